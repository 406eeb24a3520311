namespace Burraco.Client;

/// <summary>The depths at which the game's panels and immediate drawing lie; the higher is on top.</summary>
public static class Layers
{
    /// <summary>A menu screen, or the table with its cards.</summary>
    public const int Screen = 0;

    /// <summary>What floats over a screen but under its dialogs: balloons, hints, a docked chat.</summary>
    public const int Overlay = 100;

    /// <summary>A screen's own drop-down lists and prompts.</summary>
    public const int DropDown = 500;

    /// <summary>The first panel of the <see cref="WgPanelManager"/>.</summary>
    public const int Dialogs = 1000;

    /// <summary>The immediate-mode panels, and immediate drawing that sets no depth.</summary>
    public const int Immediate = Gui.DefaultDepth;

    /// <summary>Toasts, screen effects and the fade between screens.</summary>
    public const int Top = 2 * Gui.DefaultDepth;

    /// <summary>
    /// The server's slide-in notices, over everything else. One lies over part of a screen for a few seconds and takes no input,
    /// so the gallery lets it cover a caption; a toast of the game's own, below, must find free room instead.
    /// </summary>
    public const int Notices = Top + 1;

    /// <summary>The panel editor's grid, which lines up whatever lies under it.</summary>
    public const int Guides = Notices + 1;

    /// <summary>The depth among panels at which a panel is drawn and takes input, counted from the screen.</summary>
    /// <remarks>A panel's own depth counts from the panel it lies in.</remarks>
    public static int DepthOf(Panel panel) => OuterDepth(panel) + panel.Depth;

    /// <summary>Sets a panel's depth so that it lies at <paramref name="depth"/> counted from the screen.</summary>
    public static void PlaceAt(Panel panel, int depth) => panel.Depth = depth - OuterDepth(panel);

    private static int OuterDepth(Node node)
    {
        var depth = 0;
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            depth += parent is Panel ? parent.Depth : 0;
        }

        return depth;
    }
}
