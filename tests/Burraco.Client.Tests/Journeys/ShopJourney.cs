/*
 * Runs the client against a local server and checks the shop from both sides: what the screen
 * shows, and what the server holds as gold, chosen deck and received calls. The tests that need a
 * login get it from GameDriver, then wait for ManagerShop to be ready, because the catalogue and
 * the bought items arrive after login. OpenShop has to come before Buy, which starts from the list
 * of categories and returns without waiting for the answer. Preferences outlive game.Restart, and
 * the tests about the news and the kept catalogue depend on that.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;

namespace Burraco.Client.Tests;

/// <summary>The shop against the local server, by clicks: buying, being refused, choosing what was bought, and the shop's news.</summary>
public sealed class ShopJourney
{
    private static readonly DriverOptions Quick = new() { FrameSeconds = 0.1 };

    /// <summary>
    /// Passed as the server set-up by the tests that expect the news. The with expression changes
    /// the catalogue alone and keeps the other options as given.
    /// </summary>
    private static ServerOptions WithNews(ServerOptions options) => options with { Catalogue = ShopCatalogue.Default };

    [Fact]
    public void ADeckAndABackgroundAreBoughtOnceChosenAndStoredByTheServer()
    {
        using var game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, Quick);
        var player = game.Server.Game.Players.Single();
        var shop = OpenShop(game);

        Buy(game, "deck", "deck_royal", "Royal deck", 300);
        // The purchase is answered later, so the label is polled before the server is asked. The
        // account starts with 1000: 1000 - 300 = 700 here, and 700 - 350 = 350 after the
        // background.
        game.WaitUntil(() => LabelOf(game, "Gold") == "700");
        Assert.Equal(700, game.Server.GoldOf(player.Id));
        Assert.Equal(ManagerLanguages.L(eStrings.SHOP_ALREADY_BOUGHT), CellOf(shop, "deck_royal").BottomText);
        game.Click(Caption.Ok);

        // A second tap on the same item, once owned, only beeps.
        game.Sounds.Clear();
        game.ClickNamed("Itemdeck_royal");
        // The list was emptied just before the tap, so comparing the whole list also rules out any
        // further sound.
        Assert.Equal(["Sounds/MenuBeep"], game.Sounds);
        Assert.Null(WgPanelManager.Current?.GetPanelByName(GenericPanelYesNo.Path));

        // Buy clicks a category, so the deck page has to be left first.
        game.ClickNamed("Back");
        Buy(game, "background", "back_garden", "Garden in bloom", 350);
        game.WaitUntil(() => LabelOf(game, "Gold") == "350");
        Assert.Equal(350, game.Server.GoldOf(player.Id));
        game.Click(Caption.Ok);
        game.Press(Key.Escape);
        game.Press(Key.Escape);

        game.Click(eStrings.MENU_OPTIONS);
        game.Click(eStrings.OPTIONS_TAB_MULTIPLAYER);
        game.ClickNamed("ChoiseDeck");
        var chooser = game.WaitFor<ChoiseDeckAndBackground>();
        // Unbought decks of the catalogue must not appear here, and the classic one comes first
        // although it was never bought.
        Assert.Equal(["deck_default", "deck_royal"], chooser.Cells.Select(cell => cell.shopItemData!.id));

        // What was bought is in use at once; going back to the classic one and then to it again is stored each time.
        Assert.True(InUse(chooser, "deck_royal"));
        // The classic deck is chosen first because the royal one is already in use: choosing that
        // straight away would give no change to wait for.
        game.ClickNamed("Usedeck_default");
        game.WaitUntil(() => player.Account.Deck == "deck_default");
        game.ClickNamed("Usedeck_royal");
        game.WaitUntil(() => player.Account.Deck == "deck_royal");
        Assert.True(InUse(chooser, "deck_royal"));
        game.Press(Key.Escape);

        game.ClickNamed("ChoiseBackground");
        // The chooser has to be fetched again, since the earlier one listed decks and was closed
        // with Escape.
        chooser = game.WaitFor<ChoiseDeckAndBackground>();
        Assert.True(InUse(chooser, "back_garden"));
        game.ClickNamed("Useback_default");
        game.WaitUntil(() => player.Account.Background == "back_default");
        game.ClickNamed("Useback_garden");
        game.WaitUntil(() => player.Account.Background == "back_garden");
    }

    /// <summary>
    /// The same 350 gold serves both halves: it is short of the night deck's 500, so nothing is
    /// taken, and it covers the royal deck's 300, leaving 50.
    /// </summary>
    [Fact]
    public void TooLittleGoldIsRefusedAndTwoQuickPurchasesPayOnce()
    {
        using var game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, Quick);
        var player = game.Server.Game.Players.Single();
        game.Server.SetGold(player.Id, 350);
        OpenShop(game);

        Buy(game, "deck", "deck_night", "Night deck", 500);
        // Buy has already seen the question and said yes, so lack of gold is reported only after
        // the confirmation and not when the item is tapped.
        game.WaitUntil(() => game.Shows(ManagerLanguages.L(eStrings.SHOP_NO_ENOUGH_MONEY, "Night deck")));
        Assert.Equal(350, game.Server.GoldOf(player.Id));
        Assert.Equal("350", LabelOf(game, "Gold"));
        game.Click(Caption.Ok);

        // The second tap comes at once, whether the first purchase still waits for its answer (the cells are greyed) or has been
        // answered (the deck is owned): no dialog opens.
        var cell = game.See().Last(widget => widget.IsClickable && widget.Path.EndsWith("Itemdeck_royal", StringComparison.Ordinal)).ClickPoint!.Value;
        game.ClickNamed("Itemdeck_royal");
        game.Click(eStrings.YES);
        // This tap goes to a position read before the purchase began, so it lands even if the cell
        // is no longer clickable by now.
        game.Click(cell);
        Assert.Null(WgPanelManager.Current?.GetPanelByName(GenericPanelYesNo.Path));
        game.WaitUntil(() => LabelOf(game, "Gold") == "50");
        // A second charge would arrive late, so the balance is read only after another second.
        game.Wait(1);
        Assert.Equal(50, game.Server.GoldOf(player.Id));
    }

    [Fact]
    public void TheNewsOffersAnItemAfterLoginAndNotNowKeepsItAwayForTheDay()
    {
        using var game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, Quick, WithNews);
        game.WaitUntil(() => NewsShows(game));
        Assert.Equal("back_garden", ManagerShop.instance.NewsOffer()?.id);
        game.Click(eStrings.GENERIC_NOT_NOW);
        Assert.False(NewsShows(game));
        // One more frame lets anything that waited behind the news appear before the screen is
        // checked for panels.
        game.Step();
        Assert.False(ManagerGui.instance.IsAnyPanelVisible());

        game.Restart();
        game.LogIn();
        game.WaitUntil(() => ManagerShop.instance.IsShopReady());
        // The news comes up some time after login, so its absence means something only once the
        // shop is ready and two more seconds have passed.
        game.Wait(2);
        Assert.False(NewsShows(game));

        // The day kept by the "not now" click survives restarts; overwriting it lets the news
        // return at the next login.
        App.Prefs.SetString(PrefKeys.ShopNewsIgnoreDay, "");
        game.Restart();
        game.LogIn();
        game.WaitUntil(() => NewsShows(game));
        game.Click(eStrings.SHOP_NEWS_GO_NOW);

        // The shop opens on the page of the news's item.
        var shop = game.WaitFor<Shop>();
        game.WaitUntil(() => shop.Cells.Any(cell => cell.shopItemData?.id == "back_garden"));
    }

    [Fact]
    public void APopupQueuedWhileTheNewsShowsWaitsForItToClose()
    {
        using var game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, Quick, WithNews);
        game.WaitUntil(() => NewsShows(game));
        ManagerGui.instance.QueuePanel(Popups.GuestRegistration);
        game.Wait(1);
        // The news is looked up through ManagerGui and does not count among these open panels, so
        // an empty list means that the queued popup is still waiting.
        Assert.Empty(WgPanelManager.Current!.openPanels);

        game.Click(eStrings.GENERIC_NOT_NOW);
        game.Wait(1);
        Assert.Equal([GuestRegister.Path], WgPanelManager.Current!.openPanels.Select(panel => panel.Node.Name));
    }

    /// <summary>
    /// The number in a ShopRequest is the catalogue version the client says it has, with 0 for
    /// none. The server's record of calls grows across restarts, so each check repeats the earlier
    /// requests and adds the new ones.
    /// </summary>
    [Fact]
    public void AfterARestartTheKeptCatalogueServesAndADamagedOneIsAskedForOnceAfresh()
    {
        using var game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, Quick);
        var player = game.Server.Game.Players.Single();
        // The version is stored when the catalogue arrives, so reading it before the shop is ready
        // could give nothing useful.
        game.WaitUntil(() => ManagerShop.instance.IsShopReady());
        var version = App.Prefs.GetInt(PrefKeys.ShopVersion);
        Assert.True(version > 0);
        Assert.Equal(["ShopRequest(0)"], ShopRequests(game, player.Id));

        LogInAgain(game);
        Assert.Equal(["ShopRequest(0)", $"ShopRequest({version})"], ShopRequests(game, player.Id));

        // Only the catalogue's text is cut short. The stored version stays, so the client first
        // asks with that version, then finds the text unreadable and asks again with 0.
        App.Prefs.SetString(PrefKeys.ShopData, "<shop version=");
        LogInAgain(game);
        // Leaves time for a needless further request to show up in the record.
        game.Wait(2);
        Assert.Equal(["ShopRequest(0)", $"ShopRequest({version})", $"ShopRequest({version})", "ShopRequest(0)"],
            ShopRequests(game, player.Id));
        Assert.Equal(version, App.Prefs.GetInt(PrefKeys.ShopVersion));
    }

    /// <summary>
    /// Each case names an item that cannot be bought for a different reason: it is not in the
    /// catalogue, it is in the bought list, or it has enabled="0". The news itself runs until 2099,
    /// so its date is not what hides it.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("owned")]
    [InlineData("retired")]
    public void NewsForNothingThatCanBeBoughtShowsNothingAndBlocksNothing(string item)
    {
        var catalogue = $"""
            <shop version="2"><shop_news page="PAGE_EMOTICON" id="{item}" new_until="2099-01-01"/><groups><group type="emoticon">
              <i id="owned" src="a" price="10"/><i id="retired" src="b" price="10" enabled="0"/>
            </group></groups></shop>
            """;
        using var game = GameDriver.Start(Quick);
        game.OpenMenu(Menu.eMenu.MAIN);
        // No login happens here: the test hands the catalogue and then the bought list to the
        // client's own handlers. Purchases already known to the shared ManagerShop are cleared
        // first.
        Connector.pNet.simulateConnection = true;
        ManagerShop.instance.BoughtItemsReset();

        DazivazORO.ShopGet(2, catalogue);
        DazivazORO.HandleResponse(ManagerShop.Channel, "c_get_list2", "50;1;owned;;2026-12-01");
        game.Wait(1);

        Assert.False(NewsShows(game));
        Assert.False(ManagerGui.instance.IsAnyPanelVisible());
        // Reaching the options by a click shows that no invisible panel is catching the input.
        game.Click(eStrings.MENU_OPTIONS);
        game.WaitFor<Options>();
    }

    private static Shop OpenShop(GameDriver game)
    {
        game.WaitUntil(() => ManagerShop.instance.IsShopReady());
        game.ClickNamed("BtnGearClick");
        game.ClickNamed("SHOP");
        return game.WaitFor<Shop>();
    }

    /// <summary>Opens a category, taps an item and says yes, checking that the question names the item and its price.</summary>
    private static void Buy(GameDriver game, string category, string id, string name, int price)
    {
        game.ClickNamed("Category" + category);
        game.ClickNamed("Item" + id);
        Assert.True(game.Shows(ManagerLanguages.L(eStrings.SHOP_ARE_YOU_SURE, name, price, ManagerLanguages.L(eStrings.SHOP_GOLD))));
        // What follows is left to the caller, which may expect a new balance or a refusal.
        game.Click(eStrings.YES);
    }

    /// <summary>
    /// Throws if the id is missing or listed twice, and expects every cell to carry an item; CellOf
    /// below also accepts empty cells.
    /// </summary>
    private static bool InUse(ChoiseDeckAndBackground chooser, string id) => chooser.Cells.Single(cell => cell.shopItemData!.id == id).IsInUse;

    private static void LogInAgain(GameDriver game)
    {
        game.Restart();
        game.LogIn();
        game.WaitUntil(() => ManagerShop.instance.IsShopReady());
    }

    private static List<string> ShopRequests(GameDriver game, long accountId) =>
        [.. game.Server.CallsFrom(accountId).Where(call => call.StartsWith("ShopRequest(", StringComparison.Ordinal))];

    private static ShopItem CellOf(Shop shop, string id) => shop.Cells.Single(cell => cell.shopItemData?.id == id);

    /// <summary>
    /// A missing label gives an empty text and not an exception, so that WaitUntil can go on
    /// polling while the scene changes.
    /// </summary>
    private static string LabelOf(GameDriver game, string name) => (Scenes.Find(name) as Label)?.Text ?? "";

    /// <summary>
    /// A panel that does not exist counts as not showing, just like a hidden one.
    /// </summary>
    private static bool NewsShows(GameDriver game) => ManagerGui.instance.GetPanelByName(PanelShopNews.Name)?.Visible == true;
}
