/*
 * Checks the panels that follow a player's progress: a countdown label, level prizes, login bonus,
 * daily objectives and the league. Calls arrive either through GameDriver.Receive with a built
 * server call or directly through DazivazORO, and the tests then read the panel's own fields. The
 * Countdown helper puts a label into the scene by hand, because its time moves only when frames
 * run. OpenTable feeds a league table, waits for the scroll to settle and confirms the player's
 * place. Table texts and streaks are also tried on the static methods that read them, without a
 * panel.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;

namespace Burraco.Client.Tests;

/// <summary>The countdown label, the login bonus's and the objectives' marks, and the league's table and season countdown.</summary>
public sealed class ProgressionPanelTests : IDisposable
{
    /// <summary>
    /// 90061 seconds, chosen so that days, hours, minutes and seconds all come out as 1 and a wrong
    /// division shows at once.
    /// </summary>
    private const long OneDayOneHourOneMinuteOneSecond = 86400 + 3600 + 60 + 1;

    private readonly GameDriver game = GameDriver.Start();

    public ProgressionPanelTests() => game.OpenMenu(Menu.eMenu.MAIN);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A negative time shows a dash and switches the countdown off, while zero shows zeros and
    /// leaves it on.
    /// </summary>
    [Theory]
    [InlineData(-5, "in: -", false)]
    [InlineData(0, "in: 0 00:00:00", true)]
    [InlineData(OneDayOneHourOneMinuteOneSecond, "in: 1 01:01:01", true)]
    public void ACountdownShowsItsFieldsOrTheEndTextAndANegativeOneStaysStill(long seconds, string shown, bool enabled)
    {
        var (countdown, label) = Countdown("{dd:0} {hh:00}:{mm:00}:{ss:00}");
        countdown.ConfigureTime(seconds);
        Assert.Equal((shown, enabled), (label.Text, countdown.Enabled));
    }

    /// <summary>The first frame already counts a second, and zero is reached once; without a day field the hours hold the days.</summary>
    [Fact]
    public void ACountdownCountsASecondAtItsFirstFrameAndRaisesItsEndOnce()
    {
        var (countdown, label) = Countdown("{hh:0}h {mm:00}m {ss:00}s");
        var ends = 0;
        countdown.eventCountdownFinished += () => ends++;
        // One day and two hours with no day field in the format are shown as 24 + 2 = 26 hours.
        countdown.ConfigureTime(86400 + 7200 + 3);
        Assert.Equal("in: 26h 00m 03s", label.Text);

        game.Step();
        Assert.Equal("in: 26h 00m 02s", label.Text);
        // Two more whole seconds fit into 2.5, so the seconds reach 00 with 26 hours left, which
        // must not raise the end.
        game.Wait(2.5);
        Assert.Equal(("in: 26h 00m 00s", 0), (label.Text, ends));

        countdown.ConfigureTime(2);
        // Waiting well past the two seconds shows that the text stays at zero and that the end is
        // not raised again.
        game.Wait(5);
        Assert.Equal(("in: 0h 00m 00s", 1), (label.Text, ends));
        Assert.True(countdown.Enabled);
    }

    /// <summary>Each prize shows the picture of its kind with its count; what a level opens says that it is there to use instead.</summary>
    [Fact]
    public void ALevelsPrizesShowThePictureOfTheirKindWithTheirCountOrAvailable()
    {
        // The -1 stands for a prize that this level does not give, so four items appear. The last
        // two numbers are switches, and their items show the word for available instead of a
        // count.
        GameDriver.Receive(ServerCalls.PlayerLevelUP.With(4, 20, 0L, 1500, -1, 25, 1, 1));
        game.WaitFor<Levelup>();
        var available = ManagerLanguages.L(eStrings.AVAILABLE);
        Assert.Equal(
            [("coin", "1,500"), ("shield", "25"), ("chat", available), ("camera", available)],
            Scenes.FindAll<LevelupItem>().Select(item => (item.texture.SpriteName, item.count.Text)));
        game.Click(Caption.Ok);

        // Seven prizes take two rows, all of them whole inside the panel, above its button.
        var settings = COptions.m_poInstance;
        (settings.m_bEnableAlbum, settings.AlbumMinLevel, settings.m_bEnablePet, settings.PetLocked, settings.PetMinLevel) = (true, 5, true, 1, 5);
        GameDriver.Receive(ServerCalls.PlayerLevelUP.With(5, 30, 0L, 12500, 30, 400, 1, 1));
        game.Wait(3);
        var items = Scenes.FindAll<LevelupItem>().Select(item => item.Frame.ScreenRect).ToList();
        Assert.Equal(7, items.Count);
        // The button is used as the ruler: the items may not reach past its sides or below its top
        // edge.
        var button = Assert.Single(game.See(), widget => widget.Text == ((Wording)Caption.Ok).ToString()).Bounds;
        Assert.Equal(2, items.Select(item => item.Y).Distinct().Count());
        Assert.All(items, item => Assert.True(item.X >= button.X && item.Right <= button.Right && item.Bottom <= button.Y, $"{item} against {button}"));

        // Built by hand to see the item without a count, which hides its label. No panel owns it,
        // so the test destroys it.
        var uncounted = new LevelupItem(new Levelup.Prize(Levelup.ePrizeType.COINS_SLOT, LevelupItem.NoCount));
        Assert.Equal(("star", false), (uncounted.texture.SpriteName, uncounted.count.Active));
        uncounted.Frame.Destroy();
    }

    /// <summary>
    /// The pair is the day paid today and the one paid tomorrow. Streak 5 gives 5 and 6, anything
    /// from 6 up gives 6 twice, and so does a streak of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 6)]
    [InlineData(1, 1, 2)]
    [InlineData(5, 5, 6)]
    [InlineData(6, 6, 6)]
    [InlineData(9, 6, 6)]
    public void TheStreakPaysItsDayTodayAndTheNextTomorrowUpToTheSixth(int streak, int today, int tomorrow) =>
        Assert.Equal((today, tomorrow), LoginBonus.PaidDays(streak));

    [Fact]
    public void AStreakPastTheSixthDayMarksAllSixAndBlinksTheLast()
    {
        // A streak of 9 is past the six days whose amounts end the call, so today and tomorrow
        // both pay the sixth, 250.
        GameDriver.Receive(ServerCalls.GoldBonusLogin.With(9, 250, 50, 75, 100, 125, 150, 250));
        var panel = game.WaitFor<LoginBonus>();
        Assert.Equal("Today you get 250 gold. Come back tomorrow for 250!", panel.subtitle.Text);
        Assert.All(panel.bonus, mark => Assert.Same(panel.status_texture[0], mark.Texture));
        Assert.Same(panel.bonus[5], panel.blink);

        // The mark changes picture every half second, so after 0.6 seconds it shows the other one
        // and the timer has started again.
        game.Wait(0.6);
        Assert.Same(panel.status_texture[1], panel.bonus[5].Texture);
        Assert.InRange(panel.TimerBlink, 0, 0.5f);
    }

    [Fact]
    public void TheSecondPlayMarkJustReachedBlinksAndTheThirdStaysOpen()
    {
        GameDriver.Receive(ServerCalls.GoldUnlockPlayingAndWin.With(0, 1, false, true, 0, 40, 30, 60, 90, 20, 40, 60));
        // The call only leaves this flag. Opening another menu shows nothing; the panel comes when
        // the menu level is loaded.
        Assert.True(GoldOjectiveUnlock.showWhenReturnToMenu);
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        Assert.Null(Scenes.Find<GoldOjectiveUnlock>());

        PlatformTools.LoadLevel(COptions.LEVEL_MENU);
        var panel = game.WaitFor<GoldOjectiveUnlock>();
        // A 1 stands for a mark that shows the reached picture: the first two are reached and the
        // third is not.
        Assert.Equal([1, 1, 0], panel.Obj_0.Select(mark => mark.Texture == panel.status[1] ? 1 : 0));
        Assert.Same(panel.Obj_0[1], panel.blinkPlay);
        Assert.Null(panel.blinkWin);
        Assert.Equal("3 matches\n40 gold", panel.Obj_0_Label[1].Text);
        Assert.Equal("1 win\n30 gold", GoldOjectiveUnlock.GetDayWin(1));
    }

    /// <summary>
    /// The header has four numbers and a row has seven fields. The cases break a header number,
    /// leave out the row count, drop a row's last field, and write a player id and a level as
    /// words.
    /// </summary>
    [Theory]
    [InlineData("3;3;x;30;")]
    [InlineData("3;3;5;")]
    [InlineData("3;3;5;30;7;Anna;;10;chest_gold;4;")]
    [InlineData("3;3;5;30;seven;Anna;;10;chest_gold;4;icon 1;")]
    [InlineData("3;3;5;30;7;Anna;;10;chest_gold;four;icon 1;")]
    public void ATableWithBadCountsOrRowsIsRefusedWhole(string data)
    {
        Assert.Throws<CallRefusedException>(() => PanelLeague.Read(data));
        Assert.Throws<CallRefusedException>(() => DazivazORO.MySeasonLeague("League", data, 0));
        Assert.Null(Scenes.Find<PanelLeague>());
    }

    [Fact]
    public void MoreThanFiveHundredRowsAreRefused()
    {
        var rows = string.Concat(Enumerable.Range(1, 501).Select(row => $"{row};P{row};;0;chest_gold;1;;"));
        Assert.Throws<CallRefusedException>(() => PanelLeague.Read($"3;3;5;501;{rows}"));
        // The rows are cut where the text of row 501 starts, which leaves exactly the 500 that are
        // still accepted.
        Assert.Equal(500, PanelLeague.Read($"3;3;5;500;{rows[..rows.IndexOf("501;", StringComparison.Ordinal)]}").Rows.Count);
    }

    /// <summary>Thirty lines 95 apart with the promotion mark after the third and the relegation mark after the twenty-fifth; the view
    /// brings the player's line to the top, but never past the last six lines, nor above the first.</summary>
    [Theory]
    [InlineData(12, 1045)]
    [InlineData(28, 2280)]
    [InlineData(0, 0)]
    public void ALeagueOfThirtyHasItsTwoMarksAndScrollsToMyPlace(int place, float scroll)
    {
        var panel = OpenTable(ProgressionSamples.Table(Connector.pNet.m_PlayerId, place), place);
        var names = panel.Lines.Select(line => line.Name).ToList();
        Assert.Equal(32, names.Count);
        Assert.Equal(["Promotion", "Relegation"], names.Where(name => name != "Line"));
        // The first mark follows three lines and so has index 3. The second follows 30 - 5 = 25
        // lines and the first mark, so it has index 26.
        Assert.Equal((3, 26), (names.IndexOf("Promotion"), names.IndexOf("Relegation")));
        Assert.Equal(place, panel.MyPlace);
        // Place 12 has eleven lines above it, 11 * 95 = 1045. Place 28 would need 27 * 95 = 2565
        // but is held at (30 - 6) * 95 = 2280. Place 0 means that the player is not in the table.
        Assert.Equal(scroll, panel.ScrollTarget);

        // The marks are filtered out so that an index here is the place less one; for place 0 no
        // line may be highlighted.
        var rows = panel.Lines.Where(line => line.Name == "Line").Select(line => line.Get<LeagueLine>()!).ToList();
        Assert.Equal(PanelLeague.RowStep, rows[1].background.ScreenRect.Y - rows[0].background.ScreenRect.Y, 0.5f);
        Assert.Equal(place == 0 ? [] : [place - 1], rows.Index().Where(row => row.Item.background.Selected).Select(row => row.Index));
    }

    [Fact]
    public void NoPromotionsOrRelegationsDrawNoMarksAndAComputerPlayersLineHidesItsLevel()
    {
        var me = Connector.pNet.m_PlayerId;
        // The second and third header numbers are the promotions and relegations, both 0 here. The
        // second row is the computer player, with a negative id and a level of -1.
        var panel = OpenTable($"3;0;0;2;{me};Anna;Sette Bello;10;chest_gold;4;icon 1;-201;Ugo 1;;3;chest_basic_01;-1;icon 2;", 1);
        var rows = panel.Lines.Select(line => line.Get<LeagueLine>()!).ToList();
        Assert.Equal(2, rows.Count);
        Assert.True(rows[0].level.ActiveInTree);
        Assert.False(rows[1].level.ActiveInTree);
        Assert.Equal(["Anna", "Ugo 1"], rows.Select(row => row.name.Text));

        game.Click(Inspector.ClickPoint(rows[1].background)!.Value);
        // A tap on a computer player's line must not ask the server for a profile.
        Assert.Equal(0, Connector.pNet.ProfileAnswersAwaited);
    }

    [Fact]
    public void TheSeasonCountsDownFromItsEndAsLastToldInEitherFormAndStopsAtZero()
    {
        GameDriver.Receive(ServerCalls.LeagueInfo.With(0, "Bronze league", OneDayOneHourOneMinuteOneSecond, 1));
        var league = ManagerLeague.instance!;
        // The same 90061 seconds as above, but the league's text stops at minutes; Italian changes
        // the letters for day and hour.
        Assert.Equal("1d 1h 1m", league.GetTimeToEnd());
        ManagerLanguages.SwitchLanguage(ManagerLanguages.Italian);
        Assert.Equal("1g 1o 1m", league.GetTimeToEnd());

        game.Wait(60);
        // One second of slack allows for the countdown taking its first second early or late.
        Assert.InRange(league.TimeEnd, OneDayOneHourOneMinuteOneSecond - 61, OneDayOneHourOneMinuteOneSecond - 60);
        // A later call replaces the time still left. Waiting 45 seconds on 30 shows that it stops
        // at 0 and does not reach -15.
        GameDriver.Receive(ServerCalls.LeagueInfo.With(0, "Bronze league", 30, 1));
        game.Wait(45);
        Assert.Equal(0, league.TimeEnd);
        Assert.Throws<CallRefusedException>(() => DazivazORO.LeagueInfo(0, "Bronze league", -1, 1));
    }

    [Theory]
    [InlineData("league-1-0-1#1#chest_gold")]
    [InlineData("")]
    public void APrizeTextWithFewerThanFourFieldsQueuesNothing(string prize)
    {
        Assert.Throws<CallRefusedException>(() => DazivazORO.LeagueWinPrize(prize));
        Assert.Throws<CallRefusedException>(() => DazivazORO.LeaguePrizeReceived(prize));
        // A prize panel would open from a queue, so a second passes before its absence is checked.
        game.Wait(1);
        Assert.Null(Scenes.Find<PanelLeaguePrizeS>());
    }

    private static (CountdownTimerLabel Countdown, Label Label) Countdown(string format)
    {
        var label = new Label("", Theme.Body);
        // Both languages get the same format, so the result does not depend on the one in use.
        var countdown = new CountdownTimerLabel { prefix = "in: ", stringFormatIt = format, stringFormatEn = format };
        label.Attach(countdown);
        // The label has to hang in the scene, or no frame would reach the countdown attached to
        // it.
        Scenes.Root.Add(new Panel("Countdown") { Children = [label] });
        return (countdown, label);
    }

    private PanelLeague OpenTable(string data, int place)
    {
        DazivazORO.MySeasonLeague("Gold league", data, 2);
        var panel = game.WaitFor<PanelLeague>();
        game.Wait(1);
        // The place is not part of the call, so the panel has to find it from the player's own id
        // among the rows.
        Assert.Equal(place, panel.MyPlace);
        return panel;
    }
}
