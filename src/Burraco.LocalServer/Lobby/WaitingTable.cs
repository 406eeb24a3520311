namespace Burraco.LocalServer;

/// <summary>A table whose match has not begun.</summary>
internal sealed class WaitingTable(long id, TableKind kind, LocalText name, TableRules rules)
{
    public long Id { get; } = id;

    public TableKind Kind { get; } = kind;

    public LocalText Name { get; } = name;

    public TableRules Rules { get; } = rules;

    /// <summary>By seat: south, west, north, east. Null is a free one. Only <see cref="WaitingRoom"/> changes them.</summary>
    public Occupant?[] Seats { get; } = new Occupant?[rules.SeatCount];

    public SeatConditions Conditions { get; set; } = SeatConditions.None;

    /// <summary>The account that opened the table, if one did.</summary>
    public long? MakerId { get; set; }

    /// <summary>Seconds since somebody last sat down or got up.</summary>
    public float QuietSeconds { get; set; }

    public int FreeSeats => Seats.Count(seat => seat is null);

    public int FirstFreeSeat => Array.IndexOf(Seats, null);

    public IEnumerable<Occupant> People => Seats.OfType<Occupant>().Where(occupant => !occupant.IsComputer);

    /// <summary>The seat of that account, or -1.</summary>
    public int SeatOf(long playerId) => Array.FindIndex(Seats, occupant => occupant?.Id == playerId);
}
