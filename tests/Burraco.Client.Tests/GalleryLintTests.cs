/*
 * Feeds single captions to WordingLint, the checker behind the gallery's wording faults, and
 * compares what it reports. One theory covers raw keys and identifiers, the other words that
 * belong to another language. The driver is a field because xUnit builds a new instance of the
 * class for each row, so a row gets a freshly started game and Dispose closes it.
 */
using Burraco.Driver;

namespace Burraco.Client.Tests;

/// <summary>The gallery's checks of what captions say: no text key or identifier shown raw, no word of another language.</summary>
public sealed class GalleryLintTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Colour markup around a key does not hide it, and the same key passes when flagged as coming
    /// from outside. An underscore alone is not enough: OFF_LAM and Guest_1000 are left alone.
    /// </summary>
    [Theory]
    [InlineData("gift_lantern", false, true)]
    [InlineData("CLUB_OBJECTIVES", false, true)]
    [InlineData("[f0f040]gift_lantern[-]", false, true)]
    [InlineData("gift_lantern", true, false)]
    [InlineData("OFF_LAM", false, false)]
    [InlineData("Club goals", false, false)]
    [InlineData("Guest_1000 wins", false, false)]
    public void ARawKeyOrIdentifierOfOurOwnIsReported(string caption, bool fromOutside, bool reported) =>
        Assert.Equal(reported, WordingLint.FindRawKeys([(caption, fromOutside)]).Count == 1);

    /// <summary>
    /// The word punti is tolerated in "Punti 500" but reported in "Punti del mese", even when both
    /// stand in one caption.
    /// </summary>
    [Theory]
    [InlineData("Punti del mese", ManagerLanguages.English, "punti, mese")]
    [InlineData("Punti del mese", ManagerLanguages.Italian, "")]
    [InlineData("Metas do clube", ManagerLanguages.Italian, "metas, clube")]
    [InlineData("Club goals: 3 of 10", ManagerLanguages.English, "")]
    [InlineData("Ciao, Guest1000!", ManagerLanguages.Italian, "")]
    [InlineData("English", ManagerLanguages.Portuguese, "")]
    [InlineData("https://example.org/index.php?page=register_info", ManagerLanguages.Italian, "")]
    [InlineData("Page 3 of 10", ManagerLanguages.Italian, "page")]
    [InlineData("IN ATTESA DI UN COMPAGNO DI CLUB", ManagerLanguages.English, "")]
    [InlineData("Shop 0 Version: 1.86", ManagerLanguages.Portuguese, "")]
    [InlineData("Punti 500", ManagerLanguages.English, "")]
    [InlineData("Punti del mese, Punti 500", ManagerLanguages.English, "punti, mese")]
    public void AWordThatOnlyAnotherLanguagesTableHasIsReported(string caption, int language, string words)
    {
        // The caption goes in twice, once with each value of the outside flag, yet at most one
        // fault may come back.
        var faults = WordingLint.FindForeignWords([(caption, false), (caption, true)], language);
        Assert.Equal(words == "" ? [] : [$"\"{caption}\" has words of another language: {words}"], faults);
    }
}
