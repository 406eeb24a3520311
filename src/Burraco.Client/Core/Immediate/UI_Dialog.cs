/*
 * Draws a tree of widgets afresh on each call to Draw and reports clicks through the callback it
 * is given. DrawAll walks the tree depth first, handing each visible widget to DrawOne before
 * going down into its children. Typed text and a toggle's state live in the widget's own szLabel,
 * which carries them from one pass to the next.
 */
namespace Burraco.Client;

/// <summary>An immediate-mode dialog described as a tree of widgets, which reports clicks by the widget's id.</summary>
public sealed partial class UI_Dialog
{
    public const string ButtonClick = "UIButtonClick";
    public const string ToggleClick = "UIToggleClick";

    private const string Off = "0";
    private const string On = "1";

    public List<UI_Widget> widgets { get; init; } = [];

    public Texture? toggleOn { get; init; }

    public Texture? toggleOff { get; init; }

    /// <summary>The first widget with that id, looking at each one before its children.</summary>
    public UI_Widget? GetWidget(string id) => Find(widgets, id);

    /// <param name="target">Takes the name of the event and the id of the widget.</param>
    public void Draw(Action<string, string> target)
    {
        // DrawAll overwrites this shared switch for each widget, so the caller's value is kept
        // here and put back after the walk.
        var wasEnabled = Gui.Enabled;
        DrawAll(widgets, wasEnabled, target);
        Gui.Enabled = wasEnabled;
    }

    /// <summary>
    /// Select is lazy, so the search stops at the first match. Hidden widgets are found too, and an
    /// unknown id gives null.
    /// </summary>
    private static UI_Widget? Find(List<UI_Widget> list, string id) =>
        list.Select(widget => widget.id == id ? widget : Find(widget.childrenWidgets, id)).FirstOrDefault(found => found is not null);

    private void DrawAll(List<UI_Widget> list, bool parentEnabled, Action<string, string> target)
    {
        foreach (var widget in list.Where(widget => widget.visible))
        {
            // Set again for each widget, because drawing the previous sibling's children may have
            // changed it.
            Gui.Enabled = parentEnabled && widget.enabled;
            DrawOne(widget, target);
            if (widget.childrenWidgets.Count > 0)
            {
                using var group = Gui.Group(widget.rect);
                DrawAll(widget.childrenWidgets, widget.enabled, target);
            }
        }
    }

    private void DrawOne(UI_Widget widget, Action<string, string> target)
    {
        switch (widget.type)
        {
            // The guard is what draws the button, so it must run on each pass even though the body
            // runs only on a click.
            case UI_WidgetType.BUTTON when Gui.Button(widget.rect, widget.Caption):
                target(ButtonClick, widget.id);
                break;
            case UI_WidgetType.LABEL:
                Gui.Label(widget.rect, widget.Caption, Theme.Paragraph with { Size = widget.fontSize ?? Theme.Paragraph.Size });
                break;
            case UI_WidgetType.TEXTFIELD:
                widget.szLabel = Gui.TextField(widget.rect, widget.szLabel);
                break;
            case UI_WidgetType.TEXTFIELD_PWD:
                widget.szLabel = Gui.PasswordField(widget.rect, widget.szLabel);
                break;
            case UI_WidgetType.IMAGE:
                Gui.Picture(widget.rect, widget.texture);
                break;
            case UI_WidgetType.TOGGLE:
                DrawToggle(widget, target);
                break;
        }
    }

    private void DrawToggle(UI_Widget widget, Action<string, string> target)
    {
        if (Gui.Button(widget.rect, "", Theme.QuietButton))
        {
            // Flipped before the callback, so a handler reads the new state, and before the
            // picture below is chosen. "0" becomes "1", and any other text becomes "0".
            widget.szLabel = widget.szLabel == Off ? On : Off;
            target(ToggleClick, widget.id);
        }

        Gui.Picture(widget.rect, widget.szLabel switch { Off => toggleOff, On => toggleOn, _ => null });
    }
}
