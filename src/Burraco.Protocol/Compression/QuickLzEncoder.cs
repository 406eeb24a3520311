/*
 * Builds a QuickLZ block, compressed where that saves space and stored otherwise. Shrink walks the
 * input once, asks MatchLength whether the bytes at hand repeat an earlier position, and emits a
 * literal or a match through WriteMatch. It tells the QuickLzTable of each item in the order the
 * decoder will, so both sides see the same slots. Block then puts the header in front.
 */
using System.Buffers.Binary;
using static Burraco.Protocol.QuickLzFormat;

namespace Burraco.Protocol;

/// <summary>Packs bytes into a QuickLZ block.</summary>
public static class QuickLzEncoder
{
    /// <summary>
    /// Below this, both sizes fit the short header's single bytes: the body is no longer than the
    /// plain data, so the block has at most 3 + 215 = 218 bytes.
    /// </summary>
    private const int LongHeaderFrom = 216;
    private const int MinBodyBytes = 9;

    // Fast decoders copy in words and read the tail as literals, so matches keep clear of the end.
    private const int NoMatchStartsInLast = 11;
    private const int NoMatchReachesLast = 4;

    public static byte[] Compress(ReadOnlySpan<byte> plain)
    {
        var body = Shrink(plain);
        return body.Length < plain.Length ? Block(CompressedFlag, body, plain.Length) : Block(0, plain, plain.Length);
    }

    private static byte[] Block(int flags, ReadOnlySpan<byte> body, int plainBytes)
    {
        var block = new OutgoingMessage();
        if (plainBytes >= LongHeaderFrom)
        {
            block.Write((byte)(Signature | LongHeaderFlag | flags));
            block.Write(LongHeaderBytes + body.Length);
            block.Write(plainBytes);
        }
        else
        {
            block.WriteBytes([(byte)(Signature | flags), (byte)(ShortHeaderBytes + body.Length), (byte)plainBytes]);
        }

        block.WriteBytes(body);
        return block.Bytes.ToArray();
    }

    private static ReadOnlySpan<byte> Shrink(ReadOnlySpan<byte> plain)
    {
        // Sized for literals alone, the worst case, as a match takes 2 or 3 bytes for at least 3
        // plain ones. For 100 bytes that is 100 + 12 + 9 = 121, where 100 literals and four
        // control words need 116.
        var body = new byte[plain.Length + (plain.Length / ItemsPerControlWord * sizeof(uint)) + MinBodyBytes];
        var table = new QuickLzTable(plain, stackalloc int[QuickLzTable.Slots]);
        var written = 0;
        for (var position = 0; position < plain.Length;)
        {
            // The word's place is reserved now and filled in after its items, when their bits are
            // known.
            var controlWord = body.AsSpan(written);
            var control = ControlWordEnd;
            written += sizeof(uint);
            for (var item = 0; item < ItemsPerControlWord && position < plain.Length; item++)
            {
                var length = MatchLength(plain, table, position);
                if (length < MinMatch)
                {
                    body[written++] = plain[position];
                    table.AfterLiteral(position++);
                    continue;
                }

                control |= 1u << item;
                written += WriteMatch(body.AsSpan(written), table.SlotOf(position), length);
                // Must follow MatchLength, because it enters position under the very slot that the
                // match refers to.
                table.AfterMatch(position, length);
                position += length;
            }

            BinaryPrimitives.WriteUInt32LittleEndian(controlWord, control);
        }

        return body.AsSpan(0, Math.Max(written, MinBodyBytes));
    }

    private static int MatchLength(ReadOnlySpan<byte> plain, in QuickLzTable table, int position)
    {
        // The length test comes first, as it also keeps SlotOf from reading past the end.
        if (position >= plain.Length - NoMatchStartsInLast || table[table.SlotOf(position)] is not (>= 0 and var source))
        {
            return 0;
        }

        var longest = Math.Min(byte.MaxValue, plain.Length - NoMatchReachesLast - position);
        // Different bytes can share a slot; the comparison then finds fewer than MinMatch equal
        // bytes and Shrink emits a literal.
        return plain.Slice(position, longest).CommonPrefixLength(plain[source..]);
    }

    private static int WriteMatch(Span<byte> target, int slot, int length)
    {
        // Length 17 is stored as 15 in two bytes; 18 no longer fits, so the low bits are 0 and a
        // third byte holds it.
        var isShort = length - LengthBias <= LengthMask;
        BinaryPrimitives.WriteUInt16LittleEndian(target, (ushort)((slot << LengthBits) | (isShort ? length - LengthBias : 0)));
        if (isShort)
        {
            return sizeof(ushort);
        }

        target[sizeof(ushort)] = (byte)length;
        return sizeof(ushort) + 1;
    }
}
