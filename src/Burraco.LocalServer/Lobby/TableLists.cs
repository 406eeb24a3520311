using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>What the lobby screen shows: table lists, seat details and head counts, sent again whenever they change.</summary>
internal sealed class TableLists
{
    private readonly GameServer server;
    private readonly WaitingRoom room;
    private readonly Matches matches;
    private readonly Dictionary<Player, Reader> readers = [];
    private readonly HashSet<eRuleType> changedVariants = [];

    public TableLists(GameServer server, WaitingRoom room, Matches matches)
    {
        this.server = server;
        this.room = room;
        this.matches = matches;
        server.OnPacket<TableListRequest>(
            ePacketId.PACKET_CLIENT_MASTERSERVER_LIST_REQUEST,
            (sender, _) => Answer(sender, eRuleType.BURRACO_ITALIAN, wantsOlderForm: true));
        server.OnPacket<VariantTableListRequest>(
            ePacketId.PACKET_CLIENT_MASTERSERVER_LIST_REQUEST_NEW,
            (sender, request) => Answer(sender, (eRuleType)request.Variant, wantsOlderForm: false));
        server.Calls.Add(ClientCalls.MonitorHostPage, (Player sender, bool isLooking) => { ReaderOf(sender).IsLooking = isLooking; });
        server.Calls.Add(ClientCalls.RequestTableInfo, SendSeats);
        server.LoggedOut += player => readers.Remove(player);
        server.Ticked += _ => SendChanges();
        room.Changed += NoteChange;
    }

    /// <summary>One field to a line. The client reads the turn time only when a line follows it.</summary>
    private static string Describe(WaitingTable table, Language language)
    {
        var (rules, conditions) = (table.Rules, table.Conditions);
        object[] lines =
        [
            "", table.Name.In(language), conditions.HasPassword ? "pwd" : "open", table.Id, rules.SeatCount - table.FreeSeats,
            rules.SeatCount, rules.Target, rules.IsRanked ? 1 : 0, (int)rules.Variant, 0, conditions.NeedsCrown ? 1 : 0,
            conditions.WinsChoice, rules.IsChatDisabled ? 1 : 0, rules.TurnTimeChoice, "",
        ];
        return string.Join('\n', lines.Select(line => Convert.ToString(line, CultureInfo.InvariantCulture)));
    }

    private Reader ReaderOf(Player player) => readers.TryGetValue(player, out var reader) ? reader : readers[player] = new Reader();

    private void NoteChange(WaitingTable table)
    {
        if (table.IsListed)
        {
            changedVariants.Add(table.Rules.Variant);
        }
        else if (table.Kind == TableKind.Reserved && room.Tables.Contains(table))
        {
            // A reserved table is in no list, and its people would see a guest who has just sat down only at their next question.
            foreach (var person in room.PlayersAt(table))
            {
                SendSeats(person, table.Id);
            }
        }
    }

    private void Answer(Player player, eRuleType variant, bool wantsOlderForm)
    {
        var reader = ReaderOf(player);
        (reader.Variant, reader.WantsOlderForm, reader.Counts) = (variant, wantsOlderForm, null);
        SendList(player, reader);
        SendCounts(player, reader, CountHeads());
    }

    private void SendChanges()
    {
        HeadCounts? counts = null;
        foreach (var (player, reader) in readers)
        {
            if (reader is { IsLooking: true, Variant: { } variant } && matches.Of(player) is null)
            {
                SendCounts(player, reader, counts ??= CountHeads());
                if (changedVariants.Contains(variant))
                {
                    SendList(player, reader);
                }
            }
        }

        changedVariants.Clear();
    }

    private void SendList(Player player, Reader reader)
    {
        string[] records =
        [
            .. room.Tables.Where(table => table.IsListed && table.Rules.Variant == reader.Variant)
                .OrderByDescending(table => table.MakerId == player.Id).ThenBy(table => table.Kind)
                .Select(table => Describe(table, player.Language)),
        ];
        var text = string.Join('|', [$"{records.Length}\n", .. records]);
        if (reader.WantsOlderForm)
        {
            player.Send(ePacketId.PACKET_SERVER_MASTERSERVER_LIST, new TableList(TextCodec.Lzma) { Text = text });
        }
        else
        {
            player.Send(ePacketId.PACKET_SERVER_MASTERSERVER_LIST_V2, new TableList(TextCodec.QuickLz) { Text = text });
        }
    }

    /// <summary>A table that has just gone gets no answer: the list without it is already on its way. Nor does a reserved one
    /// for anybody but its people and the invited, since only they have its id.</summary>
    private void SendSeats(Player player, long tableId)
    {
        if (room.Find(tableId) is not { Kind: not TableKind.Quick, Seats: var seats } table)
        {
            return;
        }

        if (!table.IsShownTo(player.Id))
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} asked who sits at reserved table {tableId}, which is not his.");
            return;
        }

        var (s0, s1, s2, s3) = Occupant.InFourSeats(seats);
        player.Call(ServerCalls.SendTableInformationNew.With(
            tableId, seats.Length - table.FreeSeats, s0.Name, s1.Name, s2.Name, s3.Name, s0.Avatar, s1.Avatar, s2.Avatar, s3.Avatar,
            IsTaken(s0), IsTaken(s1), IsTaken(s2), IsTaken(s3), s0.Id, s1.Id, s2.Id, s3.Id, 0, "",
            s0.Points, s1.Points, s2.Points, s3.Points, "", "", "", ""));

        static bool IsTaken(Occupant occupant) => occupant != Occupant.Nobody;
    }

    /// <summary>Everyone seated at a table that waits or plays. Computer players count, as the lists show them in their seats.</summary>
    private HeadCounts CountHeads()
    {
        int Waiting(eRuleType variant) =>
            room.Tables.Where(table => table.Rules.Variant == variant).Sum(table => table.Seats.Length - table.FreeSeats);
        int WaitingOrPlaying(eRuleType variant) =>
            Waiting(variant) + matches.Running.Where(match => match.Rules.Variant == variant).Sum(match => match.Occupants.Count);
        return new(PerVariant(Waiting), PerVariant(WaitingOrPlaying), server.Players.Count, matches.Running.Count());
    }

    private static (int, int, int, int, int) PerVariant(Func<eRuleType, int> count) =>
    (
        count(eRuleType.BURRACO_ITALIAN), count(eRuleType.BURRACO_REALE), count(eRuleType.BURRACO_CHIUSO),
        count(eRuleType.BURRACO_CHIUSO_STBL), count(eRuleType.BURRACO_APERTO)
    );

    private static void SendCounts(Player player, Reader reader, HeadCounts counts)
    {
        if (counts != reader.Counts)
        {
            reader.Counts = counts;
            var ((w0, w1, w2, w3, w4), (a0, a1, a2, a3, a4)) = (counts.Waiting, counts.WaitingOrPlaying);
            player.Call(ServerCalls.ServerSeatedCountV2.With(w0, w1, w2, w3, w4, a0, a1, a2, a3, a4));
            player.Call(ServerCalls.SendLobbyStats.With(counts.Online, counts.Matches));
        }
    }

    /// <summary>What one player's lobby screen shows.</summary>
    private sealed class Reader
    {
        public bool IsLooking { get; set; }

        public eRuleType? Variant { get; set; }

        public bool WantsOlderForm { get; set; }

        /// <summary>The counts last sent; null when the screen has yet to get them.</summary>
        public HeadCounts? Counts { get; set; }
    }

    /// <summary>By variant those seated who wait, then those who wait or play; then all who are online, and the matches.</summary>
    private sealed record HeadCounts(
        (int, int, int, int, int) Waiting, (int, int, int, int, int) WaitingOrPlaying, int Online, int Matches);
}
