using System.Numerics;

namespace Burraco.Protocol;

/// <summary>LZMA in the LZMA-alone layout, on the system's liblzma where there is one.</summary>
public sealed class LZMACoder
{
    private const int DictionaryBytes = 2 << 20;
    private const int MinDictionaryBytes = 4 << 10;
    private const int MaxDictionaryBytes = 64 << 20;

    private readonly ILzmaBackEnd backEnd;

    internal LZMACoder(ILzmaBackEnd backEnd) => this.backEnd = backEnd;

    public static LZMACoder Default { get; } = new(NativeLzma.TryLoad() ?? (ILzmaBackEnd)new ManagedLzma());

    public byte[] compress(ReadOnlySpan<byte> plain)
    {
        var header = new LzmaHeader(LzmaHeader.DefaultModel, DictionaryBytes, plain.Length);
        return [.. header.ToBytes(), .. backEnd.Encode(plain, (int)DictionaryNeeded(DictionaryBytes, plain.Length))];
    }

    /// <exception cref="InvalidDataException">The data is damaged or unpacks to more than the cap.</exception>
    public byte[] decompress(ReadOnlySpan<byte> packed) => packed.Length switch
    {
        < LzmaHeader.PropertyBytes => throw new InvalidDataException("input .lzma is too short"),
        < LzmaHeader.Size => throw new InvalidDataException("Can't Read 1"),
        _ => TryDecompress(packed, Wire.MaxDecompressedBytes) ?? throw new InvalidDataException("The LZMA stream is damaged or too large."),
    };

    /// <summary>The plain bytes, or null when the data is damaged or unpacks to more than <paramref name="maxBytes"/>.</summary>
    public byte[]? TryDecompress(ReadOnlySpan<byte> packed, int maxBytes)
    {
        if (packed.Length < LzmaHeader.Size)
        {
            return null;
        }

        var header = LzmaHeader.Read(packed);
        var expected = header.PlainBytes == LzmaHeader.UnknownLength ? maxBytes : header.PlainBytes;
        if (!header.HasUsableModel || header.DictionaryBytes > MaxDictionaryBytes || expected < 0 || expected > maxBytes)
        {
            return null;
        }

        header = header with { DictionaryBytes = DictionaryNeeded(header.DictionaryBytes, (int)expected) };
        return header.PlainBytes == 0 ? [] : backEnd.Decode(header, packed[LzmaHeader.Size..], (int)expected);
    }

    /// <summary>No match reaches further back than the data is long, so a larger dictionary would only cost memory.</summary>
    private static uint DictionaryNeeded(uint declared, int plainBytes) =>
        Math.Max(MinDictionaryBytes, Math.Min(declared, BitOperations.RoundUpToPowerOf2((uint)plainBytes)));
}
