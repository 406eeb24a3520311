namespace Burraco.Protocol;

/// <summary>A bit-packed message: fields follow each other unaligned, least significant bit first.</summary>
public abstract class MessageBuffer(byte[] data, int lengthBits)
{
    protected const int VarIntGroupBits = 7;
    protected const int VarIntContinues = 0x80;

    public int LengthBits { get; protected set; } = lengthBits;

    public int LengthBytes => (LengthBits + 7) / 8;

    /// <summary>The message as it travels.</summary>
    public ReadOnlySpan<byte> Bytes => Data.AsSpan(0, LengthBytes);

    protected byte[] Data { get; set; } = data;
}
