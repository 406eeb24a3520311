/*
 * Builds the dialog that shows an address to copy by hand. The address label and the copy button
 * are kept in fields because Show fills the label after loading, and CopyAddress changes the
 * button's caption once the address is copied.
 */
namespace Burraco.Client;

public sealed partial class PanelNoBrowser
{
    private readonly Label address = new("", Theme.DialogText with { Weight = FontWeight.SemiBold }) { Name = "Address" };
    private readonly Button copy;

    [Template(Path)]
    private PanelNoBrowser() => AttachTo(new Dialog
    {
        Body =
        [
            new Icon("globe", Theme.Felt, side: 64),
            new Label(Caption.NoBrowserTitle, Theme.DialogTitle),
            new Label(Caption.NoBrowserText, Theme.DialogText),
            address,
        ],
        Buttons =
        [
            copy = new Button(Caption.CopyAddress, Theme.PaperButton, CopyAddress) { Name = "CopyAddress" },
            new Button(Caption.Ok, Theme.MainButton, Dismiss) { Shortcut = Key.Enter | Key.Escape },
        ],
    });
}
