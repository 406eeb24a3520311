/*
 * Plays scripted matches to their end and checks three views of them against each other: the calls
 * that clients receive, the tables that players mirror from those calls, and the server's own
 * state, read through Truth. A test logs players in, seats them with Start, then waits on a named
 * call or a condition. The tests rely on the order of messages, so some clear an inbox before
 * acting, to keep an earlier call from being counted as the answer.
 */
using static Burraco.Protocol.CMatchReportData.eMatchState;

namespace Burraco.LocalServer.Tests;

/// <summary>Matches played to the end over the wire, by players who know only what they are told.</summary>
public sealed class WholeMatchTests : MatchFixture
{
    [Theory]
    [InlineData(eRuleType.BURRACO_ITALIAN, 4, Route.Udp)]
    [InlineData(eRuleType.BURRACO_REALE, 2, Route.Tcp)]
    [InlineData(eRuleType.BURRACO_CHIUSO, 4, Route.Tcp)]
    [InlineData(eRuleType.BURRACO_CHIUSO_STBL, 2, Route.Udp)]
    [InlineData(eRuleType.BURRACO_APERTO, 4, Route.Tcp)]
    public void EveryTableMirrorsTheRefereesAndTheSheetsAddUpToTheReport(eRuleType variant, int seats, Route route)
    {
        // One hand must not be enough to reach the target, because the checks on running totals
        // and on the flag of the last hand need at least two hands.
        const int target = 1505;
        var (anna, bruno, watcher) = (LogIn("Anna", route: route), LogIn("Bruno"), LogIn("Carla"));
        // Anna has seat 0 and Bruno seat 1 or 3, so they are on opposite teams at either size of
        // table, and totals[0] is Anna's side.
        Start(variant, target, seats == 2 ? [anna, bruno] : [anna, null, null, bruno]);
        watcher.Client.Call(ClientCalls.RequestObservGame.With(bruno.Client.Id));

        var report = AwaitReport(bruno, expectedUse: 1);
        Server.Run(1);

        var totals = new int[2];
        var hands = bruno.Client.Calls(ServerCalls.FinePartita).ToList();
        // Each call holds one sheet per team from its third argument on, so the index within that
        // slice is the team's number.
        foreach (var (team, sheet) in hands.SelectMany(hand => hand[2..].Select(text => MirroredTable.Numbers((string)text!)).Index()))
        {
            // Entry 7 is the hand's sum and entry 8 the running total, so both are left out of the
            // addition.
            Assert.Equal(sheet[7], sheet[..7].Sum() + sheet[9..].Sum());
            // The assertion itself adds the hand to the total, so the hands must be visited in
            // order: sheets of 400 and then 350 must show 400 and then 750.
            Assert.Equal(totals[team] += sheet[7], sheet[8]);
        }

        Assert.True(hands.Count > 1 && totals.Max() >= target);
        // FindIndex gives the first hand flagged as the last, so equality with the last index also
        // proves that no earlier hand carried the flag.
        Assert.Equal(hands.Count - 1, hands.FindIndex(hand => (bool)hand[1]!));
        // The report puts the higher total under m_iScoreNordSud whichever team won, hence Max and
        // Min and not team order.
        Assert.Equal((totals.Max(), totals.Min()), (report.m_iScoreNordSud, report.m_iScoreEstOvest));
        var (winner, loser) = totals[0] > totals[1] ? (anna, bruno) : (bruno, anna);
        var lines = report.m_oPlayers.ConvertAll(line => (line.m_Id, line.m_eMatchState, line.m_iScore));
        // The winners' lines fill the first half of the report: two lines of four, or one of two.
        Assert.Contains((winner.Client.Id, STATE_WIN, 3), lines[..(seats / 2)]);
        Assert.Contains((loser.Client.Id, STATE_LOSE, 1), lines[(seats / 2)..]);

        // The totals of the last hand come with its sheet alone.
        Assert.DoesNotContain(watcher.Table.Differences(Truth(watcher)), difference => !difference.StartsWith("the totals"));
    }

    [Fact]
    public void RealeRefillsTheTalonTwiceAndAPlayerCanComeBackInBetween()
    {
        var (anna, bruno) = (LogIn("Anna", PlayStyle.Passive), LogIn("Bruno", PlayStyle.Passive));
        Start(eRuleType.BURRACO_REALE, SingleHand, anna, bruno);
        // The cards of a refilled talon are numbered from 0, so a top card with Id 4 means that
        // cards 0 to 3 have been drawn.
        Server.RunUntil(() => anna.Table.Refills == 1 && Truth(anna).Talon[0].Id == 4, "four draws from a refill", WholeMatch);

        // The second login replaces Bruno's client in mid-hand, between the two refills. The wait
        // below is on the new client, so it passes only if he is back at the table.
        bruno = LogIn("Bruno", PlayStyle.Passive);

        var end = bruno.Client.Await(ServerCalls.FinePartita, WholeMatch);
        Assert.Equal([true, true], end[..2]);
        Assert.Equal(2, anna.Table.Refills);
        Assert.All(Truth(anna).Totals, total => Assert.True(total < 0));
    }

    [Fact]
    public void OneLikeGoesToAnotherPersonOfTheMatch()
    {
        var (anna, bruno, carla) = (LogIn("Anna"), LogIn("Bruno"), LogIn("Carla"));
        Start(eRuleType.BURRACO_ITALIAN, SingleHand, anna, bruno, null, null);
        var arguments = anna.Client.Await(ServerCalls.SendScoreTableEndGame161, WholeMatch);
        var report = new CMatchReportData();
        Assert.True(report.FromString((string)arguments[0]!));
        // After the first two arguments comes one number for each line of the report, 1 where Anna
        // may give a like. Her own line and those of the seats without a scripted player must hold
        // 0.
        Assert.Equal(report.m_oPlayers.Select(line => line.m_Id == bruno.Client.Id ? 1 : 0), arguments[2..].Cast<int>());

        ScriptedClient[] clients = [anna.Client, carla.Client, bruno.Client];
        Array.ForEach(clients, client => client.Inbox.Clear());
        // Anna likes herself, then Carla, who did not play, then Bruno twice. Only Bruno's first
        // like may produce a notice, which gives 0, 0, 1 in the order of the array.
        foreach (var liked in clients.Append(bruno.Client))
        {
            anna.Client.Call(ClientCalls.NewFeedback.With(liked.Id));
        }

        Server.Run(1);
        Assert.Equal([0, 0, 1], clients.Select(client => client.Calls(ServerCalls.NotifyShowNew).Count()));
    }

    [Fact]
    public void ARematchNeedsEverybodyAndCarriesThePointsOn()
    {
        var (anna, bruno) = (LogIn("Anna"), LogIn("Bruno"));
        Start(eRuleType.BURRACO_APERTO, SingleHand, anna, bruno);
        AwaitReport(anna, expectedUse: 1);
        Assert.Equal([true], anna.Client.Await(ServerCalls.SetPlayAgain));

        anna.Client.Call(ClientCalls.IWantPlayAgain.With());
        // Five seconds with one request of two show that a single player cannot start the rematch.
        Server.Run(5);
        Assert.Equal(MatchPhase.Over, Truth(anna).Phase);
        // Without this, the first match's score table could be taken for the empty one that opens
        // the rematch.
        anna.Client.Inbox.Clear();
        bruno.Client.Call(ClientCalls.IWantPlayAgain.With());
        Assert.Equal("", anna.Client.Await(ServerCalls.SendScoreTableEndGame161)[0]);
        anna.Client.Await(ServerCalls.ClientStartGame);
        // Either player may have won, so the carried points are sorted before they are compared.
        Assert.Equal([1, 3], anna.Client.Await(ServerCalls.SendClientPlayersIDNew)[14..16].Order());
        // Two matches at 3 points for the winner and 1 for the loser make 8.
        Assert.Equal(8, AwaitReport(anna, expectedUse: 1).m_oPlayers.Sum(line => line.m_iScore));

        Assert.Equal([true], anna.Client.Await(ServerCalls.SetPlayAgain));
        bruno.Client.Call(ClientCalls.RequestEndGameReturnToLobby.With());
        Assert.Equal([bruno.Client.Id], anna.Client.Await(ServerCalls.PlayerLeftAfterEnd));
        Assert.Equal([false], anna.Client.Await(ServerCalls.SetPlayAgain));
        AwaitReport(anna, expectedUse: 0, TableSettings.Brisk.RematchSeconds + 1);
        Assert.Null(Server.TableOf(anna.Client.Id));
    }

    [Fact]
    public void OnlyTheDealerMixesAndNoOrderShownIsTheOneDealt()
    {
        ScriptedPlayer[] players = [LogIn("Anna", PlayStyle.Idle), LogIn("Bruno", PlayStyle.Idle)];
        Start(eRuleType.BURRACO_ITALIAN, SingleHand, players);
        Server.RunUntil(() => players.Any(player => player.IsDealer), "the offer to mix");
        var (dealer, other) = players[0].IsDealer ? (players[0], players[1]) : (players[1], players[0]);

        // Neither request may be answered: the first does not come from the dealer, and the second
        // asks to mix again before mixing has started.
        other.Client.Call(ClientCalls.HandleRequest.With("CARD_MIX", "play", ""));
        dealer.Client.Call(ClientCalls.HandleRequest.With("CARD_MIX", "mix_again", ""));
        Server.Run(1);
        Assert.Empty(other.Client.Calls(ServerCalls.HandleResponse));

        List<byte[]> shown = [];
        foreach (var action in new[] { "mix_start", "mix", "mix_again" })
        {
            dealer.Client.Call(ClientCalls.HandleRequest.With("CARD_MIX", action, ""));
            Assert.Equal(["CARD_MIX", action, action + "_ok"], other.Client.Await(ServerCalls.HandleResponse));
            shown.Add((byte[])other.Client.Await(ServerCalls.SetMixedCards)[0]!);
        }

        // Nobody sends "play" here, so the answer must come from the server by itself within the
        // 30 seconds.
        Assert.Equal("play_ok", other.Client.Await(ServerCalls.HandleResponse, 30)[2]);
        var talon = Truth(other).Talon;
        Assert.All(shown, order =>
        {
            Assert.Equal(108, order.Distinct().Count());
            // Some places agree by chance, so none at all cannot be demanded. A talon of 60 cards
            // may match the shown order at 20 places at most, while showing the dealt order would
            // match at all of them.
            Assert.InRange(talon.Count(card => order[card.Id] >> 4 == card.Value), 0, talon.Length / 3);
        });
    }
}
