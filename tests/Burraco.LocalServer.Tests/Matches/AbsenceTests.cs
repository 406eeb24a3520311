/*
 * Checks what a match does when a player drops, freezes, is slow or leaves. Most tests begin with
 * StartDuel, take one player away and watch the messages reaching the other, then compare the
 * server's table before and after. The waits hang on the settings in the class header: a turn
 * lasts 40 seconds and an absent player is waited for 20, after which the computer takes the seat
 * or, if it is switched off, the match is forfeited. A player who returns is a new ScriptedPlayer,
 * so the variable has to be replaced.
 */
using static Burraco.Protocol.CMatchReportData.eMatchState;

namespace Burraco.LocalServer.Tests;

/// <summary>Players who drop out, run out of time or leave.</summary>
public sealed class AbsenceTests() : MatchFixture(TableSettings.Brisk with { TurnSeconds = 40, PauseSeconds = 20, DealPace = 5 })
{
    [Fact]
    public void ADropStopsTheClockUntilThePlayerIsBack()
    {
        var (onTurn, other) = StartDuel();
        Server.Run(5);
        other.Client.Disconnect();
        Assert.Equal([other.Table.Seat, 0f, 20f, 300f], onTurn.Client.Await(ServerCalls.MatchPaused_132));
        var before = Truth(onTurn);

        // This draw is asked for during the pause, so the talon must come out unchanged below. Ten
        // seconds use up half of the 20-second pause, which leaves the seat to its player.
        onTurn.Request(ClientCalls.ClientRequestDrawACard.With(onTurn.Table.Seat));
        Server.Run(10);
        other = LogIn(NameOf(other), PlayStyle.Idle, Route.Udp);

        Assert.Equal(before.TurnSecondsLeft, other.Client.Await(ServerCalls.SendTimerCurrentPlayer)[0]);
        Assert.Equal(-1, onTurn.Client.Await(ServerCalls.MatchPaused_132)[0]);
        Assert.Equal(before.Talon, Truth(other).Talon);
        Assert.True(onTurn.IsOnTurn);
        AssertMirrors(other);
    }

    [Fact]
    public void ASilentPlayerIsWaitedForLongBeforeTheLinkTimesOut()
    {
        var (onTurn, other) = StartDuel();
        onTurn = LogIn(NameOf(onTurn), PlayStyle.Idle, Route.Udp);
        Server.RunUntil(() => onTurn.IsOnTurn, "the seat");
        Server.Run(1);
        // Throws away what the second login set off, so that the pause awaited below is the one
        // caused by freezing.
        other.Client.Inbox.Clear();

        onTurn.Client.IsFrozen = true;
        Assert.Equal(onTurn.Table.Seat, other.Client.Await(ServerCalls.MatchPaused_132, seconds: 6)[0]);
        var secondsLeft = Truth(other).TurnSecondsLeft;
        // Fifteen seconds stay within the 20 of the pause, so no computer player may have taken
        // the seat when the client answers again.
        Server.Run(15);
        onTurn.Client.IsFrozen = false;

        Assert.Equal(secondsLeft, other.Client.Await(ServerCalls.SendTimerCurrentPlayer)[0]);
        Assert.Equal([false, false], Truth(other).ComputerPlays);
    }

    [Theory]
    [InlineData(MatchPhase.Seating)]
    [InlineData(MatchPhase.Mixing)]
    [InlineData(MatchPhase.DealingHands)]
    [InlineData(MatchPhase.DealingPozzetti)]
    [InlineData(MatchPhase.ScoreSheet)]
    public void ARestartedClientGetsItsSeatBackWhateverWasGoingOn(MatchPhase phase)
    {
        var (anna, bruno) = (LogIn("Anna"), LogIn("Bruno", route: Route.Udp));
        // The high target keeps the match going after the first hand, which the score sheet case
        // needs.
        Start(eRuleType.BURRACO_APERTO, 5000, anna, bruno);
        Server.RunUntil(() => Truth(anna).Phase == phase, $"{phase}", WholeMatch);

        // A killed client says no goodbye: the server first hears of it from the new login.
        bruno = LogIn("Bruno");
        var moves = 0;
        // LogIn has already tied AssertMirrors to Asked, so the new client's table is also
        // compared with the server's at each of these moves.
        bruno.Asked += () => moves++;

        Server.RunUntil(() => moves > 100, "the match to go on", WholeMatch);
        Assert.Equal([false, false], Truth(bruno).ComputerPlays);
    }

    /// <summary>Being slow is not being away, so the player keeps the seat, whether or not the computer may stand in.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ALateTurnIsADrawAndADiscardAndTheNextTurnIsThePlayersOwnAgain(int computerSwitchedOff)
    {
        var (late, other) = StartDuel();
        late.Client.Call(ClientCalls.ChangeBotSettings.With(computerSwitchedOff));
        other.Play(PlayStyle.Passive);
        var (seat, before) = (late.Table.Seat, Truth(late));
        // Has to come before the wait, because the last assertion counts the AiPlaying calls
        // received from here on.
        late.Client.Inbox.Clear();

        Server.RunUntil(() => !late.IsOnTurn, "the time to run out", 42);
        Assert.Equal([0, "Time ran out: a card was drawn and discarded for you."], late.Client.Await(ServerCalls.SendMessageToPlayer));

        // Then the other player draws from the talon and discards too.
        Server.RunUntil(() => late.IsOnTurn, "the late player's next turn");
        var now = Truth(late);
        Assert.True(now.MustDraw);
        // One card in and one out leaves the hand at its old length. The two turns together take
        // two cards from the talon and put two on the pile; the last is the other player's, so the
        // late player's discard is second from the end.
        Assert.Equal(before.Hands[seat].Length, now.Hands[seat].Length);
        Assert.Equal(before.Talon.Length - 2, now.Talon.Length);
        Assert.Equal(before.Pile.Length + 2, now.Pile.Length);
        Assert.Contains(now.Pile[^2], before.Hands[seat].Concat(before.Talon));
        Assert.All(now.Melds, Assert.Empty);
        Assert.Equal([false, false], now.ComputerPlays);
        Assert.Empty(late.Client.Calls(ServerCalls.AiPlaying));
    }

    [Fact]
    public void TheComputerPlaysForWhoeverStaysAwayAndStepsAsideWhenTheyReturn()
    {
        var (absent, other) = StartDuel();
        absent.Client.Disconnect();
        // The limit is the 20 seconds of the pause and one to spare.
        Assert.Equal([absent.Table.Seat, true], other.Client.Await(ServerCalls.AiPlaying, 21));
        Server.RunUntil(() => other.IsOnTurn, "play to go on");

        absent = LogIn(NameOf(absent));
        Assert.Equal([false], other.Client.Await(ServerCalls.AiPlaying)[1..]);
        other.Play(PlayStyle.Eager);
        Assert.Equal(STATE_WIN_TEAM_A, AwaitReport(absent, expectedUse: 1).m_State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingOrStayingAwayWithTheComputerSwitchedOffForfeits(bool staysAway)
    {
        var (loser, winner) = StartDuel();
        if (staysAway)
        {
            loser.Client.Call(ClientCalls.ChangeBotSettings.With(1));
            // Lets the setting reach the server before the connection goes; without it the
            // computer could take the seat and there would be no forfeit.
            Server.Run(1);
            loser.Client.Disconnect();
        }
        else
        {
            loser.Client.Call(ClientCalls.ClientRequestLeaveCurrentGame.With(1));
        }

        // A player who stays away has no connection to receive a report on, so in that case the
        // winner's alone is read.
        foreach (var player in staysAway ? [winner] : new[] { loser, winner })
        {
            var report = AwaitReport(player, expectedUse: 0, seconds: 45);
            Assert.Equal(STATE_LEFT, report.m_State);
            // Even the winner's copy has STATE_LEFT for the match as a whole; who won shows in the
            // lines, winner first with 3 and the leaver with 0.
            Assert.Equal(
                [(winner.Client.Id, STATE_WIN, 3), (loser.Client.Id, STATE_LEFT, 0)],
                report.m_oPlayers[..2].Select(line => (line.m_Id, line.m_eMatchState, line.m_iScore)));
            Assert.Null(Server.TableOf(player.Client.Id));
        }
    }
}
