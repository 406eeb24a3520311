using System.Text;

namespace Burraco.LocalServer;

/// <summary>Players' texts about clubs: the escaping that the client gives them, and what the server lets through.</summary>
internal static class ClubText
{
    /// <summary>After a club's name on a profile, this mark and "1" say that its player is the president.</summary>
    public const char PresidentMark = 'Ø';

    /// <summary>The client's escaping, in its order: the last step also takes the ampersands of the first three.</summary>
    public static string EncodeInput(string text) =>
        text.Replace("\"", "&quot;").Replace("<", "&lt;").Replace(">", "&gt;").Replace("&", "&amp;");

    public static string DecodeInput(string text) =>
        text.Replace("&quot;", "\"").Replace("&lt;", "<").Replace("&gt;", ">").Replace("&amp;", "&");

    /// <summary>A text that the client escaped and sent as it is, outside any document: its last step, which took every ampersand,
    /// is undone first (a document's reader does that for its values), and then the rest, so that it reads as it was typed.</summary>
    public static string DecodeSent(string text) => DecodeInput(text.Replace("&amp;", "&"));

    /// <summary>A club's name as it may stand in lists and profiles, or null when too little or too much is left of it. Lists
    /// are split at '|' and event data at NUL, and the president's mark on a profile would crown every member.</summary>
    public static string? Name(string text) =>
        Clean(text, int.MaxValue, rune => rune.Value == PresidentMark) is var name
            && name.EnumerateRunes().Count() is >= ClubLimits.ShortestName and <= ClubLimits.LongestName ? name : null;

    /// <summary>One line, without the lists' separator, at most <paramref name="most"/> characters long.</summary>
    public static string Line(string text, int most) => Clean(text, most, _ => false);

    private static string Clean(string text, int most, Func<Rune, bool> alsoDropped)
    {
        var clean = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || rune.Value == Tokens.Separator || alsoDropped(rune))
            {
                continue;
            }

            if (clean.Length + rune.Utf16SequenceLength > most)
            {
                break;
            }

            clean.Append(rune.ToString());
        }

        return clean.ToString().Trim();
    }
}
