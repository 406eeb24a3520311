using Burraco.Driver;

namespace Burraco.Client.Tests;

/// <summary>Online matches over a line that loses, delays and reorders datagrams, and is cut now and then.</summary>
public sealed class BadLineJourney
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void TheGameReturnsByItselfToTheSameCardsAndClock(int seed)
    {
        var result = OnlineSimulation.Play(OnlineSetup.FromSeed(seed) with { Target = 505, LossPercent = 10, Drops = 3 });

        Assert.True(result.Violation is null, result.Violation);
        Assert.NotEmpty(result.Drops);
        Assert.NotEqual(0, result.LostDatagrams);
    }
}
