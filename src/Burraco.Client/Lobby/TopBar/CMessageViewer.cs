namespace Burraco.Client;

/// <summary>How many notifications and private messages are unread, and whether any has come since the player last looked.</summary>
// TODO(messages): the state of the open message and of the composer: Reset, View, NewMessageEnable.
public sealed class CMessageViewer
{
    private bool hasNewNotification;
    private bool hasNewMessage;

    // Never below 0: a count that the server gave too low would otherwise swallow the next arrivals.
    private int m_iNotificationCount { get; set => field = Math.Max(0, value); }

    private int m_iMessageCount { get; set => field = Math.Max(0, value); }

    public bool HasNewMessage() => hasNewMessage;

    public bool HasNewNotification() => hasNewNotification;

    public int GetMessageCount() => m_iMessageCount;

    public int GetNotificationCount() => m_iNotificationCount;

    public void SetNewMessage(bool state) => hasNewMessage = state;

    public void SetNewNotification(bool state) => hasNewNotification = state;

    public void SetMessageCount(int n) => m_iMessageCount = n;

    public void SetNotificationCount(int n) => m_iNotificationCount = n;

    public void AddMessage() => (hasNewMessage, m_iMessageCount) = (true, m_iMessageCount + 1);

    public void AddNotification() => (hasNewNotification, m_iNotificationCount) = (true, m_iNotificationCount + 1);

    public void ReadMessages(int n) => m_iMessageCount -= n;

    public void ReadNotification(int n) => m_iNotificationCount -= n;

    public void ReadAllNotifications() => m_iNotificationCount = 0;

    /// <summary>Stops the blinking; the count stays.</summary>
    public void ResetMessageCounters() => SetNewMessage(false);

    /// <inheritdoc cref="ResetMessageCounters"/>
    public void ResetNotificationCounters() => SetNewNotification(false);
}
