using Burraco.Client;
using Burraco.Engine;
using static Burraco.Client.ManagerShop.shopPage;

namespace Burraco.Driver;

/// <summary>The shop's pages, the chooser of the player's decks and backgrounds, and the shop's news.</summary>
internal static class ShopSamples
{
    /// <summary>A few smileys, decks and backgrounds, the player owning one deck.</summary>
    private const string Catalogue = """
        <shop version="1">
          <shop_news page="PAGE_BACKGROUND" id="back_garden" new_until="2099-01-01"/>
          <groups>
            <group type="emoticon">
              <item id="smile" src="smile" price="0"><text lang="EN" text="Smile"/></item>
              <item id="cool" src="smiley_cool" price="150" shop_icon="icon_grappa">
                <text lang="IT" text="Un goccio di grappa"/><text lang="EN" text="A drop of grappa"/><text lang="PT" text="Uma dose de grappa"/>
              </item>
              <item id="applause" src="smiley_applause" price="200" shop_icon="icon_bravo">
                <text lang="IT" text="Bravo!"/><text lang="EN" text="Well played!"/><text lang="PT" text="Muito bem!"/>
              </item>
              <item id="wink" src="smiley_wink" price="1250" shop_icon="icon_wink">
                <text lang="IT" text="Occhiolino"/><text lang="EN" text="A wink"/><text lang="PT" text="Piscadinha"/>
              </item>
            </group>
            <group type="deck">
              <item id="deck_default" src="55" price="0" default_item="1" shop_icon="icon_deck_default">
                <text lang="IT" text="Mazzo classico"/><text lang="EN" text="Classic deck"/><text lang="PT" text="Baralho clássico"/>
              </item>
              <item id="deck_royal" src="d_royal" price="300" shop_icon="icon_deck_royal">
                <text lang="IT" text="Mazzo reale"/><text lang="EN" text="Royal deck"/><text lang="PT" text="Baralho real"/>
              </item>
              <item id="deck_garden" src="d_garden" price="400" shop_icon="icon_deck_garden">
                <text lang="IT" text="Mazzo del giardino"/><text lang="EN" text="Garden deck"/><text lang="PT" text="Baralho do jardim"/>
              </item>
              <item id="deck_night" src="d_night" price="500" shop_icon="icon_deck_night">
                <text lang="IT" text="Mazzo della notte"/><text lang="EN" text="Night deck"/><text lang="PT" text="Baralho da noite"/>
              </item>
            </group>
            <group type="background">
              <item id="back_default" price="0" default="1" default_item="1" shop_icon="icon_back_default">
                <text lang="IT" text="Panno verde"/><text lang="EN" text="Green baize"/><text lang="PT" text="Feltro verde"/>
              </item>
              <item id="back_garden" price="350" shop_icon="icon_back_garden">
                <text lang="IT" text="Giardino fiorito"/><text lang="EN" text="Garden in bloom"/><text lang="PT" text="Jardim florido"/>
              </item>
              <item id="back_sea" price="450" shop_icon="icon_back_sea">
                <text lang="IT" text="In riva al mare"/><text lang="EN" text="By the sea"/><text lang="PT" text="À beira-mar"/>
              </item>
            </group>
          </groups>
        </shop>
        """;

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
        Shop.PurchaseSent();
        game.Wait(0.1);
    }

    [Sample(Shop.Path + "-preview")]
    private static void Preview(GameDriver game)
    {
        var shop = OpenShop(game, PAGE_BACKGROUND);
        shop.ShowPreview(shop.Cells.First());
        ManagerShop.instance.shopBackgroundPreview = Theme.Backdrop;
        game.Wait(0.1);
    }

    [Sample(ChoiseDeckAndBackground.Path)]
    private static void ChooseDeck(GameDriver game) => OpenChooser(game, ChoiseDeckAndBackground.Decks);

    [Sample(ChoiseDeckAndBackground.Path + "-backgrounds")]
    private static void ChooseBackground(GameDriver game) => OpenChooser(game, ChoiseDeckAndBackground.Backgrounds);

    [Sample("Shop/" + PanelShopNews.Name)]
    private static void News(GameDriver game)
    {
        LoadCatalogue(game);
        GivePictures();
        PanelShopNews.SetTargetShopItem("PAGE_BACKGROUND", "back_garden");
        ManagerGui.instance.QueuePanel(Popups.ShopNews);
        game.Wait(0.5);
    }

    private static Shop OpenShop(GameDriver game, ManagerShop.shopPage page)
    {
        LoadCatalogue(game);
        var model = ManagerShop.instance;
        model.currentShopBtn = model.shopButtons.FirstOrDefault(button => button.toPage == page);
        model.shopPageNext = model.shopPageCurr = page;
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

    private static void LoadCatalogue(GameDriver game)
    {
        LobbySamples.OpenOnline(game, Menu.eMenu.MULTIPLAYER);
        var model = ManagerShop.instance;
        model.ShopLoad(1, Catalogue, cached: true);
        model.HandleResponse("c_get_list2", OwnedList);
    }

    /// <summary>The icons that the web host would send: the built-in card back, and the felt, stand in for them.</summary>
    private static void GivePictures()
    {
        foreach (var item in ManagerShop.instance.shopItems)
        {
            item.shopTexture = item.type switch
            {
                "deck" => Pictures.Get(item.id == "deck_night" ? "Cards/back_blue" : "Cards/back_red"),
                "background" => Theme.Backdrop,
                _ => null,
            };
        }
    }
}
