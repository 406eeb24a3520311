using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>The hub's album entry: how many albums are completed, and the way to start the collection again once it is all won.</summary>
public sealed partial class WgMenuMultiplayer
{
    private Button? albumEntry;
    private readonly Label albumCompleted = new("", Theme.Note) { Name = "AlbumCompleted", Stretch = Axes.X, Wrap = true };
    private readonly Button albumRepeat = new(eStrings.ALBUM_REPEAT_TEXT, Theme.SmallMainButton, AskToRepeat) { Name = "AlbumRepeat", Active = false };

    private static bool AlbumsShown => COptions.m_poInstance.m_bEnableAlbum && ManagerAlbums.instance.Alive() is not null;

    private Button AlbumEntry() => ShelfEntry(
        "Albums",
        OpenAlbums,
        new Picture(ManagerAlbums.figurine_3_EN) { Size = new Vector2(48, 60) },
        new Column { Gather = Anchor.Left, Stretch = Axes.X, Children = [new Label(Caption.AlbumsEntry, Theme.Strong), albumCompleted, albumRepeat] });

    /// <summary>Copies the model into the entry; setting what is already shown costs nothing.</summary>
    private void UpdateAlbumEntry()
    {
        if (ManagerAlbums.instance.Alive() is not { } model)
        {
            return;
        }

        albumCompleted.Text = L(eStrings.MENU_ALBUM_COMPLETED) + model.logindata_album_completed + "/" + model.logindata_album_count;
        albumRepeat.Active = model.logindata_canrepeat == 1 && model.logindata_finalprizetaken == 1;

        // A collection that can start again is all completed: the button says so, and the count gives it the room.
        albumCompleted.Active = !albumRepeat.Active;
    }

    private static void OpenAlbums()
    {
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        Connector.pNet.Alive()?.SendRpcGetAlbumsList(COptions.m_poInstance.current_view_album_season);
    }

    private static void AskToRepeat()
    {
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        Connector.pNet.Alive()?.RequestInfoAlbumRepeat();
    }

    /// <summary>The server's answer to the repeat button: the games played and needed, in the play-again panel.</summary>
    public void AlbumRepeatShow(int played, int needed) => WgPanel_PlayAlbumAgain.Show(played, needed);
}
