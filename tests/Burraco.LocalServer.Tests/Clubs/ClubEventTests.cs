/*
 * Plays whole club events on the short calendar through scripted clients: entering a club, earning
 * and giving resources while the event runs, then the placing and the prizes. The tests drive the
 * server's time with RunUntil and Run, so the order of steps matters: clubs must be founded,
 * filled and entered before the start, and gifts made before the end. Most checks read the event's
 * data, a text of items split by NUL characters, which State fetches and Item, Resources,
 * Standings and Step take apart by position.
 */
using Microsoft.Extensions.Logging;
using static Burraco.LocalServer.Tests.ClubCalls;

namespace Burraco.LocalServer.Tests;

/// <summary>The club event on the brisk calendar: who may enter a club, what members earn and give, and the prizes at the end.</summary>
public sealed class ClubEventTests : IDisposable
{
    /// <summary>
    /// Expected values are read from these settings, so they hold only while the test server runs
    /// on the same calendar.
    /// </summary>
    private static readonly ClubEventSettings Calendar = ClubEventSettings.Brisk;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void OnlyAPresidentOrAViceEntersAClubThatMeetsTheMinimumWhileEntriesAreOpen()
    {
        var (anna, dario, carla) = (server.LogIn("Anna"), server.LogIn("Dario"), server.LogIn("Carla"));
        var club = Found(anna, "Amici del porto");

        // Carla is in no club, which answers -1 along with the minimums. The other codes follow
        // from each step: -5 for a club with too few members, -3 for a plain member, 1 for an
        // entry made and -2 for a club already entered.
        Assert.Equal((-1, Calendar.MinLevel, Calendar.MinMembers), Subscribe(carla));
        Assert.Equal(-5, Subscribe(anna).Result);
        Join(dario, club);
        Assert.Equal(-3, Subscribe(dario).Result);
        Manage(anna, "CLUB_MEMBER_PROMOTE_VICE", dario.Id);
        // Reading this answer also takes it off the client's queue; left there, it would break the
        // check below that no club answer follows the panel's state.
        Assert.Equal("REFRESH", Answer(anna).Action);
        Assert.Equal(1, Subscribe(dario).Result);
        Assert.Equal(-2, Subscribe(anna).Result);

        // The panel's state says so, and nothing follows it, since a club answer would refill the panel.
        var (subscribed, data, _) = State(anna);
        Assert.True(subscribed);
        // The first item is the event's stage: 0 while entries are open, -1 once they have closed.
        Assert.Equal("0", data.Split('\0')[0]);
        Assert.InRange(int.Parse(data.Split('\0')[1]), 1, Calendar.AnnouncedSeconds + Calendar.ClosedSeconds);
        server.Run(0.5f);
        Assert.Empty(anna.Calls(ServerCalls.ManagerClubClient));

        // A little before the start entries close.
        var late = Found(carla, "Ultimi arrivati");
        // A second member brings the club up to the minimum, so the refusal below is due to the
        // closed entries and not to its size.
        Join(server.LogIn("Elena"), late);
        server.RunUntil(() => State(carla).Data.StartsWith("-1\0", StringComparison.Ordinal), "entries to close", 40);
        carla.Call(ClientCalls.ClanEventSubscribe.With());
        // A late entry is refused with words in a call of its own, not with a result code, so
        // Subscribe cannot be used here.
        Assert.Equal("Entries to this event are closed.", (string)carla.Await(ServerCalls.NextClanEventRequestSubscribeError)[0]!);
    }

    [Fact]
    public void RankedResultsEarnResourcesThatMembersGiveToTheirTreeStepByStep()
    {
        var (anna, bruno, outsider) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"));
        var club = Found(anna, "Amici del porto");
        Join(bruno, club);
        Assert.Equal(1, Subscribe(anna).Result);
        var other = Found(outsider, "Fuori gara");

        // Nothing is earned before the event runs, nor by a club that has not entered.
        server.RecordRankedResult(anna.Id, won: true);
        RunUntilRunning();
        server.RecordRankedResult(outsider.Id, won: true);
        Assert.Equal([0, 0, 0, 0], Resources(State(outsider).Data));
        Assert.NotEqual(0, other);

        server.RecordRankedResult(anna.Id, won: true);
        server.RecordRankedResult(anna.Id, won: true);
        server.RecordRankedResult(anna.Id, won: false);
        var held = Resources(State(anna).Data);
        // Three results after the start give three resources, of whichever kinds, and the two wins
        // a joker each. Had the win before the start counted, this would be 4 and 3.
        Assert.Equal((3, 2), (held[0] + held[1] + held[2], held[3]));

        // Giving what is not held is refused with words; a joker choice other than 0 or 1 is a fault.
        var step = Step(State(anna).Data);
        // The kinds earned vary, so this refusal can be tried only when she has none of the kind
        // the step wants. She holds two jokers, but 0 says not to use one.
        if (held[step.Kind] == 0)
        {
            anna.Call(ClientCalls.ClanEventDonate.With(0));
            Assert.Equal("You have neither this resource nor a joker to give.", (string)anna.Await(ServerCalls.ClanEventDonateError)[0]!);
        }

        var faults = Warnings();
        anna.Call(ClientCalls.ClanEventDonate.With(7));
        server.Run(0.2f);
        Assert.Equal(faults + 1, Warnings());

        // Each gift grows the score; the step's target moves the tree on to the next step, whose kind the settings give.
        var gifts = 0;
        // The state is asked for again on each pass, since a gift uses up stock and may move the
        // tree to a step of another kind. The loop ends when neither that kind nor a joker is
        // left.
        while (Resources(State(anna).Data) is var now && (now[Step(State(anna).Data).Kind] > 0 || now[3] > 0))
        {
            anna.Call(ClientCalls.ClanEventDonate.With(1));
            var data = (string)anna.Await(ServerCalls.GetClanEventInfoResult)[5]!;
            gifts++;
            Assert.Equal(Calendar.PointsPerGift * gifts, Standings(data).Single().Score);
        }

        // Two jokers fit any step, so at least two gifts must have gone through.
        Assert.True(gifts >= 2);
        // Works out where the tree should stand, each gift counting one towards its step. With
        // targets of 2 and 3, for example, three gifts would leave index 1 and progress 1.
        var (index, left) = (0, gifts);
        while (left >= Calendar.Steps[index].Target)
        {
            (left, index) = (left - Calendar.Steps[index].Target, index + 1);
        }

        Assert.Equal((Calendar.Steps[index].Kind, Calendar.Steps[index].Target, left), Step(State(anna).Data));
    }

    [Fact]
    public void TheEndPlacesTheClubsAndHandsEachMemberThePrizesOfHisPlaceOnce()
    {
        var (anna, bruno, carla, dario, elena) =
            (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"), server.LogIn("Dario"), server.LogIn("Elena"));
        var first = Found(anna, "Primo");
        Join(bruno, first);
        var second = Found(carla, "Secondo");
        Join(dario, second);
        var absent = Found(elena, "Assente");
        Assert.Equal([1, 1], new[] { Subscribe(anna).Result, Subscribe(carla).Result });
        RunUntilRunning();

        // A win brings a joker as well as a resource, so the gift below succeeds whatever kind the
        // first step wants.
        server.RecordRankedResult(bruno.Id, won: true);
        bruno.Call(ClientCalls.ClanEventDonate.With(1));
        bruno.Await(ServerCalls.GetClanEventInfoResult);
        var standings = Standings(State(anna).Data);
        Assert.Equal([(first, "Primo", Calendar.PointsPerGift), (second, "Secondo", 0)], standings.Select(club => (club.Id, club.Name, club.Score)));
        // These amounts are written out, two for each of three places, so a change to the
        // calendar's prizes must be made here too.
        Assert.Equal(["500P", "1000C", "300P", "600C", "100P", "300C"], Item(State(anna).Data, 3).Split(';'));

        // The member list tells what each member's gifts added; a club in no running event shows none.
        Assert.Equal([("Bruno", $"{Calendar.PointsPerGift}"), ("Anna", "0")], EventPoints(anna, first));
        Assert.Equal([("Elena", "-1")], EventPoints(elena, absent));

        server.RunUntil(() => server.ClubEventPrizesOf(anna.Id).Count > 0, "the end of the event", (float)Calendar.RunningSeconds + 5);
        string Prize(int place) => string.Concat(Calendar.Prizes[place].Items.Select(item => $"{item.Kind};{item.Quantity};"));
        Assert.Equal([Prize(0)], server.ClubEventPrizesOf(anna.Id).Select(prize => prize.Prizes));
        Assert.Equal([Prize(0)], server.ClubEventPrizesOf(bruno.Id).Select(prize => prize.Prizes));
        // Dario's club gave nothing and still takes second place with its prize, and he is paid as
        // a plain member, not as president.
        Assert.Equal([Prize(1)], server.ClubEventPrizesOf(dario.Id).Select(prize => prize.Prizes));
        Assert.Empty(server.ClubEventPrizesOf(elena.Id));

        // The places stay on the clubs, which the lists and the tab show; and a prize is never handed twice.
        var (_, data, lastPlace) = State(carla);
        Assert.Equal(("-2", "Last event: place 2"), (data, lastPlace));
        Manage(anna, "LIST_RANK_CLUB");
        // The list's first and last items are dropped and the rest cut into records of 15 fields,
        // with the club's id first and its last place at the end; 0 means it has none.
        var places = Answer(anna).Data.Split('|')[1..^1].Chunk(15).ToDictionary(fields => long.Parse(fields[0]), fields => fields[14]);
        Assert.Equal(("1", "2", "0"), (places[first], places[second], places[absent]));
        // Runs past the pause until the next event is announced, to show that its coming does not
        // hand out the old prizes again.
        server.Run((float)Calendar.PauseSeconds + 1);
        Assert.StartsWith("0\0", State(anna).Data, StringComparison.Ordinal);
        Assert.Single(server.ClubEventPrizesOf(anna.Id));
    }

    private static List<(string Name, string Points)> EventPoints(ScriptedClient client, long club)
    {
        Manage(client, "GET_CLUB_MEMBERS", club);
        // False sorts before true, so members with points come first and the result does not hang
        // on the server's order.
        return [.. Answer(client).Data.Split('|')[1..^1].Chunk(8).Select(member => (member[1], member[7])).OrderBy(member => member.Item2 == "0")];
    }

    /// <summary>
    /// Counts from the server's start, so a test must compare the number before and after the call
    /// it checks.
    /// </summary>
    private int Warnings() => server.Log.Count(line => line.Level == LogLevel.Warning);

    private void RunUntilRunning() => server.RunUntil(() => server.IsClubEventRunning, "the event to start", 40);

    private static (int Result, int Level, int Members) Subscribe(ScriptedClient client)
    {
        client.Call(ClientCalls.ClanEventSubscribe.With());
        var answer = client.Await(ServerCalls.NextClanEventRequestSubscribeResult);
        return ((int)answer[0]!, (int)answer[1]!, (int)answer[2]!);
    }

    /// <summary>Whether the club is entered in the next event, the event's data and the club's last result.</summary>
    private static (bool Subscribed, string Data, string LastPlace) State(ScriptedClient client)
    {
        // A gift is answered by the same call as this request. A test that gives must read that
        // answer first, or the older one is returned here.
        Manage(client, "CLUB_EVENT_DATA");
        var answer = client.Await(ServerCalls.GetClanEventInfoResult);
        return ((bool)answer[3]!, (string)answer[5]!, (string)answer[4]!);
    }

    private static string Item(string data, int index) => data.Split('\0')[index];

    /// <summary>
    /// Items 5 to 7 are the stocks of resource kinds 0 to 2, and item 8 is the jokers.
    /// </summary>
    private static int[] Resources(string data)
    {
        var items = data.Split('\0');
        return [int.Parse(items[5]), int.Parse(items[6]), int.Parse(items[7]), int.Parse(items[8])];
    }

    /// <summary>
    /// Works only on a running event's data, where item 1 is the number of clubs; while entries are
    /// open that item holds something else. Each club takes seven items from item 9 on, so two
    /// clubs fill items 9 to 22.
    /// </summary>
    private static List<(long Id, string Name, int Score)> Standings(string data)
    {
        var items = data.Split('\0');
        return [.. items[9..(9 + (7 * int.Parse(items[1])))].Chunk(7).Select(club => (long.Parse(club[0]), club[1], int.Parse(club[5])))];
    }

    /// <summary>
    /// Counted from the end, because the standings before these items grow with the number of
    /// clubs.
    /// </summary>
    private static (int Kind, int Target, int Progress) Step(string data)
    {
        var items = data.Split('\0');
        return (int.Parse(items[^3]), int.Parse(items[^2]), int.Parse(items[^1]));
    }
}
