namespace Burraco.Engine;

/// <summary>One of the nine reference points of a rectangle.</summary>
public enum Anchor
{
    /// <summary>No choice made: the centre, except that a row or column stretches the widget across itself.</summary>
    None,
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
