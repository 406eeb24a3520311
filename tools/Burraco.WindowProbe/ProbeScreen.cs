using System.Numerics;
using Burraco.Engine;

namespace Burraco.WindowProbe;

/// <summary>A red button in two opposite corners and a field in the middle. Each thing done to them is one line of output.</summary>
internal sealed class ProbeScreen : Behaviour
{
    public const string SceneName = "Probe";

    [Scene(SceneName)]
    public ProbeScreen()
    {
        var field = new TextInput(ProbeGame.Plain) { Size = new Vector2(400, 60), OnClick = () => Console.WriteLine("editing") };
        field.OnSubmit = () => Console.WriteLine($"submitted {field.Text}");
        AttachTo(new Panel { Children = [Corner(Anchor.TopLeft, "origin"), Corner(Anchor.BottomRight, "corner"), field] });
    }

    protected override void OnQuit() => Console.WriteLine("quit");

    private static Widget Corner(Anchor anchor, string name) => new()
    {
        Anchor = anchor,
        Size = new Vector2(100),
        Background = new BoxStyle(Color.Hex(0xFF0000)),
        OnClick = () => Console.WriteLine(name),
    };
}
