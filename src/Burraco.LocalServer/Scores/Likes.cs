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
