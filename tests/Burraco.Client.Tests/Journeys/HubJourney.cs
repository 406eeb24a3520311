using Burraco.Driver;
using Burraco.Engine;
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

        game.Press(Key.Escape);
        game.Wait(3);

        Assert.Equal(MAIN, Menu.istance!.GetCurrentMenu());
        Assert.False(Connector.pNet.IsConnected());
        Assert.True(game.Shows(Menu.DefaultPlayerName));
        Assert.Empty(WgPanelManager.Current!.openPanels);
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
            game.WaitUntil(() => game.Shell.OpenedUrls.Count > index);
            var page = App.Web.Get(game.Shell.OpenedUrls[index].AbsoluteUri);
            game.WaitUntil(() => page.IsDone);
            Assert.True(page.Error is null, $"{tile.Name}: {page.Error}");
        }

        Assert.Equal(6, game.Shell.OpenedUrls.Distinct().Count());
    }

    [Fact]
    public void TheTopMenuCountsWhatIsUnreadAndClosesBeforeTheScreenDoes()
    {
        using var game = GameDriver.StartLoggedIn(options: Fast);
        GameDriver.Receive(ServerCalls.SendMessageStats.With(4, 6, ""));
        game.WaitUntil(() => game.Shows("9+"));

        game.ClickNamed("BtnGearClick");
        game.Step();
        game.Press(Key.Escape);
        game.ClickNamed("BtnGearClick");
        game.ClickNamed("OPTIONS");

        game.WaitFor<Options>();
        Assert.True(Connector.pNet.IsConnected());
        Assert.False(PanelTopBar.instance!.openPanel);
    }
}
