/*
 * Plays matches from consecutive seeds and reports the violations found in them. Build chooses
 * between PlayOffline, which leaves the playing to SimulationReport, and PlayOnline, which plays
 * each match through OnlineSimulation with the given loss and drops. Both end in Print, which
 * writes the results and gives the exit code. Number and Print also serve the fuzz command.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Burraco.Driver;
using Burraco.Simulation;

namespace Burraco.Dev.Simulate;

/// <summary><c>./dev simulate</c>: plays whole matches, of computer players or online by clicks, and checks every move.</summary>
internal sealed class SimulateCommand : IDevCommand
{
    public Command Build()
    {
        var matches = Number("--matches", "How many matches to play.", usually: 100, least: 1);
        var seed = Number("--seed", "The first match's seed; the next adds 1.", usually: 1, least: int.MinValue);
        var online = new Option<bool>("--online") { Description = "Plays the real game by clicks against the local server." };
        var loss = Number("--loss", "Online: the percentage of datagrams that are lost.", usually: 0, least: 0, most: 99);
        var drops = Number("--drops", "Online: how many times in a match the line is cut.", usually: 0, least: 0);
        var command = new Command("simulate", "Plays whole matches and checks the rules after every move.")
        {
            matches, seed, online, loss, drops,
        };
        // An option left at its default still has a result, marked Implicit, so this tells typed
        // options from defaults. "--loss 0" without --online is therefore refused too, although 0
        // is the default.
        command.Validators.Add(result =>
        {
            bool IsGiven(Option option) => result.GetResult(option) is { Implicit: false };
            if (!IsGiven(online) && (IsGiven(loss) || IsGiven(drops)))
            {
                result.AddError("--loss and --drops need --online.");
            }
        });
        command.SetAction(given => given.GetValue(online)
            ? PlayOnline(given.GetValue(matches), given.GetValue(seed), given.GetValue(loss), given.GetValue(drops))
            : PlayOffline(given.GetValue(matches), given.GetValue(seed)));
        return command;
    }

    /// <summary>
    /// Makes a whole-number option that falls back to usually and accepts least to most, both
    /// included.
    /// </summary>
    internal static Option<int> Number(string name, string description, int usually, int least, int most = int.MaxValue)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usually };
        option.Validators.Add(result =>
        {
            // A default carries no token and is not checked. Text that is no number is left to the
            // option's own parser to report. With most at 99, "--loss 100" gives "--loss must be
            // at most 99."
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var number) && (number < least || number > most))
            {
                result.AddError(number < least ? $"{name} must be at least {least}." : $"{name} must be at most {most}.");
            }
        });
        return option;
    }

    /// <summary>On one core, so that the speed is that of one, and with the start of the runtime's compiling counted in it.</summary>
    private static int PlayOffline(int matches, int seed)
    {
        using var core = OneCore.Pin();
        var report = SimulationReport.Play(matches, seed);
        return Print(report.Violations, new
        {
            matches = report.Matches.Count,
            hands = report.Hands,
            violations = report.Violations.Count,
            digest = report.Digest,
            hands_per_second = Math.Round(report.HandsPerSecond, 1),
            core = core.Core,
        });
    }

    private static int PlayOnline(int matches, int seed, int loss, int drops)
    {
        var watch = Stopwatch.StartNew();
        // Match 3 of a run with seed 10 plays from seed 13, so a single match can be repeated by
        // its own seed. ToList plays them all here, once and while the watch runs; left lazy, each
        // query below would play every match again.
        var results = Enumerable.Range(0, matches)
            .Select(match => OnlineSimulation.Play(OnlineSetup.FromSeed(seed + match) with { LossPercent = loss, Drops = drops }))
            .ToList();
        // OfType drops the nulls of matches that had no violation.
        var violations = results.Select(result => result.Violation).OfType<string>().ToList();
        var hands = results.Sum(result => result.Hands);
        // Drops are grouped by moment: two at one moment and one at another give counts of 2 and
        // 1.
        return Print(violations, new
        {
            matches,
            hands,
            violations = violations.Count,
            hands_per_second = Math.Round(hands / watch.Elapsed.TotalSeconds, 1),
            frames_compared = results.Sum(result => result.Checks),
            datagrams_lost = results.Sum(result => result.LostDatagrams),
            drops = results.SelectMany(result => result.Drops).Order().CountBy(moment => moment).ToDictionary(),
        });
    }

    /// <summary>
    /// Violations go to standard error and the summary to standard output as one line of JSON, so a
    /// program can read the summary by itself. Returns 0 only when there are no violations,
    /// whatever else the summary says.
    /// </summary>
    internal static int Print(IReadOnlyList<string> violations, object summary)
    {
        foreach (var violation in violations)
        {
            Console.Error.WriteLine(violation);
        }

        Console.WriteLine(JsonSerializer.Serialize(summary));
        return violations.Count == 0 ? 0 : 1;
    }
}
