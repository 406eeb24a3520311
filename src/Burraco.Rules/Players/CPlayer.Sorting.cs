/*
 * Orders a hand of cards for the eye or for the rules, through stable sorts on a numeric key. The
 * static sorts work in place on the given list, and SortHand picks one for this seat's own hand.
 * Stability carries the design: a sort by value followed by a grouping by suit leaves each suit in
 * value order. A lower m_iValue is a higher rank, so ascending keys put high cards first.
 */
using System.Runtime.InteropServices;

namespace Burraco.Rules;

/// <summary>The orders of a hand. Every sort is stable.</summary>
public partial class CPlayer
{
    /// <summary>To the eye all wild cards rank alike.</summary>
    private const int WildSortKey = 20;

    /// <summary>Suit 1 goes last, so that red and black alternate.</summary>
    private const int LastSuit = 1;

    /// <summary>
    /// The negated key puts wild cards (-20) first, then the highest values, which are the lowest
    /// ranks. This holds while natural values stay below WildSortKey.
    /// </summary>
    public static void SortCardsByValueHuman(List<CCard> cards) => cards.StableSort(card => -HumanKey(card));

    public static void SortCardsByValueHumanDesc(List<CCard> cards) => cards.StableSort(card => HumanKey(card));

    /// <summary>Groups the natural cards by suit. Wild cards stay where they are, and no card passes one.</summary>
    public static void SortCardsByColorHuman(List<CCard> cards)
    {
        var start = 0;
        for (var end = 0; end <= cards.Count; end++)
        {
            // The extra pass at cards.Count sorts the stretch after the last wild card. Two wild
            // cards side by side give an empty range, which is harmless.
            if (end == cards.Count || cards[end].IsJolly())
            {
                CollectionsMarshal.AsSpan(cards)[start..end].StableSort(card => card.m_iSeed == LastSuit ? CCard.Suits : card.m_iSeed);
                start = end + 1;
            }
        }
    }

    /// <summary>
    /// Highest custom value first. Widening to long keeps the negation of int.MinValue from
    /// overflowing.
    /// </summary>
    public static void SortCardsCustom(List<CCard> cards) => cards.StableSort(card => -(long)card.m_iCustomValue);

    public static void SortCardsByValue(List<CCard> cards, bool bAceLow) =>
        CollectionsMarshal.AsSpan(cards).StableSort(new ValueKey(bAceLow));

    /// <summary>Jokers first, then suit after suit, each by value.</summary>
    public static void SortCardsByColor(List<CCard> cards, bool bAceLow) =>
        CollectionsMarshal.AsSpan(cards).StableSort(new SuitKey(bAceLow));

    /// <summary>
    /// Moves only the ace, and only when it counts low; wild cards keep their own value here,
    /// unlike in HumanKey.
    /// </summary>
    internal static int RankKey(CCard card, bool aceLow) =>
        aceLow && card.m_iValue == CardValue.Ace ? CardValue.LowAcePlace : card.m_iValue;


    private static int HumanKey(CCard card) => card.IsJolly() ? WildSortKey : card.m_iValue;

    internal void SortHand()
    {
        if (m_iTablePosition != PLAYER_TABLE_POS_SUD || IsComputer)
        {
            SortCardsByColor(m_oPlayerCards, bAceLow: false);
            return;
        }

        // An order outside these four values leaves the hand as it is.
        switch (Game.m_iOrderMyCard)
        {
            case HandOrder.ByValue:
                SortCardsByValueHuman(m_oPlayerCards);
                break;
            case HandOrder.BySuit:
                // Value must come first: the suit grouping keeps the order it finds within each
                // suit.
                SortCardsByValueHuman(m_oPlayerCards);
                SortCardsByColorHuman(m_oPlayerCards);
                break;
            case HandOrder.BySuitDescending:
                SortCardsByValueHumanDesc(m_oPlayerCards);
                SortCardsByColorHuman(m_oPlayerCards);
                break;
            case HandOrder.Custom:
                SortCardsCustom(m_oPlayerCards);
                break;
        }
    }

    private readonly struct ValueKey(bool aceLow) : ICardKey
    {
        public long Of(CCard card) => RankKey(card, aceLow);
    }

    private readonly struct SuitKey(bool aceLow) : ICardKey
    {
        /// <summary>
        /// The suit fills the high half, so rank decides only within a suit: suit 2 with rank 5
        /// gives 2 * 2^32 + 5. Without the cast, an int shifted by 32 would not move at all.
        /// </summary>
        public long Of(CCard card) => ((long)card.m_iSeed << 32) + RankKey(card, aceLow);
    }
}
