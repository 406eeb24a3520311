using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

/// <summary>
/// The pages of friends, blocked players and search results, each replaced whole by the server's answer. Friends and blocked
/// players share one list, since their panels never show together.
/// </summary>
public sealed partial class CFriendList
{
    public const string FriendListPath = "Menu/PanelFriendList";
    public const string BlackListPath = "Menu/PanelBlackList";
    public const string SearchListPath = "Menu/PanelSearchList";

    /// <summary>The friends page on show, or the blocked players' page.</summary>
    public readonly List<CMsgFriend> m_oFriends = [];

    public readonly List<CMsgFriend> m_oSearch = [];

    public readonly PagedList<CMsgFriend> FriendPages;
    public readonly PagedList<CMsgFriend> BlockedPages;
    public readonly PagedList<CMsgFriend> SearchPages;

    public long m_lFriendListPage { get => FriendPages.Page; set => FriendPages.Page = value; }

    public bool m_bFriendPageNext => FriendPages.HasNext;

    /// <summary>The name filter of the friends, and the one of the last friends search.</summary>
    public string searchFriendKey = "";
    public string searchFriendKeyOld = "";

    public long m_lBlackListPage { get => BlockedPages.Page; set => BlockedPages.Page = value; }

    public bool m_bBlackPageNext => BlockedPages.HasNext;

    /// <summary>The name filter of the blocked players that is applied, and the one last typed.</summary>
    public string searchBlackKey = "";
    public string searchBlackKeyCurr = "";

    /// <summary>How many players are blocked, and how many may be, as the server counts them.</summary>
    public int blackListTotal;
    public int blackListMax;

    public long m_lSearchListPage { get => SearchPages.Page; set => SearchPages.Page = value; }

    public bool m_bSearchPageNext => SearchPages.HasNext;
    public string searchName = "";

    /// <summary>1 while a search waits for its answer; until then another search, or another page of it, is not asked for.</summary>
    public int searching;

    /// <summary>The friend whose removal waits for the player's yes.</summary>
    public long m_dwFriendToRemoveId;
    public string m_szFriendToRemoveName = "";

    private static Connector Net => Connector.pNet;

    // Friends.
    public void FriendlistGet(long lPage, string szKey)
    {
        m_oFriends.Clear();
        Net.Friendlist(0, lPage, szKey);
    }

    public void FriendListPagePrev() => TurnPage(FriendPages, FriendPages.Back(), searchFriendKey, FriendlistGet);

    public void FriendListPageNext() => TurnPage(FriendPages, FriendPages.Forward(), searchFriendKey, FriendlistGet);

    /// <summary>Filters the friends by name; a new filter starts again from the first page. The page on show stays until the answer.</summary>
    public void SearchFriendUser(string search)
    {
        searchFriendKey = search;
        if (search != searchFriendKeyOld)
        {
            (m_lFriendListPage, searchFriendKeyOld) = (0, search);
        }

        Net.Friendlist(0, m_lFriendListPage, searchFriendKey);
        CAudioManagerHelper.DoSound(SOUND_CONFIRM);
    }

    public void FriendlistAdd(long id) => Net.Friendlist(1, id);

    /// <summary>The page on show keeps the row until the server sends the page again.</summary>
    public void FriendlistRemove(long id) => Net.Friendlist(2, id);

    public void FriendlistConfirm(long id) => Net.Friendlist(3, id);

    /// <summary>The friends, blocked or search panel has closed. Its button and its close hook may both come here: one sound.</summary>
    public void FriendListClose()
    {
        if (eStateNext != eState.STATE_NONE)
        {
            CAudioManagerHelper.DoSound(SOUND_BACK);
        }

        eStateNext = eState.STATE_NONE;
        Menu.istance.Alive()?.m_LobbyChat.ClearEditBox();
    }

    public void UpdateList(bool bPageNext, string szList) =>
        Replace(FriendPages, bPageNext, szList, static (friend, tokens, ref index) => friend.UnPack(tokens, ref index), "friends");

    /// <summary>The friend's record on the page, now marked online or offline; null when the page does not hold him.</summary>
    public CMsgFriend? SetOnline(long dwId, bool bOnline)
    {
        var friend = m_oFriends.Find(record => record.m_Id == dwId);
        friend?.m_bOnline = bOnline;
        return friend;
    }

    // Blocked players.
    public void BlacklistGet(long lPage, string szKey) => Net.Blacklist(0, lPage, searchKey: szKey);

    public void BlackListPagePrev() => TurnPage(BlockedPages, BlockedPages.Back(), searchBlackKey, BlacklistGet);

    public void BlackListPageNext() => TurnPage(BlockedPages, BlockedPages.Forward(), searchBlackKey, BlacklistGet);

    public void BlackListSearch(string search)
    {
        searchBlackKeyCurr = search;
        if (searchBlackKey != search)
        {
            m_lBlackListPage = 0;
        }

        searchBlackKey = search;
        BlacklistGet(m_lBlackListPage, searchBlackKey);
        CAudioManagerHelper.DoSound(SOUND_CONFIRM);
    }

    /// <summary>Blocks a player. The block panel sends its own request; this one has no caller.</summary>
    public void BlacklistAdd(long lId, string reason)
    {
        Net.Blacklist(1, lId, reason);
        AddOnce(Settings.m_poBlackList, lId);
    }

    public void BlacklistRemove(long lId)
    {
        Net.Blacklist(2, lId);
        Settings.m_poBlackList.Remove(lId);
        RemoveFirst(lId);
        RefreshPanel(BlackListPath);
    }

    public void UpdateBlackList(int total, int max, bool bPageNext, string szList)
    {
        (blackListTotal, blackListMax) = (total, max);
        Replace(
            BlockedPages, bPageNext, szList, static (blocked, tokens, ref index) => blocked.UnPackBlackList(tokens, ref index), "blocked players");
    }

    /// <summary>Drops the first record of the player from the page on show, friends or blocked.</summary>
    public void RemoveFirst(long id)
    {
        if (m_oFriends.FindIndex(record => record.m_Id == id) is var at and >= 0)
        {
            m_oFriends.RemoveAt(at);
        }
    }

    // Search.
    /// <summary>Searches a name. While an earlier search waits, the name stays, so that its next page is still of the name shown.</summary>
    public void SearchListSearch(string search)
    {
        if (searching == 0)
        {
            searchName = search;
            CAudioManagerHelper.DoSound(SOUND_CONFIRM);
            SearchlistSearch(onlyClub: false);
        }
    }

    /// <summary>Asks for the first page of the name; nothing while an earlier search waits for its answer.</summary>
    public void SearchlistSearch(bool onlyClub)
    {
        if (searching == 0)
        {
            m_lSearchListPage = 0;
            SendSearch(onlyClub);
        }
    }

    /// <summary>Asks for a page of the name searched, and answers whether it did: not while a search waits for its answer.</summary>
    public bool SearchlistGetPage(long lPage)
    {
        if (searching != 0)
        {
            return false;
        }

        m_lSearchListPage = lPage;
        SendSearch(onlyClub: false);
        return true;
    }

    /// <summary>The page moves only when the request goes, so that the number shown is the page that comes.</summary>
    public void SearchListPrevPage()
    {
        if (SearchPages.HasPrevious && SearchlistGetPage(SearchPages.Page - 1))
        {
            CAudioManagerHelper.DoSound(SOUND_CONFIRM);
        }
    }

    public void SearchListNextPage()
    {
        if (SearchPages.HasNext && SearchlistGetPage(SearchPages.Page + 1))
        {
            CAudioManagerHelper.DoSound(SOUND_CONFIRM);
        }
    }

    public void UpdateSearchList(bool bPageNext, string szList)
    {
        Replace(SearchPages, bPageNext, szList, static (found, tokens, ref index) => found.UnPack(tokens, ref index), "search results");
        searching = 0;
    }

    /// <summary>The search panel has opened: an answer that never came must not keep the search shut for the rest of the run.</summary>
    public void SearchListOpened() => searching = 0;

    /// <summary>Tells the open panel of that template that its page has come.</summary>
    public static void RefreshPanel(string path)
    {
        if (WgPanelManager.Current?.GetPanelByName(path) is ISocialPanel panel)
        {
            panel.Refresh();
        }
    }

    private static COptions Settings => COptions.m_poInstance;

    private static void AddOnce(List<long> ids, long id)
    {
        if (!ids.Contains(id))
        {
            ids.Add(id);
        }
    }

    /// <summary>Replaces a page by the records of a list text; a damaged record ends it, keeping those before it.</summary>
    private static void Replace<T>(PagedList<T> pages, bool hasNext, string text, Tokens.RecordReader<T> unpack, string what)
        where T : new()
    {
        if (!pages.Take(hasNext, rows => Tokens.ReadList(text, rows, unpack)))
        {
            Log.PeerFault($"The page of {what} is damaged after {pages.Rows.Count} records.");
        }
    }

    /// <summary>Asks for the page that the list has moved to, when it has moved.</summary>
    private static void TurnPage(PagedList<CMsgFriend> pages, bool moved, string key, Action<long, string> ask)
    {
        if (moved)
        {
            ask(pages.Page, key);
            CAudioManagerHelper.DoSound(SOUND_CONFIRM);
        }
    }

    private void SendSearch(bool onlyClub)
    {
        m_oSearch.Clear();
        Net.Searchlist(searchName, m_lSearchListPage, onlyClub);
        searching++;
    }
}
