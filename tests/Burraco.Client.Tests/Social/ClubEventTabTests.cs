/*
 * Feeds the open club event tab with server replies and checks what it then shows, keeps and
 * sends. The constructor makes the player leader of club 31, opens the club panel and waits for
 * the event page, so a test starts with the tab's first request already recorded. Event replies
 * are built as text by Data or Running, wrapped by Reply and delivered by Answer, which lets 0.1 s
 * pass so that a test can assert straight after. What the tab sends is read from the recording
 * network, and refused replies from the driver's log.
 */
using System.Globalization;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Client.ManagerClub.Page;

namespace Burraco.Client.Tests;

/// <summary>The club event's tab, fed as the server feeds it: its three views, the trees, the standings and the donate button.</summary>
public sealed class ClubEventTabTests : IDisposable
{
    private const long MyClub = 31;

    /// <summary>
    /// Initializers run from top to bottom, so the game has started before the recording network is
    /// created.
    /// </summary>
    private readonly GameDriver game = ReturningPlayer.Start();
    private readonly RecordingNetwork network = new();

    public ClubEventTabTests()
    {
        game.Step();
        (Connector.pNet.m_lClubMemberId, Connector.pNet.m_ClubOwnerId) = (MyClub, MyClub);
        // The two ids are set first, so that the panel opens for a player who is in a club and
        // leads it. A reply sent before the event page is current could meet a tab that is not
        // there yet, hence the wait.
        CFriendList.instance.ClickButtonShowClanPanel(true);
        game.WaitUntil(() => ManagerClub.instance.pageCurr == PAGE_CLUB_EVENT);
    }

    private static Clubs Panel => Clubs.Open!;

    /// <summary>
    /// The resources by kind with the jokers last: Running's defaults of 4, 0 and 2 with 3 jokers
    /// are held as [4, 0, 2, 3].
    /// </summary>
    private static int[] Held => ManagerClanEvent.instance.ClanEventMyResources;

    /// <summary>
    /// Evaluated anew at each use, so it covers what was logged up to that moment.
    /// </summary>
    private IEnumerable<string> Refusals => game.Logged.Where(entry => entry.IsPeerFault).Select(entry => entry.Text);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHubOpensTheTabWhichAsksForTheEventAndShowsTheNextOneWithItsEntryButton()
    {
        // The constructor has already opened the tab, so its one request is on record before the
        // test does anything; a second would fail the comparison.
        Assert.Equal(["ManagerClub(CLUB_EVENT_DATA, 0, 0, )"], network.Calls.Where(call => call.Contains("CLUB_EVENT", StringComparison.Ordinal)));

        // A state of -2 comes alone, with no countdown after it, and still opens the next event's
        // view with the message but without the entry button.
        Reply("-2", message: "Nothing planned");
        Assert.True(Panel.ShowsNextEvent);
        Assert.True(game.Shows("Nothing planned"));
        Assert.False(game.Shows(eStrings.CLAN_EVENT_SUBSCRIBE_BUTTON));

        // The countdown counts every hour, not only those of a day.
        Reply(Data("0", 3725), message: "Starts in");
        // 3725 s are 1 h, 2 min and 5 s; the seconds are not shown.
        Assert.True(game.Shows("Starts in 01h:02m"));
        Reply(Data("0", 90000), message: "Starts in");
        Assert.True(game.Shows("Starts in 25h:00m"));
        game.ClickNamed("EnterEvent");
        Assert.Contains("ClanEventSubscribe()", network.Calls);
        // The result alone turns the button into the note; no new event reply is needed.
        Answer(ServerCalls.NextClanEventRequestSubscribeResult.With(1, 1, 2));
        Assert.True(game.Shows(eStrings.CLAN_EVENT_CLUB_IS_SUBSCRIBED));
        Assert.False(game.Shows(eStrings.CLAN_EVENT_SUBSCRIBE_BUTTON));

        // Entries closed: neither the button nor the note.
        Reply(Data("-1", 60), subscribed: true, message: "Starts in");
        Assert.False(game.Shows(eStrings.CLAN_EVENT_SUBSCRIBE_BUTTON) || game.Shows(eStrings.CLAN_EVENT_CLUB_IS_SUBSCRIBED));
    }

    /// <summary>Both countdowns run down while the tab stays open, and stop at nought.</summary>
    [Fact]
    public void TheCountdownsRunDownWithTheClockWhileTheTabIsOpen()
    {
        Reply(Data("0", 3725), message: "Starts in");
        // 3725 s less 65 leave about 3660, just where the minutes change, so the length of this
        // wait matters.
        game.Wait(65);
        Assert.True(game.Shows("Starts in 01h:01m"));

        Reply(Running(clubs: [(MyClub, "Porto", 100, 0)]));
        var ends = ManagerLanguages.L(eStrings.CLAN_EVENT_END_IN);
        Assert.True(game.Shows($"{ends} 01h:30m"));
        // Running sends 5430 s, which is 1 h 30 min 30 s: 31 s are just enough to pass the half
        // minute.
        game.Wait(31);
        Assert.True(game.Shows($"{ends} 01h:29m"));
        // Together the waits exceed 5430 s by about one second, so a countdown that did not stop
        // would be below nought here.
        game.Wait(5400);
        Assert.True(game.Shows($"{ends} 00h:00m"));
    }

    [Theory]
    [InlineData(-1, "CLAN_EVENT_ERROR_NOT_CLUB")]
    [InlineData(-3, "CLAN_EVENT_ERROR_SUBSCRIBE_PRIVIL")]
    [InlineData(-5, "CLAN_EVENT_ERROR_REQUISITE")]
    public void ARefusedEntryTellsWhy(int result, string key)
    {
        Answer(ServerCalls.NextClanEventRequestSubscribeResult.With(result, 3, 4));
        var text = ManagerLanguages.L(Enum.Parse<eStrings>(key), 3, 4);
        Assert.True(game.Shows(text));
        // Only the text for -5 has places for the 3 and the 4. For the other two the comparison
        // demands that the two figures do not both appear.
        Assert.Equal(key == "CLAN_EVENT_ERROR_REQUISITE", text.Contains('3') && text.Contains('4'));
    }

    [Fact]
    public void TheRunningEventGrowsEachTreeAndShowsOnlyThePrizesThatThePlaceHas()
    {
        Reply(Running(clubs: [(MyClub, "Porto", 250000, 4), (32, "Lisboa", 1000, 0), (33, "Bari", 0, 9)], prizes: "500P;1000C;0P;5C"));

        Assert.True(Panel.ShowsRunningEvent);
        var trees = Panel.Trees;
        // The last item of a club picks its tree by index, so the active ones come out as 0, 4, 9
        // whatever the order of the clubs.
        Assert.Equal([0, 4, 9], trees.Index().Where(tree => tree.Item.Node.Active).Select(tree => tree.Index));

        // A score past the top grows the last step at its full size, while the height tells the whole score, in the invariant
        // culture's figures.
        Assert.Equal((3, 1f, "2,500.00m"), (trees[4].Step, trees[4].Scale.X, trees[4].labelA.Text));
        // A score that just reaches a step starts it at that step's smallest scale: 1000 gives
        // step 1 at its minimum, as 0 does for step 0.
        Assert.Equal((1, trees[4].TreeMinScale[1]), (trees[0].Step, trees[0].Scale.X));
        Assert.Equal((0, trees[9].TreeMinScale[0], "0.00m"), (trees[9].Step, trees[9].Scale.X, trees[9].labelA.Text));

        var rows = Panel.StandingRows;
        // Prizes are read in pairs, one pair for each place, and an amount of 0 is left out. From
        // "500P;1000C;0P;5C" the first place gets 500 and 1000, the second only the 5, and the
        // third has no pair left, so its text is empty. Heights are the score divided by 100.
        Assert.Equal(
            [("1", "Porto", "2,500.00m", "Punti 500\n[FFF22F]Punti Club[-] 1000"), ("2", "Lisboa", "10.00m", "[FFF22F]Punti Club[-] 5"), ("3", "Bari", "0.00m", "")],
            rows.Where(row => row.Node.Active).Select(row => (row.position.Text, row.name.Text, row.height.Text, row.prizes.Text)));
        Assert.Equal("logo31.png", rows[0].id);
        Assert.True(game.Shows(ManagerLanguages.L(eStrings.CLAN_EVENT_END_IN) + " 01h:30m"));
        Assert.Equal("6/15", game.See().Single(widget => widget.Path.EndsWith("EventProgress", StringComparison.Ordinal)).Text);

        // A step target of 0 gives an empty bar, not a division by zero.
        Reply(Running(clubs: [(MyClub, "Porto", 10, 0)], target: 0, progress: 3));
        // The earlier reply filled three rows, so this also shows that rows without a club are
        // hidden again.
        Assert.Equal(1, Panel.StandingRows.Count(row => row.Node.Active));
        Assert.True(game.Shows("3/0"));
    }

    [Theory]
    [InlineData("1\u00001")] // ends early
    [InlineData("1\u00001\u00005430\u0000500P;1000C\u00003\u00004\u00000\u00002\u00003\u000031\u0000Porto\u0000logo.png\u0000\u0000\u0000x\u00000\u00001\u000015\u00006")] // a score that is no number
    [InlineData("1\u000011\u00005430")] // more clubs than rows
    [InlineData("1\u00001\u00005430\u0000\u00004\u00000\u00000\u00000\u00000\u00000")] // four kinds of resource
    [InlineData("1\u00001\u00005430\u0000\u00003\u00004\u00000\u00002\u00003\u000031\u0000Porto\u0000logo.png\u0000\u0000\u0000100\u000010\u00001\u000015\u00006")] // tree 10 of 10
    [InlineData("1\u00000\u00005430\u0000\u00003\u00004\u00000\u00002\u00003\u00003\u000015\u00006")] // a step of resource 3
    public void AMalformedReplyIsRefusedWholeAndTheViewsStayAsTheyWere(string data)
    {
        // A good reply comes first so that there is something to lose; otherwise a refusal would
        // look the same as a tab that was never filled.
        Reply(Running(clubs: [(MyClub, "Porto", 700, 2)]));
        Assert.Equal([4, 0, 2, 3], Held);

        Reply(data);
        Assert.Single(Refusals);
        Assert.True(Panel.ShowsRunningEvent);
        Assert.Equal([4, 0, 2, 3], Held);
        Assert.Equal(["Porto"], Panel.StandingRows.Where(row => row.Node.Active).Select(row => row.name.Text));
    }

    [Fact]
    public void AConfirmedJokerKeepsGoingWhileTheStepAsksForTheSameKind()
    {
        // None of resource 1, three jokers: the button shows the joker and asks first.
        Reply(Running(clubs: [(MyClub, "Porto", 700, 0)], stepKind: 1));
        Assert.Equal("Event/joker", Panel.DonatePicture!.Name);
        game.ClickNamed("Donate");
        // The click has only opened the question; nothing may reach the server before YES.
        Assert.DoesNotContain(network.Calls, call => call.StartsWith("ClanEventDonate", StringComparison.Ordinal));
        game.Click(eStrings.YES);
        Assert.Equal(["ClanEventDonate(1)"], Donations());

        // The choice holds for the same kind, even when the player has that resource again; a new kind asks again.
        Reply(Running(clubs: [(MyClub, "Porto", 800, 0)], stepKind: 1, resources: [4, 2, 2]));
        // The picture follows what the player holds, while the argument sent follows the confirmed
        // choice: resource 1 is shown, yet the call still carries 1.
        Assert.Equal("Event/resource1", Panel.DonatePicture!.Name);
        game.ClickNamed("Donate");
        Assert.Equal(["ClanEventDonate(1)", "ClanEventDonate(1)"], Donations());
        Reply(Running(clubs: [(MyClub, "Porto", 900, 0)], stepKind: 0));
        // The step now asks for resource 0, of which the player has four, so it gives at once and
        // the argument is back to 0.
        game.ClickNamed("Donate");
        Assert.Equal(["ClanEventDonate(1)", "ClanEventDonate(1)", "ClanEventDonate(0)"], Donations());

        // With no jokers left it gives at once, with 0, and the server says what is missing.
        Reply(Running(clubs: [(MyClub, "Porto", 900, 0)], stepKind: 1, jokers: 0));
        game.ClickNamed("Donate");
        Assert.Equal("ClanEventDonate(0)", Donations()[^1]);
        Answer(ServerCalls.ClanEventDonateError.With("Nothing to give"));
        Assert.True(game.Shows("Nothing to give"));
    }

    [Fact]
    public void TreesAndRowsThatShareALogoFetchItOnceThroughThePictureCache()
    {
        using var host = new FileHost();
        // The path must be set before the first reply, because showing a club is what fetches its
        // logo.
        COptions.s_oServerPaths.m_szServerPathClubLogo = $"http://{host.Address}";
        host.Binaries["/Morvanta/clublogo/logo31.png"] = Pictures.EncodeJpeg(Pictures.Placeholder, 40, 40);

        // Each club's tree and row show the logo, and every reply shows them again.
        Reply(Running(clubs: [(MyClub, "Porto", 700, 0), (MyClub, "Porto bis", 600, 1)]));
        // Both clubs have id 31, so Running names the same logo31.png for the two trees and the
        // two rows.
        game.Wait(2.5);
        Reply(Running(clubs: [(MyClub, "Porto", 800, 0), (MyClub, "Porto bis", 600, 1)]));
        game.Wait(2.5);

        // The second club is the one checked, since its pictures can come only from the shared
        // fetch; the width of 40 is that of the hosted picture.
        Assert.Equal(40, Panel.StandingRows[1].logo.Texture!.Width);
        Assert.Equal(40, Panel.Trees[1].clubLogo.Texture!.Width);
        Assert.Single(game.WebRequests);
    }

    [Fact]
    public void ARefillOfThePanelHidesTheEventAndAsksForItAgain()
    {
        Reply(Running(clubs: [(MyClub, "Porto", 700, 0)]));
        // Counted before the refill, because the constructor's opening of the tab has already
        // asked once.
        var asked = network.Calls.Count(call => call.Contains("CLUB_EVENT_DATA", StringComparison.Ordinal));
        // "3|" is a ranking list without clubs; its arrival is enough to refill the panel.
        Answer(ServerCalls.ManagerClubClient.With("LIST_RANK_CLUB", 0, "3|"));
        Assert.False(Panel.ShowsRunningEvent);
        Assert.Equal(asked + 1, network.Calls.Count(call => call.Contains("CLUB_EVENT_DATA", StringComparison.Ordinal)));

        // A reply that comes once the player has gone to another tab leaves that tab's page alone.
        game.ClickNamed("TabRanking");
        game.Wait(0.1);
        Answer(ServerCalls.ManagerClubClient.With("LIST_RANK_CLUB", 0, "3|"));
        Reply(Running(clubs: [(MyClub, "Porto", 700, 0)]));
        Assert.False(Panel.ShowsRunningEvent);
        Assert.Equal(0, Panel.ShownArea);
    }

    private List<string> Donations() => [.. network.Calls.Where(call => call.StartsWith("ClanEventDonate", StringComparison.Ordinal))];

    /// <summary>
    /// Numbers are written in the invariant culture, so the text does not depend on the machine's
    /// settings. Items are joined with no separator at the end.
    /// </summary>
    private static string Data(params object[] items) => string.Join('\0', items.Select(item => Convert.ToString(item, CultureInfo.InvariantCulture)));

    /// <summary>
    /// Writes a running event: state 1, the number of clubs, 5430 s, the prizes, three kinds of
    /// resource with their counts, the jokers, seven items for each club, then the step's kind,
    /// target and progress. One club makes 19 items. The kinds are fixed at 3, so a caller's
    /// resources must hold three counts.
    /// </summary>
    private static string Running(
        (long Id, string Name, int Score, int Tree)[] clubs, string prizes = "500P;1000C;300P;600C", int[]? resources = null, int jokers = 3,
        int stepKind = 1, int target = 15, int progress = 6)
    {
        var items = new List<object> { 1, clubs.Length, 5430, prizes, 3 };
        // An int array is not a sequence of objects, so the counts are boxed one by one.
        items.AddRange((resources ?? [4, 0, 2]).Cast<object>());
        items.Add(jokers);
        foreach (var club in clubs)
        {
            items.AddRange([club.Id, club.Name, $"logo{club.Id}.png", "", "", club.Score, club.Tree]);
        }

        items.AddRange([stepKind, target, progress]);
        return Data([.. items]);
    }

    private void Reply(string data, bool subscribed = false, string message = "") =>
        Answer(ServerCalls.GetClanEventInfoResult.With(20000, 1f, "Tree", subscribed, "", data, message, false));

    /// <summary>
    /// The 0.1 s lets the panel take in the call. It also runs the countdowns on a little, which
    /// the tests of the clock have to allow for.
    /// </summary>
    private void Answer(OutgoingServerCall call)
    {
        GameDriver.Receive(call);
        game.Wait(0.1);
    }
}
