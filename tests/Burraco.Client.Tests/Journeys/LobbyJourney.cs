/*
 * Drives the game client through its lobby screens and compares what they show with what the
 * in-process server holds. A test starts a logged-in game with GameDriver, lets Host add tables
 * through scripted clients, then clicks and polls with WaitUntil, because a server answer reaches
 * the screen only after some frames. Seats are read back through MySeat and the table browser of
 * the current menu. A table's id, returned by Host or by the create helpers, links the server's
 * table to the row being clicked.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using Burraco.Rules;
using Burraco.ServerHarness;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Client.Tests;

/// <summary>The table lobby, by clicks against the local server, whose house keeps four tables of each variant.</summary>
public sealed class LobbyJourney
{
    private const int HouseTables = 4;

    private static readonly DriverOptions Fast = new() { FrameSeconds = 0.1 };

    /// <summary>
    /// Looked up at each use, so it follows the current menu after a screen change has replaced the
    /// previous one.
    /// </summary>
    private static MenuTableBrowser Browser => Menu.istance!.m_oTableBrowser;

    /// <summary>
    /// The page sizes differ by device: 6 rows on the larger screen, 4 on a phone. Seven tables
    /// therefore need a second page in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 4)]
    public void TheListFollowsTheServerThroughPagesFiltersAndVariants(bool isPhone, int pageSize)
    {
        using var game = GameDriver.StartLoggedIn(options: Fast with { Device = new DeviceInfo { IsPhone = isPhone } });
        var lobby = game.OpenLobby();
        Assert.Equal(HouseTables, lobby.Rows.Count());

        List<ScriptedClient> makers = [Host(game, "Bruno").Maker, Host(game, "Carla", password: "x").Maker, Host(game, "Dario").Maker];
        game.ClickNamed("ArrowNext");
        // Four house tables and three hosted ones make 7, so the second page (index 1) holds 7 - 6
        // = 1 row, or 7 - 4 = 3 on a phone.
        game.WaitUntil(() => Browser.m_iTablePage == 1 && lobby.Rows.Count() == HouseTables + makers.Count - pageSize);
        // The four connected players are the one at the screen and the three makers.
        game.WaitUntil(() => game.Shows(ManagerLanguages.L(eStrings.STATS_GIOCATORI_CONNESSI) + 4));

        // Filtering from the second page must also go back to page 0, since the two remaining
        // tables fit on the first.
        game.ClickNamed("Filter1vs1");
        game.WaitUntil(() => lobby.Rows.Select(row => row.Table.playerLimit).SequenceEqual([2, 2]));
        Assert.Equal(0, Browser.m_iTablePage);
        game.ClickNamed("Filter2vs2");
        game.ClickNamed("FilterPASS");
        game.WaitUntil(() => lobby.Rows.Select(row => row.Table.gameName).SequenceEqual(["Carla"]));

        // Carla gives up her seat with -1 for both table and seat. Her table closes, and as it was
        // the only one passing both filters, the list becomes empty.
        makers[1].Call(ClientCalls.ChangeLobbySeat.With(-1L, -1, ""));
        game.WaitUntil(() => game.Shows(Caption.LobbyNoTables));
        // A second click switches the password filter off. The four-seat filter stays on, which is
        // why only tables for four are expected in the next variant.
        game.ClickNamed("FilterPASS");
        game.ChooseLobbyVariant(eRuleType.BURRACO_REALE);
        Assert.Equal([4, 4], lobby.Rows.Select(row => row.Table.playerLimit));

        // The counts are composed in the language of the moment, so a change made in the options over the lobby rewrites them.
        ManagerLanguages.SwitchLanguage(ManagerLanguages.Italian);
        game.WaitUntil(() => game.Shows(ManagerLanguages.L(eStrings.STATS_GIOCATORI_CONNESSI) + 4));
    }

    [Fact]
    public void APlayerSitsMovesGetsUpAndLeavesNoSeatBehind()
    {
        using var game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, Fast);
        var (bruno, id) = Host(game, "Bruno");
        var lobby = game.OpenLobby();

        // Each pair is the chair clicked and the seat held afterwards. Clicking 2 after 1 moves
        // the player, clicking 2 again gets up (null), and 3 sits down once more so that the
        // screen is left while seated.
        foreach (var (clicked, held) in new (int, int?)[] { (1, 1), (2, 2), (2, null), (3, 3) })
        {
            game.ClickChair(table => table.gameId == id, clicked);
            game.WaitUntil(() => MySeat(lobby) == held && Browser.IsSeated() == held.HasValue);
        }

        // Leaving the lobby must free seat 3 on the server too; the list fetched on the way back
        // would otherwise still show it as the player's own.
        game.Press(Key.Escape);
        game.WaitForMenu(MULTIPLAYER);
        Assert.Null(MySeat(game.OpenLobby()));

        // Bruno takes the seat while Anna's screen still shows it free.
        bruno.Call(ClientCalls.ChangeLobbySeat.With(id, 1, ""));
        // Waiting for the server's answer guarantees that Bruno holds the seat before Anna's
        // request is sent.
        bruno.Await(ServerCalls.ChangeLobbySeatFeedback);
        // Calls the browser directly, so the request goes out whatever the chair on the screen
        // looks like by now.
        Browser.RequestTableSeat(id, 1, "Bruno", askPassword: false);
        game.WaitUntil(() => game.Shows(eStrings.LOBBY_SEAT_POSTO_OCCUPATO));
        Assert.False(Browser.IsSeated());
    }

    [Fact]
    public void TheListIsUpToDateAfterADetourToTheAvatarScreen()
    {
        using var game = GameDriver.StartLoggedIn(options: Fast);
        game.OpenLobby();
        game.ClickNamed("BtnGearClick");
        game.ClickNamed("OPTIONS");
        game.ClickNamed("ChangeAvatar");
        game.WaitForMenu(AVATAR);

        // The table is opened while the lobby is off the screen, so the list has to learn of it on
        // return: 4 + 1 = 5 rows.
        Host(game, "Bruno");
        game.Press(Key.Enter);

        game.WaitForMenu(MULTIPLAYER_FIND_HOST);
        var lobby = game.WaitFor<WgMenuLobby>();
        game.WaitUntil(() => lobby.Rows.Count() == HouseTables + 1);
    }

    [Fact]
    public void AProtectedTableAsksUntilThePasswordIsRightOrThePlayerGivesUp()
    {
        using var game = GameDriver.StartLoggedIn(options: Fast);
        var (_, id) = Host(game, "Bruno", password: "sesamo");
        var lobby = game.OpenLobby();

        // Giving up at the prompt must leave neither a seat nor an open prompt.
        game.ClickChair(table => table.gameId == id, seat: 2);
        game.Click(eStrings.CANCEL);
        Assert.False(Browser.IsSeated() || lobby.IsAskingPassword);

        game.ClickChair(table => table.gameId == id, seat: 1);
        // A wrong password shows the error and asks again; the second Answer waits for that new
        // prompt before typing.
        Answer("orzo");
        game.WaitUntil(() => game.Shows(eStrings.LOBBY_SEAT_PASSWORD_ERRATA));
        Answer("sesamo");
        game.WaitUntil(() => MySeat(lobby) == 1);
        Assert.False(lobby.IsAskingPassword);

        void Answer(string password)
        {
            game.WaitUntil(() => lobby.IsAskingPassword);
            game.Type(password);
            game.Press(Key.Enter);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("sesamo")]
    public void ACreatedTableIsListedAndStartsWhenAFriendSitsDown(string password)
    {
        using var game = GameDriver.StartLoggedIn(options: Fast);

        // The bar and the euro sign are dropped from the name while the accented letter stays, so
        // the table is listed as "Caffè del porto".
        var id = game.CreateTable("Caffè |del porto€", eRuleType.BURRACO_APERTO, seats: 2, password);

        var lobby = game.WaitFor<WgMenuLobby>();
        var table = lobby.Rows.First().Table;
        Assert.Equal((id, "Caffè del porto", 1505), (table.gameId, table.gameName, table.scoreLimit));
        Assert.Equal(table.gameName, COptions.m_poInstance.m_szServerName);
        Assert.Equal(password != "", table.passwordProtected);
        Assert.Equal(0, MySeat(lobby));
        // The maker already holds seat 0, so a friend on seat 1 fills the two-seat table, and that
        // starts the game. The friend must give the same password, which is empty in the
        // unprotected case.
        game.Server.LogIn("Bruno").Call(ClientCalls.ChangeLobbySeat.With(id, 1, password));
        game.WaitFor<CBurracoGame>();
        Assert.Equal(eRuleType.BURRACO_APERTO, COptions.m_poInstance.m_eRulesType);
    }

    [Fact]
    public void OnlyAppliedConditionsReachTheTableWhichClosesWhenItsMakerGetsUp()
    {
        using var game = GameDriver.StartLoggedIn(options: Fast);
        game.FromHub("CreateTable", MULTIPLAYER_HOST);
        // The first visit to the advanced conditions picks 50% and 30 and applies them. The second
        // resets, picks 60 and is left with Escape, so none of its changes may reach the table.
        Wording[] clicks =
        [
            "2005", eStrings.MENU_DIVERTIMENTO, eStrings.MENU_APRI_TAVOLO_AVANZATE, "50%", "30", eStrings.LABEL_FILTER_APPLY,
            eStrings.MENU_APRI_TAVOLO_AVANZATE, eStrings.LABEL_FILTER_RESET, "60",
        ];
        Array.ForEach(clicks, game.Click);
        game.Press(Key.Escape);

        var id = game.SubmitTable();

        var table = Browser.m_oServerData[0];
        // With no name typed, the table is named from the translated "play by" text and the
        // maker's name.
        Assert.Equal(ManagerLanguages.L(eStrings.MENU_MPLAYER_PLAY_BY) + "Anna", table.gameName);
        Assert.Equal((4, 2005, false), (table.playerLimit, table.scoreLimit, table.ranked));
        // Both 2s come from the applied 50% and 30; had the abandoned reset counted, the win
        // percentage would be back at 0.
        Assert.Equal((0, 2, 0, 2), (table.FilterLevelCorona, table.FilterPercentWin, table.FilterChatDisabled, table.TurnTime));
        // Clicking the maker's own chair gets up, which closes the table and leaves just the
        // house's four.
        game.ClickChair(listed => listed.gameId == id, seat: 0);
        game.WaitUntil(() => Browser.m_oServerData.Count == HouseTables && !Browser.IsSeated());
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    [InlineData(4, 1)]
    public void TheLastSeatAmongComputerPlayersStartsTheMatch(int seats, int seat)
    {
        using var game = GameDriver.StartLoggedIn(options: Fast);

        game.SitWithComputers(eRuleType.BURRACO_CHIUSO_STBL, seats, seat);
        game.WaitFor<CBurracoGame>();

        Assert.Equal(seats, game.Server.TableOf(Connector.pNet.m_PlayerId)!.Hands.Count());
    }

    /// <summary>
    /// Null means no seat. SingleOrDefault throws if two chairs are marked as the player's, so a
    /// seat left behind after a move fails the test as well.
    /// </summary>
    private static int? MySeat(WgMenuLobby lobby) => lobby.Rows.SelectMany(row => row.Chairs).SingleOrDefault(chair => chair.IsMine)?.Seat;

    /// <summary>Somebody else opens a table for four, named after them.</summary>
    private static (ScriptedClient Maker, long Id) Host(GameDriver game, string name, string password = "")
    {
        var maker = game.Server.LogIn(name);
        maker.Call(ClientCalls.CreateGameNew_Filters_134.With(name, password, 0, 1005, true, 0, 0, 0, 0, 0, 0, "", ""));
        // The server's announcement carries the new table's id as its first value; waiting for it
        // means the table exists when Host returns.
        return (maker, (long)maker.Await(ServerCalls.IDTableOpened)[0]!);
    }
}
