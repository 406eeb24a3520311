using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>The page of the player's inbox that was last asked for, and the requests that change it on the server.</summary>
public static class NotificationData
{
    public static readonly PagedList<CMsgMessage> Pages = new();
    public static readonly CMessageViewer m_oMessageViewer = new();

    public static List<CMsgMessage> m_oMessages => Pages.Rows;

    public static long m_lMessageListPage { get => Pages.Page; set => Pages.Page = value; }

    /// <summary>The server has a page after this one.</summary>
    public static bool m_bMessagePageNext => Pages.HasNext;

    /// <summary>The server has confirmed the last private message, so another may be sent.</summary>
    public static bool m_bCanSend;

    /// <summary>A page has been asked for and has not arrived.</summary>
    public static bool IsLoading { get; private set; }

    public static void MessagelistGet(long page)
    {
        Empty(isLoading: true);
        Send(MessageListAction.Get, page);
    }

    public static void MessagelistCreate(long recipientId, string subject, string body) =>
        Send(MessageListAction.Create, recipientId, subject, body);

    public static void MessagelistSetRead(long messageId) => Send(MessageListAction.SetRead, messageId);

    public static void MessagelistDelete(long messageId) => Send(MessageListAction.Delete, messageId);

    public static void UpdateMessageList(bool bPageNext, string list)
    {
        Empty(isLoading: false);
        if (!Pages.Take(bPageNext, rows => Tokens.ReadList(list, rows, static (CMsgMessage entry, string[] tokens, ref int at) => entry.UnPack(tokens, ref at))))
        {
            Log.PeerFault($"The inbox page is damaged after {m_oMessages.Count} entries.");
        }
    }

    public static void MessageNew(bool doSound)
    {
        MessagelistGet(m_lMessageListPage = 0);
        if (doSound)
        {
            DoSound(SOUND_NEW_MAIL_MESSAGE);
        }
    }

    /// <summary>The server has taken the last mail: the viewer leaves reply mode, and another may be sent.</summary>
    public static void MessageArrived()
    {
        m_oMessageViewer.m_bReplyMode = false;
        m_bCanSend = true;
    }

    public static void Reset()
    {
        ForgetPages();
        m_oMessageViewer.ResetNotificationCounters();
        m_oMessageViewer.Reset();
        m_bCanSend = true;
    }

    public static void ClickPrev() => TurnPage(-1);

    public static void ClickNext() => TurnPage(1);

    public static void MarkRead(CMsgMessage entry)
    {
        if (!entry.m_bRead)
        {
            MessagelistSetRead(entry.m_Id);
            Uncount(entry);
        }
    }

    public static void Delete(CMsgMessage entry)
    {
        MessagelistDelete(entry.m_Id);
        MessagelistGet(m_lMessageListPage);
        Uncount(entry);
    }

    public static void DeleteAll()
    {
        Connector.pNet.ClearAllNotify();
        m_oMessageViewer.ReadAllNotifications();
        ForgetPages();
    }

    private static void Uncount(CMsgMessage entry)
    {
        if (!entry.m_bRead)
        {
            entry.m_bRead = true;
            m_oMessageViewer.ReadNotification(1);
        }
    }

    /// <summary>The mail open for reading is on the page left behind.</summary>
    private static void TurnPage(int step)
    {
        m_oMessageViewer.m_dwMailToOpen = CMessageViewer.None;
        MessagelistGet(Pages.Page += step);
        DoSound(SOUND_CONFIRM);
    }

    private static void ForgetPages()
    {
        Empty(isLoading: false);
        Pages.Restart();
    }

    private static void Empty(bool isLoading)
    {
        m_oMessages.Clear();
        (IsLoading, Notifications.dirty) = (isLoading, true);
    }

    private static void Send(MessageListAction action, long id, string subject = "", string body = "") =>
        Connector.pNet.Messagelist((long)action, id, subject, body);
}
