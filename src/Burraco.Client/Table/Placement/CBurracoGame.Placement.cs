using Burraco.Rules;

namespace Burraco.Client;

// Tells the rules where cards go, and lays the table out again when the screen changes.
public sealed partial class CBurracoGame : ITableLayout
{
    /// <summary>How far a phone moves the other hands onto the screen when the server reveals them.</summary>
    public const int terminalShowAllCardsOffset = 100;

    /// <summary>How much further a revealed hand moves when the player presses it.</summary>
    private const int OpenHandOffset = 48;

    /// <summary>By seat: the player has pulled that revealed hand into full view.</summary>
    public readonly bool[] openCards = new bool[CGame.MaxPlayers];

    public int m_iTerminalCardsOffsetX;
    public int m_iTerminalCardsOffsetY;

    /// <summary>The player means to take a closed pile.</summary>
    public bool m_bSelectCardInDiscard;

    public CBurracoView m_oView { get; private set; }

    public CardMetrics Metrics => m_oView.Metrics;

    Vector2 ITableLayout.OpenHandShift => m_oView.IsPhone ? new Vector2(m_iTerminalCardsOffsetX, m_iTerminalCardsOffsetY) : Vector2.Zero;

    bool ITableLayout.IsDiscardSelected => m_bSelectCardInDiscard;

    public int EdgeOf(int seat) => CurrentView().EdgeOf(seat);

    public Vector2 Layout(CardLayout area) => Screen.ToWorld(area switch
    {
        CardLayout.LAYOUT_DECK => CurrentView().TakeCard_Rect.Center,
        CardLayout.LAYOUT_MAZZETTO_1 or CardLayout.LAYOUT_MAZZETTO_2 => CurrentView().Mazzetti_Rect.Center,
        _ => CurrentView().GameArea_Rect.Center,
    });

    /// <summary>The pile grows from the left; a hand stays in the middle of its row.</summary>
    public CardRow LayoutCards(CardLayout area, int count)
    {
        var view = CurrentView();
        var row = view.RowOf(area);
        var isUpright = area is CardLayout.LAYOUT_PLAYER_WEST or CardLayout.LAYOUT_PLAYER_EAST;
        var widest = area switch
        {
            CardLayout.LAYOUT_DISCARD => view.WidestDiscardStep,
            CardLayout.LAYOUT_PLAYER_SOUTH => view.WidestHandStep,
            _ => view.WidestOtherHandStep,
        };
        var step = Math.Min(widest, (int)(isUpright ? row.Height : row.Width) / Math.Max(1, count - 1));
        var half = area == CardLayout.LAYOUT_DISCARD ? row.Width / 2 : step * (count - 1) / 2f;
        var first = Screen.ToWorld(row.Center - (isUpright ? new Vector2(0, half) : new Vector2(half, 0))) + OpenHandPull(area);
        return new CardRow((int)first.X, (int)first.Y, step);
    }

    public MeldArea LayoutColumns(bool isSudNord)
    {
        var centres = CurrentView().MeldCentresOf(isSudNord);
        var first = Screen.ToWorld(centres.TopLeft);
        return new MeldArea((int)first.X, (int)first.Y, (int)centres.Width, (int)centres.Height);
    }

    /// <summary>Where a gift for the seat goes, from the centre of the screen; null for a seat that does not exist or shows nobody.</summary>
    public Vector2? GetAvatarPos(int seat) => RestingSpot(seat, GiftSide);

    /// <summary>
    /// Where a gift or a cake of that side rests by a seat: beside the seat's panel, over none of the faces, names and turn clocks, the
    /// score boxes or the clock, and on the screen. The side facing the table's middle comes first, then under the panel, over it, and
    /// the outer side; where none is free, the first. Null for a seat that shows nobody.
    /// </summary>
    public Vector2? RestingSpot(int seat, float side)
    {
        if (seats.ElementAtOrDefault(seat) is not { Active: true } shown)
        {
            return null;
        }

        var (panel, face) = (shown.userPanel.ScreenRect, shown.userPanel.portrait.ScreenRect);
        var scale = face.Width / shown.userPanel.portrait.Size.X;
        var half = side * scale / 2;
        var inward = face.Center.X < Screen.Rect.Center.X ? 1 : -1;
        Vector2[] spots =
        [
            new(inward > 0 ? panel.Right + half : panel.X - half, face.Center.Y),
            new(face.Center.X, panel.Bottom + half),
            new(face.Center.X, panel.Y - half),
            new(inward > 0 ? panel.X - half : panel.Right + half, face.Center.Y),
        ];
        var taken = seats.Where(other => other.Active)
            .SelectMany(other => new[] { other.userPanel.ScreenRect, other.turnClock.ScreenRect }
                .Concat(other.userPanel.portrait.FindAll<Widget>().Select(mark => mark.ScreenRect)))
            .Concat([gameAreaNS.ScreenRect, gameAreaEW.ScreenRect, clockLabel.ScreenRect])
            .Where(rect => !rect.IsEmpty).ToList();
        var free = spots.FirstOrDefault(spot => Rect.Around(spot, new Vector2(2 * half)) is var square
            && Screen.Rect.Contains(square) && !taken.Exists(square.Overlaps), spots[0]);
        return Screen.ToWorld(free);
    }

    /// <summary>Shows or hides a seat's panel, and places its cards again.</summary>
    public void RefreshCards(int seat, bool visible)
    {
        seats[seat].Alpha = visible ? 1 : 0;
        m_poCurrentGame.m_aPlayers.ElementAtOrDefault(seat)?.UpdatePositionsCards();
    }

    /// <summary>Lays furniture and cards out again when the width or the number of seats has changed.</summary>
    private void ChangeResCheck()
    {
        if (CurrentView() == arrangedFor)
        {
            return;
        }

        var isFirst = arrangedFor is null;
        m_oViewChanger.Arrange(arrangedFor = m_oView);
        if (!isFirst && m_poCurrentGame.m_aPlayers.Length > 0)
        {
            RefreshGuiData();
        }
    }

    private void RefreshGuiData()
    {
        m_oGameServer?.RefreshPositions();
        m_oGameClient?.RefreshPositions();
    }

    /// <summary>The rules may ask for places between a change of screen or seats and the end of that frame.</summary>
    private CBurracoView CurrentView()
    {
        var seatCount = m_poCurrentGame.m_aPlayers.Length == 2 ? 2 : CGame.MaxPlayers;
        if (m_oView.Width != Screen.Width || m_oView.Seats != seatCount)
        {
            m_oView = m_oView with { Width = Screen.Width, Seats = seatCount };
        }

        return m_oView;
    }

    private Vector2 OpenHandPull(CardLayout area)
    {
        var edge = area - CardLayout.LAYOUT_PLAYER_SOUTH;
        var seat = m_oView.Seats == 2 && edge == CPlayer.PLAYER_TABLE_POS_NORD ? CPlayer.PLAYER_TABLE_POS_OVEST : edge;
        return !m_oView.IsPhone || seat <= 0 || !openCards[seat] ? Vector2.Zero : OpenHandOffset * edge switch
        {
            CPlayer.PLAYER_TABLE_POS_OVEST => Vector2.UnitX,
            CPlayer.PLAYER_TABLE_POS_NORD => -Vector2.UnitY,
            _ => -Vector2.UnitX,
        };
    }
}
