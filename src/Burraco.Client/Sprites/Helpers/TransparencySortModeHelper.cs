namespace Burraco.Client;

/// <summary>Keeps its node's children sorted along the up axis as they move, so that the lower ones cover the higher.</summary>
public sealed class TransparencySortModeHelper : Behaviour
{
    protected override void Start() => Log.Info("TRANSPARENCY SORTING");

    protected override void LateUpdate()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Depth = IsometricZ.DepthOf(Node.Children[i]);
        }
    }
}
