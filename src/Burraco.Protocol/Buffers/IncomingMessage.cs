using System.Text;

namespace Burraco.Protocol;

/// <summary>A message being read.</summary>
/// <remarks>Reading never throws: a read past the end gives zero and sets <see cref="Failed"/>, and so does every read after it.</remarks>
public sealed class IncomingMessage(byte[] data, IncomingMessageKind kind = IncomingMessageKind.Data)
    : MessageBuffer(data, checked(data.Length * 8))
{
    private const int MaxVarIntBytes = 5;

    public IncomingMessageKind Kind { get; } = kind;

    /// <summary>The read position, in bits.</summary>
    public int Position { get; private set; }

    public bool Failed { get; private set; }

    public int BytesLeft => (LengthBits - Position) / 8;

    public ePacketId ReadPacketId() => (ePacketId)ReadUInt16();

    public bool ReadBoolean() => ReadBits(1) != 0;

    public byte ReadByte() => (byte)ReadBits(8);

    public ushort ReadUInt16() => (ushort)ReadBits(16);

    public int ReadInt32() => (int)ReadBits(32);

    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt32());

    public long ReadInt64()
    {
        var value = ReadBits(32) | ((long)ReadBits(32) << 32);
        return Failed ? 0 : value;
    }

    public uint ReadVariableUInt32()
    {
        uint value = 0;
        for (var group = 0; group < MaxVarIntBytes && BytesLeft > 0; group++)
        {
            var next = ReadByte();
            value |= (uint)(next & ~VarIntContinues) << (group * VarIntGroupBits);
            if ((next & VarIntContinues) == 0)
            {
                break;
            }
        }

        return value;
    }

    /// <summary>Reads a string. One that is cut short gives null and moves to the end, which alone is no failure.</summary>
    public string? ReadString()
    {
        var count = (int)ReadVariableUInt32();
        if (count <= 0)
        {
            return "";
        }

        if (count > BytesLeft)
        {
            Position = LengthBits;
            return null;
        }

        return Encoding.UTF8.GetString(ReadBytes(count));
    }

    /// <summary>Reads a string, taking one that is cut short as empty.</summary>
    public string ReadText() => ReadString() ?? "";

    public ReadOnlySpan<byte> ReadBytes(int count)
    {
        if (count < 0 || count > BytesLeft)
        {
            Fail();
            return [];
        }

        if (Position % 8 == 0)
        {
            var inPlace = Data.AsSpan(Position / 8, count);
            Position += count * 8;
            return inPlace;
        }

        var gathered = new byte[count];
        for (var i = 0; i < count; i++)
        {
            gathered[i] = ReadByte();
        }

        return gathered;
    }

    /// <summary>Reads an int32 count and then that many bytes.</summary>
    public ReadOnlySpan<byte> ReadBlock() => ReadBytes(ReadInt32());

    public ReadOnlySpan<byte> ReadRest() => ReadBytes(BytesLeft);

    /// <summary>Gives up on the message, because what was read makes no sense.</summary>
    public void Fail()
    {
        Failed = true;
        Position = LengthBits;
    }

    private uint ReadBits(int count)
    {
        if (count > LengthBits - Position)
        {
            Fail();
            return 0;
        }

        ulong bits = 0;
        for (var index = (Position + count - 1) / 8; index >= Position / 8; index--)
        {
            bits = (bits << 8) | Data[index];
        }

        bits >>= Position % 8;
        Position += count;
        return (uint)(bits & ((1UL << count) - 1));
    }
}
