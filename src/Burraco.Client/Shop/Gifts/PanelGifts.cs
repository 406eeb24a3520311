using System.Globalization;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// The table gifts on sale, a tab for each category and twelve to a tab, with the player's gold. A press on one asks whether to
/// send it, to everybody at the table or to one player as <see cref="ManagerGifts"/> says; the server's answer shows for a few
/// seconds over the picker.
/// </summary>
public sealed partial class PanelGifts : WgPanelManagerUI, ManagerGifts.IGiftPanel
{
    public const string Path = "Panels/Gifts/PanelGifts";
    public const int MAX_VISIBLE_GIFTS_V2 = 12;
    public const float DELAY_CLOSE_BUY_RESULT_WINDOW = 5;
    public const float GIFT_ICON_SIZE = 0.75f;
    public const float GIFT_BUY_ICON_SIZE = 1.1f;

    /// <summary>
    /// How long Yes stays grey after a press when no answer comes. One press sends one request; an answer that never comes must not
    /// leave the gift unsendable.
    /// </summary>
    public const float AnswerWaitSeconds = 10;

    /// <summary>The page is drawn again this often, not every frame.</summary>
    private const float RefreshSeconds = 0.03f;

    /// <summary>The tab chosen last, which stays chosen for the whole run.</summary>
    public static int lastSelectedCategory;

    private Routine? resultRoutine;
    private Routine? answerRoutine;
    private float t;

    public enum PanelPage
    {
        PAGE_NONE = 0,
        PAGE_SELECT_GIFT = 1,
        PAGE_GIFT_BUY_CONFIRM = 2,
    }

    /// <summary>The gift being confirmed, or null on the picker.</summary>
    public ManagerGifts.Gift? buyGift { get; private set; }

    public bool buyMode { get; private set; }

    /// <summary>Whether a request has gone and its answer has not come, nor has the wait for it run out.</summary>
    public static bool AwaitsAnswer => Gifts.RequestInFlight;

    private static ManagerGifts Gifts => ManagerGifts.instance!;

    /// <summary>The gifts that a tab offers, in the catalogue's order: those whose catalogue item is valid, at most twelve.</summary>
    public static List<ManagerGifts.Gift> GiftsOf(int category) => [.. Gifts.GiftsOf(category).Take(MAX_VISIBLE_GIFTS_V2)];

    /// <summary>The text that asks whether to send a gift, to everybody or to one player.</summary>
    public static string ConfirmationOf(ManagerGifts.Gift gift)
    {
        var description = ManagerShop.instance.GetShopItem(gift.data)?.Description ?? "";
        if (Gifts.giftToTable)
        {
            return L(eStrings.SHOP_MAKE_A_GIFT_TO_ALL, description);
        }

        return L(eStrings.GIFT_TEMP_CONFIRM, Gifts.RecipientName, description);
    }

    /// <summary>The answer stands in the picker's place while it shows.</summary>
    public void ShowMode(PanelPage page)
    {
        pageGifts.Active = page == PanelPage.PAGE_SELECT_GIFT && !pageBuyResults.Active;
        pageBuymode.Active = page == PanelPage.PAGE_GIFT_BUY_CONFIRM;
    }

    public void UpdateSelectedCategoryVisual(int index)
    {
        foreach (var (i, tab) in categories.Index())
        {
            tab.Style = i == index ? colSelected : colNormal;
        }
    }

    public void BtnCategory(Button tab)
    {
        if (buyMode)
        {
            DoSound(SOUND_BEEP);
            return;
        }

        if (!int.TryParse(tab.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var category))
        {
            return;
        }

        lastSelectedCategory = category;
        UpdateSelectedCategoryVisual(category);
        ShowGiftsPage(category);
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>
    /// Fills the slots with a tab's gifts. A gift whose pack has not come yet keeps its slot, hidden, and is looked for again at the
    /// next refresh.
    /// </summary>
    public void ShowGiftsPage(int category)
    {
        var shown = GiftsOf(category);
        foreach (var (slot, item) in gifts.Index())
        {
            if (slot >= shown.Count)
            {
                item.Hide();
                continue;
            }

            var gift = shown[slot];
            gift.sprite ??= CSmilePackager.instance.CreateSmiley(gift.data);
            item.Show(gift);
        }

        labelNoGift.Active = shown.Count == 0;
    }

    /// <summary>A slot's press: asks whether to send that gift.</summary>
    public void BtnClickGift(ManagerGifts.Gift gift)
    {
        if (buyMode)
        {
            return;
        }

        (buyMode, buyGift) = (true, gift);
        SwitchBuyMode();
        DoSound(SOUND_CONFIRM);
    }

    public void SwitchBuyMode()
    {
        if (buyMode && buyGift is { } gift)
        {
            buyModeGifUI.Show(gift);
            labelConfirmBuy.Text = ConfirmationOf(gift);
            yes.Enabled = !AwaitsAnswer;
            ShowMode(PanelPage.PAGE_GIFT_BUY_CONFIRM);
            return;
        }

        (buyMode, buyGift) = (false, null);
        buyModeGifUI.Hide();
        ShowMode(PanelPage.PAGE_SELECT_GIFT);
        ShowGiftsPage(lastSelectedCategory);
    }

    /// <summary>Sends the gift once: Yes stays grey until the answer comes, or the wait for it runs out.</summary>
    public void BtnClickBuyYes()
    {
        if (buyGift is not { } gift || !Gifts.SendGift(gift))
        {
            return;
        }

        yes.Enabled = false;
        answerRoutine?.Stop();
        answerRoutine = StartRoutine(WaitForAnswer());
    }

    public void BtnClickBuyNo()
    {
        if (buyMode)
        {
            CloseBuyMode();
        }

        DoSound(SOUND_BACK);
    }

    public void CloseBuyMode()
    {
        (buyMode, buyGift) = (false, null);
        SwitchBuyMode();
    }

    /// <summary>The server's answer, in words, over the picker for a few seconds.</summary>
    public void ShowResult(eStrings key)
    {
        labelBuyResult.Text = L(key);
        pageBuyResults.Active = true;
        resultRoutine?.Stop();
        resultRoutine = StartRoutine(HideResultLater());
        answerRoutine?.Stop();
        yes.Enabled = true;
        (buyMode, buyGift) = (false, null);
        SwitchBuyMode();
    }

    public void BtnClosePageBuyResults()
    {
        resultRoutine?.Stop();
        pageBuyResults.Active = false;
        ShowMode(buyMode ? PanelPage.PAGE_GIFT_BUY_CONFIRM : PanelPage.PAGE_SELECT_GIFT);
    }

    public void BtnClose()
    {
        WgPanelManager.ClosePanel(Node);
        DoSound(SOUND_BACK);
    }

    protected override void OnShow()
    {
        UpdateSelectedCategoryVisual(lastSelectedCategory);
        ShowMode(PanelPage.PAGE_SELECT_GIFT);
        ShowGiftsPage(lastSelectedCategory);
        Refresh();
        ManagerShop.instance.GoldChanged += RefreshGold;
        StartRoutine(FetchTabPictures());
    }

    protected override void OnUpdate()
    {
        foreach (var slot in gifts.Append(buyModeGifUI))
        {
            slot.animationInstance?.UpdateTimer(Time.Delta);
        }

        t += Time.Delta;
        if (t >= RefreshSeconds)
        {
            t = 0;
            Refresh();
        }
    }

    protected override void OnClose()
    {
        ManagerShop.instance.GoldChanged -= RefreshGold;
        resultRoutine?.Stop();
        answerRoutine?.Stop();
    }

    /// <summary>Escape and the close button step back from the question to the picker, and from the picker out.</summary>
    private void Back()
    {
        if (buyMode)
        {
            BtnClickBuyNo();
            return;
        }

        BtnClose();
    }

    private void Refresh()
    {
        if (buyMode && buyGift is { } gift)
        {
            buyModeGifUI.Show(gift);
        }
        else
        {
            ShowGiftsPage(lastSelectedCategory);
        }

        RefreshGold();
    }

    private void RefreshGold()
    {
        var gold = ManagerShop.instance.goldAmount;
        labelGoldAmount.Text = gold >= 0 ? ManagerLanguages.PlainFigure(gold) : "";
    }

    private IEnumerable<Wait> HideResultLater()
    {
        yield return Wait.Seconds(DELAY_CLOSE_BUY_RESULT_WINDOW);
        BtnClosePageBuyResults();
    }

    private IEnumerable<Wait> WaitForAnswer()
    {
        yield return Wait.Seconds(AnswerWaitSeconds);
        yes.Enabled = true;
    }

    /// <summary>The tabs' pictures, fetched once a run and kept with the shop's icons.</summary>
    private IEnumerable<Wait> FetchTabPictures()
    {
        var icons = ManagerShop.instance.shopTextures;
        for (var category = 0; category < Categories; category++)
        {
            var name = $"gift_cat_{category}";
            var picture = tabPictures[category];
            if (icons.TryGetValue(name, out var kept))
            {
                picture.Texture = kept;
                continue;
            }

            if (ShopPictures.UrlOf(Connector.pNet.GetProtocolHost(), "shop", name) is not { } url)
            {
                continue;
            }

            foreach (var wait in ShopPictures.Fetch(url, "", Arrived, error => Log.Warning($"Error getting {url} {error}")))
            {
                yield return wait;
            }

            void Arrived(Texture texture)
            {
                icons.TryAdd(name, texture);
                picture.Texture = texture;
            }
        }
    }
}
