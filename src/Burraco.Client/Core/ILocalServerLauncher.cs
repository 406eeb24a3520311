namespace Burraco.Client;

/// <summary>Provides the local server when the player named no other.</summary>
public interface ILocalServerLauncher
{
    /// <summary>The web host of the server that runs now, as host[:port], when it is not where the launch options say.</summary>
    /// <remarks>A server started anew may have taken other ports, and the game asks this before it asks the web host.</remarks>
    string? Address => null;

    /// <summary>Starts the server unless one is running. The task, to be polled from the frame, tells whether it answers.</summary>
    Task<bool> EnsureRunning();
}
