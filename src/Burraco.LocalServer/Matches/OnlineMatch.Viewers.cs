namespace Burraco.LocalServer;

/// <summary>Bringing clients to the table: at the start, after a lost connection, or to watch.</summary>
internal sealed partial class OnlineMatch
{
    private const int NoState = -1;
    private const int NoCardUsed = -1;

    /// <summary>The player's client opens the table at the next tick, after all else that a login sends.</summary>
    public void ComeBack(Player player, Seat seat) => viewers.Add(new Viewer(player, seat.Number, isWatcher: false, comesLate: true));

    public void Watch(Player player, Seat from) => viewers.Add(new Viewer(player, from.Number, isWatcher: true, comesLate: true));

    /// <summary>The connection is gone. While the match runs, a player's seat is kept.</summary>
    public void Remove(Viewer viewer)
    {
        viewers.Remove(viewer);
        if (!viewer.IsWatcher)
        {
            Seats[viewer.Seat].IsReclaimed = false;
            if (Phase == MatchPhase.Over)
            {
                announcer.ToAll("PlayerLeftAfterEnd", viewer.Player.Id);
                announcer.ToAll("SetPlayAgain", false);
            }
        }
    }

    private void AdmitViewers(float seconds)
    {
        foreach (var viewer in viewers.FindAll(viewer => !viewer.IsLive))
        {
            if (!viewer.IsSummoned)
            {
                Summon(viewer);
            }
            else if (viewer.HasHadTimeToLoad(seconds, Settings.SceneSeconds))
            {
                Admit(viewer);
            }
        }
    }

    private void Summon(Viewer viewer)
    {
        viewer.IsSummoned = true;
        if (!viewer.ComesLate)
        {
            viewer.Call("SetBurracoGameType", (int)Rules.Variant);
            viewer.Call("ClientStartGame");
            return;
        }

        // The table may move on while the client loads, so cards and state are left for when it has.
        var team = Teams.Of(viewer.Seat);
        viewer.Call(
            "RecoverGameState",
            [
                (int)Rules.Variant, Rules.IsChatDisabled || viewer.IsWatcher, Rules.Target,
                Referee.TotalOfTeam(team), Referee.TotalOfTeam(1 - team), .. ComputerFlags(), NoCardUsed, IsDealt, false,
                Referee.m_iCurrentPlayer % Seats.Count, TurnSeconds, TurnSecondsLeft, NoState,
                Seats.Count, viewer.Seat, Rules.IsRanked, .. Identities(), .. ClubsAndBirthdays(),
            ]);
    }

    private void Admit(Viewer viewer)
    {
        if (Phase == MatchPhase.Closed)
        {
            SendAway(viewer);
            return;
        }

        Reclaim(viewer);
        viewer.IsLive = true;
        if (viewer.ComesLate)
        {
            BringUpToDate(viewer);
        }
        else
        {
            Introduce(viewer);
        }

        foreach (var seat in Seats.Where(seat => seat.ComputerPlays && !viewer.SeesHandOf(seat.Number)))
        {
            viewer.Call("AiPlaying", seat.Number, true);
        }

        if (Rules.Theme is var (deck, background))
        {
            viewer.Call("ChangeTableGfx", deck, background);
        }
    }

    private void Introduce(Viewer viewer)
    {
        viewer.Call("SendClientPlayersIDNew", [Seats.Count, viewer.Seat, .. Identities(), Rules.IsRanked, .. ClubsAndBirthdays()]);
        viewer.Call("PlayerHumanOrAi", [.. ComputerFlags()]);
        viewer.Call("SetMaxScore", Rules.Target);
        if (Rules.IsChatDisabled)
        {
            viewer.Call("RPCShutUp");
        }
    }

    private void BringUpToDate(Viewer viewer)
    {
        if (viewer.IsWatcher)
        {
            viewer.Call("ObserverMode");
        }

        new Announcer(Referee, [viewer]).TellTotals();
        if (IsDealt)
        {
            new CatchUp(Referee, viewer).SendCards();
        }
        else
        {
            viewer.Call("Prepare_Recover_Match", NoCardUsed, false);
        }

        if (Phase == MatchPhase.Playing)
        {
            SendTurnInProgress(viewer);
        }

        SendState(viewer);
        if (Phase is MatchPhase.ScoreSheet or MatchPhase.Over)
        {
            TellScoreSheet([viewer], afterTalonNotice: false);
        }
    }

    private void SendTurnInProgress(Viewer viewer)
    {
        viewer.Call("SetNewPlayerTurn127", SeatOnTurn.Number, true, TurnSeconds);
        viewer.Call("SendTimerCurrentPlayer", TurnSecondsLeft);
        foreach (var seat in Seats.Where(seat => seat.MissedSeconds is not null && IsAwaited(seat)))
        {
            viewer.Call("MatchPaused_132", PauseArguments(seat));
        }
    }

    private IEnumerable<object> ComputerFlags() => Occupant.PerSeat(Occupants, one => one.IsComputer ? 1 : 0);

    private object[] Identities() =>
    [
        .. Occupant.PerSeat(Occupants, one => one.Avatar), .. Occupant.PerSeat(Occupants, one => one.Name),
        .. Occupant.PerSeat(Occupants, one => one.Id), .. Occupant.PerSeat(Occupants, one => one.Points),
    ];

    // TODO(clubs): the seats' club logos. TODO(profile): their birthdays.
    private object[] ClubsAndBirthdays() => [.. Occupant.PerSeat(Occupants, _ => ""), .. Occupant.PerSeat(Occupants, _ => false)];
}
