namespace Burraco.Protocol;

/// <summary>The answers about clubs.</summary>
public static partial class ServerCalls
{
    /// <summary>An action's name, a club's or player's id, and the action's data.</summary>
    public static readonly ServerCall<string, long, string> ManagerClubClient = new("ManagerClubClient");

    /// <summary>One objective of the player's club: id, value, icon, title, description, item, levels, current level, start, end,
    /// whether the player may contribute, and what one contribution gives.</summary>
    public static readonly ServerCall<int, long, string, string, string, string, int, int, long, long, bool, int> ClubObjective =
        new("ClubObjective");

    /// <summary>-1 too little gold, 0 done; above 0 nothing to show.</summary>
    public static readonly ServerCall<int> ClubObjectiveContributeResponse = new("ClubObjectiveContributeResponse");

    /// <summary>A page of contributors, "id;nick;avatar;amount;date;" each, the page and whether another follows.</summary>
    public static readonly ServerCall<string, int, bool> ClubObjectiveHistoryResponse = new("ClubObjectiveHistoryResponse");

    public static readonly ServerCall<string> GetClubObjectiveDonationListResponse = new("GetClubObjectiveDonationListResponse");

    public static readonly ServerCall<int> ObjectivesCount = new("ObjectivesCount");
}
