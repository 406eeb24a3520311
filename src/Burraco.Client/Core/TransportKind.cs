namespace Burraco.Client;

/// <summary>The route to the game server: reliable UDP by way of the login server, or TCP directly.</summary>
public enum TransportKind
{
    Udp,
    Tcp,
}
