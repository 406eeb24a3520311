using System.Globalization;

namespace Burraco.Protocol;

/// <summary>A chat line with its date and the sender's title.</summary>
public class GameActionChat134 : GameActionChat
{
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    public DateTime m_DateTime;
    public int m_iUserTitleID;

    public override bool Encode(OutgoingMessage message)
    {
        base.Encode(message);
        EncodeAttachment(message);
        message.Write(m_DateTime.ToString(DateFormat, CultureInfo.InvariantCulture));
        message.Write(m_iUserTitleID);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        base.Decode(message);
        DecodeAttachment(message);
        if (!DateTime.TryParse(message.ReadString(), CultureInfo.InvariantCulture, out m_DateTime))
        {
            message.Fail();
        }

        m_iUserTitleID = message.ReadInt32();
        return !message.Failed;
    }

    /// <summary>Writes a derived record's own fields, which travel between the text and the date.</summary>
    protected virtual void EncodeAttachment(OutgoingMessage message)
    {
    }

    protected virtual void DecodeAttachment(IncomingMessage message)
    {
    }
}
