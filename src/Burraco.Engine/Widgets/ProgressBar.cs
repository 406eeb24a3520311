namespace Burraco.Engine;

/// <summary>A bar that fills from the left, or a ring that fills clockwise.</summary>
public class ProgressBar : Widget
{
    private readonly BoxStyle track;
    private readonly BoxStyle bar;

    public ProgressBar(BoxStyle track, BoxStyle bar) => (this.track, this.bar) = (track, bar);

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => SetLook(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    /// <summary>When above 0, the widget is a ring of this thickness.</summary>
    public float RingThickness { get; init; }

    protected internal override void Draw(Painter painter, Rect rect)
    {
        if (RingThickness > 0)
        {
            painter.Arc(rect, 1, RingThickness, track.Fill);
            painter.Arc(rect, Value, RingThickness, bar.Fill);
        }
        else
        {
            painter.Box(rect, track);
            painter.Box(rect with { Width = rect.Width * Value }, bar);
        }
    }
}
