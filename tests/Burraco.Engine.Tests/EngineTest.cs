/*
 * Drives a headless game frame by frame for the tests derived from it. xUnit builds a new instance
 * for each test case, so the constructor starts a fresh game and runs one frame, and Dispose ends
 * it. Tests add nodes through Show or immediate drawing through Draw, both of which run frames,
 * then send input through Game and compare what was written to Events.
 */
using Burraco.Driver;

namespace Burraco.Engine.Tests;

/// <summary>Gives each test an empty running game, 1366 by 768, so the centre of the screen is (683, 384).</summary>
[Collection(nameof(RunningGame))]
public abstract class EngineTest : IDisposable
{
    protected static readonly TextStyle Type = new(20, FontWeight.Regular, Color.White);
    protected static readonly BoxStyle Solid = new(Color.White);
    protected static readonly ControlStyle Plain = new(new Look(new BoxStyle(Color.Hex(0x404040)), Color.White), Type) { Height = 40 };
    protected static readonly Vector2 Center = new(683, 384);

    protected EngineTest()
    {
        // A test may provoke an error and take it itself; whatever it leaves untaken fails the
        // test in Dispose.
        Game = new HeadlessGame(() => new EmptyGame(this), new DriverOptions { FailOnError = false });
        Game.Step();
    }

    protected HeadlessGame Game { get; }

    protected List<string> Events { get; } = [];

    protected string Language { get; set; } = "en";

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // Ending the game first means that errors from its shutdown count too, and that a failed
        // assertion leaves no game running.
        Game.Dispose();
        Assert.Empty(Game.TakeErrors());
    }

    protected T Show<T>(T node)
        where T : Node
    {
        Scenes.Root.Add(node);
        Game.Step();
        return node;
    }

    protected void Draw(Action gui)
    {
        // The drawer stays in the tree, so gui is called again in later frames and must bear
        // repetition.
        Scenes.Root.Add(new Node { Behaviours = [new Drawer(gui)] });
        Game.Step(2);
    }

    protected void Cover(string how)
    {
        switch (how)
        {
            case "dialog":
                Show(new Panel { BlocksInput = true, Depth = Gui.DefaultDepth + 1 });
                break;
            case "immediate dialog":
                Draw(() => Gui.Veil(Solid));
                break;
            default:
                // Any name without a case of its own ends here, and no frame is run, unlike above.
                Input.WidgetsEnabled = false;
                break;
        }
    }

    protected Action Note(string what) => () => Events.Add(what);

    private sealed class Drawer(Action gui) : Behaviour
    {
        protected override void OnGui() => gui();
    }

    private sealed class EmptyGame(EngineTest test) : IGame
    {
        public Texture Backdrop { get; } = Pictures.Glow(Color.Black, Color.Black);

        public GuiSkin Skin { get; } = new(Type, Plain, Plain, Plain, Solid, Solid);

        public void Start()
        {
        }

        public string Translate(Enum key) => $"{key} in {test.Language}";
    }
}
