/*
 * Shows moves the server has announced: discards, melds, and the taking of the discard pile or a
 * pozzetto. A card is named by its id, lifted from wherever it lies with PickUp, given its face if
 * the call brings one, and put in its new place; then the hand is laid out again. Both meld calls
 * meet in _SendColumn, which checks the data and has FillMeld rebuild the meld. AddToHand also
 * serves the recovery calls, and ShowHandChanged the single draws.
 */
using Burraco.Protocol;
using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The calls that show a move, whoever made it.</summary>
public static partial class DazivazORO
{
    private static void AddMoveCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.ScartaUnaCarta.HandledBy(ScartaUnaCarta));
        calls.Add(ServerCalls.SendColumn.HandledBy(SendColumn));
        calls.Add(ServerCalls.SendColumnRecover.HandledBy(SendColumnRecover));
        calls.Add(ServerCalls.GetAllCardsDiscardPile.HandledBy(GetAllCardsDiscardPile));
        calls.Add(ServerCalls.PresoMazzetto.HandledBy(PresoMazzetto));
        calls.Add(ServerCalls.PresoMazzettoNew.HandledBy(PresoMazzettoNew));
        calls.Add(ServerCalls.PresoMazzettoWithList.HandledBy(PresoMazzettoWithList));
        calls.Add(ServerCalls.PresoMazzettoWithListNew.HandledBy(PresoMazzettoWithListNew));
    }

    public static void ScartaUnaCarta(int PlayerID, int iCardID, int iValue, int iSeed)
    {
        var (seat, card) = (ReadSeat(PlayerID), ReadCard(iCardID));
        // The face is printed on the way to the pile, because a card from another player's hand
        // may not have shown one until now.
        Game.m_oDiscardPile.Discard(new CardFace(iValue, iSeed).PrintOn(Game.PickUp(card)), seat);
        ShowHandChanged(seat);
    }

    /// <summary>A new meld, or the whole of one that has grown.</summary>
    public static void SendColumn(
        int iColType, int iColPos, string iColString, string iColValue, string iColSeed, int iColBurracoType, int iLeftorRight,
        int iPlayerId, string szJollyAssignedValue, string szJollyAssignedSeed) => _SendColumn(
            iColType, iColPos, iColString, iColValue, iColSeed, iLeftorRight, iPlayerId, szJollyAssignedValue, szJollyAssignedSeed, false);

    /// <summary>
    /// Takes the same data as SendColumn but forces the placement, for melds that were already on
    /// the table.
    /// </summary>
    public static void SendColumnRecover(
        int iColType, int iColPos, string iColString, string iColValue, string iColSeed, int iColBurracoType, int iLeftorRight,
        int iPlayerId, string szJollyAssignedValue, string szJollyAssignedSeed) => _SendColumn(
            iColType, iColPos, iColString, iColValue, iColSeed, iLeftorRight, iPlayerId, szJollyAssignedValue, szJollyAssignedSeed, true);

    public static void GetAllCardsDiscardPile(int PlayerID, string iCardIDString, string iCardValue, string iCardSeed)
    {
        var seat = ReadSeat(PlayerID);
        var isMine = seat == Game.m_oMyPlayer;

        // The faces under the top of a closed pile are only their taker's business, so the others' lists need not hold any.
        var cards = isMine ? RevealCards(iCardIDString, iCardValue, iCardSeed) : ReadCards(iCardIDString);
        // Another player's cards go face down in the hand, and so do one's own when viewing is not
        // authorised.
        AddToHand(seat, cards, faceUp: isMine && Settings.IsAuthorizedViewCards());
        // The pile is reset only after its cards have been moved to the hand.
        Game.m_oDiscardPile.Reset();
        CAudioManager.instance.PlayCardSound();
    }

    public static void PresoMazzetto(int PlayerID)
    {
        Game.GetMazzetto(ReadSeat(PlayerID));
        CAudioManager.instance.PlayCardSound();
    }

    public static void PresoMazzettoNew(int PlayerID, int iMazzettoID)
    {
        Game.GetMazzettoNew(ReadSeat(PlayerID), iMazzettoID);
        CAudioManager.instance.PlayCardSound();
    }

    public static void PresoMazzettoWithList(int PlayerID, string iCardIDString, string iCardValue, string iCardSeed)
    {
        // The call names no pozzetto, so it follows from the player's team: players 0 and 2 take
        // pozzetto 0, players 1 and 3 take pozzetto 1. The faces are read against its size while
        // it still holds its cards.
        Game.GetMazzettoWithCardList(ReadSeat(PlayerID), ReadFaces(iCardValue, iCardSeed, Game.MazzettoById(PlayerID % 2).Count));
        CAudioManager.instance.PlayCardSound();
    }

    public static void PresoMazzettoWithListNew(
        int PlayerID, string iCardIDString, string iCardValue, string iCardSeed, int iMazzettoID, bool bVolato)
    {
        // The size is taken before the pozzetto is handed over, since it tells ReadFaces how many
        // faces to expect.
        var faces = ReadFaces(iCardValue, iCardSeed, Game.MazzettoById(iMazzettoID).Count);
        Game.GetMazzettoWithCardListNew(ReadSeat(PlayerID), faces, iMazzettoID, bVolato);
        CAudioManager.instance.PlayCardSound();
    }

    /// <param name="team">0 for the server's first team, 1 for its second.</param>
    /// <param name="playerId">-1 when the cards come from no hand.</param>
    private static void _SendColumn(
        int type, int position, string ids, string values, string seeds, int team, int playerId, string wildValues, string wildSeeds,
        bool bForce)
    {
        var seat = playerId == CGame.Nobody ? null : ReadSeat(playerId);
        var standIns = ReadFaces(wildValues, wildSeeds, ReadCards(ids).Length);
        // Everything is checked before a face is printed or a meld touched, so a refused call
        // leaves the table as it was. An empty list of cards is refused here too.
        Require(Enum.IsDefined((eColumnType)type) && position >= 0 && team is 0 or 1 && standIns.Length > 0, "there is no such meld");
        var cards = RevealCards(ids, values, seeds);
        foreach (var (card, standIn) in cards.Zip(standIns))
        {
            (card.m_iJollyAssignedValue, card.m_iJollyAssignedSeed) = standIn;
        }

        // True for the receiver's own side: team 1 for a player of the second team, team 0 for one
        // of the first. Either mixed case gives the opponents' melds.
        var melds = Game.MeldsOf(isSudNord: (team == 1) == Game.IsInSecondTeam);
        // Compared before FillMeld changes the count. A new meld or one that has grown makes a
        // sound, while a five-card meld sent again with five cards stays silent.
        if (melds.ElementAtOrDefault(position)?.m_oCards.Count != cards.Length)
        {
            CAudioManager.instance.PlayCardSound();
        }

        var meld = FillMeld(melds, position, (eColumnType)type, cards);

        // A burraco that is only being laid out again is no news, and gets no fanfare.
        meld.m_bBurraco |= bForce && meld.Kind != BurracoKind.None;
        Game.PlaceMelds(bForce);
        seat?.UpdatePositionsCards();
    }

    private static CCardsColumn FillMeld(List<CCardsColumn> melds, int position, eColumnType type, CCard[] cards)
    {
        // With three melds on the table, position 1 refills the second and position 3 adds a
        // fourth.
        if (melds.ElementAtOrDefault(position) is not { } meld)
        {
            melds.Add(meld = new CCardsColumn(type, Game.Host.RulesType));
        }

        // The call lists the whole meld and not just the added cards, so the old content has to go
        // or it would be there twice.
        meld.Clear();
        foreach (var card in cards)
        {
            meld.m_oCards.Add(Game.PickUp(card));
            // A jolly says nothing about the meld it sits in, so the other cards describe it. In a
            // run they set the seed and leave the value alone; in a set they give the value and
            // leave the seed.
            if (!card.IsJolly())
            {
                (meld.m_iValue, meld.m_iSeed) = meld.IsRun ? (meld.m_iValue, card.m_iSeed) : (card.m_iValue, meld.m_iSeed);
            }
        }

        return meld;
    }

    /// <param name="faceUp">Null leaves each card as it lies.</param>
    private static void AddToHand(CPlayer seat, IEnumerable<CCard> cards, bool? faceUp)
    {
        foreach (var card in cards)
        {
            Game.PickUp(card).ShowFace(faceUp ?? card.IsFaceUp);
            seat.AddCard(card);
        }

        // One layout after the last card is enough for the whole group.
        seat.UpdatePositionsCards();
    }

    private static void ShowHandChanged(CPlayer seat)
    {
        seat.UpdatePositionsCards();
        CAudioManager.instance.PlayCardSound();
    }
}
