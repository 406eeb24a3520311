/*
 * Builds the screen of a reserved table: the table with its four places, and beside it a box that
 * holds both the chat and the picker of friends. The per-seat arrays share one index, 0 to 3 for
 * S, N, O and E, and the click handlers and the anchors of the places follow the same order. Field
 * initialisers make most widgets; the constructor makes those that need handlers or other widgets,
 * then assembles them through TableSide, ChatSide and Picker. Those helpers read the fields as
 * they run, so each widget must be assigned before the helper that uses it is called.
 */
namespace Burraco.Client;

public sealed partial class WgMenuInviteAtTable
{
    private const float TableWidth = 260;
    private const float TableHeight = 180;
    /// <summary>
    /// Shared by the chat and the picker, so opening the picker does not move the table. Of the
    /// row's 1160 at most, the table's side gets what this and the gap leave, less than 720.
    /// </summary>
    private const float SideWidth = 440;
    private const float ChairSide = 54;

    /// <summary>By seat, S, N, O, E: the players' faces.</summary>
    private readonly GameUserPanel[] avatars = [.. Enumerable.Range(0, 4).Select(_ => new GameUserPanel())];

    /// <summary>By seat, S, N, O, E: the free chairs; those of N, O and E are the invite buttons.</summary>
    private readonly Button[] seats;
    private readonly Icon[] chairIcons = [.. Enumerable.Range(0, 4).Select(_ => new Icon("seat-free", Theme.Gold, ChairSide))];

    /// <summary>By seat, S, N, O, E: what a guest sees of a free chair, which is not his to fill.</summary>
    private readonly Icon[] guestChairIcons = [.. Enumerable.Range(0, 4).Select(_ => new Icon("person", Theme.Mist, ChairSide) { Alpha = 0.6f })];

    /// <summary>By seat, S, N, O, E: the words under a free chair, which invite to it for the host only.</summary>
    private readonly Label[] chairCaptions = [.. Enumerable.Range(0, 4).Select(seat => seat == 0
        ? new Label("", Theme.Note)
        : new Label(eStrings.MENU_TAVOLO_INVITA, Theme.Strong with { Size = TypeSize.Note, Align = Anchor.Center }))];

    /// <summary>By seat, S, N, O, E: what a chair shows while its invitation waits for an answer, and whom it waits for.</summary>
    private readonly Icon[] pendingIcons = [.. Enumerable.Range(0, 4).Select(_ => new Icon("clock", Theme.Gold, ChairSide / 2) { Active = false })];
    /// <summary>
    /// Hidden at first like the clock icon it goes with; a name too wide for the chair ends in an
    /// ellipsis.
    /// </summary>
    private readonly Label[] pendingNames = [.. Enumerable.Range(0, 4).Select(_ => new Label("", Theme.Note with { Align = Anchor.Center })
    {
        Overflow = TextOverflow.Ellipsis,
        Stretch = Axes.X,
        Active = false,
    })];

    /// <summary>What the host is to do here, or for a guest that the others are awaited.</summary>
    private readonly Label heading = new(eStrings.MENU_INVITA_AMICI_TESTO_IN_ALTO, Theme.Paragraph with { Align = Anchor.Center, Wrap = true })
    {
        Stretch = Axes.X,
    };

    private readonly Widget table_image = new() { Size = new Vector2(TableWidth, TableHeight) };
    private readonly Widget snow;
    private readonly Button ButtonOpenTable;

    private readonly Column chatLines = new() { Name = "ChatLines", Stretch = Axes.X };

    /// <summary>Says what the chat is for while nobody has written in it.</summary>
    private readonly Label chatEmpty = ListPanels.EmptyHint(Caption.InviteChatEmpty);
    private readonly ScrollView chatScroll = new() { Name = "Chat", Stretch = Axes.Both, FollowsEnd = true };
    /// <summary>
    /// The length limit is the protocol's own constant, so the box and the protocol cannot drift
    /// apart. Submitting here and pressing Send both run SendChat.
    /// </summary>
    private readonly TextInput chatInput = new(Theme.Field)
    {
        Name = "ChatText",
        Stretch = Axes.X,
        Hint = Caption.ChatWrite,
        MaxLength = Burraco.Protocol.GameActionChat.MaxCharacters,
    };

    /// <summary>
    /// Assigned in the constructor, because Picker reads the tabs and the search box, which are
    /// made there too.
    /// </summary>
    private readonly Column SearchPanel;
    private readonly Tabs tabs;
    private readonly TextInput filter_search;
    private readonly Column ScrollViewRows = new() { Name = "Rows", Gap = Theme.Gap, Stretch = Axes.X };
    private readonly ScrollView ScrollView = new() { Stretch = Axes.Both };
    /// <summary>
    /// Lies in the same box as the list of rows, so it takes no room from them.
    /// </summary>
    private readonly Label LabelNoFriendAvailable = ListPanels.EmptyHint(eStrings.MENU_INVITE_NO_FRIENDS_FOUND);

    [Template(Path)]
    private WgMenuInviteAtTable()
    {
        // The position is the seat: index 2 is O, which runs ClickInviteOvest and stands at the
        // left of the table. Seat 0 has no click, as nobody is invited to S.
        Action?[] clicks = [null, ClickInviteNord, ClickInviteOvest, ClickInviteEst];
        // Chair reads the icon and caption arrays, which the field initialisers have already
        // filled. The buttons must exist before TableSide runs, since Place takes them from this
        // array.
        seats = [.. clicks.Select((click, seat) => Chair(seat, click))];
        ButtonOpenTable = new Button(eStrings.MENU_APRI_TAVOLO, Theme.MainButton, OpenTable) { Name = "OpenTable", Active = false };
        // Captions and handlers pair by position, so a new tab needs an entry at the same place in
        // both lists; 0 marks the friends as chosen.
        tabs = new Tabs([eStrings.FRIEND_LIST_TITLE, Caption.TopBarClub], [ClickFriends, ClickClub]) { Chosen = 0 };
        filter_search = ListPanels.NameBox(OnFilterChange);
        filter_search.OnChange = OnFilterChange;
        chatInput.OnSubmit = SendChat;
        chatScroll.Add(chatLines);
        ScrollView.Add(ScrollViewRows);
        snow = new Widget
        {
            Stretch = Axes.Both,
            Children =
            [
                new Picture("Effects/snow") { Size = new Vector2(56), Anchor = Anchor.TopLeft, Position = new(24, 20), Alpha = 0.5f },
                new Picture("Effects/snow") { Size = new Vector2(40), Anchor = Anchor.BottomRight, Position = new(-30, -24), Alpha = 0.5f },
                new Picture("Effects/snow") { Size = new Vector2(32), Anchor = Anchor.TopRight, Position = new(-48, 36), Alpha = 0.5f },
            ],
        };
        table_image.Add(snow);
        // Must come after the tabs and the search box are assigned: called earlier, Picker would
        // put nulls among its children.
        SearchPanel = Picker();
        AttachTo(new ScreenFrame(eStrings.MENU_INVITA_AMICI, Back)
        {
            Content =
            [
                new Row
                {
                    Stretch = Axes.X,
                    MaxWidth = 1160,
                    Height = 560,
                    Gap = Theme.Edge,
                    Children = [TableSide(), new Widget { Width = SideWidth, Stretch = Axes.Y, Children = [ChatSide(), SearchPanel] }],
                },
            ],
        });
    }

    private Column TableSide() => new()
    {
        Stretch = Axes.Both,
        Background = Theme.Well,
        Padding = Theme.Edge,
        Gap = Theme.Edge,
        Children =
        [
            heading,
            new Widget
            {
                Stretch = Axes.Both,
                Children =
                [
                    new Widget
                    {
                        // Room for the table and one place on each side of it, both across and
                        // down. Were a place 100 by 120, the box would be 260 + 200 = 460 wide and
                        // 180 + 240 = 420 high, so the places at the edges would not cover the
                        // table.
                        Size = new Vector2(TableWidth, TableHeight) + 2 * PlaceSize,
                        Children = [table_image, Place(0, Anchor.Bottom), Place(1, Anchor.Top), Place(2, Anchor.Left), Place(3, Anchor.Right)],
                    },
                ],
            },
            ButtonOpenTable,
        ],
    };

    /// <summary>A seat beside the table: its player's face over its free chair.</summary>
    private Widget Place(int seat, Anchor side) => new()
    {
        Anchor = side,
        Size = PlaceSize,
        Children = [seats[seat], avatars[seat]],
    };

    /// <summary>
    /// A chair's size plus one gap in each direction. Both Place and the box around the table use
    /// it, so a change here keeps them in step.
    /// </summary>
    private static Vector2 PlaceSize => GameUserPanel.SizeOf(isWide: false) + new Vector2(Theme.Gap);

    /// <summary>
    /// Stacks everything a seat's chair can show in one column, with the clock and the awaited name
    /// hidden at first. The button has the size of a narrow user panel, and the name carries the
    /// seat's index, as in Chair2 for O.
    /// </summary>
    private Button Chair(int seat, Action? click)
    {
        var chair = new Button(Theme.QuietButton, click) { Name = $"Chair{seat}", Size = GameUserPanel.SizeOf(isWide: false), Padding = 0 };
        chair.Add(new Column
        {
            Stretch = Axes.X,
            Children = [chairIcons[seat], guestChairIcons[seat], pendingIcons[seat], chairCaptions[seat], pendingNames[seat]],
        });
        return chair;
    }

    /// <summary>
    /// The hint shares a box with the scrolling lines, so it fills the empty chat without pushing
    /// the input row down.
    /// </summary>
    private Column ChatSide() => new()
    {
        Stretch = Axes.Both,
        Background = Theme.Plate,
        Padding = Theme.Edge,
        Gap = Theme.Gap,
        Children =
        [
            new Widget { Stretch = Axes.Both, Children = [chatScroll, chatEmpty] },
            new Row
            {
                Stretch = Axes.X,
                Gap = Theme.Gap,
                Children = [chatInput, new Button(eStrings.SEND_2, Theme.NarrowButton, SendChat) { Name = "Send" }],
            },
        ],
    };

    /// <summary>
    /// Starts hidden and, as the later child of the side box, lies over the chat when active. It
    /// blocks input so that clicks on it do not reach the chat beneath.
    /// </summary>
    private Column Picker() => new()
    {
        Name = "Picker",
        Stretch = Axes.Both,
        Background = Theme.Plate,
        Padding = Theme.Edge,
        Gap = Theme.Gap,
        BlocksInput = true,
        Active = false,
        Children = [tabs, filter_search, new Widget { Stretch = Axes.Both, Children = [ScrollView, LabelNoFriendAvailable] }],
    };
}
