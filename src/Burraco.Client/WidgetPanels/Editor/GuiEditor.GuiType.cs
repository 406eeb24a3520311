namespace Burraco.Client;

public sealed partial class GuiEditor
{
    /// <summary>How a widget is drawn and what a click on it does. The numbers are those of the layout files.</summary>
    public enum GuiType
    {
        IMAGE = 0,
        BUTTON = 1,
        LABEL = 2,
        TEXTFIELD = 3,
        CHECKBOX = 4,
        IMAGE_CLICKABLE = 5,
        IMAGE_COLORED = 6,
        IMAGE_CLICKABLE_RESIZEABLE = 7,
        BUTTON_HIDDEN = 8,
        BUTTON_SIZEABLE = 9,
        IMAGE_ATLAS = 10,
        TEXTFIELD_PASSWORD = 11,
        PANEL_INSTANCE = 12,
        IMAGE_CLICKABLE_NO_ALPHA = 13,
    }
}
