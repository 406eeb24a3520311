using Burraco.Rules;

namespace Burraco.Client;

// The places of the older table, in screen pixels from the top left, which SetupInputAreas works out from the layout's values; and
// the table's felt and twelve anchors, which dress it in the player's theme.
public sealed partial class CBurraco
{
    /// <summary>The twelve anchors of a theme's decorations.</summary>
    public const int ThemeAnchors = 12;

    /// <summary>A theme's sizes are written for a table this wide.</summary>
    private const float ThemeDesignWidth = 1024;

    public Rect ColumnCard_Rect;

    /// <summary>The talon.</summary>
    public Rect TakeCard_Rect;

    /// <summary>The discard pile along its whole length.</summary>
    public Rect DiscardPile_Rect;

    public Rect MyCards_Rect;
    public Rect CardsE_Rect;
    public Rect CardsO_Rect;
    public Rect CardsN_Rect;
    public Rect GameArea_Rect;
    public Rect ColumnArea_Rect;

    // This table has no chat icon, no order buttons and no density probe, so these stay empty.
    public Rect Chat_Rect;
    public Rect Order0_Rect;
    public Rect Order1_Rect;
    public Rect TestDPI_Rect;

    /// <summary>The screen's size when the table was last laid out.</summary>
    public int Weight_Prev;
    public int Height_Prev;

    /// <summary>The anchors, from the bottom left, in the order that the theme numbers them.</summary>
    public readonly Vector2[] AnchorPoints = new Vector2[ThemeAnchors];

    private Picture field = null!;
    private readonly List<Widget> anchors = [];

    /// <summary>The places that take presses and hold cards, and the theme's anchors.</summary>
    public void SetupInputAreas()
    {
        var (v, W, H, phone) = (m_oView, Screen.Width, Height, COptions.IsTerminal());
        var (card, own) = (TableCardSize, CardSize * Metrics.CARD_SCALE_SOUTH);
        (Weight_Prev, Height_Prev) = ((int)W, (int)H);
        TakeCard_Rect = Rect.Around(ToScreen(v.DECK_X, v.DECK_Y), card);
        var start = ToScreen(v.DISCARD_PILE_START_X, v.DISCARD_PILE_START_Y);
        DiscardPile_Rect = new Rect(start.X - (card.X / 2), start.Y - (card.Y / 2), v.DISCARD_PILE_MAXSPACE - start.X + card.X, card.Y);
        MyCards_Rect = Rect.Around(
            ToScreen((v.MYCARD_OFFSETX + v.MY_CARD_MAX_HORIZ_SPACE) / 2, v.MYCARD_RENDER_Y + (int)(own.Y / 2)),
            new Vector2(v.MY_CARD_MAX_HORIZ_SPACE - v.MYCARD_OFFSETX, own.Y));

        // A phone's top bar runs across the whole screen: the north hand starts under it, and it is as wide as the hand's margins
        // leave, since a phone's layout gives that hand no width of its own.
        CardsN_Rect = phone
            ? new Rect(v.PLAYER_2_CARD_START_X, v.turnBarHeight, W - (2 * v.PLAYER_2_CARD_START_X), card.Y)
            : new Rect(v.PLAYER_2_CARD_START_X, (H - v.COLUMN_OFFSET_START_Y - card.Y) / 2, v.MYCARD_DISTANCE_PLAYER2, card.Y);
        CardsO_Rect = new Rect(0, v.PLAYER_1_CARD_START_Y, card.Y, v.MYCARD_DISTANCE_PLAYER1);
        CardsE_Rect = new Rect(W - card.Y, v.PLAYER_3_CARD_START_Y, card.Y, v.MYCARD_DISTANCE_PLAYER1);
        ColumnArea_Rect = v.ColumnArea((int)W, (int)H);
        GameArea_Rect = phone && ColumnArea_Rect.Y < v.turnBarHeight
            ? Rect.FromEdges(ColumnArea_Rect.X, v.turnBarHeight, ColumnArea_Rect.Right, ColumnArea_Rect.Bottom)
            : ColumnArea_Rect;
        ColumnCard_Rect = new Rect(v.COLUMN_OFFSET_START_X, ColumnArea_Rect.Y, v.CardWidth, v.CardHeight);
        SendThemeAnchors();
    }

    /// <summary>
    /// The anchors go clockwise round the game area from its top left corner: along the top by quarters of each half, down the
    /// right side, back along the bottom and up the left side.
    /// </summary>
    private void SendThemeAnchors()
    {
        var area = GameArea_Rect;
        var (w2, g) = ((int)MathF.Floor(area.Width / 2), (int)area.Height);
        var (L, T, W) = (area.X, Height - area.Y, Screen.Width);
        var R = L + MathF.Ceiling(area.Width / 2);
        Vector2[] points =
        [
            new(L, T), new(L + (w2 / 2), T), new(W / 2, T), new(R + (w2 / 2), T), new(R + w2, T), new(R + w2, T - (g / 2)),
            new(R + w2, T - g), new(R + (w2 / 2), T - g), new(W / 2, T - g), new(L + (w2 / 2), T - g), new(L, T - g), new(L, T - (g / 2)),
        ];
        points.CopyTo(AnchorPoints);
        if (Customization.instance.Alive() is { } theme)
        {
            // The theme scales its decorations by a factor, which is that of the game area to the width that it was drawn for.
            theme.Configure(2 * w2 / ThemeDesignWidth, 1);
            foreach (var point in points)
            {
                theme.SendAnchorPoint(point.X, point.Y);
            }
        }
    }

    /// <summary>The felt that shows a theme's background, and the anchors that hold its decorations, under the cards.</summary>
    private void BuildThemePlaces()
    {
        field = Node.Add(new Picture { Name = Customization.FieldName, KeepsShape = false, IgnoresInput = true });
        for (var number = 0; number < ThemeAnchors; number++)
        {
            anchors.Add(Node.Add(new Widget
            {
                Name = Customization.AnchorPrefix + number,
                IgnoresInput = true,
                Children = [new Picture { Active = false, IgnoresInput = true }],
            }));
        }
    }

    /// <summary>Puts the table's deck and background on it once the shop knows them; only a connected player has a theme.</summary>
    public void ShopCheck()
    {
        if (!Connector.pNet.IsConnected() || ManagerShop.instance.Alive() is not { } shop || !shop.IsShopReady())
        {
            return;
        }

        if (Settings.tableGfxAssigned)
        {
            Customization.instance.Alive()?.Apply(Settings.tableBackground);
            CBurracoGame.ChangeDeck(Settings.tableDeck);
        }
        else if (shop.defaultBackground != "")
        {
            Customization.instance.Alive()?.Apply(shop.defaultBackground);
        }

        shopLoadedAndApplied = true;
    }

    /// <summary>The theme is applied again in the next frame.</summary>
    public void ChangeBackground() => shopLoadedAndApplied = false;
}
