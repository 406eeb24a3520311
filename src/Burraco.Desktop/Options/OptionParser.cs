using System.CommandLine;
using System.CommandLine.Help;
using System.Net;
using Burraco.Client;
using Burraco.Engine;

namespace Burraco.Desktop;

/// <summary>Reads the options: the command line holds over the settings file, and that over the defaults.</summary>
internal sealed class OptionParser
{
    private const string PortRange = "a port from 1 to 65535";

    private readonly Option<string> server = Text("server", "HOST[:PORT]", "The web host that resolves the other addresses.");
    private readonly Option<string> transport = Text("transport", "udp|tcp", "How to reach the game server; udp by default.");
    private readonly Option<string> dataDirectory = Text("data-dir", "DIR", "Keep every file, passwords included, under DIR.");
    private readonly Option<bool> phone = new("--phone") { Description = "Use a phone's screen and layouts." };
    private readonly Option<string> size = Text("size", "WxH", "The window's size; by default the one it had last time.");
    private readonly Option<string> renderer = Text("renderer", "gl|cpu", "What draws; by default gl on a graphics card.");
    private readonly Option<string> webPort = Text("web-port", "PORT", "The local server's web port.");
    private readonly Option<string> loginPort = Text("login-port", "PORT", "The login server's UDP port.");
    private readonly Option<string> tcpPort = Text("tcp-port", "PORT", "The game server's TCP port.");
    private readonly Option<string> directLoginToken = Text("direct-login-token", "TEXT", "What a game server expects over TCP.");
    private readonly Option<string> guestMarker = Text("guest-marker", "TEXT", "The name that asks a server for a guest account.");
    private readonly Option<string> supportSite = Text("support-site", "URL", "The help desk's site; by default the web host.");
    private readonly Command command;

    public OptionParser()
    {
        command = new Command("burraco", $"Burraco, the Italian card game. Options also come from {SettingsFile.Name}.")
        {
            server, transport, dataDirectory, phone, size, renderer, webPort, loginPort, tcpPort, directLoginToken, guestMarker,
            supportSite, new HelpOption(),
        };
    }

    /// <summary>The options; null when they only asked for help, which has then been printed.</summary>
    /// <exception cref="StartupException">An option is unknown or has a bad value.</exception>
    public DesktopOptions? Parse(string[] arguments)
    {
        var line = ParseStrictly(arguments, "");
        if (line.Action is HelpAction)
        {
            line.Invoke();
            return null;
        }

        var directory = line.GetValue(dataDirectory);
        var folders = SystemFolders.Locate(directory);
        var settingsPath = Path.Combine(folders.Config, SettingsFile.Name);
        var file = ParseStrictly(SettingsFile.ReadArguments(settingsPath), $"{settingsPath}: ");
        if (file.GetValue(dataDirectory) is not null)
        {
            throw new StartupException($"{settingsPath}: data-dir belongs on the command line, since it says where this file is");
        }

        return Merge(new OptionValues(line, file), folders, usesKeyring: directory is null);
    }

    private static Option<string> Text(string name, string helpName, string description) =>
        new("--" + name) { HelpName = helpName, Description = description };

    private static int? ParsePort(string text) => int.TryParse(text, out var port) && port is > 0 and <= IPEndPoint.MaxPort ? port : null;

    private static T? ParseName<T>(string text)
        where T : struct, Enum =>
        text.All(char.IsAsciiLetter) && Enum.TryParse<T>(text, ignoreCase: true, out var value) ? value : null;

    private ParseResult ParseStrictly(IReadOnlyList<string> arguments, string origin)
    {
        // Without the name in front, a first argument such as --data-dir=/games/burraco would be taken for the program's path.
        var result = command.Parse([command.Name, .. arguments]);
        return result.Errors is [var first, ..] ? throw new StartupException($"{origin}{first.Message} See --help.") : result;
    }

    /// <summary>Paths are appended to the address, so it can have no query and no fragment.</summary>
    private string? ReadSupportSite(OptionValues values) =>
        values.Get(supportSite) is not { } text ? null
        : SafeUrl.TryParse(text, out var site) && site is { Query: "", Fragment: "" } ? site.AbsoluteUri.TrimEnd('/')
        : throw OptionValues.BadValue(supportSite, text);

    private DesktopOptions Merge(OptionValues values, GameFolders folders, bool usesKeyring)
    {
        var host = values.Get(server);
        if (host is not null && !SafeUrl.IsHostAndPort(host))
        {
            throw OptionValues.BadValue(server, host);
        }

        var localWebPort = values.Get(webPort, ParsePort, PortRange) ?? LaunchOptions.DefaultLocalWebPort;
        var defaults = new LaunchOptions();
        return new DesktopOptions
        {
            Folders = folders,
            UsesKeyring = usesKeyring,
            UsesLocalServer = host is null,
            LocalWebPort = localWebPort,
            IsPhone = values.Get(phone),
            Size = values.Get(size, WindowSize.Parse, $"WxH from {WindowSize.Minimum} to {WindowSize.Maximum}"),
            Renderer = values.Get(renderer, ParseName<RendererKind>) ?? RendererKind.Auto,
            Launch = new LaunchOptions
            {
                Server = host ?? $"127.0.0.1:{localWebPort}",
                SupportSite = ReadSupportSite(values),
                Transport = values.Get(transport, ParseName<TransportKind>) ?? defaults.Transport,
                LoginPort = values.Get(loginPort, ParsePort, PortRange) ?? defaults.LoginPort,
                TcpPort = values.Get(tcpPort, ParsePort, PortRange) ?? defaults.TcpPort,
                DirectLoginToken = values.Get(directLoginToken) ?? defaults.DirectLoginToken,
                GuestMarker = values.Get(guestMarker) ?? defaults.GuestMarker,
            },
        };
    }
}
