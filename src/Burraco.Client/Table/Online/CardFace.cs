namespace Burraco.Client;

/// <summary>What the server tells of a card. Until then a card of an online table is a blank with an id.</summary>
public readonly record struct CardFace(int Value, int Seed)
{
    public CCard PrintOn(CCard card)
    {
        (card.m_iValue, card.m_iSeed) = (Value, Seed);
        return card;
    }
}
