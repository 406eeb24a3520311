namespace Burraco.LocalServer;

/// <summary>A turn whose time has run out while its player is at the table.</summary>
internal sealed partial class OnlineMatch
{
    private static readonly LocalText DrawnAndDiscarded = ServerTexts.Get("OnlineMatch.DrawnAndDiscarded");

    private static readonly LocalText Discarded = ServerTexts.Get("OnlineMatch.Discarded");

    /// <summary>
    /// Draws if the player has not, and discards, which is the least that ends a turn; the seat stays the player's, so the next
    /// turn is theirs again. Only a player who is away has the computer play in full. The client hears no <c>AiPlaying</c>, since
    /// that would tell it to offer the seat back.
    /// </summary>
    private void EndLateTurn(Seat seat)
    {
        var viewer = PlayerAt(seat);
        viewer?.Call(ServerCalls.SetNetworkPlayerNewStatus.With((int)ClientState.Wait));
        seat.Hand.ClearSelectionCards();
        var draws = Referee.m_iGameStatus == GameStatus.GAME_STATUS_DRAW_A_CARD;
        if (draws && Referee.RequestDraw(seat.Hand))
        {
            Settle();
        }

        // The talon may have run out instead.
        if (!IsStillOnTurn(seat))
        {
            return;
        }

        if (TryLeastDiscard(seat))
        {
            viewer?.Call(ServerCalls.SendMessageToPlayer.With(0, (draws ? DrawnAndDiscarded : Discarded).In(viewer.Player.Language)));
            return;
        }

        // A last card that may not be discarded: the computer finds another way to end this turn, and then steps aside.
        (seat.ComputerPlays, seat.IsReclaimed) = (true, true);
        seat.Hand.Reset();
    }

    private bool IsStillOnTurn(Seat seat) =>
        Phase == MatchPhase.Playing && SeatOnTurn == seat && Referee.m_iGameStatus == GameStatus.GAME_STATUS_PLAY_OR_DISCARD;

    /// <summary>The card that the computer would discard, or else the first that the rules let go.</summary>
    private bool TryLeastDiscard(Seat seat)
    {
        var choice = seat.Hand.FindACardToDiscard();
        foreach (var card in seat.Hand.m_oPlayerCards.OrderBy(card => card == choice ? 0 : 1).ToList())
        {
            if (Referee.RequestDiscard(seat.Hand, Referee.Deck.GetCardIndex(card)))
            {
                Settle();
                return true;
            }
        }

        return false;
    }
}
