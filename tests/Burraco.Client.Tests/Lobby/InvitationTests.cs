/*
 * Plays the server by calling the DazivazORO handlers directly and reads the client's answers from
 * the recording network, where a call is a string such as "RequestTableInfo(77)". The constructor
 * opens the host's set-up screen over a simulated connection; guest and invitation tests then move
 * on to the MULTIPLAYER screen. Host brings a reserved table to the opened state, and Seats and
 * Say build on that by reporting players or chat. Time passes only through the driver's steps and
 * waits, so a result is read after at least one step.
 */
using Burraco.Driver;
using Burraco.Engine;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Client.Tests;

/// <summary>A reserved table's screen as its host and guests use it, and the invitation dialog, against calls fed by hand.</summary>
public sealed class InvitationTests : IDisposable
{
    private const long TableId = 77;

    /// <summary>
    /// A frame lasts a tenth of a second, so the five and ten second timers run out within about a
    /// hundred frames.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.1 });
    private readonly RecordingNetwork wire = new();
    private readonly Menu menu;

    public InvitationTests()
    {
        menu = game.OpenMenu(MULTIPLAYER_HOST);
        Connector.pNet.simulateConnection = true;
    }

    /// <summary>
    /// Looked up at each use, because a menu switch replaces the screen; a test that reads it while
    /// another screen is up fails here.
    /// </summary>
    private WgMenuInviteAtTable Screen => menu.LiveScreen<WgMenuInviteAtTable>()!;

    private MenuInvitePanel Invitation => COptions.m_poInstance.pInvitePanel;

    /// <summary>
    /// The opening bracket is part of the match, so a name does not also catch calls whose longer
    /// name begins with it.
    /// </summary>
    private IEnumerable<string> Calls(string name) => wire.Calls.Where(call => call.StartsWith(name + "(", StringComparison.Ordinal));

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHostOpensAReservedTableAndAsksForItsSeatsAtOnceAndThenEveryFiveSeconds()
    {
        menu.m_oTableSetup.Players = Menu.TwoPlayersChoice;
        game.ClickNamed("InviteFriends");
        game.Step();

        Assert.Equal(MULTIPLAYER_HOST_INVITE, menu.m_eMenuCurrent);
        Assert.Single(Calls("CreateGameReservedNew_134"));
        Assert.Equal(1, COptions.m_poInstance.TableFriendInviteType);
        Assert.False(Screen.IsOpenTableShown);
        // Until the server has named the table there is no id to ask with, so a whole second
        // passes without a request.
        game.Wait(1);
        Assert.Empty(Calls("RequestTableInfo"));

        DazivazORO.IDTableOpened(TableId);
        game.Step(2);
        Assert.True(Screen.IsOpenTableShown);
        Assert.Equal([$"RequestTableInfo({TableId})"], Calls("RequestTableInfo"));
        // Just over five seconds, so that the second request is surely due and a third is not.
        game.Wait(5.05);
        Assert.Equal(2, Calls("RequestTableInfo").Count());
    }

    [Fact]
    public void AChairOpensThePickerWhoseInviteRestsTheChairForTenSeconds()
    {
        // The host sits on the first seat, which leaves three chairs to invite to.
        Host(players: 4);
        Seats(("Anna", 7), ("", 0), ("", 0), ("", 0));
        game.ClickNamed("Chair1");
        game.Step();
        Assert.True(Screen.IsPickerOpen);
        Assert.True(menu.m_oFriendSelector!.m_bRequestFill);
        // Seven fields describe each friend. The two entries differ in the fifth and seventh
        // fields, and only Marco, with 88 and 1 there, comes out as busy.
        DazivazORO.FriendlistGetAll("12|Giulia|icon 5|1|-1||0|13|Marco|icon 7|1|88||1");
        game.Step();
        Assert.Equal([("Giulia", false), ("Marco", true)], Screen.Rows.Select(row => (row.PlayerName, row.IsBusy)));

        // Another chair's click keeps the open picker and moves it to that chair; a second click
        // on the same chair closes it.
        game.ClickNamed("Chair2");
        game.Step();
        Assert.True(Screen.IsPickerOpen);
        game.ClickNamed("Chair2");
        game.Step();
        Assert.False(Screen.IsPickerOpen);

        game.ClickNamed("Chair1");
        game.Step();
        game.ClickNamed("Choose12");
        game.Step();
        // The button is named after the friend's id, 12, and the first chair is sent as seat 2.
        Assert.Equal([$"SendInviteToSeatTable(12, 2, {TableId})"], Calls("SendInviteToSeatTable"));
        Assert.False(Screen.IsPickerOpen);
        Assert.Equal([false, true, true], Screen.ChairsUsable);
        // Nine seconds fall short of the rest of ten, and 1.2 more pass it; only the invited chair
        // was resting, the other two stayed usable.
        game.Wait(9);
        Assert.False(Screen.ChairsUsable[0]);
        game.Wait(1.2);
        Assert.True(Screen.ChairsUsable[0]);
    }

    [Fact]
    public void ATwoPlayerTableDrawsTheOpponentReportedAtWestOpposite()
    {
        Host(players: 2);
        // Both players are present, so no chair is offered, although the report still has two
        // empty seats.
        Seats(("Anna", 7), ("Renzo", 14), ("", 0), ("", 0));

        Assert.Equal(["Anna", "Renzo", "", ""], Screen.Seated);
        Assert.Equal([false, false, false, false], Screen.ChairsShown);
    }

    [Fact]
    public void AGuestSeesNoOpenTableAndHisChairsInviteNobody()
    {
        // A guest arrives by the server opening the window for him, not through the host's button,
        // and that is what separates the two roles here.
        game.OpenMenu(MULTIPLAYER);
        DazivazORO.OpenInviteGameWindowNew(TableId, 0);
        game.Step(2);
        Seats(("Laura", 41), ("", 0), ("Anna", 7), ("", 0));

        // His free chairs are shown, but take no click.
        Assert.False(Screen.IsOpenTableShown);
        Assert.Equal([false, false, false], Screen.ChairsUsable);

        game.ClickNamed("Back");
        game.Step();
        // Leaving gives up only his own seat; the call that closes the table is the host's alone,
        // as the host's Back test shows.
        Assert.Equal(["ChangeLobbySeat(-3, -3, )"], Calls("ChangeLobbySeat"));
        Assert.Empty(Calls("RequestOpenReservedSlotAndKickAll"));
        Assert.Equal(MULTIPLAYER_FIND_HOST, menu.m_eMenuCurrent);
    }

    [Fact]
    public void ChatLinesLoseALeadingAtAndTheOldestGiveWayToNewOnes()
    {
        Host(players: 4);
        // Only the mark in front is cut. Colour codes typed by a player stay in the text as they
        // are.
        Say("Giulia", "@ciao");
        Say("Renzo", "[ff0000]rosso");
        Assert.Equal([("Giulia:", "ciao"), ("Renzo:", "[ff0000]rosso")], Screen.ChatLines);

        // With the two lines above this makes 42, more than the list keeps, so the oldest must go
        // while "riga 40" stays last.
        foreach (var line in Enumerable.Range(1, 40))
        {
            Say("Renzo", $"riga {line}");
        }

        Assert.Equal(WgMenuInviteAtTable.MostChatLines, Screen.ChatLines.Count);
        Assert.Equal("riga 40", Screen.ChatLines[^1].Text);

        // Each line is placed under the one before it, also past the lines that gave way.
        game.Step();
        var places = ((Widget)Scenes.Find("ChatLines")!).Children.Cast<Widget>().Select(line => line.ScreenRect).ToList();
        // A line without height could never overlap the next, so the check below would pass
        // without proving anything.
        Assert.All(places, place => Assert.True(place.Height > 0));
        // Zipping the list with itself shifted by one pairs each line with its successor.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.True(pair.Second.Y >= pair.First.Bottom, $"{pair.Second} overlaps {pair.First}"));
    }

    [Fact]
    public void TheHostsBackClosesTheTableForEverybody()
    {
        Host(players: 4);
        game.ClickNamed("Back");
        game.Step();

        // The host sends both calls: one closes the table for the others, one gives up his own
        // seat. The remembered table id then falls back to NoSeat.
        Assert.Equal([$"RequestOpenReservedSlotAndKickAll({TableId})"], Calls("RequestOpenReservedSlotAndKickAll"));
        Assert.Equal(["ChangeLobbySeat(-3, -3, )"], Calls("ChangeLobbySeat"));
        Assert.Equal(MenuTableBrowser.NoSeat, menu.m_lTableAdvancedID);
    }

    /// <summary>
    /// Two players read as 1vs1 and four as 2vs2. The turn time is named for 60 and 30 seconds but
    /// left out for 90. Variants 5 and -1 lie outside the known range and give an empty text
    /// instead of an error.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1005, true, 90, "Burraco Italiano 1vs1 1005 Ranked")]
    [InlineData(4, 4, 2005, false, 60, "Burraco Aperto 2vs2 2005 Friendly Turn: 60s")]
    [InlineData(4, 3, 1505, false, 30, "Burraco Chiuso STBL 2vs2 1505 Friendly Turn: 30s")]
    [InlineData(4, 5, 1505, true, 90, "")]
    [InlineData(4, -1, 1505, true, 90, "")]
    public void AnInvitationDescribesItsTable(int players, int variant, int target, bool ranked, float turn, string description)
    {
        Assert.Equal(description, MenuInvitePanel.Describe(players, variant, target, ranked, turn));
    }

    [Fact]
    public void AnUnansweredInvitationExpiresOnceAndANewerOneReplacesTheDialog()
    {
        game.OpenMenu(MULTIPLAYER);
        DazivazORO.TableInviteMessage4("[ff0000]Laura", 4, 2, TableId, 0, 1505, true, 90, 41);
        game.Step();
        // Dialogs strips markup first, so finding the code here shows that the sender's name is
        // displayed literally and is not taken for a colour tag.
        Assert.Contains(Dialogs(), text => text.Contains("[ff0000]Laura", StringComparison.Ordinal));

        DazivazORO.TableInviteMessage4("Piero", 2, 1, TableId + 1, 1, 1505, false, 90, 42);
        game.Step();
        // The newer invitation takes the place of the open one, so there is one dialog and it
        // carries the new table's id.
        Assert.Single(Dialogs());
        Assert.Equal(TableId + 1, Invitation.m_iTableID);

        game.Wait(10.5);
        // Only the second sender, 42, hears of the timeout; the replaced invitation from 41 ends
        // without a call. The further wait of eleven seconds shows that the timer does not fire
        // again.
        Assert.Equal(["RequestInviteTimeout(42, Piero, Burraco Reale 1vs1 1505 Friendly)"], Calls("RequestInviteTimeout"));
        Assert.Empty(Dialogs());
        game.Wait(11);
        Assert.Single(Calls("RequestInviteTimeout"));
    }

    [Fact]
    public void AcceptingSeatsThePlayerOnTheOfferedSeatAndRefusingSendsNothing()
    {
        game.OpenMenu(MULTIPLAYER);
        DazivazORO.TableInviteMessage4("Laura", 4, 3, TableId, 0, 1505, true, 90, 41);
        game.Step();
        game.Click(eStrings.REFUSE);
        // Eleven seconds exceed the invitation's life, so a timer that had survived the refusal
        // would have reported by now.
        game.Wait(11);
        Assert.Empty(Dialogs());
        Assert.Empty(Calls("RequestInviteTimeout"));
        Assert.Empty(Calls("AcceptInviteAtTable"));

        // The same invitation comes again, which shows that a refusal does not shut out later
        // ones. The offered seat, 3, returns in the accepting call.
        DazivazORO.TableInviteMessage4("Laura", 4, 3, TableId, 0, 1505, true, 90, 41);
        game.Step();
        game.Click(eStrings.ACCEPT);
        game.Step(2);
        Assert.Equal([$"AcceptInviteAtTable(3, {TableId})"], Calls("AcceptInviteAtTable"));
        Assert.Empty(Dialogs());
    }

    [Fact]
    public void ATournamentDropsInvitationsSilently()
    {
        game.OpenMenu(MULTIPLAYER);
        COptions.m_poInstance.m_bTournamentMode = true;
        // Called on the panel itself instead of through the server handler, because the returned
        // false is part of what is checked.
        Assert.False(Invitation.TableInviteMessage4("Laura", 4, 3, TableId, 0, 1505, true, 90, 41));
        game.Step();
        Assert.Empty(Dialogs());
    }

    /// <summary>
    /// Reads the first label of each open yes/no panel, without markup; other kinds of panel are
    /// ignored.
    /// </summary>
    private List<string> Dialogs() =>
        [.. WgPanelManager.Current!.openPanels.OfType<GenericPanelYesNo>().Select(dialog => Markup.Strip(dialog.Node.Find<Label>()!.Text))];

    /// <summary>
    /// Any count but 2 selects choice 0, the table of four. The id may arrive only after the button
    /// has asked for the table, and the step between lets the invitation screen appear first.
    /// </summary>
    private void Host(int players)
    {
        menu.m_oTableSetup.Players = players == 2 ? Menu.TwoPlayersChoice : 0;
        menu.InviteFriendsButton();
        game.Step();
        DazivazORO.IDTableOpened(TableId);
        game.Step();
    }

    /// <summary>
    /// The order is south, west, north, east. An empty name with id 0 stands for a free seat, and
    /// the report says 4 even when the table was set up for two.
    /// </summary>
    private void Seats((string Name, long Id) s, (string Name, long Id) w, (string Name, long Id) n, (string Name, long Id) e)
    {
        DazivazORO.SendTableInformationNew(
            TableId, 4, s.Name, w.Name, n.Name, e.Name, "icon 1", "icon 2", "icon 3", "icon 4", true, true, true, true,
            s.Id, w.Id, n.Id, e.Id, 0, "", 0, 0, 0, 0, "", "", "", "");
        game.Step();
    }

    private void Say(string name, string text) =>
        menu.m_LobbyChat.ApplyGlobalChatText(CLobbyChat.LobbyChatView.TABLE, name, text, 0, sender: 11, bRequestBlink: false, 0, App.Now);
}
