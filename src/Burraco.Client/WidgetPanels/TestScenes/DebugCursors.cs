using System.Globalization;

namespace Burraco.Client;

/// <summary>Writes the pointer's position beside it, in pixels and as fractions of the screen.</summary>
public sealed class DebugCursors : Behaviour
{
    private const float BoxWidth = 800;
    private const float BoxHeight = 400;

    public int order = Layers.Immediate;
    public TextStyle style = Theme.Strong with { Align = Anchor.Center };

    /// <summary>Counts y from the top of the screen; otherwise from the bottom.</summary>
    public bool flipY = true;
    public bool debug = true;

    [Scene(DeveloperScenes.DebugCursors)]
    private DebugCursors() => AttachTo(new Node(DeveloperScenes.DebugCursors) { Behaviours = [new DeveloperSceneBack()] });

    /// <summary>x, y and both as fractions of the screen, separated by blanks.</summary>
    public string Describe(Vector2 pointer)
    {
        var y = flipY ? pointer.Y : Screen.Height - pointer.Y;
        return string.Create(CultureInfo.InvariantCulture, $"{pointer.X} {y} {pointer.X / Screen.Width} {y / Screen.Height}");
    }

    protected override void OnGui()
    {
        if (debug)
        {
            Gui.Depth = order;
            var pointer = Input.Pointer;
            Gui.Label(new Rect(pointer.X - BoxWidth / 2, pointer.Y - BoxHeight / 2, BoxWidth, BoxHeight), Describe(pointer), style);
        }
    }
}
