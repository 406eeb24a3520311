namespace Burraco.LocalServer;

/// <summary>Players' reports of each other, kept for the administrators, who read the most reported in the chat ("!reports").</summary>
/// <remarks>A player may report another once a day; a second report that day is thanked like the first, and not kept, so that a
/// grudge counts once however often its button is pressed. So is a report of a player whose account has gone meanwhile.</remarks>
internal sealed class Reports
{
    private const long Received = 20;

    private readonly GameServer server;

    public Reports(GameServer server)
    {
        this.server = server;
        server.Calls.Add(ClientCalls.Report, Take);
    }

    /// <summary>The players with the most reports since a time, most first, each with how many.</summary>
    public List<(long Id, string Name, int Count)> MostReported(DateTime since, int count) => server.Database.Query(
        $"""
        SELECT reported, name, COUNT(*) FROM reports JOIN accounts ON accounts.id = reported WHERE at >= {since.Ticks}
            GROUP BY reported ORDER BY 3 DESC, reported LIMIT {count}
        """,
        row => (row.GetInt64(0), row.GetString(1), row.GetInt32(2)));

    private void Take(Player reporter, long reportedId)
    {
        // The profile offers no report of oneself.
        if (reportedId == reporter.Id)
        {
            server.Log(LogLevel.Warning, $"Dropped a report of account {reporter.Id} by itself.");
            return;
        }

        server.Database.Execute($"""
            INSERT INTO reports (reporter, reported, at) SELECT {reporter.Id}, id, {server.Now.Ticks} FROM accounts WHERE id = {reportedId}
                AND NOT EXISTS (
                    SELECT 1 FROM reports WHERE reporter = {reporter.Id} AND reported = {reportedId} AND at >= {Ratings.DayStart(server)})
            """);
        reporter.Call(ServerCalls.FriendlistNotify.With(Received));
    }
}
