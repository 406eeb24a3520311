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
}
