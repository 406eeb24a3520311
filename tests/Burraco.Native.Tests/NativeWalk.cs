using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Burraco.Driver;
using SkiaSharp;
using Xunit.Sdk;

namespace Burraco.Native.Tests;

/// <summary>
/// The published native game in a real window, walked by clicks through the menu, a solo match's first moves, the options and
/// the lobby online against the local server that it starts itself. Code that only the compiler ahead of time leaves out shows
/// here as a logged error, a crash or a screen that never comes. Each renderer walks in a class of its own, so that both walks
/// run at once in processes of their own.
/// </summary>
public abstract class NativeWalk : IDisposable
{
    private const string Title = "Burraco";
    private const int Width = 1366, Height = 768;

    /// <summary>How far a channel may differ, as where text is smoothed a little otherwise.</summary>
    private const int ChannelTolerance = 40;

    /// <summary>The share of an expected area that must show what the twin shows there.</summary>
    private const double AgreeingShare = 0.97;

    /// <summary>
    /// Each click, named by its caption or the end of its widget's path, then what the twin waits after it, on its own clock, and
    /// the widgets whose areas must then look alike in both: none where the screens differ by chance, as the cards dealt do.
    /// </summary>
    private static readonly Step[] Walk =
    [
        new(null, 3, "Choose your avatar", "ButtonConfirm"),
        new("Confirm", 2, "PlayOnline", "PlayVsComputer"),
        new("Play solo", 1, "Select_Play"),
        new("2 players", 0.5, "MENU_2_PLAYERS"),
        new("Start the match", 15, "Prompt", "BtnMenu"),
        new("Talon", 2, "Prompt"),
        new(Step.FirstCardInHand, 0.5),
        new("DiscardPile", 15, "Prompt"),
        new("Menu", 1, "BtnExit"),
        new("BtnExit", 1, "clickYes"),
        new("clickYes", 3, "PlayOnline"),
        new("Options", 2, "MENU_OPT_AUDIO", "MENU_OPT_SPEED_FAST"),
        new("MENU_OPT_SPEED_FAST", 0.5, "MENU_OPT_SPEED_SLOW", "MENU_OPT_SPEED_FAST"),
        new("MENU_OPT_AUDIO", 0.5, "MENU_OPT_AUDIO" + Step.Box),
        new("OptionsClose", 1, "PlayOnline"),
        new("Play online", 2, "GuestLogin", "Register"),
        new("Play as a guest", 5, "See the ranking"),
        new("Next", 2, "TERMS_LABEL_ACCEPT_TERMS", "Accept"),
        new("TERMS_LABEL_ACCEPT_TERMS", 0.7, "TERMS_LABEL_ACCEPT_TERMS" + Step.Box),
        new("TERMS_LABEL_ACCEPT_POLICY", 0.7, "TERMS_LABEL_ACCEPT_POLICY" + Step.Box),
        new("Accept", 2.5, "Daily reward"),
        new("OK", 1),
        new("OK", 1, "Rankings", "TableList"),
        new("TableList", 3, "ClickTableRefresh", "Filter1vs1", "Players online: 1"),
    ];

    private static readonly string[] ProblemMarks = ["Error", "Exception", "Critical", "fail:", "crit:"];

    private static readonly TimeSpan StillnessTime = TimeSpan.FromSeconds(0.3), StillnessPatience = TimeSpan.FromSeconds(5);

    private readonly VirtualDisplay display;
    private readonly string game;
    private readonly Twin twin;
    private ChildProcess native = null!;
    private string window = "";
    private SKPointI origin;

    protected NativeWalk()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb and a native build for Linux.");
        game = Path.Combine(NativeBuild(), "burraco");
        display = new VirtualDisplay();
        // A port of its own, so that the twin finds no server there and runs one inside itself on its own clock.
        twin = new Twin(Dev, Path.Combine(display.Home, "twin"), ["--size", $"{Width}x{Height}", "--web-port", FreePort()]);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        twin.Dispose();
        native?.Dispose();
        display.Dispose();
    }

    private static string Dev => Path.Combine(FolderOf("Burraco.Dev"), "Burraco.Dev");

    /// <summary>Walks the whole way, failing at the first screen that does not come, and on any error logged meanwhile.</summary>
    protected void WalkWith(string renderer)
    {
        string[] ports = ["--web-port", FreePort(), "--login-port", FreePort(), "--tcp-port", FreePort()];
        Open(["--size", $"{Width}x{Height}", "--renderer", renderer, "--data-dir", Path.Combine(display.Home, "native"), .. ports]);

        foreach (var step in Walk)
        {
            Take(step);
        }

        Close();
        Assert.DoesNotContain(native.Errors, IsProblem);
        Assert.DoesNotContain(twin.Errors, IsProblem);
    }

    /// <summary>The game's errors and those of the local server that it started, which writes to the same place.</summary>
    private static bool IsProblem(string line) => ProblemMarks.Any(mark => line.StartsWith(mark, StringComparison.Ordinal))
        || line.Contains("Unhandled exception", StringComparison.Ordinal);

    /// <summary>The cached native build for the sources as they are, compiled first when there is none.</summary>
    private static string NativeBuild()
    {
        using var process = Process.Start(new ProcessStartInfo(Dev, ["native-build"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var errors = process.StandardError.ReadToEndAsync();
        var folder = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0 && Directory.Exists(folder), $"The native build failed: {errors.Result}");
        return folder;
    }

    private static string FolderOf(string project)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(own.Parent!.Parent!.FullName, project, own.Name);
    }

    /// <summary>A port of the range below the system's own for outgoing connections, free for both TCP and UDP.</summary>
    private static string FreePort()
    {
        while (true)
        {
            var port = Random.Shared.Next(20_000, 32_000);
            try
            {
                using var listener = new TcpListener(IPAddress.Loopback, port);
                listener.Start();
                using var udp = new UdpClient(new IPEndPoint(IPAddress.Loopback, port));
                return port.ToString(CultureInfo.InvariantCulture);
            }
            catch (SocketException)
            {
                // Taken: try another.
            }
        }
    }

    /// <summary>The same click in both games; then the native one must come to show what the twin shows in the named areas.</summary>
    private void Take(Step step)
    {
        var point = step.Click is { } target ? step.Find(twin.See(), target, clickable: true) : (SKPointI?)null;
        if (point is { } twinPoint)
        {
            twin.Click(twinPoint);
        }

        twin.Wait(step.Seconds);
        var (areas, expected) = SettledTwin(step);
        using var _ = expected;

        // An area that looks as expected before the click would prove nothing of it.
        if (point is not null && areas.Length > 0 && areas.Min(area => Agreement(expected, area)) is var before
            && before >= AgreeingShare)
        {
            throw new XunitException($"Before '{step.Click}' the native game shows {string.Join(", ", step.Expected)} already "
                + $"({before:P1}).");
        }

        if (point is { } nativePoint)
        {
            AwaitStillness();
            Click(nativePoint);
        }

        if (areas.Length == 0)
        {
            Thread.Sleep(TimeSpan.FromSeconds(step.Seconds));
            return;
        }

        var agreement = 0.0;
        try
        {
            VirtualDisplay.WaitUntil(() => (agreement = areas.Min(area => Agreement(expected, area))) >= AgreeingShare, "the screen");
        }
        catch (TimeoutException)
        {
            var (window, reference) = (Path.Combine(Path.GetTempPath(), $"burraco-native-{Environment.ProcessId}.png"),
                Path.Combine(Path.GetTempPath(), $"burraco-regular-{Environment.ProcessId}.png"));
            SaveWindow(window);
            using (var png = expected.Encode(SKEncodedImageFormat.Png, 100))
            {
                File.WriteAllBytes(reference, png.ToArray());
            }

            throw new XunitException($"After '{step.Click}' the native game did not come to show {string.Join(", ", step.Expected)} as the "
                + $"regular build does: {agreement:P1} alike. Its window is {window}, the regular build's screen {reference}. "
                + string.Join('\n', native.Errors));
        }

        Assert.False(native.Process.HasExited, string.Join('\n', native.Errors));
    }

    /// <summary>
    /// The expected areas and the twin's screen once they have come to rest. The twin's clock runs only as it is told, but some of
    /// what it shows waits for work on other threads in real time, as pictures that are read before a screen fades in.
    /// </summary>
    private (SKRectI[] Areas, SKBitmap Shot) SettledTwin(Step step)
    {
        var clock = Stopwatch.StartNew();
        var (areas, shot) = LookAtTwin(step);
        while (clock.Elapsed < StillnessPatience * 4)
        {
            twin.Wait(StillnessTime.TotalSeconds);
            Thread.Sleep(StillnessTime);
            var (nextAreas, next) = LookAtTwin(step);
            var still = nextAreas.SequenceEqual(areas) && areas.All(area => IsSame(shot, next, area));
            shot.Dispose();
            (areas, shot) = (nextAreas, next);
            if (still)
            {
                break;
            }
        }

        return (areas, shot);
    }

    private (SKRectI[] Areas, SKBitmap Shot) LookAtTwin(Step step)
    {
        var seen = twin.See();
        return ([.. step.Expected.Select(name => Step.Area(seen, name))], twin.Shot());
    }

    private static bool IsSame(SKBitmap one, SKBitmap other, SKRectI area)
    {
        area.Intersect(SKRectI.Create(0, 0, Width, Height));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                if (one.GetPixel(x, y) != other.GetPixel(x, y))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// Waits for what moves to come to rest, as the cards of a hand after a draw, which take no click meanwhile; for a while only,
    /// since something may go on moving that has nothing to do with the click.
    /// </summary>
    private void AwaitStillness()
    {
        var clock = Stopwatch.StartNew();
        var last = WindowPixels();
        while (clock.Elapsed < StillnessPatience)
        {
            Thread.Sleep(StillnessTime);
            var now = WindowPixels();
            if (now.SequenceEqual(last))
            {
                return;
            }

            last = now;
        }
    }

    private int[] WindowPixels() =>
        [.. Enumerable.Range(origin.Y, Height).SelectMany(y => display.ReadRow(y).AsSpan(origin.X, Width).ToArray())];

    /// <summary>The share of an area's pixels that look the same in the window as in the twin's picture.</summary>
    private double Agreement(SKBitmap expected, SKRectI area)
    {
        area.Intersect(SKRectI.Create(0, 0, Width, Height));
        var alike = 0;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = display.ReadRow(origin.Y + y);
            for (var x = area.Left; x < area.Right; x++)
            {
                var (ours, theirs) = (row[origin.X + x], expected.GetPixel(x, y));
                alike += Math.Abs((ours >> 16 & 0xFF) - theirs.Red) <= ChannelTolerance
                    && Math.Abs((ours >> 8 & 0xFF) - theirs.Green) <= ChannelTolerance
                    && Math.Abs((ours & 0xFF) - theirs.Blue) <= ChannelTolerance ? 1 : 0;
            }
        }

        return area.IsEmpty ? 1 : (double)alike / (area.Width * area.Height);
    }

    /// <summary>The window as it is now, as a picture.</summary>
    private void SaveWindow(string file)
    {
        using var bitmap = new SKBitmap(Width, Height);
        for (var y = 0; y < Height; y++)
        {
            var row = display.ReadRow(origin.Y + y);
            for (var x = 0; x < Width; x++)
            {
                bitmap.SetPixel(x, y, new SKColor((uint)row[origin.X + x] | 0xFF000000));
            }
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    private void Open(string[] options)
    {
        native = display.Start(game, options);
        VirtualDisplay.WaitUntil(() => native.Process.HasExited || HasFocus(), "the window");
        Assert.False(native.Process.HasExited, string.Join('\n', native.Errors));
        window = display.Ask("xdotool", "getwindowfocus");

        // What the tools say of the window's place counts the window manager's frame twice: the pointer, put at the window's
        // corner, tells where it is.
        var corner = display.Ask("sh", "-c", $"xdotool mousemove --window {window} 0 0 getmouselocation --shell | head -2 | tr '\\n' ' '");
        origin = corner.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var x, var y]
            ? new SKPointI(int.Parse(x[2..], CultureInfo.InvariantCulture), int.Parse(y[2..], CultureInfo.InvariantCulture))
            : throw new InvalidOperationException($"No place for the window: {corner}");
    }

    private bool HasFocus() => display.Ask("sh", "-c", "xdotool getwindowfocus getwindowname; echo") == Title;

    /// <summary>Press and release with no time between them, so that both fall into one frame.</summary>
    private void Click(SKPointI point) => display.Run(
        "xdotool", "mousemove", "--window", window, $"{point.X}", $"{point.Y}", "mousedown", "1", "mouseup", "1");

    private void Close()
    {
        display.Run("wmctrl", "-i", "-c", window);
        Assert.True(native.WaitForExit() == 0, string.Join('\n', native.Errors));
    }

    /// <summary>One click of the walk and what must show after it.</summary>
    private sealed record Step(string? Click, double Seconds, params string[] Expected)
    {
        /// <summary>Stands for the leftmost card of the player's own hand, whichever it is.</summary>
        public const string FirstCardInHand = "first card in hand";

        /// <summary>After a name, stands for the square at the left end of its area, where a check box has its mark.</summary>
        public const string Box = "#box";

        public static SKRectI Area(List<(string Path, string Text, SKRectI Bounds, bool Clickable)> seen, string name)
        {
            if (!name.EndsWith(Box, StringComparison.Ordinal))
            {
                return Named(seen, name, clickable: false).Bounds;
            }

            var box = Named(seen, name[..^Box.Length], clickable: true).Bounds;
            return SKRectI.Create(box.Left, box.Top, box.Height, box.Height);
        }

        /// <summary>Where a click reaches the widget: the middle of its area, or of its left strip for a card in a fan.</summary>
        public SKPointI Find(List<(string Path, string Text, SKRectI Bounds, bool Clickable)> seen, string name, bool clickable)
        {
            if (name == FirstCardInHand)
            {
                var card = seen.Where(widget => widget is { Clickable: true } && widget.Path.Contains("/card_", StringComparison.Ordinal)
                    && widget.Bounds.Bottom >= Height - 10).MinBy(widget => widget.Bounds.Left);
                return card.Path is null
                    ? throw new XunitException("The twin shows no card in hand.")
                    : new SKPointI(card.Bounds.Left + 15, card.Bounds.MidY);
            }

            var bounds = Named(seen, name, clickable).Bounds;
            return new SKPointI(bounds.MidX, bounds.MidY);
        }

        /// <summary>The topmost widget with that caption or whose path ends with that name.</summary>
        public static (string Path, string Text, SKRectI Bounds, bool Clickable) Named(
            List<(string Path, string Text, SKRectI Bounds, bool Clickable)> seen, string name, bool clickable)
        {
            var found = seen.LastOrDefault(widget => (widget.Clickable || !clickable)
                && (widget.Text == name || widget.Path.EndsWith("/" + name, StringComparison.Ordinal)));
            return found.Path is null
                ? throw new XunitException($"The twin shows no {name}: {string.Join(" | ", seen.Select(widget => widget.Text))}")
                : found;
        }
    }
}
