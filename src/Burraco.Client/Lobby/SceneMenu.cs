namespace Burraco.Client;

/// <summary>The scene of every menu screen.</summary>
internal static class SceneMenu
{
    [Scene(COptions.LEVEL_MENU)]
    private static Node Build() => new() { Children = [new WgPanelManager()] };
}
