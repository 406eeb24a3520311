/*
 * Plays whole tournaments against a test server: players enter with a known amount of gold,
 * computers or other players fill the places, and EndMatchOf or a clock that runs out decides the
 * matches. Progress is read from TournamentMatchListInfo, which AwaitBracket filters by status and
 * Bracket takes apart; the tournament's page is read by index. Most checks end in a sum of gold,
 * so an entry, refund or prize booked twice shows. Await removes the call it returns from the
 * inbox and Calls does not, which the checks for a single answer rely on. Tests that need other
 * settings build their own host and pass it to the static helpers.
 */
namespace Burraco.LocalServer.Tests;

/// <summary>The sit-and-go tournaments on the brisk settings: entries and their gold, the rights checked, the turns at real
/// tournament tables, the prizes and cups, and what a restart gives back.</summary>
public sealed class TournamentTests : IDisposable
{
    // The statuses of a match list.
    private const int Playing = 1;
    private const int Finished = 2;
    private const int Waiting = 6;
    /// <summary>
    /// The winner of a match that is not the last sees TurnOver, then Waiting during the pause,
    /// then Playing again.
    /// </summary>
    private const int TurnOver = 9;

    /// <summary>
    /// Places and waiting times are taken from here and not written out, so the tests follow when
    /// these settings change.
    /// </summary>
    private static readonly TournamentSettings Brisk = TournamentSettings.Brisk;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void TheListOffersBothDefinitionsAndAnEntryIsTakenOnceAndGivenBackOnceBeforeTheStart()
    {
        var anna = LogInWith("Anna", gold: 100);
        anna.Call(ClientCalls.PlayerRequestListOfTournamentsAvailable.With());
        var (singles, pairs) = (server.OpenTournament(1), server.OpenTournament(2));
        // The leading 2 counts the definitions, each of which takes seven values: first its id,
        // its entry in gold and its target. Singles cost 50 and pairs 100, the amounts by which
        // the gold falls in the tests below.
        Assert.Equal<object?>(
            [2, $"{singles};50;1005;0;{Brisk.SinglesPlaces};1;2;{pairs};100;1505;0;{Brisk.PairsPlaces};2;2;"],
            anna.Await(ServerCalls.TournamentsWaitRegisterToClient2019));

        // Two quick confirms take the entry once; the second is answered with the page again.
        anna.Call(ClientCalls.RequestTournamentJoin.With(singles));
        anna.Call(ClientCalls.RequestTournamentJoin.With(singles));
        // Each of the two requests gets a page and a match list, so both are awaited twice.
        foreach (var _ in new[] { 1, 2 })
        {
            var page = anna.Await(ServerCalls.TournamentMode);
            // Index 0 holds the places, 8 the entry, 11 how many have entered, 15 whether the
            // asker is one of them, and 16 the id.
            Assert.Equal((Brisk.SinglesPlaces, 50, 1, true, singles), ((int)page[0]!, (int)page[8]!, (int)page[11]!, (bool)page[15]!, (int)page[16]!));
            Assert.Equal(1, anna.Await(ServerCalls.TournamentMatchListInfo)[4]);
        }

        Assert.Equal(50, server.GoldOf(anna.Id));
        // One change, to 1, although two requests were sent: the second did not count Anna again.
        Assert.Equal([1], anna.Calls(ServerCalls.TournamentNumberRegisterChange).Select(call => (int)call[0]!));

        // Leaving asks first; the refund comes once, whatever is sent again.
        anna.Call(ClientCalls.RequestLeaveTournament.With(singles));
        anna.Await(ServerCalls.LeaveTournamentConfirm);
        anna.Call(ClientCalls.RequestForceLeaveTournament.With(singles));
        anna.Call(ClientCalls.RequestForceLeaveTournament.With(singles));
        Assert.Equal(50, anna.Await(ServerCalls.GoldPartecipationRefounded)[0]);
        anna.Await(ServerCalls.LeaveTournamentMode);
        // Gives a second refund time to arrive before its absence is checked.
        server.Run(0.5f);
        Assert.Empty(anna.Calls(ServerCalls.GoldPartecipationRefounded));
        Assert.Equal(100, server.GoldOf(anna.Id));

        // Entering again takes a new entry, and its refund is given back again.
        anna.Call(ClientCalls.RequestTournamentJoin.With(singles));
        anna.Await(ServerCalls.TournamentMode);
        Assert.Equal(50, server.GoldOf(anna.Id));
        anna.Call(ClientCalls.RequestForceLeaveTournament.With(singles));
        Assert.Equal(50, anna.Await(ServerCalls.GoldPartecipationRefounded)[0]);
        Assert.Equal(100, server.GoldOf(anna.Id));
    }

    [Theory]
    [InlineData(Language.Italian, "Sei già iscritto a un torneo o all'evento dei tornei.", "Lascia prima il tuo tavolo o la coda della partita veloce.")]
    [InlineData(Language.English, "You are already in a tournament or in the tournament event.", "Leave your table or your quick-match queue first.")]
    [InlineData(Language.Portuguese, "Você já está inscrito em um torneio ou no evento de torneios.", "Saia primeiro da sua mesa ou da fila da partida rápida.")]
    public void ARefusedEntryIsExplainedInThePlayersLanguage(Language language, string entered, string seated)
    {
        var (singles, pairs) = (server.OpenTournament(1), server.OpenTournament(2));
        var anna = LogInWith("Anna", gold: 500);
        var bruno = LogInWith("Bruno", gold: 500);
        // The language is set before anything is refused, as the notice is written in the one the
        // player has at that moment.
        foreach (var client in new[] { anna, bruno })
        {
            client.Call(ClientCalls.ClientChangeLanguage.With((int)language));
        }

        anna.Call(ClientCalls.RequestTournamentJoin.With(pairs));
        anna.Await(ServerCalls.TournamentMode);
        server.StartMatch(eRuleType.BURRACO_ITALIAN, 0, bruno.Id, null);
        server.Run(0.2f);
        // Anna is refused for her entry in the pairs and Bruno for his table, though both ask for
        // the same open singles.
        foreach (var (client, notice) in new[] { (anna, entered), (bruno, seated) })
        {
            // Clears earlier notices, so that the one read next answers this request.
            client.Inbox.Clear();
            client.Call(ClientCalls.RequestTournamentJoin.With(singles));
            Assert.Equal(notice, client.Await(ServerCalls.NotifyShowNew)[1]);
        }
    }

    [Fact]
    public void ThePageOffersOnlyThePrizeBandsThatItsSidesCanReach()
    {
        var (singles, pairs) = (server.OpenTournament(1), server.OpenTournament(2));
        var anna = LogInWith("Anna", gold: 500);
        // Index 9 lists the gold of the bands and index 17 their points, best band first. In
        // singles the winner gets 150 gold and 100 points, the runner-up 80 and 60, as the reports
        // in later tests show.
        foreach (var (id, gold, points) in new[] { (singles, "150,80,35", "100,60,30"), (pairs, "300,180,60", "150,90,45") })
        {
            anna.Call(ClientCalls.RequestTournamentInformations.With(id));
            var page = anna.Await(ServerCalls.TournamentMode);
            Assert.Equal((gold, points), ((string)page[9]!, (string)page[17]!));
        }
    }

    [Fact]
    public void EveryRightIsCheckedBeforeAnyGoldIsTaken()
    {
        var (singles, pairs) = (server.OpenTournament(1), server.OpenTournament(2));
        // One short of the 50 that a singles entry costs, the nearest amount that must be refused.
        var poor = LogInWith("Povero", gold: 49);
        var entered = LogInWith("Anna", gold: 500);
        var playing = LogInWith("Bruno", gold: 500);
        var queued = LogInWith("Carla", gold: 500);
        entered.Call(ClientCalls.RequestTournamentJoin.With(pairs));
        entered.Await(ServerCalls.TournamentMode);
        server.StartMatch(eRuleType.BURRACO_ITALIAN, 0, playing.Id, null);
        queued.Call(ClientCalls.RequestGameFastJoin.With(1, 0, 1505));
        // Lets the match start and the quick-match request reach the queue; otherwise the refusals
        // below would have nothing to rest on.
        server.Run(0.2f);

        poor.Call(ClientCalls.RequestTournamentJoin.With(singles));
        Assert.Equal(300, poor.Await(ServerCalls.NoGoldForTournament)[0]);
        foreach (var (client, notice) in new[]
        {
            (entered, "You are already in a tournament or in the tournament event."),
            (playing, "Leave your table or your quick-match queue first."),
            (queued, "Leave your table or your quick-match queue first."),
        })
        {
            client.Inbox.Clear();
            client.Call(ClientCalls.RequestTournamentJoin.With(singles));
            Assert.Equal(notice, client.Await(ServerCalls.NotifyShowNew)[1]);
        }

        // Only the entry in the pairs was paid, 500 - 100 = 400; the four refusals took nothing.
        Assert.Equal((49, 400, 500, 500), (server.GoldOf(poor.Id), server.GoldOf(entered.Id), server.GoldOf(playing.Id), server.GoldOf(queued.Id)));

        // One who has entered takes no quick match.
        entered.Call(ClientCalls.RequestGameFastJoin.With(1, 0, 1505));
        server.Run(0.2f);
        Assert.Contains(server.Log, line => line.Text == $"Player {entered.Id} asked for a quick match that cannot be had.");

        // An unknown tournament is answered by nothing; a force-leave of what one has not entered does nothing either.
        poor.Call(ClientCalls.RequestTournamentInformations.With(999));
        poor.Call(ClientCalls.RequestForceLeaveTournament.With(pairs));
        server.Run(0.5f);
        Assert.Empty(poor.Calls(ServerCalls.TournamentMode));
        Assert.Empty(poor.Calls(ServerCalls.GoldPartecipationRefounded));
        // The force-leave sent by another player did not give back Anna's entry either.
        Assert.Equal(400, server.GoldOf(entered.Id));
    }

    [Fact]
    public void ComputersFillATournamentWhoseWinnerPlaysRealTablesAndIsPaidHisBandAndHisCup()
    {
        var anna = LogInWith("Anna", gold: 100);
        var looker = server.LogIn("Dario");
        var singles = server.OpenTournament(1);
        // Opening the page is enough for Dario to be told of later entries and of the start,
        // without entering himself.
        looker.Call(ClientCalls.RequestTournamentInformations.With(singles));
        Assert.False((bool)looker.Await(ServerCalls.TournamentMode)[15]!);
        anna.Call(ClientCalls.RequestTournamentJoin.With(singles));
        anna.Await(ServerCalls.TournamentMode);
        Assert.Equal(1, looker.Await(ServerCalls.TournamentNumberRegisterChange)[0]);

        // After the fill time computers take the places left; whoever looked on is told that it began.
        Assert.Equal(singles, looker.Await(ServerCalls.TournamentIsNowStarted, (float)Brisk.FillSeconds + 1)[0]);
        var semi = AwaitBracket(anna, Playing);
        Assert.Equal((0, 1), (semi.Turn, semi.PlayerStatus));
        // Two matches in the first turn mean four sides, so the winner of one has only the final
        // left.
        Assert.Equal(2, semi.Matches.Length);
        // The semicolons keep an id from matching inside a longer number, as 7 would in 17;
        // Bracket.Of puts them around each match for this.
        Assert.Contains(semi.Matches, match => match.Contains($";{anna.Id};", StringComparison.Ordinal));
        // The clocks of both teams, still full when the table opens.
        Assert.Equal<object?>([Brisk.TeamClockSeconds, Brisk.TeamClockSeconds], anna.Await(ServerCalls.IsATournamentTable));

        server.EndMatchOf(anna.Id, wins: true);
        // The statuses must be awaited in the order they are sent, because AwaitBracket throws
        // away the lists it passes over.
        AwaitBracket(anna, TurnOver);
        Assert.Equal(Waiting, AwaitBracket(anna, Waiting).Status);
        // The final begins only after the pause between turns, so the limit is that pause and a
        // margin.
        var final = AwaitBracket(anna, Playing, (float)Brisk.TurnWaitSeconds + 5);
        Assert.Equal(1, final.Turn);
        Assert.Single(final.Matches);
        anna.Await(ServerCalls.IsATournamentTable);

        server.EndMatchOf(anna.Id, wins: true);
        Assert.Equal<object?>([150, 100, true], anna.Await(ServerCalls.TournamentPlayerReport));
        var end = AwaitBracket(anna, Finished);
        Assert.Equal(("Anna", 2), (end.Winner, end.PlayerStatus));
        anna.Await(ServerCalls.YourTournamentClosed);
        // The entry is not returned to the winner: 100 - 50 + 150 = 200.
        Assert.Equal(100 - 50 + 150, server.GoldOf(anna.Id));

        anna.Call(ClientCalls.RequestStatisticTournaments.With(anna.Id));
        Assert.Equal<object?>([1, 0, 0, 0], anna.Await(ServerCalls.TournamentTrophieProfile));
        // Another singles tournament has opened under a new id, so players can go on entering.
        Assert.NotEqual(singles, server.OpenTournament(1));
    }

    [Fact]
    public void ATeamClockThatRunsOutEndsTheMatchAndTheLoserIsReportedHisBand()
    {
        using var host = new TestServer(options => options with
        {
            Tournaments = options.Tournaments with { SinglesPlaces = 2, TeamClockSeconds = 62 },
        });
        var (anna, bruno) = (LogInWith(host, "Anna", 100), LogInWith(host, "Bruno", 100));
        var id = host.OpenTournament(1);
        anna.Call(ClientCalls.RequestTournamentJoin.With(id));
        bruno.Call(ClientCalls.RequestTournamentJoin.With(id));

        // Full, it starts at once. Nobody moves, so a side runs out of time, after a warning at one minute.
        foreach (var client in new[] { anna, bruno })
        {
            Assert.Equal<object?>([62f, 62f], client.Await(ServerCalls.IsATournamentTable));
        }

        host.RunUntil(
            () => anna.Calls(ServerCalls.TournamentPlayerReport).Any() && bruno.Calls(ServerCalls.TournamentPlayerReport).Any(),
            "the reports", 400);
        // Single also fails if a player is sent two reports.
        var reports = new[] { anna, bruno }.Select(client => client.Calls(ServerCalls.TournamentPlayerReport).Single());
        // Which side runs out of time first is left open, so the reports are sorted by gold, the
        // winner's first.
        Assert.Equal([[150, 100, true], [80, 60, false]], reports.OrderByDescending(report => (int)report[0]!));
        // The alerts of both players are put together, since it is enough that one of them was
        // warned.
        var alerts = new[] { anna, bruno }.SelectMany(client => client.Calls(ServerCalls.AlertTournamentTime)).Select(alert => (int)alert[0]!);
        Assert.Contains(60, alerts);
        Assert.DoesNotContain(300, alerts);
        // The sum is the same whoever wins: 200 for the winner and 130 for the loser, 330
        // together.
        Assert.Equal((100 - 50 + 150) + (100 - 50 + 80), host.GoldOf(anna.Id) + host.GoldOf(bruno.Id));
    }

    [Fact]
    public void ASingleUnderWayGivesUpHisMatchWithNoPrizeWhileACoupleCannotLeave()
    {
        using var host = new TestServer(options => options with { Tournaments = options.Tournaments with { PairsPlaces = 4 } });
        var (anna, bruno) = (LogInWith(host, "Anna", 500), LogInWith(host, "Bruno", 500));
        var (singles, pairs) = (host.OpenTournament(1), host.OpenTournament(2));
        anna.Call(ClientCalls.RequestTournamentJoin.With(singles));
        bruno.Call(ClientCalls.RequestTournamentJoin.With(pairs));
        // Both tournaments fill up after the same time, so once Anna has her table Bruno's needs
        // only the usual wait.
        anna.Await(ServerCalls.IsATournamentTable, (float)Brisk.FillSeconds + 5);
        bruno.Await(ServerCalls.IsATournamentTable);

        // In a pairs tournament under way the first request already fails; no confirmation is
        // offered as it is to Anna.
        bruno.Call(ClientCalls.RequestLeaveTournament.With(pairs));
        bruno.Await(ServerCalls.Tournament4leavefailed);
        anna.Call(ClientCalls.RequestLeaveTournament.With(singles));
        anna.Await(ServerCalls.LeaveTournamentConfirm);
        anna.Call(ClientCalls.RequestForceLeaveTournament.With(singles));
        anna.Await(ServerCalls.LeaveTournamentMode);
        host.RunUntil(() => host.TableOf(anna.Id) is null, "her table to end");
        // A further second for a report or refund that might follow the end of the table; there
        // must be none, which leaves 500 - 50 = 450.
        host.Run(1);
        Assert.Empty(anna.Calls(ServerCalls.TournamentPlayerReport));
        Assert.Empty(anna.Calls(ServerCalls.GoldPartecipationRefounded));
        Assert.Equal(450, host.GoldOf(anna.Id));

        // Out of it, she may take a quick match at once; he, still in his, may not.
        foreach (var client in new[] { anna, bruno })
        {
            // The same request from both shows the difference: Anna's entry ended when she gave
            // up, Bruno's still binds him.
            client.Call(ClientCalls.RequestGameFastJoin.With(1, 0, 1505));
        }

        host.RunUntil(() => host.TableOf(anna.Id) is not null, "her quick match");
        Assert.Contains(host.Log, line => line.Text == $"Player {bruno.Id} asked for a quick match that cannot be had.");
    }

    [Fact]
    public void ARestartCallsOffTournamentsUnderWayAndGivesBackTheEntriesOfThoseStillIn()
    {
        var (anna, bruno) = (LogInWith("Anna", 100), LogInWith("Bruno", 100));
        var (singles, pairs) = (server.OpenTournament(1), server.OpenTournament(2));
        anna.Call(ClientCalls.RequestTournamentJoin.With(singles));
        bruno.Call(ClientCalls.RequestTournamentJoin.With(pairs));
        anna.Await(ServerCalls.IsATournamentTable, (float)Brisk.FillSeconds + 5);
        // The entries are 50 and 100, so Bruno has nothing left, and the refunds below cannot be
        // mistaken for gold he kept.
        Assert.Equal((50, 0), (server.GoldOf(anna.Id), server.GoldOf(bruno.Id)));

        server.Restart();
        // The second restart shows that the refund is booked once: a repeated one would bring Anna
        // to 150.
        server.Restart();
        Assert.Equal((100, 100), (server.GoldOf(anna.Id), server.GoldOf(bruno.Id)));
        Assert.DoesNotContain(server.OpenTournament(1), new[] { singles, pairs });

        // She logs in again after the restarts. That her new entry is accepted shows that the one
        // called off no longer binds her.
        anna = server.LogIn("Anna");
        anna.Call(ClientCalls.RequestTournamentJoin.With(server.OpenTournament(1)));
        Assert.True((bool)anna.Await(ServerCalls.TournamentMode)[15]!);
    }

    [Fact]
    public void OnlyAnAdministratorStartsATournamentOrEndsItsTurn()
    {
        // With eight places one entry does not fill the tournament, so it stays open until the
        // command, and there are further turns after the first.
        using var host = new TestServer(options => options with { Tournaments = options.Tournaments with { SinglesPlaces = 8 } });
        host.RegisterAdministrator("Capo");
        var (administrator, anna) = (host.LogIn("Capo"), LogInWith(host, "Anna", 100));
        var singles = host.OpenTournament(1);
        anna.Call(ClientCalls.RequestTournamentJoin.With(singles));
        anna.Await(ServerCalls.TournamentMode);

        Say(host, anna, $"!tournament start {singles}");
        // The pair is the status and the turn. Anna's command left both at 0, although she has
        // entered.
        Assert.Equal((0, 0), host.TournamentState(singles));
        Say(host, administrator, $"!tournament start {singles}");
        Assert.Equal((Playing, 0), host.TournamentState(singles));

        // Ending the turn decides the open tables by their totals and skips the pause: the next turn is under way, or waits
        // for its own pause when only computers were left to play it.
        Say(host, administrator, $"!tournament next {singles}");
        // Only the turn is compared, as the status depends on who is left to play.
        Assert.Equal(1, host.TournamentState(singles)?.Turn);
        Say(host, administrator, "!tournament start 999");
        // An id that does not exist gets the same answer as a tournament in the wrong state.
        Assert.Equal("Tournament 999 is not in that state.", administrator.Calls(ServerCalls.NotifyShowNew).Last()[1]);
    }

    /// <summary>
    /// Commands are sent as public chat, and the short run gives the server time to carry them out.
    /// The host is passed in because some tests use a server of their own.
    /// </summary>
    private static void Say(TestServer host, ScriptedClient speaker, string text)
    {
        speaker.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)ChatType.Public, m_szString = text });
        host.Run(0.2f);
    }

    /// <summary>
    /// The gold is set after the login and replaces whatever the account had, so a test can count
    /// from an exact amount.
    /// </summary>
    private static ScriptedClient LogInWith(TestServer host, string name, int gold)
    {
        var client = host.LogIn(name);
        host.SetGold(client.Id, gold);
        return client;
    }

    /// <summary>Waits for a match list of that status.</summary>
    private static Bracket AwaitBracket(ScriptedClient client, int status, float seconds = 20)
    {
        // Lists of another status are taken from the inbox and dropped, so they cannot be awaited
        // afterwards. The seconds limit each single wait, not the whole loop.
        while (true)
        {
            var list = client.Await(ServerCalls.TournamentMatchListInfo, seconds);
            if ((int)list[1]! == status)
            {
                return Bracket.Of(list);
            }
        }
    }

    private ScriptedClient LogInWith(string name, int gold) => LogInWith(server, name, gold);

    /// <summary>
    /// The values of one match list that the tests compare. PlayerStatus is the receiver's own: 1
    /// while in the tournament, 2 for the winner at the end.
    /// </summary>
    private sealed record Bracket(string[] Matches, int Status, string Winner, int PlayerStatus, int Turn)
    {
        public static Bracket Of(object?[] list)
        {
            var fields = ((string)list[0]!).Split(';');
            // The first field tells how wide a match is: 8 fields if it is "2", else 14.
            var size = fields[0] == "2" ? 8 : 14;
            // The text ends in a semicolon, so Split leaves an empty last field, which SkipLast
            // removes. "2;" with two matches gives 1 + 16 + 1 = 18 fields; 16 remain and make two
            // chunks of 8.
            var matches = fields.Skip(1).SkipLast(1).Chunk(size).Select(match => ";" + string.Join(';', match) + ";").ToArray();
            return new(matches, (int)list[1]!, (string)list[2]!, (int)list[4]!, (int)list[6]!);
        }
    }
}
