namespace Burraco.Client;

/// <summary>The lobby's model: the server's list of tables, cut into pages under the player's filters.</summary>
public sealed partial class MenuTableBrowser
{
    private const int MostRememberedTables = 1000;

    /// <summary>The last seats heard of, by table, which rows show while a fresh answer is on its way.</summary>
    private readonly Dictionary<long, IReadOnlyList<LobbySeat>> m_oNetworkData = [];

    private string m_szServerList = "";
    private int m_iTablePageWish;
    private bool m_bRefreshList;

    public MenuTableBrowser() => Reset();

    public static int PageSize => COptions.IsTerminal() ? 4 : 6;

    /// <summary>The tables of the visible page.</summary>
    public IReadOnlyList<NetworkHostData> m_oServerData { get; private set; } = [];

    public int m_iTablePage { get; private set; }

    public bool m_bShowNextPage { get; private set; }

    public bool m_bFilter1vs1 { get; private set; }

    public bool m_bFilter2vs2 { get; private set; }

    public bool m_bFilterPassw { get; private set; }

    /// <summary>A list has arrived since the last reset.</summary>
    public bool HasList => m_szServerList != "";

    public void Reset()
    {
        (m_szServerList, m_iTablePage, m_iTablePageWish) = ("", 0, 0);
        m_bShowNextPage = m_bRefreshList = m_bFilter1vs1 = m_bFilter2vs2 = m_bFilterPassw = false;
        HostListClear();
        ResetSeat();
    }

    public void Update(Menu menu)
    {
        if (m_iTablePageWish != m_iTablePage || m_bRefreshList)
        {
            (m_iTablePage, m_bRefreshList) = (m_iTablePageWish, false);
            HostListRefresh();
            RequestDetails(menu.m_Handler);
            menu.LiveScreen<WgMenuLobby>()?.RefreshTableData();
        }

        SendSeatWish(menu);
    }

    /// <summary>Takes a new list from the server.</summary>
    public void HostListFill(string list)
    {
        // A page that was asked for in this very frame must survive the rebuild.
        (m_szServerList, m_iTablePage, m_bRefreshList) = (list, m_iTablePageWish, true);
        HostListClear();
        HostListRefresh();
    }

    public void Filter(eFilter filter)
    {
        m_bFilter1vs1 ^= filter == eFilter.FILTER_1VS1;
        m_bFilter2vs2 ^= filter == eFilter.FILTER_2VS2;
        m_bFilterPassw ^= filter == eFilter.FILTER_PASSWORD;
        m_bRefreshList = true;
    }

    public bool ChangePage(int page)
    {
        if (page < 0 || !m_bRequestEnabled)
        {
            return false;
        }

        (m_iTablePageWish, m_bRefreshList) = (page, true);
        return true;
    }

    public bool ChangePageDelta(int step) => ChangePage(m_iTablePage + step);

    /// <summary>For a list of other tables, in which the page number means nothing; so no request can hold it back.</summary>
    public void RewindToFirstPage() => (m_iTablePageWish, m_bRefreshList) = (0, true);

    /// <summary>The server has seated the player, at a table that it lists on that page when nothing is filtered out.</summary>
    public void ForceServerRefreshToPage(int page)
    {
        m_bFilter1vs1 = m_bFilter2vs2 = m_bFilterPassw = false;
        m_lTableIdSeat = m_lTableIdSeatWish = SomeTable;
        m_iTablePage = m_iTablePageWish = Math.Max(0, page);
    }

    /// <summary>Keeps the seats of a table on the page; those of any other are dropped.</summary>
    public void StoreSeats(long tableId, IReadOnlyList<LobbySeat> seats)
    {
        foreach (var table in m_oServerData.Where(table => table.gameId == tableId && table.extraInfo.bRequested))
        {
            if (m_oNetworkData.Count >= MostRememberedTables)
            {
                m_oNetworkData.Clear();
            }

            table.extraInfo.Seats = m_oNetworkData[tableId] = seats;
        }
    }

    /// <summary>The latest that is known of a table's seats, if anything.</summary>
    public IReadOnlyList<LobbySeat>? SeatsOf(NetworkHostData table) =>
        table.extraInfo.bValid ? table.extraInfo.Seats : m_oNetworkData.GetValueOrDefault(table.gameId);

    private void HostListClear() => m_oServerData = [];

    /// <summary>Rebuilds the page. One that has become empty gives way to the last that has tables.</summary>
    private void HostListRefresh()
    {
        if (!HasList)
        {
            return;
        }

        var tables = NetworkHostData.ParseList(m_szServerList).Where(PassesFilters).ToList();
        var lastPage = Math.Max(0, tables.Count - 1) / PageSize;
        m_iTablePage = m_iTablePageWish = Math.Min(m_iTablePage, lastPage);
        m_oServerData = [.. tables.Skip(m_iTablePage * PageSize).Take(PageSize)];
        m_bShowNextPage = m_iTablePage < lastPage;
    }

    private bool PassesFilters(NetworkHostData table) =>
        !(table.playerLimit == 4 ? m_bFilter1vs1 : m_bFilter2vs2) && (!m_bFilterPassw || table.PassesPasswordFilter);

    private void RequestDetails(NetworkHandlerMenu server)
    {
        foreach (var table in m_oServerData.Where(table => !table.extraInfo.bRequested))
        {
            table.extraInfo.bRequested = true;
            server.RequestTableInfo(table.gameId);
        }
    }
}
