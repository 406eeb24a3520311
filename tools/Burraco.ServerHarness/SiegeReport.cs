using System.Text.Json.Nodes;

namespace Burraco.ServerHarness;

/// <summary>What a <see cref="Siege"/> measured. Times are of a move's round trip, from its request to the answer to the mover.</summary>
/// <param name="AttackSeconds">From the first intruder until the last that logs in had its answers or gave them up.</param>
/// <param name="LoginsPlanned">The logins that the intruders meant to send; some go unsent when the server shuts their connection.</param>
/// <param name="PlayersDroppedInPeace">Players whose seat the server held for them as absent before the attack.</param>
/// <param name="PlayersDropped">Players under attack whose connection ended, or whose seat the server held for them as absent.</param>
/// <param name="ServerErrors">Errors that the server logged during the whole run; the first of them follows.</param>
public sealed record SiegeReport(
    RoundTrips Calm,
    RoundTrips Attacked,
    double AttackSeconds,
    int LoginsPlanned,
    int LoginsSent,
    int LoginsAnswered,
    int PlayersDroppedInPeace,
    int PlayersDropped,
    int IdleOpened,
    int IdleShut,
    int LoginConnectionsShut,
    int ServerWarnings,
    int ServerErrors,
    string? FirstServerError)
{
    private const int Decimals = 1;

    /// <summary>The run under attack, on one line.</summary>
    public string JsonLine => new JsonObject
    {
        ["median_ms"] = Rounded(Attacked.MedianMilliseconds),
        ["max_ms"] = Rounded(Attacked.MaxMilliseconds),
        ["logins_sent"] = LoginsSent,
        ["logins_answered"] = LoginsAnswered,
        ["players_dropped"] = PlayersDropped,
    }.ToJsonString();

    /// <summary>No figure at all, when not a single move was made, is null.</summary>
    private static double? Rounded(double milliseconds) => double.IsNaN(milliseconds) ? null : Math.Round(milliseconds, Decimals);
}

/// <summary>The round trips of the moves of one stretch of play.</summary>
public sealed record RoundTrips(int Moves, double MedianMilliseconds, double MaxMilliseconds)
{
    public static RoundTrips Of(List<double> milliseconds)
    {
        if (milliseconds.Count == 0)
        {
            return new(0, double.NaN, double.NaN);
        }

        var sorted = milliseconds.Order().ToList();
        var middle = sorted.Count / 2;
        var median = sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
        return new(sorted.Count, median, sorted[^1]);
    }
}
