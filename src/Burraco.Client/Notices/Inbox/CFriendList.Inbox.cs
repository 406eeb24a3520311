namespace Burraco.Client;

public sealed partial class CFriendList
{
    /// <summary>Opens the inbox, alone, on the page that was last looked at; or the older mail list, which entering its state fills.</summary>
    public void ClickButtonShowNotifyList()
    {
        CloseAllPanels();
        if (ShowsOlderScreens)
        {
            eStateNext = eState.STATE_NOTIFY_LIST;
            return;
        }

        NotificationData.m_oMessageViewer.ResetNotificationCounters();
        NotificationData.m_oMessageViewer.Reset();
        NotificationData.MessagelistGet(NotificationData.m_lMessageListPage);
        WgPanelManager.LoadAndShow(WgPanelManager.PANELS.PANEL_NOTIFICATIONS);
    }
}
