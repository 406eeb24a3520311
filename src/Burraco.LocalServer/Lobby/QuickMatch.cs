namespace Burraco.LocalServer;

/// <summary>Brings together those who ask for the same game, and lets computer players take the seats that stay free.</summary>
internal sealed class QuickMatch
{
    private static readonly LocalText Name = ServerTexts.Get("QuickMatch.Name");

    private readonly GameServer server;
    private readonly WaitingRoom room;

    public QuickMatch(GameServer server, WaitingRoom room)
    {
        this.server = server;
        this.room = room;
        server.Calls.Add(ClientCalls.RequestGameFastJoin, Join);
        server.Ticked += _ => SendInComputers();
        room.Changed += ReportProgress;
    }

    private float SecondsPerSeat(WaitingTable table) => server.Options.Tables.QuickMatchSeconds / (table.Seats.Length - 1);

    private void Join(Player player, int playersChoice, int variant, int target)
    {
        if (TableRules.FromChoices(playersChoice, variant, target) is not { } rules || !room.MaySit(player))
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} asked for a quick match that cannot be had.");
            return;
        }

        Seat(player, rules);
    }

    /// <summary>Seats the player at a quick table of those rules that has room, or at a new one; computers come for the rest.</summary>
    public void Seat(Player player, TableRules rules)
    {
        room.GetUp(player);
        var table = room.Tables.FirstOrDefault(table => table.Kind == TableKind.Quick && table.Rules == rules && table.FreeSeats > 0)
            ?? room.Open(TableKind.Quick, Name, rules);
        room.Sit(player, table, table.FirstFreeSeat);
    }

    private void SendInComputers()
    {
        foreach (var table in room.Tables)
        {
            if (table.Kind == TableKind.Quick && table.FreeSeats > 0 && table.QuietSeconds >= SecondsPerSeat(table))
            {
                room.SeatComputer(table, table.FirstFreeSeat);
            }
        }
    }

    private void ReportProgress(WaitingTable table)
    {
        if (table.Kind == TableKind.Quick)
        {
            var status = ServerCalls.FastPlayStatus.With(table.FreeSeats, SecondsPerSeat(table), table.Seats.Length);
            GameServer.Broadcast(room.PlayersAt(table), status);
        }
    }
}
