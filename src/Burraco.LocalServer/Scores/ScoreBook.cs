using Microsoft.Data.Sqlite;

namespace Burraco.LocalServer;

/// <summary>Every player's finished matches. Points and standings are sums over them, so the two cannot disagree.</summary>
internal sealed class ScoreBook
{
    /// <summary>The place of a player with no ranked match in the variant.</summary>
    public const int Unranked = -1;

    private static readonly int VariantCount = Enum.GetValues<eRuleType>().Length;

    private readonly Database database;

    public ScoreBook(GameServer server) => database = server.Database;

    /// <summary>A player's finished match has been kept, with the points that it brought him.</summary>
    public event Action<long, PastMatch>? Recorded;

    /// <summary>
    /// What the points that a match brings a player are multiplied by: 1 for most, more for a match of an event that pays double or
    /// triple. The one place where bonus points join a result, before it is kept, so that the standings, the levels and the clubs
    /// that hear of it on <see cref="Recorded"/> all count the same points.
    /// </summary>
    public Func<long, PastMatch, int> PointsFactor { get; set; } = (_, _) => 1;

    public Standing StandingOf(long accountId) => StandingOf(accountId, DateTime.MinValue);

    /// <summary>What the player's ranked matches that ended from a time on add up to.</summary>
    public Standing StandingOf(long accountId, DateTime since) => database.Query(
        $"""
        SELECT TOTAL(points), COUNT(*), TOTAL(outcome = {MatchState.STATE_WIN}) FROM results
        WHERE account = {accountId} AND ranked AND outcome != {MatchState.STATE_NO_SCORE} AND ended_at >= {since}
        """,
        ReadStanding).Single();

    public Occupant OccupantFor(Account account) => new(account.Id, account.Name, account.Avatar, StandingOf(account.Id).Points);

    /// <summary>The best players, best first.</summary>
    public List<(string Name, Standing Standing)> Ranking(int count) => database.Query(
        $"""
        SELECT TOTAL(points), COUNT(*), TOTAL(outcome = {MatchState.STATE_WIN}), name FROM results JOIN accounts ON accounts.id = account
        WHERE ranked AND outcome != {MatchState.STATE_NO_SCORE} GROUP BY account ORDER BY 1 DESC, 3 DESC, name LIMIT {count}
        """,
        row => (row.GetString(3), ReadStanding(row)));

    /// <summary>
    /// Part of a variant's ranking of the ranked results that ended from a time on: at most <paramref name="count"/> players from the
    /// <paramref name="skip"/>th, by points, then wins, then name.
    /// </summary>
    public List<RankedPlayer> RankingPage(eRuleType variant, DateTime since, long skip, int count) => database.Query(
        $"""
        SELECT account, name, avatar, TOTAL(points) FROM results JOIN accounts ON accounts.id = account
        WHERE variant = {variant} AND ranked AND outcome != {MatchState.STATE_NO_SCORE} AND ended_at >= {since}
        GROUP BY account ORDER BY 4 DESC, TOTAL(outcome = {MatchState.STATE_WIN}) DESC, name LIMIT {count} OFFSET {skip}
        """,
        row => new RankedPlayer(row.GetInt64(0), row.GetString(1), row.IsDBNull(2) ? "" : row.GetString(2), row.GetInt64(3)));

    /// <summary>The player's place in <see cref="RankingPage"/>'s order, counted from 0; null when he has no result there.</summary>
    public long? PlaceIn(eRuleType variant, DateTime since, long accountId) => database.Query(
        $"""
        SELECT place FROM (
            SELECT account, ROW_NUMBER() OVER (
                ORDER BY TOTAL(points) DESC, TOTAL(outcome = {MatchState.STATE_WIN}) DESC, name) - 1 AS place
            FROM results JOIN accounts ON accounts.id = account
            WHERE variant = {variant} AND ranked AND outcome != {MatchState.STATE_NO_SCORE} AND ended_at >= {since}
            GROUP BY account)
        WHERE account = {accountId}
        """,
        row => (long?)row.GetInt64(0)).SingleOrDefault();

    /// <summary>The player's ranked results in each variant, in the order of <see cref="eRuleType"/>, from a time on.</summary>
    public VariantResults[] ResultsByVariant(long accountId, DateTime since)
    {
        var results = new VariantResults[VariantCount];
        database.Query(
            $"""
            SELECT variant, TOTAL(points), TOTAL(outcome = {MatchState.STATE_WIN}), TOTAL(outcome = {MatchState.STATE_LOSE}),
                TOTAL(outcome IN ({MatchState.STATE_LEFT}, {MatchState.STATE_TIMEOUT}))
            FROM results WHERE account = {accountId} AND ranked AND outcome != {MatchState.STATE_NO_SCORE} AND ended_at >= {since}
            GROUP BY variant
            """,
            row => results[row.GetInt32(0)] = new(row.GetInt32(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4)));
        return results;
    }

    /// <summary>The player's place in the ranking of each variant, counted from 1 and ordered as <see cref="Ranking"/> is.</summary>
    public int[] PlacesByVariant(long accountId)
    {
        var places = Enumerable.Repeat(Unranked, VariantCount).ToArray();
        database.Query(
            $"""
            SELECT variant, place FROM (
                SELECT variant, account, ROW_NUMBER() OVER (
                    PARTITION BY variant ORDER BY TOTAL(points) DESC, TOTAL(outcome = {MatchState.STATE_WIN}) DESC, name) AS place
                FROM results JOIN accounts ON accounts.id = account
                WHERE ranked AND outcome != {MatchState.STATE_NO_SCORE} GROUP BY variant, account)
            WHERE account = {accountId}
            """,
            row => places[row.GetInt32(0)] = row.GetInt32(1));
        return places;
    }

    /// <summary>The player's last matches, newest first.</summary>
    public List<PastMatch> HistoryOf(long accountId, int count) => database.Query(
        $"""
        SELECT ended_at, variant, ranked, opponents, own_score, other_score, outcome, points FROM results
        WHERE account = {accountId} ORDER BY id DESC LIMIT {count}
        """,
        row => new PastMatch(
            row.GetDateTime(0), (eRuleType)row.GetInt32(1), row.GetBoolean(2), row.GetString(3),
            row.GetInt32(4), row.GetInt32(5), (MatchState)row.GetInt32(6), row.GetInt32(7)));

    /// <summary>Stores nothing for an account that was deleted during the match. Answers the points kept, bonus included.</summary>
    public int Add(long accountId, PastMatch match)
    {
        if (match.Points > 0 && PointsFactor(accountId, match) is > 1 and var factor)
        {
            match = match with { Points = match.Points * factor };
        }

        var kept = database.Execute($"""
            INSERT INTO results (account, ended_at, variant, ranked, opponents, own_score, other_score, outcome, points)
            SELECT id, {match.EndedAt}, {match.Variant}, {match.IsRanked}, {match.Opponents}, {match.OwnScore}, {match.OtherScore},
                {match.Outcome}, {match.Points}
            FROM accounts WHERE id = {accountId}
            """);
        if (kept > 0)
        {
            Recorded?.Invoke(accountId, match);
        }

        return match.Points;
    }

    private static Standing ReadStanding(SqliteDataReader row) => new(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2));
}
