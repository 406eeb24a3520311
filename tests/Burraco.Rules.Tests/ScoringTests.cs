/*
 * Checks what a finished hand is worth, when a match ends and what is recorded for the player.
 * Most tests start from AboutToClose, change scores, statistics or preferences, and call Close,
 * whose single discard ends the hand. They then read the game's scores and what TestHost stored or
 * played. The experience test stands apart and calls CPlayer's static functions with points alone.
 */
namespace Burraco.Rules.Tests;

public class ScoringTests
{
    private const string CleanKings = "Kc Kc Kd Kd Ka Ka Kb";
    private const string DirtySevens = "7a 7a 7b 7b 7c 7c *";

    /// <summary>South is one discard from closing for 370 points; the other side holds 45 and has not taken its pozzetto.</summary>
    private static Table AboutToClose() => new Table().Melds(CleanKings).Hand("9c").Hand("Aa *", seat: 1).MazzettoTaken().HasDrawn();

    private static void Close(Table table) => Assert.True(table.Game.RequestDiscard(table.Me, table.Ids("9c")[0]));

    [Fact]
    public void AClosedHandIsScoredAndTheNextOneFollows()
    {
        var table = AboutToClose().Melds("5a 6a 7a", mine: false);

        Close(table);

        // South gets 70 for seven kings, 200 for the clean burraco and 100 for closing, 370 in
        // all. The others get 15 - 100 - 45 = -130.
        Assert.Equal(new HandScore(new MeldScore(70, Puliti: 1), 100, 0, 0), table.Game.NordSudHandScore);
        Assert.Equal(new HandScore(new MeldScore(15), 0, -100, -45), table.Game.EstOvestHandScore);
        Assert.Equal((370, -130), (table.Game.m_iNordSudScore, table.Game.m_iEstOvestScore));
        Assert.Equal(370, table.Host.Stats[PlayerStat.STATS_TOTAL_PUNTI_ACCUMULATI]);
        // After 14 seconds the finished hand still stands; 2 more must bring the next deal.
        table.Run(seconds: 14);
        Assert.True(table.Game.m_bSessionOver);
        table.Run(seconds: 2);
        Assert.Equal((GameStatus.GAME_STATUS_DISTRIBUITE_CARDS, 0), (table.Game.m_iGameStatus, table.Game.m_iNordSudScoreSmazzata));
    }

    [Fact]
    public void TheTalonEndsAtThreeCardsAndOnlyTheOtherSidePaysForItsPozzetto()
    {
        var table = new Table().Hand("5a").Hand("Ka", seat: 1).TalonLeft(3);

        table.Press(new TableTap(Deck: true));

        Assert.Equal(HandOutcome.TalonFinished, table.Game.m_iTeamWinner);
        // South pays 5 for the five in its hand. The other side pays 10 for its king and 100 for
        // the pozzetto.
        Assert.Equal((-5, -110), (table.Game.m_iNordSudScore, table.Game.m_iEstOvestScore));
        table.Run(seconds: 20);
        Assert.True(table.Game.m_bSessionOver, "The wait for the next hand must not run under the end-of-talon notice.");
    }

    /// <summary>
    /// Table plays to 2005 points. A tie above it ends the match without a winner and leaves the
    /// row of wins at 3; below it the match goes on.
    /// </summary>
    [Theory]
    [InlineData(2010, 1990, true, true, 1, 4)]
    [InlineData(1990, 2010, true, false, 1, 0)]
    [InlineData(2010, 2010, true, null, 0, 3)]
    [InlineData(1990, 2004, false, null, 0, 3)]
    public void TheTargetDecidesTheMatch(int ours, int theirs, bool over, bool? won, int played, int winsInARow)
    {
        // Closing adds 370 to South and, as the others have no meld here, takes 100 + 45 = 145
        // from them. The scores start that far off, so that 1640 ends at 2010.
        var table = AboutToClose();
        (table.Game.m_iNordSudScore, table.Game.m_iEstOvestScore) = (ours - 370, theirs + 145);
        table.Host.Stats[PlayerStat.STATS_TOTAL_MATCH_VINTI_SEGUITO] = 3;

        Close(table);

        Assert.Equal((over, !over), (table.Game.m_bGameOver, table.Game.m_bSessionOver));
        Assert.Equal(won is { } result ? [result] : [], table.Host.MatchesWon);
        Assert.Equal(played, table.Host.Stats.GetValueOrDefault(PlayerStat.STATS_TOTAL_MATCH));
        Assert.Equal(winsInARow, table.Host.Stats[PlayerStat.STATS_TOTAL_MATCH_VINTI_SEGUITO]);
        Assert.Equal(ours < theirs ? TableSound.LoseGame : TableSound.WinGame, table.Host.Sounds[^1]);
    }

    [Fact]
    public void EachAchievementShowsOnceAndAClosedHandCountsOnce()
    {
        // Together with the clean kings this makes three burrachi. The two dirty ones raise the
        // first counter from 22 to 24, and the clean one raises the second from 8 to 9.
        var table = AboutToClose().Melds($"{DirtySevens}|{DirtySevens}");
        table.Host.Preferences["Burrachi_Totali_"] = 22;
        table.Host.Preferences["Burrachi_Totali_Puliti_"] = 8;
        table.Host.Preferences["Burraco_1222542_"] = 1;

        table.Run(seconds: 1);
        Close(table);
        // Runs on after the close, when a repeated check would show a notice or count the hand
        // again.
        table.Run(seconds: 1);

        Assert.Equal([UnlockNotice.TREBURRACHI_PRO, UnlockNotice.PRIMO_BURRACO_SPROCO, UnlockNotice.BurracoRe], table.Host.Notices);
        Assert.Equal((24, 9), (table.Host.Preferences["Burrachi_Totali_"], table.Host.Preferences["Burrachi_Totali_Puliti_"]));
    }

    /// <summary>
    /// Progress is the share of the way from one level's threshold to the next: 16 points lie 1
    /// past 15 with the next level at 19, hence 1/4. Negative points count as none, and the top
    /// level reports full progress with 0 as the next threshold.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 0, 0, 0f, 3)]
    [InlineData(2, 0, 0, 0, 2f / 3, 3)]
    [InlineData(3, 1, 0, 1, 0f, 6)]
    [InlineData(14, 4, 0, 4, 2f / 3, 15)]
    [InlineData(16, 5, 1, 1, 0.25f, 19)]
    [InlineData(31, 9, 2, 1, 0f, 36)]
    [InlineData(100, 20, 4, 4, 4f / 7, 103)]
    [InlineData(1000, 66, 17, 2, 49f / 60, 1011)]
    [InlineData(72891, 128, 37, 3, 1f, 0)]
    public void ExperienceGivesALevelAndABadge(int points, int level, int colour, int stars, float progress, int nextLevelAt)
    {
        CPlayer.GetStarsNumberAndColor(points, out var actualColour, out var actualStars, out var actualLevel);

        Assert.Equal((level, colour, stars), (actualLevel, actualColour, actualStars));
        Assert.Equal((progress, nextLevelAt), (CPlayer.GetNextLevelPerc(points, out var upper), upper));
    }
}
