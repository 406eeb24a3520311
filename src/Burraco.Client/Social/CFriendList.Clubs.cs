using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

/// <summary>The page of club members of the older club screen, and the requests about members.</summary>
public sealed partial class CFriendList
{
    public readonly List<CMsgClanMember> m_oClanMembers = [];

    public readonly PagedList<CMsgClanMember> ClubMemberPages;

    public long m_lClanListPage { get => ClubMemberPages.Page; set => ClubMemberPages.Page = value; }

    public bool m_bClanPageNext => ClubMemberPages.HasNext;

    /// <summary>The local player's club, from the members' page.</summary>
    public bool m_oClanOwner;
    public bool m_bHaveClan;
    public int m_iClanLevel;
    public int m_iClanPoints;
    public string m_szClanName = "";

    public void ClanlistGet(long lPage)
    {
        m_oClanMembers.Clear();
        Net.Clanlist(0, lPage);
    }

    /// <summary>Invites a player into the local player's club.</summary>
    public void ClanMemberAddRequest(long lId) => Net.Clanlist(1, lId);

    /// <summary>Accepts the invitation of a club's leader, which came as that message.</summary>
    public void ClanInviteConfirm(long lId, long email_id) => Net.Clanlist(3, lId, email_id);

    public void LeaveClan() => Net.Clanlist(4, 0);

    public void ClanMemberRemove(long lId) => Net.ManagerClub(ClubActions.Kick, lId, 0, "");

    /// <summary>
    /// Opens the club panel on the player's own club, or on the search when he has none; with <paramref name="showTabClubEvent"/>
    /// and a club, on the club event's tab.
    /// </summary>
    public void ClickButtonShowClanPanel(bool showTabClubEvent)
    {
        CloseAllPanels();
        if (WgPanelManager.LoadAndShow(ManagerClub.PanelPath) is null)
        {
            return;
        }

        ManagerClub.instance.pageNext = ManagerClub.HasClub ? ManagerClub.Page.PAGE_CLUB_MY : ManagerClub.Page.PAGE_CLUB_SEARCH;
        if (showTabClubEvent && ManagerClub.HasClub && Clubs.Open is { } panel)
        {
            // It plays the confirm sound itself.
            panel.ClubEvent();
        }
        else
        {
            CAudioManagerHelper.DoSound(SOUND_CONFIRM);
        }

        Net.GetObjectivesCount();
    }

    public void UpdateClanList(
        bool bPageNext, string szList, bool bOwner, bool bNoClan, int iClanLevel, int iClanPoints, string szClanName)
    {
        (m_oClanOwner, m_bHaveClan, m_iClanLevel, m_iClanPoints, m_szClanName) = (bOwner, !bNoClan, iClanLevel, iClanPoints, szClanName);
        Replace(ClubMemberPages, bPageNext, szList, static (member, tokens, ref index) => member.UnPack(tokens, ref index), "club members");
    }
}
