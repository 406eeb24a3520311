/*
 * Builds the widget tree of a table in one private constructor, with phone or tablet variants
 * chosen by the style that the scene entry points pass in. Widgets pinned through m_oViewChanger
 * take their rectangle from a function of the CBurracoView, so such a place is changed in the view
 * and not here. The felt holds wells, spots, seats and cards; the overlay holds counts, hints and
 * the countdown; menu and dialogs follow as their siblings. Several readonly fields are filled
 * inside the child lists, so the order of the statements matters.
 */
using Burraco.Rules;

namespace Burraco.Client;

public sealed partial class CBurracoGame
{
    /// <summary>Above the cards and balloons, and under the dialogs.</summary>
    internal const int SheetDepth = Layers.Overlay + 10;

    private static readonly BoxStyle WarningTint = new(Theme.LastSeconds);

    public readonly MeldWell gameAreaNS;
    public readonly MeldWell gameAreaEW;
    public readonly BaloonPanel baloonPanel = new();
    public readonly finalscore PanelFinalScore;
    public readonly ScoreInfo PanelScoreInfo = new();
    public readonly GameChatHistory PanelChatHistory = new();
    public readonly PanelEndDeck PanelEndDeck = new();

    /// <summary>By position: south, west, north, east.</summary>
    public readonly TableSeat[] seats = [.. Enumerable.Range(0, CGame.MaxPlayers).Select(seat => new TableSeat(seat))];

    private readonly CBurracoViewChanger m_oViewChanger = new();
    private readonly CardLayer cards;
    private readonly TableSpot talonSpot;
    private readonly TableSpot discardSpot;
    private readonly TableMenu menu;
    private readonly PanelChatInput panelChatInput = new();
    private readonly Button orderBySuit;
    private readonly Button orderByValue;
    private readonly Button btnChat;

    /// <summary>Sends a gift to everybody at the table; only a seated player at an online table has it.</summary>
    private readonly Button btnGift;

    /// <summary>Keeps the chat button's place while it is away, so that its neighbours do not jump.</summary>
    private readonly Widget chatSlot = new() { Size = new Vector2(Theme.TargetHeight) };
    /// <summary>
    /// A child of the discard spot, so its anchor and edge distance are measured in that spot and
    /// not on the screen.
    /// </summary>
    private readonly Label prompt = new("", Theme.Strong with { Align = Anchor.Right, Wrap = true })
    {
        Name = "Prompt",
        Anchor = Anchor.Right,
        X = -Theme.Edge,
    };

    private readonly Label deckCountText = new CountPill { Name = "DeckCount", Anchor = Anchor.Bottom, Y = -4 };

    /// <summary>Without their name the pozzetti look like a second talon.</summary>
    private readonly Label mazzettiText = new("", Theme.Note with { Weight = FontWeight.SemiBold, Color = Theme.Cream })
    {
        Name = "Mazzetti",
        Background = Theme.Pill,
        Padding = (10, 2),
        Anchor = Anchor.Bottom,
        Y = -4,
    };

    private readonly Label orderTitle = new(Caption.TableOrderBy, Theme.Note with { Align = Anchor.Center });
    private readonly Label clockLabel = new("", Theme.Note with { Size = TypeSize.Large, Weight = FontWeight.SemiBold })
    {
        Anchor = Anchor.TopLeft,
        Margin = (30, 22),
    };

    /// <summary>
    /// Hangs in the other side's meld well, so the corner it is anchored to is the well's.
    /// </summary>
    private readonly Picture m_poCupTable = new("Cups/gold") { Size = new Vector2(64), Anchor = Anchor.BottomLeft, Margin = Theme.Gap };
    private readonly Label baloon = new("", Theme.DialogText with { Weight = FontWeight.SemiBold })
    {
        Name = "Hint",
        Active = false,
        Background = NoticePaper,
        Padding = (Theme.Edge, 14),
        MaxWidth = 720,
        Anchor = Anchor.Bottom,
        Y = 12,
    };

    private readonly Widget lastSecondsTint = new() { Stretch = Axes.Both, Bleeds = true, Background = WarningTint, Active = false };

    private CBurracoView? arrangedFor;

    /// <summary>
    /// The view comes first, because the wells, MainButtons and the phone check read it. The order
    /// buttons and the gift button must exist before the felt's child list names them, while the
    /// prompt and the cup can only be added once the list has created their parents. AttachTo comes
    /// last and receives the finished tree.
    /// </summary>
    private CBurracoGame(TableStyle style)
    {
        // Laid out for the full number of seats, the same number that the seats array is built
        // with.
        m_oView = new CBurracoView(style, Screen.Width, CGame.MaxPlayers);
        // The deck and the first match receive the table before its wells, spots and card layer
        // are assigned, so their constructors must not count on those fields.
        m_oDeck = new MixingDeck(this, mixPanel);

        // Nobody sits at this table; it stands in until the match is started.
        m_poCurrentGame = new CGame(this, m_oDeck);
        orderBySuit = OrderButton(Caption.TableOrderBySuit, BtnOrder0);
        orderByValue = OrderButton(Caption.TableOrderByValue, BtnOrder1);
        btnGift = new IconButton("gift", BtnGift) { Name = "Gift", Active = false };
        var changer = m_oViewChanger;
        // Spreading ThemeWidgets runs that iterator to its end here, which also registers its
        // follower of the view. Only our own meld well gets BtnClickGameArea; the other side's
        // gets null, so a press there does not set the game area tap.
        var felt = backgroundPanel = new Panel("Table")
        {
            Children =
            [
                .. ThemeWidgets(),
                gameAreaNS = changer.Pin(new MeldWell(m_oView, isOurs: true, BtnClickGameArea), view => view.MeldAreaOf(isSudNord: true)),
                gameAreaEW = changer.Pin(new MeldWell(m_oView, isOurs: false, null), view => view.MeldAreaOf(isSudNord: false)),
                talonSpot = changer.Pin(new TableSpot("Talon", BtnTakeCardFromDeck), view => view.TakeCard_Rect),
                discardSpot = changer.Pin(new TableSpot("DiscardPile", BtnTakeCardsFromDiscardPile), view => view.DiscardPile_Rect),
                .. seats.Select(seat => seat.lightArea),
                .. seats,
                changer.Pin(orderTitle, view => view.OrderTitle_Rect),
                changer.Pin(new Column { Gap = 6, Children = [orderBySuit, orderByValue] }, view => view.OrderButtons_Rect),
                clockLabel,
                MainButtons(),
                .. m_oView.IsPhone ? [PhoneTopBar()] : Array.Empty<Node>(),
                cards = new CardLayer(this),
            ],
        };
        // The wrappers reuse rectangles of the view, such as TakeCard_Rect, which also places the
        // talon. The label inside is anchored to its wrapper, so the count stays with the talon
        // although it belongs to another panel.
        var overlay = new Panel("Overlay")
        {
            Depth = Layers.Overlay,
            Children =
            [
                changer.Pin(new Widget { Children = [deckCountText] }, view => view.TakeCard_Rect),
                changer.Pin(new Widget { Children = [mazzettiText] }, view => view.Mazzetti_Rect),
                .. seats.Select(seat => seat.handOverlay),
                lastSecondsTint,
                baloonPanel,
                changer.Pin(new Widget { Children = [baloon] }, view => view.GameArea_Rect),
                changer.Pin(new Widget { Children = [turnCountdown] }, view => view.DiscardPile_Rect),
                changer.Pin(new Widget { Children = [seatBackOffer = SeatBackOffer(TakeSeatBack)] }, view => view.GameArea_Rect),
            ],
        };
        // MainButtons has already put the slot among the buttons, so adding the chat button now
        // still lands it in the right place.
        chatSlot.Add(btnChat = new IconButton("chat", BtnChat));
        discardSpot.Add(prompt);
        gameAreaEW.Add(m_poCupTable);
        // Needs nothing from the tree: the seats and the balloon panel are made by field
        // initializers, before this constructor's body runs.
        changer.Follow(ArrangeSeats);
        menu = new TableMenu(this);
        PanelFinalScore = new finalscore(this);
        AttachTo(new Node
        {
            Children =
            [
                felt,
                overlay,
                mixPanel,
                panelChatInput,
                menu,
                PanelEndDeck,
                PanelFinalScore,
                PanelScoreInfo,
                PanelChatHistory,
                new PanelUnlock(),
                new WgPanelManager(),
            ],
        });
    }

    /// <summary>
    /// A class can have only one constructor without parameters, so the tablet level takes it and
    /// the phone levels use factory methods.
    /// </summary>
    [Scene(COptions.LEVEL_GAME_WG)]
    private CBurracoGame() : this(TableStyle.Tablet)
    {
    }

    private static Button OrderButton(Caption caption, Action onClick) =>
        new(caption, Theme.NarrowButton, onClick);

    /// <summary>
    /// Carries the mail icon on phones, because the phone column of MainButtons leaves it out.
    /// </summary>
    private static Widget PhoneTopBar() =>
        new() { Anchor = Anchor.TopRight, Margin = (Theme.Gap, 12), Children = [new WgPanelTopLeftMenuScript(icon: "mail")] };

    /// <summary>
    /// The phone's column has no points button and opens the menu by an icon, while the tablet's
    /// row has room for mail, points and menu. Escape opens the menu in both. Call it once per
    /// table: it places the single btnGift and chatSlot, which cannot stand in two parents.
    /// </summary>
    private Stack MainButtons() => m_oView.IsPhone
        ? new Column
        {
            Anchor = Anchor.BottomLeft,
            Margin = Theme.Gap,
            Gap = 6,
            Children = [btnGift, chatSlot, new IconButton("menu", BtnMenu) { Shortcut = Key.Escape }],
        }
        : new Row
        {
            Anchor = Anchor.TopRight,
            Margin = (Theme.Gap, 12),
            Gap = Theme.Gap,
            Children =
            [
                new WgPanelTopLeftMenuScript(icon: "mail"),
                btnGift,
                chatSlot,
                new Button(eStrings.MENU_INGAME_POINTS, Theme.SmallButton, BtnPoints) { Width = 100 },
                new Button(eStrings.MENU_INGAME_MENU, Theme.SmallButton, BtnMenu) { Width = 100, Shortcut = Key.Escape },
            ],
        };

    /// <summary>
    /// Moves each seat and its balloon together, so that a balloon keeps pointing at its speaker.
    /// The seat number indexes baloonList, which therefore needs an entry for every seat, in the
    /// same order.
    /// </summary>
    private void ArrangeSeats(CBurracoView view)
    {
        foreach (var seat in seats)
        {
            seat.Arrange(view);
            baloonPanel.baloonList[seat.Seat].PointAt(view.SeatOf(seat.Seat), view.BalloonLaneOf(seat.Seat));
        }
    }

    /// <summary>
    /// Being nested, it may call the table's private constructor; the two factories differ only in
    /// the style they pass.
    /// </summary>
    private static class PhoneScenes
    {
        [Scene(COptions.LEVEL_GAME_WG_MOBILE)]
        private static CBurracoGame Phone() => new(TableStyle.Phone);

        [Scene(COptions.LEVEL_GAME_WG_VERY_SMALL)]
        private static CBurracoGame FullScreen() => new(TableStyle.PhoneFullScreen);
    }
}
