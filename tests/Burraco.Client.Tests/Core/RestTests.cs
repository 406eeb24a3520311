using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>A screen that waits for the player asks for no frames until something happens, or online until the network's next poll.</summary>
public sealed class RestTests
{
    [Fact]
    public void TheFirstScreenAndTheMainMenuSleepUntilInput()
    {
        using var game = new GameDriver();
        game.Wait(10);
        Assert.Equal(double.PositiveInfinity, game.Loop.SecondsToNextStep);

        game.OpenMenu(Menu.eMenu.MAIN);
        game.Wait(10);
        Assert.Equal(double.PositiveInfinity, game.Loop.SecondsToNextStep);
    }

    /// <summary>Something that reads the clock in every frame would keep every rest down to the loop's polling interval.</summary>
    [Fact]
    public void TheHubAndTheLobbySleepBetweenTheNetworksPolls()
    {
        using var game = GameDriver.StartLoggedIn();
        game.Wait(10);
        Assert.Contains(Rests(game), rest => rest > GameLoop.PollSeconds);

        game.OpenLobby();
        game.Wait(10);
        Assert.Contains(Rests(game), rest => rest > GameLoop.PollSeconds);
    }

    private static List<double> Rests(GameDriver game) =>
        [.. Enumerable.Range(0, 20).Select(_ =>
        {
            game.Step();
            return game.Loop.SecondsToNextStep;
        })];
}
