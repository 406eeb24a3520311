namespace Burraco.Client;

/// <summary>
/// Keeps named panels of widgets, described as data, and draws one panel per call in the immediate GUI. A panel's user finds it with
/// <see cref="GetPanel"/>, installs its callbacks, calls <see cref="ShowPanel(Panel)"/> when it appears and
/// <see cref="ShowPanelGUI"/> at every drawing.
/// </summary>
public sealed partial class GuiEditor : Behaviour
{
    /// <summary>The name of the kept node that carries the game's panels.</summary>
    public const string NodeName = "GuiEditor";

    /// <summary>The scene in which panels are edited, where every panel is drawn at the screen's corner.</summary>
    public const string EditScene = "SceneWidgets";

    /// <summary>The reference area of every panel.</summary>
    public const float PanelWidth = 1024;

    public const float PanelHeight = 768;

    private const string ResourcesFolder = "Assets/resources/";

    /// <summary>Put in place while a panel is drawn; the skin that was in place comes back afterwards.</summary>
    public GuiSkin skin = Theme.Skin;

    public Texture? checkBoxStateOn;
    public Texture? checkBoxStateOff;

    /// <summary>A widget's <see cref="PanelWidgets.atlasId"/> is an index into this list.</summary>
    public List<GuiEditorAtlas> atlases
    {
        get => AwaitLayouts().atlasList;
        set => AwaitLayouts().atlasList = value;
    }

    /// <summary>A panel's index here is what <see cref="ShowPanelGUI"/> takes.</summary>
    public List<Panel> panels
    {
        get => AwaitLayouts().panelList;
        set => AwaitLayouts().panelList = value;
    }

    /// <summary>Draws each widget's area.</summary>
    public bool debugMode;

    /// <summary>The look of a selected button.</summary>
    public ControlStyle GUIStyleHighlight = Theme.Button with { Normal = Theme.Chosen, Hover = Theme.Chosen, Pressed = Theme.Chosen };

    /// <summary>The invisible click area of check boxes.</summary>
    public ControlStyle m_oStyleNone = new(new Look(null, Color.White), Theme.Body);

    // The edit mode's fields. Outside the edit scene the grid stays off and no panel is being edited, so that the kept editor
    // draws nothing over the game's screens.
    public Color lineMat = Theme.EditorGridLine;
    public int editingPanel = -1;
    public string editingPanelText = "";
    public bool show_grid;
    public int grid_w = 100;
    public int grid_h = 100;
    public int dragWidget = -1;
    public bool drag;
    public int dragType;
    public Vector2 mouseDrag;
    public ControlStyle? fontTitleStyle;
    public int showPanelIndex = -1;
    public Panel? decodedPanel;
    public ControlStyle? Wg_Label;
    public ControlStyle? Wg_Button;
    public ControlStyle? Wg_Textfield;
    public ControlStyle? Wg_Checkbox;
    public ControlStyle? UI_Label;
    public ControlStyle? UI_Button;
    public ControlStyle? UI_Textfield;
    public ControlStyle? UI_Checkbox;

    /// <summary>The panel that the conversion makes; -1 every panel.</summary>
    public int generatePanel = -1;

    /// <summary>The editor of the kept start-up node, or null before it exists.</summary>
    public static GuiEditor? Find() => Scenes.Find(NodeName)?.Behaviours.OfType<GuiEditor>().FirstOrDefault();

    /// <summary>The resource path of an asset path: without the resources folder, cut at the first dot.</summary>
    public static string AssetToResourcePath(string s)
    {
        var path = s.Replace(ResourcesFolder, "", StringComparison.Ordinal);
        var dot = path.IndexOf('.', StringComparison.Ordinal);
        return dot < 0 ? path : path[..dot];
    }

    /// <summary>The first panel of that name, and its index; null and -1 when there is none.</summary>
    public Panel? GetPanel(string szPanelName, out int iPanelID)
    {
        iPanelID = -1;
        var index = panels.FindIndex(panel => panel.name == szPanelName);
        if (index >= 0)
        {
            iPanelID = index;
            return panels[index];
        }

        return null;
    }

    /// <summary>Prepares a panel for showing: every widget enabled and visible, its run-time picture loaded, then set up.</summary>
    public void ShowPanel(Panel panel)
    {
        foreach (var widget in panel.panelWidgets)
        {
            (widget.enabled, widget.visible) = (true, true);
            if (widget.runtimeLoad && widget.texture is null)
            {
                widget.texture = Pictures.Find(AssetToResourcePath(widget.runtimeAsset));
            }

            panel.onSetup?.Invoke(widget);
        }
    }

    /// <summary>Prepares the panel of that name and answers its index; -1, doing nothing, when there is none or it has no setup.</summary>
    public int ShowPanel(string panelname)
    {
        if (GetPanel(panelname, out var index) is not { onSetup: not null } panel)
        {
            return -1;
        }

        ShowPanel(panel);
        return index;
    }

    /// <summary>
    /// A panel drawn alone keeps its reference area in the middle of a screen wider than it, where the felt fills the margins; a
    /// nested one lies in its widget.
    /// </summary>
    private static Vector2 Margin(Panel? parent) =>
        parent is null ? new Vector2(MathF.Max(0, (Screen.Width - PanelWidth) / 2), 0) : Vector2.Zero;

    /// <summary>Clears the selection of every other widget of a group.</summary>
    public void UnselectAllGroup(Panel p, string id, int igroup)
    {
        foreach (var widget in p.panelWidgets)
        {
            if (widget.group == igroup && widget.id != id)
            {
                widget.selected = false;
            }
        }
    }

    /// <summary>
    /// Draws the panel at <paramref name="idx"/>, alone or, with <paramref name="parent"/> and <paramref name="parentwidget"/>, nested
    /// in a widget of another panel. Offsets other than -1 move the panel for good.
    /// </summary>
    public void ShowPanelGUI(int idx, Panel? parent, PanelWidgets? parentwidget, int offsetx, int offsety)
    {
        if (idx < 0 || idx >= panels.Count)
        {
            return;
        }

        var outerSkin = Gui.Skin;
        Gui.Skin = skin;
        var panel = panels[idx];
        panel.offsetX = offsetx != -1 ? offsetx : panel.offsetX;
        panel.offsetY = offsety != -1 ? offsety : panel.offsetY;
        var corner = Scenes.CurrentName == EditScene ? Vector2.Zero : new Vector2(panel.offsetX, panel.offsetY) + Margin(parent);
        using (Gui.Group(new Rect(corner.X, corner.Y, PanelWidth, PanelHeight)))
        {
            DrawWidgets(panel, parent, parentwidget);
        }

        Gui.Skin = outerSkin;
    }
}
