/*
 * Declares the descriptors of the leagues, where LeagueWinPrize, LeaguePrizeReceived and
 * SeasonPrizeAssigned have the same single-string type, so a mix-up between them compiles and
 * shows only in the name that the descriptor was built with.
 */
namespace Burraco.Protocol;

/// <summary>The weekly leagues: the player's league, its standings and the season's prize.</summary>
public static partial class ServerCalls
{
    public static readonly ServerCall<int, string, long, int> LeagueInfo = new("LeagueInfo");
    public static readonly ServerCall<string, string, int> MySeasonLeague = new("MySeasonLeague");
    public static readonly ServerCall<string> LeagueWinPrize = new("LeagueWinPrize");
    public static readonly ServerCall<string> LeaguePrizeReceived = new("LeaguePrizeReceived");
    public static readonly ServerCall<int, string, string> NewSeasonStart = new("NewSeasonStart");
    public static readonly ServerCall<string> SeasonPrizeAssigned = new("SeasonPrizeAssigned");
}
