namespace Burraco.Engine;

/// <summary>The direction in which a partly filled picture grows.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,
    Clockwise,
}
