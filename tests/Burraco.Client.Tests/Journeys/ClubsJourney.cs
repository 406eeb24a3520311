/*
 * Drives a client logged in as Anna over TCP through the club panel, while scripted clients on the
 * same local server play presidents and members. A test sets up clubs on the server or by clicks,
 * acts in the panel, and waits until the server's answer shows there before it asserts. xUnit
 * builds a new instance for each test, so the game in the field belongs to one test and Dispose
 * ends it. Panel and Anna read static client state at each use, so they follow a panel that was
 * closed and opened again.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using Burraco.ServerHarness;
using static Burraco.Client.Tests.ScriptedClubs;
using static Burraco.Client.WgPanelTopLeftMenuScript.LobbyTopBarButton;

namespace Burraco.Client.Tests;

/// <summary>The club panel by clicks against the local server, with scripted players as the clubs' other members.</summary>
public sealed class ClubsJourney : IDisposable
{
    /// <summary>
    /// Ways into a club: the second is handed to FoundClub, the first is what the create form must
    /// hold when nobody has touched its choice.
    /// </summary>
    private const int OnRequest = 0;
    private const int ByInvitation = 1;

    private readonly GameDriver game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, new DriverOptions { FrameSeconds = 0.1 });

    public ClubsJourney()
    {
        // The notification popup has to be gone before a test makes its first click.
        game.WaitUntil(() => PopupNotification.instance!.cstatus == PopupNotification.eNotStatus.HIDDEN);
    }

    public void Dispose() => game.Dispose();

    private static long Anna => Connector.pNet.m_PlayerId;

    /// <summary>
    /// Null while the panel is shut, so use it only after OpenClubs has waited for the panel.
    /// </summary>
    private static Clubs Panel => Clubs.Open!;

    [Fact]
    public void AnOpenClubTakesThePlayerWithOneClick()
    {
        var (_, club) = game.Server.FoundClub("Bruno", "Amici del porto", OpenToAll);

        OpenClubs();
        // The third tab's caption tells membership: CLUB_PANEL_C for a player without a club,
        // CLUB_PANEL_D once she has joined.
        Assert.Equal(eStrings.CLUB_PANEL_C, Tab(2).Caption.Key);
        game.ClickNamed($"Club{club}");
        // The founder alone makes one cell. Waiting for it ensures that the members' list has
        // arrived before the join button is looked at.
        game.WaitUntil(() => Panel.MemberCells.Count == 1);
        Assert.True(game.Shows(eStrings.CLUB_ENTER_A));
        game.ClickNamed("ClubJoin");

        // Two signs are awaited together: the list has grown by Anna, and the panel has moved by
        // itself to the page of her own club.
        game.WaitUntil(() => Panel.MemberCells.Count == 2 && ManagerClub.instance.pageCurr == ManagerClub.Page.PAGE_CLUB_MY);
        Assert.Equal(club, Connector.pNet.m_lClubMemberId);
        Assert.Equal(eStrings.CLUB_PANEL_D, Tab(2).Caption.Key);
        Assert.Contains(Panel.MemberCells, cell => cell.member.id == Anna);
        Assert.True(game.Shows(eStrings.CLUB_EXIT));
        // Modifying belongs to the president, so a plain member must see the exit without it.
        Assert.False(game.Shows(eStrings.GENERIC_MODIFY));
    }

    [Fact]
    public void ARequestReachesThePresidentsInboxAndAcceptMakesAMember()
    {
        OpenClubs();
        game.ClickNamed("TabMyClub");
        game.FillNamed("CreateName", "Dopo cena");
        Assert.Equal(OnRequest, ManagerClub.instance.createInvite);
        game.ClickNamed("CreateClub");
        game.WaitUntil(() => Panel.MemberCells.Count == 1);
        var club = Connector.pNet.m_ClubOwnerId;
        // Ownership and membership are two separate ids; for a founder both name the new club.
        Assert.Equal(club, Connector.pNet.m_lClubMemberId);
        Assert.True(game.Shows(eStrings.GENERIC_MODIFY) && game.Shows(eStrings.SEND_MESSAGE));

        var carla = game.Server.LogIn("Carla");
        carla.Call(ClientCalls.RequestEnterinAClub.With(club));
        // Carla waits for the server's answer to her request, so it has been dealt with before
        // Anna opens the inbox.
        carla.Await(ServerCalls.FriendlistNotify);
        game.ClickNamed("CloseButton");
        Choose(NOTIFICATION);
        game.WaitUntil(() => Scenes.FindAll<NotificationItem>().Any(row => row.notificationData.m_SenderId == carla.Id));
        // The row is picked by its sender's id, and Single makes the test fail if the request is
        // listed twice.
        game.Click((Widget)Scenes.FindAll<NotificationItem>().Single(row => row.notificationData.m_SenderId == carla.Id).Node);
        Assert.True(game.Shows(ManagerLanguages.L(eStrings.CLUB_REQUEST_ENTER, "Carla")));
        game.Click(eStrings.ACCEPT);

        Assert.Equal(club, carla.AwaitRefresh("CLUB_ADD"));
        game.ClickNamed("CloseInbox");
        OpenClubs();
        // The panel was closed for the inbox, so it is opened again and must now list Anna and
        // Carla.
        game.WaitUntil(() => Panel.MemberCells.Count == 2);
        Assert.Contains(Panel.MemberCells, cell => cell.member.id == carla.Id && cell.role.Text == ManagerLanguages.L(eStrings.CLUB_MEMBER));
    }

    [Fact]
    public void AClubByInvitationRefusesInThePlayersLanguage()
    {
        var (_, club) = game.Server.FoundClub("Bruno", "Só com convite", ByInvitation);
        ManagerLanguages.SwitchLanguage(ManagerLanguages.Portuguese);

        OpenClubs();
        game.ClickNamed($"Club{club}");
        game.WaitUntil(() => Panel.MemberCells.Count == 1);
        Assert.Equal("Só com convite", Panel.current_club!.name);
        Assert.True(game.Shows(eStrings.CLUB_ENTER_C));
        game.ClickNamed("ClubJoin");

        // The sentence is written out instead of looked up by its key, so a missing or wrong
        // translation fails here.
        game.WaitUntil(() => game.Shows("Neste clube só se entra com convite do presidente."));
        Assert.Equal(Connector.NoClub, Connector.pNet.m_lClubMemberId);
        // A refusal must also end the panel's waiting state, and not only leave the player without
        // a club.
        Assert.False(Panel.IsWaiting);
    }

    [Fact]
    public void AMembersWordsInTheClubViewReachTheOtherMembersAndNobodyElse()
    {
        var (bruno, club) = game.Server.FoundClub("Bruno", "Amici del porto", OpenToAll);
        var carla = Join("Carla", club);
        // Two kinds of player who must hear nothing: one in no club, and one who presides over a
        // different club.
        var outsider = game.Server.LogIn("Dario");
        var (otherPresident, _) = game.Server.FoundClub("Elena", "Un altro club", OpenToAll);
        OpenClubs();
        game.ClickNamed($"Club{club}");
        game.WaitUntil(() => Panel.MemberCells.Count == 2);
        game.ClickNamed("ClubJoin");
        game.WaitUntil(() => Connector.pNet.m_lClubMemberId == club);
        game.ClickNamed("CloseButton");

        game.OpenLobby();
        // Entering the lobby as a club member selects the club view, so the line typed next goes
        // to the club with no choice of view.
        Assert.Equal(CLobbyChat.LobbyChatView.CLUB, CLobbyChat.instance!.currentChatViewMode);
        game.FillNamed("ChatText", "hi");
        game.Press(Key.Enter);

        // On the wire a club's line keeps its mark, by which the members' clients put it in their club view.
        Assert.Equal("@hi", bruno.Await<GameActionChat134>().m_szString);
        Assert.Equal("@hi", carla.Await<GameActionChat134>().m_szString);
        // An absence cannot be awaited, so a stray line gets one second to arrive before the two
        // inboxes are searched.
        game.Wait(1);
        Assert.DoesNotContain(outsider.Inbox, packet => packet.Record is GameActionChat);
        Assert.DoesNotContain(otherPresident.Inbox, packet => packet.Record is GameActionChat);
    }

    [Fact]
    public void ThePresidentHandsOverAndTheNewPresidentGetsHisButtonsAtOnce()
    {
        var (bruno, club) = game.Server.FoundClub("Bruno", "Amici del porto", OpenToAll);
        OpenClubs();
        game.ClickNamed($"Club{club}");
        game.WaitUntil(() => Panel.MemberCells.Count == 1);
        game.ClickNamed("ClubJoin");
        game.WaitUntil(() => Panel.MemberCells.Count == 2 && ManagerClub.instance.pageCurr == ManagerClub.Page.PAGE_CLUB_MY);

        // A plain member sees only the profile among a member's actions.
        game.ClickNamed($"Member{bruno.Id}");
        Assert.Equal(["MemberProfile"], Panel.MemberActions.Select(button => button.Name));
        game.Press(Key.Escape);
        Assert.Empty(Panel.MemberActions);

        bruno.Call(ClientCalls.ManagerClub.With("CLUB_MEMBER_PROMOTE_CLUB", Anna, 0L, ""));
        // The refresh carries the id of the promoted player, here Anna, and not that of the club.
        Assert.Equal(Anna, bruno.AwaitRefresh("CLUB_MEMBER_PROMOTE_CLUB"));

        // The page that is open takes the new roles from the members' list that the news brings, with no new login.
        game.WaitUntil(() => Panel.MemberCells.Any(cell => cell.member.id == Anna && cell.member.state == ManagerClub.ClubMember.Leader));
        Assert.Equal(club, Connector.pNet.m_ClubOwnerId);
        Assert.True(game.Shows(eStrings.GENERIC_MODIFY));
        Assert.True(game.Shows(eStrings.SEND_MESSAGE));
        Assert.False(game.Shows(eStrings.CLUB_EXIT));

        // And hands it back by clicks: the buttons go at once, and the member's actions are the president's.
        game.ClickNamed($"Member{bruno.Id}");
        // The comparison covers the order of the five buttons as well as their presence.
        Assert.Equal(["MemberProfile", "MemberHandOver", "MemberPromote", "MemberDemote", "MemberKick"], Panel.MemberActions.Select(button => button.Name));
        game.ClickNamed("MemberHandOver");
        game.Click(eStrings.YES);
        game.WaitUntil(() => Panel.MemberCells.Any(cell => cell.member.id == bruno.Id && cell.member.state == ManagerClub.ClubMember.Leader));
        // She has lost the presidency but not her membership, which is why the exit button is
        // back.
        Assert.Equal(Connector.NoClub, Connector.pNet.m_ClubOwnerId);
        Assert.True(game.Shows(eStrings.CLUB_EXIT));
        Assert.False(game.Shows(eStrings.GENERIC_MODIFY));
    }

    /// <summary>
    /// Takes the buttons whose names start with "Tab" in the order the panel's tree gives them,
    /// counted from zero: Tab(2) is the third. Too few tabs make ElementAt throw.
    /// </summary>
    private static Button Tab(int index) => Panel.Node.FindAll<Button>().Where(button => button.Name.StartsWith("Tab", StringComparison.Ordinal)).ElementAt(index);



    /// <summary>
    /// Logs a scripted player in and puts her in the club. The CLUB_ADD refresh is awaited before
    /// returning, so the caller can count on the membership. It needs a club that is open to all,
    /// as nobody here accepts a request.
    /// </summary>
    private ScriptedClient Join(string name, long club)
    {
        var client = game.Server.LogIn(name);
        client.Call(ClientCalls.RequestEnterinAClub.With(club));
        client.AwaitRefresh("CLUB_ADD");
        return client;
    }

    private void OpenClubs()
    {
        Choose(CLUB);
        // An open panel is not enough: ShownArea must have reached zero or more, or the next click
        // could come before an area is shown.
        game.WaitUntil(() => Clubs.Open is { } panel && panel.ShownArea >= 0);
    }

    /// <summary>
    /// The enum value's own name is the name of the widget to click, so renaming a value breaks
    /// this lookup.
    /// </summary>
    private void Choose(WgPanelTopLeftMenuScript.LobbyTopBarButton item)
    {
        game.ClickNamed("BtnGearClick");
        game.ClickNamed($"{item}");
    }
}
