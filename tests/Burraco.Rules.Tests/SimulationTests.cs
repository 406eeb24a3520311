/*
 * Plays whole matches between computer players and looks at the violations that the simulation's
 * checker reports. Fixed seeds make each match repeatable, so the same setups can be played alone
 * and in parallel and then compared. The sabotage test turns this round: it spoils a running match
 * in a known way and expects the checker to name the fault.
 */
namespace Burraco.Rules.Tests;

public class SimulationTests
{
    [Fact]
    public void WholeMatchesOfEveryKindBreakNoRule() => Assert.Empty(SimulationReport.Play(matches: 360, firstSeed: 1).Violations);

    /// <summary>In these matches two nearly empty hands each take the same wild card and throw it back.</summary>
    [Theory]
    [InlineData(1036)]
    [InlineData(3764)]
    public void ComputerPlayersDoNotPassOneCardToAndFroForEver(int seed) => Assert.Empty(SimulationReport.Play(1, seed).Violations);

    [Fact]
    public void TablesPlayedSideBySideEndAsTheyDoAlone()
    {
        var setups = Enumerable.Range(1, 16).Select(MatchSetup.FromSeed).ToList();

        // AsOrdered keeps the results in the order of the setups, which the comparison needs; a
        // difference would mean that matches influence each other.
        var together = setups.AsParallel().AsOrdered().Select(setup => new MatchSimulation(setup).Play());

        Assert.Equal(SimulationReport.Play(setups).Matches, together);
    }

    /// <summary>
    /// Each text selects a way to spoil the match and must also appear in the reported violation.
    /// </summary>
    [Theory]
    [InlineData("lost")]
    [InlineData("two places")]
    [InlineData("illegal meld")]
    [InlineData("recount")]
    [InlineData("closed without")]
    [InlineData("two packs")]
    public void TheCheckerNoticesSabotage(string fault)
    {
        var match = new MatchSimulation(MatchSetup.FromSeed(1));
        var game = match.Referee;
        game.CompleteDeal();
        var hand = game.CurrentPlayer.m_oPlayerCards;

        // Play hands over each frame as a delegate, so the damage is done just before the game's
        // own step.
        var result = match.Play(frame =>
        {
            Sabotage();
            frame();
        });

        Assert.Contains(fault, result.Violation);

        void Sabotage()
        {
            switch (fault)
            {
                case "lost":
                    game.Deck.GetOneCardFromDeck();
                    break;
                case "two places":
                    game.m_oMazzettoEstOvest.Add(hand[0]);
                    break;
                case "illegal meld":
                    // Marks each meld with a suit and a rank of -1 while its cards stay as they
                    // are; nothing happens until North-South has a meld.
                    game.m_oColumnNordSud.ForEach(meld => meld.m_iSeed = meld.m_iValue = -1);
                    break;
                case "recount":
                    game.m_iNordSudScore++;
                    break;
                case "two packs":
                    // Between hands, after the shuffle, one card takes the face of another.
                    if (!game.IsPlaying && game.Deck.m_oDeck is [var first, var second, ..])
                    {
                        (first.m_iValue, first.m_iSeed) = (second.m_iValue, second.m_iSeed);
                    }

                    break;
                default:
                    // The cards go to the pile before the forced close, so none is missing and the
                    // close itself is the fault to be found.
                    game.m_oDiscardPile.m_oCards.AddRange(hand);
                    hand.Clear();
                    game.PlayerClose(game.CurrentPlayer, bFineMazzo: false);
                    break;
            }
        }
    }
}
