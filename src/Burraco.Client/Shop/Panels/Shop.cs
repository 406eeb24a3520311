using Burraco.Protocol;

using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerShop.shopPage;

namespace Burraco.Client;

/// <summary>
/// The shop, opened by the server's answer to the player's wish: the categories, the items of one of them, and the full picture of
/// a table background. It shows what the catalogue, the owned list and the gold of <see cref="ManagerShop"/> say; a purchase is
/// asked of the server, and only its answer changes them.
/// </summary>
public sealed partial class Shop : WgPanelManagerUI, ManagerShop.IShopPanel
{
    public const string Path = "Panels/Shop/Shop";

    /// <summary>Picks the friend who is given an item.</summary>
    public static CPlayerFriendSelector m_oFriendSelector => field ??= new CPlayerFriendSelector(null);

    public static Shop? Open => WgPanelManager.Current?.GetPanelByName(Path) as Shop;

    /// <summary>One purchase at a time: the cells are greyed while the model waits for an answer.</summary>
    public static bool IsPurchasePending => Model.RequestInFlight;

    private static ManagerShop Model => ManagerShop.instance;

    private static bool IsItemPage(ManagerShop.shopPage page) => page is not (PAGE_CATEGORIES or PAGE_NULL or PAGE_CLUB);

    /// <summary>The cells of the item page, in catalogue order.</summary>
    public IEnumerable<ShopItem> Cells => Grid.Children.Select(cell => cell.Get<ShopItem>()).OfType<ShopItem>();

    /// <summary>The category buttons that show a category.</summary>
    public IEnumerable<Category> CategoryButtons => Categories.Where(category => category.Node.Active);

    public bool IsShowingPreview => ZoomBackgroundPanel.Active;

    /// <summary>Rebuilds the panel for the shop's current page.</summary>
    public void Fill()
    {
        var model = Model;
        model.guiShowOneTime = true;
        (CategoryPanel.Active, Panel.Active) = (false, false);
        RefreshGoldLabel();
        if (!IsItemPage(model.shopPageCurr))
        {
            FillCategories(model);
            return;
        }

        Panel.Active = backButton.Active = true;
        Grid.DestroyChildren();
        var listed = model.OfferedItems(model.shopPageCurr, model.currentShopBtn?.type ?? "").ToList();
        emptyPage.Active = listed.Count == 0;
        foreach (var item in listed)
        {
            var cell = new ShopItem();
            Grid.Add(cell.Node);
            cell.Setup(item, model.shopPageCurr, model.IsItemBought(item.id));
        }

        ScrollView.Offset = 0;
    }

    /// <summary>Shows the answer to a purchase or a present, which the model has already applied.</summary>
    public void ServerResponse(ManagerShop.ShopReply reply)
    {
        var (state, item) = (reply.State, reply.Item);
        var model = Model;
        if (reply.Action == ShopActions.Bought && item is null)
        {
            return;
        }

        var description = item?.Description ?? "";
        RefreshGoldLabel();
        switch (state)
        {
            case ManagerShop.ShopState.SHOP_ITEM_NOT_FOUND:
                Warn(ManagerLanguages.L(eStrings.SHOP_ITEM_NOT_FOUND));
                break;
            case ManagerShop.ShopState.SHOP_NO_ENOUGH_MONEY:
                Warn(ManagerLanguages.L(eStrings.SHOP_NO_ENOUGH_MONEY, description));
                break;
            case ManagerShop.ShopState.SHOP_ITEM_ALREADY_BOUGHT when item is not null:
                Warn(ManagerLanguages.L(eStrings.SHOP_ITEM_ALREADY_BOUGHT, description));
                break;
            case ManagerShop.ShopState.SHOP_USER_ALREADY_HAS_ITEM:
                Warn(ManagerLanguages.L(eStrings.SHOP_USER_ALREADY_HAS_ITEM, model.currentShopItemBuy?.Description ?? ""));
                break;
            case ManagerShop.ShopState.SHOP_GIFT_OK:
                Warn(ManagerLanguages.L(eStrings.SHOP_GIFT_OK));
                break;
            case ManagerShop.ShopState.SHOP_OK when item is not null:
                // The model has already taken the item into the owned list; the panel only shows it.
                ShowResult(eStrings.SHOP_BUY_CONGRATS, ManagerLanguages.L(eStrings.SHOP_OK, description), isGoodNews: true);
                foreach (var cell in Cells.Where(cell => cell.shopItemData == item))
                {
                    cell.ShowBought(model.shopPageCurr);
                }

                break;
        }
    }

    /// <summary>The gold, with the thousands grouped as the game's language writes them.</summary>
    public void RefreshGoldLabel() => labelGold.Text = ManagerLanguages.Figure(Math.Max(0, Model.goldAmount));

    /// <summary>From the preview to its page, and from a page to the categories.</summary>
    public void Back()
    {
        if (ZoomBackgroundPanel.Active)
        {
            ZoomBackgroundPanel.Active = false;
            DoSound(SOUND_BACK);
            return;
        }

        Model.ResetShopPage();
        DoSound(SOUND_BACK);
    }

    public void ButtonClose()
    {
        DoSound(SOUND_BACK);
        WgPanelManager.ClosePanel(Node);
    }

    /// <summary>Shows a background's full picture, which the model fetches.</summary>
    public void ShowPreview(ShopItem cell)
    {
        if (cell.shopItemData is not { } item)
        {
            return;
        }

        ZoomBackground.Texture = null;
        previewName.Text = item.Description;
        var owned = Model.IsItemBought(item.id);
        previewPrice.Text = owned ? ManagerLanguages.L(eStrings.SHOP_ALREADY_BOUGHT) : ManagerLanguages.Figure(item.price);
        (previewCoin.Active, previewPrice.Color) = (!owned, owned ? Theme.Cream : Theme.Gold);
        Model.ShowPreview(item);
        DoSound(SOUND_CONFIRM);
        ZoomBackgroundPanel.Active = true;
    }

    public static void Warn(string text) => ShowResult(eStrings.TOURNAMENT_DIALOG_WARNING_TIME_LABEL1, text, isGoodNews: false);

    private static void ShowResult(eStrings heading, string text, bool isGoodNews)
    {
        if (WgPanelManager.LoadAndShow<PanelWarningError>(PanelWarningError.Path) is { } dialog)
        {
            dialog.Setup(ManagerLanguages.L(heading), text, isGoodNews);
            if (!isGoodNews)
            {
                DoSound(SOUND_CONFIRM);
            }
        }
    }

    /// <summary>The preview lies over the sheet.</summary>
    public override void SetDepth(int depth) => ZoomBackgroundPanel.Depth = depth + 2;

    protected override void OnShow()
    {
        m_oFriendSelector.eMode = CPlayerFriendSelector.eSelectorMode.SEND_EMOTICON;
        Model.GoldChanged += RefreshGoldLabel;
        Fill();
    }

    protected override void OnClose()
    {
        Model.GoldChanged -= RefreshGoldLabel;
        foreach (var item in Model.ShopItems)
        {
            item.shopItem = null;
        }
    }

    protected override void OnUpdate()
    {
        var model = Model;
        backButton.Active = IsItemPage(model.shopPageCurr) || ZoomBackgroundPanel.Active;
        if (ZoomBackgroundPanel.Active && model.shopBackgroundPreview is { } preview && ZoomBackground.Texture != preview)
        {
            ZoomBackground.Texture = preview;
        }

        previewWait.Active = ZoomBackgroundPanel.Active && ZoomBackground.Texture is null;
        var pending = IsPurchasePending;
        foreach (var cell in Cells)
        {
            cell.Refresh(pending);
        }
    }

    private void FillCategories(ManagerShop model)
    {
        CategoryPanel.Active = true;
        backButton.Active = false;
        foreach (var (slot, category) in Categories.Index())
        {
            category.Show(model.shopButtons.ElementAtOrDefault(slot));
        }
    }
}
