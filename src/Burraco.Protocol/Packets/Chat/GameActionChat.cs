namespace Burraco.Protocol;

/// <summary>A chat line in its oldest form, without date and title.</summary>
public class GameActionChat : GameAction
{
    /// <summary>A text that starts with this is for the sender's club, whatever its type.</summary>
    public const char ClubLinePrefix = '@';

    /// <summary>The sender of a line that no player wrote.</summary>
    public const long SystemSender = -1;

    /// <summary>As much as a player may type, and the local server passes on. The wire itself takes more.</summary>
    public const int MaxCharacters = 200;

    public byte m_ucType;
    public byte m_ucPad;
    public long m_dwSender;
    public long m_dwReceiver;
    public string m_szSenderName = "";
    public string m_szString = "";

    public override bool Encode(OutgoingMessage message)
    {
        message.Write(m_ucType);
        message.Write(m_ucPad);
        message.Write(m_dwSender);
        message.Write(m_dwReceiver);
        message.Write(m_szSenderName);
        message.Write(m_szString);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        m_ucType = message.ReadByte();
        m_ucPad = message.ReadByte();
        m_dwSender = message.ReadInt64();
        m_dwReceiver = message.ReadInt64();
        m_szSenderName = message.ReadText();
        m_szString = message.ReadText();
        return !message.Failed;
    }
}
