/*
 * Opens the Christmas calendar and the calendar prize through the server's calls and checks day
 * states, pages, gift requests and prize layout. The Open helper feeds the day list, waits for the
 * panel and steps two frames before a test reads it. Days are numbered from 0 to 29 and lie ten to
 * a page, so the same cell means another day on another page. Taps send OpenChristmasCalendarGift,
 * and its answer carries no day, so the panel has to remember which one it asked for.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Client.Tests;

/// <summary>The calendar against calls fed by hand: its days and pages, one open at a time read by its day, the count of gifts
/// that wait, the lists it refuses, and the calendar prize's rows.</summary>
public sealed class CalendarPanelTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.1 });
    private readonly RecordingNetwork wire = new();

    public CalendarPanelTests()
    {
        game.OpenMenu(MULTIPLAYER);
        Connector.pNet.simulateConnection = true;
        // The help counts as already shown, and the mark has to be stored before a test opens the
        // calendar.
        App.Prefs.SetInt(PrefKeys.ShowCalendarHelp, WgCalendarChristmas.HelpShownMark);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheServersDaysSetTheStatesThePageAndTheHighlight()
    {
        // Each record has three fields, the day first and whether its gift was taken last. Day 5
        // is listed as not taken and stays openable, today's day 14 is openable without a record,
        // earlier days without one are missed and later days are locked.
        var calendar = Open(14, "0;0;1;5;0;0;13;0;1;");
        int[] expected =
        [
            .. Enumerable.Range(0, 30).Select(day => day switch
            {
                0 or 13 => WgGiftItem.StateTaken,
                5 or 14 => WgGiftItem.StateOpenable,
                < 14 => WgGiftItem.StateMissed,
                _ => WgGiftItem.StateLocked,
            }),
        ];
        Assert.Equal(expected, calendar.stateList);
        // Day 14 is place 4 on page 1, as 14 = 10 + 4. The count of waiting gifts is 1 although
        // two days are openable: day 5 has a record and day 14 has none.
        Assert.Equal((1, 4, 1), (WgCalendarChristmas.currentPage, WgCalendarChristmas.christmasCalendarDayInPage, COptions.m_poInstance.christmasCalendarToOpenGifts));
        Assert.True(game.See().Exists(widget => widget.Path.EndsWith("/Highlight", StringComparison.Ordinal)));

        // A day beyond the calendar holds the last page and lights no cell; past the edge the page stays.
        Open(35, "").BtnRight();
        // Thirty days make pages 0 to 2, so the step to the right from page 2 goes nowhere.
        Assert.Equal(2, WgCalendarChristmas.currentPage);
        Assert.False(game.See().Exists(widget => widget.Path.EndsWith("/Highlight", StringComparison.Ordinal)));
    }

    [Fact]
    public void OneOpenAtATimeIsReadByItsDayWhateverPageShows()
    {
        var calendar = Open(14, "5;0;0;14;0;0;");
        // Gift23 is the fifth cell, day 14 on page 1; Gift24 is the sixth, day 5 on page 0. The
        // repeated tap and the tap on the other page are both ignored while day 14 waits for its
        // answer.
        game.ClickNamed("Gift23");
        game.ClickNamed("Gift23");
        game.ClickNamed("ArrowLeft");
        game.ClickNamed("Gift24");
        Assert.Equal(["OpenChristmasCalendarGift(14)"], wire.Calls.Where(call => call.StartsWith("OpenChristmas", StringComparison.Ordinal)));

        // The answer shows day 14's gift though page 0 shows, and day 5 still waits to be opened.
        DazivazORO.OpenChristmasCalenderGiftResult(true);
        game.Step(2);
        // The gift is looked up by the day that was asked for; reading the cell on the page now
        // showing would give day 4.
        var gift = CalendarGifts.All[14];
        Assert.True(game.Shows(ManagerLanguages.L(eStrings.VIP_CALENDAR_YOU_GOT, WgGiftItem.ToText((WgGiftItem.ePrizeType)gift.Type, gift.Amount))));
        Assert.Equal((WgGiftItem.StateTaken, 1), (calendar.stateList[14], COptions.m_poInstance.christmasCalendarToOpenGifts));

        // A refusal lets the next tap ask again.
        game.Click(Caption.Ok);
        game.ClickNamed("Gift24");
        DazivazORO.OpenChristmasCalenderGiftResult(false);
        game.ClickNamed("Gift24");
        Assert.Equal(["OpenChristmasCalendarGift(14)", "OpenChristmasCalendarGift(5)", "OpenChristmasCalendarGift(5)"],
            wire.Calls.Where(call => call.StartsWith("OpenChristmas", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The bad lists have a field that is no number, a last field without its closing semicolon,
    /// and a record of two fields.
    /// </summary>
    [Theory]
    [InlineData("0;0;x;")]
    [InlineData("0;0;1")]
    [InlineData("0;0;")]
    public void AListThatCannotBeReadChangesNothing(string days)
    {
        Assert.Throws<CallRefusedException>(() => DazivazORO.OpenCalendarChristmas(3, days));
        Assert.False(WgCalendarChristmas.showCalendar);
    }

    [Fact]
    public void ADayOutsideTheCalendarIsSkippedWithItsLine()
    {
        // Days 30 and -1 read well but lie outside 0 to 29, so each is logged and passed over
        // while day 2 is still applied. Text that cannot be read refuses the whole list instead.
        var calendar = Open(3, "30;0;1;-1;0;1;2;0;1;");
        Assert.Equal(WgGiftItem.StateTaken, calendar.stateList[2]);
        Assert.Contains(game.Logged, line => line.Text == "Crash 30 0 1");
        Assert.Contains(game.Logged, line => line.Text == "Crash -1 0 1");
    }

    /// <summary>
    /// Places in a row are 180 apart and rows 200 apart, starting at -120. A last row that is not
    /// full is centred: two items lie at -90 and 90, a single one at 0.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f }, new[] { -120f })]
    [InlineData(5, new[] { -180f, 0, 180, -90, 90 }, new[] { -120f, -120, -120, -320, -320 })]
    [InlineData(7, new[] { -180f, 0, 180, -180, 0, 180, 0 }, new[] { -120f, -120, -120, -320, -320, -320, -520 })]
    public void APrizesItemsLieInRowsOfThree(int count, float[] xs, float[] ys)
    {
        var places = CalendarPrize.Places(count);
        Assert.Equal(xs, places.Select(place => place.X));
        Assert.Equal(ys, places.Select(place => place.Y));
    }

    [Fact]
    public void APrizeShorterThanItsCountIsRefusedAndACollectSendsOnceAndReleasesTheQueue()
    {
        // The count says two prizes and the text holds one of three fields.
        Assert.Throws<CallRefusedException>(() => DazivazORO.ShowCalendarGift(false, 2, "Gold;ori;100;", ""));
        DazivazORO.ShowCalendarGift(false, 2, "Gold;ori;100;Tokens;gettoni;2;", "For you");
        var prize = game.WaitFor<CalendarPrize>();
        Assert.Equal(2, prize.items.Count);
        game.Click(eStrings.CALENDAR_COLLECT);
        game.WaitUntil(() => prize.Alive() is null);
        Assert.Single(wire.Calls, call => call == "CalendarCollectGift()");
    }

    private WgCalendarChristmas Open(int today, string days)
    {
        DazivazORO.OpenCalendarChristmas(today, days);
        var calendar = game.WaitFor<WgCalendarChristmas>();
        game.Step(2);
        return calendar;
    }
}
