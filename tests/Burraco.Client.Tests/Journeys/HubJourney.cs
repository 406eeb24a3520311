/*
 * Walks from the login news to the hub, its top menu, its web site tiles and the notification
 * bell, against a local server started for each test. Input goes through GameDriver clicks and
 * keys, while some server messages are injected with GameDriver.Receive or posted straight to the
 * server's inbox. Results are read both from the widgets on screen and from client state such as
 * the connection, the current menu and the open panels.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.Protocol;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Client.Tests;

/// <summary>The news, the hub, its menu and the web site, by clicks against the local server.</summary>
public sealed class HubJourney
{
    private static readonly DriverOptions Fast = new() { FrameSeconds = 0.1 };

    [Theory]
    [InlineData(TransportKind.Udp)]
    [InlineData(TransportKind.Tcp)]
    public void TheNewsShowOnceAndBackFromTheHubLogsOut(TransportKind transport)
    {
        using var game = GameDriver.StartLoggedIn("Anna", transport, Fast, server => server with { SendsNews = true });
        game.Click(game.WaitFor<UINewsButton>());
        Assert.Contains("page=rankingall", Assert.Single(game.Shell.OpenedUrls).Query);
        game.Press(Key.Enter);
        game.WaitForMenu(MULTIPLAYER);

        // Escape on the hub must end the connection as well as change the menu, so the name shown
        // falls back to the default and no panel stays open.
        game.Press(Key.Escape);
        game.Wait(3);

        Assert.Equal(MAIN, Menu.istance!.GetCurrentMenu());
        Assert.False(Connector.pNet.IsConnected());
        Assert.True(game.Shows(Menu.DefaultPlayerName));
        Assert.Empty(WgPanelManager.Current!.openPanels);
        // The second login lands on the hub at once, although the server still has news switched
        // on: that is the "once" of the test's name.
        Assert.Equal(MULTIPLAYER, game.LogIn("Anna").GetCurrentMenu());
    }

    [Fact]
    public void EveryPageOfTheWebSiteIsServed()
    {
        using var game = GameDriver.StartLoggedIn(options: Fast);
        game.FromHub("VisitWebSite", MULTIPLAYER_WEB_SITE);

        foreach (var (index, tile) in Scenes.FindAll<Tile>().Index())
        {
            game.Click(tile);
            // The index ties a tile to its address: after the tile at index 2 the list must hold
            // at least three entries, and the third is fetched.
            game.WaitUntil(() => game.Shell.OpenedUrls.Count > index);
            var page = App.Web.Get(game.Shell.OpenedUrls[index].AbsoluteUri);
            game.WaitUntil(() => page.IsDone);
            Assert.True(page.Error is null, $"{tile.Name}: {page.Error}");
        }

        // Distinct addresses are counted, so two tiles leading to the same page would fail here
        // even if that page is served.
        Assert.Equal(6, game.Shell.OpenedUrls.Distinct().Count());
    }

    [Fact]
    public void TheTopMenuCountsWhatIsUnreadAndClosesBeforeTheScreenDoes()
    {
        using var game = GameDriver.StartLoggedIn(options: Fast);
        // The two counts are added: 4 + 6 = 10, which no longer fits one digit and shows as 9+.
        GameDriver.Receive(ServerCalls.SendMessageStats.With(4, 6, ""));
        game.WaitUntil(() => game.Shows("9+"));

        game.ClickNamed("BtnGearClick");
        game.Step();
        // Had Escape reached the hub instead of the open menu, it would have logged the player
        // out; the connection check at the end rules that out.
        game.Press(Key.Escape);
        game.ClickNamed("BtnGearClick");
        game.ClickNamed("OPTIONS");

        game.WaitFor<Options>();
        Assert.True(Connector.pNet.IsConnected());
        Assert.False(PanelTopBar.instance!.openPanel);
    }

    /// <summary>
    /// At the narrowest width the tallest panel would cover the bar. It lies below it instead, and the bar over its dimmer: the bell
    /// opens the notifications in its place. A question is answered first, and the bar waits under it.
    /// </summary>
    [Fact]
    public void TheBellStaysAtHandOverAnOpenPanelAndOpensTheNotificationsInItsPlace()
    {
        using var game = GameDriver.StartLoggedIn("Anna", options: Fast with { Width = Screen.MinWidth });
        game.WaitUntil(() => PopupNotification.instance!.cstatus == PopupNotification.eNotStatus.HIDDEN);
        game.ClickNamed("BtnGearClick");
        game.ClickNamed("CLUB");
        var clubs = game.WaitFor<Clubs>();
        game.Server.Game.Feature<Inbox>().Post(Connector.pNet.m_PlayerId, "A notice", "For {0}");
        game.WaitUntil(() => Bell() is { IsClickable: true });

        var card = ((Sheet)clubs.Node).Card.ScreenRect;
        // The bar's widgets are compared with the card, the panel's visible part, and not with the
        // whole sheet.
        Assert.All(game.See().Where(widget => widget.Path.Contains("/TopBar/")), widget => Assert.False(widget.Bounds.Overlaps(card)));
        Assert.Contains(game.See(), widget => widget.Text == "1" && widget.Path.Contains("/TopBar/"));

        WgPanelManager.ShowGenericYesNo("Leave?", null, WgPanelManager.ClosePanel);
        game.Wait(0.3);
        // A missing bell fails as well, since Assert.False rejects null: the bell must still be
        // seen under the question, but take no click.
        Assert.False(Bell()?.IsClickable);
        game.Click(eStrings.NO);
        game.Wait(0.3);

        // Clicks the point rather than the widget, so anything lying over the bell would take the
        // click. The pattern below then demands exactly one open panel, so the clubs must have
        // gone.
        game.Click(Bell()!.ClickPoint!.Value);
        game.WaitUntil(() => WgPanelManager.Current!.openPanels is [{ Node.Name: Notifications.Path }]);

        SeenWidget? Bell() => game.See().SingleOrDefault(widget => widget.Path.EndsWith("/BtnNewNotification", StringComparison.Ordinal));
    }
}
