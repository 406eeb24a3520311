namespace Burraco.LocalServer;

/// <summary>The tables that wait for players: taking and leaving seats, and starting the match of a full table.</summary>
internal sealed class WaitingRoom
{
    private readonly GameServer server;
    private readonly Matches matches;
    private readonly ScoreBook scores;
    private readonly List<WaitingTable> tables = [];
    private long lastTableId;

    public WaitingRoom(GameServer server, Matches matches, ScoreBook scores)
    {
        this.server = server;
        this.matches = matches;
        this.scores = scores;
        server.Calls.Add(ClientCalls.ChangeLobbySeat, (Player sender, long tableId, int seat, string password) =>
            sender.Call(ServerCalls.ChangeLobbySeatFeedback.With((int)ChangeSeat(sender, tableId, seat, password))));
        server.LoggedOut += GetUp;
        server.Ticked += StartFullTables;
    }

    /// <summary>A table's seats have changed, or it has gone.</summary>
    public event Action<WaitingTable>? Changed;

    public IReadOnlyList<WaitingTable> Tables => tables;

    public WaitingTable? Find(long tableId) => tables.Find(table => table.Id == tableId);

    public WaitingTable? FindListed(long tableId) => Find(tableId) is { IsListed: true } table ? table : null;

    public WaitingTable? TableOf(Player player) => tables.Find(table => table.SeatOf(player.Id) >= 0);

    public IEnumerable<Player> PlayersAt(WaitingTable table) =>
        table.People.Select(person => server.FindPlayer(person.Id)).OfType<Player>();

    /// <summary>Whether an account is held elsewhere, as by a tournament that he has entered, and so takes no seat here.</summary>
    public Func<long, bool> Holds { get; set; } = _ => false;

    /// <summary>False for a player who has a match to finish first, or a tournament.</summary>
    public bool MaySit(Player player) => !matches.IsPlaying(player) && !Holds(player.Id);

    /// <summary>Opens an empty table. The caller seats somebody at once.</summary>
    public WaitingTable Open(TableKind kind, LocalText name, TableRules rules)
    {
        var table = new WaitingTable(++lastTableId, kind, name, rules);
        tables.Add(table);
        return table;
    }

    /// <summary>Moves a player to a free seat from wherever they were, with no questions asked.</summary>
    public void Sit(Player player, WaitingTable table, int seat)
    {
        matches.Leave(player);
        var (oldTable, oldSeat) = (TableOf(player), TableOf(player)?.SeatOf(player.Id) ?? -1);

        // The new seat first, or a player who only moves round their own table would close it.
        Put(table, seat, scores.OccupantFor(player.Account));
        if (oldTable is not null)
        {
            Put(oldTable, oldSeat, null);
        }
    }

    public void SeatComputer(WaitingTable table, int seat) =>
        Put(table, seat, ComputerOccupants.For(table, tables.Where(other => other.Rules.Variant == table.Rules.Variant), server.Random));

    /// <summary>Lists a reserved table, which from then on is like any other that a player opened.</summary>
    public void OpenToAll(WaitingTable table)
    {
        table.Kind = TableKind.Players;
        NoteChange(table);
    }

    /// <summary>Sends everybody away from a table, which goes with them.</summary>
    public void Close(WaitingTable table)
    {
        Array.Clear(table.Seats);
        tables.Remove(table);
        Changed?.Invoke(table);
    }

    public void GetUp(Player player)
    {
        if (TableOf(player) is { } table)
        {
            Put(table, table.SeatOf(player.Id), null);
        }
    }

    private SeatResult ChangeSeat(Player player, long tableId, int seat, string password)
    {
        if (tableId < 0)
        {
            GetUp(player);
            return SeatResult.Done;
        }

        if (FindListed(tableId) is not { } table || seat < 0 || seat >= table.Seats.Length || !MaySit(player))
        {
            return SeatResult.Taken;
        }

        if (table.Seats[seat] is { } occupant)
        {
            return occupant.Id == player.Id ? SeatResult.Done : SeatResult.Taken;
        }

        var result = TableOf(player) == table ? SeatResult.Done : table.Conditions.Judge(scores.StandingOf(player.Id), password);
        if (result == SeatResult.Done)
        {
            Sit(player, table, seat);
        }

        return result;
    }

    private void Put(WaitingTable table, int seat, Occupant? occupant)
    {
        table.Seats[seat] = occupant;
        NoteChange(table);
    }

    /// <summary>A table with no person left closes, except the house's, whose computer players wait for the next comer.</summary>
    private void NoteChange(WaitingTable table)
    {
        table.QuietSeconds = 0;
        if (table.Kind != TableKind.House && !table.People.Any())
        {
            tables.Remove(table);
        }

        Changed?.Invoke(table);
    }

    private void StartFullTables(float seconds)
    {
        tables.ForEach(table => table.QuietSeconds += seconds);
        while (tables.Find(table => table.FreeSeats == 0 && table.QuietSeconds >= server.Options.Tables.StartSeconds) is { } full)
        {
            matches.Start(full.Rules, [.. full.Seats.OfType<Occupant>()]);
            foreach (var person in full.People.ToArray())
            {
                full.Seats[full.SeatOf(person.Id)] = null;
            }

            NoteChange(full);
        }
    }
}
