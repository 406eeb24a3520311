/*
 * Checks the ranking screen against standings that the server computes from results. Results come
 * from matches played by clicks through PlayMatch, or are recorded straight on the server where
 * only their number matters. OpenRankings then goes in from the hub, and the tests read the lines
 * through Shown. Pages arrive asynchronously, so each click that asks for one is followed by a
 * wait until Browser.IsWaiting is false; reading earlier would give the old lines. The tests share
 * no state, because xUnit builds a new instance, and with it a new game and server, for each one.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.ServerHarness;
using static Burraco.Rules.eRuleType;

namespace Burraco.Client.Tests;

/// <summary>The rankings by clicks against the real server: standings that matches make, pages, periods, likes and cups.</summary>
public sealed class RankingsJourney : IDisposable
{
    /// <summary>
    /// Passed where a match takes its target score; with 0 the match is over after one hand.
    /// </summary>
    private const int SingleHand = 0;

    /// <summary>Half an hour before the end of May, so that a first match ends in the month before the others.</summary>
    private static readonly DateTime EndOfMay = new(2025, 5, 31, 23, 30, 0, DateTimeKind.Utc);

    private readonly GameDriver game = GameDriver.StartLoggedIn(
        "Anna",
        TransportKind.Tcp,
        new DriverOptions { FrameSeconds = 0.1 },
        options => options with { StartTime = EndOfMay, Tables = TableSettings.Brisk with { OffersMixing = false } });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use, so it follows a screen that was opened again. It is valid only once
    /// the rankings are open.
    /// </summary>
    private static RankBrowser Browser => RankBrowser.instance!;

    private static WgMenuLadder Screen => Scenes.Find<WgMenuLadder>()!;

    private long Anna => Connector.pNet.m_PlayerId;

    /// <summary>The players on the lines shown, with their places and scores as they read.</summary>
    private static List<(string Name, string Place, string Score)> Shown =>
        [.. Screen.Lines.Where(line => line.Node.ActiveInTree).Select(line => (line.name.Text, line.pos.Text, line.score.Text))];

    [Fact]
    public void ThreeRankedMatchesMakeTheStandingsOfAllTimeAndOfTheMonth()
    {
        var bruno = new ScriptedPlayer(game.Server.LogIn("Bruno"));
        PlayMatch(bruno, annaWins: false);
        // An hour takes the clock from the last half hour of May into June, so the first match
        // counts for all time but not for the month shown.
        game.Server.Step(3600);
        PlayMatch(bruno, annaWins: true);
        PlayMatch(bruno, annaWins: true);

        OpenRankings();
        // A win brings 3 points and a defeat 1. Anna lost once and won twice, 1 + 3 + 3 = 7; Bruno
        // has 3 + 1 + 1 = 5. Without the match in May they have 6 and 2.
        Assert.Equal([("Anna", "1", "7"), ("Bruno", "2", "5")], Shown);
        // The first place carries mark 3 and the second mark 2; places 11 and 12 in the next test
        // carry 0.
        Assert.Equal([3, 2], Screen.Lines.Take(2).Select(line => line.Mark));
        Assert.True(Screen.Lines[0].pos.ActiveInTree && !Screen.Lines[2].Node.ActiveInTree);

        game.ClickNamed("ClickMonth");
        game.WaitUntil(() => !Browser.IsWaiting);
        Assert.Equal([("Anna", "1", "6"), ("Bruno", "2", "2")], Shown);
    }

    [Fact]
    public void TheTwelfthFindsHisOwnLineLitOnTheSecondPageAndTheLinesAfterItAreGone()
    {
        foreach (var player in Enumerable.Range(1, 11))
        {
            var id = game.Server.Register($"Player{player:00}").Id;
            // Player01 gets 12 wins and Player11 gets 2, so the places follow the numbers without
            // ties. Anna's single defeat, worth 1 point, puts her twelfth, behind Player11 with 6.
            foreach (var _ in Enumerable.Range(0, 13 - player))
            {
                game.Server.RecordRankedResult(id, won: true);
            }
        }

        game.Server.RecordRankedResult(Anna, won: false);
        OpenRankings();
        Assert.Equal(10, Shown.Count);
        // The point is taken while the fifth line is still shown, since the second page has only
        // two lines and the button could not be found by a click there.
        var fifth = Inspector.ClickPoint(Screen.Lines[4].Node.Get<Button>()!)!.Value;

        game.ClickNamed("ClickMyRank");
        game.WaitUntil(() => !Browser.IsWaiting);
        Assert.Equal([("Player11", "11", "6"), ("Anna", "12", "1")], Shown);
        Assert.True(Screen.Lines[1].Node.Get<Button>()!.Selected && !Screen.Lines[0].Node.Get<Button>()!.Selected);
        Assert.Equal(Enumerable.Repeat(0, 2), Screen.Lines.Take(2).Select(line => line.Mark));

        // Clicking where a line used to be must neither open a profile nor send a request for one.
        game.Click(fifth);
        game.Wait(1);
        Assert.Null(Profile.Open);
        Assert.Equal(0, Connector.pNet.ProfileAnswersAwaited);
    }

    [Fact]
    public void AnotherVariantAfterTheMonthIsItsRankingOfAllTimeAndAPeriodChosenWhileAskingWaitsItsTurn()
    {
        var carla = game.Server.Register("Carla").Id;
        game.Server.RecordRankedResult(carla, won: true);
        // A month before 31 May is 30 April, so this win shows in the ranking of all time only.
        // Were the month kept when the variant changes, the list would be empty.
        game.Server.RecordRankedResult(carla, won: true, BURRACO_REALE, EndOfMay.AddMonths(-1));
        OpenRankings();

        game.ClickNamed("ClickMonth");
        game.WaitUntil(() => !Browser.IsWaiting);
        game.ClickNamed("ClickBurracoReale");
        game.WaitUntil(() => !Browser.IsWaiting);
        Assert.Equal((BURRACO_REALE, RankBrowser.AllTime), ((Burraco.Rules.eRuleType)Browser.m_iGameType, Browser.m_iPeriod));
        Assert.Equal([("Carla", "1", "3")], Shown);
        Assert.Equal([true, false, false], PeriodButtons.Select(button => button.Selected));

        // Today while this month's page is on its way: only today's page is shown, and each was asked for once.
        var asked = RequestsSent.Count;
        // The handlers are called directly, one step apart, so that the second choice falls while
        // the first request is still unanswered.
        Find("ClickMonth").OnClick!();
        game.Step();
        Find("ClickDay").OnClick!();
        game.WaitUntil(() => !Browser.IsWaiting);
        // The slice leaves out the requests made earlier in the test. The two differ in the last
        // argument alone, 1 for the month and 2 for the day, and go out in the order of the
        // clicks.
        Assert.Equal(["RequestRankListPeriod(0, 0, 1, 1)", "RequestRankListPeriod(0, 0, 1, 2)"], RequestsSent[asked..]);
        Assert.Equal(RankBrowser.Today, Browser.m_iPeriod);
        Assert.Empty(Shown);
        Assert.Equal([false, false, true], PeriodButtons.Select(button => button.Selected));
    }

    [Fact]
    public void TheMostLikedShowTheirHeartsAndTheCupsOfNoTournamentSayThatTheyAreNotThereYet()
    {
        var (bruno, carla) = (game.Server.Register("Bruno").Id, game.Server.Register("Carla").Id);
        // Written to the database out of order, 2, 5, 1, so the order on the screen has to come
        // from the ranking and not from the insertion.
        game.Server.Game.Database.Execute($"INSERT INTO likes (account, count) VALUES ({bruno}, 2), ({carla}, 5), ({Anna}, 1)");
        OpenRankings();

        game.ClickNamed("ClickBestPlayer");
        game.WaitUntil(() => !Browser.IsWaiting);
        Assert.Equal([("Carla", "1", "5"), ("Bruno", "2", "2"), ("Anna", "3", "1")], Shown);
        Assert.All(Screen.Lines.Take(3), line => Assert.True(line.heart.ActiveInTree));
        Assert.False(game.Shows(eStrings.RANK_MONTH) || game.Shows(eStrings.RANK_DAY));

        foreach (var button in new[] { "ClickTournament", "ClickTornei2vs2" })
        {
            game.ClickNamed(button);
            // The warning is both in a panel and on the page. After the panel is closed, the text
            // must still be there, over an empty list.
            game.WaitUntil(() => game.Shows(eStrings.RANKING_CUPS_WARNING) && Scenes.Find<GenericPanelInfo>() is not null);
            game.Click(Caption.Ok);
            game.WaitUntil(() => Scenes.Find<GenericPanelInfo>() is null);
            Assert.Empty(Shown);
            Assert.True(game.Shows(eStrings.RANKING_CUPS_WARNING));
        }
    }

    [Fact]
    public void ALineOpensThePlayersProfileAndClosingItLeavesThePageAsItWas()
    {
        foreach (var player in Enumerable.Range(1, 12))
        {
            var id = game.Server.Register($"Player{player:00}").Id;
            foreach (var _ in Enumerable.Range(0, 13 - player))
            {
                game.Server.RecordRankedResult(id, won: true);
            }
        }

        OpenRankings();
        game.ClickNamed("ArrowNext");
        // Indexes of pages start at 0, so 1 is the second page. Anna has no result here, which
        // leaves 12 players and puts Player12 on the second line.
        game.WaitUntil(() => !Browser.IsWaiting && Browser.m_iCurrentIndex == 1);
        var page = Shown;

        game.Click(Screen.Lines[1].Node.Get<Button>()!);
        var profile = game.WaitFor<Profile>();
        Assert.Equal(game.Server.Game.Accounts.FindByName("Player12")!.Id, COptions.m_poInstance.m_iProfilePanel_UserID);
        game.ClickNamed("CloseProfile");
        game.WaitUntil(() => Profile.Open is null);

        Assert.NotNull(profile);
        Assert.Equal(Menu.eMenu.MULTIPLAYER_RANKINGS, Menu.istance!.GetCurrentMenu());
        Assert.Equal(page, Shown);
        Assert.Equal(1, Browser.m_iCurrentIndex);
    }

    /// <summary>
    /// In the order all time, month, day, on which the expected Selected values in the tests rely.
    /// </summary>
    private Button[] PeriodButtons => [Find("ClickGlobal"), Find("ClickMonth"), Find("ClickDay")];

    private List<string> RequestsSent => game.Server.CallsFrom(Anna).FindAll(call => call.StartsWith("RequestRankListPeriod(", StringComparison.Ordinal));

    /// <summary>
    /// Single makes a missing or doubled button fail the test at once.
    /// </summary>
    private static Button Find(string name) => Screen.Node.FindAll<Button>().Single(button => button.Name == name);

    /// <summary>From the hub, by its button.</summary>
    private void OpenRankings()
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        game.Click(eStrings.MENU_VISITA_CLASSIFICHE);
        game.WaitFor<WgMenuLadder>();
        game.WaitUntil(() => !Browser.IsWaiting);
    }

    /// <summary>A ranked match of one hand against Bruno, who only draws and discards while Anna melds, or melds while she does not.</summary>
    private void PlayMatch(ScriptedPlayer bruno, bool annaWins)
    {
        // Set before the match starts, because Bruno plays by his style from his first turn.
        bruno.Style = annaWins ? PlayStyle.Passive : PlayStyle.Eager;
        var me = new ClickPlayer(game, game.StartOnlineMatch(BURRACO_ITALIAN, SingleHand, seats: 2, myId: 0, bruno.Client.Id).Table);
        if (annaWins)
        {
            me.PlayMatch();
        }
        else
        {
            // WaitForTurn answers false when no further turn comes, which ends the loop. It is
            // asked again after the draw, as the hand may end before she can discard.
            while (me.WaitForTurn())
            {
                me.Draw();
                if (me.WaitForTurn())
                {
                    me.Discard(CGameClient.m_poInstance!.m_oMyPlayer!.m_oPlayerCards[0]);
                }
            }
        }

        // Both result screens have to be passed to get back to the menu; a following match or
        // OpenRankings starts from there.
        game.WaitFor<finalscore>();
        game.ClickNamed("ExitGame");
        game.WaitFor<RiepilogoPunti>();
        game.Click(Caption.ReportContinue);
        game.WaitForMenu(Menu.eMenu.MULTIPLAYER_FIND_HOST);
    }
}
