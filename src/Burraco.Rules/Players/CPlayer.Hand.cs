namespace Burraco.Rules;

/// <summary>The cards in a seat's hand, and which of them are selected.</summary>
public partial class CPlayer
{
    private const int CustomOrderStep = 10;

    public readonly List<CCard> m_oPlayerCards = [];

    /// <summary>In the player's own order a new card goes to the left end.</summary>
    public void AddCard(CCard card)
    {
        if (m_iPlayerType == PLAYER_TYPE_HUMAN && Game.m_iOrderMyCard == HandOrder.Custom)
        {
            card.m_iCustomValue = m_oPlayerCards.Select(other => other.m_iCustomValue).DefaultIfEmpty(int.MinValue).Max() + CustomOrderStep;
            m_oPlayerCards.Add(card);
            SortCardsCustom(m_oPlayerCards);
        }
        else
        {
            m_oPlayerCards.Add(card);
        }
    }

    public void RemoveFromHand(CCard card) => m_oPlayerCards.Remove(card);

    /// <summary>Takes the next card off the talon without adding it to the hand; null when there is none.</summary>
    public CCard? DrawACard() => Game.Deck.GetOneCardFromDeck();

    public CCard? DrawACardAndAddToHand()
    {
        var card = DrawACard();
        if (card is not null)
        {
            m_oPlayerCards.Add(card);
            card.ShowFace(m_iTablePosition == PLAYER_TABLE_POS_SUD);
        }

        return card;
    }

    public void ShowAllCards() => m_oPlayerCards.ForEach(card => card.ShowCardImage());

    public int GetJollyCount() => m_oPlayerCards.CountWild();

    public int CountCardSelected() => m_oPlayerCards.Count(card => card.m_bSelected);

    /// <summary>A new list of the selected cards, in hand order.</summary>
    public List<CCard> GetSelectedCards() => m_oPlayerCards.FindAll(card => card.m_bSelected);

    public int[] GetCardsIDSelected() => [.. GetSelectedCards().Select(Game.Deck.GetCardIndex)];

    public void ClearSelectionCards()
    {
        foreach (var card in m_oPlayerCards)
        {
            card.m_bSelected = false;
        }
    }

    public void SelectOnly(params ReadOnlySpan<CCard> cards)
    {
        ClearSelectionCards();
        foreach (var card in cards)
        {
            card.m_bSelected = true;
        }
    }

    /// <summary>Sorts the hand, unless a card of it is being dragged, and lays it out.</summary>
    public void UpdatePositionsCards(CCard? draggedCard = null)
    {
        // The sort is not only for the eye: computer players try their attaches in hand order.
        if (draggedCard is null)
        {
            SortHand();
        }

        Host.Layout?.PlaceHand(m_iTablePosition, m_oPlayerCards, draggedCard);
    }

    public void ForcePositionsCards() => m_oPlayerCards.ForEach(card => card.ForcePositionAngle());

    /// <summary>What follows every change of the hand that the table should notice.</summary>
    internal void ShowHandChanged()
    {
        UpdatePositionsCards();
        Host.PlaySound(TableSound.Card);
    }
}
