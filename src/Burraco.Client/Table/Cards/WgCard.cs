using Burraco.Rules;

namespace Burraco.Client;

/// <summary>One card on the screen. In the hand a click selects it and, with the custom order on, a hold or pull drags it.</summary>
public sealed class WgCard : Widget
{
    /// <summary>A press held longer than this, by the game's clock, is a drag.</summary>
    public const float MAX_DRAG_TIME = 0.35f;

    private const double NotPressed = double.NaN;
    private const int DraggedSortIndex = 500;
    private const float TiltPerSpeed = 0.02f;
    private const float SteepestTilt = 25;
    private const float HoverLift = 6;
    private const float ShadowMargin = 6.4f;
    private const float ScalePerSecond = 2.5f;

    /// <summary>A card with further to go than this flies over the others.</summary>
    private const float FlightDistance = 160;
    private const int FlightDepth = 1000;

    private const float EdgeWidth = 3.5f;

    private static readonly BoxStyle Edge = new(Theme.Night, 6);

    private readonly CBurracoGame table;
    private readonly CardPictures pictures;
    private Texture? picture;
    private int glow;
    private bool hasEdge;

    /// <summary>When the press began on the game's clock, so that the hold does not depend on how many frames it spans.</summary>
    private double pressedAt = NotPressed;

    private bool dragged;

    internal WgCard(CBurracoGame table, CardPictures pictures, CDeck.CCard card, int id)
    {
        (this.table, this.pictures, this.card) = (table, pictures, card);
        (Name, Size, Scale) = ($"card_{id:D02}", new Vector2(CDeck.CCard.Width, CDeck.CCard.Height), new Vector2(card.Scale));
        OnPress = Pressed;
        OnDrag = _ => dragged |= MayDrag;
    }

    public CDeck.CCard card { get; }

    private bool MayDrag => COptions.m_poInstance.m_bEnableCustomSort && table.m_oTutorial is null;

    private bool IsHeldDown => !double.IsNaN(pressedAt);

    private CPlayer? Owner => table.m_poCurrentGame.m_aPlayers.FirstOrDefault();

    /// <summary>Copies the card's pose.</summary>
    /// <param name="extraGlow">Lights a card that is not selected, once or twice over.</param>
    /// <param name="overlapsAMeld">Draws a dark edge on the left, without which overlapping columns read as rows.</param>
    internal void Follow(int extraGlow, bool overlapsAMeld)
    {
        // In the lesson only the cards that its step asks for can be chosen, and in any order.
        IgnoresInput = !card.IsDraggable || COptions.m_poInstance.m_bObserverMode || table.m_oTutorial?.Wants(card) == false;
        if (IsHeldDown)
        {
            UpdatePress();
        }

        // A glide only ever nears its end. Rounding lets the picture come to rest, and with it the painting.
        var (here, target) = (new Vector2(card.m_fCurrX, card.m_fCurrY), card.GetPosition());
        Position = Vector2.Round(here);
        Rotation = Math.Abs(card.m_fCurrAngle - card.m_fDestZAngle) < 1 ? card.m_fDestZAngle : card.m_fCurrAngle;
        Depth = card.GetSortIndex() + (Vector2.Distance(here, target) > FlightDistance ? FlightDepth : 0);

        var growth = ScalePerSecond * Time.Delta;
        Scale = new Vector2(Math.Clamp(card.Scale, Scale.X - growth, Scale.X + growth));
        SetLook(ref picture, pictures.Of(card));
        SetLook(ref hasEdge, overlapsAMeld && Vector2.Distance(here, target) < CDeck.CCard.Width);
        SetLook(ref glow, card.m_bSelected && card.IsDraggable ? 1 : extraGlow);
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        // Only the picture rises under the pointer, so that the card does not slip away from it.
        rect = IsHovered && !card.m_bSelected && !dragged ? rect.Offset(new Vector2(0, -HoverLift)) : rect;
        painter.Picture(rect.Inflate(ShadowMargin), pictures.Shadow);
        if (hasEdge)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(card.m_fDestZAngle));
            painter.Box(rect.Offset(new Vector2(cos, sin) * -EdgeWidth), Edge);
        }

        painter.Picture(rect, picture ?? pictures.Of(card));
        for (var layer = 0; layer < glow; layer++)
        {
            painter.Picture(rect, pictures.Selected);
        }
    }

    private void Pressed(bool down)
    {
        if (down)
        {
            (pressedAt, dragged) = (Time.Now, false);
            return;
        }

        if (dragged)
        {
            OnDragEnd();
        }
        else if (IsHeldDown && table.m_oTutorial is { } lesson)
        {
            lesson.Choose(card);
        }
        else if (IsHeldDown && card.IsDraggable)
        {
            card.m_bSelected = !card.m_bSelected;
            Owner?.UpdatePositionsCards();
        }

        (pressedAt, dragged) = (NotPressed, false);
    }

    private void UpdatePress()
    {
        if (!card.IsDraggable)
        {
            Pressed(down: false);
            return;
        }

        dragged |= MayDrag && Time.Now - pressedAt > MAX_DRAG_TIME;
        if (dragged)
        {
            var lastX = card.m_iDestX;
            card.SetSortIndex(DraggedSortIndex);
            card.ForcePosition((int)Input.LastHitPoint.X, (int)Input.LastHitPoint.Y);
            var speed = Time.Delta > 0 ? (card.m_iDestX - lastX) / Time.Delta : 0;
            card.SetAngleZ(Math.Clamp(speed * TiltPerSpeed, -SteepestTilt, SteepestTilt));
            Owner?.UpdatePositionsCards(card);
        }
    }

    /// <summary>Keeps the hand as it lies now.</summary>
    private void OnDragEnd()
    {
        table.m_poCurrentGame.m_iOrderMyCard = HandOrder.Custom;
        Owner?.m_oPlayerCards.ForEach(held => held.m_iCustomValue = -held.m_iDestX);
        card.m_bSelected = false;
        Owner?.UpdatePositionsCards();
    }
}
