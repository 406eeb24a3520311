namespace Burraco.Rules;

/// <summary>Where one more card goes in a meld, and how a wild card makes room for it.</summary>
public sealed partial class CCardsColumn
{
    private CCard First => m_oCards[0];

    private CCard Last => m_oCards[^1];

    /// <summary>Attaches the card where it belongs. False leaves the meld as it was.</summary>
    public bool AttachCard(CCard card)
    {
        if (!MightTake(card))
        {
            return false;
        }

        if (!IsRun)
        {
            return AttachToSet(card);
        }

        if (card.IsJolly())
        {
            return m_oCards.Count < FullRunLength && AttachWildToRun(card);
        }

        return m_oCards.Count < MaxRunLength && (card.m_iValue == CardValue.Ace ? AttachAceToRun(card) : AttachNaturalToRun(card));
    }

    /// <summary>
    /// Whether the natural card would attach, told without trying it on a copy; null when only a trial can tell, as it can for a
    /// wild card or a meld that holds one. With no wild card about, a set takes every card of its value and a run only the card
    /// that extends one end.
    /// </summary>
    internal bool? WouldTakeNatural(CCard card)
    {
        if (card.IsJolly() || m_oCards.CountWild() > 0)
        {
            return null;
        }

        if (!MightTake(card) || !IsRun)
        {
            return MightTake(card);
        }

        if (m_oCards.Count >= FullRunLength)
        {
            return false;
        }

        return card.m_iValue == CardValue.Ace
            ? First.m_iValue == CardValue.King && Last.m_iValue != CardValue.Ace
            : card.m_iValue == First.m_iValue - 1 || (Last.m_iValue != CardValue.Ace && card.m_iValue == Last.m_iValue + 1);
    }

    /// <summary>False for a natural card of the wrong suit or value. That is most cards, and spares the searches a trial.</summary>
    internal bool MightTake(CCard card) => card.IsJolly() || (IsRun ? card.m_iSeed == m_iSeed : card.m_iValue == m_iValue);

    /// <summary>The value whose place a card of a run fills.</summary>
    private static int PlaceOf(CCard card)
    {
        if (!card.IsJolly())
        {
            return card.m_iValue;
        }

        return card.m_iJollyAssignedValue == CardValue.Unassigned ? CardValue.Deuce : card.m_iJollyAssignedValue;
    }

    private bool AttachToSet(CCard card)
    {
        if (card.IsJolly() && m_oCards.CountWild() > 0)
        {
            return false;
        }

        return InsertAt(Last.IsJolly() ? m_oCards.Count - 1 : m_oCards.Count, card);
    }

    private bool AttachNaturalToRun(CCard card)
    {
        var hasRoom = m_oCards.Count < FullRunLength;
        if (hasRoom && card.m_iValue == PlaceOf(First) - 1)
        {
            return InsertAt(0, card);
        }

        if (hasRoom && PlaceOf(Last) != CardValue.Ace && card.m_iValue == PlaceOf(Last) + 1)
        {
            return InsertAt(m_oCards.Count, card);
        }

        if (ReplaceWild(card, card.m_iValue))
        {
            return true;
        }

        var lastIsNeededAsDeuce = Last.m_iValue == CardValue.Deuce && PlaceOf(Last) == CardValue.Deuce && m_oCards.CountWild() > 1;
        return hasRoom && Last.IsJolly() && !lastIsNeededAsDeuce && First.m_iValue == card.m_iValue + 2 && BridgeWithLastCard(card);
    }

    private bool AttachAceToRun(CCard ace)
    {
        if (Last.IsJolly() && PlaceOf(Last) == CardValue.Deuce)
        {
            var isFull = m_oCards.Count == FullRunLength && Last.m_iJollyAssignedValue == CardValue.Unassigned && m_oCards.CountWild() > 1;
            return !isFull && InsertAt(m_oCards.Count, ace);
        }

        if (Last.IsJolly() && First.m_iValue == CardValue.Queen)
        {
            return BridgeWithLastCard(ace);
        }

        if (First.m_iValue == CardValue.King && PlaceOf(Last) != CardValue.Ace && m_oCards.Count < FullRunLength)
        {
            return InsertAt(0, ace);
        }

        return ReplaceWild(ace, CardValue.Ace);
    }

    private bool AttachWildToRun(CCard wild)
    {
        var wilds = m_oCards.CountWild();
        if (wilds == 0 || (wilds == 1 && Check2In2Position()))
        {
            MoveToAnEnd(wild);
            return true;
        }

        // Beside a wild card there is room only for the run's own deuce, as itself.
        if (wilds > 1 || !wild.IsDeuceOf(m_iSeed))
        {
            return false;
        }

        var attached = PlaceOf(Last) == CardValue.Three ? InsertAt(m_oCards.Count, wild) : ReplaceWild(wild, CardValue.Deuce);
        if (attached)
        {
            wild.m_iJollyAssignedValue = CardValue.Unassigned;
        }

        return attached;
    }

    /// <summary>Gives the card the place of the wild card that stands for it, if one does; that wild card moves to an end.</summary>
    private bool ReplaceWild(CCard card, int place)
    {
        for (var i = 0; i < m_oCards.Count; i++)
        {
            var wild = m_oCards[i];
            if (wild.IsJolly() && wild.m_iJollyAssignedValue == place)
            {
                m_oCards[i] = card;
                MoveToAnEnd(wild);
                return true;
            }
        }

        return false;
    }

    /// <summary>Takes the wild card from the low end to fill the gap between the card and the top of the run.</summary>
    private bool BridgeWithLastCard(CCard card)
    {
        var wild = Last;
        m_oCards.RemoveAt(m_oCards.Count - 1);
        PutOnTop(wild);
        return InsertAt(0, card);
    }

    /// <summary>A spare wild card waits at the low end, unless a low ace closes that.</summary>
    private void MoveToAnEnd(CCard wild)
    {
        if (Last.m_iValue == CardValue.Ace)
        {
            PutOnTop(wild);
        }
        else
        {
            wild.StandFor(Last.m_iValue + 1, m_iSeed);
            m_oCards.Add(wild);
        }
    }

    private void PutOnTop(CCard wild)
    {
        wild.StandFor(First.m_iValue - 1, m_iSeed);
        m_oCards.Insert(0, wild);
    }

    private bool InsertAt(int index, CCard card)
    {
        m_oCards.Insert(index, card);
        return true;
    }
}
