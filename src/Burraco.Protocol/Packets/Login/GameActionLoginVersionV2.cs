namespace Burraco.Protocol;

/// <summary>The login sent to a game server, with the login server's token.</summary>
public sealed class GameActionLoginVersionV2 : GameActionLoginVersion
{
    public string m_szToken = "";
    public int m_iTimer;

    public override bool Encode(OutgoingMessage message)
    {
        base.Encode(message);
        message.Write(m_szToken);
        message.Write(m_iTimer);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        base.Decode(message);
        m_szToken = message.ReadText();
        m_iTimer = message.ReadInt32();
        return !message.Failed;
    }
}
