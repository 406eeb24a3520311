/*
 * Measures its children at the available width, then places them downwards, each in a slot of its
 * own height.
 */
namespace Burraco.Engine;

/// <summary>Children from top to bottom.</summary>
public class Column : Stack
{
    protected override Vector2 MeasureContent(float availableWidth)
    {
        var sizes = FlowingChildren().Select(child => child.MeasureWithMargin(availableWidth)).ToList();
        // DefaultIfEmpty gives a width of 0 where Max would throw for a column without children.
        return new Vector2(sizes.Select(size => size.X).DefaultIfEmpty().Max(), sizes.Sum(size => size.Y) + GapsBetween(sizes.Count));
    }

    private protected override void ArrangeFlow(Rect content)
    {
        var children = FlowingChildren().ToList();
        var heights = children.Select(child => child.MeasureWithMargin(content.Width).Y).ToArray();
        var room = content.Height - GapsBetween(children.Count);
        Share(children, heights, Axes.Y, room);

        // Gather places the leftover: with room 100, heights totalling 60 and a fraction of 0.5,
        // the first child starts 20 down.
        var y = content.Y + (room - heights.Sum()) * Gather.Fraction().Y;
        foreach (var (child, height) in children.Zip(heights))
        {
            // A child with neither width nor anchor fills the column's width.
            var across = child is { Width: null, Anchor: Anchor.None } ? Axes.X : Axes.None;
            child.PlaceIn(content with { Y = y, Height = height }, child.Stretch | Axes.Y | across);
            y += height + Gap;
        }
    }
}
