/*
 * Carries three 64-bit numbers: the action, an id and an optional value.
 */
namespace Burraco.Protocol;

/// <summary>A request on the club's member list.</summary>
public sealed class GameActionClanlist : GameAction
{
    public long m_dwAction;
    public long m_dwId;
    public long m_Optional;

    public override bool Encode(OutgoingMessage message)
    {
        message.Write(m_dwAction);
        message.Write(m_dwId);
        // Written whatever its value is, so the record has the same layout for each action and
        // Decode can read it unconditionally.
        message.Write(m_Optional);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        m_dwAction = message.ReadInt64();
        m_dwId = message.ReadInt64();
        m_Optional = message.ReadInt64();
        return !message.Failed;
    }
}
