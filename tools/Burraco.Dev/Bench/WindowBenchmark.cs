using System.Diagnostics;
using System.Runtime.InteropServices;
using Burraco.Dev.Publishing;
using Burraco.Driver;

namespace Burraco.Dev.Bench;

/// <summary>Start-up time, idle load and memory of the published game under Xvfb, in turns with Debian's card and table games.</summary>
internal sealed class WindowBenchmark : IBenchmark
{
    private const int Rounds = 7;
    private const double BytesPerMebibyte = 1024 * 1024;
    private const int MiddleRow = VirtualDisplay.Height / 2;

    /// <summary>More lit pixels in a row than a window's borders alone account for.</summary>
    private const int ContentPixels = 100;

    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(10);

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
        var folder = Checkout.PathOf("artifacts", "bench");
        if (!PublishCommand.Publish($"linux-{RuntimeArchitecture()}", folder))
        {
            throw new InvalidOperationException("The game could not be published.");
        }

        var game = Path.Combine(folder, "burraco");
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
    }

    private static string RuntimeArchitecture() => $"{RuntimeInformation.OSArchitecture}".ToLowerInvariant();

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
        var before = program.Process.TotalProcessorTime;
        Thread.Sleep(IdleTime);
        program.Process.Refresh();
        return ((program.Process.TotalProcessorTime - before) / IdleTime, program.Process.WorkingSet64);
    }
}
