namespace Burraco.Engine;

/// <summary>Tells tests and tools what is on the screen.</summary>
public static class Inspector
{
    /// <summary>
    /// Where a click is tried, as fractions of the bounds: the middle first, then the strips that show in a fan of cards.
    /// </summary>
    private static readonly float[] Probes = [0.5f, 0.1f, 0.9f, 0.3f, 0.7f, 0.03f, 0.97f];

    private static GameLoop Loop => GameLoop.Current;

    /// <summary>Everything visible that has a name, a text or a reaction, bottom first.</summary>
    public static List<SeenWidget> See()
    {
        Loop.Compositor.Refresh();
        var widgets = Loop.Compositor.Placed
            .Where(entry => entry is { IsOverlay: false, Alpha: > 0, VisibleBounds.IsEmpty: false } && IsWorthListing(entry.Widget))
            .ToList()
            .Select(entry => new SeenWidget(entry.Widget.Path, entry.Widget.VisibleText, entry.VisibleBounds, ClickPoint(entry),
                entry.Widget));
        var controls = Loop.GuiContext.Controls
            .Where(control => !control.Bounds.IsEmpty && (control.Role == GuiRole.Active || control.Text != ""))
            .Select(control => new SeenWidget($"{control.Id.Owner?.Node.Path}/gui", control.Text, control.Bounds, ClickPoint(control),
                null));
        return [.. widgets, .. controls];
    }

    /// <summary>A point at which a click reaches the widget, or null when it is hidden, covered or does nothing.</summary>
    public static Vector2? ClickPoint(Widget widget) => Loop.Compositor.Find(widget) is { } placed ? ClickPoint(placed) : null;

    /// <summary>How many of the frame's drawing commands are meshes, and how many commands there are in all.</summary>
    public static (int Meshes, int All) CountCommands()
    {
        var commands = Loop.Scenery.Commands;
        var meshes = 0;
        foreach (ref readonly var command in commands)
        {
            meshes += command.Subject is MeshDraw ? 1 : 0;
        }

        return (meshes, commands.Length);
    }

    /// <summary>Describes every caption that is clipped, leaves the screen or overlaps another.</summary>
    public static List<string> FindLayoutFaults() => LayoutLint.Check(Loop.Scenery.Commands.ToArray(), Screen.Rect);

    /// <summary>
    /// Describes every caption that is laid out whole and still cannot be read: partly hidden under a box, too faint against what
    /// lies behind it, or of our own and cut short. It paints the frame once more to see the pixels behind each caption.
    /// </summary>
    /// <param name="passingDepth">
    /// From this depth up lie what passes over a screen for a moment and takes no input, such as a slide-in notice: it may cover
    /// part of a caption while it is there.
    /// </param>
    public static List<string> FindLegibilityFaults(int passingDepth = int.MaxValue)
    {
        using var renderer = new Renderer();
        return LegibilityLint.Check(Loop.Scenery.Commands.ToArray(), Screen.Rect, renderer, passingDepth);
    }

    /// <summary>Describes every list that shows nothing and says nothing.</summary>
    public static List<string> FindEmptyLists() => CoverLint.FindEmptyLists(Loop.Compositor.Placed, Loop.Scenery.Commands.ToArray());

    /// <summary>Describes every caption that a picture of its own layer covers.</summary>
    public static List<string> FindCoveredCaptions() => CoverLint.FindCoveredCaptions(Loop.Scenery.Commands.ToArray(), Screen.Rect);

    /// <summary>The words of every caption on the screen, and whether they are of our own or came from outside, as a player's are.</summary>
    public static List<(string Text, bool FromOutside)> Captions() =>
    [
        .. Loop.Scenery.Commands.ToArray()
            .Where(command => command.Subject is TextLayout { Text: var text } && !string.IsNullOrWhiteSpace(text)
                && !LayoutLint.Ink(command).Intersect(command.Clip).Intersect(Screen.Rect).IsEmpty)
            .Select(command => (((TextLayout)command.Subject!).Text, ((TextLayout)command.Subject!).IsFromOutside))
            .Distinct(),
    ];

    private static bool IsWorthListing(Widget widget) =>
        widget.Reacts || (widget.Name + widget.VisibleText != "" && !(widget.Parent?.Parent is Button button && button.Caption == widget));

    private static Vector2? ClickPoint(PlacedWidget entry) =>
        entry.Widget.Reacts ? Probe(entry.VisibleBounds, point => Loop.Mouse.WidgetAt(point) == entry.Widget) : null;

    private static Vector2? ClickPoint(GuiControl control) =>
        control.Role == GuiRole.Active ? Probe(control.Bounds, point => Loop.Mouse.ControlAt(point)?.Id == control.Id) : null;

    private static Vector2? Probe(Rect bounds, Func<Vector2, bool> reaches) =>
        Probes.SelectMany(_ => Probes, (y, x) => bounds.TopLeft + bounds.Size * new Vector2(x, y)).Where(reaches).Cast<Vector2?>()
            .FirstOrDefault();
}
