/*
 * Keeps one pointer's state and at most one held widget. BeginFrame must run before a frame's
 * events, because moves and wheel turns add up and the press flags last until it clears them.
 * Press picks the held widget, MoveTo may turn the hold into a drag or hand it to a scroll view,
 * and Release turns what is left into a click. Hit tests weigh a widget's panel depth against the
 * immediate control's, and a tie goes to the immediate control.
 */
namespace Burraco.Engine;

/// <summary>Follows the pointer and turns it into the widgets' hover, press, drag, click and wheel events.</summary>
internal sealed class Mouse(Compositor compositor, GuiContext gui, Keyboard keyboard)
{
    /// <summary>Generous, so that an unsteady hand still clicks.</summary>
    public const float DragThreshold = 12;

    private const double DoubleClickSeconds = 0.4;

    /// <summary>
    /// Stands for an absent pointer and is compared exactly, so no hit test runs while Position
    /// holds it.
    /// </summary>
    private static readonly Vector2 Nowhere = new(-10_000);

    private Widget? held;
    private Vector2 pressPoint;
    private bool dragging;
    private (Widget? Widget, double Time) lastClick;

    public Vector2 Position { get; private set; } = Nowhere;

    public Vector2 Delta { get; private set; }

    public Vector2 LastHitPoint { get; private set; }

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    public float Wheel { get; private set; }

    public Widget? Hovered { get; private set; }

    public bool WidgetsEnabled { get; set; } = true;

    public bool HasLeftPressPoint => Vector2.Distance(Position, pressPoint) > DragThreshold;

    public void BeginFrame() => (Delta, WentDown, WentUp, Wheel) = (Vector2.Zero, false, false, 0);

    /// <summary>The widget that a press at a point would reach.</summary>
    public Widget? WidgetAt(Vector2 point) =>
        WidgetsEnabled && compositor.HitTest(point) is { } hit && !(gui.HitTest(point)?.Depth >= hit.Order.PanelDepth) ? hit.Widget : null;

    /// <summary>The immediate control that a press at a point would reach.</summary>
    public GuiControl? ControlAt(Vector2 point) =>
        gui.HitTest(point) is { } control && !(WidgetsEnabled && compositor.HitTest(point)?.Order.PanelDepth > control.Depth)
            ? control : null;

    /// <summary>Whether the switch is off, or a dialog or anything else above the widget's panel takes the input at a point.</summary>
    public bool IsCovered(Widget widget, Vector2 point) =>
        !WidgetsEnabled
        || (compositor.Find(widget) is { Order: var own }
            && (gui.HitTest(point)?.Depth >= own.PanelDepth
                || (compositor.HitTest(point) is { } top && top.Order.IsInPanelAbove(own) && !top.Widget.Lineage().Contains(widget))));

    /// <summary>
    /// With the button down the last position stays, so a drag outlives leaving the window.
    /// </summary>
    public void Leave() => Position = IsDown ? Position : Nowhere;

    public void MoveTo(Vector2 point)
    {
        // Arriving from Nowhere counts as no movement; otherwise Delta would jump by thousands of
        // pixels.
        var step = Position == Nowhere ? Vector2.Zero : point - Position;
        (Position, Delta) = (point, Delta + step);
        LetGoIfOutOfReach();
        if (held is null || step == Vector2.Zero)
        {
            return;
        }

        LastHitPoint = point;
        if (dragging)
        {
            held.Drag(Node.FlipY(step));
        }
        else if (HasLeftPressPoint)
        {
            BeginDrag(held);
        }
    }

    public void Press()
    {
        if (IsDown)
        {
            return;
        }

        (IsDown, WentDown, dragging, pressPoint) = (true, true, false, Position);
        // Hover is renewed first, since widgets may have changed since the last check and the
        // press goes to Hovered.
        RefreshHover();
        keyboard.BlurUnlessOwnedBy(Hovered);
        // A widget that does not react passes the press to the nearest scroll view around it that
        // can be dragged, if there is one.
        Hold(Hovered is { Reacts: true } ? Hovered : ScrollerAround(Hovered));
    }

    public void Release()
    {
        if (!IsDown)
        {
            return;
        }

        (IsDown, WentUp) = (false, true);
        RefreshHover();
        // Settled before Hold(null) clears held. Since that call runs the widget's Press(false),
        // which may disable or remove it, its state is checked again afterwards.
        var clicked = !dragging && held == Hovered ? held : null;
        Hold(null);
        if (clicked is { ActiveInTree: true, Reacts: true })
        {
            var now = GameLoop.Current.Elapsed;
            var isSecond = lastClick.Widget == clicked && now - lastClick.Time < DoubleClickSeconds;
            // Clearing the widget after a double click makes a third click start over: clicks at
            // 1.0, 1.3 and 1.5 seconds count as 1, 2 and 1.
            lastClick = (isSecond ? null : clicked, now);
            clicked.Click(isSecond ? 2 : 1);
        }
    }

    public void Turn(float notches)
    {
        Wheel += notches;
        Guard.Run(notches, WidgetAt(Position)?.Lineage().OfType<Widget>().FirstOrDefault(widget => widget.HandlesWheel)?.OnWheel);
    }

    /// <summary>Runs every frame, since widgets also come and go under a pointer that rests.</summary>
    public void RefreshHover()
    {
        LetGoIfOutOfReach();
        var under = Position == Nowhere ? null : WidgetAt(Position);
        LastHitPoint = under is null ? LastHitPoint : Position;
        if (under != Hovered)
        {
            Hovered?.IsHovered = false;
            Hovered = under;
            Hovered?.IsHovered = true;
        }
    }

    private static ScrollView? ScrollerAround(Widget? widget) =>
        widget?.Lineage().OfType<ScrollView>().FirstOrDefault(view => view.HandlesDrag);

    /// <summary>A drag that starts on a button inside a scroll view belongs to the view.</summary>
    private void BeginDrag(Widget pressed)
    {
        // Without a taker dragging stays false, so releasing over the pressed widget still clicks.
        // The first drag covers the whole way from the press: pressed at x 100, a move to 108 does
        // nothing, 115 drags by 15, and 118 then by 3.
        if ((pressed.HandlesDrag ? pressed : ScrollerAround(pressed)) is { } target)
        {
            dragging = true;
            Hold(target);
            target.Drag(Node.FlipY(Position - pressPoint));
        }
    }

    private void LetGoIfOutOfReach()
    {
        // Cover is tested where the press began, not where the pointer is now, so dragging across
        // another panel does not end the hold.
        if (held is not null && (!held.ActiveInTree || IsCovered(held, pressPoint)))
        {
            Hold(null);
        }
    }

    private void Hold(Widget? widget)
    {
        if (widget == held)
        {
            return;
        }

        (var released, held) = (held, widget);
        // The field already names the new widget when these callbacks run, and the old one hears
        // its release before the new one its press.
        released?.IsPressed = false;
        released.Alive()?.Press(false);
        widget?.IsPressed = true;
        widget?.Press(true);
    }
}
