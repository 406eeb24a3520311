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

    /// <summary>
    /// A member's prizes of a club event: their number, which the client does not read, and pairs of kind and amount, each item
    /// followed by ';'. Kinds 0 to 2 are the event's resources, 3 the joker and 4 gold.
    /// </summary>
    public static readonly ServerCall<int, string> ClanEventWinItems = new("ClanEventWinItems");

    /// <summary>Whether a club challenge is on, and what it is; nothing reads the switch.</summary>
    public static readonly ServerCall<int, string> ClubChallenge = new("ClubChallenge");

    /// <summary>Shows the wait for a club mate to play the challenge with.</summary>
    public static readonly ServerCall ClubChallengeOpenWaitingDialog = new("ClubChallengeOpenWaitingDialog");
}
