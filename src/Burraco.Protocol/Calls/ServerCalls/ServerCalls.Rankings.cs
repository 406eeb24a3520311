namespace Burraco.Protocol;

/// <summary>The pages of the rankings: fields separated by ';', the page and whether another follows, then the players.</summary>
public static partial class ServerCalls
{
    /// <summary>A variant's points or the likes: id, name, avatar and score for each player.</summary>
    public static readonly ServerCall<string> Rankings = new("Rankings");

    /// <summary>The tournaments' cups: id, name, avatar, points, gold cups and silver cups; empty while there is no such ranking.</summary>
    public static readonly ServerCall<string> RankingsTournaments = new("RankingsTournaments");
}
