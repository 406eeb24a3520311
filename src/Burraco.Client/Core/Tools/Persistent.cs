namespace Burraco.Client;

/// <summary>Makes its node outlive the scene that it was built in.</summary>
public sealed class Persistent : Behaviour
{
    protected override void Start() => Node.KeepAcrossScenes();
}
