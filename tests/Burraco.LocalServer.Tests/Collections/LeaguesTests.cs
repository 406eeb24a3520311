/*
 * Takes a weekly league season from its first results to its chests on a TestServer whose clock
 * begins at a fixed moment. RecordRankedResult brings a player into the lowest league, number 0,
 * and the season ends either through EndLeagueSeason or when the clock moves on seven days. The
 * prize is then offered as a text in LeagueWinPrize, and stays on offer until
 * LeaguePrizeRequestOpenPrize collects it. The tests compare what the client is told with the
 * server's own league numbers and balances.
 */
namespace Burraco.LocalServer.Tests;

/// <summary>The weekly league: who takes part, its thirty lines, and the season's end with its chests, paid once from the ledger.</summary>
public sealed class LeaguesTests : IDisposable
{
    /// <summary>
    /// A fixed start makes the seconds left in the season exact: 7 days are 604800.
    /// </summary>
    private static readonly DateTime Start = new(2026, 12, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly TestServer server = new(options => options with { StartTime = Start });

    public void Dispose() => server.Dispose();

    [Fact]
    public void APlayerOfTheLevelSeesHisLeagueOfThirtyFilledWithComputerPlayersAndANewcomerSeesItLocked()
    {
        var bruno = server.LogIn("Bruno");
        // Without a ranked result the league is -1 and its name empty, though the season's
        // remaining time is still sent.
        Assert.Equal([-1, "", (long)TimeSpan.FromDays(7).TotalSeconds, 1], bruno.Await(ServerCalls.LeagueInfo));

        var anna = server.Register("Anna");
        server.RecordRankedResult(anna.Id, won: true);
        // The hour passes before Anna logs in, so her login reports 604800 - 3600 = 601200 seconds
        // left.
        server.Run(3600);
        var client = server.LogIn("Anna");
        Assert.Equal([0, "Bronze league", (long)TimeSpan.FromDays(7).TotalSeconds - 3600, 1], client.Await(ServerCalls.LeagueInfo));

        client.Call(ClientCalls.RequestMySeasonLeague.With());
        var standings = client.Await(ServerCalls.MySeasonLeague);
        Assert.Equal("Bronze league", standings[0]);
        Assert.Equal(0, standings[2]);
        var fields = ((string)standings[1]!).Split(';');
        Assert.Equal(["3", "3", "5", "30"], fields[..4]);
        // Four heading fields, 30 rows of 7 and the empty field after the last semicolon make 215;
        // the slice below drops that last one before cutting the rows.
        Assert.Equal(4 + (30 * 7) + 1, fields.Length);
        var rows = fields[4..^1].Chunk(7).ToList();
        var mine = Assert.Single(rows, row => row[0] == $"{anna.Id}");
        // One win is worth 3 points.
        Assert.Equal(["Anna", "", "3"], mine[1..4]);
        // Computer players carry negative ids, which keeps them apart from registered players; 29
        // of them and Anna fill the 30 lines.
        Assert.Equal(29, rows.Count(row => long.Parse(row[0]) < 0 && row[5] == "-1"));
        Assert.Equal(30, rows.Select(row => row[1]).Distinct().Count());

        bruno.Call(ClientCalls.RequestMySeasonLeague.With());
        // A player without a league gets no answer at all, so there is nothing to await and time
        // is run instead.
        server.Run(0.5f);
        Assert.Empty(bruno.Calls(ServerCalls.MySeasonLeague));
    }

    /// <summary>The client's text names the prize; what it pays is the ledger's, once, and an unopened prize comes back at each login.</summary>
    [Fact]
    public void TheSeasonsEndOffersTheFirstPlacesAChestThatOpensOnceAndMovesThemUp()
    {
        var anna = server.Register("Anna");
        var bruno = server.Register("Bruno");
        foreach (var _ in Enumerable.Range(0, 20))
        {
            // Twenty wins make 60 points, against Bruno's 3.
            server.RecordRankedResult(anna.Id, won: true);
        }

        server.RecordRankedResult(bruno.Id, won: true);
        Assert.Equal(0, server.LeagueOf(anna.Id));
        Assert.Equal(0, server.LeagueOf(bruno.Id));
        var client = server.LogIn("Anna");
        server.Run(0.5f);
        var (gold, tokens) = (server.GoldOf(anna.Id), server.TokensOf(anna.Id));

        server.EndLeagueSeason();
        // The amounts in this text match what is paid below: 300 gold and 30 tokens.
        const string Prize = "league-1-0-1#1#chest_gold#2;ori;300;300;gettoni;30;30;";
        Assert.Equal([Prize], client.Await(ServerCalls.LeagueWinPrize));
        // Offering the chest pays nothing yet.
        Assert.Equal((gold, tokens), (server.GoldOf(anna.Id), server.TokensOf(anna.Id)));

        client.Disconnect();
        // The server must have dropped the old session first, so that the offer below comes from a
        // fresh login.
        server.RunUntil(() => server.Game.Players.Count == 0, "the logout");
        client = server.LogIn("Anna");
        Assert.Equal([Prize], client.Await(ServerCalls.LeagueWinPrize));

        client.Call(ClientCalls.LeaguePrizeRequestOpenPrize.With("league-1-0-1#1#chest_gold#1;ori;99999;99999;"));
        // The request named the right prize with other amounts; the answer carries the ledger's
        // text, and the balances below rise by the ledger's 300 and 30.
        Assert.Equal([Prize], client.Await(ServerCalls.LeaguePrizeReceived));
        client.Call(ClientCalls.LeaguePrizeRequestOpenPrize.With(Prize));
        client.Call(ClientCalls.LeaguePrizeRequestOpenPrize.With("treasure-1#1#chest_gold#"));
        server.Run(0.5f);
        Assert.Empty(client.Calls(ServerCalls.LeaguePrizeReceived));
        Assert.Equal((gold + 300, tokens + 30), (server.GoldOf(anna.Id), server.TokensOf(anna.Id)));
        // One refusal for the chest already opened and one for an identifier that is no league
        // prize.
        Assert.Equal(2, server.Log.Count(line => line.Text.Contains("league prize that he has not", StringComparison.Ordinal)));
        // The refusals are logged without repeating the text the client sent.
        Assert.DoesNotContain(server.Log, line => line.Text.Contains("league-1", StringComparison.Ordinal));

        Assert.Equal(1, server.LeagueOf(anna.Id));
        Assert.Equal(1, server.LeagueOf(bruno.Id));
        Assert.Equal("Silver league", client.Calls(ServerCalls.LeagueInfo).Last()[1]);
    }

    [Fact]
    public void AWeekAfterItBeganTheSeasonEndsByItselfAheadOfTheComputerPlayersAndTheNextBegins()
    {
        // A server of its own, because this test needs AwardsProgress switched on.
        using var awarding = new TestServer(options => options with { StartTime = Start, AwardsProgress = true });
        var anna = awarding.LogIn("Anna");

        // The computer players have their whole points by the season's end: forty at most in the lowest league.
        foreach (var _ in Enumerable.Range(0, 14))
        {
            // Fourteen wins make 42 points, just above the forty a computer player can reach.
            awarding.RecordRankedResult(anna.Id, won: true);
        }

        awarding.Run(1);
        Assert.Empty(anna.Calls(ServerCalls.LeagueWinPrize));

        // Nothing calls EndLeagueSeason here; passing the seventh day must be enough.
        awarding.MoveClock(TimeSpan.FromDays(7));
        Assert.Equal("league-1-0-1#1#chest_gold#2;ori;300;300;gettoni;30;30;", anna.Await(ServerCalls.LeagueWinPrize)[0]);
        awarding.Run(0.5f);
        // The new season starts with its full week, and Anna is already in the next league.
        Assert.Equal([1, "Silver league", (long)TimeSpan.FromDays(7).TotalSeconds, 1], anna.Calls(ServerCalls.LeagueInfo).Last());
    }
}
