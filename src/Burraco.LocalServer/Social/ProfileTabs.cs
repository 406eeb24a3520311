namespace Burraco.LocalServer;

/// <summary>What the profile's other tabs ask for: a player's tournament cups and the asker's gold missions of the day. Each is
/// answered with what this server has of it, so that a tab never waits. The gifts' tab is <see cref="GiftHistory"/>'s.</summary>
internal sealed class ProfileTabs
{
    private const int NoCups = 0;
    private const int NoPrize = 0;

    private readonly GameServer server;
    private readonly ScoreBook scores;

    public ProfileTabs(GameServer server, ScoreBook scores)
    {
        (this.server, this.scores) = (server, scores);
        server.Calls.Add(ClientCalls.RequestStatisticTournaments, (Player asker, long _) => SendCups(asker));
        server.Calls.Add(ClientCalls.GetGoldMissions, SendMissions);
    }

    // TODO(tournaments): the gold and silver cups of single and pair tournaments, once there are tournaments.
    private static void SendCups(Player asker) => asker.Call(ServerCalls.TournamentTrophieProfile.With(NoCups, NoCups, NoCups, NoCups));

    /// <summary>The missions are to win ranked matches today, and to play them, counted by the server's UTC day.</summary>
    private void SendMissions(Player asker)
    {
        var today = scores.StandingOf(asker.Id, server.Now.Date);

        // TODO(collections): the prizes of the three steps of each mission.
        asker.Call(ServerCalls.GoldMissions.With(today.Won, today.Played, NoPrize, NoPrize, NoPrize, NoPrize, NoPrize, NoPrize));
    }
}
