using System.Reflection;

namespace Burraco.Engine;

/// <summary>
/// A running game. Its host, a window or the test driver, feeds it size, input and time, and lets it paint when something has
/// changed. One runs at a time in a process: the static classes <see cref="App"/>, <see cref="Time"/> and the rest speak of it.
/// </summary>
public sealed partial class GameLoop : IDisposable
{
    private const int MaxQueuedEvents = 4096;

    private static GameLoop? current;

    private readonly Queue<InputEvent> events = new();

    public GameLoop(Platform platform, IGame game)
    {
        current = current is null ? this : throw new InvalidOperationException("A game is already running.");
        (Platform, Game) = (platform, game);
        Prefs = new Preferences(platform.Folders.PreferencesFile);
        Web = new Web(platform.HttpHandler);
        Audio = new AudioMixer(platform.Folders.Assets);
        Random = new Random(platform.Seed);
        Catalogue = Catalogue.Of(game.GetType().Assembly);
        Compositor = new Compositor(Stage) { Backdrop = game.Backdrop };
        GuiContext = new GuiContext(game.Skin);
        Keyboard = new Keyboard(Compositor, GuiContext);
        Mouse = new Mouse(Compositor, GuiContext, Keyboard);
        Resize(Screen.MaxWidth, Screen.Height);
    }

    public Preferences Prefs { get; }

    public Web Web { get; }

    public AudioMixer Audio { get; }

    public bool QuitRequested { get; internal set; }

    /// <summary>Whether a field has the keyboard, so that the host should deliver text.</summary>
    public bool WantsTextInput => Keyboard.Focused is not null;

    public bool HasQueuedInput => events.Count > 0;

    internal static GameLoop Current => current ?? throw new InvalidOperationException("No game is running.");

    internal Platform Platform { get; }

    internal IGame Game { get; }

    internal Random Random { get; }

    internal Catalogue Catalogue { get; }

    internal Stage Stage { get; } = new();

    internal Compositor Compositor { get; }

    internal GuiContext GuiContext { get; }

    internal Mouse Mouse { get; }

    internal Keyboard Keyboard { get; }

    internal float Delta { get; private set; }

    internal double Elapsed { get; private set; }

    internal long Frame { get; private set; }

    /// <summary>
    /// Reads the scenes and templates of a game's assembly, loads the fonts and readies the parts of the runtime that a first step
    /// meets on other threads, so that a host can let that pass while it opens its window; the loop made later waits for them if
    /// need be.
    /// </summary>
    public static void Prepare(Assembly game)
    {
        Catalogue.Prepare(game);
        Typeface.Preload();
        new Thread(WarmUpRuntime) { Name = "Runtime warm-up", IsBackground = true }.Start();
    }

    /// <summary>
    /// What the first step meets of the runtime that costs milliseconds on first use: the preferences' JSON reader, the local time
    /// zone, which the first reading of the clock looks up, the parser of addresses, which the first web request and a game's own
    /// kind of server address go through, and the equality of colours, which comparing styles asks for.
    /// </summary>
    private static void WarmUpRuntime()
    {
        StringTable.WarmUp();
        _ = TimeZoneInfo.Local;
        _ = new Uri("http://127.0.0.1:1/").IdnHost;
        _ = new Uri("warm-up://127.0.0.1:1").IdnHost;
        _ = EqualityComparer<Color>.Default;
    }

    /// <summary>
    /// Waits for the work on other threads that <see cref="Prepare"/> and <see cref="Pictures.WarmUp"/> started: a program that ends
    /// early, on a mistake in its options or a folder that cannot be written, must not end while one of them is in a native library.
    /// </summary>
    public static void AwaitPrepared()
    {
        Typeface.AwaitPreload();
        SvgTexture.AwaitWarmUp();
    }

    public void Post(InputEvent input)
    {
        // A fast mouse fills the queue within a hitch, so its moves must leave room for clicks and keys.
        if (events.Count < (input is InputEvent.PointerMove ? MaxQueuedEvents / 2 : MaxQueuedEvents))
        {
            events.Enqueue(input);
        }
    }

    /// <summary>Runs one frame. It paints nothing: see <see cref="NeedsPaint"/>.</summary>
    public void Step(double seconds)
    {
        Delta = (float)Math.Clamp(seconds, 0, Time.MaxDelta);
        // A long sleep counts in full, so that what was due during it is due now; an ordinary frame counts as the game is told of it.
        Elapsed += seconds > Delta ? seconds : Delta;
        BeginPacing();
        if (++Frame == 1)
        {
            Guard.Run(Game.Start);
            LoadNextScene();
        }

        Web.Poll();
        DeliverInput();
        Stage.Scheduler.Update(Delta);
        guiChanged |= GuiContext.Run(Stage.Scheduler, Mouse, Keyboard);
        LoadNextScene();
        Stage.Scheduler.StartNewcomers();
        Prefs.Flush();
        if (!Audio.HasDevice)
        {
            Audio.Advance(Delta);
        }

        EndPacing();
    }

    /// <summary>Tells the game of a real stall (true) and of its end (false).</summary>
    public void Pause(bool paused) => Stage.Scheduler.ForEachRunning(behaviour => behaviour.OnPause(paused));

    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        Stage.Scheduler.Broadcast(static behaviour => behaviour.OnQuit());
        Stage.Root.DestroyChildren();
        Prefs.Flush();
        Web.Dispose();
        renderer?.Dispose();
        current = null;
    }

    private void LoadNextScene()
    {
        if (Stage.NextScene is not null)
        {
            Mouse.WidgetsEnabled = true;
            Stage.LoadNextScene(Catalogue);
        }
    }

    /// <summary>
    /// Stops after a button or key, so that code which polls once a frame sees each of them, however quick the player is.
    /// </summary>
    private void DeliverInput()
    {
        Mouse.BeginFrame();
        Keyboard.BeginFrame();
        while (events.TryDequeue(out var input))
        {
            Deliver(input);
            if (input is InputEvent.PointerButton or InputEvent.KeyDown { Key: Key.Enter or Key.Escape })
            {
                break;
            }
        }

        Mouse.RefreshHover();
    }

    private void Deliver(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMove move:
                Mouse.MoveTo(WindowToScreen(move.Point));
                break;
            case InputEvent.PointerButton { Down: true } press:
                Mouse.MoveTo(WindowToScreen(press.Point));
                Mouse.Press();
                break;
            case InputEvent.PointerButton release:
                Mouse.MoveTo(WindowToScreen(release.Point));
                Mouse.Release();
                break;
            case InputEvent.Wheel wheel:
                Mouse.MoveTo(WindowToScreen(wheel.Point));
                Mouse.Turn(wheel.Notches);
                break;
            case InputEvent.PointerLeft:
                Mouse.Leave();
                break;
            case InputEvent.KeyDown key:
                Keyboard.Press(key);
                break;
            case InputEvent.Text text:
                Keyboard.Type(text.Characters);
                break;
        }
    }
}
