using Burraco.Rules;

namespace Burraco.Client;

/// <summary>
/// The older table against the computer: its own referee over its own 108 named cards, laid out by <see cref="OlderLayout"/>, with a
/// HUD drawn in one immediate pass. It is the running table of its scene, and takes no table call from a server.
/// </summary>
public sealed partial class CBurraco : Behaviour, IRefereeHost, ITableLayout
{
    public const float HintSeconds = 2;

    /// <summary>The messages that the achievement banner keeps, of which nine may wait.</summary>
    public const int MessageSlots = 10;

    public readonly OlderLayout m_oView = new();
    public readonly string[] m_szMessageList = new string[MessageSlots];

    public int m_iCountMessageList;
    public int m_iCurrentMessage;
    public float m_fTimeUnlock;
    public string m_szBaloonHelpText = "";
    public float m_fBaloonHelpTime;
    public float m_fBallonHelpEndTime;
    public bool m_bShowBurracoScorePanel = true;

    /// <summary>The sheet of the points so far, asked for from the menu.</summary>
    public bool m_bShowScorePanel;
    public bool m_bGuiMenuOpen;
    public bool m_bPause;
    public bool m_bGamePaused;
    public string m_szMessageTutorial = "";
    public int m_iMessageTutorialSize = 1;
    public float m_fReturnToLobbyTimer;
    public float testingScale = 1;
    public int m_iPanelNordSudCurrentScore;
    public int m_iPanelNordSudGameScore;
    public int m_iPanelEstOvestCurrentScore;
    public int m_iPanelEstOvestGameScore;

    /// <summary>The seat whose turn it is, or -1.</summary>
    public int m_iCurrentHighLight = -1;
    public int m_iCurrentTurnIconX;
    public int m_iCurrentTurnIconY;
    public float m_fTurnTime;
    public bool m_bFirstEndGoTo30;
    public bool m_bPlayTickSound;
    public bool m_bSecondPlayTickSound;
    private bool m_bIconTurnShown;

    /// <summary>The table wears the player's theme, once the shop has told it.</summary>
    private bool shopLoadedAndApplied;

    /// <summary>The node "ProjectBurracoIpad" that holds the 108 named cards.</summary>
    private Node m_oProjectCards = null!;
    private readonly List<Picture> cardWidgets = [];
    private Widget talonSpot = null!;
    private Widget discardSpot = null!;
    private Widget meldSpot = null!;
    private TableTap tap;

    [Scene(COptions.LEVEL_GAME)]
    private CBurraco() => AttachTo(new Node(COptions.LEVEL_GAME) { Behaviours = [new DeveloperSceneBack()] });

    public CDeck m_oDeck { get; private set; } = null!;

    /// <summary>The referee: this table has no other game.</summary>
    public CGameServer m_oGameServer { get; private set; } = null!;

    public NetworkHandlerBurraco m_Handler { get; private set; } = null!;

    public eRuleType RulesType => eRuleType.BURRACO_ITALIAN;

    public CardMetrics Metrics => CardMetrics.Tablet;

    ITableLayout ITableHost.Layout => this;

    int IRefereeHost.GameSpeed => Settings.m_iGameSpeed;

    TableTap IRefereeHost.Tap => tap;

    private static COptions Settings => COptions.m_poInstance;

    private CGame Match => m_oGameServer;

    private bool IsHandOver => Match.m_bSessionOver || Match.m_bGameOver;

    public CGame GetCurrentGame() => m_oGameServer;

    /// <summary>Shows a hint for <paramref name="fEndTime"/> seconds, with the window's sound when asked.</summary>
    public void ShowBaloonHelp(string szHelp, float fEndTime, bool soundAlert)
    {
        (m_szBaloonHelpText, m_fBaloonHelpTime, m_fBallonHelpEndTime) = (szHelp, 0, fEndTime);
        if (soundAlert)
        {
            CAudioManager.instance.PlayWindowsOpenSound();
        }
    }

    /// <summary>Queues an achievement; while nine wait a further one is dropped.</summary>
    public void ShowMessageUnlock(string szmsg)
    {
        if (m_iCountMessageList <= MessageSlots - 2)
        {
            m_szMessageList[m_iCountMessageList++] = szmsg;
        }
    }

    public string? GetCurrentMessage() => m_szMessageList[m_iCurrentMessage];

    public void ClearCurrentMessage()
    {
        if (m_iCurrentMessage + 1 < m_iCountMessageList)
        {
            m_iCurrentMessage++;
            return;
        }

        Array.Fill(m_szMessageList, null);
        (m_iCountMessageList, m_iCurrentMessage, m_iMessageUnlockY) = (0, 0, UnlockBannerHidden);
    }

    public int RandomRange(int min, int max) => App.Random.Next(min, max);

    public void PlaySound(TableSound sound)
    {
        CAudioManager.instance.PlayTableSound(sound);
    }

    public void ShowHint(TableHint hint) =>
        ShowBaloonHelp(ManagerLanguages.L(Enum.Parse<eStrings>(hint.ToString())), HintSeconds, soundAlert: true);

    /// <summary>The seat now on turn gets the marker, when it is there to play, and a fresh turn's time.</summary>
    public void SetupPositionCurrentPlay(int iCurrent, bool bIconTurn)
    {
        (m_iCurrentHighLight, m_bIconTurnShown) = (iCurrent, bIconTurn);
        PlaceTurnIcon();
        (m_bPlayTickSound, m_bSecondPlayTickSound, m_bFirstEndGoTo30, m_fTurnTime) = (false, false, true, Settings.m_fTimeTurn);
    }

    /// <summary>Puts the turn marker at that place, from the bottom left, in whole pixels.</summary>
    public void SetTurnIconPosition(float fX, float fY) =>
        (m_iCurrentTurnIconX, m_iCurrentTurnIconY) = ((int)MathF.Ceiling(fX), (int)MathF.Ceiling(fY));

    /// <summary>Leaves for the menu.</summary>
    public void ReturnServerLobby()
    {
        Menu.ReturnTo(MenuPage.Main);
    }

    protected override void Start()
    {
        // Its receiver hears no table call, so online its table would wait for ever.
        (Settings.m_bSinglePlayer, Settings.m_bServerAndClient, Settings.m_bTutorial, Settings.m_bObserverMode) = (true, false, false, false);
        (m_bShowScorePanel, m_bGuiMenuOpen, m_MenuCurrent) = (false, false, eMenu.MAIN);
        (m_iPanelNordSudCurrentScore, m_iPanelNordSudGameScore, m_iPanelEstOvestCurrentScore, m_iPanelEstOvestGameScore) = (0, 0, 0, 0);
        Connector.pNet.network.RemoveAllHandler();
        CFriendList.instance.Reset();
        CFriendList.instance.ResetPlayerMenu();
        Connector.pNet.network.SetHandler(m_Handler = new NetworkHandlerBurraco(this));
        FillTexts();
        ReadPreferences();
        (m_iCountMessageList, m_iCurrentMessage, m_bGamePaused) = (0, 0, false);
        ChangeGui();
        BuildTable();

        Settings.m_eRulesType = eRuleType.BURRACO_ITALIAN;
        m_oDeck = new CDeck(this);
        m_oGameServer = new CGameServer(this, m_oDeck);
        m_oAutoPlayer = new CPlayerAi(m_oGameServer, "Adviser");
        m_oDeck.Init(RulesType);
        var speaksItalian = ManagerLanguages.instance.Language == ManagerLanguages.Italian;
        // Opened straight from the command line the menu has not read the stored name yet: a fresh player gets the menu's.
        if (Settings.m_szPlayerNameInput == "")
        {
            Settings.m_szPlayerNameInput = App.Prefs.GetString(PrefKeys.PlayerName, Menu.DefaultPlayerName);
        }

        var setup = new SinglePlayerSetup(
            Settings.m_szPlayerNameInput, Settings.m_iIconSceltaID, Settings.m_iSinglePlayerAIType, speaksItalian);
        m_oGameServer.StartGame(Settings.m_bSinglePlayerNPlayers, Settings.m_iSinglePlayerGameScore, setup);
        m_bShowBurracoScorePanel = true;

        ChangeGui();
        SetupInputAreas();
        shopLoadedAndApplied = false;
        Settings.tableGfxAssigned = true;
        (Settings.tableDeck, Settings.tableBackground) = (Settings.myTableDeck, Settings.myTableBackground);
    }

    protected override void Update()
    {
        var dt = Time.Delta;
        if (!shopLoadedAndApplied)
        {
            ShopCheck();
        }

        GetInput();
        if (Screen.Width != Weight_Prev || (int)Height != Height_Prev)
        {
            RefreshGuiData();
        }

        m_bInputDisabled = CFriendList.instance.IsOpen() || CFriendList.instance.IsPlayerMenuOpen();
        if (m_bInputDisabled)
        {
            tap = default;
        }

        m_fReturnToLobbyTimer += dt;

        // A press anywhere closes the lesson's text, where a lesson has left one.
        var (x, y) = (0, 0);
        if (isMouseDown(ref x, ref y, bSkipTutorial: false))
        {
            m_szMessageTutorial = "";
        }

        if (!m_bPause && !m_bGuiMenuOpen)
        {
            AutoPlay(dt);
            m_oGameServer.Update(dt);
        }

        tap = default;
        m_oDeck.Update(dt);
        AgeBalloon(dt);
        AgeBanner(dt);
        FollowCards();
    }

    /// <summary>Lays the table out again for the screen as it is now, and sends every card to its new place.</summary>
    public void RefreshGuiData()
    {
        ChangeGui();
        SetupInputAreas();
        m_oGameServer.RefreshPositions();
        PlaceTurnIcon();
    }

    private void PlaceTurnIcon()
    {
        if (m_iCurrentHighLight >= 0)
        {
            var place = m_oView.TURN_ICON_POSITION[((ITableLayout)this).EdgeOf(m_iCurrentHighLight)];
            SetTurnIconPosition(place.X, place.Y);
        }
    }

    private void ChangeGui() => m_oView.ChangeGui(StyleDeckCount.Size, lastOrderIconX: 0);

    private void FillTexts()
    {
        m_szLocaleBack = ManagerLanguages.L(eStrings.MENU_BACK);
        eStrings[] speeds = [eStrings.MENU_OPT_SPEED_SLOW, eStrings.MENU_OPT_SPEED_MEDIUM, eStrings.MENU_OPT_SPEED_FAST];
        foreach (var (index, speed) in speeds.Index())
        {
            szGameSpeedStrings[index] = ManagerLanguages.L(speed);
        }

        (szGameAudioStrings[0], szGameAudioStrings[1]) = (ManagerLanguages.L(eStrings.MENU_OPT_AUDIO_ON), ManagerLanguages.L(eStrings.MENU_OPT_AUDIO_OFF));
    }

    private void ReadPreferences()
    {
        iGameAudio = App.Prefs.GetInt(PrefKeys.NoAudio);
        Settings.m_iGameSpeed = iGameSpeed = App.Prefs.GetInt(PrefKeys.Speed);
        iGameCustomSortOff = App.Prefs.GetInt(PrefKeys.CustomSortOff, 1);
        Settings.m_bEnableCustomSort = iGameCustomSortOff == 0;
    }

    private void AgeBalloon(float dt)
    {
        if (m_szBaloonHelpText != "")
        {
            m_fBaloonHelpTime += dt;
            if (m_fBallonHelpEndTime < m_fBaloonHelpTime)
            {
                m_szBaloonHelpText = "";
            }
        }
    }

    private void AgeBanner(float dt)
    {
        if (GetCurrentMessage() is null)
        {
            return;
        }

        if (m_fTimeUnlock == 0)
        {
            CAudioManager.instance.PlayUnlockAchievementSound();
        }

        m_fTimeUnlock += dt;
        var step = (int)(200 * dt);
        if (m_fTimeUnlock < 1)
        {
            m_iMessageUnlockY = Math.Min(0, m_iMessageUnlockY + step);
        }
        else if (m_fTimeUnlock > 5.5f)
        {
            m_iMessageUnlockY = Math.Max(m_oView.UNLOCK_PANEL_SCROLL_START_Y, m_iMessageUnlockY - step);
        }

        if (m_fTimeUnlock > 6.5f)
        {
            m_fTimeUnlock = 0;
            ClearCurrentMessage();
        }
    }
}
