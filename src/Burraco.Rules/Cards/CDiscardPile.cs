namespace Burraco.Rules;

/// <summary>The discard pile.</summary>
public sealed class CDiscardPile(ITableHost host)
{
    /// <summary>Bottom first.</summary>
    public readonly List<CCard> m_oCards = [];

    public void Reset() => m_oCards.Clear();

    public void Discard(CCard card, CPlayer player)
    {
        card.ForceSetZAngle(0);
        card.m_bSelected = false;
        card.ShowCardImage();
        player.RemoveFromHand(card);
        AddInitialCard(card, bForce: false);
    }

    /// <summary>Puts a card on top that comes from no hand.</summary>
    public void AddInitialCard(CCard card, bool bForce)
    {
        m_oCards.Add(card);
        RefreshCardsPosition(bForce);
    }

    public void RefreshCardsPosition(bool bForce)
    {
        host.DebugLog?.Invoke("RefreshCardsPosition");
        host.Layout?.PlaceDiscardPile(m_oCards, host.RulesType.HasClosedPile(), bForce);
    }

    /// <summary>The player takes the whole pile.</summary>
    public void GetAllCards(CPlayer player)
    {
        foreach (var card in m_oCards)
        {
            player.AddCard(card);
            card.ShowFace(player.m_iPlayerType == CPlayer.PLAYER_TYPE_HUMAN);
        }

        m_oCards.Clear();
    }

    /// <summary>How many cards of the pile have this card's value.</summary>
    public int HowMuckCopiesInDiscardPile(CCard card)
    {
        var copies = 0;
        foreach (var other in m_oCards)
        {
            copies += other.m_iValue == card.m_iValue ? 1 : 0;
        }

        return copies;
    }

    /// <summary>The pile holds the rank just below, in the same suit.</summary>
    public bool NextValueInDiscardPile(CCard card) => m_oCards.Holds(card.m_iValue + 1, card.m_iSeed);

    /// <summary>The pile holds the rank just above, in the same suit.</summary>
    public bool PrevValueInDiscardPile(CCard card) => m_oCards.Holds(card.m_iValue - 1, card.m_iSeed);
}
