namespace Burraco.Engine;

/// <summary>The pixel size at which a texture is rasterised, and the clockwise quarter turns applied afterwards.</summary>
internal readonly record struct RasterShape(int Width, int Height, int Turns)
{
    private const int MaxSide = 4096;
    private const float MaxStandInRatio = 1.6f;

    public long Pixels => (long)Width * Height;

    public static RasterShape Of(Vector2 pixels, int turns) => new(Side(pixels.X), Side(pixels.Y), turns);

    /// <summary>Whether this raster, resampled, passes for the other while it moves.</summary>
    public bool CanStandInFor(RasterShape other) => Turns == other.Turns && other.Width <= Width * MaxStandInRatio;

    private static int Side(float pixels) => (int)Math.Clamp(MathF.Round(pixels), 1, MaxSide);
}
