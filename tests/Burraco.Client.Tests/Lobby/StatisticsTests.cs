/*
 * Feeds finished matches into the single-player statistics and checks what comes out in the
 * statistics screen, the stored preference and the game after a restart. Results go in through
 * UpdateStats on the account manager's match data, which Data looks up afresh at each use, so it
 * also works after a restart has loaded the store again. The screen's table holds twelve counts
 * for the whole history, then the same twelve for the month and for the week.
 */
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The single-player statistics, from a match's end to the screen.</summary>
public sealed class StatisticsTests
{
    private static ManagerAccount.SinglePlayerMatchData Data => ManagerAccount.istance.matchData;

    [Theory]
    [InlineData(6, 1, 1, 1)]
    [InlineData(7, 1, 1, 0)]
    [InlineData(29, 1, 1, 0)]
    [InlineData(30, 1, 0, 0)]
    [InlineData(31, 0, 0, 0)]
    public void ResultsSurviveARestartAndAgeOutOfThePeriods(int daysLater, int daysKept, int inMonth, int inWeek)
    {
        using var game = GameDriver.Start();
        Data.UpdateStats(2, 1505, won: true);
        Data.UpdateStats(2, 1505, won: true);
        Data.UpdateStats(4, 777, won: false);
        game.Step();

        game.Clock.Advance(TimeSpan.FromDays(daysLater).TotalSeconds);
        game.Restart();

        // Index 2 takes the two wins for two players at 1505, and index 7 the loss for four. With
        // daysLater 7 the month block repeats these counts and the week block is all zeros.
        int[] period = [0, 0, 2, 0, 0, 0, 0, 1, 0, 0, 0, 0];
        int[] expected = [.. period, .. period.Select(count => count * inMonth), .. period.Select(count => count * inWeek)];
        Assert.Equal(expected, game.OpenMenu(Menu.eMenu.SINGLE_STATS).m_oSinglePlayer.Stats);
        // Two wins on one day share one entry. After 30 days it is still stored although the month
        // no longer counts it; after 31 it is gone.
        Assert.Equal(daysKept, Data.m1vs1_1505.matchList.Count);
    }

    [Theory]
    [InlineData("{\"m1vs1_1005\":", 0)]
    [InlineData("null", 0)]
    [InlineData("[1]", 0)]
    [InlineData("""{"m1vs1_1005":null}""", 0)]
    [InlineData("""{"m1vs1_1005":{"matches_won":3,"matchList":null}}""", 0)]
    [InlineData("""{"m1vs1_1005":{"matches_won":3,"matchList":[null,{"day":31,"month":2,"year":2026,"matches_won":3}]}}""", 3)]
    public void DamagedStatisticsStopNothing(string stored, int wonBefore)
    {
        using var game = GameDriver.Start(new DriverOptions { Preferences = prefs => prefs.SetString(PrefKeys.MatchData, stored) });
        Data.UpdateStats(2, 1005, won: true);

        var table = game.OpenMenu(Menu.eMenu.SINGLE_STATS).m_oSinglePlayer.Stats;

        // Index 0 is the whole history and index 12 the same count for the month. In the last case
        // the 3 stored wins make 4 in the history, but their entry is dated 31 February, so the
        // month counts only the new win.
        Assert.Equal((wonBefore + 1, 1), (table[0], table[12]));
        Assert.StartsWith(
            $$"""{"m1vs1_1005":{"matches_won":{{wonBefore + 1}},"matches_lost":0,"matchList":[{"day":""",
            App.Prefs.GetString(PrefKeys.MatchData));
    }

    [Theory]
    [InlineData(eStrings.NO, 1)]
    [InlineData(eStrings.YES, 0)]
    public void ResettingAsksFirst(eStrings answer, int wonAfter)
    {
        using var game = GameDriver.Start();
        Data.UpdateStats(4, 2005, won: true);
        game.OpenMenu(Menu.eMenu.SINGLE_STATS);

        game.Click(eStrings.SINGLE_PLAYER_STATS_CLEAR);
        game.Click(answer);

        // A single win reads "1" in the history, the month and the week, hence three widgets after
        // NO and none after YES.
        Assert.Equal(3 * wonAfter, game.See().Count(widget => widget.Text == "1"));
        game.Restart();
        Assert.Equal(wonAfter, Data.m2vs2_2005.matches_won);
    }
}
