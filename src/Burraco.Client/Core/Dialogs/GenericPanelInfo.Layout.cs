/*
 * Builds the message dialog with an empty label and one button, which Enter and Escape both press;
 * Init fills in the texts afterwards.
 */
namespace Burraco.Client;

public sealed partial class GenericPanelInfo
{
    private readonly Label question;
    private readonly Button label_confirm;

    [Template(Path)]
    private GenericPanelInfo() => AttachTo(new Dialog
    {
        Body = [question = new Label("", Theme.DialogText) { MinHeight = 80 }],
        Buttons = [label_confirm = new Button(Caption.Ok, Theme.MainButton, clickConfirm) { Shortcut = Key.Enter | Key.Escape }],
    });
}
