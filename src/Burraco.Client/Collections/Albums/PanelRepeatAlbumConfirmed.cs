namespace Burraco.Client;

/// <summary>Says that the albums are empty again, ready for a new collection.</summary>
public sealed class PanelRepeatAlbumConfirmed : WgPanelManagerUI
{
    public const string Path = "Menu/PanelRepeatAlbumConfirmed";

    [Template(Path)]
    private PanelRepeatAlbumConfirmed() => AttachTo(new Dialog
    {
        Body = [new Label(eStrings.ALBUM_REPEAT_TITLE, Theme.DialogTitle), new Label(eStrings.ALBUM_CONGRATULAZIONS_REPEAT, Theme.DialogText)],
        Buttons = [new Button(Caption.Ok, Theme.MainButton, CloseP) { Shortcut = Key.Enter | Key.Escape }],
    });

    private void CloseP() => WgPanelManager.ClosePanel(Node);
}
