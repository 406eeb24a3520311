/*
 * Adds two 32-bit numbers, version and platform, between the credentials and whatever a derived
 * login appends.
 */
namespace Burraco.Protocol;

/// <summary>A login with the client's protocol version and platform.</summary>
public class GameActionLoginVersion : GameActionLogin
{
    public int m_iVersion;
    public int m_iPlatform;

    public override bool Encode(OutgoingMessage message)
    {
        base.Encode(message);
        message.Write(m_iVersion);
        message.Write(m_iPlatform);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        // The credentials have to be read first, because their texts vary in length.
        base.Decode(message);
        m_iVersion = message.ReadInt32();
        m_iPlatform = message.ReadInt32();
        return !message.Failed;
    }
}
