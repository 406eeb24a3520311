namespace Burraco.Rules;

/// <summary>What a person would press next: the talon, the pile, the meld area, a meld or the pile again to discard.</summary>
public enum AdviceKind
{
    Draw,
    TakePile,
    Meld,
    Attach,
    Discard,
}

/// <summary>A move to be made by presses, as a computer player would make it in the seat's place.</summary>
/// <param name="Cards">The cards of the seat's hand to select first, none for a draw.</param>
/// <param name="Column">For an attach, the meld's index in the side's list; otherwise -1.</param>
public readonly record struct Advice(AdviceKind Kind, IReadOnlyList<CCard> Cards, int Column = -1);

/// <summary>Advice for another seat: the same searches, played on copies of that seat's hand, with nothing moved on the table.</summary>
public abstract partial class ComputerPlayer
{
    /// <summary>The seat's card of each copy in this player's hand while it advises.</summary>
    private readonly Dictionary<CCard, CCard> _adviceOriginals = new(ReferenceEqualityComparer.Instance);

    private readonly List<int> _meldSizes = [];

    /// <summary>
    /// The next move that this level would make in the seat's place, in its turn: in the drawing phase a draw or the open pile,
    /// later an attach, a new meld, or the discard when nothing more is worth laying. The caller makes it as a person would.
    /// </summary>
    /// <remarks>A closed pile is never advised: taking it needs a meld at once, which this advice does not describe.</remarks>
    public Advice Advise(CPlayer seat)
    {
        TakeHandOf(seat);
        if (Game.m_iGameStatus == GameStatus.GAME_STATUS_DRAW_A_CARD)
        {
            var pile = !Host.RulesType.HasClosedPile() && Game.m_oDiscardPile.m_oCards.Count > 0
                && Referee.PilesTakenInARow < MaxPilesTakenInARow && ISGoodTakeAllDiscardedCards();
            return new Advice(pile ? AdviceKind.TakePile : AdviceKind.Draw, []);
        }

        if (AdviseLaying(seat) is { } laying)
        {
            return laying;
        }

        // The searches have spent the copies: the discard is chosen from the hand as it is.
        TakeHandOf(seat);
        return new Advice(AdviceKind.Discard, [_adviceOriginals[FindACardToDiscard()]]);
    }

    /// <summary>The first attach or new meld that the turn's searches find, in their order; null when there is none.</summary>
    private Advice? AdviseLaying(CPlayer seat)
    {
        using var simulation = new SimulationScope(Game, seat.IsSudNord());
        var melds = Game.m_oColumnListClone;
        _meldSizes.Clear();
        _meldSizes.AddRange(melds.Select(meld => meld.m_oCards.Count));
        var found = LoopAttackCards(bExitFirst: true)
            || CheckStraights(bAceLow: true) || (HoldsAce() && CheckStraights(bAceLow: false))
            || CheckStraightsJolly(bAceLow: true) || (HoldsAce() && CheckStraightsJolly(bAceLow: false))
            || CheckTris();
        if (!found)
        {
            return null;
        }

        List<CCard> played = [.. _adviceOriginals.Where(pair => !m_oPlayerCards.Contains(pair.Key)).Select(pair => pair.Value)];
        if (melds.Count > _meldSizes.Count)
        {
            return new Advice(AdviceKind.Meld, played);
        }

        var column = Enumerable.Range(0, melds.Count).First(index => melds[index].m_oCards.Count > _meldSizes[index]);
        return new Advice(AdviceKind.Attach, played, column);
    }

    /// <summary>Sits in the seat for a search, with copies of its cards, none of them selected.</summary>
    private void TakeHandOf(CPlayer seat)
    {
        (m_iTablePosition, m_NTurn) = (seat.m_iTablePosition, seat.m_NTurn);
        m_oPlayerCards.Clear();
        _adviceOriginals.Clear();
        foreach (var card in seat.m_oPlayerCards)
        {
            var copy = card.Clone();
            copy.m_bSelected = false;
            m_oPlayerCards.Add(copy);
            _adviceOriginals[copy] = card;
        }
    }
}
