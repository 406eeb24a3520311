/*
 * Checks the bitmap font's parsing and measuring, and the growth and lifetime of a speech balloon,
 * by calling both directly rather than through a table.
 */
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The picture widgets of the immediate GUI.</summary>
public sealed class PictureWidgetTests
{
    [Fact]
    public void ABitmapFontKeepsTheGlyphsBeforeAFaultyLine()
    {
        const string Descriptor = "common lineHeight=20 scaleW=200 scaleH=100\r\n"
            + "char id=48 x=50 y=10 width=20 height=40 xoffset=1 yoffset=-2 xadvance=24\r\n"
            + "char id=49 x=0 y=0 width=9\r\n"
            + "char id=50 x=0 y=0 width=9 height=9 xoffset=0 yoffset=0 xadvance=9";
        using var game = GameDriver.Start();
        var font = new CustomBitmapFont(Descriptor, Pictures.Placeholder);

        font.InitFont();

        // Texture rows count from the bottom: 1 - (10 + 40) / 100 = 0.5.
        Assert.Equal(new Rect(0.25f, 0.5f, 0.1f, 0.4f), font.GetChar('0')!.uv);
        // The faulty line drops glyph 1 and the valid one after it. The first 0 counts its
        // advance, 24, the last its width, 20.
        Assert.Equal(24 + 20, font.WidthOf("0120"));
    }

    [Theory]
    [InlineData(91, 5.5f)]
    [InlineData(200, 12f)]
    public void ABalloonGrowsAndStaysLongEnoughToBeRead(int length, float seconds)
    {
        var balloon = new CBaloon();
        balloon.Show(new string('a', length));

        // Growth takes 0.2 seconds, so 0.1 gives half size. Reading time is 0.06 seconds a letter,
        // at least 5.5: 91 letters would need only 5.46.
        balloon.Update(0.1f);
        Assert.Equal(0.5f, balloon.Scale, tolerance: 0.01f);
        balloon.Update(seconds - 0.2f);
        Assert.Equal((1, length), (balloon.Scale, balloon.GetText().Length));
        balloon.Update(0.2f);
        Assert.Equal((0, ""), (balloon.Scale, balloon.GetText()));
    }
}
