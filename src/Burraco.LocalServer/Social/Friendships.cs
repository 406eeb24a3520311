/*
 * Carries a friendship from request to end. Ask posts a notice and stores a request with the
 * notice's id, Accept turns it into a friendship through Befriend, and Remove or a new block ends
 * it through End. Client packets enter at Serve and are mostly answered with a Result number,
 * while PlayerLists asks for pages through IPlayerList. A friendship is two rows, one for each
 * side, which Befriend and End write and delete together. Blocks must exist first, because the
 * constructor subscribes to its event.
 */
using Microsoft.Data.Sqlite;
using static Burraco.Protocol.CMsgMessage.eMessageType;

namespace Burraco.LocalServer;

/// <summary>Friends, kept both ways, and the requests that lead to them, each asked by a notice in the receiver's inbox.</summary>
/// <remarks>A request goes with its notice: a receiver who deletes the notice has said no, and the sender may ask again.</remarks>
public sealed class Friendships : IPlayerList
{
    public const int Limit = 200;

    private const long AskAction = 1;
    private const long RemoveAction = 2;
    private const long AcceptAction = 3;
    private const long InvitationPickerAction = 10;
    private const long PickerAction = 11;

    private readonly GameServer server;
    private readonly PlayerLists lists;
    private readonly Inbox inbox;
    private readonly Blocks blocks;
    private readonly Matches matches;
    private readonly ClubStore clubs;

    internal Friendships(GameServer server, PlayerLists lists, Inbox inbox, Blocks blocks, Matches matches)
    {
        this.server = server;
        this.lists = lists;
        this.inbox = inbox;
        this.blocks = blocks;
        this.matches = matches;
        clubs = new ClubStore(server);
        lists.Serve(this);
        // A new block, in either direction, thus removes the friendship and the requests both ways
        // before Blocks.Block returns.
        blocks.Blocked += End;
        server.OnPacket<GameActionFriendlist>(ePacketId.PACKET_CLIENT_FRIENDLIST, Serve);
    }

    /// <summary>The answers to a request, as the client words them.</summary>
    private enum Result : long
    {
        /// <summary>
        /// These numbers go out through FriendlistNotify, which Blocks also uses with 31, so a new
        /// value must not collide with that one.
        /// </summary>
        Removed = 1,
        Asked = 2,
        WithSelf = -1,
        NoSuchPlayer = -10,
        AlreadyFriends = -7,
        AlreadyAsked = -6,
        TooManyFriends = -5,
        NotAFriend = -8,
        NothingToAccept = -9,
        YouBlockHim = 32,
        HeBlocksYou = 33,
    }

    public string Kind => PlayerListKinds.Friends;

    /// <summary>Makes two players friends as an accepted request does, but with nothing sent, nor any limit: for tests and tools.</summary>
    public void Befriend(long oneId, long otherId)
    {
        // Writes the row of each side in one statement. A pair already there is ignored and keeps
        // its first time.
        server.Database.Execute($"""
            INSERT OR IGNORE INTO friendships (account, friend, since)
                VALUES ({oneId}, {otherId}, {server.Now.Ticks}), ({otherId}, {oneId}, {server.Now.Ticks})
            """);
        ForgetRequests(oneId, otherId);
    }

    /// <summary>
    /// Looking one way is enough, since both rows are written and deleted together.
    /// </summary>
    public bool AreFriends(long oneId, long otherId) =>
        server.Database.Query($"SELECT 1 FROM friendships WHERE account = {oneId} AND friend = {otherId}", _ => true).Count > 0;

    /// <summary>
    /// The order of the arguments matters: a request from one player says nothing of one in the
    /// other direction.
    /// </summary>
    public bool HasAsked(long senderId, long receiverId) =>
        server.Database.Query($"SELECT 1 FROM friend_requests WHERE sender = {senderId} AND receiver = {receiverId}", _ => true).Count > 0;

    public List<long> FriendsOf(long accountId) =>
        server.Database.Query($"SELECT friend FROM friendships WHERE account = {accountId} ORDER BY since, friend", row => row.GetInt64(0));

    void IPlayerList.SendPage(Player player, PageRequest request)
    {
        // Who is online is not in the database, so the query can neither sort nor page by it. Rows
        // are built for all friends that match the key, sorted with those online first, and cut to
        // the page here. The sort is stable, which keeps the query's order by name within each
        // group.
        var (next, text) = Paging.Page(
            [.. Friends(player.Id, request.Key).Skip(request.Offset).Take(Paging.RowsToAsk).Select(friend => friend.Row)]);
        player.Call(ServerCalls.FriendlistGet.With(next, text));
    }

    void IPlayerList.SendEmpty(Player player) => player.Call(ServerCalls.FriendlistGet.With(false, ""));

    private int CountOf(long accountId) =>
        server.Database.Query($"SELECT COUNT(*) FROM friendships WHERE account = {accountId}", row => row.GetInt32(0)).Single();

    /// <summary>The friends whose names contain the key, those online first, each group by name.</summary>
    private IEnumerable<Friend> Friends(long accountId, string key) => server.Database.Query(
        $"""
        SELECT a.id, a.name, a.avatar FROM friendships f JOIN accounts a ON a.id = f.friend
            WHERE f.account = {accountId} AND a.name LIKE {PlayerText.Containing(key)} ESCAPE '\' ORDER BY a.name
        """,
        ReadFriend).OrderBy(friend => friend.Player is null);

    private Friend ReadFriend(SqliteDataReader row)
    {
        // A null player means that the friend is offline. That null later puts him after those
        // online and marks him in WholeList as one who cannot be invited.
        var (id, player) = (row.GetInt64(0), server.FindPlayer(row.GetInt64(0)));
        var table = matches.PlayedBy(id)?.Id ?? CMsgFriend.NoTable;
        var logo = clubs.ClubOf(id)?.Logo;
        return new Friend(player, FriendRows.Of(id, row.GetString(1), row["avatar"] as string, player is not null, table, logo));
    }

    private void Serve(Player player, GameActionFriendlist request)
    {
        switch (request.m_dwAction)
        {
            case AskAction:
                Answer(player, Ask(player, request.m_dwId));
                break;
            case RemoveAction:
                Answer(player, Remove(player, request.m_dwId));
                break;
            // The guard itself does the accepting. A refusal makes it match and is sent; null
            // means that the request was accepted, and control falls to the next case.
            case AcceptAction when Accept(player, request.m_dwId) is { } refusal:
                Answer(player, refusal);
                break;
            // Nothing to send: Accept has already refreshed the lists.
            case AcceptAction:
                break;
            // Both pickers get the same text from WholeList and differ only in the client call
            // that receives it.
            case InvitationPickerAction:
                player.Call(ServerCalls.FriendlistGetAll.With(WholeList(player)));
                break;
            case PickerAction:
                player.Call(ServerCalls.FriendlistGetAllSendAlbumCard.With(WholeList(player)));
                break;
            default:
                server.Log(LogLevel.Warning, $"Player {player.Id} sent a friend action that does not exist.");
                break;
        }
    }

    private static void Answer(Player player, Result result) => player.Call(ServerCalls.FriendlistNotify.With((long)result));

    private Result Ask(Player player, long id)
    {
        // The first condition that holds decides the answer, so a player with 200 friends who asks
        // one of them hears AlreadyFriends, not TooManyFriends. Only the asker's count is tested
        // here; Accept tests both. A request in the other direction does not stop this one, and
        // Befriend later clears both.
        var result = id == player.Id ? Result.WithSelf
            : server.Accounts.Find(id) is null ? Result.NoSuchPlayer
            : AreFriends(player.Id, id) ? Result.AlreadyFriends
            : HasAsked(player.Id, id) ? Result.AlreadyAsked
            : blocks.Has(player.Id, id) ? Result.YouBlockHim
            : blocks.Has(id, player.Id) ? Result.HeBlocksYou
            : CountOf(player.Id) >= Limit ? Result.TooManyFriends
            : Result.Asked;
        if (result == Result.Asked)
        {
            // The notice goes first because the request's row needs its id, by which
            // ForgetRequests finds the notice again.
            var notice = inbox.Post(id, player.Account, FRIEND_ASK);
            server.Database.Execute($"""
                INSERT INTO friend_requests (sender, receiver, notice, sent) VALUES ({player.Id}, {id}, {notice}, {server.Now.Ticks})
                """);
        }

        return result;
    }

    /// <summary>Answers nothing when the request is accepted: each side then sees the other in his list.</summary>
    private Result? Accept(Player player, long requesterId)
    {
        // Without this, a client could become anyone's friend by naming his id. It also answers a
        // second acceptance, since the first one deleted the request.
        if (!HasAsked(requesterId, player.Id))
        {
            return Result.NothingToAccept;
        }

        // Either side may have filled his list since the request was sent. The request and its
        // notice stay, so it can be accepted once there is room.
        if (CountOf(player.Id) >= Limit || CountOf(requesterId) >= Limit)
        {
            return Result.TooManyFriends;
        }

        // Must come before the lists are sent again, which read the friendships from the database.
        // It also deletes the request and its notice.
        Befriend(player.Id, requesterId);
        inbox.Post(requesterId, player.Account, FRIEND_CONFIRM);
        lists.SendAgain(player, Kind);
        if (server.FindPlayer(requesterId) is { } requester)
        {
            lists.SendAgain(requester, Kind);
            // Each side learns that the other is online now, as FriendPresence tells only those
            // who are friends at login or logout. When the requester is offline, neither call is
            // made.
            requester.Call(ServerCalls.FriendSetOnline.With(player.Id, player.Name, true));
            player.Call(ServerCalls.FriendSetOnline.With(requester.Id, requester.Name, true));
        }

        return null;
    }

    private Result Remove(Player player, long friendId)
    {
        if (!AreFriends(player.Id, friendId))
        {
            return Result.NotAFriend;
        }

        // Deletes both rows before either list is sent again, so that neither still shows the
        // other.
        End(player.Id, friendId);
        lists.SendAgain(player, Kind);
        if (server.FindPlayer(friendId) is { } friend)
        {
            lists.SendAgain(friend, Kind);
        }

        return Result.Removed;
    }

    /// <summary>Every friend, each row with whether he can be invited to a table now ("0") or not ("1").</summary>
    private string WholeList(Player player) => string.Join(Tokens.Separator, Friends(player.Id, "").Select(friend =>
        Tokens.Join(friend.Row, friend.Player is { } online && online.Account.AcceptsInvitations && !matches.IsPlaying(online)
            && !blocks.EitherWay(player.Id, online.Id) ? "0" : "1")));

    private void End(long oneId, long otherId)
    {
        // Shared by Remove and the Blocked event. It sends nothing itself and does no harm when
        // the two were never friends.
        server.Database.Execute($"""
            DELETE FROM friendships WHERE (account = {oneId} AND friend = {otherId}) OR (account = {otherId} AND friend = {oneId})
            """);
        ForgetRequests(oneId, otherId);
    }

    /// <summary>Takes back the requests between two players, either way, with their notices.</summary>
    private void ForgetRequests(long oneId, long otherId)
    {
        // The notices go first, while the requests still hold their ids; with the rows deleted,
        // nothing here would lead to them. Two players who have asked each other have two notices,
        // and both go.
        inbox.Delete(server.Database.Query(
            $"""
            SELECT notice FROM friend_requests
                WHERE (sender = {oneId} AND receiver = {otherId}) OR (sender = {otherId} AND receiver = {oneId})
            """,
            row => row.GetInt64(0)));
        server.Database.Execute($"""
            DELETE FROM friend_requests WHERE (sender = {oneId} AND receiver = {otherId}) OR (sender = {otherId} AND receiver = {oneId})
            """);
    }

    /// <summary>A friend's row, and his player while he is online.</summary>
    private sealed record Friend(Player? Player, string Row);
}
