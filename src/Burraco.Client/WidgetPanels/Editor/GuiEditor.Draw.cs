/*
 * Draws a panel's widgets in immediate mode, where one call both paints a control and reports its
 * click. DrawWidgets walks the list in order, lets a callback adjust each widget, skips what
 * cannot be shown, and hands the rest to DrawWidget, which picks the drawing by type. A nested
 * panel goes back through ShowPanelGUI, with its host passed along so that the host's callbacks
 * can be reached. Gui.Color and Gui.Enabled are shared by all this drawing, so DrawWidgets puts
 * both back after each drawn widget. The label of a widget doubles as storage for fields and
 * checkboxes.
 */
using System.Globalization;

namespace Burraco.Client;

public sealed partial class GuiEditor
{
    /// <summary>What a player can type into a field of a data panel, whatever its layout allows.</summary>
    public const int MaxFieldLength = 200;

    /// <summary>How deep panels may nest: a layout whose panel holds itself stops here.</summary>
    private const int MaxNesting = 4;

    private const float DebugMarkSide = 10;
    /// <summary>
    /// Used for IMAGE_COLORED alone, whose own colour replaces the disabled tint that DrawWidgets
    /// set.
    /// </summary>
    private const float DisabledPictureAlpha = 0.7f;

    /// <summary>A clickable picture that keeps its full colour while disabled, as it takes no input.</summary>
    private static readonly ControlStyle UnfadedNone =
        CGuiButtonHelper.m_oStyleNone with { Disabled = CGuiButtonHelper.m_oStyleNone.Normal };

    /// <summary>
    /// Holds both unknown text key names and, under the prefix "nesting ", panels nested too deep.
    /// Drawing repeats, so an entry here keeps the same error from being logged again by this
    /// editor.
    /// </summary>
    private readonly HashSet<string> reportedKeys = [];
    /// <summary>
    /// How many nested panels are being drawn right now; only DrawNested changes it, and it is back
    /// at 0 once the outermost one ends.
    /// </summary>
    private int nesting;

    /// <summary>
    /// The caption of a widget and the type size it asks for: its label, or the text of the key that
    /// <see cref="PanelWidgets.localizestring"/> names, or else of <see cref="PanelWidgets.localizedLabel"/>. A name that is no key
    /// leaves the label, and is logged once.
    /// </summary>
    public (string Text, float? Size) CaptionOf(PanelWidgets widget)
    {
        var text = widget.label;
        if (widget.localizestring != "")
        {
            // A non-empty name wins even when it is no key: the numeric localizedLabel is then not
            // tried, and the label stays.
            if (TextKeyNamed(widget.localizestring) is { } key)
            {
                text = ManagerLanguages.L(key);
            }
            else if (reportedKeys.Add(widget.localizestring))
            {
                Log.Error($"Panel widget {widget.id} names no text key {widget.localizestring}");
            }
        }
        else if (widget.localizedLabel != 0)
        {
            text = ManagerLanguages.L(widget.localizedLabel);
        }

        // A size below 1 would set nothing readable; it is taken as no size at all.
        return (text, widget.fontSize >= 1 ? widget.fontSize : null);
    }

    /// <summary>The key of that exact name; a number or a list of names is no key's name.</summary>
    public static eStrings? TextKeyNamed(string name) =>
        name.Length > 0 && char.IsLetter(name[0]) && Enum.TryParse<eStrings>(name, ignoreCase: false, out var key) && Enum.IsDefined(key)
            && !name.Contains(',', StringComparison.Ordinal) ? key : null;

    /// <summary>The part of an atlas's texture that one of its pictures takes, in fractions from the bottom left corner.</summary>
    public static Rect AtlasUv(GuiEditorAtlas.AtlasImg image, Vector2 textureSize) => new(
        image.x / textureSize.X,
        1 - (image.h / textureSize.Y + image.y / textureSize.Y),
        image.w / textureSize.X,
        image.h / textureSize.Y);

    /// <summary>The rectangle grown about its centre by the widget's scale.</summary>
    public static Rect Scaled(Rect rect, float scale) => new(
        rect.X - (rect.Width * scale - rect.Width) / 2,
        rect.Y - (rect.Height * scale - rect.Height) / 2,
        rect.Width * scale,
        rect.Height * scale);

    /// <summary>
    /// NaN and infinite values fail here as well as empty rectangles, so the scaling and drawing
    /// below work on finite numbers.
    /// </summary>
    private static bool CanDraw(PanelWidgets widget) =>
        float.IsFinite(widget.widgetScale) && widget.widgetScale > 0 && float.IsFinite(widget.rect.X) && float.IsFinite(widget.rect.Y)
        && float.IsFinite(widget.rect.Width) && float.IsFinite(widget.rect.Height) && !widget.rect.IsEmpty;

    /// <summary>
    /// A limit of 0 or less means the layout sets none: 0 gives 200, 12 gives 12, and 500 is cut to
    /// 200.
    /// </summary>
    private static int FieldLimit(int maxLength) => maxLength > 0 ? Math.Min(maxLength, MaxFieldLength) : MaxFieldLength;

    /// <summary>
    /// The copy made by "with" leaves the shared skin style as it was; a null size keeps the
    /// style's own.
    /// </summary>
    private static ControlStyle Sized(ControlStyle style, float? size) =>
        size is { } points ? style with { Text = style.Text with { Size = points } } : style;

    /// <summary>
    /// Both parent arguments are null for a panel that is not nested. Callbacks run inside the loop
    /// over the panel's own list, so they may change a widget but must not add or remove one, which
    /// would make the loop throw.
    /// </summary>
    private void DrawWidgets(Panel panel, Panel? parent, PanelWidgets? parentwidget)
    {
        var (color, enabled) = (Gui.Color, Gui.Enabled);
        foreach (var widget in panel.panelWidgets)
        {
            // The host's onRender takes the place of the nested panel's own onBeforeRender, which
            // still runs when the host has none.
            if (parent is { onRender: { } onRender } && parentwidget is not null)
            {
                onRender(parentwidget, widget, panel.name);
            }
            else
            {
                panel.onBeforeRender?.Invoke(widget);
            }

            // Tested after the callback, so a widget it has just shown, hidden or moved is treated
            // by its new state. Skipping here is harmless to the shared colour and enabled flag,
            // as neither has been touched yet.
            if (!widget.visible || !CanDraw(widget))
            {
                continue;
            }

            if (!widget.enabled)
            {
                Gui.Color = widget.type == GuiType.IMAGE_CLICKABLE_NO_ALPHA ? Color.White : Theme.WidgetDisabled;
                Gui.Enabled = false;
            }

            if (debugMode)
            {
                Gui.Painter.Box(widget.rect, Theme.WidgetArea);
                Gui.Painter.Box(Rect.Around(widget.rect.Center, new Vector2(DebugMarkSide)), Theme.WidgetArea);
            }

            DrawWidget(panel, widget, parent, parentwidget, color);
            (Gui.Color, Gui.Enabled) = (color, enabled);
        }
    }

    private void DrawWidget(Panel panel, PanelWidgets widget, Panel? parent, PanelWidgets? parentwidget, Color remembered)
    {
        var rect = widget.rect;
        // Only IMAGE, IMAGE_COLORED and IMAGE_ATLAS use the scaled rectangle. With scale 1.5, a
        // 100 x 100 widget at (0, 0) is painted at (-25, -25) with sides of 150.
        var scaled = Scaled(rect, widget.widgetScale);
        switch (widget.type)
        {
            case GuiType.IMAGE:
                Gui.Picture(scaled, widget.texture);
                break;
            case GuiType.BUTTON:
                DrawButton(panel, widget, widget.selected ? GUIStyleHighlight : Gui.Skin.Button);
                break;
            case GuiType.LABEL:
                DrawLabel(widget, remembered);
                break;
            case GuiType.TEXTFIELD:
                // The typed text is kept in the label, which is where other code reads the field's
                // value.
                widget.label = Gui.TextField(rect, widget.label, FieldLimit(widget.max_lenght), Gui.Skin.Field);
                break;
            case GuiType.CHECKBOX:
                DrawCheckBox(panel, widget);
                break;
            case GuiType.IMAGE_CLICKABLE:
                if (Gui.Button(rect, widget.texture, Gui.Skin.Label))
                {
                    ClickPicture(panel, widget, parent, parentwidget);
                }

                break;
            case GuiType.IMAGE_COLORED:
                Gui.Color = widget.enabled ? widget.color : widget.color.WithAlpha(DisabledPictureAlpha);
                Gui.Picture(scaled, widget.texture);
                Gui.Color = Color.White;
                break;
            case GuiType.IMAGE_CLICKABLE_RESIZEABLE:
                // The picture is painted first and an uncaptioned button laid over it takes the
                // press. This calls onButton directly, so the group selection is not changed as it
                // is in Click.
                Gui.Color = widget.color;
                Gui.Picture(rect, widget.texture);
                Gui.Color = Color.White;
                if (Gui.Button(rect, "", CGuiButtonHelper.m_oStyleNone))
                {
                    panel.onButton?.Invoke(widget);
                }

                break;
            case GuiType.BUTTON_HIDDEN:
                if (Gui.Button(rect, "", widget.selected ? GUIStyleHighlight : CGuiButtonHelper.m_oStyleNone))
                {
                    Click(panel, widget);
                }

                break;
            case GuiType.BUTTON_SIZEABLE:
                // The height and ink go into a copy of the skin's style; a selected button takes
                // the highlight style without them.
                DrawButton(panel, widget, widget.selected ? GUIStyleHighlight : Gui.Skin.Button with
                {
                    Height = rect.Height,
                    Normal = Gui.Skin.Button.Normal with { Ink = widget.color },
                });
                break;
            case GuiType.IMAGE_ATLAS:
                DrawAtlasImage(panel, widget, scaled);
                break;
            case GuiType.TEXTFIELD_PASSWORD:
                widget.label = Gui.PasswordField(rect, widget.label, MaxFieldLength, Gui.Skin.Field);
                break;
            case GuiType.PANEL_INSTANCE:
                DrawNested(panel, widget);
                break;
            case GuiType.IMAGE_CLICKABLE_NO_ALPHA:
                Gui.Picture(rect, widget.texture);
                // Full colour while disabled needs both the white tint from DrawWidgets and this
                // style, whose disabled look equals its normal one.
                if (Gui.Button(rect, widget.texture, UnfadedNone))
                {
                    ClickPicture(panel, widget, parent, parentwidget);
                }

                break;
        }
    }

    private void DrawButton(Panel panel, PanelWidgets widget, ControlStyle style)
    {
        var (text, size) = CaptionOf(widget);
        if (Gui.Button(widget.rect, text, Sized(style, size)))
        {
            Click(panel, widget);
        }
    }

    private void DrawLabel(PanelWidgets widget, Color remembered)
    {
        var (text, size) = CaptionOf(widget);
        // A widget's own style keeps its alignment, and labelAlign counts only with the skin's
        // style. That one is also used when use_style is set but there is no Style.
        var style = widget.use_style && widget.Style is { } own
            ? own.Text with { Color = own.Normal.Ink }
            : Gui.Skin.Label.Text with { Color = Gui.Skin.Label.Normal.Ink, Align = ToAnchor(widget.labelAlign) };
        style = size is { } points ? style with { Size = points } : style;
        if (widget.shadow)
        {
            // The shadow goes first so that the text lies over it.
            Gui.Color = widget.shadow_color;
            Gui.Label(widget.rect.Offset(widget.offset_shadow), text, style);
            Gui.Color = remembered;
        }

        Gui.Color = widget.enabled ? widget.color : Theme.WidgetDisabledLabel;
        Gui.Label(widget.rect, text, style);
    }

    private void DrawCheckBox(Panel panel, PanelWidgets widget)
    {
        // Any other label is rewritten to "0" in the widget itself, so the state is always one of
        // two values before it is drawn or flipped.
        if (widget.label is not ("0" or "1"))
        {
            widget.label = "0";
        }

        Gui.Picture(widget.rect, widget.label == "1" ? checkBoxStateOn : checkBoxStateOff);
        if (Gui.Button(widget.rect, "", m_oStyleNone))
        {
            var value = int.TryParse(widget.label, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
            // 1 - value turns "0" into "1" and back, and it is stored before the callback, which
            // therefore reads the new state.
            widget.label = (1 - value).ToString(CultureInfo.InvariantCulture);
            panel.onButton?.Invoke(widget);
        }
    }

    private void DrawAtlasImage(Panel panel, PanelWidgets widget, Rect scaled)
    {
        // Here the label names a picture in the atlas. An id out of range, a missing sheet or an
        // unknown name draws nothing and takes no click.
        if (widget.atlasId < 0 || widget.atlasId >= atlases.Count
            || atlases[widget.atlasId] is not { atlasTex: { } sheet } atlas || atlas.GetImage(widget.label) is not { } image)
        {
            return;
        }

        Gui.Color = widget.color;
        // On a 256 x 128 sheet, a picture at (64, 32) of 64 x 32 gives x 0.25, y 1 - (0.25 + 0.25)
        // = 0.5, and width and height 0.25.
        Gui.Picture(scaled, sheet, AtlasUv(image, sheet.Size));
        Gui.Color = Color.White;
        // The click area is the unscaled rectangle, whatever size the picture is painted at.
        if (Gui.Button(widget.rect, "", CGuiButtonHelper.m_oStyleNone))
        {
            panel.onButton?.Invoke(widget);
        }
    }

    private void DrawNested(Panel host, PanelWidgets widget)
    {
        if (widget.instance_panel_id == "-1" || GetPanel(widget.instance_panel_id, out var index) is null)
        {
            return;
        }

        // The count is still that of the enclosing levels, so 0 to 3 pass: four nested levels are
        // drawn and a fifth is refused.
        if (nesting >= MaxNesting)
        {
            if (reportedKeys.Add("nesting " + widget.instance_panel_id))
            {
                Log.Error($"Panel {host.name} nests {widget.instance_panel_id} more than {MaxNesting} deep");
            }

            return;
        }

        nesting++;
        try
        {
            using var group = Gui.Group(widget.rect);
            ShowPanelGUI(index, host, widget, -1, -1);
        }
        finally
        {
            // Lowered even when a callback throws; otherwise each failure would use up a level
            // until no nested panel was drawn.
            nesting--;
        }
    }

    /// <summary>A button's click: with a button callback, a widget of a group becomes its one selected, then the callback runs.</summary>
    private void Click(Panel panel, PanelWidgets widget)
    {
        if (panel.onButton is not { } onButton)
        {
            return;
        }

        // A group of -1 means the widget belongs to none, and its selection is left alone.
        if (widget.group != -1)
        {
            widget.selected = true;
            UnselectAllGroup(panel, widget.id, widget.group);
        }

        // Runs last, so the callback sees the group's selection already updated.
        onButton(widget);
    }

    /// <summary>
    /// The panel's own callback comes before the host's. The host also receives the widget that
    /// holds the nested panel, so it can tell apart two instances of the same panel.
    /// </summary>
    private static void ClickPicture(Panel panel, PanelWidgets widget, Panel? parent, PanelWidgets? parentwidget)
    {
        panel.onButton?.Invoke(widget);
        if (parentwidget is not null)
        {
            parent?.onButtonSpecial?.Invoke(widget, parentwidget);
        }
    }
}
