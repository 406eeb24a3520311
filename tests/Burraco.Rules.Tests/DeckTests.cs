/*
 * Covers the deck and its cards: shuffling, face codes, the list format that carries cards by
 * index, the end of the talon and the movement of a card on screen. A card object keeps its place
 * in m_oDeck, and so its index, for good; Reset and DecodeListCard change the face it shows. That
 * is why the tests compare objects and codes separately.
 */
namespace Burraco.Rules.Tests;

public class DeckTests
{
    private static CDeck NewDeck(eRuleType rules = BURRACO_ITALIAN)
    {
        var deck = new CDeck(new TestHost { RulesType = rules });
        deck.Init(rules);
        return deck;
    }

    private static byte[] Codes(CDeck deck) => [.. deck.m_oDeck.Select(card => card.EncodeCard())];

    [Fact]
    public void ResetShufflesFacesButKeepsTheObjectsAndForgetsTheHand()
    {
        var deck = NewDeck();
        var (objects, codes) = (deck.m_oDeck.ToList(), Codes(deck));
        var card = deck.GetOneCardFromDeck()!;
        card.m_bSelected = true;
        card.SetDraggable(true);
        card.ShowCardImage();

        deck.Reset();

        Assert.Equal(objects, deck.m_oDeck);
        Assert.NotEqual(codes, Codes(deck));
        // Sorted, the codes must match: a shuffle moves faces around but neither loses nor doubles
        // one.
        Assert.Equal(codes.Order(), Codes(deck).Order());
        Assert.False(card.m_bUsed || card.m_bSelected || card.IsDraggable || card.IsFaceUp);
    }

    /// <summary>
    /// A blue code is the red one plus 4, so 0xE3 pairs with 0xE7. The 104-card pack ends at 0xC3
    /// and 0xC7 because it has no jokers.
    /// </summary>
    [Theory]
    [InlineData(BURRACO_ITALIAN, 108, 0xE3, 0xE7)]
    [InlineData(BURRACO_REALE, 104, 0xC3, 0xC7)]
    public void FreshOrderIsARedPackAndThenABlueOne(eRuleType rules, int size, byte lastRed, byte lastBlue)
    {
        var deck = NewDeck(rules);
        deck.InitOrderCards(rules);

        var codes = Codes(deck);
        Assert.Equal(size, codes.Distinct().Count());
        Assert.Equal([0x00, lastRed, 0x04, lastBlue], new[] { codes[0], codes[(size / 2) - 1], codes[size / 2], codes[^1] });
    }

    [Fact]
    public void CardListsNameCardsAndTellWhatTheyAre()
    {
        var deck = NewDeck();
        List<CCard> cards = [];
        // Format 2, then the count 3, then pairs of index and face code. The high half of a code
        // is the value, the low two bits the suit and the next bit the pack: 0xC5 gives value 12,
        // suit 1, pack 1. A joker such as 0xE3 has suit -1.
        byte[] list = [2, 3, 5, 0x83, 9, 0xE3, 107, 0xC5];

        Assert.True(CCard.DecodeListCard(list, deck, cards));

        Assert.Equal([5, 9, 107], cards.Select(deck.GetCardIndex));
        Assert.Equal([(8, 3, 0), (14, -1, 0), (12, 1, 1)], cards.Select(card => (card.m_iValue, card.m_iSeed, card.m_SideColor)));
        Assert.Equal(list, CCard.EncodeListCard(CCard.EncodeListFormat.INDEX_AND_CARD, deck, cards));
        // Format 1 is accepted but yields no cards, and the earlier contents of the list are
        // cleared.
        Assert.True(CCard.DecodeListCard([1, 2, 0x83], deck, cards));
        Assert.Empty(cards);
    }

    /// <summary>
    /// The second and third rows begin with a valid pair for card 5, so the whole list has to be
    /// checked before any face is written. Index 108 is one past the last card.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 2 })]
    [InlineData(new byte[] { 2, 2, 5, 0xF0, 9 })]
    [InlineData(new byte[] { 2, 2, 5, 0xF0, 108, 0xE3 })]
    [InlineData(new byte[] { 0, 255, 1 })]
    [InlineData(new byte[] { 3, 2, 5, 1, 9, 2 })]
    public void ABadCardListChangesNoCard(byte[] list)
    {
        var deck = NewDeck();
        var before = Codes(deck);
        List<CCard> cards = [];

        Assert.False(CCard.DecodeListCard(list, deck, cards));

        Assert.Empty(cards);
        Assert.Equal(before, Codes(deck));
    }

    [Fact]
    public void TheTalonIsFinishedWhenThreeCardsAreLeft()
    {
        var deck = NewDeck();
        // The argument is the index of the last used card, so Count - 5 leaves four cards, and the
        // next draw leaves three.
        deck.SetUsedCards(deck.m_oDeck.Count - 5);
        Assert.False(deck.IsFinished());

        deck.GetOneCardFromDeck();
        Assert.True(deck.IsFinished());

        deck.SetUsedCards(deck.m_oDeck.Count - 1);
        // At Count - 1 nothing is left. The tuple is evaluated left to right, so the position is
        // read after the failed draw.
        Assert.Equal((null, -1), (deck.GetOneCardFromDeck(), deck.GetDeckPosition()));
    }

    [Fact]
    public void ACardGlidesAndComesToRestExactly()
    {
        var card = new CCard();
        card.SetPosition(10, 600);
        card.SetAngleZ(90);
        card.Update(0.02f);
        Assert.Equal(1.2f, card.m_fCurrX, tolerance: 0.0001f);

        // Four more seconds in small steps: the card has to land on its target, not creep towards
        // it for ever.
        for (var frame = 0; frame < 2000; frame++)
        {
            card.Update(0.002f);
        }

        Assert.False(card.IsMoving);
    }
}
