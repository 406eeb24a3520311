/*
 * Tests the sticker albums by sending client calls or chat commands and comparing the server's
 * answers with the account's cards, packs, gold and tokens. The test framework makes a new
 * instance for each test, so each has its own server, started at the same fixed time and disposed
 * of afterwards. Accounts are prepared directly on the server, with SetAlbumCopies or
 * FillEveryAlbum, or by an administrator's commands through Say. Await takes an answer out of the
 * inbox while Calls leaves it there, so the counts expected from Calls leave out the answers
 * awaited before.
 */
namespace Burraco.LocalServer.Tests;

/// <summary>
/// The sticker albums on the server: packs drawn by rarity, prizes paid once through the ledger, the repeat after every prize, the
/// trade chest, cards sent one copy at a time and asked of the club, and the administrators' commands.
/// </summary>
public sealed class AlbumTests : IDisposable
{
    private const long FirstAlbum = AlbumCatalogue.FirstAlbumId;
    private const int Season = AlbumCatalogue.CurrentSeason;
    /// <summary>
    /// The start is fixed so that dates sent by the server, such as the trade chest's next opening,
    /// can be compared with a known moment.
    /// </summary>
    private static readonly DateTime Start = new(2026, 12, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly TestServer server = new(options => options with { StartTime = Start });

    public void Dispose() => server.Dispose();

    [Fact]
    public void ALoginBringsTheSeasonsTwelveAlbumsItsCountersAndTheTradeChestsDate()
    {
        var anna = server.LogIn("Anna");

        var list = (string)anna.Await(ServerCalls.AlbumDataLogin)[1]!;
        // A "$" follows every record, so the empty piece after the last one is cut off.
        var records = list.Split('$')[..^1];
        Assert.Equal(AlbumCatalogue.AlbumIds.Select(id => $"{id}"), records.Select(record => record.Split(';')[0]));
        // After the id and the name come the album's number of cards, how many the player has,
        // whether it is complete and whether its prize is paid.
        Assert.All(records, record => Assert.Equal(["10", "0", "0", "0"], record.Split(';')[2..]));
        Assert.Equal([12, 0, 0, 0, 0, 0], anna.Await(ServerCalls.AlbumsLogininfo_164));
        // The server's clock moves on while Anna logs in, so the date may lie up to five seconds
        // after the start. The chest is open to a new player straight away.
        Assert.InRange((long)anna.Await(ServerCalls.AlbumNextTradeChest)[0]!, Start.Ticks, Start.AddSeconds(5).Ticks);
    }

    [Fact]
    public void APackGivesThreeCardsWithTheirAlbumsAndTakesOnePackAndNoPackGivesNothing()
    {
        var anna = server.LogIn("Anna");
        // Without a pack the server sends no answer at all, so the test lets time pass and then
        // looks for one.
        anna.Call(ClientCalls.AlbumOpenPackNew.With(Season));
        server.Run(0.5f);
        Assert.Empty(anna.Calls(ServerCalls.NewAlbumCardsWinNew));

        server.GiveAlbumPacks(anna.Id, 2);
        anna.Call(ClientCalls.AlbumOpenPackNew.With(Season));
        var answer = anna.Await(ServerCalls.NewAlbumCardsWinNew);
        Assert.Equal([Season, 0, 1], answer[..3]);
        var won = answer[3..].Cast<string>().Select(card => card.Split(';')).ToList();
        Assert.All(won, fields =>
        {
            Assert.Equal(8, fields.Length);
            var card = long.Parse(fields[0]);
            // The card's id must lead back to the same album and index that the answer states in
            // fields 4 and 5, and the index alone gives the rarity in field 1.
            var (album, index) = AlbumCatalogue.CardOf(card)!.Value;
            Assert.Equal(((int)AlbumCatalogue.RarityAt(index)).ToString(), fields[1]);
            Assert.Equal([$"{album}", $"{index}"], fields[4..6]);
        });

        // A first copy is new, and the copies that a card reports are the account's.
        Assert.All(won, fields => Assert.Equal(fields[3] == "1" ? "1" : "0", fields[6]));
        Assert.Equal(3, server.AlbumCardsOf(anna.Id).Values.Sum());
        // One pack can hold the same card twice. The first then reports 1 copy while the account
        // ends with 2, so the account may have more than a card reports but not fewer.
        Assert.All(won, fields => Assert.True(server.AlbumCopiesOf(anna.Id, long.Parse(fields[0])) >= int.Parse(fields[3])));
        Assert.Equal(1, server.AlbumPacksOf(anna.Id));

        // A season that there is not opens nothing.
        anna.Call(ClientCalls.AlbumOpenPackNew.With(3));
        server.Run(0.5f);
        Assert.Empty(anna.Calls(ServerCalls.NewAlbumCardsWinNew));
        Assert.Equal(1, server.AlbumPacksOf(anna.Id));
    }

    [Fact]
    public void PacksDrawTheRaritiesByTheirWeights()
    {
        var anna = server.LogIn("Anna");
        const int packs = 600;
        server.GiveAlbumPacks(anna.Id, packs);
        for (var i = 0; i < packs; i++)
        {
            anna.Call(ClientCalls.AlbumOpenPackNew.With(Season));
        }

        // The calls are only sent in the loop. Waiting until no pack is left makes sure that all
        // 600 were opened before the cards are counted.
        server.RunUntil(() => server.AlbumPacksOf(anna.Id) == 0, "every pack opened");
        var byRarity = new int[4];
        foreach (var (card, copies) in server.AlbumCardsOf(anna.Id))
        {
            // Copies are added up and not different cards, because most of the 1800 draws repeat a
            // card that is already there.
            byRarity[(int)AlbumCatalogue.RarityAt(AlbumCatalogue.CardOf(card)!.Value.Index)] += copies;
        }

        var total = AlbumCatalogue.RarityWeights.Sum();
        Assert.Equal(packs * 3, byRarity.Sum());
        for (var rarity = 0; rarity < 4; rarity++)
        {
            var expected = packs * 3.0 * AlbumCatalogue.RarityWeights[rarity] / total;
            // The draw is random, so a quarter either way is allowed, with 10 more at the top for
            // rare cards. An expected 90, for example, passes from 67.5 to 122.5.
            Assert.InRange(byRarity[rarity], expected * 0.75, (expected * 1.25) + 10);
        }
    }

    [Fact]
    public void ACompletedAlbumPaysItsPrizeOnceAndAnIncompleteOneNothing()
    {
        var capo = LogInAdministrator("Capo");
        var (gold, tokens) = (server.GoldOf(capo.Id), server.TokensOf(capo.Id));
        // The album is still empty, so this request must bring neither an answer nor a payment.
        // The balances taken just before serve for the check after the real prize.
        capo.Call(ClientCalls.RequestAlbumPrize.With((int)FirstAlbum));
        server.Run(0.5f);
        Assert.Empty(capo.Calls(ServerCalls.GetAlbumPrizes));

        Say(capo, "!albums complete 13");
        capo.Call(ClientCalls.GetAlbumsListNew.With(Season));
        Assert.StartsWith("13;The suits;10;10;1;0$", (string)capo.Await(ServerCalls.AlbumList)[1]!);

        // The prize is asked for three times and the pauses let the server handle each request.
        // One answer and one payment must come of it.
        for (var ask = 0; ask < 3; ask++)
        {
            capo.Call(ClientCalls.RequestAlbumPrize.With((int)FirstAlbum));
            server.Run(0.3f);
        }

        // The prize text is made of pairs: "1;500" is the 500 gold and "2;3" the 3 tokens that the
        // balances show on the next line.
        Assert.Equal([[FirstAlbum, "1;500;2;3;"]], capo.Calls(ServerCalls.GetAlbumPrizes));
        Assert.Equal((gold + 500, tokens + 3), (server.GoldOf(capo.Id), server.TokensOf(capo.Id)));
        capo.Call(ClientCalls.GetAlbumsListNew.With(Season));
        server.RunUntil(() => capo.Calls(ServerCalls.AlbumList).Any(), "the list");
        Assert.StartsWith("13;The suits;10;10;1;1$", (string)capo.Calls(ServerCalls.AlbumList).Last()[1]!);
        Assert.Empty(server.BrokenBalances());
    }

    [Fact]
    public void TheSeasonBeginsAgainOnlyAfterEveryPrizeAndItsPrizesAreNewThen()
    {
        var anna = server.LogIn("Anna");
        FillEveryAlbum(anna.Id);
        anna.Call(ClientCalls.RequestRepeatAlbumNew.With(Season));
        // All the cards are there but no prize has been taken, and a full collection alone does
        // not allow the repeat.
        Assert.Equal(Season, anna.Await(ServerCalls.RepeatAlbumRefused)[0]);

        anna.Call(ClientCalls.RequestAllAlbumCompletedPrizeNew.With(Season));
        Assert.Equal("1;5000;2;20;", anna.Await(ServerCalls.GetAlbumCompletedPrizes)[0]);
        anna.Call(ClientCalls.RequestRepeatAlbumNew.With(Season));
        // The season's own prize is paid by now, and the repeat is still refused because the
        // twelve albums' prizes are open.
        server.RunUntil(() => anna.Calls(ServerCalls.RepeatAlbumRefused).Any(), "the second refusal");

        // The balance is read after the season's prize, so the sums below hold only the albums'
        // prizes: 12 times 500 is 6000.
        var gold = server.GoldOf(anna.Id);
        foreach (var album in AlbumCatalogue.AlbumIds)
        {
            anna.Call(ClientCalls.RequestAlbumPrize.With((int)album));
        }

        server.RunUntil(() => anna.Calls(ServerCalls.GetAlbumPrizes).Count() == 12, "every album's prize");
        Assert.Equal(gold + (12 * 500), server.GoldOf(anna.Id));
        // The last message counts, since the counters are sent again as prizes are paid. The 120
        // is twelve albums of ten cards.
        Assert.Equal([12, 12, 1, 1, 120, 1], anna.Calls(ServerCalls.AlbumsLogininfo_164).Last());

        anna.Call(ClientCalls.RequestRepeatAlbumNew.With(Season));
        Assert.Equal([Season, 0], anna.Await(ServerCalls.RepeatAlbumConfirmed));
        // The repeat empties the collection, so the albums must be filled again before a prize of
        // the new round can be asked for.
        Assert.Empty(server.AlbumCardsOf(anna.Id));

        // The new round's prizes are its own.
        FillEveryAlbum(anna.Id);
        anna.Call(ClientCalls.RequestAlbumPrize.With((int)FirstAlbum));
        // The twelve answers of the first round are still in the inbox, so the new one is the
        // thirteenth. The same album pays a second time because the round is another.
        server.RunUntil(() => anna.Calls(ServerCalls.GetAlbumPrizes).Count() == 13, "the new round's prize");
        Assert.Equal(gold + (13 * 500), server.GoldOf(anna.Id));
    }

    [Fact]
    public void TheTradeChestOpensWithEnoughStarsOnceADayForTheDuplicates()
    {
        var anna = server.LogIn("Anna");
        var card = AlbumCatalogue.CardId(FirstAlbum, 9);
        server.SetAlbumCopies(anna.Id, card, 3);
        anna.Call(ClientCalls.RequestCanOpenAlbumTradeChest.With());
        // Only spare copies count. Of 3 copies 2 are spare, and at 8 stars each they give 16 of
        // the 20 stars needed.
        Assert.Equal([1, 16, 20], anna.Await(ServerCalls.RequestCanOpenAlbumTradeChestResult));

        var gold = server.GoldOf(anna.Id);
        anna.Call(ClientCalls.RequestOpenAlbumTradeChest.With());
        Assert.Equal(0, anna.Await(ServerCalls.RequestOpenAlbumTradeChestResult)[0]);
        Assert.Equal(gold, server.GoldOf(anna.Id));

        // One spare copy of a second card lifts the stars to the 20 needed, so the same request
        // now succeeds.
        server.SetAlbumCopies(anna.Id, AlbumCatalogue.CardId(FirstAlbum, 8), 2);
        anna.Call(ClientCalls.RequestOpenAlbumTradeChest.With());
        server.RunUntil(() => anna.Calls(ServerCalls.RequestOpenAlbumTradeChestResult).Any(), "the opening");
        var opened = anna.Calls(ServerCalls.RequestOpenAlbumTradeChestResult).Last();
        Assert.Equal([1, "0;200;2;100;"], opened[..2]);
        // The answer carries the date of the next opening, one day on. The extra minute covers the
        // time that the server has run since the start.
        Assert.InRange(new DateTime((long)opened[2]!) - Start, TimeSpan.FromDays(1), TimeSpan.FromDays(1) + TimeSpan.FromMinutes(1));
        Assert.Equal(gold + 100, server.GoldOf(anna.Id));
        // The opening uses up the duplicates and leaves one copy, so the album loses no card by
        // it.
        Assert.Equal(1, server.AlbumCopiesOf(anna.Id, card));

        // With 30 copies, 29 are spare and give 232 stars. Stars cannot be the reason for the
        // refusal that follows, so it must be the day's wait.
        server.SetAlbumCopies(anna.Id, card, 30);
        anna.Call(ClientCalls.RequestOpenAlbumTradeChest.With());
        server.RunUntil(() => anna.Calls(ServerCalls.RequestOpenAlbumTradeChestResult).Count() == 2, "the refusal");
        Assert.Equal(0, anna.Calls(ServerCalls.RequestOpenAlbumTradeChestResult).Last()[0]);
        Assert.Equal(gold + 100, server.GoldOf(anna.Id));
    }

    [Fact]
    public void ASpareCopyGoesToAnotherPlayerWhoHearsOfIt()
    {
        var anna = server.LogIn("Anna");
        var bruno = server.LogIn("Bruno");
        var card = AlbumCatalogue.CardId(FirstAlbum + 2, 4);
        server.SetAlbumCopies(anna.Id, card, 2);

        anna.Call(ClientCalls.RequestSendCardToUser.With(bruno.Id, card));
        Assert.Equal(2, anna.Await(ServerCalls.RequestSendCardToPlayer)[0]);
        anna.Call(ClientCalls.SendRpcAlbumSendCardToUser.With(bruno.Id, (int)card));
        Assert.Equal(1, anna.Await(ServerCalls.AlbumSendCardResult)[0]);
        Assert.Equal(0, bruno.Await(ServerCalls.UpdateNewCardReceivedFromFriend)[0]);
        server.RunUntil(() => bruno.Calls(ServerCalls.NotifyShowNew).Any(notice => ((string)notice[1]!).Contains("Anna")), "the notice");
        // One copy has moved and none was made: Anna had two, and now each of them has one.
        Assert.Equal((1, 1), (server.AlbumCopiesOf(anna.Id, card), server.AlbumCopiesOf(bruno.Id, card)));

        // The last copy stays, and nobody receives from himself, from nobody or across a block.
        var carla = server.Register("Carla");
        server.SetAlbumCopies(anna.Id, card, 5);
        server.Block(carla.Id, anna.Id, "");
        // Anna has 5 copies here, so a lack of spares cannot explain these refusals. They come
        // from the recipient: herself, an account that does not exist, and Carla, who has blocked
        // her.
        long[] recipients = [anna.Id, 999_999, carla.Id];
        foreach (var recipient in recipients)
        {
            anna.Call(ClientCalls.SendRpcAlbumSendCardToUser.With(recipient, (int)card));
        }

        server.SetAlbumCopies(bruno.Id, card, 1);
        bruno.Call(ClientCalls.SendRpcAlbumSendCardToUser.With(anna.Id, (int)card));
        // With a spare copy this request was answered by RequestSendCardToPlayer. Without one it
        // brings the same failed result as the sending itself, which is why two results are
        // expected for Bruno.
        bruno.Call(ClientCalls.RequestSendCardToUser.With(anna.Id, card));
        server.RunUntil(() => bruno.Calls(ServerCalls.AlbumSendCardResult).Count() == 2, "the refusals");
        server.RunUntil(() => anna.Calls(ServerCalls.AlbumSendCardResult).Count() == 3, "the refusals");
        Assert.All(anna.Calls(ServerCalls.AlbumSendCardResult).Concat(bruno.Calls(ServerCalls.AlbumSendCardResult)),
            result => Assert.Equal(0, result[0]));
        Assert.Equal((5, 1, 0), (server.AlbumCopiesOf(anna.Id, card), server.AlbumCopiesOf(bruno.Id, card), server.AlbumCopiesOf(carla.Id, card)));
    }

    [Fact]
    public void AClubHearsACardRequestOnceInAWhileAndAPlayerWithoutOneIsTold()
    {
        var anna = server.LogIn("Anna");
        var bruno = server.LogIn("Bruno");
        var card = (int)AlbumCatalogue.CardId(FirstAlbum + 1, 7);
        anna.Call(ClientCalls.SendRpcAlbumRequestCardToYourClub.With(card));
        Assert.Equal(1, anna.Await(ServerCalls.AlbumRequestCardToClub_Response)[0]);
        anna.Await(ServerCalls.NotifyShowNew);

        var club = server.FoundClub(bruno.Id, "Amici");
        server.Enrol(anna.Id, club);
        anna.Call(ClientCalls.SendRpcAlbumRequestCardToYourClub.With(card));
        anna.Call(ClientCalls.SendRpcAlbumRequestCardToYourClub.With(card));
        server.RunUntil(() => anna.Calls(ServerCalls.AlbumRequestCardToClub_Response).Count() == 2, "the answers");
        // The first request goes out with 0 and the second, sent right after it, is held back with
        // 1. The earlier answer to Anna without a club has been awaited and is not among them.
        Assert.Equal([0, 1], anna.Calls(ServerCalls.AlbumRequestCardToClub_Response).Select(answer => (int)answer[0]!));
        // The text begins with the card's index and its album, 7 and 14, and the sender's id names
        // who asks. Bruno's call below sends these same values back.
        var line = bruno.Await<GameActionChatEmoticon129>();
        Assert.Equal(((byte)ChatType.AlbumCardRequest, "7;14;1;2", anna.Id), (line.m_ucType, line.m_szEmoticon, line.m_dwSender));

        // Bruno taps the request: with no spare copy he is told so; with one, he sees the card to send.
        bruno.Call(ClientCalls.RequestSendSticker.With(anna.Id, 14, 7));
        Assert.NotEqual("", bruno.Await(ServerCalls.RequestSendStickerClanResult)[9]);
        // Two copies are the least that allow sending, because the last one has to stay. The final
        // field, a message before, is now empty.
        server.SetAlbumCopies(bruno.Id, card, 2);
        bruno.Call(ClientCalls.RequestSendSticker.With(anna.Id, 14, 7));
        server.RunUntil(() => bruno.Calls(ServerCalls.RequestSendStickerClanResult).Any(), "the preview");
        var preview = bruno.Calls(ServerCalls.RequestSendStickerClanResult).Last();
        Assert.Equal(["Anna", (long)card, 7, anna.Id, 14L], preview[..5]);
        Assert.Equal([1, 1, 2, ""], preview[6..]);
    }

    [Fact]
    public void OnlyAnAdministratorsCommandsGivePacksCardsAndStars()
    {
        var anna = server.LogIn("Anna");
        // Anna is no administrator, so the command has no effect on her packs.
        Say(anna, "!packs 5");
        Assert.Equal(0, server.AlbumPacksOf(anna.Id));

        var capo = LogInAdministrator("Capo");
        // With an id after the number the packs go to that account and not to the one who types
        // the command.
        Say(capo, $"!packs 5 {anna.Id}");
        Assert.Equal(5, anna.Await(ServerCalls.AlbumReceivedPacksFree)[0]);
        Say(capo, "!packwin");
        Assert.Equal(1, capo.Await(ServerCalls.AlbumWinPack)[0]);
        Say(capo, "!card 1509 4");
        Say(capo, "!stars 7");
        Assert.Equal((5, 1, 4), (server.AlbumPacksOf(anna.Id), server.AlbumPacksOf(capo.Id), server.AlbumCopiesOf(capo.Id, 1509)));
        capo.Call(ClientCalls.RequestCanOpenAlbumTradeChest.With());
        // The stars given by command are added to those of the duplicates: 4 copies leave 3 spare
        // at 8 stars, so 7 + 24 = 31.
        Assert.Equal(7 + (3 * 8), capo.Await(ServerCalls.RequestCanOpenAlbumTradeChestResult)[1]);

        string[] wrong = ["!packs", "!packs x", "!card 2510", "!card 1300 many", "!albums complete 25", "!albums 13", "!stars -1"];
        // The notices so far are counted first, so that the commands below can be checked by the
        // increase: one notice for each wrong command.
        var notices = capo.Calls(ServerCalls.NotifyShowNew).Count();
        foreach (var command in wrong)
        {
            Say(capo, command);
        }

        Assert.Equal(notices + wrong.Length, capo.Calls(ServerCalls.NotifyShowNew).Count());
        Assert.Equal(0, server.AlbumCopiesOf(capo.Id, 2510));
    }

    /// <summary>
    /// The account is registered as an administrator before the login, so the client can use the
    /// commands from its first line.
    /// </summary>
    private ScriptedClient LogInAdministrator(string name)
    {
        server.RegisterAdministrator(name);
        return server.LogIn(name);
    }

    /// <summary>
    /// Writes one copy of each card straight to the account. The albums are then complete without a
    /// spare copy, and no pack is opened and no prize paid on the way.
    /// </summary>
    private void FillEveryAlbum(long account)
    {
        foreach (var album in AlbumCatalogue.AlbumIds)
        {
            for (var index = 0; index < AlbumCatalogue.CardsPerAlbum; index++)
            {
                server.SetAlbumCopies(account, AlbumCatalogue.CardId(album, index), 1);
            }
        }
    }

    /// <summary>
    /// The server runs for a moment after the line is sent, so a command has taken effect when this
    /// returns and callers can check the account at once.
    /// </summary>
    private void Say(ScriptedClient speaker, string text)
    {
        speaker.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)ChatType.Public, m_szString = text });
        server.Run(0.3f);
    }
}
