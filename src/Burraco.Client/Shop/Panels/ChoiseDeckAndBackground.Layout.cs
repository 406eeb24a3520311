/*
 * Builds the chooser's widgets once; Fill then supplies the cells. The scrolling grid and the
 * empty message share one area, so Fill must switch the message off whenever it lists items.
 */
namespace Burraco.Client;

public sealed partial class ChoiseDeckAndBackground
{
    private const float SheetWidth = 880;
    private const float SheetHeight = 600;
    private const int Columns = 3;
    /// <summary>
    /// MyItem's picture takes 136 of this, leaving 128 for padding, gaps, title and button row.
    /// </summary>
    private const float CellHeight = 264;

    private readonly Sheet sheet;
    private readonly ScrollView ScrollView = new() { Stretch = Axes.Both };
    private readonly Grid Grid = new() { Columns = Columns, CellHeight = CellHeight, Gap = 2 * Theme.Gap };
    private readonly Label empty = new(eStrings.MENU_CHOOSE_OBJECT_NOT_FOUND, Theme.Paragraph with { Align = Anchor.Center, Color = Theme.Mist });

    [Template(Path)]
    private ChoiseDeckAndBackground()
    {
        ScrollView.Add(Grid);
        sheet = new Sheet(eStrings.MENU_CHOOSE_DECK, Quit, SheetWidth, SheetHeight)
        {
            Content = [new Widget { Stretch = Axes.Both, Children = [ScrollView, empty] }],
        };
        AttachTo(sheet);
    }

    private Label title => sheet.Title;
}
