/*
 * Builds the tournament event's sheet: a line with the description and the time, and below it
 * three areas in one widget, for joining, for the result and for the help. The constructor makes
 * the buttons first, then the areas that take them in, then the sheet around the areas. Most
 * labels start empty and are kept as fields, so that the rest of the class can fill them in
 * without rebuilding the layout. Clicks lead to handlers of this class such as Partecipate,
 * FindAGame and Quit.
 */
namespace Burraco.Client;

public sealed partial class EventTournament
{
    private const float SheetWidth = 760;
    private const float SheetHeight = 540;
    private const float OptionWidth = 150;
    /// <summary>
    /// Room for two option buttons with three gaps between them: 2 * 150 = 300, plus 3 * Theme.Gap.
    /// Widening OptionWidth widens the pair with it.
    /// </summary>
    private const float OptionsWidth = 2 * OptionWidth + 3 * Theme.Gap;
    private const float CupSide = 150;
    private const float CupIconSide = 40;

    /// <summary>The cups of the winner, of the second, of the third and of the fifth.</summary>
    public readonly Texture[] cups = [.. new[] { "gold", "silver", "bronze", "pewter" }.Select(metal => Pictures.Get("Cups/" + metal))];

    private readonly Button button_partecipate;
    private readonly Button button_find_game;
    private readonly Button button_1_vs_1;
    private readonly Button button_2_vs_2;
    private readonly Button button_1005;
    private readonly Button button_1505;
    /// <summary>
    /// This is the find button's own caption and not a separate label, so changing its text changes
    /// what the button says.
    /// </summary>
    private readonly Label label_button_find_game;
    private readonly Label labelSubTitle = new("", Theme.Paragraph with { FromOutside = true }) { Name = "Description", Stretch = Axes.X };
    private readonly Label time_event = new("", Theme.Strong with { Color = Theme.Gold }) { Name = "EventTime" };
    /// <summary>
    /// Stretched over the full width, so that its centred text stands in the middle of the area.
    /// </summary>
    private readonly Label lookingForGame = new("", Theme.Strong with { Align = Anchor.Center }) { Name = "Searching", Stretch = Axes.X };
    private readonly Label labelCurrentTurn = new("", Theme.Heading with { Color = Theme.Gold }) { Name = "Stage" };
    private readonly Label label_price_cost = new("", Theme.Strong with { Color = Theme.Gold, FromOutside = true }) { Name = "Price" };
    private readonly Label max_turn_time = new("", Theme.Note) { Name = "TurnTime" };
    /// <summary>
    /// Holds the cup icon and the stage label together, so both can be shown or hidden as one.
    /// </summary>
    private readonly Row CurrentTurnArea;
    /// <summary>
    /// The three areas are assigned in the constructor and not by initializers, because their
    /// builders are instance methods that read other fields.
    /// </summary>
    private readonly Column eventMode;
    private readonly Column winMode;
    private readonly Column helpMode;
    /// <summary>
    /// Made without a texture, so the result's cup has to be set before it can be seen.
    /// </summary>
    private readonly Picture cupWin = new() { Name = "Cup", Size = new Vector2(CupSide) };
    private readonly Label WinText = new("", Theme.Heading with { Align = Anchor.Center, Wrap = true }) { Name = "Place", Stretch = Axes.X };
    private readonly Label goldWin = new("", Theme.Strong with { Color = Theme.Gold }) { Name = "Gold" };
    private readonly Label pointsWin = new("", Theme.Strong) { Name = "Points" };
    private readonly Label ClubpointsWin = new("", Theme.Strong) { Name = "ClubPoints" };
    private readonly Label helpServer = new("", Theme.Paragraph with { FromOutside = true }) { Name = "ServerHelp", Stretch = Axes.X };

    [Template(Path)]
    private EventTournament()
    {
        // The four options have to exist before EventArea runs, as it places them in pairs. The
        // anchors send the first of a pair to the left edge and the second to the right.
        button_1_vs_1 = Option(Caption.LobbyOneAgainstOne, Button1vs1, Anchor.Left, "OneAgainstOne");
        button_2_vs_2 = Option(Caption.LobbyTwoAgainstTwo, Button2vs2, Anchor.Right, "TwoAgainstTwo");
        button_1005 = Option("1005", Button1005, Anchor.Left, "Target1005");
        button_1505 = Option("1505", Button1505, Anchor.Right, "Target1505");
        // Enter is tied to joining; the find button below has no shortcut.
        button_partecipate = new Button(eStrings.EVENT_TOURNAMENT_JOIN, Theme.MainButton, Partecipate) { Name = "Participate", Shortcut = Key.Enter };
        button_find_game = new Button(eStrings.EVENT_TOURNAMENT_CONTINUE, Theme.MainButton, FindAGame) { Name = "FindGame" };
        // Read right after the button is made, since the field would still be null any earlier.
        label_button_find_game = button_find_game.Caption;
        // Must come before EventArea, which puts this row among its children.
        CurrentTurnArea = new Row { Name = "CurrentTurn", Gap = Theme.Gap, Gather = Anchor.Center, Children = [new Icon("cup", Theme.Gold, CupIconSide), labelCurrentTurn] };
        // From here on the order among the three areas is free, but each needs the fields it
        // places: this one reads the option buttons, both main buttons and CurrentTurnArea.
        eventMode = EventArea();
        winMode = WinArea();
        helpMode = HelpArea();
        // The sheet's own closing runs Quit, the same handler as the close button under the
        // result.
        var sheet = new Sheet(eStrings.EVENT_TOURNAMENT_NAME, Quit, SheetWidth, SheetHeight)
        {
            Content =
            [
                new Row
                {
                    // The description stretches and takes the width that is left, which pushes the
                    // caption, clock and time to the right end.
                    Gap = 2 * Theme.Gap,
                    Children =
                    [
                        labelSubTitle,
                        new Row
                        {
                            Gap = Theme.Gap,
                            Children = [new Label(eStrings.EVENT_TOURNAMENT_EVENT_TIME, Theme.Note), new Icon("clock", Theme.Gold, 24), time_event],
                        },
                    ],
                },
                new Widget { Name = "Areas", Stretch = Axes.Both, Children = [eventMode, winMode, helpMode] },
            ],
        };
        // Comes last, when the whole tree is complete.
        AttachTo(sheet);
    }

    /// <summary>
    /// All options share one width, on which OptionsWidth is based; a button of another width would
    /// change the space between a pair.
    /// </summary>
    private static Button Option(Wording caption, Action choose, Anchor side, string name) =>
        new(caption, Theme.SmallButton, choose) { Name = name, Width = OptionWidth, Anchor = side };

    /// <summary>
    /// A plain widget sets no gap between its children, so the space comes from the anchors: each
    /// button is 150 wide and held at its own edge, which leaves 3 * Theme.Gap in the middle. The
    /// height is given from the button style, to match the buttons inside.
    /// </summary>
    private static Widget Pair(Button first, Button second) => new() { Width = OptionsWidth, Height = Theme.SmallButton.Height, Children = [first, second] };

    /// <summary>
    /// Lays out the joining area from top to bottom: the options, the terms, the current stage, the
    /// search text and the buttons. The spacer above the search text pushes that text and the
    /// buttons to the bottom edge.
    /// </summary>
    private Column EventArea() => new()
    {
        Name = "EventMode",
        Stretch = Axes.Both,
        Gap = 2 * Theme.Gap,
        Children =
        [
            new Row
            {
                // Wider than the space inside a pair, which is three gaps, so the two pairs read
                // as separate groups.
                Gap = 4 * Theme.Gap,
                Gather = Anchor.Center,
                Children =
                [
                    new Field(eStrings.MENU_NEWGAME_LABEL_NUMERO_GIOCATORI, Pair(button_1_vs_1, button_2_vs_2)),
                    new Field(eStrings.EVENT_TOURNAMENT_SCORE, Pair(button_1005, button_1505)),
                ],
            },
            new Row
            {
                Gap = Theme.Gap,
                Children =
                [
                    new Icon("clock", Theme.Mist, 22), max_turn_time, new Spacer(),
                    new Label(eStrings.EVENT_TOURNAMENT_8_PLAYERS, Theme.Note), new Spacer(),
                    new Icon("coin", Theme.Gold, 26), label_price_cost,
                ],
            },
            CurrentTurnArea,
            new Spacer(),
            lookingForGame,
            new Row
            {
                Gap = 2 * Theme.Gap,
                Children =
                [
                    new Button(eStrings.EVENT_TOURNAMENT_HELP, Theme.Button, HelpOpen) { Name = "Help", Icon = Pictures.Get("Icons/help") },
                    new Spacer(),
                    button_partecipate,
                    button_find_game,
                ],
            },
        ],
    };

    /// <summary>
    /// Shows the result: the cup, the place and the three prizes, gathered in the centre. The prize
    /// labels start empty, so their texts must be set before this area is shown.
    /// </summary>
    private Column WinArea() => new()
    {
        Name = "WinMode",
        Stretch = Axes.Both,
        Gap = 2 * Theme.Gap,
        Gather = Anchor.Center,
        Children =
        [
            cupWin,
            WinText,
            new Row { Gap = 4 * Theme.Gap, Gather = Anchor.Center, Children = [goldWin, pointsWin, ClubpointsWin] },
            new Button(eStrings.CLOSE, Theme.MainButton, Quit) { Name = "CloseReport", Width = 240 },
        ],
    };

    /// <summary>
    /// Puts the server's own help between the fixed rules and the tip. Its button runs HelpBack and
    /// not Quit, so leaving the help is handled apart from closing the sheet.
    /// </summary>
    private Column HelpArea() => new()
    {
        Name = "HelpMode",
        Stretch = Axes.Both,
        Gap = 2 * Theme.Gap,
        Children =
        [
            new Label(eStrings.EVENT_TOURNAMENT_RULES, Theme.Heading),
            new Label(eStrings.EVENT_TOURNAMENT_RULES_TEXT, Theme.Paragraph) { Stretch = Axes.X },
            helpServer,
            new Label(eStrings.EVENT_TOURNAMENT_TIP, Theme.Note with { Wrap = true }) { Stretch = Axes.X },
            new Spacer(),
            new Button(eStrings.MENU_BACK, Theme.Button, HelpBack) { Name = "HelpBack", Width = 240, Icon = Pictures.Get("Icons/back") },
        ],
    };
}
