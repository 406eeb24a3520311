/*
 * Describes the lobby's requests, from creating, joining and watching tables to invitations,
 * reserved seats and rank lists. The call record writes the arguments in the order of the type
 * arguments, with a kind before each but no parameter name. Position alone therefore tells the
 * handler which value is which, so a changed list must change on both sides together.
 */
namespace Burraco.Protocol;

/// <summary>The requests of the lobby: tables, seats and quick matches.</summary>
public static partial class ClientCalls
{
    public static readonly ClientCall<bool> MonitorHostPage = new("MonitorHostPage");
    public static readonly ClientCall<long> RequestTableInfo = new("RequestTableInfo");
    /// <summary>
    /// Takes thirteen arguments that the compiler guards only by type: six ints follow the bool,
    /// and two strings stand at each end, so swapped neighbours still compile.
    /// </summary>
    public static readonly ClientCall<
        string, string, int, int, bool, int, int, int, int, int, int, string, string>
        CreateGameNew_Filters_134 = new("CreateGameNew_Filters_134");
    public static readonly ClientCall<
        string, string, int, int, bool, int, int, int, int, int, int, string, string>
        CreateGameReservedNew_134 = new("CreateGameReservedNew_134");
    /// <summary>
    /// These six types equal the first six of the longer lists above, under a name of its own.
    /// </summary>
    public static readonly ClientCall<string, string, int, int, bool, int> CreateGameReserved = new("CreateGameReserved");
    public static readonly ClientCall<long, int, string> ChangeLobbySeat = new("ChangeLobbySeat");
    public static readonly ClientCall<int> SetReady = new("SetReady");
    public static readonly ClientCall<int, int, int> RequestGameFastJoin = new("RequestGameFastJoin");
    public static readonly ClientCall<long, int, long> SendInviteToSeatTable = new("SendInviteToSeatTable");
    public static readonly ClientCall<int, long> AcceptInviteAtTable = new("AcceptInviteAtTable");
    public static readonly ClientCall<long> RequestOpenReservedSlot = new("RequestOpenReservedSlot");
    public static readonly ClientCall<long> RequestOpenReservedSlotAndKickAll = new("RequestOpenReservedSlotAndKickAll");
    public static readonly ClientCall<long, string, string> RequestInviteTimeout = new("RequestInviteTimeout");
    public static readonly ClientCall<long> RequestObservGame = new("RequestObservGame");
    public static readonly ClientCall RequestLeaveObservGame = new("RequestLeaveObservGame");
    public static readonly ClientCall<long> RequestUserInfo = new("RequestUserInfo");
    public static readonly ClientCall<long, long> RequestRankList = new("RequestRankList");
    /// <summary>
    /// Adds an int to the two longs of RequestRankList; RequestRankListPeriod adds one more.
    /// </summary>
    public static readonly ClientCall<long, long, int> RequestRankListNew = new("RequestRankListNew");
    public static readonly ClientCall<long, long, int, int> RequestRankListPeriod = new("RequestRankListPeriod");
}
