/*
 * Runs the whole siege in one call and turns its report into figures. Run is not an iterator, so
 * all the work is done, and Summary set, before the first figure reaches the caller. The figures
 * in peace and under attack come from the same run, so they can be compared with each other.
 */
using System.Diagnostics;
using Burraco.ServerHarness;

namespace Burraco.Dev.Bench;

/// <summary>Twenty people playing on the real server, by the real clock over loopback: how long a move waits for its answer, first in
/// peace and then while intruders guess passwords, ask for guest accounts and hold idle sockets open.</summary>
internal sealed class ServerBenchmark : IBenchmark
{
    public string Name => "server";

    /// <summary>
    /// Null until Run has been called; each finished siege replaces it with its own JSON line.
    /// </summary>
    public string? Summary { get; private set; }

    public IEnumerable<Measurement> Run()
    {
        // Started before the siege and read while the last figure is built, so it covers more than
        // the timed moves.
        var clock = Stopwatch.StartNew();
        var report = Siege.Run(new SiegeSettings());
        Summary = report.JsonLine;
        if (report.FirstServerError is { } error)
        {
            // Goes to standard error, so that standard output keeps to the figures, and does not
            // stop the benchmark: the figures are still returned.
            Console.Error.WriteLine($"The server logged an error: {error}");
        }

        return
        [
            new("moves in peace", report.Calm.Moves, "moves"),
            new("move round trip in peace, median", report.Calm.MedianMilliseconds, "ms"),
            new("move round trip in peace, max", report.Calm.MaxMilliseconds, "ms"),
            new("attack, from the first intruder to the last answer", report.AttackSeconds, "s"),
            new("moves under attack", report.Attacked.Moves, "moves"),
            new("move round trip under attack, median", report.Attacked.MedianMilliseconds, "ms"),
            new("move round trip under attack, max", report.Attacked.MaxMilliseconds, "ms"),
            new("logins meant", report.LoginsPlanned, "logins"),
            new("logins sent", report.LoginsSent, "logins"),
            new("logins answered", report.LoginsAnswered, "logins"),
            new("connections for logins shut by the server", report.LoginConnectionsShut, "connections"),
            new("idle connections opened", report.IdleOpened, "connections"),
            new("idle connections refused or shut", report.IdleShut, "connections"),
            new("players dropped in peace", report.PlayersDroppedInPeace, "players"),
            new("players dropped under attack", report.PlayersDropped, "players"),
            new("warnings logged", report.ServerWarnings, "lines"),
            new("errors logged", report.ServerErrors, "lines"),
            new("whole run, with the players' logins and the server's shutdown", clock.Elapsed.TotalSeconds, "s"),
        ];
    }
}
