/*
 * Runs friend requests end to end against an in-process TestServer, with scripted clients in place
 * of real games. A test sends an action with the helpers of PlayerListing, then awaits the answer
 * code, the pushed lists and the online announcements. Await takes the call it returns out of the
 * client's inbox, while Calls only looks, so a later check for emptiness means that nothing beyond
 * the awaited calls came. Each test builds its own server, so no accounts or friendships carry
 * over.
 */
using static Burraco.LocalServer.Tests.PlayerListing;
using static Burraco.Protocol.CMsgMessage.eMessageType;

namespace Burraco.LocalServer.Tests;

/// <summary>Friend requests, their answers, and what friends learn of each other.</summary>
public sealed class FriendTests
{
    /// <summary>
    /// Answer codes that Notice reads for a request that worked; the refusals are the other numbers
    /// in the table of cases below.
    /// </summary>
    private const long Asked = 2;
    private const long Removed = 1;

    [Fact]
    public void ARequestReachesTheInboxAndAcceptingItMakesEachTheOthersFriend()
    {
        using var server = new TestServer();
        var (anna, bruno) = (server.LogIn("Anna"), server.LogIn("Bruno"));
        Assert.Empty(Friends(bruno).Rows);
        Assert.Empty(Friends(anna).Rows);

        Friend(anna, Ask, bruno.Id);
        Assert.Equal(Asked, Notice(anna));
        AwaitNew(server, bruno, [anna.Id, bruno.Id, (int)FRIEND_ASK]);
        // The inbox may hold other notices too, such as the welcome, so the check filters by type
        // before it demands exactly one.
        var request = Assert.Single(Notices(bruno), entry => entry.m_iType == FRIEND_ASK);
        Assert.Equal((anna.Id, "Anna"), (request.m_SenderId, request.m_szSenderName));

        // The inbox's Accept answers with the sender's id; both lists then show the other, online and at no table.
        Friend(bruno, Accept, request.m_SenderId);
        AwaitNew(server, anna, [bruno.Id, anna.Id, (int)FRIEND_CONFIRM]);
        // Argument 1 is the text of the rows, after the flag for a further page in argument 0.
        // This reads the raw text once, to pin the order of the fields; Bruno's page on the next
        // line goes through the parser instead.
        Assert.Equal($"{bruno.Id}|Bruno|icon 0|1|-1|", anna.Await(ServerCalls.FriendlistGet)[1]);
        Assert.Equal(anna.Id, Assert.Single(FriendsPage(bruno).Rows).m_Id);
        Assert.Equal([anna.Id, "Anna", true], bruno.Await(ServerCalls.FriendSetOnline));
        Assert.Equal([bruno.Id, "Bruno", true], anna.Await(ServerCalls.FriendSetOnline));
        // Accepting uses the request up on Bruno's side, and leaves Anna one confirmation from
        // him.
        Assert.DoesNotContain(Notices(bruno), entry => entry.m_iType == FRIEND_ASK);
        Assert.Equal(FRIEND_CONFIRM, Assert.Single(Notices(anna), entry => entry.m_SenderId == bruno.Id).m_iType);

        Friend(anna, Remove, bruno.Id);
        Assert.Equal(Removed, Notice(anna));
        // FriendsPage sends no request, so both pages here must be ones that the server pushed
        // after the removal, to the friend who was removed as well.
        Assert.Empty(FriendsPage(anna).Rows);
        Assert.Empty(FriendsPage(bruno).Rows);
    }

    [Fact]
    public void EachRequestThatCannotBeGetsItsOwnAnswerAndChangesNothing()
    {
        using var server = new TestServer();
        var (anna, bruno, carla, dario) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"), server.LogIn("Dario"));
        // The three relations that the cases run into: Bruno is already a friend, Carla has an
        // open request from Anna, and Anna blocks Dario.
        server.Befriend(anna.Id, bruno.Id);
        Friend(anna, Ask, carla.Id);
        Assert.Equal(Asked, Notice(anna));
        server.Block(anna.Id, dario.Id, "spam");
        // Elena is the last account registered, and an id 1000 above hers belongs to no account
        // here.
        var nobody = server.Register("Elena").Id + 1000;

        (ScriptedClient From, long Action, long To, long Answer)[] cases =
        [
            (anna, Ask, anna.Id, -1),
            (anna, Ask, nobody, -10),
            (anna, Ask, bruno.Id, -7),
            (bruno, Ask, anna.Id, -7),
            (anna, Ask, carla.Id, -6),
            (anna, Ask, dario.Id, 32),
            (dario, Ask, anna.Id, 33),
            (anna, Accept, dario.Id, -9),
            (carla, Accept, bruno.Id, -9),
            (carla, Remove, anna.Id, -8),
        ];
        // The cases share one server and every one is refused, so none disturbs the next. The
        // direction matters for a block: Anna asking Dario, whom she blocks, gets 32, while Dario
        // asking Anna gets 33. An Accept without an open request gets -9, and a Remove of somebody
        // who is no friend gets -8, even though Anna's request to Carla is still open.
        foreach (var (from, action, to, answer) in cases)
        {
            Friend(from, action, to);
            Assert.Equal(answer, Notice(from));
        }

        Assert.Equal([bruno.Id], Friends(anna).Rows.Select(row => row.m_Id));
        // Anna asked Carla twice, but the second request got -6 and must not add a second notice.
        Assert.Single(Notices(carla), entry => entry.m_iType == FRIEND_ASK);
        Assert.DoesNotContain(Notices(dario), entry => entry.m_iType == FRIEND_ASK);
        Assert.Empty(server.ClientFaults);
    }

    [Fact]
    public void ALoginLearnsItsListsAfterTheSettingsAndTellsOnlyItsFriendsOnlineOfComingAndGoing()
    {
        using var server = new TestServer();
        var (bruno, carla) = (server.LogIn("Bruno"), server.LogIn("Carla"));
        // Anna and Dario are registered but not logged in, so the relations exist before Anna's
        // login has to report them, and Dario stays offline throughout.
        var (anna, dario) = (server.Register("Anna"), server.Register("Dario"));
        server.Befriend(anna.Id, bruno.Id);
        server.Befriend(anna.Id, dario.Id);
        server.Block(anna.Id, carla.Id, "spam");

        // The settings empty the client's lists, so the lists must come after them.
        var client = server.LogIn("Anna");
        // Waits by looking with Calls, not with Await, because the order of the packets is read
        // from the untouched inbox next.
        server.RunUntil(() => client.Calls(ServerCalls.FriendsBlacksInfo).Any(), "the lists");
        // A packet that is no remote call becomes null and is not dropped, so each index is still
        // the packet's place in the inbox.
        var order = client.Inbox.Select(packet => (packet.Record as RemoteCall)?.m_szString).ToList();
        var (config, lists) = (order.IndexOf(ServerCalls.ServerConfig.Name), order.IndexOf(ServerCalls.FriendsBlacksInfo.Name));
        // The lower bound catches a missing config, which IndexOf gives as -1, and the upper bound
        // demands that it comes first: with the lists at 7, the config may be at 0 to 6.
        Assert.InRange(config, 0, lists - 1);
        Assert.Equal([$"{bruno.Id};{dario.Id};", $"{carla.Id};"], client.Await(ServerCalls.FriendsBlacksInfo));
        Assert.Equal([anna.Id, "Anna", true], bruno.Await(ServerCalls.FriendSetOnline));

        // Online friends come first.
        Assert.Equal([(bruno.Id, true), (dario.Id, false)], Friends(client).Rows.Select(row => (row.m_Id, row.m_bOnline)));

        client.Disconnect();
        Assert.Equal([anna.Id, "Anna", false], bruno.Await(ServerCalls.FriendSetOnline));
        // Gives a stray announcement a second to arrive. Carla, who is blocked and no friend, must
        // have had none, and Bruno none beyond the two already awaited.
        server.Run(1);
        Assert.Empty(carla.Calls(ServerCalls.FriendSetOnline));
        Assert.Empty(bruno.Calls(ServerCalls.FriendSetOnline));
    }

    [Fact]
    public void AFriendAtATableIsListedWithItSoThatHisMatchCanBeWatched()
    {
        using var server = new TestServer();
        var (anna, bruno) = (server.LogIn("Anna"), server.LogIn("Bruno"));
        server.Befriend(anna.Id, bruno.Id);
        server.StartMatch(eRuleType.BURRACO_ITALIAN, 1005, bruno.Id, null);

        var row = Assert.Single(Friends(anna).Rows);
        Assert.NotEqual(CMsgFriend.NoTable, row.m_lPlayTableId);
        // The request to watch names the friend's id from the row, not the table's; the row's
        // table id only tells that there is something to watch.
        anna.Call(ClientCalls.RequestObservGame.With(row.m_Id));
        anna.Await(ServerCalls.ObserverMode);

        // The pickers' lists say who can be invited: "0" for a friend online, accepting invitations and not playing, else "1".
        Friend(bruno, 10, 0);
        // The rows are argument 0 here, since this reply has no page flag before them as
        // FriendlistGet has. Each row also carries one field more at its end, the mark for
        // inviting.
        Assert.Equal($"{anna.Id}|Anna|icon 0|1|-1||0", bruno.Await(ServerCalls.FriendlistGetAll)[0]);
        Friend(anna, 11, 0);
        Assert.Equal($"{bruno.Id}|Bruno|icon 0|1|{row.m_lPlayTableId}||1", anna.Await(ServerCalls.FriendlistGetAllSendAlbumCard)[0]);
    }

    /// <summary>Waits for the announcement of a notice, past the welcome's.</summary>
    private static void AwaitNew(TestServer server, ScriptedClient client, object[] announced) => server.RunUntil(
        () => client.Calls(ServerCalls.MessageNew127).Any(arguments => arguments.SequenceEqual(announced)), "the new notice");
}
