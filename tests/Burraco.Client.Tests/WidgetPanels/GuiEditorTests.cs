/*
 * Builds small panels in code, has the editor draw them on every GUI pass, and checks what real
 * clicks and typing leave behind. A test usually makes widgets with Widget, registers them as a
 * panel through Add, and hands the panel to Draw, which attaches a drawing behaviour to the scene
 * and steps the game. Results are then read from the widgets' own fields, from the texts on
 * screen, or from the shared calls list that the callbacks fill. The constructor empties the
 * editor's panel list first, so panel indices count from 0 in each test. A few tests skip the
 * drawing and check path, texture coordinate or atlas parsing helpers directly.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;
using static Burraco.Client.GuiEditor;
using Panel = Burraco.Client.GuiEditor.Panel;

namespace Burraco.Client.Tests;

/// <summary>Panels of widgets described as data, drawn by the kept editor and used through real clicks.</summary>
public sealed class GuiEditorTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new DriverOptions { Width = Screen.MinWidth });
    private readonly GuiEditor editor;
    private readonly List<string> calls = [];

    public GuiEditorTests()
    {
        // The menu is opened before the editor is looked up, and the panel list is replaced with
        // an empty one, so the first Add of a test has index 0. The ShowPanel test relies on that
        // number.
        game.OpenMenu(Menu.eMenu.NULL);
        editor = GuiEditor.Find()!;
        editor.panels = [];
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A click selects the clicked widget and clears the others of its group, here a sizeable
    /// button and an image, while D in group 3 keeps its selection. The second click on Alfa calls
    /// back again but doesn't turn the selection off.
    /// </summary>
    [Fact]
    public void AClickedButtonOfAGroupIsItsOnlySelectedWidgetWhateverTheirTypes()
    {
        var panel = Add("P", Widget("A", GuiType.BUTTON, 0, label: "Alfa", group: 2),
            Widget("B", GuiType.BUTTON_SIZEABLE, 1, label: "Beta", group: 2), Widget("C", GuiType.IMAGE, 2, group: 2),
            Widget("D", GuiType.BUTTON, 3, label: "Delta", group: 3));
        panel.onButton = widget => calls.Add(widget.id);
        // B, C and D start selected, so a minus in the result proves that the click cleared them,
        // and the plus on D that it was left alone.
        foreach (var widget in panel.panelWidgets[1..])
        {
            widget.selected = true;
        }

        Draw(panel);
        game.Click("Alfa");
        game.Click("Alfa");

        Assert.Equal("A+ B- C- D+", Selection(panel));
        Assert.Equal(["A", "A"], calls);

        // Without a button callback a click changes nothing at all.
        panel.onButton = null;
        // Beta shares group 2 with Alfa, so a click that counted would give "A- B+ C- D+".
        game.Click("Beta");
        Assert.Equal("A+ B- C- D+", Selection(panel));
    }

    /// <summary>
    /// The label holds the state of the box: drawing turns anything but "1" into "0", and a click
    /// flips it before onButton runs, so the callback already sees the new value. OTHER shares the
    /// group and stays selected, because ticking a box doesn't clear its group.
    /// </summary>
    [Theory]
    [InlineData("", "0", "1")]
    [InlineData("yes", "0", "1")]
    [InlineData("1", "1", "0")]
    public void ACheckBoxWithAnyOtherLabelIsUntickedAndAClickTurnsIt(string label, string shown, string clicked)
    {
        var box = Widget("BOX", GuiType.CHECKBOX, 0, label: label, group: 1);
        var other = Widget("OTHER", GuiType.BUTTON, 1, label: "Other", group: 1, selected: true);
        var panel = Add("P", box, other);
        panel.onButton = widget => calls.Add(widget.id + widget.label);
        Draw(panel);

        Assert.Equal(shown, box.label);
        game.Click(Slot(0).Center);

        Assert.Equal(clicked, box.label);
        Assert.Equal(["BOX" + clicked], calls);
        Assert.True(other.selected);
    }

    /// <summary>
    /// While the host has onRender, it is called for the inner widgets in place of the inner
    /// panel's onBeforeRender, which runs only once the host's is null. A click goes the other way
    /// round and reaches both: first the inner panel's onButton, then the host's onButtonSpecial
    /// with the hole it happened in.
    /// </summary>
    [Fact]
    public void ANestedPanelCallsItsHostsCallbacksBeforeItsOwn()
    {
        var inner = Add("INNER", Widget("GIFT", GuiType.IMAGE_CLICKABLE, 0, texture: Pictures.Get("Icons/gift")),
            Widget("NOTE", GuiType.LABEL, 1, label: "Nota"));
        var hostWidget = Widget("HOLE", GuiType.PANEL_INSTANCE, 0, more: w => w.instance_panel_id = "INNER");
        // The hole's corner shifts the inner panel. NOTE sits in slot 1 at (260, 40), so it's
        // expected on screen at (360, 240).
        hostWidget.rect = new Rect(100, 200, 400, 300);
        var host = Add("HOST", hostWidget);
        inner.onBeforeRender = widget => calls.Add("own " + widget.id);
        inner.onButton = widget => calls.Add("button " + widget.id);
        host.onRender = (hole, widget, name) => calls.Add($"host {hole.id} {widget.id} {name}");
        host.onButtonSpecial = (widget, hole) => calls.Add($"special {widget.id} {hole.id}");
        Draw(host);
        game.Step();

        // Callbacks run again with each drawing, so repeats are collapsed before comparing.
        Assert.Equal(["host HOLE GIFT INNER", "host HOLE NOTE INNER"], calls.Distinct());
        Assert.Contains(game.See(), seen => seen.Text == "Nota" && seen.Bounds.TopLeft == new Vector2(100, 200) + Slot(1).TopLeft);

        calls.Clear();
        game.Click(new Vector2(100, 200) + Slot(0).Center);
        Assert.Equal(["button GIFT", "special GIFT HOLE"], calls.Where(call => !call.StartsWith("host", StringComparison.Ordinal)));

        host.onRender = null;
        calls.Clear();
        game.Step();
        Assert.Equal(["own GIFT", "own NOTE"], calls.Distinct());
    }

    [Fact]
    public void APanelThatHoldsItselfStopsAtABoundedDepth()
    {
        // The hole starts at the origin and is as large as a panel, so nested copies neither move
        // away nor shrink, and only a depth limit can end the nesting.
        var loop = Widget("LOOP", GuiType.PANEL_INSTANCE, 0, more: w =>
        {
            w.instance_panel_id = "SELF";
            w.rect = new Rect(0, 0, PanelWidth, PanelHeight);
        });
        var panel = Add("SELF", loop, Widget("NOTE", GuiType.LABEL, 1, label: "Ancora"));
        // Draw attaches the drawing before it steps, so the panel is still being drawn after the
        // exception. The next step must pass without raising the error again.
        var error = Assert.Throws<DriverException>(() => Draw(panel));
        game.Step();

        Assert.Contains("Panel SELF nests SELF", error.Message, StringComparison.Ordinal);
        Assert.InRange(game.See().Count(seen => seen.Text == "Ancora"), 2, 8);
    }

    /// <summary>
    /// The given x replaces the slot's own 40. A scale must be finite and above zero and the
    /// rectangle free of NaN for the label to appear; the other cases draw nothing and raise no
    /// error.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, true)]
    [InlineData(float.NaN, 0f, false)]
    [InlineData(float.PositiveInfinity, 0f, false)]
    [InlineData(0, 0f, false)]
    [InlineData(-1, 0f, false)]
    [InlineData(1, float.NaN, false)]
    public void AWidgetOfAnUnusableScaleOrRectangleDrawsNothing(float scale, float x, bool shown)
    {
        var label = Widget("L", GuiType.LABEL, 0, label: "Scala");
        (label.widgetScale, label.rect) = (scale, label.rect with { X = x });
        Draw(Add("P", label));

        Assert.Equal(shown, game.Shows("Scala"));
    }

    /// <summary>
    /// Named has both keys and a label, and the named key wins. An unknown named key is reported as
    /// an error, yet the widget still shows its label. The second part of a caption is the font
    /// size, where 0 counts as unset and gives null.
    /// </summary>
    [Fact]
    public void CaptionsComeFromTheNamedKeyThenTheNumberedKeyThenTheLabel()
    {
        var named = Widget("N", GuiType.BUTTON, 0, label: "x", more: w =>
        {
            w.localizestring = "SHOP_NEWS_GOLD";
            w.localizedLabel = eStrings.CANCEL;
        });
        var numbered = Widget("K", GuiType.BUTTON, 1, label: "x", more: w => w.localizedLabel = eStrings.CANCEL);
        var plain = Widget("P", GuiType.LABEL, 2, label: "Hi", more: w => w.fontSize = 30);
        var wrong = Widget("W", GuiType.LABEL, 3, label: "Resta", more: w => { w.localizestring = "NO_SUCH_KEY"; w.fontSize = 0; });
        var error = Assert.Throws<DriverException>(() => Draw(Add("P", named, numbered, plain, wrong)));
        game.Step();

        Assert.Equal([(ManagerLanguages.L(eStrings.SHOP_NEWS_GOLD), null), (ManagerLanguages.L(eStrings.CANCEL), null), ("Hi", 30f),
            ("Resta", null)], new[] { named, numbered, plain, wrong }.Select(editor.CaptionOf));
        Assert.True(game.Shows("Resta"));
        Assert.Contains("names no text key NO_SUCH_KEY", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void FieldsKeepWhatIsTypedInTheirLabelWithinTheirLimit()
    {
        // With a limit of 3, "Anna" is kept as "Ann". The password field sets no limit and keeps
        // all seven letters, but they must not appear among the drawn texts.
        var name = Widget("NAME", GuiType.TEXTFIELD, 0, label: "", more: w => w.max_lenght = 3);
        var secret = Widget("SECRET", GuiType.TEXTFIELD_PASSWORD, 1, label: "");
        Draw(Add("P", name, secret));

        game.Click(Slot(0).Center);
        game.Type("Anna");
        game.Click(Slot(1).Center);
        game.Type("pinella");
        game.Step();

        Assert.Equal(("Ann", "pinella"), (name.label, secret.label));
        Assert.DoesNotContain(game.See(), seen => seen.Text.Contains("pinella", StringComparison.Ordinal));
    }

    /// <summary>
    /// ShowPanel gives -1 for an unknown name and also for a known panel without onSetup; otherwise
    /// it gives the panel's index. It turns enabled and visible back on, loads the runtime picture,
    /// and leaves selection and label alone. Looking up a component minds upper and lower case.
    /// </summary>
    [Fact]
    public void ShowingAPanelResetsOnlyWhatItShouldAndOffsetsStayForGood()
    {
        var picture = Widget("PIC", GuiType.IMAGE, 0, more: w =>
        {
            w.runtimeLoad = true;
            w.runtimeAsset = "Assets/resources/Icons/gift.svg";
        });
        var button = Widget("BTN", GuiType.BUTTON, 1, label: "Vai", group: 1, selected: true,
            more: w => (w.enabled, w.visible) = (false, false));
        var panel = Add("P", picture, button);

        Assert.Equal(-1, editor.ShowPanel("P"));
        Assert.Equal(-1, editor.ShowPanel("NOTHING"));
        panel.onSetup = widget => calls.Add(widget.id);
        Assert.Equal(0, editor.ShowPanel("P"));

        Assert.Equal(["PIC", "BTN"], calls);
        Assert.Equal((true, true, true, "Vai"), (button.enabled, button.visible, button.selected, button.label));
        Assert.Equal("Icons/gift", picture.texture?.Name);
        Assert.Same(button, panel.getComponent("BTN"));
        Assert.Null(panel.getComponent("btn"));

        // The first drawing passes the offset (10, 20) and later ones pass -1, which leaves the
        // stored offset as it is. The button of slot 1 therefore stays at (270, 60).
        var offsets = new Queue<(int, int)>([(10, 20), (-1, -1)]);
        Scenes.Root.Attach(new Drawing(() =>
        {
            var (x, y) = offsets.Count > 0 ? offsets.Dequeue() : (-1, -1);
            editor.ShowPanelGUI(0, null, null, x, y);
        }));
        game.Step(3);
        Assert.Equal((10f, 20f), (panel.offsetX, panel.offsetY));
        Assert.Contains(game.See(), seen => seen.Text == "Vai" && seen.Bounds.TopLeft == new Vector2(10, 20) + Slot(1).TopLeft);
    }

    /// <summary>
    /// The folder prefix is removed wherever it occurs, not just at the start, and a dot inside the
    /// file name ends the path early: "shop.news.png" becomes "shop".
    /// </summary>
    [Theory]
    [InlineData("Assets/resources/Textures/shop.news.png", "Textures/shop")]
    [InlineData("Icons/gift", "Icons/gift")]
    [InlineData("Assets/resources/a/Assets/resources/b.png", "a/b")]
    public void AnAssetPathBecomesAResourcePathCutAtTheFirstDot(string asset, string resource) =>
        Assert.Equal(resource, AssetToResourcePath(asset));

    [Fact]
    public void AnAtlasPictureCountsItsTextureFromTheBottom()
    {
        // Atlas pixels count from the top, so the lower edge gives 1 - (0 + 32) / 256 = 0.875,
        // with a width of 64 / 256 and a height of 32 / 256.
        var image = new GuiEditorAtlas.AtlasImg { x = 0, y = 0, w = 64, h = 32 };

        Assert.Equal(new Rect(0, 0.875f, 0.25f, 0.125f), AtlasUv(image, new Vector2(256, 256)));
    }

    /// <summary>
    /// A number that can't be read, such as "1,5" or "NaN", becomes 0 and its line is kept, and
    /// blank lines are skipped. A line with too few fields ends the reading: b and c are dropped, a
    /// stays, Load returns false and a warning is logged.
    /// </summary>
    [Theory]
    [InlineData("btn_ok;10;20;64;32", "btn_ok 10 20 64 32", true)]
    [InlineData("a;1,5;x;NaN;4\n\nb;1.5;2;3;4\r\n", "a 0 0 0 4|b 1.5 2 3 4", true)]
    [InlineData("a;1;2;3;4\nb;1;2\nc;1;2;3;4", "a 1 2 3 4", false)]
    public void AnAtlasDescriptionIsReadUpToItsFirstShortLine(string description, string images, bool whole)
    {
        var atlas = new GuiEditorAtlas { asset = description };

        Assert.Equal(whole, atlas.Load());
        Assert.Equal(images, string.Join('|', atlas.atlasImages.Select(image => FormattableString.Invariant(
            $"{image.name} {image.x} {image.y} {image.w} {image.h}"))));
        Assert.Equal(!whole, game.Logged.Exists(entry => entry.Kind == LogKind.Warning
            && entry.Text.StartsWith("Atlas", StringComparison.Ordinal)));
    }

    [Fact]
    public void AnAtlasWidgetDrawsItsPictureAndTakesClicksOnlyWhenTheAtlasHasIt()
    {
        // Load fills the picture list from the description, so it must run before drawing. A
        // widget finds its picture by label: GEM names one the atlas lacks, and NONE names a real
        // one but no atlas.
        var atlas = new GuiEditorAtlas { asset = "coin;0;0;64;64", atlasTex = Pictures.Get("Icons/coin") };
        atlas.Load();
        editor.atlases = [atlas];
        var coin = Widget("COIN", GuiType.IMAGE_ATLAS, 0, label: "coin", more: w => w.atlasId = 0);
        var missing = Widget("GEM", GuiType.IMAGE_ATLAS, 1, label: "gem", more: w => w.atlasId = 0);
        var none = Widget("NONE", GuiType.IMAGE_ATLAS, 2, label: "coin");
        var panel = Add("P", coin, missing, none);
        panel.onButton = widget => calls.Add(widget.id);
        Draw(panel);

        foreach (var slot in new[] { 0, 1, 2 })
        {
            game.Click(Slot(slot).Center);
        }

        Assert.Equal(["COIN"], calls);
    }

    /// <summary>
    /// Four slots fill a row, with gaps of 20 across and 40 down, so index 5 starts at (260, 140).
    /// </summary>
    private static Rect Slot(int index) => new(40 + 220 * (index % 4), 40 + 100 * (index / 4), 200, 60);

    private static PanelWidgets Widget(string id, GuiType type, int slot, string label = "", int group = -1, bool selected = false,
        Texture? texture = null, Action<PanelWidgets>? more = null)
    {
        var widget = new PanelWidgets
        {
            id = id,
            type = type,
            rect = Slot(slot),
            label = label,
            group = group,
            selected = selected,
            texture = texture,
            color = Color.White,
        };
        // Runs last, so a test can override anything set above, including the rectangle.
        more?.Invoke(widget);
        return widget;
    }

    private static string Selection(Panel panel) =>
        string.Join(' ', panel.panelWidgets.Select(widget => widget.id + (widget.selected ? "+" : "-")));

    private Panel Add(string name, params PanelWidgets[] widgets)
    {
        var panel = new Panel { name = name, panelWidgets = [.. widgets] };
        editor.panels.Add(panel);
        return panel;
    }

    /// <summary>
    /// The panel must have been added before, since its index is looked up here once. The drawing
    /// stays attached for the rest of the test, so later steps and clicks keep using it, and the -1
    /// offsets leave the panel where it is.
    /// </summary>
    private void Draw(Panel panel)
    {
        var index = editor.panels.IndexOf(panel);
        Scenes.Root.Attach(new Drawing(() => editor.ShowPanelGUI(index, null, null, -1, -1)));
        game.Step(2);
    }

    private sealed class Drawing(Action draw) : Behaviour
    {
        protected override void OnGui() => draw();
    }
}
