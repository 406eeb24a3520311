using Burraco.Client;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Driver;

/// <summary>What only administrators and developers see: the debug menu over the hub, and the panel editor's edit mode.</summary>
internal static class DeveloperSamples
{
    [Sample("Developer/DebugMenu")]
    private static void DebugMenu(GameDriver game)
    {
        LobbySamples.OpenOnline(game, MULTIPLAYER);
        Connector.pNet.m_bAdmin = true;
        ManagerDebugHelper.instance.DebugWindowShow();
        game.Wait(0.3);
    }

    [Sample("Developer/EditMode")]
    private static void EditMode(GameDriver game)
    {
        game.OpenMenu(MAIN);
        DeveloperScenes.EditPanel("SAMPLE_ALL_TYPES");
        game.Wait(1);
    }
}
