/*
 * Builds the friend list's fixed widgets once; Fill later replaces only the rows inside
 * parentFriends and switches the arrows, page number, hint and spinner.
 */
namespace Burraco.Client;

public sealed partial class FriendList
{
    private readonly TextInput search_label;
    private readonly Column parentFriends = ListPanels.RowParent();
    private readonly Button[] arrows;
    private readonly Label pageNumber = ListPanels.PageNumber();
    private readonly Spinner spinner = new();
    /// <summary>
    /// Created inactive; Fill shows it only when a page has come and holds no friends.
    /// </summary>
    private readonly Label emptyHint = ListPanels.EmptyHint(Caption.FriendsEmpty);

    [Template(Path)]
    private FriendList()
    {
        search_label = ListPanels.NameBox(SearchUser);
        // ShowPager treats index 0 as previous and index 1 as next, so this order must stay.
        arrows = [new IconButton("left", LeftArrowClick), new IconButton("right", RightArrowClick)];
        AttachTo(new Sheet(eStrings.FRIEND_LIST_TITLE, CloseButton, ListPanels.SheetWidth, ListPanels.SheetHeight)
        {
            Content =
            [
                ListPanels.SearchRow(search_label, SearchUser),
                new Widget { Stretch = Axes.Both, Children = [parentFriends, emptyHint, spinner] },
                ListPanels.Pager(arrows[0], pageNumber, arrows[1]),
            ],
        });
    }
}
