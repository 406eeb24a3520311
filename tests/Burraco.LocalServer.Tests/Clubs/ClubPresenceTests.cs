/*
 * Checks what other players see of a club through chat, profiles, player lists, the match table
 * and points. A test founds and joins clubs with the helpers of ClubCalls, acts through scripted
 * clients and compares what the server sent back. Say sends a chat line and runs the server, and
 * Lines then reads the chat lines a client holds without taking them out. The ranked match uses a
 * fixed seed, because its expected points depend on a hand that somebody wins.
 */
using static Burraco.LocalServer.Tests.ClubCalls;
using static Burraco.LocalServer.Tests.PlayerListing;

namespace Burraco.LocalServer.Tests;

/// <summary>Where a club shows outside its own page: the club's chat, profiles, friends' rows, the table, and its points.</summary>
public sealed class ClubPresenceTests
{
    [Fact]
    public void AClubLineReachesTheClubsMembersAloneWithThePresidentsTitle()
    {
        using var server = new TestServer();
        var (anna, bruno, carla, dario) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"), server.LogIn("Dario"));
        var club = Found(anna, "Chiacchiere");
        Join(bruno, club);
        Join(carla, Found(dario, "Altri"));

        Say(server, bruno, "@hi");
        Say(server, anna, "@a domani");
        Say(server, carla, "@ciao");

        (string, int, string)[] heard = [("Bruno", ChatTitle.None, "@hi"), ("Anna", ChatTitle.ClubLeader, "@a domani")];
        // The speaker hears his own line too, and the title follows the speaker's role: Bruno, a
        // plain member, has none. Comparing the whole list also proves that Carla's line from the
        // other club did not leak in.
        Assert.Equal(heard, Lines(anna));
        Assert.Equal(heard, Lines(bruno));
        Assert.Equal([("Carla", ChatTitle.None, "@ciao")], Lines(dario));
        Assert.Equal([("Carla", ChatTitle.None, "@ciao")], Lines(carla));

        // Somebody with no club is told so, by the server.
        var elena = server.LogIn("Elena");
        Say(server, elena, "@hi");
        Assert.Equal([("Burraco", ChatTitle.Staff, "A line that starts with @ goes to your club, but you are not in one.")], Lines(elena));
        Assert.Equal(heard, Lines(anna));
    }

    [Fact]
    public void AProfileNamesTheClubWithThePresidentsMarkAndFriendsRowsCarryItsLogo()
    {
        using var server = new TestServer();
        var (anna, bruno) = (server.LogIn("Anna"), server.LogIn("Bruno"));
        var club = Found(anna, "Vetrina");
        Join(bruno, club);
        server.Befriend(anna.Id, bruno.Id);

        // Three cases: the president's club name ends in "Ø1", a member's is bare, and Dario, in
        // no club, has both the name and the logo empty.
        foreach (var (id, shown) in new[] { (anna.Id, "VetrinaØ1"), (bruno.Id, "Vetrina"), (server.LogIn("Dario").Id, "") })
        {
            bruno.Call(ClientCalls.RequestPlayerProfile.With(id));
            var profile = bruno.Await(ServerCalls.PlayerProfileResponse162);
            Assert.Equal((shown, shown == "" ? "" : "logo3.png"), ((string)profile[27]!, (string)profile[28]!));
        }

        Assert.Equal("logo3.png", Assert.Single(Friends(bruno).Rows).m_szClubLogo);
        var carla = server.LogIn("Carla");
        var found = Search(carla, "n").Rows.Select(row => (row.m_Id, row.m_szClubLogo));
        Assert.Equal([(anna.Id, "logo3.png"), (bruno.Id, "logo3.png")], found);
        Assert.Equal([anna.Id], Search(carla, "n", flag: "1").Rows.Select(row => row.m_Id));
        ClanList(anna, 10, 0);
        Assert.Equal($"{bruno.Id}|Bruno|icon 0|1|-1|logo3.png|0", anna.Await(ServerCalls.ClanlistGetAll)[0]);
        // This answer packs six fields for a member, and the sixth is 1 for Anna, who leads the
        // club, and 0 for Bruno. GET_CLUB_MEMBERS uses another layout, with eight fields.
        ClanList(anna, MemberPage, 0);
        Assert.Equal(
            [false, $"{anna.Id}|Anna|icon 0|1|-1|1|{bruno.Id}|Bruno|icon 0|1|-1|0", true, false, 1, 0, "Vetrina"],
            anna.Await(ServerCalls.ClanlistGet));
    }

    [Fact]
    public void ARankedMatchShowsTheLogosAtTheTableAndAddsToTheMembersAndTheClubsPoints()
    {
        // The first seed deals a hand that ends in a draw, which counts for nobody.
        using var server = new TestServer(options => options with { Seed = 2 });
        var (anna, bruno) = (new ScriptedPlayer(server.LogIn("Anna")), new ScriptedPlayer(server.LogIn("Bruno")));
        var club = Found(anna.Client, "Al Tavolo");
        Join(bruno.Client, club);

        server.StartMatch(eRuleType.BURRACO_ITALIAN, 0, anna.Client.Id, bruno.Client.Id);
        // The four seats' logos stand in fields 19 to 22. With two players the last two stay
        // empty.
        Assert.Equal(["logo3.png", "logo3.png", "", ""], anna.Client.Await(ServerCalls.SendClientPlayersIDNew)[19..23]);
        anna.Client.Await(ServerCalls.SendScoreTableEndGame161, 3600);
        bruno.Client.Await(ServerCalls.SendScoreTableEndGame161, 3600);

        // One won 3 points and the other 1, whoever it was.
        Manage(anna.Client, "GET_CLUB_MEMBERS", club);
        // The leading field and the empty piece after the last separator are cut off, then each
        // eight fields make a member, with his points fourth. Sorting makes the check independent
        // of who won.
        var members = Answer(anna.Client).Data.Split('|')[1..^1].Chunk(8).Select(member => member[3]).Order();
        Assert.Equal(["1", "3"], members);
        Manage(anna.Client, "GET_MY_CLUB");
        var record = Answer(anna.Client).Data.Split('|');
        // The club gains what its members gain: 3 + 1 = 4, shown in both fields 3 and 6 of its
        // record.
        Assert.Equal(("4", "4"), (record[3], record[6]));
    }

    private static List<(string, int, string)> Lines(ScriptedClient client) =>
        [.. client.Inbox.Select(packet => packet.Record).OfType<GameActionChat134>()
            .Select(line => (line.m_szSenderName, line.m_iUserTitleID, line.m_szString))];

    /// <summary>
    /// Running the server for half a second after sending lets the line be delivered, so callers
    /// can read the inboxes at once and the lines keep the order of the calls.
    /// </summary>
    private static void Say(TestServer server, ScriptedClient speaker, string text)
    {
        speaker.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)ChatType.Public, m_szString = text });
        server.Run(0.5f);
    }
}
