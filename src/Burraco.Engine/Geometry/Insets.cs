namespace Burraco.Engine;

/// <summary>
/// Distances from the four edges of a rectangle. A single number means all four; a pair means sides, then top and bottom.
/// </summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public Vector2 Total => new(Horizontal, Vertical);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Sides, float TopAndBottom) pair) =>
        new(pair.Sides, pair.TopAndBottom, pair.Sides, pair.TopAndBottom);
}
