namespace Burraco.Protocol;

/// <summary>The constants of a QuickLZ 1.5 block at level 1.</summary>
/// <remarks>
/// A header (flags, block size, plain size) precedes runs of 31 items, each run led by a control word whose bits tell a literal byte
/// from a match. A match names a slot of <see cref="QuickLzTable"/> and a length.
/// </remarks>
internal static class QuickLzFormat
{
    public const int CompressedFlag = 0x01;
    public const int LongHeaderFlag = 0x02;

    /// <summary>The other bits of the flags byte: level 1, no streaming buffer, and one that is always set.</summary>
    public const int Signature = 0x44;

    public const int ShortHeaderBytes = 3;
    public const int LongHeaderBytes = 9;

    public const int ItemsPerControlWord = 31;
    public const uint ControlWordEnd = 1u << ItemsPerControlWord;

    public const int MinMatch = 3;

    /// <summary>A match's low bits hold its length less <see cref="LengthBias"/>, or 0 when a length byte follows.</summary>
    public const int LengthBits = 4;
    public const int LengthMask = (1 << LengthBits) - 1;
    public const int LengthBias = 2;
}
