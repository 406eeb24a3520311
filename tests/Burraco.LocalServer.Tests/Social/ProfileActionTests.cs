/*
 * Exercises the actions of a profile page and checks both the client's answer and what the server
 * keeps. Likes and reports are limited per pair of players and UTC day, so the tests move the
 * server's clock with large steps and repeat the same call on either side of midnight. Results for
 * the gold missions are written straight into the database by Add, which lets a test choose when a
 * match ended. LikesOf and Reports read the kept counts back through ordinary client requests.
 */
using Outcome = Burraco.Protocol.CMatchReportData.eMatchState;

namespace Burraco.LocalServer.Tests;

/// <summary>What a profile's buttons and tabs ask of the server: likes, reports, gifts, cups and the day's gold missions.</summary>
public sealed class ProfileActionTests : IDisposable
{
    /// <summary>
    /// Codes that arrive through FriendlistNotify, the same call that answers friend requests.
    /// </summary>
    private const long Liked = 11;
    private const long NotLiked = 10;
    private const long Reported = 20;

    /// <summary>
    /// The server's clock starts at 20:00 UTC, so three and a half hours lead to 23:30, and one
    /// more hour to 00:30 on the next day.
    /// </summary>
    private static readonly float HalfPastEleven = (float)TimeSpan.FromHours(3.5).TotalSeconds;
    private static readonly float AnHour = (float)TimeSpan.FromHours(1).TotalSeconds;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void APlayerMayLikeAnotherOnceADayByUtcAndTheProfileCountsEveryLike()
    {
        var (anna, bruno, carla) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"));
        var nobody = bruno.Id + 1000;

        (ScriptedClient From, long To, int Value, long Answer)[] cases =
        [
            (anna, bruno.Id, 1, Liked),
            (anna, bruno.Id, 1, NotLiked),
            (carla, bruno.Id, 2, NotLiked),
            (carla, bruno.Id, 1, Liked),
            (bruno, bruno.Id, 1, NotLiked),
            (bruno, nobody, 1, NotLiked),
        ];
        // The order of the cases matters. Anna's second like is refused because her first counted,
        // whereas Carla's call with the value 2 is refused without using up her like, so her call
        // with 1 still succeeds. Liking oneself or an unknown account is refused with the same
        // code.
        foreach (var (from, to, value, answer) in cases)
        {
            from.Call(ClientCalls.Feedback.With(to, value));
            Assert.Equal([answer], from.Await(ServerCalls.FriendlistNotify));
        }

        Assert.Equal(2, LikesOf(carla, bruno.Id));
        Assert.Equal(0, LikesOf(bruno, anna.Id));

        // The day is the server's UTC day, which it started at eight in the evening of: not 24 hours from the like.
        server.Step(HalfPastEleven);
        anna.Call(ClientCalls.Feedback.With(bruno.Id, 1));
        Assert.Equal([NotLiked], anna.Await(ServerCalls.FriendlistNotify));
        // It is now 00:30, only four and a half hours after Anna's first like, and she may like
        // Bruno again because the date has changed.
        server.Step(AnHour);
        anna.Call(ClientCalls.Feedback.With(bruno.Id, 1));
        Assert.Equal([Liked], anna.Await(ServerCalls.FriendlistNotify));
        Assert.Equal(3, LikesOf(anna, bruno.Id));
    }

    [Fact]
    public void AReportIsKeptOnceADayPerPairAndTheAdministratorsReadTheMostReported()
    {
        server.RegisterAdministrator("Capo");
        var (anna, bruno, carla, admin) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"), server.LogIn("Capo"));
        Assert.Equal("Nobody has been reported in the last 7 days.", Reports(admin));

        // Anna reports Carla twice and is thanked both times, but only the first is kept: Carla
        // ends with 2, one from Anna and one from Bruno.
        foreach (var (from, to) in new[] { (anna, carla), (anna, carla), (bruno, carla), (carla, bruno) })
        {
            from.Call(ClientCalls.Report.With(to.Id));
            Assert.Equal([Reported], from.Await(ServerCalls.FriendlistNotify));
        }

        Assert.Equal($"Reported in the last 7 days: Carla ({carla.Id}) 2, Bruno ({bruno.Id}) 1.", Reports(admin));

        // Nobody reports himself: that is no button's doing, and it is neither kept nor thanked.
        anna.Call(ClientCalls.Report.With(anna.Id));
        // Nothing is sent back for this report, so the server is run for a moment before the test
        // looks for the log line and the missing answer.
        server.Run(0.2f);
        Assert.Empty(anna.Calls(ServerCalls.FriendlistNotify));
        Assert.Single(server.Log, line => line.Text == $"Dropped a report of account {anna.Id} by itself.");

        // Moves the clock from the evening to 00:30 on the next day, when the same pair counts
        // again and brings Carla to 3.
        server.Step(HalfPastEleven + AnHour);
        anna.Call(ClientCalls.Report.With(carla.Id));
        Assert.Equal([Reported], anna.Await(ServerCalls.FriendlistNotify));
        Assert.StartsWith($"Reported in the last 7 days: Carla ({carla.Id}) 3,", Reports(admin));

        // Moderation reads the reports of a week: two hours short of one after the last, the first three are older.
        server.Step((float)(TimeSpan.FromDays(7) - TimeSpan.FromHours(2)).TotalSeconds);
        // The latest report is now 6 days and 22 hours old and still counts. The earlier ones were
        // made four and a half hours before it, which makes them 7 days and 2.5 hours old, so
        // Bruno drops out of the list.
        Assert.Equal($"Reported in the last 7 days: Carla ({carla.Id}) 1.", Reports(admin));
    }

    [Fact]
    public void TheGoldMissionsCountTodaysRankedWinsAndGamesWithTheirPrizesAndTheOtherTabsAnswerThatThereIsNothingYet()
    {
        var anna = server.Register("Anna");
        // A minute before midnight is the latest moment here that must not count; the match that
        // ended exactly at midnight, added below, must.
        var (today, yesterday) = (server.Game.Now, server.Game.Now.Date.AddMinutes(-1));
        Add(anna.Id, today, Outcome.STATE_WIN);
        Add(anna.Id, today.Date, Outcome.STATE_WIN);
        Add(anna.Id, today, Outcome.STATE_LOSE);
        Add(anna.Id, today, Outcome.STATE_LEFT);
        Add(anna.Id, today, Outcome.STATE_NO_SCORE);
        Add(anna.Id, today, Outcome.STATE_WIN, ranked: false);
        Add(anna.Id, yesterday, Outcome.STATE_WIN);
        Add(server.Register("Bruno").Id, today, Outcome.STATE_WIN);
        var client = server.LogIn("Anna");

        client.Call(ClientCalls.GetGoldMissions.With());
        // The 2 is the two ranked wins of today. The 4 adds the lost and the abandoned game to
        // them. The match without a score, the unranked win, yesterday's win and Bruno's win are
        // left out of both.
        Assert.Equal([2, 4, 30, 60, 90, 20, 40, 60], client.Await(ServerCalls.GoldMissions));

        client.Call(ClientCalls.RequestGiftHistory.With(anna.Id, 0));
        Assert.Equal([0, ""], client.Await(ServerCalls.GiftHistory));
        client.Call(ClientCalls.RequestStatisticTournaments.With(-5));
        Assert.Equal([0, 0, 0, 0], client.Await(ServerCalls.TournamentTrophieProfile));
    }

    private static int LikesOf(ScriptedClient asker, long id)
    {
        // Asks for the whole profile and picks the like count, its third argument. The asker may
        // be anybody, so a test can check that others see the count as well.
        asker.Call(ClientCalls.RequestPlayerProfile.With(id));
        return (int)asker.Await(ServerCalls.PlayerProfileResponse162)[2]!;
    }

    /// <summary>The answer to an administrator's "!reports", which comes after whatever notices his login brought.</summary>
    private string Reports(ScriptedClient administrator)
    {
        // Calls leaves the notices in the inbox, where those of the login and of earlier reports
        // remain. Only a growing count shows that the new answer is there, and it is then the last
        // one.
        var before = administrator.Calls(ServerCalls.NotifyShowNew).Count();
        var line = new GameActionChat134 { m_ucType = (byte)ChatType.Public, m_szString = "!reports" };
        administrator.Send(ePacketId.PACKET_CLIENT_CHAT, line);
        server.RunUntil(() => administrator.Calls(ServerCalls.NotifyShowNew).Count() > before, "the reports");
        return (string)administrator.Calls(ServerCalls.NotifyShowNew).Last()[1]!;
    }

    /// <summary>
    /// Only the account, the time of the end, the outcome and the ranking vary; the rest is the
    /// same in each row, so the differences between the counts come from these four.
    /// </summary>
    private void Add(long id, DateTime ended, Outcome outcome, bool ranked = true) => server.Game.Database.Execute($"""
        INSERT INTO results (account, ended_at, variant, ranked, opponents, own_score, other_score, outcome, points)
        VALUES ({id}, {ended}, {(int)eRuleType.BURRACO_ITALIAN}, {ranked}, 'Zeno', 2005, 1500, {(int)outcome}, 0)
        """);
}
