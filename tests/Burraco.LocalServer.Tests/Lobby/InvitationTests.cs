/*
 * Plays reserved tables through scripted clients: a host reserves a table, offers seats, and
 * guests accept or are refused. Most tests follow one path: Reserve gives the table's id, the host
 * sends an invitation, the guest awaits it, and Accept answers it. Refusals show as one more
 * warning in the server's log and no call to the client, so the tests count warnings before and
 * after. Await takes the call it returns out of the inbox, which lets a later check for an empty
 * list mean that nothing new came.
 */
using Microsoft.Extensions.Logging;
using static Burraco.LocalServer.Tests.ClubCalls;

namespace Burraco.LocalServer.Tests;

/// <summary>Reserved tables: invitations to their seats, their answers, and the ways such a table ends.</summary>
public sealed class InvitationTests : IDisposable
{
    /// <summary>
    /// These are the codes that the client sends for a table's size, not head counts: 0 stands for
    /// four players and 1 for two. Invitations tell the real number, 4 or 2.
    /// </summary>
    private const int FourPlayers = 0;
    private const int TwoPlayers = 1;
    private const int Reale = (int)eRuleType.BURRACO_REALE;
    private const float PendingSeconds = 15;

    // The invitation screen's seats: west, north and east.
    private const int West = 1;
    /// <summary>
    /// Seat 0 is the host's own. At a table of two this number means the seat opposite the host,
    /// which the server calls 1.
    /// </summary>
    private const int North = 2;
    private const int East = 3;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void InvitedPlayersTakeTheOfferedSeatsOfATableThatNobodyElseSeesAndAFullOneStarts()
    {
        var (anna, bruno, carla, dario, elena) =
            (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"), server.LogIn("Dario"), server.LogIn("Elena"));
        var table = Reserve(anna);
        server.Run(0.5f);
        Assert.Empty(anna.Calls(ServerCalls.ForceServerRefreshToPage));

        // Outsiders find it in no list, may not sit there, and are not told who does.
        Assert.DoesNotContain(table, ListedTables(elena));
        // Sit returns the server's feedback code: -2 here for a refusal, 1 where a seat is taken.
        Assert.Equal(-2, Sit(elena, table, West));
        var warnings = Warnings();
        elena.Call(ClientCalls.RequestTableInfo.With(table));
        server.Run(0.5f);
        Assert.Empty(elena.Calls(ServerCalls.SendTableInformationNew));
        Assert.Equal(warnings + 1, Warnings());

        anna.Call(ClientCalls.SendInviteToSeatTable.With(bruno.Id, North, table));
        Assert.Equal(["Anna", 4, North, table, Reale, 1505, true, 30f, anna.Id], bruno.Await(ServerCalls.TableInviteMessage4));
        // An invitation is enough to be told who sits at the table; Bruno has not accepted yet, so
        // only the host is named.
        Assert.Equal(["Anna", "", "", ""], Seats(bruno, table));
        Accept(bruno, North, table);
        // The second value repeats the table's size code, 0 for four players; at a table of two it
        // is 1.
        Assert.Equal([table, 0], bruno.Await(ServerCalls.OpenInviteGameWindowNew));

        // The host is told at once who has sat down, without asking.
        server.Run(0.5f);
        // The server sends the seats at each change, so only the latest message counts. Its values
        // 2 to 5 are the names in seats 0 to 3.
        Assert.Equal(["Anna", "", "Bruno", ""], anna.Calls(ServerCalls.SendTableInformationNew).Last()[2..6]);
        Assert.Equal(["Anna", "", "Bruno", ""], Seats(anna, table));
        Assert.Equal(["Anna", "", "Bruno", ""], Seats(bruno, table));

        // Dario's seat is the last free one, so his acceptance starts the match without any
        // further call.
        foreach (var (guest, seat) in new[] { (carla, West), (dario, East) })
        {
            anna.Call(ClientCalls.SendInviteToSeatTable.With(guest.Id, seat, table));
            guest.Await(ServerCalls.TableInviteMessage4);
            Accept(guest, seat, table);
            guest.Await(ServerCalls.OpenInviteGameWindowNew);
        }

        Array.ForEach([anna, bruno, carla, dario], player => Assert.Equal([Reale], player.Await(ServerCalls.SetBurracoGameType)));
        // The match keeps the order of the seats and not of arrival: Carla in seat 1 comes before
        // Bruno in seat 2, though he sat down first.
        Assert.Equal([anna.Id, carla.Id, bruno.Id, dario.Id], server.TableOf(anna.Id)!.AccountIds);
    }

    [Fact]
    public void AtATableOfTwoTheScreensNorthIsTheSeatOppositeTheHost()
    {
        var (anna, bruno) = (server.LogIn("Anna"), server.LogIn("Bruno"));
        var table = Reserve(anna, TwoPlayers);

        var warnings = Warnings();
        // A table of two has no west seat on the screen, so this is refused, although the server's
        // own number for the other seat is 1 as well.
        anna.Call(ClientCalls.SendInviteToSeatTable.With(bruno.Id, West, table));
        server.Run(0.5f);
        Assert.Empty(bruno.Calls(ServerCalls.TableInviteMessage4));
        Assert.Equal(warnings + 1, Warnings());

        anna.Call(ClientCalls.SendInviteToSeatTable.With(bruno.Id, North, table));
        // The screen's seat 2 reaches the guest as the server's seat 1, and it is this translated
        // number that he has to send back.
        Assert.Equal(["Anna", 2, 1, table, Reale, 1505, true, 30f, anna.Id], bruno.Await(ServerCalls.TableInviteMessage4));
        Accept(bruno, 1, table);
        Assert.Equal([table, 1], bruno.Await(ServerCalls.OpenInviteGameWindowNew));
        bruno.Await(ServerCalls.SetBurracoGameType);
        Assert.Equal([anna.Id, bruno.Id], server.TableOf(anna.Id)!.AccountIds);
    }

    [Fact]
    public void AnInvitationThatCannotBeIsAWarningAndReachesNobody()
    {
        // Each guest is set up below to fail for one reason of his own, while Dario stays free of
        // obstacles and is used where the host, the seat or the table is at fault.
        string[] names = ["Anna", "Bruno", "Carla", "Dario", "Franco", "Gina", "Hugo", "Ivo", "Lea"];
        ScriptedClient[] c = [.. names.Select(name => server.LogIn(name))];
        var (anna, bruno, carla, dario, franco, gina, hugo, ivo, lea) = (c[0], c[1], c[2], c[3], c[4], c[5], c[6], c[7], c[8]);
        var table = Reserve(anna);
        anna.Call(ClientCalls.SendInviteToSeatTable.With(bruno.Id, North, table));
        bruno.Await(ServerCalls.TableInviteMessage4);
        Accept(bruno, North, table);
        bruno.Await(ServerCalls.OpenInviteGameWindowNew);

        server.StartMatch(eRuleType.BURRACO_ITALIAN, 0, franco.Id, null);
        // With this setting Gina takes no invitations, which the case "somebody who takes none"
        // relies on.
        gina.Call(ClientCalls.ChangeSettings.With("INVITE", "1"));
        // The blocks go in both directions, Hugo against the host and the host against Ivo,
        // because either one has to stop an invitation.
        server.Block(hugo.Id, anna.Id, "rude");
        server.Block(anna.Id, ivo.Id, "rude");
        var carlasTable = Reserve(carla);
        // Lea's pending invitation comes from another table, which shows that a player can have
        // only one open at a time, whoever sent it. It must not lapse before the last case: twelve
        // cases of half a second take about 6 of its 15 seconds.
        carla.Call(ClientCalls.SendInviteToSeatTable.With(lea.Id, West, carlasTable));
        lea.Await(ServerCalls.TableInviteMessage4);
        var offline = server.Register("Oscar").Id;

        (string Case, ScriptedClient Host, long Invitee, int Seat, long Table)[] cases =
        [
            ("not the host", carla, dario.Id, West, table),
            ("a table of nobody's", anna, dario.Id, West, table + 100),
            ("the host's own seat", anna, dario.Id, 0, table),
            ("a seat beyond the table", anna, dario.Id, 4, table),
            ("a seat taken", anna, dario.Id, North, table),
            ("somebody seated there", anna, bruno.Id, West, table),
            ("somebody offline", anna, offline, West, table),
            ("somebody in a match", anna, franco.Id, West, table),
            ("somebody who takes none", anna, gina.Id, West, table),
            ("somebody who blocks the host", anna, hugo.Id, West, table),
            ("somebody whom the host blocks", anna, ivo.Id, West, table),
            ("somebody with one pending", anna, lea.Id, West, table),
        ];
        ScriptedClient[] invitees = [bruno, dario, franco, gina, hugo, ivo, lea];
        foreach (var (what, host, invitee, seat, to) in cases)
        {
            var warnings = Warnings();
            host.Call(ClientCalls.SendInviteToSeatTable.With(invitee, seat, to));
            server.Run(0.5f);
            // Exactly one warning is expected for each case; the case's name is the message, so a
            // failure tells which one it was.
            Assert.True(warnings + 1 == Warnings(), what);
            // The invitations to Bruno and Lea from the setup were taken out by Await, so anything
            // found here was sent by a case that should have been refused.
            Assert.All(invitees, client => Assert.Empty(client.Calls(ServerCalls.TableInviteMessage4)));
        }

        // Dario was named in five refused cases. That he can still be invited to the west seat
        // shows that none of them left an invitation or a claim on the seat.
        anna.Call(ClientCalls.SendInviteToSeatTable.With(dario.Id, West, table));
        Assert.Equal(West, dario.Await(ServerCalls.TableInviteMessage4)[2]);
    }

    [Fact]
    public void OnlyTheInvitedPlayerTakesTheOfferedSeatWhileItIsFree()
    {
        var (anna, bruno, carla, dario, elena) =
            (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"), server.LogIn("Dario"), server.LogIn("Elena"));
        var table = Reserve(anna);
        // West is offered to both Bruno and Carla: an offer does not hold the seat, and the first
        // to accept gets it.
        foreach (var (guest, seat) in new[] { (bruno, West), (carla, West), (dario, East) })
        {
            anna.Call(ClientCalls.SendInviteToSeatTable.With(guest.Id, seat, table));
            guest.Await(ServerCalls.TableInviteMessage4);
        }

        Accept(bruno, West, table);
        bruno.Await(ServerCalls.OpenInviteGameWindowNew);
        (string Case, ScriptedClient Guest, int Seat, long Table)[] cases =
        [
            ("not invited, for a seat offered to another", elena, East, table),
            ("another seat than the one offered", dario, North, table),
            ("a seat beyond the table", dario, 7, table),
            ("a table of nobody's", dario, East, table + 100),
            ("the seat taken since", carla, West, table),
        ];
        foreach (var (what, guest, seat, at) in cases)
        {
            var warnings = Warnings();
            // Elena's try is for a seat that is on offer, but to Dario, so the server has to check
            // who was invited and not just that an offer exists.
            Accept(guest, seat, at);
            server.Run(0.5f);
            Assert.True(warnings + 1 == Warnings(), what);
            Assert.Empty(guest.Calls(ServerCalls.OpenInviteGameWindowNew));
        }

        Assert.Equal(["Anna", "Bruno", "", ""], Seats(anna, table));
        // Dario's three wrong answers have not used up his invitation: the right seat at the right
        // table is still his to take.
        Accept(dario, East, table);
        dario.Await(ServerCalls.OpenInviteGameWindowNew);
        Assert.Equal(["Anna", "Bruno", "", "Dario"], Seats(anna, table));
    }

    [Fact]
    public void AnInvitationLapsesByItselfAfterFifteenSecondsOrWhenTheInviteeLetsItPass()
    {
        var (anna, bruno, carla) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"));
        var table = Reserve(anna);
        anna.Call(ClientCalls.SendInviteToSeatTable.With(bruno.Id, West, table));
        anna.Call(ClientCalls.SendInviteToSeatTable.With(carla.Id, East, table));
        bruno.Await(ServerCalls.TableInviteMessage4);
        carla.Await(ServerCalls.TableInviteMessage4);

        // After 14 seconds Carla's acceptance is still in time. Another 1.5 seconds bring the
        // total past 15, so Bruno's, sent at the same moment as hers, has lapsed.
        server.Run(PendingSeconds - 1);
        Accept(carla, East, table);
        carla.Await(ServerCalls.OpenInviteGameWindowNew);
        server.Run(1.5f);
        var warnings = Warnings();
        Accept(bruno, West, table);
        server.Run(0.5f);
        Assert.Equal(warnings + 1, Warnings());
        Assert.Empty(bruno.Calls(ServerCalls.OpenInviteGameWindowNew));

        // Lapsed, it no longer stands in the way of another; and the client's word that it let one pass withdraws it at once.
        anna.Call(ClientCalls.SendInviteToSeatTable.With(bruno.Id, West, table));
        // That a second invitation arrives proves that the lapsed one is gone, since a player with
        // one pending can't be invited again.
        bruno.Await(ServerCalls.TableInviteMessage4);
        bruno.Call(ClientCalls.RequestInviteTimeout.With(anna.Id, "Anna", "Burraco Reale 2vs2 1505"));
        // The acceptance follows the withdrawal with no run of the server between them, so the
        // withdrawal has to count from the moment it is handled and not from some later tick.
        Accept(bruno, West, table);
        server.Run(0.5f);
        Assert.Empty(bruno.Calls(ServerCalls.OpenInviteGameWindowNew));
        Assert.Equal(["Anna", "", "", "Carla"], Seats(anna, table));
    }

    [Fact]
    public void ATablesLinesStayAtTheTableEvenWithTheClubsMark()
    {
        var (anna, bruno, carla, elena) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"), server.LogIn("Elena"));
        // Bruno founds the club and Carla joins it. Anna shares only his table and Elena neither,
        // so each listener stands for a different audience.
        Join(carla, Found(bruno, "Amici"));
        var table = Reserve(anna);
        anna.Call(ClientCalls.SendInviteToSeatTable.With(bruno.Id, North, table));
        bruno.Await(ServerCalls.TableInviteMessage4);
        Accept(bruno, North, table);
        bruno.Await(ServerCalls.OpenInviteGameWindowNew);

        Say(bruno, ChatType.Table, "@ciao");
        Say(bruno, ChatType.Public, "@al club");

        // The chat type decides before the mark does: the table line goes to Anna although it
        // starts with "@", and the public line with the same mark goes to the club and passes her
        // by.
        Assert.Equal([(ChatType.Table, "Bruno", "@ciao")], Lines(anna));
        Assert.Equal([(ChatType.Table, "Bruno", "@ciao"), (ChatType.Public, "Bruno", "@al club")], Lines(bruno));
        Assert.Equal([(ChatType.Public, "Bruno", "@al club")], Lines(carla));
        Assert.Empty(Lines(elena));
    }

    [Fact]
    public void TheHostAloneOpensTheTableToEverybodyAndThenItIsAnyOther()
    {
        var (anna, bruno, carla, elena) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"), server.LogIn("Elena"));
        var table = Reserve(anna);
        anna.Call(ClientCalls.SendInviteToSeatTable.With(bruno.Id, North, table));
        bruno.Await(ServerCalls.TableInviteMessage4);
        Accept(bruno, North, table);
        bruno.Await(ServerCalls.OpenInviteGameWindowNew);

        // A guest may not open the table: his request costs one warning, and outsiders still don't
        // find the table in their list.
        var warnings = Warnings();
        bruno.Call(ClientCalls.RequestOpenReservedSlot.With(table));
        server.Run(0.5f);
        Assert.Equal(warnings + 1, Warnings());
        Assert.DoesNotContain(table, ListedTables(elena));

        anna.Call(ClientCalls.RequestOpenReservedSlot.With(table));
        server.Run(0.5f);
        Assert.Contains(table, ListedTables(elena));
        // Elena was never invited, so taking the seat shows that the table now follows the rules
        // of an open one. Carla, another outsider, may now be told the seats too.
        Assert.Equal(1, Sit(elena, table, East));
        Assert.Equal(["Anna", "", "Bruno", "Elena"], Seats(carla, table));

        // Its host is now a player like the others, whose leaving sends nobody away.
        Assert.Equal(1, Sit(anna, -3, -3));
        server.Run(0.5f);
        // At a table that is still reserved, the host's leaving would have sent Bruno this call.
        Assert.Empty(bruno.Calls(ServerCalls.ResetInviteTableLeaderLeave));
        Assert.Equal(["", "", "Bruno", "Elena"], Seats(carla, table));
    }

    [Theory]
    [InlineData("sends everybody away")]
    [InlineData("gets up")]
    [InlineData("drops")]
    public void WhenTheHostLeavesHisGuestsGoBackToTheLobbyAndTheTableCloses(string how)
    {
        var (anna, bruno, carla, elena) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"), server.LogIn("Elena"));
        // Elena only watches: she asks for the lobby's head counts before the table exists, so
        // that SeatedAtReale has a count to read.
        elena.Call(ClientCalls.MonitorHostPage.With(true));
        ListedTables(elena);
        // Later counts are compared with this one, so the test does not depend on how many were
        // seated before Anna reserved her table.
        var seatedBefore = SeatedAtReale(elena);
        var table = Reserve(anna);
        foreach (var (guest, seat) in new[] { (bruno, West), (carla, North) })
        {
            anna.Call(ClientCalls.SendInviteToSeatTable.With(guest.Id, seat, table));
            guest.Await(ServerCalls.TableInviteMessage4);
            Accept(guest, seat, table);
            guest.Await(ServerCalls.OpenInviteGameWindowNew);
        }

        var warnings = Warnings();
        bruno.Call(ClientCalls.RequestOpenReservedSlotAndKickAll.With(table));
        server.Run(0.5f);
        Assert.Equal(warnings + 1, Warnings());
        // The three are the host and her two guests. The count also shows that Bruno's refused
        // request sent nobody away.
        Assert.Equal(seatedBefore + 3, SeatedAtReale(elena));

        switch (how)
        {
            case "sends everybody away":
                // The host sends the others away and then gets up herself, two calls in that
                // order; the guests must be told just as when she only gets up.
                anna.Call(ClientCalls.RequestOpenReservedSlotAndKickAll.With(table));
                Assert.Equal(1, Sit(anna, -3, -3));
                break;
            case "gets up":
                // Table -3 with seat -3 asks to leave the seat, and feedback 1 confirms it.
                Assert.Equal(1, Sit(anna, -3, -3));
                break;
            default:
                anna.Disconnect();
                break;
        }

        // Await fails the test if the call doesn't come; Empty checks that it carries no
        // arguments.
        Assert.Empty(bruno.Await(ServerCalls.ResetInviteTableLeaderLeave));
        Assert.Empty(carla.Await(ServerCalls.ResetInviteTableLeaderLeave));
        Assert.Equal(seatedBefore, SeatedAtReale(elena));
        // Seats sent while the table still stood would look like an answer, so they are dropped
        // before asking about the closed table.
        ForgetSeats(bruno);
        bruno.Call(ClientCalls.RequestTableInfo.With(table));
        server.Run(0.5f);
        Assert.Empty(bruno.Calls(ServerCalls.SendTableInformationNew));
        // Only the guests are sent back; the host, who left by herself, gets no such call in any
        // of the three ways.
        Assert.Empty(anna.Calls(ServerCalls.ResetInviteTableLeaderLeave));
    }

    /// <summary>
    /// Returns the id that the server gives the new table, which the other calls need. The players
    /// argument is the size code, and the 1505 and the variant sent here come back in the
    /// invitations that the tests compare.
    /// </summary>
    private static long Reserve(ScriptedClient host, int players = FourPlayers)
    {
        host.Call(ClientCalls.CreateGameReservedNew_134.With("Amici", "", players, 1505, true, Reale, 0, 0, 0, 0, 2, "", ""));
        return (long)host.Await(ServerCalls.IDTableOpened)[0]!;
    }

    /// <summary>
    /// Reads the chat lines without taking them out of the inbox, as type, sender and text in the
    /// order they came.
    /// </summary>
    private static List<(ChatType, string, string)> Lines(ScriptedClient client) =>
        [.. client.Inbox.Select(packet => packet.Record).OfType<GameActionChat134>()
            .Select(line => ((ChatType)line.m_ucType, line.m_szSenderName, line.m_szString))];

    private void Say(ScriptedClient speaker, ChatType type, string text)
    {
        speaker.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)type, m_szString = text });
        server.Run(0.5f);
    }

    /// <summary>
    /// Sends the answer and waits for nothing, because callers expect either the table's window or
    /// a refusal and check for it themselves.
    /// </summary>
    private static void Accept(ScriptedClient guest, int seat, long table) => guest.Call(ClientCalls.AcceptInviteAtTable.With(seat, table));

    /// <summary>
    /// Waits for the feedback to this request, so that the seat has been taken, left or refused by
    /// the time the code is returned.
    /// </summary>
    private static int Sit(ScriptedClient client, long table, int seat)
    {
        client.Call(ClientCalls.ChangeLobbySeat.With(table, seat, ""));
        return (int)client.Await(ServerCalls.ChangeLobbySeatFeedback)[0]!;
    }

    /// <summary>The names in the four seats, as the one who asks is told them.</summary>
    private static string[] Seats(ScriptedClient client, long table)
    {
        ForgetSeats(client);
        client.Call(ClientCalls.RequestTableInfo.With(table));
        // Position in the array is the seat's number, with an empty string for a free seat:
        // ["Anna", "Bruno", "", "Dario"] leaves only seat 2 free.
        return [.. client.Await(ServerCalls.SendTableInformationNew)[2..6].Cast<string>()];
    }

    /// <summary>Drops the seats that the server sent by itself at earlier changes, which are no answer to the next question.</summary>
    private static void ForgetSeats(ScriptedClient client) =>
        client.Inbox.RemoveAll(packet => packet.Record is RemoteCall { m_szString: nameof(ServerCalls.SendTableInformationNew) });

    private static long[] ListedTables(ScriptedClient client)
    {
        client.Send(ePacketId.PACKET_CLIENT_MASTERSERVER_LIST_REQUEST_NEW, new VariantTableListRequest { ListType = 1, Variant = Reale });
        // Records are separated by "|" and the part before the first one is skipped. The id is the
        // fourth line of a record, so "head|a\nb\nc\n17" gives 17. A list without records gives an
        // empty array.
        return [.. client.Await<TableList>().Text.Split('|').Skip(1).Select(record => long.Parse(record.Split('\n')[3]))];
    }

    /// <summary>
    /// Counts the warnings of the server's whole life, so a caller needs the number from just
    /// before the call that it checks.
    /// </summary>
    private int Warnings() => server.Log.Count(line => line.Level == LogLevel.Warning);

    /// <summary>Those seated at tables of the variant, as the latest head count told a player who looks at the lobby.</summary>
    private int SeatedAtReale(ScriptedClient watcher)
    {
        // The run gives the server time to send a fresh count. Counts pile up in the inbox, so the
        // last one is read, and the variant's number is the index into its values.
        server.Run(0.5f);
        return (int)watcher.Calls(ServerCalls.ServerSeatedCountV2).Last()[Reale]!;
    }
}
