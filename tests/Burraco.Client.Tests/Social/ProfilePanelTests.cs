using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>
/// The profile's rank symbols at the edges of the bands, the gift bar of a gift that has no time, and a name that would push the
/// close button off the screen.
/// </summary>
public sealed class ProfilePanelTests
{
    [Theory]
    [InlineData(0, "Symbols4")]
    [InlineData(15290, "Crown")]
    [InlineData(15291, "Final")]
    public void TheTopRankAloneWearsTheFinalCrownWithItsPlace(int score, string shown)
    {
        using var game = GameDriver.Start();
        var stars = new ProfileChrownStars();

        stars.ShowScore(score, 3, blink: true);

        Row[] groups = [stars.Symbols4, stars.SymbolsCoccard, stars.Symbols_Chrown, stars.Symbols_ChrowwFinal];
        string[] names = ["Symbols4", "Coccard", "Crown", "Final"];
        Assert.Equal([shown], names.Where((_, index) => groups[index].Active));
        Assert.Equal(shown == "Final" ? "3°" : "", stars.position.Text);
    }

    [Theory]
    [InlineData(30, 60, 0.5f)]
    [InlineData(30, 0, 0f)]
    [InlineData(-2, 60, 0f)]
    [InlineData(90, 60, 1f)]
    public void AGiftBarShowsThePartOfTheTimeLeftAndIsEmptyWithoutATime(float remaining, int whole, float shown) =>
        Assert.Equal(shown, Profile.GiftTimeLeft(remaining, whole));

    /// <summary>A name comes from outside and may hold line breaks: the title keeps one line, and its close button on the screen.</summary>
    [Fact]
    public void ANameOfManyLinesLeavesTheCloseButtonWithinReach()
    {
        using var game = GameDriver.Start();
        COptions.m_poInstance.m_iProfilePanel_Name = string.Join('\n', Enumerable.Repeat("Ada", 40));
        COptions.m_poInstance.ProfilePanelShow();
        game.Wait(0.3);

        var close = game.See().FindLast(seen => seen.IsClickable && seen.Widget?.Shortcut == Key.Escape);
        Assert.NotNull(close?.ClickPoint);
        game.Click(close.ClickPoint.Value);
        game.Wait(0.5);
        Assert.Null(WgPanelManager.Current!.openPanels.Find(panel => panel is Profile));
    }
}
