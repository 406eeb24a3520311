using System.Text.RegularExpressions;
using Burraco.Client;

namespace Burraco.Driver;

/// <summary>
/// Finds captions of our own that a player should never read: a text key or an identifier shown raw, and a word of another of the
/// game's languages. The text tables know every word of each language, so a word that only another language's table has is out
/// of place; captions that came from outside, such as players' names and messages, are theirs to write.
/// </summary>
public static partial class WordingLint
{
    /// <summary>Shorter words are shared by the languages too often, as "club", "per" and "no" are, to tell them apart.</summary>
    private const int ShortestTold = 4;

    private static readonly Dictionary<int, HashSet<string>> Vocabularies = [];

    private static Regex? neutralTexts;

    private static readonly int[] Languages = [ManagerLanguages.Italian, ManagerLanguages.English, ManagerLanguages.Portuguese];

    /// <summary>Describes the captions of our own that show a text key or an identifier raw.</summary>
    public static List<string> FindRawKeys(IEnumerable<(string Text, bool FromOutside)> captions) =>
    [
        .. from caption in captions
           where !caption.FromOutside
           let text = Markup().Replace(caption.Text, "").Trim()
           where Enum.IsDefined(typeof(eStrings), text) || Identifier().IsMatch(text)
           select $"\"{text}\" is a text key or an identifier",
    ];

    /// <summary>
    /// Describes the captions of our own that hold a word that only another language's table has. What reads the same in every
    /// language is no one language's: a text whose row is the same in all three, a language's own name, an address, and a name
    /// with figures in it, as a guest's "Guest1000" is.
    /// </summary>
    public static List<string> FindForeignWords(IEnumerable<(string Text, bool FromOutside)> captions, int language)
    {
        var own = Vocabulary(language);
        var others = Languages.Where(other => other != language).Select(Vocabulary).ToList();
        var neutral = NeutralTexts();
        var faults = new List<string>();
        foreach (var (raw, fromOutside) in captions)
        {
            if (fromOutside)
            {
                continue;
            }

            var text = Markup().Replace(raw, "");
            var left = Address().Replace(neutral.Replace(text, " "), " ");
            var foreign = Words(left).Where(word => word.Length >= ShortestTold && !own.Contains(word) && others.Exists(other => other.Contains(word)))
                .ToList();
            if (foreign.Count > 0)
            {
                faults.Add($"\"{text}\" has words of another language: {string.Join(", ", foreign)}");
            }
        }

        return faults;
    }

    /// <summary>
    /// Any of the neutral texts as a whole, not inside a word, its places "{0}" standing for a figure; the longest first, so that
    /// a shorter one inside a longer one leaves nothing behind. A text needs a word of its own to count, lest "{0} - {1}" pass all.
    /// </summary>
    private static Regex NeutralTexts()
    {
        lock (Vocabularies)
        {
            return neutralTexts ??= new Regex(
                @"(?<![\p{L}\p{N}])(?:" + string.Join('|', ManagerLanguages.instance.SameInEveryLanguage().Concat(ManagerLanguages.OwnNames)
                    .Select(text => Markup().Replace(text, "").Trim()).Where(text => Word().IsMatch(Figure().Replace(text, ""))).Distinct()
                    .OrderByDescending(text => text.Length).Select(text => string.Join(@"[^\s\p{L}]+", Figure().Split(text).Select(Regex.Escape))))
                + @")(?![\p{L}\p{N}])",
                RegexOptions.CultureInvariant);
        }
    }

    private static HashSet<string> Vocabulary(int language)
    {
        lock (Vocabularies)
        {
            if (!Vocabularies.TryGetValue(language, out var words))
            {
                // A text that reads the same in every language tells none of them apart.
                var neutral = ManagerLanguages.instance.SameInEveryLanguage().ToHashSet();
                words = [.. ManagerLanguages.instance.AllTexts(language).Where(text => !neutral.Contains(text))
                    .SelectMany(text => Words(Markup().Replace(text, "")))];
                Vocabularies[language] = words;
            }

            return words;
        }
    }

    /// <summary>The words of a text, leaving out those with figures in them, which are names or codes.</summary>
    private static IEnumerable<string> Words(string text) =>
        Word().Matches(text).Select(match => match.Value.ToLowerInvariant()).Where(word => !word.Any(char.IsDigit));

    [GeneratedRegex(@"[\p{L}\p{N}]+")]
    private static partial Regex Word();

    /// <summary>A place for a value in a text of the tables, as "{0}" is.</summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Figure();

    /// <summary>A web address or a part of one, such as "?page=register_info" on a line of its own.</summary>
    [GeneratedRegex(@"\S*(?:://|[?&=_])\S*")]
    private static partial Regex Address();

    /// <summary>The colour markup of the widget toolkit, "[f0f040]" and "[-]".</summary>
    [GeneratedRegex(@"\[(?:[0-9a-fA-F]{6}|-)\]")]
    private static partial Regex Markup();

    /// <summary>An identifier: lower-case words joined by underscores, as a pack's "gift_lantern" is.</summary>
    [GeneratedRegex(@"^[a-z][a-z0-9]*(?:_[a-z0-9]+)+$")]
    private static partial Regex Identifier();
}
