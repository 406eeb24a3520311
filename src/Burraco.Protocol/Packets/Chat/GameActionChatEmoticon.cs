/*
 * Adds a 64-bit smiley number to the plain chat line, and has no date or title because it derives
 * from GameActionChat.
 */
namespace Burraco.Protocol;

/// <summary>A chat line with a smiley given by number.</summary>
public sealed class GameActionChatEmoticon : GameActionChat
{
    public long m_dwEmoticon;

    public override bool Encode(OutgoingMessage message)
    {
        base.Encode(message);
        message.Write(m_dwEmoticon);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        // Failures in the base fields show in message.Failed below.
        base.Decode(message);
        m_dwEmoticon = message.ReadInt64();
        return !message.Failed;
    }
}
