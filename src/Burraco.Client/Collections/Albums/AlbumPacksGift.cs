/*
 * Tells the player how many free packs came. Show loads the panel by its path and hands the count
 * to Setup, which picks the picture by language and writes the count into the title; the button
 * only plays a sound and closes.
 */
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>Free packs given: the pack's picture in the player's language and how many.</summary>
public sealed class AlbumPacksGift : WgPanelManagerUI
{
    public const string Path = "Menu/PanelAlbumPackGift";

    /// <summary>
    /// The order matters: index 0 is used for Italian and 1 for any other language, both here and
    /// in AlbumPackWin, which reads the same array.
    /// </summary>
    public static readonly string[] pack_title_textures = [ManagerAlbums.figurine_3_IT, ManagerAlbums.figurine_3_EN];

    private readonly Picture pack_title = new() { Size = new Vector2(140, 175) };
    private readonly Label title = new("", Theme.DialogTitle) { Name = "PacksGiftTitle" };

    [Template(Path)]
    private AlbumPacksGift() => AttachTo(new Dialog
    {
        Body = [pack_title, title],
        Buttons = [new Button(Caption.Ok, Theme.MainButton, Quit) { Shortcut = Key.Enter | Key.Escape }],
    });

    public static void Show(int packs) => WgPanelManager.LoadAndShow<AlbumPacksGift>(Path)?.Setup(packs);

    public void Setup(int Npacks)
    {
        pack_title.Texture = Pictures.Find(pack_title_textures[instance.iLanguage == Italian ? 0 : 1]);
        title.Text = L(eStrings.ALBUM_SPECIAL_FREE_PACKS, Npacks);
    }

    private void Quit()
    {
        DoSound(SOUND_BACK);
        WgPanelManager.ClosePanel(Node);
    }
}
