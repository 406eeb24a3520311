/*
 * Builds the complete call in a message of its own and sends the compressed result as one block.
 * Decode reverses this: it unpacks the block under a size cap and runs ReadCall on the plain
 * bytes. Kinds and bools each take a byte here, unlike in GameActionRPC.
 */
namespace Burraco.Protocol;

/// <summary>A named remote call written as whole bytes and compressed with LZMA.</summary>
public sealed class GameCompressedActionRPC : RemoteCall
{
    public override bool Encode(OutgoingMessage message, string name, object?[]? arguments)
    {
        // The separate buffer leaves the caller's message untouched when WriteCall refuses an
        // argument.
        var plain = new OutgoingMessage();
        if (!WriteCall(plain, name, arguments))
        {
            return false;
        }

        message.WriteBlock(LZMACoder.Default.compress(plain.Bytes));
        return true;
    }

    /// <summary>
    /// Damaged or oversized data unpacks to null, which answers false before any name or argument
    /// is read.
    /// </summary>
    public override bool Decode(IncomingMessage message) =>
        LZMACoder.Default.TryDecompress(message.ReadBlock(), Wire.MaxDecompressedBytes) is { } plain
        && ReadCall(new IncomingMessage(plain));

    protected override void WriteKind(OutgoingMessage message, ArgumentKind kind) => message.Write((byte)kind);

    protected override ArgumentKind ReadKind(IncomingMessage message) => (ArgumentKind)message.ReadByte();

    protected override bool WriteArgument(OutgoingMessage message, object argument)
    {
        // A CompressedString also takes this path, and the base refuses it, so Encode answers
        // false for the whole call.
        if (argument is not bool value)
        {
            return base.WriteArgument(message, argument);
        }

        WriteKind(message, ArgumentKind.Boolean);
        message.Write(Convert.ToByte(value));
        return true;
    }

    /// <summary>
    /// Writing gives 1 or 0, but reading takes any byte other than 0 as true.
    /// </summary>
    protected override object? ReadArgument(IncomingMessage message, ArgumentKind kind) =>
        kind == ArgumentKind.Boolean ? message.ReadByte() != 0 : base.ReadArgument(message, kind);
}
