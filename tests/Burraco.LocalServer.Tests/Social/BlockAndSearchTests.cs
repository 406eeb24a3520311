/*
 * Drives block lists, friend requests and player searches through scripted clients, and checks the
 * answers they receive. Each test starts its own server, so no players or blocks pass from one to
 * another. Helpers imported from PlayerListing send the requests and read back pages, while direct
 * calls on the server set up players, friendships and blocks. Answers are awaited in the order of
 * the requests, so a new request placed between a call and its await can upset the checks after
 * it.
 */
using Microsoft.Extensions.Logging;
using static Burraco.LocalServer.Tests.PlayerListing;
using static Burraco.Protocol.CMsgMessage.eMessageType;

namespace Burraco.LocalServer.Tests;

/// <summary>Blocked players, the search for players, and requests for lists that cannot be read.</summary>
public sealed class BlockAndSearchTests
{
    /// <summary>
    /// The notice that the blocker gets for a block; the player who is blocked is checked for other
    /// numbers, 2 and 33.
    /// </summary>
    private const long BlockAdded = 31;

    /// <summary>
    /// Bruno starts as a friend and Carla as a pending request, so blocking both covers the two
    /// ties that a block must cut.
    /// </summary>
    [Fact]
    public void BlockingEndsFriendshipAndRequestsAndIsUndoneOneByOneOrAll()
    {
        using var server = new TestServer();
        var (anna, bruno, carla) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"));
        server.Befriend(anna.Id, bruno.Id);
        Friend(carla, Ask, anna.Id);
        Assert.Equal(2, Notice(carla));
        Assert.Equal(0, Blocked(anna).Total);

        // Separators and control characters go, and a reason keeps 60 characters.
        Blacklist(anna, Block, bruno.Id, " spam|\u0007 ");
        Assert.Equal([bruno.Id, "spam"], anna.Await(ServerCalls.UserAddedToBlackList));
        Assert.Equal(BlockAdded, Notice(anna));
        Blacklist(anna, Block, carla.Id, new string('x', 80));
        Assert.Equal([carla.Id, new string('x', 60)], anna.Await(ServerCalls.UserAddedToBlackList));
        Assert.Equal(BlockAdded, Notice(anna));

        Assert.Empty(Friends(anna).Rows);
        Assert.Empty(Friends(bruno).Rows);
        var inbox = Notices(anna);
        Assert.DoesNotContain(inbox, entry => entry.m_iType == FRIEND_ASK);
        // The same request brought notice 2 before the block and brings 33 now.
        Friend(carla, Ask, anna.Id);
        Assert.Equal(33, Notice(carla));

        // The latest block comes first: Carla was blocked after Bruno and is listed before him.
        var (total, max, next, rows) = Blocked(anna);
        Assert.Equal((2, 100, false), (total, max, next));
        Assert.Equal([(carla.Id, new string('x', 60)), (bruno.Id, "spam")], rows.Select(row => (row.m_Id, row.BlackReason)));

        Blacklist(anna, Unblock, bruno.Id);
        Assert.Equal([bruno.Id], anna.Await(ServerCalls.UserBlackListRemoved));
        Assert.Equal([carla.Id], BlockedPage(anna).Rows.Select(row => row.m_Id));

        anna.Call(ClientCalls.ClearAllBlackList.With());
        var cleared = BlockedPage(anna);
        Assert.Equal((0, false), (cleared.Total, cleared.Next));
        Assert.Empty(cleared.Rows);
        // Notice 2 again shows that clearing the list lifted the block itself, beyond emptying
        // what Anna sees.
        Friend(carla, Ask, anna.Id);
        Assert.Equal(2, Notice(carla));
    }

    [Fact]
    public void NoMoreThanAHundredAreBlockedAndTheirPagesAreOfSix()
    {
        using var server = new TestServer();
        var anna = server.LogIn("Anna");
        var others = Enumerable.Range(1, 101).Select(number => server.Register($"Player{number:000}").Id).ToList();
        others.Take(100).ToList().ForEach(id => server.Block(anna.Id, id, "spam"));

        Blacklist(anna, Block, others[100], "spam");
        Assert.Equal([100], anna.Await(ServerCalls.UserAddedToBlackListMaxReached));
        // A player already on the list can be blocked again when it is full, because that adds no
        // entry: the total below is still 100.
        Blacklist(anna, Block, others[0], "rude");
        Assert.Equal([others[0], "rude"], anna.Await(ServerCalls.UserAddedToBlackList));

        var first = Blocked(anna);
        Assert.Equal((100, true, 6), (first.Total, first.Next, first.Rows.Count));
        // Pages count from 0, so page 16 follows 16 * 6 = 96 entries and holds the last 4.
        var last = Blocked(anna, "16");
        Assert.Equal((false, 4), (last.Next, last.Rows.Count));
        // Reading all 17 pages and comparing sorted ids catches a player who is skipped or
        // repeated where two pages meet.
        var listed = Enumerable.Range(0, 17).SelectMany(page => Blocked(anna, $"{page}").Rows).Select(row => row.m_Id);
        Assert.Equal(others.Take(100).Order(), listed.Order());
    }

    [Fact]
    public void ASearchEscapesWildcardsHidesWhoeverBlocksTheSearcherAndIsAlwaysAnswered()
    {
        using var server = new TestServer();
        var anna = server.LogIn("Anna");
        foreach (var name in new[] { "An%na", "An_na", "Annalisa", "Antonio", "Andrea", "Anselmo", "Angela", "Annibale" })
        {
            server.Register(name);
        }

        var blocker = server.Register("Annunziata");
        server.Block(blocker.Id, anna.Id, "spam");

        // Gives the names in the order the server sent them, so the comparisons below check
        // sorting too.
        string[] Names(string key, string page = "0") => [.. Search(anna, key, page).Rows.Select(row => row.m_szName)];

        Assert.Equal(["An%na"], Names("%"));
        Assert.Equal(["An_na"], Names("_"));
        // The key may match inside a name, and its percent sign is literal: as a wildcard it would
        // have found the other names as well.
        Assert.Equal(["An%na"], Names("n%"));
        Assert.Empty(Names("\\"));
        // Annunziata also fits but blocks Anna, and Anna herself is left out of her own results.
        Assert.Equal(["Annalisa", "Annibale"], Names("Ann"));
        // Case is ignored, and eight names fit: six fill page 0 and two are left for page 1.
        Assert.True(Search(anna, "AN").Next);
        Assert.Equal(["An%na", "An_na", "Andrea", "Angela", "Annalisa", "Annibale"], Names("AN"));
        Assert.False(Search(anna, "an", "1").Next);
        Assert.Equal(["Anselmo", "Antonio"], Names("an", "1"));

        // Reads the raw answer instead of parsed rows, so an at sign in any field would be
        // noticed.
        AskFor(anna, "SEARCH", "an", "0");
        Assert.DoesNotContain("@", (string)anna.Await(ServerCalls.SearchlistGet)[1]!);
        Assert.Empty(Names(""));
        Assert.Empty(Search(anna, "an", flag: "1").Rows);
        Assert.Empty(server.ClientFaults);
    }

    [Fact]
    public void AnUnreadablePageOrUnknownKindIsAWarningAndTheServerGoesOn()
    {
        using var server = new TestServer();
        var anna = server.LogIn("Anna");
        server.Register("Bruno");
        var before = server.Log.Count;

        // Not a number, below zero, above the accepted range, a leading space, and too large for
        // an int. "Bru" does match Bruno, so the empty answer is due to the page alone.
        foreach (var page in new[] { "x", "-1", "1001", " 1", "99999999999" })
        {
            AskFor(anna, "SEARCH", "Bru", page);
            Assert.Equal([false, ""], anna.Await(ServerCalls.SearchlistGet));
            server.Run(1);
        }

        AskFor(anna, "SEARCH_GIFT", "Bru");
        Friend(anna, 5, 0);
        Blacklist(anna, 9, 0);
        server.Run(1);
        // Five bad pages and three unknown kinds make eight warnings; lines logged before the
        // requests are skipped.
        Assert.Equal(8, server.Log.Skip(before).Count(line => line.Level == LogLevel.Warning));
        Assert.Empty(anna.Calls(ServerCalls.SearchlistGiftGet));
        Assert.Equal("Bruno", Assert.Single(Search(anna, "Bru").Rows).m_szName);
    }
}
