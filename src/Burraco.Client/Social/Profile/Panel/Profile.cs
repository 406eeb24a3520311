using Burraco.Rules;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// A player's profile: his picture, level and marks, one page of results for each rules variant, his actions and the tabs of his
/// gifts, trophies, missions and pet. It shows what <see cref="COptions"/> holds of the last profile that the server sent.
/// </summary>
public sealed partial class Profile : WgPanelManagerUI
{
    public const string Path = "Panels/Profile";

    /// <summary>One page of results for each rules variant, in the order of <see cref="ProfileAnswer.Variants"/>.</summary>
    public const int Pages = ProfileAnswer.Variants;

    /// <summary>How often pictures that are still on their way are looked for again.</summary>
    private const double PictureRefreshSeconds = 1;

    /// <summary>The captions of the variant pages, in their order.</summary>
    private static readonly eStrings[] PageTitles =
    [
        eStrings.CLIENT_GAME_PUNTEGGI_ITALIANO, eStrings.CLIENT_GAME_PUNTEGGI_REALE, eStrings.CLIENT_GAME_PUNTEGGI_CHIUSO,
        eStrings.CLIENT_GAME_PUNTEGGI_STBL, eStrings.CLIENT_GAME_PUNTEGGI_APERTO,
    ];

    /// <summary>The variant page in view.</summary>
    public int current_page;

    private bool bAvatarLoaded;
    private bool bClubIconLoaded;
    private double nextPictureRefresh;

    /// <summary>The variant pages of the last full fill.</summary>
    private readonly List<ProfileScore> scorePages = [];

    /// <summary>The open profile, if any.</summary>
    public static Profile? Open => WgPanelManager.Current?.GetPanelByName(Path) as Profile;

    private static COptions Settings => COptions.m_poInstance;

    /// <summary>The profile shown is the player's own.</summary>
    public static bool IsMine => Settings.m_iProfilePanel_UserID == Connector.pNet.m_PlayerId;

    private static COptions.ResultGameData[] AllTime =>
    [
        Settings.profileBurraco, Settings.profileBurracoReale, Settings.profileBurracoChiuso, Settings.profileBurracoChiusoSTBL,
        Settings.profileBurracoAperto,
    ];

    private static COptions.ResultGameData[] Month =>
    [
        Settings.profileBurracoMonth, Settings.profileBurracoRealeMonth, Settings.profileBurracoChiusoMonth,
        Settings.profileBurracoChiusoSTBLMonth, Settings.profileBurracoApertoMonth,
    ];

    private static int[] Places =>
    [
        Settings.profileRankingBurracoPos, Settings.profileRankingBurracoRealePos, Settings.profileRankingBurracoChiusoPos,
        Settings.profileRankingBurracoSTBLPos, Settings.profileRankingBurracoApertoPos,
    ];

    /// <summary>The variant page that a profile opens on: that of the match being played, or else that of the lobby.</summary>
    private static int StartPage =>
        CBurracoGame.m_poInstance.Alive() is not null && Connector.pNet.IsConnected()
            ? (int)Settings.m_eRulesType
            : Settings.m_iFindHostBurracoType;

    /// <summary>
    /// Fills the panel from the profile held. The top part (rank symbols, level and bar) follows the page in view; the whole of it
    /// is filled when the profile opens and again after a block or an unblock, and then the pages are made anew: on the page of
    /// the variant in play when it opens, and on the page in view after a change of his marks.
    /// </summary>
    public void Fill(bool justTopPart, bool keepPage = false)
    {
        var pageInView = current_page;
        var page = current_page is >= 0 and < Pages ? current_page : -1;
        var score = page < 0 ? 0 : AllTime[page].m_iProfilePanel_Score;
        score = CAvatarManager.istance.Alive()?.ShownScore(score) ?? score;
        stars.ShowScore(score, page < 0 ? -1 : Places[page], blink: true);
        CPlayer.GetStarsNumberAndColor(score, out _, out _, out var levelNumber);
        level.Text = L(eStrings.LEVEL) + levelNumber;
        bar.Value = CPlayer.GetNextLevelPerc(score, out var upper);
        nextLevel.Text = upper == 0 ? L(eStrings.PROFILE_LEVEL_BAR_MAX) : $"{score}/{upper}";
        if (justTopPart)
        {
            return;
        }

        FillHeader();
        FillPages(keepPage && pageInView is >= 0 and < Pages ? pageInView : StartPage);
        FillButtons();
    }

    /// <summary>Shows the page of a variant at once, and the rank of that variant above it.</summary>
    public void ScrollToItem(int page)
    {
        scrollview.Offset = Math.Clamp(page, 0, Pages - 1) * PageWidth;
        UpdateDotPosition();
    }

    /// <summary>Follows the pages as the player moves them: the page in view gives the symbols, the level and the dot.</summary>
    public void UpdateDotPosition()
    {
        var page = (int)(scrollview.Offset / PageWidth);
        if (page is >= 0 and < Pages && page != current_page)
        {
            current_page = page;
            Fill(justTopPart: true);
        }

        for (var i = 0; i < dots.Length; i++)
        {
            dots[i].Background = i == current_page ? Theme.GoldPill : OtherPage;
        }
    }

    protected override void OnUpdate()
    {
        UpdateDotPosition();
        UpdateRecentGift();
        if (Time.IsPast(nextPictureRefresh))
        {
            nextPictureRefresh = Time.NowQuietly + PictureRefreshSeconds;
            RefreshPictures();
            if (!bAvatarLoaded || !bClubIconLoaded)
            {
                Time.WakeAt(nextPictureRefresh);
            }
        }

        ShowToolTip();
        KeepOnScreen();
    }

    /// <summary>The phone's panel stands higher than the middle only as far as its top stays on the screen.</summary>
    private void KeepOnScreen()
    {
        if (sheet.Y > 0 && sheet.Card.ScreenRect.Y < 0)
        {
            sheet.Y = Math.Max(0, sheet.Y + sheet.Card.ScreenRect.Y);
        }
    }

    protected override void OnClose() => BeforeClose();

    /// <summary>The profile has closed: the player menu is released, and so is the table.</summary>
    private static void BeforeClose()
    {
        Settings.CloseProfilePanel();
        CFriendList.instance.ResetPlayerMenu();
        CAudioManagerHelper.DoSound(SOUND_BACK);
        CLobbyChat.instance.Alive()?.ClearEditBox();
        Settings.m_iRightBarSelection = 0;

        // The profiles opened one from another, latest first; nothing opens one from another yet.
        if (Settings.openedProfilesStack.TryPop(out var previous))
        {
            Settings.m_iRightBarSelection = GiftsTab;
            var giftPage = Settings.openedProfilesGiftPage.TryPop(out var kept) ? kept : 0;
            Connector.pNet.RequestPlayerProfile(previous, GiftsTab, giftPage);
        }
    }

    private void FillHeader()
    {
        var mine = IsMine;
        (bAvatarLoaded, bClubIconLoaded) = (false, false);
        RefreshPictures();
        loadPhoto.Active = mine;

        var club = Settings.m_szProfilePanel_m_szClubName;
        clan_logo.Active = Settings.m_szProfilePanel_m_szClubLogo != "";
        club_name.Text = club == "" ? "" : $"Club \"{club}\"";
        club_name.Active = club != "";
        Clubleader_chrown.Active = club != "" && Settings.profileClubLeader;

        name.Text = Settings.m_iProfilePanel_Name;
        register.Text = L(COptions.IsTerminal() ? eStrings.PROFILE_PLAYER_DATE_TERMINAL : eStrings.PROFILE_PLAYER_DATE)
            + Settings.m_iProfilePanel_RegistrationDate;
        var cup = Settings.m_iProfilePanelCup;
        cup_win_24h.Active = cup != -1;
        cup_win_24h.Texture = Pictures.Get(cup == 1 ? "Cups/gold" : "Cups/silver");
        is_a_friend.Active = Settings.m_bProfilePanel_m_bFriendList;
        is_in_blacklist.Active = Settings.m_poBlackList.Contains(Settings.m_iProfilePanel_UserID);
        unique_like.Text = $"{Settings.m_iProfilePanel_UniqueLikes}";
        gold.Text = mine ? Figure(Settings.m_iProfilePanel_m_iGold) : "-";
        like.Text = $"{Settings.m_iProfilePanel_FeedbackPositive}";
        giftShown = null;
        birthday.Active = false;
    }

    /// <summary>Makes the pages anew, so a second fill leaves five pages and not ten, and shows the page asked for.</summary>
    private void FillPages(int shownPage)
    {
        scorePages.ForEach(page => page.Node.Destroy());
        scorePages.Clear();
        var (allTime, month) = (AllTime, Month);
        for (var i = 0; i < Pages; i++)
        {
            var page = new ProfileScore(PageTitles[i], allTime[i], month[i]) { Node = { Name = $"Page{i}" } };
            pagesRow.Add(page.Node);
            scorePages.Add(page);
        }

        current_page = -1;
        ScrollToItem(shownPage);
    }

    private void RefreshPictures()
    {
        var cache = CFriendList.instance;
        if (!bAvatarLoaded)
        {
            var face = cache.GetPlayerTexture(Settings.m_iProfilePanel_Avatar, out var isExternal, out var isReady);
            photo.Face.Texture = face ?? cache.GetUnknownTexture();
            bAvatarLoaded = face is not null && (!isExternal || isReady);
        }

        if (!bClubIconLoaded && Settings.m_szProfilePanel_m_szClubLogo is var logo and not "")
        {
            var texture = cache.GetPlayerClanTexture(logo);
            clan_logo.Texture = texture ?? cache.table_club_load;
            bClubIconLoaded = texture is not null && texture != cache.table_club_load;
        }
        else if (Settings.m_szProfilePanel_m_szClubLogo == "")
        {
            bClubIconLoaded = true;
        }
    }
}
