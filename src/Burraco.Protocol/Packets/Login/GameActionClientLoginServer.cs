/*
 * Extends the versioned login with the number of the last welcome message.
 */
namespace Burraco.Protocol;

/// <summary>The login sent to the login server.</summary>
public class GameActionClientLoginServer : GameActionLoginVersion
{
    public int m_iLastWelcomeMessage;

    public override bool Encode(OutgoingMessage message)
    {
        // The base writes credentials, version and platform, which must come before this record's
        // own field.
        base.Encode(message);
        message.Write(m_iLastWelcomeMessage);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        base.Decode(message);
        m_iLastWelcomeMessage = message.ReadInt32();
        return !message.Failed;
    }
}
