using System.Diagnostics;
using Burraco.Rules;
using Burraco.Simulation;

namespace Burraco.Dev.Bench;

/// <summary>How fast the rules run, how long a computer player thinks, and how much stronger the normal level is.</summary>
internal sealed class RulesBenchmark : IBenchmark
{
    /// <summary>Timed from the first, so that the runtime's compiling, which a player's first hands also wait for, is counted.</summary>
    private const int TimedMatches = 1800;
    private const int Matches = 1200;
    private const int Duels = 1000;

    public string Name => "rules";

    public IEnumerable<Measurement> Run()
    {
        using var core = OneCore.Pin();
        yield return new("checked play on one core", Sound(SimulationReport.Play(TimedMatches, firstSeed: 1)).HandsPerSecond, "hands/s");

        var steps = TimeComputerSteps();
        yield return new("computer step, median", steps[steps.Count / 2], "ms");
        yield return new("computer step, 99.9th percentile", steps[(int)(steps.Count * 0.999)], "ms");
        yield return new("normal beats easy, two seats", NormalWinRate(seats: 2), "%");
        yield return new("normal beats easy, four seats", NormalWinRate(seats: 4), "%");
    }

    /// <summary>The sorted times of all frames of play, in each of which a computer player takes a step. The checks are included.</summary>
    private static List<double> TimeComputerSteps()
    {
        List<double> times = [];
        for (var seed = 1; seed <= Matches; seed++)
        {
            var match = new MatchSimulation(MatchSetup.FromSeed(seed));
            match.Play(frame =>
            {
                var isStep = match.Referee.IsPlaying && match.Referee.m_iPlayerTakeMazzetto == CGame.Nobody;
                var start = Stopwatch.GetTimestamp();
                frame();
                if (isStep)
                {
                    times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
            });
        }

        times.Sort();
        return times;
    }

    /// <summary>Italiano to 2005, as in single play. Every seed is played from both sides, so that luck evens out.</summary>
    private static double NormalWinRate(int seats)
    {
        var asNordSud = Duel(Level.Normal, Level.Easy).Count(match => match.NordSudScore > match.EstOvestScore);
        var asEstOvest = Duel(Level.Easy, Level.Normal).Count(match => match.EstOvestScore > match.NordSudScore);
        return 100.0 * (asNordSud + asEstOvest) / (2 * Duels);

        IReadOnlyList<MatchResult> Duel(Level nordSud, Level estOvest) => Sound(SimulationReport.Play(Enumerable.Range(1, Duels)
            .Select(seed => new MatchSetup(seed, eRuleType.BURRACO_ITALIAN, seats, nordSud, estOvest, Target: 2005)))).Matches;
    }

    private static SimulationReport Sound(SimulationReport report) =>
        report.Violations is [var violation, ..] ? throw new ViolationException(violation) : report;
}
