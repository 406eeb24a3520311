using Burraco.Rules;
using static Burraco.Rules.CPlayer;

namespace Burraco.Client;

/// <summary>
/// Where everything lies on one table at one width, in screen pixels from the top left. From the top: the opposite seat, the two
/// meld areas between the side seats, the row of talon, pile and pozzetti, and the player's hand.
/// </summary>
public sealed record CBurracoView(TableStyle Style, int Width, int Seats)
{
    private const float Gap = Theme.Gap;
    private const float Height = Screen.Height;
    private const float TopBarHeight = 72;
    private const float PhoneTopBarHeight = 68;
    private const float NorthHandWidth = 360;
    private const float SideHandTop = 176;
    private const float OrderTitleHeight = 24;

    /// <summary>The felt between the melds and the edge of their area.</summary>
    private const float MeldMargin = Gap;

    public bool IsPhone => Style != TableStyle.Tablet;

    public CardMetrics Metrics => IsPhone ? CardMetrics.Phone : CardMetrics.Tablet;

    public int WidestHandStep => IsPhone ? 72 : 54;

    public int WidestOtherHandStep => 26;

    public int WidestDiscardStep => IsPhone ? 42 : 35;

    /// <summary>The strip of a meld area that is kept for the side's name and score.</summary>
    public float MeldHeaderHeight => Style == TableStyle.PhoneFullScreen ? 68 : 40;

    /// <summary>The talon's spot.</summary>
    public Rect TakeCard_Rect => new(Gap, PileRowTop, SideWidth - 2 * Gap, PileRowHeight);

    public Rect DiscardPile_Rect => new(SideWidth, PileRowTop, Width - 2 * SideWidth, PileRowHeight);

    public Rect Mazzetti_Rect => TakeCard_Rect with { X = Width - SideWidth + Gap - 2 };

    /// <summary>The player's hand. On phones its cards reach below the screen.</summary>
    public Rect MyCards_Rect => Rect.FromEdges(
        IsPhone ? Theme.TargetHeight + 2 * Gap : SideWidth, HandRowTop, Width - SideWidth, HandRowTop + OwnCardSize.Y + Gap);

    public Rect CardsO_Rect =>
        new(IsPhone ? -HandDepth : (SideWidth - HandDepth) / 2, SideHandTop, HandDepth, PileRowTop - Gap - SideHandTop);

    public Rect CardsN_Rect => new((Width - NorthHandWidth) / 2, (IsPhone ? 0 : TopBarHeight - 6) - HandDepth, NorthHandWidth, HandDepth);

    public Rect CardsE_Rect => CardsO_Rect with { X = Width - CardsO_Rect.Right };

    /// <summary>Both meld areas together.</summary>
    public Rect GameArea_Rect => Rect.FromEdges(MeldsInset, MeldsTop, Width - MeldsInset, PileRowTop - Gap);

    public Rect OrderButtons_Rect =>
        new(Width - SideWidth + Gap, Height - 2 * Theme.TargetHeight - 14, SideWidth - 2 * Gap, 2 * Theme.TargetHeight + 6);

    public Rect OrderTitle_Rect => OrderButtons_Rect with { Y = OrderButtons_Rect.Y - OrderTitleHeight, Height = OrderTitleHeight };

    private Vector2 CardSize => new Vector2(CDeck.CCard.Width, CDeck.CCard.Height) * Metrics.CARD_SCALE_DEFAULT;

    private Vector2 OwnCardSize => new Vector2(CDeck.CCard.Width, CDeck.CCard.Height) * Metrics.CARD_SCALE_SOUTH;

    private float HandDepth => CardSize.Y + Gap;

    private float SideWidth => IsPhone ? 124 : 116;

    private float PileRowTop => IsPhone ? 528 : 512;

    private float PileRowHeight => IsPhone ? 122 : 111;

    private float HandRowTop => PileRowTop + PileRowHeight + 7;

    /// <summary>Partners stand as far apart as their balloons need, where the side's score leaves that room.</summary>
    private float PhoneSeatStep => MathF.Floor(Math.Min(256, (Width / 2f - (Style == TableStyle.PhoneFullScreen ? 176 : 24)) / 2));

    private float MeldsInset => IsPhone || Seats == 2 ? Gap : SideWidth;

    private float MeldsTop => Style switch
    {
        TableStyle.Tablet => TopBarHeight,
        TableStyle.Phone => PhoneTopBarHeight,
        _ => Gap / 2,
    };

    /// <summary>A lone opponent sits opposite, which leaves the whole width to the melds.</summary>
    public int EdgeOf(int seat) => Seats == 2 && seat == PLAYER_TABLE_POS_OVEST ? PLAYER_TABLE_POS_NORD : seat;

    public Rect MeldAreaOf(bool isSudNord)
    {
        var half = (GameArea_Rect.Width - Gap) / 2;
        return GameArea_Rect with { X = GameArea_Rect.X + (isSudNord ? 0 : half + Gap), Width = half };
    }

    /// <summary>The rectangle within which the centres of a side's melded cards stay.</summary>
    public Rect MeldCentresOf(bool isSudNord) =>
        CentresIn(MeldAreaOf(isSudNord).Deflate(new Insets(MeldMargin, MeldHeaderHeight, MeldMargin, 6)), CardSize);

    /// <summary>The room of the hand at an edge. On phones the other players' hands lie just off the screen.</summary>
    public Rect HandAt(int edge) => edge switch
    {
        PLAYER_TABLE_POS_SUD => MyCards_Rect,
        PLAYER_TABLE_POS_OVEST => CardsO_Rect,
        PLAYER_TABLE_POS_NORD => CardsN_Rect,
        _ => CardsE_Rect,
    };

    /// <summary>The line along which the centres of a hand's cards, or of the pile's, may lie.</summary>
    public Rect RowOf(CardLayout area)
    {
        var edge = area - CardLayout.LAYOUT_PLAYER_SOUTH;
        return area switch
        {
            CardLayout.LAYOUT_DISCARD => CentresIn(DiscardPile_Rect.Deflate((Gap, 0)), CardSize),
            CardLayout.LAYOUT_PLAYER_SOUTH => CentresIn(MyCards_Rect.Deflate(Gap / 2), OwnCardSize),
            CardLayout.LAYOUT_PLAYER_NORTH => CentresIn(HandAt(edge).Deflate(Gap / 2), CardSize),
            _ => CentresIn(HandAt(edge).Deflate(Gap / 2), new Vector2(CardSize.Y, CardSize.X)),
        };
    }

    /// <summary>Whether a seat shows its name beside the face, not under it.</summary>
    public bool IsSeatWide(int seat) => IsPhone || EdgeOf(seat) == PLAYER_TABLE_POS_NORD;

    public Rect SeatOf(int seat)
    {
        var size = GameUserPanel.SizeOf(IsSeatWide(seat));
        var sideX = (SideWidth - size.X) / 2;
        var (x, y) = IsPhone
            ? (MeldAreaOf(isSudNord: seat % 2 == 0).X + 2 * Gap + seat / 2 * PhoneSeatStep, Gap)
            : EdgeOf(seat) switch
            {
                PLAYER_TABLE_POS_SUD => (sideX, Height - size.Y - 2 * Gap),
                PLAYER_TABLE_POS_OVEST => (sideX, TopBarHeight + Gap / 2),
                PLAYER_TABLE_POS_NORD => (HandAt(PLAYER_TABLE_POS_NORD).X - size.X - Gap, Gap),
                _ => (Width - size.X - sideX, TopBarHeight + Gap / 2),
            };
        return new Rect(x, y, size.X, size.Y);
    }

    /// <summary>Where a seat's number of cards shows: on its hand or, on phones, by its name.</summary>
    public Vector2 CardCounterOf(int seat)
    {
        var place = SeatOf(seat);
        var hasRoomBeside = PhoneSeatStep >= place.Width + 5 * Gap;
        return !IsPhone ? HandAt(EdgeOf(seat)).Intersect(new Rect(0, 0, Width, Height)).Center
            : hasRoomBeside ? new Vector2(place.Right + 14, place.Center.Y)
            : new Vector2(place.X + place.Height - Gap, place.Bottom - Gap);
    }

    private static Rect CentresIn(Rect room, Vector2 card) => Rect.Around(room.Center, Vector2.Max(Vector2.Zero, room.Size - card));
}
