/*
 * Checks the friend, blocked-player and picker panels by driving a returning player's client, with
 * a recorder keeping the calls and records that it sends. A list test goes through Open, which
 * waits until the hub has entered the list's state, and then Answer, which feeds in a server call
 * and lets the panel draw. That order matters, because entering the state empties the page and
 * would wipe out an earlier answer. The block panel and picker tests load their panels directly
 * and set up the shared COptions values that those panels read.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Client.CPlayerFriendSelector;

namespace Burraco.Client.Tests;

/// <summary>The panels of friends, blocked players and search results, the block panel and the picker, fed as the server would.</summary>
public sealed class SocialPanelTests : IDisposable
{
    /// <summary>
    /// Seconds allowed for picture downloads. The wait is fixed instead of ending at the first
    /// picture, so that a surplus request has time to show up in the count.
    /// </summary>
    private const double LongestDownload = 2.5;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's game
    /// or recorded calls. Initialisers run in order, which means the game has started before the
    /// recorder is constructed.
    /// </summary>
    private readonly GameDriver game = ReturningPlayer.Start();
    private readonly RecordingNetwork network = new();

    private static CFriendList Hub => CFriendList.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void FriendRowsFollowThePageAndShowWhoIsOnlineInAClubOrAtATable()
    {
        Open(Hub.ClickButtonShowFriendList);
        // Six fields per friend, parted by bars: id, name, icon, online flag, table (-1 for none)
        // and club logo. Bruno's and Carla's logos are empty, so Carla's closing bar is needed to
        // make up her sixth field.
        Answer(ServerCalls.FriendlistGet.With(false, "31|Anna|icon 2|1|-1|porto.png|32|Bruno|icon 20|0|-1||33|Carla|icon 4|1|9|"));
        var rows = FriendList.Open!.Rows;

        // Bruno has icon 20 but is offline, so the offline picture replaces his own. Carla's table
        // 9 brings up the watch button and the playing icon, which Anna's -1 leaves hidden.
        Assert.Equal(
            [(31L, "Avatars/2", true, false), (32L, "Avatars/friend_offline", false, false), (33L, "Avatars/4", false, true)],
            rows.Select(row => (row.friend.m_Id, row.img.Texture!.Name, row.logo.Active, row.observ.Active && row.icon_playing.Active)));
        AssertOneColumnWithEvenSteps(rows.Select(row => (Widget)row.Node));

        game.ClickNamed("Watch33");
        // The filter leaves out other recorded calls, such as those made by opening the list.
        Assert.Equal(["RequestObservGame(33)"], network.Calls.Where(call => call.StartsWith("RequestObserv", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(0, true, false, true)]
    [InlineData(2, false, true, false)]
    [InlineData(1, true, true, true)]
    public void ArrowsShowByThePageAndTheFlagEvenOnAnEmptyPage(long page, bool hasNext, bool showsPrevious, bool showsNext)
    {
        Open(Hub.ClickButtonShowFriendList);
        // Set by hand once the hub is in its state, so that the answer is drawn as that page
        // without paging up to it.
        Hub.m_lFriendListPage = page;
        Answer(ServerCalls.FriendlistGet.With(hasNext, ""));

        Assert.Equal((showsPrevious, showsNext), (Shown("LeftArrowClick"), Shown("RightArrowClick")));
        Assert.Empty(FriendList.Open!.Rows);
        Assert.True(game.Shows(Caption.FriendsEmpty));
    }

    [Fact]
    public void BlockedRowsShowTheirReasonAndTheListItsPlacesUsed()
    {
        Open(Hub.ClickButtonShowBlackList);
        // Blocked players have a seventh field, the reason. Nino's two closing bars give an empty
        // logo and an empty reason, and his row must show "" instead of borrowing Piero's "spam".
        Answer(ServerCalls.BlacklistGetNew.With(2, 100, false, "41|Piero|icon 1|0|-1||spam|42|Nino|icon 2|1|-1||"));

        Assert.Equal([("Piero", "spam"), ("Nino", "")], BlackList.Open!.Rows.Select(row => (row.name.Text, row.reason.Text)));
        Assert.True(game.Shows(BlackList.PlacesUsed(2, 100)));
        Assert.EndsWith("\n2 / 100", BlackList.PlacesUsed(2, 100), StringComparison.Ordinal);
    }

    [Fact]
    public void TheCloseButtonAndTheCloseHookMakeOneBackSound()
    {
        Open(Hub.ClickButtonShowFriendList);
        // Drops the sounds made while opening, so that the count below covers the closing alone.
        game.Sounds.Clear();

        game.ClickNamed("CloseButton");
        game.Wait(0.1);

        Assert.Null(FriendList.Open);
        Assert.Equal(CFriendList.eState.STATE_NONE, Hub.eStateCurr);
        // Single fails on none as well as on two, so it catches both a silent close and a button
        // and hook that each play the clip.
        Assert.Single(game.Sounds, clip => clip == "Sounds/MenuBack");
    }

    [Fact]
    public void AnEmptyReasonKeepsTheBlockPanelOpenAndSendsNothing()
    {
        // The panel takes the player to block from this shared option; the 77 comes back as m_dwId
        // in the record sent.
        COptions.m_poInstance.m_iProfilePanel_UserID = 77;
        var panel = WgPanelManager.LoadAndShow(BlackListAdd.Path)!;
        game.Wait(0.1);

        // The first YES tries an untouched box and the second one holding three blanks; both count
        // as no reason.
        game.Click(eStrings.YES);
        game.ClickNamed("Reason");
        game.Type("   ");
        game.Click(eStrings.YES);
        Assert.True(panel.Alive() is not null && network.Sent.Count == 0);

        game.ClickNamed("Reason");
        game.Type("spam ");
        game.Click(eStrings.YES);
        Assert.Null(panel.Alive());
        // The typed "spam " goes out as "spam", so the reason is trimmed before it is sent.
        Assert.True(Assert.Single(network.Sent).Record is GameActionBlacklist { m_dwAction: 1, m_dwId: 77, reason: "spam" });
    }

    [Fact]
    public void ThePickerFiltersByTheStartOfTheNameAndSaysOnlyOfAnEmptyListThatItFoundNobody()
    {
        var selector = new CPlayerFriendSelector(null) { eMode = eSelectorMode.SEND_ALBUM_CARD };
        // The card to give away is read from the options and becomes the second argument of the
        // request, after the friend's id.
        COptions.m_poInstance.iCardIDWantSend = 5;
        var picker = WgPanelManager.LoadAndShow<GenericSearchUserFriendsClub>(GenericSearchUserFriendsClub.Path)!;
        picker.Setup(selector, "Send", "Nobody here");
        selector.FillFriendsAndClub();
        var names = new[] { "Anna", "andrea", "Nadia", "Bruno" };
        // Ids follow the order of the names from 1, which makes andrea number 2, the one picked by
        // Choose2 below.
        Answer(ServerCalls.FriendlistGetAllSendAlbumCard.With(string.Join('|', names.Select((name, i) => $"{i + 1}|{name}|icon 1|1|-1||0"))));

        game.ClickNamed("NameBox");
        game.Type("aN");
        // Typing "aN" finds both "Anna" and "andrea", so case is ignored.
        Assert.Equal(["Anna", "andrea"], picker.Rows.Select(row => row.PlayerName));
        Assert.Null(picker.NotFound);

        game.ClickNamed("Choose2");
        Assert.Contains("RequestSendCardToUser(2, 5)", network.Calls);
        Assert.Equal(("andrea", 2L), (COptions.m_poInstance.szAlbumSendCardFriendName, COptions.m_poInstance.szAlbumSendCardFriendID));

        game.ClickNamed("NameBox");
        game.Type("z");
        // No name fits, yet the message stays away because the list itself still holds four
        // friends. It takes the empty answer below to bring it up.
        Assert.Equal((0, null), (picker.Rows.Count, picker.NotFound));

        Answer(ServerCalls.FriendlistGetAllSendAlbumCard.With(""));
        Assert.Equal("Nobody here", picker.NotFound);
    }

    [Fact]
    public void APickerTabPressedWhileAListIsAwaitedSendsNothing()
    {
        var selector = new CPlayerFriendSelector(null);
        var picker = WgPanelManager.LoadAndShow<GenericSearchUserFriendsClub>(GenericSearchUserFriendsClub.Path)!;
        picker.Setup(selector, "Send", "Nobody here");
        selector.FillFriendsAndClub();

        // No answer has been handed over, so the request made by FillFriendsAndClub is still
        // pending. The selector ends on the club list, while the record with action 11 remains the
        // sole one sent.
        game.Click(Caption.TopBarClub);

        Assert.Equal(sFriendSelectorType.SELECTOR_CLUBLIST, selector.m_oSelectorType);
        Assert.True(Assert.Single(network.Sent).Record is GameActionFriendlist { m_dwAction: 11 });
    }

    [Fact]
    public void EveryRowThatSharesALogoOrAPhotoShowsIt()
    {
        using var host = new FileHost();
        COptions.s_oServerPaths.m_szServerPathClubLogo = $"http://{host.Address}";
        // The host serves by path, so this key must match the address the client builds from the
        // logo path and the file name.
        host.Binaries["/Morvanta/clublogo/porto.png"] = Pictures.EncodeJpeg(Pictures.Placeholder, 40, 40);
        host.Binaries["anna.jpg"] = Pictures.EncodeJpeg(Pictures.Placeholder, 30, 30);
        var photo = $"url {host.UrlOf("anna.jpg")}";

        Open(Hub.ClickButtonShowFriendList);
        Answer(ServerCalls.FriendlistGet.With(false, $"1|Anna|{photo}|1|-1|porto.png|2|Anna's twin|{photo}|1|-1|porto.png"));
        game.Wait(LongestDownload);

        // The logo is 40 wide and the photo 30, so a mix-up of the two would show. Four pictures
        // from two requests prove that rows with the same address share one download.
        Assert.All(FriendList.Open!.Rows, row => Assert.Equal((40, 30), (row.logo.Texture!.Width, row.img.Texture!.Width)));
        Assert.Equal(2, game.WebRequests.Count);
    }

    /// <summary>
    /// Needs at least two rows, since steps[0] fails on an empty list; three rows give two steps. A
    /// step larger than a row's height means that neighbours don't overlap.
    /// </summary>
    private static void AssertOneColumnWithEvenSteps(IEnumerable<Widget> rows)
    {
        var boxes = rows.Select(row => row.ScreenRect).ToList();
        Assert.All(boxes, box => Assert.Equal(boxes[0].X, box.X));
        var steps = boxes.Zip(boxes.Skip(1), (upper, lower) => lower.Y - upper.Y).ToList();
        Assert.All(steps, step => Assert.Equal(steps[0], step, 0.01f));
        Assert.True(steps[0] > boxes[0].Height);
    }

    /// <summary>Hands the client a server's answer; the panel draws it in the next frame.</summary>
    private void Answer(OutgoingServerCall call)
    {
        GameDriver.Receive(call);
        game.Wait(0.1);
    }

    /// <summary>
    /// Compares the end of the widget's path, so the caller needs no knowledge of the parents above
    /// it.
    /// </summary>
    private bool Shown(string name) => game.See().Exists(widget => widget.Path.EndsWith(name, StringComparison.Ordinal));

    /// <summary>Opens a list and lets the hub enter its state, whose request empties the page it holds.</summary>
    private void Open(Action opener)
    {
        opener();
        game.WaitUntil(() => Hub.eStateCurr == Hub.eStateNext);
    }
}
