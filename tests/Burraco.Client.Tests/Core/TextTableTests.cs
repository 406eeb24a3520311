using System.Text;
using System.Text.RegularExpressions;

namespace Burraco.Client.Tests;

/// <summary>Lints the text tables as they are shipped: the client's two and the local server's.</summary>
public sealed partial class TextTableTests
{
    private const string Locale = "locale.csv";
    private const string Captions = "captions.csv";
    private const string Server = "server.csv";
    private const string Header = "Key;Italian;Portuguese;English";
    private const string UnusedPrefix = "UNUSED_";
    private const int LocaleRowCount = 1077;
    private const int LanguageCount = 3;

    [Fact]
    public void EveryKeyIsOnTheRowOfItsNumber()
    {
        var expected = Enumerable.Range(0, LocaleRowCount).Select(number => Enum.GetName((eStrings)number) ?? UnusedPrefix + number);

        Assert.Equal(expected, Read(Locale).Select(row => row.Key));
        Assert.All(Enum.GetValues<eStrings>(), key => Assert.InRange((int)key, 0, LocaleRowCount - 1));
    }

    [Fact]
    public void EveryCaptionHasExactlyOneRow()
    {
        Assert.Equal(Enum.GetNames<Caption>().Order(), Read(Captions).Select(row => row.Key).Order());
    }

    [Theory]
    [InlineData(Locale)]
    [InlineData(Captions)]
    [InlineData(Server)]
    public void EveryKeyHasATextInEachLanguage(string table)
    {
        // A semicolon in a text shows up here as a cell too many.
        Assert.All(Read(table), row => Assert.Equal(LanguageCount, row.Texts.Length));
        Assert.All(ReadUsed(table), row => Assert.DoesNotContain(row.Texts, string.IsNullOrWhiteSpace));
    }

    [Theory]
    [InlineData(Locale)]
    [InlineData(Captions)]
    [InlineData(Server)]
    public void TheLanguagesAgreeOnPlaceholdersAndMarkup(string table)
    {
        Assert.All(ReadUsed(table), row => Assert.Single(row.Texts.Select(SortedTokens).Distinct()));
    }

    [Theory]
    [InlineData(Locale)]
    [InlineData(Captions)]
    [InlineData(Server)]
    public void PlaceholdersAreWellFormedAndSkipNoArgument(string table)
    {
        Assert.All(ReadUsed(table).SelectMany(row => row.Texts), text =>
        {
            int used = Placeholder().Matches(text).DistinctBy(match => match.Groups["index"].Value).Count();
            Assert.Equal(CompositeFormat.Parse(text).MinimumArgumentCount, used);
        });
    }

    /// <summary>English is the last column, so an editor that trims lines takes its blank and leaves the other two.</summary>
    [Theory]
    [InlineData(Locale)]
    [InlineData(Captions)]
    [InlineData(Server)]
    public void ATextThatLeadsIntoAValueEndsWithABlankInEachLanguage(string table)
    {
        Assert.All(ReadUsed(table), row => Assert.Single(row.Texts.Select(text => text.EndsWith(' ')).Distinct()));
    }

    private static string SortedTokens(string text) =>
        string.Concat(Placeholder().Matches(text).Concat(Markup().Matches(text)).Select(match => match.Value).Order());

    private static IEnumerable<Row> ReadUsed(string table) =>
        Read(table).Where(row => !row.Key.StartsWith(UnusedPrefix, StringComparison.Ordinal));

    private static IEnumerable<Row> Read(string table)
    {
        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "Locale", table));

        // The captions and the server's texts end with a line feed so that appended rows merge; in the numbered table it would be a row.
        string[] lines = (table == Locale ? text : text.TrimEnd('\n')).Split('\n');
        Assert.Equal(Header, lines[0]);
        return lines.Skip(1).Select(line => line.Split(';')).Select(cells => new Row(cells[0], cells[1..]));
    }

    [GeneratedRegex(@"\{(?<index>\d+)[^{}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>What the labels take as markup: a colour "[rrggbb]" and its end "[-]", and tags such as "&lt;size=N&gt;". Other words in
    /// brackets, such as a command's "[NUMBER]", are plain text.</summary>
    [GeneratedRegex(@"\[(?:[0-9A-Fa-f]{6}|-)\]|</?\w[^<>]*>")]
    private static partial Regex Markup();

    /// <summary>One line of a table; it prints as that line, so that a failure names the key.</summary>
    private sealed record Row(string Key, string[] Texts)
    {
        public override string ToString() => string.Join(';', Texts.Prepend(Key));
    }
}
