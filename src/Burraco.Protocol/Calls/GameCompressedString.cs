namespace Burraco.Protocol;

/// <summary>A string argument compressed with LZMA.</summary>
public sealed class GameCompressedString() : CompressedString(ArgumentKind.LzmaString, TextCodec.Lzma);
