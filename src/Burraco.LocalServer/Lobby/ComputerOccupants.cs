namespace Burraco.LocalServer;

/// <summary>The computer players' names and faces.</summary>
internal static class ComputerOccupants
{
    /// <summary>The client gives -1 and -3 meanings of their own.</summary>
    private const long FirstId = -100;

    /// <summary>Short names, since a seat shows eight characters and four of those say that it is the computer.</summary>
    private static readonly (string Name, int Icon, int Points)[] Cast =
    [
        ("Ada", 1, 14), ("Ugo", 15, 40), ("Rita", 3, 75), ("Leo", 17, 9), ("Elsa", 5, 130), ("Pio", 19, 58),
        ("Gina", 7, 26), ("Ivo", 21, 210), ("Lia", 9, 96), ("Aldo", 23, 33), ("Eva", 11, 165), ("Otto", 25, 5),
    ];

    /// <summary>No account name holds a blank, so nobody can pass for one of these, nor they for a person.</summary>
    public static IReadOnlyList<Occupant> All { get; } =
        [.. Cast.Select((one, i) => new Occupant(FirstId - i, $"{one.Name} CPU", $"icon {one.Icon}", one.Points))];

    /// <summary>One who is not yet at that table, and if possible at none of those that are listed with it.</summary>
    public static Occupant For(WaitingTable table, IEnumerable<WaitingTable> neighbours, Random random)
    {
        var free = All.Except(table.Seats).ToArray();
        var idle = free.Except(neighbours.SelectMany(neighbour => neighbour.Seats)).ToArray();
        return random.GetItems(idle.Length > 0 ? idle : free, 1)[0]!;
    }
}
