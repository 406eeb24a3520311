/*
 * Extends the login answer with three 64-bit club ids and a text of extra data, all after the base
 * fields.
 */
namespace Burraco.Protocol;

/// <summary>A game server's answer to a login, with the player's club roles.</summary>
public sealed class GameActionLoginStateV2 : GameActionLoginState
{
    public long m_lClubOwnerId;
    public long m_lClubViceId;
    public long m_lClubMemberId;
    public string m_szExtraData = "";

    public override bool Encode(OutgoingMessage message)
    {
        base.Encode(message);
        message.Write(m_lClubOwnerId);
        message.Write(m_lClubViceId);
        message.Write(m_lClubMemberId);
        message.Write(m_szExtraData);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        // The result can be ignored here because the last line checks message.Failed after all the
        // fields, those of the base included.
        base.Decode(message);
        m_lClubOwnerId = message.ReadInt64();
        m_lClubViceId = message.ReadInt64();
        m_lClubMemberId = message.ReadInt64();
        m_szExtraData = message.ReadText();
        return !message.Failed;
    }
}
