namespace Burraco.LocalServer;

/// <summary>The club events in the database: their calendar, the clubs entered, the members' resources and what they gave.</summary>
internal sealed class ClubEventStore(GameServer server)
{
    private Database Database => server.Database;

    private ClubEventSettings Settings => server.Options.ClubEvents;

    /// <summary>The newest event, whatever its phase; null before the first.</summary>
    public ClubEventRound? Latest() => Database.Query(
        $"SELECT id, announced, starts, ends, settled FROM club_events ORDER BY id DESC LIMIT 1",
        row =>
        {
            var starts = new DateTime(row.GetInt64(2), DateTimeKind.Utc);
            return new ClubEventRound(
                row.GetInt64(0), new DateTime(row.GetInt64(1), DateTimeKind.Utc), starts.AddSeconds(-Settings.ClosedSeconds), starts,
                new DateTime(row.GetInt64(3), DateTimeKind.Utc), row.GetBoolean(4));
        }).SingleOrDefault();

    public void Announce(DateTime now)
    {
        var starts = now.AddSeconds(Settings.AnnouncedSeconds + Settings.ClosedSeconds);
        var ends = starts.AddSeconds(Settings.RunningSeconds);
        Database.Execute($"INSERT INTO club_events (announced, starts, ends) VALUES ({now.Ticks}, {starts.Ticks}, {ends.Ticks})");
    }

    public void MarkSettled(long eventId) => Database.Execute($"UPDATE club_events SET settled = 1 WHERE id = {eventId}");

    /// <summary>The clubs entered, best score first; of equal scores, the one that entered first.</summary>
    public List<EventClub> Clubs(long eventId) => Database.Query(
        $"""
        SELECT e.club, c.name, c.logo, e.tree, e.score, e.step, e.progress FROM event_clubs e JOIN clubs c ON c.id = e.club
            WHERE e.event = {eventId} ORDER BY e.score DESC, e.tree
        """,
        row => new EventClub(
            row.GetInt64(0), row.GetString(1), row.GetString(2), row.GetInt32(3), row.GetInt32(4), row.GetInt32(5), row.GetInt32(6)));

    public EventClub? Entry(long eventId, long clubId) => Clubs(eventId).Find(entry => entry.Club == clubId);

    /// <summary>Enters the club on the first tree that no club has.</summary>
    public void Enter(long eventId, long clubId) => Database.Execute($"""
        INSERT INTO event_clubs (event, club, tree)
            VALUES ({eventId}, {clubId}, COALESCE((SELECT MAX(tree) + 1 FROM event_clubs WHERE event = {eventId}), 0))
        """);

    /// <summary>The counts of the three resources and, at <see cref="ClubEventSettings.Joker"/>, of the jokers.</summary>
    public int[] Resources(long eventId, long accountId)
    {
        var counts = new int[ClubEventSettings.ResourceKinds + 1];
        foreach (var (kind, count) in Database.Query(
            $"SELECT kind, count FROM event_resources WHERE event = {eventId} AND account = {accountId}",
            row => (row.GetInt32(0), row.GetInt32(1))))
        {
            counts[kind] = count;
        }

        return counts;
    }

    public void AddResource(long eventId, long accountId, int kind, int count) => Database.Execute($"""
        INSERT INTO event_resources (event, account, kind, count) VALUES ({eventId}, {accountId}, {kind}, {count})
            ON CONFLICT (event, account, kind) DO UPDATE SET count = count + excluded.count
        """);

    /// <summary>Takes one resource of the kind from the member and grows the club's tree by it, in one go.</summary>
    public void Give(long eventId, long accountId, long clubId, int kind, EventClub tree, int points, int target) =>
        Database.InTransaction(() =>
        {
            Database.Execute($"""
                UPDATE event_resources SET count = count - 1, given = given + 1
                    WHERE event = {eventId} AND account = {accountId} AND kind = {kind}
                """);
            var (step, progress) = tree.Progress + 1 >= target ? (tree.Step + 1, 0) : (tree.Step, tree.Progress + 1);
            Database.Execute($"""
                UPDATE event_clubs SET score = score + {points}, step = {step}, progress = {progress}
                    WHERE event = {eventId} AND club = {clubId}
                """);
        });

    /// <summary>How many resources each member has given to his club's tree in the event.</summary>
    public Dictionary<long, int> Given(long eventId) => Database.Query(
        $"SELECT account, SUM(given) FROM event_resources WHERE event = {eventId} GROUP BY account",
        row => (row.GetInt64(0), row.GetInt32(1))).ToDictionary();

    public void SetPlace(long eventId, long clubId, int place) => Database.InTransaction(() =>
    {
        Database.Execute($"UPDATE event_clubs SET place = {place} WHERE event = {eventId} AND club = {clubId}");
        Database.Execute($"UPDATE clubs SET event_last_position = {place} WHERE id = {clubId}");
    });

    /// <summary>A place's prize: points to each member and to the club's bonus.</summary>
    public void Reward(long clubId, int memberPoints, int clubPoints) => Database.InTransaction(() =>
    {
        Database.Execute($"UPDATE club_members SET points = points + {memberPoints} WHERE club = {clubId}");
        Database.Execute($"UPDATE clubs SET points_bonus = points_bonus + {clubPoints} WHERE id = {clubId}");
    });
}
