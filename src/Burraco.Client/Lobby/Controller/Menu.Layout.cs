namespace Burraco.Client;

public sealed partial class Menu
{
    /// <summary>Under the dialog stack and its own blocker, so that a dialog can always be answered.</summary>
    private const int BlockerDepth = Layers.Dialogs - 2;

    /// <summary>The parent of the live screen.</summary>
    public readonly Node CameraWg = new();

    /// <summary>The parent of what floats over every screen, but under the dialogs.</summary>
    public readonly Panel CameraWgTop = new() { Depth = Layers.Overlay };

    private readonly Panel panelInputBlocking = new("PanelInputBlocking")
    {
        Active = false,
        Depth = BlockerDepth,
        BlocksInput = true,
        Bleeds = true,
    };

    private readonly MenuInterface menuInterface = new();

    [Scene(COptions.LEVEL_MENU)]
    private Menu() => AttachTo(new Node("Menu")
    {
        Behaviours = [m_LobbyChat],
        Children = [CameraWg, CameraWgTop, panelInputBlocking, new WgPanelManager(), menuInterface],
    });
}
