namespace Burraco.Client;

/// <summary>The moves at an online table. A list of cards is their ids, each followed by a comma.</summary>
public sealed partial class Connector
{
    public void ClientRequestDrawACard(int seat) => Call("ClientRequestDrawACard", seat);

    public void RequestPlayCards(int seat, string cards) => Call("RequestPlayCards", seat, cards);

    public void TakeDiscardAndRequestPlayCards(int seat, string cards) => Call("TakeDiscardAndRequestPlayCards", seat, cards);

    public void TakeDiscardAndAttachCards(int seat, string cards, int column) => Call("TakeDiscardAndAttachCards", seat, cards, column);

    public void RequestAttachCards(int seat, string cards, int column) => Call("RequestAttachCards", seat, cards, column);

    public void ClientRequestDiscard(int seat, int card) => Call("ClientRequestDiscard", seat, card);

    public void ClientRequestTakeAllDiscard(int seat) => Call("ClientRequestTakeAllDiscard", seat);

    public void ClientRequestLeaveCurrentGame(int seat) => Call("ClientRequestLeaveCurrentGame", seat);

    public void ClientRequestCurrentScore(int seat) => Call("ClientRequestCurrentScore", seat);

    public void ClientRequestMazzettiCheck(string first, string second, string hand) =>
        Call("ClientRequestMazzettiCheck", first, second, hand);

    public void RequestEndGameReturnToLobby() => Call("RequestEndGameReturnToLobby");

    public void IWantPlayAgain() => Call("IWantPlayAgain");

    /// <summary>Takes the seat back from the computer.</summary>
    public void RequestStopAI() => Call("RequestStopAI");

    public void RequestWinGame() => Call("RequestWinGame");

    public void RequestWinSessionGame() => Call("RequestWinSessionGame");

    // The older form of the deck-mixing exchange; the current one goes through HandleRequest.
    public void PlayerAcceptMixManual() => Call("PlayerAcceptMixManual");

    public void PlayerWannaMixAutomatic() => Call("PlayerWannaMixAutomatic");

    public void MixFirstSequenceEnd() => Call("MixFirstSequenceEnd");

    public void MixPressed() => Call("MixPressed");

    public void EndShuffle2() => Call("EndShuffle2");

    public void ReMixPressed() => Call("ReMixPressed");

    public void RefuseReMix() => Call("RefuseReMix");

    public void EndRemix() => Call("EndRemix");
}
