/*
 * Sends pointer, wheel and key input through the game and checks which widget reacts. Callbacks
 * add their names to Events, so the order and number of entries are tested along with the
 * receiver. Most tests stack widgets or panels and then click, drag or press Escape at a spot
 * where several could answer. Offsets added to Center are screen offsets, with y down.
 */
using SkiaSharp;

namespace Burraco.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void AClickWithinOneFrameCountsOnceAndIsSeenByPolling()
    {
        Show(new Widget { Size = new Vector2(50), OnClick = Note("click"), OnDoubleClick = Note("double") });
        Scenes.Root.Attach(new EveryFrame(() => Events.AddRange(Input.WentDown ? ["down"] : [])));
        foreach (var down in new[] { true, false, true, false })
        {
            // All four changes are queued before any frame runs, so a frame that took them
            // together would hide presses from the code polling WentDown.
            Game.Loop.Post(new InputEvent.PointerButton(Center, down));
        }

        Game.Step(6);
        // A click comes on release, after the press was polled, and the second one raises both
        // callbacks, the plain click first.
        Assert.Equal(["down", "click", "down", "click", "double"], Events);
    }

    [Theory]
    [InlineData(0, 0, "later")]
    [InlineData(1, 0, "earlier")]
    [InlineData(0, 500, "later")]
    public void PanelDepthDecidesAndTheLaterPanelWinsATie(int earlierPanelDepth, int itsWidgetDepth, string winner)
    {
        Show(new Panel
        {
            Depth = earlierPanelDepth,
            Children =
            [
                new Widget
                {
                    Size = new Vector2(50),
                    Depth = itsWidgetDepth,
                    Background = new BoxStyle(Color.Hex(0xFF0000)),
                    OnClick = Note("earlier"),
                },
            ],
        });
        Show(new Panel
        {
            Children = [new Widget { Size = new Vector2(50), Background = new BoxStyle(Color.Hex(0x0000FF)), OnClick = Note("later") }],
        });
        using var shown = Game.Render();
        Game.Click(Center);

        Assert.Equal([winner], Events);
        // The same panel must win in the picture and for the click, so drawing and hit testing
        // have to agree on the order.
        Assert.Equal(winner == "earlier" ? SKColors.Red : SKColors.Blue, shown.GetPixel((int)Center.X, (int)Center.Y));
    }

    [Fact]
    public void NothingIsClickedThroughADisabledButtonAClipOrTheSwitch()
    {
        // Turned by 90 degrees it covers 20 across and 200 down, so 80 below the centre hits it
        // and 80 to the right does not.
        Show(new Widget { Size = new Vector2(200, 20), Rotation = 90, OnClick = Note("turned") });
        Show(new Button("", Plain, Note("disabled")) { Width = 40, Enabled = false });
        Show(new Widget
        {
            Size = new Vector2(10),
            X = 300,
            Clips = true,
            Children = [new Widget { Size = new Vector2(900), OnClick = Note("clipped") }],
        });
        // The disabled button lies over the turned widget here and swallows the click.
        Game.Click(Center);
        // The clipped child would reach this point, as it spans 450 to each side of x 300, but its
        // parent shows only 10 of it.
        Game.Click(Center + new Vector2(80, 0));
        Game.PressAt(Center + new Vector2(0, 80));
        // Released away from the widget that was pressed, so this is no click.
        Game.ReleaseAt(Center + new Vector2(80, 80));
        Input.WidgetsEnabled = false;
        Game.Click(Center + new Vector2(0, 80));
        Assert.Empty(Events);

        Input.WidgetsEnabled = true;
        Game.Click(Center + new Vector2(0, 80));
        Assert.Equal(["turned"], Events);
        // The hit point is in world units, where 80 down the screen is y -80.
        Assert.Equal(new Vector2(0, -80), Input.LastHitPoint);
    }

    [Fact]
    public void AScrollViewTakesDragsAndTheWheelFromItsButtonsAndSpringsBack()
    {
        var rows = new Column { Children = [.. Enumerable.Range(0, 10).Select(row => new Button($"{row}", Plain, Note($"{row}")))] };
        var view = Show(new ScrollView { Size = new Vector2(200, 100), Children = [rows] });

        Game.Drag(Center, Center + new Vector2(0, 60));
        // Pulling down at the top moves the content past its start, which shows as a negative
        // offset until it springs back.
        Assert.True(view.Offset < 0);
        Game.Wait(1);
        Assert.Equal(0, view.Offset);

        Game.Wheel(Center, -50);
        Game.Wait(1);
        Game.Click(Center + new Vector2(0, 40));
        // The end of the list: ten rows of 40 make 400, less the 100 in view. The last row then
        // fills the lowest 40 units, where the click lands.
        Assert.Equal(300, view.Offset);
        // The drag began on a button too, but being a drag it pressed none.
        Assert.Equal(["9"], Events);
    }

    [Fact]
    public void EscapePressesOnlyTheTopBackButton()
    {
        Show(new Button("back", Plain, Note("screen")) { Shortcut = Key.Escape, X = 200 });
        var cancel = new Button("cancel", Plain, Note("dialog")) { Shortcut = Key.Escape };
        var dialog = Show(new Panel { BlocksInput = true, Children = [cancel] });
        Game.Press(Key.Escape);
        // The dialog still blocks input without its button, so the next Escape does nothing
        // instead of reaching the screen below.
        cancel.Active = false;
        Game.Press(Key.Escape);
        dialog.Destroy();
        Game.Press(Key.Escape);

        Assert.Equal(["dialog", "screen"], Events);
    }

    [Theory]
    [InlineData("dialog")]
    [InlineData("immediate dialog")]
    [InlineData("switch")]
    public void WhatCoversAHeldWidgetEndsItsDrag(string cover)
    {
        Show(new Widget { Size = new Vector2(200), OnPress = down => Events.Add($"{down}"), OnDrag = _ => Events.Add("drag") });
        Game.PressAt(Center);
        Cover(cover);
        Game.MoveTo(Center + new Vector2(50));
        Game.ReleaseAt(Center);

        // The held widget is told once that the press is over; the later move and release bring no
        // drag and no second False.
        Assert.Equal(["True", "False"], Events);
    }

    [Fact]
    public void AFloodOfMovesDoesNotCrowdOutAClick()
    {
        Show(new Widget { Size = new Vector2(50), OnClick = Note("click") });
        for (var move = 0; move < 10_000; move++)
        {
            // Only queued, not stepped, so the click below has to get past the whole backlog.
            Game.Loop.Post(new InputEvent.PointerMove(Center));
        }

        Game.Click(Center);
        Assert.Equal(["click"], Events);
    }

    [Fact]
    public void AViewWithNothingToScrollPassesTheWheelOutwards()
    {
        // The inner view is empty and fills the outer one with 900 units, so it lies under the
        // pointer but has nothing to scroll itself.
        var outer = Show(new ScrollView { Size = new Vector2(200), Children = [new ScrollView { Height = 900 }] });
        Game.Wheel(Center, -1);
        Game.Wait(1);

        Assert.True(outer.Offset > 0);
    }

    [Fact]
    public void EscapeClosesADropDownWhoseListLiesInItsMiddle()
    {
        // The row covers the panel's middle, so a shortcut that needed a free centre would fail or
        // press the row instead.
        Show(new Panel { Shortcut = Key.Escape, OnClick = Note("close"), Children = [new Button("row", Plain, Note("row"))] });
        Game.Press(Key.Escape);

        Assert.Equal(["close"], Events);
    }
}
