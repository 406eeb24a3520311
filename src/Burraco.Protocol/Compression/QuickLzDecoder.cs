/*
 * Turns a QuickLZ block back into plain bytes. TryDecompress checks the header against the input
 * and the cap before anything is allocated for the output, then copies a stored body or passes a
 * compressed one to Expand. Expand replays the items while updating a QuickLzTable exactly as the
 * encoder did, since matches name table slots, not distances.
 */
using static Burraco.Protocol.QuickLzFormat;

namespace Burraco.Protocol;

/// <summary>Unpacks a QuickLZ block, trusting none of its sizes or back references.</summary>
public static class QuickLzDecoder
{
    // The densest item is a three-byte match that yields 255 bytes.
    private const int MaxExpansion = byte.MaxValue / 3;

    /// <summary>The plain bytes, or null when the block is damaged or unpacks to more than <paramref name="maxBytes"/>.</summary>
    public static byte[]? TryDecompress(ReadOnlySpan<byte> packed, int maxBytes = Wire.MaxDecompressedBytes)
    {
        if (packed.IsEmpty)
        {
            return [];
        }

        var header = new IncomingMessage(packed[..Math.Min(packed.Length, LongHeaderBytes)].ToArray());
        var flags = header.ReadByte();
        var isLong = (flags & LongHeaderFlag) != 0;
        var blockBytes = isLong ? header.ReadInt32() : header.ReadByte();
        var plainBytes = isLong ? header.ReadInt32() : header.ReadByte();
        var headerBytes = isLong ? LongHeaderBytes : ShortHeaderBytes;
        // Masking off the two variable flags must leave the signature: 0x47 & ~0x03 = 0x44. Bytes
        // beyond blockBytes are ignored.
        if (header.Failed || (flags & ~(CompressedFlag | LongHeaderFlag)) != Signature
            || blockBytes < headerBytes || blockBytes > packed.Length || plainBytes < 0 || plainBytes > maxBytes)
        {
            return null;
        }

        var body = packed[headerBytes..blockBytes];
        if ((flags & CompressedFlag) == 0)
        {
            return plainBytes <= body.Length ? body[..plainBytes].ToArray() : null;
        }

        // Bounds the allocation in Expand by the input: a 100-byte body may claim at most 8500
        // bytes. The cast to long keeps the product from overflowing.
        return plainBytes <= (long)body.Length * MaxExpansion ? Expand(new IncomingMessage(body.ToArray()), plainBytes) : null;
    }

    private static byte[]? Expand(IncomingMessage body, int plainBytes)
    {
        var plain = new byte[plainBytes];
        // The table reads the same array that the loop fills, so bytes must be written before
        // AfterLiteral or AfterMatch is called.
        var table = new QuickLzTable(plain, stackalloc int[QuickLzTable.Slots]);
        var control = 0u;
        for (int position = 0, item = 0; position < plainBytes && !body.Failed; item++)
        {
            // The lowest bit belongs to the current item. A new word is read after 31 items, so
            // its top bit never stands for one.
            control = item % ItemsPerControlWord == 0 ? (uint)body.ReadInt32() : control >> 1;
            if ((control & 1) == 0)
            {
                plain[position] = body.ReadByte();
                table.AfterLiteral(position++);
                continue;
            }

            var match = body.ReadUInt16();
            // For 0x0123 the slot is 0x012 and the length 3 + 2 = 5. The slot has 12 bits, so it
            // cannot exceed the table.
            var source = table[match >> LengthBits];
            var length = (match & LengthMask) == 0 ? body.ReadByte() : (match & LengthMask) + LengthBias;
            if (source == QuickLzTable.Empty || length < MinMatch || length > plainBytes - position)
            {
                return null;
            }

            // Byte by byte, because a match may overlap itself.
            for (var i = 0; i < length; i++)
            {
                // With source three bytes before position and a length of 6, the last three bytes
                // read are ones this loop has just written.
                plain[position + i] = plain[source + i];
            }

            table.AfterMatch(position, length);
            position += length;
        }

        return body.Failed ? null : plain;
    }
}
