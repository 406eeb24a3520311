/*
 * Carries an action number and an id, both 64-bit, with no text.
 */
namespace Burraco.Protocol;

/// <summary>A request on the friend list.</summary>
public sealed class GameActionFriendlist : GameAction
{
    public long m_dwAction;
    public long m_dwId;

    public override bool Encode(OutgoingMessage message)
    {
        message.Write(m_dwAction);
        message.Write(m_dwId);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        m_dwAction = message.ReadInt64();
        m_dwId = message.ReadInt64();
        // One check after both reads covers a message that ends in either field.
        return !message.Failed;
    }
}
