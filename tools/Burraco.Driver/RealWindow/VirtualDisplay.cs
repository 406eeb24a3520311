using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Burraco.Driver;

/// <summary>An X display in memory (Xvfb) with a window manager (openbox) and a home folder of its own. Linux only.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1600;
    public const int Height = 1000;

    private const int ColourMask = 0xFFFFFF;

    private readonly ChildProcess server;
    private readonly ChildProcess windowManager;
    private readonly FileStream screen;
    private readonly Dictionary<string, string?> environment;

    public VirtualDisplay()
    {
        // Xvfb picks a free display, prints its number once it is ready, and keeps its pixels in a file.
        string[] screenOptions = ["-screen", "0", $"{Width}x{Height}x24", "-fbdir", Home];
        server = new ChildProcess("Xvfb", ["-displayfd", "1", .. screenOptions, "-br", "-nocursor", "-noreset"]);
        environment = new()
        {
            ["DISPLAY"] = ":" + server.ReadLine(),
            ["HOME"] = Home,
            ["LC_ALL"] = "C.UTF-8",
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_CONFIG_HOME"] = null,
            ["XDG_DATA_HOME"] = null,
            ["XDG_CACHE_HOME"] = null,
            ["XDG_RUNTIME_DIR"] = Home,
            ["DBUS_SESSION_BUS_ADDRESS"] = "unix:path=" + Path.Combine(Home, "no-bus"),
        };
        screen = new FileStream(Path.Combine(Home, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        windowManager = Start("openbox", "--sm-disable", "--startup", "echo ready");
        windowManager.ReadLine();
    }

    public string Home { get; } = Directory.CreateTempSubdirectory("burraco-display-").FullName;

    /// <summary>What <c>DISPLAY</c> is set to for the programs started on it.</summary>
    public string Name => environment["DISPLAY"]!;

    /// <summary>Polls on the real clock, which a real window cannot do without.</summary>
    public static void WaitUntil(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Thread.Sleep(clock.Elapsed < ChildProcess.Patience ? 2 : throw new TimeoutException($"Waited in vain for {what}."));
        }
    }

    public ChildProcess Start(string program, params IEnumerable<string> arguments) => new(program, arguments, environment);

    /// <summary>Sets a variable for the programs started from now on; null removes it.</summary>
    public void SetVariable(string name, string? value) => environment[name] = value;

    /// <summary>Runs a tool such as xdotool to its successful end.</summary>
    public void Run(string tool, params IEnumerable<string> arguments)
    {
        using var child = Start(tool, arguments);
        if (child.WaitForExit() != 0)
        {
            throw new InvalidOperationException(child.Describe("failed"));
        }
    }

    /// <summary>The first line that a tool prints.</summary>
    public string Ask(string tool, params IEnumerable<string> arguments)
    {
        using var child = Start(tool, arguments);
        return child.ReadLine();
    }

    /// <summary>One row of the screen as 0xRRGGBB. The empty desktop is black.</summary>
    public int[] ReadRow(int y)
    {
        // The file has a header of varying length and ends with the pixels.
        var row = new int[Width];
        var bytes = MemoryMarshal.AsBytes(row.AsSpan());
        screen.Position = screen.Length - ((Height - y) * bytes.Length);
        screen.ReadExactly(bytes);
        return Array.ConvertAll(row, pixel => pixel & ColourMask);
    }

    /// <summary>The size of the smallest rectangle that holds every pixel of a colour.</summary>
    public (int Width, int Height) Extent(int colour)
    {
        var (left, top, right, bottom) = (Width, Height, -1, -1);
        for (var y = 0; y < Height; y++)
        {
            var row = ReadRow(y);
            if (Array.IndexOf(row, colour) is >= 0 and var first)
            {
                (left, top) = (Math.Min(left, first), Math.Min(top, y));
                (right, bottom) = (Math.Max(right, Array.LastIndexOf(row, colour)), y);
            }
        }

        return bottom < 0 ? (0, 0) : (right - left + 1, bottom - top + 1);
    }

    public void Dispose()
    {
        screen.Dispose();
        windowManager.Dispose();

        // Asked to end rather than killed, so that it removes its socket.
        Run("sh", "-c", $"kill {server.Process.Id}");
        server.WaitForExit();
        Directory.Delete(Home, recursive: true);
    }
}
