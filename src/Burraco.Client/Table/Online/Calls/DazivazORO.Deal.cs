/*
 * Applies the server's card-giving calls to the running game: each handler reads its seat or card
 * lists, then moves cards between the talon, the hands, the discard pile and the pozzetti.
 * UserInitialCards begins the deal with the player's own faces, and DistributeFirstCardDiscarded
 * completes it, turns up the first discard and marks the game as started. Later single draws go
 * through GiveDrawnCard, and a pozzetto that becomes the new talon goes through RefillTalon. The
 * remaining handlers turn cards face up once the server has sent their faces.
 */
using Burraco.Protocol;
using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The calls that give out cards from the talon, or turn cards over.</summary>
public static partial class DazivazORO
{
    private static void AddDealCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.DistributeCardSceltaChiInizia.HandledBy(DistributeCardSceltaChiInizia));
        calls.Add(ServerCalls.UserInitialCards.HandledBy(UserInitialCards));
        calls.Add(ServerCalls.ForceUserInitialCards.HandledBy(ForceUserInitialCards));
        calls.Add(ServerCalls.DistributeCardCoperta.HandledBy(DistributeCardCoperta));
        calls.Add(ServerCalls.DistributeCardScoperta.HandledBy(DistributeCardScoperta));
        calls.Add(ServerCalls.InizioDistribuzioneMazzetti.HandledBy(InizioDistribuzioneMazzetti));
        calls.Add(ServerCalls.DistributeFirstCardDiscarded.HandledBy(DistributeFirstCardDiscarded));
        calls.Add(ServerCalls.BurracoRealeMazzetto1InTheDeck.HandledBy(BurracoRealeMazzetto1InTheDeck));
        calls.Add(ServerCalls.BurracoRealeMazzetto2InTheDeck.HandledBy(BurracoRealeMazzetto2InTheDeck));
        calls.Add(ServerCalls.MazzoCompleto.HandledBy(MazzoCompleto));
        calls.Add(ServerCalls.ShowMazzetto.HandledBy(ShowMazzetto));
        calls.Add(ServerCalls.ShowCardsPlayer.HandledBy(ShowCardsPlayer));
    }

    /// <summary>A player's card of the cut.</summary>
    public static void DistributeCardSceltaChiInizia(int iValue, int iSeed, int iPlayerID)
    {
        // The seat is read before a card is drawn, so an id that ReadSeat refuses takes nothing
        // from the talon.
        var seat = ReadSeat(iPlayerID);
        var card = new CardFace(iValue, iSeed).PrintOn(DrawCard());
        card.ShowCardImage();
        Game.Host.Layout?.PlaceCutCard(card, seat.m_iTablePosition);
        CAudioManager.instance.PlayCardSound();
    }

    public static void UserInitialCards(int iFirstReceiveCardPlayerID, int iNCards, string szCardValue, string szCardSeed)
    {
        var first = ReadSeat(iFirstReceiveCardPlayerID);
        // Two pozzetti and the first discard are set aside before the rest is divided among the
        // hands. With 108 cards and pozzetti of 11 that leaves 85, so four players can get at most
        // 21 each.
        var cardsForHands = Game.Deck.m_oDeck.Count - (2 * CGame.MazzettoSize) - 1;
        Require(iNCards > 0 && iNCards <= cardsForHands / Game.m_iNPlayers, $"{iNCards} cards each cannot be dealt");
        Game.BeginDeal(first, iNCards, ReadDealtCards(szCardValue, szCardSeed, iNCards));
    }

    /// <summary>
    /// The call carries no count, so the game's m_iDistributNCards must already hold the size of
    /// this deal.
    /// </summary>
    public static void ForceUserInitialCards(string szCardValue, string szCardSeed) =>
        Game.SetMyDealtCards(ReadDealtCards(szCardValue, szCardSeed, Game.m_iDistributNCards));

    public static void DistributeCardCoperta(int PlayerID) => GiveDrawnCard(ReadSeat(PlayerID), face: null);

    public static void DistributeCardScoperta(int PlayerID, int iValue, int iSeed) => GiveDrawnCard(ReadSeat(PlayerID), new(iValue, iSeed));

    public static void InizioDistribuzioneMazzetti() => Game.BeginMazzettiDeal();

    /// <summary>Ends the deal, however far its animation has come, and play begins.</summary>
    public static void DistributeFirstCardDiscarded(int iValue, int iSeed)
    {
        Require(Game.m_oMyPlayer is not null, "nobody is seated");
        // The deal is completed before DrawCard, because a card drawn while hands were still being
        // filled would be one that belongs to a hand.
        Game.CompleteDeal();
        var card = new CardFace(iValue, iSeed).PrintOn(DrawCard());
        card.ShowCardImage();
        Game.m_oDiscardPile.AddInitialCard(card, bForce: false);
        Game.Deck.SetAllDeckCardPosInterpolated(CardLayout.LAYOUT_DECK);
        CAudioManager.instance.PlayCardSound();
        Game.m_bGameStarted = true;
    }

    /// <summary>
    /// The call's name counts from 1, the game's pozzetti from 0.
    /// </summary>
    public static void BurracoRealeMazzetto1InTheDeck() => RefillTalon(mazzetto: 0);

    public static void BurracoRealeMazzetto2InTheDeck() => RefillTalon(mazzetto: 1);

    /// <summary>Shows the cards that were hidden, at the end of a hand.</summary>
    public static void MazzoCompleto(string szCardIndex, string szCardValue, string szCardSeed)
    {
        Array.ForEach(RevealCards(szCardIndex, szCardValue, szCardSeed), card => card.ShowCardImage());
        // Both offsets change before the hands are placed, so that this layout already uses them.
        Table.m_iTerminalCardsOffsetX = Table.m_iTerminalCardsOffsetY = CBurracoGame.terminalShowAllCardsOffset;
        Game.PlaceHands();
    }

    public static void ShowMazzetto()
    {
        if (Game.m_oMyPlayer is { } me && Settings.IsAuthorizedViewCards())
        {
            // A pozzetto still on its way is handed over first, so that its cards are turned up
            // with the rest of the hand.
            Game.CompleteMazzettoHandOver();
            me.ShowAllCards();
        }
    }

    public static void ShowCardsPlayer(string szCardIndex, string szCardValue, string szCardSeed)
    {
        Array.ForEach(RevealCards(szCardIndex, szCardValue, szCardSeed), card => card.ShowCardImage());
        Game.m_oMyPlayer?.UpdatePositionsCards();
    }

    private static CardFace[] ReadDealtCards(string values, string seeds, int cardsEach)
    {
        var faces = ReadFaces(values, seeds);
        // A list may be longer than the deal, but a short one passes only for someone who may not
        // view cards. With 11 cards each, an empty list is accepted for such a watcher and refused
        // for a player who sees the hand.
        Require(faces.Length >= cardsEach || !Settings.IsAuthorizedViewCards(), "the list of the dealt cards is short");
        return faces;
    }

    /// <summary>
    /// A null face leaves the card unprinted and face down, as for a covered draw.
    /// </summary>
    private static void GiveDrawnCard(CPlayer seat, CardFace? face)
    {
        var card = DrawCard();
        face?.PrintOn(card);
        card.ShowFace(face is not null);
        seat.AddCard(card);
        ShowHandChanged(seat);
    }

    private static void RefillTalon(int mazzetto)
    {
        // A pending hand-over is finished before the pozzetto is read, so that cards already due
        // to a player do not go back to the talon.
        Game.CompleteMazzettoHandOver();
        Game.Deck.ReturnToTalon(Game.MazzettoById(mazzetto));
    }
}
