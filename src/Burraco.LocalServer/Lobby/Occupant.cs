namespace Burraco.LocalServer;

/// <summary>Who holds a seat, as the others see them. A person's id is the account's; a computer player's is negative.</summary>
internal sealed record Occupant(long Id, string Name, string Avatar, int Points)
{
    /// <summary>What the wire carries for a free seat.</summary>
    public static readonly Occupant Nobody = new(Id: 0, Name: "", Avatar: "", Points: 0);

    public bool IsComputer => Id < 0;

    /// <summary>Who holds each of four seats, or <see cref="Nobody"/>: calls always describe four, also at a table of two.</summary>
    public static (Occupant, Occupant, Occupant, Occupant) InFourSeats(IReadOnlyList<Occupant?> seats) =>
        (At(seats, 0), At(seats, 1), At(seats, 2), At(seats, 3));

    private static Occupant At(IReadOnlyList<Occupant?> seats, int seat) => seats.ElementAtOrDefault(seat) ?? Nobody;
}
