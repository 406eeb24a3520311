namespace Burraco.Engine;

/// <summary>
/// The open rows and columns of <see cref="GuiLayout"/>. A control is placed before those after it are known, so shares of the
/// remaining room are worked out from what the same row or column held in the frame before.
/// </summary>
internal sealed class GuiFlow
{
    private readonly List<Run> open = [];
    private Dictionary<(Behaviour?, int), Run> current = [];
    private Dictionary<(Behaviour?, int), Run> previous = [];
    private Behaviour? owner;
    private int begun;

    public Axes Axis => open[^1].Axis;

    public float Width => open[^1].Rect.Width;

    public void BeginOwner(Behaviour behaviour)
    {
        (owner, begun) = (behaviour, 0);
        open.Clear();
    }

    public void EndFrame()
    {
        (current, previous) = (previous, current);
        current.Clear();
    }

    public int BeginArea(Rect rect, float gap) => Open(rect, Axes.Y, gap);

    /// <summary>A nested run is as wide as it may be, and as high as it was in the frame before.</summary>
    public int Begin(Axes axis, float gap) => Open(Next(null, previous.GetValueOrDefault((owner, begun)).Used.Y), axis, gap);

    public Vector2 UsedAt(int level) => open[level].Used;

    public void End(int level)
    {
        current[(owner, open[level].Index)] = open[level];
        open.RemoveRange(level, open.Count - level);
    }

    public Rect Next(float? width, float? height)
    {
        var run = open[^1];
        var horizontal = run.Axis == Axes.X;
        var asked = horizontal ? width : height;
        var gap = run.Count == 0 ? 0 : run.Gap;
        var (start, length) = (run.Cursor + gap, asked ?? run.Share);
        var across = (horizontal ? height : width) ?? (horizontal ? run.Rect.Height : run.Rect.Width);

        open[^1] = run with
        {
            Count = run.Count + 1,
            Cursor = start + length,
            Fixed = run.Fixed + gap + (asked ?? 0),
            Flexible = run.Flexible + (asked is null ? 1 : 0),
            Across = Math.Max(run.Across, (horizontal ? height : width) ?? 0),
        };
        return horizontal
            ? new Rect(run.Rect.X + start, run.Rect.Y + Math.Max(0, run.Rect.Height - across) / 2, length, across)
            : new Rect(run.Rect.X, run.Rect.Y + start, across, length);
    }

    private int Open(Rect rect, Axes axis, float gap)
    {
        var before = previous.GetValueOrDefault((owner, begun));
        var room = (axis == Axes.X ? rect.Width : rect.Height) - before.Fixed;
        open.Add(new Run(begun++, rect, axis, gap, Share: before.Flexible == 0 ? 0 : Math.Max(0, room) / before.Flexible));
        return open.Count - 1;
    }

    private readonly record struct Run(int Index, Rect Rect, Axes Axis, float Gap, float Share)
    {
        public int Count { get; init; }

        public float Cursor { get; init; }

        public float Fixed { get; init; }

        public int Flexible { get; init; }

        public float Across { get; init; }

        public Vector2 Used => Axis == Axes.X ? new Vector2(Cursor, Across) : new Vector2(Across, Cursor);
    }
}
