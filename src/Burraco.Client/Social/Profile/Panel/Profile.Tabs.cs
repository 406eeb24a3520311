using System.Globalization;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>The tabs beside the profile: the gifts received, the tournament trophies, the day's gold missions and the pet.</summary>
public sealed partial class Profile
{
    public const int ProfileTab = 0;
    public const int GiftsTab = 1;
    public const int TrophyTab = 2;
    public const int MissionsTab = 3;
    public const int PetTab = 4;
    public const int Tabs = 5;

    /// <summary>The steps of each gold mission.</summary>
    public const int MissionSteps = 3;

    private const int NoPet = -1;

    /// <summary>Stands for trophies asked for and not yet told.</summary>
    private const int TrophiesAwaited = -1;

    private const int PetSeasonActive = 1;

    /// <summary>The tab on show.</summary>
    public int ShownTab { get; private set; }

    /// <summary>Shows one tab's area, and marks its button chosen.</summary>
    private void ShowTab(int tab)
    {
        ShownTab = tab;
        for (var i = 0; i < Tabs; i++)
        {
            RightBarIcons[i].Selected = i == tab;
            ProfileAreas[i].Active = i == tab;
        }
    }

    private void RightBarProfile() => ChooseTab(ProfileTab);

    private void RightBarGift()
    {
        ChooseTab(GiftsTab);
        FillGift([]);
        Connector.pNet.RequestGift(Shown, Settings.m_iGiftHistoryCurrentPage);
    }

    private void RightBarTrophy()
    {
        ChooseTab(TrophyTab);
        Settings.m_iProfiliNTrophieGold1vs1 = TrophiesAwaited;
        FillTrophy();
        Connector.pNet.RequestStatisticTournaments(Shown);
    }

    private void RightBarMissions()
    {
        ChooseTab(MissionsTab);
        Settings.MissionsGoldReady = false;
        FillMissions();
        Connector.pNet.RequestGoldMissions();
    }

    /// <summary>The pet on its stage, which greets with its idle clip once and then keeps still, with its name and level.</summary>
    private void ShowPet()
    {
        ChooseTab(PetTab);
        var active = Settings.m_bEnablePet && Settings.PetSeasonIsActive == PetSeasonActive;
        (pet_area[0].Active, pet_area[1].Active) = (active, !active);
        if (active && Settings.profilePetType != NoPet)
        {
            pet_skeleton.skeletonName = PetManager.SkeletonPath(Settings.profilePetType);
            pet_background.Texture = Pictures.Get(PetManager.GetBackgroundFromLevel(Settings.profilePetType, Settings.profilePetLevel + 1));
            petMood.SetAnimation(PetAnimation.ePET_ANIMATION.IDLE);
            pet_name.Text = Settings.profilePetName;
            pet_level.Text = L(Caption.ProfilePetLevel, Settings.profilePetLevel + 1);
        }

        ShowOtherPets(Settings.profilePetOtherPets);
        openPet.Active = active && IsMine;
    }

    /// <summary>The other pets, as "name;icon;level;" triples, fill the slots in order; the slots left over stay dark. A triple that
    /// finds no slot ends the list with a logged failure.</summary>
    private void ShowOtherPets(string others)
    {
        foreach (var (name, icon, level) in pet_additional)
        {
            (name.Active, level.Active, icon.Color) = (false, false, Color.Black);
            icon.Texture = Pictures.Get(PetManager.PetIcon(0));
        }

        var fields = others.Split(';');
        for (var (i, slot) = (0, 0); i + 2 < fields.Length; i += 3, slot++)
        {
            if (slot >= pet_additional.Length)
            {
                Log.Warning($"The profile has no slot for the pet {fields[i]}.");
                return;
            }

            var (name, icon, level) = pet_additional[slot];
            (name.Text, name.Active) = (fields[i], true);
            var type = int.TryParse(fields[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
            (icon.Texture, icon.Color) = (Pictures.Get(PetManager.PetIcon(type)), Color.White);
            (level.Text, level.Active) = (L(eStrings.LEVEL) + fields[i + 2], true);
        }
    }

    /// <summary>From one's own profile, the profile closes and the pet panel opens on the server's answer.</summary>
    private void OpenPet()
    {
        if (!IsMine)
        {
            return;
        }

        CloseProfile();
        Connector.pNet.Alive()?.GetPetData();
    }

    private void ChooseTab(int tab)
    {
        ShowTab(tab);
        Settings.m_iRightBarSelection = tab;
        DoSound(SOUND_SCROLL);
    }

    private void GiftPrevPage() => TurnGiftPage(Settings.GiftPages.Back());

    private void GiftNextPage() => TurnGiftPage(Settings.GiftPages.Forward());

    private void TurnGiftPage(bool moved)
    {
        if (moved)
        {
            Connector.pNet.RequestGift(Shown, Settings.m_iGiftHistoryCurrentPage);
            DoSound(SOUND_SCROLL);
        }
    }

    /// <summary>The gifts of the page received. Only the player's own profile says who gave them, and pages through them.</summary>
    public void FillGift(IReadOnlyList<CGiftHistoryManager.GiftHistoryItem> gifts)
    {
        GiftPanel_Parent.DestroyChildren();
        var mine = IsMine;
        foreach (var (index, gift) in gifts.Index())
        {
            GiftPanel_Parent.Add(new ProfileGift(gift, mine, index).Node);
        }

        giftsEmpty.Active = gifts.Count == 0;
        GiftPanel_ArrowL.Active = mine && Settings.GiftPages.HasPrevious;
        GiftPanel_ArrowR.Active = mine && Settings.GiftPages.HasNext;
    }

    /// <summary>The cups won in tournaments, once the server has told them.</summary>
    public void FillTrophy()
    {
        var told = Settings.m_iProfiliNTrophieGold1vs1 != TrophiesAwaited;
        (trophyWait.Active, trophyCounts.Active) = (!told, told);
        if (told)
        {
            (Trophy_1vs1[0].Text, Trophy_1vs1[1].Text) = ($"{Settings.m_iProfiliNTrophieGold1vs1}", $"{Settings.m_iProfiliNTrophieSilver1vs1}");
            (Trophy_2vs2[0].Text, Trophy_2vs2[1].Text) = ($"{Settings.m_iProfiliNTrophieGold2vs2}", $"{Settings.m_iProfiliNTrophieSilver2vs2}");
        }
    }

    /// <summary>The day's two missions, in three steps each, once the server has told them.</summary>
    public void FillMissions()
    {
        var ready = Settings.MissionsGoldReady;
        (missionsWait.Active, missionRows.Active) = (!ready, ready);
        if (!ready)
        {
            return;
        }

        var (won, played) = (Settings.MissionGold_Win, Settings.MissionGold_Play);
        for (var step = 0; step < MissionSteps; step++)
        {
            FillStep(Mission1_Title[step], Mission1_GoldTextures[step], won > step, Caption.ProfileMissionWin, step, Settings.MissionGold_WinPrizes);
            FillStep(Mission2_Title[step], Mission2_GoldTextures[step], played > step, Caption.ProfileMissionPlay, step, Settings.MissionGold_PlayPrizes);
        }

        Mission1_ButtonPlay.Active = won < MissionSteps;
        Mission1_MissionCompleted.Active = won >= MissionSteps;
        Mission2_MissionCompleted.Active = played >= MissionSteps;
        Mission2_ButtonPlay.Active = false;
    }

    private static void FillStep(Label title, Picture coin, bool earned, Caption wording, int step, int[] prizes)
    {
        title.Text = L(wording, step + 1) + (prizes[step] > 0 ? $" · {prizes[step]}" : "");
        coin.Alpha = earned ? 1 : UnearnedAlpha;
    }

    /// <summary>A match or a tournament comes first; from the lobby the profile gives way to the quick match.</summary>
    private void PlayNow()
    {
        if (Menu.istance.Alive() is not { } menu || Settings.m_bTournamentMode)
        {
            GenericPanelInfo.Show(L(eStrings.NEW_PROFILE_DAY_MISSION_MESSAGE), "OK");
            return;
        }

        CloseProfile();
        menu.OnDraw_Multiplayer_PlayNow();
    }
}
