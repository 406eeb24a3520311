using System.Diagnostics;
using System.Globalization;
using Burraco.Dev.Publishing;
using Burraco.Driver;

namespace Burraco.Dev.Bench;

/// <summary>Start-up time, idle load and memory of the published game under Xvfb, in turns with Debian's card and table games.</summary>
internal sealed class WindowBenchmark : IBenchmark
{
    private const int Rounds = 7;
    private const double BytesPerMebibyte = 1024 * 1024;
    private const double BytesPerMegabyte = 1_000_000;
    private const int MiddleRow = VirtualDisplay.Height / 2;

    /// <summary>More lit pixels in a row than a window's borders alone account for.</summary>
    private const int ContentPixels = 100;

    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(10);

    /// <summary>Long enough for the lobby's refreshes from the server to weigh as they do.</summary>
    private static readonly TimeSpan LobbyIdleTime = TimeSpan.FromSeconds(30);

    /// <summary>The window's size for the clicks below, which are in its pixels.</summary>
    private static readonly string[] LobbyWindow = ["--size", "1366x768"];

    /// <summary>
    /// From the first screen of a new player to the lobby online, as a guest, each click with the time its screen takes to come:
    /// the avatar's confirmation, play online, play as a guest, the news, the terms' two boxes and their acceptance, the day's
    /// login reward and the report of its gold, and the tables.
    /// </summary>
    private static readonly (int X, int Y, double Seconds)[] ToTheLobby =
    [
        (682, 673, 2), (1036, 257, 2), (926, 578, 3), (1261, 38, 2.5), (683, 457, 0.7), (683, 505, 0.7), (815, 581, 2.5),
        (683, 568, 1.5), (683, 531, 1.5), (683, 362, 3),
    ];

    /// <summary>The bell of the welcome notice blinks until it is read: the notices, the notice, and closing them.</summary>
    private static readonly (int X, int Y, double Seconds)[] ReadingTheNotice = [(1261, 38, 2), (487, 221, 1.5), (1115, 147, 2)];

    /// <summary>Where the lobby's chat has its light field, which the notices would cover, and which no screen before has.</summary>
    private static readonly (int X, int Y) ChatField = (1150, 660);

    /// <summary>The games to compare with, each where Debian installs it; those that are not installed are left out.</summary>
    private static readonly (string Name, string Program)[] Peers =
    [
        ("kpat", "/usr/games/kpat"),
        ("Aisleriot", "/usr/games/sol"),
        ("PokerTH", "/usr/games/pokerth"),
    ];

    public string Name => "window";

    public IEnumerable<Measurement> Run()
    {
        // What a player installs: the game compiled ahead of time, beside the local server.
        var folder = NativeBuildCommand.Ensure() ?? throw new InvalidOperationException("The game could not be published.");
        var game = Path.Combine(folder, "burraco");
        yield return new("burraco: published folder", FolderSize(folder) / BytesPerMegabyte, "MB");
        yield return new("burraco: of which the game", FolderSize(folder, "burraco") / BytesPerMegabyte, "MB");

        (string Name, string[] Command)[] programs =
        [
            .. Peers.Where(peer => File.Exists(peer.Program)).Select(peer => (peer.Name, new[] { peer.Program })),
            ("burraco", [game]),
            ("burraco --renderer cpu", [game, "--renderer", "cpu"]),
            ("burraco --renderer gl", [game, "--renderer", "gl"]),
        ];

        // kpat does not start without a session bus, which any desktop has running already.
        using var display = new VirtualDisplay();
        using var bus = display.Start("dbus-daemon", "--session", "--nofork", "--print-address");
        display.SetVariable("DBUS_SESSION_BUS_ADDRESS", bus.ReadLine());

        // In turns, so that a change in the machine's load weighs on all alike. The median leaves out each one's cold start.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => programs.Select(each => TimeStart(display, each.Command)).ToList()).ToList();
        foreach (var (index, (name, command)) in programs.Index())
        {
            yield return new($"{name}: window", Median(rounds.Select(round => round[index].Window)), "s");
            yield return new($"{name}: first frame", Median(rounds.Select(round => round[index].FirstFrame)), "s");

            var (load, memory) = MeasureAtRest(display, command);
            yield return new($"{name}: still screen", load * 100, "% of a core");
            yield return new($"{name}: resident memory", memory / BytesPerMebibyte, "MiB");
        }

        var (blinking, still) = MeasureInTheLobby(display, game);
        yield return new("burraco in the lobby online, a new notice blinking: screen", blinking * 100, "% of a core");
        yield return new("burraco in the lobby online: still screen", still * 100, "% of a core");
    }

    /// <summary>A new player's game against its own local server, walked to the lobby by clicks; its load there, before and after
    /// the welcome notice is read.</summary>
    private static (double Blinking, double Still) MeasureInTheLobby(VirtualDisplay display, string game)
    {
        // A folder of the display's own, which goes with it, so that the player is new.
        var data = Path.Combine(display.Home, "lobby");
        using var program = display.Start(game, [.. LobbyWindow, "--data-dir", data]);
        VirtualDisplay.WaitUntil(() => LitPixels(display) > ContentPixels, "the first frame");
        var window = display.Ask("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{program.Process.Id}", "--name", "Burraco");

        // The title shows first, and the new player's first screen fades in after it.
        Thread.Sleep(SettlingTime / 2);
        Click(display, window, ToTheLobby);
        var blinking = LoadOver(program, LobbyIdleTime);
        Click(display, window, ReadingTheNotice);
        if (WindowPixel(display, window, ChatField) is var pixel && !IsLight(pixel))
        {
            throw new InvalidOperationException($"The clicks did not lead to the lobby: its chat field's place is {pixel:X6}.");
        }

        return (blinking, LoadOver(program, LobbyIdleTime));
    }

    private static void Click(VirtualDisplay display, string window, (int X, int Y, double Seconds)[] clicks)
    {
        foreach (var (x, y, seconds) in clicks)
        {
            display.Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
        }
    }

    /// <summary>The share of a core that a program takes over a while: what its threads ran meanwhile, those that began too.</summary>
    private static double LoadOver(ChildProcess program, TimeSpan time)
    {
        var before = TimesOnProcessor(program.Process.Id);
        Thread.Sleep(time);
        var ran = TimesOnProcessor(program.Process.Id).Sum(thread => thread.Value - before.GetValueOrDefault(thread.Key));
        return TimeSpan.FromTicks(ran / 100) / time;
    }

    /// <summary>
    /// The nanoseconds that each thread of a process has run, by its number. The system's account of processor time goes by clock
    /// ticks, charged to whatever runs at each: a program that wakes for a few microseconds now and then is charged a whole tick
    /// by chance, which over ten seconds reads as 0.1 % of a core.
    /// </summary>
    private static Dictionary<string, long> TimesOnProcessor(int process)
    {
        Dictionary<string, long> times = [];
        foreach (var thread in Directory.EnumerateDirectories($"/proc/{process}/task"))
        {
            // A thread that ends meanwhile takes its file with it.
            if (ReadFirstNumber(Path.Combine(thread, "schedstat")) is { } ran)
            {
                times[Path.GetFileName(thread)] = ran;
            }
        }

        return times;
    }

    private static long? ReadFirstNumber(string file)
    {
        try
        {
            return long.Parse(File.ReadAllText(file).Split(' ')[0], CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// A pixel of the window's own area. The window manager's frame offsets it on the screen, and what the tools say of the
    /// window's place counts the frame twice: the pointer, put at the window's corner, tells where it is.
    /// </summary>
    private static int WindowPixel(VirtualDisplay display, string window, (int X, int Y) at)
    {
        var corner = display.Ask("sh", "-c", $"xdotool mousemove --window {window} 0 0 getmouselocation --shell | head -2 | tr '\\n' ' '");
        var (left, top) = corner.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var x, var y]
            ? (int.Parse(x[2..], CultureInfo.InvariantCulture), int.Parse(y[2..], CultureInfo.InvariantCulture))
            : throw new InvalidOperationException($"No place for the window: {corner}");
        return display.ReadRow(top + at.Y)[left + at.X];
    }

    private static bool IsLight(int colour) => (colour >> 16 & 0xFF) > 0xD0 && (colour >> 8 & 0xFF) > 0xD0 && (colour & 0xFF) > 0xC0;

    /// <summary>The bytes of every file in a folder, or of those whose name is given.</summary>
    private static long FolderSize(string folder, string? name = null) => new DirectoryInfo(folder)
        .EnumerateFiles(name ?? "*", SearchOption.AllDirectories)
        .Sum(file => file.Length);

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Rounds / 2);

    private static int LitPixels(VirtualDisplay display) => display.ReadRow(MiddleRow).Count(colour => colour != 0);

    /// <summary>Both moments are read off the screen: the window manager's border appears, then the content.</summary>
    private static (double Window, double FirstFrame) TimeStart(VirtualDisplay display, string[] command)
    {
        VirtualDisplay.WaitUntil(() => LitPixels(display) == 0, "an empty screen");
        var clock = Stopwatch.StartNew();
        using var program = display.Start(command[0], command[1..]);
        VirtualDisplay.WaitUntil(() => LitPixels(display) > 0, "the window");
        var window = clock.Elapsed.TotalSeconds;
        VirtualDisplay.WaitUntil(() => LitPixels(display) > ContentPixels, "the first frame");
        return (window, clock.Elapsed.TotalSeconds);
    }

    private static (double Load, long Memory) MeasureAtRest(VirtualDisplay display, string[] command)
    {
        using var program = display.Start(command[0], command[1..]);
        Thread.Sleep(SettlingTime);
        var load = LoadOver(program, IdleTime);
        program.Process.Refresh();
        return (load, program.Process.WorkingSet64);
    }
}
