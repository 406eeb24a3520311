namespace Burraco.ServerHarness;

/// <summary>The way a client takes to the game server.</summary>
public enum Route
{
    /// <summary>Through the login server.</summary>
    Udp,

    /// <summary>Straight in, with the direct-login token.</summary>
    Tcp,
}
