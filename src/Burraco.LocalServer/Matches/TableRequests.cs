/*
 * Connects the calls of a client at its table to the match it is at. The constructor registers the
 * handlers, which then run whenever a call comes in. Most go through Answer, which has Matches
 * look up the sender's match and viewer and run the request on them. Moves go from MoveCards or
 * Move to OnlineMatch.RequestMove, which compares the claimed seat with the viewer's own, lets the
 * referee judge, and replies to the client.
 */
namespace Burraco.LocalServer;

/// <summary>The calls that a client sends from its table. The seat that a call names is only a claim; the connection decides.</summary>
internal sealed class TableRequests
{
    /// <summary>
    /// RequestMove sends the answer given with a move when the sender may still play or discard
    /// afterwards, whether the move was accepted or refused.
    /// </summary>
    private static readonly ServerCall MeldAnswer = ServerCalls.RequestPlayCardsProcessed;
    private static readonly ServerCall AttachAnswer = ServerCalls.RequestAttachCardVerified;
    /// <summary>
    /// Once an accepted discard has passed the turn on, the sender is told to wait instead; this
    /// goes out only while it is still the sender's turn to play or discard.
    /// </summary>
    private static readonly ServerCall DiscardAnswer = ServerCalls.DiscardNotAccepted;

    private readonly Matches matches;

    public TableRequests(GameServer server, Matches matches, RequestChannels channels)
    {
        this.matches = matches;
        AddMoves(server.Calls);
        // The number that the client sends is ignored; the viewer found for the sender decides
        // whose request it is.
        server.Calls.Add(
            ClientCalls.ClientRequestCurrentScore, (Player sender, int _) => Answer(sender, (match, viewer) => match.SendScore(viewer)));
        server.Calls.Add(
            ClientCalls.ClientRequestLeaveCurrentGame,
            (Player sender, int _) => Answer(sender, (match, viewer) => match.Leave(viewer, awaitsAnswer: true)));
        server.Calls.Add(ClientCalls.RequestEndGameReturnToLobby, matches.Leave);
        // The result of At is dropped, so a sender without a table gets no TableClosed here.
        server.Calls.Add(ClientCalls.RequestStopAI, (Player sender) => { matches.At(sender, (match, viewer) => match.Reclaim(viewer)); });
        server.Calls.Add(ClientCalls.IWantPlayAgain, (Player sender) => Answer(sender, (match, viewer) => match.RequestRematch(viewer)));
        channels.Add(Mixing.Channel, (sender, action, _) => Answer(sender, (match, viewer) => match.RequestMix(viewer, action)));
    }

    private void AddMoves(InvokeRPC<Player> calls)
    {
        // Has no answer of its own: after a successful draw the sender may play or discard, and
        // RequestMove sends that as a plain state.
        calls.Add(ClientCalls.ClientRequestDrawACard, (Player sender, int seat) =>
            Move(sender, seat, (referee, hand) => referee.RequestDraw(hand)));
        calls.Add(ClientCalls.ClientRequestTakeAllDiscard, (Player sender, int seat) =>
            Move(sender, seat, (referee, hand) => referee.RequestTakePile(hand)));
        calls.Add(ClientCalls.TakeDiscardAndRequestPlayCards, (Player sender, int seat, string cards) =>
            MoveCards(sender, seat, cards, (referee, hand, ids) => referee.RequestTakePileAndMeld(hand, ids), MeldAnswer));
        calls.Add(ClientCalls.TakeDiscardAndAttachCards, (Player sender, int seat, string cards, int column) =>
            MoveCards(sender, seat, cards, (referee, hand, ids) => referee.RequestTakePileAndAttach(hand, ids, column), AttachAnswer));
        calls.Add(ClientCalls.RequestPlayCards, (Player sender, int seat, string cards) =>
            MoveCards(sender, seat, cards, (referee, hand, ids) => referee.RequestMeld(hand, ids), MeldAnswer));
        calls.Add(ClientCalls.RequestAttachCards, (Player sender, int seat, string cards, int column) =>
            MoveCards(sender, seat, cards, (referee, hand, ids) => referee.RequestAttach(hand, ids, column), AttachAnswer));
        calls.Add(ClientCalls.ClientRequestDiscard, (Player sender, int seat, int cardId) =>
            Move(sender, seat, (referee, hand) => referee.RequestDiscard(hand, cardId), DiscardAnswer));
    }

    /// <summary>
    /// When ReadIds gives null the referee is not asked and the move counts as refused; as no
    /// Refusal is noted, the player gets the NotAllowed text.
    /// </summary>
    private void MoveCards(Player sender, int seat, string cards, Func<CGameServer, CPlayer, List<int>, bool> move, ServerCall playOn) =>
        Move(sender, seat, (referee, hand) => NumberList.ReadIds(cards) is { } ids && move(referee, hand, ids), playOn);

    private void Move(Player sender, int seat, Func<CGameServer, CPlayer, bool> move, ServerCall? playOn = null) =>
        Answer(sender, (match, viewer) => match.RequestMove(viewer, seat, move, playOn));

    /// <summary>A client at a table that is no more gets a way back to the menu.</summary>
    private void Answer(Player sender, Action<OnlineMatch, Viewer> request)
    {
        if (!matches.At(sender, request))
        {
            sender.Call(ServerCalls.TableClosed.With());
        }
    }
}
