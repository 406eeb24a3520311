using Burraco.Driver;
using static Burraco.Driver.HostileServer;

namespace Burraco.Client.Tests;

/// <summary>Whatever a server sends, with arguments of the right kinds, the game logs no error and keeps a way back to the menu.</summary>
public sealed class RandomCallsJourney
{
    [Theory]
    [InlineData(Place.Menu, 1, 6)]
    [InlineData(Place.OnlineTable, 2, 6)]
    [InlineData(Place.OnlineTable, 3, 4)]
    [InlineData(Place.SinglePlayer, 4, 2)]
    [InlineData(Place.HubPanel, 5, 3)]
    public void NoCallOrPacketBreaksTheGame(Place place, int seed, int rounds)
    {
        using var server = new HostileServer(seed);
        server.Run(place, rounds);
    }
}
