using System.Net;
using System.Net.Sockets;
using Burraco.Client;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.ServerHarness;

namespace Burraco.Driver;

/// <summary>The local server inside the game's own process, started when it is first needed and stepped with the game's frames.</summary>
internal sealed class HostedServer : ILocalServerLauncher, IDisposable
{
    private readonly Func<ServerOptions, ServerOptions> configure;

    /// <summary>
    /// Ports below the range from which the system hands out the local ends of outgoing connections. A port from that range, held
    /// and then let go for the server, could meanwhile become the local end of another test's connection, and the server could not
    /// listen on it.
    /// </summary>
    private const int LowestPort = 20_000, HighestPort = 32_000;

    // The game must know the web port before the server exists. A socket that is bound but does not listen holds it until then.
    private readonly Socket reservation = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly int webPort;
    private TestServer? running;
    private TaskCompletionSource<bool>? answer;
    private int faultsRead;

    public HostedServer(Func<ServerOptions, ServerOptions> configure)
    {
        this.configure = configure;
        webPort = Reserve(reservation);
    }

    /// <summary>The web host: the reserved port until the server starts, then wherever it runs, which a restart may change.</summary>
    public string Address => running?.Ports.WebAddress ?? $"{ServerPorts.Host}:{webPort}";

    public TestServer Server => running ??= Start();

    /// <summary>Like the real launcher, it never answers within the frame that asked.</summary>
    public Task<bool> EnsureRunning()
    {
        running ??= Start();
        return (answer ??= new TaskCompletionSource<bool>()).Task;
    }

    public void Step(double seconds)
    {
        answer?.SetResult(true);
        answer = null;
        try
        {
            running?.Step((float)seconds);
        }
        catch (InvalidOperationException serverError)
        {
            Log.Exception(serverError);
        }
    }

    /// <summary>The server's warnings, since this was last asked, about what a client sent that it could not take.</summary>
    public List<string> TakeComplaints()
    {
        if (running is null)
        {
            return [];
        }

        var faults = running.ClientFaults;
        List<string> complaints = [.. faults.Skip(faultsRead)];
        faultsRead = faults.Count;
        return complaints;
    }

    public void Dispose()
    {
        reservation.Dispose();
        running?.Dispose();
        running = null;
    }

    /// <summary>Binds the socket to a free port of the range, trying others while they are taken, and answers which.</summary>
    private static int Reserve(Socket socket)
    {
        while (true)
        {
            var port = Random.Shared.Next(LowestPort, HighestPort);
            try
            {
                socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
                return port;
            }
            catch (SocketException exception) when (exception.SocketErrorCode == SocketError.AddressAlreadyInUse)
            {
                // Taken: try another.
            }
        }
    }

    private TestServer Start()
    {
        reservation.Dispose();
        return new TestServer(options => configure(options with { Ports = options.Ports with { Web = webPort } }));
    }
}
