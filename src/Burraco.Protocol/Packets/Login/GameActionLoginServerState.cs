/*
 * Extends the login answer with a server address, a port, a token and a timer number. Packet uses
 * it for two packet ids.
 */
namespace Burraco.Protocol;

/// <summary>The login server's answer, with the way to the game server.</summary>
public sealed class GameActionLoginServerState : GameActionLoginState
{
    public string m_szServerUrl = "";
    public int m_dwServerPort;
    /// <summary>
    /// The token and the number after it have the types and order of the two fields that
    /// GameActionLoginVersionV2 adds to its login.
    /// </summary>
    public string m_szToken = "";
    public int m_iTimer;

    public override bool Encode(OutgoingMessage message)
    {
        base.Encode(message);
        message.Write(m_szServerUrl);
        message.Write(m_dwServerPort);
        message.Write(m_szToken);
        message.Write(m_iTimer);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        base.Decode(message);
        m_szServerUrl = message.ReadText();
        m_dwServerPort = message.ReadInt32();
        m_szToken = message.ReadText();
        m_iTimer = message.ReadInt32();
        return !message.Failed;
    }
}
