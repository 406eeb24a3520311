/*
 * Receives the server's calendar calls and passes them to the panels through static fields.
 * AddCalendarCalls ties each call to its handler; a handler stores the data first, then refreshes
 * the open calendar, queues the prize panel or leaves a flag for the menu to act on.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The calls of the gift calendar and of its prizes.</summary>
public static partial class DazivazORO
{
    private static void AddCalendarCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.OpenCalendarChristmas.HandledBy(OpenCalendarChristmas));
        calls.Add(ServerCalls.OpenChristmasCalenderGiftResult.HandledBy(OpenChristmasCalenderGiftResult));
        calls.Add(ServerCalls.ShowCalendarGift.HandledBy(ShowCalendarGift));
        calls.Add(ServerCalls.ShowSantaChristmasGame.HandledBy(ShowSantaChristmasGame));
    }

    /// <summary>
    /// Null while no panel stack exists or the calendar is not open, so callers use it with a null
    /// check.
    /// </summary>
    private static WgCalendarChristmas? LiveCalendar =>
        WgPanelManager.Current?.GetPanelByName(WgCalendarChristmas.Path) as WgCalendarChristmas;

    public static void OpenCalendarChristmas(int _currentDay, string _prizeData)
    {
        // Read before any field is set, so data that fails to parse leaves the calendar's state as
        // it was.
        var days = WgCalendarChristmas.ReadDays(_prizeData);
        Menu.istance.Alive()?.LeaveWgMenu();
        Settings.christmasCalendarToOpenGifts = days.Count(day => !day.Opened);
        WgCalendarChristmas.showCalendar = true;
        // A day beyond the last page is held to that page, and a negative one to the first.
        WgCalendarChristmas.currentPage = Math.Clamp(_currentDay / CalendarGifts.PageSize, 0, (CalendarGifts.Days / CalendarGifts.PageSize) - 1);
        WgCalendarChristmas.christmasCalendarDayMonth = _currentDay;
        WgCalendarChristmas.christmasCalendarDayInPage = _currentDay % CalendarGifts.PageSize;
        WgCalendarChristmas.christmasCalendarPrizeData = _prizeData;
        // Comes last because the fields must be set by then; a calendar not yet open is built by
        // the menu, which watches showCalendar.
        LiveCalendar?.Refresh();
    }

    public static void OpenChristmasCalenderGiftResult(bool _res)
    {
        Log.Info("Buy state " + _res);
        LiveCalendar?.GiftResult(_res);
    }

    public static void ShowCalendarGift(bool _restartMenu, int _Nprizes, string _prizes, string _label)
    {
        Require(_Nprizes is >= 0 and <= PrizeTypes.MaxPerList, "a calendar prize holds too many prizes");
        // SetPrizeData reads three fields per prize: 2 prizes need 6 semicolons, which split into
        // at least 7 pieces, so indexes 0 to 5 exist.
        Require(_prizes.AsSpan().Count(';') >= 3 * _Nprizes, "a calendar prize has fewer fields than prizes");
        (CalendarPrize.nItems, CalendarPrize.prizeString, CalendarPrize.labelText) = (_Nprizes, _prizes, _label);
        CalendarPrize.showWhenReturnToMenu = _restartMenu;
        if (!_restartMenu)
        {
            ManagerGui.instance.QueuePanel(Popups.CalendarPrize);
        }
    }

    /// <summary>
    /// Only raises a flag; the menu shows the greeting after it has been free of panels for a short
    /// while.
    /// </summary>
    public static void ShowSantaChristmasGame() => COptions.ShowSantaAfterCloseScorePoint = true;
}
