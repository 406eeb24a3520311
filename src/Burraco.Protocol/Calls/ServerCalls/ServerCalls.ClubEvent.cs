namespace Burraco.Protocol;

/// <summary>The answers of the club event.</summary>
public static partial class ServerCalls
{
    /// <summary>The highest score, the trees' height scale, the event's name, whether the club is entered in the next event, its
    /// last result, the event's data (items separated by NUL, the state first), a message and whether the trees wear snow.</summary>
    public static readonly ServerCall<int, float, string, bool, string, string, string, bool> GetClanEventInfoResult =
        new("GetClanEventInfoResult");

    /// <summary>The result of an entry, with the least level and the fewest members that a club needs to enter.</summary>
    public static readonly ServerCall<int, int, int> NextClanEventRequestSubscribeResult = new("NextClanEventRequestSubscribeResult");

    public static readonly ServerCall<string> NextClanEventRequestSubscribeError = new("NextClanEventRequestSubscribeError");

    public static readonly ServerCall<string> ClanEventDonateError = new("ClanEventDonateError");
}
