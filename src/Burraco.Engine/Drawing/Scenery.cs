using System.Runtime.InteropServices;

namespace Burraco.Engine;

/// <summary>
/// The frame's drawing commands, bottom first, and the part of the screen in which they differ from what was last painted.
/// </summary>
internal sealed class Scenery
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<DrawCommand> painted = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public Rect Damage { get; private set; }

    /// <summary>Interleaves two lists that are each in depth order; at equal depth the immediate GUI lies on top.</summary>
    public void Compose(List<DrawCommand> retained, List<DrawCommand> immediate)
    {
        commands.Clear();
        var next = 0;
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(retained))
        {
            while (next < immediate.Count && immediate[next].Depth < command.Depth)
            {
                commands.Add(immediate[next++]);
            }

            commands.Add(command);
        }

        commands.AddRange(CollectionsMarshal.AsSpan(immediate)[next..]);
        Damage = Difference(CollectionsMarshal.AsSpan(painted), Commands);
    }

    public void MarkPainted()
    {
        painted.Clear();
        painted.AddRange(Commands);
        Damage = default;
    }

    private static Rect Difference(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after)
    {
        // With the common tail set aside, a command inserted or removed leaves the others paired with their old selves.
        while (before.Length > 0 && after.Length > 0 && before[^1] == after[^1])
        {
            before = before[..^1];
            after = after[..^1];
        }

        Rect damage = default;
        for (var i = 0; i < Math.Max(before.Length, after.Length); i++)
        {
            if (i >= before.Length || i >= after.Length || before[i] != after[i])
            {
                damage = damage.Union(i < before.Length ? before[i].Bounds : default).Union(i < after.Length ? after[i].Bounds : default);
            }
        }

        return damage;
    }
}
