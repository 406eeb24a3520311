/*
 * Guards the committed SVG files: one test compares them with the generator's output, the other
 * renders each file found on disk.
 */
using SkiaSharp;
using Svg.Skia;

namespace Burraco.Art.Tests;

/// <summary>Checks the picture files that are committed under <c>assets</c>.</summary>
public sealed class PictureTests
{
    /// <summary>
    /// Climbs four levels from the test's output folder, so a change in that folder's depth breaks
    /// the path.
    /// </summary>
    private static readonly string Assets = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../assets"));

    [Fact]
    public void GeneratedFilesAreWhatTheGeneratorWrites()
    {
        var stale = Gallery.All().Where(picture => File.ReadAllText(Path.Combine(Assets, picture.Path + ".svg")) != picture.ToSvg());

        Assert.Empty(stale.Select(picture => $"{picture.Path} needs ./dev art"));
    }

    [Fact]
    public void EveryPictureDrawsSomethingAndHoldsNoTextElement()
    {
        var files = Directory.GetFiles(Assets, "*.svg", SearchOption.AllDirectories);

        // An empty folder would otherwise pass the next check.
        Assert.NotEmpty(files);
        Assert.DoesNotContain(files, file => File.ReadAllText(file).Contains("<text") || IsBlank(file));
    }

    private static bool IsBlank(string file)
    {
        const int side = 32;
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(side, side);
        using var canvas = new SKCanvas(bitmap);
        var picture = svg.Load(file)!;
        canvas.Clear();
        // Each axis has its own scale, so the whole picture fits the bitmap: 64 by 128 shrinks by
        // 0.5 and 0.25.
        canvas.Scale(side / picture.CullRect.Width, side / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap.Pixels.All(pixel => pixel.Alpha == 0);
    }
}
