namespace Burraco.LocalServer;

/// <summary>Who may send a player private messages, numbered as on the wire.</summary>
public enum Audience
{
    Everyone,
    Friends,
    Nobody,
}
