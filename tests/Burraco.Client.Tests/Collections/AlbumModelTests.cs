/*
 * Feeds album calls to the static methods of DazivazORO, as the server would, and checks what they
 * leave in ManagerAlbums, on screen and in the calls that RecordingNetwork holds. The helpers
 * List, Cards and Won write the text those calls read, so a test states just the values it cares
 * about and adds a broken record by hand where it needs one. The list or login call comes first in
 * the tests that need albums, because cards, packs and the browser work on the albums it sets. The
 * tests of refusals load a good state first and compare it afterwards, so a half-applied call
 * would show.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;

namespace Burraco.Client.Tests;

/// <summary>
/// The album model and its calls: texts read whole or refused whole, the season's index mapping and pictures, the counters, the
/// final prize's two flags, one pack request at a time, and the browser's pages, cards and trade chest.
/// </summary>
public sealed class AlbumModelTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();
    private readonly RecordingNetwork wire;

    public AlbumModelTests()
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        wire = new RecordingNetwork();
        Connector.pNet.simulateConnection = true;
        // The id mapping and the card pictures depend on the season on view, and one test switches
        // it, so each test starts again from the current one.
        COptions.m_poInstance.current_view_album_season = AlbumCatalogue.CurrentSeason;
    }

    /// <summary>
    /// xUnit builds a new instance of the class for each test case and disposes it afterwards, so
    /// no game outlives its test.
    /// </summary>
    public void Dispose() => game.Dispose();

    private static ManagerAlbums Model => ManagerAlbums.instance;

    /// <summary>
    /// Writes one record of six fields per album, with ids counted from 13 and ten cards to
    /// collect. List(2) gives "13;Album 0;10;3;0;0$14;Album 1;10;3;0;0$"; the callback replaces the
    /// last three fields: cards held, completed, prize taken.
    /// </summary>
    private static string List(int count, Func<int, string>? fields = null) => string.Concat(Enumerable.Range(0, count).Select(i =>
        $"{13 + i};Album {i};10;{fields?.Invoke(i) ?? "3;0;0"}$"));

    /// <summary>
    /// Each argument is the number of copies of the card at that place. The rarity comes from the
    /// catalogue, so a card that is refused in a test is refused for the field that test broke.
    /// </summary>
    private static string Cards(params int[] copies) =>
        string.Concat(copies.Select((n, i) => $"{1300 + i};{n};{(int)AlbumCatalogue.RarityAt(i)};Card {i};0$"));

    /// <summary>
    /// A won card has eight fields, the last two of them from the tail: whether the card is new,
    /// and whether it completes album 13.
    /// </summary>
    private static string Won(int index, int copies, string tail = "1;0") =>
        $"{1300 + index};{(int)AlbumCatalogue.RarityAt(index)};Card {index};{copies};13;{index};{tail}";

    /// <summary>
    /// The bracket is part of the match, so a call whose name merely begins with the same word is
    /// not counted.
    /// </summary>
    private List<string> Sent(string call) => [.. wire.Calls.Where(sent => sent.StartsWith(call + "(", StringComparison.Ordinal))];

    private bool IsVisibleNamed(string name) => game.See().Exists(widget => widget.Path.EndsWith("/" + name, StringComparison.Ordinal));

    /// <summary>
    /// The four bad records have a count that is no number, five fields instead of six, 11 cards
    /// held out of 10, and a flag of 2 where 0 or 1 is expected.
    /// </summary>
    [Theory]
    [InlineData("13;A;10;x;0;0$")]
    [InlineData("13;A;10;3;0$")]
    [InlineData("13;A;10;11;0;0$")]
    [InlineData("13;A;10;3;2;0$")]
    public void AnAlbumListThatDoesNotHoldWhatItSaysChangesNothing(string list)
    {
        DazivazORO.AlbumDataLogin(4, List(3));
        // Two good albums stand before the bad one, so a reader that stored albums as it went
        // would leave something other than the three loaded above.
        Assert.Throws<CallRefusedException>(() => DazivazORO.AlbumList(1, List(2) + list));
        // Thirteen albums are one more than the season's twelve, so the list is refused although
        // each record reads well.
        Assert.Throws<CallRefusedException>(() => DazivazORO.AlbumList(1, List(13)));
        Assert.Equal((3, 4), (Model.Albums.Count, Model.npack));
    }

    /// <summary>
    /// The bad cards have a rarity above the range, one below it, a number of copies written as a
    /// word, and four fields instead of five.
    /// </summary>
    [Theory]
    [InlineData("1300;1;4;A;0$")]
    [InlineData("1300;1;-1;A;0$")]
    [InlineData("1300;one;0;A;0$")]
    [InlineData("1300;1;0;A$")]
    public void ACardListWithABadRarityNumberOrFieldChangesNothing(string card)
    {
        DazivazORO.AlbumDataLogin(0, List(12));
        DazivazORO.AlbumCards(13, "Album 0", Cards(1, 2));
        Assert.Throws<CallRefusedException>(() => DazivazORO.AlbumCards(14, "Album 1", Cards(1) + card));
        // Eleven well-formed cards are too many for one album. The name and the cards of album 13
        // must both survive, since a refused answer may not leave one album's title over another's
        // cards.
        Assert.Throws<CallRefusedException>(() => DazivazORO.AlbumCards(14, "Album 1", Cards(new int[11])));
        Assert.Equal(("Album 0", 2), (Model.myalbumname, Model.MyCurrentAlbum.Count));
    }

    [Fact]
    public void AWonCardWithFewerThanEightFieldsOrABadIndexRefusesThePackBeforeItsCountChanges()
    {
        // In turn: seven fields, place 10 when places end at 9, and rarity 5. Each goes between
        // two good cards, so the whole pack has to be checked before any of it is applied.
        DazivazORO.AlbumDataLogin(5, List(12));
        string[] bad = ["1300;0;Card;1;13;0;1", $"1300;0;Card;1;13;10;1;0", "1300;5;Card;1;13;0;1;0"];
        foreach (var card in bad)
        {
            Assert.Throws<CallRefusedException>(() => DazivazORO.NewAlbumCardsWinNew(2, 1, 4, Won(0, 1), card, Won(1, 1)));
        }

        // The refused calls said that 4 packs remain; the 5 from the login must still stand.
        Assert.Equal(5, Model.npack);
        game.TakeErrors();
    }

    /// <summary>
    /// The index is the id less 13, as in 15 giving 2 and 24 giving 11. An id above the season
    /// falls back to 0, but one just below it gives -1, which GetCardTexture answers with null.
    /// </summary>
    [Theory]
    [InlineData(13, 0)]
    [InlineData(15, 2)]
    [InlineData(24, 11)]
    [InlineData(25, 0)]
    [InlineData(1000, 0)]
    [InlineData(12, -1)]
    public void AlbumIdsMapToTheSeasonsIndexes(int id, int index) => Assert.Equal(index, ManagerAlbums.GetAlbumIndexFromID(id));

    [Fact]
    public void ACardsPictureIsTheBuiltInStickerOfItsAlbumAndPlaceAndNoneOutsideTheSlots()
    {
        // Season 2 gives folder 1, album index 2 gives folder 3 and card place 6 gives picture 7:
        // albums and cards are counted from 0 in code and from 1 in the path.
        Assert.Equal("Textures/Album/1/Cards/3/7", ManagerAlbums.StickerPath(2, ManagerAlbums.GetAlbumIndexFromID(15), 6));
        Assert.Same(Pictures.Find("Textures/Album/1/Cards/3/7"), Model.GetCardTexture(2, 6));
        Assert.Null(Model.GetCardTexture(2, AlbumCatalogue.CardsPerAlbum));
        Assert.Null(Model.GetCardTexture(-1, 0));
        Assert.Null(Model.GetCardTexture(AlbumCatalogue.AlbumsPerSeason, 0));

        // The first season has covers but no card pictures.
        COptions.m_poInstance.current_view_album_season = AlbumCatalogue.FirstSeason;
        Model.CleanAll();
        Assert.Null(Model.GetCardTexture(2, 6));
    }

    [Fact]
    public void TheLoginCountersSetTheirOwnFlagsAndTheFinalPrizeSetsBoth()
    {
        DazivazORO.AlbumsLogininfo(12, 3, 1);
        Assert.Equal((12, 3, 1, 0), (Model.logindata_album_count, Model.logindata_album_completed, Model.logindata_album_allprizetaken, Model.logindata_finalprizetaken));
        DazivazORO.AlbumsLogininfo_164(12, 12, 0, 1, 120, 0);
        Assert.Equal((0, 1, 120), (Model.logindata_finalprizetaken, Model.logindata_canrepeat, Model.logindata_total_cards));

        DazivazORO.AlbumDataLogin(0, List(12, _ => "10;1;1"));
        // True only while the final prize is still to be taken: the same twelve albums give false
        // once the prize call has set its flag.
        Assert.True(Model.IsAllCompleted());
        // The text holds pairs of kind and amount: kind 1 with 5000 is gold, and kind 2 with 20 is
        // slot coins.
        DazivazORO.GetAlbumCompletedPrizes("1;5000;2;20;");
        Assert.Equal((1, 1), (Model.logindata_finalprizetaken, Model.logindata_album_allprizetaken));
        Assert.False(Model.IsAllCompleted());
        Assert.Equal([new(ManagerAlbums.ePrize.GOLD, 5000), new ManagerAlbums.cPrize(ManagerAlbums.ePrize.SLOT_COIN, 20)], Model.PrizeReceived);
        game.WaitFor<AlbumWinPrize>();
    }

    [Fact]
    public void APackOfAnOlderSeasonLeavesTheSeasonsCountAndAWonCardCompletesItsAlbum()
    {
        DazivazORO.AlbumDataLogin(3, List(12));
        // The arguments before the cards are the pack's season, the albums completed and the packs
        // left. For season 1 the 7 is ignored and the 2 is kept; the third card's tail "1;1" still
        // completes album 13.
        DazivazORO.NewAlbumCardsWinNew(1, 7, 2, Won(0, 1), Won(1, 2, "0;0"), Won(2, 1, "1;1"));
        Assert.Equal((0, 2, 1), (Model.logindata_album_completed, Model.npack, Model.open_pack_season));
        Assert.Equal(1, Model.GetAlbumFromID(13)!.completed);
        Assert.Equal([true, false, true], Model.cards.Select(card => card.isnew));

        // The same 7 is taken now, because the pack belongs to the season on view.
        DazivazORO.NewAlbumCardsWinNew(2, 7, 1, Won(3, 1), Won(4, 1), Won(5, 1));
        Assert.Equal((7, 1), (Model.logindata_album_completed, Model.npack));
    }

    [Fact]
    public void TheServersTickCountsOutsideTheCalendarAreRefused()
    {
        // DateTime accepts ticks from 0 to DateTime.MaxValue.Ticks, and long.MaxValue lies beyond
        // that. The value kept here shows that none of the three refused calls stored a time.
        var before = COptions.m_poInstance.AlbumNextTradeChest;
        Assert.Throws<CallRefusedException>(() => DazivazORO.AlbumNextTradeChest(-1));
        Assert.Throws<CallRefusedException>(() => DazivazORO.AlbumNextTradeChest(long.MaxValue));
        Assert.Throws<CallRefusedException>(() => DazivazORO.RequestOpenAlbumTradeChestResult(1, "0;200;2;100;", long.MinValue));
        Assert.Equal(before, COptions.m_poInstance.AlbumNextTradeChest);
    }

    /// <summary>
    /// A word joiner after an opening bracket keeps the label from reading it as markup. Just the
    /// fc6800 tag becomes a colour; another colour's opening tag stays as literal text, and its
    /// closing tag is dropped because no colour is open.
    /// </summary>
    [Theory]
    [InlineData("plain [ff0000]red[-] text", "plain [\u2060ff0000]red[\u2060-] text")]
    [InlineData("win <color=#fc6800>500</color> gold", "win [a84300]500[-] gold")]
    [InlineData("<color=#ff0000>x</color>", "<\u2060color=#ff0000>x")]
    public void APrizeDescriptionColoursOnlyItsOwnTagAndKeepsTheRestLiteral(string text, string markup) =>
        Assert.Equal(markup, DazivazORO.PrizeMarkup(text));

    [Fact]
    public void AWonPackTwiceQueuesOnePanel()
    {
        DazivazORO.AlbumWinPack(1);
        DazivazORO.AlbumWinPack(1);
        game.WaitFor<AlbumPackWin>();
        // WaitFor returns as soon as one panel exists, so the extra second gives a second one the
        // time to appear.
        game.Wait(1);
        Assert.Single(Scenes.FindAll<AlbumPackWin>());
    }

    [Fact]
    public void OnePackIsAskedForUntilItsPanelClosesAndASecondRevealIsShown()
    {
        DazivazORO.AlbumList(3, List(12));
        var browser = game.WaitFor<albums>();
        game.ClickNamed("OpenPack");
        // The second tap comes before any answer, so it must not send another request.
        game.ClickNamed("OpenPack");
        Assert.Equal(["AlbumOpenPackNew(2)"], Sent("AlbumOpenPackNew"));

        DazivazORO.NewAlbumCardsWinNew(2, 0, 2, Won(0, 1), Won(1, 1), Won(2, 1));
        game.WaitFor<AlbumOpenPack>();
        // The answer has arrived, but its panel is still open, and that alone holds back the next
        // request.
        Assert.False(AlbumOpenPack.RequestPack());
        // A second reveal refills the open panel with its own cards, which is why one panel is
        // found and Card 3 is on it.
        DazivazORO.NewAlbumCardsWinNew(2, 0, 1, Won(3, 1), Won(4, 1), Won(5, 1));
        game.Wait(0.5);
        Assert.Single(Scenes.FindAll<AlbumOpenPack>());
        Assert.True(game.Shows("Card 3"));

        // Closing the panel ends the request, so the next tap sends the second call.
        game.ClickNamed("ClosePack");
        game.ClickNamed("OpenPack");
        Assert.Equal(2, Sent("AlbumOpenPackNew").Count);
        Assert.Same(browser, albums.instance);
    }

    [Fact]
    public void TenAlbumsMakeTwoPagesAndANewListStartsAgainFromTheFirst()
    {
        DazivazORO.AlbumList(1, List(10));
        var browser = game.WaitFor<albums>();
        Assert.Equal(2, browser.max_page);
        game.ClickNamed("Next");
        Assert.Equal(1, browser.currentpage);
        // A page holds nine albums, so the tenth, Album 9, stands alone on the page with index 1.
        Assert.Equal(["Album 9"], game.See().Select(widget => widget.Text).Where(text => text.StartsWith("Album ")));

        // The list shrinks while the second page shows. That page no longer exists, so the browser
        // has to go back to index 0 and hide Next.
        DazivazORO.AlbumList(1, List(3));
        Assert.Equal((1, 0), (browser.max_page, browser.currentpage));
        Assert.False(IsVisibleNamed("Next"));
    }

    [Fact]
    public void ACompletedAlbumAsksForItsPrizeAndAnotherForItsCards()
    {
        // Album 0 is complete with its prize not yet taken, so a tap asks for the prize of id 13;
        // the others hold 2 of 10 cards, so a tap on Album 1 asks for the cards of id 14.
        DazivazORO.AlbumList(0, List(12, i => i == 0 ? "10;1;0" : "2;0;0"));
        game.WaitFor<albums>();
        Assert.True(IsVisibleNamed("GetPrize"));
        game.ClickNamed("Album0");
        game.ClickNamed("Album1");
        Assert.Equal(["RequestAlbumPrize(13)"], Sent("RequestAlbumPrize"));
        Assert.Equal(["RequestAlbumToServer(14)"], Sent("RequestAlbumToServer"));
    }

    [Fact]
    public void TheBigCardOffersWhatItsCopiesAllow()
    {
        DazivazORO.AlbumList(0, List(12));
        game.WaitFor<albums>();
        // Two copies leave one to send, a single copy offers neither button, and a missing card
        // can be asked of the club.
        DazivazORO.AlbumCards(13, "Album 0", Cards(2, 1, 0));
        (bool Send, bool Club) Buttons(int card)
        {
            game.ClickNamed($"Card{card}");
            return (IsVisibleNamed("SendCard"), IsVisibleNamed("AskClub"));
        }

        Assert.Equal((true, false), Buttons(0));
        game.ClickNamed("CloseCard");
        Assert.Equal((false, false), Buttons(1));
        game.ClickNamed("CloseCard");
        Assert.Equal((false, true), Buttons(2));
        Assert.Contains(game.See(), widget => widget.Text == "?" && widget.Path.Contains("BigCard", StringComparison.Ordinal));
    }

    [Fact]
    public void TheTradeButtonWithoutEnoughStarsOpensNoChestAndTheCountdownReadsDaysToSeconds()
    {
        DazivazORO.AlbumList(0, List(12));
        game.WaitFor<albums>();
        // The 5 stars fall short of the 20 needed, so the tap opens an information panel in place
        // of the chest.
        DazivazORO.RequestCanOpenAlbumTradeChestResult(1, 5, 20);
        game.ClickNamed("Trade");
        game.WaitFor<GenericPanelInfo>();
        Assert.Null(PanelOpenTreasure.Open);

        Assert.Equal(ManagerLanguages.L(eStrings.TRADE_FIGURINE_FOR_TREASURE_IN) + "1g 2h 3m 4s", albums.Countdown(new TimeSpan(1, 2, 3, 4)));
        Assert.Equal(ManagerLanguages.L(eStrings.TRADE_FIGURINE_FOR_TREASURE_OPEN_NOW), albums.Countdown(TimeSpan.Zero));
    }

    [Fact]
    public void OpeningAPackWithoutPacksSaysSoAndSendsNothing()
    {
        // The first argument is the number of packs held, here none.
        DazivazORO.AlbumList(0, List(12));
        game.WaitFor<albums>();
        game.ClickNamed("OpenPack");
        game.WaitFor<GenericPanelInfo>();
        Assert.Empty(Sent("AlbumOpenPackNew"));
    }
}
