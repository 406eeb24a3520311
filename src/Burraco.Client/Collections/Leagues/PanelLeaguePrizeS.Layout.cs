/*
 * Builds the prize dialog with its label and picture still empty, since Show fills them once the
 * panel is loaded. The open button is kept in a field because click and OnUpdate grey it while a
 * request waits for its answer.
 */
namespace Burraco.Client;

public sealed partial class PanelLeaguePrizeS
{
    private const float ChestSide = 160;

    public readonly Label winlabel = new("", Theme.DialogTitle with { Wrap = true });
    public readonly Picture chest = new() { Size = new Vector2(ChestSide) };
    private readonly Button open;

    [Template(Path)]
    private PanelLeaguePrizeS()
    {
        open = new Button(eStrings.CLAN_EVENT_OPEN_GIFT, Theme.MainButton, click) { Name = "Open", Shortcut = Key.Enter };
        AttachTo(new Dialog(width: 680)
        {
            Body = [winlabel, chest, new Label(Caption.LeaguePrizeWaits, Theme.DialogDetail with { Align = Anchor.Center, Wrap = true })],
            Buttons = [new Button(eStrings.RATE_REMIND_BUTTON, Theme.PaperButton, CloseUnopened) { Name = "Close", Shortcut = Key.Escape }, open],
        });
    }
}
