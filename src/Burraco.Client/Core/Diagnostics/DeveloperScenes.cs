namespace Burraco.Client;

/// <summary>
/// The scenes that only developers open: the panel editor and the test scenes. One fixed list, so that neither the command line nor
/// the debug menu can load any other scene by name. Each of them has a way back to the menu.
/// </summary>
public static class DeveloperScenes
{
    public const string SceneWidgets = GuiEditor.EditScene;
    public const string InputTest = "InputTest";
    public const string GuiTest = "GuiTest";
    public const string DebugCompressor = "DebugCompressor";
    public const string DebugCursors = "DebugCursors";
    public const string Grapher = "Grapher";
    public const string Screenshot = "Screenshot";
    public const string EditorTester = "EditorTester";
    public const string SpriteLab = "SpriteLab";
    public const string CardTester = "CardTester";
    public const string SceneGame = COptions.LEVEL_GAME;

    public static IReadOnlyList<string> Names { get; } =
        [SceneWidgets, InputTest, GuiTest, DebugCompressor, DebugCursors, Grapher, Screenshot, EditorTester, SpriteLab, CardTester, SceneGame];

    /// <summary>Whether the start-up scene has handed over to the launch's developer scene already.</summary>
    private static bool launchSceneOpened;

    /// <summary>
    /// Whether what shows is for developers and administrators only: one of these scenes, or the debug menu or an administrator's
    /// panel over any screen.
    /// </summary>
    public static bool AreShowing =>
        IsKnown(Scenes.CurrentName) || ManagerDebugHelper.instance is { debugVisible: true }
        || (ManagerGui.instance is { } panels && panels.m_oPanelList.Exists(panel => panel is { Visible: true, IsForAdministrators: true }));

    public static bool IsKnown(string? name) => name is not null && Names.Contains(name);

    /// <summary>Loads a scene of the list; any other name does nothing.</summary>
    public static void Open(string name)
    {
        if (IsKnown(name))
        {
            PlatformTools.LoadLevel(name);
        }
    }

    /// <summary>Opens the panel editor on the panel of that name, if there is one.</summary>
    public static void EditPanel(string panelName)
    {
        if (GuiEditor.Find() is { } editor)
        {
            editor.editingPanelText = panelName;
        }

        Open(SceneWidgets);
    }

    /// <summary>The scene that the start opens: the launch's developer scene the first time, and the menu from then on.</summary>
    public static string FirstScene()
    {
        var asked = BurracoApp.Launch.DevScene;
        var opens = !launchSceneOpened && IsKnown(asked) ? asked! : COptions.LEVEL_MENU;
        launchSceneOpened = true;
        return opens;
    }
}
