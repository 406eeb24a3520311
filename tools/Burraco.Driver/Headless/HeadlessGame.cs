using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Burraco.Engine;
using SkiaSharp;

namespace Burraco.Driver;

/// <summary>Runs a real game with no display, on a simulated clock. Any error that it logs fails whoever drives it.</summary>
public partial class HeadlessGame : IDisposable
{
    /// <summary>How long a frame waits for web replies, so that simulated time does not run away from them.</summary>
    private static readonly TimeSpan WebPatience = TimeSpan.FromMilliseconds(250);

    private readonly Func<IGame> createGame;
    private readonly string directory;
    private readonly List<LogEntry> errors = [];
    private SKSizeI windowSize;
    private long lastFrameAt;

    public HeadlessGame(Func<IGame> createGame, DriverOptions? options = null)
    {
        (this.createGame, Options) = (createGame, options ?? new DriverOptions());
        directory = Options.DataDirectory ?? Directory.CreateTempSubdirectory("burraco-").FullName;
        Folders = GameFolders.Under(directory, Path.Combine(AppContext.BaseDirectory, "assets")).Create();
        windowSize = new SKSizeI(Options.Width, Options.Height);
        Loop = Boot();
        Options.Preferences?.Invoke(Loop.Prefs);
    }

    /// <summary>Raised before every frame with its length; a server in the same process steps here.</summary>
    public event Action<double>? Stepping;

    /// <summary>Raised after every frame, where a window would paint.</summary>
    public event Action? Stepped;

    public DriverOptions Options { get; }

    public GameFolders Folders { get; }

    public GameLoop Loop { get; private set; }

    public SimulatedClock Clock { get; } = new();

    public RecordingShell Shell { get; } = new();

    public List<LogEntry> Logged { get; } = [];

    /// <summary>The game's peer is our own server, so that a fault of what it sends fails the run as an error does.</summary>
    public bool PeerIsOurs { get; set; }

    /// <summary>The names of the clips started so far.</summary>
    public List<string> Sounds { get; } = [];

    public ConcurrentQueue<Uri> WebRequests { get; } = [];

    /// <summary>
    /// Steps every game of a world that this one shares with others, each by one frame, this one included. Without it a frame of
    /// this game is only its own.
    /// </summary>
    public Action? Conductor { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Conductor is { } conductor)
            {
                conductor();
            }
            else
            {
                StepAlone();
            }
        }
    }

    /// <summary>One frame of this game alone, whatever the others of its world do.</summary>
    public void StepAlone()
    {
        KeepPace();
        Clock.Advance(Options.FrameSeconds);
        Stepping?.Invoke(Options.FrameSeconds);
        Loop.Step(Options.FrameSeconds);
        Stepped?.Invoke();
        FailOnErrors();
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / Options.FrameSeconds));

    /// <summary>Steps until a condition holds, and fails when it does not within the given simulated time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += Options.FrameSeconds)
        {
            if (waited > seconds)
            {
                throw new DriverException($"Waited {seconds} s in vain for: {what}\n{Describe()}");
            }

            Step();
        }
    }

    /// <summary>The machine sleeps for a while, and the game is told so.</summary>
    public void Stall(double seconds)
    {
        Loop.Pause(true);
        Clock.Advance(seconds);
        Loop.Pause(false);
        Step();
    }

    public void Resize(int width, int height)
    {
        windowSize = new SKSizeI(width, height);
        Loop.Resize(width, height);
        Step();
    }

    /// <summary>Quits the game and starts it again on the same files.</summary>
    public void Restart()
    {
        Shut();
        Loop = Boot();
        Step();
    }

    /// <summary>The errors logged since this was last asked; they then no longer fail the run.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(windowSize.Width, windowSize.Height, isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        Loop.Paint(canvas);
        if (Loop.NeedsPaint)
        {
            Loop.Paint(canvas, keepsPixels: true);
        }

        return bitmap;
    }

    public void Screenshot(string file)
    {
        using var bitmap = Render();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Shut();
        if (Options.DataDirectory is null && Directory.Exists(directory))
        {
            Directory.Delete(directory, recursive: true);
        }

        FailOnErrors();
    }

    private GameLoop Boot()
    {
        var game = createGame();
        var credentials = new EncryptedFileCredentialStore(Folders);
        var web = Options.WebHandler
            ?? (Options.ServesSiteFiles ? () => new SiteFilesHandler(new LoopbackHandler(WebRequests)) : () => new LoopbackHandler(WebRequests));
        var platform = new Platform(Folders, credentials, web, Shell, Options.Device, Clock, Options.Seed);
        var loop = new GameLoop(platform, game);
        Log.Received += Record;
        loop.Audio.ClipStarted += clip => Sounds.Add(clip.Name);
        loop.Resize(windowSize.Width, windowSize.Height);
        return loop;
    }

    private void Shut()
    {
        Loop.Dispose();
        Log.Received -= Record;
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.IsError || (entry.IsPeerFault && PeerIsOurs))
        {
            errors.Add(entry);
        }
    }

    private void FailOnErrors()
    {
        if (Options.FailOnError && errors.Count > 0)
        {
            throw new DriverException(string.Join('\n', TakeErrors().Select(error => error.IsPeerFault
                ? $"The game could not take what our own server sent: {error.Text}"
                : $"The game logged: {error.Text}\n{error.StackTrace}")));
        }
    }

    private void KeepPace()
    {
        for (var start = Stopwatch.GetTimestamp(); Loop.Web.Pending > 0 && Stopwatch.GetElapsedTime(start) < WebPatience; Loop.Web.Poll())
        {
            Thread.Sleep(1);
        }

        if (Options.Paced && TimeSpan.FromSeconds(Options.FrameSeconds) - Stopwatch.GetElapsedTime(lastFrameAt) is { Ticks: > 0 } early)
        {
            Thread.Sleep(early);
        }

        lastFrameAt = Stopwatch.GetTimestamp();
    }
}
