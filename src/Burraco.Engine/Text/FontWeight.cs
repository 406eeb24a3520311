namespace Burraco.Engine;

/// <summary>The weights of the game's font, named as its files are.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
}
