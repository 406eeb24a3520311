/*
 * Builds the quick match screen: the variants on top, the rules beside the other choices below,
 * and the search dialog over it all. The constructor first makes the tabs, the tip button and the
 * dialog, whose fields the rest of the class updates, and then places them in the tree. The tabs
 * hold no choice of their own: their actions store it in the menu's QuickMatchChoices, and SetForm
 * marks the chosen one from there.
 */
namespace Burraco.Client;

public sealed partial class WgMenuPlayNow
{
    private const float ChoicesWidth = 496;
    /// <summary>
    /// Gives the single hand's button a larger share of the bar than the scores get.
    /// </summary>
    private const float SingleHandWeight = 2.6f;

    private readonly Tabs buttonModes;
    private readonly Tabs buttonNPlayers;
    /// <summary>
    /// The two score bars lie in the same place, and SetForm activates the one that suits the
    /// variant.
    /// </summary>
    private readonly Tabs BarScoresItaliano;
    private readonly Tabs BarScoresOthers;
    private readonly VariantRules rules = new() { Stretch = Axes.Both };
    /// <summary>
    /// Whether it is active is also the state of the search, which IsSearching reads.
    /// </summary>
    private readonly Dialog PanelSearchingTable;
    private readonly TableSketch Seats = new(400, 280, faceSide: 88);
    private readonly Label Label_wait_time = new("", Theme.DialogText with { Weight = FontWeight.SemiBold });
    private readonly Label TootTipLabel = new("", Theme.DialogDetail with { Align = Anchor.Left }) { Stretch = Axes.X };
    private readonly Button tipButton;

    [Template(Path)]
    private WgMenuPlayNow()
    {
        // The order must be that of the variants' indices, because SetForm picks the tab by the
        // stored index. The same holds for the scores and the players below.
        Action[] variants = [ButtonBurraco, ButtonBurracoReale, ButtonBurracoChiuso, ButtonBurracoSTBL, ButtonBurracoAperto];
        Action[] buttonScoreBurraco = [ButtonScore1Mano, ButtonScore1005, ButtonScore1505, ButtonScore2005];
        var narrow = Theme.Button with { Padding = (Theme.Gap, 0) };
        buttonModes = new Tabs(Variants.Names, variants, Theme.Button);
        buttonNPlayers = new Tabs(Menu.szMyServerTypeStrings, [Button4Players, Button2Players], Theme.Button);
        BarScoresItaliano = new Tabs(Menu.szMyServerScoreStringsPlayNow, buttonScoreBurraco, narrow) { Stretch = Axes.X };
        BarScoresItaliano.Buttons[0].Weight = SingleHandWeight;

        // The second choice, which is 1005 in Italiano, means 1505 here.
        Action[] buttonScoreOther = [ButtonScore1Mano, ButtonScore1005];
        BarScoresOthers = new Tabs(Menu.szMyServerScoreStringsPlayNowOtherMode, buttonScoreOther, narrow) { Stretch = Axes.X };
        // Hidden until ClickChangeTips has a text to put in it; a click on it asks for another
        // tip.
        tipButton = new Button(Theme.PaperButton with { Padding = (2 * Theme.Gap, Theme.Gap) }, ClickChangeTips) { Active = false, Height = 96 };
        tipButton.Add(new Row { Stretch = Axes.Both, Gap = 2 * Theme.Gap, Children = [new Icon("info", Theme.Blue), TootTipLabel] });
        // Must come after the tip button is made, because the dialog takes the button into its
        // body.
        PanelSearchingTable = SearchPanel();

        var frame = new ScreenFrame(eStrings.PLAY_NOW_TITLE, Back)
        {
            Actions = [eventIcons, tournamentIcon, new WgPanelTopLeftMenuScript()],
            Content =
            [
                new Column
                {
                    Stretch = Axes.X,
                    MaxWidth = 1160,
                    Gap = Theme.Edge,
                    Children =
                    [
                        new Label(eStrings.PLAY_NOW_SUGGESTION, Theme.Heading),
                        buttonModes,
                        new Row { Height = 448, Gap = Theme.Edge, Children = [rules, Choices()] },
                    ],
                },
            ],
        };
        // The dialog is a sibling after the frame, not part of its content, so it can lie over the
        // whole screen, title bar included.
        AttachTo(new Node { Children = [frame, PanelSearchingTable] });
    }

    /// <summary>
    /// The score field holds both bars in a plain widget rather than a row, so the inactive one
    /// leaves no hole beside the other.
    /// </summary>
    private Column Choices() => new()
    {
        Width = ChoicesWidth,
        Background = Theme.Plate,
        Padding = Theme.Edge,
        Gap = 4 * Theme.Gap,
        Children =
        [
            new Field(eStrings.MENU_NEWGAME_LABEL_NUMERO_GIOCATORI, buttonNPlayers),
            new Field(eStrings.MENU_NEWGAME_LABEL_VITTORIA_A, new Widget { Children = [BarScoresItaliano, BarScoresOthers] }),
            new Spacer(),
            new Button(eStrings.MENU_MPLAYER_PLAY, Theme.Large(Theme.MainButton), ButtonPlay) { Shortcut = Key.Enter },
        ],
    };

    /// <summary>A wait, so a cream dialog. It covers Back too: the only way out of a search is the one that tells the server.</summary>
    private Dialog SearchPanel() => new Dialog(width: 640)
    {
        Body =
        [
            new Label(Caption.QuickMatchSearching, Theme.DialogTitle),
            new Row { Gather = Anchor.Center, Children = [Seats] },
            new Row { Gap = 2 * Theme.Gap, Gather = Anchor.Center, MinHeight = 56, Children = [new Spinner(side: 36), Label_wait_time] },
            tipButton,
        ],
        Buttons = [new Button(eStrings.CANCEL, Theme.PaperButton, CancelSearching) { Shortcut = Key.Escape }],
    }.OverScreen();
}
