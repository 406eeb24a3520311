/*
 * Shows the older mail list, conversations and smiley picker, with data fed through DazivazORO.
 * OpenHub sets flag1 before any panel is opened, and that is what sets these samples apart from
 * the newer screens, which are opened with the same clicks. The samples form two chains, each step
 * starting from the one before: the mail page leads to reading and reply, and the empty
 * conversation list leads to names, an open conversation and the smileys. A change to an early
 * step therefore shows in the later ones.
 */
using Burraco.Client;
using Burraco.Protocol;
using static Burraco.Protocol.CMsgMessage.eMessageType;

namespace Burraco.Driver;

/// <summary>The older mail list and conversations, as <c>--older-social-screens</c> shows them, fed as the server would feed them.</summary>
internal static class OlderSocialSamples
{
    /// <summary>
    /// These paths are used in attributes, which take only compile-time constants, so the panel
    /// names they are built from must be constants too.
    /// </summary>
    private const string MailList = "Social/Older/" + CFriendList.PanelNotifications.Name;
    private const string Conversations = "Social/Older/" + CFriendList.PanelEmail.Name;
    private const string Smileys = "Social/Older/" + CFriendList.PanelSmileyChooserPM.Name;

    private const long Laura = 11;

    /// <summary>
    /// The order matters: MailReading and MailReply pick the third mail by index, the only one here
    /// with both a subject and a body.
    /// </summary>
    private static CMsgMessage[] Mails =>
    [
        Mail(1, CLUB_ASK, "Giulio", "", SampleText.In("Amici del giovedì", "Amigos de quinta", "Thursday friends"), isRead: false),
        Mail(2, FRIEND_ASK, "Mariantonietta", "", "", isRead: false),
        Mail(3, MESSAGE, "Renzo", "Rivincita stasera dopo cena, se ci sono anche Diana e Laura?", "Fammi sapere!\nCiao, Renzo", isRead: true),
        Mail(4, VIEW_CARDS_ASK, "Beatriz", "", "", isRead: true),
        Mail(5, FRIEND_CONFIRM, "Laura", "", "", isRead: true),
    ];

    /// <summary>
    /// Laura must stay first, because ConversationOpen selects discussion 0 and then feeds messages
    /// under her id. Her two unread messages are 103 and 104 there.
    /// </summary>
    private static readonly (long Peer, string Name, string Avatar, int Unread)[] Peers =
    [
        (Laura, "Laura", "icon 0", 2),
        (12, "Mariantonietta", "icon 3", 12),
        (13, "Giulio", "icon 17", 0),
        (14, "Renzo", "icon 14", 0),
    ];

    [Sample(MailList)]
    private static void MailPage(GameDriver game)
    {
        OpenHub(game);
        CFriendList.instance.ClickButtonShowNotifyList();
        // Lets the game run two steps between opening the panel and feeding it.
        game.Step(2);
        DazivazORO.MessagelistGet(hasNextPage: true, string.Join<CMsgMessage>(Tokens.Separator, Mails));
    }

    [Sample(MailList + "-reading")]
    private static void MailReading(GameDriver game)
    {
        MailPage(game);
        // Index 2 stands for the mail from Renzo, and MailPage must have filled the list before it
        // is read.
        NotificationData.m_oMessageViewer.View(NotificationData.m_oMessages[2]);
    }

    [Sample(MailList + "-reply")]
    private static void MailReply(GameDriver game)
    {
        MailReading(game);
        var (viewer, mail) = (NotificationData.m_oMessageViewer, NotificationData.m_oMessages[2]);
        // Reply mode is set by hand instead of by a click, so the subject and text of the reply
        // have to be filled in here as well, from the mail being read.
        viewer.m_bReplyMode = true;
        (viewer.m_szMessageSubjectReply, viewer.m_szMessageBodyReply) = (CFriendList.DoReplySubject(mail.m_szSubject), CFriendList.DoReply(mail.m_szBody));
    }

    [Sample(MailList + "-report")]
    private static void MailReport(GameDriver game)
    {
        MailPage(game);
        CFriendList.instance.SetNotifyPanelReport(ManagerLanguages.L(eStrings.ALREADY_IN_A_CLAN));
    }

    [Sample(MailList + "-empty")]
    private static void MailEmpty(GameDriver game)
    {
        OpenHub(game);
        CFriendList.instance.ClickButtonShowNotifyList();
        game.Step(2);
        DazivazORO.MessagelistGet(hasNextPage: false, "");
    }

    [Sample(Conversations)]
    private static void ConversationOpen(GameDriver game)
    {
        ConversationNames(game);
        // The discussion is chosen before the page is switched and the messages arrive, so the
        // data meets an open conversation.
        CMessageList.instance!.data.SelectDiscussion(0);
        CMessageList.instance.currPage = CMessageList.TerminalPage.PAGE_DISCUSSION;
        // Announces the ids under Laura's id; the records in the next call carry the same four.
        DazivazORO.MessageListDataToClient(3, $"{Laura}|101|102|103|104|");
        // All the messages go in one call, oldest first and joined by the separator. The second
        // takes its sender from the connection, which works because OpenHub has already set the
        // player id.
        DazivazORO.MessageListDataToClient(4, string.Join<CMsgMessage>(Tokens.Separator,
        [
            Said(101, Laura, "Ciao! Ci sei stasera per una partita a coppie?", isRead: true),
            Said(102, Connector.pNet.m_PlayerId, "Sì, dopo cena. Chiamo anche Renzo.", isRead: true),
            Said(103, Laura, "Perfetto, allora alle nove al tavolo del burraco pulito", isRead: false),
            Said(104, Laura, "A stasera!\n{" + FirstSmiley() + "}", isRead: false),
        ]));
        game.Step(2);
    }

    [Sample(Conversations + "-names")]
    private static void ConversationNames(GameDriver game)
    {
        // Starts from a list that was fed as empty, then sends the filled one, so this sample also
        // passes through a second update.
        ConversationEmpty(game);
        DazivazORO.MessageListDataToClient(1, string.Join('|', Peers.Select(peer => $"{peer.Peer}|{peer.Unread}")));
        foreach (var peer in Peers)
        {
            DazivazORO.MessageListDataToClient(2, $"{peer.Peer}|{peer.Name}|{peer.Avatar}|-1");
        }

        game.Step(2);
    }

    [Sample(Conversations + "-empty")]
    private static void ConversationEmpty(GameDriver game)
    {
        OpenHub(game);
        CFriendList.instance.ClickButtonShowMessageList();
        game.Step(2);
        DazivazORO.MessageListDataToClient(1, "");
    }

    [Sample(Smileys)]
    private static void SmileyPicker(GameDriver game)
    {
        ConversationOpen(game);
        CMessageList.instance!.OpenEmoticonPage();
        game.Step(2);
    }

    /// <summary>
    /// Takes the code from the smileys the game has loaded, so no code is fixed here. It needs the
    /// packager to exist and its list to hold at least one entry.
    /// </summary>
    private static string FirstSmiley() => CSmilePackager.instance.validEmoticonList[0];

    private static void OpenHub(GameDriver game)
    {
        LobbySamples.OpenOnline(game, Menu.eMenu.MULTIPLAYER);
        // Set after the hub opens and before a caller opens a panel. NoticeSamples makes the same
        // notify-list click without this flag and gets the newer inbox.
        ManagerDebugHelper.instance.flag1 = true;
    }

    /// <summary>
    /// Derives sender id and date from the id, so mail 1 is from sender 101 on day 19 at minute 07.
    /// Higher ids are older, and minutes stay valid only up to id 8.
    /// </summary>
    private static CMsgMessage Mail(int id, CMsgMessage.eMessageType type, string sender, string subject, string body, bool isRead) => new()
    {
        m_Id = id,
        m_SenderId = 100 + id,
        m_iType = type,
        m_szSenderName = sender,
        m_szSubject = subject,
        m_szBody = body,
        m_szDate = $"{20 - id}/03/2026 21:{7 * id:00}",
        m_bRead = isRead,
    };

    /// <summary>
    /// The minute is the id less 60, so 101 to 104 become minutes 41 to 44 and later messages get
    /// later times. A sender other than Laura is shown as Guest1000, the name that OpenOnline
    /// enters for the player.
    /// </summary>
    private static CMsgMessage Said(long id, long sender, string body, bool isRead) => new()
    {
        m_Id = id,
        m_SenderId = sender,
        m_iType = MESSAGE,
        m_szSenderName = sender == Laura ? "Laura" : "Guest1000",
        m_szSubject = DataMessages.Subject,
        m_szBody = body,
        m_szDate = $"18/03/2026 20:{id - 60:00}",
        m_bRead = isRead,
    };
}
