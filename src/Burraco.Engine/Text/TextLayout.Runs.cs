using SkiaSharp;

namespace Burraco.Engine;

internal sealed partial class TextLayout
{
    /// <summary>How far the baseline lies under the middle of a line, so that capitals look centred.</summary>
    private const float BaselineDrop = 0.36f;

    /// <summary>The positioned glyphs, one run for each colour. They are made only when the text is first painted.</summary>
    /// <remarks>Plain loops: the first screen's title waits for this, and queries over these tuples cost milliseconds on first use.</remarks>
    public (SKTextBlob Glyphs, Color? Color)[] Runs => field ??= BuildRuns();

    /// <summary>A run for each colour, in the order in which the colours first appear.</summary>
    private (SKTextBlob, Color?)[] BuildRuns()
    {
        var placed = PlaceGlyphs();
        using var font = shaped.Typeface.At(FontSize);
        var runs = new List<(SKTextBlob, Color?)>(1);
        var taken = new bool[placed.Count];
        for (var first = 0; first < placed.Count; first++)
        {
            if (!taken[first])
            {
                runs.Add((BuildRun(placed, taken, first, font), placed[first].Color is { } color && markupShade > 0
                    ? Color.Lerp(color, new Color(0, 0, 0, color.A), markupShade)
                    : placed[first].Color));
            }
        }

        return [.. runs];
    }

    /// <summary>Takes, in their order, the glyphs of the first one's colour that no run holds yet.</summary>
    private static SKTextBlob BuildRun(List<PlacedGlyph> placed, bool[] taken, int first, SKFont font)
    {
        var color = placed[first].Color;
        var count = 0;
        for (var i = first; i < placed.Count; i++)
        {
            count += !taken[i] && placed[i].Color == color ? 1 : 0;
        }

        var ids = new ushort[count];
        var points = new SKPoint[count];
        for (int i = first, next = 0; next < count; i++)
        {
            if (!taken[i] && placed[i].Color == color)
            {
                taken[i] = true;
                ids[next] = placed[i].Id;
                points[next++] = new SKPoint(placed[i].At.X, placed[i].At.Y);
            }
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(ids, font, points);
        return builder.Build()!;
    }

    private List<PlacedGlyph> PlaceGlyphs()
    {
        var placed = new List<PlacedGlyph>(shaped.Glyphs.Length);
        var next = 0;
        for (var row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            var pen = new Vector2(LeftOf(line), MathF.Round((row + 0.5f) * LineHeight + BaselineDrop * FontSize));
            for (; next < shaped.Glyphs.Length && shaped.Glyphs[next].Character < line.End; next++)
            {
                var glyph = shaped.Glyphs[next];
                if (glyph.Character >= line.Start)
                {
                    placed.Add(new PlacedGlyph(glyph.Id, pen + glyph.Offset * FontSize, shaped.ColorAt(glyph.Character)));
                    pen.X += glyph.Advance * FontSize;
                }
            }

            if (line.IsCut)
            {
                placed.Add(new PlacedGlyph(shaped.Typeface.Shape("…")[0].Id, pen, null));
            }
        }

        return placed;
    }

    private readonly struct PlacedGlyph(ushort id, Vector2 at, Color? color)
    {
        public ushort Id { get; } = id;

        public Vector2 At { get; } = at;

        public Color? Color { get; } = color;
    }
}
