/*
 * Maps a hash of three bytes to the latest position entered for it. Encoder and decoder must
 * report the same items in the same order, or the slots diverge.
 */
namespace Burraco.Protocol;

/// <summary>The table of earlier positions that encoder and decoder keep in step, so that a match needs only a slot number.</summary>
internal ref struct QuickLzTable
{
    public const int Slots = 4096;
    /// <summary>
    /// Negative, because 0 is a valid position.
    /// </summary>
    public const int Empty = -1;

    private readonly ReadOnlySpan<byte> plain;
    private readonly Span<int> positions;
    private int pending;

    public QuickLzTable(ReadOnlySpan<byte> plain, Span<int> positions)
    {
        this.plain = plain;
        this.positions = positions;
        positions.Fill(Empty);
    }

    public readonly int this[int slot] => positions[slot];

    public readonly int SlotOf(int position)
    {
        var value = plain[position] | (plain[position + 1] << 8) | (plain[position + 2] << 16);
        return ((value >> 12) ^ value) & (Slots - 1);
    }

    /// <summary>
    /// A position is entered once its three bytes are known: a literal at 5 allows entries up to 3.
    /// </summary>
    public void AfterLiteral(int position) => EnterUpTo(position + 1 - QuickLzFormat.MinMatch);

    public void AfterMatch(int position, int length)
    {
        EnterUpTo(position);
        // Positions inside the match are skipped: after one at 10 of length 5, the next entry is
        // 15.
        pending = position + length;
    }

    private void EnterUpTo(int last)
    {
        for (; pending <= last; pending++)
        {
            positions[SlotOf(pending)] = pending;
        }
    }
}
