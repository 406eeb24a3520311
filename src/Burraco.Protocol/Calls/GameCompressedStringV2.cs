namespace Burraco.Protocol;

/// <summary>A string argument compressed with QuickLZ.</summary>
public sealed class GameCompressedStringV2() : CompressedString(ArgumentKind.QuickLzString, TextCodec.QuickLz);
