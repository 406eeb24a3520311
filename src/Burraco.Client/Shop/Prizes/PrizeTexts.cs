using System.Globalization;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>
/// Reads the texts that prize lists, chests and treasure chests come in. Each is taken whole or refused whole: a count that is not a
/// number, that is negative or above <see cref="PrizeTypes.MaxPerList"/>, or that announces more prizes than the text holds, and a
/// chest name that is not one plain segment, refuse it, so that no panel waits on prizes that never come.
/// </summary>
public static class PrizeTexts
{
    private const char Separator = ';';
    private const int ListFields = 4;
    private const int ChestFields = 3;

    /// <summary>A prize list: a count, then type, label, value and chest name for each prize. "" is a list of none.</summary>
    public static IReadOnlyList<PrizeEntry> ReadList(string text) => Read(text, ListFields, fields =>
    {
        var chest = fields[3];
        Require(chest == "" || SafePath.IsSegment(chest), "a chest's name is not one plain segment");
        return new PrizeEntry(fields[0], fields[1], fields[2], chest);
    });

    /// <summary>A chest's contents: a count, then type, label and value for each prize. "" is a chest of none.</summary>
    public static IReadOnlyList<PrizeEntry> ReadChest(string text) =>
        Read(text, ChestFields, fields => new PrizeEntry(fields[0], fields[1], fields[2], ""));

    /// <summary>A treasure chest's contents: kind;count pairs, read while a pair is whole, so a trailing ';' is harmless.</summary>
    public static IReadOnlyList<PanelOpenTreasure.TreasurePrize> ReadTreasure(string text)
    {
        var fields = text.Split(Separator);
        var pairs = fields.Length / 2;
        Require(pairs <= PrizeTypes.MaxPerList, $"a treasure holds {pairs} prizes");
        return [.. Enumerable.Range(0, pairs).Select(pair =>
            new PanelOpenTreasure.TreasurePrize(Number(fields[2 * pair + 1]), (PanelOpenTreasure.eTreasurePrize)Number(fields[2 * pair])))];
    }

    /// <summary>The recap's text, which the prize list's reader takes back: every record with an empty chest name.</summary>
    public static string Recap(IReadOnlyList<string> prizes) => $"{prizes.Count};{string.Concat(prizes.Select(prize => prize + ";;"))}";

    /// <summary>A count that ends in thousands, shortened: "1000" gives "1K", "2000000" gives "2M"; any other is kept.</summary>
    public static string PrintSuffix(string text)
    {
        const string thousands = "000";
        if (!text.EndsWith(thousands, StringComparison.Ordinal))
        {
            return text;
        }

        var left = text[..^thousands.Length];
        return left.EndsWith(thousands, StringComparison.Ordinal) ? left[..^thousands.Length] + "M" : left + "K";
    }

    private static List<PrizeEntry> Read(string text, int width, Func<string[], PrizeEntry> entry)
    {
        if (text == "")
        {
            return [];
        }

        var fields = text.Split(Separator);
        var count = Number(fields[0]);
        Require(count is >= 0 and <= PrizeTypes.MaxPerList, $"a list announces {count} prizes");
        Require(fields.Length >= 1 + width * count, $"a list announces {count} prizes and holds fewer");
        return [.. Enumerable.Range(0, count).Select(prize => entry(fields[(1 + width * prize)..(1 + width * (prize + 1))]))];
    }

    private static int Number(string field) =>
        int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new CallRefusedException("a count is not a number");

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new CallRefusedException(otherwise);
        }
    }
}

/// <summary>One prize of a list or a chest: its kind, the text under its picture, its amount, and for a chest its picture's name.</summary>
public sealed record PrizeEntry(string Type, string Label, string Value, string ChestName)
{
    public bool IsChest => Type is PrizeTypes.FirstChest or PrizeTypes.SecondChest;

    /// <summary>The record as the recap carries it.</summary>
    public string Collected => $"{Type};{Label};{Value}";
}
