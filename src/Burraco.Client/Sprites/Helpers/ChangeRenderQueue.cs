namespace Burraco.Client;

/// <summary>At start, puts its node and everything below it at one depth, whatever depths they had.</summary>
public sealed class ChangeRenderQueue(int queueOffset) : Behaviour
{
    protected override void Start()
    {
        // Depths add up down the tree.
        Node.FindAll<Node>(includeInactive: true).ForEach(node => node.Depth = 0);
        Node.Depth = queueOffset;
    }
}
