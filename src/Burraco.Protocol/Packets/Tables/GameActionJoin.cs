/*
 * Carries a game id and three bytes; nothing in the message names a field, so Decode must read
 * them in the order in which Encode writes them.
 */
namespace Burraco.Protocol;

/// <summary>A request to join a table, and its answer.</summary>
public sealed class GameActionJoin : GameAction
{
    public long m_dwGameId;
    public byte m_ucGameType;
    public byte m_ucGameVersion;
    public byte m_ucGameResult;

    public override bool Encode(OutgoingMessage message)
    {
        message.Write(m_dwGameId);
        message.Write(m_ucGameType);
        message.Write(m_ucGameVersion);
        message.Write(m_ucGameResult);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        m_dwGameId = message.ReadInt64();
        m_ucGameType = message.ReadByte();
        m_ucGameVersion = message.ReadByte();
        m_ucGameResult = message.ReadByte();
        // The fields are assigned before this check, so a false answer can leave them changed.
        return !message.Failed;
    }
}
