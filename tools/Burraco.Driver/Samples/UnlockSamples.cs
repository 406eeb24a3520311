using Burraco.Client;

namespace Burraco.Driver;

/// <summary>What a player is told of a feature that needs a higher level.</summary>
internal static class UnlockSamples
{
    [Sample(UnlockFeatureAtLevel.Path)]
    private static void Chat(GameDriver game)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        GameDriver.Receive("NotLevelForChat", 5);
    }
}
