namespace Burraco.Engine;

/// <summary>A node with a rectangle. On its own it holds children at their anchors, over an optional background.</summary>
public partial class Widget : Node
{
    public BoxStyle? Background { get; set => SetLook(ref field, value); }

    /// <summary>Tints this widget's own drawing, but not its children.</summary>
    public virtual Color Color { get; set => SetLook(ref field, value); } = Color.White;

    /// <summary>Whether children are cut off at the widget's edges, for drawing and for input.</summary>
    public bool Clips { get; set => SetLook(ref field, value); }

    /// <summary>Whether the edges that touch the screen's go on to the window's, when the window is of an unusual shape.</summary>
    public bool Bleeds { get; set => SetLook(ref field, value); }

    /// <summary>Swallows the pointer even with no handler, so that nothing below reacts.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Lets the pointer through to whatever lies below, handlers or not. Children are not affected.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>A key that clicks this widget while nothing covers it: Escape for a back button, Enter for a dialog's main one.</summary>
    public Key Shortcut { get; set; }

    /// <summary>The pointer went down on the widget (true), or was released, wherever it is by then (false).</summary>
    public Action<bool>? OnPress { get; set; }

    public Action? OnClick { get; set; }

    /// <summary>Follows the second <see cref="OnClick"/> of a quick pair.</summary>
    public Action? OnDoubleClick { get; set; }

    /// <summary>The pointer moved by this much (y up) while held. A press that became a drag is not a click.</summary>
    public Action<Vector2>? OnDrag { get; set; }

    /// <summary>The wheel turned by this many notches (up is positive) over the widget or one of its children.</summary>
    public Action<float>? OnWheel { get; set; }

    public bool IsHovered { get; internal set => SetLook(ref field, value); }

    public bool IsPressed { get; internal set => SetLook(ref field, value); }

    /// <summary>The widget's bounding box in screen pixels from the top left, as the immediate GUI counts them.</summary>
    public Rect ScreenRect => LocalRect.Transform(ToScreen);

    internal bool TakesInput => !IgnoresInput && (BlocksInput || Reacts || OnWheel is not null);

    /// <summary>Whether pressing the widget does anything.</summary>
    internal virtual bool Reacts => OnPress is not null || OnClick is not null || OnDoubleClick is not null || OnDrag is not null;

    internal virtual bool HandlesDrag => OnDrag is not null;

    internal virtual bool HandlesWheel => OnWheel is not null;

    /// <summary>Fades the widget with its children, as being disabled does.</summary>
    internal virtual float StateOpacity => 1;

    /// <summary>When set, the colour of every text of this widget and its children, whatever colour each was given.</summary>
    internal virtual Color? StateInk => null;

    /// <summary>What the widget says, for the test driver.</summary>
    internal virtual string VisibleText => "";

    internal virtual void Retranslate()
    {
    }

    internal virtual void Press(bool down) => Guard.Run(down, OnPress);

    internal virtual void Click(int count)
    {
        Guard.Run(OnClick);
        if (count == 2 && ActiveInTree)
        {
            Guard.Run(OnDoubleClick);
        }
    }

    internal virtual void Drag(Vector2 delta) => Guard.Run(delta, OnDrag);

    /// <summary>Draws the widget into its rectangle, whose centre is the origin. It is called again only after a change.</summary>
    protected internal virtual void Draw(Painter painter, Rect rect)
    {
        if (Background is not null)
        {
            painter.Box(rect, Background);
        }
    }

    /// <summary>Draws over the children of a widget that clips.</summary>
    protected internal virtual void DrawOverlay(Painter painter, Rect rect)
    {
    }
}
