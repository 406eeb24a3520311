using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>The page of friends that the hub holds, with its arrows and the name box that filters it.</summary>
public sealed partial class FriendList : SocialListPanel
{
    public const string Path = CFriendList.FriendListPath;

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

    protected override void Fill()
    {
        var hub = CFriendList.instance;
        parentFriends.DestroyChildren();
        foreach (var friend in hasPage ? hub.m_oFriends : [])
        {
            parentFriends.Add(new SingleFriend(this, friend).Node);
        }

        ShowPager(arrows, pageNumber, hub.FriendPages);
        (spinner.Active, emptyHint.Active) = (!hasPage, hasPage && hub.m_oFriends.Count == 0);
    }

    private void SearchUser() => CFriendList.instance.SearchFriendUser(search_label.Text);

    private void LeftArrowClick() => CFriendList.instance.FriendListPagePrev();

    private void RightArrowClick() => CFriendList.instance.FriendListPageNext();

    private void CloseButton() => WgPanelManager.ClosePanel(Node);
}
