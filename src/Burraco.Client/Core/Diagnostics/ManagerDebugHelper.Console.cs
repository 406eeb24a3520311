namespace Burraco.Client;

// The console: the latest lines of the log, errors in red and warnings in magenta.
public sealed partial class ManagerDebugHelper
{
    /// <summary>The console keeps this many lines; the oldest go first.</summary>
    public const int MaxConsoleLines = 300;

    /// <summary>A line is cut to this many characters, for the console as for the remote log.</summary>
    public const int MaxLineLength = 2000;

    private const string ErrorMark = "[ff0000]";
    private const string WarningMark = "[ff00ff]";
    private const string EndMark = "[-]";

    public bool showConsole;
    public Vector2 vScrollConsole;
    public readonly List<string> consoleTexts = [];

    /// <summary>The console's text is the screen's height divided by this.</summary>
    public float consoleTextSize = 30;

    /// <summary>Keeps a line of the log. The stack trace is left out: it would fill the console, and it names our files.</summary>
    public void HandleLog(LogEntry entry)
    {
        var text = entry.Text.Length > MaxLineLength ? entry.Text[..MaxLineLength] : entry.Text;
        consoleTexts.Add(entry.Kind switch
        {
            LogKind.Error or LogKind.Exception => ErrorMark + text + EndMark,
            LogKind.Warning => WarningMark + text + EndMark,
            _ => text,
        });
        if (consoleTexts.Count > MaxConsoleLines)
        {
            consoleTexts.RemoveAt(0);
        }
    }

    private void ShowConsole(float width, float height)
    {
        var screen = new Rect(0, 0, width, height);
        Gui.Painter.Box(screen, Theme.DebugBackdrop);
        Gui.Block(screen);
        var line = Theme.DebugLine(MathF.Floor(height / consoleTextSize)) with { Wrap = true };
        if (Gui.Button(new Rect(0, 0, width / 10, height / 10), "Clear"))
        {
            consoleTexts.Clear();
        }

        if (Gui.Button(new Rect(width / 10, 0, width / 10, height / 10), "Hide"))
        {
            showConsole = false;
        }

        var heights = consoleTexts.Select(text => Gui.Measure(text, line, width).Y).ToList();
        var view = new Rect(0, height / 10, width, height - height / 10);
        using (Gui.ScrollView(view, ref vScrollConsole, new Vector2(width, heights.Sum())))
        {
            var top = 0f;
            for (var i = 0; i < consoleTexts.Count; i++)
            {
                // Only what shows is drawn: three hundred long lines would cost a frame.
                if (top + heights[i] >= vScrollConsole.Y && top <= vScrollConsole.Y + view.Height)
                {
                    Gui.Label(new Rect(0, top, width, heights[i]), consoleTexts[i], line);
                }

                top += heights[i];
            }
        }
    }
}
