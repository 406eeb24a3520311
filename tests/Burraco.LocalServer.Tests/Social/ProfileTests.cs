/*
 * Asks a running test server for player profiles through scripted clients and checks the answers
 * by position. Each test first prepares accounts, gold, results, friendships or personal details,
 * then sends RequestPlayerProfile and reads PlayerProfileResponse162. That long argument list is
 * cut into ranges: 5..25 and 35..55 hold results, 57.. the places in the rankings, 29 to 34 flags
 * and gold among others. Add writes result rows straight into the database, so no match has to be
 * played. A value that moves in the server's answer must move in these indices too.
 */
using Outcome = Burraco.Protocol.CMatchReportData.eMatchState;

namespace Burraco.LocalServer.Tests;

/// <summary>The profile that anybody may ask for, of anybody.</summary>
public sealed class ProfileTests
{
    /// <summary>
    /// The order counts: the first test repeats this pair three times as the exact sequence it
    /// expects.
    /// </summary>
    private static readonly string[] Answers = [ServerCalls.PlayerProfileResponsePetData.Name, ServerCalls.PlayerProfileResponse162.Name];

    [Fact]
    public void EveryRequestIsAnsweredOnceAndInOrderWithThePetFirstAlsoForAnIdOfNobody()
    {
        using var server = new TestServer();
        var anna = server.LogIn("Anna");
        var bruno = server.LogIn("Bruno");
        server.SetGold(bruno.Id, 1234);

        // Anna, nobody and Bruno himself, in this order, become profiles[0], [1] and [2] below.
        bruno.Call(ClientCalls.RequestPlayerProfile.With(anna.Id));
        bruno.Call(ClientCalls.RequestPlayerProfile.With(-5));
        bruno.Call(ClientCalls.RequestPlayerProfile.With(bruno.Id));
        server.RunUntil(() => bruno.Calls(ServerCalls.PlayerProfileResponse162).Count() == 3, "three profiles");
        // One more second lets a surplus answer arrive, which the exact comparison below would
        // catch.
        server.Run(1);

        // Read from the inbox itself, because Calls picks out one kind of call and would lose how
        // the two kinds alternate.
        var received = bruno.Inbox.Select(packet => packet.Record).OfType<RemoteCall>().Where(call => Answers.Contains(call.m_szString));
        Assert.Equal([.. Enumerable.Repeat(Answers, 3).SelectMany(pair => pair)], received.Select(call => call.m_szString));
        Assert.All(bruno.Calls(ServerCalls.PlayerProfileResponsePetData), pet => Assert.Equal([-1, "", 0, ""], pet));
        var profiles = bruno.Calls(ServerCalls.PlayerProfileResponse162).ToList();
        // Index 1 is the name and index 0 the icon. The id -5 still gets a whole profile, with an
        // empty name.
        Assert.Equal([("Anna", "icon 0"), ("", "icon 0"), ("Bruno", "icon 0")], profiles.Select(p => ((string)p[1]!, (string)p[0]!)));
        Assert.Equal([-1, -1, -1, -1, -1], profiles[1][57..].Cast<int>());
        // Only one's own gold is shown.
        Assert.Equal(new object[] { false, false, 0, "-1;", -1, false }, profiles[0][29..35]);
        // Index 31 is the gold: 0 in Anna's profile as Bruno sees it, the 1234 set above in his
        // own.
        Assert.Equal(1234, profiles[2][31]);
    }

    [Fact]
    public void TheResultsAreTheRankedMatchesOfEachVariantOfAllTimeAndOfTheMonthWithThePlaceInItsRanking()
    {
        using var server = new TestServer();
        var (anna, bruno) = (server.Register("Anna"), server.Register("Bruno"));
        var (now, lastMonth) = (server.Game.Now, new DateTime(2025, 5, 31, 23, 0, 0, DateTimeKind.Utc));
        // The month's figures below hold only while the test clock stands in June, which leaves
        // the match of 31 May outside the month.
        Assert.Equal(6, now.Month);
        Add(server, anna.Id, now, eRuleType.BURRACO_REALE, Outcome.STATE_WIN, 3);
        Add(server, anna.Id, lastMonth, eRuleType.BURRACO_REALE, Outcome.STATE_LOSE, 1);
        Add(server, anna.Id, now, eRuleType.BURRACO_REALE, Outcome.STATE_LEFT, -2);
        Add(server, anna.Id, now, eRuleType.BURRACO_ITALIAN, Outcome.STATE_TIMEOUT, -1);
        // A match without a score and, next, an unranked win: neither may change the four zeros of
        // its variant.
        Add(server, anna.Id, now, eRuleType.BURRACO_CHIUSO, Outcome.STATE_NO_SCORE, 0);
        Add(server, anna.Id, now, eRuleType.BURRACO_APERTO, Outcome.STATE_WIN, 0, ranked: false);
        // Two wins give Bruno 3 + 3 = 6 points, which puts him ahead of Anna in this variant.
        Add(server, bruno.Id, now, eRuleType.BURRACO_REALE, Outcome.STATE_WIN, 3);
        Add(server, bruno.Id, now, eRuleType.BURRACO_REALE, Outcome.STATE_WIN, 3);
        server.Game.Database.Execute($"INSERT INTO likes (account, count) VALUES ({anna.Id}, 4)");

        var asker = server.LogIn("Carla");
        asker.Call(ClientCalls.RequestPlayerProfile.With(anna.Id));
        var profile = asker.Await(ServerCalls.PlayerProfileResponse162);

        Assert.Equal(new object[] { "icon 0", "Anna", 0, 4 }, profile[..4]);

        int[] noResults = [0, 0, 0, 0];
        // Five variants of four numbers: points, wins, losses, and matches left or timed out. The
        // Italian timeout gives -1, 0, 0, 1; Reale gives 3 + 1 - 2 = 2 points with one of each
        // outcome.
        Assert.Equal([-1, 0, 0, 1, 2, 1, 1, 1, .. noResults, .. noResults, .. noResults], profile[5..25].Cast<int>());
        // Without the loss in May, Reale falls to 3 - 2 = 1 point and no loss.
        Assert.Equal([-1, 0, 0, 1, 1, 1, 0, 1, .. noResults, .. noResults, .. noResults], profile[35..55].Cast<int>());
        // The places follow the same order of variants. Anna is first in the Italian one even with
        // -1 points, having no rival there, and -1 stands for no place.
        Assert.Equal([1, 2, -1, -1, -1], profile[57..].Cast<int>());
    }

    [Fact]
    public void TheFlagsSayWhetherTheAskerBlocksThePlayerAndWhetherTheyAreFriends()
    {
        using var server = new TestServer();
        var (anna, bruno, carla) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"));
        server.Befriend(anna.Id, bruno.Id);
        server.Block(anna.Id, carla.Id, "spam");

        // A block shows only to the one who set it, so Carla sees false for Anna; a friendship
        // shows from both sides.
        foreach (var (asker, shown, expected) in new[]
        {
            (anna, bruno, (false, true)), (anna, carla, (true, false)), (carla, anna, (false, false)), (bruno, anna, (false, true)),
        })
        {
            asker.Call(ClientCalls.RequestPlayerProfile.With(shown.Id));
            var profile = asker.Await(ServerCalls.PlayerProfileResponse162);
            Assert.Equal(expected, ((bool)profile[29]!, (bool)profile[30]!));
        }
    }

    [Fact]
    public void TheProfileSaysSinceWhenThePlayerIsHereAndWhetherItIsHisBirthday()
    {
        using var server = new TestServer();
        var anna = server.LogIn("Anna");
        var bruno = server.RegisterNew("Bruno");
        var today = server.Game.Now;
        server.Game.Feature<Details>().Give(bruno.Id, today.Month, today.Day, "", "");

        foreach (var (shown, birthday) in new[] { (anna.Id, false), (bruno.Id, true) })
        {
            anna.Call(ClientCalls.RequestPlayerProfile.With(shown));
            var profile = anna.Await(ServerCalls.PlayerProfileResponse162);
            // Both accounts were made while the clock stood at the start time, so they share the
            // date at index 4; only the birthday at index 34 differs.
            Assert.Equal((LocalText.Date(server.Game.Options.StartTime), birthday), ((string)profile[4]!, (bool)profile[34]!));
        }
    }

    /// <summary>A finished match, as the score book keeps it.</summary>
    private static void Add(
        TestServer server, long id, DateTime ended, eRuleType variant, Outcome outcome, int points, bool ranked = true) =>
        server.Game.Database.Execute($"""
            INSERT INTO results (account, ended_at, variant, ranked, opponents, own_score, other_score, outcome, points)
            VALUES ({id}, {ended}, {(int)variant}, {ranked}, 'Zeno', 2005, 1500, {(int)outcome}, {points})
            """);
}
