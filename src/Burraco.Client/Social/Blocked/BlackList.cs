using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>The page of blocked players that the hub holds, how many places of the list are used, and unblocking.</summary>
public sealed partial class BlackList : WgPanelManagerUI, ISocialPanel
{
    public const string Path = CFriendList.BlackListPath;

    /// <summary>Set when the hub has a new page for the panel, which rebuilds its rows in the next frame.</summary>
    public bool refresh;

    private bool hasPage;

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

    public void Refresh() => refresh = true;

    protected override void OnUpdate()
    {
        if (refresh)
        {
            (refresh, hasPage) = (false, true);
            Fill();
        }
    }

    protected override void OnClose() => CFriendList.instance.FriendListClose();

    private void Fill()
    {
        var hub = CFriendList.instance;
        parentBlacks.DestroyChildren();
        foreach (var blocked in hasPage ? hub.m_oFriends : [])
        {
            parentBlacks.Add(new SingleBlack(blocked).Node);
        }

        (arrows[0].Active, arrows[1].Active) = (hub.m_lBlackListPage > 0, hub.m_bBlackPageNext);
        pageNumber.Text = ManagerLanguages.L(Caption.LobbyPage, hub.m_lBlackListPage + 1);
        pageNumber.Active = arrows[0].Active || arrows[1].Active;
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
