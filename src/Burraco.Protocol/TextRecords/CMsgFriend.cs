namespace Burraco.Protocol;

/// <summary>A player in the friend list, a search result, the friend selector or the block list.</summary>
public sealed class CMsgFriend : CMsgFriend_111
{
    public const long NoTable = -1;

    /// <summary>The flag of <see cref="UnPack(string[], ref int, int)"/> for lists that also say who can be invited.</summary>
    public const int WithInvitable = 1;

    public long m_lPlayTableId = NoTable;
    public string m_szClubLogo = "";
    public bool m_Invitable;
    public string BlackReason = "";

    public override bool UnPack(string[] tokens, ref int index) =>
        base.UnPack(tokens, ref index)
        && Tokens.Read(tokens, ref index, ref m_lPlayTableId)
        && Tokens.Read(tokens, ref index, ref m_szClubLogo);

    public bool UnPack(string[] tokens, ref int index, int flag)
    {
        var busy = "";
        var whole = UnPack(tokens, ref index) && (flag != WithInvitable || Tokens.Read(tokens, ref index, ref busy));
        m_Invitable = busy == "0";
        return whole;
    }

    public bool UnPackBlackList(string[] tokens, ref int index) =>
        UnPack(tokens, ref index) && Tokens.Read(tokens, ref index, ref BlackReason);

    /// <summary>The first five fields only: a list's writer adds the club logo and whatever else its list carries.</summary>
    public override string ToString() => Tokens.Join(base.ToString(), m_lPlayTableId);
}
