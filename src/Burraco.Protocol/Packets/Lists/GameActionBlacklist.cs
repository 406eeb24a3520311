/*
 * Carries an action number, a 64-bit id and a reason text, in that order both ways.
 */
namespace Burraco.Protocol;

/// <summary>A request on the list of blocked players.</summary>
public sealed class GameActionBlacklist : GameAction
{
    public long m_dwAction;
    public long m_dwId;
    public string reason = "";

    public override bool Encode(OutgoingMessage message)
    {
        message.Write(m_dwAction);
        message.Write(m_dwId);
        message.Write(reason);
        return true;
    }

    /// <summary>
    /// The fields are filled even when the answer is false, so check the result before using them.
    /// </summary>
    public override bool Decode(IncomingMessage message)
    {
        m_dwAction = message.ReadInt64();
        m_dwId = message.ReadInt64();
        reason = message.ReadText();
        return !message.Failed;
    }
}
