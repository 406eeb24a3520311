using SkiaSharp;
using Svg.Skia;

namespace Burraco.Art;

/// <summary>Lays pictures out in rows on the felt, drawn by the library the game uses, so that they can be judged together.</summary>
public static class ContactSheet
{
    private const int Width = 1800;
    private const int Gap = 12;

    /// <summary>Writes a PNG of the pictures whose path under <paramref name="assets"/> starts with one of the prefixes.</summary>
    public static void Write(string assets, IEnumerable<string> prefixes, float scale, string output)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Width, short.MaxValue));
        var height = DrawRows(canvas, prefixes.SelectMany(prefix => Find(assets, prefix)), scale);
        using var rows = recorder.EndRecording();

        using var surface = SKSurface.Create(new SKImageInfo(Width, height));
        surface.Canvas.Clear(SKColor.Parse(Palette.Felt));
        surface.Canvas.DrawPicture(rows);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(output, png.ToArray());
    }

    // Shorter names first, so that 2 comes before 10.
    private static IEnumerable<string> Find(string assets, string prefix) =>
        Directory.EnumerateFiles(assets, "*.svg", SearchOption.AllDirectories)
            .Where(file => Path.GetRelativePath(assets, file).Replace('\\', '/').StartsWith(prefix, StringComparison.Ordinal))
            .OrderBy(Path.GetDirectoryName, StringComparer.Ordinal)
            .ThenBy(file => file.Length)
            .ThenBy(file => file, StringComparer.Ordinal);

    private static int DrawRows(SKCanvas canvas, IEnumerable<string> files, float scale)
    {
        int x = Gap, y = Gap, bottom = Gap;
        foreach (var file in files)
        {
            using var svg = new SKSvg();
            var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a picture.");
            var width = (int)MathF.Ceiling(picture.CullRect.Width * scale);
            if (x + width > Width)
            {
                (x, y) = (Gap, bottom);
            }

            canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(scale, scale, x, y));
            x += width + Gap;
            bottom = Math.Max(bottom, y + (int)MathF.Ceiling(picture.CullRect.Height * scale) + Gap);
        }

        return bottom;
    }
}
