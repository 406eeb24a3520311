/*
 * Drives the slot machine by handing DazivazORO the values a server would send, so each result is
 * chosen and not drawn by chance. Open brings up the online hub and then the machine, Spin plays
 * one result, and Win chains the two and waits for the result window. The remaining samples call
 * Open and then change or click something on the panel, except HubEntry, which stays in the hub.
 */
using Burraco.Client;
using Burraco.Protocol;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Driver;

/// <summary>The slot machine at rest, spinning, showing each kind of win, in its automatic run's summary, its payouts and at Christmas, and the hub's entry.</summary>
internal static class SlotSamples
{
    private const long Jackpot = 1234567;

    /// <summary>After the reels have stopped and the result window has come up.</summary>
    private const double ResultSeconds = 3.6;

    [Sample(SlotPanel.Path)]
    private static void AtRest(GameDriver game) => Open(game);

    [Sample(SlotPanel.Path + "-spinning")]
    private static void Spinning(GameDriver game)
    {
        Open(game);
        // Unequal reels go with NoWin and a win of 0, so the balance stays at 2500. The 0.6
        // seconds that follow are well short of ResultSeconds, which leaves the reels turning.
        Spin(2, 2, 5, SlotSymbols.NoWin, 0, "");
        game.Wait(0.6);
    }

    [Sample(SlotPanel.Path + "-gold")]
    private static void GoldWin(GameDriver game) => Win(game, SlotSymbols.Bell, SlotSymbols.WinGold, 1000, "");

    [Sample(SlotPanel.Path + "-jackpot")]
    private static void JackpotWin(GameDriver game) => Win(game, SlotSymbols.Seven, SlotSymbols.WinJackpot, 12000, "");

    /// <summary>
    /// The prize here is the face named in the last argument, so the win is 0 and the balance does
    /// not move.
    /// </summary>
    [Sample(SlotPanel.Path + "-smiley")]
    private static void SmileyWin(GameDriver game) => Win(game, SlotSymbols.Star, SlotSymbols.WinSmiley, 0, "emo3");

    [Sample(SlotPanel.Path + "-packs")]
    private static void PacksWin(GameDriver game) => Win(game, SlotSymbols.Book, SlotSymbols.WinAlbum, 3, "");

    [Sample(SlotPanel.Path + "-summary")]
    private static void Summary(GameDriver game)
    {
        Open(game);
        // Open has waited a second by now, and the panel must exist here, since a null would throw
        // on the next line. The totals are filled in before AutoSpinState ends the run.
        var panel = SlotPanel.Open!;
        panel.autoSlotInfo = new SlotPanel.AutoSlotInfo { spinCount = 3, wonGold = 1050, wonFaccine = 1, goldWin = 3, wonAlbum = 1, wonJackpot = 1 };
        panel.AutoSpinState(false);
        game.Wait(0.3);
    }

    [Sample(SlotPanel.Path + "-payouts")]
    private static void Payouts(GameDriver game)
    {
        Open(game);
        game.ClickNamed("BtnShowPayout");
        game.Wait(0.3);
    }

    [Sample(SlotPanel.Path + "-christmas")]
    private static void Christmas(GameDriver game)
    {
        // Set before Open, so the machine is already in this mode when it is shown.
        SlotPanel.christmasMode = true;
        Open(game, allSmiley: 1);
    }

    [Sample(WgMenuMultiplayer.Path + "-slot")]
    private static void HubEntry(GameDriver game)
    {
        LobbySamples.OpenOnline(game, MULTIPLAYER);
        // Both values travel as strings, and they are sent once the hub is open.
        DazivazORO.ServerChangeValue("stateSlot", "2");
        DazivazORO.ServerChangeValue("gettoni", "12");
        game.Wait(0.3);
    }

    private static void Open(GameDriver game, int allSmiley = 0)
    {
        LobbySamples.OpenOnline(game, MULTIPLAYER);
        DazivazORO.ShowSlot2(Jackpot, 2500, 12, SlotSymbols.StandardData, allSmiley);
        game.Wait(1);
    }

    /// <summary>
    /// The figures follow on from those Open passes: 2500 plus the win, 11 after 12, and a jackpot
    /// 50 higher. A gold win of 1000 therefore gives 3500, and the jackpot becomes 1234617.
    /// </summary>
    private static void Spin(int r1, int r2, int r3, int type, int win, string face) =>
        DazivazORO.PlaySlot(r1, r2, r3, type, win, 2500 + win, 11, Jackpot + 50, face);

    /// <summary>
    /// The same symbol goes on all three reels, so the caller must pass a type that belongs to that
    /// symbol, as Bell goes with WinGold.
    /// </summary>
    private static void Win(GameDriver game, int symbol, int type, int win, string face)
    {
        Open(game);
        Spin(symbol, symbol, symbol, type, win, face);
        game.Wait(ResultSeconds);
    }
}
