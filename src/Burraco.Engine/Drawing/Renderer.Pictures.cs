using SkiaSharp;

namespace Burraco.Engine;

internal sealed partial class Renderer
{
    private const float AlignmentTolerance = 1e-3f;

    /// <summary>The largest raster kept of a mesh: a layer of tiles twice the screen's size, at one pixel to a screen pixel.</summary>
    private const long MaxMeshRasterPixels = 1 << 22;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>How many clockwise quarter turns a transform makes, or null when it also slants or mirrors.</summary>
    private static int? QuarterTurns(in Matrix3x2 m) =>
        m.GetDeterminant() <= 0 ? null
        : Math.Abs(m.M12) + Math.Abs(m.M21) < AlignmentTolerance ? (m.M11 > 0 ? 0 : 2)
        : Math.Abs(m.M11) + Math.Abs(m.M22) < AlignmentTolerance ? (m.M12 > 0 ? 1 : 3)
        : null;

    private static void Mask(SKCanvas canvas, in DrawCommand command)
    {
        if (command.Radius > 0)
        {
            using var corners = new SKRoundRect(command.Rect.ToSkia(), command.Radius);
            canvas.ClipRoundRect(corners, antialias: true);
        }

        if (command.Sweep < 1)
        {
            var center = command.Rect.Center;
            using var builder = new SKPathBuilder();
            builder.MoveTo(center.X, center.Y);
            builder.ArcTo(Rect.Around(center, new Vector2(command.Rect.Size.Length())).ToSkia(), -90, 360 * command.Sweep, false);
            using var sector = builder.Detach();
            canvas.ClipPath(sector, antialias: true);
        }
    }

    private void DrawPicture(SKCanvas canvas, in DrawCommand command, Texture texture, in Matrix3x2 toPixels)
    {
        Mask(canvas, command);
        var turns = command.Source == Rect.Unit ? QuarterTurns(toPixels) : null;
        var pixels = command.Rect.Size * new Vector2(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22));
        var whole = pixels / Vector2.Abs(command.Source.Size);

        // What is resampled as it is drawn gains nothing from enlarged pixels, and a sheet of them is huge on a large display.
        var wanted = RasterShape.Of(turns is null && !texture.IsScalable ? Vector2.Min(whole, texture.Size) : whole, turns ?? 0);
        var (image, shape) = texture.Raster(wanted);
        if (shape != wanted)
        {
            Blurred.Add(command.Bounds);
        }

        var tint = command.Color.WithAlpha(1);
        using var filter = tint == Color.White ? null : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        Brush(command.Color).ColorFilter = filter;

        if (turns is null)
        {
            DrawResampled(canvas, command, image);
        }
        else
        {
            DrawAligned(canvas, command.Rect.Transform(toPixels), image);
        }
    }

    /// <summary>Copies the raster onto whole pixels, which is both sharp and twenty times cheaper than resampling it.</summary>
    private void DrawAligned(SKCanvas canvas, Rect target, SKImage image)
    {
        canvas.ResetMatrix();
        paint.IsAntialias = false;
        if (Math.Abs(image.Width - target.Width) <= 1 && Math.Abs(image.Height - target.Height) <= 1)
        {
            canvas.DrawImage(image, MathF.Round(target.X), MathF.Round(target.Y), Exact, paint);
        }
        else
        {
            canvas.DrawImage(image, target.ToSkia(), Smooth, paint);
        }
    }

    private void DrawResampled(SKCanvas canvas, in DrawCommand command, SKImage image)
    {
        var (rect, source) = (command.Rect, command.Source);
        canvas.Scale(Math.Sign(source.Width), Math.Sign(source.Height), rect.Center.X, rect.Center.Y);
        var part = new SKRect(source.X * image.Width, source.Y * image.Height, source.Right * image.Width, source.Bottom * image.Height);

        // Smoothed edges would leave seams between the slices of one picture.
        paint.IsAntialias = source == Rect.Unit;
        canvas.DrawImage(image, part.Standardized, rect.ToSkia(), Smooth, paint);
    }

    /// <summary>
    /// Draws triangles of a raster at the size the picture is shown: the texture points address the unit square, which the shader
    /// stretches over the raster, so one copy of the corners serves any raster.
    /// </summary>
    private void DrawMesh(SKCanvas canvas, in DrawCommand command, MeshDraw mesh, in Matrix3x2 toPixels)
    {
        var texture = mesh.Texture;
        var scale = MathF.Max(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22));
        var (image, _) = texture.Raster(RasterShape.Of(texture.IsScalable ? texture.Size * scale : texture.Size, 0));
        var toUnit = SKMatrix.CreateScale(1f / image.Width, 1f / image.Height);
        var sampling = mesh.Nearest ? Exact : Smooth;
        using var shader = SKShader.CreateImage(image, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, toUnit);

        var tint = command.Color.WithAlpha(1);
        using var filter = tint == Color.White ? null : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        Brush(Color.White.WithAlpha(command.Color.A));
        (paint.IsAntialias, paint.ColorFilter) = (false, filter);

        // The processor fills triangles through a shader at a third of the speed at which it copies upright pictures; the card
        // takes a raster as one texture, where it would be given the corners anew in every frame.
        var upright = QuarterTurns(toPixels) == 0 ? mesh.Rectangles : null;
        if (upright is not null && !mesh.HasColors && CachedRaster(mesh, command.Rect, toPixels, image, upright, sampling) is { } cached)
        {
            canvas.DrawImage(cached, command.Rect.ToSkia(), Exact, paint);
        }
        else if (upright is not null && canvas.Context is null)
        {
            DrawRectangles(canvas, image, upright, sampling, tint);
        }
        else
        {
            paint.Shader = shader;
            canvas.DrawVertices(mesh.Vertices, SKBlendMode.Modulate, paint);
        }

        (paint.Shader, paint.ColorFilter) = (null, null);
    }

    /// <summary>
    /// A mesh of uncoloured rectangles painted unchanged a second time at the same scale, such as a layer of tiles, is copied
    /// whole from a raster of its own from then on: one copy costs less than a copy of each of thousands of tiles.
    /// </summary>
    private SKImage? CachedRaster(MeshDraw mesh, Rect rect, in Matrix3x2 toPixels, SKImage texture, MeshRectangle[] rectangles, SKSamplingOptions sampling)
    {
        var scale = new Vector2(toPixels.M11, toPixels.M22);
        if (mesh.Raster is { } cached && mesh.RasterScale == scale && mesh.RasterSource == texture)
        {
            return cached;
        }

        var (width, height) = ((int)MathF.Ceiling(rect.Width * scale.X), (int)MathF.Ceiling(rect.Height * scale.Y));
        if (!mesh.NotePainting(scale, texture) || (long)width * height > MaxMeshRasterPixels || width <= 0 || height <= 0)
        {
            return null;
        }

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(scale.X, scale.Y);
        surface.Canvas.Translate(-rect.X, -rect.Y);
        var (filter, color) = (paint.ColorFilter, paint.Color);
        (paint.ColorFilter, paint.Color) = (null, SKColors.White);
        DrawRectangles(surface.Canvas, texture, rectangles, sampling, Color.White);
        (paint.ColorFilter, paint.Color) = (filter, color);
        return mesh.KeepRaster(surface.Snapshot(), scale, texture);
    }

    private void DrawRectangles(SKCanvas canvas, SKImage image, MeshRectangle[] rectangles, SKSamplingOptions sampling, Color tint)
    {
        var size = new Vector2(image.Width, image.Height);
        var (plain, alpha) = (paint.ColorFilter, paint.Color.Alpha / 255f);
        foreach (var rectangle in rectangles)
        {
            var target = rectangle.Target.ToSkia();
            if (canvas.QuickReject(target))
            {
                continue;
            }

            using var shade = rectangle.Color == Color.White ? null
                : SKColorFilter.CreateBlendMode((rectangle.Color * tint).WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
            paint.ColorFilter = shade ?? plain;
            paint.Color = Color.White.WithAlpha(alpha * rectangle.Color.A).ToSkia();
            var source = rectangle.Source;
            var part = new SKRect(source.X * size.X, source.Y * size.Y, source.Right * size.X, source.Bottom * size.Y);
            canvas.DrawImage(image, part, target, sampling, paint);
        }
    }
}
