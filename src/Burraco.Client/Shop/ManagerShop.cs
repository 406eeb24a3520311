using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>
/// The shop: its catalogue, what the player owns of it, his gold and the icons. After each login it hands the smileys and the
/// table gifts' packs to their registry. Gold and owned items change only by the server's answers.
/// </summary>
public sealed partial class ManagerShop : Behaviour
{
    public const string Channel = ChannelNames.Shop;

    /// <summary>The shop's panel, which the answer to <see cref="ShowShop"/> opens.</summary>
    public const string ShopPanelPath = Shop.Path;

    private const float CatalogueRetrySeconds = 10;

    /// <summary>How long a purchase or a present holds back the next one when the server does not answer.</summary>
    private const float RequestSeconds = 10;

    public static ManagerShop instance = null!;

    /// <summary>The seasons that the server has declared open.</summary>
    public static List<string> flagList = [];

    /// <summary>The server's date, which decides when an item goes on sale; the earliest date until it tells.</summary>
    public static DateTime currentServerDate = DateTime.MinValue;

    public static bool verbose;
    public static bool verboseItems;

    /// <summary>The ids that the player owns, in the order the server told them.</summary>
    public readonly List<string> shopItemsBought = [];

    /// <summary>The shop's categories, in the order of its first page.</summary>
    public readonly List<shopButton> shopButtons =
    [
        new("cat_emoticon", eStrings.SHOP_CATEGORY_1, ShopItem.Emoticon, shopPage.PAGE_EMOTICON),
        new("cat_background", eStrings.SHOP_CATEGORY_2, ShopItem.Background, shopPage.PAGE_BACKGROUND),
        new("cat_deck", eStrings.SHOP_CATEGORY_3, ShopItem.Deck, shopPage.PAGE_BACKGROUND_CARDS),
        new("cat_gift", eStrings.SHOP_CATEGORY_5, GiftType, shopPage.PAGE_GIFTS),
        new("cat_club", eStrings.SHOP_CATEGORY_6, ClubType, shopPage.PAGE_CLUB),
    ];

    /// <summary>The catalogue, in its order.</summary>
    private List<ShopItem> shopItems = [];

    private bool shopItemsReady;
    private float shopLoadingTimeOut;

    /// <summary>Until when the purchase or present sent last holds back another.</summary>
    private double requestDeadline = double.NegativeInfinity;

    public ManagerShop() => instance = this;

    /// <summary>The type of the gifts category, which lists whatever may be given.</summary>
    public const string GiftType = "gift";

    public const string ClubType = "club";

    /// <summary>The player's gold; -1 until the server tells.</summary>
    public int goldAmount
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                GoldChanged?.Invoke();
            }
        }
    } = -1;

    /// <summary>Heard as soon as a reply of the server changes the gold, so that whatever shows it follows at once.</summary>
    public event Action? GoldChanged;

    /// <summary>The gold that an answer of the gifts' channel tells.</summary>
    internal void SetGold(int gold) => goldAmount = gold;

    /// <summary>What the server last answered when asked to open the shop.</summary>
    public bool shopOpen { get; private set; }

    /// <summary>A catalogue has been read.</summary>
    public bool shopXmlReady { get; private set; }

    /// <summary>The background that every table has unless another is chosen.</summary>
    public string defaultBackground { get; private set; } = COptions.DefaultBackground;

    /// <summary>A player has logged in, and the registry has not yet been told of his packs.</summary>
    public bool m_bResetLogged { get; private set; }

    /// <summary>The shop's panel has been filled once, so icons are worth downloading.</summary>
    public bool guiShowOneTime { get; set; }

    public shopPage shopPageCurr { get; private set; } = shopPage.PAGE_CATEGORIES;

    public shopPage shopPageNext { get; set; } = shopPage.PAGE_CATEGORIES;

    /// <summary>The category chosen on the first page, or none.</summary>
    public shopButton? currentShopBtn { get; set; }

    /// <summary>The item being bought or given, or none.</summary>
    public ShopItem? currentShopItemBuy { get; private set; }

    /// <summary>A purchase or a present is on its way, and the shop sends no other until the answer or for at most 10 s.</summary>
    public bool RequestInFlight => !Time.IsPast(requestDeadline);

    public IReadOnlyList<ShopItem> ShopItems => shopItems;

    public ShopItem? GetShopItem(string id) => shopItems.Find(item => item.id == id);

    public bool IsItemBought(string id) => shopItemsBought.Contains(id);

    public bool BuyAble(ShopItem item) => !IsItemBought(item.id);

    public bool IsShopReady() => shopXmlReady && shopItemsReady;

    public bool BoughtItemListIsReady() => shopItemsReady;

    public ShopItem? getShoppingItem() => currentShopItemBuy;

    /// <summary>Whether the player may use the item now: a valid one that is free, everybody's, or his.</summary>
    public bool CanUseItem(string id) => GetShopItem(id) is { } item && item.IsValid()
        && (item.price == 0 || item.item_default == 1 || IsItemBought(item.id));

    /// <summary>The items that a page of the shop offers, in the catalogue's order.</summary>
    /// <remarks>
    /// An administrator's item is never offered, not even to administrators. The gifts page lists whatever may be given; the other
    /// pages list their category's type, and gift-only smileys are left to the gifts page.
    /// </remarks>
    public IEnumerable<ShopItem> OfferedItems(shopPage page, string type) => shopItems.Where(item => IsOnSale(item)
        && (page == shopPage.PAGE_GIFTS ? item.is_gift != 0
            : item.type == type && (page != shopPage.PAGE_EMOTICON || item.is_gift != 2)));

    /// <summary>Whether the item may be bought now: not an administrator's, not free for all, and on sale.</summary>
    public static bool IsOnSale(ShopItem item) => !item.admin && item.price != 0 && item.IsValidShop();

    /// <summary>Whether a tap on the item in the chosen category may buy it.</summary>
    public bool IsTappable(ShopItem item) => currentShopBtn?.type == GiftType ? item.is_gift != 0
        : item.type == currentShopBtn?.type && !item.admin && item.price != 0 && item.is_gift != 2;

    /// <summary>The owned, or everybody's, valid items of a type that the deck and background choosers list.</summary>
    public IEnumerable<ShopItem> UsableItems(string type) =>
        shopItems.Where(item => item.type == type && item.IsValid() && (item.item_default == 1 || IsItemBought(item.id)));

    public Texture? GetShopItemTexture(string id) => GetShopItem(id)?.shopTexture;

    /// <summary>Starts at once the icon download of an item that is still waiting its turn.</summary>
    public void LoadShopItemTexture(string id)
    {
        if (shopLoadingTextures.Find(item => item.id == id) is { } item)
        {
            shopLoadingTextures.Remove(item);
            StartIconDownload(item);
        }
    }

    /// <summary>Starts afresh for the player who has just logged in.</summary>
    public void BoughtItemsReset()
    {
        shopItems = [];
        shopItemsBought.Clear();
        (shopXmlReady, shopItemsReady, shopLoadingTimeOut, m_bResetLogged) = (false, false, 0, true);
        CSmilePackager.instance.Reset();
        Connector.pNet.HandleRequest(Channel, ShopActions.GetList);
    }

    public void BoughtItemsAdd(string id)
    {
        if (!shopItemsBought.Contains(id))
        {
            shopItemsBought.Add(id);
            Trace($"BoughtItemsAdd {id}");
        }
    }

    /// <summary>Takes the seasons that the server declares open, '|'-separated.</summary>
    public static void FillFlags(string text) => flagList = [.. text.Split('|').Where(flag => flag != "")];

    /// <summary>Back to the first page on the next frame.</summary>
    public void ResetShopPage()
    {
        shopPageNext = shopPage.PAGE_CATEGORIES;
        currentShopBtn = null;
        selFriend = null;
    }

    /// <summary>Asks the server to open the shop; its answer opens the panel.</summary>
    public void ShowShop() => Connector.pNet.HandleRequest(Channel, ShopActions.Open);

    /// <summary>Opens a category, from the next frame on.</summary>
    public void ChooseCategory(shopButton button)
    {
        currentShopBtn = button;
        shopPageNext = button.toPage;
    }

    /// <summary>Asks to buy the item, unless another purchase or present is on its way; false when nothing was sent.</summary>
    public bool BuyItem(ShopItem item)
    {
        if (RequestInFlight)
        {
            return false;
        }

        (currentShopItemBuy, item.itemSelected) = (item, false);
        requestDeadline = Time.NowQuietly + RequestSeconds;
        Connector.pNet.HandleRequest(Channel, ShopActions.Buy, item.id);
        return true;
    }

    /// <summary>Marks the item as the one that the gift picker chooses a friend for.</summary>
    public void SelectGift(ShopItem item)
    {
        item.itemSelected = true;
        currentShopItemBuy = item;
    }

    /// <summary>Gives <see cref="currentShopItemBuy"/> to a friend, unless another purchase or present is on its way.</summary>
    public bool GiftItem(long friendId)
    {
        if (currentShopItemBuy is not { } item || RequestInFlight)
        {
            return false;
        }

        item.itemSelected = false;
        requestDeadline = Time.NowQuietly + RequestSeconds;
        Connector.pNet.HandleRequest(Channel, ShopActions.GiveFriend, $"{item.id};{friendId}");
        ForgetRecipient();
        return true;
    }

    /// <summary>Makes an owned deck the player's, and tells the server, which keeps it.</summary>
    public void ChooseDeck(ShopItem item)
    {
        COptions.m_poInstance.myTableDeck = item.id;
        Connector.pNet.ChangeSettings(ChoiceNames.Deck, item.id);
    }

    public void ChooseBackground(ShopItem item)
    {
        COptions.m_poInstance.myTableBackground = item.id;
        Connector.pNet.ChangeSettings(ChoiceNames.Background, item.id);
    }

    protected override void Start()
    {
        instance = this;
        (shopLoadingTimeOut, shopXmlReady, shopItemsReady) = (0, false, false);
        shopItemsBought.Clear();
        shopItems = [];
    }

    protected override void Update()
    {
        UpdateRecipientHighlight();
        UpdateShop();
        UpdateShopLoading();
        if (!m_bResetLogged || !Connector.pNet.IsConnected())
        {
            return;
        }

        if (!shopXmlReady)
        {
            RequestCatalogue();
        }
        else if (shopItemsReady)
        {
            m_bResetLogged = false;
            RegisterPackages();
        }
    }

    /// <summary>A page asked for is shown; the club's page is the club's objectives, outside the shop.</summary>
    private void UpdateShop()
    {
        if (shopPageNext == shopPageCurr)
        {
            return;
        }

        if (shopPageNext == shopPage.PAGE_CLUB)
        {
            // A jump, not a page: the shop stays on its categories under the club's objectives.
            if (ManagerClub.HasClub)
            {
                ManagerClub.instance.OpenClubObjectives();
            }

            CFriendList.instance.eStateNext = CFriendList.eState.STATE_CLAN_LIST;
            shopPageNext = shopPage.PAGE_CATEGORIES;
        }

        shopPageCurr = shopPageNext;
        OpenShopPanel()?.Fill();
    }

    private static IShopPanel? OpenShopPanel() => WgPanelManager.Current?.openPanels.OfType<IShopPanel>().LastOrDefault();

    private void RequestCatalogue()
    {
        shopLoadingTimeOut -= Time.Delta;
        if (shopLoadingTimeOut <= 0)
        {
            shopLoadingTimeOut = CatalogueRetrySeconds;
            Connector.pNet.SendShopRequest(App.Prefs.GetInt(PrefKeys.ShopVersion));
        }
    }

    /// <summary>Tells the smileys' registry of every pack of the catalogue, and which smileys the player may pick.</summary>
    private void RegisterPackages()
    {
        var registry = CSmilePackager.instance;
        foreach (var item in shopItems)
        {
            if (item.type == ShopItem.Emoticon)
            {
                // Also those that the player cannot pick, since others may send them.
                if (CSmilePackager.UrlOf(PackKind.Smiley, item.data + ".xml") is { } url)
                {
                    registry.LoadRemoteSmiley(url);
                }

                if (item.IsValid() && (item.price == 0 || IsItemBought(item.id)))
                {
                    registry.ValidEmoticonAdd(item.id);
                }
                else
                {
                    registry.ValidEmoticonRemove(item.id);
                }
            }
            else if (item.type == ShopItem.TempGift && shopGifts.TryAdd(item.data, 1)
                && CSmilePackager.UrlOf(PackKind.Gift, item.data + ".xml") is { } giftUrl)
            {
                registry.LoadFromUrl(giftUrl, PackKind.Gift);
            }
        }
    }

    private static void Trace(string text)
    {
        if (verbose)
        {
            Log.Info(text);
        }
    }
}
