/*
 * Shows one usable item and lets the player take it into use. Setup binds the item and its mark;
 * Click tells ManagerShop of the choice, then hands this cell to the chooser's ChangeItem, which
 * moves the mark from the old cell. The picture may arrive later, so Update asks until there is
 * one.
 */
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>One deck or background of the chooser: its picture and name, and either a button to use it or that it is in use.</summary>
public sealed class MyItem : Behaviour
{
    private const float PictureHeight = 136;

    /// <summary>
    /// Without a living owner, Click still tells the model, but no mark moves.
    /// </summary>
    private readonly ChoiseDeckAndBackground? chooser;
    private readonly Picture texture = new() { Stretch = Axes.X, Height = PictureHeight, CornerRadius = Theme.Corner / 2 };
    private readonly Label title = new("", Theme.Strong with { Align = Anchor.Center }) { Stretch = Axes.X };
    private readonly Button buttonUse;
    private readonly Label labelInuse = new(eStrings.LABEL_INUSE, Theme.Strong with { Align = Anchor.Center, Color = Theme.Gold })
    {
        Height = Theme.TargetHeight,
        Stretch = Axes.X,
    };

    public MyItem(ChoiseDeckAndBackground? owner)
    {
        chooser = owner;
        buttonUse = new Button(eStrings.CHOISE_BUTTON, Theme.SmallMainButton, Click) { Stretch = Axes.X };
        AttachTo(new Column
        {
            Background = Theme.Plate,
            Padding = 2 * Theme.Gap,
            Gap = Theme.Gap,
            Children = [texture, title, new Widget { Stretch = Axes.X, Height = Theme.ButtonHeight, Children = [buttonUse, labelInuse] }],
        });
    }

    public ManagerShop.ShopItem? shopItemData { get; private set; }

    public string Title => title.Text;

    public bool IsInUse => labelInuse.Active;

    public Texture? Texture => texture.Texture;

    /// <summary>
    /// The old texture is cleared first, so a reused cell cannot show the previous item's picture
    /// and Update sees that one is wanted.
    /// </summary>
    public void Setup(ManagerShop.ShopItem item, bool inUse)
    {
        (shopItemData, title.Text, texture.Texture) = (item, item.Description, null);
        (Node.Name, buttonUse.Name) = ($"Own{item.id}", $"Use{item.id}");
        MarkInUse(inUse);
        TakePicture();
    }

    /// <summary>
    /// The button and the label share one slot, and setting them together keeps just one active.
    /// IsInUse reads the label, so change the state only here.
    /// </summary>
    public void MarkInUse(bool inUse) => (buttonUse.Active, labelInuse.Active) = (!inUse, inUse);

    /// <summary>Takes this item into use, and tells the server. Only the menu has the chooser; at a table nothing happens.</summary>
    public void Click()
    {
        if (Menu.istance.Alive() is null || shopItemData is not { } item)
        {
            return;
        }

        // Whatever is not a deck is taken as a background; Fill lists only those two types.
        if (item.type == ManagerShop.ShopItem.Deck)
        {
            ManagerShop.instance.ChooseDeck(item);
        }
        else
        {
            ManagerShop.instance.ChooseBackground(item);
        }

        chooser.Alive()?.ChangeItem(this);
        DoSound(SOUND_CONFIRM);
    }

    protected override void Update()
    {
        // Once the texture is set the asking stops; until then each update calls TakePicture
        // again.
        if (texture.Texture is null && shopItemData is not null)
        {
            TakePicture();
        }
    }

    private void TakePicture()
    {
        if (shopItemData is not { } item)
        {
            return;
        }

        var model = ManagerShop.instance;
        if (model.GetShopItemTexture(item.id) is { } icon)
        {
            texture.Texture = icon;
        }
        else
        {
            // Nothing is awaited here: a later update finds the icon through GetShopItemTexture.
            model.LoadShopItemTexture(item.id);
        }
    }
}
