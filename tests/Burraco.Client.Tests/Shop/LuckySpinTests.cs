using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The lucky spin's ring of lights through its four patterns, and its wheels, which never leave their window.</summary>
public sealed class LuckySpinTests : IDisposable
{
    private const float Step = 0.01f;

    private readonly GameDriver game = ReturningPlayer.Start();
    private readonly WgLuckySpin spin;

    public LuckySpinTests()
    {
        spin = WgPanelManager.LoadAndShow<WgLuckySpin>(WgLuckySpin.Path)!;
        spin.slowmode = 0;
    }

    public void Dispose() => game.Dispose();

    private int Count => spin.lights.Count;

    private IEnumerable<int> Lit => Enumerable.Range(0, Count).Where(spin.IsLit);

    /// <summary>
    /// Slow blinks, quick blinks, one light running clockwise from the last bulb round 88 steps, then only bulbs 11 to 18 flickering for
    /// five seconds, and the slow blinks again.
    /// </summary>
    [Fact]
    public void TheLightsGoThroughTheirFourPatternsInTurn()
    {
        Assert.True(Count >= 19);
        Advance(0.4f);
        Assert.Empty(Lit);
        Advance(0.3f);
        Assert.Equal(Count, Lit.Count());

        var seconds = 0.7f + Until(2);
        Assert.InRange(seconds, (6 * 1) + (11 * 0.2f), (6 * 1) + (11 * 0.2f) + (18 * Step));
        Assert.Equal([Count - 1], Lit);

        var run = new List<int>();
        while (spin.lightPattern == 2)
        {
            var now = Lit.Single();
            if (run is [] || run[^1] != now)
            {
                run.Add(now);
            }

            Advance(Step);
        }

        Assert.Equal([Count - 1, .. Enumerable.Range(0, 87).Select(step => step % Count)], run);
        Assert.Empty(Lit);

        var flickered = new HashSet<int>();
        var flicker = Until(0, flickered);
        Assert.InRange(flicker, 5, 5 + (2 * Step));
        Assert.Equal(Enumerable.Range(11, 8), flickered.Order());
    }

    /// <summary>Switching and turning the ring keeps to the span it is given, and a bulb outside the ring is left alone.</summary>
    [Fact]
    public void RotationsKeepToTheirSpan()
    {
        spin.TurnOffLights();
        spin.SetLight(0, on: true);
        spin.SetLight(Count, on: true);
        spin.SetLight(-1, on: true);
        spin.RotateAllLightsCCW();
        Assert.Equal([Count - 1], Lit);

        spin.SetAllLights(2, 5, on: true);
        spin.RotateAllLightsCW(2, 6);
        Assert.Equal([3, 4, 5, Count - 1], Lit);
        spin.RotateAllLightsCW(2, 6);
        Assert.Equal([2, 4, 5, Count - 1], Lit);
    }

    /// <summary>However long they turn, each wheel's five pictures stay inside its round, a step apart.</summary>
    [Fact]
    public void WheelsKeepTheirPicturesInTheirRound()
    {
        foreach (var wheel in new[] { spin.wheel1, spin.wheel2, spin.wheel3 })
        {
            for (var frame = 0; frame < 5000; frame++)
            {
                wheel.Update(0.1f);
                var places = wheel.wheelImages.Select(image => image.Position.Y).Order().ToList();
                Assert.All(places, y => Assert.InRange(y, -2.5f * wheel.deltaY, 2.5f * wheel.deltaY));
                Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(wheel.deltaY, pair.Second - pair.First, 0.5f));
            }
        }
    }

    private void Advance(float seconds)
    {
        for (var t = 0f; t < seconds - (Step / 2); t += Step)
        {
            spin.UpdateLights(Step);
        }
    }

    /// <summary>Runs the lights until they take up a pattern, and answers how long that took.</summary>
    private float Until(int pattern, HashSet<int>? seen = null)
    {
        var seconds = 0f;
        do
        {
            spin.UpdateLights(Step);
            seconds += Step;
            seen?.UnionWith(Lit);
        }
        while (spin.lightPattern != pattern);

        return seconds;
    }
}
