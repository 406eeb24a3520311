namespace Burraco.Client;

/// <summary>Feeds the screen's <see cref="WgPanelTopLeftMenuScript"/> in every frame. It draws nothing itself.</summary>
public sealed class PanelTopBar : ManagerGUI_Panel
{
    public static PanelTopBar? instance;

    private const int BlinksPerSecond = 2;

    /// <summary>The bar's list of buttons is open.</summary>
    public bool openPanel;

    public PanelTopBar() : base(ManagerGui.TopBar) => (instance, Visible, alwayEnabled) = (this, true, true);

    /// <summary>The bar of the current screen, which signs in by itself.</summary>
    public WgPanelTopLeftMenuScript? Bar { get; set; }

    public bool GetTopMenuState() => openPanel;

    public void CloseMenu() => openPanel = false;

    public override bool onUpdate(bool bInGame, float dt)
    {
        var unread = NotificationData.m_oMessageViewer;
        var phase = (int)((long)(Time.Now * BlinksPerSecond) % 2);
        var (iconNotifyT, iconMessageT) = (unread.HasNewNotification() ? phase : 0, unread.HasNewMessage() ? phase : 0);
        Visible = Connector.pNet.IsConnected();
        Bar.Alive()?.Setup(Visible, bInGame, iconNotifyT, iconMessageT, unread.GetMessageCount(), unread.GetNotificationCount());
        return Visible;
    }
}
