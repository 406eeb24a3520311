namespace Burraco.Engine;

/// <summary>A texture, or a part of one. Without a size of its own it has the texture's.</summary>
public class Picture(Texture? texture = null) : Widget
{
    /// <param name="path">A shipped picture, such as "Icons/gear".</param>
    public Picture(string path) : this(Pictures.Get(path))
    {
    }

    public Texture? Texture
    {
        get;
        set
        {
            if (field?.Size == value?.Size)
            {
                SetLook(ref field, value);
            }
            else
            {
                SetLayout(ref field, value);
            }
        }
    } = texture;

    /// <summary>The part shown, in fractions of the texture from its bottom left corner. A negative size mirrors it.</summary>
    public Rect Uv
    {
        get;
        set
        {
            // Stepping through the frames of a sheet must not lay the whole screen out again.
            if (field.Size == value.Size)
            {
                SetLook(ref field, value);
            }
            else
            {
                SetLayout(ref field, value);
            }
        }
    } = Rect.Unit;

    /// <summary>Whether the picture is fitted into the widget, or stretched over it.</summary>
    public bool KeepsShape { get; set => SetLook(ref field, value); } = true;

    /// <summary>When set, these edges of the texture keep their size and only the middle stretches.</summary>
    public Insets Slices { get; set => SetLook(ref field, value); }

    public float CornerRadius { get; set => SetLook(ref field, value); }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillMode FillMode { get; set => SetLook(ref field, value); }

    private Vector2 NaturalSize => Texture is null ? Vector2.Zero : Texture.Size * Vector2.Abs(Uv.Size);

    protected internal override void Draw(Painter painter, Rect rect)
    {
        base.Draw(painter, rect);
        rect = rect.Deflate(Padding);
        if (Texture is null || rect.IsEmpty)
        {
            return;
        }

        var sliced = Slices != default;
        rect = KeepsShape && !sliced ? rect.Fit(NaturalSize) : rect;
        var outer = Fill < 1 ? painter.ClipTo(FilledPart(rect)) : painter.Clip;
        if (sliced)
        {
            painter.SlicedPicture(rect, Texture, Slices);
        }
        else
        {
            painter.Picture(rect, Texture, Uv, CornerRadius, FillMode == FillMode.Clockwise ? Fill : 1);
        }

        painter.Clip = outer;
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var natural = NaturalSize;
        return natural.X == 0 || natural.Y == 0 ? Vector2.Zero
            : Height is { } height ? natural * (height - Padding.Vertical) / natural.Y
            : Width is not null || availableWidth < natural.X ? natural * availableWidth / natural.X
            : natural;
    }

    private Rect FilledPart(Rect rect) => FillMode switch
    {
        FillMode.LeftToRight => rect with { Width = rect.Width * Fill },
        FillMode.BottomToTop => Rect.FromEdges(rect.X, rect.Bottom - rect.Height * Fill, rect.Right, rect.Bottom),
        _ => rect,
    };
}
