namespace Burraco.Client;

public sealed partial class GuiEditor
{
    /// <summary>A named list of widgets laid out in a 1024 x 768 area, and the callbacks that its user installs.</summary>
    public sealed class Panel
    {
        public string name = "";

        /// <summary>The top left corner of the panel's area on the screen.</summary>
        public float offsetX;

        public float offsetY;

        /// <summary>In drawing order: a later widget lies over an earlier one.</summary>
        public List<PanelWidgets> panelWidgets = [];

        // Installed at run time, never stored with the layout.
        public funcDelegate? onSetup;
        public funcDelegate? onButton;
        public funcDelegateOnButtonSpecial? onButtonSpecial;
        public funcDelegateOnRender? onRender;
        public funcDelegate? onBeforeRender;

        /// <summary>The first widget with that id, or null.</summary>
        public PanelWidgets? getComponent(string id) => panelWidgets.Find(widget => widget.id == id);
    }
}
