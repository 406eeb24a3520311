/*
 * Covers the choice of language at start, the merging of downloaded text tables, and the writing
 * of amounts. Each test starts its own game, since the language comes from the device and the
 * stored preference. Table tests also run a host and wait for each download before reading texts
 * through L.
 */
using Burraco.Driver;
using Burraco.Engine;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client.Tests;

/// <summary>How the language is chosen, and how the downloaded text table is read.</summary>
public sealed class LanguageTests
{
    /// <summary>
    /// French has no texts and falls back to English; a stored 7 is no language, so the system's is
    /// taken.
    /// </summary>
    [Theory]
    [InlineData("fr", Unset, English, "Options")]
    [InlineData("it", Unset, Italian, "Opzioni")]
    [InlineData("pt", Unset, Portuguese, "Opções")]
    [InlineData("it", English, English, "Options")]
    [InlineData("pt", 7, Portuguese, "Opções")]
    public void AValidStoredLanguageWinsOverTheSystems(string system, int stored, int expected, string text)
    {
        using var game = GameDriver.Start(new DriverOptions
        {
            Device = new DeviceInfo(SystemLanguage: system),
            Preferences = prefs => prefs.SetInt("UserLanguage", stored),
        });

        // 3 is no language either: the call must change neither the texts nor the preference,
        // which start-up has already set to the language chosen.
        SwitchLanguage(3);

        Assert.Equal(text, L(eStrings.MENU_OPTIONS));
        Assert.Equal(expected, App.Prefs.GetInt("UserLanguage"));
    }

    [Fact]
    public void DownloadsMergeByKeyWithoutItsLastCharacter()
    {
        using var host = new FileHost();
        using var game = GameDriver.Start();
        // Columns are key, Italian, Portuguese, English. Keys are trimmed and lose their last
        // character, normally the comma, so X becomes empty and is not found. The later TIPS_2
        // wins, its written \n becomes a line break, and SHORT lacks columns and is skipped.
        host.Files["first.csv"] = " TIPS_1, ;uno;um;one\r\nTIPS_2,;due;dois;old\nTIPS_2,;due;dois;two\\nlines\nX;a;b;c\nSHORT,;corto\n";
        host.Files["second.csv"] = "TIPS_1,;primo;primeiro;first";

        Download("first.csv");
        Assert.Equal(["one", "two\nlines", "", "", ""], new[] { "TIPS_1", "TIPS_2", "X", "", "SHORT" }.Select(key => L(key)));

        Download("second.csv");
        // The second table replaces only TIPS_1, and a failed download leaves the texts as they
        // were.
        Download("missing.csv");
        SwitchLanguage(Portuguese);
        Assert.Equal(("primeiro", "dois"), (L("TIPS_1"), L("TIPS_2")));

        void Download(string file)
        {
            LoadFromWeb(host.UrlOf(file));
            // Once no request is pending, two more steps let the game take in the text that
            // arrived.
            game.WaitUntil(() => App.Web.Pending == 0);
            game.Step(2);
        }
    }

    /// <summary>Amounts group their thousands as the language does, on the slot's counters too; a text that asks for the plain
    /// number, as the purchase question does, has the digits alone in every language.</summary>
    [Theory]
    [InlineData(Italian, "1.520", "10.000")]
    [InlineData(Portuguese, "1.520", "10.000")]
    [InlineData(English, "1,520", "10,000")]
    public void AmountsAreWrittenOneWayInEachLanguage(int language, string small, string large)
    {
        using var game = GameDriver.Start();
        SwitchLanguage(language);

        Assert.Equal([small, large, "999"], new long[] { 1520, 10000, 999 }.Select(Figure));
        // The counter cuts the fraction: 1520.9 shows as 1520, not 1521.
        Assert.Equal([small, large], new[] { 1520.9, 10000 }.Select(SlotPanel.Counter));
        Assert.Equal("1500", PlainFigure(1500));
    }
}
