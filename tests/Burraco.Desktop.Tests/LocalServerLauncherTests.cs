using System.Net;
using System.Net.Sockets;
using Burraco.Driver;

namespace Burraco.Desktop.Tests;

/// <summary>The game starts the real local server on demand, shares a running one, and ends only its own.</summary>
public sealed class LocalServerLauncherTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("burraco-").FullName;
    private readonly DesktopOptions options;

    public LocalServerLauncherTests()
    {
        string[] ports = ["--web-port", FreePort(), "--login-port", FreePort(), "--tcp-port", FreePort()];
        options = new OptionParser().Parse(["--data-dir", root, .. ports])!;
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public async Task TheServerLivesAsLongAsTheGameThatStartedIt()
    {
        using var first = new LocalServerLauncher(options, BuiltPrograms.GameFolder);
        Assert.False(await IsRunning());

        Assert.True(await first.EnsureRunning());
        using (var second = new LocalServerLauncher(options, BuiltPrograms.GameFolder))
        {
            Assert.True(await second.EnsureRunning());
        }

        Assert.True(await IsRunning());
        first.Dispose();
        Assert.False(await IsRunning());
    }

    [Fact]
    public async Task TheServerStaysForAnotherWindowAndEndsAfterIt()
    {
        using var first = new LocalServerLauncher(options, BuiltPrograms.GameFolder);
        Assert.True(await first.EnsureRunning());
        using (new TcpClient($"{IPAddress.Loopback}", options.Launch.TcpPort))
        {
            first.Dispose();
            Assert.True(await IsRunning());
        }

        using var patience = new CancellationTokenSource(ChildProcess.Patience);
        while (await IsRunning())
        {
            await Task.Delay(TimeSpan.FromMilliseconds(20), patience.Token);
        }
    }

    /// <summary>
    /// A port below the range from which the system hands out ports for outgoing connections. A port that it handed out here and
    /// took back could meanwhile become the local end of another test's connection, and the server could not listen on it.
    /// </summary>
    private static string FreePort()
    {
        const int Lowest = 20_000, Highest = 32_000;
        while (true)
        {
            var port = Random.Shared.Next(Lowest, Highest);
            try
            {
                using var listener = new TcpListener(IPAddress.Loopback, port);
                listener.Start();
                using var udp = new UdpClient(new IPEndPoint(IPAddress.Loopback, port));
                return $"{port}";
            }
            catch (SocketException)
            {
                // Taken: try another.
            }
        }
    }

    /// <summary>A launcher with no program to start succeeds only by finding a server.</summary>
    private async Task<bool> IsRunning()
    {
        using var launcher = new LocalServerLauncher(options, programFolder: root);
        return await launcher.EnsureRunning();
    }
}
