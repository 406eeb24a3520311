namespace Burraco.Client;

/// <summary>What the menu and the table share: the immediate-mode panels, and the queue of pop-ups.</summary>
public sealed partial class ManagerGui : Behaviour
{
    public const string TopBar = "PanelTopBar";

    public static ManagerGui instance = null!;

    /// <summary>Logs every panel shown or hidden.</summary>
    public static bool verbose;

    /// <summary>In drawing order: the last visible one lies on top and takes the input.</summary>
    public readonly List<ManagerGUI_Panel> m_oPanelList = [];

    /// <summary>Some panel is blocking the screen. The top bar never counts.</summary>
    public bool anyVisible { get; private set; }

    private static bool IsInGame => Menu.istance.Alive() is null;

    /// <summary>Creates the panels, once for the whole run.</summary>
    public void Init()
    {
        if (m_oPanelList.Count > 0)
        {
            return;
        }

        m_oPanelList.Add(new PanelTopBar());
        m_oPanelList.Add(new CFriendList.PanelNotifications());
        m_oPanelList.Add(new CFriendList.PanelEmail());
        m_oPanelList.Add(new CFriendList.PanelNewEmail());
        m_oPanelList.Add(new CFriendList.PanelSmileyChooserPM());
        m_oPanelList.Add(new PanelTournamentReport());
        m_oPanelList.Add(new PanelTournamentAsk());
        m_oPanelList.Add(new PanelShopNews());
        m_oPanelList.Add(new PanelAdmin());
        m_oPanelList.Add(new PanelPartecipateClubChallenge());
    }

    public ManagerGUI_Panel? GetPanelByName(string name) => m_oPanelList.Find(panel => panel.panelName == name);

    public bool IsAnyPanelVisible() => anyVisible;

    public void ShowPanel(string name, bool state)
    {
        if (GetPanelByName(name) is not { } panel || panel.Visible == state)
        {
            return;
        }

        panel.Visible = state;
        panel.ChangeGui(state);
        if (verbose)
        {
            Log.Info($"ShowPanel : {name} {state}");
        }
    }

    public void CloseAllPanels() => CFriendList.CloseAllPanels();

    /// <summary>Hides the panels drawn from that panel described as data, and any named as it is.</summary>
    public void HidePanelsOf(string layout)
    {
        foreach (var panel in m_oPanelList.Where(panel => panel.panelName == layout || panel.LayoutName == layout))
        {
            ShowPanel(panel.panelName, state: false);
        }
    }

    /// <summary>Draws the visible panels. The table and the menu call it last in their own immediate-mode pass.</summary>
    public void onDraw(bool inGame, bool showTopBar)
    {
        GiveInputToTopmost();
        foreach (var panel in m_oPanelList)
        {
            if (panel.Visible && (showTopBar || panel.panelName != TopBar))
            {
                Gui.Enabled = panel.Enabled;
                panel.onDraw(inGame);
            }
        }

        Gui.Enabled = true;
    }

    protected override void OnCreate() => instance = this;

    protected override void Update()
    {
        ServeQueue();
        anyVisible = false;
        foreach (var panel in m_oPanelList)
        {
            anyVisible |= panel.onUpdate(IsInGame) && panel.panelName != TopBar;
        }
    }

    private void GiveInputToTopmost()
    {
        var topmost = m_oPanelList.FindLast(static panel => panel.Visible);
        foreach (var panel in m_oPanelList)
        {
            panel.Enabled = panel == topmost || (panel.Visible && panel.alwayEnabled);
        }
    }
}
