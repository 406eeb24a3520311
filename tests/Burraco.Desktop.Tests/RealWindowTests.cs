using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Desktop.Tests;

/// <summary>The real window on a virtual display with a window manager, driven by real X events.</summary>
/// <remarks>Most run the probe, a game of one screen that prints what happens to it, so that they depend on no screen of Burraco.</remarks>
public sealed class RealWindowTests : IDisposable
{
    private const string Title = "Burraco";
    private const int ProbeRed = 0xFF0000;

    /// <summary>Long enough for the probe's last frames after a click; longer than the display library's own wake.</summary>
    private static readonly TimeSpan StillWakesSettle = TimeSpan.FromSeconds(1.5), StillWakesPeriod = TimeSpan.FromSeconds(7);

    private readonly VirtualDisplay display;
    private ChildProcess game = null!;
    private string window = "";

    public RealWindowTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");
        display = new VirtualDisplay();
    }

    public void Dispose()
    {
        game?.Dispose();
        display.Dispose();
    }

    [Fact]
    public void AQuickClickCountsExactlyOnce()
    {
        OpenProbe();

        foreach (var _ in Enumerable.Range(0, 5))
        {
            Click(1024 - 50, 768 - 50);
            Assert.Equal("corner", game.ReadLine());
            Click(50, 50);
            Assert.Equal("origin", game.ReadLine());
        }

        Close();
        Assert.Equal("quit", game.ReadLine());
    }

    /// <summary>The display's library wakes a waiting thread every three seconds of its own accord; the frame thread must not.
    /// A click, a close and a signal must still reach a thread that sleeps this way.</summary>
    [Fact]
    public void AStillScreenSleepsUntilTheNextEvent()
    {
        OpenProbe();
        Click(50, 50);
        Assert.Equal("origin", game.ReadLine());

        Thread.Sleep(StillWakesSettle);
        var before = FrameThreadWakes();
        Thread.Sleep(StillWakesPeriod);
        Assert.Equal(before, FrameThreadWakes());

        Click(1024 - 50, 768 - 50);
        Assert.Equal("corner", game.ReadLine());
        Thread.Sleep(StillWakesSettle);
        display.Run("kill", "-TERM", $"{game.Process.Id}");
        Assert.Equal(0, game.WaitForExit());
    }

    [Fact]
    public void AccentedLettersCanBeTypedAndPasted()
    {
        // An Italian keyboard has a key for "è"; a Brazilian one composes "ã" from a dead key.
        display.Run("setxkbmap", "it,br");
        OpenProbe();
        Click(512, 384);
        Assert.Equal("editing", game.ReadLine());

        Press("egrave", "dead_tilde", "a", "x", "BackSpace", "ctrl+a", "ctrl+c", "End", "ctrl+v", "Return");

        Assert.Equal("submitted èãèã", game.ReadLine());
    }

    [Theory]
    [InlineData("cpu")]
    [InlineData("gl")]
    public void AResizeReanchorsWhatIsDrawnAndWhatIsClicked(string renderer)
    {
        OpenProbe("--renderer", renderer);
        AwaitButtonsAt(1024, 768);
        Assert.Equal(renderer == "gl", File.ReadAllText($"/proc/{game.Process.Id}/maps").Contains("libGL.so"));

        display.Run("xdotool", "windowsize", window, "1066", "600");
        AwaitButtonsAt(1066, 600);
        Click(1066 - 10, 600 - 10);

        Assert.Equal("corner", game.ReadLine());
        Close();
    }

    [Fact]
    public void WithoutOpenGlTheProcessorDraws()
    {
        display.SetVariable("SDL_OPENGL_LIBRARY", "libAbsent.so");

        OpenProbe("--renderer", "gl");

        AwaitButtonsAt(1024, 768);
        Close();
    }

    [Theory]
    [InlineData("disk", "played aloud")]
    [InlineData("absent", "played in silence")]
    public void ASoundPlaysToItsEndWithOrWithoutADevice(string driver, string outcome)
    {
        var recording = Path.Combine(display.Home, "sound.raw");
        display.SetVariable("SDL_AUDIO_DRIVER", driver);
        display.SetVariable("SDL_AUDIO_DISK_OUTPUT_FILE", recording);
        OpenProbe();

        Click(1024 - 50, 50);

        Assert.Equal(outcome, game.ReadLine());
        Close();
        Assert.Equal(driver == "disk", File.Exists(recording) && File.ReadAllBytes(recording).Any(value => value != 0));
    }

    [Fact]
    public void TheSystemsSoundLibraryWritesNothingWhileADeviceIsSought()
    {
        OpenProbe();

        Click(1024 - 50, 50);

        Assert.StartsWith("played", game.ReadLine());
        Close();
        Assert.DoesNotContain(game.Errors, line => line.StartsWith("ALSA", StringComparison.Ordinal));
    }

    [Fact]
    public void TheBrowserGetsAnEscapedAddressAndTheFileDialogAnswers()
    {
        var (address, picture) = (Path.Combine(display.Home, "address"), Path.Combine(display.Home, "città.png"));
        File.WriteAllBytes(picture, new byte[3]);
        OpenProbeWith(browser: $"echo \"$1\" > '{address}'", fileDialog: $"[ \"$1\" = --version ] && echo 3.44.0 || echo '{picture}'");

        Click(50, 768 - 50);

        Assert.Equal("picked 3 bytes", game.ReadLine());
        VirtualDisplay.WaitUntil(() => File.Exists(address) && File.ReadAllText(address) != "", "the browser");
        Assert.Equal("https://example.org/a%20b;$(c)\n", File.ReadAllText(address));
    }

    [Fact]
    public void AFileDialogThatCannotOpenIsToldApartFromACancelAndSaysWhy()
    {
        // With no portal on the bus, a broken zenity leaves nothing to show the dialog.
        OpenProbeWith(browser: "true", fileDialog: "exit 1");

        Click(50, 768 - 50);

        Assert.Equal("no file dialog", game.ReadLine());
        Close();
        Assert.Contains(game.Errors, line => line.StartsWith("Warning: No file dialog could be opened", StringComparison.Ordinal));
    }

    [Fact]
    public void ABrowserLauncherThatFailsIsReportedWithTheAddress()
    {
        OpenProbeWith(browser: "exit 3", fileDialog: "exit 1");

        Click(50, 768 - 50);

        // The dialog and the browser answer on threads of their own, in either order.
        string[] answers = [game.ReadLine(), game.ReadLine()];
        Assert.Equal(["no browser for https://example.org/a%20b;$(c)", "no file dialog"], answers.Order(StringComparer.Ordinal));
        Close();
        Assert.Contains(game.Errors, line => line.StartsWith("Warning: No browser could be opened: xdg-open ended with 3", StringComparison.Ordinal));
    }

    [Fact]
    public void TheWindowComesBackAtTheSizeItHadBeforeFullScreen()
    {
        OpenProbe();
        display.Run("xdotool", "windowsize", window, "1066", "600");
        AwaitButtonsAt(1066, 600);
        Press("F11");
        AwaitButtonsAt(VirtualDisplay.Width, VirtualDisplay.Height);
        Close();

        Open(BuiltPrograms.Probe);
        AwaitButtonsAt(VirtualDisplay.Width, VirtualDisplay.Height);
        Press("F11");
        AwaitButtonsAt(1066, 600);
    }

    [Fact]
    public void AKillDuringASaveLeavesWholePreferencesAndTheNextGameTidiesUp()
    {
        var folders = GameFolders.Under(display.Home, "");
        string[] drafts = [];

        // A kill may fall between two saves; a draft left behind shows that it did not.
        VirtualDisplay.WaitUntil(() =>
        {
            OpenProbe("--data-dir", display.Home);
            Click(512, 50);
            Assert.Equal("saved", game.ReadLine());
            VirtualDisplay.WaitUntil(() => Directory.GetFiles(folders.Config, "*.tmp") is [_, ..], "a save to begin");
            game.Process.Kill();
            game.WaitForExit();
            VirtualDisplay.WaitUntil(() => !HasFocus(), "the window to go");
            return (drafts = Directory.GetFiles(folders.Config, "*.tmp")) is [_, ..];
        }, "a kill during a save");

        var preferences = new Preferences(folders.PreferencesFile);
        Assert.True(preferences.GetInt("before") > 0);
        Assert.Equal(preferences.GetInt("before"), preferences.GetInt("past"));

        File.SetLastWriteTimeUtc(drafts[0], DateTime.UtcNow.AddDays(-1));
        preferences.DeleteAll();
        preferences.Flush();
        Assert.False(File.Exists(drafts[0]));
    }

    [Fact]
    public void TheGameOpensAndClosesCleanly()
    {
        Open(BuiltPrograms.Game);
        VirtualDisplay.WaitUntil(() => display.ReadRow(VirtualDisplay.Height / 2).Count(colour => colour != 0) > 1000, "the first frame");

        Close();

        Assert.DoesNotContain(game.Errors, line => line.StartsWith("Error") || line.StartsWith("Exception"));
    }

    private void OpenProbe(params string[] options) => Open(BuiltPrograms.Probe, ["--size", "1024x768", .. options]);

    private void Open(string program, params string[] options)
    {
        game = display.Start(program, options);
        VirtualDisplay.WaitUntil(() => game.Process.HasExited || HasFocus(), "the window");
        Assert.False(game.Process.HasExited, string.Join('\n', game.Errors));
        // The focused window is the one whose title was just read; the window manager's idea of the active window may lag behind it.
        window = display.Ask("xdotool", "getwindowfocus");
    }

    /// <summary>Opens the probe with scripts of the test's own in place of the system's browser launcher and file dialog.</summary>
    private void OpenProbeWith(string browser, string fileDialog)
    {
        StandIn("xdg-open", browser);
        StandIn("zenity", fileDialog);
        display.SetVariable("PATH", $"{display.Home}:{Environment.GetEnvironmentVariable("PATH")}");
        OpenProbe();
    }

    private void StandIn(string program, string script)
    {
        var file = Path.Combine(display.Home, program);
        display.Run("sh", "-c", "printf '#!/bin/sh\\n%s\\n' \"$1\" > \"$0\" && chmod +x \"$0\"", file, script);
    }

    /// <summary>How often the frame thread has gone to sleep and been woken: the main thread, whose number is the process's.</summary>
    private long FrameThreadWakes() => File.ReadLines($"/proc/{game.Process.Id}/task/{game.Process.Id}/status")
        .Where(line => line.StartsWith("voluntary_ctxt_switches:", StringComparison.Ordinal))
        .Select(line => long.Parse(line.Split(':')[1].Trim(), System.Globalization.CultureInfo.InvariantCulture))
        .Single();

    private bool HasFocus() => display.Ask("sh", "-c", "xdotool getwindowfocus getwindowname; echo") == Title;

    private void Close()
    {
        display.Run("wmctrl", "-i", "-c", window);
        Assert.True(game.WaitForExit() == 0, string.Join('\n', game.Errors));
    }

    /// <summary>Press and release with no time between them, so that both fall into one frame.</summary>
    private void Click(int x, int y) =>
        display.Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "mousedown", "1", "mouseup", "1");

    private void Press(params string[] keys) => display.Run("xdotool", ["key", .. keys]);

    /// <summary>Waits until the probe's red corners are as far apart as those of a window of this size.</summary>
    private void AwaitButtonsAt(int width, int height) => VirtualDisplay.WaitUntil(
        () => display.Extent(ProbeRed) is var (w, h) && Math.Abs(w - width) <= 2 && Math.Abs(h - height) <= 2,
        $"corners {width}x{height} apart");
}
