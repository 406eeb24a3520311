/*
 * Shows a message with a level number on a gold pill under it. The static Show loads the panel by
 * its path and fills both labels, and the one button, which Enter and Escape also press, closes
 * it.
 */
namespace Burraco.Client;

/// <summary>Tells the player from which level on something can be done.</summary>
public sealed class UnlockFeatureAtLevel : WgPanelManagerUI
{
    public const string Path = "Panels/UnlockFeatureAtLevel";

    private const float MedalSide = 96;

    private readonly Label msg = new("", Theme.DialogText);
    private readonly Label lvl = new("", Theme.LevelNumber)
    {
        Size = new Vector2(MedalSide),
        Anchor = Anchor.Center,
        Background = Theme.GoldPill,
    };

    [Template(Path)]
    private UnlockFeatureAtLevel() => AttachTo(new Dialog
    {
        Body = [msg, lvl],
        Buttons = [new Button(Caption.Ok, Theme.MainButton, ButtonOK) { Shortcut = Key.Enter | Key.Escape }],
    });

    public static void Show(string message, int level)
    {
        // When the panel does not load, nothing is filled and no sound plays.
        if (WgPanelManager.LoadAndShow<UnlockFeatureAtLevel>(Path) is { } panel)
        {
            (panel.msg.Text, panel.lvl.Text) = (message, $"{level}");
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }
    }

    private void ButtonOK()
    {
        WgPanelManager.ClosePanel(Node);
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);
    }
}
