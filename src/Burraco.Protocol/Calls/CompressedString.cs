namespace Burraco.Protocol;

/// <summary>A string argument that travels compressed; the handler sees a plain string.</summary>
public abstract class CompressedString(ArgumentKind kind, TextCodec codec)
{
    public string m_oData = "";
    public byte[] m_oDataCompressed = [];

    public ArgumentKind Kind { get; } = kind;

    public CompressedString Encode(string text)
    {
        m_oData = text;
        m_oDataCompressed = codec.Compress(text);
        return this;
    }

    /// <summary>Fills <see cref="m_oData"/>; answers false when the compressed bytes are damaged or unpack to too much.</summary>
    public bool Decode(int maxBytes = Wire.MaxDecompressedBytes)
    {
        var text = codec.Decompress(m_oDataCompressed, maxBytes);
        m_oData = text ?? "";
        return text is not null;
    }
}
