namespace Burraco.Rules;

/// <summary>Where one more card goes in a meld, and how a wild card makes room for it.</summary>
public sealed partial class CCardsColumn
{
    /// <summary>The ways in which a natural card joins a run.</summary>
    private enum RunJoin
    {
        None,
        OnTop,
        AtBottom,
        InPlaceOfWild,

        /// <summary>Below the top, with the wild card from the low end filling the gap.</summary>
        Bridging,
    }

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

        return m_oCards.Count < MaxRunLength && JoinRun(card, PlaceInRun(card));
    }

    /// <summary>
    /// Whether the natural card would attach, told without trying it on a copy: a set takes every card of its value, and a run
    /// the card for which <see cref="AttachCard"/> finds a place.
    /// </summary>
    internal bool WouldTakeNatural(CCard card)
    {
        if (!MightTake(card) || !IsRun)
        {
            return MightTake(card);
        }

        return m_oCards.Count < MaxRunLength && PlaceInRun(card).Join != RunJoin.None;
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

    /// <summary>Where a natural card would join the run, and the index of the wild card that it would take the place of.</summary>
    /// <remarks>Decided before anything moves, so that a search can ask without trying the attach on a copy.</remarks>
    private (RunJoin Join, int Wild) PlaceInRun(CCard card) =>
        card.m_iValue == CardValue.Ace ? PlaceAceInRun() : PlaceNaturalInRun(card.m_iValue);

    private (RunJoin Join, int Wild) PlaceNaturalInRun(int value)
    {
        var hasRoom = m_oCards.Count < FullRunLength;
        if (hasRoom && value == PlaceOf(First) - 1)
        {
            return (RunJoin.OnTop, -1);
        }

        if (hasRoom && PlaceOf(Last) != CardValue.Ace && value == PlaceOf(Last) + 1)
        {
            return (RunJoin.AtBottom, -1);
        }

        if (WildStandingFor(value) is var wild and >= 0)
        {
            return (RunJoin.InPlaceOfWild, wild);
        }

        var lastIsNeededAsDeuce = Last.m_iValue == CardValue.Deuce && PlaceOf(Last) == CardValue.Deuce && m_oCards.CountWild() > 1;
        var bridges = hasRoom && Last.IsJolly() && !lastIsNeededAsDeuce && First.m_iValue == value + 2;
        return (bridges ? RunJoin.Bridging : RunJoin.None, -1);
    }

    private (RunJoin Join, int Wild) PlaceAceInRun()
    {
        if (Last.IsJolly() && PlaceOf(Last) == CardValue.Deuce)
        {
            var isFull = m_oCards.Count == FullRunLength && Last.m_iJollyAssignedValue == CardValue.Unassigned && m_oCards.CountWild() > 1;
            return (isFull ? RunJoin.None : RunJoin.AtBottom, -1);
        }

        if (Last.IsJolly() && First.m_iValue == CardValue.Queen)
        {
            return (RunJoin.Bridging, -1);
        }

        if (First.m_iValue == CardValue.King && PlaceOf(Last) != CardValue.Ace && m_oCards.Count < FullRunLength)
        {
            return (RunJoin.OnTop, -1);
        }

        var wild = WildStandingFor(CardValue.Ace);
        return (wild >= 0 ? RunJoin.InPlaceOfWild : RunJoin.None, wild);
    }

    private bool JoinRun(CCard card, (RunJoin Join, int Wild) place)
    {
        switch (place.Join)
        {
            case RunJoin.OnTop:
                return InsertAt(0, card);
            case RunJoin.AtBottom:
                return InsertAt(m_oCards.Count, card);
            case RunJoin.InPlaceOfWild:
                ReplaceWildAt(place.Wild, card);
                return true;
            case RunJoin.Bridging:
                return BridgeWithLastCard(card);
            default:
                return false;
        }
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
        var wild = WildStandingFor(place);
        if (wild >= 0)
        {
            ReplaceWildAt(wild, card);
        }

        return wild >= 0;
    }

    /// <summary>The index of the first wild card that fills that place, or -1.</summary>
    private int WildStandingFor(int place)
    {
        for (var i = 0; i < m_oCards.Count; i++)
        {
            if (m_oCards[i].IsJolly() && m_oCards[i].m_iJollyAssignedValue == place)
            {
                return i;
            }
        }

        return -1;
    }

    private void ReplaceWildAt(int index, CCard card)
    {
        var wild = m_oCards[index];
        m_oCards[index] = card;
        MoveToAnEnd(wild);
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
