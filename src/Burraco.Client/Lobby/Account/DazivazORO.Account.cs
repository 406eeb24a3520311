using System.Globalization;

namespace Burraco.Client;

/// <summary>Calls about the player's own name, profile and progress.</summary>
public static partial class DazivazORO
{
    private static Delegate[] AccountCalls =>
    [
        OpenNicknameChangePanelRes, RequestNicknameChangeRes, RequestNicknameChangeRes2, SendMoreInfo2, RequestLoadAPhotoClient,
        RefreshProfileAvatar, GiftHistory, PlayerLevelUP, UnlockFeatureAtLevel, UnlockFeatureAtLevelAll, DayGoldWinReport,
    ];

    public static void OpenNicknameChangePanelRes(int freeChanges, int gold, int goldNeeded)
    {
        // TODO(profile): set m_bReturnToOptions, and ChangeNick.Show with the confirm sound.
    }

    public static void RequestNicknameChangeRes(int result)
    {
        // TODO(profile): ChangeNick.ShowResult
    }

    public static void RequestNicknameChangeRes2(int changed, string text, string goldInformation)
    {
        // TODO(profile): ChangeNick.ShowResult
    }

    public static void SendMoreInfo2(int month, int day, int year, string city, string country)
    {
        var isPutOff = long.TryParse(App.Prefs.GetString(PrefKeys.NextAskInfo), CultureInfo.InvariantCulture, out var until)
            && App.Now.Ticks < until;
        if (!isPutOff)
        {
            // TODO(profile): fill RequestInformations, and queue Popups.StartupUserInfo.
        }
    }

    public static void RequestLoadAPhotoClient(int result, int minimumLevel) => ManagerAccount.istance.RequestLoadAPhotoClient();

    public static void RefreshProfileAvatar() => Connector.pNet.RequestPlayerProfile(Connector.pNet.m_PlayerId);

    public static void GiftHistory(int totalPages, string gifts)
    {
        // TODO(gifts): CGiftHistoryManager.LoadGift, then Profile.FillGift.
    }

    public static void PlayerLevelUP(int level, int score, long variant, int gold, int slotCoins, int clubPoints, int chat, int photo)
    {
        // TODO(collections): the level-up panel, with a prize for each reward that is not -1.
    }

    public static void UnlockFeatureAtLevel(string message, int level) => Client.UnlockFeatureAtLevel.Show(message, level);

    public static void UnlockFeatureAtLevelAll(string message, int level) => UnlockFeatureAtLevel(message, level);

    public static void DayGoldWinReport(int gold, int victories, int victoriesForPoints, string date)
    {
        // TODO(collections): GoldDayReport, with the date read in the invariant culture.
    }
}
