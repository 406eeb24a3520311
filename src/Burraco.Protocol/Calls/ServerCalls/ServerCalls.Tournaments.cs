namespace Burraco.Protocol;

/// <summary>The calls of tournaments and of the two event slots.</summary>
public static partial class ServerCalls
{
    // Whether any tournament takes entries or is under way, and the list of those that take entries.
    public static readonly ServerCall<bool, string> TournamentsStatusV2 = new("TournamentsStatusV2");
    public static readonly ServerCall<int, string> TournamentsWaitRegisterToClient2019 = new("TournamentsWaitRegisterToClient2019");

    // What other servers send: the end of every tournament, the older six-field list, the readiness for the next turn and a notice
    // about couples that asks for nothing.
    public static readonly ServerCall TournamentClosed = new("TournamentClosed");
    public static readonly ServerCall<int, string> TournamentsWaitRegisterToClient = new("TournamentsWaitRegisterToClient");
    public static readonly ServerCall<int, int, int> NextTurnStatus = new("NextTurnStatus");
    public static readonly ServerCall ShowTounrnament2vs2Info = new("ShowTounrnament2vs2Info");

    // One tournament's page: its definition, then its bracket and where it stands.
    public static readonly ServerCall<
        int, string, int, int, int, int, int, int, int, string, int, int, int, float, float, bool, int, string> TournamentMode =
        new("TournamentMode");
    public static readonly ServerCall<string, int, string, float, int, float, int, int> TournamentMatchListInfo =
        new("TournamentMatchListInfo");
    public static readonly ServerCall<int> TournamentNumberRegisterChange = new("TournamentNumberRegisterChange");

    // Entries and leaving.
    public static readonly ServerCall<int> NoGoldForTournament = new("NoGoldForTournament");
    public static readonly ServerCall<int> GoldPartecipationRefounded = new("GoldPartecipationRefounded");
    public static readonly ServerCall LeaveTournamentConfirm = new("LeaveTournamentConfirm");
    public static readonly ServerCall Tournament4leavefailed = new("Tournament4leavefailed");
    public static readonly ServerCall LeaveTournamentMode = new("LeaveTournamentMode");
    public static readonly ServerCall YourTournamentClosed = new("YourTournamentClosed");
    public static readonly ServerCall<int> TournamentAlreadyStarted = new("TournamentAlreadyStarted");
    public static readonly ServerCall<int> RequestTournamentJoinAlreadyStarted = new("RequestTournamentJoinAlreadyStarted");
    public static readonly ServerCall<int> TournamentIsNowStarted = new("TournamentIsNowStarted");

    // A player's end of a tournament: his band's gold and points, and whether he won it.
    public static readonly ServerCall<int, int, bool> TournamentPlayerReport = new("TournamentPlayerReport");
    public static readonly ServerCall<int, int, bool, string> TournamentPlayerReport2vs2 = new("TournamentPlayerReport2vs2");

    // The two event slots, whatever their kind.
    public static readonly ServerCall<
        int, string, string, string, string, int, int, string, int, int, int, int, int, int, string, int> EventStatusNew2021 =
        new("EventStatusNew2021");
    public static readonly ServerCall<int> EventClosedNew = new("EventClosedNew");

    // Older forms of the slots' calls: fewer values of the kind, the first slot alone, or no slot at all.
    public static readonly ServerCall<int, string, string, string, string, int, int, string, int, int, int, int, int> EventStatusNew =
        new("EventStatusNew");
    public static readonly ServerCall<int, string> EventStatus = new("EventStatus");
    public static readonly ServerCall EventClosed = new("EventClosed");

    // The tournament event.
    public static readonly ServerCall<int> EventTournamentRegisterResult = new("EventTournamentRegisterResult");
    public static readonly ServerCall<int> EventTournamentAvgWait = new("EventTournamentAvgWait");
    public static readonly ServerCall<int, int, int, int> TournamentEventEnd = new("TournamentEventEnd");
}
