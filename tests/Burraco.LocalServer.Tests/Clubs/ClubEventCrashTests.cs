using static Burraco.LocalServer.Tests.ClubCalls;

namespace Burraco.LocalServer.Tests;

/// <summary>
/// The server stops in the middle of a club event's settlement, at each of its statements in turn: its files are taken as they lie
/// at that moment, as a crash would leave them, and a server started on them must find nothing of the settlement done, then do it
/// whole, once.
/// </summary>
public sealed class ClubEventCrashTests
{
    private const string FirstStatement = "UPDATE event_clubs SET place";
    private const string LastStatement = "UPDATE club_events SET settled";

    private static readonly ClubEventSettings Calendar = ClubEventSettings.Brisk;

    [Fact]
    public void ASettlementCutShortAtAnyStatementIsDoneWholeAndOnceAfterARestart()
    {
        var statements = CountSettlementStatements();
        Assert.True(statements >= 8, $"the settlement ran only {statements} statements");
        for (var cut = 1; cut <= statements; cut++)
        {
            var snapshot = Directory.CreateTempSubdirectory("burraco-crash-");
            try
            {
                var (now, clubs, members) = CrashDuringSettlement(cut, snapshot.FullName);
                using var server = new TestServer(options => options with { DataDirectory = snapshot.FullName, StartTime = now });
                Assert.Equal([0, 0], clubs.Select(club => ClubPoints(server, club.Id)));
                Assert.All(members, member => Assert.Empty(server.ClubEventPrizesOf(member)));
                var (points, jokers) = (members.Select(member => MemberPoints(server, member)).ToList(), members.Select(member => StockedJokers(server, member)).ToList());

                server.RunUntil(() => server.ClubEventPrizesOf(members[0]).Count > 0, $"the settlement after a cut at {cut}", 5);
                foreach (var name in new[] { "Anna", "Bruno", "Carla", "Dario" })
                {
                    server.LogIn(name).Await(ServerCalls.ClanEventWinItems);
                }

                server.Run(1);
                Assert.Equal(
                    [Calendar.Prizes[0].ClubPoints, Calendar.Prizes[1].ClubPoints],
                    clubs.Select(club => ClubPoints(server, club.Id)));
                for (var index = 0; index < members.Length; index++)
                {
                    var place = index / 2;
                    Assert.Single(server.ClubEventPrizesOf(members[index]));
                    Assert.Equal(points[index] + Calendar.Prizes[place].Points, MemberPoints(server, members[index]));
                    Assert.Empty(server.WaitingPrizes(members[index]));
                    Assert.Equal(jokers[index] + Jokers(place), StockedJokers(server, members[index]));
                }
            }
            finally
            {
                snapshot.Delete(recursive: true);
            }
        }
    }

    private static int Jokers(int place) =>
        Calendar.Prizes[place].Items.Where(item => item.Kind == ClubEventSettings.Joker).Sum(item => item.Quantity);

    /// <summary>How many statements a settlement that nothing stops runs, from placing the first club to marking it settled.</summary>
    private static int CountSettlementStatements()
    {
        using var server = new TestServer();
        var (clubs, _) = Prepare(server);
        var (counting, count) = (false, 0);
        server.Game.Database.BeforeWrite = sql =>
        {
            counting |= sql.StartsWith(FirstStatement, StringComparison.Ordinal);
            count += counting ? 1 : 0;
            counting &= !sql.StartsWith(LastStatement, StringComparison.Ordinal);
        };
        server.RunUntil(() => ClubPoints(server, clubs[0].Id) > 0, "the settlement", (float)Calendar.RunningSeconds + 5);
        return count;
    }

    /// <summary>Runs the event to its end and takes the server's files just before the settlement's statement number
    /// <paramref name="cut"/>, which then fails as a stopped server's would.</summary>
    private static (DateTime Now, (long Id, string Name)[] Clubs, long[] Members) CrashDuringSettlement(int cut, string snapshot)
    {
        var server = new TestServer();
        try
        {
            var (clubs, members) = Prepare(server);
            var (counting, count, stopped) = (false, 0, false);
            server.Game.Database.BeforeWrite = sql =>
            {
                counting |= sql.StartsWith(FirstStatement, StringComparison.Ordinal);
                if (counting && ++count == cut)
                {
                    var folder = server.Game.Options.DataDirectory;
                    foreach (var file in new[] { Database.FileName, Database.FileName + "-wal" }.Where(file => File.Exists(Path.Combine(folder, file))))
                    {
                        File.Copy(Path.Combine(folder, file), Path.Combine(snapshot, file));
                    }

                    stopped = true;
                    throw new IOException("The server stops here.");
                }
            };
            var error = Record.Exception(() => server.RunUntil(() => stopped, "the settlement", (float)Calendar.RunningSeconds + 5));
            Assert.True(stopped, error?.ToString());
            server.Game.Database.BeforeWrite = null;
            return (server.Game.Now, clubs, members);
        }
        finally
        {
            // The fault that stood in for the crash is in the server's log, which its disposal reports.
            _ = Record.Exception(server.Dispose);
        }
    }

    /// <summary>Two clubs of two members each in a running event; a member of each is away when it ends.</summary>
    private static ((long Id, string Name)[] Clubs, long[] Members) Prepare(TestServer server)
    {
        var (anna, bruno, carla, dario) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"), server.LogIn("Dario"));
        var first = Found(anna, "Primo");
        Join(bruno, first);
        var second = Found(carla, "Secondo");
        Join(dario, second);
        foreach (var president in new[] { anna, carla })
        {
            president.Call(ClientCalls.ClanEventSubscribe.With());
            president.Await(ServerCalls.NextClanEventRequestSubscribeResult);
        }

        server.RunUntil(() => server.IsClubEventRunning, "the event to start", 40);
        server.RecordRankedResult(bruno.Id, won: true);
        bruno.Call(ClientCalls.ClanEventDonate.With(1));
        bruno.Await(ServerCalls.GetClanEventInfoResult);
        bruno.Disconnect();
        dario.Disconnect();
        return ([(first, "Primo"), (second, "Secondo")], [anna.Id, bruno.Id, carla.Id, dario.Id]);
    }

    private static int ClubPoints(TestServer server, long club) =>
        server.Game.Database.Query($"SELECT points_bonus FROM clubs WHERE id = {club}", row => row.GetInt32(0)).Single();

    private static int MemberPoints(TestServer server, long account) =>
        server.Game.Database.Query($"SELECT points FROM club_members WHERE account = {account}", row => row.GetInt32(0)).Single();

    private static int StockedJokers(TestServer server, long account) => server.Game.Database.Query(
        $"SELECT COALESCE(SUM(count + given), 0) FROM event_resources WHERE account = {account} AND kind = {ClubEventSettings.Joker}",
        row => row.GetInt32(0)).Single();
}
