using SkiaSharp;

namespace Burraco.Engine;

/// <summary>An opaque gradient from the centre to the corners.</summary>
internal sealed class GlowTexture(Color[] colors) : Texture("glow", Side, Side)
{
    private const int Side = 256;

    /// <summary>The dither's pattern repeats every eight rows, so bands that start on such a row join without a seam.</summary>
    private const int DitherRows = 8;

    /// <summary>Fewer rows than this are drawn quicker than they are handed out.</summary>
    private const int LeastBandRows = 8 * DitherRows;

    private const int MostBands = 8;

    /// <summary>Drawn on other threads while the first frame is stepped, and handed over when that frame is painted.</summary>
    private (int Width, int Height, Task<SKImage> Image)? ahead;

    private protected override bool IsOpaque => true;

    internal override void RasteriseAhead(RasterShape shape)
    {
        if (shape.Turns != 0 || ahead is { } started && (started.Width, started.Height) == (shape.Width, shape.Height))
        {
            return;
        }

        ahead = (shape.Width, shape.Height, Task.Run(() =>
        {
            var info = new SKImageInfo(shape.Width, shape.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
            using var raster = SKSurface.Create(info);

            // As the raster that it stands in for is set up, so that not a pixel differs.
            raster.Canvas.Translate(shape.Width / 2f, shape.Height / 2f);
            raster.Canvas.Scale((float)shape.Width / Side, (float)shape.Height / Side);
            raster.Canvas.Translate(-Side / 2f, -Side / 2f);
            FillInBands(raster);
            return raster.Snapshot();
        }));
    }

    private protected override void Draw(SKCanvas canvas)
    {
        var center = new SKPoint(Side / 2f, Side / 2f);
        using var shader = SKShader.CreateRadialGradient(center, center.Length, [.. colors.Select(color => color.ToSkia())],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(paint);
    }

    private protected override void Fill(SKSurface raster) => FillInBands(raster);

    private protected override SKImage? TakeRasterAhead(RasterShape shape)
    {
        var early = ahead;
        ahead = null;
        return early is { } drawn && (drawn.Width, drawn.Height, shape.Turns) == (shape.Width, shape.Height, 0)
            ? drawn.Image.GetAwaiter().GetResult()
            : null;
    }

    /// <summary>
    /// A gradient over the whole window costs a large share of the first frame on the processor, so its bands of rows are drawn on
    /// several cores at once, each straight into its part of the raster.
    /// </summary>
    private void FillInBands(SKSurface raster)
    {
        using var pixels = raster.PeekPixels();
        var bands = Math.Min(Math.Min(Environment.ProcessorCount, MostBands), pixels?.Height / LeastBandRows ?? 0);
        if (pixels is null || bands < 2)
        {
            Draw(raster.Canvas);
            return;
        }

        var rows = (pixels.Height + bands - 1) / bands;
        rows = (rows + DitherRows - 1) / DitherRows * DitherRows;
        var matrix = raster.Canvas.TotalMatrix;
        var (start, rowBytes) = (pixels.GetPixels(), pixels.RowBytes);
        Parallel.For(0, (pixels.Height + rows - 1) / rows, band =>
        {
            var top = band * rows;
            var info = pixels.Info.WithSize(pixels.Width, Math.Min(rows, pixels.Height - top));
            using var part = SKSurface.Create(info, start + (top * rowBytes), rowBytes);
            part.Canvas.SetMatrix(SKMatrix.Concat(SKMatrix.CreateTranslation(0, -top), matrix));
            Draw(part.Canvas);
        });
    }
}
