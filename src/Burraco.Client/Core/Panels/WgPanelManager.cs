namespace Burraco.Client;

/// <summary>A scene's stack of open panels. A blocker dims and covers everything under the top one.</summary>
public sealed partial class WgPanelManager : Behaviour
{
    public const int depthStart = Layers.Dialogs;
    public const int depthDelta = 10;

    public readonly List<WgPanelManagerUI> openPanels = [];
    public readonly Panel inputBlocker = new("InputBlocker") { Active = false, BlocksInput = true, Bleeds = true };

    /// <summary>
    /// Where the panels lie: the screen below the reach of the top bar, which stays in sight and at hand over them. Always there,
    /// so that no panel moves when a bar comes or goes beside it.
    /// </summary>
    private readonly Widget holder = new() { Stretch = Axes.Both, Padding = new Insets(Top: Theme.TopBarReach) };

    public WgPanelManager() => AttachTo(new Node("Panels") { Children = [holder, inputBlocker] });

    /// <summary>The stack of the loaded scene, if it has one.</summary>
    private static WgPanelManager? current;

    /// <summary>The stack of the running scene, which has one; asked for every frame, so it is looked for only after a change.</summary>
    public static WgPanelManager? Current => current.Alive() ?? (current = Scenes.Find<WgPanelManager>());

    public static WgPanelManagerUI? LoadAndShow(string path) => LoadAndShow<WgPanelManagerUI>(path);

    public static WgPanelManagerUI? LoadAndShow(PANELS panel) => LoadAndShow(PanelToString(panel));

    public static T? LoadAndShow<T>(string path)
        where T : WgPanelManagerUI
    {
        var panel = Current?.Load(path);
        panel?.Show();
        return (T?)panel;
    }

    public static void ClosePanel(Node node) => Current?.Close(node.Get<WgPanelManagerUI>());

    public static void CloseAllPanels()
    {
        var stack = Current;
        foreach (var panel in stack?.openPanels.ToArray().Reverse() ?? [])
        {
            stack?.Close(panel);
        }
    }

    public static void ShowGeneric(string text, GenericPanelInfo.ClickPanelAction? callback) => GenericPanelInfo.Show(text, "OK", callback);

    /// <summary>Asks a question. Each callback closes the dialog itself, with <see cref="ClosePanel"/>.</summary>
    /// <param name="destroys">Yes deletes or clears what cannot be had back, and so is red rather than gold.</param>
    public static void ShowGenericYesNo(
        Wording question, GenericPanelYesNo.ClickPanelAction? yes, GenericPanelYesNo.ClickPanelAction? no, bool destroys = false)
    {
        if (LoadAndShow<GenericPanelYesNo>(GenericPanelYesNo.Path) is { } dialog)
        {
            dialog.Init(question.ToString(), yes, no);
            dialog.MarkDestructive(destroys);
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }
    }

    /// <summary>Builds a panel on top of the others, for the caller to fill and show.</summary>
    public WgPanelManagerUI? Load(string path)
    {
        var node = Templates.Create(path, holder);
        if (node?.Get<WgPanelManagerUI>() is not { } panel)
        {
            node?.Destroy();
            if (node is null && NotBuiltTemplates.Contains(path))
            {
                Log.Warning("Panel not loaded " + path);
            }
            else
            {
                // Every path comes from our own code, so one that leads nowhere, or to no panel, is our fault.
                Log.Error(node is null ? $"No template has the path {path}." : $"The template {path} is not a panel.");
            }

            return null;
        }

        node.Depth = depthStart + depthDelta * openPanels.Count;
        panel.SetDepth(node.Depth);
        BlockUnder(panel);
        openPanels.Add(panel);
        return panel;
    }

    public void Close(WgPanelManagerUI? panel)
    {
        if (panel.Alive() is not { } open || openPanels.Count == 0)
        {
            return;
        }

        var wasTop = openPanels[^1] == open;
        openPanels.Remove(open);
        inputBlocker.Active = openPanels.Count > 0;
        if (wasTop && openPanels is [.., var top])
        {
            BlockUnder(top);
        }

        open.Close();
    }

    public WgPanelManagerUI? GetPanelByName(string path)
    {
        foreach (var panel in openPanels)
        {
            if (panel.Node.Name == path)
            {
                return panel;
            }
        }

        return null;
    }

    /// <summary>
    /// The depth, counted from the screen, just over the top panel while that one only shows something: the top bar lies there,
    /// so that its counters can be read and its menu opened over the panels, which lie below it. Null while no panel is open,
    /// or while a dialog asks or tells something that must be answered first: the bar's buttons close every panel.
    /// </summary>
    public int? DepthOverPanels => openPanels is [.., { Node: Panel top and not Dialog }] ? Layers.DepthOf(top) + 1 : null;

    public WgPanelManagerUI? ShowPanelIfNotAlreadyOpen(string path) => GetPanelByName(path) ?? LoadAndShow(path);

    private void BlockUnder(WgPanelManagerUI top) =>
        (inputBlocker.Depth, inputBlocker.Active, inputBlocker.Background) = (top.Node.Depth - 1, true, top.DimsScreen ? Theme.Veil : null);
}
