using System.ComponentModel;
using System.Diagnostics;
using Burraco.Engine;
using static SDL.SDL3;

namespace Burraco.Desktop;

/// <summary>Hands an address to the system's browser and finds out whether one took it.</summary>
internal static class SystemBrowser
{
    /// <summary>A launcher still running after this long has a browser in front of it, which waits for the browser to end.</summary>
    private static readonly TimeSpan PatienceForLauncher = TimeSpan.FromSeconds(10);

    /// <summary>Completes on another thread.</summary>
    public static Task<bool> Open(Uri url) =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? Task.FromResult(OpenThroughSdl(url)) : Task.Run(() => Launch(url));

    /// <summary>There the system answers at once whether it found a program for the address.</summary>
    private static bool OpenThroughSdl(Uri url)
    {
        if (SDL_OpenURL(url.AbsoluteUri))
        {
            return true;
        }

        Log.Warning($"No browser could be opened: {SDL_GetError()}");
        return false;
    }

    /// <summary>Elsewhere the desktop's launcher is a program, started with the address as its one argument and no shell around it.</summary>
    private static async Task<bool> Launch(Uri url)
    {
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false, ArgumentList = { url.AbsoluteUri } };
        try
        {
            using var launcher = Process.Start(start);
            if (launcher is null)
            {
                Log.Warning("No browser could be opened: xdg-open did not start");
                return false;
            }

            using var patience = new CancellationTokenSource(PatienceForLauncher);
            try
            {
                await launcher.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
                return true;
            }

            if (launcher.ExitCode == 0)
            {
                return true;
            }

            Log.Warning($"No browser could be opened: xdg-open ended with {launcher.ExitCode}");
            return false;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be opened: {exception.Message}");
            return false;
        }
    }
}
