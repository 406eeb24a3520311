namespace Burraco.LocalServer;

/// <summary>The one special like that each player may give to another person of the match just ended.</summary>
internal sealed class Likes
{
    private static readonly SlideIn Liked = new(
        NoticeIcon.Cup,
        ServerTexts.Get("Likes.Liked.1"),
        ServerTexts.Get("Likes.Liked.2"));

    private readonly GameServer server;
    private readonly Dictionary<Player, long[]> offers = [];

    public Likes(GameServer server)
    {
        this.server = server;
        server.Calls.Add(ClientCalls.NewFeedback, Give);
        server.LoggedOut += player => offers.Remove(player);
    }

    /// <summary>Lets the player like one of these accounts, in place of an earlier offer.</summary>
    public void Offer(Player player, long[] accounts) => offers[player] = accounts;

    public int CountOf(long accountId) =>
        server.Database.Query($"SELECT count FROM likes WHERE account = {accountId}", row => row.GetInt32(0)).SingleOrDefault();

    /// <summary>Part of the ranking of the players who have been liked: at most <paramref name="count"/> from the
    /// <paramref name="skip"/>th, most liked first, then by name.</summary>
    public List<RankedPlayer> RankingPage(long skip, int count) => server.Database.Query(
        $"""
        SELECT id, name, avatar, count FROM likes JOIN accounts ON accounts.id = account WHERE count > 0
        ORDER BY count DESC, name LIMIT {count} OFFSET {skip}
        """,
        row => new RankedPlayer(row.GetInt64(0), row.GetString(1), row.IsDBNull(2) ? "" : row.GetString(2), row.GetInt64(3)));

    /// <summary>The player's place in <see cref="RankingPage"/>'s order, counted from 0; null when nobody has liked him.</summary>
    public long? PlaceOf(long accountId) => server.Database.Query(
        $"""
        SELECT place FROM (
            SELECT account, ROW_NUMBER() OVER (ORDER BY count DESC, name) - 1 AS place
            FROM likes JOIN accounts ON accounts.id = account WHERE count > 0)
        WHERE account = {accountId}
        """,
        row => (long?)row.GetInt64(0)).SingleOrDefault();

    private void Give(Player sender, long accountId)
    {
        if (!offers.TryGetValue(sender, out var accounts) || !accounts.Contains(accountId))
        {
            return;
        }

        offers.Remove(sender);
        server.Database.Execute($"""
            INSERT INTO likes SELECT id, 1 FROM accounts WHERE id = {accountId} ON CONFLICT (account) DO UPDATE SET count = count + 1
            """);
        if (server.FindPlayer(accountId) is { } liked)
        {
            Liked.ShowTo(liked, sender.Name);
        }
    }
}
