using Burraco.Client;
using Burraco.LocalServer;

namespace Burraco.Driver;

/// <summary>The table gifts' picker on each tab, its question to everybody and to one player, its answer, and an empty tab.</summary>
internal static class GiftSamples
{
    /// <summary>Long enough for every gift to be mid-gesture.</summary>
    private const double WarmUpSeconds = 0.8;

    /// <summary>The shipped catalogue, whose table gifts the picker offers; without its news, which would stand over the picker.</summary>
    private static readonly string Catalogue = ShopSamples.ShippedCatalogue(withNews: false);

    /// <summary>Gold, nothing owned, no season, and the server's date.</summary>
    private const string OwnedList = "1500;0;;2026-12-01";

    private const long MariaId = 812;

    [Sample(PanelGifts.Path)]
    private static void Picker(GameDriver game) => OpenPicker(game, category: 0);

    [Sample(PanelGifts.Path + "-tab1")]
    private static void SecondTab(GameDriver game) => OpenPicker(game, category: 1);

    [Sample(PanelGifts.Path + "-tab2")]
    private static void ThirdTab(GameDriver game) => OpenPicker(game, category: 2);

    [Sample(PanelGifts.Path + "-empty")]
    private static void EmptyTab(GameDriver game)
    {
        LoadGifts(game);
        ManagerGifts.instance!.Clear();
        Open(game, toEverybody: true, category: 0);
    }

    [Sample(PanelGifts.Path + "-confirm")]
    private static void AskEverybody(GameDriver game)
    {
        OpenPicker(game, category: 2);
        game.ClickNamed("gift_champagne");
        game.Wait(WarmUpSeconds);
    }

    [Sample(PanelGifts.Path + "-confirm-one")]
    private static void AskOnePlayer(GameDriver game)
    {
        LoadGifts(game);
        var settings = COptions.m_poInstance;
        (settings.m_iProfilePanel_UserID, settings.m_iProfilePanel_Name) = (MariaId, "Mariantonietta");
        Open(game, toEverybody: false, category: 0);
        game.ClickNamed("gift_rose");
        game.Wait(WarmUpSeconds);
    }

    [Sample(PanelGifts.Path + "-result")]
    private static void Answered(GameDriver game)
    {
        AskEverybody(game);
        game.ClickNamed("Yes");
        (WgPanelManager.Current?.GetPanelByName(PanelGifts.Path) as PanelGifts)?.ShowResult(eStrings.GIFT_TEMP_OK);
        game.Wait(0.3);
    }

    private static void OpenPicker(GameDriver game, int category)
    {
        LoadGifts(game);
        Open(game, toEverybody: true, category);
    }

    private static void Open(GameDriver game, bool toEverybody, int category)
    {
        PanelGifts.lastSelectedCategory = category;
        ManagerGifts.instance!.ShowGiftPanel(toEverybody);
        game.Wait(WarmUpSeconds);
    }

    /// <summary>
    /// The catalogue's gifts and the player's gold, with the gift packs and the tabs' pictures that the web host serves already in
    /// the cache, so that nothing needs the network.
    /// </summary>
    public static void LoadGifts(GameDriver game)
    {
        LobbySamples.OpenOnline(game, Menu.eMenu.MULTIPLAYER);
        RegisterGifts(game);
    }

    /// <summary>The catalogue's gifts, the player's gold and the gift packs, from the files that the web host serves.</summary>
    public static void RegisterGifts(GameDriver game)
    {
        CacheSiteFiles("gift", "*.*");
        CacheSiteFiles("shop", "gift_cat_*.png");
        var shop = ManagerShop.instance;
        shop.ShopLoad(1, Catalogue, cached: true);
        shop.HandleResponse("c_get_list2", OwnedList);

        // The shop hands the packs to the registry only once it is connected.
        foreach (var item in shop.ShopItems.Where(item => item.type == ManagerShop.ShopItem.TempGift))
        {
            CSmilePackager.instance.LoadFromUrl(CSmilePackager.UrlOf(PackKind.Gift, item.data + ".xml")!, PackKind.Gift);
        }

        game.WaitUntil(() => ManagerGifts.instance!.giftList.Count > 0);
        game.WaitUntil(() => !CSmilePackager.instance.ExpectsPacks);
    }

    private static void CacheSiteFiles(string folder, string pattern)
    {
        var host = Connector.pNet.GetProtocolHost();
        foreach (var file in Directory.GetFiles(Path.Combine(WebSite.FilesFolder, "Morvanta", "data", folder), pattern))
        {
            ManagerDataCache.CacheFile($"{host}/Morvanta/data/{folder}/{Path.GetFileName(file)}", File.ReadAllBytes(file));
        }
    }
}
