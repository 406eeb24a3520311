/*
 * Draws panels that the GuiEditor holds as data, looked up by name. Show adds a node with a
 * PanelOnScreen to the scene's root; its Start fetches the panel, sets the callbacks and keeps the
 * index, and its OnGui draws by that index. The samples differ only in the name and in the setup
 * they pass.
 */
using Burraco.Client;
using Burraco.Engine;

namespace Burraco.Driver;

/// <summary>Panels described as data, drawn by the kept editor over the main screen as their users draw them.</summary>
internal static class WidgetPanelSamples
{
    private const int SampleGold = 250;

    [Sample("WidgetPanels/SAMPLE_ALL_TYPES")]
    private static void AllTypes(GameDriver game) => Show("SAMPLE_ALL_TYPES", _ => { });

    [Sample("WidgetPanels/SHOP_NEWS")]
    private static void ShopNews(GameDriver game) => Show("SHOP_NEWS", widget =>
    {
        // The setup is handed widgets and picks its own by id; the others keep the label from
        // their data.
        if (widget.id == "LABEL_GOLD")
        {
            widget.label = ManagerLanguages.L(eStrings.SHOP_NEWS_GOLD, SampleGold);
        }
    });

    [Sample("WidgetPanels/LOGIN")]
    private static void Login(GameDriver game) => Show("LOGIN", _ => { });

    [Sample("WidgetPanels/OPTIONS_GENERAL")]
    private static void OptionsGeneral(GameDriver game) => Show("OPTIONS_GENERAL", _ => { });

    private static void Show(string name, GuiEditor.funcDelegate setup) =>
        Scenes.Root.Add(new Node(name) { Behaviours = [new PanelOnScreen(name, setup)] });

    /// <summary>Draws one panel over a dimmed screen, every frame, as a panel's user does.</summary>
    private sealed class PanelOnScreen(string name, GuiEditor.funcDelegate setup) : Behaviour
    {
        /// <summary>
        /// Stays at -1 until Start has shown the panel and received its index.
        /// </summary>
        private int index = -1;

        protected override void Start()
        {
            // A missing editor or an unknown name throws here, so a mistyped panel ends in an
            // error that names it and not in an empty picture.
            var editor = GuiEditor.Find() ?? throw new DriverException("No panel editor");
            var panel = editor.GetPanel(name, out _) ?? throw new DriverException($"No panel {name}");
            (panel.onSetup, panel.onButton) = (setup, _ => { });
            // The callbacks are set before this call, so the setup is in place from the first
            // drawing. Buttons do nothing.
            index = editor.ShowPanel(name);
        }

        protected override void OnGui()
        {
            // Drawn before the panel, so that it dims the screen and not the panel itself.
            Gui.Veil(Theme.Veil);
            GuiEditor.Find()?.ShowPanelGUI(index, null, null, -1, -1);
        }
    }
}
