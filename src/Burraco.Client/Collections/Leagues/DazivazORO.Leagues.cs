using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Calls about the weekly leagues: the player's league, its standings and the season's prize.</summary>
public static partial class DazivazORO
{
    /// <summary>Ten years: a season that the server says ends later than this is its fault.</summary>
    private const long MostSeasonSeconds = 10L * 365 * 86400;

    /// <summary>The lowest league value that the hub reads: -3, no league entry.</summary>
    private const int NoLeagueEntry = -3;

    private static void AddLeagueCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.LeagueInfo.HandledBy(LeagueInfo));
        calls.Add(ServerCalls.MySeasonLeague.HandledBy(MySeasonLeague));
        calls.Add(ServerCalls.LeagueWinPrize.HandledBy(LeagueWinPrize));
        calls.Add(ServerCalls.LeaguePrizeReceived.HandledBy(LeaguePrizeReceived));
        calls.Add(ServerCalls.NewSeasonStart.HandledBy((int _, string _, string _) => { }));
        calls.Add(ServerCalls.SeasonPrizeAssigned.HandledBy((string _) => { }));
    }

    /// <summary>The player's league and the season's time left; the hub builds its league zone again.</summary>
    public static void LeagueInfo(int league, string name, long seconds, int minLevel)
    {
        Require(league >= NoLeagueEntry, "the league is below the values that the hub reads");
        Require(seconds is >= 0 and <= MostSeasonSeconds, "the season's time left is out of range");
        Require(minLevel >= 0, "the league's level is below zero");
        (Settings.League_MyLeague, Settings.League_leagueName, Settings.League_time, Settings.League_minLevel) = (league, name, seconds, minLevel);
        Settings.LeagueDataReady = true;
        ManagerLeague.instance?.SetSeasonEnd(seconds);
        Menu.istance.Alive()?.LiveScreen<WgMenuMultiplayer>()?.RefreshLeague();
    }

    public static void MySeasonLeague(string title, string data, int league) => PanelLeague.Show(title, PanelLeague.Read(data), league);

    /// <summary>A season's prize waits in the queue of pop-ups; a second one queued before it is served is dropped, since the server
    /// offers it again at the next login. The text is the prize's key, so it stays out of the log.</summary>
    public static void LeagueWinPrize(string prize) => ManagerGui.instance.QueuePanel(Popups.LeaguePrize, PanelLeaguePrizeS.Read(prize));

    public static void LeaguePrizeReceived(string prize)
    {
        PanelLeaguePrizeS.Read(prize);
        PanelLeaguePrizeS.Open?.ChestOpen(prize);
    }
}
