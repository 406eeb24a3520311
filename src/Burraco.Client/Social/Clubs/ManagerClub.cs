using System.Globalization;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>
/// The clubs as the server has told of them: every club seen so far, the last search and ranking, the player's own club, the page
/// the club panel is to show, and the fields the player is editing. It lives for the whole run, and every club answer comes here.
/// </summary>
public sealed partial class ManagerClub : Behaviour
{
    /// <summary>The club panel's template, which this model opens and refills.</summary>
    public const string PanelPath = "Panels/PanelClubs";

    public static ManagerClub instance = null!;

    /// <summary>How many logos a club can choose from.</summary>
    public static int logoListCount;

    /// <summary>The requisites the pickers offer, in points; the first is none, where the pickers start.</summary>
    public static readonly IReadOnlyList<int> DefaultPointList = ClubLimits.Requisites;

    /// <summary>Every club decoded so far, updated in place; an entry goes only when the server confirms its club is deleted.</summary>
    public readonly Dictionary<long, Club> clubsData = [];

    /// <summary>The ids of the last search, in the server's order.</summary>
    public readonly List<long> clubs = [];

    /// <summary>The ids of the last ranking, in the server's order.</summary>
    public readonly List<long> clubRankings = [];

    /// <summary>The player's own club, a record of its own and not the map's entry.</summary>
    public Club? personalClub;

    /// <summary>The other club whose page the panel shows.</summary>
    public Club? currentClub;

    public Page pageCurr = Page.PAGE_CLUB_LIST;
    public Page pageNext = Page.PAGE_CLUB_LIST;

    /// <summary>The page that the back button of another club's page returns to.</summary>
    public Page clubLastPage = Page.PAGE_CLUB_LIST;

    /// <summary>The logo picker's index; on the edit page -1 keeps the club's logo.</summary>
    public int createLogoIdx;
    public string createLogo = logoList(0);
    public string createName = "";
    public string createDescription = "";
    public int createInvite;
    public int createRequisite;

    public string editingDescription = "";
    public int editingInvite;
    public int editingRequisite;

    public string searchString = "";

    /// <summary>The moment before which another search is refused.</summary>
    public double searchTime;

    /// <summary>The member whose action panel is open.</summary>
    public ClubMember? panelUser;

    /// <summary>The club page shows the banner instead of the motto.</summary>
    public bool showBanner;

    /// <summary>The number on the objectives button.</summary>
    public int clubTotalObjectivesButton;

    public List<int> pointList = [.. DefaultPointList];

    /// <summary>The last error the server reported, in the player's language.</summary>
    public string m_szReportError = "";

    public Color backMemberColor = Theme.ClubMemberRow;
    public Color backViceColor = Theme.ClubViceRow;
    public Color backLeaderColor = Theme.ClubLeaderRow;
    public Color onlineUserColor = Theme.ClubMemberOnline;
    public Color offlineUserColor = Theme.ClubMemberOffline;
    public Color clubAlternativeRowColor = Theme.ClubAlternateRow;

    public ManagerClub() => instance = this;

    /// <summary>The pages of the club panel.</summary>
    public enum Page
    {
        PAGE_CLUB_NONE = 0,
        PAGE_CLUB_LIST = 1,
        PAGE_CLUB_SEARCH = 2,
        PAGE_CLUB_OTHER = 3,
        PAGE_CLUB_MY = 4,
        PAGE_CLUB_MY_EDIT = 5,
        PAGE_CLUB_MY_CREATE = 6,
        PAGE_CLUB_EVENT = 7,
    }

    private static Connector Net => Connector.pNet;

    /// <summary>The club panel, when it is open.</summary>
    private static IClubsPanel? OpenPanel => WgPanelManager.Current?.openPanels.OfType<IClubsPanel>().LastOrDefault();

    /// <summary>The logo's file name for a picker index.</summary>
    public static string logoList(int n) => string.Create(CultureInfo.InvariantCulture, $"logo{n}.png");

    /// <summary>The joining mode in words: -1 open to all, 0 on request, 1 by invitation.</summary>
    public static string getInviteString(int mode) => mode switch
    {
        -1 => ManagerLanguages.L(eStrings.CLUB_MODE_A),
        0 => ManagerLanguages.L(eStrings.CLUB_MODE_B),
        1 => ManagerLanguages.L(eStrings.CLUB_MODE_C),
        _ => "",
    };

    /// <summary>The requisite in words: none, or its points.</summary>
    public static string getRequisiteString(int value) => value == 0
        ? ManagerLanguages.L(eStrings.CLUB_REQUISITE_A)
        : value.ToString(CultureInfo.InvariantCulture) + ManagerLanguages.L(eStrings.CLUB_REQUISITE_B);

    /// <summary>Escapes a player's text for the club documents and messages. The order matters: the last step also hits the first three's.</summary>
    public static string EncodeInput(string text) =>
        text.Replace("\"", "&quot;").Replace("<", "&lt;").Replace(">", "&gt;").Replace("&", "&amp;");

    /// <summary>Undoes the escaping that players' texts get inside the clubs' documents.</summary>
    public static string DecodeInput(string text) =>
        text.Replace("&quot;", "\"").Replace("&lt;", "<").Replace("&gt;", ">").Replace("&amp;", "&");

    public Club? GetClubById(long id) => clubsData.GetValueOrDefault(id);

    /// <summary>Forgets the club state, when the menu's connection is lost. The map keeps its clubs.</summary>
    public void Reset()
    {
        (personalClub, currentClub, panelUser) = (null, null, null);
        (pageCurr, pageNext) = (Page.PAGE_CLUB_NONE, Page.PAGE_CLUB_LIST);
        clubs.Clear();
        clubRankings.Clear();
        ResetFields();
        m_szReportError = "";
        lastObjective = null;
    }

    /// <summary>Opens the panel (true), on the player's own club or else on the search; or gives the hub back to no state.</summary>
    public void ChangeState(bool open)
    {
        if (!open)
        {
            CFriendList.instance.eStateNext = CFriendList.eState.STATE_NONE;
            return;
        }

        (pageCurr, pageNext) = (Page.PAGE_CLUB_NONE, HasClub ? Page.PAGE_CLUB_MY : Page.PAGE_CLUB_SEARCH);
        clubs.Clear();
        (currentClub, personalClub) = (null, null);
        ResetFields();
    }

    /// <summary>The player belongs to a club, as far as the server has said.</summary>
    public static bool HasClub => Net.m_lClubMemberId != Connector.NoClub;

    private void ResetFields()
    {
        (createLogoIdx, createLogo, createName, createDescription, createInvite, createRequisite) = (0, logoList(0), "", "", 0, 0);
    }
}
