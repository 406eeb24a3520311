/*
 * Checks that the hints a computer player gives a person are legal, useful and free of side
 * effects. The adviser is a CPlayerAi that belongs to the game but takes no seat; Advise looks at
 * another player's hand and returns a kind, cards and a column. The first test plays a whole match
 * by following the advice through the game's Request methods, and the second examines single
 * situations on a prepared table.
 */
namespace Burraco.Rules.Tests;

public class AdviceTests
{
    [Theory]
    [InlineData(2, 11)]
    [InlineData(4, 12)]
    [InlineData(2, 13)]
    public void APersonWhoFollowsTheAdviceFinishesTheMatchAndEveryMoveIsAllowed(int seats, int seed)
    {
        var host = new TestHost { RulesType = BURRACO_ITALIAN };
        var deck = new CDeck(host);
        deck.Init(BURRACO_ITALIAN);
        var game = new CGameServer(host, deck);
        var me = new CPlayerHuman(game, "Me");
        // The person must be first in the list, because the loop recognises their turn by seat 0.
        game.StartGame([me, .. Enumerable.Range(1, seats - 1).Select(seat => new CPlayerAi(game, $"Cpu{seat}"))], 1005);
        var adviser = new CPlayerAi(game, "Adviser");
        var random = new Random(seed);
        var kinds = new HashSet<AdviceKind>();

        for (var frame = 0; frame < 2_000_000 && !game.m_bGameOver; frame++)
        {
            // Advice is asked for only when seat 0 can act and nobody is taking a pozzetto. The
            // random quarter spreads the moves over varying frames, and the frame limit ends a
            // match that gets stuck.
            if (game.IsPlaying && game.m_iCurrentPlayer == 0 && game.m_iPlayerTakeMazzetto == CGame.Nobody && random.Next(4) == 0)
            {
                var before = Cards.Text(me.m_oPlayerCards);
                var advice = adviser.Advise(me);
                Assert.Equal(before, Cards.Text(me.m_oPlayerCards));
                Assert.All(advice.Cards, card => Assert.Contains(card, me.m_oPlayerCards));
                Assert.True(Follow(advice), $"{advice.Kind} {Cards.Text([.. advice.Cards])} refused with {before}");
                kinds.Add(advice.Kind);
            }

            // The end-of-talon notice would hold the clock until someone closes it.
            host.HoldsClock = false;
            game.Update(0.05f);
        }

        Assert.True(game.m_bGameOver, $"{game.m_iGameStatus} {game.m_iCurrentPlayer} {game.m_bSessionOver} {game.m_iNordSudScore}:{game.m_iEstOvestScore} {Cards.Text(me.m_oPlayerCards)} {string.Join(",", kinds)}");
        // Superset takes the required kinds first. TakePile is not required, since a match may
        // offer no good pile.
        Assert.Superset(new HashSet<AdviceKind> { AdviceKind.Draw, AdviceKind.Meld, AdviceKind.Attach, AdviceKind.Discard }, kinds);

        bool Follow(Advice advice)
        {
            // Requests name cards by deck index, so the advised objects are translated first.
            var ids = advice.Cards.Select(deck.GetCardIndex).ToList();
            return advice.Kind switch
            {
                AdviceKind.Draw => game.RequestDraw(me),
                AdviceKind.TakePile => game.RequestTakePile(me),
                AdviceKind.Meld => game.RequestMeld(me, ids),
                AdviceKind.Attach => game.RequestAttach(me, ids, advice.Column),
                _ => game.RequestDiscard(me, ids.Single()),
            };
        }
    }

    [Fact]
    public void TheAdviceNamesTheSeatsOwnCardsAndLeavesTheTableAsItWas()
    {
        var table = new Table().Hand("7a 7b 7c Kd 4c").Melds("9a Ta Ja").HasDrawn();
        var adviser = new CPlayerAi(table.Game, "Adviser");
        var before = table.Snapshot;

        var first = adviser.Advise(table.Me);

        Assert.Equal(before, table.Snapshot);
        Assert.Empty(table.Moves);
        Assert.Equal(AdviceKind.Meld, first.Kind);
        Assert.Equal("7a 7b 7c", Cards.Text([.. first.Cards.OrderBy(card => card.m_iSeed)]));
        // Two packs hold cards with equal faces, so the advice must return the very objects in the
        // hand, not lookalikes.
        Assert.All(first.Cards, card => Assert.Contains(table.Me.m_oPlayerCards, held => ReferenceEquals(held, card)));

        // Hand replaces the cards while the run 9a Ta Ja stays, so 8a now fits column 0. Without
        // it, a discard is the one thing left.
        table.Hand("8a Kd 4c");
        var attach = adviser.Advise(table.Me);
        Assert.Equal((AdviceKind.Attach, 0, "8a"), (attach.Kind, attach.Column, Cards.Text([.. attach.Cards])));

        table.Hand("Kd 4c");
        var discard = adviser.Advise(table.Me);
        Assert.Equal(AdviceKind.Discard, discard.Kind);
        Assert.Single(discard.Cards);
    }
}
