/*
 * Builds the probe's only screen, whose widgets each exercise one part of the engine when clicked
 * and report on standard output. The constructor wires the callbacks; sound runs as a routine over
 * time, while the shell and save checks run inside the click itself.
 */
using System.Numerics;
using Burraco.Engine;

namespace Burraco.WindowProbe;

/// <summary>A red button in each corner and a field in the middle. Each thing done to them is one line of output.</summary>
internal sealed class ProbeScreen : Behaviour
{
    /// <summary>
    /// Must stay a constant, because the attribute below takes it; ProbeGame loads the scene by the
    /// same name.
    /// </summary>
    public const string SceneName = "Probe";

    [Scene(SceneName)]
    public ProbeScreen()
    {
        var field = new TextInput(ProbeGame.Plain) { Size = new Vector2(400, 60), OnClick = () => Console.WriteLine("editing") };
        // Set after construction, as the callback reads the field variable, which is not yet
        // assigned inside its own initializer.
        field.OnSubmit = () => Console.WriteLine($"submitted {field.Text}");
        AttachTo(new Panel
        {
            Children =
            [
                Corner(Anchor.TopLeft, () => Console.WriteLine("origin")),
                Corner(Anchor.BottomRight, () => Console.WriteLine("corner")),
                Corner(Anchor.TopRight, () => StartRoutine(PlaySound())),
                Corner(Anchor.BottomLeft, UseShell),
                field,
                new Widget { Anchor = Anchor.Top, Size = new Vector2(100), OnClick = SaveUntilKilled },
            ],
        });
    }

    protected override void OnQuit() => Console.WriteLine("quit");

    private static IEnumerable<Wait> PlaySound()
    {
        var source = App.Audio.CreateSource();
        source.Play(App.Audio.Load("Sounds/MenuBeep"));
        // Hands control back until the sound ends, so the line below marks the end of playback.
        yield return Wait.Until(() => !source.IsPlaying);
        Console.WriteLine(App.Audio.HasDevice ? "played aloud" : "played in silence");
    }

    private static void UseShell()
    {
        // The space, semicolon and $() have meaning to a command shell; AbsoluteUri prints the
        // escaped form, with the space as %20.
        App.Shell.OpenUrl("https://example.org/a b;$(c)", notOpened: url => Console.WriteLine($"no browser for {url.AbsoluteUri}"));
        // Null bytes print as "picked  bytes", with no number.
        App.Shell.PickPicture(bytes => Console.WriteLine($"picked {bytes?.Length} bytes"), () => Console.WriteLine("no file dialog"));
    }

    /// <summary>Every save holds one number twice, with much between the two, so that half a save would show.</summary>
    private static void SaveUntilKilled()
    {
        App.Prefs.SetString("filling", new string('x', 4_000_000));
        // Never returns, so the click that starts it holds its caller until the process is ended
        // from outside.
        for (var save = 1; ; save++)
        {
            App.Prefs.SetInt("before", save);
            App.Prefs.SetInt("past", save);
            App.Prefs.Flush();
            // Printed only once Flush has returned, so each line stands for one completed call.
            Console.WriteLine("saved");
        }
    }

    private static Widget Corner(Anchor anchor, Action onClick) => new()
    {
        Anchor = anchor,
        Size = new Vector2(100),
        Background = new BoxStyle(Color.Hex(0xFF0000)),
        OnClick = onClick,
    };
}
