/*
 * Builds the picker's widgets in the constructor: tabs and a search box above one stretched area
 * shared by the scrolling rows, the not-found hint and the spinner. RefreshView later fills the
 * rows and switches the hint and the spinner.
 */
namespace Burraco.Client;

public sealed partial class GenericSearchUserFriendsClub
{
    private const float SheetWidth = 720;
    private const float SheetHeight = 640;

    private readonly Tabs tabs;
    private readonly TextInput filter_search;
    private readonly Column rows = new() { Gap = Theme.Gap };
    private readonly ScrollView view = new() { Stretch = Axes.Both };
    private readonly Label label_message_if_not_found = ListPanels.EmptyHint("");
    private readonly Spinner spinner = new() { Active = false };

    [Template(Path)]
    private GenericSearchUserFriendsClub()
    {
        // The tab order must match the values of sFriendSelectorType, because HighLight casts that
        // type straight to the chosen index.
        tabs = new Tabs([eStrings.FRIEND_LIST_TITLE, Caption.TopBarClub], [ButtonFriends, ButtonClub]) { Chosen = 0 };
        filter_search = ListPanels.NameBox(OnFilterChange);
        filter_search.OnChange = OnFilterChange;
        view.Add(rows);
        AttachTo(new Sheet(Caption.PickerTitle, CloseButton, SheetWidth, SheetHeight)
        {
            Content =
            [
                tabs,
                filter_search,
                new Widget { Stretch = Axes.Both, Children = [view, label_message_if_not_found, spinner] },
            ],
        });
    }
}
