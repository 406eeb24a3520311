/*
 * Sends a player's moves, the end-of-game choices and the deck-mixing steps as ClientCalls entries
 * through Call. Most moves name the acting seat, with cards or a column where needed, while the
 * end-of-game and mixing requests carry no arguments. Neither the turn nor the rules of the game
 * are checked here and no local state changes, so a move sent is only a request.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The moves at an online table. A list of cards is their ids, each followed by a comma.</summary>
public sealed partial class Connector
{
    public void ClientRequestDrawACard(int seat) => Call(ClientCalls.ClientRequestDrawACard.With(seat));

    /// <summary>
    /// For the ids 12 and 45 the string is "12,45,", last comma included; the caller builds it and
    /// it is passed on untouched.
    /// </summary>
    public void RequestPlayCards(int seat, string cards) => Call(ClientCalls.RequestPlayCards.With(seat, cards));

    /// <summary>
    /// Asks for both steps in one call, where ClientRequestTakeAllDiscard followed by
    /// RequestPlayCards would be two.
    /// </summary>
    public void TakeDiscardAndRequestPlayCards(int seat, string cards) =>
        Call(ClientCalls.TakeDiscardAndRequestPlayCards.With(seat, cards));

    public void TakeDiscardAndAttachCards(int seat, string cards, int column) =>
        Call(ClientCalls.TakeDiscardAndAttachCards.With(seat, cards, column));

    public void RequestAttachCards(int seat, string cards, int column) => Call(ClientCalls.RequestAttachCards.With(seat, cards, column));

    /// <summary>
    /// Takes one card id as a number, not the comma-ended list used for playing and attaching.
    /// </summary>
    public void ClientRequestDiscard(int seat, int card) => Call(ClientCalls.ClientRequestDiscard.With(seat, card));

    public void ClientRequestTakeAllDiscard(int seat) => Call(ClientCalls.ClientRequestTakeAllDiscard.With(seat));

    public void ClientRequestLeaveCurrentGame(int seat) => Call(ClientCalls.ClientRequestLeaveCurrentGame.With(seat));

    public void ClientRequestCurrentScore(int seat) => Call(ClientCalls.ClientRequestCurrentScore.With(seat));

    public void ClientRequestMazzettiCheck(string first, string second, string hand) =>
        Call(ClientCalls.ClientRequestMazzettiCheck.With(first, second, hand));

    public void RequestEndGameReturnToLobby() => Call(ClientCalls.RequestEndGameReturnToLobby.With());

    public void IWantPlayAgain() => Call(ClientCalls.IWantPlayAgain.With());

    /// <summary>Takes the seat back from the computer.</summary>
    public void RequestStopAI() => Call(ClientCalls.RequestStopAI.With());

    public void RequestWinGame() => Call(ClientCalls.RequestWinGame.With());

    public void RequestWinSessionGame() => Call(ClientCalls.RequestWinSessionGame.With());

    // The older form of the deck-mixing exchange; the current one goes through HandleRequest.
    public void PlayerAcceptMixManual() => Call(ClientCalls.PlayerAcceptMixManual.With());

    public void PlayerWannaMixAutomatic() => Call(ClientCalls.PlayerWannaMixAutomatic.With());

    /// <summary>
    /// Nothing here tracks how far the mixing has got, so the caller must send each step at its
    /// proper moment.
    /// </summary>
    public void MixFirstSequenceEnd() => Call(ClientCalls.MixFirstSequenceEnd.With());

    public void MixPressed() => Call(ClientCalls.MixPressed.With());

    public void EndShuffle2() => Call(ClientCalls.EndShuffle2.With());

    public void ReMixPressed() => Call(ClientCalls.ReMixPressed.With());

    public void RefuseReMix() => Call(ClientCalls.RefuseReMix.With());

    public void EndRemix() => Call(ClientCalls.EndRemix.With());
}
