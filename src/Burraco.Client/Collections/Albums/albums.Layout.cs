/*
 * Builds the widget tree of the album browser once, in the constructor, and keeps the widgets that
 * the rest of the class changes later. The album list, the single album, the big card, the season
 * history and the trade panel share one area beside a fixed side column. They are not made again
 * when the view changes: the browser's methods switch their Active flags and refill the same
 * cells. A new view therefore needs a place in that shared area and a line in the methods that
 * switch the flags.
 */
using Burraco.Protocol;

namespace Burraco.Client;

#pragma warning disable CS8981 // The name is all lower case, which the compiler would like to keep for keywords.

public sealed partial class albums
{
    private const float SheetWidth = 1000;
    private const float SheetHeight = 640;
    /// <summary>
    /// The side column takes 180 of the sheet's 1000, so the shared area has less than 820 across
    /// once the gap is counted.
    /// </summary>
    private const float SideWidth = 180;

    /// <summary>
    /// Each cell's id is its place on the page, 0 to 8, and not an album id. ShowAlbumPage fills
    /// the same nine cells for whichever page is on view.
    /// </summary>
    private readonly singlealbum[] albums_page = [.. Enumerable.Range(0, N_PAGE).Select(id => new singlealbum(id))];
    /// <summary>
    /// One cell for each card place of an album; ShowAlbum hides those beyond the cards that the
    /// album has.
    /// </summary>
    private readonly figurine[] figurines = [.. Enumerable.Range(0, AlbumCatalogue.CardsPerAlbum).Select(id => new figurine(id))];
    /// <summary>
    /// The one big card view, set up again for each card that ShowBigCard opens.
    /// </summary>
    private readonly card_big BigCardInstantiated = new();
    private readonly Grid AlbumsParent;
    private readonly Grid FigurinesParent;
    /// <summary>
    /// This button and those below are made in the constructor because their handlers are instance
    /// methods, which a field initialiser cannot refer to.
    /// </summary>
    private readonly Button all_completed_label3;

    /// <summary>
    /// Three views whose flags are set together: the list alone, the single album alone, or the
    /// single album with the big card over it.
    /// </summary>
    private readonly Widget PanelAlbums;
    private readonly Widget PanelSingleAlbum;
    private readonly Widget PanelBigCard;
    private readonly Button arrow_left;
    private readonly Button arrow_right;
    private readonly Label n_packs = new("", Theme.Strong with { Align = Anchor.Center, Color = Theme.Gold }) { Name = "Packs" };
    private readonly Picture pack_text = new() { Size = new Vector2(120, 150) };
    private readonly Widget all_completed;
    private readonly Label all_completed_label1 = new("", Theme.Title with { Color = Theme.Gold, Align = Anchor.Center });
    private readonly Label all_completed_label2 = new("", Theme.Body with { Align = Anchor.Center });
    /// <summary>
    /// The name arrives with the album's cards and not from the built-in texts, so it is marked as
    /// coming from outside, and one too long for the row ends in an ellipsis.
    /// </summary>
    private readonly Label single_album_name = new("", Theme.Title with { FromOutside = true, Overflow = TextOverflow.Ellipsis });
    private readonly Label single_album_prize = new("", Theme.Note);
    private readonly Button AlbumStorico;
    private readonly Widget AlbumPanelOldAlbums;
    /// <summary>
    /// Kept as a field because PulseChest scales it while the chest may be opened.
    /// </summary>
    private readonly Picture chest = new(Pictures.Find("Prizes/treasure/chest_1_closed")) { Size = new Vector2(72) };
    private readonly Label chestTradeTreasure = new("", Theme.Note with { Align = Anchor.Center, Wrap = true }) { Name = "TradeCountdown" };
    private readonly Widget TradePanel;
    private readonly Widget TradePanelMainView;
    private readonly Widget TradePanelHelpView;
    /// <summary>
    /// ShowTradePanel gives the bar a share of the needed stars, at most 1.
    /// </summary>
    private readonly ProgressBar TradePanelProgress = new(Theme.TradeTrack, Theme.TradeFill) { Height = 24, Stretch = Axes.X };
    private readonly Label TradePanelProgressText = new("", Theme.Strong with { Align = Anchor.Center }) { Name = "TradeStars" };
    private readonly Button TradePanelTradebutton;

    /// <summary>
    /// The order matters. Field initialisers have already made the cells, labels and pictures; the
    /// body then makes grids and buttons, next the panels that take them as children, and the sheet
    /// last. A panel built before one of its buttons would be given null as a child.
    /// </summary>
    [Template(Path)]
    private albums()
    {
        // Nine cells in three columns make three rows.
        AlbumsParent = new Grid { Columns = 3, CellWidth = singlealbum.CellWidth, CellHeight = singlealbum.CellHeight, Gap = Theme.Gap, Children = albums_page };
        // The cell height is four thirds of the width, so a width of 120 would give 160.
        FigurinesParent = new Grid { Columns = 5, CellWidth = figurine.CellWidth, CellHeight = figurine.CellWidth * 4 / 3, Gap = Theme.Gap, Children = figurines };
        all_completed_label3 = new Button(eStrings.ALBUM_COMPLETED_TAKE_THE_PRIZE, Theme.MainButton, CollectPrizeAllAlbumsCompleted) { Name = "CollectAll" };
        arrow_left = new Button(eStrings.ALBUM_PREV, Theme.SmallButton, AlbumPrev) { Name = "Prev" };
        arrow_right = new Button(eStrings.ALBUM_NEXT, Theme.SmallButton, AlbumNext) { Name = "Next" };
        AlbumStorico = new Button(Caption.AlbumSeasons, Theme.SmallButton, StoricoAlbum) { Name = "Seasons" };
        TradePanelTradebutton = new Button(eStrings.TRADE_FIGURINE_PANEL_BUTTON_TRADE, Theme.MainButton, TradeButton) { Name = "Trade" };
        // It floats over the album grid and is a child of PanelAlbums, so it disappears with the
        // list. Its own flag is set from IsAllCompleted each time a page is drawn.
        all_completed = new Column
        {
            Floats = true,
            Anchor = Anchor.Center,
            Padding = 3 * Theme.Gap,
            Gap = Theme.Gap,
            Background = Theme.Board,
            Name = "AllCompleted",
            Children =
            [
                all_completed_label1, all_completed_label2, all_completed_label3,
            ],
        };
        // Of the three main views this one starts active, since the browser opens on the list.
        PanelAlbums = new Column
        {
            Stretch = Axes.Both,
            Gap = Theme.Gap,
            Children =
            [
                AlbumsParent,
                new Row { Gap = Theme.Gap, Children = [arrow_left, new Spacer(), AlbumStorico, arrow_right] },
                all_completed,
            ],
        };
        // Hidden until ShowAlbum fills it with the cards that the model holds.
        PanelSingleAlbum = new Column
        {
            Stretch = Axes.Both,
            Gap = Theme.Gap,
            Active = false,
            Children =
            [
                new Row
                {
                    Gap = Theme.Gap,
                    Children =
                    [
                        new Button(Caption.AlbumsBack, Theme.SmallButton, AlbumCardsBack) { Name = "AlbumsBack" }, single_album_name,
                        new Spacer(), new IconButton("help", PrizeHelp),
                    ],
                },
                FigurinesParent,
                single_album_prize,
            ],
        };
        // Floats, so that the single album stays in place behind it; its close button goes back to
        // that album through HideCardBig.
        PanelBigCard = new Column
        {
            Floats = true,
            Anchor = Anchor.Center,
            Padding = 2 * Theme.Gap,
            Gap = Theme.Gap,
            Background = Theme.Paper,
            Active = false,
            Children = [new IconButton("close", HideCardBig) { Anchor = Anchor.Right, Name = "CloseCard" }, BigCardInstantiated],
        };
        // StoricoAlbum shows this panel and hides the list in the same step. Both ways out,
        // choosing a season or the last button, run CloseStoricoAlbum, which swaps them back.
        AlbumPanelOldAlbums = new Column
        {
            Floats = true,
            Anchor = Anchor.Center,
            Padding = 3 * Theme.Gap,
            Gap = Theme.Gap,
            Background = Theme.Board,
            Active = false,
            Children =
            [
                new Label(Caption.AlbumSeasons, Theme.Title with { Align = Anchor.Center }),
                new Button(ManagerLanguages.L(Caption.AlbumSeason, SEASON_2019), Theme.Button, () => ShowSeason(SEASON_2019)) { Name = "Season1" },
                new Button(ManagerLanguages.L(Caption.AlbumSeason, SEASON_2020), Theme.Button, () => ShowSeason(SEASON_2020)) { Name = "Season2" },
                new Button(Caption.Ok, Theme.SmallButton, CloseStoricoAlbum),
            ],
        };
        // This view and the help view below take turns inside the trade panel, and the code that
        // shows one hides the other.
        TradePanelMainView = new Column
        {
            Gap = 2 * Theme.Gap,
            Children =
            [
                new Label(eStrings.TRADE_FIGURINE_PANEL_DESC, Theme.Paragraph with { Align = Anchor.Center }),
                new Row { Gap = Theme.Gap, Children = [new Label(Caption.AlbumStars, Theme.Strong), TradePanelProgress, TradePanelProgressText] },
                new Row
                {
                    Gap = Theme.Gap,
                    Children = [new Button(eStrings.ALBUM_MENU_HELP_OTHER_INFO, Theme.SmallButton, TradeHelpButton), new Spacer(), TradePanelTradebutton],
                },
            ],
        };
        TradePanelHelpView = new Column
        {
            Gap = 2 * Theme.Gap,
            Active = false,
            Children =
            [
                new Label(eStrings.TRADE_FIGURINE_HELP, Theme.Paragraph),
                new Button(eStrings.ALBUM_PREV, Theme.SmallButton, TradeHelpBackButton),
            ],
        };
        // Opened by ShowTradePanel, which goes back to the main view each time, even if the help
        // was showing when the panel was last closed.
        TradePanel = new Column
        {
            Floats = true,
            Anchor = Anchor.Center,
            Width = 620,
            Padding = 3 * Theme.Gap,
            Gap = 2 * Theme.Gap,
            Background = Theme.Board,
            Active = false,
            Name = "TradePanel",
            Children =
            [
                new Row
                {
                    Children =
                    [
                        new Label(eStrings.TRADE_FIGURINE_FOR_TREASURE_TITLE, Theme.Title) { Stretch = Axes.X },
                        new IconButton("close", TradeButtonClose),
                    ],
                },
                TradePanelMainView, TradePanelHelpView,
            ],
        };
        // The sheet's back action ends the whole browser; the way back from a single album to the
        // list is the separate AlbumsBack button.
        AttachTo(new Sheet(eStrings.ALBUM_MENU_HELP_TITLE, Back, SheetWidth, SheetHeight)
        {
            Content =
            [
                new Row
                {
                    // The side column keeps its width while the widget beside it stretches over
                    // the rest. The panels in that widget lie in the same space, so their Active
                    // flags alone decide what is seen.
                    Stretch = Axes.Both, Gap = 2 * Theme.Gap,
                    Children =
                    [
                        new Column
                        {
                            Width = SideWidth, Gap = Theme.Gap, Gather = Anchor.Top,
                            Children =
                            [
                                pack_text, n_packs,
                                new Button(eStrings.ALBUM_WIN_PACK_CLICK_TO_OPEN, Theme.SmallMainButton, OpenPack) { Name = "OpenPack" },
                                new Button(Theme.QuietButton, ClickAlbumTradeChest) { Name = "TradeChest", Children = [chest] },
                                chestTradeTreasure,
                                new Button(eStrings.ALBUM_MENU_HELP_OTHER_INFO, Theme.SmallButton, Help) { Name = "Help" },
                            ],
                        },
                        new Widget { Stretch = Axes.Both, Children = [PanelAlbums, PanelSingleAlbum, PanelBigCard, AlbumPanelOldAlbums, TradePanel] },
                    ],
                },
            ],
        });
    }
}
