namespace Burraco.Client;

/// <summary>At start, gives its node a depth by its place on the screen: the lower, the nearer.</summary>
public sealed class IsometricZ : Behaviour
{
    public static int DepthOf(Node node) => (int)Screen.FromWorld(node.WorldPosition).Y;

    protected override void Start() => Node.Depth = DepthOf(Node);
}
