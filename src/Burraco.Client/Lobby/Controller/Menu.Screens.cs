using static Burraco.Client.Menu.eMenu;

namespace Burraco.Client;

/// <summary>The screen machine: one state is current, and a switch takes effect half-way through its transition.</summary>
public sealed partial class Menu
{
    public const float MENU_SWITCH_TIME = 1.5f;
    private const float QuickSwitchSeconds = 0.1f;

    private float m_fMenuSwitchTime;
    private float m_fMenuSwitchTimeMax;
    private bool m_bMenuSwitcherEffect;

    public eMenu m_eMenuCurrent { get; private set; } = SPLASH;

    public eMenu m_eMenuNext { get; private set; } = SPLASH;

    public eMenu m_eMenuLast { get; private set; } = MAIN;

    /// <summary>The live screen, if the current state has one.</summary>
    public Node? LastMenuWg { get; private set; }

    /// <summary>A transition is running.</summary>
    public bool m_bMenuSwitcher { get; private set; }

    /// <summary>How far the curtain is closed: 1 at the moment at which the screens change.</summary>
    public float fadeMenuValue { get; private set; }

    public eMenu GetCurrentMenu() => m_eMenuCurrent;

    /// <summary>Asks for another screen. Asking again for the pending one does not restart the transition.</summary>
    public void MenuSwitch(eMenu state)
    {
        if (state != m_eMenuNext)
        {
            BeginSwitch(withFade: !m_poOptions.m_bReturnToOptions && Fades(m_eMenuCurrent, state));
            m_fMenuSwitchTimeMax = m_bMenuSwitcherEffect ? MENU_SWITCH_TIME : QuickSwitchSeconds;
            PrepareFor(state);
        }

        m_eMenuLast = m_eMenuCurrent;
        m_eMenuNext = state;
    }

    /// <summary>Forces a switch with no fade, which rebuilds the screen even when its state is the current one.</summary>
    public void SetCurrentMenu(eMenu state)
    {
        if (state == m_eMenuCurrent)
        {
            _setMenu(NULL);
        }

        m_eMenuNext = state;
        BeginSwitch(withFade: false);
    }

    /// <summary>Builds a state's screen at once and makes it current, dropping any pending switch.</summary>
    public void _setMenu(eMenu state)
    {
        m_eMenuCurrent = m_eMenuNext = state;
        WgMenuManage(state);
    }

    /// <summary>Clears the menu for a panel that covers all of it.</summary>
    public void LeaveWgMenu()
    {
        if (LastMenuWg is not null)
        {
            _setMenu(NULL);
            m_eMenuLast = NULL;
        }
    }

    private static string? TemplateOf(eMenu state) => state switch
    {
        SPLASH => WgMenuSplash.Path,
        AVATAR => WgMenuAvatar.Path,
        MAIN => WgMenuMain.Path,
        RULES => WgMenuRules.Path,
        MULTIPLAYER_SINGLE_PLAYER_CHOICE => WgMenuSinglePlayer.Path,
        SINGLE_STATS => WgMenuSinglePlayerStatistic.Path,
        MULTIPLAYER_LOGIN => "Menu/MenuPlayOnline",
        MULTIPLAYER_REGISTER => "Menu/MenuRegister",
        MULTIPLAYER_REGISTER_OK => "Menu/MenuRegisterSuccessfull",
        WELCOME => MenuNewsPanel.NEWS_UPDATED_VERSION ? MenuNewsPanel.Path : WgMenuNews.Path,
        MULTIPLAYER => WgMenuMultiplayer.Path,
        MULTIPLAYER_HOST => WgCreateTable.Path,
        MULTIPLAYER_HOST_INVITE => "Menu/MenuTableInvitePlayers",
        MULTIPLAYER_FIND_HOST => COptions.IsTerminal() ? WgMenuLobby.PhonePath : WgMenuLobby.Path,
        MULTIPLAYER_LOBBY => WgMenuSeated.Path,
        MULTIPLAYER_FAST_TABLES => WgMenuPlayNow.Path,
        MULTIPLAYER_RANKINGS => "Menu/WgmenuLadders",
        MULTIPLAYER_WEB_SITE => WgMenuWebsite.Path,
        TOURNEMENT_MODE => "Menu/WgmenuTournament",
        _ => null,
    };

    private static bool Fades(eMenu from, eMenu to) => (from, to) switch
    {
        (SPLASH, AVATAR or MAIN) or (OPTIONS, AVATAR) => true,
        (MAIN, RULES or AVATAR) or (RULES or AVATAR, MAIN) => true,
        (MULTIPLAYER, MULTIPLAYER_FIND_HOST) or (MULTIPLAYER_FIND_HOST, MULTIPLAYER) => true,
        (MULTIPLAYER, MULTIPLAYER_HOST) or (MULTIPLAYER_HOST, MULTIPLAYER) => COptions.IsTerminal(),
        _ => false,
    };

    private void BeginSwitch(bool withFade) => (m_fMenuSwitchTime, m_bMenuSwitcher, m_bMenuSwitcherEffect) = (0, true, withFade);

    private void AdvanceSwitch()
    {
        if (!m_bMenuSwitcher)
        {
            return;
        }

        m_fMenuSwitchTime += Time.Delta;
        m_bMenuSwitcher = m_fMenuSwitchTime <= m_fMenuSwitchTimeMax;
        var fromMiddle = 2 * m_fMenuSwitchTime / MENU_SWITCH_TIME - 1;
        fadeMenuValue = m_bMenuSwitcher && m_bMenuSwitcherEffect ? MathF.Pow(1 - fromMiddle * fromMiddle, 4) : 0;
        menuInterface.SetFade(fadeMenuValue > 0, fadeMenuValue);
        if (m_fMenuSwitchTime > m_fMenuSwitchTimeMax / 2)
        {
            MenuUpdate();
        }
    }

    private void MenuUpdate()
    {
        if (m_eMenuNext != m_eMenuCurrent)
        {
            OnLeave(m_eMenuCurrent);
            OnEnter(m_eMenuNext);
            _setMenu(m_eMenuNext);
            menuInterface.SetMenu(m_eMenuCurrent);
        }
    }

    private void WgMenuManage(eMenu state)
    {
        LastMenuWg?.Destroy();
        LastMenuWg = TemplateOf(state) is { } path ? Templates.Create(path, CameraWg) : null;
    }

    /// <summary>A switch to the state has just been asked for.</summary>
    private void PrepareFor(eMenu state)
    {
        if (state == SINGLE_STATS)
        {
            FillStats();
        }
        else if (state == MULTIPLAYER_REGISTER)
        {
            registrationError = "";
        }
    }

    /// <summary>The state's screen is about to be destroyed.</summary>
    private void OnLeave(eMenu state)
    {
        if (state == MULTIPLAYER_FIND_HOST)
        {
            StopWatchingLobby();
        }
    }

    /// <summary>The state's screen is about to be built.</summary>
    private void OnEnter(eMenu state)
    {
        if (state == MAIN)
        {
            ReadPlayerName();
        }
        else if (state == MULTIPLAYER_LOGIN)
        {
            m_szShowLoginMessage = "";
        }
        else if (state == MULTIPLAYER_FIND_HOST)
        {
            StartWatchingLobby();
        }

        // TODO(tournaments): TOURNEMENT_MODE docks the chat (CLobbyChat.SetDockableChat).
    }
}
