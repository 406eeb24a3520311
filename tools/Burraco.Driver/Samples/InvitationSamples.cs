/*
 * Builds a reserved table by calling the client's handlers for server messages directly on
 * DazivazORO, with no server behind them. Host opens the table as its owner, while the guest
 * sample enters through an invitation window; Seats then reports who sits where and Say adds chat
 * lines. The table must be open before its seats are reported, and game.Step between the calls
 * lets the client take in one message before the next.
 */
using Burraco.Client;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Driver;

/// <summary>A reserved table while its players gather, as its host and as a guest sees it.</summary>
internal static class InvitationSamples
{
    private const long TableId = 4101;
    private const long HostId = 41;

    [Sample(WgMenuInviteAtTable.Path)]
    private static void HostOfFour(GameDriver game)
    {
        Host(game, players: 4);
        Seats(game, [("Guest1000", "icon 2", LobbySamples.AnnaId, 340), ("", "", 0, 0), ("Giulia", "icon 5", 12, 1210), ("", "", 0, 0)]);
        Say("Giulia", "@ciao, ci sono!", ChatTitle.None);
        Say("Guest1000", "Aspettiamo Marco e cominciamo", ChatTitle.ClubLeader);
        game.Step();
    }

    [Sample(WgMenuInviteAtTable.Path + "-pair")]
    private static void HostOfTwo(GameDriver game)
    {
        Host(game, players: 2);
        // The opponent comes reported at west, and sits opposite.
        Seats(game, [("Guest1000", "icon 2", LobbySamples.AnnaId, 340), ("Renzo", "icon 9", 14, 2740), ("", "", 0, 0), ("", "", 0, 0)]);
    }

    /// <summary>An invitation that a friend sends to a table of his, over the hub.</summary>
    [Sample("Menu/InvitationReceived")]
    private static void Received(GameDriver game)
    {
        // The hub is opened first, so that the invitation appears over it.
        LobbySamples.OpenOnline(game, MULTIPLAYER);
        DazivazORO.TableInviteMessage4("Giulia", 4, 2, 77, 0, 1505, true, 60, 12);
        game.Wait(0.5);
    }

    [Sample(WgMenuInviteAtTable.Path + "-guest")]
    private static void Guest(GameDriver game)
    {
        LobbySamples.OpenOnline(game, MULTIPLAYER);
        // A guest opens no table of his own: the window is opened for TableId, the same id that
        // Seats reports. Here HostId sits in the first seat and the player in the third.
        DazivazORO.OpenInviteGameWindowNew(TableId, 0);
        game.Step();
        Seats(game, [("Laura", "icon 4", HostId, 1880), ("", "", 0, 0), ("Guest1000", "icon 2", LobbySamples.AnnaId, 340), ("", "", 0, 0)]);
        Say("Laura", "Benvenuta! Invito anche Piero.", ChatTitle.None);
        game.Step();
    }

    [Sample(WgMenuInviteAtTable.Path + "-picker")]
    private static void PickerWithBusyFriend(GameDriver game)
    {
        Host(game, players: 4);
        Seats(game, [("Guest1000", "icon 2", LobbySamples.AnnaId, 340), ("", "", 0, 0), ("", "", 0, 0), ("", "", 0, 0)]);
        game.ClickNamed("Chair1");
        game.Step();
        // The list is one flat string: the same bar separates the seven fields of a friend and the
        // friends themselves. Marco is the busy one, with 88 where Giulia and Renzo have -1 and a
        // closing 1 where they have 0.
        DazivazORO.FriendlistGetAll(string.Join('|', "12|Giulia|icon 5|1|-1||0", "13|Marco|icon 7|1|88||1", "14|Renzo|icon 9|1|-1||0"));
        game.Step();
    }

    [Sample(WgMenuInviteAtTable.Path + "-invited")]
    private static void InvitationWaiting(GameDriver game)
    {
        PickerWithBusyFriend(game);
        // The button's name ends in the friend's id, so Choose12 is Giulia from the list that
        // PickerWithBusyFriend sent; another id there needs another name here.
        game.ClickNamed("Choose12");
        game.Step();
    }

    [Sample(WgMenuInviteAtTable.Path + "-christmas")]
    private static void Christmas(GameDriver game)
    {
        var menu = game.WaitFor<Menu>();
        // Set before Host opens the table menu, so that the menu finds the Christmas option
        // already on.
        menu.m_poOptions.m_bEnableChristmasLobby = true;
        Host(game, players: 4);
        Seats(game, [("Guest1000", "icon 2", LobbySamples.AnnaId, 340), ("Piero", "icon 3", 15, 980), ("", "", 0, 0), ("", "", 0, 0)]);
    }

    private static void Host(GameDriver game, int players)
    {
        var menu = LobbySamples.OpenOnline(game, MULTIPLAYER_HOST);
        // Only 2 selects the two-player choice; any other number gives choice 0, which the samples
        // use for four players.
        menu.m_oTableSetup.Players = players == 2 ? Menu.TwoPlayersChoice : 0;
        menu.InviteFriendsButton();
        game.Step();
        // Gives the client the id of its new table. Seats uses the same id afterwards, so the two
        // have to agree.
        DazivazORO.IDTableOpened(TableId);
        game.Step();
    }

    /// <summary>The seats south, west, north and east, as the server reports them.</summary>
    private static void Seats(GameDriver game, (string Name, string Icon, long Id, int Score)[] seats)
    {
        // Needs four entries, since a shorter array would throw here; a free seat is an entry with
        // an empty name, not a missing one.
        var (s, w, n, e) = (seats[0], seats[1], seats[2], seats[3]);
        // The count of players is taken from the names that are not empty: Guest1000 and Giulia
        // among four entries give 2.
        DazivazORO.SendTableInformationNew(
            TableId, seats.Count(seat => seat.Name != ""), s.Name, w.Name, n.Name, e.Name, s.Icon, w.Icon, n.Icon, e.Icon,
            true, true, true, true, s.Id, w.Id, n.Id, e.Id, 0, "", s.Score, w.Score, n.Score, e.Score, "", "", "", "");
        game.Step();
    }

    /// <summary>
    /// Writes to the chat of the open table, under the sender number 11 whatever the name. It needs
    /// oMenu to exist, so a menu has to be open first.
    /// </summary>
    private static void Say(string name, string text, int title) =>
        DazivazORO.oMenu!.m_LobbyChat.ApplyGlobalChatText(
            CLobbyChat.LobbyChatView.TABLE, name, text, 0, sender: 11, bRequestBlink: false, title, App.Now);
}
