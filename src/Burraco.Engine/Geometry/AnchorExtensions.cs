namespace Burraco.Engine;

/// <summary>Turns anchors into coordinates.</summary>
internal static class AnchorExtensions
{
    /// <summary>Where the anchor lies in a rectangle: (0, 0) is the top left corner and (1, 1) the bottom right.</summary>
    public static Vector2 Fraction(this Anchor anchor)
    {
        var index = (int)(anchor == Anchor.None ? Anchor.Center : anchor) - 1;
        return new Vector2(index % 3, index / 3) / 2;
    }

    public static Vector2 PointOn(this Anchor anchor, Rect rect) => rect.TopLeft + rect.Size * anchor.Fraction();
}
