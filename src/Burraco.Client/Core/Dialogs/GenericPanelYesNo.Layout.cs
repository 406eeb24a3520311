/*
 * Builds the question dialog with an empty label and two buttons, the refusal placed first; Escape
 * leads to clickNot and Enter to clickYes, so the keys answer differently.
 */
namespace Burraco.Client;

public sealed partial class GenericPanelYesNo
{
    private readonly Label question;
    private readonly Button label_yes;
    private readonly Button label_not;

    [Template(Path)]
    private GenericPanelYesNo() => AttachTo(new Dialog
    {
        Body = [question = new Label("", Theme.DialogQuestion) { MinHeight = 80 }],
        Buttons =
        [
            label_not = new Button(eStrings.NO, Theme.PaperButton, clickNot) { Shortcut = Key.Escape },
            label_yes = new Button(eStrings.YES, Theme.MainButton, clickYes) { Shortcut = Key.Enter },
        ],
    });
}
