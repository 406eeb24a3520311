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

    public override bool onUpdate(bool bInGame)
    {
        var unread = NotificationData.m_oMessageViewer;
        var phase = unread.HasNewNotification() || unread.HasNewMessage() ? BlinkPhase() : 0;
        var (iconNotifyT, iconMessageT) = (unread.HasNewNotification() ? phase : 0, unread.HasNewMessage() ? phase : 0);
        Visible = Connector.pNet.IsConnected();

        // The older social screens take this back in the same frame while they cover the bar.
        alwayEnabled = true;
        Bar.Alive()?.Setup(Visible, bInGame, iconNotifyT, iconMessageT, unread.GetMessageCount(), unread.GetNotificationCount());
        return Visible;
    }

    /// <summary>Asks for the frame of the next change only, so that a blinking icon does not keep the loop awake between.</summary>
    private static int BlinkPhase()
    {
        var blinks = Math.Floor(Time.NowQuietly * BlinksPerSecond);
        Time.WakeAt((blinks + 1) / BlinksPerSecond);
        return (int)(blinks % 2);
    }
}
