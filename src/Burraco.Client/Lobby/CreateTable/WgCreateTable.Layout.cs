/*
 * Builds the screen on which a player sets up a table: the variants on top, the table's look, name
 * and password on one side, the match options on the other, and a separate sheet for the
 * conditions. The constructor first makes the tabs, then the containers that take them in, so a
 * field has to be assigned before the method that places it runs. Clicks go to the handlers of
 * this class, which change the shared Setup and then copy it back into the tabs. The widgets thus
 * show the setup and are not its source.
 */
namespace Burraco.Client;

public sealed partial class WgCreateTable
{
    private readonly Tabs buttonModes;
    /// <summary>
    /// SetForm leaves only the button of Menu.UsualTargetChoice active here unless the variant is
    /// Variants.Italiano.
    /// </summary>
    private readonly Tabs buttonScoreBurraco;
    private readonly Tabs buttonNPlayers;
    private readonly Tabs buttonMode;
    /// <summary>
    /// The filter matters beyond this field: a bar or a line feed in a name would break up the
    /// table list in which it is sent.
    /// </summary>
    private readonly TextInput name = new(Theme.Field) { Name = "Name", MaxLength = Menu.LongestTableName, Accepts = FitsInTableList };
    private readonly TextInput password = new(Theme.Field) { Name = "Password", MaxLength = Menu.LongestTablePassword };

    /// <summary>
    /// SetForm seats the faces: the player's own first, then one empty seat for two players or
    /// three for four.
    /// </summary>
    private readonly TableSketch preview = new(344, 216, faceSide: 72);
    /// <summary>
    /// Starts with the plain card back; ShowIcon or ShowChoice later swaps the texture of this same
    /// picture, so the button need not be rebuilt.
    /// </summary>
    private readonly Picture deck = ThemePicture(Pictures.Get(PlainDeck));
    private readonly Picture background = ThemePicture(Theme.Backdrop);
    /// <summary>
    /// Counts the applied conditions. SetForm sets it, and a click on a condition does not run
    /// SetForm, so the number stays as it was until ApplyFilter.
    /// </summary>
    private readonly Badge conditionsSet = new() { Background = new BoxStyle(Theme.Blue, BoxStyle.Round) };
    /// <summary>
    /// Opened by AdvancedOptions, which first copies the setup into the four tabs below, and hidden
    /// again by ApplyFilter or BackAdvancedFilter.
    /// </summary>
    private readonly Sheet AdvancedOptions_panel;
    private readonly Tabs AdvancedOptions_ButtonChrown;
    private readonly Tabs AdvancedOptions_ButtonPercent;
    private readonly Tabs AdvancedOptions_ButtonChat;
    private readonly Tabs AdvancedOptions_ButtonTime;

    [Template(Path)]
    private WgCreateTable()
    {
        // The order is a rule: the handler at position n stores n, and the caption comes from the
        // same position in Variants.Names. ButtonBurracoChiuso, for example, stands third and
        // stores 2. A new variant needs the same place in both lists.
        Action[] variants = [ButtonBurraco, ButtonBurracoReale, ButtonBurracoChiuso, ButtonBurracoSTBL, ButtonBurracoAperto];
        buttonModes = Choice(Variants.Names, variants);
        buttonScoreBurraco = Choice(Menu.szMyServerScoreStrings, [ButtonScore1005, ButtonScore1505, ButtonScore2005]);
        buttonNPlayers = Choice(Menu.szMyServerTypeStrings, [Button4Players, Button2Players]);
        buttonMode = Choice(Menu.szMyServerRankStrings, [ButtonRankings, ButtonFriendly]);
        AdvancedOptions_ButtonChrown = Choice([eStrings.NO, eStrings.YES], [ChrownOption_Disactive, ChrownOptions_Active]);
        // Button 1 is the YES of this pair, the one that stores 1, so the hint explains what
        // switching the condition on does.
        Tooltip.Explain(AdvancedOptions_ButtonChrown.Buttons[1], Caption.CrownConditionHint);
        AdvancedOptions_ButtonPercent = Choice(
            [eStrings.GAME_FILTER_ALL, "40%", "50%", "60%"], [PercentOptions_All, PercentOptions_40, PercentOptions_50, PercentOptions_60]);
        // YES comes first, unlike in the crown's pair, because ChatOption_ON stores 0 and Chosen
        // is set to that number.
        AdvancedOptions_ButtonChat = Choice([eStrings.YES, eStrings.NO], [ChatOption_ON, ChatOptions_OFF]);
        AdvancedOptions_ButtonTime = Choice(Menu.szMaxTurnTime, [TimeOptions_90, TimeOptions_60, TimeOptions_30]);
        (name.OnChange, password.OnChange, password.Hint) = (OnNameChange, OnPasswordChange, Caption.CreateTableNoPassword);
        // Has to come after the four AdvancedOptions tabs are made: ConditionsPanel puts the
        // fields' present values into its content, and they would still be null before that.
        AdvancedOptions_panel = ConditionsPanel();
        // TableSide and MatchSide run while this initializer is evaluated, so the tabs they place
        // must exist by now. The pictures, inputs and badge already do, as field initializers run
        // before the constructor's body.
        var frame = new ScreenFrame(eStrings.MENU_MPLAYER_HOST, Back)
        {
            Actions = [new WgPanelTopLeftMenuScript()],
            Content =
            [
                new Column
                {
                    // Fills the width available, up to the limit set next.
                    Stretch = Axes.X,
                    MaxWidth = 1160,
                    Gap = Theme.Edge,
                    Children = [buttonModes, new Row { Height = 536, Gap = Theme.Edge, Children = [TableSide(), MatchSide()] }],
                },
            ],
        };
        // The sheet is the frame's sibling and not part of its content, so it can be shown and
        // hidden without touching the form.
        AttachTo(new Node { Children = [frame, AdvancedOptions_panel] });
    }

    /// <summary>
    /// Captions and handlers are parallel lists: both must have the same length and order, with the
    /// handlers storing 0, 1, 2 and so on.
    /// </summary>
    private static Tabs Choice(IReadOnlyList<Wording> captions, Action[] handlers) => new(captions, handlers, Theme.Button);

    /// <summary>
    /// Places the preview above the two theme buttons and the text fields. The pictures it hands to
    /// ThemeButton are the same objects that Update refreshes, which is how an icon that arrives
    /// late reaches its button.
    /// </summary>
    private Column TableSide() => new()
    {
        Stretch = Axes.Both,
        Background = Theme.Well,
        Padding = Theme.Edge,
        Gap = 2 * Theme.Gap,
        Children =
        [
            new Widget { Stretch = Axes.Both, Children = [preview] },
            new Row
            {
                Gap = 2 * Theme.Gap,
                Children =
                [
                    ThemeButton("ChangeDeck", deck, eStrings.MENU_CHOOSE_DECK_SHORT, ChangeDeck),
                    ThemeButton("ChangeBackground", background, eStrings.MENU_CHOOSE_TABLE_SHORT, ChangeBackground),
                ],
            },
            new Field(eStrings.MENU_MPLAYER_SET_NAME, name),
            new Field(eStrings.MENU_MPLAYER_PWD, password),
        ],
    };

    /// <summary>What the deck's button shows until the chosen deck's icon has come: the game's own card back.</summary>
    private const string PlainDeck = "Cards/back_blue";

    /// <summary>
    /// The icon of the deck or the background that the table will have; until it has come, the game's own card back or felt, so
    /// that the button never shows an empty slot.
    /// </summary>
    private static Picture ThemePicture(Texture plain) => new(plain) { Size = new Vector2(72, 44), CornerRadius = Theme.Corner / 2 };

    /// <summary>Shows what the table will have, and opens the chooser of the player's own.</summary>
    private static Button ThemeButton(string name, Picture picture, eStrings caption, Action onClick) => new(Theme.SmallButton, onClick)
    {
        Name = name,
        Stretch = Axes.X,
        Padding = (Theme.Gap, 0),
        Children = [new Row { Gap = Theme.Gap, Children = [picture, new Label(caption, Theme.Strong) { Stretch = Axes.X }] }],
    };

    /// <summary>
    /// Holds the options of the match, with the buttons that act on the whole setup below the
    /// spacer.
    /// </summary>
    private Column MatchSide()
    {
        // Kept in a local because the badge has to be added to the button after it is made.
        var more = new Button(eStrings.MENU_APRI_TAVOLO_AVANZATE, Theme.SmallButton, AdvancedOptions) { Icon = Pictures.Get("Icons/gear") };
        more.Add(conditionsSet);
        more.Stretch = Axes.X;
        // Uses the same setup as the main button, so the choices made on this form hold for an
        // invitation too.
        var invite = new Button(eStrings.MENU_INVITA_AMICI, Theme.SmallButton, InviteFriends)
        {
            Name = "InviteFriends",
            Icon = Pictures.Get("Icons/people"),
            Stretch = Axes.X,
        };
        return new Column
        {
            Stretch = Axes.Both,
            Background = Theme.Plate,
            Padding = Theme.Edge,
            Gap = 2 * Theme.Gap,
            Children =
            [
                new Field(eStrings.MENU_NEWGAME_LABEL_NUMERO_GIOCATORI, buttonNPlayers),
                new Field(eStrings.MENU_NEWGAME_LABEL_VITTORIA_A, buttonScoreBurraco),
                new Field(eStrings.MENU_NEWGAME_LABEL_TIPO_PARTITA, buttonMode),
                new Spacer(),
                new Row { Stretch = Axes.X, Gap = 2 * Theme.Gap, Children = [more, invite] },
                new Button(eStrings.MENU_MPLAYER_HOST, Theme.Large(Theme.MainButton), CreateTable) { Shortcut = Key.Enter },
            ],
        };
    }

    /// <summary>
    /// Closing the sheet runs BackAdvancedFilter, which reverts the conditions, whereas the apply
    /// button keeps them. The reset button clears them but leaves the sheet open, so closing it
    /// afterwards without applying still goes through the revert.
    /// </summary>
    private Sheet ConditionsPanel() => new Sheet(eStrings.MENU_APRI_TAVOLO_AVANZATE, BackAdvancedFilter, width: 640)
    {
        Content =
        [
            new Field(eStrings.LABEL_FILTER_CROWN, AdvancedOptions_ButtonChrown),
            new Field(eStrings.LABEL_FILTER_WIN_PERC, AdvancedOptions_ButtonPercent),
            new Field(eStrings.LABEL_CHAT_ATTIVATA, AdvancedOptions_ButtonChat),
            new Field(eStrings.OPTIONS_TABLE_TURN_TIME, AdvancedOptions_ButtonTime),
            new Row
            {
                Gap = 2 * Theme.Gap,
                Margin = new Insets(Top: Theme.Edge),
                Gather = Anchor.Right,
                Children =
                [
                    new Button(eStrings.LABEL_FILTER_RESET, Theme.Button, ResetFilter) { Width = 168 },
                    new Button(eStrings.LABEL_FILTER_APPLY, Theme.MainButton, ApplyFilter) { Width = 168, Shortcut = Key.Enter },
                ],
            },
        ],
    }.OverScreen();
}
