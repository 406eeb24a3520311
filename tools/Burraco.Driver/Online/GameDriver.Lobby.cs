using Burraco.Client;
using Burraco.Rules;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Driver;

// From the online hub to a seat, by clicks. A full table starts by itself: wait for the table's scene next.
public sealed partial class GameDriver
{
    /// <summary>Opens the lobby on a variant, and waits until it knows who sits at every table shown.</summary>
    public WgMenuLobby OpenLobby(eRuleType variant = eRuleType.BURRACO_ITALIAN)
    {
        var menu = FromHub("TableList", MULTIPLAYER_FIND_HOST);
        WaitForTables();
        if (menu.m_poOptions.m_iFindHostBurracoType != (int)variant)
        {
            ChooseLobbyVariant(variant);
        }

        return WaitFor<WgMenuLobby>();
    }

    /// <summary>Switches the lobby to another variant, and waits for its tables.</summary>
    public void ChooseLobbyVariant(eRuleType variant)
    {
        var before = Browser.m_oServerData.Select(table => table.gameId).ToList();
        if (COptions.IsTerminal())
        {
            ClickNamed("OpenComboBox");
        }

        ClickNamed($"{Variants.Names[(int)variant].Key}");
        WaitUntil(() => !Browser.m_oServerData.Any(table => before.Contains(table.gameId)));
        WaitForTables();
    }

    public void WaitForTables() => WaitUntil(() => Browser.HasList && Browser.m_oServerData.All(table => table.extraInfo.bValid));

    /// <summary>Waits for the first row of the page that matches, and clicks one of its chairs: 0 south, 1 west, 2 north, 3 east.</summary>
    public void ClickChair(Func<NetworkHostData, bool> table, int seat)
    {
        var lobby = WaitFor<WgMenuLobby>();
        WaitUntil(() => lobby.Rows.Any(row => table(row.Table) && row.Table.extraInfo.bValid));
        Click(lobby.Rows.First(row => table(row.Table)).Chairs.Single(chair => chair.Seat == seat));
    }

    /// <summary>From the hub, takes the last free seat of a table of computer players: south or west for two, west for four.</summary>
    public void SitWithComputers(eRuleType variant, int seats, int seat)
    {
        var row = OpenLobby(variant).Rows.First(row => row.Table.playerLimit == seats
            && row.Chairs.All(chair => chair.Occupant.IsFree == (chair.Seat == seat)));
        ClickChair(table => table.gameId == row.Table.gameId, seat);
    }

    /// <summary>From the hub, starts a quick match, where the first comer sits south. Target 0 is one hand.</summary>
    public WgMenuPlayNow StartQuickMatch(eRuleType variant = eRuleType.BURRACO_ITALIAN, int seats = 2, int target = Menu.SingleHand)
    {
        FromHub("PlayNow", MULTIPLAYER_FAST_TABLES);
        ChooseMatch(variant, seats);
        Click(target == Menu.SingleHand ? ManagerLanguages.L(eStrings.GIOCA_SUBITO_SINGOLA_SMAZZATA) : $"{target}");
        ClickNamed("ButtonPlay");
        return WaitFor<WgMenuPlayNow>();
    }

    /// <summary>From the hub, opens a table, and answers its id once the lobby shows the player there, sitting south.</summary>
    public long CreateTable(string name, eRuleType variant = eRuleType.BURRACO_ITALIAN, int seats = 2, string password = "")
    {
        FromHub("CreateTable", MULTIPLAYER_HOST);
        ChooseMatch(variant, seats);
        FillNamed("Name", name);
        FillNamed("Password", password);
        return SubmitTable();
    }

    /// <summary>Opens the table that the form describes.</summary>
    public long SubmitTable()
    {
        ClickNamed("CreateTable");
        var menu = WaitForMenu(MULTIPLAYER_FIND_HOST);
        WaitUntil(() => Browser.m_oServerData.Any(table => table.gameId == menu.m_lTableAdvancedID && table.extraInfo.bValid));
        return menu.m_lTableAdvancedID;
    }

    /// <summary>Clicks one of the hub's buttons, and waits for the screen that it leads to.</summary>
    public Menu FromHub(string button, Menu.eMenu screen)
    {
        WaitForMenu(MULTIPLAYER);
        ClickNamed(button);
        return WaitForMenu(screen);
    }

    private static MenuTableBrowser Browser => Menu.istance!.m_oTableBrowser;

    private void ChooseMatch(eRuleType variant, int seats)
    {
        Click(Variants.Names[(int)variant]);
        Click(seats == 2 ? eStrings.MENU_2_PLAYERS : eStrings.MENU_4_PLAYERS);
    }
}
