using Burraco.Rules;

namespace Burraco.Simulation;

/// <summary>
/// Judges and scores melds from the printed cards alone. It is written from the rules of the game, in ranks as players count them,
/// and calls none of the code that it checks.
/// </summary>
public static class MeldJudge
{
    private const int LowAce = 1;
    private const int Two = 2;
    private const int HighAce = 14;
    private const int Joker = 0;

    /// <summary>Two to ace as 2 to 14, and 0 for a joker.</summary>
    public static int Rank(CCard card) => card.m_iValue > 12 ? Joker : HighAce - card.m_iValue;

    public static bool IsWild(CCard card) => Rank(card) is Joker or Two;

    public static int Points(CCard card, eRuleType rules) => Rank(card) switch
    {
        Joker => rules == eRuleType.BURRACO_ITALIAN ? 30 : 50,
        Two => rules == eRuleType.BURRACO_ITALIAN ? 20 : 10,
        HighAce => 15,
        >= 8 => 10,
        _ => 5,
    };

    /// <summary>The meld's points with its bonus; null when it is illegal.</summary>
    public static int? Score(CCardsColumn meld, eRuleType rules)
    {
        if (!IsLegal(meld, out var standIn))
        {
            return null;
        }

        var points = 0;
        foreach (var card in meld.m_oCards)
        {
            points += Points(card, rules);
        }

        return points + Bonus(meld, standIn, rules == eRuleType.BURRACO_ITALIAN);
    }

    /// <param name="standIn">The position of the one card that stands for another, or -1.</param>
    public static bool IsLegal(CCardsColumn meld, out int standIn)
    {
        standIn = -1;
        return meld.m_oCards.Count >= 3 && (meld.m_eType == eColumnType.STRAIGHT ? IsRun(meld, out standIn) : IsSet(meld, out standIn));
    }

    private static bool IsSet(CCardsColumn meld, out int standIn)
    {
        var cards = meld.m_oCards;
        standIn = IsWild(cards[^1]) ? cards.Count - 1 : -1;
        for (var i = 0; i < cards.Count; i++)
        {
            if (i != standIn && (IsWild(cards[i]) || cards[i].m_iValue != meld.m_iValue))
            {
                return false;
            }
        }

        return true;
    }

    /// <remarks>
    /// A run of three or more from a top holds at its first place a card of that rank or, if that card stands in, at its second
    /// place the rank below: no other top can be. The higher is tried first.
    /// </remarks>
    private static bool IsRun(CCardsColumn meld, out int standIn)
    {
        var (fromFirst, fromSecond) = (Rank(meld.m_oCards[0]), Rank(meld.m_oCards[1]) + 1);
        return IsRunFromTop(meld, Math.Max(fromFirst, fromSecond), out standIn)
            || IsRunFromTop(meld, Math.Min(fromFirst, fromSecond), out standIn);
    }

    private static bool IsRunFromTop(CCardsColumn meld, int top, out int standIn)
    {
        standIn = -1;
        return top <= HighAce && top - meld.m_oCards.Count + 1 >= LowAce && IsRunFrom(meld, top, out standIn);
    }

    private static bool IsRunFrom(CCardsColumn meld, int top, out int standIn)
    {
        standIn = -1;
        for (var i = 0; i < meld.m_oCards.Count; i++)
        {
            var card = meld.m_oCards[i];
            var rank = top - i == LowAce ? HighAce : top - i;
            if (Rank(card) == rank && card.m_iSeed == meld.m_iSeed)
            {
                continue;
            }

            // The wild card must also know what it stands for, or the next attach goes wrong.
            if (standIn >= 0 || !IsWild(card) || card.m_iJollyAssignedValue != HighAce - rank)
            {
                return false;
            }

            standIn = i;
        }

        return true;
    }

    private static int Bonus(CCardsColumn meld, int standIn, bool italian)
    {
        var length = meld.m_oCards.Count;
        if (length < 7)
        {
            return 0;
        }

        if (standIn >= 0)
        {
            return italian && Math.Max(standIn, length - 1 - standIn) >= 7 ? 150 : 100;
        }

        return (italian || meld.m_eType != eColumnType.STRAIGHT ? 0 : length) switch
        {
            13 => 500,
            14 => 1000,
            _ => 200,
        };
    }
}
