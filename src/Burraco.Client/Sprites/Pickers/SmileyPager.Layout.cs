/*
 * Builds the pager's widgets once, in the constructor: a header row with the title, page buttons,
 * page label and close button, over a grid with room for one full page. The sizes follow from the
 * column count and the cell's side, which the pickers choose. The grid starts empty; PlaceCell
 * calls BuildCell when a name has no cell yet.
 */
namespace Burraco.Client;

internal sealed partial class SmileyPager
{
    /// <summary>The side of a smiley's frame in the packs, which fills a cell.</summary>
    private const float FramePixels = 128;
    private const float CellGap = Theme.Gap / 4;
    private const float PageLabelWidth = 56;

    private readonly Grid grid;
    private readonly Button bntLeft;
    private readonly Button btnRight;
    private readonly Label pageLabel;
    private readonly float defaultScale;

    public SmileyPager(int columns, float cellSide, Action<string> pick, Action close)
    {
        (this.pick, this.close, defaultScale) = (pick, close, cellSide / FramePixels);
        // The column count must divide maxSmilePage, as the division drops the remainder: 6
        // columns give 2 rows and 4 give 3, but 5 would give 2 rows, room for only 10 cells.
        var rows = maxSmilePage / columns;
        var title = new Label(eStrings.INGAME_MENU_SMILEY, Theme.Heading) { Stretch = Axes.X, Margin = (Theme.Gap, 0) };
        AttachTo(new Column
        {
            Gap = Theme.Gap,
            Width = WidthOf(columns, cellSide),
            Children =
            [
                new Row
                {
                    Children =
                    [
                        title,
                        Slot(bntLeft = new IconButton("left", bntClickLeft)),
                        pageLabel = new Label("", Theme.Note with { Align = Anchor.Center }) { Width = PageLabelWidth },
                        Slot(btnRight = new IconButton("right", bntClickRight)),
                        new Widget { Width = 2 * Theme.Gap },
                        new IconButton("close", btnClose) { Shortcut = Key.Escape },
                    ],
                },
                grid = new Grid { Columns = columns, CellHeight = cellSide, Gap = CellGap, Height = rows * (cellSide + CellGap) - CellGap },
            ],
        });
    }

    /// <summary>
    /// There is one gap fewer than columns: 4 cells of 80 take 320 plus 3 gaps.
    /// </summary>
    public static float WidthOf(int columns, float cellSide) => columns * (cellSide + CellGap) - CellGap;

    /// <summary>Keeps a hidden page button's room, so that nothing else slides under the pointer.</summary>
    private static Widget Slot(Button button) => new() { Size = button.Size, Children = [button] };

    /// <summary>
    /// The click holds the name and not the instance, so PlaceCell can swap anim in a kept cell
    /// without rebuilding it.
    /// </summary>
    private SmileyChooserItem BuildCell(string name, CAnimationInstanceBase smiley)
    {
        var picture = new Picture { MaxWidth = grid.CellHeight, MaxHeight = grid.CellHeight };
        var cell = new Button(Theme.QuietButton, () => pick(name)) { Padding = 0, Children = [picture] };
        return new SmileyChooserItem(name, cell, picture) { anim = smiley };
    }
}
