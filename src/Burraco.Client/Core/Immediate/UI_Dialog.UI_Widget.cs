namespace Burraco.Client;

public sealed partial class UI_Dialog
{
    /// <summary>The kinds of widget. A combo draws nothing but its children.</summary>
    public enum UI_WidgetType
    {
        BUTTON,
        LABEL,
        TEXTFIELD,
        TEXTFIELD_PWD,
        IMAGE,
        TOGGLE,
        COMBO,
    }

    /// <summary>One widget of a dialog, placed relative to its parent.</summary>
    public sealed record UI_Widget(string id, UI_WidgetType type, Rect rect)
    {
        /// <summary>The caption, the edited text, or a toggle's "0" or "1".</summary>
        public string szLabel { get; set; } = "";

        /// <summary>When set, the caption is this text instead.</summary>
        public eStrings? localization { get; init; }

        public Texture? texture { get; init; }

        public float? fontSize { get; init; }

        public bool enabled { get; set; } = true;

        public bool visible { get; set; } = true;

        public List<UI_Widget> childrenWidgets { get; init; } = [];

        internal string Caption => localization is { } key ? ManagerLanguages.L(key) : szLabel;
    }
}
