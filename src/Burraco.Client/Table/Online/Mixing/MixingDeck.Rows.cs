using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The two wavy rows in which the cards lie while they are shuffled.</summary>
public sealed partial class MixingDeck
{
    // Along the rows everything is a share of the screen's width.
    private const float RowStart = -0.395f;
    private const float RowStep = (1 + (RowStart / 2)) * 0.01851f;
    private const float WaveShift = 1.22f;
    private const float WaveFrequency = 3.82f;
    private const float WaveHeight = 130;
    private const float FirstRowY = -35;
    private const float RowDistance = 134;

    /// <summary>The order in which the shuffle ends. These cards are never shown.</summary>
    private CDeck? m_oTmpDeck;

    /// <summary>The place of each card in the rows; null while they are not spread.</summary>
    private int[]? rowSlots;

    /// <summary>A deck for the caller to give the server's order.</summary>
    public CDeck NewServerDeck()
    {
        m_oTmpDeck = new CDeck(host);
        m_oTmpDeck.InitSpriteLess(host.RulesType);
        return m_oTmpDeck;
    }

    /// <summary>Takes the server's order from the four lists of the settings.</summary>
    public void LoadMixedDeck()
    {
        var (mixed, lists) = (NewServerDeck().m_oDeck, COptions.m_poInstance);
        foreach (var (i, id) in lists.pMixDeckIndex.Index())
        {
            new CardFace(lists.pMixDeckValue[i], lists.pMixDeckSeed[i]).PrintOn(mixed[id]).m_SideColor = lists.pMixDeckColor[i];
        }
    }

    /// <summary>Fits the rows to the screen's width. False when the cards do not lie in rows.</summary>
    public bool RefreshRows()
    {
        var perRow = m_oDeck.Count / 2;
        foreach (var (card, slot) in m_oDeck.Zip(rowSlots ?? []))
        {
            var (row, place) = Math.DivRem(slot, perRow);
            var along = RowStart + (place * RowStep);
            var wave = WaveHeight * MathF.Sin((along - WaveShift) * WaveFrequency);
            card.SetPosition((int)(along * Screen.Width), (int)(FirstRowY + (row * RowDistance) + wave));
            card.SetSortIndex(place);
        }

        return rowSlots is not null;
    }

    private static int FindSameCardOnTheServerDeck(List<CCard> mixed, CCard card)
    {
        var slot = mixed.FindIndex(other =>
            (other.m_iValue, other.m_iSeed, other.m_SideColor) == (card.m_iValue, card.m_iSeed, card.m_SideColor));
        if (slot < 0)
        {
            Log.PeerFault($"Carta non trovata {card.m_iValue} {card.m_iSeed} {card.m_SideColor}");
        }

        return Math.Max(0, slot);
    }

    private void ShowAllCardsPreMix(bool faceUp)
    {
        m_oDeck.ForEach(card => card.ShowFace(faceUp));
        rowSlots = [.. Enumerable.Range(0, m_oDeck.Count)];
        RefreshRows();
    }

    /// <summary>Each card travels face down to where it lies in the server's order, and the deck takes that order.</summary>
    private void MixCardsWithNewDestination()
    {
        if (m_oTmpDeck?.m_oDeck is not { } mixed)
        {
            return;
        }

        rowSlots = [.. m_oDeck.Select(card => FindSameCardOnTheServerDeck(mixed, card))];
        foreach (var (card, printed) in m_oDeck.Zip(mixed))
        {
            (card.m_iValue, card.m_iSeed, card.m_SideColor) = (printed.m_iValue, printed.m_iSeed, printed.m_SideColor);
        }

        RefreshRows();
    }
}
