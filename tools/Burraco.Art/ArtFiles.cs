using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Burraco.Art;

/// <summary>
/// How the art tools put what they draw into the checkout: a file is written only when its bytes change, so that a run with nothing
/// new leaves the checkout as it was, and reports what it did write.
/// </summary>
internal static class ArtFiles
{
    /// <summary>Writes the bytes unless the file holds them already, and then adds <paramref name="name"/> to what changed.</summary>
    public static void Update(List<string> changed, string file, byte[] bytes, string name)
    {
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
            changed.Add(name);
        }
    }

    /// <summary>The same for a text, kept as UTF-8 without a byte order mark.</summary>
    public static void Update(List<string> changed, string file, string text, string name) =>
        Update(changed, file, Encoding.UTF8.GetBytes(text), name);

    /// <summary>An SVG body drawn at its own size on a clear ground, as an unfiltered PNG.</summary>
    public static byte[] Png(int width, int height, string body)
    {
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{body}</svg>""";
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var reader = new SKSvg();
        surface.Canvas.DrawPicture(reader.FromSvg(svg));
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, zLibLevel: 9))!;
        return png.ToArray();
    }
}
