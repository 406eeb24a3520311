/*
 * Opens the options panel offline, online and at a table, clicks its choices, and checks where
 * they end up: in COptions, in the saved preferences, on the server or in the shell. OpenOptions
 * brings up the panel on a given tab for most tests. Game.Restart starts the client again within a
 * test, which tells a saved choice from one that only lived in memory.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;

namespace Burraco.Client.Tests;

/// <summary>The options panel, by clicks from the main screen.</summary>
public sealed class OptionsJourney
{
    private static readonly DriverOptions Quick = new() { FrameSeconds = 0.1 };

    [Fact]
    public void AFrenchSystemStartsInEnglishAndPortugueseAndMuteSurviveARestart()
    {
        // French is not the language the client starts in: the first click finds the button under
        // its English name.
        using var game = GameDriver.Start(Quick with { Device = new DeviceInfo(SystemLanguage: "fr") });
        game.OpenMenu(Menu.eMenu.MAIN);
        game.Click("Options");

        game.Click("Português");
        Assert.True(game.Shows("Idioma"));
        // Looks for the whole text, so no widget may keep the English caption after the switch.
        Assert.DoesNotContain(game.See(), widget => widget.Text == "Options");
        Assert.Contains("Sounds/MenuConfirm", game.Sounds);
        game.ClickNamed(nameof(eStrings.MENU_OPT_AUDIO));

        // Emptied before the restart, so that whatever is heard afterwards belongs to the new run.
        game.Sounds.Clear();
        game.Restart();
        game.OpenMenu(Menu.eMenu.MAIN);
        game.Click("Opções");
        // Opening the menu and clicking were silent, so the mute was read back from the
        // preferences.
        Assert.Empty(game.Sounds);
        // The same box turns the sound on again, and its own click is the first one heard.
        game.ClickNamed(nameof(eStrings.MENU_OPT_AUDIO));
        Assert.Equal(["Sounds/Scroll"], game.Sounds);
    }

    [Fact]
    public void ChoicesOnASmallPhoneApplyAtOnceAndLast()
    {
        using var game = GameDriver.Start(Quick with
        {
            Device = new DeviceInfo(IsPhone: true),
            Preferences = prefs => prefs.SetFloat(PrefKeys.ForceDpi, 400),
        });
        OpenOptions(game, eStrings.OPTIONS_TAB_GENERAL);
        // The order is speed, own card order, screen kept awake, full screen; these are the values
        // before any choice.
        Assert.Equal((0, false, true, 1), Choices());

        game.Click(eStrings.MENU_OPT_SPEED_FAST);
        game.ClickNamed(nameof(Caption.ArrangeCardsMyself));
        game.ClickNamed(nameof(eStrings.MENU_OPT_SELFDIM_SCREEN));
        // At this density the page is taller than the small screen, so it is scrolled down to
        // reach the last box.
        game.Wheel(Screen.Rect.Center, -10);
        // Lets the scrolling settle, since ClickNamed needs the box at its final place.
        game.Wait(1);
        game.ClickNamed(nameof(eStrings.BUTTON_TERMINAL_FULLSCREEN));
        Assert.Equal((2, true, false, 0), Choices());

        game.Restart();
        game.OpenMenu(Menu.eMenu.MAIN);
        Assert.Equal((2, true, false, 0), Choices());

        (int Speed, bool OwnOrder, bool Awake, int FullScreen) Choices() =>
            (COptions.m_poInstance.m_iGameSpeed, COptions.m_poInstance.m_bEnableCustomSort, game.Shell.IsScreenKeptAwake,
                COptions.iTerminalFullScreen);
    }

    [Fact]
    public void OfflineThePanelFallsBackToTheGeneralTab()
    {
        using var game = GameDriver.Start(Quick);
        game.OpenMenu(Menu.eMenu.MAIN);
        // Makes the panel remember a tab that is not offered without a login.
        COptions.m_poInstance.m_OptionsPage = Options.TAB_ACCOUNT;

        game.Click(eStrings.MENU_OPTIONS);

        Assert.True(game.Shows(eStrings.MENU_OPT_LANGUAGE));
        Assert.False(game.Shows(eStrings.OPTIONS_TAB_ACCOUNT));
    }

    [Fact]
    public void OnlineChoicesReachTheServer()
    {
        using var game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, Quick);
        var player = game.Server.Game.Players.Single();
        OpenOptions(game, eStrings.OPTIONS_TAB_MULTIPLAYER);

        game.Click(eStrings.OPTIONS_MESSAGGI_PRIVATI_BUTTON2);
        game.Click(eStrings.OPTIONS_INVITI_TAVOLO_BUTTON2);
        // The second button of the first row means friends only, and that of the second means no
        // invitations. The account changes only after the message arrives, hence the wait.
        game.WaitUntil(() => player.Account is { MessagesFrom: Audience.Friends, AcceptsInvitations: false });

        // Two clicks try both directions and end where they began, so the starting value need not
        // be known.
        for (var click = 0; click < 2; click++)
        {
            game.ClickNamed(nameof(eStrings.BOT_ACTIVE));
            game.Wait(1);
            Assert.Equal(Scenes.Find(nameof(eStrings.BOT_ACTIVE))!.Get<CheckBox>()!.Checked, player.Account.BotEnabled);
        }

        game.Click(eStrings.OPTIONS_TAB_GENERAL);
        game.Click("Português");
        game.WaitUntil(() => player.Language == Language.Portuguese);
    }

    [Fact]
    public void SitePagesOpenWithTheKeyEscapedAndNeverLogged()
    {
        using var game = GameDriver.StartOnline(options: Quick with { Device = new DeviceInfo(SystemLanguage: "pt") });
        OpenOptions(game, eStrings.OPTIONS_TAB_SUPPORT);
        (COptions.m_poInstance.m_szKeyAccess, Connector.pNet.m_PlayerId) = ("s3cret&page=x", 42);

        game.Click(eStrings.MENU_VISITA_CONTACTUS);
        game.WaitUntil(() => game.Shell.OpenedUrls.Count > 0);

        // The key contains & and =, which must arrive as %26 and %3D. Unescaped, "s3cret&page=x"
        // would cut the key short and add a second page parameter.
        Assert.Equal("?page=contacts&lang=EN&key=s3cret%26page%3Dx&log_user=42", Assert.Single(game.Shell.OpenedUrls).Query);
        // Searching for the start of the key finds it in a log entry whether it was escaped or
        // not.
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains("s3cret"));
    }

    [Fact]
    public void TheSupportPageExplainsEachLineAndAddsOneAtAnOnlineTable()
    {
        using var game = GameDriver.Start(Quick);
        game.OpenSeatedTable(2, 0);
        WgPanelManager.LoadAndShow(Options.Path);
        game.Click(eStrings.OPTIONS_TAB_SUPPORT);

        // Both columns are single widgets with one line per entry. Single throws unless exactly
        // one widget starts with the given word.
        string[] Lines(string start) => game.See().Single(widget => widget.Text.StartsWith(start)).Text.Split('\n');
        var (legend, values) = (Lines("Device"), Lines("Desktop"));
        // Legend and values stand side by side, so a line missing from either would shift the
        // explanations.
        Assert.Equal(legend.Length, values.Length);
        // At an online table the game status is added last, which leaves the shop version second
        // from the end.
        Assert.Equal("Shop 0 Version: 1.86", values[^2]);
        Assert.StartsWith("GameStatus: ", values[^1]);
    }

    [Fact]
    public void DeletingAllDataIsAskedFirstAndThenLeavesNoPreferencePasswordPictureOrResult()
    {
        using var game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, Quick);
        OpenOptions(game, eStrings.OPTIONS_TAB_ACCOUNT);
        // Lays down one of each thing to be deleted: a guest's password, a cached picture and a
        // won match of two players to 1005.
        COptions.SaveGuestUser("Ospite7", "pozzetto42");
        ManagerDataCache.CacheImage("http://localhost/data/face.png", new byte[8], "avatar/");
        Assert.True(File.Exists(Path.Combine(game.Folders.Cache, "avatar", "face.png")));
        ManagerAccount.istance.matchData.UpdateStats(2, 1005, won: true);

        game.Click(eStrings.OPT_DELETE_LOCAL_DATA);
        Assert.True(game.Shows(Caption.DeleteLocalDataQuestion));
        game.Press(Key.Escape);
        game.Step();
        // Escape means no: the win is still counted, and only the options panel is left open.
        Assert.Equal(1, ManagerAccount.istance.matchData.m1vs1_1005.matches_won);
        Assert.Equal([Options.Path], WgPanelManager.Current!.openPanels.Select(panel => panel.Node.Name));

        game.Click(eStrings.OPT_DELETE_LOCAL_DATA);
        game.Press(Key.Enter);
        Assert.True(game.Shows(Caption.LocalDataDeleted));

        Assert.Equal(0, ManagerAccount.istance.matchData.m1vs1_1005.matches_won);
        COptions.GetGuestUser(out var name, out var password);
        Assert.Equal(("", ""), (name, password));
        // Searches subfolders too, because the picture was cached under avatar.
        Assert.Empty(Directory.GetFiles(game.Folders.Cache, "*", SearchOption.AllDirectories));
    }

    private static void OpenOptions(GameDriver game, eStrings tab)
    {
        // After a login the menu is already there and is used as it stands; otherwise the main
        // screen has to be opened first.
        var menu = Connector.pNet.IsLogged() ? Menu.istance! : game.OpenMenu(Menu.eMenu.MAIN);
        menu.ButtonOptionsOpen();
        game.Click(tab);
    }
}
