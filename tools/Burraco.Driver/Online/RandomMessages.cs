using System.Reflection;
using System.Text.RegularExpressions;
using Burraco.Client;
using Burraco.LocalServer;
using Burraco.Protocol;
using Burraco.Rules;
using Burraco.ServerHarness;

namespace Burraco.Driver;

/// <summary>Makes every call that the client takes and every packet that has a record: from nothing, or by spoiling a real one.</summary>
internal sealed partial class RandomMessages
{
    /// <summary>
    /// Answers that the game takes only to a request of its own, each with the server's call that makes it ask: that call goes just
    /// before the answer, which so arrives ahead of the server's own.
    /// </summary>
    private static readonly (string Answer, ServerCall Asker)[] Askers = [("PlayerProfileResponse", ServerCalls.RefreshProfileAvatar)];

    private readonly Random random;
    private readonly RandomValues values;
    private readonly ILookup<string, GameAction> real;

    /// <summary>The account that the real messages were sent to.</summary>
    private readonly long overheard;

    public RandomMessages(Random random, TestServer server)
    {
        this.random = random;
        values = new(random);
        var (heard, club, overheard) = Overhear(server);
        real = heard.ToLookup(NameOf, packet => packet.Record!);
        (Club, this.overheard) = (club, overheard);
    }

    /// <summary>The club of the players overheard, open to all, with an objective and in the event.</summary>
    public long Club { get; }

    /// <summary>So many of each, in random order.</summary>
    public Queue<Fuzzed> Rounds(int count)
    {
        var packets = Enum.GetValues<ePacketId>().Where(id => Packet.CreateRecord(id) is not (null or RemoteCall));
        var all = Enumerable.Range(0, count)
            .SelectMany(_ => DazivazORO.Calls.Handlers.Select(MakeCall).Concat(packets.Select(MakePacket))).ToArray();
        random.Shuffle(all);
        return new(all);
    }

    private static string NameOf(Packet packet) => (packet.Record as RemoteCall)?.m_szString ?? $"{packet.Id}";

    /// <summary>A call's name without the version or "New" that its older and newer forms add.</summary>
    private static string FamilyOf(string call) => Version().Replace(call, "");

    [GeneratedRegex(@"(New|_?\d+)$")]
    private static partial Regex Version();

    /// <summary>
    /// What a player is sent who looks at the lobby and his profile, lets the computer play a hand for him, is given a gift there by
    /// a watcher, and reconnects half-way.
    /// </summary>
    private static (List<Packet> Heard, long Club, long Player) Overhear(TestServer server)
    {
        var first = server.LogIn("Bruno");
        first.Send(ePacketId.PACKET_CLIENT_MASTERSERVER_LIST_REQUEST, new TableListRequest());
        first.Send(ePacketId.PACKET_CLIENT_MASTERSERVER_LIST_REQUEST_NEW, new VariantTableListRequest());
        first.Send(ePacketId.PACKET_CLIENT_MESSAGELIST, new GameActionMessagelist());
        first.Call(ClientCalls.RequestTableInfo.With(1L));
        first.Call(ClientCalls.ChatXMLRequest.With("-1"));
        first.Call(ClientCalls.RequestPlayerProfile.With(first.Id));
        server.RecordRankedResult(first.Id, won: true);
        first.Call(ClientCalls.RequestRankListPeriod.With(0L, 0L, 0, 0));
        first.Call(ClientCalls.RequestRankListPeriod.With(0L, 0L, 100, 0));
        first.Call(ClientCalls.PlayerRequestListOfTournamentsAvailable.With());
        first.Call(ClientCalls.RequestTournamentInformations.With(server.OpenTournament(teamSize: 2)));
        server.Run(1);
        server.StartMatch(eRuleType.BURRACO_ITALIAN, Menu.SingleHand, first.Id, null, null, null);
        server.RunUntil(() => first.Calls(ServerCalls.SendColumn).Count() > 3, "some melds", seconds: 300);
        var watcher = server.LogIn("Elio");
        watcher.Call(ClientCalls.RequestObservGame.With(first.Id));
        watcher.Await(ServerCalls.ShowGiftButton);
        watcher.Call(ClientCalls.HandleRequest.With("GIFT", "s_gift", $"{first.Id};gift_rose"));
        first.Await(ServerCalls.SendGiftAtTable);
        var second = server.LogIn("Bruno");
        server.RunUntil(() => second.Calls(ServerCalls.FinePartita).Any(), "the end of the hand", seconds: 600);
        second.Disconnect();
        var (heard, club) = OverhearPrizesAndClubs(server);
        return ([.. first.Inbox, .. second.Inbox, .. heard], club, first.Id);
    }

    /// <summary>What players are sent who run a club and its event, invite to a private table, win prizes, play the slot and end a
    /// league's season.</summary>
    private static (List<Packet> Heard, long Club) OverhearPrizesAndClubs(TestServer server)
    {
        const string Club = """<?xml version="1.0" encoding="UTF-8"?><club><change type="name" data="Porto" />"""
            + """<change type="logo" data="logo3.png" /><change type="invite" data="-1" />"""
            + """<change type="requisite" data="0" /><change type="motto" data="Avanti" /></club>""";
        var (host, guest) = (server.LogIn("Carla"), server.LogIn("Dario"));
        host.Call(ClientCalls.ManagerClub.With(ClubActions.Create, 0L, 0L, Club));
        var club = (long)host.Await(ServerCalls.ManagerClubClient)[1]!;
        guest.Call(ClientCalls.RequestEnterinAClub.With(club));
        host.Call(ClientCalls.ManagerClub.With(ClubActions.PromoteVice, guest.Id, 0L, ""));
        host.Call(ClientCalls.ManagerClub.With(ClubActions.GetClubMembers, club, 0L, ""));
        host.Call(ClientCalls.ManagerClub.With(ClubActions.GetMyClub, 0L, 0L, ""));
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
        host.Call(ClientCalls.ManagerClub.With(ClubActions.EventData, 0L, 0L, ""));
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

        // The albums: a pack opened, an album's cards and prize, the trade chest, a card sent and one asked of the club.
        server.GiveAlbumPacks(host.Id, 2);
        foreach (var index in Enumerable.Range(0, AlbumCatalogue.CardsPerAlbum))
        {
            server.SetAlbumCopies(host.Id, AlbumCatalogue.CardId(AlbumCatalogue.FirstAlbumId, index), 3);
        }

        host.Call(ClientCalls.GetAlbumsListNew.With(AlbumCatalogue.CurrentSeason));
        host.Call(ClientCalls.AlbumOpenPackNew.With(AlbumCatalogue.CurrentSeason));
        host.Call(ClientCalls.RequestAlbumToServer.With((long)AlbumCatalogue.FirstAlbumId));
        host.Call(ClientCalls.GetAlbumPrize.With(AlbumCatalogue.FirstAlbumId));
        host.Call(ClientCalls.GetAllAlbumPrize.With());
        host.Call(ClientCalls.RequestAlbumPrize.With(AlbumCatalogue.FirstAlbumId));
        host.Call(ClientCalls.RequestCanOpenAlbumTradeChest.With());
        host.Call(ClientCalls.RequestOpenAlbumTradeChest.With());
        host.Call(ClientCalls.RequestInfoAlbumRepeat.With());
        host.Call(ClientCalls.RequestRepeatAlbumNew.With(AlbumCatalogue.CurrentSeason));
        host.Call(ClientCalls.RequestSendCardToUser.With(guest.Id, AlbumCatalogue.CardId(AlbumCatalogue.FirstAlbumId, 0)));
        host.Call(ClientCalls.SendRpcAlbumSendCardToUser.With(guest.Id, (int)AlbumCatalogue.CardId(AlbumCatalogue.FirstAlbumId, 0)));
        guest.Call(ClientCalls.SendRpcAlbumRequestCardToYourClub.With((int)AlbumCatalogue.CardId(AlbumCatalogue.FirstAlbumId, 1)));
        host.Call(ClientCalls.RequestSendSticker.With(guest.Id, AlbumCatalogue.FirstAlbumId, 1));
        server.Run(1);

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

        server.SetCalendarDay(3);
        host.Call(ClientCalls.GetChristmasCalendar.With());
        host.Call(ClientCalls.OpenChristmasCalendarGift.With(3));
        server.GiveCalendarPrize(host.Id);
        server.OpenEvent(1, EventKinds.TreasureHunt, 60);
        server.SetHunt(host.Id, wins: 8, defeats: 1);
        host.Call(ClientCalls.RequestEventTreasureGetPrize.With());
        // The pet: its data and quests, a stroke, a quest, the chest, a game's prize, the club's request and a donation, and the farm.
        host.Call(ClientCalls.GetPetData.With());
        guest.Call(ClientCalls.GetPetData.With());
        host.Call(ClientCalls.RequestCoccolaPet.With());
        host.Call(ClientCalls.PetGetPetList.With());
        host.Call(ClientCalls.RefreshPetLoginInfo.With());
        server.Run(1);
        server.MakePetBoxReady(host.Id);
        server.GivePetPrize(host.Id, 3, 2);
        host.Call(ClientCalls.PetPrizeIsReady.With());
        host.Call(ClientCalls.RequestPetInfoPrizeChest.With());
        host.Call(ClientCalls.OpeningTreasurePrizeChest.With(0, "1"));
        guest.Call(ClientCalls.SendRpcPetRequestResourceToClub.With(0));
        host.Call(ClientCalls.SceneFarmReady.With());
        server.Run(1);
        if (host.Calls(ServerCalls.PetDataQuest).FirstOrDefault() is [long quest, ..])
        {
            host.Call(ClientCalls.RequestPetCompleteMission.With(quest));
        }

        if (host.Inbox.Select(packet => packet.Record).OfType<GameActionClubChatRequestPetItem>().FirstOrDefault() is { } request)
        {
            host.Call(ClientCalls.PetButtonDonateResource.With(request.id_request));
        }

        // A win brings the host into the league, whose standings he asks for and whose season's end gives him a prize to open.
        host.Call(ClientCalls.RequestMySeasonLeague.With());
        server.EndLeagueSeason();
        server.RunUntil(() => host.Calls(ServerCalls.LeagueWinPrize).Any(), "the league's prize");
        host.Call(ClientCalls.LeaguePrizeRequestOpenPrize.With((string)host.Calls(ServerCalls.LeagueWinPrize).First()[0]!));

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

    /// <summary>
    /// A real call of the same family, when the server sends only another form of this one: an answer's older forms carry the
    /// newer one's first fields, so its fields stand wherever they are of the same kind, and random ones elsewhere.
    /// </summary>
    private object[]? FromRelative(CallHandler call)
    {
        var relatives = real.Where(each => FamilyOf(each.Key) == FamilyOf(call.Name)).SelectMany(each => each).OfType<RemoteCall>().ToList();
        if (real.Contains(call.Name) || relatives.Count == 0 || values.OneIn(4))
        {
            return null;
        }

        var model = values.OneOf(relatives).args;
        return [.. call.Parameters.Select((kind, at) => at < model.Length && model[at]?.GetType() == TypeOf(kind)
            ? model[at]!
            : values.Of(TypeOf(kind)))];
    }

    private Fuzzed MakeCall(CallHandler call)
    {
        object[] arguments = PickReal(call.Name) is RemoteCall model
            ? [.. model.args.Select(argument => values.OneIn(model.args.Length) ? values.Spoil(argument!) : argument!)]
            : FromRelative(call) is { } related
                ? [.. related.Select(argument => values.OneIn(related.Length) ? values.Spoil(argument) : argument)]
                : [.. call.Parameters.Select(kind => values.Of(TypeOf(kind)))];
        var asker = Askers.Where(each => call.Name.StartsWith(each.Answer, StringComparison.Ordinal))
            .Select(each => new Fuzzed(each.Asker.Name, IsCall: true, _ => CallEncoder.Encode(each.Asker.Name)))
            .FirstOrDefault();
        return new(call.Name, IsCall: true, player => CallEncoder.Encode(call.Name, [.. arguments.Select(each => For(player, each))]), asker);
    }

    private Fuzzed MakePacket(ePacketId id)
    {
        var (record, model) = (Packet.CreateRecord(id)!, PickReal($"{id}"));
        var fields = record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (var field in fields)
        {
            var value = model is null ? values.Of(field.FieldType) : field.GetValue(model)!;
            field.SetValue(record, model is not null && values.OneIn(fields.Length) ? values.Spoil(value) : value);
        }

        return new($"{id}", IsCall: false, player =>
        {
            foreach (var field in fields)
            {
                field.SetValue(record, For(player, field.GetValue(record)!));
            }

            return record.ToMessage(id);
        });
    }

    /// <summary>What the real messages said of the player overheard, the fuzz's say of its own player.</summary>
    private object For(long player, object value) => value is long id && id == overheard ? player : value;
}

/// <summary>A message of the fuzz, made for the account that it goes to; one that needs the game to ask first has the call that
/// makes it ask, which goes just before it.</summary>
internal sealed record Fuzzed(string Name, bool IsCall, Func<long, OutgoingMessage> Make, Fuzzed? Lead = null);
