namespace Burraco.LocalServer;

/// <summary>What the profile's missions tab asks for: the asker's gold missions of the day, answered with what this server has of
/// them, so that the tab never waits. The gifts' tab is <see cref="GiftHistory"/>'s, the cups' <see cref="Tournaments"/>'.</summary>
internal sealed class ProfileTabs
{
    private readonly GameServer server;
    private readonly ScoreBook scores;

    public ProfileTabs(GameServer server, ScoreBook scores)
    {
        (this.server, this.scores) = (server, scores);
        server.Calls.Add(ClientCalls.GetGoldMissions, SendMissions);
    }

    /// <summary>The missions are to win ranked matches today, and to play them, counted by the server's UTC day.</summary>
    private void SendMissions(Player asker)
    {
        var today = scores.StandingOf(asker.Id, server.Now.Date);
        var (won, played) = (DailyGold.WinObjectives, DailyGold.PlayObjectives);
        asker.Call(ServerCalls.GoldMissions.With(
            today.Won, today.Played, won[0].Gold, won[1].Gold, won[2].Gold, played[0].Gold, played[1].Gold, played[2].Gold));
    }
}
