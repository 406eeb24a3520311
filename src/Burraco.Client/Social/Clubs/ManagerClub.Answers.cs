using System.Globalization;
using System.Xml.Linq;
using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

/// <summary>The server's answers to the club requests, and the page step that asks for a page when it is entered.</summary>
public sealed partial class ManagerClub
{
    public const string UnknownError = "Unknown error";

    /// <summary>Applies one answer, then refills the open panel, except after an error, which only tells the player.</summary>
    public void ManagerClubClient(string action, long id, string data)
    {
        switch (action)
        {
            case ClubActions.Refresh:
                Refreshed(data, id);
                break;
            case ClubActions.ReportError:
                ReportError(data);
                return;
            case ClubActions.ListFound:
                DecodeClubList(data, decodeRank: false);
                break;
            case ClubActions.ListRanking:
                DecodeClubList(data, decodeRank: true);
                break;
            case ClubActions.GetMyClub:
                MyClub(id, data);
                break;
            case ClubActions.GetClub:
                OtherClub(id, data);
                break;
            case ClubActions.GetClubMembers:
                Members(id, data);
                break;
        }

        RefillPanel();
    }

    /// <summary>The page step, every frame while the panel is open: entering a page asks for what it shows.</summary>
    public void PanelUpdate()
    {
        if (pageCurr == pageNext)
        {
            return;
        }

        panelUser = null;
        switch (pageNext)
        {
            case Page.PAGE_CLUB_LIST:
                RequestRanking();
                break;
            case Page.PAGE_CLUB_SEARCH:
                RequestSearch(searchString);
                break;
            case Page.PAGE_CLUB_MY:
                RequestMyClub();
                break;
        }

        pageCurr = pageNext;
        if (pageCurr != Page.PAGE_CLUB_OTHER)
        {
            clubLastPage = pageCurr;
        }

        OpenPanel?.SetPage(pageCurr);
    }

    private static void RefillPanel()
    {
        if (WgPanelManager.Current is not { } stack)
        {
            Log.Warning("No Club Panel Manager Found");
        }
        else if (stack.openPanels.OfType<IClubsPanel>().LastOrDefault() is { } panel)
        {
            panel.Fill();
        }
    }

    /// <summary>The server carried out an action; a negative id marks a failure, which changes nothing but for leaving.</summary>
    private void Refreshed(string done, long id)
    {
        if (done == ClubActions.MemberExit)
        {
            // Whatever the id: a player who is told he has left has no club.
            personalClub = null;
            SetRoles(Connector.NoClub, Connector.NoClub, Connector.NoClub);
            pageNext = Page.PAGE_CLUB_SEARCH;
            return;
        }

        if (id < 0)
        {
            return;
        }

        var mine = personalClub;
        switch (done)
        {
            case ClubActions.Added:
                SetRoles(id, Connector.NoClub, Connector.NoClub);
                pageNext = Page.PAGE_CLUB_MY;
                RequestMyClub(id);
                break;
            case ClubActions.Create:
                SetRoles(id, id, Connector.NoClub);
                pageNext = Page.PAGE_CLUB_MY;
                RequestMyClub(id);
                break;
            case ClubActions.Delete:
                personalClub = null;
                clubs.Remove(id);
                clubRankings.Remove(id);
                clubsData.Remove(id);
                SetRoles(Connector.NoClub, Connector.NoClub, Connector.NoClub);
                pageNext = Page.PAGE_CLUB_SEARCH;
                break;
            case ClubActions.HandOver:
                (Net.m_ClubOwnerId, Net.m_ClubViceId) = (Connector.NoClub, Connector.NoClub);
                mine?.owner = id;
                RequestMembersOf(mine);
                break;
            case ClubActions.PromoteVice or ClubActions.Demote:
                RequestMembersOf(mine);
                break;
            case ClubActions.Kick:
                mine?.NMembers -= 1;
                RequestMembersOf(mine);
                break;
            case ClubActions.Modify when mine is not null:
                pageNext = Page.PAGE_CLUB_MY;
                RequestMyClub(mine.id);
                break;
        }
    }

    /// <summary>
    /// The server's error in the player's language. The whole document is checked before anything changes: one that is not XML,
    /// or whose entries lack their attributes, is refused.
    /// </summary>
    private void ReportError(string data)
    {
        if (!SafeXml.TryParse(data, out var root) || root.DescendantsAndSelf("texts").FirstOrDefault() is not { } texts)
        {
            throw new CallRefusedException("the error is not a texts document");
        }

        var language = ManagerLanguages.LocaleCode();
        string? message = null;
        foreach (var entry in texts.Elements())
        {
            var lang = entry.Attribute("lang") ?? throw new CallRefusedException("an error text has no language");
            if (lang.Value == language)
            {
                message = (entry.Attribute("value") ?? throw new CallRefusedException("an error text has no value")).Value;
            }
        }

        m_szReportError = message is null ? UnknownError : DecodeInput(message);
        GenericPanelInfo.Show(m_szReportError);
        CAudioManagerHelper.DoSound(SOUND_CONFIRM);
    }

    private void RequestMembersOf(Club? club)
    {
        if (club is not null)
        {
            RequestMembers(club.id);
        }
    }

    private void MyClub(long id, string data)
    {
        if (id == Connector.NoClub)
        {
            // The server knows the player in no club.
            personalClub = null;
            SetRoles(Connector.NoClub, Connector.NoClub, Connector.NoClub);
            if (pageCurr == Page.PAGE_CLUB_MY)
            {
                pageNext = Page.PAGE_CLUB_SEARCH;
            }

            return;
        }

        var club = personalClub ?? new Club();
        if (!DecodeClub(club, data))
        {
            return;
        }

        personalClub = club;
        var leads = club.owner == Net.m_PlayerId;
        SetRoles(club.id, leads ? club.id : Connector.NoClub, leads ? Connector.NoClub : Net.m_ClubViceId == club.id ? club.id : Connector.NoClub);
        RequestMembers(club.id);
    }

    private void OtherClub(long id, string data)
    {
        if (GetClubById(id) is { } known)
        {
            DecodeClub(known, data);
        }
        else if (new Club() is var club && DecodeClub(club, data))
        {
            clubsData[club.id] = club;
        }
    }

    /// <summary>The members of the player's club and of the map's entry of the same id, which both take the one text.</summary>
    private void Members(long clubId, string data)
    {
        var mine = personalClub?.id == clubId ? personalClub : null;
        var known = GetClubById(clubId);
        if ((mine ?? known) is not { } first)
        {
            return;
        }

        DecodeMemberList(first, data);
        if (mine is not null && known is not null)
        {
            known.members.Clear();
            known.members.AddRange(mine.members);
        }

        if (mine is not null)
        {
            TakeRolesFrom(mine);
        }
    }

    /// <summary>
    /// The player's role as his own club's member list gives it, so that a member who has just been made leader gets the
    /// leader's buttons at once, and a leader who has handed over loses them.
    /// </summary>
    private static void TakeRolesFrom(Club club)
    {
        if (club.members.Find(member => member.state == ClubMember.Leader) is { } leader)
        {
            club.owner = leader.id;
        }

        if (club.members.Find(member => member.id == Net.m_PlayerId) is { } me)
        {
            SetRoles(
                club.id,
                me.state == ClubMember.Leader ? club.id : Connector.NoClub,
                me.state == ClubMember.Vice ? club.id : Connector.NoClub);
        }
    }

    private static void SetRoles(long member, long owner, long vice) =>
        (Net.m_lClubMemberId, Net.m_ClubOwnerId, Net.m_ClubViceId) = (member, owner, vice);
}
