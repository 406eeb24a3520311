namespace Burraco.Client;

/// <summary>The player whose profile is being viewed.</summary>
public sealed partial class COptions
{
    public bool m_bShowProfilePanel;

    /// <summary>The selected tab of the profile's side bar.</summary>
    public int m_iRightBarSelection;

    // The profiles opened one from another, each with its page of gifts, to go back through.
    public readonly Stack<long> openedProfilesStack = [];
    public readonly Stack<int> openedProfilesGiftPage = [];

    public long m_iProfilePanel_UserID;
    public string m_iProfilePanel_Avatar = "";
    public string m_iProfilePanel_Name = "";
    public string m_iProfilePanel_RegistrationDate = "";
    public int m_iProfilePanel_m_iGold;
    public int m_iProfilePanel_UniqueLikes;
    public int m_iProfilePanel_FeedbackPositive;
    public int m_iProfilePanel_FeedbackNegative;
    public bool m_bProfilePanel_m_bBlackList;
    public bool m_bProfilePanel_m_bFriendList;
    public bool m_bProfilePanel_m_bIsBirthDay;
    public string m_szProfilePanel_m_szClubName = "";
    public string m_szProfilePanel_m_szClubLogo = "";
    public bool profileClubLeader;

    // Results in each rules variant: of all time, of the month, and the place in the ranking.
    public readonly ResultGameData profileBurraco = new();
    public readonly ResultGameData profileBurracoReale = new();
    public readonly ResultGameData profileBurracoChiuso = new();
    public readonly ResultGameData profileBurracoChiusoSTBL = new();
    public readonly ResultGameData profileBurracoAperto = new();
    public readonly ResultGameData profileBurracoMonth = new();
    public readonly ResultGameData profileBurracoRealeMonth = new();
    public readonly ResultGameData profileBurracoChiusoMonth = new();
    public readonly ResultGameData profileBurracoChiusoSTBLMonth = new();
    public readonly ResultGameData profileBurracoApertoMonth = new();
    public int profileRankingBurracoPos = -1;
    public int profileRankingBurracoRealePos = -1;
    public int profileRankingBurracoChiusoPos = -1;
    public int profileRankingBurracoSTBLPos = -1;
    public int profileRankingBurracoApertoPos = -1;

    public readonly CDiamondStars m_oDiamondStars = new();
    public int m_iProfilePanelCup = -1;
    public int m_iProfiliNTrophieGold1vs1;
    public int m_iProfiliNTrophieSilver1vs1;
    public int m_iProfiliNTrophieGold2vs2;
    public int m_iProfiliNTrophieSilver2vs2;

    public readonly List<GiftData> m_oProfilePanelGifts = [];
    public int m_iProfilePanelGiftTime = -1;
    public int m_iProfilePanelGiftTimeMax = -1;
    /// <summary>The pages of the gifts that the profile on show has received.</summary>
    public PagedList<CGiftHistoryManager.GiftHistoryItem> GiftPages => CFriendList.instance.m_oManager.Pages;

    public int m_iGiftHistoryCurrentPage { get => (int)GiftPages.Page; set => GiftPages.Page = value; }

    public int m_iGiftHistoryTotalPage => GiftPages.Total;

    public int profilePetType = -1;
    public string profilePetName = "";
    public int profilePetLevel;
    public string profilePetOtherPets = "";

    // The tooltip of a cup.
    public bool m_bToolTipEnabled;
    public string m_szToolTipText = "";
    public Rect m_rToolTipRect;
    public float m_fToolTipTimer;

    /// <summary>Opens the profile panel on the profile just stored, once the server has answered the last request for one.</summary>
    public void ProfilePanelShow()
    {
        if (WgPanelManager.Current?.Load(Profile.Path) is not Profile profile)
        {
            return;
        }

        profile.Fill(justTopPart: false);
        profile.Show();
        m_bShowProfilePanel = true;
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
    }

    /// <summary>The profile has closed, and with it the player menu that asked for it, which keeps its seat and player.</summary>
    public void CloseProfilePanel()
    {
        m_bShowProfilePanel = false;
        CFriendList.instance.m_oPlayerMenu.m_iGuiState = CFriendList.CPlayerMenu.Closed;
    }

    public bool IsProfilePanelVisible() => m_bShowProfilePanel;
}
