/*
 * Lays out children side by side. Measuring and arranging both go through Widths, which starts
 * from natural widths, gives stretching children the room left over, then squeezes if the sum is
 * still too large.
 */
namespace Burraco.Engine;

/// <summary>Children from left to right. When they do not fit, those without a width of their own give way.</summary>
public class Row : Stack
{
    protected override Vector2 MeasureContent(float availableWidth)
    {
        var children = FlowingChildren().ToList();
        var widths = Widths(children, availableWidth);
        // The width ignores any squeeze, but heights are measured at the squeezed widths, where a
        // child may need more height.
        return new Vector2(
            NaturalWidths(children).Sum() + GapsBetween(children.Count),
            children.Select((child, i) => child.MeasureWithMargin(widths[i]).Y).DefaultIfEmpty().Max());
    }

    private protected override void ArrangeFlow(Rect content)
    {
        var children = FlowingChildren().ToList();
        var widths = Widths(children, content.Width);
        var x = content.X + (content.Width - widths.Sum() - GapsBetween(children.Count)) * Gather.Fraction().X;
        foreach (var (child, width) in children.Zip(widths))
        {
            // A child with its own height or an anchor is not forced to fill the row's height.
            var across = child is { Height: null, Anchor: Anchor.None } ? Axes.Y : Axes.None;
            child.PlaceIn(content with { X = x, Width = width }, child.Stretch | Axes.X | across);
            x += width + Gap;
        }
    }

    private static float[] NaturalWidths(List<Widget> children) =>
        [.. children.Select(child => child.MeasureWithMargin(float.PositiveInfinity).X)];

    /// <summary>
    /// Each child loses width in proportion to its slack above MinWidth: slacks 30 and 10 with
    /// excess 20 lose 15 and 5. Capping the ratio at 1 can leave the row overflowing.
    /// </summary>
    private static void Squeeze(List<Widget> children, float[] widths, float excess)
    {
        var slack = children.Select((child, i) => child.Width is null ? Math.Max(0, widths[i] - child.MinWidth) : 0).ToArray();
        var total = slack.Sum();
        for (var i = 0; i < widths.Length && total > 0; i++)
        {
            widths[i] -= slack[i] * Math.Min(1, excess / total);
        }
    }

    private float[] Widths(List<Widget> children, float available)
    {
        var widths = NaturalWidths(children);
        // With unbounded width, stretching children keep their natural widths instead of becoming
        // infinite.
        if (float.IsFinite(available))
        {
            var room = available - GapsBetween(children.Count);
            Share(children, widths, Axes.X, room);
            Squeeze(children, widths, Math.Max(0, widths.Sum() - room));
        }

        return widths;
    }
}
