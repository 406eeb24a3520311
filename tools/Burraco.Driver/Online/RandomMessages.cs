using System.Reflection;
using Burraco.Client;
using Burraco.LocalServer;
using Burraco.Protocol;
using Burraco.Rules;
using Burraco.ServerHarness;

namespace Burraco.Driver;

/// <summary>Makes every call that the client takes and every packet that has a record: from nothing, or by spoiling a real one.</summary>
internal sealed class RandomMessages
{
    private readonly Random random;
    private readonly RandomValues values;
    private readonly ILookup<string, GameAction> real;

    public RandomMessages(Random random, TestServer server)
    {
        this.random = random;
        values = new(random);
        var (heard, club) = Overhear(server);
        real = heard.ToLookup(NameOf, packet => packet.Record!);
        Club = club;
    }

    /// <summary>The club of the players overheard, open to all, with an objective and in the event.</summary>
    public long Club { get; }

    /// <summary>So many of each, in random order.</summary>
    public Queue<(string Name, OutgoingMessage Message)> Rounds(int count)
    {
        var packets = Enum.GetValues<ePacketId>().Where(id => Packet.CreateRecord(id) is not (null or RemoteCall));
        var round = DazivazORO.Calls.Handlers.Select(MakeCall).Concat(packets.Select(MakePacket));
        var all = Enumerable.Range(0, count).SelectMany(_ => round).ToArray();
        random.Shuffle(all);
        return new(all);
    }

    private static string NameOf(Packet packet) => (packet.Record as RemoteCall)?.m_szString ?? $"{packet.Id}";

    /// <summary>What a player is sent who looks at the lobby, lets the computer play a hand for him, and reconnects half-way.</summary>
    private static (List<Packet> Heard, long Club) Overhear(TestServer server)
    {
        var first = server.LogIn("Bruno");
        first.Send(ePacketId.PACKET_CLIENT_MASTERSERVER_LIST_REQUEST, new TableListRequest());
        first.Send(ePacketId.PACKET_CLIENT_MASTERSERVER_LIST_REQUEST_NEW, new VariantTableListRequest());
        first.Send(ePacketId.PACKET_CLIENT_MESSAGELIST, new GameActionMessagelist());
        first.Call(ClientCalls.RequestTableInfo.With(1L));
        first.Call(ClientCalls.ChatXMLRequest.With("-1"));
        server.RecordRankedResult(first.Id, won: true);
        first.Call(ClientCalls.RequestRankListPeriod.With(0L, 0L, 0, 0));
        first.Call(ClientCalls.RequestRankListPeriod.With(0L, 0L, 100, 0));
        server.Run(1);
        server.StartMatch(eRuleType.BURRACO_ITALIAN, Menu.SingleHand, first.Id, null, null, null);
        server.RunUntil(() => first.Calls(ServerCalls.SendColumn).Count() > 3, "some melds", seconds: 300);
        var second = server.LogIn("Bruno");
        server.RunUntil(() => second.Calls(ServerCalls.FinePartita).Any(), "the end of the hand", seconds: 600);
        second.Disconnect();
        var (heard, club) = OverhearPrizesAndClubs(server);
        return ([.. first.Inbox, .. second.Inbox, .. heard], club);
    }

    /// <summary>What players are sent who run a club and its event, invite to a private table, win prizes and play the slot.</summary>
    private static (List<Packet> Heard, long Club) OverhearPrizesAndClubs(TestServer server)
    {
        const string Club = """<?xml version="1.0" encoding="UTF-8"?><club><change type="name" data="Porto" />"""
            + """<change type="logo" data="logo3.png" /><change type="invite" data="-1" />"""
            + """<change type="requisite" data="0" /><change type="motto" data="Avanti" /></club>""";
        var (host, guest) = (server.LogIn("Carla"), server.LogIn("Dario"));
        host.Call(ClientCalls.ManagerClub.With("CLUB_CREATE", 0L, 0L, Club));
        var club = (long)host.Await(ServerCalls.ManagerClubClient)[1]!;
        guest.Call(ClientCalls.RequestEnterinAClub.With(club));
        host.Call(ClientCalls.ManagerClub.With("CLUB_MEMBER_PROMOTE_VICE", guest.Id, 0L, ""));
        host.Call(ClientCalls.ManagerClub.With("GET_CLUB_MEMBERS", club, 0L, ""));
        host.Call(ClientCalls.ManagerClub.With("GET_MY_CLUB", 0L, 0L, ""));
        host.Call(ClientCalls.ManagerClub.With("CLUB_MEMBER_DELETE", host.Id, 0L, ""));
        host.Call(ClientCalls.ClanEventSubscribe.With());
        host.Call(ClientCalls.GetClubObjectives.With());
        host.Call(ClientCalls.GetObjectivesCount.With());
        guest.Call(ClientCalls.ClubObjectiveContribute.With(1));
        host.Call(ClientCalls.GetObjectiveHistory.With(1, 0));
        host.Call(ClientCalls.GetClubObjectiveDonationList.With(1));
        host.Send(ePacketId.PACKET_CLIENT_CLANLIST, new GameActionClanlist());
        server.RunUntil(() => server.IsClubEventRunning, "the club event to start", seconds: 60);
        server.RecordRankedResult(host.Id, won: true);
        host.Call(ClientCalls.ManagerClub.With("CLUB_EVENT_DATA", 0L, 0L, ""));
        host.Call(ClientCalls.ClanEventDonate.With(0));
        host.Call(ClientCalls.ClanEventDonate.With(1));
        server.GrantClubPrize(guest.Id, "fuzz", "4;500;");

        host.Call(ClientCalls.CreateGameReservedNew_134.With("Amici", "", 0, 1505, true, 1, 0, 0, 0, 0, 2, "", ""));
        var table = (long)host.Await(ServerCalls.IDTableOpened)[0]!;
        host.Call(ClientCalls.RequestTableInfo.With(table));
        host.Call(ClientCalls.SendInviteToSeatTable.With(guest.Id, 2, table));
        guest.Call(ClientCalls.AcceptInviteAtTable.With(2, table));
        server.Run(1);
        host.Call(ClientCalls.RequestOpenReservedSlotAndKickAll.With(table));

        host.Call(ClientCalls.RequestOpenChestReview.With());
        host.Call(ClientCalls.RequestOpenTreasureChest.With());
        host.Call(ClientCalls.RequestOpenTreasureChest.With());
        server.GiveTreasure(host.Id);
        server.GivePrizeSlot(host.Id, 3);
        server.GiveCoins(host.Id, 5);
        server.SetTokens(host.Id, 3);
        host.Call(ClientCalls.CanOpenSlot.With());
        foreach (var _ in Enumerable.Range(0, 4))
        {
            host.Call(ClientCalls.RequestPlaySlot.With());
        }

        server.Run(2);
        return ([.. host.Inbox, .. guest.Inbox], club);
    }

    private static Type TypeOf(ArgumentKind kind) => kind switch
    {
        ArgumentKind.Int32 => typeof(int),
        ArgumentKind.Int64 => typeof(long),
        ArgumentKind.Float => typeof(float),
        ArgumentKind.Boolean => typeof(bool),
        ArgumentKind.Bytes => typeof(byte[]),
        _ => typeof(string),
    };

    private GameAction? PickReal(string name)
    {
        values.BeginMessage();
        return real.Contains(name) && !values.OneIn(4) ? values.OneOf([.. real[name]]) : null;
    }

    private (string, OutgoingMessage) MakeCall(CallHandler call)
    {
        object[] arguments = PickReal(call.Name) is RemoteCall model
            ? [.. model.args.Select(argument => values.OneIn(model.args.Length) ? values.Spoil(argument!) : argument!)]
            : [.. call.Parameters.Select(kind => values.Of(TypeOf(kind)))];
        return (call.Name, CallEncoder.Encode(call.Name, arguments));
    }

    private (string, OutgoingMessage) MakePacket(ePacketId id)
    {
        var (record, model) = (Packet.CreateRecord(id)!, PickReal($"{id}"));
        var fields = record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (var field in fields)
        {
            var value = model is null ? values.Of(field.FieldType) : field.GetValue(model)!;
            field.SetValue(record, model is not null && values.OneIn(fields.Length) ? values.Spoil(value) : value);
        }

        return ($"{id}", record.ToMessage(id));
    }
}
