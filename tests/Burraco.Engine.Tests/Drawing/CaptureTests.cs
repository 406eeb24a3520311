/*
 * Captures the screen over a given colour and reads single pixels back, from the capture itself or
 * from its PNG.
 */
namespace Burraco.Engine.Tests;

/// <summary>The screen painted apart from the window, over a chosen colour in place of the backdrop.</summary>
public sealed class CaptureTests : EngineTest
{
    private static readonly BoxStyle Red = new(new Color(1, 0, 0));

    [Fact]
    public void TheClearColourShowsWhereNothingIsDrawnAndTheDrawingCoversIt()
    {
        Show(new Panel { Children = [new Widget { Width = 100, Height = 100, Background = Red, Anchor = Anchor.TopLeft }] });
        Draw(() => Gui.Painter.Box(new Rect(200, 300, 50, 50), Solid));

        // Two captures over opposite colours tell the cases apart: a point that follows the clear
        // colour is bare, and one that is alike in both is covered by opaque drawing. The points
        // checked are bare ground, the widget and the box drawn directly.
        var black = Screen.Capture(Color.Black);
        var white = Screen.Capture(Color.White);

        Assert.Equal((1366, 768), (black.Width, black.Height));
        Assert.Equal((Color.Black, Color.White), (black.PixelAt(683, 700), white.PixelAt(683, 700)));
        Assert.Equal((new Color(1, 0, 0), new Color(1, 0, 0)), (black.PixelAt(50, 50), white.PixelAt(50, 50)));
        Assert.Equal((Color.White, Color.White), (black.PixelAt(225, 325), white.PixelAt(225, 325)));
    }

    [Fact]
    public void ThePngHoldsTheCapture()
    {
        // A clear colour with no alpha must reach the file as transparency, so the decoded pixel
        // is checked for alpha 0.
        var png = Screen.Capture(Color.White.WithAlpha(0)).EncodePng();

        using var decoded = SkiaSharp.SKBitmap.Decode(png);
        Assert.Equal((1366, 768, (byte)0), (decoded.Width, decoded.Height, decoded.GetPixel(10, 10).Alpha));
    }
}
