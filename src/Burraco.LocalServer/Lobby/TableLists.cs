using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>What the lobby screen shows: table lists, seat details and head counts, sent again whenever they change.</summary>
internal sealed class TableLists
{
    private static readonly eRuleType[] Variants = Enum.GetValues<eRuleType>();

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
        server.Calls.Add("MonitorHostPage", (Player sender, bool isLooking) => { ReaderOf(sender).IsLooking = isLooking; });
        server.Calls.Add("RequestTableInfo", SendSeats);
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
        if (table.Kind != TableKind.Quick)
        {
            changedVariants.Add(table.Rules.Variant);
        }
    }

    private void Answer(Player player, eRuleType variant, bool wantsOlderForm)
    {
        var reader = ReaderOf(player);
        (reader.Variant, reader.WantsOlderForm, reader.Counts) = (variant, wantsOlderForm, []);
        SendList(player, reader);
        SendCounts(player, reader, CountHeads());
    }

    private void SendChanges()
    {
        int[]? counts = null;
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
            .. room.Tables.Where(table => table.Kind != TableKind.Quick && table.Rules.Variant == reader.Variant)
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

    /// <summary>A table that has just gone gets no answer: the list without it is already on its way.</summary>
    private void SendSeats(Player player, long tableId)
    {
        if (room.FindListed(tableId) is not { Seats: var seats } table)
        {
            return;
        }

        player.Call(
            "SendTableInformationNew",
            [
                tableId, seats.Length - table.FreeSeats,
                .. Occupant.PerSeat(seats, one => one.Name), .. Occupant.PerSeat(seats, one => one.Avatar),
                .. Occupant.PerSeat(seats, one => one != Occupant.Nobody), .. Occupant.PerSeat(seats, one => one.Id), 0, "",
                .. Occupant.PerSeat(seats, one => one.Points), .. Occupant.PerSeat(seats, _ => ""),
            ]);
    }

    /// <summary>By variant the people who wait, then those who wait or play; then all who are online, and the matches.</summary>
    private int[] CountHeads()
    {
        var waiting = Array.ConvertAll(
            Variants, variant => room.Tables.Where(table => table.Rules.Variant == variant).Sum(table => table.People.Count()));
        var playing = Variants.Select(
            variant => matches.Running.Where(match => match.Rules.Variant == variant).Sum(match => match.PeopleCount));
        return [.. waiting, .. waiting.Zip(playing, (a, b) => a + b), server.Players.Count, matches.Running.Count()];
    }

    private static void SendCounts(Player player, Reader reader, int[] counts)
    {
        if (!counts.SequenceEqual(reader.Counts))
        {
            reader.Counts = counts;
            player.Call("ServerSeatedCountV2", [.. counts[..^2].Cast<object>()]);
            player.Call("SendLobbyStats", counts[^2], counts[^1]);
        }
    }

    /// <summary>What one player's lobby screen shows.</summary>
    private sealed class Reader
    {
        public bool IsLooking { get; set; }

        public eRuleType? Variant { get; set; }

        public bool WantsOlderForm { get; set; }

        public int[] Counts { get; set; } = [];
    }
}
