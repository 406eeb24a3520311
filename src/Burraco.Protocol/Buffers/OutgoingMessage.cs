/*
 * Appends values to a growing buffer at the bit position LengthBits. Fixed-size values go through
 * WriteBits, while strings and blocks write their length and then their bytes. Nothing marks a
 * field's type, so IncomingMessage must read the fields in the order they were written.
 */
using System.Text;

namespace Burraco.Protocol;

/// <summary>A message being written.</summary>
public sealed class OutgoingMessage() : MessageBuffer(new byte[InitialBytes], 0)
{
    private const int InitialBytes = 64;

    public void Write(bool value) => WriteBits(value ? 1u : 0u, 1);

    public void Write(byte value) => WriteBits(value, 8);

    public void Write(ushort value) => WriteBits(value, 16);

    public void Write(int value) => WriteBits((uint)value, 32);

    public void Write(float value) => Write(BitConverter.SingleToInt32Bits(value));

    public void Write(long value)
    {
        // Low half first, as ReadInt64 expects.
        Write((int)value);
        Write((int)(value >> 32));
    }

    public void Write(string? value)
    {
        // Null is sent as an empty string, so the reader cannot tell them apart.
        var bytes = Encoding.UTF8.GetBytes(value ?? "");
        WriteVariableUInt32((uint)bytes.Length);
        WriteBytes(bytes);
    }

    public void WriteVariableUInt32(uint value)
    {
        // Seven bits per byte, lowest first: 300 becomes 0xAC, 0x02.
        for (; value >= VarIntContinues; value >>= VarIntGroupBits)
        {
            Write((byte)(value | VarIntContinues));
        }

        Write((byte)value);
    }

    public void WriteBytes(ReadOnlySpan<byte> bytes)
    {
        if (LengthBits % 8 == 0)
        {
            Reserve(bytes.Length * 8);
            // LengthBytes rounds up, so it equals the write position only on a byte boundary.
            bytes.CopyTo(Data.AsSpan(LengthBytes));
            LengthBits += bytes.Length * 8;
            return;
        }

        foreach (var value in bytes)
        {
            Write(value);
        }
    }

    /// <summary>Writes an int32 count and then the bytes.</summary>
    public void WriteBlock(ReadOnlySpan<byte> bytes)
    {
        Write(bytes.Length);
        WriteBytes(bytes);
    }

    private void WriteBits(uint value, int count)
    {
        Reserve(count);
        var index = LengthBits / 8;
        // At bit 3, true becomes 8 and is ORed into the current byte. This relies on unwritten
        // bits being zero and on the value having no bits above count.
        for (var bits = (ulong)value << (LengthBits % 8); bits != 0; bits >>= 8)
        {
            Data[index++] |= (byte)bits;
        }

        LengthBits += count;
    }

    private void Reserve(int bits)
    {
        // Throws OverflowException when the length in bits passes the int range.
        var needed = checked(LengthBits + bits + 7) / 8;
        if (needed > Data.Length)
        {
            var grown = new byte[Math.Max(needed, Data.Length * 2)];
            Data.CopyTo(grown, 0);
            Data = grown;
        }
    }
}
