namespace Burraco.Engine;

/// <summary>
/// Children one after another. Each takes its own length, or a share of what is left when it stretches along the stack. Across
/// the stack each fills it, unless it has a size or an anchor of its own.
/// </summary>
public abstract class Stack : Widget
{
    private protected Stack()
    {
    }

    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children gather when they leave room over.</summary>
    public Anchor Gather { get; set => SetLayout(ref field, value); } = Anchor.TopLeft;

    private protected float GapsBetween(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>Divides what the children of fixed length leave among those that stretch.</summary>
    private protected static void Share(List<Widget> children, float[] lengths, Axes along, float room)
    {
        var weights = children.Where(child => child.Stretch.HasFlag(along)).Sum(child => child.Weight);
        var left = Math.Max(0, room - lengths.Where((_, i) => !children[i].Stretch.HasFlag(along)).Sum());
        for (var i = 0; i < lengths.Length; i++)
        {
            if (children[i].Stretch.HasFlag(along))
            {
                lengths[i] = left * children[i].Weight / weights;
            }
        }
    }
}
