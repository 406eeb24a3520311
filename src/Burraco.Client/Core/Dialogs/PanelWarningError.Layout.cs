/*
 * Builds the message dialog with a warning icon and two empty labels. Setup fills the labels after
 * loading and swaps the icon for good news, so all three are kept in fields.
 */
namespace Burraco.Client;

public sealed partial class PanelWarningError
{
    private readonly Icon icon;
    private readonly Label title;
    private readonly Label desc;

    [Template(Path)]
    private PanelWarningError() => AttachTo(new Dialog
    {
        Body =
        [
            icon = new Icon("warning", Theme.Red, side: 64),
            title = new Label("", Theme.DialogTitle),
            desc = new Label("", Theme.DialogText),
        ],
        Buttons = [new Button(Caption.Ok, Theme.MainButton, OK) { Shortcut = Key.Enter | Key.Escape }],
    });
}
