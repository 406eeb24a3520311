namespace Burraco.Protocol;

/// <summary>A friend in the short layout, without table and club.</summary>
public class CMsgFriend_111 : CMsgPlayer
{
    public bool m_bOnline;

    public override bool UnPack(string[] tokens, ref int index) =>
        base.UnPack(tokens, ref index) && Tokens.Read(tokens, ref index, ref m_bOnline);

    public override string ToString() => Tokens.Join(base.ToString(), m_bOnline);
}
