/*
 * Declares one shared descriptor per call: the type arguments fix the number, types and order of
 * the values it carries, and the string is its name. The class is partial, so these fields form
 * one set with the other groups of calls, and a field name can occur just once in the whole class.
 * The string is written out rather than taken with nameof, so renaming a field leaves the call's
 * name as it was. No initializer reads another field, so the order of the declarations is free.
 */
namespace Burraco.Protocol;

/// <summary>The calls about the player's account, the server's settings and its messages.</summary>
public static partial class ServerCalls
{
    // The account.
    public static readonly ServerCall<int, int, int> OpenNicknameChangePanelRes = new("OpenNicknameChangePanelRes");
    public static readonly ServerCall<int> RequestNicknameChangeRes = new("RequestNicknameChangeRes");
    /// <summary>
    /// Adds two strings after the int that RequestNicknameChangeRes carries; with its own name it
    /// is a separate call, not an overload.
    /// </summary>
    public static readonly ServerCall<int, string, string> RequestNicknameChangeRes2 = new("RequestNicknameChangeRes2");
    public static readonly ServerCall<int, int, int, string, string> SendMoreInfo2 = new("SendMoreInfo2");
    public static readonly ServerCall<int, int> RequestLoadAPhotoClient = new("RequestLoadAPhotoClient");
    public static readonly ServerCall RefreshProfileAvatar = new("RefreshProfileAvatar");
    public static readonly ServerCall<int, string> GiftHistory = new("GiftHistory");
    public static readonly ServerCall<int, int, int, int> TournamentTrophieProfile = new("TournamentTrophieProfile");
    public static readonly ServerCall<int, int, int, int, int, int, int, int> GoldMissions = new("GoldMissions");
    /// <summary>
    /// The third value is a long among ints, so it alone can go past 2,147,483,647.
    /// </summary>
    public static readonly ServerCall<int, int, long, int, int, int, int, int> PlayerLevelUP = new("PlayerLevelUP");
    public static readonly ServerCall<string, int> UnlockFeatureAtLevel = new("UnlockFeatureAtLevel");
    /// <summary>
    /// Has the same type as UnlockFeatureAtLevel, so taking one for the other still compiles; the
    /// name string is what tells them apart.
    /// </summary>
    public static readonly ServerCall<string, int> UnlockFeatureAtLevelAll = new("UnlockFeatureAtLevelAll");
    public static readonly ServerCall<int, int, int, string> DayGoldWinReport = new("DayGoldWinReport");

    // The server's settings.
    public static readonly ServerCall<string, string> ServerChangeValue = new("ServerChangeValue");
    public static readonly ServerCall<string> ServerConfig = new("ServerConfig");
    public static readonly ServerCall<string, string> FriendsBlacksInfo = new("FriendsBlacksInfo");
    public static readonly ServerCall<string> SiteKeyAccess = new("SiteKeyAccess");

    // The server's messages to the player.
    public static readonly ServerCall<string, string, string> NotifyShow = new("NotifyShow");
    /// <summary>
    /// Ends in an int where NotifyShow ends in a string, so the two argument lists are not
    /// interchangeable.
    /// </summary>
    public static readonly ServerCall<string, string, int> NotifyShowNew = new("NotifyShowNew");
    public static readonly ServerCall<string, long, string> NotificationClientPanel = new("NotificationClientPanel");
    public static readonly ServerCall<string> ReadXML = new("ReadXML");
    public static readonly ServerCall<string> OpenGenericPanel = new("OpenGenericPanel");
    public static readonly ServerCall<string> MenuSendMessageTextToPlayer = new("MenuSendMessageTextToPlayer");
    public static readonly ServerCall UpdatetheGameforaccessthis = new("UpdatetheGameforaccessthis");
    public static readonly ServerCall<string, int> RefusedLevelTooLow = new("RefusedLevelTooLow");
    public static readonly ServerCall PlayerShowRating = new("PlayerShowRating");
    public static readonly ServerCall<string> PlayerShowRatingPrize = new("PlayerShowRatingPrize");
    public static readonly ServerCall<int, string, string, int, bool> SendLocalNotificationToClient = new("SendLocalNotificationToClient");
    public static readonly ServerCall<int> ClearLocalNotification = new("ClearLocalNotification");
}
