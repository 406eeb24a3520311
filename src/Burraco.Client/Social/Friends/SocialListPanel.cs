namespace Burraco.Client;

/// <summary>
/// A list panel of the social hub: friends, blocked players or a search. The hub holds the page; the panel draws it again on the
/// frame after the server's answer, and closing it by any way returns the hub to rest.
/// </summary>
public abstract class SocialListPanel : WgPanelManagerUI, ISocialPanel
{
    /// <summary>Set when the hub has a new page for the panel, which rebuilds its rows in the next frame.</summary>
    public bool refresh;

    /// <summary>Until the first page has come the list is not empty, only unknown.</summary>
    protected bool hasPage;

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

    /// <summary>Builds the rows of the hub's page and its arrows.</summary>
    protected abstract void Fill();

    /// <summary>The previous arrow only past the first page, the next one only when the server has more, the number with either.</summary>
    protected static void ShowPager<T>(Button[] arrows, Label pageNumber, PagedList<T> pages)
    {
        (arrows[0].Active, arrows[1].Active) = (pages.HasPrevious, pages.HasNext);
        pageNumber.Text = ManagerLanguages.L(Caption.LobbyPage, pages.Page + 1);
        pageNumber.Active = pages.IsPaged;
    }
}
