namespace Burraco.LocalServer;

/// <summary>One tournament being held: its entrants in order of entry, its sides, the turn and its matches. Kept in memory; the
/// gold of its entries is in <see cref="TournamentPurse"/>, so that a restart gives it back.</summary>
internal sealed class Tournament(long id, TournamentDefinition definition, double openedAt)
{
    // The states as the client reads them.
    public const int Open = 0;
    public const int Finished = 2;
    public const int Waiting = 6;
    public const int TurnOver = 9;
    public const int Playing = 1;

    public long Id { get; } = id;

    /// <summary>What the wire carries: ids are small.</summary>
    public int WireId => (int)Id;

    public TournamentDefinition Definition { get; } = definition;

    public double OpenedAt { get; } = openedAt;

    public int Status { get; set; } = Open;

    public int Turn { get; set; }

    /// <summary>When the first person entered, on the server's seconds; null while nobody has.</summary>
    public double? FirstEntryAt { get; set; }

    /// <summary>When the pause after a turn ends.</summary>
    public double WaitEnds { get; set; }

    /// <summary>An administrator ended the turn: no pause follows it.</summary>
    public bool SkipsWait { get; set; }

    /// <summary>When the turn began.</summary>
    public double TurnStarted { get; set; }

    public List<Occupant> Entrants { get; } = [];

    public List<TournamentSide> Sides { get; } = [];

    public List<TournamentPairing> Pairings { get; } = [];

    /// <summary>The name of the side that won, once it has.</summary>
    public string Winner { get; set; } = "";

    /// <summary>Those who have this tournament's page open without being in it.</summary>
    public HashSet<long> Lookers { get; } = [];

    public bool IsOpen => Status == Open;

    public bool IsFull => Entrants.Count >= Definition.Places;

    public bool Holds(long account) => Entrants.Exists(entrant => entrant.Id == account);

    /// <summary>The side in which this account plays, while it is still in.</summary>
    public TournamentSide? SideOf(long account) => Sides.Find(side => side.IsIn && side.Members.Any(member => member.Id == account));

    public TournamentPairing? PairingOf(TournamentSide side) => Pairings.Find(pairing => pairing.First == side || pairing.Second == side);

    public int SidesIn => Sides.Count(side => side.IsIn);
}

/// <summary>A player, or a couple in order of entry, named "A & B".</summary>
internal sealed class TournamentSide(IReadOnlyList<Occupant> members)
{
    public IReadOnlyList<Occupant> Members { get; } = members;

    public string Name => string.Join(" & ", Members.Select(member => member.Name));

    public bool IsIn { get; set; } = true;

    /// <summary>A member asked to leave while it was under way: it loses its next match at once.</summary>
    public bool HasLeft { get; set; }

    public bool HasPeople => Members.Any(member => !member.IsComputer);
}

/// <summary>One match of a turn: its two sides, whether it is over and which side won.</summary>
internal sealed class TournamentPairing(TournamentSide first, TournamentSide second)
{
    public TournamentSide First { get; } = first;

    public TournamentSide Second { get; } = second;

    /// <summary>The table, while it is played at one.</summary>
    public OnlineMatch? Match { get; set; }

    public bool IsOver { get; set; }

    /// <summary>0 when the first side won, 1 the second; -1 while it runs.</summary>
    public int Winner { get; set; } = -1;

    public TournamentSide? WinningSide => Winner switch { 0 => First, 1 => Second, _ => null };

    public TournamentSide? LosingSide => Winner switch { 0 => Second, 1 => First, _ => null };
}
