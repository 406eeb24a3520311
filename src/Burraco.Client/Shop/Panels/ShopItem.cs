/*
 * Builds one cell of a shop page and carries its tap through to a purchase or a gift. Setup ties
 * the cell to a catalogue item and chooses which of its pictures is active; Refresh then fills
 * that picture once it is available, and disables the cell while a purchase is pending. Click
 * reads the current page and the ownership from ManagerShop, then opens either a friend picker or
 * a yes/no dialog that answers through ConfirmBuy or RefuseBuy. Setup has to come first: without
 * shopItemData a tap is ignored and no picture is taken.
 */
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerShop.shopPage;

namespace Burraco.Client;

/// <summary>
/// One item of a shop page: its picture (a moving smiley, a table background or a card back), its name, and its price or that the
/// player owns it. A tap asks whether to buy it; a background's magnifier shows it whole.
/// </summary>
public sealed class ShopItem : Behaviour
{
    private const float SmileySide = 128;
    private const float BackgroundWidth = 184;
    private const float BackgroundHeight = 120;
    private const float DeckWidth = 86;
    private const float DeckHeight = 120;

    private readonly Button cell;
    /// <summary>
    /// The three pictures share one place in the cell, and Setup makes at most one of them active.
    /// </summary>
    private readonly SmileyPicture emoticon = new(SmileySide) { Active = false };
    private readonly Picture background = new() { Size = new Vector2(BackgroundWidth, BackgroundHeight), CornerRadius = Theme.Corner / 2 };
    private readonly Picture deck = new() { Size = new Vector2(DeckWidth, DeckHeight), CornerRadius = Theme.Corner / 2 };
    private readonly Label title = new("", Theme.Strong with { Align = Anchor.Center, Wrap = true }) { Stretch = Axes.X };
    private readonly Label bottomLabel = new("", Theme.Heading with { Color = Theme.Gold }) { Name = "Price" };
    private readonly Icon gold_icon = new("coin", Theme.Gold, 28);
    private readonly IconButton zoom;

    /// <summary>The item's picture has been put in.</summary>
    private bool assigned;

    public ShopItem()
    {
        (background.Active, deck.Active) = (false, false);
        // Inactive until Setup finds that the page is one of backgrounds.
        zoom = new IconButton("search", ZoomClick) { Name = "Zoom", Floats = true, Anchor = Anchor.TopRight, Active = false };
        cell = new Button(Theme.Button, Click)
        {
            Padding = 2 * Theme.Gap,
            Children =
            [
                new Column
                {
                    Stretch = Axes.Both,
                    Gap = Theme.Gap,
                    Children =
                    [
                        new Widget { Stretch = Axes.Both, Children = [emoticon, background, deck] },
                        title,
                        new Row { Gap = Theme.Gap, Anchor = Anchor.Center, Children = [gold_icon, bottomLabel] },
                    ],
                },
                zoom,
            ],
        };
        AttachTo(cell);
    }

    /// <summary>The catalogue's item that the cell shows.</summary>
    public ManagerShop.ShopItem? shopItemData { get; private set; }

    public string Title => title.Text;

    public string BottomText => bottomLabel.Text;

    /// <summary>
    /// The coin is switched off together with the price text, so its state tells whether a price is
    /// shown.
    /// </summary>
    public bool ShowsPrice => gold_icon.Active;

    public bool IsGreyed => !cell.Enabled;

    /// <summary>
    /// Null on the smiley and gift pages, and also while the active picture still waits for its
    /// texture.
    /// </summary>
    public Texture? Picture => background.Active ? background.Texture : deck.Active ? deck.Texture : null;

    /// <summary>
    /// Links both ways: the cell keeps the item, and the item keeps the cell's node in shopItem.
    /// </summary>
    public void Setup(ManagerShop.ShopItem item, ManagerShop.shopPage page, bool owned)
    {
        (shopItemData, item.shopItem) = (item, Node);
        Node.Name = cell.Name = $"Item{item.id}";
        title.Text = item.Description;
        emoticon.Active = page is PAGE_EMOTICON or PAGE_GIFTS;
        (background.Active, zoom.Active) = (page == PAGE_BACKGROUND, page == PAGE_BACKGROUND);
        deck.Active = page == PAGE_BACKGROUND_CARDS;
        // A gift goes to somebody else, so its price stays even when the player owns the item.
        if (owned && page != PAGE_GIFTS)
        {
            ShowBought(page);
        }
        else
        {
            gold_icon.Active = true;
            bottomLabel.Text = ManagerLanguages.Figure(item.price);
        }

        // Greys a cell that is set up while a purchase is already waiting, and takes the picture
        // now if it is there.
        Refresh(Shop.IsPurchasePending);
    }

    public void ShowBought(ManagerShop.shopPage page)
    {
        // Checked here as well as in Setup, so a direct call on a gift cell leaves its price
        // alone.
        if (page == PAGE_GIFTS)
        {
            return;
        }

        bottomLabel.Text = ManagerLanguages.L(eStrings.SHOP_ALREADY_BOUGHT);
        gold_icon.Active = false;
    }

    /// <summary>Takes the smiley or the picture once it is there, and greys the cell while a purchase waits for its answer.</summary>
    public void Refresh(bool purchasePending)
    {
        cell.Enabled = !purchasePending;
        // The cell is enabled or greyed even without an item; only the picture needs one.
        if (shopItemData is not { } item)
        {
            return;
        }

        if (emoticon.Active && emoticon.Smiley is null)
        {
            // The smiley is kept on the catalogue item, so a second cell for the same item reuses
            // it.
            item.itemEmoticon ??= CSmilePackager.instance.CreateSmiley(item.id);
            emoticon.Play(item.itemEmoticon);
            emoticon.Scale = new Vector2(item.shopSpriteScale);
        }
        else if (!assigned && item.shopTexture is { } icon && (background.Active || deck.Active))
        {
            (background.Active ? background : deck).Texture = icon;
            // Set only after a texture has arrived, so earlier calls that found none leave the
            // next one free to try again.
            assigned = true;
        }
    }

    /// <summary>An item not yet owned asks whether to buy it; an owned one only beeps.</summary>
    public void Click()
    {
        var model = ManagerShop.instance;
        if (shopItemData is not { } item || model.shopPageCurr == PAGE_BACKGROUND_PREVIEW || Shop.IsPurchasePending)
        {
            return;
        }

        // Gifts branch off before the tappable and ownership checks, so an item the player owns
        // can still be given.
        if (model.shopPageCurr == PAGE_GIFTS)
        {
            OfferAsGift(model, item);
            return;
        }

        if (!model.IsTappable(item))
        {
            return;
        }

        DoSound(SOUND_BEEP);
        if (model.IsItemBought(item.id))
        {
            return;
        }

        // Marks the item while the question is open; RefuseBuy takes the mark off again,
        // ConfirmBuy leaves it.
        item.itemSelected = true;
        var price = ManagerLanguages.PlainFigure(item.price);
        var question = ManagerLanguages.L(eStrings.SHOP_ARE_YOU_SURE, item.Description, price, ManagerLanguages.L(eStrings.SHOP_GOLD));
        if (WgPanelManager.LoadAndShow<GenericPanelYesNo>(GenericPanelYesNo.Path) is { } dialog)
        {
            dialog.Init(question, ConfirmBuy, RefuseBuy);
        }
    }

    /// <summary>
    /// Does nothing when no shop is open, since the preview belongs to the shop and not to the
    /// cell.
    /// </summary>
    public void ZoomClick()
    {
        if (Shop.Open is { } shop)
        {
            shop.ShowPreview(this);
        }
    }

    /// <summary>Yes: the purchase is asked for once, and the shop waits for the answer.</summary>
    public void ConfirmBuy(Node dialog)
    {
        // Closed before the purchase is tried, so the dialog goes away whatever BuyItem returns.
        WgPanelManager.ClosePanel(dialog);
        // The confirming sound is heard only when BuyItem returns true.
        if (shopItemData is { } item && ManagerShop.instance.BuyItem(item))
        {
            DoSound(SOUND_CONFIRM);
        }
    }

    public void RefuseBuy(Node dialog)
    {
        shopItemData?.itemSelected = false;
        DoSound(SOUND_BACK);
        WgPanelManager.ClosePanel(dialog);
    }

    private static void OfferAsGift(ManagerShop model, ManagerShop.ShopItem item)
    {
        // The gift is selected before the picker opens, so the choice is in place by the time a
        // friend can be picked.
        model.SelectGift(item);
        if (WgPanelManager.LoadAndShow<GenericSearchUserFriendsClub>(GenericSearchUserFriendsClub.Path) is { } picker)
        {
            picker.Setup(Shop.m_oFriendSelector, ManagerLanguages.L(eStrings.MENU_KEY_ENTER),
                ManagerLanguages.L(eStrings.MENU_INVITE_ALBUM_NO_FRIENDS_FOUND));
            // Filled after the picker's Setup has been given this same selector.
            Shop.m_oFriendSelector.FillFriendsAndClub();
        }

        DoSound(SOUND_CONFIRM);
    }
}
