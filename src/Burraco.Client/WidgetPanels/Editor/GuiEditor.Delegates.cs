namespace Burraco.Client;

public sealed partial class GuiEditor
{
    /// <summary>Called with one widget: to set it up before a showing, on its click, or before it is drawn.</summary>
    public delegate void funcDelegate(PanelWidgets widget);

    /// <summary>Called on the hosting panel when a clickable picture of a nested panel is clicked.</summary>
    public delegate void funcDelegateOnButtonSpecial(PanelWidgets clicked, PanelWidgets host);

    /// <summary>Called on the hosting panel before each widget of a nested panel is drawn.</summary>
    public delegate void funcDelegateOnRender(PanelWidgets host, PanelWidgets widget, string panelName);
}
