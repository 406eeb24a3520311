namespace Burraco.Client;

public sealed partial class ManagerChat
{
    /// <summary>A phrase, in the player's language.</summary>
    public sealed record ChatButton(string name);
}
