/*
 * Fixes the choices of the computer players at the Easy and Normal levels: when they meld, what
 * they discard, whether they take the pile and when they hold back to keep a way of closing. Most
 * tests prepare a Table, call one decision method and compare its answer. Several also compare the
 * table before and after, because a decision tries out moves and must leave the real hand, melds
 * and score as they were.
 */
namespace Burraco.Rules.Tests;

public class ComputerPlayerTests
{
    /// <summary>Seven cards that make nothing.</summary>
    private const string Junk = "Ab Qc 9b 6c 3d Jd 8d";

    /// <summary>
    /// The turn number sets how patient a level is: Normal holds three sevens at turn 3 and lays
    /// them at 4, but lays three kings at 2 and a run of five at once. A joker completes six kings
    /// to seven, yet is kept off seven clean ones. In "Ta 9a 8a * 6a" it stands for the missing 7a.
    /// </summary>
    [Theory]
    [InlineData(Level.Easy, 0, "", "7a 7b 7a " + Junk, "7a 7a 7b")]
    [InlineData(Level.Normal, 3, "", "7a 7b 7a " + Junk, "")]
    [InlineData(Level.Normal, 4, "", "7a 7b 7a " + Junk, "7a 7a 7b")]
    [InlineData(Level.Normal, 1, "", "Ka Ka Kd " + Junk, "")]
    [InlineData(Level.Normal, 2, "", "Ka Ka Kd " + Junk, "Ka Ka Kd")]
    [InlineData(Level.Normal, 0, "", "4a 5a 6a 7a 8a " + Junk, "8a 7a 6a 5a 4a")]
    [InlineData(Level.Normal, 1, "", "5a 4a * " + Junk, "")]
    [InlineData(Level.Normal, 2, "", "5a 4a * " + Junk, "5a 4a *")]
    [InlineData(Level.Easy, 0, "", "5a 4a * " + Junk, "5a 4a *")]
    [InlineData(Level.Easy, 5, "", "7a 7a * " + Junk, "")]
    [InlineData(Level.Easy, 6, "", "7a 7a * " + Junk, "7a 7a *")]
    [InlineData(Level.Normal, 0, "7b 7c 7d|Ta 9a 8a", "7a " + Junk, "7b 7c 7d | Ta 9a 8a 7a")]
    [InlineData(Level.Easy, 0, "7b 7c 7d|Ta 9a 8a", "7a " + Junk, "7b 7c 7d 7a | Ta 9a 8a")]
    [InlineData(Level.Normal, 0, "Ka Ka Kb Kb Kc Kc", "* " + Junk, "Ka Ka Kb Kb Kc Kc *")]
    [InlineData(Level.Normal, 0, "Ka Ka Kb Kb Kc Kc Kd", "* 9b 5c", "Ka Ka Kb Kb Kc Kc Kd")]
    [InlineData(Level.Easy, 0, "Ta 9a 8a", "* 6a " + Junk, "Ta 9a 8a * 6a")]
    [InlineData(Level.Easy, 0, "Qa Ja Ta 9a|7b 7c 7d", "* Aa " + Junk, "Aa * Qa Ja Ta 9a | 7b 7c 7d")]
    public void EachLevelMeldsInItsOwnWay(Level level, int turn, string melds, string hand, string expected)
    {
        var table = new Table(south: level).Hand(hand).Melds(melds).HasDrawn();
        table.Me.m_NTurn = turn;

        table.Run(seconds: 20);

        Assert.Equal(expected, table.MyMelds);
        // The turn has reached seat 1, so the computer also discarded; the absence of hints shows
        // that it tried no refused move.
        Assert.Equal(1, table.Game.m_iCurrentPlayer);
        Assert.Empty(table.Host.Hints);
    }

    /// <summary>
    /// Normal gives up its joker when Ka and 7c would each bring an opposing meld of six to seven;
    /// against shorter melds it throws 7c. The first two Easy rows hold the same cards in a
    /// different order: Ka next to 9b goes, but Ka next to Qa stays, so hand order matters.
    /// </summary>
    [Theory]
    [InlineData(Level.Normal, "Ka Kb 7c", "4d", "", "7c")]
    [InlineData(Level.Normal, "Ka Kb 7c 6c", "4d", "", "Ka")]
    [InlineData(Level.Normal, "Ka 7c", "Kd", "", "7c")]
    [InlineData(Level.Normal, "Ka 7c *", "4d", "Qa Ja Ta 9a 8a 7a|7a 7b 7c 7d 7d 7a", "*")]
    [InlineData(Level.Normal, "Ka 7c", "4d", "Qa Ja Ta 9a|7a 7b 7c", "7c")]
    [InlineData(Level.Easy, "Ka 9b Qa", "4d", "", "Ka")]
    [InlineData(Level.Easy, "Ka Qa 9b", "4d", "", "9b")]
    [InlineData(Level.Easy, "9b Ka Qa", "9d", "", "Ka")]
    public void TheLeastUsefulCardIsDiscarded(Level level, string hand, string pile, string theirMelds, string expected)
    {
        var table = new Table(south: level).Hand(hand).Pile(pile).Melds(theirMelds, mine: false);

        Assert.Equal(expected, Cards.Text(table.Computer.FindACardToDiscard()));
    }

    /// <summary>
    /// The hand holds 5a 6a, so 7a or 4a makes a run at once. The pile Ka Ta 4c makes nothing, and
    /// Normal takes it at a table of two but not of four.
    /// </summary>
    [Theory]
    [InlineData(Level.Normal, 4, "Ka", false)]
    [InlineData(Level.Normal, 4, "7a", true)]
    [InlineData(Level.Normal, 4, "Ka Ta 4c", false)]
    [InlineData(Level.Normal, 2, "Ka Ta 4c", true)]
    [InlineData(Level.Normal, 4, "2a", true)]
    [InlineData(Level.Easy, 4, "2a", true)]
    [InlineData(Level.Easy, 2, "Ka Ta 4c", false)]

    // The easy level pictures the unseen card as a wild one, so it leaves a pile that only does what a wild card would.
    [InlineData(Level.Normal, 2, "4a", true)]
    [InlineData(Level.Easy, 2, "4a", false)]
    public void ThePileIsJudgedWithoutTouchingTheTable(Level level, int seats, string pile, bool expected)
    {
        var table = new Table(south: level, seats: seats).Hand($"5a 6a {Junk}").Pile(pile).Melds("Ac Ad *");
        var before = table.Snapshot;

        Assert.Equal(expected, table.Computer.ISGoodTakeAllDiscardedCards());

        Assert.Equal(before, table.Snapshot);
        // The meld Ac Ad * is worth 15 + 15 + 30 = 60, and trial melds must not leak into that
        // score.
        Assert.Equal(60, table.Game.m_iNordSudScoreSmazzata);
        Assert.Empty(table.Moves);
        Assert.Empty(table.Host.Sounds);
    }

    /// <summary>
    /// With "* 9b" the joker leaves one card to discard, so the computer can go out; with "* 9b 5c"
    /// two would remain and the burraco would be spoiled for nothing.
    /// </summary>
    [Theory]
    [InlineData("* 9b 5c", true, false)]
    [InlineData("* 9b", false, false)]
    [InlineData("* 9b", true, true)]
    public void AComputerSpoilsItsCleanBurracoOnlyToGoOutBeforeTheOtherSide(string hand, bool otherNearClosing, bool allowed)
    {
        var table = new Table(south: Level.Normal).Melds("Kc Kc Kd Kd Ka Ka Kb").Hand(hand).HasDrawn();
        if (otherNearClosing)
        {
            // The other side counts as near closing here: it has seven sevens down, its pozzetto
            // is gone and two cards are left.
            table.Melds("7a 7a 7b 7b 7c 7c 7d", mine: false).Hand("5d 6d", seat: 1).Game.m_oMazzettoEstOvest.Clear();
        }

        table.Select("*");

        Assert.Equal(allowed, table.Game.CheckForAttachCard(table.Me, iCol: 0, onlyVerify: true));
        Assert.Equal(hand, Cards.Text(table.Me.m_oPlayerCards));
    }

    /// <summary>
    /// Laying 5a 6a 7a leaves just 9c. A computer refuses that while seat 2, its partner, has a
    /// pozzetto taken but not played; a person, the null level, may do it. The refusal is silent
    /// because hints are meant for people.
    /// </summary>
    [Theory]
    [InlineData(Level.Normal, true, false)]
    [InlineData(Level.Easy, true, false)]
    [InlineData(Level.Normal, false, true)]
    [InlineData(null, true, true)]
    public void AComputerKeepsTwoCardsWhileItsPartnerHasNotPlayedTheirPozzetto(Level? level, bool partnerWaits, bool laid)
    {
        var table = new Table(south: level, seats: 4).Melds("Kc Kc Kd Kd Ka Ka Kb").Hand("5a 6a 7a 9c").MazzettoTaken().HasDrawn();
        table.Game.m_aPlayers[2].m_bMazzettoPresoMaNonGiocato = partnerWaits;
        table.Select("5a 6a 7a");

        Assert.Equal(laid, table.Me.CheckIfValidCombination());

        Assert.Equal(laid ? "9c" : "5a 6a 7a 9c", Cards.Text(table.Me.m_oPlayerCards));
        Assert.Empty(table.Host.Hints);
    }

    /// <summary>
    /// Turn 9 is past the waiting turns tested above, so patience cannot explain a negative answer.
    /// Each search runs only if the one before it returned false, so a passing test has run all
    /// three.
    /// </summary>
    [Theory]
    [InlineData(Level.Easy, "")]
    [InlineData(Level.Normal, "")]
    [InlineData(Level.Easy, "5a 3a 2a")]
    [InlineData(Level.Normal, "5a 3a 2a")]
    public void SearchesSurviveAnEmptyHandAndASpentWildCard(Level level, string hand)
    {
        var table = new Table(south: level).Hand(hand);
        table.Me.m_NTurn = 9;

        Assert.False(table.Computer.CheckStraights(true) || table.Computer.CheckStraightsJolly(true) || table.Computer.CheckTris());
    }

    /// <summary>
    /// An empty hand breaks the precondition of FindACardToDiscard and makes it throw. Even then
    /// the player must see the real column list again, or later moves would go to the simulated
    /// one.
    /// </summary>
    [Fact]
    public void ACrashInsideASimulationLeavesTheRealMeldsInView()
    {
        var table = new Table(south: Level.Normal).Hand("");

        Assert.Throws<ArgumentOutOfRangeException>(table.Computer.FindACardToDiscard);

        Assert.Same(table.Game.m_oColumnNordSud, table.Me.GetColumnListFromPlayer());
    }

    /// <summary>
    /// 5a 6a needs one card, such as 7a, to become a run, and Kc remains as the discard. 5a 9b is
    /// more than one card away.
    /// </summary>
    [Theory]
    [InlineData("5a 6a Kc", true)]
    [InlineData("5a 9b Kc", false)]
    public void TheClosingProbeLooksForTheOneMissingCard(string hand, bool expected)
    {
        var table = new Table(south: Level.Normal).Hand(hand);

        Assert.Equal(expected, ((CPlayerAi)table.Me).SonoInChiusura(table.Me));
    }
}
