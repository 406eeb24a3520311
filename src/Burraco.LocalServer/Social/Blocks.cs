/*
 * Keeps one-way blocks between accounts in the blocks table and answers the client's requests
 * about them. Packets enter at Serve, which adds or deletes a row and tells the player, while
 * PlayerLists asks for pages through IPlayerList. A new block passes the checks in Add and is
 * written by Block, which then raises Blocked so that Friendships can end what the two had. No
 * copy is held in memory, so each question reads the table.
 */
namespace Burraco.LocalServer;

/// <summary>The players whom each player has blocked, with a reason: they may not ask him to be friends, nor find him.</summary>
public sealed class Blocks : IPlayerList
{
    public const int Limit = 100;
    public const int MaxReasonLength = TextLimits.LongestBlockReason;

    private const long BlockAction = 1;
    private const long UnblockAction = 2;
    private const long Added = 31;

    private readonly GameServer server;
    private readonly PlayerLists lists;

    internal Blocks(GameServer server, PlayerLists lists)
    {
        this.server = server;
        this.lists = lists;
        lists.Serve(this);
        server.OnPacket<GameActionBlacklist>(ePacketId.PACKET_CLIENT_BLACKLIST, Serve);
        server.Calls.Add(ClientCalls.ClearAllBlackList, Clear);
    }

    /// <summary>One player has blocked another, and whatever stood between them has to end.</summary>
    internal event Action<long, long>? Blocked;

    public string Kind => PlayerListKinds.Blocked;

    /// <summary>Blocks as a request does, but with nothing sent, nor any limit: for tests and tools.</summary>
    public void Block(long accountId, long blockedId, string reason)
    {
        // Blocking the same player again replaces the reason but keeps the first time, so the
        // entry does not move in lists ordered by it.
        server.Database.Execute($"""
            INSERT INTO blocks (account, blocked, reason, at) VALUES ({accountId}, {blockedId}, {reason}, {server.Now.Ticks})
                ON CONFLICT (account, blocked) DO UPDATE SET reason = excluded.reason
            """);
        // Raised for a repeated block too, so handlers must bear being called when nothing is left
        // to end. They run before Block returns.
        Blocked?.Invoke(accountId, blockedId);
    }

    /// <summary>Whether <paramref name="accountId"/> has blocked <paramref name="otherId"/>.</summary>
    public bool Has(long accountId, long otherId) =>
        server.Database.Query($"SELECT 1 FROM blocks WHERE account = {accountId} AND blocked = {otherId}", _ => true).Count > 0;

    public bool EitherWay(long oneId, long otherId) => Has(oneId, otherId) || Has(otherId, oneId);

    /// <summary>
    /// Oldest first, the reverse of the pages that SendPage sends.
    /// </summary>
    public List<long> BlockedBy(long accountId) =>
        server.Database.Query($"SELECT blocked FROM blocks WHERE account = {accountId} ORDER BY at, blocked", row => row.GetInt64(0));

    public int CountOf(long accountId) =>
        server.Database.Query($"SELECT COUNT(*) FROM blocks WHERE account = {accountId}", row => row.GetInt32(0)).Single();

    void IPlayerList.SendPage(Player player, PageRequest request)
    {
        // The newest blocks come first, and rowid settles the order of blocks with the same time,
        // so that offsets stay steady from page to page.
        var rows = server.Database.Query(
            $"""
            SELECT a.id, a.name, a.avatar, b.reason FROM blocks b JOIN accounts a ON a.id = b.blocked
                WHERE b.account = {player.Id} AND a.name LIKE {PlayerText.Containing(request.Key)} ESCAPE '\'
                ORDER BY b.at DESC, b.rowid DESC LIMIT {Paging.RowsToAsk} OFFSET {request.Offset}
            """,
            row => Tokens.Join(
                FriendRows.Of(row.GetInt64(0), row.GetString(1), row["avatar"] as string, server.FindPlayer(row.GetInt64(0)) is not null),
                row.GetString(3)));
        var (next, text) = Paging.Page(rows);
        // CountOf ignores the search key: a search that finds 2 of 40 blocks still sends 40 beside
        // the limit.
        player.Call(ServerCalls.BlacklistGetNew.With(CountOf(player.Id), Limit, next, text));
    }

    void IPlayerList.SendEmpty(Player player) => player.Call(ServerCalls.BlacklistGetNew.With(CountOf(player.Id), Limit, false, ""));

    private void Serve(Player player, GameActionBlacklist request)
    {
        switch (request.m_dwAction)
        {
            case BlockAction:
                Add(player, request.m_dwId, request.reason);
                break;
            case UnblockAction:
                // Deleting a block that does not exist changes no row, and the client is still
                // told that it is gone. Unblocking does not bring back a friendship that the block
                // ended.
                server.Database.Execute($"DELETE FROM blocks WHERE account = {player.Id} AND blocked = {request.m_dwId}");
                player.Call(ServerCalls.UserBlackListRemoved.With(request.m_dwId));
                lists.SendAgain(player, Kind);
                break;
            default:
                server.Log(LogLevel.Warning, $"Player {player.Id} sent a block action that does not exist.");
                break;
        }
    }

    private void Add(Player player, long blockedId, string reason)
    {
        // Cleaned before the checks, so that the test for an empty reason sees the text that would
        // be stored.
        reason = PlayerText.Clean(reason, MaxReasonLength);
        if (blockedId == player.Id || reason.Length == 0 || server.Accounts.Find(blockedId) is null)
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} tried to block himself, nobody, or for no reason.");
            return;
        }

        // A player already blocked skips the limit, so a reason can still be changed with a full
        // list. At 99 a new block is taken and makes 100; at 100 it is refused and the count is
        // sent.
        if (!Has(player.Id, blockedId) && CountOf(player.Id) is var count and >= Limit)
        {
            player.Call(ServerCalls.UserAddedToBlackListMaxReached.With(count));
            return;
        }

        Block(player.Id, blockedId, reason);
        player.Call(ServerCalls.UserAddedToBlackList.With(blockedId, reason));
        player.Call(ServerCalls.FriendlistNotify.With(Added));
    }

    private void Clear(Player player)
    {
        // Only the player's own blocks go; those that others have put on him stay.
        server.Database.Execute($"DELETE FROM blocks WHERE account = {player.Id}");
        lists.SendAgain(player, Kind);
    }
}
