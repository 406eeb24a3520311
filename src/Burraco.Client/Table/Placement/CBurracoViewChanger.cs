namespace Burraco.Client;

/// <summary>Knows where each piece of the table's furniture belongs, and moves them all when the view changes.</summary>
public sealed partial class CBurracoViewChanger
{
    private readonly List<Action<CBurracoView>> placements = [];

    public static void Place(Widget widget, Rect rect) =>
        (widget.Anchor, widget.Position, widget.Size) = (Anchor.TopLeft, new Vector2(rect.X, -rect.Y), rect.Size);

    /// <summary>Makes the widget fill a rectangle of the view, now and after every resize.</summary>
    public T Pin<T>(T widget, Func<CBurracoView, Rect> rectOf)
        where T : Widget
    {
        Follow(view => Place(widget, rectOf(view)));
        return widget;
    }

    public void Follow(Action<CBurracoView> placement) => placements.Add(placement);

    public void Arrange(CBurracoView view) => placements.ForEach(place => place(view));
}
