/*
 * Attaches small behaviours to widgets on a bare stage and checks what they did after a known
 * amount of game time. A frame lasts 0.1 seconds, so the expected animation frames follow from the
 * number of steps. The stage panel and the game are shared fixture state, made anew for each test
 * case.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The small behaviours that templates attach to their widgets.</summary>
public sealed class WidgetHelperTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.1 });
    /// <summary>
    /// The depth lies above the topmost named layer, so that presses at the screen's centre reach
    /// the widgets placed here.
    /// </summary>
    private readonly Panel stage = Scenes.Root.Add(new Panel { Depth = Layers.Top + 1 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void SheetsAndNumberedPicturesStepThroughTheirFrames()
    {
        var fromBottom = new WgAnimTexture { m_frameCount = 6, m_w = 16, m_h = 24, m_frameTime = 0.045f };
        var fromTop = new WgSpriteSheetAnimation(8, 4, 0.25f, 0.5f) { speed = 27 };
        stage.AddAll([new Picture("Icons/star") { Behaviours = [fromBottom] }, new Picture("Icons/star") { Behaviours = [fromTop] }]);
        var numbered = stage.Add(new Sprite("Avatars") { Behaviours = [new WgSpriteAnimation("1{0}", 8) { speed = 52 }] });

        // After 0.2 seconds the first sheet is on frame 4 (0.2 / 0.045 = 4.4) and the second on
        // frame 5 (27 * 0.2 = 5.4). Both are in column 1 of the second row, which lies in the
        // upper half when counted from the bottom and in the lower half when counted from the top.
        // The sprite reaches 10, which wraps at 8 to 2.
        game.Step(2);

        Assert.Equal(new Rect(1 / 3f, 0.5f, 1 / 3f, 0.5f), ((Picture)fromBottom.Node).Uv);
        Assert.Equal(new Rect(0.25f, 0, 0.25f, 0.5f), ((Picture)fromTop.Node).Uv);
        Assert.Equal("12", numbered.SpriteName);
    }

    [Fact]
    public void TheAlignerCentresGroupsAndLeavesInactiveChildrenAlone()
    {
        stage.AddAll([new Node(), new Node { Active = false, X = 7 }, new Node(), new Node(), new Node()]);
        stage.Attach(new WgAligner(dx: 100, groupDx: 20, group: 2));

        // Four active children stand at 0, 100, 220 and 320, with 20 extra between the pairs. Half
        // of 320 is taken off to centre them.
        game.Step();

        Assert.Equal([-160, 7, -60, 60, 160], stage.Children.Select(child => child.X));
    }

    [Theory]
    [InlineData(0.3, false)]
    [InlineData(0.7, true)]
    public void AHintShowsOnlyWhileItsButtonIsHeldLong(double held, bool shown)
    {
        var hint = stage.Add(new Node { Active = false });
        stage.Add(new Button("hold", Theme.Button) { Behaviours = [new WgButtonInfo(hint)] });

        game.PressAt(Screen.Rect.Center);
        game.Wait(held);
        Assert.Equal(shown, hint.Active);

        game.ReleaseAt(Screen.Rect.Center);
        game.Wait(1);
        Assert.False(hint.Active);
    }

    [Fact]
    public void TheViewFollowsTheCaret()
    {
        var input = new TextInput(Theme.Field) { IsMultiline = true, Height = 600 };
        var view = stage.Add(new ScrollView { Size = new Vector2(300, 150), Children = [input] });
        input.Focus();
        input.Text = "0\n1\n2\n3\n4\n5\n6\n7";
        game.Press(Key.End, command: true);
        // The caret is on the eighth line, so its height divided by the seven lines above it gives
        // one line.
        var lineHeight = input.CaretPosition.Y / 7;
        var follower = stage.Attach(new UITextListScoll(input, view) { height = lineHeight });

        game.Step(10);

        Assert.Equal((7, 3), (follower.caretLine, follower.scrollLine));
        Assert.Equal(3 * lineHeight, view.Offset, tolerance: 0.01);
    }

    [Fact]
    public void TheSkeletonWidgetRebuildsItsCopyOnlyForAnotherTemplate()
    {
        var (cat, dog) = (new Skeleton("cat", [], []), new Skeleton("dog", [], []));
        var widget = stage.Add(new UISkeleton { SkeletonTemplate = cat });
        var (first, replacements) = (widget.Player!, 0);
        void Count() => replacements++;
        widget.OnChangeInspector += Count;
        // Adding the same handler twice must still give one call per replacement, as the count of
        // 1 below shows.
        widget.OnChangeInspector += Count;

        widget.SkeletonTemplate = cat;
        Assert.Same(first, widget.Player);

        widget.SkeletonTemplate = dog;
        Assert.Equal((true, 1), (first.IsDestroyed, replacements));

        // Setting a name after a template removes the player that was there.
        widget.skeletonName = "Smileys/smile_pack_1";
        Assert.Empty(widget.Children);
    }
}
