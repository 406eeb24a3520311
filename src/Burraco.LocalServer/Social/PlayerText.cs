using System.Text;

namespace Burraco.LocalServer;

/// <summary>Players' texts as lists of players carry them, and search keys as SQL's LIKE takes them.</summary>
internal static class PlayerText
{
    /// <summary>The escape character of every LIKE that takes a pattern from <see cref="Containing"/>.</summary>
    public const char LikeEscape = '\\';

    /// <summary>Without the lists' separator and control characters, trimmed, and at most <paramref name="most"/> characters long
    /// (never half of a pair of surrogates).</summary>
    public static string Clean(string text, int most)
    {
        var clean = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || rune.Value == Tokens.Separator)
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

    /// <summary>A LIKE pattern that matches the texts that contain <paramref name="key"/> as it is: its own '%' and '_' match
    /// only themselves.</summary>
    public static string Containing(string key)
    {
        var pattern = new StringBuilder("%");
        foreach (var c in key)
        {
            if (c is '%' or '_' or LikeEscape)
            {
                pattern.Append(LikeEscape);
            }

            pattern.Append(c);
        }

        return pattern.Append('%').ToString();
    }
}
