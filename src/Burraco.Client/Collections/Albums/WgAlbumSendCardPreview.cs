/*
 * Offers one card to a named player in a small dialog: Show opens the panel and passes the
 * recipient and the card to its card view, while CloseOpen finds and shuts it from outside.
 */
namespace Burraco.Client;

/// <summary>The card that a club member asked for in the chat, with the button that sends him a copy.</summary>
public sealed class WgAlbumSendCardPreview : WgPanelManagerUI
{
    public const string Path = "Menu/WgAlbumSendCardPreview";

    private readonly card_big card_big = new();

    [Template(Path)]
    private WgAlbumSendCardPreview() => AttachTo(new Dialog(420)
    {
        Body = [card_big],
        Buttons = [new Button(eStrings.ALBUM_WIN_PACK_NOT_NOW, Theme.PaperButton, ClosePanel) { Shortcut = Key.Escape, Name = "ClosePreview" }],
    });

    public static void Show(ManagerAlbums.AlbumCard card, string nickname, long toUser)
    {
        if (WgPanelManager.LoadAndShow<WgAlbumSendCardPreview>(Path) is { } preview)
        {
            (preview.card_big.send_sticker_to_player_name, preview.card_big.send_sticker_to_player_id) = (nickname, toUser);
            // The recipient's name and id are already on the card view when Setup runs.
            preview.card_big.Setup(card, sendStickerPreview: true);
        }
    }

    public static void CloseOpen()
    {
        // The lookup goes by path, so the call does nothing when no preview is open.
        if (WgPanelManager.Current?.GetPanelByName(Path) is { } open)
        {
            WgPanelManager.ClosePanel(open.Node);
        }
    }

    private void ClosePanel() => WgPanelManager.ClosePanel(Node);
}
