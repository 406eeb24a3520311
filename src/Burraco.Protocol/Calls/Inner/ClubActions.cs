namespace Burraco.Protocol;

/// <summary>
/// The actions of the clubs' one request, <see cref="ClientCalls.ManagerClub"/>, and of its one answer,
/// <see cref="ServerCalls.ManagerClubClient"/>, which names the request that it answers or one of its own.
/// </summary>
public static class ClubActions
{
    public const string ListRanking = "LIST_RANK_CLUB";
    public const string ListFound = "LIST_CLUB";
    public const string GetMyClub = "GET_MY_CLUB";
    public const string GetClubMembers = "GET_CLUB_MEMBERS";
    public const string Create = "CLUB_CREATE";
    public const string Modify = "CLUB_MODIFY_DATA";
    public const string Delete = "CLUB_DELETE";
    public const string MemberExit = "CLUB_MEMBER_EXIT";
    public const string HandOver = "CLUB_MEMBER_PROMOTE_CLUB";
    public const string PromoteVice = "CLUB_MEMBER_PROMOTE_VICE";
    public const string Demote = "CLUB_MEMBER_DEMOTE";
    public const string Kick = "CLUB_MEMBER_KICK";
    public const string MessageToAll = "CLUB_MESSAGE_TO_ALL";
    public const string MessageToVices = "CLUB_MESSAGE_TO_VICE";
    public const string EventData = "CLUB_EVENT_DATA";
    public const string LevelUp = "CLUB_LEVEL_UP";

    /// <summary>An answer: the action that was carried out is its data, and a negative id says that it failed.</summary>
    public const string Refresh = "REFRESH";

    /// <summary>An answer: the reason of a refusal, in every language.</summary>
    public const string ReportError = "REPORT_ERROR";

    /// <summary>An answer: another club's record.</summary>
    public const string GetClub = "GET_CLUB";

    /// <summary>What a refresh names when the player has been admitted to a club.</summary>
    public const string Added = "CLUB_ADD";
}
