namespace Burraco.Protocol;

/// <summary>The lobby's table list: compressed text that fills the rest of the message.</summary>
/// <param name="codec">LZMA in <c>PACKET_SERVER_MASTERSERVER_LIST</c>, QuickLZ in its second version.</param>
public sealed class TableList(TextCodec codec) : GameAction
{
    public string Text = "";

    public override bool Encode(OutgoingMessage message)
    {
        message.WriteBytes(codec.Compress(Text));
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        var text = codec.Decompress(message.ReadRest());
        Text = text ?? "";
        return text is not null;
    }
}
