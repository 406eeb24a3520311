/*
 * Builds the widget tree of the online hub's page, from top to bottom: the welcome row, three
 * tiles for ways to play, the shelf of optional entries and a row of links. Field initializers
 * make the widgets whose text or visibility changes later; the constructor then fills the shelf
 * and attaches the finished frame last. Methods such as Welcome and Links put those same field
 * instances into the tree, so a later change to a field shows on the page without rebuilding it.
 * Each of them is meant to run once per screen, since a second call would place the same widgets
 * again.
 */
namespace Burraco.Client;

public sealed partial class WgMenuMultiplayer
{
    private const float PageWidth = 1160;
    private const float ShelfHeight = 112;
    /// <summary>
    /// The least width of a cell. At the full page width five entries need 5 × 182 = 910 of 1160,
    /// which leaves 250 for the four gaps between them.
    /// </summary>
    private const float ShelfCellWidth = 182;

    private readonly Portrait portrait = new(72);
    private readonly Label greeting = new("", Theme.Title with { Overflow = TextOverflow.Ellipsis });
    /// <summary>
    /// Hidden until there is an answer to show. Its click handler has to be static, because a field
    /// initializer cannot refer to the instance.
    /// </summary>
    private readonly Button HelpDeskResponse = new(Caption.HelpAnswered, Theme.Button, HelpDeskSupportClick)
    {
        Active = false,
        Anchor = Anchor.Right,
        Icon = Pictures.Get("Icons/help"),
    };

    private readonly Label slotTokens = new("", Theme.Strong with { Color = Theme.Gold }) { Name = "SlotTokens" };

    // TODO(collections): the chest entry goes here.
    // The slot machine's stands there while SlotPanel.visibleInMenu, the calendar's while the server offers it, the league's while
    // leagues are on, the albums' while they are enabled and the pet's while the pet is; the tiles above give up the room.
    // The entries share the row in equal cells up to twice their least width, and wrap to a second row where the page is too
    // narrow for all of them.
    private readonly Grid shelf = new() { Active = false, CellWidth = ShelfCellWidth, CellHeight = ShelfHeight, Gap = Theme.Gap, ShareRow = true, MaxCellWidth = 2 * ShelfCellWidth, Stretch = Axes.X };
    private readonly Label ChristmasCalendarLabel = new("", Theme.Note with { Color = Theme.Gold, Wrap = true }) { Name = "ChristmasCalendarLabel", Stretch = Axes.X };
    private Button? slotEntry;
    private Button? calendarEntry;

    /// <summary>One entry of the shelf: a button with its picture and, beside it, what it says.</summary>
    private static Button ShelfEntry(string name, Action click, params Widget[] body) => new(Theme.Button, click)
    {
        Name = name,
        Padding = (Theme.Gap, Theme.Gap),
        Children = [new Row { Gap = Theme.Gap, Stretch = Axes.Both, Gather = Anchor.Center, Children = body }],
    };

    private Button SlotEntry() => ShelfEntry("SlotOpen", SlotOpen, new Picture("Slot/symbols/symbol_0") { Size = new Vector2(64) }, slotTokens);

    [Template(Path)]
    private WgMenuMultiplayer()
    {
        // Must come before LeagueEntry(), which lists League_locked among its children and would
        // otherwise take in a null. The Add calls below set the order of the entries on the shelf.
        League_locked = new Row { Gap = Theme.Gap, Active = false, Children = [new Icon("lock", Theme.Mist, side: 24), League_lockedLevel] };
        slotEntry = shelf.Add(SlotEntry());
        calendarEntry = shelf.Add(CalendarEntry());
        shelf.Add(LeagueObject = LeagueEntry());
        albumEntry = shelf.Add(AlbumEntry());
        shelf.Add(PetEntry());
        AttachTo(Frame());
    }

    private Button CalendarEntry() => ShelfEntry(
        "Calendar",
        OpenCalendar,
        new Picture("Calendar/gift_gold_closed") { Size = new Vector2(64) },
        new Column { Gap = Theme.Gap / 2, Stretch = Axes.X, Gather = Anchor.Left, Children = [new Label(Caption.CalendarHub, Theme.Strong), ChristmasCalendarLabel] });

    private ScreenFrame Frame() => new(eStrings.MENU_MULTI, Back)
    {
        Actions = [new WgPanelTopLeftMenuScript()],
        Content =
        [
            new Column
            {
                // Of the four children only WaysToPlay stretches in height, so it absorbs what the
                // shelf takes or frees.
                Stretch = Axes.Both,
                MaxWidth = PageWidth,
                Padding = (0, 2 * Theme.Gap),
                Gap = Theme.Edge,
                Children = [Welcome(), WaysToPlay(), shelf, Links()],
            },
        ],
    };

    /// <summary>
    /// A fan of three cards: the outer two mirror each other, 56 to either side and tilted 16 in
    /// opposite directions, and sit 12 apart from the middle one in height.
    /// </summary>
    private static Widget Hand() => new()
    {
        Children =
        [
            new CardPicture("clubs_K", 1.5f) { Position = new Vector2(-56, -8), Rotation = 16 },
            new CardPicture("hearts_K", 1.5f) { Y = 4 },
            new CardPicture("joker_red", 1.5f) { Position = new Vector2(56, -8), Rotation = -16 },
        ],
    };

    /// <summary>
    /// Pass every seat, with null for one without a face. A single literal null would arrive as a
    /// null array, not as one empty seat.
    /// </summary>
    private static TableSketch Sketch(params Texture?[] players) => new TableSketch(264, 224, faceSide: 68).Seat(players);

    private static Texture? Face(int id) => CFriendList.instance.GetPlayerIcon(id);

    private static Button Link(Wording caption, string icon, Action onClick) =>
        new(caption, Theme.Button, onClick) { Icon = Pictures.Get($"Icons/{icon}"), Stretch = Axes.X };

    private Row Welcome() => new()
    {
        Gap = 2 * Theme.Gap,
        Children =
        [
            portrait,
            new Column { Stretch = Axes.X, Gather = Anchor.Left, Children = [greeting, new Label(Caption.HubQuestion, Theme.Body)] },
            HelpDeskResponse,
        ],
    };

    /// <summary>
    /// OwnFace is read once, while the tile is built, so a picture changed afterwards does not
    /// reach this sketch by itself.
    /// </summary>
    private Row WaysToPlay() => new()
    {
        Stretch = Axes.Both,
        Gap = Theme.Edge,
        Children =
        [
            new Tile(Hand(), eStrings.MENU_MPLAYER_AUTO_FIND, Caption.HubPlayNow, PlayNow, isMain: true),
            new Tile(Sketch(null, Face(16), Face(5), Face(23)), eStrings.MENU_MPLAYER_FIND, Caption.HubTables, TableList),
            new Tile(Sketch(menu.OwnFace, null, null, null), eStrings.MENU_MPLAYER_HOST, Caption.HubCreate, CreateTable),
        ],
    };

    private Row Links() => new()
    {
        Gap = Theme.Edge,
        Children =
        [
            Link(eStrings.MENU_VISITA_CLASSIFICHE, "chart", Rankings),
            Link(eStrings.MENU_VISITA_IL_SITO, "globe", VisitWebSite),
            Link(eStrings.MENU_OPTIONS, "gear", Options),
        ],
    };
}
