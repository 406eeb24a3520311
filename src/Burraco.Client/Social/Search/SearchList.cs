namespace Burraco.Client;

/// <summary>Finds players by name, a page at a time.</summary>
/// <remarks>
/// A panel of the stack like the others, so that closing it any way returns the hub to rest; and opening it forgets a search
/// whose answer was lost, which would otherwise refuse every later one.
/// </remarks>
public sealed partial class SearchList : SocialListPanel
{
    public const string Path = CFriendList.SearchListPath;

    public static SearchList? Open => WgPanelManager.Current?.GetPanelByName(Path) as SearchList;

    public static Texture AbsentFace => FriendList.OfflineFace;

    public IReadOnlyList<SingleSearch> Rows => [.. parent.Children.Select(row => row.Get<SingleSearch>()!)];

    protected override void OnShow()
    {
        search_label.Text = CFriendList.instance.searchName;
        search_label.Focus();
        Fill();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();

        // The rows of the last page would lie under the spinner.
        spinner.Active = CFriendList.instance.searching != 0;
        parent.Active = !spinner.Active;
        prompt.Active = !hasPage && !spinner.Active;
        nobody.Active = hasPage && !spinner.Active && CFriendList.instance.m_oSearch.Count == 0;
    }

    protected override void Fill()
    {
        var hub = CFriendList.instance;
        parent.DestroyChildren();
        foreach (var found in hub.m_oSearch)
        {
            var row = new SingleSearch();
            parent.Add(row.Node);
            row.Setup(found.m_Id, found.m_szName, found.m_szAvatar, found.m_bOnline);
        }

        ShowPager(arrows, pageNumber, hub.SearchPages);
    }

    private void SearchUser() => CFriendList.instance.SearchListSearch(search_label.Text);

    private void LeftArrowClick() => CFriendList.instance.SearchListPrevPage();

    private void RightArrowClick() => CFriendList.instance.SearchListNextPage();

    private void CloseButton() => WgPanelManager.ClosePanel(Node);
}
