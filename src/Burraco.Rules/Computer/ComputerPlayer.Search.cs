namespace Burraco.Rules;

/// <summary>The searches for attaches and new melds. They select cards and leave the verdict to the rules that bind a person.</summary>
public abstract partial class ComputerPlayer
{
    /// <summary>The cards offered to a trial of an attach: the selected ones, in hand order.</summary>
    private readonly List<CCard> _selected = [];

    private readonly Queue<CCard> _wilds = new();

    /// <summary>Attaches cards one by one, the first only or all that it can, and tells whether there was one.</summary>
    public abstract bool LoopAttackCards(bool bExitFirst);

    /// <summary>Lays one run of three neighbours.</summary>
    public bool CheckStraights(bool bAceLow)
    {
        var hand = m_oPlayerCards;
        SortCardsByColor(hand, bAceLow);
        var length = 1;
        for (var i = 1; i < hand.Count; i++)
        {
            length = Follows(hand[i - 1], hand[i], distance: 1) ? length + 1 : 1;
            if (length == CCardsColumn.MinLength && WantsNewRun()
                && IsFreeToLay(hand[i - 2], hand[i - 1], hand[i]) && CheckIfValidCombination())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Lays one run of two cards and a wild card: neighbours first, then two cards with a gap.</summary>
    public bool CheckStraightsJolly(bool bAceLow)
    {
        if (GetJollyCount() == 0)
        {
            return false;
        }

        var wilds = WildCards();
        SortCardsByColor(m_oPlayerCards, bAceLow);
        return LayPairAsRun(wilds, distance: 1) || LayPairAsRun(wilds, distance: 2);
    }

    /// <summary>Lays one set: three of a value, or else a pair and a wild card.</summary>
    public bool CheckTris()
    {
        var wilds = WildCards();
        SortCardsByValue(m_oPlayerCards, bAceLow: true);
        return LayThreeOfAValue() || (WantsSetWithWild() && LayPairAsSet(wilds));
    }

    /// <summary>The hand holds a card one gap beyond an end of the run, which a wild card would join to it.</summary>
    public bool HoUnaCartaPonte(CCardsColumn pColumn)
    {
        var (first, last) = (pColumn.m_oCards[0], pColumn.m_oCards[^1]);
        if (!pColumn.IsRun || first.IsJolly() || last.IsJolly())
        {
            return false;
        }

        var below = last.m_iValue + 2;
        return CheckHaveThisCard(first.m_iValue - 2, pColumn.m_iSeed)
            || (last.m_iValue != CardValue.Ace && below <= CardValue.Three && CheckHaveThisCard(below, pColumn.m_iSeed));
    }

    /// <summary>The meld of this side on which some of the selected cards would best go; null when none fits anywhere.</summary>
    public CCardsColumn? CheckICanAttachSelectedCards(bool bExcludeValidMove) => BestMeldForSelected(bExcludeValidMove, anyWillDo: false);

    /// <param name="anyWillDo">Stops at the first meld that some of the cards fit: that the answer is not null is all that counts.</param>
    private CCardsColumn? BestMeldForSelected(bool bExcludeValidMove, bool anyWillDo)
    {
        var selected = _selected;
        selected.Clear();
        foreach (var card in m_oPlayerCards)
        {
            if (card.m_bSelected)
            {
                selected.Add(card);
            }
        }

        var melds = GetColumnListFromPlayer();
        CCardsColumn? best = null;
        for (var column = 0; column < melds.Count && !(anyWillDo && best is not null); column++)
        {
            if (!MightTakeAny(melds[column], selected))
            {
                continue;
            }

            Referee.CheckForAttachCard(this, selected, column, onlyVerify: true, bExcludeValidMove, out var fitting);
            if (fitting is { Count: > 0 })
            {
                best = CheckBestColumn(best, melds[column], fitting);
            }
        }

        return best;
    }

    protected bool CheckHaveThisCard(int iValue, int iSeed) => m_oPlayerCards.Holds(iValue, iSeed);

    /// <summary>
    /// Whether the hand holds an ace. Without one, a hand sorted with aces low is sorted with aces high as well, so a search for a
    /// run in the second order goes exactly as it went in the first: after one that found nothing, it is left out.
    /// </summary>
    protected bool HoldsAce()
    {
        foreach (var card in m_oPlayerCards)
        {
            if (card.m_iValue == CardValue.Ace)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether this level would spend a wild card on the meld. It may still not fit.</summary>
    protected abstract bool IsGoodAttackJollyToThisColumn(CCardsColumn pColumn);

    protected virtual bool WantsNewRun() => true;

    /// <summary>Whether the time has come for a run with a wild card, whose two other cards are that far apart.</summary>
    protected virtual bool WantsRunWithWild(int distance) => true;

    protected virtual bool WantsSetOf(int value) => true;

    protected abstract bool WantsSetWithWild();

    /// <summary>Whether that card alone may go on the meld now.</summary>
    protected bool Fits(CCard card, int column)
    {
        if (!GetColumnListFromPlayer()[column].MightTake(card))
        {
            return false;
        }

        SelectOnly(card);
        _selected.Clear();
        _selected.Add(card);
        return Referee.CheckForAttachCard(this, _selected, column, onlyVerify: true, bExcludeValidMove: false, out _);
    }

    /// <summary>
    /// One pass over the hand that attaches each card to the column chosen for it (-1 for none).
    /// The card that slides into a freed place waits for the next pass.
    /// </summary>
    protected bool CheckAttackCard(bool bExitFirst, Func<CCard, int> chooseColumn)
    {
        var attached = false;
        for (var i = 0; i < HandSize && !(attached && bExitFirst); i++)
        {
            var column = chooseColumn(m_oPlayerCards[i]);
            if (column < 0)
            {
                continue;
            }

            SelectOnly(m_oPlayerCards[i]);
            if (Referee.CheckForAttachCard(this, column, onlyVerify: false))
            {
                attached = true;
            }
            else
            {
                Host.DebugLog?.Invoke("BUUUUUUUUUUUUUUUUUUUUUUUUUUUUUUUUUUUUUUG ATTACCO CARTE!");
            }
        }

        return attached;
    }

    /// <summary>
    /// Repeats the pass while it attaches something, or with <paramref name="bExitFirst"/> until the first card; true when a card
    /// was attached.
    /// </summary>
    protected bool RepeatAttaching(bool bExitFirst, Func<CCard, int> chooseColumn)
    {
        var attached = false;
        while (!(attached && bExitFirst) && CheckAttackCard(bExitFirst, chooseColumn))
        {
            attached = true;
        }

        return attached;
    }

    private static bool MightTakeAny(CCardsColumn meld, List<CCard> cards)
    {
        foreach (var card in cards)
        {
            if (meld.MightTake(card))
            {
                return true;
            }
        }

        return false;
    }

    protected static bool Follows(CCard higher, CCard lower, int distance) =>
        lower.m_iSeed == higher.m_iSeed && lower.m_iValue == higher.m_iValue + distance;

    /// <summary>A search offers each wild card once, in this order.</summary>
    /// <remarks>The queue is this player's one, refilled at every search.</remarks>
    private Queue<CCard> WildCards()
    {
        _wilds.Clear();
        foreach (var card in m_oPlayerCards)
        {
            if (card.IsJolly())
            {
                _wilds.Enqueue(card);
            }
        }

        return _wilds;
    }

    /// <summary>Selects the cards, and tells whether none of them is better spent on a meld that is already there.</summary>
    private bool IsFreeToLay(params ReadOnlySpan<CCard> cards)
    {
        SelectOnly(cards);
        return BestMeldForSelected(bExcludeValidMove: false, anyWillDo: true) is null;
    }

    private bool LayPairAsRun(Queue<CCard> wilds, int distance)
    {
        var hand = m_oPlayerCards;
        var sparesDeuces = HandSize > 5 || (HandSize == 5 && MazzettoExist());
        var length = 1;
        for (var i = 1; i < hand.Count && wilds.Count > 0; i++)
        {
            length = Follows(hand[i - 1], hand[i], distance) ? length + 1 : 1;
            if (length != 2)
            {
                continue;
            }

            if (sparesDeuces && hand[i - 1].IsJolly() != hand[i].IsJolly())
            {
                length = 1;
            }
            else if (WantsRunWithWild(distance) && IsFreeToLay(hand[i - 1], hand[i], wilds.Peek()))
            {
                wilds.Dequeue();
                if (WantsNewRun() && CheckIfValidCombination())
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool LayThreeOfAValue()
    {
        var hand = m_oPlayerCards;
        var count = 1;
        for (var i = 1; i < hand.Count; i++)
        {
            count = hand[i].m_iValue == hand[i - 1].m_iValue ? count + 1 : 1;
            if (count == CCardsColumn.MinLength && WantsSetOf(hand[i].m_iValue)
                && IsFreeToLay(hand[i - 2], hand[i - 1], hand[i]) && CheckIfValidCombination())
            {
                return true;
            }
        }

        return false;
    }

    private bool LayPairAsSet(Queue<CCard> wilds)
    {
        var hand = m_oPlayerCards;
        var count = 1;
        for (var i = 1; i < hand.Count && wilds.Count > 0; i++)
        {
            count = hand[i].m_iValue == hand[i - 1].m_iValue ? count + 1 : 1;
            if (count == 2 && IsFreeToLay(hand[i - 1], hand[i], wilds.Peek()))
            {
                wilds.Dequeue();
                if (CheckIfValidCombination())
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The better of two melds for the cards that fit the current one: the nearer to a burraco.</summary>
    private CCardsColumn? CheckBestColumn(CCardsColumn? pBest, CCardsColumn pCurrent, List<CCard> fitting)
    {
        const int burraco = CCardsColumn.BurracoLength;
        var left = HandSize - fitting.Count;
        var goesOut = MazzettoExist() ? left < 2 : left == 1 && HaveBurraco();
        if (fitting.CountWild() == 1 && !goesOut)
        {
            return IsGoodAttackJollyToThisColumn(pCurrent) ? pCurrent : pBest;
        }

        if (pBest is null)
        {
            return pCurrent;
        }

        var (best, current, added) = (pBest.m_oCards.Count, pCurrent.m_oCards.Count, fitting.Count);
        var currentWins = added == 1
            ? current + 1 == burraco || current > best
            : current < burraco && (current + added >= burraco || current > best);
        return currentWins && best + added != burraco ? pCurrent : pBest;
    }
}
