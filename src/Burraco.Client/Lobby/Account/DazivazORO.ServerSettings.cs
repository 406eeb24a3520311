/*
 * Applies named settings that the server sends one at a time through ServerChangeValue or together
 * in an XML document through ServerConfig. Both end in the same three steps: the value is tried as
 * text, then, if it is a whole number, as a number and as a switch. The results go to static
 * fields of Settings and other classes, so a later value for the same name replaces the earlier
 * one. The friend and block lists differ: they grow by appending, and only ServerConfig empties
 * them.
 */
using System.Globalization;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The settings that the server pushes, at login or at any time. A name or value that is not understood is ignored.</summary>
public static partial class DazivazORO
{
    /// <summary>
    /// An id that stands for nobody, and is kept out of the lists.
    /// </summary>
    private const long NoPlayer = -1;
    private const float SecondsInAMinute = 60;

    private static void AddServerSettingCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.ServerChangeValue.HandledBy(ServerChangeValue));
        calls.Add(ServerCalls.ServerConfig.HandledBy(ServerConfig));
        calls.Add(ServerCalls.FriendsBlacksInfo.HandledBy(FriendsBlacksInfo));
        calls.Add(ServerCalls.SiteKeyAccess.HandledBy(SiteKeyAccess));
    }

    /// <summary>
    /// The name decides which of the three steps acts, as a step without a case for it does
    /// nothing. For EnableAlbum, "1" turns the album on, "0" or "2" turns it off, and "true" leaves
    /// it as it was, since it is not a number.
    /// </summary>
    public static void ServerChangeValue(string name, string value)
    {
        ApplyTextSetting(name, value);
        if (int.TryParse(value, CultureInfo.InvariantCulture, out var number))
        {
            ApplyNumberSetting(name, number);
            ApplySwitchSetting(name, number == 1);
        }
    }

    public static void ServerConfig(string document)
    {
        // Emptied first, because the entries below only append and a second document would
        // otherwise double the ids. This happens before the parsing, so an unreadable document
        // leaves both lists empty.
        Settings.m_poFriendsList.Clear();
        Settings.m_poBlackList.Clear();
        if (!SafeXml.TryParse(document, out var root))
        {
            return;
        }

        // Entries are applied in document order, which counts where two names write the same
        // setting.
        foreach (var entry in root.DescendantsAndSelf("data"))
        {
            if (entry.Attribute("name") is not { } name || entry.Attribute("value") is not { } value)
            {
                // An entry without a name or a value ends the reading; those before it stay
                // applied.
                return;
            }

            ServerChangeValue(name.Value, value.Value);
        }
    }

    /// <summary>Adds to the two lists; every id is followed by a semicolon.</summary>
    public static void FriendsBlacksInfo(string friends, string blocked)
    {
        // Ids already in a list are not looked for, so sending the same id twice stores it twice.
        AppendPlayerIds(friends, Settings.m_poFriendsList);
        AppendPlayerIds(blocked, Settings.m_poBlackList);
    }

    public static void SiteKeyAccess(string key) => Settings.m_szKeyAccess = key;

    private static void AppendPlayerIds(string text, List<long> ids)
    {
        // The last piece is what follows the final semicolon, so it is cut off: "12;34;" splits
        // into "12", "34" and an empty piece, and gives 12 and 34. An empty text gives only that
        // one piece, and so no ids.
        foreach (var piece in text.Split(';')[..^1])
        {
            if (long.TryParse(piece, CultureInfo.InvariantCulture, out var id) && id != NoPlayer)
            {
                ids.Add(id);
            }
        }
    }

    /// <summary>
    /// Handles the settings whose value is used as written, whether or not it is a number.
    /// </summary>
    private static void ApplyTextSetting(string name, string value)
    {
        var paths = COptions.s_oServerPaths;
        switch (name)
        {
            case SettingNames.ServerAvatar: paths.m_szServerAvatar = InCurrentScheme(value); break;
            case SettingNames.ServerAvatarUpload: paths.m_szServerAvatarUpload = InCurrentScheme(value); break;
            case SettingNames.ServerClub: paths.m_szServerPathClubLogo = InCurrentScheme(value); break;
            case SettingNames.ServerClubBanner: paths.m_szServerPathClubBanner = InCurrentScheme(value); break;
            // The empty text for the other list leaves that list as it is.
            case SettingNames.FriendList: FriendsBlacksInfo(value, ""); break;
            case SettingNames.BlackList: FriendsBlacksInfo("", value); break;
            case SettingNames.SiteKeyAccess: SiteKeyAccess(value); break;
            case SettingNames.MessagePrivacy: Settings.privacyMessagesState = value; break;
            case SettingNames.InvitePrivacy: Settings.privacyInviteState = value; break;
            case SettingNames.TableTheme: ApplyTableTheme(value.Split(';')); break;
            // Here the value is the name of the stored preference to remove.
            case SettingNames.DeletePlayerPrefs: App.Prefs.Delete(value); break;
            // Compared as text, so anything but "1" turns it off, even a value that is not a
            // number. The settings in ApplySwitchSetting keep their state in that case.
            case SettingNames.EnableLeague: Settings.EnableLeague = value == "1"; break;
            case SettingNames.ReconnectAfterPause: Settings.ReconnectAfterPause = value == "1"; break;
        }
    }

    private static void ApplyNumberSetting(string name, int value)
    {
        switch (name)
        {
            case SettingNames.TotalTips: Settings.tips_manager.Init(value); break;
            case SettingNames.StatsPlayers: Settings.m_iNPlayersConnected = value; break;
            case SettingNames.StatsGames: Settings.m_iNMatch = value; break;
            // 0 hides the slot machine and leaves its Christmas mode alone; 1 shows it in that
            // mode and 2 without it. Other numbers match neither case and change nothing.
            case SettingNames.SlotState when value == 0: SlotPanel.visibleInMenu = false; break;
            case SettingNames.SlotState when value is 1 or 2: (SlotPanel.visibleInMenu, SlotPanel.christmasMode) = (true, value == 1); break;
            // A negative amount counts as none.
            case SettingNames.Tokens: SlotPanel.mygettoni = Math.Max(0, value); break;
            case SettingNames.ClubLogoCount: ManagerClub.logoListCount = Math.Max(0, value); break;
            // Moves the season being viewed along with the latest one, whichever the player had
            // open.
            case SettingNames.LastAlbumSeason: Settings.LAST_ALBUM_SEASON = Settings.current_view_album_season = value; break;
            case SettingNames.AlbumMinLevel: Settings.AlbumMinLevel = value; break;
            case SettingNames.AlbumLocked: Settings.AlbumLocked = value; break;
            case SettingNames.PetSeasonDayRemain: Settings.PetSeasonDayRemain = value; break;
            case SettingNames.PetMinLevel: Settings.PetMinLevel = value; break;
            case SettingNames.PetLocked: Settings.PetLocked = value; break;
            case SettingNames.ReconnectAfterPauseMaxAway: Settings.MAX_TIME_OUTSIDE_APP = value; break;
            case SettingNames.MessagesToRead: NotificationData.m_oMessageViewer.SetMessageCount(value); break;
            case SettingNames.NotificationsToRead: NotificationData.m_oMessageViewer.SetNotificationCount(value); break;
            // Minutes become seconds, with one minute as the least: 5 gives 300, and 0 or below
            // gives 60, so the delay cannot drop to nothing.
            case SettingNames.HelpDeskPollDelay: ManagerHelpDesk.NotificationDelay = Math.Max(1, value) * SecondsInAMinute; break;
        }
    }

    /// <summary>
    /// Only 1 arrives here as on; any other whole number is off.
    /// </summary>
    private static void ApplySwitchSetting(string name, bool on)
    {
        switch (name)
        {
            case SettingNames.EnableAvatarPictures: GlobalOptions.ENABLE_IMG_AVATAR = on; break;
            case SettingNames.EnableClubPictures: GlobalOptions.ENABLE_IMG_CLUB = on; break;
            case SettingNames.EnableBannerPictures: GlobalOptions.ENABLE_IMG_BANNER = on; break;
            case SettingNames.ClubContributions: Settings.m_bMissionGoldActive = on; break;
            case SettingNames.EnableAlbum: Settings.m_bEnableAlbum = on; break;
            case SettingNames.EnablePet: Settings.m_bEnablePet = on; break;
            case SettingNames.EnableChristmasCalendar: Settings.m_bEnableChristmasCalendar = on; break;
            // Sets the calendar too, so of this setting and EnableChristmasCalendar the one that
            // arrives last decides the calendar.
            case SettingNames.EnableChristmasLobby: Settings.m_bEnableChristmasLobby = Settings.m_bEnableChristmasCalendar = on; break;
            // Acts only on 1. Other numbers must not erase the stored preferences, so they match
            // no case.
            case SettingNames.DeleteAllPlayerPrefs when on: App.Prefs.DeleteAll(); break;
        }

        // TODO(collections): "enableChristmasLobby" also checks for, or releases, the lobby's Christmas picture.
    }

    private static void ApplyTableTheme(string[] parts)
    {
        // Split gives at least one piece, so the first always exists. A value without a semicolon
        // changes the deck and keeps the current background.
        Settings.myTableDeck = parts[0];
        Settings.myTableBackground = parts.ElementAtOrDefault(1) ?? Settings.myTableBackground;
    }

    private static string InCurrentScheme(string address) => address.Replace("http://", Connector.GetProtocol(), StringComparison.Ordinal);
}
