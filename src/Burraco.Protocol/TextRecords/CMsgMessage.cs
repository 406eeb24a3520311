/*
 * Reads and writes a message as nine tokens in a fixed order, the type as a number and the read
 * flag as 1 or 0.
 */
namespace Burraco.Protocol;

/// <summary>A private message or a notification.</summary>
public sealed class CMsgMessage
{
    public long m_Id;
    public long m_SenderId;
    public string m_szSenderName = "";
    public string m_szSubject = "";
    public string m_szBody = "";
    public string m_szDate = "";
    public eMessageType m_iType;
    public long m_lExtraData;
    public bool m_bRead;

    /// <summary>What a message is about.</summary>
    public enum eMessageType
    {
        MESSAGE = 0,
        FRIEND_ASK = 1,
        FRIEND_CONFIRM = 2,
        CLUB_ASK = 3,
        CLUB_CONFIRM = 4,
        VIEW_CARDS_ASK = 5,
        REQUEST_ENTER_CLUB = 1000,
    }

    /// <summary>Reads one record at the running index and answers whether it was whole.</summary>
    public bool UnPack(string[] tokens, ref int index)
    {
        // Tokens.Read takes integers but no enum, so the type goes through a local. It starts from
        // the present value, so that a read that fails before the type's token leaves m_iType as
        // it was.
        var type = (int)m_iType;
        var whole = Tokens.Read(tokens, ref index, ref m_Id)
            && Tokens.Read(tokens, ref index, ref m_SenderId)
            && Tokens.Read(tokens, ref index, ref m_szSenderName)
            && Tokens.Read(tokens, ref index, ref m_szSubject)
            && Tokens.Read(tokens, ref index, ref m_szBody)
            && Tokens.Read(tokens, ref index, ref m_szDate)
            && Tokens.Read(tokens, ref index, ref type)
            && Tokens.Read(tokens, ref index, ref m_lExtraData)
            && Tokens.Read(tokens, ref index, ref m_bRead);
        // The cast checks nothing: a number without a name, such as 7, is kept and the record
        // still counts as whole.
        m_iType = (eMessageType)type;
        return whole;
    }

    /// <summary>
    /// Without the cast to int, Join would write the type's name, which UnPack can't parse as a
    /// number.
    /// </summary>
    public override string ToString() =>
        Tokens.Join(m_Id, m_SenderId, m_szSenderName, m_szSubject, m_szBody, m_szDate, (int)m_iType, m_lExtraData, m_bRead);
}
