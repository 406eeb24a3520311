namespace Burraco.Engine;

/// <summary>Calls an action in every frame while its node is active.</summary>
public sealed class EveryFrame(Action action) : Behaviour
{
    protected internal override void Update() => action();
}
