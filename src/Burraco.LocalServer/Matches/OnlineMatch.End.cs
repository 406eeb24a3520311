namespace Burraco.LocalServer;

/// <summary>The end of a hand and of the match, leaving, and playing again.</summary>
internal sealed partial class OnlineMatch
{
    /// <summary>How long the client says that the talon is finished before it opens the score sheet.</summary>
    private const float TalonNoticeSeconds = 5;

    /// <summary>What a client does with the report: go to the menu and show it, or keep it for when the player leaves.</summary>
    private const int ShowReportNow = 0;
    private const int KeepReport = 1;

    private CMatchReportData? report;

    /// <summary>Every person of the match has asked to play again, and is still here.</summary>
    public bool IsRematchAgreed => MayPlayAgain && Seats.All(seat => seat.Occupant.IsComputer || seat.WantsRematch);

    private bool MayPlayAgain =>
        Phase == MatchPhase.Over && !Rules.IsTournament && viewers.Count(viewer => !viewer.IsWatcher) == PeopleCount;

    private bool TalonRanOut => Referee.m_iTeamWinner == HandOutcome.TalonFinished;

    private float ScoreSheetSeconds => Settings.ScoreSheetSeconds + (TalonRanOut ? TalonNoticeSeconds : 0);

    public void RequestRematch(Viewer viewer) => Seats[viewer.Seat].WantsRematch |= Phase == MatchPhase.Over && !viewer.IsWatcher;

    /// <summary>Lets the players go on to their next match, and sends the watchers home.</summary>
    public void CloseForRematch()
    {
        foreach (var viewer in viewers.FindAll(viewer => !viewer.IsWatcher))
        {
            viewer.Call(ServerCalls.SendScoreTableEndGame161.With("", KeepReport, 0, 0, 0, 0));
            viewers.Remove(viewer);
        }

        Close();
    }

    /// <summary>A player who leaves a running match loses it, and so ends it for everybody.</summary>
    /// <param name="awaitsAnswer">The client stays at its table until it is told to go.</param>
    public void Leave(Viewer viewer, bool awaitsAnswer)
    {
        if (IsRunning && !viewer.IsWatcher)
        {
            Forfeit(Seats[viewer.Seat], MatchState.STATE_LEFT);
            return;
        }

        Remove(viewer);
        if (awaitsAnswer)
        {
            viewer.Call(ServerCalls.TableClosed.With());
        }
    }

    /// <summary>The report, and for each of its lines whether that player may be given a like: any person but the reader.</summary>
    private void SendReport(Viewer viewer, int use)
    {
        long[] others = [.. Occupants.Where(each => !each.IsComputer && each.Id != viewer.Player.Id).Select(each => each.Id)];
        server.Feature<Likes>().Offer(viewer.Player, others);
        int Heart(int line) => report?.m_oPlayers.ElementAtOrDefault(line) is { } player && others.Contains(player.m_Id) ? 1 : 0;
        viewer.Call(ServerCalls.SendScoreTableEndGame161.With(report?.Pack() ?? "", use, Heart(0), Heart(1), Heart(2), Heart(3)));
    }

    private void EndHand()
    {
        Enter(Referee.m_bGameOver ? MatchPhase.Over : MatchPhase.ScoreSheet);
        HandBackReclaimedSeats();
        if (Phase == MatchPhase.Over)
        {
            Record(forfeit: null);
        }

        TellScoreSheet([.. LiveViewers], TalonRanOut);
    }

    private void TellScoreSheet(Viewer[] audience, bool afterTalonNotice)
    {
        if (Phase == MatchPhase.Over)
        {
            foreach (var viewer in audience.Where(viewer => !viewer.IsWatcher))
            {
                SendReport(viewer, KeepReport);
                viewer.Call(ServerCalls.SetPlayAgain.With(MayPlayAgain));
            }
        }

        new Announcer(Referee, audience).TellEndOfHand(afterTalonNotice);
    }

    private void Forfeit(Seat seat, MatchState how)
    {
        Record((seat.Number, how));
        Close();
    }

    /// <summary>The team that won, once the match is over; in a draw, the first.</summary>
    public int? WinningTeam { get; private set; }

    /// <summary>A tournament gives up this account's match for it: its side loses, as if it had left.</summary>
    public void Concede(long accountId)
    {
        if (IsRunning && SeatOf(accountId) is { } seat)
        {
            Forfeit(seat, MatchState.STATE_LEFT);
        }
    }

    private void Record((int Seat, MatchState How)? forfeit)
    {
        var result = new MatchResult(Rules, Occupants, [Referee.TotalOfTeam(0), Referee.TotalOfTeam(1)], forfeit);
        WinningTeam = result.WinningTeam;
        server.Database.InTransaction(() => result.Record(scores, server.Now));
        report = result.ToReport();
    }

    /// <summary>A client that is still loading its table would not hear, and is sent away when it has.</summary>
    private void Close()
    {
        Enter(MatchPhase.Closed);
        viewers.RemoveAll(viewer => !viewer.IsSummoned);
        viewers.FindAll(viewer => viewer.IsLive).ForEach(SendAway);
    }

    private void SendAway(Viewer viewer)
    {
        viewers.Remove(viewer);
        if (viewer.IsWatcher)
        {
            viewer.Call(ServerCalls.TableClosed.With());
        }
        else
        {
            SendReport(viewer, ShowReportNow);
        }
    }
}
