/*
 * Rebuilds a match in two stages. RecoverGameState turns the server's snapshot into a
 * GameSaveState and starts loading the table. Once the table exists, Prepare_Recover_Match empties
 * the pozzetti and resets the deck, and the other calls then put cards back into hands, pozzetti
 * and the discard pile. It must come before them, because it would wipe out what they restore.
 * Text lists and byte lists are two forms of the same data and end in the same helpers.
 */
using Burraco.Protocol;
using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The calls that rebuild a running match for a player who comes back to it, or for a watcher who joins it.</summary>
public static partial class DazivazORO
{
    private static void AddRecoveryCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.RecoverGameState.HandledBy(RecoverGameState));
        calls.Add(ServerCalls.Prepare_Recover_Match.HandledBy(Prepare_Recover_Match));
        calls.Add(ServerCalls.DistributeCardCoperta_Rientro.HandledBy(DistributeCardCoperta_Rientro));
        calls.Add(ServerCalls.DistributeCardScoperta_Rientro.HandledBy(DistributeCardScoperta_Rientro));
        calls.Add(ServerCalls.DistributeCardScoperta_RientroNew.HandledBy(DistributeCardScoperta_RientroNew));
        calls.Add(ServerCalls.DistributeCardCoperta_Rientro_131.HandledBy(DistributeCardCoperta_Rientro_131));
        calls.Add(ServerCalls.DistributeCardScoperta_RientroNew_131.HandledBy(DistributeCardScoperta_RientroNew_131));
        calls.Add(ServerCalls.AddCartaMazzetto_Rientro.HandledBy(AddCartaMazzetto_Rientro));
        calls.Add(ServerCalls.AddCartaMazzetto_Rientro_131.HandledBy(AddCartaMazzetto_Rientro_131));
        calls.Add(ServerCalls.Recover_MazzettoPreso.HandledBy(Recover_MazzettoPreso));
        calls.Add(ServerCalls.DiscardCard_Rientro.HandledBy(DiscardCard_Rientro));
        calls.Add(ServerCalls.DiscardCard_Rientro_New.HandledBy(DiscardCard_Rientro_New));
    }

    public static void RecoverGameState(
        int m_iBurracoType, bool m_bShutup, int m_iMaxScore, int m_iNordSudScore, int m_iEstOvestScore,
        int m_iPlayer0, int m_iPlayer1, int m_iPlayer2, int m_iPlayer3,
        int m_iDeckLastIndexUsed, bool m_bGameStarted, bool m_bTournamentTable, int m_iCurrentPlayerTableIndex,
        float m_fTurnTotalTime, float m_fTurnTime, int m_iGameStatus, int m_iNPlaces, int m_iTableIndex, bool m_bGameRanked,
        string szAvatar0, string szAvatar1, string szAvatar2, string szAvatar3,
        string szName0, string szName1, string szName2, string szName3,
        long lPlayeDbID_0, long lPlayeDbID_1, long lPlayeDbID_2, long lPlayeDbID_3,
        int iPlayerScore0, int iPlayerScore1, int iPlayerScore2, int iPlayerScore3,
        string szClanLogo_0, string szClanLogo_1, string szClanLogo_2, string szClanLogo_3,
        bool bBirthday0, bool bBirthday1, bool bBirthday2, bool bBirthday3)
    {
        // The variant, the seats, the last used id and the times are all read before Settings is
        // written, so a value that is refused leaves the earlier settings untouched.
        var variant = ReadVariant(m_iBurracoType);
        var info = ReadTableInfo(m_iNPlaces, m_iTableIndex, m_bGameRanked,
            new(szAvatar0, szName0, lPlayeDbID_0, iPlayerScore0, szClanLogo_0, bBirthday0),
            new(szAvatar1, szName1, lPlayeDbID_1, iPlayerScore1, szClanLogo_1, bBirthday1),
            new(szAvatar2, szName2, lPlayeDbID_2, iPlayerScore2, szClanLogo_2, bBirthday2),
            new(szAvatar3, szName3, lPlayeDbID_3, iPlayerScore3, szClanLogo_3, bBirthday3));
        Settings.m_poGameSaveState = new GameSaveState(
            m_bShutup, m_iMaxScore, m_iNordSudScore, m_iEstOvestScore, [m_iPlayer0, m_iPlayer1, m_iPlayer2, m_iPlayer3],
            ReadLastUsedId(m_iDeckLastIndexUsed), m_bGameStarted, m_bTournamentTable, m_iCurrentPlayerTableIndex,
            ReadSeconds(m_fTurnTotalTime), ReadSeconds(m_fTurnTime), m_iGameStatus, info);
        Settings.m_eRulesType = variant;
        // The saved state and the variant are in place before this call, which starts loading the
        // level.
        ClientStartGame();
        Settings.m_bReloadingGame = true;
    }

    public static void Prepare_Recover_Match(int iUsedIndex, bool m_bGameStarted)
    {
        // The id is checked first, before anything on the table is cleared.
        var (game, lastUsed) = (Game, ReadLastUsedId(iUsedIndex));
        // A hand-over still under way is finished before the clearing, so that it cannot drop old
        // cards into a rebuilt hand later.
        game.CompleteMazzettoHandOver();
        // RestoreMazzetto adds to this count, so it has to start from zero.
        game.m_iCurrentMazzettoDistributeCard = 0;
        game.m_oMazzettoNordSud.Clear();
        game.m_oMazzettoEstOvest.Clear();
        game.Deck.Reset();

        // The used cards too start from the talon, since not every call that follows puts its cards down at once.
        game.Deck.SetAllDeckCardPos(m_bGameStarted ? CardLayout.LAYOUT_DECK : CardLayout.LAYOUT_CENTER);
        // This follows the reset, which would otherwise undo it. An id of -1 means that no card is
        // marked as used.
        game.Deck.SetUsedCards(lastUsed);
        game.m_bGameStarted = m_bGameStarted;
    }

    /// <summary>
    /// The list has ids but no faces, so each card keeps the side it already shows.
    /// </summary>
    public static void DistributeCardCoperta_Rientro(string szCardIndex, int PlayerID) =>
        AddToHand(ReadSeat(PlayerID), ReadCards(szCardIndex), faceUp: null);

    /// <summary>
    /// This form has no word on hiding, so the hand is shown whatever the number of players.
    /// </summary>
    public static void DistributeCardScoperta_Rientro(string szCardIndex, int PlayerID, string szValue, string szSeed) =>
        DistributeCardScoperta_RientroNew(szCardIndex, PlayerID, szValue, szSeed, bCardsHidden: false);

    /// <summary>
    /// A hidden hand stays face down at a table of four. With two players it is shown even when the
    /// flag is set.
    /// </summary>
    public static void DistributeCardScoperta_RientroNew(
        string szCardIndex, int PlayerID, string szValue, string szSeed, bool bCardsHidden) =>
        AddToHand(ReadSeat(PlayerID), RevealCards(szCardIndex, szValue, szSeed), ShowsHand(bCardsHidden));

    /// <summary>
    /// Here the cards are turned face down outright, whereas the text form leaves them as they lie.
    /// </summary>
    public static void DistributeCardCoperta_Rientro_131(int PlayerID, byte[] pArray) => RestoreHand(PlayerID, pArray, faceUp: false);

    public static void DistributeCardScoperta_RientroNew_131(int PlayerID, byte[] pArray, bool bCardsHidden) =>
        RestoreHand(PlayerID, pArray, ShowsHand(bCardsHidden));

    public static void AddCartaMazzetto_Rientro(int iMazzetto, string szCardIndex) =>
        RestoreMazzetto(ReadMazzettoId(iMazzetto), ReadCards(szCardIndex));

    /// <summary>
    /// The byte list goes through RevealCards, yet the cards still end face down, because
    /// RestoreMazzetto hides each one.
    /// </summary>
    public static void AddCartaMazzetto_Rientro_131(int iMazzetto, byte[] pArray) =>
        RestoreMazzetto(ReadMazzettoId(iMazzetto), RevealCards(pArray));

    public static void Recover_MazzettoPreso(bool bNordSudMazzettoTaken, bool bEstOvestMazzettoTaken) =>
        (Game.m_bNordSudTakenMazzetto, Game.m_bEstOvestTakenMazzetto) = (bNordSudMazzettoTaken, bEstOvestMazzettoTaken);

    public static void DiscardCard_Rientro(string szCardsIndex, string szCardsValue, string szCardsSeed) =>
        RestorePile(Game.m_oDiscardPile, RevealCards(szCardsIndex, szCardsValue, szCardsSeed));

    public static void DiscardCard_Rientro_New(byte[] pArray) => RestorePile(Game.m_oDiscardPile, RevealCards(pArray));

    /// <summary>-1 when no card has left the talon.</summary>
    private static int ReadLastUsedId(int id)
    {
        // The accepted range runs from -1 to MaxListLength - 1.
        Require(id is >= -1 and < MaxListLength, $"no card has the id {id}");
        return id;
    }

    private static int ReadMazzettoId(int id)
    {
        Require(id is 0 or 1, $"there is no pozzetto {id}");
        return id;
    }

    /// <summary>Only with partners does a pozzetto wait face down for its taker's next turn.</summary>
    private static bool ShowsHand(bool hidden) => !hidden || Game.m_iNPlayers <= 2;

    private static void RestoreHand(int playerId, byte[] list, bool faceUp)
    {
        var seat = ReadSeat(playerId);
        AddToHand(seat, RevealCards(list), faceUp);
        // AddToHand has given the cards their places; this puts them there at once, since a
        // restored hand was not just dealt.
        seat.ForcePositionsCards();
    }

    private static void RestoreMazzetto(int id, IReadOnlyList<CCard> cards)
    {
        foreach (var card in cards)
        {
            // A pozzetto lies closed until it is taken, so each card is hidden even if its face is
            // known.
            Game.PickUp(card).HideCardImage();
            UpdateCardPositionMazzetto(card, id);
        }

        // The count runs over both pozzetti: two calls of 11 cards each take it from 0 to 22.
        Game.m_iCurrentMazzettoDistributeCard += cards.Count;
        // Restoring pozzetto 1 raises the flag, and a later call for pozzetto 0 does not lower it
        // again.
        Game.m_bShowMazzettiMessage |= id == 1;
    }

    /// <summary>Puts a card on top of a pozzetto, with no animation.</summary>
    private static void UpdateCardPositionMazzetto(CCard pCard, int iMazzetto)
    {
        Game.MazzettoById(iMazzetto).Add(pCard);
        // The card must be in the pozzetto before the places are worked out, and only then can it
        // jump to its own.
        Game.PlaceMazzetti();
        pCard.ForcePositionAngle();
    }

    private static void RestorePile(CDiscardPile pile, IEnumerable<CCard> cards)
    {
        // Cards go on in the order of the list, so the list's order becomes the pile's.
        foreach (var card in cards)
        {
            Game.PickUp(card).ShowCardImage();
            pile.AddInitialCard(card, bForce: true);
        }
    }
}
