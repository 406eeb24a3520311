using Burraco.Client;
using Burraco.Protocol;

namespace Burraco.Driver;

/// <summary>What a player is told of a feature that needs a higher level.</summary>
internal static class UnlockSamples
{
    [Sample(UnlockFeatureAtLevel.Path)]
    private static void Chat(GameDriver game)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        GameDriver.Receive(ServerCalls.NotLevelForChat.With(5));
    }
}
