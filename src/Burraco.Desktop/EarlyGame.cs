using System.Runtime.ExceptionServices;
using Burraco.Engine;

namespace Burraco.Desktop;

/// <summary>
/// Builds the game and takes its first step, which loads the first scene, on a thread of its own while the display is reached and
/// the window opens: each costs about as much as the other, and neither needs the other.
/// </summary>
internal sealed class EarlyGame : IDisposable
{
    private readonly Thread thread;
    private GameLoop? game;
    private ExceptionDispatchInfo? failure;

    /// <summary>Starts building at once. From <see cref="Take"/> on, the game belongs to the caller's thread.</summary>
    public EarlyGame(Func<GameLoop> build)
    {
        // A thread of its own: starting the thread pool would hold up the caller.
        thread = new Thread(() => Build(build)) { Name = "Game start" };
        thread.Start();
    }

    /// <summary>Waits for the game; the first step's own errors are logged by the loop, and only a failure to build is thrown here.</summary>
    public GameLoop Take()
    {
        thread.Join();
        failure?.Throw();
        var taken = game!;
        game = null;
        return taken;
    }

    private void Build(Func<GameLoop> build)
    {
        try
        {
            game = build();
            game.Step(0);
        }
        catch (Exception exception)
        {
            failure = ExceptionDispatchInfo.Capture(exception);
        }
    }

    /// <summary>A game that was never taken, because no window could open, is ended once it is built.</summary>
    public void Dispose()
    {
        thread.Join();
        game?.Dispose();
        game = null;
    }
}
