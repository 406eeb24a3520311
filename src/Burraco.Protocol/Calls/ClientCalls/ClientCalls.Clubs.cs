/*
 * Describes the club requests; the type arguments fix how many values a call carries, their kinds
 * and their order.
 */
namespace Burraco.Protocol;

/// <summary>The requests about clubs.</summary>
public static partial class ClientCalls
{
    public static readonly ClientCall<string, long, long, string> ManagerClub = new("ManagerClub");
    public static readonly ClientCall<long> RequestEnterinAClub = new("RequestEnterinAClub");
    /// <summary>
    /// Two arguments of the same kind: binding checks count and kind only, so a mixed-up order
    /// reaches the handler.
    /// </summary>
    public static readonly ClientCall<long, long> ClanEnterConfirm = new("ClanEnterConfirm");
    public static readonly ClientCall GetObjectivesCount = new("GetObjectivesCount");
    public static readonly ClientCall GetClubObjectives = new("GetClubObjectives");
    public static readonly ClientCall<int> ClubObjectiveContribute = new("ClubObjectiveContribute");
    public static readonly ClientCall<int, int> GetObjectiveHistory = new("GetObjectiveHistory");
    public static readonly ClientCall<int> GetClubObjectiveDonationList = new("GetClubObjectiveDonationList");
    /// <summary>
    /// Without type arguments the call carries no values, and a handler without call parameters
    /// refuses any that are sent.
    /// </summary>
    public static readonly ClientCall TestKeyDonations = new("TestKeyDonations");
}
