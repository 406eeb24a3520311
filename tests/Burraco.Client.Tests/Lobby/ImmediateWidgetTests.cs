/*
 * Drives the tap, drag and drop-down helpers with simulated input and checks what they report.
 * Each test starts its own game in the NULL menu state, hooks the helper to the scene root so that
 * it runs with the frames, and then reads the totals or the selection.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The small helpers of immediate-mode panels, through real input.</summary>
public sealed class ImmediateWidgetTests
{
    [Fact]
    public void TapsDoubleClicksAndDragsAreToldApart()
    {
        using var game = GameDriver.Start();
        game.OpenMenu(Menu.eMenu.NULL);
        var clicks = Scenes.Root.Add(new Node()).Attach(new MouseClick());
        var (taps, doubleClicks, dragged) = (0, 0, 0f);
        var tracker = new Menu.TouchDraggableInfo((_, _) => taps++);
        // Movement and double clicks are sampled frame by frame, so the totals are sums over the
        // run.
        Scenes.Root.Attach(new EveryFrame(() =>
        {
            dragged += tracker.UpdateDragH();
            doubleClicks += clicks.bDoubleClick ? 1 : 0;
        }));

        game.Click(new Vector2(300));
        game.Click(new Vector2(300));
        game.Drag(new Vector2(300), new Vector2(500, 300), holdSeconds: 0.3);

        // The second click alone completes the double click; the drag from 300 to 500 adds 200 and
        // no tap.
        Assert.Equal((2, 1, 200f), (taps, doubleClicks, dragged));
    }

    [Fact]
    public void TheDropDownClosesOnAChoice()
    {
        using var game = GameDriver.Start();
        game.OpenMenu(Menu.eMenu.NULL);
        var form = Scenes.Root.Attach(new Form());

        game.Click("Variant");
        game.Click("Chiuso");
        game.Step(2);

        // "Chiuso" is the third entry, so index 2.
        Assert.Equal(2, form.Box.GetSelectedItemIndex());
        Assert.False(game.Shows("Reale"));
    }

    private sealed class Form : Behaviour
    {
        public ComboBox2 Box { get; } = new();

        protected override void OnGui() => Box.List(new Rect(100, 100, 200, 48), "Variant", ["Italiano", "Reale", "Chiuso"]);
    }
}
