namespace Burraco.Engine;

/// <summary>Takes the room left over in a row or column, pushing its neighbours apart.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Stretch = Axes.Both;
}
