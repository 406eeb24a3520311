/*
 * Shows the private messages by opening the hub, then the message list, and feeding it through
 * DazivazORO.MessageListDataToClient. Its first argument tells the kind of data: 1 lists
 * conversations with their unread counts, 2 describes one peer, 3 lists the message ids of a
 * conversation and 4 carries a message. Conversation builds on Conversations, and the phone
 * samples repeat both on another device.
 */
using Burraco.Client;
using Burraco.Protocol;

namespace Burraco.Driver;

/// <summary>The private messages, on a tablet and on a phone, fed as the server would feed them.</summary>
internal static class MessageSamples
{
    /// <summary>The player of the online samples.</summary>
    private const long Me = 7;

    private const long Laura = 11;

    /// <summary>Id, name, avatar and unread messages of each conversation, the newest first.</summary>
    private static readonly (long Id, string Name, string Avatar, int Unread)[] Peers =
    [
        (Laura, "Laura", "icon 0", 0),
        (12, "Mariantonietta", "icon 3", 3),
        (13, "Giulio", "icon 17", 12),
        (14, "Renzo", "icon 14", 0),
        (15, "Beatriz", "icon 9", 1),
    ];

    /// <summary>The conversation with Laura, oldest first; the smiley's tag is on a line of its own, as sending puts it.</summary>
    private static readonly (long Sender, string Body, string Date)[] WithLaura =
    [
        (Laura, "Ciao! Ci vediamo stasera al tavolo?", "18/03/2026 20:41"),
        (Me, "Certo, dopo cena. Portiamo anche Renzo?", "18/03/2026 20:44"),
        (Laura, "Sì, e facciamo la rivincita di ieri :}", "18/03/2026 20:45"),
        (Me, "Allora a dopo\n{emo1}", "18/03/2026 20:47"),
        (Laura, "{emo2}", "18/03/2026 20:48"),
    ];

    [Sample(PanelMessages.Path, Device = SampleDevice.Tablet)]
    private static void Conversations(GameDriver game)
    {
        Open(game);
        // Sends pairs in one flat list, 11|0|12|3|13|12 and so on. Names and avatars follow one
        // peer at a time below, under the same ids. The bar separates fields, so a name must not
        // contain one.
        DazivazORO.MessageListDataToClient(1, string.Join('|', Peers.Select(peer => $"{peer.Id}|{peer.Unread}")));
        foreach (var (id, name, avatar, _) in Peers)
        {
            DazivazORO.MessageListDataToClient(2, $"{id}|{name}|{avatar}|-1");
        }

        game.Wait(0.5);
    }

    [Sample(PanelMessages.Path + "-empty", Device = SampleDevice.Tablet)]
    private static void NoConversations(GameDriver game)
    {
        Open(game);
        DazivazORO.MessageListDataToClient(1, "");
        game.Wait(0.5);
    }

    /// <summary>
    /// Opens the list and feeds nothing, which leaves it as it is before the server answers.
    /// </summary>
    [Sample(PanelMessages.Path + "-waiting", Device = SampleDevice.Tablet)]
    private static void Waiting(GameDriver game) => Open(game);

    [Sample(PanelMessages.Path + "-conversation", Device = SampleDevice.Tablet)]
    private static void Conversation(GameDriver game)
    {
        Conversations(game);
        // The control is named after the peer's id, here Conversation11, so Laura has to be among
        // Peers.
        game.ClickNamed($"Conversation{Laura}");
        // The ids run from 101 to 105, oldest first, and the records below use the same ones.
        var ids = WithLaura.Select((_, at) => 101L + at).ToArray();
        DazivazORO.MessageListDataToClient(3, $"{Laura}|{string.Join('|', ids)}|");
        var records = WithLaura.Select((message, at) => new CMsgMessage
        {
            m_Id = ids[at],
            m_SenderId = message.Sender,
            m_szSenderName = message.Sender == Me ? "Anna" : "Laura",
            m_szSubject = DataMessages.Subject,
            m_szBody = message.Body,
            m_szDate = message.Date,
            m_bRead = true,
        });
        // The records go out one per call and newest first, from 105 down to 101, although the id
        // list above is in ascending order.
        foreach (var record in records.Reverse())
        {
            DazivazORO.MessageListDataToClient(4, record.ToString());
        }

        game.Wait(1);
    }

    [Sample(PanelMessages.PhonePath, Device = SampleDevice.Phone)]
    private static void PhoneConversations(GameDriver game) => Conversations(game);

    [Sample(PanelMessages.PhonePath + "-conversation", Device = SampleDevice.Phone)]
    private static void PhoneConversation(GameDriver game) => Conversation(game);

    /// <summary>
    /// OpenOnline makes the local player's id 7, the value of Me, so messages from Me count as the
    /// player's own. The two numbers must stay equal.
    /// </summary>
    private static void Open(GameDriver game)
    {
        LobbySamples.OpenOnline(game, Menu.eMenu.MULTIPLAYER);
        CFriendList.instance.ClickButtonShowMessageList();
        game.Wait(0.1);
    }
}
