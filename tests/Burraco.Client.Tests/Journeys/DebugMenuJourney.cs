/*
 * Tests the debug menu of an administrator on a client that is online but not yet logged in, since
 * the right to the menu is stored in the account and has to be set before the login. LogIn sets
 * the account up, OpenGroup opens the menu with F5 and enters a group, and ClickCommand scrolls to
 * a command and clicks it. The tests then look at what the command changed: the scene, a panel,
 * the forced server addresses or the requests sent. Steps between input and assertion let the menu
 * draw its new state.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Rules;
using Burraco.ServerHarness;

namespace Burraco.Client.Tests;

/// <summary>An administrator's debug menu: opened by F5, shut by a drop, and its commands that reach the network and the screens.</summary>
public sealed class DebugMenuJourney : IDisposable
{
    /// <summary>The item of the news in the catalogue that the local server ships.</summary>
    private const string NewsItem = "back_garden";

    private static readonly DriverOptions Quick = new() { FrameSeconds = 0.1 };

    private readonly GameDriver game = GameDriver.StartOnline(TransportKind.Tcp, Quick);

    private static ManagerDebugHelper Helper => ManagerDebugHelper.instance;

    /// <summary>
    /// Counts from the start of the game, so a test that wants only the new posts has to take the
    /// number beforehand.
    /// </summary>
    private int RemoteLogPosts => game.WebRequests.Count(address => address.AbsolutePath == ManagerConsole.Path);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TwentyCommandsOnAScreen768HighScrollBy256AlongTheSlider()
    {
        LogIn(administrator: true);
        // Brings the group to 19 commands whatever it held before: with 4 present, 15 are added.
        // The menu then counts 20 buttons. More than 19 present would make the count negative and
        // Range throw.
        var filler = Enumerable.Range(1, 19 - ManagerDebugHelper.SceneCommands.Count).Select(n => new DebugCommand($"Scene {n}", () => { }));
        ManagerDebugHelper.SceneCommands.AddRange(filler);
        OpenGroup("Scenes >>");
        game.Step(2);

        Assert.Equal((768, 20), (Screen.Height, Helper.nButtons));
        Assert.Equal(256, ManagerDebugHelper.Overflow(Helper.nButtons, Screen.Height));
        // The slider lies just right of the middle: on a screen 1024 wide, 512 + 16 = 528.
        var track = Screen.Width / 2 + Screen.Width / 64f;
        // The drag ends on the last row of a screen 768 high, so the scroll must stop at its full
        // range of 256.
        game.Drag(new Vector2(track, 300), new Vector2(track, 767));
        Assert.Equal(256, Helper.scrollVal, 0.01);
        game.Click("<<");
        // Going back resets the scroll too; otherwise the shorter root menu would open scrolled
        // out of place.
        Assert.Equal((ManagerDebugHelper.Root, 0f), (Helper.menuGroup, Helper.scrollVal));
    }

    [Fact]
    public void TheScenesGroupOpensADeveloperSceneAndThePanelsGroupTheEditor()
    {
        LogIn(administrator: true);
        OpenGroup("Scenes >>");
        ClickCommand(DeveloperScenes.InputTest);
        game.WaitUntil(() => Scenes.CurrentName == DeveloperScenes.InputTest);
        game.Press(Key.F5);
        game.Step(2);
        game.Press(Key.Escape);
        // Escape leaves the developer scene. The next part needs a screen with a panel manager, so
        // it waits for one.
        game.WaitUntil(() => WgPanelManager.Current is not null);

        // Names the layout that "Edit panel" will open, so it is set before the command is
        // clicked.
        Helper.szTestPanel = "SHOP_NEWS";
        game.Press(Key.F5);
        game.Step(2);
        // The menu opens again in the group it was left in, so the way to the panels goes through
        // the root.
        game.Click("<<");
        ClickCommand("Panels >>");
        ClickCommand("Edit panel");
        game.WaitUntil(() => Scenes.CurrentName == DeveloperScenes.SceneWidgets);
    }

    /// <summary>The news on show for a test, and then edited, goes with the editor: back in the menu nothing of it is left.</summary>
    [Fact]
    public void LeavingTheEditorPutsAwayThePanelThatWasOnShowForItsLayout()
    {
        LogIn(administrator: true);
        game.WaitUntil(() => ManagerShop.instance.IsShopReady());
        // The panel is kept in a variable, so that the same object can be checked after the trip
        // to the editor and back.
        var news = ManagerGui.instance.GetPanelByName(PanelShopNews.Name)!;
        OpenGroup("Panels >>");
        ClickCommand("TEST PanelShopNews");
        game.Step(2);
        Assert.True(news.Visible);

        Helper.szTestPanel = PanelShopNews.Layout;
        // F5 toggles the menu, so it is pressed only if the menu is shut; pressed on an open menu
        // it would hide the command needed next.
        if (!Helper.debugVisible)
        {
            game.Press(Key.F5);
            game.Step(2);
        }

        ClickCommand("Edit panel");
        game.WaitUntil(() => Scenes.CurrentName == DeveloperScenes.SceneWidgets);
        Assert.True(game.Shows(eStrings.SHOP_NEWS_TITLE));
        game.Press(Key.F5);
        game.Step(2);
        game.Click("Back");
        game.WaitUntil(() => WgPanelManager.Current is not null);
        game.Step(2);

        // Both are checked: the panel's own flag, and that no copy of its title is left on the
        // screen.
        Assert.False(news.Visible);
        Assert.False(game.Shows(eStrings.SHOP_NEWS_TITLE));
    }

    [Fact]
    public void OnlyAConnectedAdministratorSeesTheMenuAndADropHidesIt()
    {
        LogIn(administrator: false);
        game.Press(Key.F5);
        game.Step(2);
        Assert.False(Helper.debugVisible || game.Shows("menu"));

        var anna = game.Server.Game.Accounts.FindByName("Anna")!;
        // The right is changed in the stored account while Anna is logged in; she logs out and in
        // again before the menu is expected.
        anna.IsAdmin = true;
        game.Server.Game.Accounts.Save(anna);
        LogOut();
        game.LogIn("Anna");
        game.Step(2);
        Assert.False(game.Shows("menu"));
        // F6 brings up the small "menu" button, a second way in besides F5. Until then even an
        // administrator sees nothing.
        game.Press(Key.F6);
        game.Step(2);
        game.Click("menu");
        game.Step(2);
        Assert.True(Helper.debugVisible && game.Shows("Delete all saved prefs"));

        Connector.pNet.Disconnect(bRestart: true);
        // A single frame after the drop must be enough to hide both the open menu and its button.
        game.Step();
        Assert.False(Connector.pNet.IsConnected());
        Assert.False(Helper.debugVisible || game.Shows("Delete all saved prefs") || game.Shows("menu"));
    }

    [Fact]
    public void TheRemoteLogIsOffUntilTurnedOnAndThenSendsEachLineOnceWithoutItsSecrets()
    {
        LogIn(administrator: true);
        // Logged while the remote log is off. Two seconds must pass without a post, and the line
        // must not turn up later in the server's file either.
        Log.Info("before: key=SECRET1");
        game.Wait(2);
        Assert.Equal(0, RemoteLogPosts);

        OpenGroup("Options >>");
        game.Click("Remote log");
        game.Press(Key.F5);
        game.Wait(3);
        // The three seconds before this let lines that were already waiting go out, so that the
        // probe alone accounts for the one post added.
        var before = RemoteLogPosts;
        Log.Info("probe key=SECRET2 from anna@example.org");
        game.Wait(3);

        Assert.Equal(before + 1, RemoteLogPosts);
        // Read from the file the server wrote, which shows what really left the client: the key's
        // value and the mail address are both masked.
        var kept = File.ReadAllText(Path.Combine(game.Server.Game.Options.DataDirectory, "remote_log", "remote.log"));
        Assert.Contains("probe key=*** from ***", kept);
        Assert.DoesNotContain("SECRET", kept);

        LogOut();
        // The switch does not outlive the login.
        Assert.False(ManagerConsole.instance.RemoteLog);
    }

    [Fact]
    public void TheClubChallengesWaitingDialogOpensOnlyWithTheOlderScreensAndItsCancelPutsItAway()
    {
        LogIn(administrator: true);
        COptions.m_poInstance.ClubChallengeDescription = "Sfida del sabato";
        OpenGroup("Options >>");
        // The command is missing until "Older social screens" has been clicked, which adds it to
        // this same group.
        Assert.DoesNotContain(game.See(), seen => seen.Text == "Club challenge waiting dialog");

        ClickCommand("Older social screens");
        ClickCommand("Club challenge waiting dialog");
        game.Press(Key.F5);
        game.Step(2);
        Assert.True(game.Shows(PanelPartecipateClubChallenge.Waiting) && game.Shows("Sfida del sabato"));

        game.Click(eStrings.CANCEL);
        game.Step(2);
        Assert.False(game.Shows(PanelPartecipateClubChallenge.Waiting));
        Assert.False(ManagerGui.instance.GetPanelByName(PanelPartecipateClubChallenge.Name)!.Visible);
    }

    [Fact]
    public void OpenPanelAndTypedServersTakeOnlyWhatIsAllowedAndForNoLongerThanTheRun()
    {
        LogIn(administrator: true);
        OpenGroup("Panels >>");
        // Three refusals: a path with no panel behind it, a path that climbs out of the folder,
        // and the lobby's own path. None may add to the open panels.
        foreach (var path in new[] { "Menu/Nothing", "../x", WgMenuLobby.Path })
        {
            Helper.szInfo = path;
            game.Click("Open Panel");
            Assert.Empty(WgPanelManager.Current!.openPanels);
        }

        Helper.szInfo = GenericPanelInfo.Path;
        game.Click("Open Panel");
        Assert.Single(WgPanelManager.Current!.openPanels);
        WgPanelManager.CloseAllPanels();

        game.Click("<<");
        ClickCommand("Server >>");
        // A typed server with a path and a query is no plain host name, so neither of the two
        // force flags may be set.
        Helper.customServer = "evil.example/x?y";
        // The button's caption contains the typed text, so a frame has to pass before it can be
        // found.
        game.Step();
        game.Click("Connect to Custom Server evil.example/x?y");
        Assert.False(GlobalOptions.m_bForceIP || GlobalOptions.m_bForceSite);

        game.Click("Connect Server 127.0.0.1");
        // Only the host is replaced; the port stays the configured one. Uri reads it out, and
        // gives 80 when the address names none.
        var webHost = $"127.0.0.1:{new Uri($"http://{Connector.WebHost}").Port}";
        Assert.Equal((true, "127.0.0.1", true, webHost), (GlobalOptions.m_bForceIP, GlobalOptions.m_szForcedIP, GlobalOptions.m_bForceSite,
            GlobalOptions.m_szForcedSite));
        game.Press(Key.F5);
        LogOut();

        // The next login goes to this machine on the configured ports, and not where the web host would have sent it.
        game.OpenLogin();
        game.SubmitLogin("Anna", TestServer.Password);
        game.Wait(3);
        var launch = BurracoApp.Launch;
        Assert.Equal(("127.0.0.1", launch.TcpPort, webHost), (Connector.pNet.m_Host, Connector.pNet.m_GameServerPort, Connector.pNet.m_HostSite));

        game.Restart();
        // The forced addresses live in memory for this run: a restart clears them, and the
        // preferences file must hold no trace.
        Assert.False(GlobalOptions.m_bForceIP || GlobalOptions.m_bForceSite);
        Assert.DoesNotContain(File.ReadAllText(game.Folders.PreferencesFile), "127.0.0.1");
    }

    [Fact]
    public void FailNetworksAtAnOnlineTableReconnectsAndTheMatchComesBack()
    {
        LogIn(administrator: true);
        var mirror = new MirrorCheck(game);
        var first = game.StartOnlineMatch(eRuleType.BURRACO_CHIUSO, COptions.MATCHSCORE, seats: 2, myId: 0);
        game.Wait(5);

        game.Press(Key.F5);
        game.Step(2);
        ClickCommand("Fail networks");

        // A checked table other than the first shows that the match was built anew after the drop,
        // and that the old one is not simply still there.
        game.WaitUntil(() => mirror.LastChecked is { } table && table != first);
        // One login by the test and one by the reconnection, which nobody clicked for.
        Assert.Equal(2, game.Server.Game.Accounts.FindByName("Anna")!.Logins);
        Assert.NotNull(CGameClient.m_poInstance);
    }

    [Fact]
    public void TheShopNewsTestShowsThePopUpWithAnItemOnSaleEvenWhenTheNewsOffersNone()
    {
        // The news's own item is the player's already, so the pop-up needs an item of its own.
        var anna = game.Server.RegisterAdministrator("Anna");
        game.Server.Award(anna.Id, NewsItem);
        game.LogIn("Anna");
        game.WaitUntil(() => ManagerShop.instance.IsShopReady());
        game.Wait(1);
        // Given a second, the news has not opened by itself, so the panel seen later is the
        // command's doing.
        Assert.False(ManagerGui.instance.GetPanelByName(PanelShopNews.Name)!.Visible);
        OpenGroup("Panels >>");
        ClickCommand("TEST PanelShopNews");
        game.Step(2);

        Assert.True(ManagerGui.instance.GetPanelByName(PanelShopNews.Name)!.Visible);
        Assert.True(ManagerShop.instance.NewsOffer() is { id: not NewsItem } offer && ManagerShop.IsOnSale(offer));
    }

    /// <summary>
    /// Registers Anna and saves her rights before logging in; call it once, at the start of a test.
    /// </summary>
    private void LogIn(bool administrator)
    {
        var anna = game.Server.Register("Anna");
        anna.IsAdmin = administrator;
        game.Server.Game.Accounts.Save(anna);
        game.LogIn("Anna");
    }

    /// <summary>
    /// Uses the back button, so the current screen must show it and no panel may cover it. The wait
    /// keeps the next login from starting while the old one still stands.
    /// </summary>
    private void LogOut()
    {
        game.Click(eStrings.MENU_BACK);
        game.WaitUntil(() => !Connector.pNet.IsLogged());
    }

    /// <summary>
    /// Expects the menu to be shut and at its root, since F5 would close an open one and the root
    /// holds the groups.
    /// </summary>
    private void OpenGroup(string group)
    {
        game.Press(Key.F5);
        game.Step(2);
        ClickCommand(group);
        game.Step();
    }

    /// <summary>Turns the wheel over the commands until the button shows, and clicks it.</summary>
    private void ClickCommand(string caption)
    {
        // A point in the left half, over the commands; the slider is right of the middle.
        var commands = new Vector2(Screen.Width / 4f, Screen.Height / 2f);
        // A button counts as reached only when it is clickable and its lower edge is above the
        // bottom of the screen. After 40 turns the loop gives up and the click is tried anyway.
        for (var turns = 0; turns < 40 && !game.See().Exists(seen => seen.Text == caption && seen.IsClickable && seen.Bounds.Bottom < Screen.Height); turns++)
        {
            game.Wheel(commands, -1);
            game.Step();
        }

        game.Click(caption);
    }
}
