/*
 * Turns text into packed bytes and back through a pair of delegates, so that one type serves two
 * algorithms. The private constructor leaves Lzma and QuickLz as the only instances, and the
 * caller has to know which one its data uses, as Packet.CreateRecord does for the two table lists.
 */
using System.Text;

namespace Burraco.Protocol;

/// <summary>Compressed ISO-8859-1 text, as table lists and compressed string arguments carry it.</summary>
public sealed class TextCodec
{
    private readonly Func<byte[], byte[]> compress;
    private readonly Func<ReadOnlySpan<byte>, int, string?> decompress;

    private TextCodec(Func<byte[], byte[]> compress, Func<ReadOnlySpan<byte>, int, string?> decompress)
    {
        this.compress = compress;
        this.decompress = decompress;
    }

    public static TextCodec Lzma { get; } = new(
        plain => LZMACoder.Default.compress(plain),
        (packed, maxBytes) => LZMACoder.Default.TryDecompress(packed, maxBytes) is { } plain ? ReadHonouringByteOrderMark(plain) : null);

    public static TextCodec QuickLz { get; } = new(
        plain => QuickLzEncoder.Compress(plain),
        (packed, maxBytes) => QuickLzDecoder.TryDecompress(packed, maxBytes) is { } plain ? Encoding.Latin1.GetString(plain) : null);

    /// <summary>
    /// Latin-1 gives one byte per character, so a character above U+00FF does not survive the round
    /// trip.
    /// </summary>
    public byte[] Compress(string text) => compress(Encoding.Latin1.GetBytes(text));

    /// <summary>The text, or null when the bytes are damaged or unpack to more than <paramref name="maxBytes"/>.</summary>
    public string? Decompress(ReadOnlySpan<byte> packed, int maxBytes = Wire.MaxDecompressedBytes) => decompress(packed, maxBytes);

    /// <summary>
    /// Plain bytes that start with EF BB BF are read as UTF-8 and lose the mark; without any mark
    /// they are read as Latin-1.
    /// </summary>
    private static string ReadHonouringByteOrderMark(byte[] plain)
    {
        using var reader = new StreamReader(new MemoryStream(plain), Encoding.Latin1, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
