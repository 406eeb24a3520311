using SkiaSharp;

namespace Burraco.Engine;

/// <summary>An immutable picture. It needs no releasing: its pixels go when nothing refers to it any more.</summary>
public abstract class Texture
{
    /// <summary>
    /// How many rasters a picture keeps, and how many pixels they may hold together. A shared picture such as a card's shadow is
    /// shown at many sizes and in four turns at once, and rasterising it again whenever one of them comes back costs more than
    /// keeping a score of small ones; a large one is kept no longer than it is in use or standing in.
    /// </summary>
    private const int MaxRasters = 24;

    private const int MaxRasterPixels = 1 << 21;

    private static long painting;
    private static long lastResize;

    private readonly List<Slot> slots = [];

    private protected Texture(string name, int width, int height) => (Name, Width, Height) = (name, width, height);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether a raster larger than the natural size shows more detail.</summary>
    internal virtual bool IsScalable => true;

    private protected virtual bool IsOpaque => false;

    internal static void BeginPainting() => painting++;

    /// <summary>The window has another size, so the rasters made so far are good only as stand-ins.</summary>
    internal static void OutdateRasters() => lastResize = painting;

    /// <summary>
    /// The picture in pixels. A size is rasterised once it has been asked for in two paintings; until then a raster already
    /// made stands in, so that a picture that grows or shrinks is not rasterised anew in every frame.
    /// </summary>
    internal (SKImage Image, RasterShape Shape) Raster(RasterShape wanted)
    {
        var slot = SlotFor(wanted);
        if (slot.Image is null && slot.FirstAsked == painting && StandInFor(wanted) is { } standIn)
        {
            slot.LastUsed = painting;
            slot = standIn;
        }

        slot.LastUsed = painting;
        if (slot.Image is null)
        {
            DropOutdatedRasters();
            slot.Image = Rasterise(wanted);
        }

        return (slot.Image, slot.Shape);
    }

    internal SKImage Rasterise(RasterShape shape)
    {
        if (TakeRasterAhead(shape) is { } early)
        {
            return early;
        }

        var (width, height) = shape.Turns % 2 == 0 ? (shape.Width, shape.Height) : (shape.Height, shape.Width);
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Translate(width / 2f, height / 2f);
        canvas.RotateDegrees(90 * shape.Turns);
        canvas.Scale((float)shape.Width / Width, (float)shape.Height / Height);
        canvas.Translate(-Width / 2f, -Height / 2f);
        Fill(surface);
        return surface.Snapshot();
    }

    /// <summary>Draws the picture at its natural size.</summary>
    private protected abstract void Draw(SKCanvas canvas);

    /// <summary>Draws the picture on a raster whose canvas is already set to its natural size.</summary>
    private protected virtual void Fill(SKSurface raster) => Draw(raster.Canvas);

    /// <summary>A hint that the picture is about to be painted upright at a size, which it may start rasterising on another thread.</summary>
    internal virtual void RasteriseAhead(RasterShape shape)
    {
    }

    /// <summary>The raster begun by <see cref="RasteriseAhead"/> for this shape, if any, once it is done.</summary>
    private protected virtual SKImage? TakeRasterAhead(RasterShape shape) => null;

    private Slot SlotFor(RasterShape shape)
    {
        foreach (var slot in slots)
        {
            if (slot.Shape == shape)
            {
                return slot;
            }
        }

        slots.RemoveAll(static slot => slot.Image is null && slot.LastUsed < painting - 1);
        while ((slots.Count >= MaxRasters || Pixels() + shape.Pixels > MaxRasterPixels)
            && slots.MinBy(static slot => slot.LastUsed) is { } oldest && oldest.LastUsed < painting - 1)
        {
            oldest.Image?.Dispose();
            slots.Remove(oldest);
        }

        slots.Add(new Slot(shape, painting));
        return slots[^1];
    }

    private long Pixels()
    {
        var pixels = 0L;
        foreach (var slot in slots)
        {
            pixels += slot.Image is null ? 0 : slot.Shape.Pixels;
        }

        return pixels;
    }

    private void DropOutdatedRasters()
    {
        foreach (var slot in slots.FindAll(slot => slot.FirstAsked <= lastResize && slot.LastUsed < painting))
        {
            slot.Image?.Dispose();
            slots.Remove(slot);
        }
    }

    private Slot? StandInFor(RasterShape wanted) =>
        slots.Where(slot => slot.Image is not null && slot.Shape.CanStandInFor(wanted))
            .MinBy(slot => Math.Abs(slot.Shape.Width - wanted.Width));

    private sealed record Slot(RasterShape Shape, long FirstAsked)
    {
        public SKImage? Image { get; set; }

        public long LastUsed { get; set; }
    }
}
