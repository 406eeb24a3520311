namespace Burraco.LocalServer;

/// <summary>A player's language, numbered as on the wire.</summary>
public enum Language
{
    Italian,
    English,
    Portuguese,
}
