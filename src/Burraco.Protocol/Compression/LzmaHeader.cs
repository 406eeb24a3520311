using System.Buffers.Binary;

namespace Burraco.Protocol;

/// <summary>The 13 bytes before an LZMA-alone stream: five of coder properties, then the plain length.</summary>
internal readonly record struct LzmaHeader(byte Model, uint DictionaryBytes, long PlainBytes)
{
    public const int PropertyBytes = 5;
    public const int Size = PropertyBytes + sizeof(long);

    /// <summary>The plain length of a stream that ends with a marker instead.</summary>
    public const long UnknownLength = -1;

    public const int LiteralContextBits = 3;
    public const int PositionBits = 2;
    public const int FastBytes = 128;
    public const byte DefaultModel = (PositionBits * 5 * 9) + LiteralContextBits;

    private const int ModelCount = 9 * 5 * 5;
    private const int MaxLiteralBits = 4;

    /// <summary>Whether the model is one that liblzma takes; wider ones would need megabytes of tables.</summary>
    public bool HasUsableModel => Model < ModelCount && (Model % 9) + (Model / 9 % 5) <= MaxLiteralBits;

    public static LzmaHeader Read(ReadOnlySpan<byte> bytes) =>
        new(bytes[0], BinaryPrimitives.ReadUInt32LittleEndian(bytes[1..]), BinaryPrimitives.ReadInt64LittleEndian(bytes[PropertyBytes..]));

    public byte[] ToBytes()
    {
        var bytes = new byte[Size];
        bytes[0] = Model;
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(1), DictionaryBytes);
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(PropertyBytes), PlainBytes);
        return bytes;
    }
}
