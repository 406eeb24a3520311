namespace Burraco.Client;

/// <summary>What the model asks of an open messages panel when a message is pushed, and what the composer sets in it.</summary>
public interface IMessagesPanel
{
    /// <summary>The peer whose row is selected once the rows are built; -1 for none.</summary>
    long autoSelectDiscussionId { get; set; }

    /// <summary>A message of the open conversation: its bubble shows at once, and it is not kept in the model.</summary>
    void AddNewMessage(long messageId, long senderId, string body, string date);

    /// <summary>The peer's conversation, which had a row, is now at the top.</summary>
    void DiscussionMoveUp(long peerId);

    /// <summary>The peer's conversation is new, at the top, and wants a row.</summary>
    void DiscussionCreate(long peerId);
}
