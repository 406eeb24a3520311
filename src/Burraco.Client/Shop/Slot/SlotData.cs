using System.Globalization;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>
/// The slot data of an opening, read whole: the reel strip (picture indexes) and the payout rows, or none for the template's own. A
/// text that is not wholly sound is refused, so that the panel keeps what it shows.
/// </summary>
public sealed record SlotData(IReadOnlyList<int> Strip, IReadOnlyList<SlotPanel.PayoutItem>? Payouts)
{
    private const int RowFields = 5;

    /// <summary>The whole picture set in its order, with the template's payout rows, as an empty data text asks.</summary>
    public static SlotData Standard { get; } = new([.. Enumerable.Range(0, SlotSymbols.Count)], null);

    /// <param name="rows">The most payout rows that the panel can show.</param>
    /// <exception cref="CallRefusedException">A field that is not a number, a strip empty or longer than the picture set, an index
    /// outside the set or the strip, more rows than the panel has, or fields missing or left over.</exception>
    public static SlotData Read(string text, int rows)
    {
        if (text == "")
        {
            return Standard;
        }

        var fields = text.TrimEnd(';').Split(';');
        var numbers = new int[fields.Length];
        for (var i = 0; i < fields.Length; i++)
        {
            if (!int.TryParse(fields[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
            {
                throw new CallRefusedException($"the slot data's field {i} is not a number");
            }
        }

        var n = numbers[0];
        Require(n is >= 1 and <= SlotSymbols.Count, "the strip is empty or longer than the picture set");
        Require(numbers.Length >= n + 2, "the slot data ends inside its strip");
        var strip = numbers[1..(n + 1)];
        Require(strip.All(picture => picture is >= 0 and < SlotSymbols.Count), "a strip picture is outside the set");
        var m = numbers[n + 1];
        Require(m >= 0 && m <= rows, "the slot data has more payout rows than the panel");
        Require(numbers.Length == n + 2 + m * RowFields, "the payout rows are cut or followed by more");
        var payouts = numbers[(n + 2)..].Chunk(RowFields).Select(row => new SlotPanel.PayoutItem(row[0], row[1], row[2], row[3], row[4])).ToList();
        Require(payouts.All(row => OnStrip(row.idxA, n) && OnStrip(row.idxB, n) && (row.idxC == SlotSymbols.AnyThird || OnStrip(row.idxC, n))),
            "a payout row names a position outside the strip");
        return new SlotData(strip, payouts);
    }

    private static bool OnStrip(int position, int length) => position >= 0 && position < length;

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new CallRefusedException(otherwise);
        }
    }
}
