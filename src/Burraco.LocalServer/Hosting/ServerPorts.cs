namespace Burraco.LocalServer;

/// <summary>The ports of the web host, the login server (UDP) and the game server (UDP and TCP).</summary>
public readonly record struct ServerPorts(int Web, int Login, int Game, int Tcp)
{
    public const string Host = "127.0.0.1";

    /// <summary>The web host as host:port, which is what the game takes as its server.</summary>
    public string WebAddress => $"{Host}:{Web}";
}
