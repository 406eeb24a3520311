/*
 * Carries a search text, a page number and flags, with the text first on the wire.
 */
namespace Burraco.Protocol;

/// <summary>A search for players.</summary>
public sealed class GameActionSearchlist : GameAction
{
    public string m_szKey = "";
    public long m_dwPage;
    public long m_dwFlags;

    public override bool Encode(OutgoingMessage message)
    {
        message.Write(m_szKey);
        message.Write(m_dwPage);
        message.Write(m_dwFlags);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        // The numbers come after a text of varying length, so they can be found only once it has
        // been read.
        m_szKey = message.ReadText();
        m_dwPage = message.ReadInt64();
        m_dwFlags = message.ReadInt64();
        return !message.Failed;
    }
}
