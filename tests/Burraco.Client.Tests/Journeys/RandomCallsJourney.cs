using Burraco.Driver;
using Burraco.Engine;
using static Burraco.Driver.HostileServer;

namespace Burraco.Client.Tests;

/// <summary>Whatever a server sends, with arguments of the right kinds, the game logs no error and keeps a way back to the menu.</summary>
public sealed class RandomCallsJourney
{
    /// <summary>
    /// The figures count only the fuzz's own calls, never the server's answers of the same name, which the game may refuse; and
    /// the answers that the game takes only to a request of its own get past its checks.
    /// </summary>
    [Theory]
    [InlineData(Place.Menu, 1, 6, "PlayerProfileResponse")]
    [InlineData(Place.OnlineTable, 2, 6, "")]
    [InlineData(Place.OnlineTable, 3, 4, "")]
    [InlineData(Place.SinglePlayer, 4, 2, "")]
    [InlineData(Place.HubPanel, 5, 3, "")]
    public void NoCallOrPacketBreaksTheGame(Place place, int seed, int rounds, string reached)
    {
        using var server = new HostileServer(seed);
        server.Run(place, rounds);

        var tally = server.Tally();
        Assert.All(tally, each => Assert.InRange(each.Value.Taken, 0, each.Value.Sent));
        Assert.All(tally.Where(each => reached != "" && each.Key.StartsWith(reached, StringComparison.Ordinal)), each => Assert.True(
            each.Value.Taken > 0, $"{each.Key} was never taken"));
    }

    /// <summary>The check is not blind: a screen that hides every way out is reported, with what lies on it.</summary>
    [Fact]
    public void AScreenWithNothingToClickIsADeadEnd()
    {
        using var server = new HostileServer(seed: 1);
        Scenes.Root.Add(new Panel("Wall") { Depth = Layers.Guides + 1, BlocksInput = true });

        var failure = Assert.Throws<DriverException>(server.ClickHome);
        Assert.StartsWith("No way back to the menu. At the menu's ", failure.Message, StringComparison.Ordinal);
    }
}
