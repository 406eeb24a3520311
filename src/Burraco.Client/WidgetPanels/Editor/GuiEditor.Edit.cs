namespace Burraco.Client;

/// <summary>
/// The edit mode: picking a panel, reordering, selecting and moving its widgets, its grid, relabelling, and conversion to the
/// retained widgets. It does nothing while no panel is being edited, and the grid shows only while the edit scene turns it on.
/// </summary>
public sealed partial class GuiEditor : IAlignmentGrid
{
    /// <summary>The node under which <see cref="CreateUI"/> builds the converted panels.</summary>
    public const string CanvasName = "Canvas";

    /// <summary>The folder in the data folder where <see cref="SaveJson(Panel)"/> writes panels.</summary>
    public const string SavedPanelsFolder = "panels";

    /// <summary>How far <see cref="ShiftAll"/> moves the general options down.</summary>
    private const float OptionsShift = 75;

    private const string ShiftedPanel = "OPTIONS_GENERAL";

    /// <summary>The fixed height of a converted <see cref="GuiType.BUTTON"/>.</summary>
    private const float ButtonHeight = 44;

    private static readonly BoxStyle Line = new(Color.White);

    /// <summary>Whether <see cref="editingPanel"/> names a panel.</summary>
    public bool IsEditing => editingPanel >= 0 && editingPanel < panels.Count;

    /// <summary>
    /// The grid's lines: each horizontal one as its height above the screen's bottom edge, each vertical one as its distance from
    /// the left edge. None while the grid is off or a spacing is not above 0.
    /// </summary>
    public (List<int> AboveBottom, List<int> FromLeft) GridLines(int screenWidth, int screenHeight)
    {
        var (rows, columns) = (new List<int>(), new List<int>());
        if (show_grid && grid_w > 0 && grid_h > 0)
        {
            for (var k = 0; k < screenHeight; k += grid_h)
            {
                rows.Add(k);
            }

            for (var k = 0; k < screenWidth; k += grid_w)
            {
                columns.Add(k);
            }
        }

        return (rows, columns);
    }

    /// <summary>Drawn over everything after the scene, by the camera's post-render hook.</summary>
    public void DrawGrid()
    {
        var (rows, columns) = GridLines(Screen.Width, Screen.Height);
        if (rows.Count == 0)
        {
            return;
        }

        // In the editor's own scene the lines stop at its bar, whose captions they would cross.
        var right = Scenes.CurrentName == EditScene ? SceneWidgets.Bar.X : Screen.Width;
        var (depth, tint) = (Gui.Depth, Gui.Color);
        (Gui.Depth, Gui.Color) = (Layers.Guides, lineMat);
        foreach (var k in rows)
        {
            Gui.Painter.Box(new Rect(0, Screen.Height - k - 1, right, 1), Line);
        }

        foreach (var k in columns.Where(k => k < right))
        {
            Gui.Painter.Box(new Rect(k, 0, 1, Screen.Height), Line);
        }

        (Gui.Depth, Gui.Color) = (depth, tint);
    }

    /// <summary>
    /// Puts x on the grid by cutting it towards zero to a multiple of the spacing, and the top on a grid line counted from the
    /// bottom edge, one step above the line at or below it. A spacing that is not above 0 leaves its coordinate alone.
    /// </summary>
    public Rect SnapToGrid(Rect rect, int screenHeight = Screen.Height)
    {
        var x = grid_w > 0 ? rect.X - rect.X % grid_w : rect.X;
        var y = rect.Y;
        if (grid_h > 0)
        {
            var top = (int)MathF.Truncate(rect.Y);
            y = top + (screenHeight - top) % grid_h - grid_h;
        }

        return rect with { X = x, Y = y };
    }

    public void LocalizeTextIT() => LocalizeText(ManagerLanguages.Italian);

    public void LocalizeTextEN() => LocalizeText(ManagerLanguages.English);

    public void LocalizeTextPT() => LocalizeText(ManagerLanguages.Portuguese);

    /// <summary>Every widget of that panel that loads its picture when shown forgets it.</summary>
    public void HidePanel(string panelname)
    {
        foreach (var widget in GetPanel(panelname, out _)?.panelWidgets ?? [])
        {
            if (widget.runtimeLoad)
            {
                widget.texture = null;
            }
        }
    }

    /// <summary>Moves every widget of the general options down, as a taller header once needed.</summary>
    public void ShiftAll()
    {
        foreach (var widget in GetPanel(ShiftedPanel, out _)?.panelWidgets ?? [])
        {
            widget.rect = widget.rect with { Y = widget.rect.Y + OptionsShift };
        }
    }

    /// <summary>The first widget of that id among the panels of that name, in their order.</summary>
    public PanelWidgets? GetWidget(string szPanelName, string szWidgetName) =>
        panels.Where(panel => panel.name == szPanelName)
            .Select(panel => GetWidget(panel, szWidgetName))
            .FirstOrDefault(found => found is not null);

    public PanelWidgets? GetWidget(Panel panel, string szWidgetName) => panel.panelWidgets.Find(widget => widget.id == szWidgetName);

    public List<PanelWidgets> GetWidgetList(Panel panel) => panel.panelWidgets;

    public void SetVisibleGroup(Panel panel, int iGroup, bool bState)
    {
        foreach (var widget in panel.panelWidgets.Where(widget => widget.group == iGroup))
        {
            widget.visible = bState;
        }
    }

    /// <summary>Saves the first panel; see <see cref="SaveJson(Panel)"/>.</summary>
    public string? SaveJson() => panels.Count > 0 ? SaveJson(panels[0]) : null;

    /// <summary>
    /// Writes the panel as a layout file, NAME.json in the data folder's <see cref="SavedPanelsFolder"/>, by writing a new file and
    /// renaming it, logs where, and reads the text back into <see cref="decodedPanel"/>. Answers the file, or null when it could
    /// not be written.
    /// </summary>
    public string? SaveJson(Panel panel)
    {
        if (!SafePath.IsSegment(panel.name))
        {
            Log.Warning($"A panel named {panel.name} cannot be saved as a file");
            return null;
        }

        var file = Path.Combine(App.Folders.Data, SavedPanelsFolder, panel.name + ".json");
        var text = PanelLayoutJson.Write(panel);
        try
        {
            AtomicFile.WriteAllText(file, text);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"Cannot save panel {panel.name}: {exception.Message}");
            return null;
        }

        Log.Info($"Panel {panel.name} saved in {file}");
        if (!PanelLayoutJson.TryRead(text, out decodedPanel, out var error))
        {
            Log.Error($"Panel {panel.name} does not read back: {error}");
        }

        return file;
    }

    /// <summary>Reads every atlas's pictures again from its description.</summary>
    public void LoadAtlases()
    {
        foreach (var atlas in atlases)
        {
            atlas.Load();
        }
    }

    /// <summary>
    /// Converts rich-text markup to the widget toolkit's: size tags go, the first size being answered, and colour tags become
    /// [rrggbb] ... [-]. The size is -1 when there is none.
    /// </summary>
    public static string FixLabel(string text, out int size)
    {
        const string SizeOpen = "<size=";
        const string ColorOpen = "<color=#";
        size = -1;
        text = text.Replace("</size>", "", StringComparison.Ordinal);
        var at = text.IndexOf(SizeOpen, StringComparison.Ordinal);
        if (at >= 0 && text.IndexOf('>', at) is var end and > 0
            && int.TryParse(text.AsSpan(at + SizeOpen.Length, end - at - SizeOpen.Length), out var number))
        {
            size = number;
            text = text.Remove(at, end - at + 1);
        }

        text = text.Replace("</color>", "[-]", StringComparison.Ordinal);
        for (var open = Find(text, ColorOpen, 0); open >= 0; open = Find(text, ColorOpen, open))
        {
            text = text.Remove(open, ColorOpen.Length).Insert(open, "[");
            if (text.IndexOf('>', open) is var close and > 0)
            {
                text = text.Remove(close, 1).Insert(close, "]");
            }
        }

        return text;
    }

    /// <summary>
    /// Logs each widget whose run-time picture is loaded already, and drops the picture: such pictures are loaded when the panel
    /// is shown, and must not be kept with the layout.
    /// </summary>
    public void ResourceLoadCheck()
    {
        foreach (var panel in panels)
        {
            var loaded = panel.panelWidgets.Where(widget => widget is { runtimeLoad: true, runtimeAsset: not "", texture: not null });
            foreach (var widget in loaded)
            {
                Log.Error($"ATTENZIONE:{panel.name}-> {widget.id}-> {widget.runtimeAsset}");
                widget.texture = null;
            }
        }
    }

    /// <summary>
    /// Builds retained widgets from the panels, or only from the one at <see cref="generatePanel"/>, under the node
    /// <see cref="CanvasName"/>: one node of 1024 x 768 for each panel, and a child for each widget at its place. Answers what it built.
    /// </summary>
    public List<Widget> CreateUI()
    {
        var built = new List<Widget>();
        if (Scenes.Find(CanvasName) is not { } canvas)
        {
            return built;
        }

        for (var index = 0; index < panels.Count; index++)
        {
            if (generatePanel != -1 && generatePanel != index)
            {
                continue;
            }

            var panel = panels[index];
            var root = new Widget { Name = panel.name, Anchor = Anchor.TopLeft, Size = new Vector2(PanelWidth, PanelHeight) };
            foreach (var widget in panel.panelWidgets)
            {
                if (Convert(widget) is { } converted)
                {
                    converted.Name = widget.id;
                    converted.Anchor = Anchor.TopLeft;
                    converted.Position = new Vector2(converted.Position.X + widget.rect.X, converted.Position.Y - widget.rect.Y);
                    converted.Active = widget.visible;
                    root.Add(converted);
                }
            }

            canvas.Add(root);
            built.Add(root);
        }

        return built;
    }

    /// <summary>The per-frame edit step: find the panel, reorder, select under a press, move the selection by the wheel.</summary>
    public void EditStep()
    {
        if (editingPanelText != "" && panels.FindIndex(panel => panel.name == editingPanelText) is var named and >= 0)
        {
            editingPanel = named;
        }

        if (!IsEditing)
        {
            return;
        }

        var widgets = panels[editingPanel].panelWidgets;
        Reorder(widgets);
        if (Input.WentDown && widgets.Find(widget => widget.rect.Contains(Input.Pointer)) is { } pressed)
        {
            pressed.editorSelected = !pressed.editorSelected;
        }

        if (Input.Wheel is var turned and not 0)
        {
            foreach (var widget in widgets.Where(widget => widget.editorSelected))
            {
                widget.rect = widget.rect with { Y = widget.rect.Y - turned };
            }
        }
    }

    /// <summary>In list order, a widget asked to go down swaps with the next, and one asked to go up with the one before.</summary>
    public static void Reorder(List<PanelWidgets> widgets)
    {
        for (var i = 0; i < widgets.Count; i++)
        {
            var widget = widgets[i];
            if (widget.send_down)
            {
                widget.send_down = false;
                if (i < widgets.Count - 1)
                {
                    (widgets[i], widgets[i + 1]) = (widgets[i + 1], widgets[i]);
                }
            }

            if (widget.send_up)
            {
                widget.send_up = false;
                var at = widgets.IndexOf(widget);
                if (at > 0)
                {
                    (widgets[at], widgets[at - 1]) = (widgets[at - 1], widgets[at]);
                }
            }
        }
    }

    protected override void Update()
    {
        PlaceLayoutsOnceRead();
        EditStep();
    }

    /// <summary>The caption that a key of the widget names, or null when it names none.</summary>
    private static string? KeyText(PanelWidgets widget) =>
        widget.localizestring != "" ? (Enum.TryParse<eStrings>(widget.localizestring, out var named) ? ManagerLanguages.L(named) : null)
        : widget.localizedLabel != 0 ? ManagerLanguages.L(widget.localizedLabel)
        : null;

    /// <summary>
    /// Relabels the buttons and labels of the edited panel in a language, and keeps that language. The language's node stays: the
    /// game's texts live in it for the whole run, and nothing would make it again.
    /// </summary>
    private void LocalizeText(int language)
    {
        if (!IsEditing)
        {
            return;
        }

        ManagerLanguages.SwitchLanguage(language);
        foreach (var widget in panels[editingPanel].panelWidgets.Where(widget => widget.type is GuiType.LABEL or GuiType.BUTTON))
        {
            widget.label = KeyText(widget) ?? widget.label;
        }
    }

    private static int Find(string text, string part, int from) => text.IndexOf(part, from, StringComparison.Ordinal);

    private Widget? Convert(PanelWidgets widget)
    {
        var size = new Vector2(widget.rect.Width, widget.rect.Height);
        switch (widget.type)
        {
            case GuiType.BUTTON or GuiType.BUTTON_SIZEABLE:
                var height = widget.type == GuiType.BUTTON ? ButtonHeight : widget.rect.Height;
                return new Button(KeyText(widget) ?? widget.label, UI_Button ?? Theme.Button)
                {
                    Size = size with { Y = height },
                    Enabled = widget.enabled,
                };
            case GuiType.LABEL:
                var style = widget.use_style && widget.Style is { } own ? own.Text with { Color = own.Normal.Ink }
                    : (UI_Label ?? Theme.Skin.Label).Text with { Color = widget.color, Align = ToAnchor(widget.labelAlign) };
                style = !widget.use_style && widget.fontSize > 0 ? style with { Size = widget.fontSize } : style;
                return new Label(KeyText(widget) ?? widget.label, style) { Size = size };
            case GuiType.TEXTFIELD or GuiType.TEXTFIELD_PASSWORD:
                return new TextInput(UI_Textfield ?? Theme.Field)
                {
                    Size = size,
                    Text = widget.label,
                    IsMasked = widget.type == GuiType.TEXTFIELD_PASSWORD,
                };
            case GuiType.CHECKBOX:
                return new CheckBox("") { Size = size, Checked = widget.label == "1" };
            case GuiType.IMAGE_ATLAS:
                return AtlasPicture(widget);
            case GuiType.IMAGE_CLICKABLE_RESIZEABLE or GuiType.BUTTON_HIDDEN or GuiType.PANEL_INSTANCE:
                return null;
            default:
                var tint = widget.type == GuiType.IMAGE_COLORED ? widget.color : Color.White;
                return new Picture(widget.texture) { Size = size, Color = tint };
        }
    }

    private Picture? AtlasPicture(PanelWidgets widget)
    {
        if (widget.atlasId < 0 || widget.atlasId >= atlases.Count
            || atlases[widget.atlasId] is not { atlasTex: { } sheet } atlas || atlas.GetImage(widget.label) is not { } image)
        {
            return null;
        }

        var (width, height) = (sheet.Width, sheet.Height);
        var scaled = Scaled(widget.rect, widget.widgetScale);
        return new Picture(sheet)
        {
            Size = scaled.Size,
            Position = new Vector2(scaled.X - widget.rect.X, widget.rect.Y - scaled.Y),
            Color = widget.color,
            Uv = new Rect(image.x / width, 1 - (image.h / height + image.y / height), image.w / width, image.h / height),
        };
    }
}
