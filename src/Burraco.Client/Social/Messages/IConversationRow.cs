namespace Burraco.Client;

/// <summary>What the model tells the panel's row of a conversation.</summary>
public interface IConversationRow
{
    /// <summary>The peer's name and face have become known.</summary>
    void SetData(string name, string avatar, long clubId);
}
