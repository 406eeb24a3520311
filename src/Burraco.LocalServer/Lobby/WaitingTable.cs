namespace Burraco.LocalServer;

/// <summary>A table whose match has not begun.</summary>
internal sealed class WaitingTable(long id, TableKind kind, LocalText name, TableRules rules)
{
    public long Id { get; } = id;

    /// <summary>Only <see cref="WaitingRoom"/> changes it: a reserved table may be opened to everybody.</summary>
    public TableKind Kind { get; set; } = kind;

    public LocalText Name { get; } = name;

    public TableRules Rules { get; } = rules;

    /// <summary>By seat: south, west, north, east. Null is a free one. Only <see cref="WaitingRoom"/> changes them.</summary>
    public Occupant?[] Seats { get; } = new Occupant?[rules.SeatCount];

    public SeatConditions Conditions { get; set; } = SeatConditions.None;

    /// <summary>The account that opened the table, if one did.</summary>
    public long? MakerId { get; set; }

    /// <summary>The invitations to its seats that wait for an answer. Only <see cref="Invitations"/> changes them.</summary>
    public List<Invitation> Invitations { get; } = [];

    /// <summary>Seconds since somebody last sat down or got up.</summary>
    public float QuietSeconds { get; set; }

    /// <summary>Whether the lobby's lists show it.</summary>
    public bool IsListed => Kind is TableKind.Players or TableKind.House;

    public int FreeSeats => Seats.Count(seat => seat is null);

    public int FirstFreeSeat => Array.IndexOf(Seats, null);

    public IEnumerable<Occupant> People => Seats.OfType<Occupant>().Where(occupant => !occupant.IsComputer);

    /// <summary>The seat of that account, or -1.</summary>
    public int SeatOf(long playerId) => Array.FindIndex(Seats, occupant => occupant?.Id == playerId);

    /// <summary>Whether that account may be told who sits here: anybody at a listed table, only its people and the invited at a
    /// reserved one.</summary>
    public bool IsShownTo(long playerId) =>
        Kind != TableKind.Reserved || SeatOf(playerId) >= 0 || Invitations.Exists(invitation => invitation.InviteeId == playerId);
}
