/*
 * Sends the friend, block and list requests of a client and turns the replies into rows that tests
 * can compare. The methods with a page in their name only await a page, while Friends, Search and
 * Blocked first ask for one through AskFor and then read the reply. All pages end in Read, which
 * fails the test on a damaged list. Nothing is kept between calls but what waits in the client's
 * inbox, so a pushed page left unread there may be taken for the answer to a later request.
 */
namespace Burraco.LocalServer.Tests;

/// <summary>What a client sends about friends and blocked players, and the pages it reads back.</summary>
internal static class PlayerListing
{
    /// <summary>
    /// The numbers mean something only together with their packet: 1 is Ask when sent by Friend but
    /// Block when sent by Blacklist, so the two sets must not be mixed.
    /// </summary>
    public const long Ask = 1;
    public const long Remove = 2;
    public const long Accept = 3;
    public const long Block = 1;
    public const long Unblock = 2;

    public static void Friend(ScriptedClient client, long action, long id) =>
        client.Send(ePacketId.PACKET_CLIENT_FRIENDLIST, new GameActionFriendlist { m_dwAction = action, m_dwId = id });

    public static void Blacklist(ScriptedClient client, long action, long id, string reason = "") =>
        client.Send(ePacketId.PACKET_CLIENT_BLACKLIST, new GameActionBlacklist { m_dwAction = action, m_dwId = id, reason = reason });

    /// <summary>The answer to a request about a friend.</summary>
    public static long Notice(ScriptedClient client) => (long)client.Await(ServerCalls.FriendlistNotify)[0]!;

    /// <summary>
    /// Page and flag travel as text like the other arguments, so callers pass "0" and not 0.
    /// </summary>
    public static void AskFor(ScriptedClient client, string kind, string key = "", string page = "0", string flag = "0") =>
        client.Call(ClientCalls.PlayerListHandle.With(kind, "LIST", key, page, flag));

    public static (bool Next, List<CMsgFriend> Rows) Friends(ScriptedClient client, string key = "", string page = "0")
    {
        AskFor(client, "FRIEND", key, page);
        return FriendsPage(client);
    }

    /// <summary>A friends page that the server sent, asked for or not.</summary>
    public static (bool Next, List<CMsgFriend> Rows) FriendsPage(ScriptedClient client) =>
        Read(client.Await(ServerCalls.FriendlistGet), (CMsgFriend row, string[] tokens, ref int at) => row.UnPack(tokens, ref at));

    public static (bool Next, List<CMsgFriend> Rows) Search(ScriptedClient client, string key, string page = "0", string flag = "0")
    {
        AskFor(client, "SEARCH", key, page, flag);
        return Read(client.Await(ServerCalls.SearchlistGet), (CMsgFriend row, string[] tokens, ref int at) => row.UnPack(tokens, ref at));
    }

    public static (int Total, int Max, bool Next, List<CMsgFriend> Rows) Blocked(ScriptedClient client, string page = "0")
    {
        AskFor(client, "BLACK", "", page);
        return BlockedPage(client);
    }

    public static (int Total, int Max, bool Next, List<CMsgFriend> Rows) BlockedPage(ScriptedClient client)
    {
        var arguments = client.Await(ServerCalls.BlacklistGetNew);
        // The totals in arguments 0 and 1 are cut off, which leaves the flag and the text in the
        // places where Read expects them. Blocked rows have their own unpacker because their
        // fields differ from a friend's.
        var (next, rows) = Read(arguments[2..], (CMsgFriend row, string[] tokens, ref int at) => row.UnPackBlackList(tokens, ref at));
        return ((int)arguments[0]!, (int)arguments[1]!, next, rows);
    }

    public static List<CMsgMessage> Notices(ScriptedClient client)
    {
        client.Send(ePacketId.PACKET_CLIENT_MESSAGELIST, new GameActionMessagelist { m_dwAction = (long)MessageListAction.Get });
        var entries = new List<CMsgMessage>();
        var text = (string)client.Await(ServerCalls.MessagelistGet)[1]!;
        // ReadList fills the list and reports whether it read the whole text, so a damaged notice
        // fails here and does not shorten the result.
        Assert.True(Tokens.ReadList(text, entries, (CMsgMessage entry, string[] tokens, ref int at) => entry.UnPack(tokens, ref at)));
        return entries;
    }

    /// <summary>Each list must be whole: the client would keep only the rows before a damaged one.</summary>
    private static (bool Next, List<CMsgFriend> Rows) Read(object?[] arguments, Tokens.RecordReader<CMsgFriend> unpack)
    {
        var rows = new List<CMsgFriend>();
        // The raw text is passed again as the failure message, to show which list could not be
        // read.
        Assert.True(Tokens.ReadList((string)arguments[1]!, rows, unpack), (string)arguments[1]!);
        return ((bool)arguments[0]!, rows);
    }
}
