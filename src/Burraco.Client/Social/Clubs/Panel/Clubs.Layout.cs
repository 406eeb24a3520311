/*
 * Builds the clubs panel's widget tree once, in the constructor, and leaves the filling of it to
 * the panel's other methods. Widgets that need no callback are made where their fields are
 * declared; those that call a method of the panel are made in the constructor, which then places
 * them all in the pages of ClubArea. The pages lie in one shared space under the menu bars and
 * start hidden, so showing a page means switching its widget on and the others off. The member
 * actions and the message box hang on the sheet itself, outside the pages.
 */
using Burraco.Protocol;

namespace Burraco.Client;

public sealed partial class Clubs
{
    /// <summary>
    /// The two overlays, ActionPanel and SendMessageToAll, take their size from this and
    /// SheetHeight too, so a change here keeps them as large as the sheet.
    /// </summary>
    public const float SheetWidth = 976;
    public const float SheetHeight = 704;

    /// <summary>The longest club name and motto that the server keeps.</summary>
    public const int LongestName = ClubLimits.LongestName;
    /// <summary>
    /// Caps the motto on both the create page and the edit page.
    /// </summary>
    public const int LongestMotto = ClubLimits.LongestMotto;

    /// <summary>The longest message to the members that the server keeps.</summary>
    public const int LongestMessage = ClubLimits.LongestMessage;

    private const float LogoSide = 96;
    private const float PickerLogoSide = 80;
    /// <summary>
    /// Rounds the veil behind the message box, which is as large as the whole sheet.
    /// </summary>
    private const float SheetCorner = 20;
    private const float FactsWidth = 300;
    /// <summary>
    /// Equal to FactsWidth only in number: this one sizes the floating board of member actions, the
    /// other a column of the club's header, and either may change alone.
    /// </summary>
    private const float ActionPanelWidth = 300;
    /// <summary>
    /// Narrower than the sheet, so that the veil shows around the centred box: (976 - 640) / 2
    /// leaves 168 on each side.
    /// </summary>
    private const float MessageBoxWidth = 640;

    /// <summary>The member cells stand in two columns, read row by row.</summary>
    public const int MemberColumns = 2;

    /// <summary>
    /// The theme's field with only the text size replaced. The nested "with" makes copies, so
    /// Theme.Field itself stays as it is for other panels. All the text inputs made here share this
    /// style.
    /// </summary>
    private static readonly ControlStyle FieldStyle = Theme.Field with { Text = Theme.Field.Text with { Size = TypeSize.Body } };

    // The tab bar, and the bar of another club's page with its way back.
    private readonly Tabs tabs;
    /// <summary>
    /// Index 0 is the tab bar and index 1 the bar with the way back, which starts hidden. Both
    /// stand in the sheet's content, so with both active they would take up two rows.
    /// </summary>
    private readonly Widget[] menuBar;

    /// <summary>Ranking, search, a club's page, the create page, the edit page and the club event, in that order.</summary>
    private readonly Widget[] ClubArea;

    /// <summary>
    /// Lies beside the pages and not in one of them, so it can show while all of them are hidden.
    /// SetupEvent puts it away, together with pageRequested, once the event's reply is there.
    /// </summary>
    private readonly Spinner spinner = new() { Active = false };

    private readonly ScrollView scrollview = new() { Name = "Ranking", Stretch = Axes.Both };
    private readonly Column scrollParent = ListPanels.RowParent();
    /// <summary>
    /// A sibling of the scroll view and not one of its rows, so emptying scrollParent leaves it in
    /// place.
    /// </summary>
    private readonly Label rankingEmpty = ListPanels.EmptyHint(Caption.ClubsNoRanking);
    private readonly ScrollView scrollviewSearchClub = new() { Name = "Found", Stretch = Axes.Both };
    private readonly Column scrollParentSearchClub = ListPanels.RowParent();
    private readonly Label searchEmpty = ListPanels.EmptyHint(Caption.ClubsNoneFound);
    private readonly TextInput search_club;

    // A club's page.
    private readonly Picture MyClub_logo = new("Club/logo") { Name = "ClubLogo", Size = new Vector2(LogoSide), KeepsShape = false };
    private readonly Label MyClub_ClubName = new("", Theme.Heading with { Overflow = TextOverflow.Ellipsis, FromOutside = true }) { Name = "ClubName" };
    private readonly Label MyClub_ClubDesc = new("", Theme.Paragraph with { FromOutside = true }) { Name = "ClubMotto", Stretch = Axes.X };
    /// <summary>
    /// Shares one widget with the motto in ClubHeader and starts hidden, so the header opens on the
    /// motto.
    /// </summary>
    private readonly Picture MyClub_TextureBanner = new("Club/banner") { Name = "ClubBanner", Size = new Vector2(360, 90), Active = false };
    private readonly Label MyClub_Type = Fact("ClubMode");
    private readonly Label MyClub_Requisite = Fact("ClubRequisite");
    private readonly Label MyClub_Points = Fact("ClubPoints");
    private readonly Label MyClub_Level = Fact("ClubLevel");
    private readonly Label MyClub_Members = Fact("ClubMembers");
    private readonly Button MyClub_SendMsg;
    private readonly Button MyClub_Modify;
    private readonly Button MyClub_Banner;
    private readonly Button MyClub_Objectives;
    /// <summary>
    /// Added to the objectives button as its child, so it is hidden and moved along with it.
    /// </summary>
    private readonly Badge MyClub_Objectives_CircleBlue = new() { Name = "ObjectivesCount" };
    private readonly Button MyClub_RequestJoin;
    private readonly Button MyClub_Exit;
    private readonly ScrollView MyClub_scrollview = new() { Name = "Members", Stretch = Axes.Both };
    /// <summary>
    /// Cells fill from left to right and then downwards: with two columns, five members make three
    /// rows, the fifth alone at the left of the last. The cell height comes from ClubMember, so a
    /// change to the member's cell needs no second change here.
    /// </summary>
    private readonly Grid MyClub_scrollParent = new()
    {
        Anchor = Anchor.Top,
        Stretch = Axes.X,
        Columns = MemberColumns,
        CellHeight = ClubMember.Height,
        Gap = Theme.Gap,
    };

    // The member's actions: his profile first, then the leader's four.
    private readonly Widget ActionPanel;
    private readonly Column ActionPanelbackground;
    /// <summary>
    /// The order matters: SendingButtons skips index 0, the profile, since it treats only the later
    /// ones as requests that turn grey during a wait. A new action that sends nothing must not
    /// simply be put at the end.
    /// </summary>
    private readonly Button[] ActionPanelButtons;

    // The create page.
    private readonly TextInput CreateClub_Name;
    private readonly TextInput CreateClub_Desc;
    private readonly Picture CreateClub_Logo = PickerLogo("CreateLogo");
    private readonly Label CreateClub_LabelClubType = PickerLabel("CreateMode");
    private readonly Label CreateClub_LabelClubRequisite = PickerLabel("CreateRequisite");
    private readonly Button CreateClub_Create;

    // The edit page.
    private readonly TextInput EditClub_Desc;
    private readonly Picture EditClub_Logo = PickerLogo("EditLogo");
    private readonly Label EditClub_LabelClubType = PickerLabel("EditMode");
    private readonly Label EditClub_LabelClubRequisite = PickerLabel("EditRequisite");
    private readonly Button EditClub_Apply;
    private readonly Button EditClub_Delete;

    // The message to the members.
    private readonly Widget SendMessageToAll;
    private readonly TextInput InputSendMessageToAll;
    /// <summary>
    /// Held as an array because it is spread twice: into the message box's last row and into
    /// SendingButtons.
    /// </summary>
    private readonly Button[] messageButtons;

    /// <summary>
    /// The order of the steps is a rule here: a field made in the constructor is null until its
    /// line has run, so each button and input must be assigned before the row, area or sheet that
    /// lists it. The sheet comes last, when all its parts exist.
    /// </summary>
    [Template(Path)]
    private Clubs()
    {
        // The event's tab, fourth of the bar, shows for a member of a club only.
        tabs = new Tabs([eStrings.CLUB_PANEL_A, eStrings.CLUB_PANEL_B, eStrings.CLUB_PANEL_C, eStrings.CLAN_EVENT_BUTTON_TEXT],
            [RankingTab, SearchTab, MyClubTab, ClubEvent]);
        (tabs.Buttons[0].Name, tabs.Buttons[1].Name, tabs.Buttons[2].Name, tabs.Buttons[3].Name) = ("TabRanking", "TabSearch", "TabMyClub", "TabEvent");
        // Hidden and not left out, so the other tabs keep their indices. Captions, handlers and
        // names are paired by position, and a new tab needs its entry at the same place in all
        // three lists.
        tabs.Buttons[EventTabIndex].Active = false;
        // Starts hidden because only a reply can tell whether entry is open. SetupEvent shows it
        // when the next event takes entries and the club is not yet in; a subscribe result of 1 or
        // -2 hides it again and shows the notice of entry instead.
        PartecipateNextEventButton = new Button(eStrings.CLAN_EVENT_SUBSCRIBE_BUTTON, Theme.SmallMainButton, SubscribeClanToNextEvent) { Name = "EnterEvent", Active = false };
        // One button serves both kinds of gift: DonateEventClub decides between the step's
        // resource and a joker, and ShowRunning sets the picture to match what the player holds.
        EventIconButton = new Button(eStrings.CLAN_EVENT_BUTTON_DONATE, Theme.SmallMainButton, DonateEventClub) { Name = "Donate", Stretch = Axes.X };
        // SetupEvent hides it on each reply and only ShowRunning brings it back, so the details
        // can't be opened from here while no event is running.
        DetailsButton = new Button(eStrings.CLAN_EVENT_DETAILS, Theme.SmallButton, ShowDetails) { Name = "EventDetails", Active = false };
        (TabNoEvent, TabEvent, DetailObj) = (NextEventView(), RunningEventView(), DetailsView());
        // Made after its three views are assigned. It also becomes the last entry of ClubArea,
        // which is why SetupEvent, having switched off all the areas, must switch this one on
        // again.
        PanelClubEvent = EventArea();
        menuBar =
        [
            new Row { Name = "TabBar", Gap = Theme.Gap, Children = [tabs, new IconButton("help", RankingHelp) { Name = "RankingHelp" }] },
            new Row
            {
                Name = "OtherClubBar",
                Gap = 2 * Theme.Gap,
                Active = false,
                Children = [new Button(eStrings.MENU_BACK, Theme.SmallButton, BackFromOtherClub) { Name = "BackFromClub", Shortcut = Key.Escape }],
            },
        ];
        // The tabs take the width of the row that the help button leaves.
        tabs.Stretch = Axes.X;

        // Submitting the text and pressing the search button run the same SearchButton. The cap is
        // that of a club's name, as no kept name is longer than that.
        search_club = new TextInput(FieldStyle)
        {
            Name = "ClubSearchBox",
            Stretch = Axes.X,
            Hint = eStrings.CLUB_PANEL_SEARCH_0,
            MaxLength = LongestName,
            OnSubmit = SearchButton,
        };
        scrollview.Add(scrollParent);
        scrollviewSearchClub.Add(scrollParentSearchClub);
        MyClub_scrollview.Add(MyClub_scrollParent);

        // PageButton makes these hidden, and the join and leave buttons below start hidden too, so
        // the page offers no action until the code that fills it has switched on those that fit
        // the club and the player.
        MyClub_SendMsg = PageButton(eStrings.SEND_MESSAGE, ShowMessageBox, "ClubWrite");
        MyClub_Modify = PageButton(eStrings.GENERIC_MODIFY, EditClub, "ClubEdit");
        MyClub_Banner = PageButton(Caption.ClubBanner, ToggleBanner, "ClubShowBanner");
        MyClub_Objectives = PageButton(eStrings.CLUB_OBJECTIVES, Objectives, "ClubObjectives");
        MyClub_Objectives.Add(MyClub_Objectives_CircleBlue);
        // Joining and leaving don't go through PageButton because they need other styles than its
        // plain one.
        MyClub_RequestJoin = new Button(eStrings.CLUB_ENTER_A, Theme.SmallMainButton, JoinClub) { Name = "ClubJoin", Active = false };
        MyClub_Exit = new Button(eStrings.CLUB_EXIT, Theme.SmallDangerButton, LeaveClub) { Name = "ClubLeave", Active = false };

        ActionPanelButtons =
        [
            MemberAction(eStrings.CLUB_POPUP_A, ShowProfile, "MemberProfile"),
            MemberAction(eStrings.CLUB_POPUP_B, HandOver, "MemberHandOver"),
            MemberAction(eStrings.CLUB_POPUP_C, PromoteVice, "MemberPromote"),
            MemberAction(eStrings.CLUB_POPUP_D, Demote, "MemberDemote"),
            MemberAction(eStrings.CLUB_POPUP_E, Kick, "MemberKick", Theme.SmallDangerButton),
        ];
        // Blocks input because it lies inside ActionPanel, whose click handler closes the actions:
        // without it, a click on the board's padding or between two buttons would count as a click
        // beside them.
        ActionPanelbackground = new Column
        {
            Name = "MemberActions",
            Floats = true,
            Anchor = Anchor.TopLeft,
            Width = ActionPanelWidth,
            Background = Theme.Board,
            Padding = 2 * Theme.Gap,
            Gap = Theme.Gap,
            BlocksInput = true,
            Children = ActionPanelButtons,
        };

        // A click beside the actions, or Escape, puts them away.
        ActionPanel = new Widget
        {
            Name = "ActionPanel",
            Floats = true,
            Stretch = Axes.Both,
            Size = new Vector2(SheetWidth, SheetHeight),
            Active = false,
            OnClick = HideActionPanel,
            Shortcut = Key.Escape,
            Children = [ActionPanelbackground],
        };

        // Each change is copied at once to ManagerClub.instance, which holds the draft. The "!" is
        // needed because the lambda names a field that is still being assigned; it is read only
        // when the text changes, and by then it is set.
        CreateClub_Name = Input("CreateName", eStrings.CLUB_NAME, LongestName, () => ManagerClub.instance.createName = CreateClub_Name!.Text);
        CreateClub_Desc = Input("CreateMotto", Caption.ClubMotto, LongestMotto, () => ManagerClub.instance.createDescription = CreateClub_Desc!.Text);
        // The edit page keeps its motto in a draft of its own, so typing here leaves the one of
        // the create page alone. It has no input for the name.
        EditClub_Desc = Input("EditMotto", Caption.ClubMotto, LongestMotto, () => ManagerClub.instance.editingDescription = EditClub_Desc!.Text);
        CreateClub_Create = new Button(eStrings.CLUB_CREATE_MY_CLUB, Theme.SmallMainButton, CreateClub) { Name = "CreateClub" };
        EditClub_Apply = new Button(eStrings.MENU_OPT_SAVE, Theme.SmallMainButton, ApplyEdit) { Name = "SaveClub" };
        EditClub_Delete = new Button(eStrings.CLUB_DELETE, Theme.SmallDangerButton, DeleteClub) { Name = "DeleteClub" };

        // Unlike the inputs above it has no OnChange, so typing copies the message nowhere.
        InputSendMessageToAll = new TextInput(FieldStyle)
        {
            Name = "ClubMessageText",
            Stretch = Axes.X,
            Height = 3 * Theme.TargetHeight,
            IsMultiline = true,
            Hint = Caption.ChatWrite,
            MaxLength = LongestMessage,
        };
        messageButtons =
        [
            new Button(eStrings.CLUB_MESSAGE_SEND_BTN_VICE, Theme.SmallButton, MessageToVice) { Name = "SendToVice" },
            new Button(eStrings.CLUB_MESSAGE_SEND_BTN, Theme.SmallMainButton, MessageToAll) { Name = "SendToAll" },
        ];
        // Covers the sheet and blocks input, so nothing beneath can be pressed while a message is
        // written. Unlike ActionPanel it has no click handler of its own: a stray click beside the
        // box doesn't close it and lose sight of the text, and the way out is the close button or
        // Escape.
        SendMessageToAll = new Widget
        {
            Name = "MessageBox",
            Floats = true,
            Size = new Vector2(SheetWidth, SheetHeight),
            Background = Theme.Veil with { Radius = SheetCorner },
            BlocksInput = true,
            Active = false,
            Children =
            [
                new Column
                {
                    Anchor = Anchor.Center,
                    Width = MessageBoxWidth,
                    Background = Theme.Board,
                    Padding = Theme.Edge,
                    Gap = 2 * Theme.Gap,
                    Children =
                    [
                        new Row
                        {
                            Gap = Theme.Gap,
                            Children =
                            [
                                new Label(eStrings.CLUB_MESSAGE_SEND_LABEL, Theme.Subtitle) { Stretch = Axes.X },
                                new IconButton("close", CloseMessageBox) { Name = "CloseMessageBox", Shortcut = Key.Escape },
                            ],
                        },
                        InputSendMessageToAll,
                        new Row { Gap = 2 * Theme.Gap, Children = [new Spacer(), .. messageButtons] },
                    ],
                },
            ],
        };

        // The entries share one space, so only one should be active at a time. New pages must keep
        // the order given at the field, and a page left out of this list would not be hidden by
        // SetupEvent's loop.
        ClubArea =
        [
            Area("RankingArea", new Widget { Stretch = Axes.Both, Children = [scrollview, rankingEmpty] }),
            Area("SearchArea",
                new Row
                {
                    Gap = Theme.Gap,
                    Children = [search_club, new Button(eStrings.CLUB_PANEL_SEARCH_1, Theme.SmallButton, SearchButton) { Name = "SearchClubs", Icon = Pictures.Get("Icons/search") }],
                },
                new Widget { Stretch = Axes.Both, Children = [scrollviewSearchClub, searchEmpty] }),
            Area("ClubArea", ClubHeader(), ClubButtons(), MyClub_scrollview),
            Area("CreateArea",
                new Row { Gap = 2 * Theme.Gap, Children = [Titled(eStrings.CLUB_NAME, CreateClub_Name), Titled(Caption.ClubMotto, CreateClub_Desc)] },
                Pickers(CreateClub_Logo, CreateClub_LabelClubType, CreateClub_LabelClubRequisite, "Create"),
                new Spacer(),
                new Row { Children = [new Spacer(), CreateClub_Create] }),
            Area("EditArea",
                Titled(Caption.ClubMotto, EditClub_Desc),
                Pickers(EditClub_Logo, EditClub_LabelClubType, EditClub_LabelClubRequisite, "Edit"),
                new Spacer(),
                new Row
                {
                    Gap = 2 * Theme.Gap,
                    Children =
                    [
                        EditClub_Delete,
                        new Spacer(),
                        new Button(eStrings.CANCEL, Theme.SmallButton, CancelEdit) { Name = "CancelEdit", Shortcut = Key.Escape },
                        EditClub_Apply,
                    ],
                }),
            PanelClubEvent,
        ];

        // The bars come first and the stretching widget under them takes the height that is left,
        // whichever bar is showing.
        var sheet = new Sheet(Caption.Clubs, CloseButton, SheetWidth, SheetHeight)
        {
            Content =
            [
                .. menuBar,
                new Widget { Stretch = Axes.Both, Children = [.. ClubArea, spinner] },
            ],
        };
        // Both overlays belong to the sheet and not to ClubArea, so hiding the areas doesn't put
        // them away; code that changes the page under them has to do that itself.
        sheet.Add(ActionPanel);
        sheet.Add(SendMessageToAll);
        AttachTo(sheet);
    }

    /// <summary>The buttons that send a request, grey while one waits for its answer.</summary>
    private IEnumerable<Button> SendingButtons =>
        [MyClub_RequestJoin, MyClub_Exit, CreateClub_Create, EditClub_Apply, EditClub_Delete, .. ActionPanelButtons[1..], .. messageButtons];

    /// <summary>
    /// Places the panel's own widgets and not copies of them, so it is meant to be called once, as
    /// is ClubButtons.
    /// </summary>
    private Row ClubHeader() => new()
    {
        Gap = 2 * Theme.Gap,
        Children =
        [
            MyClub_logo,
            new Column
            {
                Stretch = Axes.X,
                Gap = Theme.Gap,
                Children = [MyClub_ClubName, new Widget { Stretch = Axes.X, Children = [MyClub_ClubDesc, MyClub_TextureBanner] }],
            },
            new Column
            {
                Width = FactsWidth,
                Gap = Theme.Gap / 2,
                Children = [MyClub_Type, MyClub_Requisite, MyClub_Points, MyClub_Level, MyClub_Members],
            },
        ],
    };

    /// <summary>
    /// The spacer keeps the banner and the objectives at the left and pushes the rest to the right.
    /// Hidden buttons may stay in the list, as it only fixes their order.
    /// </summary>
    private Row ClubButtons() => new()
    {
        Gap = Theme.Gap,
        Children = [MyClub_Banner, MyClub_Objectives, new Spacer(), MyClub_SendMsg, MyClub_Modify, MyClub_Exit, MyClub_RequestJoin],
    };

    /// <summary>The logo, the joining mode and the requisite, each between its two arrows.</summary>
    private Row Pickers(Picture logo, Label mode, Label requisite, string page) => new()
    {
        Gap = 2 * Theme.Gap,
        Children =
        [
            Picker(page + "Logo", LogoPrev, LogoNext, new Column { Gap = Theme.Gap, Gather = Anchor.Center, Children = [new Label(Caption.ClubLogo, Theme.Note), logo] }),
            Picker(page + "Mode", TypePrev, TypeNext, mode),
            Picker(page + "Requisite", RequisitePrev, RequisiteNext, requisite),
        ],
    };

    /// <summary>
    /// The arrows get the same handlers on both pages, since Pickers passes LogoPrev and its like
    /// for either one; only the names tell the widgets apart. With the page "Create", the logo's
    /// row is "CreateLogoPicker" and its arrows are "CreateLogoPrev" and "CreateLogoNext".
    /// </summary>
    private static Row Picker(string name, Action previous, Action next, Widget shown) => new()
    {
        Name = name + "Picker",
        Stretch = Axes.X,
        Background = Theme.Plate,
        Padding = Theme.Gap,
        Gap = Theme.Gap,
        Gather = Anchor.Center,
        Children =
        [
            new IconButton("left", previous) { Name = name + "Prev" },
            new Widget { Stretch = Axes.X, Children = [shown] },
            new IconButton("right", next) { Name = name + "Next" },
        ],
    };

    /// <summary>
    /// Starts inactive, so no page shows until one is chosen. The content stands from top to bottom
    /// in the order given, and a stretching part, such as a list or a spacer, takes the height left
    /// by the others.
    /// </summary>
    private static Column Area(string name, params Widget[] content) => new()
    {
        Name = name,
        Stretch = Axes.Both,
        Gap = 2 * Theme.Gap,
        Active = false,
        Children = content,
    };

    /// <summary>
    /// The heading repeats the words of the input's hint, so the field can still be told once it
    /// holds text. The stretch lets name and motto share one row on the create page.
    /// </summary>
    private static Column Titled(Wording title, TextInput input) => new()
    {
        Stretch = Axes.X,
        Gap = Theme.Gap / 2,
        Children = [new Label(title, Theme.Note), input],
    };

    /// <summary>
    /// One line of the facts column. A text too long for FactsWidth ends in an ellipsis and doesn't
    /// widen the column.
    /// </summary>
    private static Label Fact(string name) => new("", Theme.Body with { Overflow = TextOverflow.Ellipsis, FromOutside = true }) { Name = name };

    private static Picture PickerLogo(string name) => new("Club/logo") { Name = name, Size = new Vector2(PickerLogoSide), KeepsShape = false };

    /// <summary>
    /// Wraps where Fact cuts off: the picker has room for a second line, and a choice must be
    /// readable whole to be made.
    /// </summary>
    private static Label PickerLabel(string name) => new("", Theme.Body with { Align = Anchor.Center, Wrap = true }) { Name = name, Stretch = Axes.X };

    private static Button PageButton(Wording caption, Action onClick, string name) =>
        new(caption, Theme.SmallButton, onClick) { Name = name, Active = false };

    /// <summary>
    /// The style is null by default because a default value must be a constant, which
    /// Theme.SmallButton can't be here; null then falls back to it. Only the kick passes a style,
    /// the one for dangerous actions.
    /// </summary>
    private static Button MemberAction(Wording caption, Action onClick, string name, ControlStyle? style = null) =>
        new(caption, style ?? Theme.SmallButton, onClick) { Name = name, Stretch = Axes.X };

    /// <summary>
    /// Used for the create and edit pages, whose text goes to a draft through the callback. The
    /// search box and the message are built by hand, as they need a submit handler or several lines
    /// instead.
    /// </summary>
    private static TextInput Input(string name, Wording hint, int longest, Action changed) => new(FieldStyle)
    {
        Name = name,
        Stretch = Axes.X,
        Hint = hint,
        MaxLength = longest,
        OnChange = changed,
    };
}
