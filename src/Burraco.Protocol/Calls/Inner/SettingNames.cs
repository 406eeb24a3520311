/*
 * Holds the keys by which the server addresses the client's settings, grouped by how the value is
 * to be read: as text, as a number or as a switch. The constant's name is for the code and its
 * string is for the wire, and the two often differ in wording or case. A constant can be renamed
 * freely, but changing its string breaks the match with the peer.
 */
namespace Burraco.Protocol;

/// <summary>The names of the client's settings that the server pushes with <see cref="ServerCalls.ServerChangeValue"/>, or in the
/// document of <see cref="ServerCalls.ServerConfig"/>, named as on the wire.</summary>
public static class SettingNames
{
    // Texts.
    public const string ServerAvatar = "serverAvatar";
    public const string ServerAvatarUpload = "serverAvatarUpload";
    public const string ServerClub = "serverClub";
    public const string ServerClubBanner = "serverClubBanner";
    public const string FriendList = "friendList";
    public const string BlackList = "blackList";
    public const string SiteKeyAccess = "siteKeyAccess";
    /// <summary>
    /// Differs from ChoiceNames.MessagePrivacy, "PRIVATE_MSG", which names the choice when the
    /// client stores it; the two strings are not interchangeable.
    /// </summary>
    public const string MessagePrivacy = "options_private_msg";
    public const string InvitePrivacy = "options_invite";
    /// <summary>
    /// This key is also the beginning of "options_private_msg" and "options_invite", so keys must
    /// be compared whole, not by prefix.
    /// </summary>
    public const string TableTheme = "options";
    public const string DeletePlayerPrefs = "deletePlayerPrefs";
    /// <summary>
    /// Belongs to the texts, unlike the similarly named enable keys among the switches below.
    /// </summary>
    public const string EnableLeague = "enableLeague";
    public const string ReconnectAfterPause = "ReconnectAfterPause";

    // Numbers.
    public const string TotalTips = "totalTips";
    public const string StatsPlayers = "statsPlayers";
    public const string StatsGames = "statsGames";
    public const string SlotState = "stateSlot";
    public const string Tokens = "gettoni";
    public const string ClubLogoCount = "clubLogoCount";
    public const string LastAlbumSeason = "last_album_season";
    public const string AlbumMinLevel = "AlbumMinLevel";
    public const string AlbumLocked = "AlbumLocked";
    public const string PetSeasonDayRemain = "PetSeasonDayRemain";
    public const string PetMinLevel = "PetMinLevel";
    public const string PetLocked = "PetLocked";
    /// <summary>
    /// Partner of the text ReconnectAfterPause, whose key is the beginning of this one.
    /// </summary>
    public const string ReconnectAfterPauseMaxAway = "ReconnectAfterPauseMaxAFK";
    public const string MessagesToRead = "messagesToRead";
    public const string NotificationsToRead = "notificationsToRead";
    public const string HelpDeskPollDelay = "helpDeskPollDelay";

    // Switches, on when the value is 1.
    public const string EnableAvatarPictures = "ENABLE_IMG_AVATAR";
    public const string EnableClubPictures = "ENABLE_IMG_CLUB";
    public const string EnableBannerPictures = "ENABLE_IMG_BANNER";
    public const string ClubContributions = "clubmission2x";
    public const string EnableAlbum = "enableAlbum";
    public const string EnablePet = "enablePetV2";
    public const string EnableChristmasCalendar = "enableChristmasCalendar";
    public const string EnableChristmasLobby = "enableChristmasLobby";
    /// <summary>
    /// A different key from "deletePlayerPrefs": that one is a text, this one a switch.
    /// </summary>
    public const string DeleteAllPlayerPrefs = "deleteAllPlayerPrefs";
}
