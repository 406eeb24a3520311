/*
 * Exercises widgets that are drawn anew on each pass: the stretchable frame, the sprite button and
 * the dialog built from descriptions. Each test hands a drawing callback to Draw, which attaches
 * it to the scene and steps the game. The test then clicks, types or waits through the driver.
 * Results come from the widgets' own fields, from lists the callback fills, or from rendered
 * pixels.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;
using SkiaSharp;
using static Burraco.Client.UI_Dialog.UI_WidgetType;

namespace Burraco.Client.Tests;

/// <summary>The frame, the animated button and the described dialog of immediate-mode panels.</summary>
public sealed class ImmediateKitTests : IDisposable
{
    private readonly GameDriver game = ReturningPlayer.Start();

    public ImmediateKitTests() => game.OpenMenu(Menu.eMenu.NULL);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFramesInsideAndCloseButtonFollowItsScaledBorders()
    {
        var frame = new WidgetPanelSizeable(Pictures.Get("Cards/back_red")) { x = 100, y = 50, w = 400, h = 300, scale = 2 };
        (frame.left, frame.right, frame.top, frame.bottom) = (20, 10, 15, 5);
        (frame.showHeader, frame.headerLocale) = (true, eStrings.MENU_RULES);
        (frame.closeButton, frame.closeDX) = (Pictures.Get("Icons/close"), -20);
        Draw(frame.Draw);

        // Borders double with the scale to 40, 20, 30 and 10, so the inside starts at 140, 80 and
        // measures 400 - 60 by 300 - 40. The close button ends at 480, 20 short of the frame's
        // right edge at 500.
        Assert.Equal((new Rect(140, 80, 340, 260), new Rect(440, 50, 40, 40)), (frame.clientArea, frame.closeButtonRect));
        Assert.True(game.Shows(eStrings.MENU_RULES));
    }

    [Fact]
    public void FramesAndSheetsAreReadFromTheTopOfTheirPicture()
    {
        // Red above blue makes the reading direction visible: read from the bottom, every sampled
        // colour would be swapped.
        using var redOverBlue = new SKBitmap(20, 20);
        redOverBlue.Erase(SKColors.Blue);
        redOverBlue.Erase(SKColors.Red, new SKRectI(0, 0, 20, 10));
        using var png = redOverBlue.Encode(SKEncodedImageFormat.Png, 100);
        var picture = Pictures.Decode(png.ToArray(), "red over blue");
        // Borders of 8 at scale 5 cover 40 pixels, so the samples at heights 20 and 180 fall
        // inside the top and bottom borders. The button's first frame is the red upper half.
        var frame = new WidgetPanelSizeable(picture) { w = 200, h = 200, top = 8, bottom = 8, scale = 5 };
        var button = new AnimButton { m_textureSheet = picture, m_frameCount = 2, m_w = 20, m_h = 10 };
        Draw(() =>
        {
            frame.Draw();
            button.Draw(new Rect(300, 0, 100, 100));
        });

        using var screen = game.Render();
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Red],
            [screen.GetPixel(100, 20), screen.GetPixel(100, 180), screen.GetPixel(350, 50)]);
    }

    [Fact]
    public void AButtonLoopsOrPlaysNowAndThen()
    {
        var loop = new AnimButton { m_frameCount = 5, m_frameTime = 0.03f, m_w = 40, m_h = 40 };
        var rare = new AnimButton { m_frameCount = 3, m_frameTime = 0.3f, m_AnimMode = AnimButton.AnimMode.ANIM_RANDOM_CYCLE };
        var (frames, clicks) = (new List<(int Loop, int Rare)>(), 0);
        Draw(() =>
        {
            loop.Update();
            rare.Update();
            frames.Add((loop.m_currentFrame, rare.m_currentFrame));
            clicks += loop.Button(100, 100, scale: 2) ? 1 : 0;
        });
        // At scale 2 the 40-wide button reaches from 100 to 180, so 170 hits it only if the scale
        // counts for clicks too.
        game.Click(new Vector2(170));
        game.Wait(7);

        // The loop skips frames to keep time: three on from 3 is 6, which wraps to 1 of five.
        Assert.Equal([3, 1], frames.Take(2).Select(frame => frame.Loop));
        // The other button rests on frame 0, plays 1 and 2 once within the wait, starting around
        // the fiftieth pass, and rests again.
        Assert.Equal([1, 1, 2, 2], frames.Select(frame => frame.Rare).Where(frame => frame != 0));
        Assert.InRange(frames.FindIndex(frame => frame.Rare != 0), 49, 51);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ADialogReportsClicksByIdAndKeepsWhatIsTyped()
    {
        // Children are placed relative to the box, so agree, at 0, 0 inside it, is hit at 225, 225
        // on the screen.
        var box = new UI_Dialog.UI_Widget("box", LABEL, new Rect(200, 200, 400, 300));
        box.childrenWidgets.Add(new("agree", TOGGLE, new Rect(0, 0, 50, 50)) { szLabel = "0" });
        box.childrenWidgets.Add(new("name", TEXTFIELD, new Rect(0, 100, 200, 50)));
        box.childrenWidgets.Add(new("locked", BUTTON, new Rect(0, 200, 100, 50)) { enabled = false });
        var dialog = new UI_Dialog { widgets = [box, new("ok", BUTTON, new Rect(0, 0, 150, 50)) { localization = eStrings.CLOSE }] };
        var events = new List<string>();
        Draw(() => dialog.Draw((name, id) => events.Add($"{name} {id}")));

        // The second click lands on the disabled button and must report nothing. The text field is
        // clicked last of the three, so that it has the focus when the name is typed.
        game.Click(new Vector2(225, 225));
        game.Click(new Vector2(225, 425));
        game.Click(new Vector2(225, 325));
        game.Type("Anna");
        game.Click(eStrings.CLOSE);

        Assert.Equal(["UIToggleClick agree", "UIButtonClick ok"], events);
        // A toggle keeps its state in its label as 0 or 1, and a text field keeps its text there;
        // GetWidget finds both inside the box.
        Assert.Equal(("1", "Anna"), (dialog.GetWidget("agree")!.szLabel, dialog.GetWidget("name")!.szLabel));
        Assert.Null(dialog.GetWidget("other"));
    }

    /// <summary>
    /// Steps the game twice so that the callback has run before the test looks or clicks. It goes
    /// on being called on later steps.
    /// </summary>
    private void Draw(Action draw)
    {
        Scenes.Root.Attach(new Drawing(draw));
        game.Step(2);
    }

    private sealed class Drawing(Action draw) : Behaviour
    {
        protected override void OnGui() => draw();
    }
}
