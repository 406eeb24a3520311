/*
 * Checks the club's objectives as clients meet them: who is shown which, how gold is given and
 * refused, who is listed as a contributor, and how the president raises the level. Each test
 * starts its own server, founds a club and sends calls, then reads the answers with Result and
 * Objectives, which take them off the client's queue in the order they came. A member's next
 * contribution is taken only once the answer to the last has gone out, so server.Step stands
 * between contributions that are meant to be judged on their own.
 */
using static Burraco.LocalServer.Tests.ClubCalls;

namespace Burraco.LocalServer.Tests;

/// <summary>The club's objectives: what each member is shown, gold given from the wallet once, who gave, and the level-up.</summary>
public sealed class ClubObjectiveTests
{
    /// <summary>
    /// These ids travel in the calls and are not the order of display: a president is shown 0, 1,
    /// 3, 2.
    /// </summary>
    private const int Month = 0;
    private const int Gold = 1;
    private const int LevelUp = 2;
    private const int Keys = 3;

    /// <summary>
    /// The codes that answer a contribution. Refused covers a player outside the club, an objective
    /// that takes no gold and an id that does not exist.
    /// </summary>
    private const int NotEnoughGold = -1;
    private const int Done = 0;
    private const int Refused = 1;
    private const int Busy = 2;

    /// <summary>
    /// What a new account is expected to hold; the sums below start from it.
    /// </summary>
    private const int StartingGold = 1000;

    [Fact]
    public void AContributionPaysItsGoldOnceInsideTheTransactionThatCountsIt()
    {
        using var server = new TestServer();
        var (anna, bruno) = (server.LogIn("Anna"), server.LogIn("Bruno"));
        var club = Found(anna, "Gli Assi");
        Join(bruno, club);

        // A double tap sends two before either is answered: the second is refused and pays nothing.
        bruno.Call(ClientCalls.ClubObjectiveContribute.With(Gold));
        bruno.Call(ClientCalls.ClubObjectiveContribute.With(Gold));
        Assert.Equal(Done, Result(bruno));
        Assert.Equal(Busy, Result(bruno));
        var objective = bruno.Await(ServerCalls.ClubObjective);
        // One contribution is worth 100 gold, and item 1 is the club's total so far.
        Assert.Equal((Gold, 100L, 100), ((int)objective[0]!, (long)objective[1]!, (int)objective[11]!));
        Assert.Equal(StartingGold - 100, server.GoldOf(bruno.Id));

        // Once that answer has gone, the next is taken; with too little gold, nothing changes.
        server.Step();
        // 150 pays for one contribution and not for two: 50 is left, and the next attempt must
        // leave it untouched.
        server.SetGold(bruno.Id, 150);
        bruno.Call(ClientCalls.ClubObjectiveContribute.With(Gold));
        Assert.Equal(Done, Result(bruno));
        Assert.Equal(200L, (long)bruno.Await(ServerCalls.ClubObjective)[1]!);
        // Without this step the next call would be answered Busy, and the lack of gold would not
        // be tested.
        server.Step();
        bruno.Call(ClientCalls.ClubObjectiveContribute.With(Gold));
        Assert.Equal(NotEnoughGold, Result(bruno));
        Assert.Equal(50, server.GoldOf(bruno.Id));

        anna.Call(ClientCalls.GetClubObjectives.With());
        var shown = Objectives(anna, 4);
        Assert.Equal([Month, Gold, Keys, LevelUp], shown.Select(o => (int)o[0]!));
        Assert.Equal(200L, (long)shown[1][1]!);
    }

    [Fact]
    public void OnlyMembersLearnTheObjectivesAndOnlyTheyMayGive()
    {
        using var server = new TestServer();
        var (anna, bruno, carla) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"));
        Join(bruno, Found(anna, "Gli Assi"));

        (ScriptedClient Client, int Count)[] counts = [(anna, 4), (bruno, 3), (carla, 0)];
        foreach (var (client, count) in counts)
        {
            client.Call(ClientCalls.GetObjectivesCount.With());
            Assert.Equal(count, (int)client.Await(ServerCalls.ObjectivesCount)[0]!);
        }

        // A member sees no level-up; the president's is the month's bar, towards a target that grows with the level.
        bruno.Call(ClientCalls.GetClubObjectives.With());
        var month = Objectives(bruno, 3)[0];
        Assert.Equal((10, 1, 0L, 1000L, false), ((int)month[6]!, (int)month[7]!, (long)month[8]!, (long)month[9]!, (bool)month[10]!));

        // Carla is in no club, so this request gets no answer to wait for. The history request
        // sent after it does get one, and awaiting that gives the server time to have sent any
        // objective before the check that none came.
        carla.Call(ClientCalls.GetClubObjectives.With());
        carla.Call(ClientCalls.GetObjectiveHistory.With(Gold, 0));
        Assert.Equal("", (string)carla.Await(ServerCalls.ClubObjectiveHistoryResponse)[0]!);
        Assert.Empty(carla.Calls(ServerCalls.ClubObjective));

        // Gold goes only to the objective that takes it, from a member.
        (ScriptedClient Client, int Objective)[] refused = [(carla, Gold), (bruno, Month), (bruno, LevelUp), (bruno, 99), (bruno, -1)];
        foreach (var (client, objective) in refused)
        {
            // Bruno asks four times in a row, so each earlier answer must go out first, or Busy
            // would hide the refusal.
            server.Step();
            client.Call(ClientCalls.ClubObjectiveContribute.With(objective));
            Assert.Equal(Refused, Result(client));
        }

        Assert.Equal(StartingGold, server.GoldOf(carla.Id));
        Assert.Equal(StartingGold, server.GoldOf(bruno.Id));
    }

    [Fact]
    public void TheContributorsListTheMostGenerousFirstOnPageZeroAlone()
    {
        using var server = new TestServer();
        // The name holds the separator of the contributors' text. It must be listed without it, as
        // "BrunoRossi", or each field after it would shift by one.
        var (anna, bruno) = (server.LogIn("Anna"), server.LogIn("Bruno;Rossi"));
        Join(bruno, Found(anna, "Gli Assi"));
        Give(server, anna, 1);
        Give(server, bruno, 2);

        bruno.Call(ClientCalls.GetObjectiveHistory.With(Gold, 0));
        var answer = bruno.Await(ServerCalls.ClubObjectiveHistoryResponse);
        var items = ((string)answer[0]!).Split(';');
        // Two contributors of five fields each, and the empty text after the last separator: 2 × 5
        // + 1 = 11.
        Assert.Equal(11, items.Length);
        Assert.Equal("", items[^1]);
        Assert.Equal([bruno.Id.ToString(), "BrunoRossi"], items[..2]);
        Assert.Equal(("200", anna.Id.ToString(), "100"), (items[3], items[5], items[8]));
        Assert.Equal((0, false), ((int)answer[1]!, (bool)answer[2]!));

        bruno.Call(ClientCalls.GetObjectiveHistory.With(Gold, 1));
        Assert.Equal(("", 1), ((string)bruno.Await(ServerCalls.ClubObjectiveHistoryResponse)[0]!, 1));
        // The month's bar is filled by points and takes no gold, so it has no contributors to
        // list.
        bruno.Call(ClientCalls.GetObjectiveHistory.With(Month, 0));
        Assert.Equal("", (string)bruno.Await(ServerCalls.ClubObjectiveHistoryResponse)[0]!);
    }

    [Fact]
    public void ThePresidentRaisesTheLevelOnceTheMonthsTargetIsReached()
    {
        using var server = new TestServer();
        var (anna, bruno) = (server.LogIn("Anna"), server.LogIn("Bruno"));
        var club = Found(anna, "Gli Assi");
        Join(bruno, club);

        Manage(anna, "CLUB_LEVEL_UP");
        Assert.Equal("The club cannot go up a level yet.", Refusal(anna));

        // Exactly the target of level 1, so reaching it is enough. Bruno is refused next for his
        // role alone, since the target is already met.
        server.AddClubPoints(bruno.Id, 1000);
        Manage(bruno, "CLUB_LEVEL_UP");
        Assert.Equal("Only the club's president can do that.", Refusal(bruno));
        Manage(anna, "CLUB_LEVEL_UP");
        Assert.Equal(("REFRESH", club, "CLUB_LEVEL_UP"), Answer(anna));
        // These objectives come unasked after the level-up. Both show level 2 and the new target
        // of 2000, with the 1000 points kept and not spent.
        var again = Objectives(anna, 2);
        Assert.Equal([Month, LevelUp], again.Select(o => (int)o[0]!));
        Assert.All(again, o => Assert.Equal((2, 1000L, 2000L), ((int)o[7]!, (long)o[1]!, (long)o[9]!)));
        // The club's record uses the same call as the REFRESH above, so it must be read second.
        var (action, _, record) = Answer(anna);
        Assert.Equal(("GET_MY_CLUB", "2"), (action, record.Split('|')[5]));

        // The same month's points do not reach the next level's target.
        Manage(anna, "CLUB_LEVEL_UP");
        Assert.Equal("The club cannot go up a level yet.", Refusal(anna));
    }

    private static int Result(ScriptedClient client) => (int)client.Await(ServerCalls.ClubObjectiveContributeResponse)[0]!;

    /// <summary>
    /// Each objective is a call of its own, so the caller must give the exact number: too many
    /// waits for one that does not come, too few leaves some to be mistaken for a later answer.
    /// </summary>
    private static List<object?[]> Objectives(ScriptedClient client, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => client.Await(ServerCalls.ClubObjective))];

    private static void Give(TestServer server, ScriptedClient client, int times)
    {
        for (var i = 0; i < times; i++)
        {
            // Comes before each contribution so that the previous answer has gone out; otherwise
            // the result would be Busy.
            server.Step();
            client.Call(ClientCalls.ClubObjectiveContribute.With(Gold));
            Assert.Equal(Done, Result(client));
            // Read only to clear it from the queue, so that a later Objectives does not pick it
            // up.
            client.Await(ServerCalls.ClubObjective);
        }
    }
}
