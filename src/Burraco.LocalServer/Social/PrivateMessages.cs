using System.Text;
using Microsoft.Data.Sqlite;

namespace Burraco.LocalServer;

/// <summary>Private messages between two players: a conversation per pair, which each side may hide for itself.</summary>
/// <remarks>
/// The client shows a message it has sent only when the server's echo comes back, and fetches a conversation piece by piece: its
/// list, a player's name and face, the ids of its messages, then each message. Every one of those requests gets an answer, empty
/// if need be, because the client stops its walk through the older messages at the first that it waits for.
/// </remarks>
public sealed class PrivateMessages
{
    public const int MaxBodyLength = TextLimits.LongestPrivateMessage;

    /// <summary>What the client puts in every message's subject. It shows no subject, so none is kept.</summary>
    private const string Subject = "";

    /// <summary>A whole conversation, in a deletion: any other value names one of its messages.</summary>
    private const long WholeConversation = -1;

    /// <summary>This server has no clubs.</summary>
    private const long NoClub = -1;

    private const double SecondsBetweenMessages = 1;

    private readonly GameServer server;
    private readonly Inbox inbox;
    private readonly Blocks blocks;
    private readonly Friendships friendships;

    /// <summary>When each player online last had a message kept, on the server's clock.</summary>
    private readonly Dictionary<long, double> lastSent = [];

    internal PrivateMessages(GameServer server, Inbox inbox, Blocks blocks, Friendships friendships)
    {
        this.server = server;
        this.inbox = inbox;
        this.blocks = blocks;
        this.friendships = friendships;
        inbox.PassPrivateMessagesTo(Send);
        server.Calls.Add(ClientCalls.RequestMessageListData, Answer);
        server.Calls.Add(ClientCalls.SendConversationReaded, MarkRead);
        server.Calls.Add(ClientCalls.SendConversationReadAll, MarkRead);
        server.Calls.Add(ClientCalls.DeleteConversation, Hide);
        server.Greet(LoginGreeting.Counts, SendCounts);
        server.LoggedOut += player => lastSent.Remove(player.Id);
    }

    /// <summary>What a message is refused with, as the client words the answers of its social requests.</summary>
    private enum Refusal : long
    {
        /// <summary>Nothing that the client shows: it has no words for a player who takes no messages, nor for one who is gone.</summary>
        Refused = -10,
        ToSelf = -1,
        NotAFriend = 29,
        YouBlockHim = 32,
        HeBlocksYou = 33,
    }

    /// <summary>The answers to "RequestMessageListData", numbered by what they carry.</summary>
    private enum Request
    {
        Conversations = 1,
        Player = 2,
        MessageIds = 3,
        Message = 4,
    }

    /// <summary>A body as it is kept: no '|', which the lists of messages cannot escape, no control characters but the line feed,
    /// trimmed, and at most <see cref="MaxBodyLength"/> characters long (never half of a pair of surrogates).</summary>
    public static string CleanBody(string body)
    {
        var kept = string.Concat(body.EnumerateRunes().Where(rune => rune.Value == '\n'
            || (!Rune.IsControl(rune) && rune.Value != Tokens.Separator))).Trim();
        var clean = new StringBuilder();
        foreach (var rune in kept.EnumerateRunes())
        {
            if (clean.Length + rune.Utf16SequenceLength > MaxBodyLength)
            {
                break;
            }

            clean.Append(rune.ToString());
        }

        return clean.ToString().TrimEnd();
    }

    /// <summary>The messages that a player has had and neither read nor hidden.</summary>
    public int UnreadCount(long accountId) => server.Database.Query(
        $"SELECT COUNT(*) FROM private_messages WHERE receiver = {accountId} AND NOT read AND NOT hidden_by_receiver",
        row => row.GetInt32(0)).Single();

    private void SendCounts(Player player) =>
        player.Call(ServerCalls.SendMessageStats.With(UnreadCount(player.Id), inbox.UnreadCount(player.Id), ""));

    private void Send(Player sender, GameActionMessagelist request)
    {
        var peer = request.m_dwId == sender.Id ? null : server.Accounts.Find(request.m_dwId);
        Refusal? refusal = request.m_dwId == sender.Id ? Refusal.ToSelf
            : peer is null ? Refusal.Refused
            : blocks.Has(peer.Id, sender.Id) ? Refusal.HeBlocksYou
            : blocks.Has(sender.Id, peer.Id) ? Refusal.YouBlockHim
            : peer.MessagesFrom == Audience.Friends && !friendships.AreFriends(peer.Id, sender.Id) ? Refusal.NotAFriend
            : peer.MessagesFrom == Audience.Nobody ? Refusal.Refused
            : null;
        if (refusal is { } code)
        {
            sender.Call(ServerCalls.FriendlistNotify.With((long)code));
            return;
        }

        var body = CleanBody(request.m_szBody);
        if (body.Length == 0)
        {
            server.Log(LogLevel.Warning, $"Player {sender.Id} sent a private message with nothing in it.");
            return;
        }

        // Only the server's echo shows a message, so one dropped for coming too soon is simply never seen.
        if (lastSent.TryGetValue(sender.Id, out var last) && server.Seconds - last < SecondsBetweenMessages)
        {
            return;
        }

        lastSent[sender.Id] = server.Seconds;
        var sent = server.Now;
        var id = server.Database.Query($"""
            INSERT INTO private_messages (sender, receiver, body, sent) VALUES ({sender.Id}, {request.m_dwId}, {body}, {sent.Ticks})
                RETURNING id
            """, row => row.GetInt64(0)).Single();

        // The receiver's client counts the message unread and rings for it by this call alone, so no other is sent.
        var echo = ServerCalls.MessageNew128.With(id, sender.Id, request.m_dwId, Name(sender.Name), body, LocalText.Date(sent));
        sender.Call(echo);
        sender.Call(ServerCalls.MessageStatus.With(true));
        server.FindPlayer(request.m_dwId)?.Call(echo);
    }

    private void Answer(Player asker, int type, long data)
    {
        var text = (Request)type switch
        {
            Request.Conversations => Conversations(asker.Id),
            Request.Player => PlayerData(data),
            Request.MessageIds => MessageIds(asker.Id, data),
            Request.Message => Message(asker.Id, data),
            _ => null,
        };
        if (text is null)
        {
            server.Log(LogLevel.Warning, $"Player {asker.Id} asked for message data of type {type}, which does not exist.");
            return;
        }

        asker.Call(ServerCalls.MessageListDataToClient.With(type, text));
    }

    /// <summary>Each peer with his unread count, the latest conversation first: "peer|unread|peer|unread".</summary>
    private string Conversations(long accountId) => Tokens.Join(server.Database.Query(
        $"""
        SELECT CASE WHEN sender = {accountId} THEN receiver ELSE sender END AS peer,
                SUM(receiver = {accountId} AND NOT read) AS unread, MAX(id) AS latest
            FROM private_messages
            WHERE (sender = {accountId} AND NOT hidden_by_sender) OR (receiver = {accountId} AND NOT hidden_by_receiver)
            GROUP BY peer ORDER BY latest DESC
        """,
        row => Tokens.Join(row.GetInt64(0), row.GetInt64(1))));

    /// <summary>"id|name|avatar|club" of any account, and nothing of one that does not exist. Never an address.</summary>
    private string PlayerData(long accountId) => server.Accounts.Find(accountId) is { } account
        ? Tokens.Join(account.Id, Name(account.Name), PlayerText.Clean(account.Avatar, FriendRows.MaxAvatarLength), NoClub)
        : "";

    /// <summary>"peer|id|...|id|", oldest first: the client reads no further than the last separator, so it must end in one.</summary>
    private string MessageIds(long accountId, long peerId)
    {
        var ids = server.Database.Query(
            $"""
            SELECT id FROM private_messages
                WHERE (sender = {accountId} AND receiver = {peerId} AND NOT hidden_by_sender)
                    OR (sender = {peerId} AND receiver = {accountId} AND NOT hidden_by_receiver)
                ORDER BY id
            """,
            row => row.GetInt64(0));
        return string.Concat(ids.Prepend(peerId).Select(id => $"{id}{Tokens.Separator}"));
    }

    /// <summary>One whole record, with no separator after it; nothing for a message that is not the asker's to read.</summary>
    private string Message(long accountId, long messageId) => server.Database.Query(
        $"""
        SELECT m.*, a.name FROM private_messages m JOIN accounts a ON a.id = m.sender
            WHERE m.id = {messageId} AND ((m.sender = {accountId} AND NOT m.hidden_by_sender)
                OR (m.receiver = {accountId} AND NOT m.hidden_by_receiver))
        """,
        Read).SingleOrDefault()?.ToString() ?? "";

    private static string Name(string name) => PlayerText.Clean(name, AccountRules.MaxNameLength);

    private static CMsgMessage Read(SqliteDataReader row) => new()
    {
        m_Id = (long)row["id"],
        m_SenderId = (long)row["sender"],
        m_szSenderName = Name((string)row["name"]),
        m_szSubject = Subject,
        m_szBody = (string)row["body"],
        m_szDate = LocalText.Date(new DateTime((long)row["sent"], DateTimeKind.Utc)),
        m_iType = CMsgMessage.eMessageType.MESSAGE,
        m_lExtraData = 0,
        m_bRead = (long)row["read"] != 0,
    };

    /// <summary>The peer's messages to the asker are read; the asker's own to the peer are the peer's to mark.</summary>
    private void MarkRead(Player asker, long peerId) =>
        server.Database.Execute($"UPDATE private_messages SET read = 1 WHERE sender = {peerId} AND receiver = {asker.Id}");

    /// <summary>Hides a conversation, or one of its messages, for the asker alone. What both sides have hidden is forgotten.</summary>
    private void Hide(Player asker, long peerId, long messageId)
    {
        var (me, one) = (asker.Id, messageId);
        var all = messageId == WholeConversation;
        server.Database.InTransaction(() =>
        {
            server.Database.Execute($"""
                UPDATE private_messages SET hidden_by_sender = 1
                    WHERE sender = {me} AND receiver = {peerId} AND ({all} OR id = {one})
                """);
            server.Database.Execute($"""
                UPDATE private_messages SET hidden_by_receiver = 1
                    WHERE sender = {peerId} AND receiver = {me} AND ({all} OR id = {one})
                """);
            server.Database.Execute($"""
                DELETE FROM private_messages WHERE hidden_by_sender AND hidden_by_receiver
                    AND ((sender = {me} AND receiver = {peerId}) OR (sender = {peerId} AND receiver = {me}))
                """);
        });
    }
}
