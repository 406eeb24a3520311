namespace Burraco.Engine;

/// <summary>Children in equal cells, row by row. Each fills its cell unless it has a size of its own.</summary>
public class Grid : Widget
{
    /// <summary>The number of columns; when 0, as many of <see cref="CellWidth"/> as fit.</summary>
    public int Columns { get; set => SetLayout(ref field, value); }

    /// <summary>The least width of a cell; the columns share whatever is left over.</summary>
    public float CellWidth { get; set => SetLayout(ref field, value); }

    public required float CellHeight { get; set => SetLayout(ref field, value); }

    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>When fewer children than fit a row, they share the whole row rather than leave its end empty.</summary>
    public bool ShareRow { get; set => SetLayout(ref field, value); }

    /// <summary>The most a cell grows to when the columns share what is left over; 0 for no bound.</summary>
    public float MaxCellWidth { get; set => SetLayout(ref field, value); }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var count = FlowingChildren().Count();
        var columns = ColumnsIn(availableWidth, count);
        var rows = (count + columns - 1) / columns;
        return new Vector2(columns * (CellWidth + Gap) - Gap, Math.Max(0, rows * (CellHeight + Gap) - Gap));
    }

    private protected override void ArrangeFlow(Rect content)
    {
        var children = FlowingChildren().ToList();
        var columns = ColumnsIn(content.Width, children.Count);
        var width = (content.Width + Gap) / columns - Gap;
        if (MaxCellWidth > 0)
        {
            width = Math.Min(width, Math.Max(CellWidth, MaxCellWidth));
        }

        foreach (var (i, child) in children.Index())
        {
            var cell = new Rect(content.X + i % columns * (width + Gap), content.Y + i / columns * (CellHeight + Gap), width, CellHeight);
            child.PlaceIn(cell, (child.Width is null ? Axes.X : Axes.None) | (child.Height is null ? Axes.Y : Axes.None));
        }
    }

    private int ColumnsIn(float width, int count)
    {
        if (Columns > 0)
        {
            return Columns;
        }

        var fit = float.IsFinite(width) ? (int)((width + Gap) / Math.Max(1, CellWidth + Gap)) : count;
        return Math.Max(1, ShareRow ? Math.Min(fit, count) : fit);
    }
}
