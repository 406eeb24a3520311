using Burraco.Driver;
using Burraco.Engine;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Client.Tests;

/// <summary>
/// Features between players, each in a real game of his own against the same server, over either transport: what one does, the
/// other sees on his screen.
/// </summary>
public sealed class TwoPlayersJourney
{
    private const string TableName = "Amici";

    private static Menu Menu => Menu.istance!;

    private static WgMenuInviteAtTable InviteScreen => Menu.LiveScreen<WgMenuInviteAtTable>()!;

    /// <summary>The friend takes the seat he is offered, whether the host still keeps the table for his guests or has opened it to
    /// everybody meanwhile; only then may others sit there.</summary>
    [Theory]
    [InlineData(TransportKind.Udp, false)]
    [InlineData(TransportKind.Tcp, false)]
    [InlineData(TransportKind.Udp, true)]
    [InlineData(TransportKind.Tcp, true)]
    public void AFriendWhoAcceptsAnInvitationSitsAtTheHostsTable(TransportKind transport, bool opensFirst)
    {
        using var host = GameDriver.StartLoggedIn("Anna", transport, new DriverOptions { FrameSeconds = 0.1 });
        var (friend, outsider) = (host.AddPlayer("Bruno"), host.AddPlayer("Carla"));
        host.Server.Befriend(Connector.pNet.m_PlayerId, friend.Id);
        friend.ClickNamed("TableList");
        friend.WaitForMenu(MULTIPLAYER_FIND_HOST);
        outsider.ClickNamed("TableList");
        outsider.WaitForMenu(MULTIPLAYER_FIND_HOST);

        host.FromHub("CreateTable", MULTIPLAYER_HOST);
        host.FillNamed("Name", TableName);
        host.ClickNamed("InviteFriends");
        host.WaitForMenu(MULTIPLAYER_HOST_INVITE);
        host.WaitUntil(() => InviteScreen.IsOpenTableShown);
        host.ClickNamed("Chair1");
        host.WaitUntil(() => InviteScreen.Rows.Count == 1);
        host.ClickNamed($"Choose{friend.Id}");
        friend.WaitUntil(() => friend.Shows(eStrings.ACCEPT) && friend.Shows("Anna"));
        Assert.Equal("Invited Bruno", InviteScreen.ChairCaptions[North]);
        host.Wait(1);
        Assert.False(outsider.Shows(TableName));

        if (opensFirst)
        {
            host.ClickNamed("OpenTable");
            host.WaitForMenu(MULTIPLAYER_FIND_HOST);
        }

        friend.Click(eStrings.ACCEPT);
        friend.WaitForMenu(MULTIPLAYER_HOST_INVITE);
        friend.WaitUntil(() => friend.Shows("Anna") && friend.Shows("Bruno") && !ShowsChair(friend, North));
        if (opensFirst)
        {
            host.WaitUntil(() => Menu.m_oTableBrowser.m_oServerData.Any(table => table.gameName == TableName
                && table.extraInfo.Seats?.Select(seat => seat.Name).Order().SequenceEqual(["", "", "Anna", "Bruno"]) == true));
            outsider.WaitUntil(() => outsider.Shows(TableName));
        }
        else
        {
            host.WaitUntil(() => InviteScreen.Seated.SequenceEqual(["Anna", "Bruno", "", ""]), seconds: 1);
            host.Wait(TableInfoRefresh);
            Assert.False(outsider.Shows(TableName));
        }
    }

    /// <summary>A player found by name is asked to be a friend from his profile, accepts in his inbox, and each then lists the other
    /// among his friends; a message written to him from there reaches his conversations.</summary>
    [Theory]
    [InlineData(TransportKind.Udp)]
    [InlineData(TransportKind.Tcp)]
    public void AFriendRequestAcceptedInTheInboxListsEachAsTheOthersFriendWhoThenReadsWhatHeIsWritten(TransportKind transport)
    {
        using var anna = GameDriver.StartLoggedIn("Anna", transport, new DriverOptions { FrameSeconds = 0.1 });
        var bruno = anna.AddPlayer("Bruno");
        anna.WaitUntil(() => PopupNotification.instance!.cstatus == PopupNotification.eNotStatus.HIDDEN);

        Choose(anna, "SEARCH");
        anna.FillNamed("NameBox", "Bruno");
        anna.ClickNamed("SearchUser");
        anna.ClickNamed($"Found{bruno.Id}");
        anna.Click(Caption.ProfileAddFriend);
        anna.Click(eStrings.YES);
        anna.WaitUntil(() => anna.Shows(eStrings.NOTIFY_REQUEST_SENT));
        anna.Click("OK");

        bruno.ClickNamed("BtnGearClick");
        bruno.ClickNamed("NOTIFICATION");
        bruno.WaitUntil(() => bruno.Shows(eStrings.FRIEND_ASK));
        bruno.Wait(1);
        bruno.ClickWhere((path, text) => path[(path.LastIndexOf('/') + 1)..].StartsWith("Notice", StringComparison.Ordinal) && text == "");
        bruno.WaitUntil(() => bruno.Shows(ManagerLanguages.L(eStrings.FRIEND_REQUEST, "Anna")));
        bruno.Click(eStrings.ACCEPT);
        bruno.Press(Key.Escape);
        bruno.ClickNamed("BtnGearClick");
        bruno.ClickNamed("FRIENDLIST");
        bruno.WaitUntil(() => bruno.Shows("Anna"));

        // Her profile of him, open all along, now offers the conversation.
        anna.ClickNamed("Message");
        anna.ClickNamed("MessageText");
        anna.Type("Ciao Bruno");
        anna.ClickNamed("Send");
        anna.WaitUntil(() => anna.Shows("Ciao Bruno"));
        bruno.Press(Key.Escape);
        bruno.ClickNamed("BtnGearClick");
        bruno.ClickNamed("EMAIL");
        bruno.ClickNamed($"Conversation{Connector.pNet.m_PlayerId}");
        bruno.WaitUntil(() => bruno.Shows("Ciao Bruno"));

        anna.Press(Key.Escape);
        anna.Press(Key.Escape);
        Choose(anna, "FRIENDLIST");
        anna.WaitUntil(() => FriendList.Open?.Rows.Select(row => row.name.Text).SequenceEqual(["Bruno"]) == true);
    }

    /// <summary>A friend who plays is watched from the friends list; the table he is shown is his friend's, whose name he reads
    /// at it, and the match he watches carries on.</summary>
    [Theory]
    [InlineData(TransportKind.Udp)]
    [InlineData(TransportKind.Tcp)]
    public void AFriendWatchesTheMatchThatThePlayerPlays(TransportKind transport)
    {
        using var anna = GameDriver.StartLoggedIn("Anna", transport, new DriverOptions { FrameSeconds = 0.1 });
        var bruno = anna.AddPlayer("Bruno");
        var annaId = Connector.pNet.m_PlayerId;
        anna.Server.Befriend(annaId, bruno.Id);
        anna.StartOnlineMatch(Rules.eRuleType.BURRACO_ITALIAN, Menu.SingleHand, seats: 2, myId: 0);

        bruno.ClickNamed("BtnGearClick");
        bruno.ClickNamed("FRIENDLIST");
        bruno.ClickNamed($"Watch{annaId}");
        bruno.WaitUntil(() => bruno.Shows(eStrings.OBSERVER_MODE_DIALOG));
        bruno.Click(Caption.Ok);
        bruno.WaitUntil(() => bruno.Screen == COptions.LEVEL_GAME_WG && bruno.Shows("Anna"));
        Assert.Equal(COptions.LEVEL_GAME_WG, Scenes.CurrentName);
    }

    /// <summary>At a table of two, a gift bought for the other player comes to rest at his seat on his own screen.</summary>
    [Theory]
    [InlineData(TransportKind.Udp)]
    [InlineData(TransportKind.Tcp)]
    public void AGiftBoughtAtTheTableRestsAtTheOtherPlayersSeatOnHisScreen(TransportKind transport)
    {
        using var anna = GameDriver.StartLoggedIn("Anna", transport, new DriverOptions { FrameSeconds = 0.1 });
        var bruno = anna.AddPlayer("Bruno");
        anna.StartOnlineMatch(Rules.eRuleType.BURRACO_ITALIAN, Menu.SingleHand, seats: 2, myId: 0, bruno.Id);
        bruno.WaitUntil(() => bruno.Screen == COptions.LEVEL_GAME_WG && bruno.Shows("Anna"));
        Assert.False(ShowsGiftAt(bruno, South));

        anna.ClickNamed("Gift");
        anna.WaitFor<PanelGifts>();
        anna.ClickNamed("1");
        anna.ClickNamed("gift_star");
        anna.ClickNamed("Yes");
        anna.WaitUntil(() => anna.Shows(eStrings.GIFT_TEMP_OK));
        anna.Press(Key.Escape);
        bruno.WaitUntil(() => ShowsGiftAt(bruno, South));
    }

    /// <summary>A player asks to join a club that admits on request; its president accepts in her inbox, and he finds himself a
    /// member, with the button to leave it.</summary>
    [Theory]
    [InlineData(TransportKind.Udp)]
    [InlineData(TransportKind.Tcp)]
    public void APlayerAskingToJoinAClubIsAdmittedByItsPresident(TransportKind transport)
    {
        using var anna = GameDriver.StartLoggedIn("Anna", transport, new DriverOptions { FrameSeconds = 0.1 });
        var bruno = anna.AddPlayer("Bruno");
        anna.WaitUntil(() => PopupNotification.instance!.cstatus == PopupNotification.eNotStatus.HIDDEN);
        Choose(anna, "CLUB");
        anna.WaitUntil(() => Clubs.Open is { ShownArea: >= 0 });
        anna.ClickNamed("TabMyClub");
        anna.FillNamed("CreateName", "Dopo cena");
        anna.ClickNamed("CreateClub");
        anna.WaitUntil(() => Clubs.Open?.MemberCells.Count == 1);
        var club = Connector.pNet.m_ClubOwnerId;
        anna.Press(Key.Escape);

        bruno.ClickNamed("BtnGearClick");
        bruno.ClickNamed("CLUB");
        bruno.ClickNamed($"Club{club}");
        bruno.WaitUntil(() => bruno.Shows("Dopo cena"));
        bruno.ClickNamed("ClubJoin");
        bruno.Wait(1);
        Assert.False(bruno.Shows(eStrings.CLUB_EXIT));

        Choose(anna, "NOTIFICATION");
        anna.WaitUntil(() => Scenes.FindAll<NotificationItem>().Any(row => row.notificationData.m_SenderId == bruno.Id));
        anna.Click((Widget)Scenes.FindAll<NotificationItem>().Single(row => row.notificationData.m_SenderId == bruno.Id).Node);
        anna.WaitUntil(() => anna.Shows(ManagerLanguages.L(eStrings.CLUB_REQUEST_ENTER, "Bruno")));
        anna.Click(eStrings.ACCEPT);

        bruno.WaitUntil(() => bruno.Shows(eStrings.CLUB_EXIT));
        Assert.True(bruno.Shows("Anna") && bruno.Shows("Bruno"));
    }

    /// <summary>The seat of the table's own player, whatever the server calls it.</summary>
    private const int South = 0;

    private static bool ShowsGiftAt(PeerGame game, int seat) =>
        game.See().Exists(widget => widget.Path.EndsWith($"/{CBurracoGame.GiftPrefix}{seat}", StringComparison.Ordinal));

    /// <summary>Opens an item of the top-left menu.</summary>
    private static void Choose(GameDriver game, string item)
    {
        game.ClickNamed("BtnGearClick");
        game.ClickNamed(item);
    }

    /// <summary>A little more than the time in which the invitation screen asks for its seats again.</summary>
    private const double TableInfoRefresh = Menu.TableInfoSeconds + 1;

    /// <summary>The invitation screen's place of the north seat, whose free chair is drawn as "Chair1".</summary>
    private const int North = 1;

    /// <summary>Whether the invitation screen of that game shows the free chair of a place, S, N, O, E.</summary>
    private static bool ShowsChair(PeerGame game, int place) => game.See().Exists(widget => widget.Path.EndsWith($"/Chair{place}", StringComparison.Ordinal));
}
