/*
 * Checks panel layouts from both sides: the shipped files must be complete and in the editor's own
 * format, and faulty ones must be refused with a message that names the fault. PanelLayoutJson
 * turns one text into a panel or an error, while GuiEditor.LoadLayouts reads the folder's list of
 * panels, fills the editor's panels and returns the faults it met. FaultsOf adds what reading
 * alone does not settle, such as whether the text keys, atlas pictures and panels that a widget
 * names exist. Each test starts its own game, because the editor and the pictures are looked up in
 * it.
 */
using Burraco.Driver;
using Burraco.Engine;
using static Burraco.Client.GuiEditor;

namespace Burraco.Client.Tests;

/// <summary>The shipped panel layouts, and what the game does with a layout file that is not sound.</summary>
public sealed class PanelLayoutTests
{
    /// <summary>
    /// Widgets of these types must have a texture unless they load their picture at run time.
    /// IMAGE_ATLAS is not among them, because it gets its picture by label from an atlas and
    /// FaultsOf checks that separately.
    /// </summary>
    private static readonly GuiType[] PictureTypes =
    [
        GuiType.IMAGE, GuiType.IMAGE_CLICKABLE, GuiType.IMAGE_COLORED, GuiType.IMAGE_CLICKABLE_RESIZEABLE,
        GuiType.IMAGE_CLICKABLE_NO_ALPHA,
    ];

    /// <summary>
    /// Maps a panel's name to the widget ids that must be found in it. An empty list still demands
    /// that the panel itself exists. Renaming one of these widgets in a layout file fails the test.
    /// </summary>
    private static readonly Dictionary<string, string[]> WidgetsThatCodeFinds = new()
    {
        ["SHOP_NEWS"] = ["LABEL_SO_TITLE", "LABEL_GOLD", "BTN_GO_TO_SHOP", "BTN_NOT_NOW", "BTN_CANCEL"],
        ["LOGIN"] = ["TEXT_NICKNAME", "TEXT_EMAIL", "BUTTON_RECOVER", "BUTTON_CANCEL"],
        ["OPTIONS_GENERAL"] = [],
        ["SAMPLE_ALL_TYPES"] = [],
    };

    [Fact]
    public void EveryShippedLayoutNamesRealKeysPicturesAtlasImagesAndPanels()
    {
        using var game = GameDriver.Start();
        var editor = GuiEditor.Find()!;
        var folder = Path.Combine(App.Folders.Assets, LayoutFolder);

        // Loads the shipped folder again into the kept editor, this time to see the faults that
        // loading returns.
        Assert.Empty(editor.LoadLayouts(folder));
        // Compares the names regardless of order. A file that lies in the folder but is missing
        // from the editor's list fails here, which loading the listed panels alone would not show.
        Assert.Equal(
            Directory.GetFiles(Path.Combine(folder, PanelFolder), "*.json").Select(Path.GetFileNameWithoutExtension).Order(),
            editor.panels.Select(panel => panel.name).Order());
        Assert.NotNull(editor.checkBoxStateOn);
        Assert.NotNull(editor.checkBoxStateOff);
        // The query runs only when Assert.Empty walks it, and the failure then shows each fault
        // with its panel and widget.
        var faults = from panel in editor.panels
                     from widget in panel.panelWidgets
                     let place = $"{panel.name}/{widget.id}"
                     from fault in FaultsOf(editor, widget)
                     select $"{place}: {fault}";
        Assert.Empty(faults);
        foreach (var (name, ids) in WidgetsThatCodeFinds)
        {
            var panel = editor.GetPanel(name, out _);
            Assert.NotNull(panel);
            Assert.All(ids, id => Assert.NotNull(panel.getComponent(id)));
        }

        var sample = editor.GetPanel("SAMPLE_ALL_TYPES", out _)!.panelWidgets;
        // The sample panel must hold at least one widget of each GuiType, so a new type needs a
        // widget there. It must also have a group of two or more widgets, where -1 does not count
        // as a group.
        Assert.Equal(Enum.GetValues<GuiType>(), sample.Select(widget => widget.type).Distinct().Order());
        Assert.Contains(sample.GroupBy(widget => widget.group), group => group.Key != -1 && group.Count() > 1);
    }

    /// <summary>A layout file is what the editor writes: reading one and writing it again gives the same text.</summary>
    [Fact]
    public void ShippedLayoutsAreInTheShapeThatTheEditorWrites()
    {
        using var game = GameDriver.Start();
        var editor = GuiEditor.Find()!;
        foreach (var panel in editor.panels)
        {
            var file = Path.Combine(App.Folders.Assets, LayoutFolder, PanelFolder, panel.name + ".json");

            // The texts must match character for character, so a change to the writer's format,
            // field order or set of fields also needs the shipped files to be written anew.
            Assert.Equal(File.ReadAllText(file), PanelLayoutJson.Write(panel));
        }
    }

    /// <summary>
    /// An empty fault means that no message is demanded. The first case is sound and the last
    /// breaks off in the middle, and only the closing brace tells them apart. The number 1e39 is
    /// valid JSON but beyond the range of a float, which ends near 3.4e38, so it is refused as no
    /// number.
    /// </summary>
    [Theory]
    [InlineData("""{"name": "P", "panelWidgets": [{"id": "A", "max_lenght": -5, "rect": {"x": 1, "y": 2, "width": 3, "height": 4}}]}""",
        "")]
    [InlineData("""{"name": "P", "panelWidgets": [{"id": "A", "type": 14}]}""", "A.type has no value 14")]
    [InlineData("""{"name": "P", "panelWidgets": [{"id": "A", "labelAlign": 9}]}""", "A.labelAlign has no value 9")]
    [InlineData("""{"name": "P", "panelWidgets": [{"id": "A", "color": [1, 1, 1]}]}""", "A.color is not four numbers")]
    [InlineData("""{"name": "P", "panelWidgets": [{"id": "A", "lable": "x"}]}""", "unknown field lable")]
    [InlineData("""{"name": "P", "panelWidgets": [{"id": "A", "texture": "Icons/nothing"}]}""", "names no picture Icons/nothing")]
    [InlineData("""{"name": "P", "panelWidgets": [{"id": "A", "Style": "Nothing"}]}""", "no style of the theme Nothing")]
    [InlineData("""{"name": "P", "panelWidgets": [{"id": "A", "rect": {"x": "1"}}]}""", "A.rect.x is not a number")]
    [InlineData("""{"name": "P", "offsetX": 1e39, "panelWidgets": []}""", "offsetX is not a number")]
    [InlineData("""{"name": "P", "panelWidgets": [""", "")]
    public void ALayoutIsReadWholeOrNotAtAll(string text, string fault)
    {
        using var game = GameDriver.Start();

        var read = PanelLayoutJson.TryRead(text, out var panel, out var error);

        Assert.Equal(fault == "" && text.EndsWith('}'), read);
        // An empty fault is contained in any text, so for the broken-off case only the refusal
        // itself is checked. The error must not be null even after a successful read.
        Assert.Contains(fault, error, StringComparison.Ordinal);
        if (read)
        {
            // Only the first case gets here. Its max_lenght of -5 is raised to 0, and the fields
            // that it leaves out get their defaults: -1 for the atlas and 1 for the scale.
            Assert.Equal((0, new Rect(1, 2, 3, 4), -1, 1f), (panel!.panelWidgets[0].max_lenght, panel.panelWidgets[0].rect,
                panel.panelWidgets[0].atlasId, panel.panelWidgets[0].widgetScale));
        }
    }

    [Fact]
    public void AMalformedLayoutIsSkippedWithAnErrorAndTheOthersKeepTheirPlaces()
    {
        using var game = GameDriver.Start();
        var folder = Path.Combine(game.Folders.Data, "layouts");
        Directory.CreateDirectory(Path.Combine(folder, PanelFolder));
        // One sound panel and four entries that fail in different ways: BAD has a number as its
        // id, "../GOOD" is a path and not a plain name, MISSING has no file, and OTHER.json holds
        // a panel of another name.
        File.WriteAllText(Path.Combine(folder, EditorFile), """{"panels": ["GOOD", "BAD", "../GOOD", "MISSING", "OTHER"]}""");
        File.WriteAllText(Path.Combine(folder, PanelFolder, "GOOD.json"), """{"name": "GOOD", "panelWidgets": []}""");
        File.WriteAllText(Path.Combine(folder, PanelFolder, "BAD.json"), """{"name": "BAD", "panelWidgets": [{"id": 1}]}""");
        File.WriteAllText(Path.Combine(folder, PanelFolder, "OTHER.json"), """{"name": "GOOD", "panelWidgets": []}""");
        File.WriteAllText(Path.Combine(folder, PanelFolder, "HUGE.json"), new string(' ', PanelLayoutJson.MaxBytes + 1));
        var editor = GuiEditor.Find()!;

        var faults = editor.LoadLayouts(folder);

        Assert.Equal(["GOOD"], editor.panels.Select(panel => panel.name));
        // Exactly one fault for each bad entry, in the order of the list, so one failure does not
        // end the loading of the rest.
        Assert.Collection(faults, fault => Assert.StartsWith("Layout BAD cannot be read", fault),
            fault => Assert.Contains("no file name", fault), fault => Assert.StartsWith("Layout MISSING.json cannot be read", fault),
            fault => Assert.Equal("Layout OTHER holds the panel GOOD", fault));
    }

    /// <summary>
    /// The layouts, read on their own thread, are there once the menu runs, and the kept editor draws no grid over the game's screens.
    /// </summary>
    [Fact]
    public void TheShopsNewsPanelIsThereBeforeTheMenusFirstFrameAndNoGridIsDrawn()
    {
        using var game = new GameDriver();
        // Stops as soon as the menu exists. The panel has to be there at that point, so no step
        // may be added before the checks.
        game.WaitUntil(() => Scenes.Find<Menu>() is not null);

        var editor = GuiEditor.Find();
        Assert.NotNull(editor?.GetPanel("SHOP_NEWS", out _));
        // An editingPanel of -1 means that no panel is being edited.
        Assert.Equal((false, -1), (editor!.show_grid, editor.editingPanel));

        game.OpenMenu(Menu.eMenu.MAIN);
        game.Step();
        // Opening a menu must keep the same editor, since a new one would have lost the loaded
        // panels.
        Assert.Same(editor, GuiEditor.Find());
    }

    /// <summary>
    /// Yields a text for each thing that the widget names and the game lacks. The checks do not
    /// exclude each other, so one widget can give several faults.
    /// </summary>
    private static IEnumerable<string> FaultsOf(GuiEditor editor, PanelWidgets widget)
    {
        // An empty localizestring means that the widget has no text key, which is no fault.
        if (widget.localizestring != "" && TextKeyNamed(widget.localizestring) is null)
        {
            yield return $"no text key {widget.localizestring}";
        }

        if (PictureTypes.Contains(widget.type) && widget.texture is null && !widget.runtimeLoad)
        {
            yield return "no picture";
        }

        // The asset path is first turned into a resource path, which is what Pictures.Find takes.
        if (widget.runtimeLoad && Pictures.Find(AssetToResourcePath(widget.runtimeAsset)) is null)
        {
            yield return $"no picture {widget.runtimeAsset}";
        }

        // An atlasId outside the list, such as the default -1, gives null here and so counts as a
        // missing picture instead of throwing.
        if (widget.type == GuiType.IMAGE_ATLAS && editor.atlases.ElementAtOrDefault(widget.atlasId)?.GetImage(widget.label) is null)
        {
            yield return $"no atlas picture {widget.label}";
        }

        if (widget.type == GuiType.PANEL_INSTANCE && editor.GetPanel(widget.instance_panel_id, out _) is null)
        {
            yield return $"no panel {widget.instance_panel_id}";
        }

        if (widget.use_style && widget.Style is null)
        {
            yield return "no style";
        }
    }
}
