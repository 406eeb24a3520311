/*
 * Brings up the notification inbox, the two kinds of banner, the review request and the moderation
 * panel. Each sample opens the hub through LobbySamples first and then calls DazivazORO or the
 * panel itself. The inbox samples grow from Waiting, which opens the list without an answer; Inbox
 * and Empty supply one, and Reading clicks an entry. The banners move, so their samples end only
 * when the wanted state is reached.
 */
using Burraco.Client;
using Burraco.Protocol;
using static Burraco.Protocol.CMsgMessage.eMessageType;

namespace Burraco.Driver;

/// <summary>The inbox, the banners, the review request and the moderation panel.</summary>
internal static class NoticeSamples
{
    /// <summary>
    /// An enum accepts any number of its underlying type, so this cast compiles whether or not the
    /// enum has a name for the value.
    /// </summary>
    private const CMsgMessage.eMessageType ServerText = (CMsgMessage.eMessageType)100;

    /// <summary>
    /// Listed newest first, because Entry gives a higher id an earlier day. It mixes read and
    /// unread entries, and requests such as FRIEND_ASK carry neither subject nor body.
    /// </summary>
    private static CMsgMessage[] Entries =>
    [
        Entry(1, CLUB_ASK, "Giulio", "", SampleText.In("Amici del giovedì", "Amigos de quinta", "Thursday friends"), isRead: false),
        Entry(2, FRIEND_ASK, "Mariantonietta", "", "", isRead: false),
        Entry(
            3,
            ServerText,
            "Burraco",
            SampleText.In("Torneo di primavera", "Torneio de primavera", "Spring tournament"),
            SampleText.In("Sabato alle [c8323c]21[-] si comincia.", "No sábado às [c8323c]21[-] começa.", "It starts on Saturday at [c8323c]9 pm[-]."),
            isRead: false),
        Entry(4, MESSAGE, "Renzo", "Rivincita stasera dopo cena, se ci sono anche Diana e Laura?", "Fammi sapere!", isRead: true),
        Entry(5, VIEW_CARDS_ASK, "Beatriz", "", "", isRead: true),
        Entry(6, FRIEND_CONFIRM, "Laura", "", "", isRead: true),
    ];

    [Sample(Notifications.Path)]
    private static void Inbox(GameDriver game)
    {
        Waiting(game);
        // Join calls ToString on each message, so CMsgMessage.ToString decides the format that is
        // fed here.
        DazivazORO.MessagelistGet(hasNextPage: true, string.Join<CMsgMessage>(Tokens.Separator, Entries));
    }

    [Sample(Notifications.Path + "-reading")]
    private static void Reading(GameDriver game)
    {
        Inbox(game);
        game.ClickNamed("Notice1");
    }

    [Sample(Notifications.Path + "-empty")]
    private static void Empty(GameDriver game)
    {
        Waiting(game);
        // An empty answer with no next page, as opposed to Waiting, where no answer has come at
        // all.
        DazivazORO.MessagelistGet(hasNextPage: false, "");
    }

    [Sample(Notifications.Path + "-waiting")]
    private static void Waiting(GameDriver game)
    {
        OpenHub(game);
        CFriendList.instance.ClickButtonShowNotifyList();
    }

    [Sample("Notices/PopupNotification")]
    private static void SlideIn(GameDriver game)
    {
        OpenHub(game);
        ManagerHelpDesk.NotificationCount = "1";
        DazivazORO.NotifyShowNew(
            SampleText.In("Torneo di primavera", "Torneio de primavera", "Spring tournament"),
            SampleText.In(
                "Si comincia tra [c8323c]dieci minuti[-]. Le iscrizioni sono ancora aperte, in coppia o da soli: vi aspettiamo!",
                "Começa em [c8323c]dez minutos[-]. As inscrições ainda estão abertas, em dupla ou sozinho: esperamos você!",
                "It starts in [c8323c]ten minutes[-]. Entries are still open, in pairs or alone: see you there!"),
            (int)NoticeIcon.Cup);
        // The popup takes time to slide in; without this wait the sample would end before it is
        // fully in view.
        game.WaitUntil(() => PopupNotification.instance!.cstatus == PopupNotification.eNotStatus.VISIBLE);
    }

    [Sample("Notices/ManagerNotify")]
    private static void Banner(GameDriver game)
    {
        OpenHub(game);
        ManagerNotify.instance!.Show(
            SampleText.In("Torneo di primavera", "Torneio de primavera", "Spring tournament"),
            SampleText.In("Si comincia tra dieci minuti.", "Começa em dez minutos.", "It starts in ten minutes."),
            tex: null);
        // Waits for the banner's own state, as this is a different class from the popup above,
        // with states of its own.
        game.WaitUntil(() => ManagerNotify.instance.state == ManagerNotify.NotifyState.STATE_IN);
    }

    [Sample(RequestReview.Path)]
    private static void Review(GameDriver game)
    {
        OpenHub(game);
        DazivazORO.PlayerShowRating();
    }

    [Sample("Notices/" + PanelAdmin.Name)]
    private static void Moderation(GameDriver game)
    {
        OpenHub(game);
        // Both flags are set before the panel opens, so that it opens for a player who is logged
        // in and an administrator.
        Connector.pNet.m_bAdmin = Connector.pNet.m_bLogged = true;
        PanelAdmin.Open(1284, "Mariantonietta");
    }

    private static void OpenHub(GameDriver game) => LobbySamples.OpenOnline(game, Menu.eMenu.MULTIPLAYER);

    /// <summary>
    /// Sender id and date follow from the id: 1 gives sender 101, day 19 and minute 07, while 6
    /// gives sender 106, day 14 and minute 42. Ids have to stay at 8 or below, since 9 would give
    /// minute 63.
    /// </summary>
    private static CMsgMessage Entry(
        int id, CMsgMessage.eMessageType type, string sender, string subject, string body, bool isRead) => new()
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
}
