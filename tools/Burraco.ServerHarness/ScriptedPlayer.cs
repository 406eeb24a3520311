using Burraco.Protocol;
using Burraco.Rules;
using Card = Burraco.ServerHarness.MirroredTable.Card;

namespace Burraco.ServerHarness;

/// <summary>Makes a <see cref="ScriptedClient"/> follow its table and play its turns, knowing only what the server has told it.</summary>
public sealed class ScriptedPlayer
{
    private const int Draw = 1;
    private const int PlayOrDiscard = 2;
    private const int Wait = 4;

    /// <summary>An open pile is taken from this size on, by a hand that is not yet big.</summary>
    private const int TemptingPile = 4;
    private const int BigHand = 12;

    /// <summary>The requests of this turn. One that is still possible when it comes up again was refused.</summary>
    private readonly HashSet<string> tried = [];
    private bool isPaused;
    private bool isAwaitingAnswer;

    public ScriptedPlayer(ScriptedClient client)
    {
        Client = client;
        Table = new MirroredTable(client.Handlers);
        client.Unhandled += Table.Notice;
        client.Unhandled += NoticePause;

        // The call that brings a player back to a match comes right behind the answer to the login.
        foreach (var call in client.Inbox.Select(packet => packet.Record).OfType<RemoteCall>())
        {
            Table.Notice(call);
        }

        client.Handlers.Add(ServerCalls.SetNetworkPlayerNewStatus.HandledBy(Answer));
        client.Handlers.Add(ServerCalls.TakeDiscardAndRequestPlayCardsProcessed.HandledBy(() => Answer(Draw)));
        foreach (var answer in new[]
                 { ServerCalls.RequestPlayCardsProcessed, ServerCalls.RequestAttachCardVerified, ServerCalls.DiscardNotAccepted })
        {
            client.Handlers.Add(answer.HandledBy(() => Answer(PlayOrDiscard)));
        }

        client.Handlers.Add(ServerCalls.SetNetworkPlayerNewStatusMix.HandledBy((long dealer, string _, string _, int _) =>
        {
            IsDealer = dealer == client.Id;
            if (IsDealer && Style != PlayStyle.Idle)
            {
                client.Call(ClientCalls.HandleRequest.With("CARD_MIX", "play", ""));
            }
        }));
    }

    /// <summary>The server is waiting for this player's move, and has said all that it has to say.</summary>
    public event Action? Asked;

    /// <summary>A move is about to go to the server.</summary>
    public event Action<OutgoingClientCall>? Requesting;

    /// <summary>The server has told the mover its state after the last move: the answer to it, which ends the move's round trip.</summary>
    public event Action? Answered;

    public ScriptedClient Client { get; }

    public MirroredTable Table { get; }

    public PlayStyle Style { get; set; }

    /// <summary>Whether the last offer to mix the cards was to this player.</summary>
    public bool IsDealer { get; private set; }

    /// <summary>The state that the server set last: 1 to draw, 2 to meld or discard, 4 to wait.</summary>
    public int State { get; private set; } = Wait;

    public bool IsOnTurn => State != Wait;

    private List<Card> Hand => Table.Hands[Table.Seat];

    private List<(eColumnType Type, List<Card> Cards)> OwnMelds => Table.Melds[Table.Seat % 2];

    /// <summary>Sends a move and, like the game, waits for the answer.</summary>
    public void Request(OutgoingClientCall move)
    {
        State = Wait;
        isAwaitingAnswer = true;
        Requesting?.Invoke(move);
        Client.Call(move);
    }

    /// <summary>Takes up a style, at once if the server is waiting.</summary>
    public void Play(PlayStyle style)
    {
        Style = style;
        Enter(State);
    }

    private void NoticePause(RemoteCall call)
    {
        if (call.m_szString == ServerCalls.MatchPaused_132.Name && call.args is [int seat, ..])
        {
            isPaused = seat >= 0;
            tried.Clear();
            Enter(State);
        }
    }

    /// <summary>Every answer to a move ends with the mover's state; so does the start of a turn, which answers nothing.</summary>
    private void Answer(int state)
    {
        if (isAwaitingAnswer)
        {
            isAwaitingAnswer = false;
            Answered?.Invoke();
        }

        Enter(state);
    }

    private void Enter(int state)
    {
        State = state;
        if (!IsOnTurn)
        {
            tried.Clear();
            return;
        }

        Asked?.Invoke();
        if (Style != PlayStyle.Idle && !isPaused)
        {
            var move = (state == Draw ? WaysToDraw() : WaysToPlay()).First(move => tried.Add(KeyOf(move)));
            Request(move);
        }
    }

    private static string KeyOf(OutgoingClientCall move) => $"{move.Name} {string.Join(' ', move.Arguments)}";

    private IEnumerable<OutgoingClientCall> WaysToDraw()
    {
        var seat = Table.Seat;
        if (Style == PlayStyle.Eager && Table.Variant.HasClosedPile() && Table.Pile is [.., var top])
        {
            foreach (var column in ColumnsFor(top))
            {
                yield return ClientCalls.TakeDiscardAndAttachCards.With(seat, "", column);
            }

            foreach (var pair in PairsFor(top, Hand))
            {
                yield return ClientCalls.TakeDiscardAndRequestPlayCards.With(seat, Ids(pair));
            }
        }
        else if (Style == PlayStyle.Eager && Table.Pile.Count >= TemptingPile && Hand.Count < BigHand)
        {
            yield return ClientCalls.ClientRequestTakeAllDiscard.With(seat);
        }

        yield return ClientCalls.ClientRequestDrawACard.With(seat);
    }

    private IEnumerable<OutgoingClientCall> WaysToPlay()
    {
        var seat = Table.Seat;
        foreach (var (index, card) in Hand.Index().Where(_ => Style == PlayStyle.Eager))
        {
            foreach (var column in ColumnsFor(card))
            {
                yield return ClientCalls.RequestAttachCards.With(seat, Ids([card]), column);
            }

            foreach (var pair in PairsFor(card, Hand[(index + 1)..]))
            {
                yield return ClientCalls.RequestPlayCards.With(seat, Ids([card, .. pair]));
            }
        }

        foreach (var card in Hand.OrderBy(card => card.ToRulesCard().IsJolly()))
        {
            yield return ClientCalls.ClientRequestDiscard.With(seat, Table.IdOf(card));
        }
    }

    private IEnumerable<int> ColumnsFor(Card card) => Enumerable.Range(0, OwnMelds.Count).Where(column =>
    {
        var (type, cards) = OwnMelds[column];
        var natural = cards.Select(each => each.ToRulesCard()).First(each => !each.IsJolly());
        var meld = new CCardsColumn(type, Table.Variant) { m_iValue = natural.m_iValue, m_iSeed = natural.m_iSeed };
        meld.m_oCards.AddRange(cards.Select(each => each.ToRulesCard()));
        return meld.AttachCard(card.ToRulesCard());
    });

    private IEnumerable<Card[]> PairsFor(Card card, List<Card> others) =>
        from first in others.Index()
        from second in others.Skip(first.Index + 1)
        where CCardsColumn.Form([card.ToRulesCard(), first.Item.ToRulesCard(), second.ToRulesCard()], Table.Variant) is not null
        select new[] { first.Item, second };

    private string Ids(Card[] cards) => string.Concat(cards.Select(card => $"{Table.IdOf(card)},"));
}
