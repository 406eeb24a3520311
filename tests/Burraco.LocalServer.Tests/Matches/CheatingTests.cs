/*
 * Sends moves that break the rules and checks that the server answers them and leaves the cards
 * alone. The tests start from a table held still by idle players, so any change in a hand or the
 * talon would come from the refused move. AssertRefused does this for a single player's moves,
 * while other tests cover watchers and moves for the wrong seat. The last test sends random calls
 * with arguments from AnyOf and relies on the test server to throw if one of them fails.
 */
namespace Burraco.LocalServer.Tests;

/// <summary>Moves that must be refused: each is answered, and moves no card.</summary>
public sealed class CheatingTests : MatchFixture
{
    /// <summary>
    /// Values of a player's State, telling which kind of move the player has to make next.
    /// </summary>
    private const int Draw = 1;
    private const int PlayOrDiscard = 2;

    [Fact]
    public void NobodyMovesForAnotherSeat()
    {
        var (onTurn, other) = StartDuel();
        var watcher = LogIn("Carla", PlayStyle.Idle);
        watcher.Client.Call(ClientCalls.RequestObservGame.With(onTurn.Client.Id));
        watcher.Client.Await(ServerCalls.SendTimerCurrentPlayer);
        var talon = Truth(onTurn).Talon;

        // The cases are a player using the seat on turn, a player moving out of turn, a watcher
        // using a player's seat, and the player on turn naming the wrong seat.
        foreach (var (sender, seat) in new[] { (other, onTurn), (other, other), (watcher, onTurn), (onTurn, other) })
        {
            sender.Request(ClientCalls.ClientRequestDrawACard.With(seat.Table.Seat));
            Assert.Equal(106, sender.Client.Await(ServerCalls.SendMessageToPlayer)[0]);
        }

        // Naming a player's seat here ends the watching and nothing else: the duel goes on, and
        // the watcher's next draw is answered with TableClosed again.
        watcher.Client.Call(ClientCalls.ClientRequestLeaveCurrentGame.With(onTurn.Table.Seat));
        watcher.Client.Await(ServerCalls.TableClosed);
        watcher.Request(ClientCalls.ClientRequestDrawACard.With(onTurn.Table.Seat));
        watcher.Client.Await(ServerCalls.TableClosed);
        Assert.Equal((Draw, false), (onTurn.State, other.IsOnTurn));
        Assert.Equal(talon, Truth(onTurn).Talon);
    }

    [Fact]
    public void AForbiddenMoveLeavesThePlayerWhereTheyWere()
    {
        var (player, other) = StartDuel(eRuleType.BURRACO_CHIUSO);
        var (seat, truth) = (player.Table.Seat, Truth(player));
        var own = truth.Hands[seat][0].Id;
        // Three cards of one value would make a set, so the refusal has to come from the player
        // not holding them. The talon's first card is left out because the player draws it further
        // down.
        var strangers = truth.Talon.Concat(truth.Hands[other.Table.Seat]).Where(card => card.Value == 5 && card != truth.Talon[0]).Take(3);
        var strangersSet = string.Concat(strangers.Select(card => $"{card.Id},"));

        AssertRefused(player, Draw, ClientCalls.ClientRequestTakeAllDiscard.With(seat));
        AssertRefused(player, Draw, ClientCalls.ClientRequestDiscard.With(seat, own));
        AssertRefused(player, Draw, ClientCalls.TakeDiscardAndRequestPlayCards.With(seat, $"{own},{own},"));
        AssertRefused(player, Draw, ClientCalls.TakeDiscardAndAttachCards.With(seat, "", 0));
        player.Request(ClientCalls.ClientRequestDrawACard.With(seat));
        Server.RunUntil(() => player.State == PlayOrDiscard, "the card");

        AssertRefused(player, PlayOrDiscard, ClientCalls.ClientRequestDrawACard.With(seat));
        AssertRefused(player, PlayOrDiscard, ClientCalls.RequestAttachCards.With(seat, $"{own},", -1));
        // Burraco uses 108 cards, so -1 and 108 lie just outside the ids 0 to 107; the third card
        // exists but is in the other hand.
        foreach (var id in new[] { -1, 108, truth.Hands[other.Table.Seat][0].Id })
        {
            AssertRefused(player, PlayOrDiscard, ClientCalls.ClientRequestDiscard.With(seat, id));
        }

        // The truth was read before the draw, so this list holds the hand as dealt, without the
        // card drawn since.
        var wholeHand = string.Concat(truth.Hands[seat].Select(card => $"{card.Id},"));
        // Besides cards not held, repeated or too many, the lists include text that is no number,
        // a number too large for an int, and thousands of commas with no id between them.
        foreach (var cards in new[] { strangersSet, $"{own},{own},{own},", wholeHand, "", "1,x,3,", "99999999999,", new string(',', 9000) })
        {
            AssertRefused(player, PlayOrDiscard, ClientCalls.RequestPlayCards.With(seat, cards));
        }
    }

    [Fact]
    public void ALateWatcherLearnsNothingOfAClosedPileButItsTopCard()
    {
        var (anna, bruno, watcher) = (LogIn("Anna", PlayStyle.Passive), LogIn("Bruno", PlayStyle.Passive), LogIn("Carla"));
        Start(eRuleType.BURRACO_CHIUSO, SingleHand, anna, bruno);
        Server.RunUntil(() => Truth(anna).Pile.Length > 5, "a pile");
        // With Anna idle the game stops at her turn, so the pile stays put while the watcher comes
        // in.
        anna.Style = PlayStyle.Idle;

        watcher.Client.Call(ClientCalls.RequestObservGame.With(anna.Client.Id));
        watcher.Client.Await(ServerCalls.SendTimerCurrentPlayer);
        Server.Run(0.2f);
        AssertMirrors(watcher);

        bruno.Style = PlayStyle.Eager;
        anna.Play(PlayStyle.Passive);
        Server.RunUntil(() => Truth(anna).Pile.Length == 0, "the pile to be taken");
        bruno.Style = PlayStyle.Idle;
        // The cards the watcher came too late to see are now in a hand, and the watcher's table
        // must still agree with the server's.
        Server.Run(1);
        AssertMirrors(watcher);
    }

    /// <summary>The test server throws when a handler or a tick fails.</summary>
    [Fact]
    public void NoOrderOfCallsBreaksTheServerOrSeatsAnybodyTwice()
    {
        // The fixed seed repeats the same run, so a failure can be reproduced. Adding or
        // reordering calls to random changes everything that follows.
        var random = new Random(7);
        string[] names = ["Anna", "Bruno", "Carla"];
        var clients = Array.ConvertAll(names, name => Server.LogIn(name));
        var calls = Server.Game.Calls.Handlers.ToArray();
        var phases = new HashSet<MatchPhase>();
        for (var i = 0; i < 20_000; i++)
        {
            var (who, call) = (random.Next(clients.Length), calls[random.Next(calls.Length)]);
            // Calls that leave a match go out one time in ten when drawn; otherwise matches would
            // seldom last long enough to reach play.
            var isRare = call.Description == ClientCalls.ClientRequestLeaveCurrentGame
                || call.Description == ClientCalls.RequestEndGameReturnToLobby;
            if (random.Next(500) == 0)
            {
                clients[who].Dispose();
                clients[who] = Server.LogIn(names[who]);
            }
            else if (!isRare || random.Next(10) == 0)
            {
                clients[who].SendRaw(call.Name, [.. call.Parameters.Select(kind => AnyOf(kind, random))]);
            }

            Server.Step(0.5f);
            clients[who].Inbox.Clear();
            if (Server.TableOf(clients[who].Id) is { } table)
            {
                phases.Add(table.Phase);
                Assert.Distinct(table.AccountIds);
            }
        }

        // Guards the test itself: a run that never got past the lobby or the deal would prove
        // little.
        Assert.Contains(MatchPhase.Playing, phases);
    }

    /// <summary>
    /// The upper bounds are exclusive, so this gives -1 to 3 for an Int32 and -1 to 5 for an Int64,
    /// a mix of usable and unusable values.
    /// </summary>
    private static object AnyOf(ArgumentKind kind, Random random) => kind switch
    {
        ArgumentKind.Int32 => random.Next(-1, 4),
        ArgumentKind.Int64 => (long)random.Next(-1, 6),
        ArgumentKind.Boolean => random.Next(2) == 0,
        _ => random.GetItems(["", "1,2,3,", "CARD_MIX", "mix_start", "play"], 1)[0],
    };

    /// <summary>
    /// The player must get a message, return to the given state and hold the same cards in the same
    /// order. The message's content is not compared.
    /// </summary>
    private void AssertRefused(ScriptedPlayer player, int state, OutgoingClientCall move)
    {
        var hand = Truth(player).Hands[player.Table.Seat];
        player.Request(move);
        player.Client.Await(ServerCalls.SendMessageToPlayer);
        Server.RunUntil(() => player.State == state, $"the answer to {move.Name}");
        Assert.Equal(hand, Truth(player).Hands[player.Table.Seat]);
    }
}
