namespace Burraco.Engine;

/// <summary>Everything from outside that a game is handed: the real thing in a window, stand-ins in a test.</summary>
public sealed record Platform(
    GameFolders Folders,
    ICredentialStore Credentials,
    Func<HttpMessageHandler> HttpHandler,
    IShell Shell,
    DeviceInfo Device,
    TimeProvider Clock,
    int Seed);
