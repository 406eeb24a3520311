/*
 * Carries a 64-bit id, three texts, the welcome message's number and three status bytes. It is a
 * packet of its own and also the first part of GameActionLoginServerState and
 * GameActionLoginStateV2, so its layout is shared by all three.
 */
namespace Burraco.Protocol;

/// <summary>The answer to a login; <see cref="LoginResult"/> names its result codes.</summary>
public class GameActionLoginState : GameAction
{
    public long m_lId;
    public string m_szName = "";
    public string m_szAvatar = "";
    public string m_szWelcomeMessage = "";
    public int m_iWelcomeMessageId;
    /// <summary>
    /// Kept as a raw byte, so a code that LoginResult does not name still decodes.
    /// </summary>
    public byte m_ucLoginResult;
    public byte m_ucAdmin;
    public byte m_ucAccount;

    public override bool Encode(OutgoingMessage message)
    {
        message.Write(m_lId);
        message.Write(m_szName);
        message.Write(m_szAvatar);
        message.Write(m_szWelcomeMessage);
        message.Write(m_iWelcomeMessageId);
        message.Write(m_ucLoginResult);
        message.Write(m_ucAdmin);
        message.Write(m_ucAccount);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        m_lId = message.ReadInt64();
        m_szName = message.ReadText();
        m_szAvatar = message.ReadText();
        m_szWelcomeMessage = message.ReadText();
        m_iWelcomeMessageId = message.ReadInt32();
        m_ucLoginResult = message.ReadByte();
        m_ucAdmin = message.ReadByte();
        m_ucAccount = message.ReadByte();
        // Tells only whether the bytes could be read; a refused login also answers true here.
        return !message.Failed;
    }
}
