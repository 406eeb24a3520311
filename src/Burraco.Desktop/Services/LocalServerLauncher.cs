using System.ComponentModel;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Burraco.Client;
using Burraco.Engine;

namespace Burraco.Desktop;

/// <summary>Starts the local server that lies beside the game, unless one is running, and on exit releases the one it started.</summary>
internal sealed class LocalServerLauncher(DesktopOptions options, string programFolder) : ILocalServerLauncher, IDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(50);

    private Task<bool>? attempt;
    private Process? server;

    public Task<bool> EnsureRunning() => attempt = attempt is { IsCompleted: false } ? attempt : Task.Run(StartAsync);

    public void Dispose()
    {
        using var own = Interlocked.Exchange(ref server, null);
        if (own is null or { HasExited: true })
        {
            return;
        }

        // The line tells the server that this is no crash, so it keeps no seat. It ends at once, or else after its last player.
        try
        {
            own.StandardInput.WriteLine();
            own.StandardInput.Close();
            own.WaitForExit(StopLimit);
        }
        catch (IOException exception)
        {
            Log.Warning($"The local server had already gone: {exception.Message}");
        }
    }

    private async Task<bool> StartAsync()
    {
        if (await AnswersAsync())
        {
            return true;
        }

        try
        {
            Dispose();
            server = Process.Start(Describe());
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"The local server cannot be started: {exception.Message}");
            return false;
        }

        var clock = Stopwatch.StartNew();
        while (server is { HasExited: false } && clock.Elapsed < StartLimit && !await AnswersAsync())
        {
            await Task.Delay(PollInterval);
        }

        // Ours may have ended because another game's server took the ports first; that one serves as well.
        return await AnswersAsync();
    }

    private ProcessStartInfo Describe()
    {
        var program = Path.Combine(programFolder, OperatingSystem.IsWindows() ? "Burraco.LocalServer.exe" : "Burraco.LocalServer");
        string[] arguments =
        [
            "--data-dir", Path.Combine(options.Folders.Data, "server"),
            "--web-port", $"{options.LocalWebPort}",
            "--login-port", $"{options.Launch.LoginPort}",
            "--tcp-port", $"{options.Launch.TcpPort}",
            "--direct-login-token", options.Launch.DirectLoginToken,
            "--guest-marker", options.Launch.GuestMarker,
            "--exit-with-stdin",
        ];

        // Its output is one line, of no use to a player; its warnings go where the game's do.
        return new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            CreateNoWindow = true,
        };
    }

    private async Task<bool> AnswersAsync()
    {
        using var client = new TcpClient(AddressFamily.InterNetwork);
        try
        {
            await client.ConnectAsync(IPAddress.Loopback, options.LocalWebPort);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
