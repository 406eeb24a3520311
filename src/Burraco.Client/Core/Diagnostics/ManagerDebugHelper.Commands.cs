/*
 * Draws the pages of the debug menu and runs what their buttons do. ShowGroup picks the page by
 * the caption of the group; on a page, each _Button call gives true when its button was clicked,
 * and the code under it acts at once. Server overrides go to GlobalOptions, test tournaments to
 * COptions, and panels to their managers. Objects that may be absent, such as the connector, the
 * table or the menu, are mostly reached through Alive, so a click without them does nothing.
 */
using Burraco.Protocol;

namespace Burraco.Client;

// The commands of the debug menu, group by group. Many act on features that come later: where their object is missing they do
// nothing, so that nothing an administrator clicks leaves the game without a way back.
public sealed partial class ManagerDebugHelper
{
    private const string Loopback = "127.0.0.1";
    /// <summary>
    /// The id that "Request Observer a Game" sends.
    /// </summary>
    private const long TestObserved = 100_000;
    private const int FilledLines = 500;

    /// <summary>The buttons of "Scenes &gt;&gt;", one for each developer scene.</summary>
    public static readonly List<DebugCommand> SceneCommands =
        [.. DeveloperScenes.Names.Select(name => new DebugCommand(name, () => DeveloperScenes.Open(name)))];

    /// <summary>What "Panels &gt;&gt;" adds after its own: the editor, on the panel named in its text box.</summary>
    private static readonly List<DebugCommand> PanelCommands =
        [new("Edit panel", () => DeveloperScenes.EditPanel(instance!.szTestPanel))];

    /// <summary>
    /// The captions are also the keys of ShowGroup, so a caption changed here must be changed in
    /// its case there, letter for letter.
    /// </summary>
    private static readonly string[] Groups =
    [
        "Panels >>", "Club >>", "Build >>", "Safe Area >>", "Switch >>", "Notifiche >>", "Tornei >>", "Effetti >>", "Server >>",
        "Font >>", "Options >>", "Observer Table >>", "Change Back DECk >>", "Scenes >>", "Chests >>",
    ];

    /// <summary>
    /// The template path that "Open Panel" opens. It is separate from szTestPanel, which holds a
    /// panel's name for "TEST PANEL" and "Edit panel".
    /// </summary>
    public string szInfo = "";
    public string szTestPanel = "";
    public string customServer = Loopback;
    /// <summary>
    /// These two choose what "Connect to Server" redirects: the game server, the web server, both
    /// or neither. The loopback and custom server buttons ignore them and redirect both.
    /// </summary>
    public bool overrideServer;
    public bool overrideWebServer;

    /// <summary>
    /// Null while there is no living connector, so callers use ?. or test it first.
    /// </summary>
    private static Connector? Net => Connector.pNet.Alive();

    private static COptions Settings => COptions.m_poInstance;

    private void ShowGroup(string group)
    {
        switch (group)
        {
            case Root: ShowRoot(); break;
            case "Safe Area >>": ShowSafeArea(); break;
            case "Panels >>": ShowPanels(); break;
            case "Notifiche >>": ShowNotices(); break;
            case "Tornei >>": ShowTournaments(); break;
            case "Effetti >>": ShowEffects(); break;
            case "Server >>": ShowServer(); break;
            case "Font >>": ShowFont(); break;
            case "Options >>": ShowOptions(); break;
            case "Observer Table >>": ShowObserverTable(); break;
            case "Scenes >>": ShowAdded(SceneCommands); break;
            case "Chests >>": ShowChests(); break;
            // A caption without a case, such as "Club >>", draws nothing here.
            default: break;
        }
    }

    private void ShowRoot()
    {
        if (_Button("Delete all saved prefs"))
        {
            // The first handler runs on yes and the second on no. Each gets the dialog's node and
            // closes it itself.
            WgPanelManager.ShowGenericYesNo("Delete all saved prefs?", DeleteAllPrefs, WgPanelManager.ClosePanel, destroys: true);
        }

        if (_Button("Hide THIS"))
        {
            // The behaviour alone: its node holds others that the game needs, and its values stay readable.
            Enabled = false;
        }

        if (_Button("Connect TEST SERVER"))
        {
            (GlobalOptions.m_bForceIP, GlobalOptions.m_szForcedIP, GlobalOptions.m_bForceSite) = (true, BurracoApp.Launch.TestServer, false);
        }

        // The console replaces the menu: one flag goes on as the other goes off.
        if (_Button("Show console"))
        {
            (showConsole, debugVisible) = (true, false);
        }

        if (_Button("Show Archieve"))
        {
            showArchieveCache = !showArchieveCache;
        }

        if (_Button("Album Open"))
        {
            COptions.ShowWgAlbums = true;
        }

        if (_Button("Album Enquue Open Panel"))
        {
            // Adds one to the saved number and keeps what was there, so two clicks raise it by 2.
            App.Prefs.SetInt(PrefKeys.WinAlbumPack, App.Prefs.GetInt(PrefKeys.WinAlbumPack) + 1);
        }

        // Sharing a completed album does nothing on this platform.
        _Button("ALBUM_SHARE_COMPLETED");
        _Button("ALBUM_SHARE_ALL_COMPLETED");

        // The deck and background chooser comes with the shop.
        _Button("TEST");
        foreach (var group in Groups)
        {
            _Button(group);
        }

        if (_Button("ForceRequestRegisterGuest"))
        {
            (Scenes.Find("Network")?.Get<Connector>()).Alive()?.ForceRequestRegisterForm();
        }

        if (_Button("ForceLevelup"))
        {
            Net?.ForceNewLevelup();
        }

        if (_Button("Fail networks"))
        {
            CBurracoGame.m_poInstance.Alive()?.SimulateAbsence();
        }

        if (_Button("Fill console"))
        {
            // Writes "Test console 0" to "Test console 499", more lines than the remote log's
            // queue of 64 can hold at once.
            for (var i = 0; i < FilledLines; i++)
            {
                Log.Info($"Test console {i}");
            }
        }

        if (_Button("VIEW PANEL AI WHEN PLAY BOT"))
        {
            CBurracoGame.m_poInstance.Alive()?.ShowBaloonHelp(
                $"{ManagerLanguages.L(eStrings.TOURNAMENT_DIALOG_WARNING_TIME_LABEL1)}\n{ManagerLanguages.L(eStrings.AI_PLAYING_FOR_YOU)}",
                CBurracoGame.HintSeconds,
                sound: false);
        }

        // The button comes first in the condition because the call also draws it. With Net first,
        // the button would vanish whenever there is no connector. The other conditions that begin
        // with _Button rely on the same order.
        if (_Button("SIMULATE ONLINE") && Net is { } net)
        {
            net.simulateConnection = !net.simulateConnection;
        }

        if (_Button("SHOW BALOON"))
        {
            CBurracoGame.m_poInstance.Alive()?.BaloonTest0();
        }

        if (_Button("SIMULATE OBSERVER MODE") && CGameClient.m_poInstance is not null)
        {
            DazivazORO.ObserverMode();
        }

        _Button("Check invite");

        // The avatar manager has no screenshot mode yet.
        _Button("Screnshot mode");
        if (_Button("Load Test Keyboard Level") && Scenes.Exists(InputTestScene))
        {
            PlatformTools.LoadLevel(InputTestScene);
        }

        if (_Button("Show Score Panel"))
        {
            flag2 = true;
        }

        if (_Button("Menu report final"))
        {
            ShowSampleReport();
        }
    }

    private const string InputTestScene = "InputTest";

    private static void DeleteAllPrefs(Node dialog)
    {
        // Only the saved values go. What was already read into memory, such as the audio manager's
        // mute flag, lasts until it is read again.
        App.Prefs.DeleteAll();
        WgPanelManager.ClosePanel(dialog);
    }

    /// <summary>The report of a match just won, whose way back leads to the hub.</summary>
    private static void ShowSampleReport()
    {
        // Both are needed: the menu to show the page, and the connector for the player's own id in
        // the sample.
        if (Menu.istance.Alive() is not { } menu || Net is not { } net)
        {
            return;
        }

        var report = new CMatchReportData
        {
            m_NPlayers = 2,
            m_State = CMatchReportData.eMatchState.STATE_WIN_TEAM_A,
            m_iScoreNordSud = 2005,
            m_iScoreEstOvest = 1240,
            m_iVictoryPNordSud = 3,
            m_iVictoryPEstOvest = 1,
        };
        report.m_oPlayers.Add(new()
        {
            m_Id = net.m_PlayerId,
            m_szName = "Anna",
            m_sAvatar = "icon 3",
            m_iDeltaScore = 3,
            m_iScore = 120,
            m_eMatchState = CMatchReportData.eMatchState.STATE_WIN
        });
        // The opponent's id is one above the player's own, so the two rows never share an id.
        report.m_oPlayers.Add(new()
        {
            m_Id = net.m_PlayerId + 1,
            m_szName = "Bruno",
            m_sAvatar = "icon 8",
            m_iDeltaScore = -1,
            m_iScore = 80,
            m_eMatchState = CMatchReportData.eMatchState.STATE_LOSE
        });
        menu.m_poOptions.m_bEndGameReturnToMenu = true;
        menu.SetCurrentMenu(Menu.eMenu.MATCH_RESULT_PAGE);
        // The report is handed over after the page has become the current one.
        menu.oReport.m_Data = report;
    }

    private void ShowSafeArea()
    {
        if (_Button("ON"))
        {
            COptions.SafeAreaTest = true;
        }

        if (_Button("OFF"))
        {
            COptions.SafeAreaTest = false;
        }
    }

    private void ShowPanels()
    {
        // The field returns the text as edited, which must be stored back or the typing would be
        // lost at the next draw.
        szTestPanel = _TextField(szTestPanel);

        // The Christmas game after the score panel comes with the events.
        _Button("TEST SANTA");
        if (_Button("TEST PANEL"))
        {
            // Only a panel of the list; each checks what it needs before it shows anything.
            ManagerGui.instance.Alive()?.ShowPanel(szTestPanel, state: true);
        }

        if (_Button("PANEL CLOSE"))
        {
            ManagerGui.instance.Alive()?.CloseAllPanels();
        }

        if (_Button("TEST TERMS"))
        {
            ManagerGui.instance.Alive()?.ShowPanel("PanelTerms", state: true);
        }

        if (_Button("TEST LEVEL UP"))
        {
            DazivazORO.PlayerLevelUP(5, 1200, 0, 100, 0, 0, 0, 0);
            DebugWindowHide();
        }

        if (_Button("TEST PERSONAL INFO 2"))
        {
            DazivazORO.SendMoreInfo2(0, 0, 0, "", "");
        }

        if (_Button("TEST Registration Ok"))
        {
            SwitchMenu(Menu.eMenu.MULTIPLAYER_REGISTER_OK);
        }

        // ShowNewsSample does the showing, and the call is made only on a click. The body runs
        // only when it returns false, to leave a line in the log.
        if (_Button("TEST PanelShopNews") && !ManagerShop.instance.ShowNewsSample())
        {
            Log.Info("TEST PanelShopNews: the shop has nothing to offer yet");
        }

        if (_Button("TEST PanelSmileyChooserPM"))
        {
            ManagerGui.instance.Alive()?.ShowPanel("PanelSmileyChooserPM", state: true);
        }

        if (_Button("Open Panel"))
        {
            OpenPanel(szInfo);
        }

        ShowAdded(PanelCommands);
    }

    /// <summary>Opens a panel of the dialog stack by its template's path; any other text opens nothing.</summary>
    public static WgPanelManagerUI? OpenPanel(string path)
    {
        // Three cases are refused: a path that no template has, where BuiltBy gives null and the
        // comparison with true fails; a template of a type outside the dialog stack; and a moment
        // with no current panel manager to load it.
        if (Templates.BuiltBy(path)?.IsAssignableTo(typeof(WgPanelManagerUI)) != true || WgPanelManager.Current is null)
        {
            Log.Info($"Open Panel: no panel of the dialogs has the path \"{path}\"");
            return null;
        }

        return WgPanelManager.LoadAndShow(path);
    }

    /// <summary>A screen of the menu; a state with no screen yet would leave an empty menu with no way back.</summary>
    private static void SwitchMenu(Menu.eMenu state)
    {
        // The test comes before the change, so a state without a template leaves the present
        // screen as it is.
        if (MenuScreens.TemplateOf(state) is not null)
        {
            Menu.istance.Alive()?.SetCurrentMenu(state);
        }
    }

    private void ShowNotices()
    {
        // Clubs are not built yet, and our server has none to enter.
        _Button("Test richiesta ingresso clan");
    }

    private void ShowTournaments()
    {
        // The template is checked here as well as in SwitchMenu, because the settings below would
        // otherwise be overwritten for a screen that never opens.
        if (_Button("Tournament Menu Test") && MenuScreens.TemplateOf(Menu.eMenu.TOURNEMENT_MODE) is not null)
        {
            // The settings are filled before the screen opens; the status, games, winner and prize
            // levels are set after it.
            FillTestTournament();
            SwitchMenu(Menu.eMenu.TOURNEMENT_MODE);
            (Settings.m_iTournamentStatus, Settings.m_szTournamentGamesList, Settings.m_szTournamentWinner) = (9, "", "Anna - Bruno");
            (Settings.m_fTournamentWaitTime, Settings.m_szTournamentGoldForLevel) = (2, "100,50,20,10");
        }

        if (_Button("Tournament Menu Simulate People"))
        {
            // The sample must fit the kind of tournament. After "Tournament Menu Test" that is
            // 2vs2, so the names come in pairs.
            Settings.m_szTournamentGamesList = Settings.m_eTournPlayerType == eTournPlayerType.Tourn_2vs2 ? TestGames2vs2 : TestGames1vs1;
            Settings.m_iTournamentStatus = 1;
        }

        if (_Button("Tornei vinci GOLD - PRIMO"))
        {
            PanelTournamentReport.Show(300, 100, winner: true, couple: null);
        }

        if (_Button("Tornei vinci GOLD - PRIMO 2vs2"))
        {
            PanelTournamentReport.Show(1200, 400, winner: true, couple: "Anna & Bruno");
        }

        if (_Button("Tornei vinci NIENTE 2vs2"))
        {
            PanelTournamentReport.Show(0, 0, winner: false, couple: "Anna & Bruno");
        }

        // Gold without the first place: the amounts are above zero while winner is false.
        if (_Button("Tornei vinci GOLD"))
        {
            PanelTournamentReport.Show(75, 30, winner: false, couple: null);
        }

        if (_Button("Ask for gold"))
        {
            PanelTournamentAsk.Show(PanelTournamentAsk.JoinConfirmation, 50);
        }

        if (_Button("NO gold"))
        {
            PanelTournamentAsk.Show(PanelTournamentAsk.NotEnoughGold);
        }

        if (_Button("Gold Refound"))
        {
            PanelTournamentAsk.Show(PanelTournamentAsk.Refunded, 50);
        }

        if (_Button("Leave Torunament Panel"))
        {
            PanelTournamentAsk.Show(PanelTournamentAsk.LeaveConfirmation);
        }

        // The day's gold report is the server's call.
        _Button("Day GOLD Win");
    }

    /// <summary>
    /// Games are parted by '|', and the fields of a game by ';': the two sides, then two numbers.
    /// Both samples hold two games; in the 2vs2 one a side is a pair joined by " - ".
    /// </summary>
    private const string TestGames1vs1 = "Anna;Bruno;0;0|Carla;Dario;0;0";
    private const string TestGames2vs2 = "Anna - Bruno;Carla - Dario;0;0|Elsa - Fabio;Gina - Ugo;0;0";

    private static void FillTestTournament()
    {
        (Settings.m_iTournamentMaxSignup, Settings.m_eRules, Settings.m_eTournPlayerType) = (32, 0, eTournPlayerType.Tourn_2vs2);
        (Settings.m_eTournScoreMode, Settings.m_eTournType, Settings.m_iTournamentMaxScore) = ((eTournScoreMode)1, 0, 1505);
        (Settings.m_iTournamentMontePremi, Settings.m_szTournName, Settings.m_fTournamentTurnWaitTime) = (150, "SitnGo", 35);
        (Settings.m_fTournamentPlayerMaxTime, Settings.m_iNTournamentSmazzate, Settings.m_iNTournamentUserRegistered) = (17, 1, 1);
        (Settings.m_eTournamentMode, Settings.m_iTournamentReady, Settings.m_bTournamentMode) = (0, 0, true);
        Settings.m_bTournamentModeSelect = false;
    }

    private void ShowEffects()
    {
        // Does nothing in a scene that has no SnowEffect node with a living CSnow.
        if (_Button("Snow Effect"))
        {
            (Scenes.Find("SnowEffect")?.Get<CSnow>()).Alive()?.BeginMerryChistmas(bMessage: true);
        }

        if (_Button("Vibrate"))
        {
            App.Shell.Vibrate();
        }
    }

    private void ShowServer()
    {
        customServer = _TextField(customServer);
        // The label adds the address in force now, which can differ from the one typed above until
        // a connect button is clicked.
        overrideServer = _Toggle(overrideServer, "Override Server " + (GlobalOptions.m_bForceIP ? GlobalOptions.m_szForcedIP : ""));
        overrideWebServer = _Toggle(overrideWebServer, "Override Web Server " + (GlobalOptions.m_bForceSite ? GlobalOptions.m_szForcedSite : ""));
        if (_Button("Connect to Server " + customServer))
        {
            // With both toggles off the address is still checked, but no override changes.
            ForceServers(customServer, overrideServer, overrideWebServer);
        }

        if (_Button("Connect Server Real"))
        {
            (GlobalOptions.m_bForceIP, GlobalOptions.m_bForceSite) = (false, false);
        }

        if (_Button("Connect Server " + Loopback))
        {
            ForceServers(Loopback, game: true, site: true);
        }

        // A second field on the same text: it starts from what the first one returned, so an edit
        // in either shows in both.
        customServer = _TextField(customServer);
        if (_Button("Connect to Custom Server " + customServer))
        {
            ForceServers(customServer, game: true, site: true);
        }
    }

    /// <summary>
    /// Points the next login at a typed server, for this run only: nothing of it is saved. Only host[:port] is taken, and a site away
    /// from this machine only where the game speaks https to it. A site named without a port keeps the web host's.
    /// </summary>
    public static bool ForceServers(string address, bool game, bool site)
    {
        // All checks come before the first change, so a refused address leaves both overrides as
        // they were, even when only the site was at fault.
        address = address.Trim();
        if (!SafeUrl.IsHostAndPort(address))
        {
            Log.Info($"Not a server address: \"{address}\"");
            return false;
        }

        // With a scheme that .NET does not know, an address without a port gives -1. With http it
        // would give 80, and a missing port could not be told from a typed one.
        var hasPort = new Uri($"burraco://{address}").Port > 0;
        var siteAddress = hasPort || PortOf(Connector.WebHost) is not { } port ? address : $"{address}:{port}";
        var isLoopback = SafeUrl.TryParse($"http://{siteAddress}", out var url) && url.IsLoopback;
        // The test applies only when the site is to be redirected; a game server alone may be on
        // any machine.
        if (site && !isLoopback && !GlobalOptions.TEST_FACEBOOK_INTEGRATED)
        {
            Log.Info($"A site away from this machine needs https: \"{address}\"");
            return false;
        }

        // The game server gets the address as typed; the port borrowed from the web host goes to
        // the site only.
        if (game)
        {
            (GlobalOptions.m_bForceIP, GlobalOptions.m_szForcedIP) = (true, address);
        }

        if (site)
        {
            (GlobalOptions.m_bForceSite, GlobalOptions.m_szForcedSite) = (true, siteAddress);
        }

        return true;
    }

    /// <summary>
    /// Null when the text names no port, or port 0.
    /// </summary>
    private static int? PortOf(string hostAndPort) => new Uri($"burraco://{hostAndPort}").Port is > 0 and var port ? port : null;

    private void ShowFont()
    {
        _Button("Test Bonus");
        _Button("Test Bonus2");
    }

    private void ShowOptions()
    {
        // The help desk's example scene is no part of the game.
        _Button("Help desk example");
        // The account manager and the shop have no verbose log of their own here.
        _Button("Accout Verbose mode False");
        _Button("Shop Verbose mode False");
        if (_Button($"Observer mode {Settings.m_bObserverMode}"))
        {
            Settings.m_bObserverMode = !Settings.m_bObserverMode;
        }

        if (ManagerConsole.instance.Alive() is { } console)
        {
            // The setter accepts true only from a connected administrator, so for anyone else the
            // toggle falls back to off at the next draw.
            console.RemoteLog = _Toggle(console.RemoteLog, "Remote log");
        }

        // In the condition below, flag1 comes before the button on purpose: while it is off, the
        // button is not even drawn.
        flag1 = _Toggle(flag1, "Older social screens");

        // No call of the game opens the club challenge's waiting dialog: with the older screens on, a developer may.
        if (flag1 && _Button("Club challenge waiting dialog"))
        {
            ManagerGui.instance.ShowPanel(PanelPartecipateClubChallenge.Name, true);
        }

        Settings.m_bAdminWantNotShowMessageBoxAI = _Toggle(Settings.m_bAdminWantNotShowMessageBoxAI, "No message when the AI plays for me");
        // The two table toggles are drawn only while a table is alive, since their values live in
        // it.
        if (CBurracoGame.m_poInstance.Alive() is { } table)
        {
            table.debugButtons = _Toggle(table.debugButtons, "Table debug buttons");
            table.debugCardsArea = _Toggle(table.debugCardsArea, "Table click areas");
        }
    }

    private void ShowObserverTable()
    {
        if (_Button("Request Observer a Game"))
        {
            Net?.RequestObservGame(TestObserved);
        }

        if (_Button("Request Game Start Again"))
        {
            Net?.IWantPlayAgain();
        }
    }

    private void ShowAdded(List<DebugCommand> commands)
    {
        // The loop runs over a copy, so a command may add to or remove from the list without
        // breaking the enumeration.
        foreach (var command in commands.ToList())
        {
            if (_Button(command.Caption))
            {
                command.Run();
            }
        }
    }

    private void ShowChests()
    {
        // The caption's index is the test's number, so the order of ChestTests must follow the
        // arms of testingChests.
        for (var test = 0; test < ChestTests.Length; test++)
        {
            if (_Button(ChestTests[test]))
            {
                testingChests(test);
            }
        }
    }

    /// <summary>
    /// The last caption has index 4 and is served by the default arm.
    /// </summary>
    private static readonly string[] ChestTests = ["Prize panel", "Prize panel, many prizes", "Chest panel", "Chest panel, gold", "League prize"];

    /// <summary>The prize list of the chest tests, and the contents of their two chests.</summary>
    public const string TestPrizes = "4;punti;1K;1000;;gettoni;20K;20000;;pacchetti;10;10;;monete;10;10;;";

    /// <summary>
    /// A chest starts with its number of prizes, then gives three fields for each: here 2, then
    /// gettoni with 500 and pacchetti with 16. Prizes in a chest are parted by one ';', those in
    /// the lists by two.
    /// </summary>
    public const string TestChest0 = "2;gettoni;500;500;pacchetti;16;16;";
    public const string TestChest1 = "2;ori;250;250;diamanti;5;5;";

    /// <summary>
    /// The leading 9 must match the entries that follow; punti appears twice and counts twice. The
    /// length is the point of the "many prizes" test.
    /// </summary>
    private const string ManyPrizes = "9;punti;1K;1000;;gettoni;20K;20000;;pacchetti;10;10;;ori;500;500;;sconfitte;3;3;;"
        + "abbandoni;2;2;;monete;10;10;;diamanti;5;5;;punti;2M;2000000;;";

    /// <summary>Opens a test prize panel: a list with two chests, a long list, a chest that waits for a tap, or a league's chest.</summary>
    public void testingChests(int test)
    {
        var title = ManagerLanguages.L(Caption.PrizesWon);
        // The discard lets a switch expression stand as a statement; what the panels return is not
        // needed. Any number other than 0 to 3 opens the league's chest, which opens at once, with
        // no title and no recap.
        _ = test switch
        {
            0 => PanelPrizeHelper.OfferOpenV1(title, "", TestPrizes, TestChest0, TestChest1),
            1 => PanelPrizeHelper.OfferOpenV1(title, "", ManyPrizes, "", ""),
            2 => PanelPrizeHelper.ChestOpenV1(title, "chest_basic_01", TestChest0, openAtOnce: false, showRecap: true),
            3 => PanelPrizeHelper.ChestOpenV1(title, "chest_gold", TestChest1, openAtOnce: false, showRecap: true),
            _ => PanelPrizeHelper.ChestOpenV1("", "chest_diamond", TestChest1, openAtOnce: true, showRecap: false),
        };
    }
}
