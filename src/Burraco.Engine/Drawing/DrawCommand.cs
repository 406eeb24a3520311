namespace Burraco.Engine;

/// <summary>One recorded drawing operation. Two equal commands paint the same pixels, which is how change is detected.</summary>
internal readonly record struct DrawCommand
{
    /// <summary>A <see cref="BoxStyle"/>, a <see cref="Texture"/> or a <see cref="TextLayout"/>; null for an arc.</summary>
    public object? Subject { get; init; }

    public int Depth { get; init; }

    /// <summary>From <see cref="Rect"/>'s space to the screen.</summary>
    public Matrix3x2 Transform { get; init; }

    public Rect Rect { get; init; }

    public Rect Clip { get; init; }

    public Color Color { get; init; }

    /// <summary>The part of a texture shown, from its top left corner.</summary>
    public Rect Source { get; init; }

    /// <summary>A picture's corner radius, or an arc's thickness.</summary>
    public float Radius { get; init; }

    /// <summary>The fraction of a full turn shown, clockwise from the top.</summary>
    public float Sweep { get; init; }

    /// <summary>The part of the screen that the command may touch.</summary>
    public Rect Bounds => Rect.Inflate(Overhang).Transform(Transform).Inflate(1).Intersect(Clip);

    private float Overhang => Subject switch
    {
        BoxStyle box => box.Shadow * 2,
        TextLayout text => text.FontSize / 3,
        _ => 0,
    };
}
