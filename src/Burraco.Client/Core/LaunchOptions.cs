using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>What the command line and the settings file tell the game about its servers.</summary>
public sealed record LaunchOptions
{
    public const int DefaultLocalWebPort = 14080;
    public const int DefaultLoginPort = Wire.LoginServerPort;
    public const int DefaultTcpPort = Wire.TcpGamePort;

    /// <summary>The web host that resolves the other addresses, as host[:port].</summary>
    public string Server { get; init; } = $"127.0.0.1:{DefaultLocalWebPort}";

    /// <summary>Set when the server must be started before online play first needs it.</summary>
    public ILocalServerLauncher? LocalServer { get; init; }

    /// <summary>The base address of the help desk's site; when null, the web host serves it.</summary>
    public string? SupportSite { get; init; }

    public TransportKind Transport { get; init; } = TransportKind.Udp;

    /// <summary>The login server's UDP port, where the web host's answer names none.</summary>
    public int LoginPort { get; init; } = DefaultLoginPort;

    /// <summary>The game server's port on the TCP route.</summary>
    public int TcpPort { get; init; } = DefaultTcpPort;

    /// <summary>What the game server accepts on the TCP route in place of a login server's token.</summary>
    public string DirectLoginToken { get; init; } = Wire.DefaultDirectLoginToken;

    /// <summary>The game server that the debug menu's "Connect TEST SERVER" points the next login at, as host[:port].</summary>
    public string TestServer { get; init; } = DefaultTestServer;

    public const string DefaultTestServer = "127.0.0.1:14090";

    /// <summary>The user name that asks the server for a new guest account.</summary>
    public string GuestMarker { get; init; } = Wire.DefaultGuestMarker;

    /// <summary>A developer's scene to open in place of the menu at the start, one of <see cref="DeveloperScenes.Names"/>.</summary>
    public string? DevScene { get; init; }

    /// <summary>The top-left menu opens the older, immediate-mode mail list and conversations instead of the panels.</summary>
    public bool OlderSocialScreens { get; init; }
}
