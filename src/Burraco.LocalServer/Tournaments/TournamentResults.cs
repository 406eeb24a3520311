namespace Burraco.LocalServer;

/// <summary>Where each player finished in each tournament, with what he won, and the cups of his profile: gold for a first
/// place, silver for a second, in single and in pair tournaments.</summary>
internal sealed class TournamentResults(GameServer server)
{
    public void Add(long account, int kind, int place, int gold, int points) => server.Database.Execute(
        $"""
        INSERT INTO tournament_results (account, kind, place, gold, points, ended_at)
        VALUES ({account}, {kind}, {place}, {gold}, {points}, {server.Now.Ticks})
        """);

    /// <summary>The gold and silver cups of single tournaments, then those of pair tournaments.</summary>
    public (int Gold1, int Silver1, int Gold2, int Silver2) CupsOf(long account)
    {
        int Count(int kind, int place) => server.Database.Query(
            $"SELECT COUNT(*) FROM tournament_results WHERE account = {account} AND kind = {kind} AND place = {place}",
            row => row.GetInt32(0)).Single();
        return (Count(TournamentDefinition.SinglesKind, 1), Count(TournamentDefinition.SinglesKind, 2),
            Count(TournamentDefinition.PairsKind, 1), Count(TournamentDefinition.PairsKind, 2));
    }

    /// <summary>
    /// A page of a kind's cup ranking: the players with a first or second place since a moment, by gold cups, silver cups, points
    /// and name.
    /// </summary>
    public List<CupHolder> CupPage(int kind, DateTime since, long skip, int count) => server.Database.Query(
        $"""
        SELECT account, name, avatar, TOTAL(points), TOTAL(place = 1), TOTAL(place = 2)
        FROM tournament_results JOIN accounts ON accounts.id = account
        WHERE kind = {kind} AND ended_at >= {since.Ticks}
        GROUP BY account HAVING TOTAL(place IN (1, 2)) > 0
        ORDER BY 5 DESC, 6 DESC, 4 DESC, name LIMIT {count} OFFSET {skip}
        """,
        row => new CupHolder(
            new RankedPlayer(row.GetInt64(0), row.GetString(1), row.IsDBNull(2) ? "" : row.GetString(2), row.GetInt64(3)),
            row.GetInt32(4),
            row.GetInt32(5)));

    /// <summary>The player's place in <see cref="CupPage"/>'s order, counted from 0; null when he has no cup there.</summary>
    public long? PlaceInCups(int kind, DateTime since, long accountId) => server.Database.Query(
        $"""
        SELECT place FROM (
            SELECT account, ROW_NUMBER() OVER (
                ORDER BY TOTAL(place = 1) DESC, TOTAL(place = 2) DESC, TOTAL(points) DESC, name) - 1 AS place
            FROM tournament_results JOIN accounts ON accounts.id = account
            WHERE kind = {kind} AND ended_at >= {since.Ticks}
            GROUP BY account HAVING TOTAL(place IN (1, 2)) > 0)
        WHERE account = {accountId}
        """,
        row => (long?)row.GetInt64(0)).SingleOrDefault();
}

/// <summary>A player of a cup ranking, with his tournament points as the score.</summary>
internal sealed record CupHolder(RankedPlayer Player, int Gold, int Silver);
