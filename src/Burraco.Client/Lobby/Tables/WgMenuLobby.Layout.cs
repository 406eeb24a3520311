/*
 * Builds the lobby's widgets once, in the constructor, and arranges them for a tablet or a phone.
 * Both templates run the same constructor, which asks COptions.IsTerminal() whether TabletContent
 * or PhoneContent fills the frame. The two layouts share the widget fields, so one of them runs
 * per screen: the variant buttons become tabs above the list on a tablet and the entries of a
 * drop-down on a phone. The other half of the class later fills the labels, switches widgets on
 * and off through Active, and supplies the click handlers wired here.
 */
namespace Burraco.Client;

public sealed partial class WgMenuLobby
{
    private const float RowsHeight = 604;
    private const float ListWeight = 2.4f;
    private const float ArrowsWidth = 184;
    private const float ComboWidth = 280;
    private const float PhoneChatWidth = 800;
    /// <summary>
    /// Positions and sizes follow from the flake's number, so each build gives the same picture.
    /// Flake 1 lies at 0.755 - 0.5 = 0.255 of the width and 0.57 - 0.5 = 0.07 of the height from
    /// the centre, with side 48 + 1 * 24 = 72; flake 3 is back at side 48.
    /// </summary>
    private const int Snowflakes = 14;

    /// <summary>The chat's place: beside the list on a tablet, and over it, on request, on a phone.</summary>
    public readonly Widget chatPanel = new()
    {
        Name = "Chat",
        Stretch = Axes.Both,
        Background = Theme.Plate,
        Children = [new WgChatHeader()],
    };

    /// <summary>
    /// A button's index is its variant's number: RefreshTopBar compares it with Variant and uses it
    /// to look up the counts.
    /// </summary>
    private readonly LobbyTopBarButton[] buttonsTopBar;
    private readonly LobbyTable[] table6;
    private readonly Button combobox;
    private readonly Panel combobox_child = new("Variants") { Active = false, Depth = Layers.DropDown, Shortcut = Key.Escape };
    private readonly Button filter1vs1;
    private readonly Button filter2vs2;
    private readonly Button filterPassword;
    private readonly Button previousPage;
    private readonly Button nextPage;
    private readonly Widget arrows;
    private readonly Button refresh;
    private readonly Button chatButton;
    private readonly Badge LabelCountClubRequest = new();
    private readonly Label pageNumber = new("", Theme.Strong with { Size = TypeSize.Note });
    private readonly Label playersConnected = new("", Theme.Note) { Stretch = Axes.X };
    private readonly Label matchesRunning = new("", Theme.Note);
    private readonly Label LabelCurrentHour = new("", Theme.Strong);
    private readonly Label hint = new("", Theme.Paragraph with { Size = TypeSize.Note, Weight = FontWeight.SemiBold });
    private readonly Spinner waiting = new();
    /// <summary>
    /// NoTables has to be static, because a field initializer cannot call an instance method.
    /// </summary>
    private readonly Column noTables = NoTables();
    private readonly Dialog AskPasswordPanel;
    private readonly Label AskPasswordTableNameLabel = new("", Theme.DialogText);
    private readonly TextInput AskPasswordInput = new(Theme.Field) { Name = "Password", IsMasked = true };
    private readonly Label AsdkPasswordLabelError = new(eStrings.LOBBY_SEAT_PASSWORD_ERRATA, Theme.DialogText with { Color = Theme.Red });

    [Template(Path)]
    private WgMenuLobby()
    {
        // Read once while building: a change of this option shows when the screen is next
        // constructed.
        var isChristmas = menu.m_poOptions.m_bEnableChristmasLobby;
        // The order must match both Variants.Names and the numbers of eRuleType. Zip pairs by
        // position and stops at the shorter list, so a handler out of place would choose another
        // variant than its caption says, and a missing one would drop a button.
        Action[] variants = [ClickBurracoItaliano, ClickBurracoReale, ClickBurracoChiuso, ClickBurracoSTBL, ClickBurracoAperto];
        buttonsTopBar = [.. Variants.Names.Zip(variants, (name, choose) => new LobbyTopBarButton(name, choose))];
        // One row for each place on a page, made once and reused: RefreshTableData fills the rows
        // and hides those without a table.
        table6 = [.. Enumerable.Range(0, MenuTableBrowser.PageSize).Select(_ => new LobbyTable(menu, isChristmas))];
        combobox = new Button(Variants.Names[0], Theme.SmallMainButton, OpenComboBox) { Width = ComboWidth };
        combobox.Icon = Pictures.Get("Icons/down");
        filter1vs1 = new Button(Caption.LobbyOneAgainstOne, Theme.SmallButton, Filter1vs1);
        filter2vs2 = new Button(Caption.LobbyTwoAgainstTwo, Theme.SmallButton, Filter2vs2);
        filterPassword = new IconButton("lock", FilterPASS);
        Tooltip.Explain(filterPassword, Caption.LobbyPasswordFilterHint, alignsRight: true);
        previousPage = new IconButton("left", ArrowPrev) { Anchor = Anchor.Left };
        nextPage = new IconButton("right", ArrowNext) { Anchor = Anchor.Right };
        refresh = new IconButton("refresh", ClickTableRefresh);
        chatButton = new Button(eStrings.MENU_INGAME_CHAT_HISTORY_TERMINAL, Theme.SmallButton, ChatPhone);
        chatButton.Icon = Pictures.Get("Icons/chat");
        // Update keeps this badge at the number of club requests. It shows on a phone, where
        // PhoneContent places the chat button.
        chatButton.Add(LabelCountClubRequest);
        arrows = new Widget { Width = ArrowsWidth, Children = [pageNumber, previousPage, nextPage] };
        AskPasswordPanel = PasswordPrompt();
        var filters = new Row { Gap = Theme.Gap, Children = [filter1vs1, filter2vs2, filterPassword] };

        var frame = new ScreenFrame(eStrings.MENU_MPLAYER_FIND, Back)
        {
            Actions = [eventIcons, tournamentIcon, arrows, refresh, filters, new WgPanelTopLeftMenuScript()],
            Content = COptions.IsTerminal() ? PhoneContent() : TabletContent(),
        };
        // The snow comes first so that it lies behind the frame. Without Christmas the count is 0,
        // the range is empty and the panel has no children. The drop-down and the password prompt
        // hang beside the frame, not in its content, so they can cover all of it.
        AttachTo(new Node { Children = [Snow(isChristmas ? Snowflakes : 0), frame, combobox_child, AskPasswordPanel] });
    }

    [Template(PhonePath)]
    private static WgMenuLobby ForPhone() => new();

    private static Column NoTables() => new()
    {
        Gap = 2 * Theme.Gap,
        Children =
        [
            new TableSketch(264, 224, faceSide: 68).Seat(null, null, null, null),
            new Label(Caption.LobbyNoTables, Theme.Paragraph with { Size = TypeSize.Large, Align = Anchor.Center }) { Width = 440 },
        ],
    };

    /// <summary>Still snowflakes behind the screen, spread evenly by steps that never repeat.</summary>
    private static Panel Snow(int count) => new()
    {
        Children =
        [
            .. Enumerable.Range(1, count).Select(flake => new Picture("Effects/snow")
            {
                Alpha = 0.14f,
                Size = new Vector2(48 + flake % 3 * 24),
                Position = new Vector2((flake * 0.755f % 1 - 0.5f) * Screen.MaxWidth, (flake * 0.57f % 1 - 0.5f) * Screen.Height),
            }),
        ],
    };

    /// <summary>
    /// Lays the spinner and the note about missing tables over the rows. Update shows the spinner
    /// until a list has come and the note when that list is empty, so the two are not seen
    /// together.
    /// </summary>
    private Widget List()
    {
        // Solves n * height + (n - 1) * gap = RowsHeight for the height; the added gap makes up
        // for the last row, which has none below it. If there were 5 rows and a gap of 16, it
        // would give 620 / 5 - 16 = 108, and 5 * 108 + 4 * 16 = 604.
        var rowHeight = (RowsHeight + Theme.Gap) / table6.Length - Theme.Gap;
        var rows = new Grid { Stretch = Axes.Both, Columns = 1, CellHeight = rowHeight, Gap = Theme.Gap, Children = table6 };
        return new Widget { Stretch = Axes.Both, Children = [rows, waiting, noTables] };
    }

    private Column Statistics() => new()
    {
        MinWidth = 240,
        Gather = Anchor.Left,
        Children = [new Row { Gap = Theme.Gap, Children = [playersConnected, LabelCurrentHour] }, matchesRunning],
    };

    private Node[] TabletContent()
    {
        var tabs = new Row { Gap = Theme.Gap, Children = buttonsTopBar };
        var status = new Column { Background = Theme.Plate, Padding = (2 * Theme.Gap, Theme.Gap), Children = [Statistics(), hint] };
        // Update switches the hint between two captions; a fixed height keeps the chat below from
        // moving with their length.
        hint.Height = Theme.TargetHeight;
        return
        [
            new Row
            {
                Stretch = Axes.Both,
                Gap = 2 * Theme.Gap,
                Children =
                [
                    new Column { Stretch = Axes.Both, Weight = ListWeight, Gap = Theme.Gap, Children = [tabs, List()] },
                    new Column { Stretch = Axes.Both, Gap = Theme.Gap, Children = [status, chatPanel] },
                ],
            },
        ];
    }

    private Node[] PhoneContent()
    {
        // The space the header row takes above the list. Both the drop-down and the chat start
        // below it, so a change of the header's height has to go through here.
        const float UnderHeader = Theme.TargetHeight + Theme.Gap;
        // The panel around the grid takes clicks beside it, and since OpenComboBox toggles, such a
        // click closes the list. The grid's margin counts from the top of the screen and so
        // includes the top bar, while the chat's margin counts from the top of the content.
        combobox_child.OnClick = OpenComboBox;
        combobox_child.Add(new Grid
        {
            Anchor = Anchor.TopLeft,
            Margin = new Insets(Theme.Edge, Theme.TopBarHeight + 2 * Theme.Gap + UnderHeader),
            Width = ComboWidth,
            Columns = 1,
            CellHeight = 72,
            Gap = Theme.Gap,
            Padding = 2 * Theme.Gap,
            Background = Theme.Board,
            Children = buttonsTopBar,
        });
        (chatPanel.Active, chatPanel.Anchor, chatPanel.MaxWidth) = (false, Anchor.Right, PhoneChatWidth);
        (chatPanel.Margin, chatPanel.Background, chatPanel.BlocksInput) = (new Insets(Top: UnderHeader), Theme.Board, true);
        (hint.Stretch, hint.FontSize, playersConnected.Color, matchesRunning.Color) = (Axes.X, TypeSize.Body, Theme.Cream, Theme.Cream);
        var header = new Row { Height = Theme.TargetHeight, Gap = Theme.Edge, Children = [combobox, hint, Statistics(), chatButton] };
        // The chat sits in a panel of its own after the column, so opening it covers part of the
        // list instead of narrowing it. It starts closed, and ChatPhone toggles it.
        return [new Column { Stretch = Axes.Both, Gap = Theme.Gap, Children = [header, List()] }, new Panel { Children = [chatPanel] }];
    }

    /// <summary>
    /// Both buttons close the prompt, but Cancel also withdraws the seat wish, while Enter sends it
    /// with the typed text. The labels and the input are fields, because askPassword resets them at
    /// each opening.
    /// </summary>
    private Dialog PasswordPrompt() => new Dialog
    {
        Body =
        [
            new Label(eStrings.PASSWORD_ASK_TABLE, Theme.DialogTitle),
            AskPasswordTableNameLabel,
            AskPasswordInput,
            AsdkPasswordLabelError,
        ],
        Buttons =
        [
            new Button(eStrings.CANCEL, Theme.PaperButton, Askpassword_leave) { Shortcut = Key.Escape },
            new Button(eStrings.MATCH_ENTER, Theme.MainButton, Askpassword_Enter) { Shortcut = Key.Enter },
        ],
    }.OverScreen();
}
