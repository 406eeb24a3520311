/*
 * Builds the search panel's widgets and wires the name box, search row, arrows and close button to
 * the handlers of the partial class.
 */
namespace Burraco.Client;

public sealed partial class SearchList
{
    private readonly TextInput search_label;
    private readonly Column parent = ListPanels.RowParent();
    /// <summary>
    /// Left stands at 0 and right at 1; the pager row places them by these numbers.
    /// </summary>
    private readonly Button[] arrows;
    private readonly Label pageNumber = ListPanels.PageNumber();
    private readonly Spinner spinner = new() { Active = false };
    private readonly Label prompt = ListPanels.EmptyHint(Caption.SearchPrompt);
    private readonly Label nobody = ListPanels.EmptyHint(eStrings.GIFT_FRIEND_SEARCH_NOBODY);

    [Template(Path)]
    private SearchList()
    {
        search_label = ListPanels.NameBox(SearchUser);
        arrows = [new IconButton("left", LeftArrowClick), new IconButton("right", RightArrowClick)];
        // The middle area stacks four children in one place, so OnUpdate has to switch them on and
        // off.
        AttachTo(new Sheet(eStrings.PANEL_TITLE_SEARCH, CloseButton, ListPanels.SheetWidth, ListPanels.SheetHeight)
        {
            Content =
            [
                ListPanels.SearchRow(search_label, SearchUser),
                new Widget { Stretch = Axes.Both, Children = [parent, prompt, nobody, spinner] },
                ListPanels.Pager(arrows[0], pageNumber, arrows[1]),
            ],
        });
    }
}
