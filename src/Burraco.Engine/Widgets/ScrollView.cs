namespace Burraco.Engine;

/// <summary>Shows a window onto its children, moved by dragging, by the wheel or by its bar. The usual child is one column.</summary>
public class ScrollView : Widget
{
    /// <summary>The strip along the edge that belongs to the bar.</summary>
    public const float BarRoom = 16;

    private readonly Scroller scroller = new();
    private bool draggingBar;
    private float shown;

    public ScrollView()
    {
        (Clips, BlocksInput) = (true, true);
        OnWheel = notches => scroller.EaseTo(scroller.Target - notches * Scroller.WheelStep);
        Attach(new EveryFrame(Advance));
    }

    public Axes Axis { get; init; } = Axes.Y;

    /// <summary>Keeps the end in view as content is added, as long as the player has not scrolled away from it.</summary>
    public bool FollowsEnd { get; init; }

    public BoxStyle BarStyle { get; init; } = new(new Color(0.6f, 0.7f, 0.66f, 0.8f), BoxStyle.Round);

    /// <summary>
    /// A band laid over the bottom edge of a vertical view while more lies below, and turned over at the top edge while more lies
    /// above, so that a line cut by the edge says that the text goes on. Its fill should run from clear to the colour behind.
    /// </summary>
    public BoxStyle? MoreCue { get; init; }

    /// <summary>How deep the band of <see cref="MoreCue"/> is.</summary>
    public float MoreCueDepth { get; init; } = 40;

    /// <summary>How far the view is from the start of the content.</summary>
    public float Offset
    {
        get => scroller.Offset;
        set
        {
            Stage?.EnsureLayout();
            scroller.JumpTo(value);
            Show();
        }
    }

    public float MaxOffset
    {
        get
        {
            Stage?.EnsureLayout();
            return scroller.Range;
        }
    }

    internal override bool Reacts => HandlesDrag || base.Reacts;

    internal override bool HandlesDrag => scroller.Range > 0;

    internal override bool HandlesWheel => scroller.Range > 0;

    internal override Matrix3x2 ChildShift => Matrix3x2.CreateTranslation(-shown * Direction);

    /// <summary>Along the scrolled axis, with y down.</summary>
    private Vector2 Direction => Axis == Axes.Y ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>Glides to an offset.</summary>
    public void ScrollTo(float offset) => scroller.EaseTo(Math.Min(offset, MaxOffset));

    /// <summary>Glides just far enough to show one of the widgets inside.</summary>
    public void Reveal(Widget widget)
    {
        var before = Vector2.Dot(widget.ScreenRect.TopLeft - ScreenRect.TopLeft, Direction);
        var after = before + Vector2.Dot(widget.ScreenRect.Size - ScreenRect.Size, Direction);
        ScrollTo(Offset + (before < 0 ? before : Math.Max(0, after)));
    }

    internal override void Press(bool down)
    {
        var fromCorner = ArrangedRect.Size / 2 - FlipY(ToLocal(Input.WorldPointer));
        draggingBar = down && (Axis == Axes.Y ? fromCorner.X : fromCorner.Y) < BarRoom;
        scroller.Release();
        base.Press(down);
    }

    internal override void Drag(Vector2 delta)
    {
        var along = Vector2.Dot(FlipY(delta), Direction);
        if (draggingBar)
        {
            var view = Vector2.Dot(ArrangedRect.Size, Direction);
            scroller.JumpTo(scroller.Offset + along * (view + scroller.Range) / view);
        }
        else
        {
            scroller.Drag(-along);
        }
    }

    protected internal override void DrawOverlay(Painter painter, Rect rect)
    {
        if (scroller.Range <= 0)
        {
            return;
        }

        if (MoreCue is { } cue && Axis == Axes.Y)
        {
            var band = rect with { Width = rect.Width - BarRoom, Height = Math.Min(MoreCueDepth, rect.Height / 3) };
            if (shown > 0)
            {
                painter.Box(band, cue with { Fill = cue.FillBottom ?? cue.Fill, FillBottom = cue.Fill });
            }

            if (shown < scroller.Range)
            {
                painter.Box(band with { Y = rect.Bottom - band.Height }, cue);
            }
        }

        painter.Box(Scroller.Thumb(rect, Axis, shown, scroller.Range), BarStyle);
    }

    private protected override void ArrangeFlow(Rect content)
    {
        var wasAtEnd = scroller.Target >= scroller.Range;
        var area = Axis == Axes.Y ? VerticalArea(content) : HorizontalArea(content);
        foreach (var child in FlowingChildren())
        {
            var length = child.MeasureWithMargin(Axis == Axes.Y ? area.Width : float.PositiveInfinity);
            var own = Axis == Axes.Y ? area with { Height = length.Y } : area with { Width = length.X };
            child.PlaceIn(child.Stretch.HasFlag(Axis) ? area : own, Axes.Both);
        }

        var range = Vector2.Dot(area.Size - content.Size, Direction);
        scroller.Range = range < 1 ? 0 : range;
        if (FollowsEnd && wasAtEnd && !scroller.IsHeld)
        {
            scroller.JumpTo(scroller.Range);
            shown = MathF.Round(scroller.Offset);
        }
    }

    private Rect VerticalArea(Rect content)
    {
        var scrolls = MeasureContent(content.Width).Y >= content.Height + 1;
        var width = scrolls ? content.Width - Math.Max(0, BarRoom - Padding.Right) : content.Width;
        return content with { Width = width, Height = Math.Max(content.Height, MeasureContent(width).Y) };
    }

    private Rect HorizontalArea(Rect content) => content with { Width = Math.Max(content.Width, MeasureContent(float.PositiveInfinity).X) };

    private void Advance()
    {
        if (!scroller.IsAtRest)
        {
            scroller.Advance(Time.Delta);
            Show();
        }
    }

    private void Show() => SetLook(ref shown, MathF.Round(scroller.Offset));
}
