/*
 * Carries an action number and an id, followed by a subject and a body.
 */
namespace Burraco.Protocol;

/// <summary>A request on the player's private messages.</summary>
public sealed class GameActionMessagelist : GameAction
{
    public long m_dwAction;
    public long m_dwId;
    public string m_szSubject = "";
    public string m_szBody = "";

    public override bool Encode(OutgoingMessage message)
    {
        message.Write(m_dwAction);
        message.Write(m_dwId);
        // Both texts are written for each action, empty ones too, because Decode reads them
        // without looking at m_dwAction.
        message.Write(m_szSubject);
        message.Write(m_szBody);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        m_dwAction = message.ReadInt64();
        m_dwId = message.ReadInt64();
        m_szSubject = message.ReadText();
        m_szBody = message.ReadText();
        return !message.Failed;
    }
}
