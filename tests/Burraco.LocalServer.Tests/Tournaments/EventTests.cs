/*
 * Drives the event slots through scripted clients and reads the server's answers by position, with
 * the constants below as indices into an EventStatusNew2021 list. A test logs players in, sends
 * joins, leaves or chat commands, lets the server's clock run, and then compares calls, gold and
 * log lines. Await takes the call it returns out of the client's inbox, while Calls only looks, so
 * an empty Calls after an Await shows that nothing came twice. Inbox.Clear drops older calls that
 * a later Await could mistake for the new answer.
 */
namespace Burraco.LocalServer.Tests;

/// <summary>The two event slots and the tournament event that runs in the first by default: what each player is told, joins and
/// leaves handed to the slot's kind, the administrators' commands, and the knock-out with its prizes.</summary>
public sealed class EventTests : IDisposable
{
    /// <summary>
    /// The kind of the tournament event, the same number that the command "!event 1 4 10" gives as
    /// its second argument.
    /// </summary>
    private const int Tournament = 4;

    // Where the values stand in an event state.
    private const int Number = 0;
    private const int Active = 6;
    private const int Kind = 8;
    private const int Stage = 9;
    /// <summary>
    /// 0 before an entry and after the run has ended, 2 while a game is searched for, 1 after a
    /// win, until the player goes on.
    /// </summary>
    private const int State = 10;
    private const int Players = 11;
    private const int Target = 12;
    private const int Price = 14;

    /// <summary>
    /// The test framework makes a new instance of the class for each test and each row of a theory,
    /// so no gold, slot or entry carries over.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void EachLoginAndEachRequestTellWhetherTournamentsRunAndBothSlots()
    {
        var anna = server.LogIn("Anna");
        // The first pass reads what the login sent by itself, the second what the request brings.
        foreach (var asking in new[] { false, true })
        {
            if (asking)
            {
                anna.Inbox.Clear();
                anna.Call(ClientCalls.RequestUpdateEventAndTournament.With());
            }

            Assert.Equal<object?>([true, ""], anna.Await(ServerCalls.TournamentsStatusV2));
            // The slots are told in order, so two waits for the same call give slot 0 and then
            // slot 1.
            var (first, second) = (anna.Await(ServerCalls.EventStatusNew2021), anna.Await(ServerCalls.EventStatusNew2021));
            Assert.Equal((0, 1, Tournament, 0, 0, "50"), ((int)first[Number]!, (int)first[Active]!, (int)first[Kind]!, (int)first[Stage]!, (int)first[State]!, (string)first[Price]!));
            Assert.Equal((1, 0), ((int)second[Number]!, (int)second[Active]!));
            // Index 15 is the time left in seconds. Some may have passed since the start, hence a
            // range and not an exact number.
            Assert.InRange((int)first[15]!, 1, (int)TournamentSettings.Brisk.EventSeconds);
        }
    }

    [Fact]
    public void JoinsOfSlotsThatDoNotRunAreRefusedAndAdministratorsMoveTheSlots()
    {
        server.RegisterAdministrator("Capo");
        var (administrator, anna) = (server.LogIn("Capo"), server.LogIn("Anna"));

        // A slot that does not exist is the client's fault; one that does not run is told, and the tournament event says no.
        anna.Inbox.Clear();
        anna.Call(ClientCalls.RequestEventJoin2021.With(2, "2;1005;30"));
        anna.Call(ClientCalls.RequestEventJoin2021.With(1, "2;1005;30"));
        Assert.Equal("This event is not running.", anna.Await(ServerCalls.NotifyShowNew)[1]);
        Assert.Contains(server.Log, line => line.Text == $"Player {anna.Id} asked to join event slot 2, which does not exist.");

        Say(anna, "!event close 0");
        Say(administrator, "!event close 0");
        Assert.Equal(0, anna.Await(ServerCalls.EventClosedNew)[0]);
        anna.Call(ClientCalls.RequestEventJoin2021.With(0, "2;1005;30"));
        // A closed tournament slot refuses with a result of 0, not with the notice that slot 1
        // gave above.
        Assert.Equal(0, anna.Await(ServerCalls.EventTournamentRegisterResult)[0]);

        // The second slot takes the tournament event too, as it takes the collection events.
        Say(administrator, "!event 1 0 10");
        Assert.Equal("Event 1 is open: kind 0, for 10 minutes.", administrator.Calls(ServerCalls.NotifyShowNew).Last()[1]);
        // Drops the state sent when kind 0 opened, so that the next wait finds that of kind 4.
        anna.Inbox.Clear();
        Say(administrator, "!event 1 4 10");
        var opened = anna.Await(ServerCalls.EventStatusNew2021);
        // The command takes minutes and the state tells seconds: 10 minutes are 600.
        Assert.Equal((1, 1, Tournament, 600), ((int)opened[Number]!, (int)opened[Active]!, (int)opened[Kind]!, (int)opened[15]!));
        anna.Call(ClientCalls.RequestEventJoin2021.With(1, "2;1005;30"));
        Assert.Equal(1, anna.Await(ServerCalls.EventTournamentRegisterResult)[0]);

        // Its time up, the slot closes by itself.
        server.Run(600);
        Assert.Equal(1, anna.Await(ServerCalls.EventClosedNew)[0]);
    }

    /// <summary>
    /// Each row spoils one part of a choice that is otherwise accepted, such as "2;1005;30": the
    /// players, the target, a missing third value, one that is no number, a negative one.
    /// </summary>
    [Theory]
    [InlineData("3;1005;30")]
    [InlineData("2;2005;30")]
    [InlineData("2;1005")]
    [InlineData("2;1005;x")]
    [InlineData("-2;1005;30")]
    public void OptionsThatNoPanelOffersTakeNoGold(string options)
    {
        var anna = server.LogIn("Anna");
        var gold = server.GoldOf(anna.Id);
        anna.Call(ClientCalls.RequestEventJoin2021.With(0, options));
        Assert.Equal(0, anna.Await(ServerCalls.EventTournamentRegisterResult)[0]);
        Assert.Equal(gold, server.GoldOf(anna.Id));
    }

    [Fact]
    public void AKnockOutPaysItsEntryOnceGoesOnAfterEachWinAndPaysThePlaceOnce()
    {
        var anna = server.LogIn("Anna");
        // With exactly 100, the gold reads 50 after the entry and 50 + 75 = 125 after the prize; a
        // second entry or prize would show at once.
        server.SetGold(anna.Id, 100);
        anna.Inbox.Clear();

        anna.Call(ClientCalls.RequestEventJoin2021.With(0, "4;1505;30"));
        Assert.Equal(1, anna.Await(ServerCalls.EventTournamentRegisterResult)[0]);
        var searching = anna.Await(ServerCalls.EventStatusNew2021);
        Assert.Equal((0, 2, 4, 1505), ((int)searching[Stage]!, (int)searching[State]!, (int)searching[Players]!, (int)searching[Target]!));
        Assert.Equal(50, server.GoldOf(anna.Id));

        // Nobody else looks for the same game, so computers take the other seats after the pairing time.
        anna.Await(ServerCalls.IsAEventTournamentTable, (float)TournamentSettings.Brisk.PairingSeconds + 5);
        server.EndMatchOf(anna.Id, wins: true);
        server.RunUntil(() => anna.Calls(ServerCalls.EventStatusNew2021).Any(state => (int)state[Stage]! == 1), "the semi-final's state");
        Assert.Equal(1, (int)FirstSlot(anna).Last()[State]!);

        // Closing the panel only stops a search: the entry stays, and going on takes no new entry.
        anna.Call(ClientCalls.RequestLeaveEvent.With());
        anna.Call(ClientCalls.RequestEventJoin2021.With(0, "4;1505;30"));
        anna.Call(ClientCalls.RequestLeaveEvent.With());
        // Runs past the pairing time, when computers would have filled a table if the search were
        // still on.
        server.Run((float)TournamentSettings.Brisk.PairingSeconds + 1);
        Assert.Null(server.TableOf(anna.Id));
        anna.Call(ClientCalls.RequestEventJoin2021.With(0, "4;1505;30"));
        anna.Await(ServerCalls.IsAEventTournamentTable, (float)TournamentSettings.Brisk.PairingSeconds + 5);
        Assert.Equal(50, server.GoldOf(anna.Id));

        server.EndMatchOf(anna.Id, wins: false);
        Assert.Equal<object?>([75, 30, 0, 3], anna.Await(ServerCalls.TournamentEventEnd));
        // The wait above took the one end call; a further second shows that no other follows.
        server.Run(1);
        Assert.Empty(anna.Calls(ServerCalls.TournamentEventEnd));
        Assert.Equal(50 + 75, server.GoldOf(anna.Id));
        Assert.Equal(0, (int)FirstSlot(anna).Last()[State]!);
    }

    [Fact]
    public void PeopleOfTheSameChoicesMeetAndOneInAnEventEntersNoTournament()
    {
        var (anna, bruno, carla) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"));
        anna.Call(ClientCalls.RequestEventJoin2021.With(0, "2;1005;30"));
        // Carla asks between the two others but for 1505 points, so pairing by order of arrival
        // alone would seat her with Anna.
        carla.Call(ClientCalls.RequestEventJoin2021.With(0, "2;1505;30"));
        bruno.Call(ClientCalls.RequestEventJoin2021.With(0, "2;1005;30"));
        anna.Await(ServerCalls.IsAEventTournamentTable, 1);
        // Sorted on both sides, because the seats may come in either order.
        Assert.Equal(server.TableOf(anna.Id)!.AccountIds.OrderBy(id => id), new[] { anna.Id, bruno.Id }.OrderBy(id => id));
        Assert.Null(server.TableOf(carla.Id));

        // Carla has no table yet, but her search already counts as being in the event.
        carla.Inbox.Clear();
        carla.Call(ClientCalls.RequestTournamentJoin.With(server.OpenTournament(1)));
        Assert.Equal("You are already in a tournament or in the tournament event.", carla.Await(ServerCalls.NotifyShowNew)[1]);
    }

    [Fact]
    public void ARestartGivesBackTheEntriesOfRunsNotEnded()
    {
        var anna = server.LogIn("Anna");
        var gold = server.GoldOf(anna.Id);
        anna.Call(ClientCalls.RequestEventJoin2021.With(0, "2;1005;30"));
        // Waits for the entry to be confirmed, so that the gold is read after the 50 were taken.
        Assert.Equal(1, anna.Await(ServerCalls.EventTournamentRegisterResult)[0]);
        Assert.Equal(gold - 50, server.GoldOf(anna.Id));

        server.Restart();
        Assert.Equal(gold, server.GoldOf(anna.Id));
    }

    /// <summary>
    /// Both slots send the same call, so the states of the second must be left out before Last
    /// gives the newest of the first.
    /// </summary>
    private static IEnumerable<object?[]> FirstSlot(ScriptedClient client) =>
        client.Calls(ServerCalls.EventStatusNew2021).Where(state => (int)state[Number]! == 0);

    /// <summary>
    /// Commands travel as public chat. The short run lets the server handle the line before the
    /// caller looks at the inbox.
    /// </summary>
    private void Say(ScriptedClient speaker, string text)
    {
        speaker.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)ChatType.Public, m_szString = text });
        server.Run(0.2f);
    }
}
