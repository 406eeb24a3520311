using Microsoft.Data.Sqlite;

namespace Burraco.LocalServer;

/// <summary>Each account's notices, newest first, sent a page at a time.</summary>
public sealed class Inbox
{
    public const int PageSize = Paging.PageSize;

    private const int MostKept = 120;
    private const string SenderName = "Burraco";
    private const long NoSender = -1;

    /// <summary>Not one of the client's own types, so it looks subject and body up in the downloaded text table.</summary>
    private const CMsgMessage.eMessageType ServerText = (CMsgMessage.eMessageType)100;

    private readonly GameServer server;
    private Action<Player, GameActionMessagelist>? privateMessages;

    internal Inbox(GameServer server)
    {
        this.server = server;
        server.OnPacket<GameActionMessagelist>(ePacketId.PACKET_CLIENT_MESSAGELIST, Serve);
        server.Calls.Add(ClientCalls.ClearAllNotify, DeleteAll);
    }

    /// <summary>The same packet carries players' messages to each other, which another feature keeps.</summary>
    internal void PassPrivateMessagesTo(Action<Player, GameActionMessagelist> handler) =>
        privateMessages = privateMessages is null ? handler : throw new InvalidOperationException("Private messages have a handler.");

    /// <summary>Keeps a notice for an account and tells its player. Each text is a key of LocaleWeb.csv or the words themselves.</summary>
    public void Post(long accountId, string subject, string body) => Store(accountId, NoSender, SenderName, ServerText, subject, body, 0);

    /// <summary>Keeps a notice that a player's doing caused, such as a friend request, and tells its receiver. The client words it
    /// by its type and the sender's name; <paramref name="extra"/> is what that type carries besides. Answers the notice's id.</summary>
    public long Post(long accountId, Account sender, CMsgMessage.eMessageType type, long extra = 0) =>
        Store(accountId, sender.Id, sender.Name, type, "", "", extra);

    /// <summary>The same with words of the sender's own, or with what the type shows besides them, such as a club's name.</summary>
    public long Post(long accountId, Account sender, CMsgMessage.eMessageType type, string subject, string body) =>
        Store(accountId, sender.Id, sender.Name, type, subject, body, 0);

    /// <summary>Forgets notices, whoever has them.</summary>
    public void Delete(IEnumerable<long> ids)
    {
        foreach (var id in ids)
        {
            server.Database.Execute($"DELETE FROM notices WHERE id = {id}");
        }
    }

    public int UnreadCount(long accountId) =>
        server.Database.Query($"SELECT COUNT(*) FROM notices WHERE account = {accountId} AND NOT is_read", row => row.GetInt32(0)).Single();

    /// <summary>The list text has no way to escape its separator.</summary>
    private static string AsField(string text) => text.Replace(Tokens.Separator, '/');

    private static CMsgMessage Read(SqliteDataReader row) => new()
    {
        m_Id = (long)row["id"],
        m_SenderId = (long)row["sender"],
        m_szSenderName = (string)row["sender_name"],
        m_szSubject = (string)row["subject"],
        m_szBody = (string)row["body"],
        m_szDate = LocalText.Date(new DateTime((long)row["sent"], DateTimeKind.Utc)),
        m_iType = (CMsgMessage.eMessageType)(long)row["type"],
        m_lExtraData = (long)row["extra"],
        m_bRead = (long)row["is_read"] != 0,
    };

    private long Store(
        long accountId, long senderId, string senderName, CMsgMessage.eMessageType type, string subject, string body, long extra)
    {
        var id = server.Database.Query($"""
            INSERT INTO notices (account, subject, body, sent, sender, sender_name, type, extra)
                VALUES ({accountId}, {AsField(subject)}, {AsField(body)}, {server.Now.Ticks}, {senderId}, {AsField(senderName)},
                    {(int)type}, {extra})
                RETURNING id
            """, row => row.GetInt64(0)).Single();
        server.Database.Execute($"""
            DELETE FROM notices WHERE id IN (SELECT id FROM notices WHERE account = {accountId} ORDER BY id DESC LIMIT -1 OFFSET {MostKept})
            """);
        server.FindPlayer(accountId)?.Call(ServerCalls.MessageNew127.With(senderId, accountId, (int)type));
        return id;
    }

    private void Serve(Player player, GameActionMessagelist request)
    {
        switch (request.m_dwAction)
        {
            case (long)MessageListAction.Get:
                SendPage(player, Math.Clamp(request.m_dwId, 0, MostKept));
                break;
            case (long)MessageListAction.SetRead:
                server.Database.Execute($"UPDATE notices SET is_read = 1 WHERE id = {request.m_dwId} AND account = {player.Id}");
                break;
            case (long)MessageListAction.Delete:
                server.Database.Execute($"DELETE FROM notices WHERE id = {request.m_dwId} AND account = {player.Id}");
                break;
            case (long)MessageListAction.Create when privateMessages is not null:
                privateMessages(player, request);
                break;
            default:
                server.Log(LogLevel.Warning, $"Dropped inbox action {request.m_dwAction}, which nothing here carries.");
                break;
        }
    }

    private void SendPage(Player player, long page)
    {
        var entries = server.Database.Query(
            $"SELECT * FROM notices WHERE account = {player.Id} ORDER BY id DESC LIMIT {Paging.RowsToAsk} OFFSET {Paging.Offset(page)}", Read);
        var (next, text) = Paging.Page(entries);
        player.Call(ServerCalls.MessagelistGet.With(next, text));
    }

    private void DeleteAll(Player player) => server.Database.Execute($"DELETE FROM notices WHERE account = {player.Id}");
}
