using System.Globalization;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>
/// Tells the player, after a login, of an item new in the shop: its name, picture and price, with a way to the shop. It is drawn
/// from the panel described as data "SHOP_NEWS", and waits in the pop-up queue until the catalogue and the owned list are in.
/// </summary>
public sealed class PanelShopNews : ManagerGUI_Panel
{
    public const string Name = Popups.ShopNews;
    public const string Layout = "SHOP_NEWS";

    private const string TitleLabel = "LABEL_SO_TITLE";
    private const string GoldLabel = "LABEL_GOLD";
    private const string ItemPicture = "IMAGE_ITEM";
    private const string GoToShop = "BTN_GO_TO_SHOP";
    private const string NotNow = "BTN_NOT_NOW";
    private const string Cancel = "BTN_CANCEL";

    /// <summary>The side of a smiley's frame in the packs.</summary>
    private const float SmileyFrame = 128;

    private static string s_szShopNewPage = "";
    private static string s_szShopNewGold = "";
    private static string s_szShopNewItem = "";

    private readonly GuiEditor? edit;
    private readonly GuiEditor.Panel? thispanel;
    private readonly int iPanelID = -1;

    /// <summary>The news's item, once it has been found in the catalogue.</summary>
    private ManagerShop.ShopItem? shopItemToShow;

    public PanelShopNews() : base(Name)
    {
        edit = GuiEditor.Find();
        thispanel = edit?.GetPanel(Layout, out iPanelID);
        if (thispanel is null)
        {
            Log.Error("Panel '" + Layout + "' not found!");
            return;
        }

        (thispanel.onSetup, thispanel.onButton, thispanel.onBeforeRender) = (Setup, OnButton, BeforeWidget);
    }

    /// <summary>The item that the news offers, and the shop's page for it.</summary>
    public static string NewsItem => s_szShopNewItem;

    public static string NewsPage => s_szShopNewPage;

    private static PanelShopNews? Instance => ManagerGui.instance.GetPanelByName(Name) as PanelShopNews;

    /// <summary>The catalogue names the item of its news; the pop-up is queued beside this.</summary>
    public static void SetTargetShopItem(string page, string item)
    {
        (s_szShopNewPage, s_szShopNewGold, s_szShopNewItem) = (page, "", item);
        Instance?.shopItemToShow = null;
    }

    /// <summary>
    /// Whether the queued news may show now: null while the catalogue or the owned list is missing, false for an item that the
    /// player cannot buy (unknown, already owned, or not on sale), which would only draw an empty panel.
    /// </summary>
    public static bool? CanShow()
    {
        var model = ManagerShop.instance;
        if (!model.shopXmlReady || !model.shopItemsReady)
        {
            return null;
        }

        return model.GetShopItem(s_szShopNewItem) is { admin: false, price: not 0 } item && item.IsValidShop() && !model.IsItemBought(item.id);
    }

    public override bool onUpdate(bool bInGame)
    {
        if (!Visible)
        {
            return false;
        }

        shopItemToShow?.itemEmoticon?.UpdateTimer(Time.Delta);
        return true;
    }

    public override void ChangeGui(bool shown)
    {
        if (shown && thispanel is not null)
        {
            shopItemToShow = null;
            edit?.ShowPanel(thispanel);
        }
    }

    public override void onDraw(bool inGame)
    {
        if (edit is null || thispanel is null)
        {
            return;
        }

        if (shopItemToShow is null)
        {
            // The queue lets through only an item of the catalogue; one that has gone meanwhile closes the news at once.
            if (ManagerShop.instance.GetShopItem(s_szShopNewItem) is not { } item)
            {
                Close(sound: false);
                return;
            }

            shopItemToShow = item;
            s_szShopNewGold = ManagerLanguages.Figure(item.price);
            thispanel.getComponent(GoldLabel)?.label = ManagerLanguages.L(eStrings.SHOP_NEWS_GOLD, s_szShopNewGold);
            thispanel.getComponent(TitleLabel)?.label = ShopItem.getDesc(item);
            return;
        }

        Gui.Veil(Theme.Veil);
        edit.ShowPanelGUI(iPanelID, null, null, -1, -1);
    }

    private static void Setup(GuiEditor.PanelWidgets widget)
    {
        switch (widget.id)
        {
            case TitleLabel:
                widget.label = ShopItem.getDesc(ManagerShop.instance.GetShopItem(s_szShopNewItem));
                break;
            case GoldLabel:
                widget.label = ManagerLanguages.L(eStrings.SHOP_NEWS_GOLD, s_szShopNewGold);
                break;
        }
    }

    /// <summary>Draws the item where the layout keeps its picture: a moving smiley, or the item's icon once it has arrived.</summary>
    private void BeforeWidget(GuiEditor.PanelWidgets widget)
    {
        if (widget.id != ItemPicture || shopItemToShow is not { } item)
        {
            return;
        }

        widget.visible = false;
        var rect = widget.rect;
        if (item.type == ManagerShop.ShopItem.Emoticon)
        {
            item.itemEmoticon ??= CSmilePackager.instance.CreateSmiley(item.id);
            item.itemEmoticon?.SetPosition(rect.Center);
            CSmilePackager.DrawSmileyShop(item.itemEmoticon, rect.Height / SmileyFrame, Enabled ? 1 : 0.5f, bPivot: true);
        }
        else if (ManagerShop.instance.GetShopItemTexture(item.id) is { } icon)
        {
            Gui.Picture(rect, icon);
        }
        else
        {
            ManagerShop.instance.LoadShopItemTexture(item.id);
        }
    }

    private void OnButton(GuiEditor.PanelWidgets widget)
    {
        switch (widget.id)
        {
            case NotNow:
                App.Prefs.SetString(PrefKeys.ShopNewsIgnoreItem, s_szShopNewItem);
                App.Prefs.SetString(PrefKeys.ShopNewsIgnoreDay, App.Now.Day.ToString(CultureInfo.InvariantCulture));
                Close(sound: true);
                break;
            case Cancel:
                Close(sound: true);
                break;
            case GoToShop:
                Close(sound: true);
                ManagerShop.instance.ResetShopPage();
                ManagerShop.instance.ShowShop();
                break;
        }
    }

    private void Close(bool sound)
    {
        ManagerGui.instance.QueuePanelClose(Name);
        ManagerGui.instance.ShowPanel(Name, false);
        if (sound)
        {
            DoSound(SOUND_CONFIRM);
        }
    }
}
