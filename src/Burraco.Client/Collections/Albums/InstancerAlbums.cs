namespace Burraco.Client;

/// <summary>Makes the album browser while it is asked for, and ends it when it is not; the menu calls <see cref="Update"/> each frame.</summary>
public static class InstancerAlbums
{
    public static bool ready => albums.instance.Alive() is not null;

    public static void Show()
    {
        if (!ready)
        {
            WgPanelManager.LoadAndShow<albums>(albums.Path);
        }
    }

    public static void Hide()
    {
        if (albums.instance.Alive() is { } browser)
        {
            WgPanelManager.ClosePanel(browser.Node);
        }

        albums.instance = null;
    }

    /// <summary>Shows the browser while <see cref="COptions.ShowWgAlbums"/> asks for it, then the album and card waiting to be opened.</summary>
    public static void Update()
    {
        if (!(COptions.ShowWgAlbums && COptions.WG_ALBUMS))
        {
            if (ready)
            {
                Hide();
            }

            return;
        }

        Show();
        if (albums.instance.Alive() is not { } browser)
        {
            return;
        }

        if (COptions.ShowWgAlbumsOpenSingleAlbum >= 0)
        {
            browser.ClickedAlbum(COptions.ShowWgAlbumsOpenSingleAlbum);
            COptions.ShowWgAlbumsOpenSingleAlbum = -1;
        }

        if (COptions.OpenCardWhenReady >= 0)
        {
            browser.ShowBigCard(COptions.OpenCardWhenReady);
            COptions.OpenCardWhenReady = -1;
        }
    }
}
