/*
 * Offers a won pack with two ways out: one button asks for the pack through AlbumOpenPack, the
 * other leaves it for later. Both end in Quit, which closes the panel and then tells the pop-up
 * queue, by the panel's name, that it is done.
 */
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>A pack won, from the pop-up queue: open it now, or later from the albums.</summary>
public sealed class AlbumPackWin : WgPanelManagerUI
{
    public const string Path = "Menu/PanelAlbumPackWin";

    private readonly Picture pack_title = new() { Size = new Vector2(140, 175) };
    private readonly Button openButton;

    [Template(Path)]
    private AlbumPackWin()
    {
        openButton = new Button(eStrings.ALBUM_WIN_PACK_CLICK_TO_OPEN, Theme.MainButton, Openpack) { Shortcut = Key.Enter, Name = "OpenWonPack" };
        AttachTo(new Dialog
        {
            Body = [pack_title, new Label(eStrings.ALBUM_WIN_PACK_TITLE, Theme.DialogTitle), new Label(eStrings.ALBUM_WIN_PACK_DESC, Theme.DialogText)],
            Buttons = [new Button(eStrings.ALBUM_WIN_PACK_NOT_NOW, Theme.PaperButton, NotNow) { Shortcut = Key.Escape }, openButton],
        });
    }

    public void Setup(int Npacks) => pack_title.Texture = Pictures.Find(AlbumPacksGift.pack_title_textures[instance.iLanguage == Italian ? 0 : 1]);

    protected override void OnShow() => Setup(1);

    private void Openpack()
    {
        // RequestPack returns false while an earlier pack is still out or no connection is alive.
        // Then no card sound plays, but the panel closes all the same.
        if (AlbumOpenPack.RequestPack())
        {
            ManagerAlbums.Play(ManagerAlbums.AlbumSound.CardFound);
        }

        Quit();
    }

    private void NotNow()
    {
        DoSound(SOUND_BACK);
        Quit();
    }

    private void Quit()
    {
        WgPanelManager.ClosePanel(Node);
        // The name must be the one AlbumWinPack queued, since the queue knows its panels by name.
        ManagerGui.instance.Alive()?.QueuePanelClose(Popups.AlbumPackWin);
    }
}
