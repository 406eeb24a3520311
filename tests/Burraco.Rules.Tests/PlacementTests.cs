/*
 * Checks where cards are put on the table: melds, the hand and the discard pile. Each test builds
 * a Table, may narrow the meld area of its TestHost, triggers one layout and reads the cards'
 * destinations or positions. The expected numbers rest on TestHost's plain layout, such as 49
 * between the cards of a meld and 40 between those of a row. NSAreaGetColumn is checked against
 * the same layout, so that a press finds the meld that is drawn there.
 */
namespace Burraco.Rules.Tests;

public class PlacementTests
{
    /// <summary>
    /// Steps are the distances from each card down to the next, and turned has a '-' for each card
    /// lying at -90 degrees. In the last row the step into the crosswise card is 36 and the one out
    /// of it 62, where upright neighbours have 49.
    /// </summary>
    [Theory]
    [InlineData("7a 7a 7b 7b 7c 7c", "49 49 49 49 49", "......", null)]
    [InlineData("7a 7a 7b 7b 7c 7c *", "49 49 49 49 49 36", "......-", TableSound.Burraco)]
    [InlineData("7a 7a 7b 7b 7c 7c 7d", "49 49 49 49 36 49", ".....--", TableSound.BurracoPulito)]
    [InlineData("7a 7a 7b 7b 7c 7c 7d *", "49 49 49 49 49 36 62", "......-.", TableSound.Burraco)]
    public void ABurracoIsMarkedByCrosswiseCardsAndAnnouncedOnce(string meld, string steps, string turned, TableSound? sound)
    {
        var table = new Table().Melds(meld);

        table.Game.ReorganizaColumn(table.Me);
        // The second layout must leave the places as they are and must not play the sound again.
        table.Game.ReorganizaColumn(table.Me);

        var cards = table.Game.m_oColumnNordSud[0].m_oCards;
        Assert.Equal(steps, string.Join(' ', cards.Zip(cards.Skip(1), (upper, lower) => upper.m_iDestY - lower.m_iDestY)));
        Assert.Equal(turned, string.Concat(cards.Select(card => card.m_fDestZAngle == -90 ? '-' : '.')));
        Assert.Equal(sound is { } played ? [played] : [], table.Host.Sounds);
    }

    [Fact]
    public void CrowdedMeldsMoveCloserAndAreFoundWhereTheyLie()
    {
        var table = new Table().Melds(string.Join('|', Enumerable.Repeat("7a 6a 5a", 12)));
        table.Host.MeldArea = table.Host.MeldArea with { MaxHeight = 60 };

        table.Game.ReorganizaColumn(table.Me);

        // Twelve columns 64 wide share the 964 pixels between the area's edges, so the last one ends at the right edge.
        var card = table.Game.m_oColumnNordSud[11].m_oCards[^1];
        // The lowest card lies exactly MaxHeight, 60, under the area's top at 200.
        Assert.Equal(new Vector2(499, 200 - 60), card.GetPosition());
        // A card 64 wide reaches 32 to each side of its centre, so 31 still hits the meld and 33
        // misses it.
        Assert.Equal(11, table.Game.NSAreaGetColumn(card.m_iDestX + 31, card.m_iDestY - 89));
        Assert.Equal(-1, table.Game.NSAreaGetColumn(card.m_iDestX + 33, card.m_iDestY));
        Assert.Equal(-1, table.Game.NSAreaGetColumn(card.m_iDestX, card.m_iDestY - 96));
    }

    [Fact]
    public void WithoutRoomCardsShrinkAndThenMeldsStackWithoutCoveringOneAnother()
    {
        var table = new Table().Melds("7a 7a 7b 7b 7c 7c 7d|9a 8a 7a 6a 5a");
        // A width of 30 is less than one card, so the two melds cannot lie side by side and must
        // share one x.
        table.Host.MeldArea = table.Host.MeldArea with { Width = 30 };

        table.Game.ReorganizaColumn(table.Me);

        var (burraco, run) = (table.Game.m_oColumnNordSud[0].m_oCards, table.Game.m_oColumnNordSud[1].m_oCards);
        var (mark, top) = (burraco[^1], run[0]);
        Assert.Equal((0.9f, -90f, 0), (mark.Scale, mark.m_fDestZAngle, top.m_iDestX - mark.m_iDestX));

        // Under the crosswise card, 58 high, and over the next upright one, 81 high, lies room for the burraco's seal.
        Assert.InRange(mark.m_iDestY - 29 - (top.m_iDestY + 41), 20, 50);
        Assert.Equal(0, table.Game.NSAreaGetColumn(mark.m_iDestX, mark.m_iDestY));
        Assert.Equal(1, table.Game.NSAreaGetColumn(top.m_iDestX, top.m_iDestY + 30));
        Assert.Equal(1, table.Game.NSAreaGetColumn(top.m_iDestX, run[^1].m_iDestY - 60));
    }

    [Fact]
    public void TheHandLiftsSelectedCardsAndPartsAroundADraggedOne()
    {
        var table = new Table().Hand("3a 4a 5a 6a");
        var hand = table.Me.m_oPlayerCards;
        table.Select("3a");
        hand[1].SetPosition(50, 99);

        table.Me.UpdatePositionsCards(draggedCard: hand[1]);

        // The selected card is lifted by 28, from -50 to -22. The dragged card keeps the place it
        // was given, and its neighbours at 0 and 120 leave a gap around its x of 50.
        Assert.Equal([new(-40, -22), new(50, 99), new(0, -50), new(120, -50)], hand.Select(card => card.GetPosition()));
    }

    [Theory]
    [InlineData(BURRACO_ITALIAN, 80, -10, 3)]
    [InlineData(BURRACO_CHIUSO_STBL, 0, 15, 1)]
    public void AnOpenPileFansOutAndAClosedOneShowsOnlyItsTop(eRuleType rules, int topX, int topY, int faceUp)
    {
        var table = new Table(rules).Pile("3a 4a").Hand("5a 6a");
        table.Deck.ShowAllCards();
        table.Host.IsDiscardSelected = true;

        // Goes straight to the pile, because the table is still waiting for a draw and
        // RequestDiscard would refuse.
        table.Game.m_oDiscardPile.Discard(table.Me.m_oPlayerCards[0], table.Me);

        var pile = table.Game.m_oDiscardPile.m_oCards;
        Assert.Equal((new Vector2(topX, topY), faceUp), (pile[^1].GetPosition(), pile.Count(card => card.IsFaceUp)));
    }
}
