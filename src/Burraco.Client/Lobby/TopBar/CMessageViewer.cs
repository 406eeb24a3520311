using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>
/// How many notifications and private messages are unread, and whether any has come since the player last looked; the mail open
/// for reading in the older screens, and the player chosen to write to.
/// </summary>
public sealed class CMessageViewer
{
    /// <summary>No mail, player or sender.</summary>
    public const long None = -1;

    private bool hasNewNotification;
    private bool hasNewMessage;

    /// <summary>A player was chosen to write to, and the conversation list selects him once it arrives.</summary>
    public bool m_bOpenNewMessagePanel;

    /// <summary>The open mail is being answered.</summary>
    public bool m_bReplyMode;

    public long m_dwMailToOpen = None;
    public int m_iMailToOpenType = (int)None;

    /// <summary>The player chosen to write to, or -1.</summary>
    public long m_dwFriendToMailTo;

    public long m_dwSenderId;
    public long m_dwReceiverId;
    public string m_szFriendToMailToName = "";
    public string m_szFriendToMailToAvatar = "";
    public string m_szNewMessageSubject = "";
    public string m_szNewMessageBody = "";
    public string m_szMessageSender = "";
    public string m_szMessageSubject = "";
    public string m_szMessageBody = "";
    public string m_szMessageSubjectReply = "";
    public string m_szMessageBodyReply = "";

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

    /// <summary>Leaves reply mode and forgets the open mail, the player to write to and every text.</summary>
    public void Reset()
    {
        m_bReplyMode = false;
        (m_dwMailToOpen, m_iMailToOpenType, m_dwFriendToMailTo, m_dwSenderId) = (None, (int)None, None, None);
        m_szFriendToMailToName = m_szFriendToMailToAvatar = m_szNewMessageSubject = m_szNewMessageBody = "";
        m_szMessageSender = m_szMessageSubject = m_szMessageBody = m_szMessageSubjectReply = m_szMessageBodyReply = "";
    }

    /// <summary>Opens a received mail for reading.</summary>
    public void View(CMsgMessage message)
    {
        m_bReplyMode = false;
        (m_dwMailToOpen, m_iMailToOpenType, m_dwSenderId) = (message.m_Id, (int)message.m_iType, message.m_SenderId);
        (m_szMessageSender, m_szMessageSubject, m_szMessageBody) = (message.m_szSenderName, message.m_szSubject, message.m_szBody);
        NotificationData.MarkRead(message);
    }

    /// <summary>
    /// Writes to a player: the social panels close and the messages panel opens, selecting his conversation once its rows are
    /// built. The face is not kept; the conversation brings its own.
    /// </summary>
    public void NewMessageEnable(long id, string name, string avatar)
    {
        (m_dwFriendToMailTo, m_szFriendToMailToName, m_bOpenNewMessagePanel) = (id, name, true);
        m_szNewMessageSubject = m_szNewMessageBody = "";
        CFriendList.CloseAllPanels();
        var panel = WgPanelManager.LoadAndShow(COptions.IsTerminal()
            ? WgPanelManager.PANELS.PANEL_MESSAGES_TERMINAL
            : WgPanelManager.PANELS.PANEL_MESSAGES);
        (panel as IMessagesPanel)?.autoSelectDiscussionId = id;
    }

    /// <summary>The conversation list has selected the player to write to.</summary>
    public void NewMessageClearPanel() => m_bOpenNewMessagePanel = false;

    public bool GetOpenNewMessage() => m_bOpenNewMessagePanel;

    /// <summary>Stops the blinking; the count stays.</summary>
    public void ResetMessageCounters() => SetNewMessage(false);

    /// <inheritdoc cref="ResetMessageCounters"/>
    public void ResetNotificationCounters() => SetNewNotification(false);
}
