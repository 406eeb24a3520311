/*
 * Checks the social hub and the friend picker: what they ask of the server, and how they take its
 * answers. A real game runs on a recording network, so nothing replies unless a test feeds an
 * answer through GameDriver.Receive. Sent turns the recorded packets into short texts and is
 * worked out anew whenever it is read, so it follows network.Sent, also after that list is
 * cleared. Hub is the static friend list object whose pages, filters and menus the tests drive.
 * Many tests clear the recorded sounds or packets halfway, so that the next check sees only what
 * came after.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Client.CFriendList.eState;

namespace Burraco.Client.Tests;

/// <summary>The social hub's states, pages and notices, fed as a server would feed them.</summary>
public sealed class SocialHubTests : IDisposable
{
    /// <summary>
    /// Six fields parted by '|': id, name, avatar, online flag, table id and club logo. Anna's logo
    /// is empty, so her record ends in a '|' that must be kept when another field or record is
    /// appended.
    /// </summary>
    private const string Anna = "1|Anna|icon 3|1|-1|";
    private const string Bruno = "2|Bruno|icon 5|0|44|club7";

    private readonly GameDriver game = ReturningPlayer.Start();
    /// <summary>
    /// Field initialisers run in the order they are written, so the recorder is made after the game
    /// has started.
    /// </summary>
    private readonly RecordingNetwork network = new();

    public SocialHubTests() => game.Step();

    private static CFriendList Hub => CFriendList.instance;

    /// <summary>What went out: a call by its name and arguments, a packet as "kind action id".</summary>
    private IEnumerable<string> Sent => network.Sent.Select(packet => packet.Record switch
    {
        RemoteCall call => $"{call.m_szString}({string.Join(", ", call.args)})",
        GameActionFriendlist friends => $"friends {friends.m_dwAction} {friends.m_dwId}",
        GameActionClanlist club => $"club {club.m_dwAction} {club.m_dwId}",
        GameActionMessagelist inbox => $"inbox {inbox.m_dwAction} {inbox.m_dwId}",
        var other => other?.GetType().Name ?? "nothing",
    });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A state without a request in its row must send nothing at all when it is entered.
    /// </summary>
    [Theory]
    [InlineData(STATE_FRIEND_LIST, "PlayerListHandle(FRIEND, LIST, , 0, 0)")]
    [InlineData(STATE_BLACK_LIST, "PlayerListHandle(BLACK, LIST, , 0, 0)")]
    [InlineData(STATE_CLAN_LIST, "club 0 0")]
    [InlineData(STATE_NOTIFY_LIST, "inbox 0 0")]
    [InlineData(STATE_MESSAGE_LIST, "RequestMessageListData(1, -1)")] // the older conversation screen shows, and asks for its rows
    [InlineData(STATE_USER_SEARCH, null)]
    [InlineData(STATE_FRIEND_DELETE_CONFIRM_LIST, null)]
    [InlineData(STATE_CLAN_EXIT_CONFIRM, null)]
    public void EnteringAStateAsksForItsPageOnceAndASwitchWithinAFrameAsksNothing(CFriendList.eState state, string? request)
    {
        // Three frames pass, yet the list holds one request at most: the page is asked for on
        // entering the state and not in each frame.
        Hub.OpenMenu(bMinimized: false, state);
        game.Step(3);
        Assert.Equal(request is null ? [] : [request], Sent);
        Assert.True(Hub.IsOpen());

        network.Sent.Clear();
        game.Sounds.Clear();

        // The panel's close button, then its close hook.
        Hub.FriendListClose();
        // The second close finds the hub closed already and must make no second sound.
        Hub.FriendListClose();
        Assert.Single(game.Sounds);
        // No frame has passed since the close, so the hub counts as never having left the state
        // and does not ask again.
        Hub.OpenMenu(bMinimized: false, state);
        game.Step();
        Assert.Empty(Sent);
        Assert.Equal(state, Hub.eStateCurr);

        Hub.FriendListClose();
        // This frame lets the hub see that it is closed. The next opening is then a new entry, and
        // the page is asked for once more.
        game.Step();
        Hub.OpenMenu(bMinimized: false, state);
        game.Wait(DataMessages.RequestSeconds);
        Assert.Equal(request is null ? [] : [request], Sent);
    }

    [Fact]
    public void ThePageArrowsMoveOnlyWhereThereIsAPage()
    {
        // The flag says whether a further page exists. With false, and on page 0, neither arrow
        // has anywhere to go, so there is no request and no click sound.
        GameDriver.Receive(ServerCalls.FriendlistGet.With(false, Anna));
        game.Sounds.Clear();
        Hub.FriendListPagePrev();
        Hub.FriendListPageNext();
        Hub.BlackListPagePrev();
        Hub.BlackListPageNext();
        Assert.Empty(Sent);
        Assert.Empty(game.Sounds);

        // The filter "an" must stay with the list when its page changes, as the second request
        // shows.
        Hub.SearchFriendUser("an");
        GameDriver.Receive(ServerCalls.FriendlistGet.With(true, Anna));
        Hub.FriendListPageNext();
        GameDriver.Receive(ServerCalls.BlacklistGetNew.With(1, 100, true, Anna + "|spam"));
        Hub.BlackListPageNext();
        Hub.BlackListPagePrev();

        Assert.Equal(
            ["PlayerListHandle(FRIEND, LIST, an, 0, 0)", "PlayerListHandle(FRIEND, LIST, an, 1, 0)",
                "PlayerListHandle(BLACK, LIST, , 1, 0)", "PlayerListHandle(BLACK, LIST, , 0, 0)"],
            Sent);
        // Friends end on page 1 and blocked players, after one step forward and one back, on page
        // 0. The four calls that sent a request also made the four sounds.
        Assert.Equal((1, 0, 4), (Hub.m_lFriendListPage, Hub.m_lBlackListPage, game.Sounds.Count));
    }

    [Fact]
    public void FriendsAndBlockedPlayersShareOnePage()
    {
        GameDriver.Receive(ServerCalls.FriendlistGet.With(false, $"{Anna}|{Bruno}"));
        Assert.Equal(["Anna", "Bruno"], Hub.m_oFriends.Select(friend => friend.m_szName));
        Assert.Equal((44, "club7", ""), (Hub.m_oFriends[1].m_lPlayTableId, Hub.m_oFriends[1].m_szClubLogo, Hub.m_oFriends[0].m_szClubLogo));

        // A blocked player's record has a seventh field, the reason. Both records carry id 2, so
        // the reasons alone tell them apart.
        GameDriver.Receive(ServerCalls.BlacklistGetNew.With(2, 100, false, $"{Bruno}|spam|{Bruno}|again"));
        Assert.Equal(["spam", "again"], Hub.m_oFriends.Select(blocked => blocked.BlackReason));
        Assert.Equal((2, 100), (Hub.blackListTotal, Hub.blackListMax));

        // One removal takes one row: the first with id 2 goes, and "again" stays.
        GameDriver.Receive(ServerCalls.UserBlackListRemoved.With(2));
        Assert.Equal("again", Assert.Single(Hub.m_oFriends).BlackReason);

        // This form of the answer carries no totals, so the 2 and 100 from before go back to 0.
        GameDriver.Receive(ServerCalls.BlacklistGet.With(true, ""));
        Assert.Equal((0, 0, true), (Hub.blackListTotal, Hub.blackListMax, Hub.m_bBlackPageNext));
        Assert.Empty(Hub.m_oFriends);
    }

    [Fact]
    public void UnblockingDropsTheRowAndTheIdButRemovingAFriendWaitsForTheServer()
    {
        // The id 9 has no row on the page and must survive the removal of 2.
        COptions.m_poInstance.m_poBlackList.AddRange([2, 9]);
        GameDriver.Receive(ServerCalls.BlacklistGetNew.With(1, 100, false, $"{Bruno}|spam"));
        Hub.BlacklistRemove(2);
        Assert.Empty(Hub.m_oFriends);
        Assert.Equal([9], COptions.m_poInstance.m_poBlackList);

        GameDriver.Receive(ServerCalls.FriendlistGet.With(false, Anna));
        // The row stays after the request has gone out, since only the server's answer may remove
        // a friend.
        Hub.FriendlistRemove(1);
        Assert.Single(Hub.m_oFriends);
        // Sent shows such a packet by its type name alone, so its fields are checked on the record
        // itself.
        Assert.True(network.Sent[0].Record is GameActionBlacklist { m_dwAction: 2, m_dwId: 2, reason: "" });
        Assert.Equal("friends 2 1", Sent.Last());
    }

    [Fact]
    public void ASearchWaitsForItsAnswerAndItsPageMovesOnlyWithARequest()
    {
        Hub.SearchListSearch("ann");
        // The search for "ann" is still unanswered, so this one is ignored.
        Hub.SearchListSearch("bob");
        GameDriver.Receive(ServerCalls.SearchlistGet.With(true, Anna));
        Hub.SearchListNextPage();
        // The first step has asked for page 1 and waits again. This step and the one back are
        // ignored, so the page stays at 1 instead of running ahead of the requests.
        Hub.SearchListNextPage();
        Hub.SearchListPrevPage();

        Assert.Equal(["PlayerListHandle(SEARCH, LIST, ann, 0, 0)", "PlayerListHandle(SEARCH, LIST, ann, 1, 0)"], Sent);
        Assert.Equal((1, 1), (Hub.m_lSearchListPage, Hub.searching));
        // Asking for another page has already emptied the rows of the page before.
        Assert.Empty(Hub.m_oSearch);

        // The answer is lost: opening the panel again lets the player search.
        Hub.ClickButtonShowSearchList();
        Hub.SearchListSearch("bob");
        Assert.Equal("PlayerListHandle(SEARCH, LIST, bob, 0, 0)", Sent.Last());
        Assert.Equal(0, Hub.m_lSearchListPage);
    }

    /// <summary>
    /// Ids of 0 and below stand for no player and are skipped, while the order of the others is
    /// kept: 5, -1, 0, 7 lists 5 and 7.
    /// </summary>
    [Theory]
    [InlineData("0|0|0|0", new long[0])]
    [InlineData("5|-1|0|7", new long[] { 5, 7 })]
    [InlineData("1|2|3|4", new long[] { 1, 2, 3, 4 })]
    public void OnlyPlayersAreListedAtTheTable(string ids, long[] listed)
    {
        var seats = Array.ConvertAll(ids.Split('|'), long.Parse);
        // This entry must be gone after the clear, or 9 would show up in the lists compared below.
        Hub.PlayersTableAdd(9, 0, 0, 0);
        Hub.PlayersTableClear();
        Hub.PlayersTableAdd(seats[0], seats[1], seats[2], seats[3]);

        Assert.Equal(listed, Hub.m_oPlayerAtTable);
    }

    /// <summary>
    /// The last code is 4294967289, whose low 32 bits read as -7. It must show nothing, so the code
    /// has to be compared as a full 64-bit number and not cut to an int first.
    /// </summary>
    [Theory]
    [InlineData(2L, eStrings.NOTIFY_REQUEST_SENT)]
    [InlineData(-7L, eStrings.NOTIFY_FRIEND_IS_FRIEND)]
    [InlineData(33L, eStrings.FRIENDSHIP_YOU_ARE_IN_HIM_BLACK_LIST)]
    [InlineData(37L, eStrings.BLACKLIST_LIMIT_REACHED)]
    [InlineData(1L, null)]
    [InlineData(25L, null)]
    [InlineData(-1L, null)]
    [InlineData(99L, null)]
    [InlineData((1L << 32) - 7, null)]
    public void EachResultCodeShowsItsNoticeAsWrittenOrNothing(long code, eStrings? notice)
    {
        GameDriver.Receive(ServerCalls.FriendlistNotify.With(code));
        game.Step();

        // A code without a notice must open no panel at all, not even an empty one.
        var shown = Scenes.Find<GenericPanelInfo>();
        Assert.Equal(notice is not null, shown is not null);
        if (notice is { } key)
        {
            Assert.True(game.Shows(ManagerLanguages.L(key)));
        }
    }

    [Fact]
    public void TheLimitOfBlockedPlayersIsTheWholeText()
    {
        // The text has no place for a number, so the limit of 100 that the server sends does not
        // appear in it.
        Assert.DoesNotContain("{0}", ManagerLanguages.L(eStrings.BLACKLIST_LIMIT_REACHED), StringComparison.Ordinal);
        GameDriver.Receive(ServerCalls.UserAddedToBlackListMaxReached.With(100));
        game.Step();

        Assert.True(game.Shows(ManagerLanguages.L(eStrings.BLACKLIST_LIMIT_REACHED)));
    }

    /// <summary>Each list keeps the records before the damage and says so, and an empty logo's trailing '|' is no damage.</summary>
    [Theory]
    [InlineData("FriendlistGet")]
    [InlineData("BlacklistGetNew")]
    [InlineData("SearchlistGet")]
    [InlineData("FriendlistGetAll")]
    public void ADamagedListKeepsTheRecordsBeforeTheDamageAndWarns(string call)
    {
        // The cut list ends in a third record that has x for its online flag and then stops.
        // Blocked players and the full friend list need a seventh field in each record, so their
        // texts are built apart.
        var (whole, cut) = call switch
        {
            "BlacklistGetNew" => ($"{Anna}|spam|{Bruno}|rude", $"{Anna}|spam|{Bruno}|rude|3|Carla|icon 1|x"),
            "FriendlistGetAll" => ($"{Anna}|0|{Bruno}|1", $"{Anna}|0|{Bruno}|1|3|Carla|icon 1|x"),
            _ => ($"{Anna}|{Bruno}", $"{Anna}|{Bruno}|3|Carla|icon 1|x"),
        };

        foreach (var list in new[] { whole, cut })
        {
            Receive(call, list);
            // The answers land in different lists: the full friend list in the picker, a search in
            // m_oSearch, and friends and blocked players in the page they share.
            var names = call == "FriendlistGetAll" ? Menu.istance!.m_oFriendSelector!.m_oFriends : call == "SearchlistGet"
                ? Hub.m_oSearch : Hub.m_oFriends;
            Assert.Equal(["Anna", "Bruno"], names.Select(friend => friend.m_szName));
        }

        // The whole list went through the same call first, so a single warning means that only the
        // cut one was found damaged.
        var warning = Assert.Single(game.Logged, entry => entry.IsPeerFault);
        Assert.Contains("after 2 records", warning.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void ResetKeepsTheBlockFilterAndForgetsTheFriendsOne()
    {
        Hub.SearchFriendUser("an");
        Hub.BlackListSearch("sp");
        // Both filters are set before the reset, so the requests below show which of them
        // survived: "sp" is still sent for blocked players, and the friends' filter is empty.
        Hub.Reset();
        network.Sent.Clear();

        Hub.OpenMenu(bMinimized: false, STATE_BLACK_LIST);
        game.Step();
        Hub.OpenMenu(bMinimized: false, STATE_FRIEND_LIST);
        game.Step();

        Assert.Equal(["PlayerListHandle(BLACK, LIST, sp, 0, 0)", "PlayerListHandle(FRIEND, LIST, , 0, 0)"], Sent);
    }

    [Fact]
    public void AFriendWhoComesIsAnnouncedInTheLobbyOnlyAndMarkedEverywhere()
    {
        var menu = game.OpenMenu(Menu.eMenu.MULTIPLAYER_FIND_HOST);
        GameDriver.Receive(ServerCalls.FriendlistGet.With(false, Bruno));
        game.Sounds.Clear();
        // Bruno was offline in the list just fed, so this is a real change. In the lobby it adds a
        // line to the public and the club chat and plays the sound.
        GameDriver.Receive(ServerCalls.FriendSetOnline.With(2, "Bruno", true));

        var line = Assert.Single(menu.m_LobbyChat.chatEntriesPublic);
        Assert.Equal(("Bruno", ManagerLanguages.L(eStrings.FRIEND_ENTER)), (line.name, line.text));
        Assert.Single(menu.m_LobbyChat.chatEntriesClub);
        Assert.Contains(game.Sounds, sound => sound.Contains("FriendConnect", StringComparison.Ordinal));
        Assert.True(Hub.m_oFriends[0].m_bOnline);

        game.OpenSeatedTable();
        // Bruno has to be online here, or the change to offline below could not be seen in his
        // flag.
        GameDriver.Receive(ServerCalls.FriendlistGet.With(false, Bruno.Replace("|0|44|", "|1|44|", StringComparison.Ordinal)));
        // The count is taken before the change, because the table's chat may already hold lines.
        var lines = WgChatPanel.chatEntriesPublic.chatEntries.Count;
        game.Sounds.Clear();
        GameDriver.Receive(ServerCalls.FriendSetOnline.With(2, "Bruno", false));
        game.Step();

        Assert.False(Hub.m_oFriends[0].m_bOnline);
        Assert.Equal(lines, WgChatPanel.chatEntriesPublic.chatEntries.Count);
        Assert.DoesNotContain(game.Sounds, sound => sound.Contains("FriendConnect", StringComparison.Ordinal));
    }

    [Fact]
    public void ABlockConfirmedTwiceListsThePlayerOnceAndABadIdIsRefused()
    {
        GameDriver.Receive(ServerCalls.FriendlistGet.With(false, Anna));
        GameDriver.Receive(ServerCalls.UserAddedToBlackList.With(8, "spam"));
        GameDriver.Receive(ServerCalls.UserAddedToBlackList.With(8, "spam"));
        GameDriver.Receive(ServerCalls.UserAddedToBlackList.With(0, "spam"));
        // A total of -1 makes the whole answer invalid, so Anna's row must stay the friend's row
        // fed above, with an empty reason instead of "spam".
        GameDriver.Receive(ServerCalls.BlacklistGetNew.With(-1, 100, false, Anna + "|spam"));
        GameDriver.Receive(ServerCalls.MessageListDataToClient.With(9, ""));

        Assert.Equal([8], COptions.m_poInstance.m_poBlackList);
        Assert.Equal("", Assert.Single(Hub.m_oFriends).BlackReason);
        // The three refusals are the id 0, the total of -1 and the message list answer of kind 9.
        // The repeated block of player 8 is not counted as a fault.
        Assert.Equal(3, game.Logged.Count(entry => entry.IsPeerFault && entry.Text.Contains("refused", StringComparison.Ordinal)));
    }

    [Fact]
    public void ThePlayerMenuHoldsTheTableUntilItsProfileAndNoLonger()
    {
        game.OpenSeatedTable();
        var table = CBurracoGame.m_poInstance!;

        Hub.OpenPlayerMenu(1, 11, "icon 17", 0, 0);
        Assert.Equal("RequestPlayerProfile(11)", Sent.Last());
        game.Step();
        Assert.True(table.m_bInputDisabled && Hub.IsPlayerMenuOpen());

        // No profile ever arrives, so the waiting time runs out; the half second puts the check
        // safely past it. The menu closes and the table takes input again.
        game.Wait(CFriendList.PlayerMenuAnswerSeconds + 0.5);
        Assert.False(table.m_bInputDisabled || Hub.IsPlayerMenuOpen());

        Hub.OpenPlayerMenu(1, 11, "", 0, 0);
        // Opening the menu again for the same player closes it, which leaves the state at 0.
        Hub.OpenPlayerMenu(1, 11, "", 0, 0);
        Assert.Equal(0, Hub.GetGuiState());
        Hub.ShowPanel(CFriendList.PlayerMenuAction.CONVERSATION_DELETE_MESSAGE);
        // An action is active for player 11, so opening a menu for player 12 changes nothing, and
        // the waiting time does not end the action either: player 11 and menu 1 are still there
        // after it.
        Hub.OpenPlayerMenu(2, 12, "", 0, 0);
        game.Wait(CFriendList.PlayerMenuAnswerSeconds + 0.5);
        Assert.Equal((2, 11L, 1), (Hub.GetGuiState(), Hub.IsPlayerMenuActionActive(), Hub.m_oPlayerMenu.m_iPlayerMenu));

        CFriendList.CloseAllPanels();
        // Closing the panels resets the state but keeps the number of the last menu.
        Assert.Equal((0, 1), (Hub.GetGuiState(), Hub.m_oPlayerMenu.m_iPlayerMenu));
    }

    [Theory]
    [InlineData("a", new[] { "Anna", "andrea" })]
    [InlineData("n", new[] { "Nino", "nadia" })]
    [InlineData("", new[] { "Anna", "andrea", "Bianca", "Nino", "nadia", "Gianni" })]
    public void ThePickerFiltersByTheStartOfTheNameInAnyCase(string filter, string[] kept)
    {
        string[] names = ["Anna", "andrea", "Bianca", "Nino", "nadia", "Gianni"];
        var selector = new CPlayerFriendSelector(null);
        // Ids start at 1, because id counts from 0 here. The seventh field comes after the empty
        // logo, hence the two bars before the last 0.
        selector.UpdateList(string.Join('|', names.Select((name, id) => $"{id + 1}|{name}|icon 1|1|-1||0")));
        selector.SetFilter(filter);

        Assert.Equal(kept, selector.m_oFriends.Where(friend => selector.Filter(friend.m_szName)).Select(friend => friend.m_szName));
        // Count must agree with the number of rows that pass the filter, here 2 for "n", although
        // Anna, Bianca and Gianni hold an n further on.
        Assert.Equal(kept.Length, selector.Count());
    }

    [Fact]
    public void ThePickerAsksAgainOnlyOnceAnswered()
    {
        var selector = Menu.istance!.m_oFriendSelector!;
        selector.Fill();
        selector.m_oSelectorType = CPlayerFriendSelector.sFriendSelectorType.SELECTOR_CLUBLIST;
        // The request for friends is still open, so changing the kind of list and asking again
        // sends nothing.
        selector.FillFriendsAndClub();
        Assert.Equal(["friends 10 0"], Sent);
        Assert.Same(selector, COptions.currentFriendSelector);

        // This answer ends the wait, although friends were asked for and a club list came. One
        // more request can go out.
        GameDriver.Receive(ServerCalls.ClanlistGetAll.With($"{Anna}|0"));
        selector.FillFriendsAndClub();
        selector.Fill();
        // Opening the panel ends a wait as well, so a lost answer cannot block the picker for
        // good.
        selector.PanelOpened();
        selector.Fill();

        Assert.Equal(["friends 10 0", "club 11 0", "club 10 0"], Sent);
        // The 0 in the seventh field leaves the player free to be invited.
        Assert.True(Assert.Single(selector.m_oFriends).m_Invitable);
    }

    /// <summary>
    /// Wraps the list in the arguments its call needs, with no further page announced. A name that
    /// matches no case is sent as FriendlistGetAll, so a new call needs a case of its own here.
    /// </summary>
    private static void Receive(string call, string list)
    {
        switch (call)
        {
            case "FriendlistGet":
                GameDriver.Receive(ServerCalls.FriendlistGet.With(false, list));
                break;
            case "BlacklistGetNew":
                GameDriver.Receive(ServerCalls.BlacklistGetNew.With(2, 100, false, list));
                break;
            case "SearchlistGet":
                GameDriver.Receive(ServerCalls.SearchlistGet.With(false, list));
                break;
            default:
                GameDriver.Receive(ServerCalls.FriendlistGetAll.With(list));
                break;
        }
    }
}
