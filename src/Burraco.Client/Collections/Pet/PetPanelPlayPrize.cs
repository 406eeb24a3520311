/*
 * Shows one prize that a game brought the pet. Show loads the panel by its template path, fills it
 * and sounds a confirmation, then refreshes the pet inventory whether or not a panel opened. The
 * button, or its Enter and Escape shortcut, closes the panel and reports the close to the pop-up
 * queue.
 */
using Burraco.Protocol;
using static Burraco.Client.ManagerGui;

namespace Burraco.Client;

/// <summary>The prize that a game brought the pet, from the pop-up queue: the resource, how many, and the server's two texts.</summary>
public sealed class PetPanelPlayPrize : WgPanelManagerUI
{
    public const string Path = "Menu/PanelPetPrizeGame";

    private readonly Picture resource = new(PetManager.ResourcePicture(0)) { Size = new Vector2(120) };
    private readonly Label count = new("", Theme.LevelNumber);
    private readonly Label DescLabel = new("", Theme.DialogText with { FromOutside = true });
    private readonly Label MaxPrizeLabel = new("", Theme.DialogNote with { FromOutside = true });

    [Template(Path)]
    private PetPanelPlayPrize() => AttachTo(new Dialog
    {
        Body =
        [
            new Label(eStrings.PET_MESSAGE_PRIZE_TITLE, Theme.DialogTitle),
            new Row { Gather = Anchor.Center, Gap = 2 * Theme.Gap, Children = [resource, count] },
            DescLabel,
            MaxPrizeLabel,
        ],
        Buttons = [new Button(Caption.PetThanks, Theme.MainButton, ButtonThanks) { Shortcut = Key.Enter | Key.Escape }],
    });

    /// <summary>Opens the panel for a queued prize, and shows the inventory that it leaves.</summary>
    public static void Show(QueuePanelCustomDataPet prize)
    {
        if (WgPanelManager.LoadAndShow<PetPanelPlayPrize>(Path) is { } panel)
        {
            panel.Fill(prize.item, prize.count, prize.desc, prize.info);
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }

        Pet.RefreshInventory(prize.inventory);
    }

    public void Fill(int item, int n, string desc, string info)
    {
        // Without a pet manager nothing is written, so the labels keep the empty text they were
        // built with.
        if (PetManager.instance is null)
        {
            return;
        }

        // An item number outside the catalogue keeps the picture already there, which on a new
        // panel is that of resource 0. The count and both texts are written all the same.
        if (item is >= 0 and < PetCatalogue.Resources)
        {
            resource.Texture = Pictures.Get(PetManager.ResourcePicture(item));
        }

        (count.Text, DescLabel.Text, MaxPrizeLabel.Text) = ($"{n}", desc, info);
    }

    private void ButtonThanks()
    {
        WgPanelManager.ClosePanel(Node);
        instance.QueuePanelClose(Popups.PetPrize);
    }
}
