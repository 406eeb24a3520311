namespace Burraco.Client;

public sealed partial class GuiEditor
{
    /// <summary>One widget of a panel. The fields stand in the order of the layout files.</summary>
    public sealed class PanelWidgets
    {
        /// <summary>Unique within its panel by convention: the callbacks tell widgets apart by it.</summary>
        public string id = "";
        public bool send_up;
        public bool send_down;
        public bool visible = true;
        public GuiType type = GuiType.IMAGE;

        /// <summary>Within the panel, from its top left corner, y downwards.</summary>
        public Rect rect;

        /// <summary>Grows pictures about the rectangle's centre.</summary>
        public float widgetScale = 1;
        public Texture? texture;

        /// <summary>Index into the editor's atlases for <see cref="GuiType.IMAGE_ATLAS"/>; -1 none.</summary>
        public int atlasId = -1;

        /// <summary>The text; the atlas picture's name; "0" or "1" for a check box; what a field holds.</summary>
        public string label = "";

        /// <summary>Buttons of one group behave as radio buttons; -1 none.</summary>
        public int group = -1;
        public bool selected;
        public TextAnchor labelAlign = TextAnchor.UpperLeft;

        /// <summary>The caption's text key; 0 means none.</summary>
        public eStrings localizedLabel;

        /// <summary>The name of a text key, such as "SHOP_NEWS_GOLD"; it wins over <see cref="localizedLabel"/>.</summary>
        public string localizestring = "";

        /// <summary>-1 keeps the style's size.</summary>
        public int fontSize = -1;
        public ControlStyle? Style;
        public bool use_style;
        public bool enabled = true;
        public Color color;

        /// <summary>The longest text of a field; 0 no limit.</summary>
        public int max_lenght;
        public bool shadow;
        public Vector2 offset_shadow;
        public Color shadow_color;

        /// <summary>The picture is loaded from <see cref="runtimeAsset"/> when the panel is shown.</summary>
        public bool runtimeLoad;
        public bool runtimeLoadFlag;
        public string runtimeAsset = "";
        public bool editorSelected;

        /// <summary>The panel that a <see cref="GuiType.PANEL_INSTANCE"/> draws; "-1" none.</summary>
        public string instance_panel_id = "-1";

        public PanelWidgets()
        {
        }

        /// <summary>A picture-like widget of a type word: LABEL, TEXTFIELD, or IMAGE (also for BOX and BUTTON).</summary>
        public PanelWidgets(string typeWord, Rect rect, Color color, Texture? texture)
        {
            type = typeWord switch
            {
                "LABEL" => GuiType.LABEL,
                "TEXTFIELD" => GuiType.TEXTFIELD,
                _ => GuiType.IMAGE,
            };
            (this.rect, this.color, this.texture) = (rect, color, texture);
        }

        /// <summary>A text-like widget of a type word: LABEL, TEXTFIELD, TEXTFIELD_PASSWORD, BUTTON, or IMAGE (also for BOX).</summary>
        public PanelWidgets(string typeWord, Rect rect, Color color, string text, TextAnchor align)
        {
            type = typeWord switch
            {
                "LABEL" => GuiType.LABEL,
                "TEXTFIELD" => GuiType.TEXTFIELD,
                "TEXTFIELD_PASSWORD" => GuiType.TEXTFIELD_PASSWORD,
                "BUTTON" => GuiType.BUTTON_SIZEABLE,
                _ => GuiType.IMAGE,
            };
            (this.rect, this.color, label, labelAlign) = (rect, color, text, align);
        }
    }
}
