/*
 * Packs and unpacks raw LZMA streams in managed code, as the back end LZMACoder falls back on when
 * NativeLzma.TryLoad returns null. It holds no state between calls. Decode wraps the input in
 * StrictInput and drains the decoder through ReadAtMost, so damaged, cut-off or oversized data
 * ends as null.
 */
using SharpCompress.Compressors.LZMA;

namespace Burraco.Protocol;

/// <summary>LZMA through SharpCompress, for systems without liblzma.</summary>
internal sealed class ManagedLzma : ILzmaBackEnd
{
    private const int ChunkBytes = 4 << 10;

    public byte[] Encode(ReadOnlySpan<byte> plain, int dictionaryBytes)
    {
        var packed = new MemoryStream();
        var settings = new LzmaEncoderProperties(eos: false, dictionaryBytes, LzmaHeader.FastBytes);
        using (var encoder = LzmaStream.Create(settings, isLzma2: false, packed))
        {
            encoder.Write(plain);
        }

        // Read only after the using block, because disposing the encoder is what completes the
        // packed stream.
        return packed.ToArray();
    }

    public byte[]? Decode(LzmaHeader header, ReadOnlySpan<byte> stream, int maxBytes)
    {
        try
        {
            var properties = header.ToBytes()[..LzmaHeader.PropertyBytes];
            using var decoder = LzmaStream.Create(properties, new StrictInput(stream.ToArray()), stream.Length, header.PlainBytes);
            var plain = ReadAtMost(decoder, maxBytes);
            // A known length must be met exactly, so a stream that stops early gives null. With an
            // unknown length, whatever ReadAtMost returned stands.
            return header.PlainBytes == LzmaHeader.UnknownLength || plain?.Length == header.PlainBytes ? plain : null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The library reports damaged input through several exception types, some of them not public.
            return null;
        }
    }

    private static byte[]? ReadAtMost(Stream decoder, int maxBytes)
    {
        var plain = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (decoder.Read(chunk, 0, chunk.Length) is > 0 and var count)
        {
            // Checked before the write, so plain never grows past maxBytes: with a cap of 5000, a
            // chunk of 4096 followed by one of 905 gives null.
            if (plain.Length + count > maxBytes)
            {
                return null;
            }

            plain.Write(chunk, 0, count);
        }

        return plain.ToArray();
    }

    /// <summary>Input that throws at its end, where the library would go on decoding megabytes out of nothing.</summary>
    private sealed class StrictInput(byte[] bytes) : MemoryStream(bytes)
    {
        /// <summary>
        /// The exception lands in Decode's catch and becomes null.
        /// </summary>
        public override int ReadByte() => Position < Length ? base.ReadByte() : throw new EndOfStreamException();

        public override int Read(byte[] buffer, int offset, int count) =>
            Position < Length ? base.Read(buffer, offset, count) : throw new EndOfStreamException();
    }
}
