/*
 * Compares the backdrop that a running game paints with the same radial gradient drawn here by one
 * plain call to SkiaSharp. A minimal game supplies the backdrop and nothing else to see. The test
 * steps it once, renders it, draws the expected picture at the same size and counts how far the
 * two differ. Both sides take their colours from one array, so a change to it keeps them
 * comparable.
 */
using Burraco.Driver;
using SkiaSharp;

namespace Burraco.Engine.Tests;

/// <summary>The backdrop's gradient is drawn in bands on several threads, and ahead of the first frame.</summary>
[Collection(nameof(RunningGame))]
public sealed class BackdropTests
{
    /// <summary>
    /// The colours carry no alpha; the expected drawing adds it as 0xFF000000.
    /// </summary>
    private static readonly uint[] Felt = [0x1F7E5E, 0x17694F, 0x0D3F33];

    [Fact]
    public void TheFirstFrameShowsTheGradientAsOnePassDrawsIt()
    {
        using var game = new HeadlessGame(() => new GlowGame(), new DriverOptions());
        game.Step();

        using var painted = game.Render();
        using var expected = DrawInOnePass(painted.Width, painted.Height);

        // A band out of step with the dither's pattern would differ in a good share of its pixels.
        var (differing, largest) = Compare(painted, expected);
        // At 1366 by 768, for example, fewer than 104 pixels may differ.
        Assert.True(differing < painted.Width * painted.Height / 10_000, $"{differing} pixels differ");
        Assert.True(largest <= 1, $"a pixel differs by {largest}");
    }

    private static SKBitmap DrawInOnePass(int width, int height)
    {
        const float Side = 256;
        var bitmap = new SKBitmap(width, height, isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        // The gradient is laid out on a square of 256 and stretched to the bitmap, so its circles
        // become ellipses on a wide screen.
        canvas.Scale(width / Side, height / Side);
        var center = new SKPoint(Side / 2, Side / 2);
        // The radius is the centre's distance from the origin, about 181 for (128, 128), so the
        // last colour is reached exactly in the corners.
        using var shader = SKShader.CreateRadialGradient(center, center.Length, [.. Felt.Select(rgb => new SKColor(rgb | 0xFF000000))],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(paint);
        return bitmap;
    }

    private static (int Differing, int Largest) Compare(SKBitmap painted, SKBitmap expected)
    {
        var (differing, largest) = (0, 0);
        // The spans hold bytes, so the largest difference is in steps of one colour channel, not
        // of a whole pixel.
        var one = painted.GetPixelSpan();
        var other = expected.GetPixelSpan();
        for (var i = 0; i < one.Length; i++)
        {
            if (one[i] != other[i])
            {
                differing++;
                largest = Math.Max(largest, Math.Abs(one[i] - other[i]));
            }
        }

        return (differing / 4, largest);
    }

    /// <summary>
    /// The other members are there to satisfy the interface; with an empty Start, no widget covers
    /// the gradient.
    /// </summary>
    private sealed class GlowGame : IGame
    {
        private static readonly TextStyle Type = new(20, FontWeight.Regular, Color.White);
        private static readonly ControlStyle Plain = new(new Look(new BoxStyle(Color.Black), Color.White), Type) { Height = 40 };
        private static readonly BoxStyle Solid = new(Color.White);

        public Texture Backdrop { get; } = Pictures.Glow([.. Felt.Select(rgb => Color.Hex((int)rgb))]);

        public GuiSkin Skin { get; } = new(Type, Plain, Plain, Plain, Solid, Solid);

        public void Start()
        {
        }

        public string Translate(Enum key) => $"{key}";
    }
}
