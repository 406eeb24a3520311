namespace Burraco.Engine;

public partial class Widget
{
    private (float ForWidth, Vector2 Size)? measured;
    private Vector2 arranged;

    /// <summary>The width asked for; when null the widget is as wide as its content, or as its parent stretches it.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }

    public float MinWidth { get; set => SetLayout(ref field, value); }

    public float MinHeight { get; set => SetLayout(ref field, value); }

    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>Reads the size that layout gave the widget; sets <see cref="Width"/> and <see cref="Height"/>.</summary>
    public Vector2 Size
    {
        get
        {
            Stage?.EnsureLayout();
            return ActiveInTree ? arranged : Measure(float.PositiveInfinity);
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The point of the parent that the widget sticks to; <see cref="Node.Position"/> counts from there.</summary>
    public Anchor Anchor { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// The widget's own point that sits on the anchor, and about which it turns and scales. By default the same as the anchor.
    /// </summary>
    public Anchor Pivot { get; set => SetLayout(ref field, value); }

    /// <summary>Fills the parent along these axes. Along a row or column it takes a share of the room that the others leave.</summary>
    public Axes Stretch { get; set => SetLayout(ref field, value); }

    /// <summary>The widget's share among those that stretch along the same row or column.</summary>
    public float Weight { get; set => SetLayout(ref field, value); } = 1;

    /// <summary>Room kept free around the widget.</summary>
    public Insets Margin { get; set => SetLayout(ref field, value); }

    /// <summary>Room kept free between the widget's edges and its content.</summary>
    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Keeps the widget out of its parent's flow and size: it only sticks to its anchor, like a badge.</summary>
    public bool Floats { get; set => SetLayout(ref field, value); }

    internal Rect LocalRect => Rect.Around(Vector2.Zero, Size);

    internal Rect ArrangedRect => Rect.Around(Vector2.Zero, arranged);

    private protected override Vector2 PivotOffset => EffectivePivot.PointOn(ArrangedRect);

    private Anchor EffectivePivot => Pivot == Anchor.None ? Anchor : Pivot;

    /// <summary>The size that the widget asks for when it may be this wide.</summary>
    public Vector2 Measure(float availableWidth)
    {
        if (measured is not { } known || known.ForWidth != availableWidth)
        {
            var width = Math.Min(Width ?? availableWidth, MaxWidth);
            var content = Width is null || Height is null
                ? MeasureContent(Math.Max(0, width - Padding.Horizontal)) + Padding.Total : default;
            measured = known = (availableWidth, Constrain(new Vector2(Width ?? Math.Min(content.X, width), Height ?? content.Y)));
        }

        return known.Size;
    }

    internal Vector2 MeasureWithMargin(float availableWidth) => Measure(Math.Max(0, availableWidth - Margin.Horizontal)) + Margin.Total;

    internal override void InvalidateLayout()
    {
        measured = null;
        base.InvalidateLayout();
    }

    internal override void PlaceIn(Rect area) => PlaceIn(area, Stretch);

    internal void PlaceIn(Rect area, Axes stretch)
    {
        area = area.Deflate(Margin);

        // A parent of no size is just a point to hang things from, and sets no limit.
        var size = stretch == Axes.Both ? area.Size : Measure(area.Width > 0 && !Floats ? area.Width : float.PositiveInfinity);
        size = Constrain(new Vector2((stretch & Axes.X) != 0 ? area.Width : size.X, (stretch & Axes.Y) != 0 ? area.Height : size.Y));
        Slot = Anchor.PointOn(area);
        if (size != arranged || NeedsLayout)
        {
            (arranged, NeedsLayout) = (size, false);
            ArrangeContent(ArrangedRect.Deflate(Padding));
        }
    }

    /// <summary>The size of what the widget shows, without padding.</summary>
    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in FlowingChildren())
        {
            size = Vector2.Max(size, child.MeasureWithMargin(availableWidth));
        }

        return size;
    }

    private protected IEnumerable<Widget> FlowingChildren() => ChildList.OfType<Widget>().Where(child => child.Active && !child.Floats);

    private protected virtual void ArrangeFlow(Rect content)
    {
        foreach (var child in FlowingChildren())
        {
            child.PlaceIn(content);
        }
    }

    private void ArrangeContent(Rect content)
    {
        ArrangeFlow(content);
        foreach (var child in ChildList)
        {
            if (child is { Active: true } and not Widget { Floats: false })
            {
                child.PlaceIn(ArrangedRect);
            }
        }
    }

    private Vector2 Constrain(Vector2 size) =>
        Vector2.Max(new Vector2(MinWidth, MinHeight), Vector2.Min(size, new Vector2(MaxWidth, MaxHeight)));
}
