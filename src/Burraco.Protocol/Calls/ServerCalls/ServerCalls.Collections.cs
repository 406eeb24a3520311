namespace Burraco.Protocol;

/// <summary>The calls of the gift calendar and of the collection events.</summary>
public static partial class ServerCalls
{
    // The calendar: today's day index and the days listed as "day;0;opened;…"; whether a gift was opened.
    public static readonly ServerCall<int, string> OpenCalendarChristmas = new("OpenCalendarChristmas");
    public static readonly ServerCall<bool> OpenChristmasCalenderGiftResult = new("OpenChristmasCalenderGiftResult");

    // A calendar prize to collect: whether to wait for the menu, the count, "title;icon;total;…" and its label.
    public static readonly ServerCall<bool, int, string, string> ShowCalendarGift = new("ShowCalendarGift");
    public static readonly ServerCall ShowSantaChristmasGame = new("ShowSantaChristmasGame");

    // The treasure hunt: the slot whose prize may be collected; the prize paid, "gold;points;coins;".
    public static readonly ServerCall<int> CacciaAlTesoroCanOpenPrize = new("CacciaAlTesoroCanOpenPrize");
    public static readonly ServerCall<string> TreasureEventPrizeAssigned = new("TreasureEventPrizeAssigned");
}
