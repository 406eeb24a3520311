/*
 * Receives the server's calls about the player's account and turns them into client state and
 * panels. AddAccountCalls ties the calls to their handlers. Several handlers first write static
 * state in Settings, Levelup or GoldDayReport and then fill or show the panel that presents it, so
 * that order must be kept. Where a panel is reached through its Open member, a closed panel is
 * skipped, while the state stored before it remains.
 */
using System.Globalization;
using Burraco.Protocol;
using static Burraco.Client.Levelup.ePrizeType;

namespace Burraco.Client;

/// <summary>Calls about the player's own name, profile and progress.</summary>
public static partial class DazivazORO
{
    /// <summary>
    /// Marks a reward that a level does not give. A count of 0 is not the same, and stays in the
    /// list.
    /// </summary>
    private const int NoPrize = -1;

    /// <summary>
    /// A handler is reached through this table, so a new call needs a line here besides its method.
    /// </summary>
    private static void AddAccountCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.OpenNicknameChangePanelRes.HandledBy(OpenNicknameChangePanelRes));
        calls.Add(ServerCalls.RequestNicknameChangeRes.HandledBy(RequestNicknameChangeRes));
        calls.Add(ServerCalls.RequestNicknameChangeRes2.HandledBy(RequestNicknameChangeRes2));
        calls.Add(ServerCalls.SendMoreInfo2.HandledBy(SendMoreInfo2));
        calls.Add(ServerCalls.RequestLoadAPhotoClient.HandledBy(RequestLoadAPhotoClient));
        calls.Add(ServerCalls.RefreshProfileAvatar.HandledBy(RefreshProfileAvatar));
        calls.Add(ServerCalls.GiftHistory.HandledBy(GiftHistory));
        calls.Add(ServerCalls.TournamentTrophieProfile.HandledBy(TournamentTrophieProfile));
        calls.Add(ServerCalls.GoldMissions.HandledBy(GoldMissions));
        calls.Add(ServerCalls.PlayerLevelUP.HandledBy(PlayerLevelUP));
        calls.Add(ServerCalls.UnlockFeatureAtLevel.HandledBy(UnlockFeatureAtLevel));
        calls.Add(ServerCalls.UnlockFeatureAtLevelAll.HandledBy(UnlockFeatureAtLevelAll));
        calls.Add(ServerCalls.DayGoldWinReport.HandledBy(DayGoldWinReport));
    }

    public static void OpenNicknameChangePanelRes(int freeChanges, int gold, int goldNeeded)
    {
        Settings.m_bReturnToOptions = true;
        ChangeNick.Show(freeChanges, gold);
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
    }

    /// <summary>
    /// A result that arrives after the panel was closed is dropped, as Open is then null.
    /// </summary>
    public static void RequestNicknameChangeRes(int result) => ChangeNick.Open?.ShowResult(result);

    public static void RequestNicknameChangeRes2(int changed, string text, string goldInformation) =>
        ChangeNick.Open?.ShowResult(changed, text, goldInformation);

    public static void SendMoreInfo2(int month, int day, int year, string city, string country)
    {
        // Once the player has put the form off, the server's details are neither stored nor shown.
        if (!RequestInformations.IsPutOff)
        {
            _SendMoreInfo2(month, day, city, country);
        }
    }

    public static void RequestLoadAPhotoClient(int result, int minimumLevel) => ManagerAccount.istance.RequestLoadAPhotoClient();

    /// <summary>
    /// The call carries no picture, so the player's own profile is requested again by id.
    /// </summary>
    public static void RefreshProfileAvatar() => Connector.pNet.RequestPlayerProfile(Connector.pNet.m_PlayerId);

    public static void GiftHistory(int totalPages, string gifts)
    {
        var history = CFriendList.instance.m_oManager;
        // The manager reads the page before the panel is filled, because the panel is given the
        // manager's gift_list. The page is loaded even when no profile is open.
        history.LoadGift(totalPages, gifts);
        Profile.Open?.FillGift(history.gift_list);
    }

    /// <summary>The cups that the player shown has won in tournaments: first and second places, alone and in pairs.</summary>
    public static void TournamentTrophieProfile(int gold1vs1, int silver1vs1, int gold2vs2, int silver2vs2)
    {
        // Checked ahead of the assignments, so that a negative count does not reach only some of
        // the settings.
        Require(gold1vs1 >= 0 && silver1vs1 >= 0 && gold2vs2 >= 0 && silver2vs2 >= 0, "a count of cups is below zero");
        (Settings.m_iProfiliNTrophieGold1vs1, Settings.m_iProfiliNTrophieSilver1vs1) = (gold1vs1, silver1vs1);
        (Settings.m_iProfiliNTrophieGold2vs2, Settings.m_iProfiliNTrophieSilver2vs2) = (gold2vs2, silver2vs2);
        Profile.Open?.FillTrophy();
    }

    /// <summary>Today's ranked wins and matches, and the gold of the three steps of each of the two missions.</summary>
    public static void GoldMissions(int won, int played, int win1, int win2, int win3, int play1, int play2, int play3)
    {
        // The order matters twice: the three win prizes must come before the three play prizes,
        // because the array is cut in two at MissionSteps below.
        int[] prizes = [win1, win2, win3, play1, play2, play3];
        Require(won >= 0 && played >= 0 && prizes.All(prize => prize >= 0), "a mission's number is below zero");
        (Settings.MissionGold_Win, Settings.MissionGold_Play, Settings.MissionsGoldReady) = (won, played, true);
        // Copies into the arrays that Settings already holds instead of replacing them; each must
        // have room for its half. Prizes 10, 20, 30, 5, 15, 25 give 10, 20, 30 for wins and 5, 15,
        // 25 for matches.
        prizes[..Profile.MissionSteps].CopyTo(Settings.MissionGold_WinPrizes, 0);
        prizes[Profile.MissionSteps..].CopyTo(Settings.MissionGold_PlayPrizes, 0);
        SetObjectivePrizes(win1, win2, win3, play1, play2, play3);
        Profile.Open?.FillMissions();
    }

    /// <summary>
    /// Builds the list of rewards for the level reached, adds the features that open with it, and
    /// shows the panel.
    /// </summary>
    public static void PlayerLevelUP(int level, int score, long variant, int gold, int slotCoins, int clubPoints, int chat, int photo)
    {
        Levelup.Prize[] rewards =
            [new(GOLD, gold), new(COINS_SLOT, slotCoins), new(CLUB_POINTS, clubPoints), new(UNLOCK_CHAT, chat), new(UNLOCK_PHOTO, photo)];
        (Levelup.level, Levelup.score) = (level, score);
        // The list is static and still holds the rewards of the level before, so it is emptied
        // first.
        Levelup.prizes.Clear();
        // With gold 500, slotCoins -1 and clubPoints 0, the gold and the club points are kept and
        // the slot coins are left out.
        Levelup.prizes.AddRange(rewards.Where(reward => reward.count != NoPrize));
        // The album is announced at exactly its level, so no flag is needed to keep it from being
        // announced again at the next one.
        if (Settings.m_bEnableAlbum && level == Settings.AlbumMinLevel)
        {
            Levelup.prizes.Add(new(UNLOCK_ALBUM, 1));
        }

        // The pet is announced at its level or any later one. Clearing PetLocked stops the next
        // level from announcing it again, unless the server sets the lock anew.
        if (Settings.m_bEnablePet && Settings.PetLocked != 0 && level >= Settings.PetMinLevel)
        {
            Settings.PetLocked = 0;
            Levelup.prizes.Add(new(UNLOCK_PET, 1));
        }

        // Comes last, because Fill needs the level, score and prizes set above.
        WgPanelManager.LoadAndShow<Levelup>(Levelup.Path)?.Fill();
    }

    /// <summary>
    /// The Client prefix is needed: inside this class the bare name means this method, not the
    /// panel's type.
    /// </summary>
    public static void UnlockFeatureAtLevel(string message, int level) => Client.UnlockFeatureAtLevel.Show(message, level);

    public static void UnlockFeatureAtLevelAll(string message, int level) => UnlockFeatureAtLevel(message, level);

    public static void DayGoldWinReport(int gold, int victories, int victoriesForPoints, string date)
    {
        // The invariant culture makes the reading independent of the system's language; in a
        // slashed date the month comes first. An unreadable date is refused before any field of
        // the report changes.
        if (!DateTime.TryParse(date, CultureInfo.InvariantCulture, out var reported))
        {
            throw new CallRefusedException("its date cannot be read");
        }

        (GoldDayReport.m_iGoldWinReportLingottiTaken, GoldDayReport.m_iGoldWinReportDate) = (gold, reported);
        // True while the day's wins are short of the target: 3 of 5 sets it, 5 of 5 does not.
        GoldDayReport.m_bGoldWinMessageNextVictory = victories < victoriesForPoints;
        GoldDayReport.m_bGoldWinReport = true;
        GoldDayReport.ShowGoldDayReport();
    }

    /// <summary>A day or month that the server does not know comes as 0, which the form leaves empty for the player to fill.</summary>
    private static void _SendMoreInfo2(int month, int day, string city, string country)
    {
        (RequestInformations.day_value, RequestInformations.month_value) = (day > 0 ? $"{day}" : "", month > 0 ? $"{month}" : "");
        (RequestInformations.city_value, RequestInformations.nation_value) = (city, country);
        // Queued after the four values are in place, so that the form finds them when it opens.
        ManagerGui.instance.QueuePanel(Popups.StartupUserInfo);
    }
}
