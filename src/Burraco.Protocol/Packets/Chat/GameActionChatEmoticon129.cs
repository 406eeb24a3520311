namespace Burraco.Protocol;

/// <summary>A chat line with a smiley given by name.</summary>
public sealed class GameActionChatEmoticon129 : GameActionChat134
{
    public string m_szEmoticon = "";

    protected override void EncodeAttachment(OutgoingMessage message) => message.Write(m_szEmoticon);

    protected override void DecodeAttachment(IncomingMessage message) => m_szEmoticon = message.ReadText();
}
