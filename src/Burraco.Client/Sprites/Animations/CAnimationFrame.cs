namespace Burraco.Client;

/// <summary>A rectangle of a picture, shown for a while.</summary>
public sealed record CAnimationFrame
{
    public int iOffsetX { get; init; }

    public int iOffsetY { get; init; }

    /// <summary>How long the frame shows, in seconds.</summary>
    public float fDelay { get; init; }

    /// <summary>The top left corner, y down: in pixels in a smiley or gift pack, in fractions of the picture in a project.</summary>
    public Vector2 vUVStart { get; init; }

    public Vector2 vUVEnd { get; init; }

    public int iSizeX { get; init; }

    public int iSizeY { get; init; }

    public int iPivotX { get; init; }

    public int iPivotY { get; init; }

    public Vector2 Size => new(iSizeX, iSizeY);

    /// <summary>The point that is put at the sprite's position, in pixels from the top left corner.</summary>
    public Vector2 Pivot => new(iPivotX, iPivotY);

    /// <summary>The rectangle as widgets address it, from the bottom left of a picture that is this large in the frame's units.</summary>
    public Rect UvIn(Vector2 picture)
    {
        var size = (vUVEnd - vUVStart) / picture;
        return new Rect(vUVStart.X / picture.X, (picture.Y - vUVEnd.Y) / picture.Y, size.X, size.Y);
    }
}
