using System.Runtime.InteropServices;

namespace Burraco.Rules;

/// <summary>Small operations on lists of cards, which the computer players run thousands of times a turn.</summary>
internal static class CardLists
{
    /// <summary>Sorts by rising key. Equal keys keep their order, on which the computer players' choices depend.</summary>
    public static void StableSort(this Span<CCard> cards, Func<CCard, long> keyOf) => cards.StableSort(new KeyFunction(keyOf));

    public static void StableSort(this List<CCard> cards, Func<CCard, long> keyOf) => CollectionsMarshal.AsSpan(cards).StableSort(keyOf);

    /// <summary>The same sort, with a key that the compiler can build into it: the computer players sort hands all the time.</summary>
    public static void StableSort<TKey>(this Span<CCard> cards, TKey key)
        where TKey : struct, ICardKey
    {
        // A key is worked out again at each comparison: a field or two of the card cost less than a buffer to keep the keys in.
        for (var i = 1; i < cards.Length; i++)
        {
            var (card, value) = (cards[i], key.Of(cards[i]));
            var at = i;
            for (; at > 0 && key.Of(cards[at - 1]) > value; at--)
            {
                cards[at] = cards[at - 1];
            }

            // Hands are mostly sorted already, and a card that stays where it is needs no write.
            if (at != i)
            {
                cards[at] = card;
            }
        }
    }

    public static int CountWild(this List<CCard> cards)
    {
        var count = 0;
        foreach (var card in cards)
        {
            count += card.IsJolly() ? 1 : 0;
        }

        return count;
    }

    public static bool Holds(this List<CCard> cards, int value, int seed)
    {
        foreach (var card in cards)
        {
            if (card.m_iValue == value && card.m_iSeed == seed)
            {
                return true;
            }
        }

        return false;
    }

    public static int Points(this List<CCard> cards, eRuleType rules)
    {
        var points = 0;
        foreach (var card in cards)
        {
            points += card.GetScoreValue(rules);
        }

        return points;
    }

    private readonly struct KeyFunction(Func<CCard, long> keyOf) : ICardKey
    {
        public long Of(CCard card) => keyOf(card);
    }
}

/// <summary>The key of a card in a sort.</summary>
internal interface ICardKey
{
    long Of(CCard card);
}
