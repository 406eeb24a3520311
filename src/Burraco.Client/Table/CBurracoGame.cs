using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The controller of the table scene: it starts the match, steps it in every frame, and is how the game reaches it.</summary>
public sealed partial class CBurracoGame : Behaviour
{
    /// <summary>The table last opened; read it through <c>Alive()</c>.</summary>
    public static CBurracoGame? m_poInstance;

    public readonly MixingDeck m_oDeck;
    public readonly NetworkHandlerBurracoGame m_Handler = new();

    /// <summary>The score that ends the match; 0 for a single hand.</summary>
    public int m_iTargetScore = -1;
    public bool m_bBlockChat;
    public bool m_bGameTournamentTable;
    public bool m_bGameEventTournamentTable;

    /// <summary>The server has paused the match for a dropped player.</summary>
    public bool m_bGamePaused;

    /// <summary>A social list or a player's menu is open.</summary>
    public bool m_bInputDisabled;

    /// <summary>The lesson's text on show; the referee waits while there is one.</summary>
    public string m_szMessageTutorial = "";

    private DateTime pause_start = App.Now;

    /// <summary>The referee, in single play only.</summary>
    public CGameServer? m_oGameServer { get; private set; }

    /// <summary>The referee or the online table's mirror.</summary>
    public CGame m_poCurrentGame { get; private set; }

    /// <summary>The variant is any but Italiano, and so knows the noble and the royal burraco.</summary>
    public bool m_bBurracoReale => !RulesType.IsItalian();

    public bool IsOnline => m_oGameServer is null;

    private static COptions Settings => COptions.m_poInstance;

    private static bool IsConnected => Connector.pNet.IsConnected();

    /// <summary>The player's seat as the server numbers it.</summary>
    private int MyPlayerId => m_poCurrentGame.m_aPlayers.FirstOrDefault()?.m_iPlayerID ?? 0;

    private bool IsHandOver => m_poCurrentGame.m_bSessionOver || m_poCurrentGame.m_bGameOver;

    /// <summary>
    /// Against the computer the match waits while the table's menu or one of its dialogs is open (leaving, options, the score), and goes
    /// on from where it was when they close. Online the server's clock goes on, and so does the table's.
    /// </summary>
    private bool IsMatchHeld => !IsOnline && (m_bPause || m_bGuiMenuOpen || PanelScoreInfo.Node.Active
        || ManagerGui.instance.anyVisible || WgPanelManager.Current is { openPanels: [_, ..] });

    public CGame GetCurrentGame() => m_poCurrentGame;

    public void PauseTest(bool pause) => OnPause(pause);

    protected override void OnCreate()
    {
        m_poInstance = this;
        Settings.AchievementUnlocked += ShowMessageUnlock;
    }

    protected override void OnDestroy()
    {
        Settings.AchievementUnlocked -= ShowMessageUnlock;
        CAudioManager.instance.Alive()?.StopTickSound();
    }

    protected override void Start()
    {
        Connector.pNet.network.RemoveAllHandler();
        Connector.pNet.network.SetHandler(m_Handler);
        CFriendList.instance.Reset();
        CFriendList.instance.ResetPlayerMenu();
        Settings.m_iGameSpeed = App.Prefs.GetInt(PrefKeys.Speed);
        Settings.m_bEnableCustomSort = App.Prefs.GetInt(PrefKeys.CustomSortOff, 1) == 0;
        if (Settings.m_bSinglePlayer || Settings.m_bServerAndClient)
        {
            StartLocalMatch();
        }
        else
        {
            StartOnlineMatch();
        }

        (shopLoadedAndApplied, Settings.tableGfxAssigned) = (false, true);
        (Settings.tableDeck, Settings.tableBackground) = (Settings.myTableDeck, Settings.myTableBackground);
        ManagerGui.instance.CloseAllPanels();
        LateUpdate();
    }

    protected override void Update()
    {
        try
        {
            Step(Time.Delta);
        }
        catch (Exception exception)
        {
            Log.Error($"CBurracoGame crash: {exception}");
        }
    }

    protected override void LateUpdate()
    {
        ChangeResCheck();
        RefreshHud();
    }

    protected override void OnGui()
    {
        OnDraw_Changer();
        ShowMessage();
        ManagerGui.instance.onDraw(inGame: true, showTopBar: true);
    }

    /// <summary>After a long stall the connection cannot be trusted, so the table asks for a new one.</summary>
    protected override void OnPause(bool paused)
    {
        Log.Info($"{paused}");
        if (paused)
        {
            pause_start = App.Now;
        }
        else if (IsOnline && (Settings.ReconnectAfterPause || (App.Now - pause_start).TotalSeconds >= Settings.MAX_TIME_OUTSIDE_APP))
        {
            Log.Info("PAUSE OFF DISCONNECT");
            Settings.m_bRequestReconnect = true;
        }
    }

    private void Step(float dt)
    {
        // Cards still glide to where they are going; only the match's own clocks stand still.
        var matchDt = IsMatchHeld ? 0 : dt;
        baloonPanel.UpdateBaloonTime(matchDt);
        if (Settings.m_bRequestReconnect)
        {
            Settings.m_bRequestReconnect = false;
            Connector.pNet.Disconnect(bRestart: true);
            return;
        }

        UpdateGifts(dt);
        Settings.pInvitePanel.Update(dt);
        GateSocialInput();
        GateWidgetInput();
        UpdateTutorial(matchDt);
        UpdateEndOfDeck(matchDt);
        UpdateReferee(dt);
        UpdateClocks(dt);
        m_oGameClient?.Update(dt);
        m_oDeck.Update(dt);
        UpdateTheme();
        UpdateHelpBaloon(matchDt);
        ResetInput();
    }

    private void StartLocalMatch()
    {
        // Whatever the last online table played: the computer knows only Italiano.
        RulesType = Settings.m_eRulesType = eRuleType.BURRACO_ITALIAN;
        Settings.m_bObserverMode = false;
        m_poCurrentGame = m_oGameServer = new CGameServer(this, m_oDeck);
        m_oDeck.Init(RulesType);

        var players = Settings.m_bSinglePlayer ? Settings.m_bSinglePlayerNPlayers : CGame.MaxPlayers;
        var speaksItalian = ManagerLanguages.instance.Language == ManagerLanguages.Italian;
        m_iTargetScore = Settings.m_bSinglePlayer ? Settings.m_iSinglePlayerGameScore : COptions.MATCHSCORE;
        var setup = new SinglePlayerSetup(
            Settings.m_szPlayerNameInput, Settings.m_iIconSceltaID, Settings.m_iSinglePlayerAIType, speaksItalian);
        m_oGameServer.StartGame(players, m_iTargetScore, setup);
        if (Settings.m_bTutorial)
        {
            StartTutorial(m_oGameServer);
        }
    }

    private void UpdateReferee(float dt)
    {
        if (m_oGameServer is null || IsMatchHeld || (Settings.m_bTutorial && m_szMessageTutorial != ""))
        {
            return;
        }

        var excuse = Tap.Any && !Settings.m_bTutorial ? guide.WhyNothingWouldHappen(m_oGameServer, Tap) : null;
        if (excuse is { } caption)
        {
            // A hint that the rules give in this step is more exact, and replaces this one.
            ShowBaloonHelp(ManagerLanguages.L(caption), HintSeconds, sound: true);
        }

        m_oGameServer.Update(dt);
    }
}
