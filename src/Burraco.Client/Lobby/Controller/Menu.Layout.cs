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

    private readonly RankBrowser rankBrowser = new();

    /// <summary>
    /// The season's prize slot, drawn over everything while it rolls. Its background, 382 by 400, has the reel's window, one symbol
    /// high, at (58, 36) and the prize's plate below it.
    /// </summary>
    private readonly Slot slotEaster = new()
    {
        slotBackground = "Prizes/SlotEaster/background",
        m_oPanelTexture = "Prizes/SlotEaster/plate",
        items = [.. new[] { 0, 1, 2, 3, 0, 1 }.Select(symbol => new Slot.SlotItem($"Prizes/SlotEaster/symbol_{symbol}"))],
        itemX = 58f / 382,
        itemY = 36f / 400,
        clipBottomRatio = 0.83f,
        m_fMovementTime = 5.5f,
    };

    [Scene(COptions.LEVEL_MENU)]
    private Menu() => AttachTo(new Node("Menu")
    {
        Behaviours = [m_LobbyChat, rankBrowser],
        Children = [CameraWg, CameraWgTop, panelInputBlocking, new WgPanelManager(), menuInterface, new Node("SlotEaster") { Behaviours = [slotEaster] },
            DonationTreasureKeyAnimation.Scene()],
    });
}
