/*
 * Works the friends, blocked and search panels from the top-left menu as Anna, while scripted
 * clients act as the other players. Tests prepare friendships and blocks directly on the server,
 * then click, and check the panel's rows against the server's own records and the calls it
 * received. Because the panels fill only when the server's page arrives, the tests wait for a row
 * count or a text before asserting, except where the moment before the answer is the point. Each
 * test has its own game, made by xUnit's new instance and ended by Dispose.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.Protocol;
using Burraco.Rules;
using Burraco.ServerHarness;
using static Burraco.Client.WgPanelTopLeftMenuScript.LobbyTopBarButton;

namespace Burraco.Client.Tests;

/// <summary>Friends, blocked players and the search, by clicks from the top-left menu, with scripted players on the other side.</summary>
public sealed class FriendsJourney : IDisposable
{
    /// <summary>
    /// The request as the server's record of calls spells it. The empty third place is the search
    /// text, which reads "run" in the search test.
    /// </summary>
    private const string FirstFriendsPage = "PlayerListHandle(FRIEND, LIST, , 0, 0)";
    /// <summary>
    /// The action number in a friend list packet that asks another player for friendship.
    /// </summary>
    private const long AskAction = 1;

    private readonly GameDriver game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, new DriverOptions { FrameSeconds = 0.1 });

    /// <summary>
    /// The notification popup must be hidden before the first click of a test.
    /// </summary>
    public FriendsJourney() => game.WaitUntil(() => PopupNotification.instance!.cstatus == PopupNotification.eNotStatus.HIDDEN);

    public void Dispose() => game.Dispose();

    private static long Anna => Connector.pNet.m_PlayerId;

    /// <summary>
    /// Taken from the running server, so assertions on it test what is stored there and not what
    /// the client shows.
    /// </summary>
    private Friendships Friendships => game.Server.Game.Feature<Friendships>();

    private Blocks Blocks => game.Server.Game.Feature<Blocks>();

    /// <summary>
    /// A fresh list at each read, with Anna's list calls since the game started, searches included.
    /// Comparing the whole list therefore also proves that nothing more was asked.
    /// </summary>
    private List<string> ListRequests =>
        game.Server.CallsFrom(Anna).FindAll(call => call.StartsWith("PlayerListHandle(", StringComparison.Ordinal));

    [Fact]
    public void FriendsAsksForTheFirstPageAndNothingMoreWhileItsPanelIsOpen()
    {
        var bruno = game.Server.LogIn("Bruno");
        game.Server.Befriend(Anna, bruno.Id);
        // Noted while no panel is open. The later click goes to this point, and so works only if
        // the menu button really lies on top there.
        var menuButton = game.See().Last(widget => widget.IsClickable && widget.Path.EndsWith("/BtnGearClick", StringComparison.Ordinal));

        Choose(FRIENDLIST);
        game.WaitUntil(() => FriendList.Open?.Rows.Count == 1);
        // The top-left menu lies over the open panel: its list opens over it and asks for nothing until an item is chosen.
        game.Click(menuButton.ClickPoint!.Value);
        game.WaitUntil(() => PanelTopBar.instance!.openPanel);
        game.Press(Key.Escape);
        // Leaves a second for an unwanted request to reach the server before the calls are
        // counted.
        game.Wait(1);
        Assert.False(PanelTopBar.instance!.openPanel);

        Assert.Equal([FirstFriendsPage], ListRequests);
        Assert.Equal("Bruno", Assert.Single(FriendList.Open!.Rows).name.Text);
        Assert.False(game.Shows(Caption.FriendsEmpty));

        // Closed, it asks again.
        game.ClickNamed("CloseButton");
        Choose(FRIENDLIST);
        game.WaitUntil(() => ListRequests.Count == 2 && FriendList.Open?.Rows.Count == 1);
        Assert.Equal([FirstFriendsPage, FirstFriendsPage], ListRequests);
    }

    /// <summary>Every friend online says so, at a table or not, and one who comes online while the list is open says so at once.</summary>
    [Fact]
    public void TheFriendsOnlineAreMarkedAsSuch()
    {
        // Bruno is logged in and Carla merely has an account, which gives one friend with the mark
        // and one without.
        var bruno = game.Server.LogIn("Bruno");
        var carla = game.Server.Register("Carla");
        game.Server.Befriend(Anna, bruno.Id);
        game.Server.Befriend(Anna, carla.Id);

        Choose(FRIENDLIST);
        game.WaitUntil(() => FriendList.Open?.Rows.Count == 2);
        Assert.True(Marked(bruno.Id));
        Assert.False(Marked(carla.Id));

        game.Server.LogIn("Carla");
        // The panel is not opened again: the mark has to come from the server's news alone.
        game.WaitUntil(() => Marked(carla.Id));

        // The mark's widget carries the player's id in its name, so each row can be asked about
        // separately.
        bool Marked(long id) => game.See().Exists(widget => widget.Path.EndsWith($"/Online{id}", StringComparison.Ordinal));
    }

    /// <summary>The logo comes from the web host, as the club panel shows it, and not the shield that stands for a club without one.</summary>
    [Fact]
    public void AFriendsClubShowsItsOwnLogo()
    {
        var (bruno, _) = game.Server.FoundClub("Bruno", "Lupi", logo: "logo5.png");
        game.Server.Befriend(Anna, bruno.Id);

        Choose(FRIENDLIST);
        game.WaitUntil(() => FriendList.Open?.Rows.Count == 1);
        var logo = FriendList.Open!.Rows[0].logo;
        // The row starts with the placeholder picture, and the real one has to be downloaded
        // first, hence the longer limit of 10 seconds.
        game.WaitUntil(() => logo.Texture != CFriendList.instance.table_club_load, seconds: 10);

        Assert.True(logo.Active);
        Assert.Equal((256, 256), (logo.Texture!.Width, logo.Texture.Height));
    }

    [Fact]
    public void TheFriendsPanelShowsNoneOfTheBlockedPlayersWhileItsPageIsOnTheWay()
    {
        var bruno = game.Server.Register("Bruno");
        game.Server.Block(Anna, bruno.Id, "spam");
        Choose(BLACKLIST);
        // The blocked players are loaded first, so that the client has a list with Bruno in it
        // when the friends panel opens.
        game.WaitUntil(() => BlackList.Open?.Rows.Count == 1);
        game.ClickNamed("CloseButton");

        Choose(FRIENDLIST);
        // Checked with no wait, before the server's page can fill the panel: rows left over from
        // the other list would show here.
        Assert.Empty(FriendList.Open!.Rows);
        game.WaitUntil(() => game.Shows(Caption.FriendsEmpty));
    }

    [Fact]
    public void ARequestAcceptedInTheInboxMakesEachTheOthersFriendAndASecondIsRefused()
    {
        var bruno = game.Server.LogIn("Bruno");
        bruno.Send(ePacketId.PACKET_CLIENT_FRIENDLIST, new GameActionFriendlist { m_dwAction = AskAction, m_dwId = Anna });
        // The first value is the outcome: 2 when the request goes through, and -7 further down,
        // where the two are friends already.
        Assert.Equal(2L, bruno.Await(ServerCalls.FriendlistNotify)[0]);

        Choose(NOTIFICATION);
        var request = ManagerLanguages.L(eStrings.FRIEND_ASK);
        game.WaitUntil(() => Scenes.FindAll<NotificationItem>().Any(row => row.notificationData.m_SenderId == bruno.Id));
        game.Click((Widget)Scenes.FindAll<NotificationItem>().Single(row => row.notificationData.m_SenderId == bruno.Id).Node);
        Assert.True(game.Shows(request) && game.Shows(ManagerLanguages.L(eStrings.FRIEND_REQUEST, "Bruno")));
        game.Click(eStrings.ACCEPT);
        // Bruno's news is awaited first, so the acceptance has been handled when the server's
        // records are read.
        bruno.Await(ServerCalls.FriendSetOnline);
        // Friendship is asked in both directions, since one side alone would not make each the
        // other's friend.
        Assert.True(Friendships.AreFriends(Anna, bruno.Id) && Friendships.AreFriends(bruno.Id, Anna));

        game.ClickNamed("CloseInbox");
        Choose(FRIENDLIST);
        game.WaitUntil(() => FriendList.Open?.Rows.Count == 1);
        Assert.Equal(("Bruno", true), (FriendList.Open!.Rows[0].name.Text, FriendList.Open.Rows[0].friend.m_bOnline));

        bruno.Send(ePacketId.PACKET_CLIENT_FRIENDLIST, new GameActionFriendlist { m_dwAction = AskAction, m_dwId = Anna });
        Assert.Equal(-7L, bruno.Await(ServerCalls.FriendlistNotify)[0]);

        // The profile panel will ask from this side; the hub's request is what its button is to call.
        CFriendList.instance.FriendlistAdd(bruno.Id);
        game.WaitUntil(() => game.Shows("You are already friends."));
    }

    [Fact]
    public void ABlockedPlayerIsListedWithHisReasonAndUnblockedOneByOneOrAll()
    {
        var (bruno, carla) = (game.Server.Register("Bruno"), game.Server.Register("Carla"));
        game.Server.Block(Anna, bruno.Id, "spam");

        Choose(BLACKLIST);
        game.WaitUntil(() => BlackList.Open?.Rows.Count == 1);
        var row = BlackList.Open!.Rows[0];
        Assert.Equal(("Bruno", "spam"), (row.name.Text, row.reason.Text));
        // The number of blocked players against the limit of 100.
        Assert.True(game.Shows("1 / 100"));

        game.ClickNamed($"Unblock{bruno.Id}");
        game.Click(eStrings.YES);
        game.WaitUntil(() => BlackList.Open?.Rows.Count == 0);
        // The row has gone from the panel; half a second more passes before the server's own
        // record is checked.
        game.Wait(0.5);
        Assert.False(Blocks.Has(Anna, bruno.Id));
        Assert.True(game.Shows(Caption.BlockedEmpty));

        // These blocks are made behind the client's back, so the panel is closed and opened again
        // to fetch them.
        game.Server.Block(Anna, bruno.Id, "spam");
        game.Server.Block(Anna, carla.Id, "rude");
        game.ClickNamed("CloseButton");
        Choose(BLACKLIST);
        game.WaitUntil(() => BlackList.Open?.Rows.Count == 2);
        Assert.True(game.Shows("2 / 100"));
        game.Click(Caption.BlockedUnblockAll);
        game.Click(eStrings.YES);

        game.WaitUntil(() => BlackList.Open?.Rows.Count == 0);
        Assert.Empty(Blocks.BlockedBy(Anna));
        Assert.True(game.Shows(Caption.BlockedEmpty) && game.Shows("0 / 100"));
        var unblockAll = ManagerLanguages.L(Caption.BlockedUnblockAll);
        // With nobody left to unblock, the button must no longer be clickable.
        Assert.DoesNotContain(game.See(), widget => widget.IsClickable && widget.Text == unblockAll);
    }

    [Fact]
    public void AFriendComingIsAnnouncedInTheLobbyAndHisGoingDuringAMatchIsNot()
    {
        var bruno = game.Server.Register("Bruno");
        game.Server.Befriend(Anna, bruno.Id);
        game.OpenLobby();
        // Emptied so that a connection sound found below can only come from Bruno's arrival.
        game.Sounds.Clear();

        var client = game.Server.LogIn("Bruno");

        var enter = ManagerLanguages.L(eStrings.FRIEND_ENTER);
        game.WaitUntil(() => Scenes.FindAll<WgChatLine>().Any(line => line.entry is { name: "Bruno" } entry && entry.text == enter));
        Assert.Contains(game.Sounds, sound => sound.Contains("FriendConnect", StringComparison.Ordinal));

        game.Server.StartMatch(eRuleType.BURRACO_ITALIAN, Menu.SingleHand, Anna, null);
        game.WaitFor<CBurracoGame>();
        game.Wait(2);
        // Counted two seconds into the match, so lines that came with its start are already
        // included.
        var lines = WgChatPanel.chatEntriesPublic.chatEntries.Count;
        game.Sounds.Clear();
        client.Disconnect();
        // The server must have noticed the departure first; the second after it gives the client
        // time to announce it wrongly.
        game.WaitUntil(() => game.Server.Game.FindPlayer(bruno.Id) is null);
        game.Wait(1);

        var leave = ManagerLanguages.L(eStrings.FRIEND_LEAVE);
        Assert.Equal(lines, WgChatPanel.chatEntriesPublic.chatEntries.Count);
        Assert.DoesNotContain(leave, WgChatPanel.chatEntriesPublic.chatEntries.Select(line => line.text));
        Assert.DoesNotContain(game.Sounds, sound => sound.Contains("FriendConnect", StringComparison.Ordinal));
    }

    [Fact]
    public void AFriendsPageWhoseThirdRecordIsCutShortShowsTwoRowsAndWarns()
    {
        Choose(FRIENDLIST);
        game.WaitUntil(() => game.Shows(Caption.FriendsEmpty));
        // A whole record has six fields, the last one empty here: "21|Bruno|icon 3|1|-1|". The
        // third breaks off after three, so two rows must remain and the rest be dropped.
        var page = $"{Record(21, "Bruno")}|{Record(22, "Carla")}|23|Dario|icon 4";

        game.PeerIsOurs = false;
        // Pushed by the server without a request, so the cut page replaces the empty one the panel
        // already shows.
        game.Server.Game.FindPlayer(Anna)!.Call(ServerCalls.FriendlistGet.With(false, page));
        game.WaitUntil(() => FriendList.Open?.Rows.Count == 2);

        Assert.Equal(["Bruno", "Carla"], FriendList.Open!.Rows.Select(row => row.name.Text));
        var warning = Assert.Single(game.Logged, entry => entry.Kind == LogKind.Warning);
        Assert.True(warning.IsPeerFault);
        Assert.Contains("after 2 records", warning.Text, StringComparison.Ordinal);

        static string Record(long id, string name) => $"{id}|{name}|icon 3|1|-1|";
    }

    [Fact]
    public void TheSearchFindsPartOfANameButNotAPlayerWhoBlocksTheSearcher()
    {
        var (bruno, brunella) = (game.Server.Register("Bruno"), game.Server.Register("Brunella"));
        game.Server.Register("Carla");
        // "run" is found in both Bruno and Brunella, and not in Carla. The block takes Brunella
        // out, which leaves Bruno alone.
        game.Server.Block(brunella.Id, Anna, "rude");

        Choose(SEARCH);
        game.FillNamed("NameBox", "run");
        game.ClickNamed("SearchUser");
        // Rows alone are not enough: the search must also have finished, or a late row could be
        // missed.
        game.WaitUntil(() => SearchList.Open?.Rows.Count > 0 && CFriendList.instance.searching == 0);

        Assert.Equal([bruno.Id], SearchList.Open!.Rows.Select(row => row.userId));
        Assert.Equal("Bruno", SearchList.Open.Rows[0].name.Text);
        Assert.Equal(["PlayerListHandle(SEARCH, LIST, run, 0, 0)"], ListRequests);

        // Only Brunella's name contains this, and she blocks Anna, so the answer is empty and
        // Bruno's old row must go.
        game.FillNamed("NameBox", "nella");
        game.Press(Key.Enter);
        game.WaitUntil(() => game.Shows(eStrings.GIFT_FRIEND_SEARCH_NOBODY));
        Assert.Empty(SearchList.Open.Rows);
    }

    /// <summary>Opens an item of the top-left menu.</summary>
    private void Choose(WgPanelTopLeftMenuScript.LobbyTopBarButton item)
    {
        game.ClickNamed("BtnGearClick");
        // The item's widget bears the enum value's name, so FRIENDLIST is clicked as "FRIENDLIST".
        game.ClickNamed($"{item}");
    }
}
