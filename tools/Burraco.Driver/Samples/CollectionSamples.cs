/*
 * Brings the client to the calendar, its prize, the greeting and the event panels mainly by
 * playing the server's part: the samples open the hub or the lobby's tables, hand a server call to
 * GameDriver.Receive, then click and wait until the wanted state stands. The hub with the calendar
 * is the exception and sets the menu's options directly. Calendar samples go through OpenCalendar,
 * which also settles the stored help mark; the event panels go through OpenEvent, which has
 * Receive announce the event and then clicks its icon.
 */
using Burraco.Client;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Client.ManagerLanguages;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Driver;

/// <summary>The gift calendar on each of its pages, with a tip and a gift won; its prize; the three panels of the collection events
/// in their modes; and the lobby with the icons of two running events.</summary>
internal static class CollectionSamples
{
    /// <summary>Today is day 14: days 0 and 13 were taken, day 5 may still be opened.</summary>
    private const string Days = "0;0;1;5;0;0;13;0;1;14;0;0;";

    [Sample(WgCalendarChristmas.Path)]
    private static void Calendar(GameDriver game) => OpenCalendar(game, 14);

    [Sample(WgCalendarChristmas.Path + "-first-page")]
    private static void FirstPage(GameDriver game)
    {
        OpenCalendar(game, 14);
        game.ClickNamed("ArrowLeft");
        game.ClickNamed("Gift21");
    }

    [Sample(WgCalendarChristmas.Path + "-help")]
    private static void Help(GameDriver game)
    {
        // Clearing the mark works only together with day 24: for any other day OpenCalendar would
        // see the 0 and set the mark again before the calendar opens.
        App.Prefs.SetInt(PrefKeys.ShowCalendarHelp, 0);
        OpenCalendar(game, 24);
    }

    [Sample(WgCalendarChristmas.Path + "-won")]
    private static void Won(GameDriver game)
    {
        OpenCalendar(game, 14);
        game.ClickNamed("Gift23");
        // The server's answer is delivered by hand, and only after the click that asks for the
        // gift.
        GameDriver.Receive(ServerCalls.OpenChristmasCalenderGiftResult.With(true));
        game.Wait(0.5);
    }

    [Sample(CalendarPrize.Path)]
    private static void Prize(GameDriver game)
    {
        LobbySamples.OpenOnline(game, MULTIPLAYER);
        string[] titles = [L(eStrings.TREASURE_EVENT_PRIZE_GOLD), L(eStrings.TREASURE_EVENT_PRIZE_COINS), L(eStrings.TREASURE_EVENT_PRIZE_POINTS)];
        // A prize takes three fields, each closed by a semicolon: its title, a word for its kind
        // and the amount. The string holds five prizes, the first being the gold title, ori and
        // 500; gold and coins come twice with different amounts.
        var prizes = $"{titles[0]};ori;500;{titles[1]};gettoni;10;{titles[2]};punti;200;{titles[0]};ori;50;{titles[1]};gettoni;2;";
        GameDriver.Receive(ServerCalls.ShowCalendarGift.With(false, 5, prizes, L(eStrings.VIP_CALENDAR_HELP_1)));
        game.Wait(1);
    }

    [Sample(WgMenuMultiplayer.Path + "-calendar")]
    private static void HubWithCalendar(GameDriver game)
    {
        // The options belong to the menu that OpenOnline returns, so they can be set only once the
        // hub is open; the wait then gives the menu time to show them.
        var menu = LobbySamples.OpenOnline(game, MULTIPLAYER);
        (menu.m_poOptions.m_bEnableChristmasCalendar, menu.m_poOptions.christmasCalendarToOpenGifts) = (true, 2);
        game.Wait(0.5);
    }

    [Sample(christmasgame.Path)]
    private static void Greeting(GameDriver game)
    {
        LobbySamples.OpenOnline(game, MULTIPLAYER);
        GameDriver.Receive(ServerCalls.ShowSantaChristmasGame.With());
        game.Wait(6.5);
    }

    [Sample(Event2x3x.Path)]
    private static void Double(GameDriver game) => OpenEvent(game, EventKinds.DoublePoints);

    [Sample(Event2x3x.Path + "-triple-searching")]
    private static void TripleSearching(GameDriver game)
    {
        OpenEvent(game, EventKinds.TriplePoints);
        game.ClickNamed("Play");
    }

    [Sample(Event2x3x.Path + "-instructions")]
    private static void Instructions(GameDriver game)
    {
        OpenEvent(game, EventKinds.DoublePoints);
        game.ClickNamed("Help");
    }

    [Sample(EventConsecutive.Path)]
    private static void Consecutive(GameDriver game) => OpenEvent(game, EventKinds.WinningStreak, custom0: 3);

    [Sample(TreasureHunt.Path)]
    private static void Hunt(GameDriver game) => OpenEvent(game, EventKinds.TreasureHunt, custom0: 5, custom1: 2);

    [Sample(TreasureHunt.Path + "-collect")]
    private static void HuntToCollect(GameDriver game) => OpenEvent(game, EventKinds.TreasureHunt, custom0: 8, custom1: 1, custom2: 1);

    [Sample(TreasureHunt.Path + "-chests")]
    private static void HuntChests(GameDriver game)
    {
        OpenEvent(game, EventKinds.TreasureHunt, custom0: 8, custom1: 1, custom2: 1);
        // The prizes arrive before the click, so that they are known when Chest2 is chosen.
        GameDriver.Receive(ServerCalls.TreasureEventPrizeAssigned.With("250;100;3;"));
        game.ClickNamed("Chest2");
        game.Wait(2);
    }

    [Sample(WgMenuLobby.Path + "-collection-events")]
    private static void LobbyWithEvents(GameDriver game)
    {
        LobbySamples.ShowTables(game, seatsAnna: false);
        // Calls Receive directly, because OpenEvent would go on to click an icon and open its
        // panel. The events take different slots, 0 and 1, so that both icons show.
        Receive(0, EventKinds.TreasureHunt, 2, 0, 0);
        Receive(1, EventKinds.DoublePoints, 0, 0, 0);
        game.Wait(0.5);
    }

    private static void OpenCalendar(GameDriver game, int today)
    {
        // Marks the help as shown, unless a mark is already stored, before the calendar can open
        // with it. Day 24 is left out for the Help sample, which has just set the mark to 0.
        if (App.Prefs.GetInt(PrefKeys.ShowCalendarHelp) == 0 && today != 24)
        {
            App.Prefs.SetInt(PrefKeys.ShowCalendarHelp, WgCalendarChristmas.HelpShownMark);
        }

        LobbySamples.OpenOnline(game, MULTIPLAYER);
        // A day takes three fields: its number, a 0, and 1 once its gift was taken. In Days,
        // "13;0;1;" is a taken day and "5;0;0;" one still to open. Any day but 14 sends a single
        // untaken record, such as "24;0;0;".
        GameDriver.Receive(ServerCalls.OpenCalendarChristmas.With(today, today == 14 ? Days : $"{today};0;0;"));
        game.Wait(0.5);
    }

    private static void OpenEvent(GameDriver game, int kind, int custom0 = 0, int custom1 = 0, int custom2 = 0)
    {
        LobbySamples.ShowTables(game, seatsAnna: false);
        // The slot and the icon's name belong together: slot 1 is clicked as EventIcon1, so change
        // both or neither. The short wait lets the icon appear first.
        Receive(1, kind, custom0, custom1, custom2);
        game.Wait(0.2);
        game.ClickNamed("EventIcon1");
        game.Wait(0.5);
    }

    private static void Receive(int slot, int kind, int custom0, int custom1, int custom2)
    {
        // A kind without a line of its own gets the treasure title, as TreasureHunt does.
        var title = kind switch
        {
            EventKinds.DoublePoints => L(eStrings.DOUBLE_EVENT_TITLE),
            EventKinds.TriplePoints => L(eStrings.TRIPLE_EVENT_TITLE),
            EventKinds.WinningStreak => L(eStrings.CONSECUTIVE_EVENT_TITLE),
            _ => L(eStrings.TREASURE_EVENT_TITLE),
        };
        var (help, description) = ($"<color=#ffec4b>{title}</color>: {L(eStrings.EVENT_TOURNAMENT_TIP)}", title);
        GameDriver.Receive(ServerCalls.EventStatusNew2021.With(
            slot, "Burraco Italiano", "", L(Caption.LobbyOneAgainstOne), help, 1005, 1, description, kind, custom0, custom1, custom2, 0, 0, "", 5400));
    }
}
