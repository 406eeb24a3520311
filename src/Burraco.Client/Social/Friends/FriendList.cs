using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>The page of friends that the hub holds, with its arrows and the name box that filters it.</summary>
public sealed partial class FriendList : WgPanelManagerUI, ISocialPanel
{
    public const string Path = CFriendList.FriendListPath;

    /// <summary>Set when the hub has a new page for the panel, which rebuilds its rows in the next frame.</summary>
    public bool refresh;

    /// <summary>Until the first page has come the list is not empty, only unknown.</summary>
    private bool hasPage;

    public static FriendList? Open => WgPanelManager.Current?.GetPanelByName(Path) as FriendList;

    /// <summary>What every offline friend shows instead of a picture of their own.</summary>
    public static Texture OfflineFace => Pictures.Get("Avatars/friend_offline");

    public IReadOnlyList<SingleFriend> Rows => [.. parentFriends.Children.Select(row => row.Get<SingleFriend>()!)];

    /// <summary>Friends and blocked players share the hub's page, so what it holds is this panel's only when the list was open
    /// already: otherwise the hub asks for the page, and until it comes the rows are unknown.</summary>
    protected override void OnShow()
    {
        hasPage = CFriendList.instance.eStateCurr == CFriendList.eState.STATE_FRIEND_LIST;
        search_label.Text = CFriendList.instance.searchFriendKey;
        Fill();
    }

    public void Refresh() => refresh = true;

    protected override void OnUpdate()
    {
        if (refresh)
        {
            (refresh, hasPage) = (false, true);
            Fill();
        }
    }

    // The close button only closes: this hook then runs once, whatever closed the panel.
    protected override void OnClose() => CFriendList.instance.FriendListClose();

    private void Fill()
    {
        var hub = CFriendList.instance;
        parentFriends.DestroyChildren();
        foreach (var friend in hasPage ? hub.m_oFriends : [])
        {
            parentFriends.Add(new SingleFriend(this, friend).Node);
        }

        (arrows[0].Active, arrows[1].Active) = (hub.m_lFriendListPage > 0, hub.m_bFriendPageNext);
        pageNumber.Text = ManagerLanguages.L(Caption.LobbyPage, hub.m_lFriendListPage + 1);
        pageNumber.Active = arrows[0].Active || arrows[1].Active;
        (spinner.Active, emptyHint.Active) = (!hasPage, hasPage && hub.m_oFriends.Count == 0);
    }

    private void SearchUser() => CFriendList.instance.SearchFriendUser(search_label.Text);

    private void LeftArrowClick() => CFriendList.instance.FriendListPagePrev();

    private void RightArrowClick() => CFriendList.instance.FriendListPageNext();

    private void CloseButton() => WgPanelManager.ClosePanel(Node);
}
