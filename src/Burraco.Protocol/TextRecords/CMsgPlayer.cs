namespace Burraco.Protocol;

/// <summary>The three fields that start every player's entry in a list.</summary>
public abstract class CMsgPlayer
{
    public long m_Id;
    public string m_szName = "";
    public string m_szAvatar = "";

    /// <summary>Reads one record at the running index and answers whether it was whole.</summary>
    public virtual bool UnPack(string[] tokens, ref int index) =>
        Tokens.Read(tokens, ref index, ref m_Id)
        && Tokens.Read(tokens, ref index, ref m_szName)
        && Tokens.Read(tokens, ref index, ref m_szAvatar);

    public override string ToString() => Tokens.Join(m_Id, m_szName, m_szAvatar);
}
