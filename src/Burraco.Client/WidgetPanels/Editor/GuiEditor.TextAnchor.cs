namespace Burraco.Client;

public sealed partial class GuiEditor
{
    /// <summary>Where a label sits in its rectangle. The numbers are those of the layout files.</summary>
    public enum TextAnchor
    {
        UpperLeft = 0,
        UpperCenter = 1,
        UpperRight = 2,
        MiddleLeft = 3,
        MiddleCenter = 4,
        MiddleRight = 5,
        LowerLeft = 6,
        LowerCenter = 7,
        LowerRight = 8,
    }

    /// <summary>The engine's reference point for an alignment; one outside the nine is the upper left.</summary>
    public static Anchor ToAnchor(TextAnchor align) => align switch
    {
        TextAnchor.UpperCenter => Anchor.Top,
        TextAnchor.UpperRight => Anchor.TopRight,
        TextAnchor.MiddleLeft => Anchor.Left,
        TextAnchor.MiddleCenter => Anchor.Center,
        TextAnchor.MiddleRight => Anchor.Right,
        TextAnchor.LowerLeft => Anchor.BottomLeft,
        TextAnchor.LowerCenter => Anchor.Bottom,
        TextAnchor.LowerRight => Anchor.BottomRight,
        _ => Anchor.TopLeft,
    };
}
