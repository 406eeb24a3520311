/*
 * Writes and reads a call directly in the message, adding bools and compressed strings to the
 * kinds that RemoteCall handles itself. Encode goes through WriteCall, which hands each argument
 * to WriteArgument; Decode goes through ReadCall, which reads a kind and then the matching value.
 * Compressed strings share one unpacking allowance per call, so an instance carries state while it
 * decodes.
 */
namespace Burraco.Protocol;

/// <summary>A named remote call, bit-packed like any other record.</summary>
public sealed class GameActionRPC : RemoteCall
{
    // One budget for the whole call: 255 small arguments must not each unpack to the cap.
    private int decompressedBytesLeft;

    public override bool Encode(OutgoingMessage message, string name, object?[]? arguments) => WriteCall(message, name, arguments);

    public override bool Decode(IncomingMessage message)
    {
        // Must come before ReadCall: a reused instance would otherwise start with what the
        // previous call left over.
        decompressedBytesLeft = Wire.MaxDecompressedBytes;
        return ReadCall(message);
    }

    /// <summary>
    /// The kind takes a 32-bit int here but one byte in GameCompressedActionRPC, so neither record
    /// can read the other's arguments.
    /// </summary>
    protected override void WriteKind(OutgoingMessage message, ArgumentKind kind) => message.Write((int)kind);

    protected override ArgumentKind ReadKind(IncomingMessage message) => (ArgumentKind)message.ReadInt32();

    protected override bool WriteArgument(OutgoingMessage message, object argument)
    {
        switch (argument)
        {
            case bool value:
                WriteKind(message, ArgumentKind.Boolean);
                message.Write(value);
                return true;
            // Only the compressed bytes are written, so the text must have gone through its Encode
            // first. The value supplies its own kind, which lets the reader pick the same codec.
            case CompressedString value:
                WriteKind(message, value.Kind);
                message.WriteBlock(value.m_oDataCompressed);
                return true;
            default:
                return base.WriteArgument(message, argument);
        }
    }

    protected override object? ReadArgument(IncomingMessage message, ArgumentKind kind) => kind switch
    {
        ArgumentKind.Boolean => message.ReadBoolean(),
        ArgumentKind.LzmaString => ReadCompressed(message, new GameCompressedString()),
        ArgumentKind.QuickLzString => ReadCompressed(message, new GameCompressedStringV2()),
        _ => base.ReadArgument(message, kind),
    };

    private string? ReadCompressed(IncomingMessage message, CompressedString text)
    {
        text.m_oDataCompressed = message.ReadBlock().ToArray();
        var whole = text.Decode(decompressedBytesLeft);
        decompressedBytesLeft -= text.m_oData.Length;
        // A null fails the message, which makes ReadCall stop at this argument and Decode answer
        // false.
        return Require(message, whole ? text.m_oData : null);
    }
}
