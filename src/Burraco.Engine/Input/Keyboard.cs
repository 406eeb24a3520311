namespace Burraco.Engine;

/// <summary>Hands keys to the field that has the focus, moves the focus, and presses the buttons that have shortcuts.</summary>
internal sealed class Keyboard(Compositor compositor, GuiContext gui)
{
    /// <summary>The focused widget; null when nothing has the focus or an immediate field has it.</summary>
    private TextInput? input;

    public TextEditor? Focused { get; private set; }

    /// <summary>This frame's keys that nothing took.</summary>
    public List<Key> Unclaimed { get; } = [];

    private static Mouse Mouse => GameLoop.Current.Mouse;

    public void BeginFrame()
    {
        Unclaimed.Clear();
        if (input is { ActiveInTree: false })
        {
            Focus(null, null);
        }
    }

    public void Focus(TextEditor? editor, TextInput? owner)
    {
        Focused?.HasFocus = false;
        (Focused, input) = (editor, owner);
        Focused?.HasFocus = true;
    }

    public void Blur(TextEditor editor)
    {
        if (Focused == editor)
        {
            Focus(null, null);
        }
    }

    public void BlurUnlessOwnedBy(Widget? widget)
    {
        if (input is null || input != widget)
        {
            Focus(null, null);
        }
    }

    public void Type(string text)
    {
        BlurIfCovered();
        Focused?.Insert(text);
    }

    public void Press(InputEvent.KeyDown press)
    {
        BlurIfCovered();
        if (press.Key == Key.Tab && MoveFocus(press.Shift ? -1 : 1))
        {
            return;
        }

        if (press.Key == Key.Enter && input is { IsMultiline: false, OnSubmit: not null })
        {
            Guard.Run(press.IsRepeat ? null : input.OnSubmit);
        }
        else if (Focused?.Press(press) != true && !press.IsRepeat && !PressShortcut(press.Key))
        {
            Unclaimed.Add(press.Key);
        }
    }

    /// <summary>A widget's own children do not hide it from the keyboard.</summary>
    private static bool IsReachable(PlacedWidget entry) =>
        Mouse.WidgetAt(entry.VisibleBounds.Center)?.Lineage().Contains(entry.Widget) ?? false;

    private static bool IsReachable(GuiControl control) => Mouse.ControlAt(control.Bounds.Center)?.Id == control.Id;

    /// <summary>A field that is scrolled out of view is as covered as the view is.</summary>
    private static bool IsCovered(PlacedWidget field) =>
        Mouse.IsCovered(field.Widget, (field.VisibleBounds.IsEmpty ? field.Clip : field.VisibleBounds).Center);

    private static bool IsTabStop(PlacedWidget entry) =>
        entry.Widget is TextInput && (entry.VisibleBounds.IsEmpty ? !IsCovered(entry) : IsReachable(entry));

    /// <summary>A dialog that opens over a field takes the keyboard from it.</summary>
    private void BlurIfCovered()
    {
        var covered = input is null
            ? Focused is not null && !gui.Controls.Any(control => control.Editor == Focused && IsReachable(control))
            : compositor.Find(input) is { } placed && IsCovered(placed);
        if (covered)
        {
            Focus(null, null);
        }
    }

    /// <summary>The fields that Tab goes through: the widgets, then the immediate ones.</summary>
    private List<(TextEditor Editor, TextInput? Owner)> TabStops()
    {
        compositor.Refresh();
        return
        [
            .. compositor.Placed.ToList().Where(IsTabStop).Select(entry => (TextInput)entry.Widget).Select(field => (field.Editor, field)),
            .. gui.Controls.Where(control => control is { Editor: not null, Role: GuiRole.Active } && IsReachable(control))
                .Select(control => (control.Editor!, (TextInput?)null)),
        ];
    }

    private bool MoveFocus(int step)
    {
        var stops = TabStops();
        if (stops.Count == 0)
        {
            return false;
        }

        var current = stops.FindIndex(stop => stop.Editor == Focused);
        var (editor, owner) = stops[current < 0 ? 0 : (current + step + stops.Count) % stops.Count];
        Focus(editor, owner);
        editor.SelectAll();
        owner?.Lineage().OfType<ScrollView>().FirstOrDefault()?.Reveal(owner);
        return true;
    }

    private bool PressShortcut(Key key)
    {
        compositor.Refresh();
        var candidates = compositor.Placed.Where(entry => (entry.Widget.Shortcut & key) != Key.None && entry.Widget.Reacts).ToList();
        var target = candidates.LastOrDefault(IsReachable).Widget;
        target?.Click(1);
        return target is not null;
    }
}
