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

    /// <summary>The felt between a seat and its balloon, where the balloon's tail points at the seat.</summary>
    private const float BalloonGap = 12;

    /// <summary>How far a side hand's count stands from the hand's end, which leaves the rest of the hand to the seat's balloon.</summary>
    private const float CounterInset = 24;

    /// <summary>Half of a count's pill, and the felt around it.</summary>
    private const float CounterReach = 21 + Gap / 2;

    /// <summary>The felt before a phone's seat, where its rank badge stands out to the left of the face.</summary>
    private const float PhoneSeatLead = 3 * Gap;

    /// <summary>The room of the icon at the right end of a phone's top bar.</summary>
    private const float PhoneTopIconRoom = Theme.TargetHeight + Gap;

    /// <summary>What a side's score takes at the right of its header, in full screen.</summary>
    private const float FullScreenScoreRoom = 136;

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

    /// <summary>
    /// The player's hand. On phones its cards reach below the screen; on tablets it leaves the seat's balloon a lane beside the seat,
    /// and 25 cards still show their ranks at 1024.
    /// </summary>
    public Rect MyCards_Rect => Rect.FromEdges(
        IsPhone ? Theme.TargetHeight + 2 * Gap : 2 * SideWidth, HandRowTop, Width - SideWidth, HandRowTop + OwnCardSize.Y + Gap);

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

    /// <summary>
    /// On a phone the four seats share the top bar, each followed by a lane for its balloon, and the lanes are equal.
    /// </summary>
    private float PhoneLaneWidth =>
        (PhoneBarRight - PhoneBarLeft) / CGame.MaxPlayers
        - (GameUserPanel.SizeOf(isWide: true).X + BalloonGap + PhoneSeatLead);

    private float PhoneBarLeft => MeldAreaOf(isSudNord: true).X + 2 * Gap;

    private float PhoneBarRight => Width - Gap - PhoneTopIconRoom;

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
            ? (PhoneSeatX(seat), Gap)
            : EdgeOf(seat) switch
            {
                PLAYER_TABLE_POS_SUD => (sideX, Height - size.Y - 2 * Gap),
                PLAYER_TABLE_POS_OVEST => (sideX, TopBarHeight + Gap / 2),
                PLAYER_TABLE_POS_NORD => (HandAt(PLAYER_TABLE_POS_NORD).X - size.X - Gap, Gap),
                _ => (Width - size.X - sideX, TopBarHeight + Gap / 2),
            };
        return new Rect(x, y, size.X, size.Y);
    }

    /// <summary>Where a seat's number of cards shows: at the far end of its hand from the seat or, on phones, by its name.</summary>
    public Vector2 CardCounterOf(int seat)
    {
        var place = SeatOf(seat);
        var shown = HandAt(EdgeOf(seat)).Intersect(new Rect(0, 0, Width, Height));
        return IsPhone ? new Vector2(place.X + place.Height - Gap, place.Bottom - Gap)
            : EdgeOf(seat) == PLAYER_TABLE_POS_NORD ? new Vector2(shown.Right - CounterInset - Gap, shown.Center.Y)
            : new Vector2(shown.Center.X, shown.Bottom - CounterInset);
    }

    /// <summary>
    /// The felt that a seat's chat balloon may fill, which holds nothing to read or to click: beside the seat on a phone's top bar
    /// and over the opposite hand's backs, under the seat over a side hand's backs, and beside the player's own seat at the bottom.
    /// </summary>
    public Rect BalloonLaneOf(int seat)
    {
        var place = SeatOf(seat);
        var counter = CardCounterOf(seat);
        if (IsPhone)
        {
            var left = place.Right + BalloonGap;
            var width = Style == TableStyle.PhoneFullScreen ? FullScreenLaneEnd(seat) - left : PhoneLaneWidth;
            var (top, bottom) = Style == TableStyle.PhoneFullScreen
                ? (place.Y - Gap / 2, place.Bottom + Gap / 2)
                : (Gap / 2, MeldsTop - Gap / 2);
            return new Rect(left, top, width, bottom - top);
        }

        return EdgeOf(seat) switch
        {
            PLAYER_TABLE_POS_SUD => Rect.FromEdges(
                place.Right + BalloonGap, PileRowTop + PileRowHeight + Gap / 2, MyCards_Rect.X - Gap / 2, Height - Gap / 2),
            PLAYER_TABLE_POS_NORD => Rect.FromEdges(
                place.Right + BalloonGap, Gap / 2, counter.X - CounterReach, TopBarHeight - Gap / 2),
            PLAYER_TABLE_POS_OVEST => Rect.FromEdges(Gap / 2, place.Bottom + BalloonGap, SideWidth - Gap / 2, counter.Y - CounterReach),
            _ => Rect.FromEdges(Width - SideWidth + Gap / 2, place.Bottom + BalloonGap, Width - Gap / 2, counter.Y - CounterReach),
        };
    }

    /// <summary>
    /// Seats go from the left in the order south, north, west, east, so that partners stand over their side's melds. In full screen
    /// they stand in their side's header, as far apart as its score leaves room.
    /// </summary>
    private float PhoneSeatX(int seat)
    {
        if (Style == TableStyle.PhoneFullScreen)
        {
            // The second partner stands where the two lanes come out equal.
            var first = MeldAreaOf(isSudNord: seat % 2 == 0).X + 2 * Gap;
            var block = GameUserPanel.SizeOf(isWide: true).X + BalloonGap;
            var scoreEdge = MeldAreaOf(isSudNord: seat % 2 == 0).Right - FullScreenScoreRoom;
            var lane = MathF.Floor((scoreEdge - first - 2 * block - Gap) / 2);
            return seat / 2 == 0 ? first : first + block + lane + Gap;
        }

        var slot = seat switch { PLAYER_TABLE_POS_SUD => 0, PLAYER_TABLE_POS_NORD => 1, PLAYER_TABLE_POS_OVEST => 2, _ => 3 };
        var step = GameUserPanel.SizeOf(isWide: true).X + BalloonGap + PhoneLaneWidth + PhoneSeatLead;
        return PhoneBarLeft + slot * step;
    }

    /// <summary>In full screen a lane ends at the partner's seat or at the side's score.</summary>
    private float FullScreenLaneEnd(int seat) => seat / 2 == 0
        ? PhoneSeatX(seat + 2) - Gap
        : MeldAreaOf(isSudNord: seat % 2 == 0).Right - FullScreenScoreRoom;

    private static Rect CentresIn(Rect room, Vector2 card) => Rect.Around(room.Center, Vector2.Max(Vector2.Zero, room.Size - card));
}
