using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerClub.Page;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// The clubs: their ranking, a search, another club's page, the player's own club with its members, and the pages that create and
/// edit one. It keeps no club of its own: it draws what <see cref="ManagerClub"/> holds, and sends through it what the player does.
/// </summary>
public sealed partial class Clubs : WgPanelManagerUI, IClubsPanel
{
    public const string Path = ManagerClub.PanelPath;

    /// <summary>How long a sent request keeps its buttons grey when no answer comes.</summary>
    public const double AnswerWaitSeconds = 10;

    /// <summary>Tabs of the bar, in their order.</summary>
    private const int RankingTabIndex = 0;
    private const int SearchTabIndex = 1;
    private const int MyClubTabIndex = 2;
    private const int EventTabIndex = 3;

    private const int RankingArea = 0;
    private const int SearchArea = 1;
    private const int ClubPageArea = 2;
    private const int CreateArea = 3;
    private const int EditArea = 4;

    /// <summary>The club on the club page.</summary>
    public ManagerClub.Club? current_club;

    /// <summary>Until then the request just sent waits for its answer, and no other is sent.</summary>
    private double answerDue = double.NegativeInfinity;

    /// <summary>A page has been entered and its request sent: until its answer the panel shows a spinner.</summary>
    private bool pageRequested;

    public static Clubs? Open => WgPanelManager.Current?.GetPanelByName(Path) as Clubs;

    /// <summary>A request is on its way, so the buttons that would send another are grey.</summary>
    public bool IsWaiting => Time.Now < answerDue;

    public IReadOnlyList<ClubLine> RankingRows => RowsOf(scrollParent);

    public IReadOnlyList<ClubLine> SearchRows => RowsOf(scrollParentSearchClub);

    /// <summary>The member cells, in list order: even ones on the left, odd ones on the right.</summary>
    public IReadOnlyList<ClubMember> MemberCells => [.. MyClub_scrollParent.Children.Select(cell => cell.Get<ClubMember>()!)];

    /// <summary>The action buttons that the open action panel shows, profile first.</summary>
    public IReadOnlyList<Button> MemberActions => ActionPanel.Active ? [.. ActionPanelButtons.Where(button => button.Active)] : [];

    public bool IsMessageBoxOpen => SendMessageToAll.Active;

    private static ManagerClub Model => ManagerClub.instance;

    private static Connector Net => Connector.pNet;

    /// <summary>The shown page, once its answer is in: that of another club, or the tab's.</summary>
    public int ShownArea => Array.FindIndex(ClubArea, area => area.Active);

    /// <summary>Draws the page that the model is on, from what it holds.</summary>
    public void Fill()
    {
        var model = Model;
        (answerDue, pageRequested) = (double.NegativeInfinity, false);
        HideActionPanel();
        model.showBanner = false;
        ShowBanner(false);
        SetThirdTabCaption();
        foreach (var area in ClubArea)
        {
            area.Active = false;
        }

        var other = model.pageCurr == PAGE_CLUB_OTHER;
        (menuBar[0].Active, menuBar[1].Active) = (!other, other);
        switch (model.pageCurr)
        {
            case PAGE_CLUB_OTHER when model.currentClub is { } club:
                ShowClubPage(club);
                break;
            case PAGE_CLUB_LIST:
                ClubArea[RankingArea].Active = true;
                FillRows(scrollParent, model.clubRankings, ranking: true);
                rankingEmpty.Active = model.clubRankings.Count == 0;
                break;
            case PAGE_CLUB_SEARCH:
                ClubArea[SearchArea].Active = true;
                FillRows(scrollParentSearchClub, model.clubs, ranking: false);
                searchEmpty.Active = model.clubs.Count == 0;

                // Before a name is searched for, the empty list asks for one instead of saying that none was found.
                searchEmpty.Key = model.searchString == "" ? Caption.ClubsSearchHint : Caption.ClubsNoneFound;
                break;
            case PAGE_CLUB_MY when model.personalClub is { } mine:
                ShowClubPage(mine);
                break;
            case PAGE_CLUB_MY_EDIT when model.personalClub is not null:
                ClubArea[EditArea].Active = true;
                ShowPickedLogo(EditClub_Logo);
                EditClub_Desc.Text = model.editingDescription;
                FillPickerLabels(EditClub_LabelClubType, EditClub_LabelClubRequisite, model.editingInvite, model.editingRequisite);
                break;
            case PAGE_CLUB_EVENT when ManagerClub.HasClub:
                // A refill hides the event's views, so they are asked for again.
                Net.ManagerClub(ClubActions.EventData, 0, 0, "");
                break;
            case PAGE_CLUB_MY_CREATE:
                ClubArea[CreateArea].Active = true;
                ShowPickedLogo(CreateClub_Logo);
                FillPickerLabels(CreateClub_LabelClubType, CreateClub_LabelClubRequisite, model.createInvite, model.createRequisite);
                break;
        }

        spinner.Active = ShownArea < 0 && model.pageCurr != PAGE_CLUB_NONE;
    }

    /// <summary>A page has been entered and its request sent: its tab lights up, and a spinner stands until the answer.</summary>
    public void SetPage(ManagerClub.Page page)
    {
        if (page == PAGE_CLUB_OTHER)
        {
            return;
        }

        tabs.Chosen = page switch
        {
            PAGE_CLUB_EVENT => EventTabIndex,
            PAGE_CLUB_SEARCH => SearchTabIndex,
            PAGE_CLUB_LIST => RankingTabIndex,
            _ => MyClubTabIndex,
        };
        if (page is PAGE_CLUB_LIST or PAGE_CLUB_SEARCH or PAGE_CLUB_MY)
        {
            pageRequested = true;
        }
    }

    /// <summary>Opens what can be done with a member, under his cell: the profile, and for the leader on his own club's page, more.</summary>
    public void ShowActionPanel(ClubMember cell)
    {
        var model = Model;
        model.panelUser = cell.member;
        var leader = model.personalClub is { } mine && mine.owner == Net.m_PlayerId
            && (model.pageCurr != PAGE_CLUB_OTHER || current_club?.id == mine.id);
        foreach (var (index, button) in ActionPanelButtons.Index())
        {
            button.Active = index == 0 || leader;
        }

        // Under the tapped member's row, or above it, or where neither has room beside it: never over the row itself.
        var sheet = ActionPanel.ScreenRect;
        var row = cell.background.ScreenRect;
        var height = ActionPanelbackground.Measure(ActionPanelbackground.Width ?? 0).Y;
        var width = ActionPanelbackground.Width!.Value;
        var (left, top) = (Math.Min(cell.name.ScreenRect.X, sheet.Right - width), row.Bottom);
        if (row.Bottom + height > sheet.Bottom)
        {
            (left, top) = row.Y - height >= sheet.Y
                ? (left, row.Y - height)
                : (row.Right + width <= sheet.Right ? row.Right : row.X - width, Math.Clamp(row.Y, sheet.Y, sheet.Bottom - height));
        }

        // A floating panel whose parent floats too is placed from the screen's top left corner, upwards.
        ActionPanelbackground.Position = new Vector2(left, -top);
        ActionPanel.Active = true;
        DoSound(SOUND_CONFIRM);
    }

    public override void SetDepth(int depth)
    {
        // The lists stand under the action panel, and that under the message box.
        (ActionPanel.Depth, SendMessageToAll.Depth) = (depth + 2, depth + 3);
    }

    protected override void OnShow() => Fill();

    protected override void OnUpdate()
    {
        Model.PanelUpdate();

        // An answer that only tells the player something comes as a dialog over the panel, and ends the wait as well.
        if (IsWaiting && WgPanelManager.Current?.openPanels is [.., var top] && top.Node.Get<GenericPanelInfo>() is not null)
        {
            answerDue = double.NegativeInfinity;
        }

        var free = !IsWaiting;
        foreach (var button in SendingButtons)
        {
            button.Enabled = free;
        }

        if (pageRequested && ShownArea < 0)
        {
            spinner.Active = true;
        }

        ShowCountdown();
    }

    protected override void OnClose() => Model.PanelClosed();

    private static IReadOnlyList<ClubLine> RowsOf(Column parent) => [.. parent.Children.Select(row => row.Get<ClubLine>()!)];

    private static void FillRows(Column parent, IReadOnlyList<long> ids, bool ranking)
    {
        parent.DestroyChildren();
        var k = 0;
        foreach (var id in ids)
        {
            if (Model.GetClubById(id) is { } club)
            {
                parent.Add(new ClubLine(club, k++, ranking).Node);
            }
        }
    }

    private void ShowClubPage(ManagerClub.Club club)
    {
        ClubArea[ClubPageArea].Active = true;
        MyClub_scrollview.Offset = 0;
        var mine = Net.m_lClubMemberId == club.id;
        ShowClub(club, mine);
        MyClub_scrollParent.DestroyChildren();
        foreach (var member in club.members)
        {
            MyClub_scrollParent.Add(new ClubMember(this, member, mine).Node);
        }
    }

    /// <summary>The club page's head: the club, its terms and figures, and the buttons that the player's role allows.</summary>
    private void ShowClub(ManagerClub.Club club, bool myClub)
    {
        current_club = club;
        MyClub_ClubName.Text = club.name;
        MyClub_ClubDesc.Text = club.description;
        ClubLogoPicture.Show(MyClub_logo, club.logo);
        MyClub_Type.Text = L(eStrings.CLUB_MODE_LABEL) + ManagerClub.getInviteString(club.invite);
        MyClub_Requisite.Text = L(eStrings.CLUB_REQUISITE_LABEL) + ManagerClub.getRequisiteString(club.requisite);
        MyClub_Points.Text = L(eStrings.CLUB_MONTH_POINTS) + " " + club.monthPoints;
        MyClub_Level.Text = L(eStrings.LEVEL).TrimEnd() + ": " + club.level;
        MyClub_Members.Text = L(eStrings.CLUB_MEMBERS) + ": " + club.NMembers + " / " + club.maxNMembers;

        MyClub_Objectives.Active = myClub;
        MyClub_Objectives_CircleBlue.Count = myClub ? Model.clubTotalObjectivesButton : 0;

        MyClub_Banner.Active = true;
        MyClub_SendMsg.Active = MyClub_Modify.Active = MyClub_RequestJoin.Active = MyClub_Exit.Active = false;
        if (Net.m_ClubOwnerId == club.id)
        {
            MyClub_SendMsg.Active = MyClub_Modify.Active = true;
        }
        else if (Net.m_lClubMemberId == Connector.NoClub)
        {
            Wording? caption = club.invite switch
            {
                -1 => eStrings.CLUB_ENTER_A,
                0 => eStrings.CLUB_ENTER_B,
                1 => eStrings.CLUB_ENTER_C,
                _ => null,
            };
            if (caption is { } text)
            {
                (MyClub_RequestJoin.Active, MyClub_RequestJoin.Caption.Key) = (true, text.Key);
            }
        }
        else if (Net.m_lClubMemberId == club.id)
        {
            MyClub_Exit.Active = true;
        }
    }

    private void SetThirdTabCaption()
    {
        tabs.Buttons[MyClubTabIndex].Caption.Key = ManagerClub.HasClub ? eStrings.CLUB_PANEL_D : eStrings.CLUB_PANEL_C;
        tabs.Buttons[EventTabIndex].Active = ManagerClub.HasClub;
    }

    private static void FillPickerLabels(Label mode, Label requisite, int invite, int points)
    {
        mode.Text = L(eStrings.CLUB_MODE_LABEL) + "\n" + ManagerClub.getInviteString(invite);
        requisite.Text = L(eStrings.CLUB_REQUISITE_LABEL) + "\n" + ManagerClub.getRequisiteString(points);
    }

    /// <summary>The logo that the picker points at, or on the edit page with nothing picked the club's own.</summary>
    private static void ShowPickedLogo(Picture logo)
    {
        var model = Model;
        var own = model.pageCurr == PAGE_CLUB_MY_EDIT && model.createLogoIdx == -1;
        ClubLogoPicture.Show(logo, own ? model.personalClub?.logo ?? "" : model.createLogo);
    }

    private void ShowBanner(bool shown)
    {
        MyClub_TextureBanner.Active = shown;
        MyClub_ClubDesc.Active = !shown;
        if (shown && current_club is { } club)
        {
            ClubBannerPicture.Show(MyClub_TextureBanner, club.banner);
        }
    }

    /// <summary>Sends one request, unless one is still on its way; its buttons stay grey until the answer, or for a while.</summary>
    private void Send(Action request)
    {
        if (IsWaiting)
        {
            return;
        }

        answerDue = Time.Now + AnswerWaitSeconds;
        request();
    }
}
