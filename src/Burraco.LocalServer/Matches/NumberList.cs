using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>The lists of the table calls: decimal numbers, each followed by a comma.</summary>
internal static class NumberList
{
    /// <summary>No hand holds more cards than the deck, and no id has more than three digits.</summary>
    private const int MaxLength = 108 * 4;

    public static string Write(IEnumerable<int> numbers) =>
        string.Concat(numbers.Select(number => number.ToString(CultureInfo.InvariantCulture) + ","));

    /// <summary>Null when the text is no list of card ids.</summary>
    public static List<int>? ReadIds(string text)
    {
        if (text.Length > MaxLength)
        {
            return null;
        }

        List<int> ids = [];
        foreach (var field in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(field, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            {
                return null;
            }

            ids.Add(id);
        }

        return ids;
    }
}
