namespace Burraco.LocalServer;

/// <summary>How a match ended: who won, what that is worth, and the report that the players are shown.</summary>
/// <param name="totals">By team; even seats are the first.</param>
/// <param name="forfeit">The seat that ended the match early, and whether it left or ran out of time.</param>
internal sealed class MatchResult(TableRules rules, IReadOnlyList<Occupant> seats, int[] totals, (int Seat, MatchState How)? forfeit)
{
    private const int WinPoints = 3;
    private const int LossPoints = 1;
    private const int ForfeitPoints = -3;

    /// <summary>The sides share these, one changing hands for each step of the winners' lead.</summary>
    private const int VictoryPoints = 20;
    private const int LeadPerVictoryPoint = 100;

    /// <summary>In a draw, the first.</summary>
    public int WinningTeam => forfeit is { } lost ? 1 - Teams.Of(lost.Seat) : totals[1] > totals[0] ? 1 : 0;

    private bool IsDraw => forfeit is null && totals[0] == totals[1];

    // The points that the book kept for each seat, an event's bonus included, once recorded.
    private readonly int?[] kept = new int?[seats.Count];

    public void Record(ScoreBook book, DateTime now)
    {
        foreach (var (seat, person) in seats.Index().Where(each => !each.Item.IsComputer))
        {
            var team = Teams.Of(seat);
            var opponents = string.Join(", ", SeatsOf(1 - team).Select(other => seats[other].Name));
            kept[seat] = book.Add(person.Id, new PastMatch(
                now, rules.Variant, rules.IsRanked, opponents, totals[team], totals[1 - team], OutcomeOf(seat), PointsOf(seat)));
        }
    }

    /// <summary>The winners come first, because the report's title always names its first team.</summary>
    public CMatchReportData ToReport()
    {
        var (winners, losers) = (WinningTeam, 1 - WinningTeam);
        var leadSteps = (totals[winners] - totals[losers] + LeadPerVictoryPoint - 1) / LeadPerVictoryPoint;
        var winnersShare = forfeit is null ? Math.Min(VictoryPoints, (VictoryPoints / 2) + leadSteps) : VictoryPoints;
        var report = new CMatchReportData
        {
            m_NPlayers = seats.Count,
            m_State = forfeit?.How ?? (IsDraw ? MatchState.STATE_MATCH_NOT_COUNTED : MatchState.STATE_WIN_TEAM_A),
            m_iScoreNordSud = totals[winners],
            m_iScoreEstOvest = totals[losers],
            m_iVictoryPNordSud = winnersShare,
            m_iVictoryPEstOvest = VictoryPoints - winnersShare,
        };
        report.m_oPlayers.AddRange(SeatsOf(winners).Concat(SeatsOf(losers)).Select(ReportLine));
        return report;
    }

    private IEnumerable<int> SeatsOf(int team) => Enumerable.Range(0, seats.Count).Where(seat => Teams.Of(seat) == team);

    private CMatchReportData.MatchReportPlayer ReportLine(int seat) => new()
    {
        m_Id = seats[seat].Id,
        m_szName = seats[seat].Name,
        m_sAvatar = seats[seat].Avatar,
        m_eMatchState = OutcomeOf(seat),
        m_iDeltaScore = kept[seat] ?? PointsOf(seat),
        m_iScore = seats[seat].Points + (kept[seat] ?? PointsOf(seat)),
    };

    private MatchState OutcomeOf(int seat)
    {
        if (!IsDraw && Teams.Of(seat) == WinningTeam)
        {
            return MatchState.STATE_WIN;
        }

        // Nobody pays for a partner who walks out.
        return forfeit is { } lost && lost.Seat == seat ? lost.How
            : forfeit is not null || IsDraw ? MatchState.STATE_NO_SCORE
            : MatchState.STATE_LOSE;
    }

    private int PointsOf(int seat) => !rules.IsRanked || seats[seat].IsComputer ? 0 : OutcomeOf(seat) switch
    {
        MatchState.STATE_WIN => WinPoints,
        MatchState.STATE_LOSE => LossPoints,
        MatchState.STATE_NO_SCORE => 0,
        _ => Math.Max(ForfeitPoints, -seats[seat].Points),
    };
}
