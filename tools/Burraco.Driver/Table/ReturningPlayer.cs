using Burraco.Client;
using Burraco.Engine;

namespace Burraco.Driver;

/// <summary>The machine of someone who has played before: a name and a face are chosen, and the game runs at its fastest.</summary>
public static class ReturningPlayer
{
    private const int FastestSpeed = 2;

    public static DriverOptions Options { get; } = new()
    {
        FrameSeconds = Time.MaxDelta,
        Preferences = prefs =>
        {
            prefs.SetString(PrefKeys.PlayerName, "Anna");
            prefs.SetInt(PrefKeys.PlayerIcon, 3);
            prefs.SetInt(PrefKeys.Speed, FastestSpeed);
        },
    };

    /// <summary>Starts the game and waits for the main screen.</summary>
    public static GameDriver Start(DriverOptions? options = null)
    {
        var game = GameDriver.Start(options ?? Options);
        game.WaitForMenu(Menu.eMenu.MAIN);
        return game;
    }
}
