using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>
/// The whole list of friends, or of club members, asked for at once to pick a player from: by the table invitations, the album
/// and the shop's gifts. It asks again only once the last request has been answered.
/// </summary>
public sealed class CPlayerFriendSelector(Menu? oMenu)
{
    /// <summary>The action that fills the lobby's selector, and the one that fills the picker of the album and the shop.</summary>
    private const long FillAction = 10;
    private const long FillForPickerAction = 11;

    public enum sFriendSelectorType
    {
        SELECTOR_FRIENDLIST = 0,
        SELECTOR_CLUBLIST = 1,
    }

    /// <summary>What picking a player does.</summary>
    public enum eSelectorMode
    {
        INVITE_AT_TABLE = 0,
        SEND_ALBUM_CARD = 1,
        SEND_EMOTICON = 2,
    }

    /// <summary>The list last received, each record saying whether the player may be invited.</summary>
    public readonly List<CMsgFriend> m_oFriends = [];

    public readonly Menu? m_oMenu = oMenu;

    public string m_szFilter = "";
    public string m_szFilterUp = "";

    /// <summary>A whole list has been asked for and has not come.</summary>
    public bool m_bRequestFill;

    /// <summary>The seat, 1 to 3, and the table that the invitation screen invites to.</summary>
    public int m_iInvitingID = -1;
    public long m_lTableID = -1;

    public sFriendSelectorType m_oSelectorType = sFriendSelectorType.SELECTOR_FRIENDLIST;
    public eSelectorMode eMode = eSelectorMode.INVITE_AT_TABLE;

    /// <summary>The template of the picker that shows this list to pick from.</summary>
    public const string PickerPath = "Panels/PanelActionOnUser";

    /// <summary>Asks for the list of the tab shown, for the table invitations.</summary>
    public void Fill() => Ask(FillAction);

    /// <summary>Asks for the list of the tab shown, for the picker of the album and the shop.</summary>
    public void FillFriendsAndClub() => Ask(FillForPickerAction);

    /// <summary>The picker has opened: an answer that never came must not keep it empty for the rest of the run.</summary>
    public void PanelOpened() => m_bRequestFill = false;

    public void UpdateList(string szList)
    {
        m_bRequestFill = false;
        m_oFriends.Clear();
        if (!Tokens.ReadList(szList, m_oFriends, static (friend, tokens, ref index) => friend.UnPack(tokens, ref index, CMsgFriend.WithInvitable)))
        {
            Log.PeerFault($"The list to pick a player from is damaged after {m_oFriends.Count} records.");
        }

        m_oMenu.Alive()?.LiveScreen<WgMenuInviteAtTable>()?.RefreshInvitePanel();
        CFriendList.RefreshPanel(PickerPath);
    }

    /// <summary>Whether a name begins with the filter, whatever the case.</summary>
    public bool Filter(string szName) => szName.ToUpperInvariant().StartsWith(m_szFilterUp, StringComparison.Ordinal);

    public void SetFilter(string filter) => (m_szFilter, m_szFilterUp) = (filter, filter.ToUpperInvariant());

    /// <summary>How many names pass the filter.</summary>
    public int Count() => m_oFriends.Count(friend => Filter(friend.m_szName));

    public void Reset()
    {
        m_bRequestFill = false;
        m_oFriends.Clear();
    }

    private void Ask(long action)
    {
        if (m_bRequestFill)
        {
            return;
        }

        COptions.currentFriendSelector = this;
        if (m_oSelectorType == sFriendSelectorType.SELECTOR_CLUBLIST)
        {
            Connector.pNet.Clanlist(action, 0);
        }
        else
        {
            Connector.pNet.Friendlist(action, 0);
        }

        m_bRequestFill = true;
    }
}
