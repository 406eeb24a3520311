namespace Burraco.Client;

public sealed partial class GuiEditor
{
    private void DrawWidgets(Panel panel, Panel? parent, PanelWidgets? parentwidget)
    {
        var (color, enabled) = (Gui.Color, Gui.Enabled);
        foreach (var widget in panel.panelWidgets)
        {
            if (parent is { onRender: { } onRender } && parentwidget is not null)
            {
                onRender(parentwidget, widget, panel.name);
            }
            else
            {
                panel.onBeforeRender?.Invoke(widget);
            }

            (Gui.Color, Gui.Enabled) = (color, enabled);
        }
    }
}
