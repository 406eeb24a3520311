using Burraco.Client;
using Burraco.Engine;

namespace Burraco.Desktop;

/// <summary>The command line and the settings file, merged.</summary>
internal sealed record DesktopOptions
{
    public required GameFolders Folders { get; init; }

    /// <summary>False with <c>--data-dir</c>, which keeps the passwords under that directory too.</summary>
    public required bool UsesKeyring { get; init; }

    /// <summary>True unless <c>--server</c> names another.</summary>
    public required bool UsesLocalServer { get; init; }

    public required int LocalWebPort { get; init; }

    public required LaunchOptions Launch { get; init; }

    public required bool IsPhone { get; init; }

    /// <summary>Null for the size that the window had last time.</summary>
    public required WindowSize? Size { get; init; }

    public required RendererKind Renderer { get; init; }
}
