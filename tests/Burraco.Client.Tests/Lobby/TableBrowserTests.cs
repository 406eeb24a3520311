/*
 * Drives the lobby with table lists and seat answers made up by the test, and checks the rows
 * shown and the requests sent. The constructor opens the lobby first and only then creates the
 * recording network, so the requests that opening causes are not among those counted. Fill hands a
 * list straight to the browser and steps the game so that the rows catch up, while seat answers
 * come in through GameDriver.Receive. SeatRequests picks the seat changes out of the recorded
 * calls, in the order sent.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Client.Tests;

/// <summary>The lobby against lists and answers that the local server never gives.</summary>
public sealed class TableBrowserTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.1 });
    private readonly RecordingNetwork wire;
    private readonly MenuTableBrowser browser;
    private readonly WgMenuLobby lobby;

    public TableBrowserTests()
    {
        browser = game.OpenMenu(MULTIPLAYER_FIND_HOST).m_oTableBrowser;
        lobby = game.WaitFor<WgMenuLobby>();
        wire = new RecordingNetwork();
    }

    private IEnumerable<string> SeatRequests => wire.Calls.Where(call => call.StartsWith("ChangeLobbySeat", StringComparison.Ordinal));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("1\n\n\n1\n3\n1\n2\n", true, 3, 2, false)]
    [InlineData("0\n\n\n1\n3\n1\n2", false, 3, 0, false)]
    [InlineData("yes\n\n\n1\n3\n1", true, 0, 0, false)]
    [InlineData("2\n\n\n1", false, 0, 0, true)]
    public void ARecordHasTheFieldsThatItsLengthPromises(string tail, bool ranked, int wins, int turnTime, bool passesPasswordFilter)
    {
        // The leading count is 1, so Record(10) after it is left unread. Split at its line breaks,
        // the first case has 15 pieces and gives both the wins 3 and the turn time 2. The second
        // lacks the closing break, has 14 and loses the turn time; the third has 13 and loses
        // both. A ranked field that is no number counts as ranked, while 2 does not.
        var table = Assert.Single(NetworkHostData.ParseList($"1\n|\nSera\nopen\n9\n1\n4\n2005\n{tail}|{Record(10)}"));

        Assert.Equal(
            (ranked, wins, turnTime, passesPasswordFilter),
            (table.ranked, table.FilterPercentWin, table.TurnTime, table.PassesPasswordFilter));
    }

    [Fact]
    public void MalformedRecordsAreSkipped()
    {
        Assert.Empty(lobby.Rows);

        // Between two sound records stand one with too few fields, one with 3 seats, one with a
        // negative id, one whose id is no number and an empty one. A bad record must not end the
        // reading, so table 7 still gets its row, and details are asked for only where a row was
        // made.
        Fill(Record(1), "\nshort\nopen\n2", Record(3, seats: 3), Record(-1), "\nA\nopen\nx\n0\n2\n1005\n1", "", Record(7));

        Assert.Equal([1, 7], lobby.Rows.Select(row => row.Table.gameId));
        Assert.Equal(["RequestTableInfo(1)", "RequestTableInfo(7)"], wire.Calls);
        // The count is only an upper limit: two billion promised and one present gives one table.
        // A count that is no number gives none.
        Assert.Single(NetworkHostData.ParseList($"2000000000|{Record(1)}"));
        Assert.Empty(NetworkHostData.ParseList($"many|{Record(1)}"));
    }

    [Theory]
    [InlineData(13, 2, false)]
    [InlineData(19, 2, true)]
    [InlineData(12, 1, false)]
    [InlineData(0, 0, false)]
    public void APageThatHasEmptiedGivesWayToTheLastOne(int tables, int page, bool hasNext)
    {
        // Eighteen tables at six to a page fill pages 0 to 2, so the browser stands on the last
        // page when the second list arrives.
        Fill([.. Enumerable.Range(1, 18).Select(id => Record(id))]);
        browser.ChangePage(2);
        game.Step();

        Fill([.. Enumerable.Range(1, tables).Select(id => Record(id))]);

        // With 13 tables page 2 still holds table 13 and stays; with 12 it would be empty, so the
        // browser falls back to page 1. With 19 it stays on page 2 and a next page appears.
        Assert.Equal((page, hasNext), (browser.m_iTablePage, browser.m_bShowNextPage));
        Assert.Equal(Enumerable.Range(1, tables).Skip(6 * page).Take(6), lobby.Rows.Select(row => (int)row.Table.gameId));
    }

    [Fact]
    public void ARowShowsAndAsksForItsOwnTableWhileDetailsAreOnTheirWay()
    {
        Fill(Record(1, access: "pwd"));
        // Bruno sits at table 1 while it is the only row. The next list puts table 2 in that row's
        // place before any details of table 2 have come.
        browser.StoreSeats(1, [new LobbySeat("Bruno", "icon 3", 8), LobbySeat.Free, LobbySeat.Free, LobbySeat.Free]);

        Fill(Record(2, seats: 2), Record(1, access: "pwd"));
        game.Click(lobby.Rows.First().Chairs.Last());
        game.Step();

        // The last chair of a table for two is seat 1, and the request must carry the id of the
        // table now in the row. Table 2 shows no occupant until its own details come, and Bruno
        // moves down with table 1.
        Assert.Equal(["ChangeLobbySeat(2, 1, )"], SeatRequests);
        Assert.Equal(["", "Bruno"], lobby.Rows.Select(row => row.Chairs.First().Occupant.Name));
    }

    [Theory]
    [InlineData(-4, eStrings.LOBBY_SEAT_BLACKLIST_YOUR)]
    [InlineData(-10, eStrings.LOBBY_SEAT_FILTER_PERCENTO_50)]
    [InlineData(-7, null)]
    [InlineData(2, null)]
    public void OneRequestIsOutUntilARefusalUndoesTheWish(int result, eStrings? reason)
    {
        Fill(Record(1));
        browser.RequestTableSeat(1, 2, "", askPassword: false);
        game.Step();
        // Both calls have to return false while the first request is unanswered: neither a second
        // seat nor a change of page may overtake it.
        Assert.False(browser.RequestTableSeat(1, 3, "", askPassword: false) || browser.ChangePage(0));

        GameDriver.Receive(ServerCalls.ChangeLobbySeatFeedback.With(result));
        game.Step(3);

        Assert.Equal(["ChangeLobbySeat(1, 2, )"], SeatRequests);
        Assert.False(browser.IsSeated());
        // An answer without a text of its own, such as -7 or 2, must leave no panel open, yet it
        // ends the wish just the same.
        Assert.True(reason is { } key ? game.Shows(key) : WgPanelManager.Current!.openPanels.Count == 0);
    }

    [Fact]
    public void APasswordThatTheListDidNotShowIsAskedForAndNotGuessedForEver()
    {
        // No list was filled, so the browser cannot know beforehand that the table wants a
        // password.
        browser.RequestTableSeat(1, 2, "", askPassword: false);
        game.Step();

        GameDriver.Receive(ServerCalls.ChangeLobbySeatFeedback.With(-1));
        game.Step(3);

        // The answer -1 opens the password question instead of sending the same request again,
        // which would be refused in a loop.
        Assert.Single(SeatRequests);
        Assert.True(lobby.IsAskingPassword);
    }

    [Theory]
    [InlineData(SeatResult.Done)]
    [InlineData(SeatResult.WrongPassword)]
    public void BackWhileARequestIsOutLeavesOnceItIsAnswered(SeatResult answer)
    {
        browser.RequestTableSeat(1, 2, "", askPassword: false);
        game.Step();
        // Escape comes while the seat is still undecided, so leaving has to wait for the answer.
        game.Press(Key.Escape);

        GameDriver.Receive(ServerCalls.ChangeLobbySeatFeedback.With((int)answer));
        game.WaitForMenu(MULTIPLAYER);

        // The request with -3, -3 gives up the seat. It follows a wrong password too, where the
        // player's wish to leave comes before asking for the password.
        Assert.Equal(["ChangeLobbySeat(1, 2, )", "ChangeLobbySeat(-3, -3, )"], SeatRequests);
    }

    [Fact]
    public void AnotherVariantOpensOnItsFirstPageEvenWhileARequestIsOut()
    {
        // Eight tables make two pages; the arrow leads to the second, where table 7 is the first
        // row.
        Fill([.. Enumerable.Range(1, 8).Select(id => Record(id))]);
        game.ClickNamed("ArrowNext");
        game.Step();
        browser.RequestTableSeat(7, 2, "", askPassword: false);
        game.Step();

        game.ClickNamed($"{eStrings.MENU_MPLAYER_CREATE_BURRACO_GAME_TYPE_ROYAL}");
        game.Step(2);

        Assert.Equal(0, browser.m_iTablePage);
        // Changing the variant asks for one new list at once, although the seat request is still
        // unanswered, and does not repeat that request.
        Assert.Single(wire.Sent, packet => packet.Record is VariantTableListRequest);
        Assert.Single(SeatRequests);
    }

    [Fact]
    public void RefreshAsksOnceInFiveSeconds()
    {
        // By its place, since a click by name would wait until the button is enabled again.
        var button = ((Widget)Scenes.Find("ClickTableRefresh")!).ScreenRect.Center;
        // The clicks fall at 0, 1 and 5 seconds. The first sends a request, the second comes too
        // early and the count is still 1 after its wait of 4 seconds, and the third sends the
        // second request.
        foreach (var (pause, requests) in new[] { (1, 1), (4, 1), (1, 2) })
        {
            game.Click(button);
            game.Wait(pause);
            Assert.Equal(requests, wire.Sent.Count(packet => packet.Record is VariantTableListRequest));
        }
    }

    [Fact]
    public void TheSymbolsWithoutWordsExplainThemselvesUnderThePointer()
    {
        Fill(Record(1, access: "pwd"));
        // Of the row's icons only the padlock blocks input, which is what lets it notice the
        // pointer; Single fails if another one starts to do so.
        Widget padlock = lobby.Rows.Single().FindAll<Icon>().Single(icon => icon.BlocksInput);
        var filter = (Widget)lobby.Node.Find("FilterPASS")!;

        foreach (var (symbol, hint) in new[] { (padlock, Caption.LobbyPasswordHint), (filter, Caption.LobbyPasswordFilterHint) })
        {
            Assert.False(game.Shows(hint));
            game.MoveTo(symbol.ScreenRect.Center);
            game.Step(2);
            Assert.True(game.Shows(hint), $"{hint} under the pointer");
            // The pointer goes to the corner so that the hint closes before the next symbol is
            // tried.
            game.MoveTo(System.Numerics.Vector2.Zero);
            game.Step(2);
            Assert.False(game.Shows(hint));
        }
    }

    /// <summary>
    /// The fields are name, access, id, 0, seats, points and 1. The leading line break belongs to
    /// the format, since a record starts on the line after its separator.
    /// </summary>
    private static string Record(long id, int seats = 4, string access = "open") => $"\nTable {id}\n{access}\n{id}\n0\n{seats}\n1005\n1";

    private void Fill(params string[] records)
    {
        // The count in front covers the malformed records as well, so a bad one uses up a place in
        // the list.
        browser.HostListFill(string.Join('|', [$"{records.Length}\n", .. records]));
        game.Step();
    }
}
