/*
 * Adds a table id and a leader flag to the four tokens of CMsgFriend_111, so a whole record is six
 * tokens, written in the order read.
 */
namespace Burraco.Protocol;

/// <summary>A member of a club.</summary>
public sealed class CMsgClanMember : CMsgFriend_111
{
    public long m_lPlayTableId;
    public bool m_bClanLeader;

    public override bool UnPack(string[] tokens, ref int index) =>
        base.UnPack(tokens, ref index)
        && Tokens.Read(tokens, ref index, ref m_lPlayTableId)
        && Tokens.Read(tokens, ref index, ref m_bClanLeader);

    public override string ToString() => Tokens.Join(base.ToString(), m_lPlayTableId, m_bClanLeader);
}
