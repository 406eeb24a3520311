using Burraco.Client;
using Burraco.Engine;

namespace Burraco.Driver;

/// <summary>Burraco itself with no display, starting from the same state however many games ran in the process before it.</summary>
public sealed partial class GameDriver(DriverOptions? options = null, LaunchOptions? launch = null)
    : HeadlessGame(() => FreshGame(WithOptions(launch ?? new LaunchOptions { LocalServer = new NoServer() }, options)), options)
{
    private static readonly Lazy<StaticState> Pristine = new(() => new StaticState(
        typeof(BurracoApp).Assembly.GetTypes(),
        assembly => assembly != typeof(GameLoop).Assembly && assembly.GetName().Name!.StartsWith("Burraco.", StringComparison.Ordinal)));

    /// <summary>Starts a game and runs it until the menu scene is up, or the developer's scene that the launch asks for.</summary>
    public static GameDriver Start(DriverOptions? options = null, LaunchOptions? launch = null) => Started(new GameDriver(options, launch));

    private static GameDriver Started(GameDriver game)
    {
        try
        {
            var devScene = BurracoApp.Launch.DevScene;
            game.WaitUntil(() => devScene is null ? WgPanelManager.Current is not null : Scenes.CurrentName == devScene);
            game.Step();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Waits for a behaviour or widget of a type to be active, and answers it.</summary>
    public T WaitFor<T>(double seconds = 30)
        where T : class
    {
        WaitUntil(() => Scenes.Find<T>() is not null, seconds, typeof(T).Name);
        return Scenes.Find<T>()!;
    }

    /// <summary>What the driver's options say of the game itself.</summary>
    private static LaunchOptions WithOptions(LaunchOptions launch, DriverOptions? options) =>
        options is { OlderSocialScreens: true } ? launch with { OlderSocialScreens = true } : launch;

    private static BurracoApp FreshGame(LaunchOptions launch)
    {
        Pristine.Value.Restore();
        return new BurracoApp(launch);
    }
}
