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
            BeginSwitch(withFade: !m_poOptions.m_bReturnToOptions && MenuScreens.Fades(m_eMenuCurrent, state));
            m_fMenuSwitchTimeMax = m_bMenuSwitcherEffect ? MENU_SWITCH_TIME : QuickSwitchSeconds;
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
            LiveScreen<MenuScreen>()?.Leave();
            _setMenu(m_eMenuNext);
            LiveScreen<MenuScreen>()?.Enter();
            menuInterface.SetMenu(m_eMenuCurrent);
        }
    }

    private void WgMenuManage(eMenu state)
    {
        LastMenuWg?.Destroy();
        var path = MenuScreens.TemplateOf(state);
        LastMenuWg = path is null ? null : Templates.Create(path, CameraWg);
        if (LastMenuWg is null && path is not null && !NotBuiltTemplates.Contains(path))
        {
            Log.Error($"The screen of {state} names the path {path}, which no template has.");
        }
    }
}
