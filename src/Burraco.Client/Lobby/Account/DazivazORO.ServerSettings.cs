using System.Globalization;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The settings that the server pushes, at login or at any time. A name or value that is not understood is ignored.</summary>
public static partial class DazivazORO
{
    private const long NoPlayer = -1;
    private const float SecondsInAMinute = 60;

    private static void AddServerSettingCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.ServerChangeValue.HandledBy(ServerChangeValue));
        calls.Add(ServerCalls.ServerConfig.HandledBy(ServerConfig));
        calls.Add(ServerCalls.FriendsBlacksInfo.HandledBy(FriendsBlacksInfo));
        calls.Add(ServerCalls.SiteKeyAccess.HandledBy(SiteKeyAccess));
    }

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
        Settings.m_poFriendsList.Clear();
        Settings.m_poBlackList.Clear();
        if (!SafeXml.TryParse(document, out var root))
        {
            return;
        }

        foreach (var entry in root.DescendantsAndSelf("data"))
        {
            if (entry.Attribute("name") is not { } name || entry.Attribute("value") is not { } value)
            {
                return;
            }

            ServerChangeValue(name.Value, value.Value);
        }
    }

    /// <summary>Adds to the two lists; every id is followed by a semicolon.</summary>
    public static void FriendsBlacksInfo(string friends, string blocked)
    {
        AppendPlayerIds(friends, Settings.m_poFriendsList);
        AppendPlayerIds(blocked, Settings.m_poBlackList);
    }

    public static void SiteKeyAccess(string key) => Settings.m_szKeyAccess = key;

    private static void AppendPlayerIds(string text, List<long> ids)
    {
        foreach (var piece in text.Split(';')[..^1])
        {
            if (long.TryParse(piece, CultureInfo.InvariantCulture, out var id) && id != NoPlayer)
            {
                ids.Add(id);
            }
        }
    }

    private static void ApplyTextSetting(string name, string value)
    {
        var paths = COptions.s_oServerPaths;
        switch (name)
        {
            case "serverAvatar": paths.m_szServerAvatar = InCurrentScheme(value); break;
            case "serverAvatarUpload": paths.m_szServerAvatarUpload = InCurrentScheme(value); break;
            case "serverClub": paths.m_szServerPathClubLogo = InCurrentScheme(value); break;
            case "serverClubBanner": paths.m_szServerPathClubBanner = InCurrentScheme(value); break;
            case "friendList": FriendsBlacksInfo(value, ""); break;
            case "blackList": FriendsBlacksInfo("", value); break;
            case "siteKeyAccess": SiteKeyAccess(value); break;
            case "options_private_msg": Settings.privacyMessagesState = value; break;
            case "options_invite": Settings.privacyInviteState = value; break;
            case "options": ApplyTableTheme(value.Split(';')); break;
            case "deletePlayerPrefs": App.Prefs.Delete(value); break;
            case "enableLeague": Settings.EnableLeague = value == "1"; break;
            case "ReconnectAfterPause": Settings.ReconnectAfterPause = value == "1"; break;
        }
    }

    private static void ApplyNumberSetting(string name, int value)
    {
        switch (name)
        {
            case "totalTips": Settings.tips_manager.Init(value); break;
            case "statsPlayers": Settings.m_iNPlayersConnected = value; break;
            case "statsGames": Settings.m_iNMatch = value; break;
            case "stateSlot" when value == 0: SlotPanel.visibleInMenu = false; break;
            case "stateSlot" when value is 1 or 2: (SlotPanel.visibleInMenu, SlotPanel.christmasMode) = (true, value == 1); break;
            case "gettoni": SlotPanel.mygettoni = Math.Max(0, value); break;
            case "clubLogoCount": ManagerClub.logoListCount = Math.Max(0, value); break;
            case "last_album_season": Settings.LAST_ALBUM_SEASON = Settings.current_view_album_season = value; break;
            case "AlbumMinLevel": Settings.AlbumMinLevel = value; break;
            case "AlbumLocked": Settings.AlbumLocked = value; break;
            case "PetSeasonDayRemain": Settings.PetSeasonDayRemain = value; break;
            case "PetMinLevel": Settings.PetMinLevel = value; break;
            case "PetLocked": Settings.PetLocked = value; break;
            case "ReconnectAfterPauseMaxAFK": Settings.MAX_TIME_OUTSIDE_APP = value; break;
            case "messagesToRead": NotificationData.m_oMessageViewer.SetMessageCount(value); break;
            case "notificationsToRead": NotificationData.m_oMessageViewer.SetNotificationCount(value); break;
            case "helpDeskPollDelay": ManagerHelpDesk.NotificationDelay = Math.Max(1, value) * SecondsInAMinute; break;
        }
    }

    private static void ApplySwitchSetting(string name, bool on)
    {
        switch (name)
        {
            case "ENABLE_IMG_AVATAR": GlobalOptions.ENABLE_IMG_AVATAR = on; break;
            case "ENABLE_IMG_CLUB": GlobalOptions.ENABLE_IMG_CLUB = on; break;
            case "ENABLE_IMG_BANNER": GlobalOptions.ENABLE_IMG_BANNER = on; break;
            case "clubmission2x": Settings.m_bMissionGoldActive = on; break;
            case "enableAlbum": Settings.m_bEnableAlbum = on; break;
            case "enablePetV2": Settings.m_bEnablePet = on; break;
            case "enableChristmasCalendar": Settings.m_bEnableChristmasCalendar = on; break;
            case "enableChristmasLobby": Settings.m_bEnableChristmasLobby = Settings.m_bEnableChristmasCalendar = on; break;
            case "deleteAllPlayerPrefs" when on: App.Prefs.DeleteAll(); break;
        }

        // TODO(collections): "enableChristmasLobby" also checks for, or releases, the lobby's Christmas picture.
    }

    private static void ApplyTableTheme(string[] parts)
    {
        Settings.myTableDeck = parts[0];
        Settings.myTableBackground = parts.ElementAtOrDefault(1) ?? Settings.myTableBackground;
    }

    private static string InCurrentScheme(string address) => address.Replace("http://", Connector.GetProtocol(), StringComparison.Ordinal);
}
