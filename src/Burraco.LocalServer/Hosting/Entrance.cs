namespace Burraco.LocalServer;

/// <summary>The socket through which a client came in.</summary>
public enum Entrance
{
    LoginServer,
    GameUdp,
    GameTcp,
}
