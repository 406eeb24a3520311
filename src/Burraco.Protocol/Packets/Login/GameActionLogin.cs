/*
 * Holds the three texts and two bytes that open each login record. Derived records call this
 * Encode and Decode first and then add their own fields.
 */
namespace Burraco.Protocol;

/// <summary>The credentials that every login starts with.</summary>
public class GameActionLogin : GameAction
{
    public string m_szUsr = "";
    public string m_szPwd = "";
    public string m_szAvatar = "";
    public byte m_ucMode;
    public byte m_ucLanguage;

    /// <summary>
    /// A field added here would shift the fields of all the derived logins, so both ends must
    /// change together.
    /// </summary>
    public override bool Encode(OutgoingMessage message)
    {
        message.Write(m_szUsr);
        message.Write(m_szPwd);
        message.Write(m_szAvatar);
        message.Write(m_ucMode);
        message.Write(m_ucLanguage);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        m_szUsr = message.ReadText();
        m_szPwd = message.ReadText();
        m_szAvatar = message.ReadText();
        m_ucMode = message.ReadByte();
        m_ucLanguage = message.ReadByte();
        return !message.Failed;
    }
}
