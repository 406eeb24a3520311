namespace Burraco.LocalServer;

/// <summary>Players who drop out or fall asleep: the pause, and the computer playing in their place.</summary>
internal sealed partial class OnlineMatch
{
    /// <summary>Play is waiting for a dropped player. A deal or a score sheet waits for nobody.</summary>
    public bool IsPaused { get; private set; }

    public bool AwaitsSomebody => IsRunning && Seats.Any(IsAwaited);

    /// <summary>The person wants their seat back from the computer.</summary>
    public void Reclaim(Viewer viewer)
    {
        var seat = Seats[viewer.Seat];
        seat.IsReclaimed |= !viewer.IsWatcher && seat.ComputerPlays;
        if (seat.IsReclaimed && (Phase != MatchPhase.Playing || seat != SeatOnTurn))
        {
            HandBack(seat);
        }
    }

    private void HandBackReclaimedSeats()
    {
        foreach (var seat in Seats.Where(seat => seat.IsReclaimed))
        {
            HandBack(seat);
        }
    }

    private void HandBack(Seat seat)
    {
        seat.ComputerPlays = seat.IsReclaimed = false;
        announcer.ToAll(ServerCalls.AiPlaying.With(seat.Number, false));
    }

    private bool IsAwaited(Seat seat) => !seat.ComputerPlays && PlayerAt(seat) is null or { Player.Connection.IsSilent: true };

    /// <summary>True when play cannot go on.</summary>
    private bool WaitForAbsentPlayers(float seconds)
    {
        foreach (var seat in Seats)
        {
            if (IsRunning && IsAwaited(seat))
            {
                WaitFor(seat, seconds);
            }

            if (seat.MissedSeconds is not null && !IsAwaited(seat))
            {
                seat.MissedSeconds = null;
                announcer.ToAll(ServerCalls.MatchPaused_UserEnter.With(seat.Number, 0f));
            }
        }

        var wasPaused = IsPaused;
        IsPaused = AwaitsSomebody;
        if (wasPaused && !IsPaused)
        {
            announcer.ToAll(ServerCalls.MatchPaused_132.With(CGame.Nobody, 0f, 0f, 0f));
            announcer.ToAll(ServerCalls.SendTimerCurrentPlayer.With(TurnSecondsLeft));
        }

        return IsPaused || !IsRunning;
    }

    private void WaitFor(Seat seat, float seconds)
    {
        if (seat.MissedSeconds is null)
        {
            seat.MissedSeconds = 0;
            announcer.ToAll(PauseOf(seat));
        }

        seat.MissedSeconds += seconds;
        seat.OfflineSecondsLeft -= seconds;
        if (seat.MissedSeconds >= Settings.PauseSeconds || seat.OfflineSecondsLeft <= 0)
        {
            GiveUpOn(seat);
        }
    }

    private OutgoingServerCall PauseOf(Seat seat)
    {
        var (missed, allowance) = (seat.MissedSeconds ?? 0, Math.Max(0, seat.OfflineSecondsLeft));
        return ServerCalls.MatchPaused_132.With(seat.Number, missed, Math.Min(Settings.PauseSeconds, missed + allowance), allowance);
    }

    /// <summary>The computer plays on for an absent player, unless they have forbidden that in the options and so lose the match.</summary>
    private void GiveUpOn(Seat seat)
    {
        if (server.Accounts.Find(seat.Occupant.Id) is { BotEnabled: false })
        {
            Forfeit(seat, MatchState.STATE_LEFT);
            return;
        }

        seat.ComputerPlays = true;
        seat.Hand.ClearSelectionCards();
        seat.Hand.Reset();
        SendState(PlayerAt(seat));
        announcer.ToAll(ServerCalls.AiPlaying.With(seat.Number, true));
    }
}
