namespace Burraco.LocalServer;

/// <summary>The sides' clocks of a tournament table: the side on turn spends its time, each side hears when five minutes and one
/// minute are left, and the match ends when a side has none, won by the higher total (in a tie, by the side with time left).</summary>
internal sealed partial class OnlineMatch
{
    private static readonly float[] AlertSeconds = [300, 60];

    private float[]? teamClocks;

    /// <summary>The time left to each side, the first side first; null at a table without such clocks.</summary>
    public IReadOnlyList<float>? TeamClocks => Rules.TeamClockSeconds is { } seconds ? teamClocks ??= [seconds, seconds] : null;

    /// <summary>Ends a running match at once, won by the higher total; in a tie, by the first side.</summary>
    public void EndByTotals() => EndAgainst(Referee.TotalOfTeam(0) >= Referee.TotalOfTeam(1) ? 1 : 0);

    /// <summary>Ends a running match at once, lost by that team, as a tournament's clock would end it.</summary>
    public void EndAgainst(int team)
    {
        if (IsRunning)
        {
            Forfeit(Seats.First(seat => Teams.Of(seat.Number) == team), MatchState.STATE_TOURNAMENT_END_TIME);
        }
    }

    private void TellTournamentTable(Viewer viewer)
    {
        if (TeamClocks is [var first, var second])
        {
            viewer.Call(ServerCalls.IsATournamentTable.With(first, second));
        }

        if (Rules.IsEventTournament)
        {
            viewer.Call(ServerCalls.IsAEventTournamentTable.With());
        }
    }

    private void RunTeamClock(float seconds)
    {
        if (TeamClocks is null)
        {
            return;
        }

        var team = Teams.Of(SeatOnTurn.Number);
        var before = teamClocks![team];
        var after = teamClocks[team] = Math.Max(0, before - seconds);
        foreach (var alert in AlertSeconds.Where(alert => before > alert && after <= alert))
        {
            foreach (var viewer in LiveViewers.Where(viewer => !viewer.IsWatcher && Teams.Of(viewer.Seat) == team))
            {
                viewer.Call(ServerCalls.AlertTournamentTime.With((int)alert));
            }
        }

        if (after <= 0)
        {
            EndByTime(team);
        }
    }

    /// <summary>The side out of time loses unless its total is the higher.</summary>
    private void EndByTime(int outOfTime)
    {
        var (own, other) = (Referee.TotalOfTeam(outOfTime), Referee.TotalOfTeam(1 - outOfTime));
        EndAgainst(own > other ? 1 - outOfTime : outOfTime);
    }
}
