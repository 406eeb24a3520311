namespace Burraco.Engine;

/// <summary>
/// A layer of widgets that fills its parent. Panels are drawn, and take input, in the order of their depth, whatever the depths
/// of the widgets inside them; at equal depth the later panel is on top.
/// </summary>
public class Panel : Widget
{
    public Panel(string name = "") => (Name, Stretch) = (name, Axes.Both);
}
