namespace Burraco.Engine;

/// <summary>A widget as it stands on the screen in this frame.</summary>
internal readonly record struct PlacedWidget(Widget Widget, Matrix3x2 Transform, Rect Clip, float Alpha, DrawOrder Order)
{
    /// <summary>Marks the second entry of a clipping widget, which draws over its children and takes no input.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>The colour of all text inside a disabled control that has a look of its own for that state.</summary>
    public Color? Ink { get; init; }

    public Rect Bounds => Widget.ArrangedRect.Transform(Transform);

    public Rect VisibleBounds => Bounds.Intersect(Clip);

    public bool Covers(Vector2 point) =>
        !IsOverlay && Clip.Contains(point)
        && Matrix3x2.Invert(Transform, out var inverse) && Widget.ArrangedRect.Contains(Vector2.Transform(point, inverse));
}
