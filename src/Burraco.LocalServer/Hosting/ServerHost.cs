using System.Net;
using System.Net.Sockets;

namespace Burraco.LocalServer;

/// <summary>The whole local server on its loopback sockets. Nothing happens on the game side except inside <see cref="Tick"/>.</summary>
public sealed class ServerHost : IDisposable
{
    /// <summary>Connections that have not logged in, on all entrances together. Those that have are bounded by the player limit.</summary>
    public const int MaxAnonymousConnections = 256;

    private const double CapReportSeconds = 60;

    // Web requests arrive on other threads. They take this lock too, so features never run side by side.
    private readonly Lock gate = new();
    private readonly Stack<IDisposable> resources = new();
    private readonly List<Connection> connections = [];
    private readonly UdpHost loginUdp;
    private readonly UdpHost gameUdp;
    private readonly TcpListener gameTcp;
    private double lastCapReport = double.NegativeInfinity;
    private int turnedAway;

    /// <exception cref="IOException">A port is taken.</exception>
    /// <exception cref="SocketException">A port is taken.</exception>
    public ServerHost(ServerOptions options)
    {
        try
        {
            loginUdp = Own(UdpHost.Listen(Loopback(options.Ports.Login)));
            gameUdp = Own(UdpHost.Listen(Loopback(options.Ports.Game)));
            gameTcp = Own(new TcpListener(Loopback(options.Ports.Tcp)));
            gameTcp.Start();
            Game = new GameServer(options, Own(new Database(options.DataDirectory)));
            Own(Game.Hashing);
            Features.Install(Game);

            // The web port opens last and answers only once all is set: whoever starts the server waits for it.
            lock (gate)
            {
                var web = Own(new WebListener(Loopback(options.Ports.Web), Game, gate));
                Game.Ports = new ServerPorts(web.Port, loginUdp.Port, gameUdp.Port, ((IPEndPoint)gameTcp.LocalEndpoint).Port);
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameServer Game { get; }

    public ServerPorts Ports => Game.Ports;

    /// <summary>
    /// Whether anybody is connected. Whoever waits to be let in is let in first: a window that connected after the last tick, while
    /// the game that started the server quits, must still keep it.
    /// </summary>
    public bool HasConnections
    {
        get
        {
            lock (gate)
            {
                AcceptConnections();
                return connections.Count > 0;
            }
        }
    }

    /// <summary>Some match is waiting for a player who has dropped out.</summary>
    public bool KeepsSeat
    {
        get
        {
            lock (gate)
            {
                return Game.Feature<Matches>().Running.Any(match => match.AwaitsSomebody);
            }
        }
    }

    /// <summary>Handles what the clients have sent, lets <paramref name="seconds"/> pass, and sends the answers.</summary>
    public void Tick(float seconds)
    {
        lock (gate)
        {
            loginUdp.Update(seconds);
            gameUdp.Update(seconds);
            AcceptConnections();
            connections.ForEach(connection => connection.Poll(seconds));
            connections.RemoveAll(connection => connection.IsClosed);
            Game.Tick(seconds);
            loginUdp.Flush();
            gameUdp.Flush();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            connections.ForEach(connection => connection.Drop("The server has stopped"));
            connections.Clear();
        }

        while (resources.TryPop(out var resource))
        {
            resource.Dispose();
        }
    }

    private static IPEndPoint Loopback(int port) => new(IPAddress.Loopback, port);

    private T Own<T>(T resource)
        where T : IDisposable
    {
        resources.Push(resource);
        return resource;
    }

    private void AcceptConnections()
    {
        while (loginUdp.Accept() is { } link)
        {
            Admit(link, Entrance.LoginServer);
        }

        while (gameUdp.Accept() is { } link)
        {
            Admit(link, Entrance.GameUdp);
        }

        try
        {
            while (gameTcp.Pending())
            {
                Admit(new TcpLink(gameTcp.AcceptSocket(), Connection.MaxMessageBytes), Entrance.GameTcp);
            }
        }
        catch (SocketException exception)
        {
            Game.Log(LogLevel.Warning, $"A TCP connection broke while it was being accepted: {exception.SocketErrorCode}");
        }
    }

    /// <summary>Lets every new connection in while there is room for it beside those that have not logged in yet. When there is not,
    /// the oldest of them that has sent nothing makes room, so that idle sockets cannot keep out a client that comes to log in; a
    /// login under way is never cut off, and the newcomer is refused instead.</summary>
    private void Admit(ILink link, Entrance entrance)
    {
        var anonymous = connections.FindAll(each => each.Player is null && !each.IsClosed);
        if (anonymous.Count >= MaxAnonymousConnections)
        {
            ReportCap();
            if (anonymous.Find(each => !each.HasSpoken) is not { } idle)
            {
                link.Close("Too many connections");
                return;
            }

            idle.Drop("Too many connections");
        }

        connections.Add(new Connection(Game, link, entrance));
    }

    /// <summary>A flood of connections must not become a flood of lines: one a minute says how many were turned away.</summary>
    private void ReportCap()
    {
        turnedAway++;
        if (Game.Seconds - lastCapReport >= CapReportSeconds)
        {
            Game.Log(
                LogLevel.Warning,
                $"All {MaxAnonymousConnections} places for connections that have not logged in are taken: {turnedAway} dropped or refused.");
            (lastCapReport, turnedAway) = (Game.Seconds, 0);
        }
    }
}
