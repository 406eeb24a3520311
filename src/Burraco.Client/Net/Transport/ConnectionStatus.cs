namespace Burraco.Client;

/// <summary>The state of a transport's connection.</summary>
public enum ConnectionStatus : byte
{
    Connecting = 1,
    Connected = 5,
    Disconnected = 7,
}
