namespace Burraco.Protocol;

/// <summary>An implementation of LZMA. <see cref="LZMACoder"/> owns the header and has checked it.</summary>
internal interface ILzmaBackEnd
{
    /// <summary>The raw stream, with no header and no end marker.</summary>
    byte[] Encode(ReadOnlySpan<byte> plain, int dictionaryBytes);

    /// <summary>The plain bytes, or null when the stream is damaged or yields more than <paramref name="maxBytes"/>.</summary>
    byte[]? Decode(LzmaHeader header, ReadOnlySpan<byte> stream, int maxBytes);
}
