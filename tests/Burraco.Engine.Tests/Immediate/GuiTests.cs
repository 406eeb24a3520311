/*
 * Tests the immediate controls by drawing them in a running game, sending pointer and keyboard
 * input, and checking what they return. The drawing delegate runs every frame, so values such as
 * text or a scroll offset live in locals of the test, which the delegate passes in and overwrites.
 * Buttons report a click through Record, which fills Events. Two tests compare rendered pixels
 * instead.
 */
namespace Burraco.Engine.Tests;

public sealed class GuiTests : EngineTest
{
    private static readonly Rect Middle = Rect.Around(Center, new Vector2(100));

    /// <summary>
    /// A higher depth lies nearer the player, and at equal depth the control drawn later wins. The
    /// default depth is above 7, so the earlier button beats a later one at 7 or 1. A disabled
    /// control on top still swallows the click: neither the button nor the panel beneath it
    /// answers.
    /// </summary>
    [Theory]
    [InlineData(Gui.DefaultDepth, true, "later")]
    [InlineData(Gui.DefaultDepth, false, "")]
    [InlineData(7, true, "earlier")]
    [InlineData(1, true, "earlier")]
    public void OnlyTheTopControlTakesAClick(int laterDepth, bool laterEnabled, string winner)
    {
        // The panel covers the centre too, so a click that fell through the buttons would show up
        // as "widget".
        Show(new Panel { Depth = 5, OnClick = Note("widget") });
        Draw(() => Record("earlier", Gui.Button(Middle, "")));
        // The depth set here must not leak into the other drawer: both buttons would then be
        // equally deep and the later one would win every enabled row.
        Draw(() =>
        {
            (Gui.Depth, Gui.Enabled) = (laterDepth, laterEnabled);
            Record("later", Gui.Button(Middle, ""));
        });
        Game.Click(Center);

        Assert.Equal(winner, string.Concat(Events));
    }

    [Fact]
    public void APanelAboveItsDepthCoversAControl()
    {
        Show(new Panel { Depth = 5, OnClick = Note("widget") });
        Draw(() =>
        {
            Gui.Depth = 4;
            Record("control", Gui.Button(Middle, "", shortcut: Key.Escape));
        });
        Game.Click(Center);
        // The covered button must not answer to its shortcut either.
        Game.Press(Key.Escape);

        Assert.Equal(["widget"], Events);
    }

    [Fact]
    public void ControlsFollowTheMatrixGroupsAndScrolling()
    {
        var offset = Vector2.Zero;
        Draw(() =>
        {
            Gui.Matrix = Matrix3x2.CreateScale(2);
            // Doubled by the matrix, the view covers 100 to 300 on both screen axes, and 100 of
            // the 400 units of content show at a time.
            using var view = Gui.ScrollView(new Rect(50, 50, 100, 100), ref offset, new Vector2(100, 400));
            Record("first", Gui.Button(new Rect(0, 0, 100, 200), "first"));
            Record("last", Gui.Button(new Rect(0, 300, 100, 100), "last"));
        });
        // This point is below the view but within the unclipped first button, so a click here must
        // do nothing.
        Game.Click(new Vector2(200, 350));
        Game.Drag(new Vector2(200, 280), new Vector2(200, 120));
        // The pointer moved 160 pixels, which is 80 units at this scale. The drag began on the
        // first button and must not count as a click on it.
        Assert.InRange(offset.Y, 60, 80);

        Game.Wheel(new Vector2(200, 200), -20);
        Game.Step();
        // Scrolled to its end the offset is 400 - 100 = 300, so this point falls on content height
        // 350, inside the last button.
        Game.Click(new Vector2(200, 200));
        Assert.Equal(["last"], Events);
    }

    [Fact]
    public void FieldsTogglesAndSlidersAnswerWhatThePlayerDidInAnAutomaticLayout()
    {
        var (text, on, level) = ("a", false, 0f);
        Draw(() =>
        {
            using var area = GuiLayout.Area(new Rect(0, 0, 400, 300), gap: 0);
            using (GuiLayout.Row(gap: 0))
            {
                // The toggle takes 100 of the 400 units, so the field gets the 300 before it; x =
                // 290 hits the field and x = 310 the toggle.
                text = GuiLayout.TextField(text, maxLength: 3);
                on = GuiLayout.Toggle(on, "toggle", width: 100);
            }

            GuiLayout.FlexibleSpace();
            level = Gui.Slider(GuiLayout.Next(null, 40), level, 0, 10);
        });
        Game.Step();
        Game.Click(new Vector2(290, 20));
        Game.Type("èãx");
        Game.Click(new Vector2(310, 20));
        Game.Type("lost");
        // The flexible space pushes the slider down to between 260 and 300. The pointer leaves it
        // during the drag, yet the slider follows: 200 of 400 across gives 5 of 10.
        Game.Drag(new Vector2(20, 280), new Vector2(200, 500));

        Assert.Equal(("aèã", true, 5f), (text, on, level));
    }

    /// <summary>The thumb travels between half its height from either end; one with no height is as high as the track is wide.</summary>
    [Theory]
    [InlineData(200, 0, 0)]
    [InlineData(200, 700, 256)]
    [InlineData(200, 400, 135.2f)]
    [InlineData(768, 700, 0)]
    [InlineData(float.NaN, 400, 133.5f)]
    public void AVerticalSliderRunsFromItsTopValueToItsBottomOne(float thumb, float pointerY, float expected)
    {
        // With a thumb of 200 its middle travels from 100 to 668, so a pointer at 400 gives 300 /
        // 568 × 256 = 135.2, and one at 700 is held at 256. NaN means no height: the thumb is then
        // 24 high and gives 388 / 744 × 256 = 133.5. A thumb as high as the track cannot move, and
        // the value stays 0.
        var value = 0f;
        Draw(() => value = Gui.VerticalSlider(new Rect(10, 0, 24, 768), value, 0, 256, thumb));
        Game.Step();
        Game.Drag(new Vector2(20, 10), new Vector2(20, pointerY));

        Assert.Equal(expected, value, 0.5f);
    }

    [Fact]
    public void ACaptionSetsItsOwnSizeOnlyWhereMarkupIsOn()
    {
        var style = Type with { Markup = true };
        Draw(() =>
        {
            Gui.Label(new Rect(0, 0, 300, 100), "<size=40>Hi</size>", style);
            Gui.Label(new Rect(0, 100, 300, 100), "Hi", style with { Size = 40 });
            Gui.Label(new Rect(0, 200, 300, 100), "Hi", style);
            Gui.Label(new Rect(0, 300, 300, 100), Markup.Escape("<size=40>Hi"), style);
            Gui.Label(new Rect(0, 400, 300, 100), "<size=40>Hi", Type);
        });
        using var picture = Game.Render();
        var inked = Enumerable.Range(0, 5).Select(band => Inked(picture, band * 100)).ToList();

        // The tag must match the style's own size of 40 to the pixel. Escaped markup must likewise
        // look the same as text drawn with markup off, tags and all.
        Assert.Equal(inked[1], inked[0]);
        Assert.True(inked[2] < inked[1] / 2);
        Assert.Equal(inked[4], inked[3]);
        Assert.True(inked[3] > inked[2]);
    }

    /// <summary>How many pixels of a band 100 high at the top left are lit.</summary>
    private static int Inked(SkiaSharp.SKBitmap picture, int top)
    {
        // The picture may have another resolution than the 768 units of the screen, so the band is
        // scaled to it.
        var scale = picture.Height / 768f;
        var count = 0;
        for (var y = (int)(top * scale); y < (int)((top + 100) * scale); y++)
        {
            for (var x = 0; x < (int)(300 * scale); x++)
            {
                count += picture.GetPixel(x, y).Red > 128 ? 1 : 0;
            }
        }

        return count;
    }

    [Fact]
    public void AnImmediateButtonCannotBeToldFromARetainedOne()
    {
        var hovered = new Look(new BoxStyle(Color.Hex(0x2060A0), 14) { Border = Color.White, BorderWidth = 2 }, Color.Hex(0xF2B632));
        var style = Plain with { Text = Type with { Align = Anchor.Center }, Hover = hovered };
        var button = Show(new Button("Pinella", style, () => { }) { Width = 160 });
        // The rectangle is taken while the button exists, and the button is destroyed before the
        // second picture, which would otherwise show both.
        var rect = button.ScreenRect;
        Game.MoveTo(Center);
        using var retained = Game.Render();
        button.Destroy();
        Draw(() => Gui.Button(rect, "Pinella", style));
        using var immediate = Game.Render();

        Assert.True(retained.Bytes.SequenceEqual(immediate.Bytes));
    }

    private void Record(string name, bool clicked)
    {
        if (clicked)
        {
            Events.Add(name);
        }
    }
}
