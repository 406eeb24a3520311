using System.Runtime.InteropServices;

namespace Burraco.Engine;

/// <summary>
/// The frame's drawing commands, bottom first, and the part of the screen in which they differ from what was last painted.
/// </summary>
internal sealed class Scenery
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<DrawCommand> painted = [];
    private readonly Differences differences = new();

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public Damage Damage { get; } = new();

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
        Damage.Clear();
        differences.Find(CollectionsMarshal.AsSpan(painted), Commands, Damage);
    }

    public void MarkPainted()
    {
        painted.Clear();
        painted.AddRange(Commands);
        Damage.Clear();
    }
}
