namespace Burraco.Rules;

/// <summary>The discard: every card gets a score for keeping it, and the first with the lowest goes.</summary>
public abstract partial class ComputerPlayer
{
    private const int WildKeepScore = 7;

    public CCard FindACardToDiscard()
    {
        using var simulation = new SimulationScope(Game, !IsSudNord());
        var opponent = CloneAt((m_iTablePosition + 1) % CGame.MaxPlayers, []);
        var (choice, lowest) = (m_oPlayerCards[0], int.MaxValue);
        for (var i = 0; i < HandSize; i++)
        {
            var card = m_oPlayerCards[i];
            var score = card.IsJolly() ? WildKeepScore : KeepScore(i, opponent.GiftScore(card));
            if (score < lowest)
            {
                (choice, lowest) = (card, score);
            }
        }

        OnDiscardChosen(lowest);
        return choice;
    }

    protected virtual void OnDiscardChosen(int keepScore)
    {
    }

    /// <summary>How much the natural card at that place of the hand is worth keeping.</summary>
    /// <param name="giftScore">What the other side would gain by it; 0 when it fits none of their melds.</param>
    protected abstract int KeepScore(int index, int giftScore);

    /// <summary>How much the card would sweeten the pile for the next player: 0, 1 or 2.</summary>
    protected int PileLinks(CCard card)
    {
        var pile = Game.m_oDiscardPile;
        var copies = pile.HowMuckCopiesInDiscardPile(card);
        return copies > 0 ? Math.Min(copies, 2) : (pile.NextValueInDiscardPile(card) ? 1 : 0) + (pile.PrevValueInDiscardPile(card) ? 1 : 0);
    }

    /// <summary>Asked of an opponent's clone: 5 to 8 as the card brings a meld nearer to a burraco, 2 when that is one already.</summary>
    private int GiftScore(CCard card)
    {
        _copies.Reset();
        var copy = _copies.Of(card);
        copy.m_bSelected = true;
        m_oPlayerCards.Clear();
        m_oPlayerCards.Add(copy);
        return CheckICanAttachSelectedCards(bExcludeValidMove: true)?.m_oCards.Count switch
        {
            null => 0,
            >= CCardsColumn.BurracoLength => 2,
            { } length => length + 2,
        };
    }
}
