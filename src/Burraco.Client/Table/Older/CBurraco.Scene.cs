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
    public bool m_bGuiMenuOpen;
    public bool m_bPause;

    private Node cardsRoot = null!;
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

    /// <summary>Leaves for the menu.</summary>
    public void ReturnServerLobby()
    {
        Menu.ReturnTo(MenuPage.Main);
    }

    protected override void Start()
    {
        // Its receiver hears no table call, so online its table would wait for ever.
        (Settings.m_bSinglePlayer, Settings.m_bServerAndClient, Settings.m_bTutorial, Settings.m_bObserverMode) = (true, false, false, false);
        Connector.pNet.network.RemoveAllHandler();
        CFriendList.instance.Reset();
        CFriendList.instance.ResetPlayerMenu();
        Connector.pNet.network.SetHandler(m_Handler = new NetworkHandlerBurraco(this));
        Settings.m_iGameSpeed = App.Prefs.GetInt(PrefKeys.Speed);
        Settings.m_bEnableCustomSort = App.Prefs.GetInt(PrefKeys.CustomSortOff, 1) == 0;
        ChangeGui();
        BuildTable();

        Settings.m_eRulesType = eRuleType.BURRACO_ITALIAN;
        m_oDeck = new CDeck(this);
        m_oGameServer = new CGameServer(this, m_oDeck);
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
    }

    protected override void Update()
    {
        var dt = Time.Delta;
        if (!m_bPause && !m_bGuiMenuOpen)
        {
            m_oGameServer.Update(dt);
        }

        tap = default;
        m_oDeck.Update(dt);
        AgeBalloon(dt);
        AgeBanner(dt);
        FollowCards();
    }

    private void ChangeGui() => m_oView.ChangeGui(StyleDeckCount.Size, lastOrderIconX: 0);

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
            m_iMessageUnlockY = Math.Max(UnlockBannerHidden, m_iMessageUnlockY - step);
        }

        if (m_fTimeUnlock > 6.5f)
        {
            m_fTimeUnlock = 0;
            ClearCurrentMessage();
        }
    }
}
