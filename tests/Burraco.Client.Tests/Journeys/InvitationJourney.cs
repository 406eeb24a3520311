/*
 * Plays private tables from both sides, with Anna as the driven client and the others as scripted
 * clients on the same server. As host she opens a table, invites friends and then opens it to all
 * or leaves; as guest she accepts, chats and plays or is sent back. Checks combine three views:
 * the invitation screen, the calls the server took from Anna, and the packets the scripted clients
 * received. The table's id links them, so it is read before any invitation or acceptance is made.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using Burraco.Rules;
using Burraco.ServerHarness;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Client.Tests;

/// <summary>Private tables by clicks: as the host who opens one and invites his friends, and as the friend invited to it.</summary>
public sealed class InvitationJourney : IDisposable
{
    /// <summary>
    /// Seat numbers as the calls carry them. The screen counts its places differently: Chair1
    /// invites to North (2) and Chair2 to West (1), so Bruno, seated West, appears at Seated[2].
    /// </summary>
    private const int West = 1;
    private const int North = 2;
    private const int East = 3;

    private readonly GameDriver game;

    /// <summary>
    /// The test framework builds a new instance for each case, so each one has its own server and a
    /// freshly logged-in Anna, released by Dispose.
    /// </summary>
    public InvitationJourney() => game = GameDriver.StartLoggedIn(Me, options: new DriverOptions { FrameSeconds = 0.1 });

    private static string Me => "Anna";

    private static long MyId => Connector.pNet.m_PlayerId;

    /// <summary>
    /// Looked up anew at each use, and valid only while the invitation screen is live: wait for its
    /// menu first.
    /// </summary>
    private static WgMenuInviteAtTable Screen => Menu.istance!.LiveScreen<WgMenuInviteAtTable>()!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHostInvitesAFreeFriendHearsHimAndThenOpensTheTableOrLeaves(bool opens)
    {
        var (bruno, carla, dario) = (game.Server.LogIn("Bruno"), game.Server.LogIn("Carla"), game.Server.LogIn("Dario"));
        // Elena leads the club Bruno belongs to. She is there as a witness: a table line that
        // leaked to the club would turn up in her inbox.
        var (elena, club) = game.Server.FoundClub("Elena", "Amici del porto");
        game.Server.Enrol(bruno.Id, club);
        Array.ForEach([bruno, carla, dario], friend => game.Server.Befriend(MyId, friend.Id));
        // Puts Carla in a match, which is what makes the picker show her as busy.
        game.Server.StartMatch(eRuleType.BURRACO_ITALIAN, 1505, carla.Id, null);

        game.FromHub("CreateTable", MULTIPLAYER_HOST);
        Array.ForEach<Wording>([eStrings.MENU_4_PLAYERS, "2005", eStrings.MENU_DIVERTIMENTO], game.Click);
        game.FillNamed("Name", "Amici");
        game.ClickNamed("InviteFriends");
        game.WaitForMenu(MULTIPLAYER_HOST_INVITE);
        game.WaitUntil(() => Screen.IsOpenTableShown);
        var table = Menu.istance!.m_lTableAdvancedID;
        AwaitCall("CreateGameReservedNew_134(Amici, , 0, 2005, False, 0, 0, 0, 0, 0, 0, deck_default, back_default)");

        // The seats are asked for at once, and then every five seconds.
        game.WaitUntil(() => Calls("RequestTableInfo").Count == 1, seconds: 0.5);
        // With the first request at zero, 4.5 seconds stays short of the next one and the further
        // second passes it, at about 5.5.
        game.Wait(4.5);
        Assert.Single(Calls("RequestTableInfo"));
        game.Wait(1);
        Assert.Equal(2, Calls("RequestTableInfo").Count);

        // A friend in a match is busy. Dario stops taking invitations while the list still offers him: the server holds the invitation back.
        game.ClickNamed("Chair1");
        AwaitPicker();
        Assert.Equal([("Bruno", false), ("Carla", true), ("Dario", false)], Picked());
        dario.Call(ClientCalls.ChangeSettings.With("INVITE", "1"));
        game.Wait(0.5);
        game.ClickNamed($"Choose{dario.Id}");
        Assert.False(Screen.IsPickerOpen);
        // The client does send this invitation, and the chair will show it as pending; that
        // Dario's inbox stays empty is checked further down.
        AwaitCall($"SendInviteToSeatTable({dario.Id}, {North}, {table})");

        // Another chair opens the picker afresh, where Dario is busy now; a second click on it closes it.
        game.ClickNamed("Chair2");
        AwaitPicker();
        Assert.True(Screen.Rows[2].IsBusy);
        game.ClickNamed("Chair2");
        Assert.False(Screen.IsPickerOpen);
        game.ClickNamed("Chair2");
        AwaitPicker();
        Assert.Equal([("Bruno", false), ("Carla", true), ("Dario", true)], Picked());
        game.ClickNamed($"Choose{bruno.Id}");
        AwaitCall($"SendInviteToSeatTable({bruno.Id}, {West}, {table})");
        Assert.Equal(2, Calls("SendInviteToSeatTable").Count);
        Assert.Equal([Me, 4, West, table], bruno.Await(ServerCalls.TableInviteMessage4)[..4]);
        Assert.Empty(dario.Calls(ServerCalls.TableInviteMessage4));

        // The chair rests ten seconds after its invitation, and says meanwhile whom it waits for.
        Assert.False(Screen.ChairsUsable[1]);
        Assert.Equal(["", "Invited Dario", "Invited Bruno", "Invite"], Screen.ChairCaptions);
        game.Wait(9);
        Assert.False(Screen.ChairsUsable[1]);
        // 9 + 1.2 makes 10.2 seconds, just past the rest, while the check before it fell just
        // short.
        game.Wait(1.2);
        Assert.True(Screen.ChairsUsable[1]);
        Assert.Equal(["", "Invite", "Invite", "Invite"], Screen.ChairCaptions);

        // The invitation outlives the chair's rest: Bruno accepts after the caption has gone back
        // to "Invite", and is still seated.
        bruno.Call(ClientCalls.AcceptInviteAtTable.With(West, table));
        Assert.Equal([table, 0], bruno.Await(ServerCalls.OpenInviteGameWindowNew));
        game.WaitUntil(() => Screen.Seated[2] == "Bruno", seconds: 10);

        // The guest's line keeps the club's mark on the wire, but stays at the table and shows without it.
        bruno.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)ChatType.Table, m_szString = "@ciao" });
        game.WaitUntil(() => Screen.ChatLines.Contains(("Bruno:", "ciao")));
        Assert.DoesNotContain(elena.Inbox, packet => packet.Record is GameActionChat);

        if (opens)
        {
            game.ClickNamed("OpenTable");
            game.WaitForMenu(MULTIPLAYER_FIND_HOST);
            AwaitCall($"RequestOpenReservedSlot({table})");
            // A newly logged-in player finds the table in his list, which shows that it is open to
            // others and not merely that the call was sent.
            Assert.Contains(table, ListedTables(game.Server.LogIn("Franco")));
        }
        else
        {
            game.ClickNamed("Back");
            game.WaitForMenu(MULTIPLAYER_FIND_HOST);
            // Leaving dissolves the table: Bruno is told, the server takes the call that sends
            // everyone away, and he has no table afterwards.
            bruno.Await(ServerCalls.ResetInviteTableLeaderLeave);
            AwaitCall($"RequestOpenReservedSlotAndKickAll({table})");
            AwaitCall("ChangeLobbySeat(-3, -3, )");
            Assert.Null(game.Server.TableOf(bruno.Id));
        }
    }

    /// <summary>An invitation that finds the player on the hub, away from the lobby, takes him to the host's table all the same.</summary>
    [Fact]
    public void AnInvitationAcceptedOnTheHubSeatsTheGuestAtTheHostsTable()
    {
        var host = game.Server.LogIn("Laura");
        game.WaitForMenu(MULTIPLAYER);
        host.Call(ClientCalls.CreateGameReservedNew_134.With("Amici", "", 0, 1505, true, 0, 0, 0, 0, 0, 2, "", ""));
        // The server's answer carries the new table's id as its first argument; the invitation
        // needs it.
        var table = (long)host.Await(ServerCalls.IDTableOpened)[0]!;

        host.Call(ClientCalls.SendInviteToSeatTable.With(MyId, North, table));
        game.WaitUntil(() => game.Shows(eStrings.ACCEPT));
        game.Click(eStrings.ACCEPT);
        game.WaitForMenu(MULTIPLAYER_HOST_INVITE);
        AwaitCall($"AcceptInviteAtTable({North}, {table})");
        // Places are seen from the guest's side too: North, seat 2, is the second place on the
        // screen.
        game.WaitUntil(() => Screen.Seated[0] == "Laura" && Screen.Seated[1] == Me);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGuestAcceptsChatsWithTheTableAloneAndPlaysOrIsSentBackToTheLobby(bool fills)
    {
        // Franco stands for players outside the table, Elena for the club Anna is enrolled in;
        // neither may receive the table's chat.
        var (host, outsider) = (game.Server.LogIn("Laura"), game.Server.LogIn("Franco"));
        var (elena, club) = game.Server.FoundClub("Elena", "Amici del porto");
        game.Server.Enrol(MyId, club);
        game.OpenLobby();
        host.Call(ClientCalls.CreateGameReservedNew_134.With("Amici", "", 0, 1505, true, 0, 0, 0, 0, 0, 2, "", ""));
        var table = (long)host.Await(ServerCalls.IDTableOpened)[0]!;

        host.Call(ClientCalls.SendInviteToSeatTable.With(MyId, North, table));
        game.WaitUntil(() => game.Shows(eStrings.ACCEPT));
        game.Click(eStrings.ACCEPT);
        game.WaitForMenu(MULTIPLAYER_HOST_INVITE);
        AwaitCall($"AcceptInviteAtTable({North}, {table})");
        game.WaitUntil(() => Screen.Seated[0] == "Laura" && Screen.Seated[1] == Me);

        // A guest has nobody to invite.
        Assert.False(Screen.IsOpenTableShown);
        Assert.Equal([false, false, false], Screen.ChairsUsable);
        Assert.DoesNotContain(game.See(), widget => widget.Text == ManagerLanguages.L(eStrings.MENU_TAVOLO_INVITA));

        game.FillNamed("ChatText", "@ciao");
        game.ClickNamed("Send");
        var line = host.Await<GameActionChat134>();
        Assert.Equal((ChatType.Table, Me, "@ciao"), ((ChatType)line.m_ucType, line.m_szSenderName, line.m_szString));
        game.WaitUntil(() => Screen.ChatLines.Contains((Me + ":", "ciao")));
        // Gives a stray copy time to arrive, since an absence checked at once would prove little.
        game.Wait(1);
        Assert.All([elena, outsider], other => Assert.DoesNotContain(other.Inbox, packet => packet.Record is GameActionChat));

        if (fills)
        {
            var (carla, dario) = (game.Server.LogIn("Carla"), game.Server.LogIn("Dario"));
            foreach (var (guest, seat) in new[] { (carla, West), (dario, East) })
            {
                host.Call(ClientCalls.SendInviteToSeatTable.With(guest.Id, seat, table));
                guest.Await(ServerCalls.TableInviteMessage4);
                guest.Call(ClientCalls.AcceptInviteAtTable.With(seat, table));
            }

            // The fourth player's arrival is enough to start the match: the host makes no further
            // call. The ids are expected in seat order, host 0, West 1, North 2, East 3.
            game.WaitFor<CBurracoGame>();
            Assert.Equal([host.Id, carla.Id, MyId, dario.Id], game.Server.TableOf(MyId)!.AccountIds);
        }
        else
        {
            // The host's call alone moves the guest: Anna clicks nothing, yet must end in the
            // lobby without a table.
            host.Call(ClientCalls.RequestOpenReservedSlotAndKickAll.With(table));
            game.WaitForMenu(MULTIPLAYER_FIND_HOST);
            game.WaitFor<WgMenuLobby>();
            Assert.Null(game.Server.TableOf(MyId));
        }
    }

    /// <summary>Waits for the open picker's list to come.</summary>
    private void AwaitPicker() =>
        game.WaitUntil(() => Screen.IsPickerOpen && Menu.istance!.m_oFriendSelector is { m_bRequestFill: false } && Screen.Rows.Count == 3);

    /// <summary>
    /// Sorted by name, so that the comparison does not depend on the order of the picker's rows.
    /// </summary>
    private static List<(string, bool)> Picked() => [.. Screen.Rows.Select(row => (row.PlayerName, row.IsBusy)).OrderBy(row => row.PlayerName)];

    /// <summary>
    /// Asks for the list as the given client and takes the table ids from its text. Records are
    /// parted by | and the piece before the first | is skipped; the id is the fourth line of a
    /// record, so "x|a\nb\nc\n42" gives 42.
    /// </summary>
    private static long[] ListedTables(ScriptedClient client)
    {
        client.Send(ePacketId.PACKET_CLIENT_MASTERSERVER_LIST_REQUEST_NEW, new VariantTableListRequest { ListType = 1, Variant = 0 });
        return [.. client.Await<TableList>().Text.Split('|').Skip(1).Select(record => long.Parse(record.Split('\n')[3]))];
    }

    /// <summary>Waits until the server has taken the call from the game, once and as the last of its name.</summary>
    private void AwaitCall(string call)
    {
        var name = call[..call.IndexOf('(', StringComparison.Ordinal)];
        // The name is the part before the bracket, and the newest call of that name must match the
        // whole text. Earlier calls with other arguments are allowed, as with the two invitations,
        // but the same text twice fails the check below.
        game.WaitUntil(() => Calls(name) is [.., var last] && last == call, seconds: 2, what: call);
        Assert.Single(Calls(name), call);
    }

    /// <summary>
    /// The bracket belongs to the prefix: without it, RequestOpenReservedSlot would also match
    /// RequestOpenReservedSlotAndKickAll.
    /// </summary>
    private List<string> Calls(string name) =>
        [.. game.Server.CallsFrom(MyId).Where(call => call.StartsWith(name + "(", StringComparison.Ordinal))];

}
