namespace Burraco.Rules;

/// <summary>Which cards make a new meld, and in what order.</summary>
public sealed partial class CCardsColumn
{
    /// <summary>The set or else the run that the cards make; null when they make neither. Only a run's wild cards are written to.</summary>
    public static CCardsColumn? Form(List<CCard> cards, eRuleType rules) =>
        cards.Count < MinLength ? null : CheckSameValue(cards, rules) ?? CheckStraight(cards, rules);

    private static CCardsColumn? CheckSameValue(List<CCard> cards, eRuleType rules)
    {
        if (cards.CountWild() > 1)
        {
            return null;
        }

        // Loops rather than lambdas, which would capture: the computer players form melds all through their searches.
        var value = cards.Find(card => !card.IsJolly())!.m_iValue;
        foreach (var card in cards)
        {
            if (!card.IsJolly() && card.m_iValue != value)
            {
                return null;
            }
        }

        var set = new CCardsColumn(eColumnType.SAME_CARDS, rules) { m_iValue = value };
        set.m_oCards.AddRange(cards);
        set.m_oCards.StableSort(card => card.IsJolly() ? 1 : 0);
        return set;
    }

    private static CCardsColumn? CheckStraight(List<CCard> cards, eRuleType rules)
    {
        var naturals = cards.FindAll(card => !card.IsJolly());
        var wilds = cards.FindAll(card => card.IsJolly());
        if (naturals.Count == 0 || wilds.Count > 2 || !AllOfSuit(naturals, naturals[0].m_iSeed))
        {
            return null;
        }

        var run = new CCardsColumn(eColumnType.STRAIGHT, rules) { m_iSeed = naturals[0].m_iSeed };
        if (wilds.Count == 2)
        {
            // Two wild cards are one too many, unless one is the run's own deuce and stands as itself.
            if (DeuceOf(wilds, run.m_iSeed) is not { } deuce)
            {
                return null;
            }

            deuce.m_iJollyAssignedValue = CardValue.Unassigned;
            wilds.Remove(deuce);
            naturals.Add(deuce);
        }

        return run.LineUp(naturals, wilds.Count > 0 ? wilds[0] : null) ? run : null;
    }

    private static bool AllOfSuit(List<CCard> cards, int seed)
    {
        foreach (var card in cards)
        {
            if (card.m_iSeed != seed)
            {
                return false;
            }
        }

        return true;
    }

    private static CCard? DeuceOf(List<CCard> cards, int seed)
    {
        foreach (var card in cards)
        {
            if (card.IsDeuceOf(seed))
            {
                return card;
            }
        }

        return null;
    }

    /// <summary>Fills this empty run by rank; the wild card closes the one gap, or else goes to an end.</summary>
    private bool LineUp(List<CCard> naturals, CCard? wild)
    {
        var aceLow = naturals.Exists(card => card.m_iValue is CardValue.Three or CardValue.Deuce);
        CPlayer.SortCardsByValue(naturals, aceLow);
        var place = CPlayer.RankKey(naturals[0], aceLow);
        foreach (var card in naturals)
        {
            if (wild is not null && CPlayer.RankKey(card, aceLow) != place)
            {
                wild.StandFor(place++, m_iSeed);
                m_oCards.Add(wild);
                wild = null;
            }

            if (CPlayer.RankKey(card, aceLow) != place++)
            {
                return false;
            }

            m_oCards.Add(card);
        }

        if (wild is not null)
        {
            MoveToAnEnd(wild);
        }

        return true;
    }
}
