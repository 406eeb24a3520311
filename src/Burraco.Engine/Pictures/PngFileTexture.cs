using SkiaSharp;

namespace Burraco.Engine;

/// <summary>A PNG among the game's own assets. It is decoded whenever a size is rasterised, so only the sizes in use take memory.</summary>
internal sealed class PngFileTexture : Texture
{
    /// <summary>Down to this scale plain filtering misses no pixel, and is sharper and quicker than building mipmaps.</summary>
    private const float MipmapScale = 0.5f;

    private readonly string file;

    private PngFileTexture(string name, string file, SKImageInfo info) : base(name, info.Width, info.Height) => this.file = file;

    internal override bool IsScalable => false;

    public static PngFileTexture Open(string name, string file) =>
        SKBitmap.DecodeBounds(file) is { IsEmpty: false } info ? new PngFileTexture(name, file, info) : throw Unreadable(name);

    private protected override void Draw(SKCanvas canvas)
    {
        using var bitmap = SKBitmap.Decode(file) ?? throw Unreadable(Name);
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        var scale = canvas.TotalMatrix.MapVector(1, 0).Length;
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, scale < MipmapScale ? SKMipmapMode.Linear : default));
    }

    private static InvalidDataException Unreadable(string name) => new($"The picture {name} cannot be read.");
}
