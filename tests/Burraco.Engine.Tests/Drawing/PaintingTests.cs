/*
 * Checks what reaches the pixels, and when painting is needed at all. Several tests keep one
 * bitmap up to date by calling the loop's Paint for as long as it reports NeedsPaint, then compare
 * it with a fresh rendering or read single pixels from it. That way a change that fails to ask for
 * painting shows up as a stale pixel. The rest render once and sample known points, or feed bytes
 * and names to the picture loader and look at the size, pixels or errors that come back.
 */
using SkiaSharp;

namespace Burraco.Engine.Tests;

public sealed class PaintingTests : EngineTest
{
    private static readonly Color Red = Color.Hex(0xFF0000);

    [Fact]
    public void AStillFrameNeedsNoPaintingAndAllocatesNothing()
    {
        var label = new Label("845", Type);
        Show(new ScrollView
        {
            Size = new Vector2(300),
            Children = [new Column { Children = [label, new TextInput(Plain), new Button("go", Plain)] }],
        });
        // Setting the text that the label already has must count as no change, even when it
        // happens every frame.
        Scenes.Root.Attach(new EveryFrame(() => label.Text = "845"));
        Draw(() => Gui.Button(new Rect(0, 0, 100, 50), "immediate"));
        Game.MoveTo(Center);
        // These steps and the rendering come before the measurement, so that first-time work and
        // the pending painting do not count against the still frame.
        Game.Step(3);
        Game.Render().Dispose();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The loop is stepped directly and the counter covers this thread alone, so the figure
        // holds what this one step allocates here.
        Game.Loop.Step(0.02);
        var (needsPaint, allocated) = (Game.Loop.NeedsPaint, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.Equal((false, 0), (needsPaint, allocated));
    }

    /// <summary>A window's first frame is painted whole, and nothing has asked before it whether anything changed.</summary>
    [Fact]
    public void AWholePaintingShowsWhatTheLastStepBuilt()
    {
        // This rendering uses up what was pending, so the red widget is the one new thing below.
        Game.Render().Dispose();
        Show(new Widget { Size = new Vector2(90), Background = new BoxStyle(Red) });
        using var bitmap = new SKBitmap(1366, 768, isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        // NeedsPaint is deliberately not read first. The other tests poll it before they paint, so
        // they would not notice if Paint relied on that.
        Game.Loop.Paint(canvas);

        Assert.Contains(new SKColor(0xFF, 0, 0), bitmap.Pixels);
    }

    [Theory]
    [InlineData(1366, 768)]
    [InlineData(1000, 400)]
    public void PaintingOnlyWhatChangedGivesTheSamePixelsAsPaintingAll(int width, int height)
    {
        // The second size has another shape, 2.5 to 1 against about 1.78 to 1, so the layout is
        // also tried away from the size the tests start with.
        Game.Resize(width, height);
        // The fixed seed makes a failing sequence of changes repeatable.
        var random = new Random(1);
        var shadowed = new BoxStyle(Red, 12) { Shadow = 12, Border = Color.White, BorderWidth = 2 };
        Widget[] widgets = [new Label("Àgj ÿ", Type), new Widget { Size = new Vector2(90), Background = shadowed },
            new Picture("Cards/hearts_K")];
        Scenes.Root.AddAll(widgets);
        // This bitmap starts as a full rendering and from then on receives partial paintings
        // alone, so any area wrongly left out stays visible in it.
        using var kept = Game.Render();
        using var canvas = new SKCanvas(kept);

        for (var change = 0; change < 60; change++)
        {
            // One widget changes per round. Dividing by 3 puts positions between whole pixels,
            // such as 100 / 3 = 33.33, and turns by 45 degrees make the area to repaint larger
            // than the widget's own rectangle.
            var widget = widgets[random.Next(widgets.Length)];
            (widget.Active, widget.Depth, widget.Rotation) = (random.Next(4) > 0, random.Next(3), 45 * random.Next(4));
            (widget.Position, widget.Scale) = (new Vector2(random.Next(200), random.Next(200)) / 3, new Vector2(1 + random.Next(3) / 4f));
            // The canvas still holds the previous frame, which is what keepsPixels promises. The
            // loop goes on until nothing is pending, since one call need not finish the work.
            while (Game.Loop.NeedsPaint)
            {
                Game.Loop.Paint(canvas, keepsPixels: true);
            }
        }

        using var fresh = Game.Render();

        // Smoothed edges may round differently where the repainted area cuts through them.
        Assert.InRange(kept.Bytes.Zip(fresh.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 16);
    }

    /// <summary>
    /// Several widgets far apart change in one frame, some of them coming in or leaving or moving up or down the order of drawing,
    /// so that what is painted again is many rectangles and the commands in between are paired with their old selves.
    /// </summary>
    [Fact]
    public void ChangesInSeveralPlacesAtOncePaintTheSamePixelsAsPaintingAll()
    {
        var random = new Random(2);
        var shadowed = new BoxStyle(Red, 12) { Shadow = 12, Border = Color.White, BorderWidth = 2 };
        // Four of each kind make twelve widgets, enough for several to overlap while others lie
        // far apart.
        var widgets = Enumerable.Range(0, 4).SelectMany(_ => (Widget[])[new Label("Àgj ÿ", Type),
            new Widget { Size = new Vector2(90), Background = shadowed }, new Picture("Cards/hearts_K")]).ToArray();
        Scenes.Root.AddAll(widgets);
        using var kept = Game.Render();
        using var canvas = new SKCanvas(kept);

        for (var change = 0; change < 60; change++)
        {
            // Between one and four picks are made, and the same widget can be picked twice, in
            // which case the later values stand.
            foreach (var widget in random.GetItems(widgets, 1 + random.Next(4)))
            {
                (widget.Active, widget.Depth, widget.Rotation) = (random.Next(4) > 0, random.Next(3), 90 * random.Next(4));
                // Positions spread over about 600 units to either side and 300 up and down, so the
                // changed areas are often separate.
                widget.Position = new Vector2(random.Next(-1800, 1800), random.Next(-900, 900)) / 3;
            }

            while (Game.Loop.NeedsPaint)
            {
                Game.Loop.Paint(canvas, keepsPixels: true);
            }
        }

        using var fresh = Game.Render();

        // A widget left behind or missing would be thousands of pixels; smoothed edges cut by a repainted area are a few.
        var wrong = kept.Pixels.Zip(fresh.Pixels).Count(pair => Distance(pair.First, pair.Second) > 16);
        Assert.InRange(wrong, 0, 20);

        // The distance is that of the channel that differs most; alpha is left out.
        static int Distance(SKColor a, SKColor b) =>
            Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
    }

    [Fact]
    public void AButtonRepaintsInEachLookAndAPressTakenAwayIsNoClick()
    {
        static Look Filled(int rgb) => new(new BoxStyle(Color.Hex(rgb)), Color.White);
        var style = new ControlStyle(Filled(0xFF0000), Type)
        {
            Hover = Filled(0x00FF00),
            Pressed = Filled(0x0000FF),
            Disabled = Filled(0x808080),
            Height = 40,
        };
        // The caption is empty, so the pixel at the button's centre is the plain fill of its
        // current look.
        var button = Show(new Button("", style, Note("click")) { Width = 100 });
        using var shown = Game.Render();
        using var canvas = new SKCanvas(shown);
        var looks = new List<SKColor>();
        // The button is 100 wide, so 300 to the right of its centre is well outside it.
        var aside = Center + new Vector2(300, 0);

        Look();
        Game.MoveTo(Center);
        Look();
        Game.PressAt(Center);
        Look();
        // Leaving while the button is held down brings back the normal look, hence the second red
        // in the expected list.
        Game.MoveTo(aside);
        Look();
        Game.ReleaseAt(aside);
        // Disabling takes precedence over the pointer: the button turns grey, not green, when the
        // pointer comes back.
        button.Enabled = false;
        Game.MoveTo(Center);
        Look();

        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Red, new SKColor(0x80, 0x80, 0x80)], looks);
        // The release happened outside the button, so the press must not have been noted as a
        // click.
        Assert.Empty(Events);

        // Only what changed is painted again, so a look that does not ask for painting never shows.
        void Look()
        {
            while (Game.Loop.NeedsPaint)
            {
                Game.Loop.Paint(canvas, keepsPixels: true);
            }

            looks.Add(shown.GetPixel((int)Center.X, (int)Center.Y));
        }
    }

    /// <summary>
    /// A disabled button with a look for that state sets every label it holds in that look's ink, so words beside its caption stay
    /// as legible as the caption; one with no such look fades whole.
    /// </summary>
    [Theory]
    [InlineData(true, 0xFF, 0x00)]
    [InlineData(false, 0x73, 0x73)]
    public void ADisabledButtonSetsTheLabelsItHoldsInItsDisabledInk(bool hasDisabledLook, int red, int green)
    {
        var style = Plain with
        {
            Normal = new Look(null, Color.White),
            Disabled = hasDisabledLook ? new Look(null, Red) : null,
        };
        // Thick upright strokes at a large size contain fully covered pixels, so the ink can be
        // read without the blending of smoothed edges.
        var label = new Label("IIII", Type with { Size = 60, Weight = FontWeight.Bold });
        var button = Show(new Button(style) { Position = Center - new Vector2(100, 50), Children = [label] });
        button.Enabled = false;
        Game.Step();
        using var shown = Game.Render();

        var placed = label.ScreenRect;
        // Both inks are strongest in red, so the pixel with the most red lies inside a stroke and
        // not on its edge.
        var brightest = Enumerable.Range((int)placed.X, (int)placed.Width)
            .SelectMany(x => Enumerable.Range((int)placed.Y, (int)placed.Height).Select(y => shown.GetPixel(x, y)))
            .MaxBy(pixel => pixel.Red);

        // With a disabled look the label is pure red. Without one, white fades over black to 0x73,
        // which is 115 of 255 or about 45 percent, in every channel.
        Assert.Equal((red, green), (brightest.Red, brightest.Green));
    }

    /// <summary>The band that says more follows lies over the edges beyond which content is hidden, and only those.</summary>
    [Fact]
    public void AScrollViewMarksTheEdgesBeyondWhichMoreLies()
    {
        // Content 600 high in a view of 200 leaves 400 hidden: all of it below at the start, half
        // on either side at offset 200, and all of it above at the end.
        var view = Show(new ScrollView
        {
            Position = new Vector2(100),
            Size = new Vector2(200),
            MoreCue = new BoxStyle(Red),
            Children = [new Widget { Size = new Vector2(200, 600) }],
        });
        var rect = view.ScreenRect;
        // Both points lie 5 units inside an edge, where the band is expected to cover the content.
        var (top, bottom) = (new Vector2(rect.X + 50, rect.Y + 5), new Vector2(rect.X + 50, rect.Bottom - 5));

        Assert.Equal((false, true), (IsRed(top), IsRed(bottom)));
        view.Offset = 200;
        Assert.Equal((true, true), (IsRed(top), IsRed(bottom)));
        view.Offset = view.MaxOffset;
        Assert.Equal((true, false), (IsRed(top), IsRed(bottom)));

        bool IsRed(Vector2 point)
        {
            // The new offset has to go through a step before the rendering can show it.
            Game.Step();
            using var shown = Game.Render();
            return shown.GetPixel((int)point.X, (int)point.Y) == SKColors.Red;
        }
    }

    [Fact]
    public void UvRectanglesCountFromTheBottomLeftAndFillsCutThePicture()
    {
        using var quadrants = new SKBitmap(64, 64);
        quadrants.Erase(SKColors.Blue);
        // Bitmap rows count from the top, so this is the bottom left quarter.
        quadrants.Erase(SKColors.Red, SKRectI.Create(0, 32, 32, 32));
        var texture = Pictures.Decode(quadrants.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        var size = new Vector2(100);
        // The Uv rectangle picks the bottom left quarter, which is red all over, and the fill of
        // 0.5 keeps its left half; the right half stays black.
        Show(new Picture(texture) { Size = size, Uv = new Rect(0, 0, 0.5f, 0.5f), Fill = 0.5f });
        // A turn of 90 runs anticlockwise: the red quarter moves from the bottom left to the
        // bottom right.
        Show(new Picture(texture) { Size = size, X = 200, Rotation = 90 });
        // A clockwise fill starts at the top, so a quarter of it covers the top right and leaves
        // the bottom right black.
        Show(new Picture(texture) { Size = size, X = -200, Fill = 0.25f, FillMode = FillMode.Clockwise });
        // The picture spans -600 to -400 across, so the points at -590 and -410 fall 10 units
        // inside its bottom corners, which must keep their own colours.
        Show(new Picture(texture) { Size = 2 * size, X = -500, Slices = 30 });
        using var shot = Game.Render();

        Assert.Equal([SKColors.Red, SKColors.Black], [At(-25, -25), At(25, -25)]);
        Assert.Equal([SKColors.Red, SKColors.Blue], [At(225, 25), At(175, 25)]);
        Assert.Equal([SKColors.Blue, SKColors.Black], [At(-175, -25), At(-175, 25)]);
        Assert.Equal([SKColors.Red, SKColors.Blue], [At(-590, 90), At(-410, 90)]);

        // Offsets count from the screen's centre, with y growing downwards.
        SKColor At(int x, int y) => shot.GetPixel((int)Center.X + x, (int)Center.Y + y);
    }

    [Fact]
    public void BytesThatAreNoSoundPictureGiveThePlaceholder()
    {
        var jpeg = Pictures.EncodeJpeg(Pictures.Get("Avatars/1"), 40, 30);
        var png = Pictures.EncodePng(Pictures.Get("Avatars/1"));
        using var wide = new SKBitmap(SizeLimits.PictureSide + 1, 1);
        using var small = new SKBitmap(4, 4);
        // In order: no bytes, bytes of no format, a PNG cut in half, an SVG, a PNG one pixel wider
        // than the limit, and a WebP.
        byte[][] hostile =
        [
            [], [1, 2, 3], png[..(png.Length / 2)], "<svg width=\"9\" height=\"9\"/>"u8.ToArray(),
                wide.Encode(SKEncodedImageFormat.Png, 100).ToArray(), small.Encode(SKEncodedImageFormat.Webp, 100).ToArray(),
        ];

        Assert.Equal(new Vector2(40, 30), Pictures.Decode(jpeg).Size);
        // The placeholder measures 8 by 8. The WebP is 4 by 4, so its size would give it away if
        // it had been decoded.
        Assert.All(hostile, bytes => Assert.Equal(new Vector2(8), Pictures.Decode(bytes).Size));
    }

    [Fact]
    public void APhotoTakenSidewaysIsTurnedUpright()
    {
        using var stored = new SKBitmap(64, 32);
        stored.Erase(SKColors.Blue);
        // The stored picture is red on the left and blue on the right; turned clockwise, the red
        // half ends up on top.
        stored.Erase(SKColors.Red, SKRectI.Create(0, 0, 32, 32));
        var jpeg = stored.Encode(SKEncodedImageFormat.Jpeg, 100).ToArray();
        var turnClockwise = Convert.FromHexString("FFE100224578696600004D4D002A00000008000101120003000000010006000000000000");

        // A JPEG begins with a marker of two bytes, so the extra segment goes in right behind it.
        var photo = Pictures.Decode([.. jpeg[..2], .. turnClockwise, .. jpeg[2..]]);
        using var shown = SKBitmap.Decode(Pictures.EncodePng(photo));

        Assert.Equal(new Vector2(32, 64), photo.Size);
        // JPEG loses some detail, so the colours are tested with a threshold instead of for
        // equality.
        Assert.True(shown.GetPixel(16, 8).Red > 200 && shown.GetPixel(16, 56).Blue > 200);
    }

    [Fact]
    public void AMissingPictureIsAnErrorAndNoPathLeavesTheAssets()
    {
        // Find answers null without logging, while Get logs an error and returns the placeholder;
        // the single error expected below depends on that difference.
        Assert.Null(Pictures.Find("../assets/Logo"));
        Assert.Same(Pictures.Placeholder, Pictures.Get("Cards/hearts_11"));
        Assert.Contains("Cards/hearts_11", Assert.Single(Game.TakeErrors()).Text);
    }
}
