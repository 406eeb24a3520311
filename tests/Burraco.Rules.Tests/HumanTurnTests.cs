/*
 * Plays a person's turn through taps on a prepared table and checks the moves, the hints and the
 * resulting order of the hand. A tap on a column or pile acts on the selected cards, so Select
 * comes before Press or PressColumn. A refused move shows up as a TableHint together with an
 * unchanged Snapshot.
 */
namespace Burraco.Rules.Tests;

public class HumanTurnTests
{
    /// <summary>
    /// Seven kings without a wild card: a finished burraco, which the rules demand before a side
    /// may close.
    /// </summary>
    private const string Burraco = "Kc Kc Kd Kd Ka Ka Kb";

    [Fact]
    public void ATurnIsADrawThenMeldsThenADiscard()
    {
        var table = new Table().Hand("5a 6a 7a 9b Kc").Pile("8a");
        // Pressed before drawing, so it is refused and leaves the turn as it was.
        table.PressColumn(0);
        Assert.Equal([TableHint.DeviPescare], table.Host.Hints);

        table.Press(new TableTap(DiscardPile: true));
        table.Select("5a 6a 7a");
        table.PressColumn(0);
        table.Select("8a");
        table.PressColumn(0);
        table.Select("Kc");
        table.Press(new TableTap(DiscardPile: true));

        Assert.Equal([MoveKind.TookPile, MoveKind.Melded, MoveKind.Attached, MoveKind.Discarded], table.Moves.Select(move => move.Kind));
        Assert.Equal("9b / 8a 7a 6a 5a / Kc / 63 1 1", table.Snapshot);
        // 5a, 6a and 7a count 5 each and 8a counts 10.
        Assert.Equal(25, table.Game.m_iNordSudScoreSmazzata);
    }

    /// <summary>
    /// Column 0 adds to the existing meld and column 1 starts a new one. A play must leave a card
    /// to discard, that last card may not be wild, and a burraco must exist once the play is down.
    /// The last two rows pass because the play itself makes one: a run of seven, or a seventh
    /// queen.
    /// </summary>
    [Theory]
    [InlineData(Burraco, "5a 6a 7a", "5a 6a 7a", 1, TableHint.SenzaCarte)]
    [InlineData(Burraco, "5a 6a 7a 2c", "5a 6a 7a", 1, TableHint.NOScartoJolly)]
    [InlineData("Qa Qb Qc", "5a 6a 7a 9c", "5a 6a 7a", 1, TableHint.HAIGIABURRACO)]
    [InlineData("Qa Qb Qc", "Qd 9c", "Qd", 0, TableHint.HAIGIABURRACO)]
    [InlineData(Burraco, "Kb *", "Kb", 0, TableHint.NOScartoJolly)]
    [InlineData(Burraco, "5a 6a 7a 9c", "5a 6a 7a", 1, null)]
    [InlineData("Qa Qb Qc", "3a 4a 5a 6a 7a 8a 9a 9c", "3a 4a 5a 6a 7a 8a 9a", 1, null)]
    [InlineData("Qa Qa Qb Qb Qc Qc", "Qd 9c", "Qd", 0, null)]
    public void WithThePozzettoGoneOnlyAWayToCloseIsAllowed(string meld, string hand, string played, int column, TableHint? refusal)
    {
        var table = new Table().Melds(meld).Hand(hand).MazzettoTaken().HasDrawn();
        var before = table.Snapshot;

        table.Select(played);
        table.PressColumn(column);

        Assert.Equal(refusal is { } hint ? [hint] : [], table.Host.Hints);
        Assert.Equal(refusal is not null, table.Snapshot == before);
    }

    [Theory]
    [InlineData(Burraco, "*", TableHint.NOScartoJolly)]
    [InlineData("Qa Qb Qc", "9c", TableHint.HAIGIABURRACO)]
    public void AnIllegalCloseIsRefused(string meld, string lastCard, TableHint hint)
    {
        var table = new Table().Melds(meld).Hand(lastCard).MazzettoTaken().HasDrawn();
        var before = table.Snapshot;

        table.Select(lastCard);
        table.Press(new TableTap(DiscardPile: true));

        Assert.Equal([hint], table.Host.Hints);
        Assert.Equal(before, table.Snapshot);
    }

    /// <summary>
    /// The cards arrive over time: five after one second, all eleven after three. The turn waits
    /// meanwhile; then a discard passes it to seat 1, while a meld lets the person play on with the
    /// new cards.
    /// </summary>
    [Theory]
    [InlineData("9c", true, 1)]
    [InlineData("5a 6a 7a", false, 0)]
    public void AnEmptyHandGetsThePozzettoCardByCardWhilePlayWaits(string hand, bool byDiscard, int seatOnTurnAfterwards)
    {
        var table = new Table().Hand(hand).HasDrawn();
        table.Select(hand);
        table.Press(new TableTap(DiscardPile: byDiscard, MeldArea: !byDiscard));

        table.Run(seconds: 1);
        Assert.Equal((5, 0), (table.Me.m_oPlayerCards.Count, table.Game.m_iCurrentPlayer));

        table.Run(seconds: 2);
        Assert.Equal((11, seatOnTurnAfterwards), (table.Me.m_oPlayerCards.Count(card => card.IsFaceUp), table.Game.m_iCurrentPlayer));
    }

    [Fact]
    public void PressingTheTalonAgainIsTeased()
    {
        var table = new Table();
        for (var press = 0; press < 7; press++)
        {
            table.Press(new TableTap(Deck: true));
        }

        // The first press draws the twelfth card; the other six draw nothing and show six
        // consecutive phrases.
        Assert.Equal(12, table.Me.m_oPlayerCards.Count);
        Assert.Equal(Enumerable.Range(0, 6).Select(phrase => TableHint.FraseSimpatica1 + phrase), table.Host.Hints);
    }

    /// <summary>
    /// Taking 9d triggers the sort. Wild cards, the 2c included, lead in the first two orders and
    /// come last in the descending one, and the ace ranks above the king. The custom order leaves
    /// the hand alone and puts the new card in front.
    /// </summary>
    [Theory]
    [InlineData(HandOrder.ByValue, "* 2c 3a 9d Ka Ab")]
    [InlineData(HandOrder.BySuit, "* 2c 3a Ka 9d Ab")]
    [InlineData(HandOrder.BySuitDescending, "Ka 3a 9d Ab * 2c")]
    [InlineData(HandOrder.Custom, "9d * 2c Ab 3a Ka")]
    public void TheHandKeepsTheChosenOrder(int order, string expected)
    {
        var table = new Table().Hand("* 2c Ab 3a Ka").Pile("9d");
        table.Game.m_iOrderMyCard = order;

        table.Press(new TableTap(DiscardPile: true));

        Assert.Equal(expected, Cards.Text(table.Me.m_oPlayerCards));
    }

    [Fact]
    public void OtherSeatsShowJokersAndThenEachSuitFromTheAceDown()
    {
        var table = new Table().Hand("2a * 7b Ka Aa 3a Ab", seat: 1);

        table.Other.UpdatePositionsCards();

        // Unlike in the person's own hand, 2a is not grouped with the joker but ranks lowest in
        // its suit.
        Assert.Equal("* Aa Ka 3a 2a Ab 7b", Cards.Text(table.Other.m_oPlayerCards));
    }
}
