namespace Burraco.LocalServer;

/// <summary>What the profile's missions tab asks for: the asker's gold missions of the day, answered with what this server has of
/// them, so that the tab never waits. The gifts' tab is <see cref="GiftHistory"/>'s, the cups' <see cref="Tournaments"/>'.</summary>
internal sealed class ProfileTabs
{
    private const int NoPrize = 0;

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

        // TODO(collections): the prizes of the three steps of each mission.
        asker.Call(ServerCalls.GoldMissions.With(today.Won, today.Played, NoPrize, NoPrize, NoPrize, NoPrize, NoPrize, NoPrize));
    }
}
