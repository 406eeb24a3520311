/*
 * Builds the sheet of blocked players: a search row, a middle area and a pager with the button
 * that unblocks everyone. The rows, the empty hint and the spinner share the middle area, and Fill
 * switches the last two by whether a page has come and holds anyone.
 */
namespace Burraco.Client;

public sealed partial class BlackList
{
    private readonly TextInput search_label;
    /// <summary>
    /// Holds rows only: Fill destroys all its children, and Rows expects a SingleBlack on each.
    /// </summary>
    private readonly Column parentBlacks = ListPanels.RowParent();
    /// <summary>
    /// Left first, then right: the constructor places them in the pager by index.
    /// </summary>
    private readonly Button[] arrows;
    private readonly Label pageNumber = ListPanels.PageNumber();
    private readonly Label info_max = new("", Theme.Note with { Size = TypeSize.Body }) { Name = "PlacesUsed" };
    private readonly Button deleteAll;
    private readonly Spinner spinner = new();
    private readonly Label emptyHint = ListPanels.EmptyHint(Caption.BlockedEmpty);

    [Template(Path)]
    private BlackList()
    {
        search_label = ListPanels.NameBox(SearchUser);
        arrows = [new IconButton("left", LeftArrowClick), new IconButton("right", RightArrowClick)];
        deleteAll = new Button(Caption.BlockedUnblockAll, Theme.SmallDangerButton, DeleteAll) { Icon = Pictures.Get("Icons/trash") };
        AttachTo(new Sheet(eStrings.BLACK_LIST_TITLE, CloseButton, ListPanels.SheetWidth, ListPanels.SheetHeight)
        {
            Content =
            [
                ListPanels.SearchRow(search_label, SearchUser),
                new Widget { Stretch = Axes.Both, Children = [parentBlacks, emptyHint, spinner] },
                ListPanels.Pager(arrows[0], pageNumber, arrows[1], deleteAll, info_max),
            ],
        });
    }
}
