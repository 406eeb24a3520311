/*
 * Shows the prize slot and the lucky spin over the main screen, each sample ending in the state it
 * wants seen. Every sample starts with OpenMain, which sets up the player and opens the main menu,
 * then starts its animation and runs the game on until the right moment. Some waits are fixed
 * times and others watch the panel's own state.
 */
using Burraco.Client;
using Burraco.Engine;

namespace Burraco.Driver;

/// <summary>The season's prize slot over the main screen, while it rolls and once it shows the prize, and the lucky spin.</summary>
internal static class SlotPrizeSamples
{
    private const string Path = "Menu/SlotEaster";

    [Sample(Path)]
    private static void Rolling(GameDriver game)
    {
        OpenMain(game);
        DazivazORO.EventSlotPrize(1);
        game.Wait(2.2);
    }

    [Sample(Path + "-won")]
    private static void Won(GameDriver game)
    {
        OpenMain(game);
        DazivazORO.EventSlotPrize(3);
        // Until a Slot is found the comparison is with null, hence false, so the wait also covers
        // the time before the slot appears.
        game.WaitUntil(() => Scenes.Find<Slot>()?.state == Slot.State.WAIT_END);
        game.Wait(1);
    }

    [Sample(WgLuckySpin.Path)]
    private static void LuckySpin(GameDriver game)
    {
        OpenMain(game);
        var spin = WgPanelManager.LoadAndShow<WgLuckySpin>(WgLuckySpin.Path)!;
        game.WaitUntil(() => spin.IsLit(0));
    }

    [Sample(WgLuckySpin.Path + "-christmas")]
    private static void ChristmasLuckySpin(GameDriver game)
    {
        OpenMain(game);
        // This flag is static and set before the load, so the panel finds it from its first
        // moment.
        SlotPanel.christmasMode = true;
        var spin = WgPanelManager.LoadAndShow<WgLuckySpin>(WgLuckySpin.Path)!;
        game.WaitUntil(() => spin.lightPattern == 2);
    }

    private static void OpenMain(GameDriver game)
    {
        // Both preferences are written before ReadPlayerInfo is called, and the main menu opens
        // only after that.
        game.Loop.Prefs.SetString(PrefKeys.PlayerName, "Guest1000");
        game.Loop.Prefs.SetInt(PrefKeys.PlayerIcon, 2);
        game.WaitFor<Menu>().ReadPlayerInfo();
        game.OpenMenu(Menu.eMenu.MAIN);
    }
}
