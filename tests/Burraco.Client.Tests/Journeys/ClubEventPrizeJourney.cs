using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using Burraco.ServerHarness;

namespace Burraco.Client.Tests;

/// <summary>
/// A club event's prizes by clicks against the local server: the gift box opens with them once and the gold is paid once, at once
/// for a member who is there and at the next login for one who was away; a second box waits for the login after.
/// </summary>
public sealed class ClubEventPrizeJourney : IDisposable
{
    private readonly GameDriver game = GameDriver.StartOnline(TransportKind.Tcp, new DriverOptions { FrameSeconds = 0.1 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMemberOpensTheBoxOnceIsPaidOnceAndTheNextEventWaitsForHisNextLogin()
    {
        game.LogIn("Anna");
        game.WaitUntil(() => PopupNotification.instance!.cstatus == PopupNotification.eNotStatus.HIDDEN);
        var anna = Connector.pNet.m_PlayerId;
        var bruno = game.Server.LogIn("Bruno");
        var gold = game.Server.GoldOf(anna);

        Assert.True(game.Server.GrantClubPrize(anna, "autumn", "4;250;"));
        Assert.True(game.Server.GrantClubPrize(bruno.Id, "autumn", "4;250;"));
        var panel = game.WaitFor<ClanEventItemWin>();
        Assert.Equal([1, "4;250;"], bruno.Await(ServerCalls.ClanEventWinItems));
        Assert.True(game.Shows(eStrings.CLAN_EVENT_OPEN_GIFT_TITLE));
        Assert.False(game.Shows(eStrings.CLOSE));
        Assert.Empty(Scenes.FindAll<WinnedSingleItem>());

        // A double tap opens it once; the prize comes out, and then the buttons.
        game.ClickNamed("GiftBox");
        game.ClickNamed("GiftBox");
        game.WaitUntil(() => panel.ShowsButtons);
        Assert.Equal(["250X"], Scenes.FindAll<WinnedSingleItem>().Select(prize => prize.amount.Text));
        Assert.True(game.Shows("250X") && game.Shows(eStrings.CLAN_EVENT_PRIZES));

        // The same event gives nothing again; another one's box would be dropped by the queue, so it waits unpaid.
        Assert.False(game.Server.GrantClubPrize(anna, "autumn", "4;250;"));
        Assert.True(game.Server.GrantClubPrize(anna, "winter", "4;40;"));
        game.Click(eStrings.CLOSE);
        game.WaitUntil(() => Scenes.FindAll<ClanEventItemWin>().Count == 0);
        game.Wait(3);
        Assert.Empty(Scenes.FindAll<ClanEventItemWin>());
        Assert.Equal(gold + 250, game.Server.GoldOf(anna));
        Assert.Single(game.Server.WaitingPrizes(anna));

        LogOutAndIn();
        panel = game.WaitFor<ClanEventItemWin>();
        game.Press(Key.Enter);
        game.WaitUntil(() => panel.ShowsButtons);
        Assert.Equal(["40X"], Scenes.FindAll<WinnedSingleItem>().Select(prize => prize.amount.Text));
        Assert.Equal(gold + 290, game.Server.GoldOf(anna));
        game.Press(Key.Escape);
        game.WaitUntil(() => Scenes.FindAll<ClanEventItemWin>().Count == 0);

        LogOutAndIn();
        game.Wait(3);
        Assert.Empty(Scenes.FindAll<ClanEventItemWin>());
        Assert.Equal(gold + 290, game.Server.GoldOf(anna));
    }

    /// <summary>What was won while he was away greets him after his login, and its button leads to the club panel.</summary>
    [Fact]
    public void AMemberWhoWasAwayGetsTheBoxAtHisNextLoginAndNotTwice()
    {
        var anna = game.Server.Register("Anna").Id;
        var gold = game.Server.GoldOf(anna);
        game.Server.StockClubResources((_, _, _) => { });
        Assert.True(game.Server.GrantClubPrize(anna, "spring", "2;3;3;1;4;75;"));
        Assert.Equal(gold, game.Server.GoldOf(anna));

        game.LogIn("Anna");
        var panel = game.WaitFor<ClanEventItemWin>();
        Assert.Equal(gold + 75, game.Server.GoldOf(anna));
        game.ClickNamed("OpenGift");
        game.WaitUntil(() => panel.ShowsButtons);
        Assert.Equal(["3X", "1X", "75X"], Scenes.FindAll<WinnedSingleItem>().Select(prize => prize.amount.Text));

        game.Click(eStrings.CLAN_EVENT_BUTTON_TEXT);
        game.WaitUntil(() => Clubs.Open is not null);
        Assert.Empty(Scenes.FindAll<ClanEventItemWin>());
        Assert.Equal("", ManagerGui.instance.lastPanelOpened);
        game.Press(Key.Escape);

        LogOutAndIn();
        game.Wait(3);
        Assert.Empty(Scenes.FindAll<ClanEventItemWin>());
        Assert.Equal(gold + 75, game.Server.GoldOf(anna));
        Assert.Empty(game.Server.WaitingPrizes(anna));
    }

    private void LogOutAndIn()
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        game.Click(eStrings.MENU_BACK);
        game.WaitUntil(() => !Connector.pNet.IsLogged());
        game.LogIn("Anna");
    }
}
