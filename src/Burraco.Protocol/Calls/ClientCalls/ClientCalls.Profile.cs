/*
 * Describes the requests about profiles, gift history, statistics, feedback and reports, where the
 * type arguments decide which kinds are written for each call.
 */
namespace Burraco.Protocol;

/// <summary>The requests about players' profiles.</summary>
public static partial class ClientCalls
{
    public static readonly ClientCall<long> RequestPlayerProfile = new("RequestPlayerProfile");
    public static readonly ClientCall<long, int> RequestGiftHistory = new("RequestGiftHistory");
    public static readonly ClientCall<long> RequestStatisticTournaments = new("RequestStatisticTournaments");
    public static readonly ClientCall GetGoldMissions = new("GetGoldMissions");
    public static readonly ClientCall RequestLoadAPhoto = new("RequestLoadAPhoto");
    /// <summary>
    /// Carries an int after the long, whereas NewFeedback carries the long alone, so a sender
    /// cannot swap one for the other unchanged.
    /// </summary>
    public static readonly ClientCall<long, int> Feedback = new("Feedback");
    public static readonly ClientCall<long> NewFeedback = new("NewFeedback");
    public static readonly ClientCall<long> Report = new("Report");
    public static readonly ClientCall<int, int, string, string> AssignExtraInfo2 = new("AssignExtraInfo2");
}
