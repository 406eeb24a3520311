using SkiaSharp;

namespace Burraco.Engine;

/// <summary>Loads the game's own pictures by path, and decodes and encodes those that come from outside.</summary>
public static class Pictures
{
    /// <summary>The side of the picture that stands for bytes that could not be decoded.</summary>
    public const int PlaceholderSide = 8;

    /// <summary>Shipped pictures never change, so they are kept for the life of the process.</summary>
    private static readonly Dictionary<(string Folder, string Path), Texture> Shipped = [];

    public static Texture Placeholder => field ??= CreatePlaceholder();

    /// <summary>Loads the SVG reader on another thread. That takes a tenth of a second, which can pass while the window opens.</summary>
    public static void WarmUp() => SvgTexture.WarmUp();

    /// <summary>True once <see cref="WarmUp"/> is over, so that a picture drawn now does not hold up the frame to wait for it.</summary>
    public static bool IsWarm => SvgTexture.IsWarm;

    /// <summary>The shipped picture at a path without extension, such as "Icons/gear". A missing one is logged as an error.</summary>
    public static Texture Get(string path)
    {
        if (Find(path) is { } texture)
        {
            return texture;
        }

        Log.Error($"Missing picture {path}");
        return Placeholder;
    }

    /// <summary>The shipped picture at a path, or null when there is none.</summary>
    public static Texture? Find(string path)
    {
        var key = (App.Folders.Assets, path);
        if (!Shipped.TryGetValue(key, out var texture) && Open(key.Assets, path) is { } opened)
        {
            Shipped[key] = texture = opened;
        }

        return texture;
    }

    /// <summary>Decodes a PNG or JPEG. Anything else, damaged or oversized, gives the <see cref="Placeholder"/>.</summary>
    public static Texture Decode(ReadOnlySpan<byte> bytes, string name = "")
    {
        if (bytes.IsEmpty || bytes.Length > SizeLimits.PictureBytes)
        {
            return Placeholder;
        }

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || !SizeLimits.AllowsPicture(codec.Info.Width, codec.Info.Height))
        {
            return Placeholder;
        }

        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return Placeholder;
        }

        // The image shares the pixels of an immutable bitmap instead of copying them.
        bitmap.SetImmutable();
        return new BitmapTexture(name, SKImage.FromBitmap(bitmap), TurnsToUpright(codec.EncodedOrigin));
    }

    public static byte[] EncodeJpeg(Texture texture, int width, int height, int quality = 85) =>
        Encode(texture, width, height, SKEncodedImageFormat.Jpeg, quality);

    public static byte[] EncodePng(Texture texture) => Encode(texture, texture.Width, texture.Height, SKEncodedImageFormat.Png, 100);

    /// <summary>A gradient through the given colours, from the centre to the corners of whatever it is stretched over.</summary>
    public static Texture Glow(params Color[] colors) => new GlowTexture(colors);

    /// <summary>A camera stores a photo as its sensor lay, and only notes which way is up.</summary>
    private static int TurnsToUpright(SKEncodedOrigin origin) => origin switch
    {
        SKEncodedOrigin.RightTop => 1,
        SKEncodedOrigin.BottomRight => 2,
        SKEncodedOrigin.LeftBottom => 3,
        _ => 0,
    };

    private static byte[] Encode(Texture texture, int width, int height, SKEncodedImageFormat format, int quality)
    {
        using var image = texture.Rasterise(RasterShape.Of(new Vector2(width, height), turns: 0));
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    private static Texture? Open(string folder, string path) =>
        !SafePath.TryCombine(folder, path, out var stem) ? null
        : File.Exists(stem + ".svg") ? SvgTexture.Open(path, stem + ".svg")
        : File.Exists(stem + ".png") ? PngFileTexture.Open(path, stem + ".png")
        : null;

    private static BitmapTexture CreatePlaceholder()
    {
        using var surface = SKSurface.Create(new SKImageInfo(PlaceholderSide, PlaceholderSide));
        surface.Canvas.Clear(SKColors.Gray);
        return new BitmapTexture("placeholder", surface.Snapshot());
    }
}
