using Outcome = Burraco.Protocol.CMatchReportData.eMatchState;

namespace Burraco.LocalServer.Tests;

/// <summary>The rankings' pages: each variant's points of a period, the most liked, the cups; ten to a page, one answer a request.</summary>
public sealed class RankingTests : IDisposable
{
    private const int Italiano = (int)eRuleType.BURRACO_ITALIAN;

    private readonly TestServer server = new();
    private readonly ScriptedClient asker;

    public RankingTests() => asker = server.LogIn("Zeno");

    public void Dispose() => server.Dispose();

    private DateTime Now => server.Game.Now;

    [Fact]
    public void AVariantIsRankedByTheRankedPointsOfThePeriodThenByWinsThenByName()
    {
        var (anna, bruno, ada, dario, elsa) = (Id("Anna"), Id("Bruno"), Id("Ada"), Id("Dario"), Id("Elsa"));
        var (yesterday, lastMonth) = (Now.Date.AddDays(-1), new DateTime(2025, 5, 31, 23, 59, 0, DateTimeKind.Utc));
        Assert.Equal((2025, 6, 2), (Now.Year, Now.Month, Now.Day));
        Add(anna, Now, Outcome.STATE_WIN, 3);
        Add(anna, Now, Outcome.STATE_WIN, 3);
        Add(anna, Now, Outcome.STATE_LOSE, 1);
        Add(bruno, Now, Outcome.STATE_WIN, 3);
        Add(bruno, Now, Outcome.STATE_LOSE, 1);
        Add(bruno, yesterday, Outcome.STATE_LOSE, 1);

        // Dario has Bruno's points and wins, all of last month; Ada has their points with no win.
        Add(dario, lastMonth, Outcome.STATE_WIN, 3);
        Add(dario, lastMonth, Outcome.STATE_LOSE, 1);
        Add(dario, lastMonth, Outcome.STATE_LOSE, 1);
        Add(ada, lastMonth, Outcome.STATE_LOSE, 1);
        Add(ada, lastMonth, Outcome.STATE_LOSE, 1);
        foreach (var _ in Enumerable.Range(0, 3))
        {
            Add(ada, yesterday, Outcome.STATE_LOSE, 1);
        }

        // What is not ranked, counts for nobody or is of another variant stays out.
        Add(elsa, Now, Outcome.STATE_WIN, 3, ranked: false);
        Add(elsa, Now, Outcome.STATE_NO_SCORE, 0);
        Add(elsa, Now, Outcome.STATE_WIN, 3, eRuleType.BURRACO_REALE);

        var allTime = $"0;0;{anna};Anna;icon 0;7;{bruno};Bruno;icon 0;5;{dario};Dario;icon 0;5;{ada};Ada;icon 0;5;";
        foreach (var (period, expected) in new[]
        {
            (0, allTime),
            (9, allTime),
            (1, $"0;0;{anna};Anna;icon 0;7;{bruno};Bruno;icon 0;5;{ada};Ada;icon 0;3;"),
            (2, $"0;0;{anna};Anna;icon 0;7;{bruno};Bruno;icon 0;4;"),
        })
        {
            Assert.Equal(expected, Ask(0, 0, Italiano, period));
        }

        Assert.Equal($"0;0;{elsa};Elsa;icon 0;3;", Ask(0, 0, (int)eRuleType.BURRACO_REALE, 0));
    }

    [Fact]
    public void PagesHoldTenAndTheOwnPageIsTheOneThatHoldsTheSender()
    {
        // Player 1 has 12 points, player 12 has 1: the twelfth is on the second page.
        var ids = Enumerable.Range(1, 12).Select(n => Id($"Player{n:00}")).ToList();
        foreach (var (place, id) in ids.Index())
        {
            Add(id, Now, Outcome.STATE_LOSE, ids.Count - place);
        }

        var twelfth = server.LogIn("Player12");
        string Row(int place) => $"{ids[place]};Player{place + 1:00};icon 0;{ids.Count - place};";

        Assert.Equal($"0;1;{string.Concat(Enumerable.Range(0, 10).Select(Row))}", Ask(0, 0, Italiano, 0));
        Assert.Equal($"1;0;{Row(10)}{Row(11)}", Ask(0, 1, Italiano, 0));
        Assert.Equal($"1;0;{Row(10)}{Row(11)}", Ask(1, 0, Italiano, 0, twelfth));

        // The sender has no result, so his own page is the first; any other kind of request asks for its index.
        Assert.Equal(Ask(0, 0, Italiano, 0), Ask(1, 7, Italiano, 0));
        Assert.Equal(Ask(0, 1, Italiano, 0), Ask(5, 1, Italiano, 0));
    }

    [Fact]
    public void EveryRequestIsAnsweredOnceInOrderWhateverItAsks()
    {
        Add(Id("Anna"), Now, Outcome.STATE_WIN, 3);
        (long Type, long Index, int Game, int Period)[] requests =
        [
            (0, -4, Italiano, 0), (0, 2, Italiano, 0), (0, long.MaxValue, Italiano, 0), (0, 0, 7, 1), (0, 0, -1, 0), (1, 0, 100, 0),
            (0, 3, 101, 2), (0, 0, 200, 0),
        ];
        foreach (var (type, index, game, period) in requests)
        {
            asker.Call(ClientCalls.RequestRankListPeriod.With(type, index, game, period));
        }

        server.Run(1);

        string[] answers = [ServerCalls.Rankings.Name, ServerCalls.RankingsTournaments.Name];
        var received = asker.Inbox.Select(packet => packet.Record).OfType<RemoteCall>().Where(call => answers.Contains(call.m_szString));
        Assert.Equal(
            [
                ("Rankings", $"0;0;{Id("Anna")};Anna;icon 0;3;"), ("Rankings", "2;0;"), ("Rankings", $"{long.MaxValue};0;"),
                ("Rankings", "0;0;"), ("Rankings", "0;0;"), ("RankingsTournaments", ""), ("RankingsTournaments", ""), ("Rankings", "0;0;"),
            ],
            received.Select(call => (call.m_szString, (string)call.args[0]!)));
    }

    [Fact]
    public void TheMostLikedAreRankedByTheirLikesAndAnAvatarThatWouldSplitARecordIsNotSent()
    {
        var (anna, bruno, carla) = (Id("Anna"), Id("Bruno"), Id("Carla"));
        server.Game.Database.Execute($"INSERT INTO likes (account, count) VALUES ({anna}, 2), ({bruno}, 5), ({carla}, 0)");
        server.Game.Database.Execute($"UPDATE accounts SET avatar = 'url http://x/a;1;b' WHERE id = {anna}");
        Add(carla, Now, Outcome.STATE_WIN, 3);

        // Likes have no period, and a player with none is not in the ranking.
        Assert.Equal($"0;0;{bruno};Bruno;icon 0;5;{anna};Anna;icon 0;2;", Ask(0, 0, 200, 2));
    }

    /// <summary>Cups come from the tournaments' places of their kind, first places before second ones and then points; a player
    /// with no cup is not ranked, and a kind with no cup at all answers the empty text that the client shows as its warning.</summary>
    [Fact]
    public void TheCupsRankFirstAndSecondPlacesOfTheirKindOfTournament()
    {
        var (anna, bruno, carla, dino) = (Id("Anna"), Id("Bruno"), Id("Carla"), Id("Dino"));
        (long Account, int Kind, int Place, int Points)[] places =
        [
            (anna, 0, 2, 40), (anna, 0, 2, 40), (bruno, 0, 1, 90), (bruno, 0, 3, 10), (carla, 0, 2, 60), (carla, 0, 2, 10),
            (dino, 0, 3, 500), (dino, 1, 1, 70),
        ];
        foreach (var (account, kind, place, points) in places)
        {
            server.Game.Database.Execute($"""
                INSERT INTO tournament_results (account, kind, place, gold, points, ended_at)
                VALUES ({account}, {kind}, {place}, 0, {points}, {Now.Ticks})
                """);
        }

        Assert.Equal(
            $"0;0;{bruno};Bruno;icon 0;100;1;0;{anna};Anna;icon 0;80;0;2;{carla};Carla;icon 0;70;0;2;",
            AskCups(0, 0, 100, 0));
        Assert.Equal($"0;0;{dino};Dino;icon 0;70;1;0;", AskCups(1, 0, 101, 0));
        Assert.Equal("4;0;", AskCups(0, 4, 100, 0));
        server.Game.Database.Execute($"DELETE FROM tournament_results WHERE kind = {1}");
        Assert.Equal("", AskCups(0, 0, 101, 0));
    }

    private string AskCups(long type, long index, int game, int period)
    {
        asker.Call(ClientCalls.RequestRankListPeriod.With(type, index, game, period));
        return (string)asker.Await(ServerCalls.RankingsTournaments)[0]!;
    }

    private string Ask(long type, long index, int game, int period, ScriptedClient? sender = null)
    {
        sender ??= asker;
        sender.Call(ClientCalls.RequestRankListPeriod.With(type, index, game, period));
        return (string)sender.Await(ServerCalls.Rankings)[0]!;
    }

    private long Id(string name) => server.Register(name).Id;

    /// <summary>A finished match, as the score book keeps it.</summary>
    private void Add(long id, DateTime ended, Outcome outcome, int points, eRuleType variant = eRuleType.BURRACO_ITALIAN, bool ranked = true) =>
        server.Game.Database.Execute($"""
            INSERT INTO results (account, ended_at, variant, ranked, opponents, own_score, other_score, outcome, points)
            VALUES ({id}, {ended}, {(int)variant}, {ranked}, 'Zeno', 2005, 1500, {(int)outcome}, {points})
            """);
}
