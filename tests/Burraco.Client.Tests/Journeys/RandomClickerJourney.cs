using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>100,000 random events over the menus and the table, half on each class of device. Any logged error fails it.</summary>
public abstract class RandomClickerJourney(int seed, bool phone)
{
    private const int Events = 50_000;

    [Fact]
    public void NothingBreaksAndThereIsAlwaysAWayOn()
    {
        using var game = ReturningPlayer.Start(ReturningPlayer.Options with { Seed = seed, Device = new DeviceInfo(phone) });
        var clicker = new RandomClicker(game, seed);

        clicker.Run(Events);

        Assert.Empty(new[] { "MAIN", "AVATAR", "RULES", "SINGLE_STATS" }.Except(clicker.EventsByScreen.Keys));
        Assert.InRange(clicker.EventsByScreen["TABLE"], Events / 4, Events);
        Assert.NotEqual(0, clicker.HandsFinished);
    }

    public sealed class OnATablet() : RandomClickerJourney(seed: 1, phone: false);

    public sealed class OnAPhone() : RandomClickerJourney(seed: 2, phone: true);
}
