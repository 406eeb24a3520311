namespace Burraco.ServerHarness;

/// <summary>What a <see cref="ScriptedPlayer"/> does with its turns.</summary>
public enum PlayStyle
{
    /// <summary>Lays whatever it can.</summary>
    Eager,

    /// <summary>Only draws and discards, so that the talon runs out.</summary>
    Passive,

    /// <summary>Nothing; the test moves for it, or lets its time run out.</summary>
    Idle,
}
