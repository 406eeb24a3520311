using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>The table gifts that each player has had, which his profile lists six to a page, the newest first.</summary>
internal sealed class GiftHistory
{
    public const int PageSize = Paging.PageSize;

    private const char Separator = ';';

    private readonly GameServer server;

    public GiftHistory(GameServer server)
    {
        this.server = server;
        server.Calls.Add(ClientCalls.RequestGiftHistory, SendPage);
    }

    /// <summary>Keeps a gift that a person had from another, inside the transaction that pays for it.</summary>
    public void Record(long receiverId, long senderId, string gift) => server.Database.Execute(
        $"INSERT INTO gift_history (account, sender, src, sent_at) VALUES ({receiverId}, {senderId}, {gift}, {server.Now.Ticks})");

    /// <summary>Answers the count of pages and one of them, as "sender;name;gift;date;" for each gift; a page beyond the last is
    /// empty.</summary>
    private void SendPage(Player asker, long accountId, int page)
    {
        if (page < 0)
        {
            server.Log(LogLevel.Warning, $"Player {asker.Id} asked for a page of gifts before the first.");
            page = 0;
        }

        var total = server.Database.Query(
            $"SELECT COUNT(*) FROM gift_history WHERE account = {accountId}", row => row.GetInt32(0)).Single();
        var rows = server.Database.Query(
            $"""
            SELECT h.sender, a.name, h.src, h.sent_at FROM gift_history h JOIN accounts a ON a.id = h.sender
                WHERE h.account = {accountId} ORDER BY h.sent_at DESC, h.rowid DESC LIMIT {PageSize} OFFSET {Paging.Offset(page)}
            """,
            row => string.Join(
                Separator,
                row.GetInt64(0).ToString(CultureInfo.InvariantCulture), row.GetString(1), row.GetString(2),
                LocalText.Day(new DateTime(row.GetInt64(3), DateTimeKind.Utc))) + Separator);
        asker.Call(ServerCalls.GiftHistory.With(Paging.PagesOf(total), string.Concat(rows)));
    }
}
