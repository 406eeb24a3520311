using SkiaSharp;

namespace Burraco.Engine;

/// <summary>A decoded PNG or JPEG.</summary>
internal sealed class BitmapTexture(string name, SKImage image) : Texture(name, image.Width, image.Height)
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private protected override bool IsOpaque => image.AlphaType == SKAlphaType.Opaque;

    private protected override void Draw(SKCanvas canvas) => canvas.DrawImage(image, 0, 0, Sampling);
}
