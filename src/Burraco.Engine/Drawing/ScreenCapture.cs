using System.Runtime.InteropServices;
using SkiaSharp;

namespace Burraco.Engine;

/// <summary>A picture of the screen at one pixel per screen pixel: red, green, blue and alpha bytes a pixel, rows from the top.</summary>
public sealed class ScreenCapture
{
    private const int Channels = 4;

    public ScreenCapture(int width, int height, byte[] rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * Channels, nameof(rgba));
        (Width, Height, Rgba) = (width, height, rgba);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Not premultiplied: a pixel keeps its colour whatever its alpha.</summary>
    public byte[] Rgba { get; }

    public Color PixelAt(int x, int y)
    {
        var at = (y * Width + x) * Channels;
        return new Color(Rgba[at] / 255f, Rgba[at + 1] / 255f, Rgba[at + 2] / 255f, Rgba[at + 3] / 255f);
    }

    public byte[] EncodePng()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Marshal.Copy(Rgba, 0, bitmap.GetPixels(), Rgba.Length);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1))!;
        return png.ToArray();
    }
}
