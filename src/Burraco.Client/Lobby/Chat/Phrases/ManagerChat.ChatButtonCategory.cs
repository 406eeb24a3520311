namespace Burraco.Client;

public sealed partial class ManagerChat
{
    /// <summary>A group of phrases under its caption.</summary>
    public sealed record ChatButtonCategory(string name, List<ChatButton> chatButtons);
}
