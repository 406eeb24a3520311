namespace Burraco.Client;

/// <summary>What an animation does after its last frame.</summary>
public enum ePlayMode
{
    ePlay_Single,
    ePlay_Loop,
}
