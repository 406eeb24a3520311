/*
 * Parses the command line, then runs one server host on a single loop until something stops it.
 * Main lays the given options over a set of defaults and hands them either to one of the two
 * subcommands or to Run. Run registers its signal handlers before it starts the host, prints a
 * ready line, and then alternates ticks with short waits. Signals only set an event that ends the
 * wait, so shutdown happens on the loop's own thread.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Burraco.LocalServer;

/// <summary>Runs the local server on the real clock until it is told to stop.</summary>
internal static class Program
{
    /// <summary>
    /// The pause between ticks while there are connections; with none, the longer one below spares
    /// the processor.
    /// </summary>
    private static readonly TimeSpan BusyTick = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan IdleTick = TimeSpan.FromMilliseconds(50);

    private static int Main(string[] args)
    {
        var defaults = new ServerOptions { DataDirectory = DefaultDataDirectory(), Log = WriteLog };
        var dataDirectory = Option("--data-dir", "The folder of the accounts database.", defaults.DataDirectory);
        var webPort = PortOption("--web-port", "The web host's port", defaults.Ports.Web);
        var loginPort = PortOption("--login-port", "The login server's UDP port", defaults.Ports.Login);
        var gamePort = PortOption("--game-port", "The game server's UDP port", defaults.Ports.Game);
        var tcpPort = PortOption("--tcp-port", "The game server's TCP port", defaults.Ports.Tcp);
        var maxPlayers = Option("--max-players", "How many may be logged in at once.", defaults.MaxPlayers);
        var state = Option("--state", "Whether logins are taken.", ServerState.Open);
        var token = Option("--direct-login-token", "What a TCP client sends in place of a login token.", defaults.DirectLoginToken);
        var marker = Option("--guest-marker", "The user name that asks for a new guest account.", defaults.GuestMarker);
        var exitWithInput = Option("--exit-with-stdin", "Stop once standard input has closed and nobody is playing.", false);

        var command = new RootCommand("A stand-in for Burraco's login server, game server and web host, on loopback only.")
        {
            dataDirectory, webPort, loginPort, gamePort, tcpPort, maxPlayers, state, token, marker, exitWithInput,
        };
        // Lets the option also follow a subcommand's name, since both subcommands read it.
        dataDirectory.Recursive = true;
        command.Add(AddAdminCommand.Describe(given => defaults with { DataDirectory = given.GetRequiredValue(dataDirectory) }));
        command.Add(AuditCommand.Describe(given => defaults with { DataDirectory = given.GetRequiredValue(dataDirectory) }));
        // Copies the defaults, so whatever is not listed here, such as the log, keeps its default.
        command.SetAction(given => Run(
            defaults with
            {
                DataDirectory = given.GetRequiredValue(dataDirectory),
                Ports = new(given.GetValue(webPort), given.GetValue(loginPort), given.GetValue(gamePort), given.GetValue(tcpPort)),
                MaxPlayers = given.GetValue(maxPlayers),
                DirectLoginToken = given.GetRequiredValue(token),
                GuestMarker = given.GetRequiredValue(marker),
            },
            given.GetValue(state),
            given.GetValue(exitWithInput)));
        // The exit code is Run's: 0 after a stop, 1 when the host could not start.
        return command.Parse(args).Invoke();
    }

    private static Option<T> Option<T>(string name, string description, T usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    /// <summary>
    /// Parsing as ushort refuses anything outside 0 to 65535.
    /// </summary>
    private static Option<ushort> PortOption(string name, string what, int usual) =>
        Option(name, $"{what}; 0 for any free one.", (ushort)usual);

    /// <summary>
    /// Without DoNotVerify a missing folder would come back as an empty string, and the path would
    /// become relative to the working directory.
    /// </summary>
    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "burraco",
        "server");

    private static void WriteLog(LogLevel level, string text) => Console.Error.WriteLine($"{level}: {text}");

    private static int Run(ServerOptions options, ServerState state, bool exitWithInput)
    {
        var stop = new ManualResetEventSlim();
        var parent = exitWithInput ? new ParentGame(new StreamReader(Console.OpenStandardInput())) : null;

        // A game's server shares its terminal, whose Ctrl+C or closing is meant for that game alone.
        Action onTerminalSignal = parent is null ? stop.Set : () => { };
        using var interrupted = On(PosixSignal.SIGINT, onTerminalSignal);
        using var hungUp = On(PosixSignal.SIGHUP, onTerminalSignal);
        // Stops the server in both modes, so a game's server can still be ended by this signal.
        using var terminated = On(PosixSignal.SIGTERM, stop.Set);
        // Declared last and so disposed first, while the signal handlers are still in place.
        using var host = TryStart(options);
        if (host is null)
        {
            return 1;
        }

        host.Game.Feature<Login>().State = state;
        // Prints the host's ports, not the options', because an option of 0 asks for any free
        // port.
        Console.WriteLine($"ready web={host.Ports.WebAddress} login={host.Ports.Login} game={host.Ports.Game} tcp={host.Ports.Tcp}");
        var clock = Stopwatch.StartNew();
        do
        {
            // The step is the real clock's lead over the game's: at 12.050 against 12.000 it is
            // 0.050, and a late wake-up makes it longer.
            host.Tick((float)(clock.Elapsed.TotalSeconds - host.Game.Seconds));
        }
        while (parent?.HasReleased(host) != true && !stop.Wait(host.HasConnections ? BusyTick : IdleTick));

        return 0;
    }

    private static PosixSignalRegistration On(PosixSignal signal, Action react) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Suppresses the signal's default action, which would end the process before Run could
            // dispose the host.
            context.Cancel = true;
            react();
        });

    /// <summary>
    /// Turns failures of files, sockets, the database or permissions into a logged null; any other
    /// exception passes through.
    /// </summary>
    private static ServerHost? TryStart(ServerOptions options)
    {
        try
        {
            return new ServerHost(options);
        }
        catch (Exception exception) when (exception is IOException or SocketException or SqliteException or UnauthorizedAccessException)
        {
            WriteLog(LogLevel.Error, $"The server cannot start. {exception.Message}");
            return null;
        }
    }
}
