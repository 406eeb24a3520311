/*
 * Replays drawing commands onto a Skia canvas, either only inside given areas (Paint) or one by
 * one at the caller's say (PaintEach). Both first clear Blurred and call Texture.BeginPainting,
 * then pass commands to PaintOne, which culls and clips, and on to Draw, which sets the matrix and
 * picks a routine by the type of the subject. Brush and Pen configure and return one shared
 * SKPaint, so each result must be used before either is called again.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Burraco.Engine;

/// <summary>Turns drawing commands into pixels.</summary>
internal sealed partial class Renderer : IDisposable
{
    private static readonly Color ShadowColor = Color.Black.WithAlpha(0.3f);

    private readonly SKPaint paint = new();
    private readonly SKRegion region = new();

    /// <summary>Where a moving picture was drawn from a raster of another size; the next painting sharpens it.</summary>
    public Damage Blurred { get; } = new();

    /// <summary>Paints, within <paramref name="areas"/>, rectangles of whole window pixels, the commands that touch them.</summary>
    public void Paint(SKCanvas canvas, ReadOnlySpan<DrawCommand> commands, in Matrix3x2 view, List<SKRectI> areas)
    {
        // Comes before the early return, so a call with no areas still forgets the blurred places
        // of the last painting.
        Blurred.Clear();
        Texture.BeginPainting();
        if (areas.Count == 0)
        {
            return;
        }

        // The region is reused between calls and would otherwise still hold the last painting's
        // areas.
        region.SetEmpty();
        var bounds = SKRectI.Empty;
        foreach (var area in CollectionsMarshal.AsSpan(areas))
        {
            region.Op(area, SKRegionOperation.Union);
            // The first area is taken as it is: a union with the empty rectangle at the origin
            // would stretch 10..20 to 0..20.
            bounds = bounds.IsEmpty ? area : SKRectI.Union(bounds, area);
        }

        canvas.Save();
        // A region clips in device pixels whatever the matrix, so it still holds after Draw sets
        // one for each command.
        canvas.ClipRegion(region);
        var whole = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
        foreach (ref readonly var command in commands)
        {
            var touched = command.Bounds.Transform(view);
            // A single area equals the bounds that PaintOne tests anyway. With several, a command
            // may lie in a gap between them, so the region itself is asked. Rounding outwards,
            // 10.2..19.5 to 10..20, counts partly covered pixels.
            if (areas.Count == 1 || region.Intersects(SKRectI.Ceiling(touched.ToSkia(), outwards: true)))
            {
                PaintOne(canvas, command, view, whole);
            }
        }

        canvas.Restore();
    }

    /// <summary>
    /// Paints the commands in order at one pixel per screen pixel, first asking of each whether it is to be painted, so that the
    /// caller can look at what lies under it at that moment.
    /// </summary>
    public void PaintEach(SKCanvas canvas, ReadOnlySpan<DrawCommand> commands, Rect area, Func<int, bool> paints)
    {
        Blurred.Clear();
        Texture.BeginPainting();
        for (var i = 0; i < commands.Length; i++)
        {
            // Asked only after all lower commands are drawn or refused, and also for commands that
            // PaintOne then culls.
            if (paints(i))
            {
                PaintOne(canvas, commands[i], Matrix3x2.Identity, area);
            }
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        region.Dispose();
    }

    private void PaintOne(SKCanvas canvas, in DrawCommand command, in Matrix3x2 view, Rect area)
    {
        var bounds = command.Bounds.Transform(view);
        if (command.Bounds.IsEmpty || !bounds.Overlaps(area))
        {
            return;
        }

        // Clips can only shrink, so each command needs its own save and restore; this also undoes
        // the matrix set in Draw.
        canvas.Save();
        canvas.ClipRect(command.Clip.Transform(view).Intersect(area).ToSkia());

        // Whatever strayed beyond the bounds, as a tower of accents does, would never be painted over again.
        canvas.ClipRect(SKRectI.Ceiling(bounds.ToSkia(), outwards: true));
        // Vectors are rows here, so the command's own transform applies first and the view second.
        Draw(canvas, command, command.Transform * view);
        canvas.Restore();
    }

    private void Draw(SKCanvas canvas, in DrawCommand command, in Matrix3x2 toPixels)
    {
        // Replaces the canvas matrix instead of adding to it, so toPixels must be the complete
        // mapping; clips already set stay where they are.
        canvas.SetMatrix(toPixels.ToSkia());
        switch (command.Subject)
        {
            case Texture texture:
                DrawPicture(canvas, command, texture, toPixels);
                break;
            case MeshDraw mesh:
                DrawMesh(canvas, command, mesh, toPixels);
                break;
            case BoxStyle style:
                DrawBox(canvas, command.Rect, style, command.Color);
                break;
            case TextLayout text:
                DrawText(canvas, command, text);
                break;
            // Any other subject, null included, is drawn as an arc.
            default:
                DrawArc(canvas, command);
                break;
        }
    }

    private SKPaint Brush(Color color)
    {
        // Drops the shader, mask filter and stroke of the last use; it also clears antialiasing,
        // so it must come first.
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.ToSkia();
        return paint;
    }

    private SKPaint Pen(Color color, float width)
    {
        Brush(color).IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }

    private void DrawBox(SKCanvas canvas, Rect rect, BoxStyle style, Color tint)
    {
        // Corners are capped at half the shorter side: a 100 by 20 box with radius 30 gets 10.
        var radius = Math.Min(style.Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (style.Shadow > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.Shadow / 2);
            Brush(ShadowColor * tint).MaskFilter = blur;
            canvas.DrawRoundRect(rect.Offset(new Vector2(0, style.Shadow / 2)).ToSkia(), radius, radius, paint);
        }

        if (style.FillBottom is { } bottom)
        {
            SKColor[] colors = [(style.Fill * tint).ToSkia(), (bottom * tint).ToSkia()];
            using var gradient = SKShader.CreateLinearGradient(new(0, rect.Y), new(0, rect.Bottom), colors, SKShaderTileMode.Clamp);
            // The paint's alpha scales the shader's, and the tint is already in both colours, so
            // opaque white leaves the gradient as it is.
            Brush(Color.White).Shader = gradient;
            canvas.DrawRoundRect(rect.ToSkia(), radius, radius, paint);
        }
        else if (style.Fill.A > 0)
        {
            canvas.DrawRoundRect(rect.ToSkia(), radius, radius, Brush(style.Fill * tint));
        }

        if (style.BorderWidth > 0)
        {
            // A stroke straddles its path, so the path moves in by half the width to keep the
            // border inside the box: width 4 and radius 10 give inset 2 and radius 8.
            var inner = Math.Max(0, radius - style.BorderWidth / 2);
            canvas.DrawRoundRect(rect.Inflate(-style.BorderWidth / 2).ToSkia(), inner, inner, Pen(style.Border * tint, style.BorderWidth));
        }
    }

    private void DrawText(SKCanvas canvas, in DrawCommand command, TextLayout text)
    {
        foreach (var run in text.Runs)
        {
            // A run's own colour takes the command's alpha, so coloured words fade with the rest.
            canvas.DrawText(run.Glyphs, command.Rect.X, command.Rect.Y, Brush(run.Color?.WithAlpha(command.Color.A) ?? command.Color));
        }
    }

    private void DrawArc(SKCanvas canvas, in DrawCommand command)
    {
        // Radius serves as the stroke's width: with 10 in a 100 wide rectangle the path is 90 wide
        // and the ring's outer edge touches the rectangle.
        var circle = command.Rect.Inflate(-command.Radius / 2).ToSkia();
        // Starts at twelve o'clock and runs clockwise; a sweep of 0.25 ends at three o'clock.
        canvas.DrawArc(circle, -90, 360 * command.Sweep, useCenter: false, Pen(command.Color, command.Radius));
    }
}
