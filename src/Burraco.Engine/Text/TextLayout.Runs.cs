using SkiaSharp;

namespace Burraco.Engine;

internal sealed partial class TextLayout
{
    /// <summary>How far the baseline lies under the middle of a line, so that capitals look centred.</summary>
    private const float BaselineDrop = 0.36f;

    /// <summary>The positioned glyphs, one run for each colour. They are made only when the text is first painted.</summary>
    public (SKTextBlob Glyphs, Color? Color)[] Runs => field ??= BuildRuns();

    private (SKTextBlob, Color?)[] BuildRuns()
    {
        using var font = shaped.Typeface.At(FontSize);
        return [.. PlaceGlyphs().GroupBy(glyph => glyph.Color).Select(run =>
        {
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([.. run.Select(glyph => glyph.Id)], font,
                [.. run.Select(glyph => new SKPoint(glyph.At.X, glyph.At.Y))]);
            return (builder.Build()!, run.Key);
        })];
    }

    private IEnumerable<(ushort Id, Vector2 At, Color? Color)> PlaceGlyphs()
    {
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
                    yield return (glyph.Id, pen + glyph.Offset * FontSize, shaped.ColorAt(glyph.Character));
                    pen.X += glyph.Advance * FontSize;
                }
            }

            if (line.IsCut)
            {
                yield return (shaped.Typeface.Shape("…")[0].Id, pen, null);
            }
        }
    }
}
