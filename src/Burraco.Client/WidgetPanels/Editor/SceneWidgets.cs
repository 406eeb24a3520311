/*
 * Drives a GuiEditor from a bar of immediate-mode controls. Start finds the editor and copies its
 * grid sizes into the bar's text fields, OnGui draws the panels and then the bar, and OnDestroy
 * puts the editor's fields back. The edited panel, the grid and the widgets' flags live in the
 * editor, so the Draw methods write straight into it and receive it as a parameter once OnGui has
 * ruled out null. The converted list decides which drawing is on show: while it holds anything,
 * the immediate one is skipped.
 */
using System.Globalization;

namespace Burraco.Client;

/// <summary>
/// The panel editor's scene: the panels drawn at the screen's corner under the grid, and a bar down the right side that reaches
/// what the edit mode offers (the panel, its widgets in order, the grid, snapping, languages, saving, atlases, the resource check
/// and the conversion). Leaving it turns the grid off and edits nothing.
/// </summary>
public sealed class SceneWidgets : Behaviour
{
    public const float BarWidth = 330;

    private const float ArrowWidth = 48;
    private const float SpacingWidth = 72;
    /// <summary>
    /// Four digits keep a typed spacing between 0 and 9999, which cannot overflow an int.
    /// </summary>
    private const int MostDigits = 4;
    private const int MostNameLength = 64;

    private GuiEditor? editor;
    private Vector2 listScroll;
    /// <summary>
    /// The list's height as measured in the previous pass, because the scroll view wants it before
    /// the rows are laid out.
    /// </summary>
    private float listHeight;
    /// <summary>
    /// The typed text is kept apart from the editor's integers, so a field may stand empty while
    /// the editor holds on to its last valid number.
    /// </summary>
    private string gridWidth = "";
    private string gridHeight = "";
    private string status = "";
    /// <summary>
    /// The root widgets that CreateUI returned. Empty means that the panels are drawn immediately.
    /// </summary>
    private List<Widget> converted = [];

    [Scene(DeveloperScenes.SceneWidgets)]
    private SceneWidgets() => AttachTo(new Node(DeveloperScenes.SceneWidgets)
    {
        Behaviours = [new DeveloperSceneBack()],
        Children = [new Panel { Name = GuiEditor.CanvasName }],
    });

    /// <summary>The bar's own area, which the edit step's presses must not reach.</summary>
    public static Rect Bar =>
        Rect.FromEdges(Screen.Width - BarWidth, DeveloperSceneBack.Place.Bottom + Theme.Gap, Screen.Width, Screen.Height);

    protected override void Start()
    {
        editor = GuiEditor.Find();
        if (editor is null)
        {
            return;
        }

        editor.show_grid = true;
        // The count is tested first because Math.Clamp throws when its upper bound, here Count -
        // 1, is below 0. An editingPanel of -1, meaning none, clamps to 0 and shows the first
        // panel's name.
        if (editor.editingPanelText == "" && editor.panels.Count > 0)
        {
            editor.editingPanelText = editor.panels[Math.Clamp(editor.editingPanel, 0, editor.panels.Count - 1)].name;
        }

        (gridWidth, gridHeight) = ($"{editor.grid_w}", $"{editor.grid_h}");
    }

    protected override void OnDestroy()
    {
        if (editor.Alive() is { } left)
        {
            // A panel that was put on show to be edited goes with the editor, and does not stay over the menu.
            if (left.IsEditing)
            {
                // This has to come before the reset below: once editingPanel is -1, the panel's
                // name can no longer be looked up.
                ManagerGui.instance.Alive()?.HidePanelsOf(left.panels[left.editingPanel].name);
            }

            (left.show_grid, left.editingPanel, left.editingPanelText) = (false, -1, "");
        }
    }

    protected override void OnGui()
    {
        if (editor is null)
        {
            Gui.Label(new Rect(Theme.Gap, Theme.Gap, Screen.Width / 2, Theme.TargetHeight), "No panel editor is running");
            return;
        }

        // Converted widgets draw themselves, so drawing the panels here as well would show each of
        // them twice.
        if (converted.Count == 0)
        {
            for (var index = 0; index < editor.panels.Count; index++)
            {
                if (!editor.IsEditing || index == editor.editingPanel)
                {
                    editor.ShowPanelGUI(index, null, null, -1, -1);
                }
            }
        }

        Gui.Box(Bar);
        using (var column = GuiLayout.Area(Bar.Deflate(Theme.Gap)))
        {
            DrawPanelChoice(editor);
            DrawGridControls(editor);
            DrawActions(editor);
            GuiLayout.Label(status, Theme.Note);
            DrawWidgetList(editor, GuiLayout.Next(null, null));
        }
    }

    /// <summary>
    /// NumberStyles.None admits digits only: "40" gives 40, while "", "-5" and "4 0" give the
    /// fallback, for which the caller passes the current spacing.
    /// </summary>
    private static int Spacing(string text, int fallback) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var spacing) ? spacing : fallback;

    private void DrawPanelChoice(GuiEditor edited)
    {
        using (GuiLayout.Row())
        {
            // The row fills in call order, so the left arrow is read before the name field and the
            // right arrow after it, with step collecting both.
            var step = GuiLayout.Button("<", Theme.NarrowButton, ArrowWidth) ? -1 : 0;
            edited.editingPanelText = Gui.TextField(GuiLayout.Next(null, Theme.TargetHeight), edited.editingPanelText, MostNameLength);
            step += GuiLayout.Button(">", Theme.NarrowButton, ArrowWidth) ? 1 : 0;
            if (step != 0 && edited.panels.Count > 0)
            {
                // Adding the count before the remainder keeps the index from going negative. With
                // 5 panels, "<" on panel 0 gives (0 - 1 + 5) % 5 = 4, and ">" on panel 4 gives 10
                // % 5 = 0. With none edited, counting starts from panel 0.
                var next = ((edited.IsEditing ? edited.editingPanel : 0) + step + edited.panels.Count) % edited.panels.Count;
                (edited.editingPanel, edited.editingPanelText) = (next, edited.panels[next].name);
            }
        }
    }

    private void DrawGridControls(GuiEditor edited)
    {
        using (GuiLayout.Row())
        {
            edited.show_grid = GuiLayout.Toggle(edited.show_grid, "Grid", Theme.NarrowButton, SpacingWidth);
            gridWidth = GuiLayout.TextField(gridWidth, MostDigits, null, SpacingWidth);
            gridHeight = GuiLayout.TextField(gridHeight, MostDigits, null, SpacingWidth);
            (edited.grid_w, edited.grid_h) = (Spacing(gridWidth, edited.grid_w), Spacing(gridHeight, edited.grid_h));
            // The button stands first in the condition because calling it is also what draws it;
            // the other way round it would vanish whenever no panel is edited.
            if (GuiLayout.Button("Snap", Theme.NarrowButton) && edited.IsEditing)
            {
                foreach (var widget in edited.panels[edited.editingPanel].panelWidgets.Where(widget => widget.editorSelected))
                {
                    widget.rect = edited.SnapToGrid(widget.rect);
                }
            }
        }
    }

    private void DrawActions(GuiEditor edited)
    {
        using (GuiLayout.Row())
        {
            if (GuiLayout.Button("IT", Theme.NarrowButton))
            {
                edited.LocalizeTextIT();
            }

            if (GuiLayout.Button("EN", Theme.NarrowButton))
            {
                edited.LocalizeTextEN();
            }

            if (GuiLayout.Button("PT", Theme.NarrowButton))
            {
                edited.LocalizeTextPT();
            }
        }

        using (GuiLayout.Row())
        {
            if (GuiLayout.Button("Save JSON", Theme.NarrowButton))
            {
                // With a panel being edited only that one is passed to be saved; otherwise the
                // overload without a panel runs. A null result is reported as not saved.
                var saved = edited.IsEditing ? edited.SaveJson(edited.panels[edited.editingPanel]) : edited.SaveJson();
                status = saved is null ? "Not saved" : $"Saved {Path.GetFileName(saved)}";
            }
        }

        using (GuiLayout.Row())
        {
            if (GuiLayout.Button("Load atlases", Theme.NarrowButton))
            {
                edited.LoadAtlases();
                status = $"{edited.atlases.Sum(atlas => atlas.atlasImages.Count)} atlas pictures";
            }
        }

        using (GuiLayout.Row())
        {
            if (GuiLayout.Button("Check resources", Theme.NarrowButton))
            {
                edited.ResourceLoadCheck();
                status = "Resources checked";
            }

            // The toggle returns its new state, which differs from the current one only in the
            // pass where it is pressed, so Convert runs once per press. The comparison with 0
            // binds tighter than the inequality.
            if (GuiLayout.Toggle(converted.Count > 0, "Convert", Theme.NarrowButton) != converted.Count > 0)
            {
                Convert(edited);
            }
        }
    }

    /// <summary>Shows the panel as retained widgets in place of the immediate drawing, or back.</summary>
    private void Convert(GuiEditor edited)
    {
        if (converted.Count > 0)
        {
            converted.ForEach(widget => widget.Destroy());
            converted = [];
            return;
        }

        // CreateUI takes no arguments, so the choice of panel must be in generatePanel before the
        // call; -1 stands for no single panel.
        edited.generatePanel = edited.IsEditing ? edited.editingPanel : -1;
        converted = edited.CreateUI();
        // Only the direct children of each converted panel are counted, not what is nested deeper.
        status = $"{converted.Sum(panel => panel.Children.Count)} widgets converted";
    }

    private void DrawWidgetList(GuiEditor edited, Rect area)
    {
        if (!edited.IsEditing)
        {
            return;
        }

        var widgets = edited.panels[edited.editingPanel].panelWidgets;
        // The rows go into an area of practically endless height, so that their full extent can be
        // measured whatever the visible area is.
        using (Gui.ScrollView(area, ref listScroll, new Vector2(area.Width, listHeight)))
        using (var list = GuiLayout.Area(new Rect(0, 0, area.Width - Theme.Gap, float.MaxValue), gap: Theme.Gap / 2))
        {
            foreach (var widget in widgets)
            {
                using (GuiLayout.Row(gap: Theme.Gap / 2))
                {
                    widget.editorSelected = GuiLayout.Toggle(widget.editorSelected, widget.id, Theme.NarrowButton);
                    // The flag is only ever raised here, so a press is not lost if a later pass
                    // comes before the flag is handled. The list's order is left alone, as it is
                    // being enumerated. The operator does not short-circuit, so the button is
                    // drawn even while the flag is up.
                    widget.send_up |= GuiLayout.Button("Up", Theme.NarrowButton, ArrowWidth);
                    widget.send_down |= GuiLayout.Button("Dn", Theme.NarrowButton, ArrowWidth);
                }
            }

            // Used is complete only after the last row, and the next pass scrolls by it.
            listHeight = list.Used.Y;
        }
    }
}
