namespace Burraco.Client;

/// <summary>Provides the local server when the player named no other.</summary>
public interface ILocalServerLauncher
{
    /// <summary>Starts the server unless one is running. The task, to be polled from the frame, tells whether it answers.</summary>
    Task<bool> EnsureRunning();
}
