using Burraco.Rules;

namespace Burraco.Client;

// The cards, the places that take a press, and where the rules put the cards: all from the older layout's values, which are
// measured from the bottom left of the screen.
public sealed partial class CBurraco
{
    private const int CardsDepth = 200;

    private static Texture RedBack => Pictures.Get("Cards/back_red");
    private static Texture BlueBack => Pictures.Get("Cards/back_blue");

    private static Vector2 CardSize => new(CDeck.CCard.Width, CDeck.CCard.Height);

    private float Height => Screen.Height;

    /// <summary>A melded or closed card's size on screen.</summary>
    private Vector2 TableCardSize => CardSize * Metrics.CARD_SCALE_DEFAULT;

    /// <summary>The melds of a side, in screen pixels: ours on the left half of the column area, theirs on the right.</summary>
    public Rect MeldAreaOf(bool isSudNord)
    {
        var area = m_oView.ColumnArea(Screen.Width, (int)Height);
        return isSudNord ? area with { Width = area.Width / 2 } : area with { X = area.Width / 2, Width = area.Width / 2 };
    }

    public Vector2 Layout(CardLayout area) => area switch
    {
        CardLayout.LAYOUT_DECK => ToWorld(m_oView.DECK_X, m_oView.DECK_Y),
        CardLayout.LAYOUT_MAZZETTO_1 => ToWorld(m_oView.MAZZETTO_1_X, m_oView.MAZZETTO_1_Y),
        CardLayout.LAYOUT_MAZZETTO_2 => ToWorld(m_oView.MAZZETTO_2_X, m_oView.MAZZETTO_2_Y),
        _ => ToWorld(m_oView.DECK_CENTER_X, m_oView.DECK_CENTER_Y),
    };

    /// <summary>The pile grows from its start; a hand stays in the middle of its row.</summary>
    public CardRow LayoutCards(CardLayout area, int count)
    {
        var row = RowOf(area);
        var isUpright = area is CardLayout.LAYOUT_PLAYER_WEST or CardLayout.LAYOUT_PLAYER_EAST;
        var widest = area switch
        {
            CardLayout.LAYOUT_DISCARD => m_oView.DISCARD_PILE_DISTANCE,
            CardLayout.LAYOUT_PLAYER_SOUTH => (int)(CardSize.X * Metrics.CARD_SCALE_SOUTH * 0.55f),
            _ => m_oView.CARD_OFFSET_X * 2,
        };
        var step = Math.Min(widest, (int)(isUpright ? row.Height : row.Width) / Math.Max(1, count - 1));
        var half = area == CardLayout.LAYOUT_DISCARD ? row.Width / 2 : step * (count - 1) / 2f;
        var first = Screen.ToWorld(row.Center - (isUpright ? new Vector2(0, half) : new Vector2(half, 0)));
        return new CardRow((int)first.X, (int)first.Y, step);
    }

    public MeldArea LayoutColumns(bool isSudNord)
    {
        var (area, card) = (MeldAreaOf(isSudNord), TableCardSize);
        var left = isSudNord ? m_oView.COLUMN_OFFSET_START_X : m_oView.OFFSET_X_COLUMN_EST_OVEST;
        var right = isSudNord ? (Screen.Width / 2) - m_oView.COLUMN_WIDTH : m_oView.MAZZETTO_1_X - m_oView.COLUMN_WIDTH;
        var first = Screen.ToWorld(new Vector2(left, area.Y + (card.Y / 2)));
        return new MeldArea((int)first.X, (int)first.Y, right - left, (int)(area.Height - card.Y));
    }

    /// <summary>The 108 named cards, and under them the talon, the pile and our meld area, which take the presses.</summary>
    private void BuildTable()
    {
        BuildThemePlaces();
        talonSpot = Node.Add(new Widget { Name = "Talon", OnClick = PressTalon });
        discardSpot = Node.Add(new Widget { Name = "DiscardPile", OnClick = PressDiscardPile });
        meldSpot = Node.Add(new Widget { Name = "MeldArea", OnClick = () => PressMeldArea(Input.LastHitPoint) });
        PlaceSpots();
        m_oProjectCards = Node.Add(new Node("ProjectBurracoIpad") { Depth = CardsDepth });
        var creator = m_oProjectCards.Attach(new WgCreateCards
        {
            templateObj = () => new Picture { Size = CardSize },
            parent = m_oProjectCards,
            reason = WgCreateCards.ModeCreate,
        });
        creator.CreateCards();
        cardWidgets.AddRange(m_oProjectCards.Children.OfType<Picture>());
        foreach (var (id, widget) in cardWidgets.Index())
        {
            widget.OnClick = () => Choose(id);
        }
    }

    private void PlaceSpots()
    {
        var spots = new[] { (talonSpot, TakeCard_Rect), (discardSpot, DiscardPile_Rect), (meldSpot, MeldAreaOf(true)), (field, GameArea_Rect) };
        foreach (var (spot, rect) in spots)
        {
            (spot.Position, spot.Size) = (Screen.ToWorld(rect.Center), rect.Size);
        }

        foreach (var (number, anchor) in anchors.Index())
        {
            anchor.Position = Screen.ToWorld(ToScreen(AnchorPoints[number].X, AnchorPoints[number].Y));
        }
    }

    // The presses on the table, which the referee reads in its next step.
    private void PressTalon() => tap = tap with { Deck = true };

    private void PressDiscardPile() => tap = tap with { DiscardPile = true };

    /// <param name="at">The point pressed, from the centre of the screen with y up.</param>
    private void PressMeldArea(Vector2 at) => tap = tap with { MeldArea = true, Position = Vector2.Truncate(at) };

    /// <summary>A press on a card of our hand selects it or lets it go.</summary>
    private void Choose(int id)
    {
        if (m_oDeck.m_oDeck.ElementAtOrDefault(id) is { IsDraggable: true } card)
        {
            card.m_bSelected = !card.m_bSelected;
            Match.m_aPlayers.FirstOrDefault()?.UpdatePositionsCards();
        }
    }

    /// <summary>Copies every card's pose and side onto its widget.</summary>
    private void FollowCards()
    {
        PlaceSpots();
        foreach (var (widget, card) in cardWidgets.Zip(m_oDeck.m_oDeck))
        {
            widget.Position = Vector2.Round(new Vector2(card.m_fCurrX, card.m_fCurrY));
            widget.Rotation = card.m_fCurrAngle;
            widget.Scale = new Vector2(card.Scale);
            widget.Depth = card.GetSortIndex();
            widget.Active = card.IsVisible;
            widget.IgnoresInput = !card.IsDraggable;
            widget.Texture = card.IsFaceUp ? Pictures.Get($"Cards/{CardPictures.FaceName(card.GetAnimationID())}")
                : card.m_SideColor == 0 ? RedBack : BlueBack;
        }
    }

    private Rect RowOf(CardLayout area) => area switch
    {
        CardLayout.LAYOUT_DISCARD => DiscardPile_Rect with
        {
            X = ToScreen(m_oView.DISCARD_PILE_START_X, 0).X,
            Width = m_oView.DISCARD_PILE_MAXSPACE - m_oView.DISCARD_PILE_START_X,
        },
        CardLayout.LAYOUT_PLAYER_SOUTH => MyCards_Rect,
        CardLayout.LAYOUT_PLAYER_NORTH => CardsN_Rect,
        CardLayout.LAYOUT_PLAYER_WEST => CardsO_Rect,
        _ => CardsE_Rect,
    };

    private Vector2 ToScreen(float x, float y) => new(x, Height - y);

    private Vector2 ToWorld(float x, float y) => Screen.ToWorld(ToScreen(x, y));
}
