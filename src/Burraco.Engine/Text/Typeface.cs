using HarfBuzzSharp;
using SkiaSharp;

namespace Burraco.Engine;

/// <summary>One weight of the font, and the shaping that turns characters into kerned glyphs.</summary>
internal sealed class Typeface
{
    /// <summary>Each weight is loaded once, on whichever thread asks first.</summary>
    private static readonly Lazy<Typeface>[] Loaded = [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Typeface>(() => new(weight)))];

    /// <summary>Without ligatures every character has its own glyph, so a caret can stand between any two.</summary>
    private static readonly Feature[] NoLigatures = [new(new Tag('l', 'i', 'g', 'a'), 0)];

    private readonly SKTypeface outlines;
    private readonly Font shaper;
    private readonly float unitsPerEm;
    private readonly HarfBuzzSharp.Buffer buffer = new();

    private Typeface(FontWeight weight)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
        outlines = SKTypeface.FromFile(file) ?? throw new FileNotFoundException("A font is missing.", file);
        using var blob = Blob.FromFile(file);
        using var face = new Face(blob, 0);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
    }

    public static Typeface Of(FontWeight weight) => Loaded[(int)weight].Value;

    /// <summary>Loads every weight on other threads. A weight that is asked for meanwhile waits for its own loading only.</summary>
    public static void Preload() => Preloading.Task = Task.Factory.StartNew(
        static () => Parallel.ForEach(Loaded, static weight => _ = weight.Value),
        CancellationToken.None,
        TaskCreationOptions.LongRunning,
        TaskScheduler.Default);

    /// <summary>Waits for <see cref="Preload"/>: a process must not end while one of its threads is inside the font library.</summary>
    public static void AwaitPreload() => Preloading.Task.Wait();

    public SKFont At(float size) =>
        new(outlines, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>The glyphs of a text in its own order, measured for a font size of 1.</summary>
    public Glyph[] Shape(string text)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text);
        buffer.Direction = Direction.LeftToRight;
        buffer.Script = Script.Latin;
        shaper.Shape(buffer, NoLigatures);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / unitsPerEm;
            glyphs[i] = new Glyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, positions[i].XAdvance / unitsPerEm, offset);
        }

        return glyphs;
    }

    /// <summary>Kept apart, so that the caller who starts the preload does not set up the font's own statics, which load the
    /// shaping library: the thread that loads the weights does.</summary>
    private static class Preloading
    {
        public static Task Task { get; set; } = Task.CompletedTask;
    }
}
