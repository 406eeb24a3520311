namespace Burraco.LocalServer;

/// <summary>Who holds a seat, as the others see them. A person's id is the account's; a computer player's is negative.</summary>
internal sealed record Occupant(long Id, string Name, string Avatar, int Points)
{
    /// <summary>What the wire carries for a free seat.</summary>
    public static readonly Occupant Nobody = new(Id: 0, Name: "", Avatar: "", Points: 0);

    public bool IsComputer => Id < 0;

    /// <summary>One argument for each of four seats: calls always describe four, also at a table of two.</summary>
    public static IEnumerable<object> PerSeat(IReadOnlyList<Occupant?> seats, Func<Occupant, object> field) =>
        Enumerable.Range(0, CGame.MaxPlayers).Select(seat => field(seats.ElementAtOrDefault(seat) ?? Nobody));
}
