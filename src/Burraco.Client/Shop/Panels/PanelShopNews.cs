using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>
/// Tells the player, after a login, of an item new in the shop: its name, picture and price, with a way to the shop. It is drawn
/// from the panel described as data "SHOP_NEWS", and shows the news of <see cref="ManagerShop.news"/>; the pop-up queue lets it
/// through once the catalogue and the owned list are in, and only when the model has something to offer.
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

    private GuiEditor? edit;
    private GuiEditor.Panel? thispanel;
    private int iPanelID = -1;
    private bool isLookedUp;

    /// <summary>The news's item, once it has been found in the catalogue.</summary>
    private ManagerShop.ShopItem? shopItemToShow;

    public PanelShopNews() : base(Name)
    {
    }

    public override string LayoutName => Layout;

    /// <summary>
    /// Finds the layout when the news first shows, not when the menu starts: the layouts are still being read then, and the first
    /// frame would wait for them.
    /// </summary>
    private void LookUpLayout()
    {
        if (isLookedUp)
        {
            return;
        }

        isLookedUp = true;
        edit = GuiEditor.Find();
        thispanel = edit?.GetPanel(Layout, out iPanelID);
        if (thispanel is null)
        {
            Log.Error("Panel '" + Layout + "' not found!");
            return;
        }

        (thispanel.onSetup, thispanel.onButton, thispanel.onBeforeRender) = (Setup, OnButton, BeforeWidget);
    }

    /// <summary>Whether the queued news may show now: null until the model can judge, false when it has nothing to offer.</summary>
    public static bool? CanShow() => ManagerShop.instance.IsNewsReady ? ManagerShop.instance.NewsOffer() is not null : null;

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
        if (shown)
        {
            LookUpLayout();
        }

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
            // The queue lets through only news with an offer; one that has gone meanwhile closes the news at once.
            if (ManagerShop.instance.NewsOffer() is not { } item)
            {
                Close(sound: false);
                return;
            }

            shopItemToShow = item;
            thispanel.getComponent(GoldLabel)?.label = GoldText(item);
            thispanel.getComponent(TitleLabel)?.label = item.Description;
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
                widget.label = ManagerShop.instance.NewsOffer()?.Description ?? "";
                break;
            case GoldLabel:
                widget.label = ManagerShop.instance.NewsOffer() is { } item ? GoldText(item) : "";
                break;
        }
    }

    private static string GoldText(ManagerShop.ShopItem item) => ManagerLanguages.L(eStrings.SHOP_NEWS_GOLD, ManagerLanguages.Figure(item.price));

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
                ManagerShop.instance.PutOffNews();
                Close(sound: true);
                break;
            case Cancel:
                Close(sound: true);
                break;
            case GoToShop:
                Close(sound: true);
                ManagerShop.instance.OpenNewsPage();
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
