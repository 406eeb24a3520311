/*
 * Builds the widget tree of the rankings screen in the constructor and holds the widgets that the
 * rest of the class changes afterwards. The groups with their sub-menus stand on the left, the
 * periods and the lines on the right, and the page controls are the frame's actions. Buttons are
 * kept in arrays because the class finds them by index: a group's number picks its button and its
 * sub-menu, a period's number picks its button. Clicks run the handlers passed in here, while
 * Update and FilllRank show, hide and relabel what was built.
 */
namespace Burraco.Client;

public sealed partial class WgMenuLadder
{
    private const float GroupsWidth = 300;
    private const float SubMenuIndent = 2 * Theme.Gap;
    private const float LineGap = 4;
    private const float PlacesWidth = 120;

    /// <summary>The line templates: points or likes, and cups.</summary>
    private static readonly Func<WgRankingLine> TemplateRanking = WgRankingLine.Score;
    /// <summary>
    /// PrepareTemplate compares a template with the one in use, so moving between two rankings of
    /// points keeps the lines, and moving to cups makes new ones.
    /// </summary>
    private static readonly Func<WgRankingLine> TemplateRankingTournament = WgRankingLine.Cups;

    /// <summary>The groups' buttons, which open their sub-menus: the variants, the tournaments, the players.</summary>
    private readonly Button[] groups;

    /// <summary>The sub-menus of the groups, in the same order.</summary>
    private readonly Column[] subMenu;

    /// <summary>The periods: all time, this month, today.</summary>
    private readonly Button[] GlobalOther;

    private readonly Column TournamentBlock;
    private readonly Column BestPlayerBlock;
    private readonly Button[] ButtonsBurraco;
    private readonly Button[] ButtonsTournament;
    private readonly Button[] ButtonsBestPlayer;

    /// <summary>The previous page and the next.</summary>
    private readonly Button[] arrow;

    private readonly Button myRank;
    private readonly Button topRank;
    /// <summary>
    /// FilllRank writes the first and last place of the page here, or nothing for an empty page.
    /// The fixed width keeps the arrows from moving as the text grows.
    /// </summary>
    private readonly Label places = new("", Theme.Strong with { Align = Anchor.Center }) { Name = "Places", Width = PlacesWidth };

    /// <summary>The parent of the ten lines.</summary>
    private readonly Column root = new() { Anchor = Anchor.Top, Stretch = Axes.X, Gap = LineGap };

    private readonly Spinner waiting = new();
    /// <summary>
    /// Hidden until Update finds no players in the browser and no answer awaited; Update also swaps
    /// the caption when the ranking is unavailable.
    /// </summary>
    private readonly Label empty = new(Caption.RankingsEmpty, Theme.Paragraph with { Size = TypeSize.Large, Align = Anchor.Center })
    {
        Name = "Empty",
        Margin = Theme.Edge,
        Active = false,
    };

    /// <summary>
    /// The order of the steps counts: the sub-menus take the button arrays, Block reads both groups
    /// and subMenu, and the tree at the end takes all of them. A block made earlier would find its
    /// arrays still null.
    /// </summary>
    [Template(Path)]
    private WgMenuLadder()
    {
        // A button's index is the game number that its handler asks for, 0 to 4, and the handler
        // lights its button by the same index.
        ButtonsBurraco =
        [
            SubButton(eStrings.MENU_CLASSIFICA_BURRACO, ClickBurracoITA), SubButton(eStrings.MENU_CLASSIFICA_BURRACO_REALE, ClickBurracoReale),
            SubButton(eStrings.MENU_CLASSIFICA_BURRACO_CHIUSO, ClickBurracoChiuso),
            SubButton(eStrings.MENU_CLASSIFICA_BURRACO_CHIUSO_STBL, ClickBurracoSTBL),
            SubButton(eStrings.MENU_CLASSIFICA_BURRACO_APERTO, ClickBurracoAperto),
        ];
        ButtonsTournament =
        [
            SubButton(eStrings.MENU_CLASSIFICA_TORNEI_1vs1, ClickTornei1vs1), SubButton(eStrings.MENU_CLASSIFICA_TORNEI_2vs2, ClickTornei2vs2),
        ];
        ButtonsBestPlayer = [SubButton(eStrings.MENU_CLASSIFICA_GIOCATORE_APPREZZATI, ClickBestPlayers)];
        groups =
        [
            GroupButton(Caption.RankingsVariants, ClickBurraco), GroupButton(eStrings.MENU_CLASSIFICA_TORNEI, ClickTournament),
            GroupButton(eStrings.CLASSIFICA_GIOCATORI, ClickBestPlayer),
        ];
        subMenu = [SubMenu(ButtonsBurraco), SubMenu(ButtonsTournament), SubMenu(ButtonsBestPlayer)];
        TournamentBlock = Block(1);
        BestPlayerBlock = Block(2);
        // In the order of the browser's period numbers, since Update compares a button's index
        // with m_iPeriod.
        GlobalOther =
        [
            new Button(eStrings.RANK_GLOBAL, Theme.SmallButton, ClickGlobal) { MinWidth = 144 },
            new Button(eStrings.RANK_MONTH, Theme.SmallButton, ClickMonth) { MinWidth = 144 },
            new Button(eStrings.RANK_DAY, Theme.SmallButton, ClickDay) { MinWidth = 144 },
        ];
        arrow = [new IconButton("left", ArrowPrev), new IconButton("right", ArrowNext)];
        myRank = new Button(Caption.RankingsMine, Theme.SmallButton, ClickMyRank) { Icon = Pictures.Get("Icons/person") };
        topRank = new Button(Caption.RankingsTop, Theme.SmallButton, ClickTopRank) { Icon = Pictures.Get("Icons/up") };
        // The arrows go through Keep because FilllRank hides them where there is no page to go to.
        // The lines, the spinner and the empty note share one area, and Update decides which of
        // the last two is seen.
        AttachTo(new ScreenFrame(eStrings.MENU_VISITA_CLASSIFICHE, Back)
        {
            Actions = [myRank, topRank, new Row { Gap = Theme.Gap, Children = [Keep(arrow[0]), places, Keep(arrow[1])] }],
            Content =
            [
                new Row
                {
                    Stretch = Axes.Both,
                    Gap = 2 * Theme.Gap,
                    Children =
                    [
                        new Column
                        {
                            Anchor = Anchor.Top,
                            Width = GroupsWidth,
                            Gap = Theme.Gap,
                            Children = [groups[0], subMenu[0], TournamentBlock, BestPlayerBlock],
                        },
                        new Column
                        {
                            Stretch = Axes.Both,
                            Gap = Theme.Gap,
                            Children =
                            [
                                new Row { Gap = Theme.Gap, Children = GlobalOther },
                                new Widget { Stretch = Axes.Both, Children = [root, waiting, empty] },
                            ],
                        },
                    ],
                },
            ],
        });
    }

    /// <summary>Keeps a button's place while it is hidden, so that what stands beside it does not move.</summary>
    private static Widget Keep(Button button) => new() { Size = button.Size, Children = [button] };

    private static Button GroupButton(Wording caption, Action onClick) => new(caption, Theme.Button, onClick) { Stretch = Axes.X };

    private static Button SubButton(Wording caption, Action onClick) => new(caption, Theme.SmallButton, onClick) { Stretch = Axes.X };

    private static Column SubMenu(Button[] buttons) =>
        new() { Stretch = Axes.X, Margin = new Insets(Left: SubMenuIndent), Gap = LineGap, Children = buttons };

    /// <summary>A group's button over its sub-menu, which stand lower while a group above them is open.</summary>
    private Column Block(int group) => new() { Stretch = Axes.X, Gap = Theme.Gap, Children = [groups[group], subMenu[group]] };
}
