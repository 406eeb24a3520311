using System.Globalization;

namespace Burraco.Protocol;

/// <summary>
/// What a club event gives a member, as "ClanEventWinItems" carries it: pairs of kind and amount, each item followed by ';'.
/// The client and the server read it alike, and neither takes a list with anything it could not show or pay.
/// </summary>
public static class ClubEventPrizeList
{
    public const char Separator = ';';

    /// <summary>The event's three resources are kinds 0 to 2; then the joker, which stands in for any of them, and gold.</summary>
    public const int Joker = 3;
    public const int Gold = 4;
    public const int Kinds = 5;

    /// <summary>A gift box has room for this many prizes.</summary>
    public const int MostPrizes = 6;

    public const int MostAmount = 1_000_000;

    /// <summary>
    /// The pairs in order, read while a pair's first item is not the last item, so a trailing ';' and a lone last item are
    /// left out. Null when an item is no number, a kind is unknown, an amount is below 1 or too large, or there are too many.
    /// </summary>
    public static IReadOnlyList<(int Kind, int Amount)>? Read(string text)
    {
        var items = text.Split(Separator);
        var prizes = new List<(int Kind, int Amount)>();
        for (var index = 0; index < items.Length - 1; index += 2)
        {
            if (!int.TryParse(items[index], NumberStyles.None, CultureInfo.InvariantCulture, out var kind)
                || !int.TryParse(items[index + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
                || kind >= Kinds || amount is < 1 or > MostAmount || prizes.Count == MostPrizes)
            {
                return null;
            }

            prizes.Add((kind, amount));
        }

        return prizes;
    }

    public static string Write(IEnumerable<(int Kind, int Amount)> prizes) =>
        string.Concat(prizes.Select(prize => string.Create(CultureInfo.InvariantCulture, $"{prize.Kind};{prize.Amount};")));
}
