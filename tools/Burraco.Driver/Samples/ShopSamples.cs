using System.Xml.Linq;
using Burraco.Client;
using Burraco.Engine;
using Burraco.LocalServer;
using static Burraco.Client.ManagerShop.shopPage;

namespace Burraco.Driver;

/// <summary>The shop's pages, the chooser of the player's decks and backgrounds, and the shop's news.</summary>
internal static class ShopSamples
{
    /// <summary>The shipped catalogue, its news new for a year, as the local server sends it.</summary>
    private static string Catalogue => ShippedCatalogue(withNews: true);

    /// <summary>The catalogue that the local server ships, with its news new for a year, or without news.</summary>
    internal static string ShippedCatalogue(bool withNews)
    {
        var root = XElement.Load(ShopCatalogue.ShippedFile);
        var news = root.Element("shop_news") ?? throw new DriverException("The catalogue has no news");
        if (withNews)
        {
            news.SetAttributeValue("days", null);
            news.SetAttributeValue("new_until", "2099-01-01");
        }
        else
        {
            news.Remove();
        }

        return root.ToString(SaveOptions.DisableFormatting);
    }

    private static readonly string ServedFolder = Path.Combine(WebSite.FilesFolder, "Morvanta", "data");

    /// <summary>Gold, one owned deck, no season, and the server's date.</summary>
    private const string OwnedList = "1500;1;deck_royal;;2026-12-01";

    [Sample(Shop.Path)]
    private static void Categories(GameDriver game) => OpenShop(game, PAGE_CATEGORIES);

    [Sample(Shop.Path + "-smileys")]
    private static void Smileys(GameDriver game) => OpenShop(game, PAGE_EMOTICON);

    [Sample(Shop.Path + "-backgrounds")]
    private static void Backgrounds(GameDriver game) => OpenShop(game, PAGE_BACKGROUND);

    [Sample(Shop.Path + "-decks")]
    private static void Decks(GameDriver game)
    {
        OpenShop(game, PAGE_BACKGROUND_CARDS);
        ManagerShop.instance.BuyItem(ManagerShop.instance.GetShopItem("deck_garden")!);
        game.Wait(0.1);
    }

    /// <summary>The question before a purchase: a tap on a deck that the player does not own.</summary>
    [Sample(Shop.Path + "-purchase-question")]
    private static void PurchaseQuestion(GameDriver game)
    {
        var shop = OpenShop(game, PAGE_BACKGROUND_CARDS);
        shop.Cells.First(cell => !ManagerShop.instance.IsItemBought(cell.shopItemData!.id)).Click();
        game.Wait(0.5);
    }

    [Sample("OnlineTable/bought-garden")]
    private static void BoughtGarden(GameDriver game) => BoughtBackground(game, "back_garden");

    [Sample("OnlineTable/bought-sea")]
    private static void BoughtSea(GameDriver game) => BoughtBackground(game, "back_sea");

    [Sample("OnlineTable/bought-xmas")]
    private static void BoughtChristmas(GameDriver game) => BoughtBackground(game, "back_xmas");

    /// <summary>A table dressed in a bought background, its decorations at the table's anchors.</summary>
    private static void BoughtBackground(GameDriver game, string background)
    {
        var table = game.OpenSeatedTable().Table;
        game.DealOnline(onTurn: 0);
        ManagerShop.instance.ShopLoad(1, Catalogue, cached: true);
        var theme = Customization.instance!;
        theme.Apply(background);
        var preset = theme.presetList.Last(each => each.presetName == background);

        // There is no web host here: the pictures are taken as if they had been downloaded.
        for (var number = 0; number < preset.images.Count; number++)
        {
            preset.textures[number] = Served($"background/{preset.images[number]}.png");
        }

        game.SettleCards(table);
        game.Wait(0.3);
    }

    [Sample(Shop.Path + "-preview")]
    private static void Preview(GameDriver game)
    {
        var shop = OpenShop(game, PAGE_BACKGROUND);
        shop.ShowPreview(shop.Cells.First());
        ManagerShop.instance.shopBackgroundPreview = Served("shop/icon_back_garden_full.png");
        game.Wait(0.1);
    }

    [Sample(ChoiseDeckAndBackground.Path)]
    private static void ChooseDeck(GameDriver game) => OpenChooser(game, ChoiseDeckAndBackground.Decks);

    [Sample(ChoiseDeckAndBackground.Path + "-backgrounds")]
    private static void ChooseBackground(GameDriver game) => OpenChooser(game, ChoiseDeckAndBackground.Backgrounds);

    [Sample("Shop/" + PanelShopNews.Name)]
    private static void News(GameDriver game)
    {
        LoadCatalogue(game, withNews: true);
        GivePictures();
        game.Wait(0.5);
    }

    private static Shop OpenShop(GameDriver game, ManagerShop.shopPage page)
    {
        LoadCatalogue(game);
        var model = ManagerShop.instance;
        model.currentShopBtn = model.shopButtons.FirstOrDefault(button => button.toPage == page);
        model.shopPageNext = page;
        game.Step();
        var shop = WgPanelManager.LoadAndShow<Shop>(Shop.Path) ?? throw new DriverException("No shop");
        game.Wait(0.5);
        GivePictures();
        game.Wait(0.5);
        return shop;
    }

    private static void OpenChooser(GameDriver game, int kind)
    {
        LoadCatalogue(game);
        GivePictures();
        var menu = Menu.istance ?? throw new DriverException("No menu");
        menu.m_iChooseTableGraphics = kind;
        ChoiseDeckAndBackground.Show(menu);
        game.Wait(0.5);
    }

    private static void LoadCatalogue(GameDriver game, bool withNews = false)
    {
        LobbySamples.OpenOnline(game, Menu.eMenu.MULTIPLAYER);
        var model = ManagerShop.instance;
        model.ShopLoad(1, Catalogue, cached: true);
        model.HandleResponse("c_get_list2", OwnedList);
        if (!withNews)
        {
            ManagerGui.instance.QueuePanelDismissAll();
        }
    }

    /// <summary>The icons and category pictures that the web host would send, read from its folder.</summary>
    private static void GivePictures()
    {
        var model = ManagerShop.instance;
        foreach (var item in model.ShopItems.Where(item => item.shop_icon != ""))
        {
            item.shopTexture = Served($"shop/{item.shop_icon}.png");
        }

        foreach (var category in model.shopButtons)
        {
            category.texture = Served($"shop/{category.picture}.png");
        }
    }

    private static Texture Served(string file) => Pictures.Decode(File.ReadAllBytes(Path.Combine(ServedFolder, file)), file);
}
