/*
 * Builds a dialog whose texts and picture start empty, because ShowPanel loads it first and then
 * sets them through Fill.
 */
namespace Burraco.Client;

public sealed partial class PanelWithIconWg
{
    /// <summary>
    /// Fill clamps its index to this array, so 5 shows the last picture and -1 the first. The order
    /// matters to save_icon_choise.
    /// </summary>
    private readonly Texture[] logos = [Pictures.Get("Avatars/computer"), Pictures.Get("Marks/coin")];
    private readonly Picture icon;
    private readonly Label windowsname;
    private readonly Label title;
    private readonly Label desc;

    [Template(Path)]
    private PanelWithIconWg() => AttachTo(new Dialog
    {
        Body =
        [
            windowsname = new Label("", Theme.DialogNote with { Size = TypeSize.Body, Weight = FontWeight.Bold }),
            icon = new Picture { Size = new Vector2(112) },
            title = new Label("", Theme.DialogTitle),
            desc = new Label("", Theme.DialogText),
        ],
        Buttons = [new Button(Caption.Ok, Theme.MainButton, Quit) { Shortcut = Key.Enter | Key.Escape }],
    });
}
