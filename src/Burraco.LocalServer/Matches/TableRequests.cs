namespace Burraco.LocalServer;

/// <summary>The calls that a client sends from its table. The seat that a call names is only a claim; the connection decides.</summary>
internal sealed class TableRequests
{
    private const string MeldAnswer = "RequestPlayCardsProcessed";
    private const string AttachAnswer = "RequestAttachCardVerified";
    private const string DiscardAnswer = "DiscardNotAccepted";

    private readonly Matches matches;

    public TableRequests(GameServer server, Matches matches, RequestChannels channels)
    {
        this.matches = matches;
        AddMoves(server.Calls);
        server.Calls.Add("ClientRequestCurrentScore", (Player sender, int _) => Answer(sender, (match, viewer) => match.SendScore(viewer)));
        server.Calls.Add(
            "ClientRequestLeaveCurrentGame",
            (Player sender, int _) => Answer(sender, (match, viewer) => match.Leave(viewer, awaitsAnswer: true)));
        server.Calls.Add("RequestEndGameReturnToLobby", matches.Leave);
        server.Calls.Add("RequestStopAI", (Player sender) => { matches.At(sender, (match, viewer) => match.Reclaim(viewer)); });
        server.Calls.Add("IWantPlayAgain", (Player sender) => Answer(sender, (match, viewer) => match.RequestRematch(viewer)));
        channels.Add(Mixing.Channel, (sender, action, _) => Answer(sender, (match, viewer) => match.RequestMix(viewer, action)));
    }

    private void AddMoves(InvokeRPC<Player> calls)
    {
        calls.Add("ClientRequestDrawACard", (Player sender, int seat) =>
            Move(sender, seat, (referee, hand) => referee.RequestDraw(hand)));
        calls.Add("ClientRequestTakeAllDiscard", (Player sender, int seat) =>
            Move(sender, seat, (referee, hand) => referee.RequestTakePile(hand)));
        calls.Add("TakeDiscardAndRequestPlayCards", (Player sender, int seat, string cards) =>
            MoveCards(sender, seat, cards, (referee, hand, ids) => referee.RequestTakePileAndMeld(hand, ids), MeldAnswer));
        calls.Add("TakeDiscardAndAttachCards", (Player sender, int seat, string cards, int column) =>
            MoveCards(sender, seat, cards, (referee, hand, ids) => referee.RequestTakePileAndAttach(hand, ids, column), AttachAnswer));
        calls.Add("RequestPlayCards", (Player sender, int seat, string cards) =>
            MoveCards(sender, seat, cards, (referee, hand, ids) => referee.RequestMeld(hand, ids), MeldAnswer));
        calls.Add("RequestAttachCards", (Player sender, int seat, string cards, int column) =>
            MoveCards(sender, seat, cards, (referee, hand, ids) => referee.RequestAttach(hand, ids, column), AttachAnswer));
        calls.Add("ClientRequestDiscard", (Player sender, int seat, int cardId) =>
            Move(sender, seat, (referee, hand) => referee.RequestDiscard(hand, cardId), DiscardAnswer));
    }

    private void MoveCards(Player sender, int seat, string cards, Func<CGameServer, CPlayer, List<int>, bool> move, string playOn) =>
        Move(sender, seat, (referee, hand) => NumberList.ReadIds(cards) is { } ids && move(referee, hand, ids), playOn);

    private void Move(Player sender, int seat, Func<CGameServer, CPlayer, bool> move, string? playOn = null) =>
        Answer(sender, (match, viewer) => match.RequestMove(viewer, seat, move, playOn));

    /// <summary>A client at a table that is no more gets a way back to the menu.</summary>
    private void Answer(Player sender, Action<OnlineMatch, Viewer> request)
    {
        if (!matches.At(sender, request))
        {
            sender.Call("TableClosed");
        }
    }
}
