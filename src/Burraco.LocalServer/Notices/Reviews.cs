namespace Burraco.LocalServer;

/// <summary>Asks a player who has had a few wins for a review, at a login: once, or again a week after they have put it off.</summary>
internal sealed class Reviews
{
    private const int WinsBeforeAsking = 3;
    private const int MatchesLookedAt = 20;
    private const int DaysPutOff = 7;

    private readonly GameServer server;
    private readonly ScoreBook scores;
    private readonly Matches matches;

    public Reviews(GameServer server, ScoreBook scores, Matches matches)
    {
        (this.server, this.scores, this.matches) = (server, scores, matches);
        server.Calls.Add(ClientCalls.RequestOpenChestReviewLater, (Player player) => AskNotBefore(player, server.Now.AddDays(DaysPutOff)));
        server.Greet(LoginGreeting.Review, AskIfDue);
    }

    private void AskIfDue(Player player)
    {
        // One who comes back to a match would be taken away from the question.
        if (!matches.IsPlaying(player) && HasWonEnough(player) && !IsLeftInPeace(player))
        {
            AskNotBefore(player, DateTime.MaxValue);
            player.Call(ServerCalls.PlayerShowRating.With());
        }
    }

    private bool HasWonEnough(Player player) =>
        scores.HistoryOf(player.Id, MatchesLookedAt).Count(match => match.Outcome == MatchState.STATE_WIN) >= WinsBeforeAsking;

    private bool IsLeftInPeace(Player player) => server.Database.Query(
        $"SELECT 1 FROM review_requests WHERE account = {player.Id} AND not_before > {server.Now.Ticks}", _ => true).Count > 0;

    private void AskNotBefore(Player player, DateTime time) =>
        server.Database.Execute($"INSERT OR REPLACE INTO review_requests (account, not_before) VALUES ({player.Id}, {time.Ticks})");
}
