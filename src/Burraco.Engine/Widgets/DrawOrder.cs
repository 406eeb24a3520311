namespace Burraco.Engine;

/// <summary>A widget's place in the drawing: its panel first, then its own depth, then its place in the tree.</summary>
internal readonly record struct DrawOrder(int PanelDepth, int Panel, int Depth, int Sequence)
{
    public int CompareTo(DrawOrder other) =>
        (PanelDepth, Panel, Depth, Sequence).CompareTo((other.PanelDepth, other.Panel, other.Depth, other.Sequence));

    public bool IsInPanelAbove(DrawOrder other) => (PanelDepth, Panel).CompareTo((other.PanelDepth, other.Panel)) > 0;
}
