using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>The page of blocked players that the hub holds, how many places of the list are used, and unblocking.</summary>
public sealed partial class BlackList : SocialListPanel
{
    public const string Path = CFriendList.BlackListPath;

    public static BlackList? Open => WgPanelManager.Current?.GetPanelByName(Path) as BlackList;

    public IReadOnlyList<SingleBlack> Rows => [.. parentBlacks.Children.Select(row => row.Get<SingleBlack>()!)];

    /// <summary>The places used, under their caption: "Places used", a new line, "12 / 100".</summary>
    public static string PlacesUsed(int total, int max) => $"{ManagerLanguages.L(eStrings.BLACK_LIST_SPACES)}\n{total} / {max}";

    /// <summary>As the friends list's: the hub's page is this panel's only when the list was open already.</summary>
    protected override void OnShow()
    {
        hasPage = CFriendList.instance.eStateCurr == CFriendList.eState.STATE_BLACK_LIST;
        search_label.Text = CFriendList.instance.searchBlackKey;
        Fill();
    }

    protected override void Fill()
    {
        var hub = CFriendList.instance;
        parentBlacks.DestroyChildren();
        foreach (var blocked in hasPage ? hub.m_oFriends : [])
        {
            parentBlacks.Add(new SingleBlack(blocked).Node);
        }

        ShowPager(arrows, pageNumber, hub.BlockedPages);
        info_max.Text = PlacesUsed(hub.blackListTotal, hub.blackListMax);
        info_max.Active = hasPage;
        deleteAll.Enabled = hub.m_oFriends.Count > 0;
        (spinner.Active, emptyHint.Active) = (!hasPage, hasPage && hub.m_oFriends.Count == 0);
    }

    private void SearchUser() => CFriendList.instance.BlackListSearch(search_label.Text);

    private void LeftArrowClick() => CFriendList.instance.BlackListPagePrev();

    private void RightArrowClick() => CFriendList.instance.BlackListPageNext();

    /// <summary>The page stays as it is until the server sends the new one.</summary>
    private void DeleteAll() => WgPanelManager.ShowGenericYesNo(
        eStrings.DELETE_ALL_BLACK_LIST,
        yes: dialog =>
        {
            Connector.pNet.ClearAllBlackList();
            DoSound(SOUND_CONFIRM);
            WgPanelManager.ClosePanel(dialog);
        },
        no: dialog =>
        {
            DoSound(SOUND_BACK);
            WgPanelManager.ClosePanel(dialog);
        },
        destroys: true);

    private void CloseButton() => WgPanelManager.ClosePanel(Node);
}
