namespace Burraco.Engine;

/// <summary>Hands keys to the field that has the focus, moves the focus, and presses the buttons that have shortcuts.</summary>
internal sealed class Keyboard(Compositor compositor)
{
    /// <summary>The focused widget; null when nothing has the focus or an immediate field has it.</summary>
    private TextInput? input;

    public TextEditor? Focused { get; private set; }

    /// <summary>This frame's keys that nothing took.</summary>
    public List<Key> Unclaimed { get; } = [];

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

    private static bool IsReachable(PlacedWidget entry) => GameLoop.Current.Mouse.WidgetAt(entry.VisibleBounds.Center) == entry.Widget;

    private static Panel? PanelOf(Widget widget) => widget.Lineage().OfType<Panel>().FirstOrDefault();

    /// <summary>A dialog that opens over a field takes the keyboard from it.</summary>
    private void BlurIfCovered()
    {
        if (input is not null && GameLoop.Current.Mouse.WidgetAt(input.ScreenRect.Center) is { } top && PanelOf(top) != PanelOf(input))
        {
            Focus(null, null);
        }
    }

    private bool MoveFocus(int step)
    {
        compositor.Refresh();
        var fields = compositor.Placed.Where(entry => entry.Widget is TextInput).ToList().Where(IsReachable)
            .Select(entry => (TextInput)entry.Widget).ToList();
        if (fields.Count == 0)
        {
            return false;
        }

        var current = input is null ? -1 : fields.IndexOf(input);
        fields[current < 0 ? 0 : (current + step + fields.Count) % fields.Count].FocusAndSelectAll();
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
