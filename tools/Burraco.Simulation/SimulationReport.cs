using System.Diagnostics;

namespace Burraco.Simulation;

/// <summary>The outcome of a series of matches.</summary>
public sealed record SimulationReport(IReadOnlyList<MatchResult> Matches, TimeSpan Elapsed)
{
    public int Hands => Matches.Sum(match => match.Hands);

    public double HandsPerSecond => Hands / Elapsed.TotalSeconds;

    /// <summary>A digest of every move of every match in order, and of how each ended; equal digests mean equal play.</summary>
    public string Digest => Matches
        .Aggregate(MoveDigest.Empty, (digest, match) => digest.With(match.Moves).With((ulong)match.Hands)
            .With((ulong)(uint)match.NordSudScore).With((ulong)(uint)match.EstOvestScore).With(match.Violation is null ? 0UL : 1UL))
        .Value.ToString("x16");

    /// <summary>One line for each match that went wrong, with the seed that replays it.</summary>
    public IReadOnlyList<string> Violations =>
        [.. Matches.Where(match => match.Violation is not null).Select(match => $"seed {match.Setup.Seed}: {match.Violation}")];

    /// <summary>Plays the matches one after the other on this thread.</summary>
    public static SimulationReport Play(IEnumerable<MatchSetup> setups)
    {
        var start = Stopwatch.GetTimestamp();
        var matches = setups.Select(setup => new MatchSimulation(setup).Play()).ToList();
        return new SimulationReport(matches, Stopwatch.GetElapsedTime(start));
    }

    /// <summary>Plays one match for each seed from <paramref name="firstSeed"/> on.</summary>
    public static SimulationReport Play(int matches, int firstSeed) =>
        Play(Enumerable.Range(0, matches).Select(index => MatchSetup.FromSeed(unchecked(firstSeed + index))));
}
