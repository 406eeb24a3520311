namespace Burraco.Client;

/// <summary>The way out of a developer's scene: one button over most of the screen, which loads the menu.</summary>
public sealed class ToMenu : Behaviour
{
    private const float ShareOfScreen = 0.8f;

    protected override void OnGui()
    {
        if (Gui.Button(Rect.Around(Screen.Rect.Center, Screen.Rect.Size * ShareOfScreen), "TO MENU"))
        {
            PlatformTools.LoadLevel(COptions.LEVEL_MENU);
        }
    }
}
