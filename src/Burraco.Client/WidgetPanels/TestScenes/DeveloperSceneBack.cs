namespace Burraco.Client;

/// <summary>The way out of a developer's scene: a small button in the top right corner, and Escape, back to the menu.</summary>
public sealed class DeveloperSceneBack : Behaviour
{
    public const float Width = 128;

    /// <summary>Where the button stands, which the scene's own drawing keeps clear of.</summary>
    public static Rect Place => new(Screen.Width - Width - Theme.Gap, Theme.Gap, Width, Theme.TargetHeight);

    protected override void OnGui()
    {
        Gui.Depth = Layers.Immediate + 1;
        if (Gui.Button(Place, "Back", Theme.SmallButton, Key.Escape))
        {
            PlatformTools.LoadLevel(COptions.LEVEL_MENU);
        }
    }
}
