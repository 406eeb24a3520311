using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>What an album's prize, or the final prize, gives, as the server describes it with its orange runs.</summary>
public sealed class AlbumInfo : WgPanelManagerUI
{
    public const string Path = "Menu/AlbumInfo";

    private readonly Label title = new("", Theme.DialogTitle);
    private readonly Label desc = new("", Theme.DialogText with { Markup = true }) { Name = "AlbumInfoText" };

    [Template(Path)]
    private AlbumInfo() => AttachTo(new Dialog
    {
        Body = [title, desc],
        Buttons =
        [
            new Button(eStrings.ALBUM_MENU_HELP_OTHER_INFO, Theme.PaperButton, MoreInfo),
            new Button(Caption.Ok, Theme.MainButton, Quit) { Shortcut = Key.Enter | Key.Escape },
        ],
    });

    /// <param name="markup">Already escaped, with only the prize's own colour runs as markup.</param>
    public static void Show(string heading, string markup) => WgPanelManager.LoadAndShow<AlbumInfo>(Path)?.Setup(heading, markup);

    public void Setup(string heading, string markup) => (title.Text, desc.Text) = (heading, markup);

    private void MoreInfo() => ManagerHelpDesk.ShowHelp("album");

    private void Quit()
    {
        WgPanelManager.ClosePanel(Node);
        DoSound(SOUND_BACK);
    }
}
