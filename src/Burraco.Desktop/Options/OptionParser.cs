/*
 * Turns the command line and the settings file into one DesktopOptions, or ends in a
 * StartupException. Parse reads the command line first, because data-dir goes into finding the
 * folder that holds the settings file, and then reads that file's lines as if they were arguments.
 * Both passes go through Read, which tries the quick reader and builds the full parser only when
 * that one declines. The two results meet in Merge, where ports, sizes, addresses and enum names
 * are first checked, since the readers look only at option names and the shape of arguments.
 */
using System.Net;
using Burraco.Client;
using Burraco.Engine;

namespace Burraco.Desktop;

/// <summary>Reads the options: the command line holds over the settings file, and that over the defaults.</summary>
internal sealed class OptionParser
{
    /// <summary>
    /// Stands in for the help name in an error, since PORT alone gives no range: "--web-port takes
    /// a port from 1 to 65535, not '0'".
    /// </summary>
    private const string PortRange = "a port from 1 to 65535";

    private static readonly OptionName Server = new("server", "HOST[:PORT]", "The web host that resolves the other addresses.");
    private static readonly OptionName Transport = new("transport", "udp|tcp", "How to reach the game server; udp by default.");
    private static readonly OptionName DataDirectory = new("data-dir", "DIR", "Keep every file, passwords included, under DIR.");
    /// <summary>
    /// The empty help name makes this a switch: a bare --phone reads as True, and --phone=false on
    /// the command line overrides "phone = true" in the file.
    /// </summary>
    private static readonly OptionName Phone = new("phone", "", "Use a phone's screen and layouts.");
    private static readonly OptionName Size = new("size", "WxH", "The window's size; by default the one it had last time.");
    private static readonly OptionName Renderer = new("renderer", "gl|cpu", "What draws; by default gl on a graphics card.");
    private static readonly OptionName WebPort = new("web-port", "PORT", "The local server's web port.");
    private static readonly OptionName LoginPort = new("login-port", "PORT", "The login server's UDP port.");
    private static readonly OptionName TcpPort = new("tcp-port", "PORT", "The game server's TCP port.");
    private static readonly OptionName DirectLoginToken = new("direct-login-token", "TEXT", "What a game server expects over TCP.");
    private static readonly OptionName GuestMarker = new("guest-marker", "TEXT", "The name that asks a server for a guest account.");
    private static readonly OptionName SupportSite = new("support-site", "URL", "The help desk's site; by default the web host.");
    private static readonly OptionName TestServer = new(
        "test-server", "HOST[:PORT]", $"The game server of the debug menu's test button; {LaunchOptions.DefaultTestServer} by default.");
    private static readonly OptionName DevScene =
        new("dev-scene", "NAME", $"Opens a developer's scene in place of the menu: {string.Join(", ", DeveloperScenes.Names)}.");
    private static readonly OptionName OlderSocialScreens =
        new("older-social-screens", "", "Open the older mail list and conversations from the top-left menu.");

    /// <summary>Options that only the command line may give: the settings file says nothing of them.</summary>
    private static readonly OptionName[] CommandLineOnly = [DataDirectory, OlderSocialScreens, DevScene];

    /// <summary>
    /// Both readers find options by this list, so one left out of it is refused as unknown. It must
    /// stay below the fields it gathers: static initialisers run from top to bottom, and above them
    /// it would collect nulls.
    /// </summary>
    internal static readonly OptionName[] Known =
    [
        Server, Transport, DataDirectory, Phone, Size, Renderer, WebPort, LoginPort, TcpPort, DirectLoginToken, GuestMarker, SupportSite,
        TestServer, OlderSocialScreens, DevScene,
    ];

    /// <summary>Made only for help and mistakes.</summary>
    private FullOptionParser? full;

    /// <summary>The options; null when they only asked for help, which has then been printed.</summary>
    /// <exception cref="StartupException">An option is unknown or has a bad value.</exception>
    public DesktopOptions? Parse(string[] arguments)
    {
        // An empty command line gives an empty dictionary and goes on; null comes back only after
        // the full parser has printed help.
        if (Read(arguments, "", printsHelp: true) is not { } line)
        {
            return null;
        }

        var directory = line.GetValueOrDefault(DataDirectory.Name);
        var folders = SystemFolders.Locate(directory);
        var settingsPath = Path.Combine(folders.Config, SettingsFile.Name);
        // The result cannot be null, because only printed help gives null and printsHelp is false
        // here. The path goes in front of the full parser's messages, to show which source is at
        // fault.
        var file = Read(SettingsFile.ReadArguments(settingsPath), $"{settingsPath}: ", printsHelp: false)!;
        // The general check below would catch data-dir too; this one comes first so that its
        // message can give the reason.
        if (file.ContainsKey(DataDirectory.Name))
        {
            throw new StartupException($"{settingsPath}: data-dir belongs on the command line, since it says where this file is");
        }

        // A developer's switch must not stay on unnoticed from one start to the next.
        if (CommandLineOnly.FirstOrDefault(option => file.ContainsKey(option.Name)) is { } lineOnly)
        {
            // Presence alone counts: even "older-social-screens = false" in the file ends up here.
            throw new StartupException($"{settingsPath}: {lineOnly.Name} belongs on the command line only");
        }

        return Merge(new OptionValues(line, file), folders, usesKeyring: directory is null);
    }

    /// <summary>
    /// Null for 0, 65536, abc or a number too big for an int; OptionValues.Get turns that null into
    /// the error.
    /// </summary>
    private static int? ParsePort(string text) => int.TryParse(text, out var port) && port is > 0 and <= IPEndPoint.MaxPort ? port : null;

    /// <summary>
    /// The letters check keeps out what Enum.TryParse would also take: numbers such as 1 and lists
    /// such as "gl,cpu". Case is ignored, so GL gives RendererKind.Gl.
    /// </summary>
    private static T? ParseName<T>(string text)
        where T : struct, Enum =>
        text.All(char.IsAsciiLetter) && Enum.TryParse<T>(text, ignoreCase: true, out var value) ? value : null;

    /// <summary>The value given to each option by name; null when help was asked for and printed.</summary>
    private Dictionary<string, string>? Read(IReadOnlyList<string> arguments, string origin, bool printsHelp) =>
        QuickOptionReader.TryRead(Known, arguments) ?? (full ??= CreateFull()).Parse(arguments, origin, printsHelp);

    internal static FullOptionParser CreateFull() =>
        new(Known, $"Burraco, the Italian card game. Options also come from {SettingsFile.Name}.");

    /// <summary>Paths are appended to the address, so it can have no query and no fragment.</summary>
    private static string? ReadSupportSite(OptionValues values) =>
        values.Get(SupportSite) is not { } text ? null
        : SafeUrl.TryParse(text, out var site) && site is { Query: "", Fragment: "" } ? site.AbsoluteUri.TrimEnd('/')
        : throw OptionValues.BadValue(SupportSite, text);

    /// <summary>Only from the fixed list; the settings file may not name one.</summary>
    private static string? ReadDevScene(OptionValues values) =>
        values.Get(DevScene) is not { } name ? null
        : DeveloperScenes.IsKnown(name) ? name
        : throw OptionValues.BadValue(DevScene, name, $"one of {string.Join(", ", DeveloperScenes.Names)}");

    /// <summary>
    /// Throws at the first check that fails, so the caller gets either complete options or none.
    /// </summary>
    private static DesktopOptions Merge(OptionValues values, GameFolders folders, bool usesKeyring)
    {
        var host = values.Get(Server);
        if (host is not null && !SafeUrl.IsHostAndPort(host))
        {
            throw OptionValues.BadValue(Server, host);
        }

        var testServer = values.Get(TestServer);
        if (testServer is not null && !SafeUrl.IsHostAndPort(testServer))
        {
            throw OptionValues.BadValue(TestServer, testServer);
        }

        var localWebPort = values.Get(WebPort, ParsePort, PortRange) ?? LaunchOptions.DefaultLocalWebPort;
        // Assigning a property in the initialiser below replaces its default, so an option that
        // was not given has to copy its value from here.
        var defaults = new LaunchOptions();
        return new DesktopOptions
        {
            Folders = folders,
            UsesKeyring = usesKeyring,
            UsesLocalServer = host is null,
            LocalWebPort = localWebPort,
            IsPhone = values.IsOn(Phone),
            Size = values.Get(Size, WindowSize.Parse, $"WxH from {WindowSize.Minimum} to {WindowSize.Maximum}"),
            Renderer = values.Get(Renderer, ParseName<RendererKind>) ?? RendererKind.Auto,
            Launch = new LaunchOptions
            {
                Server = host ?? $"127.0.0.1:{localWebPort}",
                SupportSite = ReadSupportSite(values),
                Transport = values.Get(Transport, ParseName<TransportKind>) ?? defaults.Transport,
                LoginPort = values.Get(LoginPort, ParsePort, PortRange) ?? defaults.LoginPort,
                TcpPort = values.Get(TcpPort, ParsePort, PortRange) ?? defaults.TcpPort,
                DirectLoginToken = values.Get(DirectLoginToken) ?? defaults.DirectLoginToken,
                GuestMarker = values.Get(GuestMarker) ?? defaults.GuestMarker,
                TestServer = testServer ?? defaults.TestServer,
                OlderSocialScreens = values.IsOn(OlderSocialScreens),
                DevScene = ReadDevScene(values),
            },
        };
    }
}
