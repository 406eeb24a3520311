/*
 * Handlers through which the server prepares and steers the visible shuffle. ResetDeck brings the
 * deck back to a fresh stack, SetNetworkPlayerNewStatusMix puts the table into a step, and
 * SetMixedCards or BeginSequenceMixCards delivers the order in which the shuffle ends. That order
 * waits in a hidden deck until MixingDeck reaches its mixing step, so it has to arrive before
 * then.
 */
using Burraco.Protocol;
using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The calls that drive the shuffle that the whole table watches.</summary>
public static partial class DazivazORO
{
    private static void AddMixingCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.ResetDeck.HandledBy(ResetDeck));
        calls.Add(ServerCalls.SetNetworkPlayerNewStatusMix.HandledBy(SetNetworkPlayerNewStatusMix));
        calls.Add(ServerCalls.SetMixedCards.HandledBy(SetMixedCards));
        calls.Add(ServerCalls.BeginSequenceMixCards.HandledBy(BeginSequenceMixCards));
    }

    public static void ResetDeck()
    {
        var deck = Game.Deck;
        // The shuffle is dropped first, so that no pending step or row layout acts on the rebuilt
        // cards.
        deck.MixStateMachineClear();
        deck.ClearAllCards();
        deck.Reset();
        deck.SetAllDeckCardPos(CardLayout.LAYOUT_CENTER);
    }

    public static void SetNetworkPlayerNewStatusMix(long dbIdOfDealer, string szNameOfDealer, string szState, int deckShuffle)
    {
        // The status follows the check, so an unknown step leaves the game's status as it was.
        Require(Game.Deck.SetStatusMix(dbIdOfDealer, szNameOfDealer, szState), "there is no such step of the shuffle");
        Game.m_iGameStatus = ClientStatus.CLIENT_STATUS_CARDS_MIX;
    }

    /// <summary>The order in which the next shuffle ends, as one code for each card.</summary>
    public static void SetMixedCards(byte[] oAllCards, bool bSetNow)
    {
        var deck = Game.Deck;
        // Checked before either deck is touched, since each code stands for one card.
        Require(oAllCards.Length == deck.m_oDeck.Count, $"a deck of {oAllCards.Length} cards does not fit");
        deck.NewServerDeck().SetDeck(oAllCards);
        // The visible deck takes the order at once only on request; otherwise its cards keep their
        // old order until the mixing step.
        if (bSetNow)
        {
            deck.SetDeck(oAllCards);
        }
    }

    /// <summary>The older form of <see cref="SetMixedCards"/>.</summary>
    public static void BeginSequenceMixCards(string szCardIndex, string szCardValue, string szCardSeed, string szCardColor, bool bSetNow)
    {
        var deck = Game.Deck;
        // The number of ids sets the length expected of the other three lists, because
        // LoadMixedDeck reads all four by the same index.
        var ids = Array.ConvertAll(ReadCards(szCardIndex), deck.GetCardIndex);
        (Settings.pMixDeckIndex, Settings.pMixDeckValue, Settings.pMixDeckSeed, Settings.pMixDeckColor) =
            (ids, ReadNumbers(szCardValue, ids.Length), ReadNumbers(szCardSeed, ids.Length), ReadNumbers(szCardColor, ids.Length));
        // Has to come after the lists are stored, as it takes its cards from there.
        deck.LoadMixedDeck();
    }
}
