namespace Burraco.LocalServer;

/// <summary>The likes that players give each other from a profile: each may like another once a day, and a profile shows how many
/// it has had in all.</summary>
internal sealed class Ratings
{
    /// <summary>The only value that the profile's button sends: a like. There are no dislikes to give.</summary>
    private const int Like = 1;

    private const long Given = 11;
    private const long Refused = 10;

    private readonly GameServer server;

    public Ratings(GameServer server)
    {
        this.server = server;
        server.Calls.Add(ClientCalls.Feedback, Rate);
    }

    public int CountOf(long accountId) =>
        server.Database.Query($"SELECT COUNT(*) FROM ratings WHERE rated = {accountId}", row => row.GetInt32(0)).Single();

    /// <summary>The start of the server's day, by UTC, from which a pair may act once more.</summary>
    internal static long DayStart(GameServer server) => server.Now.Date.Ticks;

    private void Rate(Player rater, long ratedId, int value)
    {
        // One statement both checks and keeps, so a like that names nobody, or a second one today, stores nothing.
        var kept = value == Like && ratedId != rater.Id && server.Database.Execute($"""
            INSERT INTO ratings (rater, rated, at) SELECT {rater.Id}, id, {server.Now.Ticks} FROM accounts WHERE id = {ratedId}
                AND NOT EXISTS (SELECT 1 FROM ratings WHERE rater = {rater.Id} AND rated = {ratedId} AND at >= {DayStart(server)})
            """) > 0;
        rater.Call(ServerCalls.FriendlistNotify.With(kept ? Given : Refused));
    }
}
