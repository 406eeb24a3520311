using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;

namespace Burraco.Client.Tests;

/// <summary>The gift calendar by clicks against the local server: today's gift opens once and shows its amount.</summary>
public sealed class CalendarJourney
{
    private static readonly DriverOptions Fast = new() { FrameSeconds = 0.1 };

    [Fact]
    public void TodaysGiftOpensOnceAndShowsItsAmount()
    {
        using var game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, Fast);
        App.Prefs.SetInt(PrefKeys.ShowCalendarHelp, WgCalendarChristmas.HelpShownMark);
        game.Server.SetCalendarDay(14);
        var anna = Connector.pNet.m_PlayerId;
        var gold = game.Server.GoldOf(anna);
        var gift = CalendarGifts.All[14];

        game.ClickNamed("Calendar");
        var calendar = game.WaitFor<WgCalendarChristmas>();
        Assert.Equal(1, COptions.m_poInstance.christmasCalendarToOpenGifts);
        game.ClickNamed("Gift23");
        var won = ManagerLanguages.L(eStrings.VIP_CALENDAR_YOU_GOT, WgGiftItem.ToText(WgGiftItem.ePrizeType.GOLD, gift.Amount));
        game.WaitUntil(() => game.Shows(won));
        Assert.Equal(gold + gift.Amount, game.Server.GoldOf(anna));
        Assert.Equal(0, COptions.m_poInstance.christmasCalendarToOpenGifts);
        game.Click(Caption.Ok);

        // The day is taken now: a second tap only says so, and the calendar opened again lists it taken.
        game.ClickNamed("Gift23");
        game.WaitUntil(() => game.Shows(eStrings.VIP_CALENDAR_TIP_TAKEN));
        game.Press(Key.Escape);
        game.WaitUntil(() => calendar.Alive() is null);
        game.ClickNamed("Calendar");
        game.WaitFor<WgCalendarChristmas>();
        game.ClickNamed("Gift23");
        game.WaitUntil(() => game.Shows(eStrings.VIP_CALENDAR_TIP_TAKEN));
        Assert.Equal(gold + gift.Amount, game.Server.GoldOf(anna));
    }
}
