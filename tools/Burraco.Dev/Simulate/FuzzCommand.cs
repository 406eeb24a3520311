/*
 * Starts one game for each seed, has a HostileServer send it messages in every place, and sums
 * what came back. Run keeps the totals across games: messages sent, violations, and for each call
 * how often it was sent and taken. An exception from one game becomes a violation and the next
 * seed still runs. The summary and the exit code come from SimulateCommand.Print.
 */
using System.CommandLine;
using Burraco.Driver;

namespace Burraco.Dev.Simulate;

/// <summary><c>./dev fuzz</c>: sends the real game every call and packet with random contents, in the menu and at the table.</summary>
internal sealed class FuzzCommand : IDevCommand
{
    private const int RoundsInEachPlace = 4;

    public Command Build()
    {
        var games = SimulateCommand.Number("--games", "How many games to start.", usually: 10, least: 1);
        var seed = SimulateCommand.Number("--seed", "The first game's seed; the next adds 1.", usually: 1, least: int.MinValue);
        var command = new Command("fuzz", "Sends the game random calls and packets, and checks that it survives them.") { games, seed };
        command.SetAction(given => Run(given.GetValue(games), given.GetValue(seed)));
        return command;
    }

    private static int Run(int games, int firstSeed)
    {
        var (messages, violations, taken) = (0, new List<string>(), new Dictionary<string, (int Sent, int Taken)>());
        // Seeds are consecutive: 3 games from seed 5 use 5, 6 and 7.
        foreach (var seed in Enumerable.Range(firstSeed, games))
        {
            try
            {
                using var server = new HostileServer(seed);
                Array.ForEach(Enum.GetValues<HostileServer.Place>(), place => server.Run(place, RoundsInEachPlace));
                // Reached only when every place ran to its end, so a game that throws adds a
                // violation but nothing to the counts.
                messages += server.MessagesSent;
                foreach (var (name, (sent, took)) in server.Tally())
                {
                    // A name not seen before starts from (0, 0); (10, 4) followed by (10, 1)
                    // becomes (20, 5).
                    var (allSent, allTaken) = taken.GetValueOrDefault(name);
                    taken[name] = (allSent + sent, allTaken + took);
                }
            }
            catch (Exception exception)
            {
                // A DriverException is told by its message alone, another exception in full with
                // its stack trace.
                violations.Add($"Seed {seed}: {(exception is DriverException ? exception.Message : exception)}");
            }
        }

        // A call that the game refused every time never reached the code behind its checks.
        var neverTaken = taken.Where(each => each.Value.Taken == 0).Select(each => each.Key).Order(StringComparer.Ordinal).ToList();
        // Taken over sent: 5 taken of 20 reads "5/20". These figures and never_taken inform only;
        // the exit code depends on the violations.
        var calls = taken.ToDictionary(each => each.Key, each => $"{each.Value.Taken}/{each.Value.Sent}");
        return SimulateCommand.Print(violations, new { games, messages, violations = violations.Count, never_taken = neverTaken, calls });
    }
}
