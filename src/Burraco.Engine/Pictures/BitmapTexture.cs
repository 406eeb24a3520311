using SkiaSharp;

namespace Burraco.Engine;

/// <summary>A decoded PNG or JPEG.</summary>
internal sealed class BitmapTexture : Texture
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKImage image;
    private readonly long bytes;
    private readonly int turns;

    /// <param name="turns">The clockwise quarter turns that set the image upright.</param>
    public BitmapTexture(string name, SKImage image, int turns = 0)
        : base(name, turns % 2 == 0 ? image.Width : image.Height, turns % 2 == 0 ? image.Height : image.Width)
    {
        (this.image, this.turns, bytes) = (image, turns, image.Info.BytesSize64);

        // The collector sees only a tiny object, and would let the pixels of discarded pictures pile up.
        GC.AddMemoryPressure(bytes);
    }

    ~BitmapTexture() => GC.RemoveMemoryPressure(bytes);

    internal override bool IsScalable => false;

    private protected override bool IsOpaque => image.AlphaType == SKAlphaType.Opaque;

    private protected override void Draw(SKCanvas canvas)
    {
        canvas.Translate(Width / 2f, Height / 2f);
        canvas.RotateDegrees(90 * turns);
        canvas.DrawImage(image, -image.Width / 2f, -image.Height / 2f, Sampling);
    }
}
