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

    /// <summary>Describes the captions of our own that hold a word that only another language's table has.</summary>
    public static List<string> FindForeignWords(IEnumerable<(string Text, bool FromOutside)> captions, int language)
    {
        var own = Vocabulary(language);
        var others = Languages.Where(other => other != language).Select(Vocabulary).ToList();
        var faults = new List<string>();
        foreach (var (raw, fromOutside) in captions)
        {
            if (fromOutside)
            {
                continue;
            }

            var text = Markup().Replace(raw, "");
            var foreign = Words(text).Where(word => word.Length >= ShortestTold && !own.Contains(word) && others.Exists(other => other.Contains(word)))
                .ToList();
            if (foreign.Count > 0)
            {
                faults.Add($"\"{text}\" has words of another language: {string.Join(", ", foreign)}");
            }
        }

        return faults;
    }

    private static HashSet<string> Vocabulary(int language)
    {
        lock (Vocabularies)
        {
            if (!Vocabularies.TryGetValue(language, out var words))
            {
                words = [.. ManagerLanguages.instance.AllTexts(language).SelectMany(text => Words(Markup().Replace(text, "")))];
                Vocabularies[language] = words;
            }

            return words;
        }
    }

    private static IEnumerable<string> Words(string text) =>
        Word().Matches(text).Select(match => match.Value.ToLowerInvariant());

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();

    /// <summary>The colour markup of the widget toolkit, "[f0f040]" and "[-]".</summary>
    [GeneratedRegex(@"\[(?:[0-9a-fA-F]{6}|-)\]")]
    private static partial Regex Markup();

    /// <summary>An identifier: lower-case words joined by underscores, as a pack's "gift_lantern" is.</summary>
    [GeneratedRegex(@"^[a-z][a-z0-9]*(?:_[a-z0-9]+)+$")]
    private static partial Regex Identifier();
}
