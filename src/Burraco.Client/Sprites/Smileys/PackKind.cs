namespace Burraco.Client;

/// <summary>What a downloaded pack holds, which decides the web host's folder for its files.</summary>
public enum PackKind
{
    Smiley,
    Gift,
}
