/*
 * Pins the results of small functions for times, numbers, percentages, colours and easing curves,
 * with no game or server. The cases sit at the edges: the largest unit, unreadable text, exact
 * halves, the ends of a range.
 */
namespace Burraco.Client.Tests;

/// <summary>The small pure functions: durations, numbers, colours and easing.</summary>
public sealed class FormatTests
{
    [Fact]
    public void DurationsDoNotWrapInTheirLargestUnit()
    {
        // Fractions of a second are cut, not rounded, and 6000 seconds stay 100 minutes. Below,
        // 90061 is one day, one hour, one minute and one second.
        Assert.Equal(["00:00", "00:59", "01:01", "10:00", "100:00"], new[] { 0, 59.9f, 61.5f, 600, 6000 }.Select(CBurraco.FormatTime));
        Assert.Equal("25:01:01", PlatformTools.SecToCountDown(90061));
        Assert.Equal("1d 1h 1m", PlatformTools.SecToGHS(90061));
    }

    /// <summary>
    /// Unreadable text gives 0 and does not throw; a comma is not taken as a decimal point.
    /// </summary>
    [Theory]
    [InlineData(" -1.5e1 ", -15)]
    [InlineData("1,5", 0)]
    [InlineData("NaN", 0)]
    [InlineData(null, 0)]
    public void OnlyPlainDecimalsAreRead(string? text, float expected) => Assert.Equal(expected, PlatformTools.floatParse(text));

    /// <summary>
    /// 1 of 8 is 12.5 and goes down to 12, 3 of 8 is 37.5 and goes up to 38. No games at all gives
    /// 0, not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 7, 12)]
    [InlineData(3, 5, 38)]
    public void HalfAPercentGoesToTheEvenNeighbour(int wins, int losses, float expected) =>
        Assert.Equal(expected, new COptions.ResultGameData { m_iProfilePanel_Win = wins, m_iProfilePanel_Lose = losses }.GetPercentage());

    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(0.25, 0.5f, 1, 0)]
    [InlineData(0.75, 0.5f, 0, 1)]
    [InlineData(1, 0.5f, 0.5f, 0.5f)]
    public void HuesGoRoundTheWheel(double hue, float r, float g, float b) =>
        Assert.Equal(new ColorRGB(r, g, b, 1), ColorRGB.FromHSLA(hue, 1, 0.5, a: 2));

    /// <summary>
    /// Values are the share of the way covered at a quarter of the time: SmoothStart2 gives 0.25
    /// squared, 0.0625. Shares above 1 or below 0 are overshoot. The COptions curves take time,
    /// start, change and duration, so lambdas reorder their arguments.
    /// </summary>
    [Fact]
    public void EasingsKeepTheirEndsAndTheirShape()
    {
        (Func<float, float, float, float> Ease, float AtAQuarter)[] curves =
        [
            (VoTweener.SmoothStart2, 0.0625f),
            (VoTweener.SmoothStop3, 0.5781f),
            (VoTweener.EaseInOut2, 0.1563f),
            (VoTweener.EaseInOutBlend, 0.1f),
            (VoTweener.EaseOutElastic, 0.9116f),
            ((a, b, t) => COptions.Elastic(t, a, b - a, 1), 1.106f),
            ((a, b, t) => COptions.OutBackCubic(t, a, b - a, 1), 0.6087f),
            ((a, b, t) => COptions.InBackQuantic(t, a, b - a, 1), -0.0887f),
        ];

        Assert.All(curves, curve =>
        {
            // Easing from 2 to 3, not from 0 to 1, also catches a curve that forgets its start.
            Assert.Equal(2, curve.Ease(2, 3, 0), tolerance: 0.001);
            Assert.Equal(2 + curve.AtAQuarter, curve.Ease(2, 3, 0.25f), tolerance: 0.001);
            Assert.Equal(3, curve.Ease(2, 3, 1), tolerance: 0.001);
        });
    }
}
