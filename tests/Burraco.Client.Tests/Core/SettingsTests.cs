/*
 * Checks the settings hub, COptions, against a headless game: how the device is classed, which
 * achievements a counter raises, how tips are drawn, and whether a guest's login survives a
 * restart. App.Prefs and COptions are reached through statics, so each test creates its own
 * GameDriver before touching them and disposes it on the way out. The tips tests build a
 * TipsManager of their own instead of using the hub's.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Rules;

namespace Burraco.Client.Tests;

/// <summary>The operations of the settings hub.</summary>
public sealed class SettingsTests
{
    /// <summary>
    /// Rows with the same phone flag expect the same class whatever density is forced: false gives
    /// platform 16 at -1, 182.5 and 300 alike.
    /// </summary>
    [Theory]
    [InlineData(false, -1, false, false, 16)]
    [InlineData(true, -1, true, false, 17)]
    [InlineData(false, 182.5f, false, false, 16)]
    [InlineData(true, 100, true, false, 17)]
    [InlineData(false, 300, false, false, 16)]
    public void AForcedDensityNeverChangesTheDeviceClass(bool phone, float forcedDpi, bool terminal, bool small, int platform)
    {
        using var game = new GameDriver(new DriverOptions { Width = 1024, Device = new DeviceInfo(phone) });
        App.Prefs.SetFloat("ForceDPI", forcedDpi);

        Assert.Equal((terminal, small, platform), (COptions.IsTerminal(), COptions.IsTerminalSmall(), COptions.GetPlatformId()));
    }

    /// <summary>
    /// A threshold counts when the step reaches or passes it, and one step may pass several: 4999
    /// to 100000 raises three in ascending order, while 5000 to 9999 raises none because 5000 had
    /// been reached before.
    /// </summary>
    [Theory]
    [InlineData(PlayerStat.STATS_MATCH_VINTI, 0, 1, eStrings.PrimaPartitaVinta)]
    [InlineData(PlayerStat.STATS_MATCH_VINTI, 9, 11)]
    [InlineData(PlayerStat.STATS_TOTAL_MATCH, 0, 1)]
    [InlineData(PlayerStat.STATS_TOTAL_MATCH_VINTI_SEGUITO, 7, 8, eStrings._8VittorieConsecutive)]
    [InlineData(PlayerStat.STATS_TOTAL_PUNTI_ACCUMULATI, 4999, 100_000, eStrings._5000Punti, eStrings._10000Punti, eStrings._100000Punti)]
    [InlineData(PlayerStat.STATS_TOTAL_PUNTI_ACCUMULATI, 5000, 9999)]
    public void CountersUnlockAchievements(PlayerStat counter, int before, int after, params eStrings[] expected)
    {
        using var game = GameDriver.Start();
        List<string> shown = [];
        COptions.m_poInstance.AchievementUnlocked += shown.Add;
        // The listener is already attached, so an achievement raised by merely setting the
        // starting value would land in the list and fail the test.
        COptions.m_poInstance.SetStats(counter, before);

        COptions.m_poInstance.IncrementStats(counter, after - before);

        Assert.Equal(expected.Select(key => ManagerLanguages.L(key)), shown);
        Assert.Equal(after, App.Prefs.GetInt($"Burraco_stats__{(int)counter}"));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "TIPS_1")]
    [InlineData(2, "TIPS_1 TIPS_2")]
    public void ATipIsRepeatedOnlyWhenItIsTheOnlyOne(int count, string expected)
    {
        using var game = new GameDriver();
        var tips = new COptions.TipsManager();
        tips.Init(count);

        var drawn = Enumerable.Range(0, 20).Select(_ => tips.GetRandomTips()?.localize);

        // The twenty draws are checked as ten separate pairs. With two tips a pair must hold both;
        // with one it collapses to that tip; with none the draws are null and join to an empty
        // text.
        Assert.All(drawn.Chunk(2), pair => Assert.Equal(expected, string.Join(' ', pair.Distinct().Order())));
    }

    [Fact]
    public void EachAnnouncementReplacesTheTipsUpToABound()
    {
        using var game = new GameDriver();
        var tips = new COptions.TipsManager();

        // The server announces its tips at every login.
        tips.Init(3);
        tips.Init(2);
        var drawn = Enumerable.Range(0, 20).Select(_ => tips.GetRandomTips()!.localize).Distinct().Order();
        Assert.Equal(["TIPS_1", "TIPS_2"], drawn);

        // Two huge announcements in a row must neither add up nor be taken at their word: the
        // count stays within 1 to 1000.
        tips.Init(int.MaxValue);
        tips.Init(int.MaxValue);
        Assert.InRange(tips.Count, 1, 1000);
    }

    [Fact]
    public void TheGuestsPasswordIsKeptButNotInTheClear()
    {
        using var game = GameDriver.Start();
        COptions.SaveGuestUser("Ospite7", "pozzetto42");
        game.Restart();

        COptions.GetGuestUser(out var name, out var password);

        Assert.Equal(("Ospite7", "pozzetto42"), (name, password));
        Assert.DoesNotContain("pozzetto42", File.ReadAllText(game.Folders.PreferencesFile));
    }
}
