using System.Runtime.InteropServices;
using Burraco.Client;
using Burraco.Engine;
using SDL;
using static SDL.SDL3;

namespace Burraco.Desktop;

/// <summary>Puts a game in a window: reads the options, builds the platform from the system's services, and runs the frames.</summary>
public static class DesktopApp
{
    /// <returns>The process's exit code.</returns>
    public static int Run<TGame>(string[] arguments, Func<LaunchOptions, TGame> createGame)
        where TGame : IGame
    {
        GameLoop.Prepare(typeof(TGame).Assembly);
        Log.Received += PrintProblem;
        try
        {
            if (new OptionParser().Parse(arguments) is { } options)
            {
                Play(options, createGame);
            }

            return 0;
        }
        catch (StartupException exception)
        {
            ReportFailure(exception.Message.ReplaceLineEndings(" "));
            return 1;
        }
        finally
        {
            GameLoop.AwaitPrepared();
        }
    }

    private static void Play<TGame>(DesktopOptions options, Func<LaunchOptions, TGame> createGame)
        where TGame : IGame
    {
        SystemFolders.RequireWritable(options.Folders);
        Pictures.WarmUp();
        using var server = options.UsesLocalServer ? new LocalServerLauncher(options, AppContext.BaseDirectory) : null;
        var shell = new SdlShell();
        var device = new DeviceInfo(options.IsPhone, SdlSession.SystemLanguage(), Model: $"PC ({RuntimeInformation.RuntimeIdentifier})");
        using var early = new EarlyGame(
            () => new GameLoop(CreatePlatform(options, shell, device), createGame(options.Launch with { LocalServer = server })));
        using var session = new SdlSession();
        using var window = new GameWindow(options);
        window.Renderer.Prepare();
        // The game is taken first: until then its first step may still ask the shell for things that wait for the window.
        using var game = early.Take();
        shell.Attach(window);
        using var host = new WindowHost(window, game, shell);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        host.Run();
    }

    private static Platform CreatePlatform(DesktopOptions options, IShell shell, DeviceInfo device) => new(
        options.Folders,
        new DeferredCredentialStore(() => options.UsesKeyring
            ? KeyringCredentialStore.OpenOrFallBack(options.Folders)
            : new EncryptedFileCredentialStore(options.Folders)),
        () => Web.CreateSystemHandler(),
        shell,
        device,
        TimeProvider.System,
        Random.Shared.Next());

    /// <summary>The first signal ends the game in good order; a second ends it at once, in case it hangs.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal)
    {
        var received = 0;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = ++received == 1;
            SdlSession.RequestQuit();
        });
    }

    private static void PrintProblem(LogEntry entry)
    {
        if (entry.Kind != LogKind.Info)
        {
            Console.Error.WriteLine($"{entry.Kind}: {entry.Text}\n{entry.StackTrace}".TrimEnd());
        }
    }

    private static unsafe void ReportFailure(string reason)
    {
        Console.Error.WriteLine($"burraco: {reason}");

        // A windowed program has no console there.
        if (OperatingSystem.IsWindows() && Console.OpenStandardError() == Stream.Null)
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, SdlSession.Title, reason, null);
        }
    }
}
