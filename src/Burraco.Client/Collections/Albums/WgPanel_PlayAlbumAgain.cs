/*
 * Shows how near the player is to starting the album collection again, and sends the request for
 * it. Show opens the panel and hands both counts to Fill, which sets the texts, the bar and the
 * button. The button sends one request and closes the panel without waiting for the answer.
 */
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>The play-again panel of the hub: what starting the collection again takes, and the button that does it.</summary>
public sealed class WgPanel_PlayAlbumAgain : WgPanelManagerUI
{
    public const string Path = "Menu/PanelPlayAlbumAgain";

    private readonly Label cards1000 = new("", Theme.DialogText);
    private readonly Label textPlayGame = new("", Theme.DialogDetail);
    private readonly ProgressBar bar = new(Theme.TradeTrack, Theme.TradeFill) { Height = 20, Stretch = Axes.X };
    private readonly Button ButtonOk;

    [Template(Path)]
    private WgPanel_PlayAlbumAgain()
    {
        ButtonOk = new Button(eStrings.ALBUM_PANEL_PLAYAGAIN_BUTTON, Theme.MainButton, RepeatAlbum) { Name = "RepeatAlbum" };
        AttachTo(new Dialog
        {
            Body =
            [
                new Label(eStrings.ALBUM_PANEL_PLAYAGAIN_TITLE, Theme.DialogTitle), new Label(eStrings.ALBUM_PANEL_PLAYAGAIN_SUBTITLE, Theme.DialogText),
                cards1000, textPlayGame, bar, new Label(eStrings.ALBUM_PANEL_PLAYAGAIN_INFO, Theme.DialogNote),
            ],
            Buttons = [new Button(eStrings.ALBUM_WIN_PACK_NOT_NOW, Theme.PaperButton, Quit) { Shortcut = Key.Escape }, ButtonOk],
        });
    }

    public static void Show(int played, int needed) => WgPanelManager.LoadAndShow<WgPanel_PlayAlbumAgain>(Path)?.Fill(played, needed);

    public void Fill(int played, int needed)
    {
        cards1000.Text = L(eStrings.ALBUM_PANEL_PLAYAGAIN_REQUISITE_1) + " · " + L(eStrings.ALBUM_PANEL_PLAYAGAIN_REQUISITE_2);
        // The shown count stops at the requirement: 1200 played of 1000 reads 1000 / 1000. With
        // nothing required, text and bar are both hidden.
        textPlayGame.Text = needed > 0 ? $"{Math.Min(played, needed)} / {needed}" : "";
        (textPlayGame.Active, bar.Active) = (needed > 0, needed > 0);
        // The cast keeps the fraction: 250 of 1000 gives 0.25, where whole numbers would give 0.
        bar.Value = needed > 0 ? played / (float)needed : 1;
        ButtonOk.Enabled = played >= needed;
    }

    private void RepeatAlbum()
    {
        // Without a live connector nothing is sent, yet the panel still closes.
        Connector.pNet.Alive()?.SendRpcRequestRepeatAlbum(COptions.m_poInstance.LAST_ALBUM_SEASON);
        Quit();
    }

    private void Quit() => WgPanelManager.ClosePanel(Node);
}
