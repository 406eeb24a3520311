/*
 * Opens an event in slot 1 of a TestServer, plays matches through PlayEventMatch, and checks the
 * standings, the event states sent to the client, or the gold and tokens paid. The event has to be
 * open before PlayEventMatch is called, because that helper joins it, waits to be seated, ends the
 * match and waits for a fresh state. LastState read right afterwards therefore shows the count
 * after that match. xUnit builds a new instance for each test case, so no standings or balances
 * pass from one to the next.
 */
namespace Burraco.LocalServer.Tests;

/// <summary>The collection events in the second slot: a join seats the player, and the match that follows counts for the event,
/// its points multiplied in the standings and the level alike, a streak of wins, or the treasure hunt with its prize paid once.</summary>
public sealed class CollectionEventTests : IDisposable
{
    /// <summary>
    /// Slots count from zero, so 1 is the second. The join sends this number, and a state carries
    /// it back as its first value.
    /// </summary>
    private const int Slot = 1;

    // Where the values stand in an event state.
    private const int Kind = 8;
    /// <summary>
    /// Counts the consecutive wins in a winning streak, and the wins so far in a treasure hunt.
    /// </summary>
    private const int Custom0 = 9;
    private const int Custom1 = 10;
    /// <summary>
    /// Turns from 0 to 1 when a hunt's prize waits to be collected, and back to 0 once it is paid.
    /// </summary>
    private const int Custom2 = 11;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// An ordinary win brings 3 points, so double gives 6 and triple 9; a streak's first win stays
    /// at 3.
    /// </summary>
    [Theory]
    [InlineData(EventKinds.DoublePoints, 6)]
    [InlineData(EventKinds.TriplePoints, 9)]
    [InlineData(EventKinds.WinningStreak, 3)]
    public void AnEventMatchCountsItsPointsInTheStandingsAndTheLevelAlike(int kind, int points)
    {
        var anna = server.LogIn("Anna");
        server.OpenEvent(Slot, kind, 30);
        PlayEventMatch(anna, wins: true);
        Assert.Equal(points, server.StandingOf(anna.Id).Points);
        // The expected level comes from the game's own calculation on the multiplied points, so a
        // level worked out from the plain 3 would not pass unless both fell in the same level.
        CPlayer.GetStarsNumberAndColor(points, out _, out _, out var level);
        Assert.Equal(level, server.StandingOf(anna.Id).Level);

        // Only the match joined from the event counts: the next, played without joining, brings its usual points.
        server.StartMatch(eRuleType.BURRACO_ITALIAN, 1005, anna.Id, null);
        server.EndMatchOf(anna.Id, wins: true);
        // After a doubled win the total must reach 6 + 3 = 9; if the multiplier stayed on it would
        // jump to 12 and miss the equality.
        server.RunUntil(() => server.StandingOf(anna.Id).Points == points + 3, "the ordinary match's points");
    }

    [Fact]
    public void ConsecutiveWinsCountUntilADefeat()
    {
        var anna = server.LogIn("Anna");
        server.OpenEvent(Slot, EventKinds.WinningStreak, 30);
        PlayEventMatch(anna, wins: true);
        PlayEventMatch(anna, wins: true);
        Assert.Equal(2, (int)LastState(anna)[Custom0]!);
        PlayEventMatch(anna, wins: false);
        Assert.Equal(0, (int)LastState(anna)[Custom0]!);
    }

    [Fact]
    public void TheHuntsEighthWinEarnsAPrizeThatIsPaidOnce()
    {
        server.RegisterAdministrator("Capo");
        var anna = server.LogIn("Capo");
        // The hunt is open before the early request, so the refusal below is about the missing
        // prize and not a missing event.
        server.OpenEvent(Slot, EventKinds.TreasureHunt, 30);

        // Asking for the prize before it is earned is refused.
        anna.Call(ClientCalls.RequestEventTreasureGetPrize.With());
        server.Run(0.2f);
        Assert.Contains(server.Log, line => line.Text == $"Player {anna.Id} asked for a treasure hunt's prize that he has not earned.");

        anna.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)ChatType.Public, m_szString = "!hunt 7 5" });
        // Puts the hunt one win short of its prize; the state must say seven wins before the match
        // is played, or the eighth would be counted from the wrong number.
        server.RunUntil(() => anna.Calls(ServerCalls.EventStatusNew2021).Any(state => (int)state[Custom0]! == 7), "the hunt's seven wins");
        Assert.Equal((EventKinds.TreasureHunt, 3, 0), ((int)LastState(anna)[Kind]!, (int)LastState(anna)[Custom1]!, (int)LastState(anna)[Custom2]!));

        PlayEventMatch(anna, wins: true);
        Assert.Equal(Slot, anna.Await(ServerCalls.CacciaAlTesoroCanOpenPrize)[0]);
        server.RunUntil(() => (int)LastState(anna)[Custom2]! == 1, "the prize to collect");

        // Read after the match and before collecting, so the difference below is the prize alone.
        var (gold, tokens) = (server.GoldOf(anna.Id), server.TokensOf(anna.Id));
        anna.Call(ClientCalls.RequestEventTreasureGetPrize.With());
        // The second request goes out before the first is answered, so it tests that the prize is
        // used up by the first.
        anna.Call(ClientCalls.RequestEventTreasureGetPrize.With());
        Assert.Equal("250;0;3;", anna.Await(ServerCalls.TreasureEventPrizeAssigned)[0]);
        // Await has taken the one answer out of the inbox; this gives a second one time to appear
        // before the check that there is none.
        server.Run(0.5f);
        Assert.Empty(anna.Calls(ServerCalls.TreasureEventPrizeAssigned));
        Assert.Equal((gold + 250, tokens + 3), (server.GoldOf(anna.Id), server.TokensOf(anna.Id)));
        Assert.Equal(0, (int)LastState(anna)[Custom2]!);
    }

    [Fact]
    public void AHuntPrizeLeftUncollectedWhenTheHuntEndsIsPaidAtTheNextLogin()
    {
        var anna = server.LogIn("Anna");
        server.OpenEvent(Slot, EventKinds.TreasureHunt, 30);
        // Sets the count on the server directly, so Anna needs no administrator's chat command.
        server.SetHunt(anna.Id, wins: 7, defeats: 0);
        PlayEventMatch(anna, wins: true);
        anna.Await(ServerCalls.CacciaAlTesoroCanOpenPrize);
        var (gold, tokens) = (server.GoldOf(anna.Id), server.TokensOf(anna.Id));

        anna.Disconnect();
        // The player leaves before the event closes, so the prize can reach her only through the
        // next login.
        server.CloseEvent(Slot);
        anna = server.LogIn("Anna");
        Assert.Equal("250;0;3;", anna.Await(ServerCalls.TreasureEventPrizeAssigned)[0]);
        Assert.Equal((gold + 250, tokens + 3), (server.GoldOf(anna.Id), server.TokensOf(anna.Id)));

        // A further login shows that the payment also cleared the waiting prize.
        anna.Disconnect();
        anna = server.LogIn("Anna");
        server.Run(0.5f);
        Assert.Empty(anna.Calls(ServerCalls.TreasureEventPrizeAssigned));
        Assert.Equal((gold + 250, tokens + 3), (server.GoldOf(anna.Id), server.TokensOf(anna.Id)));
    }

    [Fact]
    public void LeavingBeforeTheMatchStartsGetsUpAndCountsNothing()
    {
        var anna = server.LogIn("Anna");
        server.OpenEvent(Slot, EventKinds.DoublePoints, 30);
        anna.Call(ClientCalls.RequestEventJoin2021.With(Slot, ""));
        // Sent straight after the join, with no server time run between them, so the leave is
        // there before the match can start.
        anna.Call(ClientCalls.RequestLeaveEvent.With());
        // Long enough for a match to have begun if the seat had been kept.
        server.Run(3);
        Assert.False(server.IsPlaying(anna.Id));

        server.StartMatch(eRuleType.BURRACO_ITALIAN, 1005, anna.Id, null);
        server.EndMatchOf(anna.Id, wins: true);
        // Exactly 3 and not 6: the abandoned join leaves no doubling behind for the next match.
        server.RunUntil(() => server.StandingOf(anna.Id).Points == 3, "the ordinary match's points");
    }

    /// <summary>
    /// States of other slots are passed over. Last throws if none has come for this slot, and the
    /// int casts on its values need boxed ints.
    /// </summary>
    private static object?[] LastState(ScriptedClient player) =>
        player.Calls(ServerCalls.EventStatusNew2021).Last(state => (int)state[0]! == Slot);

    private void PlayEventMatch(ScriptedClient player, bool wins)
    {
        player.Call(ClientCalls.RequestEventJoin2021.With(Slot, ""));
        server.RunUntil(() => server.IsPlaying(player.Id), "the event's match");
        // Counted before the match ends, so states already received for the join cannot satisfy
        // the wait below.
        var before = player.Calls(ServerCalls.EventStatusNew2021).Count();
        server.EndMatchOf(player.Id, wins);
        server.RunUntil(() => !server.IsPlaying(player.Id) && player.Calls(ServerCalls.EventStatusNew2021).Count() > before, "the event's count");
    }
}
