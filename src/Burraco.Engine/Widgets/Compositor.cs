/*
 * Rebuilds the draw list from the node tree when the stage asks for it, and answers position
 * queries from that same list. Refresh has Collect walk the tree, passing transform, clip,
 * opacity, ink and order down from parent to child, then sorts the entries and has Draw turn each
 * into painter commands. HitTest and Find call Refresh first, so they see the current layout.
 */
namespace Burraco.Engine;

/// <summary>Flattens the widget tree into the order in which it is drawn, and answers what lies under a point.</summary>
internal sealed class Compositor(Stage stage)
{
    private readonly List<PlacedWidget> placed = [];
    private readonly Painter painter = new();
    /// <summary>
    /// Numbers the panels in tree order during one rebuild, which puts the later of two equally
    /// deep panels on top.
    /// </summary>
    private int panels;

    /// <summary>The visible widgets, bottom first.</summary>
    public List<PlacedWidget> Placed => placed;

    public List<DrawCommand> Commands => painter.Commands;

    /// <summary>Counts the rebuilds, so that others can tell when there was none.</summary>
    public long Revision { get; private set; }

    /// <summary>The whole window in screen pixels; larger than the screen when the window is of an unusual shape.</summary>
    public Rect Window { get; set; }

    public Texture? Backdrop { get; set; }

    public void Refresh()
    {
        // Must precede the rest, as Collect and Draw work from arranged rectangles.
        stage.EnsureLayout();
        if (!stage.NeedsDrawing)
        {
            return;
        }

        (panels, Revision) = (0, Revision + 1);
        placed.Clear();
        // The outermost entry only supplies starting values; Collect puts in a real widget before
        // adding anything to the list.
        Collect(stage.Root, new PlacedWidget(null!, Matrix3x2.Identity, stage.ScreenRect, Alpha: 1, default));
        // List.Sort is not stable, but Sequence differs for each entry, so ties cannot shuffle.
        placed.Sort(static (a, b) => a.Order.CompareTo(b.Order));

        painter.Commands.Clear();
        DrawBackdrop();
        foreach (var entry in placed)
        {
            Draw(entry);
        }

        stage.NeedsDrawing = false;
    }

    /// <summary>The top widget at a point of the screen that takes input.</summary>
    public PlacedWidget? HitTest(Vector2 point)
    {
        Refresh();
        for (var i = placed.Count - 1; i >= 0; i--)
        {
            if (placed[i].Widget.TakesInput && placed[i].Covers(point))
            {
                return placed[i];
            }
        }

        return null;
    }

    /// <summary>Where a widget stands; null when it is not on the screen.</summary>
    public PlacedWidget? Find(Widget widget)
    {
        Refresh();
        foreach (var entry in placed)
        {
            if (entry.Widget == widget)
            {
                return entry;
            }
        }

        return null;
    }

    private void Collect(Node node, PlacedWidget outer)
    {
        // A panel adds its depth to PanelDepth and restarts Depth at 0, so a widget of depth 100
        // in a panel of depth 0 stays below a panel of depth 5. Other nodes add to Depth within
        // their panel.
        var order = node is Panel
            ? new DrawOrder(outer.Order.PanelDepth + node.Depth, ++panels, 0, placed.Count)
            : outer.Order with { Depth = outer.Order.Depth + node.Depth, Sequence = placed.Count };
        var entry = outer with { Transform = node.ToParent * outer.Transform, Alpha = outer.Alpha * node.Alpha, Order = order };
        if (node is Widget widget)
        {
            entry = entry with { Widget = widget, Alpha = entry.Alpha * widget.StateOpacity, Ink = widget.StateInk ?? entry.Ink };
            placed.Add(entry);
        }

        // ChildShift moves the children but not the node itself.
        var inner = entry with { Transform = node.ChildShift * entry.Transform };
        inner = node is Widget { Clips: true } ? inner with { Clip = entry.VisibleBounds } : inner;
        foreach (var child in node.ChildList)
        {
            // An empty clip skips the whole subtree, which also keeps it out of HitTest and Find.
            if (child.Active && !inner.Clip.IsEmpty)
            {
                Collect(child, inner);
            }
        }

        if (node is Widget { Clips: true })
        {
            // A clipping widget is listed twice. The higher Sequence draws its overlay after
            // descendants of the same depth, while deeper ones still cover it.
            placed.Add(entry with { IsOverlay = true, Order = order with { Sequence = placed.Count } });
        }
    }

    private void DrawBackdrop()
    {
        if (Backdrop is not null)
        {
            (painter.Transform, painter.Clip, painter.Tint, painter.Depth) = (Matrix3x2.Identity, Window, Color.White, int.MinValue);
            painter.Picture(Window, Backdrop);
        }
    }

    private void Draw(in PlacedWidget entry)
    {
        var widget = entry.Widget;
        var rect = widget.Bleeds ? Bled(widget.ArrangedRect, entry.Bounds) : widget.ArrangedRect;
        (painter.Transform, painter.Clip, painter.Depth) = (entry.Transform, widget.Bleeds ? Window : entry.Clip, entry.Order.PanelDepth);
        // A label's colour is already in the style it hands to the painter, so its tint carries
        // only opacity.
        painter.Tint = widget is Label ? Color.White.WithAlpha(entry.Alpha) : widget.Color.WithAlpha(widget.Color.A * entry.Alpha);
        painter.Ink = entry.Ink;
        try
        {
            if (entry.IsOverlay)
            {
                widget.DrawOverlay(painter, rect);
            }
            else if (!entry.VisibleBounds.IsEmpty)
            {
                widget.Draw(painter, rect);
            }
        }
        catch (Exception exception)
        {
            // One widget that fails to draw is logged, and the rest are still drawn.
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Extends a rectangle to the window's edge on those sides where the widget touches the
    /// screen's edge, within one pixel. With Window.X at -40, a left edge of 0 becomes -40 and a
    /// right edge of 1000 becomes 1040.
    /// </summary>
    private Rect Bled(Rect rect, Rect bounds)
    {
        var screen = stage.ScreenRect.Inflate(-1);
        return Rect.FromEdges(
            rect.X + (bounds.X <= screen.X ? Window.X : 0),
            rect.Y + (bounds.Y <= screen.Y ? Window.Y : 0),
            rect.Right - (bounds.Right >= screen.Right ? Window.X : 0),
            rect.Bottom - (bounds.Bottom >= screen.Bottom ? Window.Y : 0));
    }
}
