namespace Burraco.LocalServer;

/// <summary>
/// How tournaments and the tournament event run: how long a sit-and-go waits for people before computers fill it, the pause between
/// turns, each side's clock at a tournament table, and how long the event looks for people of the same choices. Times are seconds.
/// </summary>
public sealed record TournamentSettings
{
    /// <summary>For tests: tournaments of four places that fill at once, short pauses and short clocks.</summary>
    public static TournamentSettings Brisk { get; } = new()
    {
        FillSeconds = 3,
        TurnWaitSeconds = 2,
        TeamClockSeconds = 600,
        PairingSeconds = 3,
        SinglesPlaces = 4,
        PairsPlaces = 8,
        EventSeconds = 3600,
    };

    /// <summary>How long after its first entry a tournament waits for more people; then computers take the places left.</summary>
    public double FillSeconds { get; init; } = 180;

    /// <summary>The pause between the end of one turn and the start of the next.</summary>
    public double TurnWaitSeconds { get; init; } = 30;

    /// <summary>Each side's time at a tournament table; the side on turn spends it.</summary>
    public float TeamClockSeconds { get; init; } = 30 * 60;

    /// <summary>How long the tournament event looks for people of the same choices before a computer side takes the other place.</summary>
    public double PairingSeconds { get; init; } = 20;

    /// <summary>How long the tournament event runs in its slot once opened.</summary>
    public double EventSeconds { get; init; } = 7 * 24 * 3600;

    /// <summary>The places of the 1 vs 1 sit-and-go: a power of two.</summary>
    public int SinglesPlaces { get; init; } = 8;

    /// <summary>The places of the 2 vs 2 sit-and-go, two to a couple: a power of two.</summary>
    public int PairsPlaces { get; init; } = 16;
}
