using Burraco.Engine;
using SkiaSharp;

namespace Burraco.Fuzz;

/// <summary>Pictures as the game opens them: raster ones through the decoder's size gate, vector ones from a file.</summary>
internal static class PictureTargets
{
    private const int Raster = 0;

    // Rasterised small, whatever size the picture states: the target is the reading, not the filling of pixels.
    private const int Side = 32;

    private static readonly Lazy<string> File = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("burraco-fuzz-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        return Path.Combine(folder, "picture.svg");
    });

    public static FuzzTarget Pictures { get; } = new("pictures", Run, Seeds, SvgTexture.WarmUp);

    private static void Run(byte[] input)
    {
        var (choice, rest) = FuzzTargets.Split(input, 2);
        if (choice == Raster)
        {
            _ = Burraco.Engine.Pictures.Decode(rest, "fuzz");
            return;
        }

        System.IO.File.WriteAllBytes(File.Value, rest);
        try
        {
            using var image = SvgTexture.Open("fuzz", File.Value).Rasterise(new RasterShape(Side, Side, 0));
        }
        catch (InvalidDataException)
        {
            // What the game gives for a picture that it cannot read.
        }
    }

    private static IEnumerable<(string, byte[])> Seeds()
    {
        using var bitmap = new SKBitmap(3, 2);
        bitmap.Erase(new SKColor(200, 30, 60, 128));
        using var image = SKImage.FromBitmap(bitmap);
        var texture = Burraco.Engine.Pictures.Decode(image.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        yield return ("png", FuzzTargets.Choose(Raster, Burraco.Engine.Pictures.EncodePng(texture)));
        yield return ("jpeg", FuzzTargets.Choose(Raster, Burraco.Engine.Pictures.EncodeJpeg(texture, 3, 2)));
        yield return ("svg", FuzzTargets.Choose(1, """
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="4" height="4" fill="#F00"/><path d="M0 0h8v8z" fill="#FFF"/></svg>
            """u8));
    }
}
