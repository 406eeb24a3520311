/*
 * Adds one byte for the wanted server to the end of the login-server login.
 */
namespace Burraco.Protocol;

/// <summary>A login-server login that names the game server it wants.</summary>
public sealed class GameActionClientMultiServerLoginServer : GameActionClientLoginServer
{
    public byte m_ucServer;

    public override bool Encode(OutgoingMessage message)
    {
        // Each level of the login chain writes its base first, so this byte follows
        // m_iLastWelcomeMessage.
        base.Encode(message);
        message.Write(m_ucServer);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        base.Decode(message);
        m_ucServer = message.ReadByte();
        return !message.Failed;
    }
}
