/*
 * Takes a client from joining a match to a table that is up to date. ComeBack and Watch add a
 * Viewer that is not yet live; AdmitViewers, run first in every tick, summons it, waits while its
 * scene loads, and then has Admit make it live. From then on it is among LiveViewers and hears
 * what is announced to them. A viewer from the start is introduced to the seats, while one that
 * comes late is sent the totals, cards, turn and state as they now stand. Remove drops a viewer
 * but not its seat.
 */
namespace Burraco.LocalServer;

/// <summary>Bringing clients to the table: at the start, after a lost connection, or to watch.</summary>
internal sealed partial class OnlineMatch
{
    /// <summary>
    /// The summons carries no real state; SendState gives it once the client is admitted.
    /// </summary>
    private const int NoState = -1;
    private const int NoCardUsed = -1;

    private const string NoClub = "";

    /// <summary>The player's client opens the table at the next tick, after all else that a login sends.</summary>
    public void ComeBack(Player player, Seat seat) => viewers.Add(new Viewer(player, seat.Number, isWatcher: false, comesLate: true));

    /// <summary>
    /// A watcher looks from that seat, but SeesHandOf is false for it, so it never counts as the
    /// seat's player.
    /// </summary>
    public void Watch(Player player, Seat from) => viewers.Add(new Viewer(player, from.Number, isWatcher: true, comesLate: true));

    /// <summary>The connection is gone. While the match runs, a player's seat is kept.</summary>
    public void Remove(Viewer viewer)
    {
        viewers.Remove(viewer);
        if (!viewer.IsWatcher)
        {
            // The person is gone again, so a claim still waiting for the computer to end its turn
            // must lapse.
            Seats[viewer.Seat].IsReclaimed = false;
            if (Phase == MatchPhase.Over)
            {
                // The leaver is already off the list, so these two reach only those who remain.
                announcer.ToAll(ServerCalls.PlayerLeftAfterEnd.With(viewer.Player.Id));
                announcer.ToAll(ServerCalls.SetPlayAgain.With(false));
            }
        }
    }

    private void AdmitViewers(float seconds)
    {
        // FindAll makes a new list, so the loop holds even if a viewer is removed meanwhile.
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
            viewer.Call(ServerCalls.SetBurracoGameType.With((int)Rules.Variant));
            viewer.Call(ServerCalls.ClientStartGame.With());
            return;
        }

        // The table may move on while the client loads, so cards and state are left for when it has.
        var team = Teams.Of(viewer.Seat);
        var (s0, s1, s2, s3) = Occupant.InFourSeats(Occupants);
        // The viewer's own side comes first: from seat 1 the team is 1, so the total of team 1
        // goes out before that of team 0.
        viewer.Call(ServerCalls.RecoverGameState.With(
            (int)Rules.Variant, Rules.IsChatDisabled || viewer.IsWatcher, Rules.Target,
            Referee.TotalOfTeam(team), Referee.TotalOfTeam(1 - team),
            ComputerFlag(s0), ComputerFlag(s1), ComputerFlag(s2), ComputerFlag(s3), NoCardUsed, IsDealt, false,
            Referee.m_iCurrentPlayer % Seats.Count, TurnSeconds, TurnSecondsLeft, NoState, Seats.Count, viewer.Seat, Rules.IsRanked,
            s0.Avatar, s1.Avatar, s2.Avatar, s3.Avatar, s0.Name, s1.Name, s2.Name, s3.Name,
            s0.Id, s1.Id, s2.Id, s3.Id, s0.Points, s1.Points, s2.Points, s3.Points,
            LogoOf(s0), LogoOf(s1), LogoOf(s2), LogoOf(s3), HasBirthday(s0), HasBirthday(s1), HasBirthday(s2), HasBirthday(s3)));
    }

    private void Admit(Viewer viewer)
    {
        // The match may have closed while the client was loading.
        if (Phase == MatchPhase.Closed)
        {
            SendAway(viewer);
            return;
        }

        Reclaim(viewer);
        // Must precede the calls below: StateOf looks for the seat's player among live viewers
        // only, so a player on turn would otherwise be told to wait.
        viewer.IsLive = true;
        if (viewer.ComesLate)
        {
            BringUpToDate(viewer);
        }
        else
        {
            Introduce(viewer);
        }

        // AiPlaying for a player's own seat would tell the client to offer it back, so that seat
        // is left out; a watcher hears of every computer seat.
        foreach (var seat in Seats.Where(seat => seat.ComputerPlays && !viewer.SeesHandOf(seat.Number)))
        {
            viewer.Call(ServerCalls.AiPlaying.With(seat.Number, true));
        }

        if (Rules.Theme is var (deck, background))
        {
            viewer.Call(ServerCalls.ChangeTableGfx.With(deck, background));
        }

        viewer.Call(ServerCalls.ShowGiftButton.With(server.Options.Catalogue.IdsOf(CatalogueItem.TableGift).Any()));
        ShowRestingGifts(viewer);
    }

    private void Introduce(Viewer viewer)
    {
        var (s0, s1, s2, s3) = Occupant.InFourSeats(Occupants);
        viewer.Call(ServerCalls.SendClientPlayersIDNew.With(
            Seats.Count, viewer.Seat, s0.Avatar, s1.Avatar, s2.Avatar, s3.Avatar, s0.Name, s1.Name, s2.Name, s3.Name,
            s0.Id, s1.Id, s2.Id, s3.Id, s0.Points, s1.Points, s2.Points, s3.Points, Rules.IsRanked,
            LogoOf(s0), LogoOf(s1), LogoOf(s2), LogoOf(s3), HasBirthday(s0), HasBirthday(s1), HasBirthday(s2), HasBirthday(s3)));
        viewer.Call(ServerCalls.PlayerHumanOrAi.With(ComputerFlag(s0), ComputerFlag(s1), ComputerFlag(s2), ComputerFlag(s3)));
        viewer.Call(ServerCalls.SetMaxScore.With(Rules.Target));
        TellTournamentTable(viewer);
        if (Rules.IsChatDisabled)
        {
            viewer.Call(ServerCalls.RPCShutUp.With());
        }
    }

    private void BringUpToDate(Viewer viewer)
    {
        if (viewer.IsWatcher)
        {
            viewer.Call(ServerCalls.ObserverMode.With());
        }

        // An announcer for this viewer alone, so that the others do not hear the totals again.
        new Announcer(Referee, [viewer]).TellTotals();
        if (IsDealt)
        {
            new CatchUp(Referee, viewer).SendCards();
        }
        else
        {
            viewer.Call(ServerCalls.Prepare_Recover_Match.With(NoCardUsed, false));
        }

        if (Phase == MatchPhase.Playing)
        {
            SendTurnInProgress(viewer);
        }

        // For a watcher this is Wait, even when the seat it looks from is on turn.
        SendState(viewer);
        if (Phase is MatchPhase.ScoreSheet or MatchPhase.Over)
        {
            TellScoreSheet([viewer], afterTalonNotice: false);
        }
    }

    private void SendTurnInProgress(Viewer viewer)
    {
        viewer.Call(ServerCalls.SetNewPlayerTurn127.With(SeatOnTurn.Number, true, TurnSeconds));
        // The call before gives the full time of a turn, this one what is left: with 12 of 30
        // seconds gone, 30 and then 18.
        viewer.Call(ServerCalls.SendTimerCurrentPlayer.With(TurnSecondsLeft));
        foreach (var seat in Seats.Where(seat => seat.MissedSeconds is not null && IsAwaited(seat)))
        {
            viewer.Call(PauseOf(seat));
        }
    }

    private static int ComputerFlag(Occupant occupant) => occupant.IsComputer ? 1 : 0;

    /// <summary>The logo of the club of the seat's person; none for a computer player or a free seat.</summary>
    private string LogoOf(Occupant occupant) =>
        occupant.Id <= 0 ? NoClub : new ClubStore(server).ClubOf(occupant.Id)?.Logo ?? NoClub;
}
