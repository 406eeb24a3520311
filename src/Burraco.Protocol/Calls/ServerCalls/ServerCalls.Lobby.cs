/*
 * Declares the lobby's descriptors, from plain counters made of ints to the long description of a
 * table, where the position of a value is its only label.
 */
namespace Burraco.Protocol;

/// <summary>The calls of the lobby and its tables.</summary>
public static partial class ServerCalls
{
    public static readonly ServerCall<int, int, int, int, int> ServerSeatedCount = new("ServerSeatedCount");
    /// <summary>
    /// Carries ten ints against the five of ServerSeatedCount; since they share one type, two
    /// swapped values still compile.
    /// </summary>
    public static readonly ServerCall<int, int, int, int, int, int, int, int, int, int> ServerSeatedCountV2 = new("ServerSeatedCountV2");
    public static readonly ServerCall<int, int> SendLobbyStats = new("SendLobbyStats");
    public static readonly ServerCall<int, int, string> SendMessageStats = new("SendMessageStats");
    public static readonly ServerCall<int> ChangeLobbySeatFeedback = new("ChangeLobbySeatFeedback");
    public static readonly ServerCall<int, long> ForceServerRefreshToPage = new("ForceServerRefreshToPage");
    public static readonly ServerCall<long> IDTableOpened = new("IDTableOpened");
    /// <summary>
    /// Carries 24 values, more than the 16 that System.Action can take.
    /// </summary>
    public static readonly ServerCall<
        long, int, string, string, string, string, string, string, string, string, bool, bool, bool, bool, long, long, long, long, int,
        string, int, int, int, int> SendTableInformation = new("SendTableInformation");
    /// <summary>
    /// Repeats the 24 types of SendTableInformation in the same order and appends four strings, 28
    /// in all.
    /// </summary>
    public static readonly ServerCall<
        long, int, string, string, string, string, string, string, string, string, bool, bool, bool, bool, long, long, long, long, int,
        string, int, int, int, int, string, string, string, string> SendTableInformationNew = new("SendTableInformationNew");
    public static readonly ServerCall<int> ChangeFindHostBurracoType = new("ChangeFindHostBurracoType");
    public static readonly ServerCall<int, float, int> FastPlayStatus = new("FastPlayStatus");
}
