/*
 * Drives the shop's model through its two inputs, the catalogue given to ShopLoad and the server's
 * answers given to HandleResponse, and reads back gold, owned items, validity and icons. The
 * constructor brings each test to the same start: the catalogue loaded, 1000 gold, deck_royal
 * owned and a server date of 1 January 2030. The tests count on those values, above all where a
 * refused answer must leave them as they were. The catalogue has to be loaded before the answers
 * that name its items.
 */
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The shop's model: its catalogue, and what the server's answers do to the gold and the owned items.</summary>
public sealed class ShopModelTests : IDisposable
{
    /// <summary>
    /// Each emoticon but grappa differs by what keeps it from being sold: a gift, disabled with and
    /// without a price, for admins, or disabled until a date. The garden carries two pictures and
    /// one part, and three items name a shop icon; the icon test counts on that three.
    /// </summary>
    private const string Catalogue = """
        <shop version="4">
          <shop_news page="PAGE_BACKGROUND" id="back_garden" new_until="2999-01-01"/>
          <groups>
            <group type="emoticon">
              <item id="grappa" src="smiley_grappa_1" price="150" shop_icon="icon_grappa">
                <text lang="EN" text="A drop of grappa"/><text lang="IT" text="Un goccio di grappa"/>
              </item>
              <item id="gift_only" src="smiley_g" price="90" is_gift="2"/>
              <item id="retired" src="smiley_r" price="80" enabled="0"/>
              <item id="retired_free" src="smiley_f" price="0" enabled="0"/>
              <item id="secret" src="smiley_s" price="70" admin="1"/>
              <item id="later" src="smiley_l" price="60" enabled="0" enable_after="2030-06-01"/>
            </group>
            <group type="deck">
              <item id="deck_default" src="55" price="0" default_item="1"/>
              <item id="deck_royal" src="d_royal" price="300" shop_icon="icon_deck_royal"/>
            </group>
            <group type="background">
              <item id="back_default" price="0" default="1" default_item="1"><background src="bg_felt"/></item>
              <item id="back_garden" price="350" shop_icon="icon_back_garden">
                <background src="bg_garden"/><image src="part_vine_l"/><image src="part_flowers"/>
                <part img="1" anchor="4" offsetX="-70" offsetY="-90" scaleX="140" scaleY="180" flipX="TRUE" flipY="false" alpha="0.5"/>
              </item>
            </group>
          </groups>
        </shop>
        """;

    private readonly GameDriver game = GameDriver.Start();

    public ShopModelTests()
    {
        Connector.pNet.simulateConnection = true;
        Shop.BoughtItemsReset();
        Assert.True(Shop.ShopLoad(4, Catalogue, cached: false));
        // The fields are the gold, a count of items, that many ids, the flags and the server's
        // date. With a count of 0 the flags follow the count directly.
        Shop.HandleResponse("c_get_list2", "1000;1;deck_royal;;2030-01-01");

        // The news would show, and fetch its item's icon out of turn.
        ManagerGui.instance.QueuePanelDismissAll();
    }

    private static ManagerShop Shop => ManagerShop.instance;

    private static COptions Settings => COptions.m_poInstance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RepliesSetTheGoldAsTheirRulesSay()
    {
        (string Action, string Data, int Gold)[] replies =
        [
            ("c_open", "1;750", 750),
            ("c_buy", "2;-1;grappa#", 750),
            ("c_buy", "1;0;grappa#", 0),
            ("c_gift", "9;420", 420),
            ("c_gift", "8;-1", 420),
            ("c_get_list", "35;", 35),
        ];
        foreach (var (action, data, gold) in replies)
        {
            Shop.HandleResponse(action, data);
            // The message names the row, since a plain comparison in the loop would not tell which
            // answer failed.
            Assert.True(gold == Shop.goldAmount, $"{action} {data}");
        }

        Shop.HandleResponse("c_open", "0;35");
        Assert.False(Shop.shopOpen);
    }

    [Fact]
    public void APurchaseAnsweredWhileTheShopIsClosedIsApplied()
    {
        // Makes sure that no shop panel is open, so what follows is the model's own work.
        Assert.Null(WgPanelManager.Current?.openPanels.OfType<ManagerShop.IShopPanel>().FirstOrDefault());
        // A state may come as a name or as a number: SHOP_OK and 5 both own the item here.
        Shop.HandleResponse("c_buy", "SHOP_OK;850;grappa#2026");
        Shop.HandleResponse("c_buy", "5;500;back_garden#");
        Shop.HandleResponse("c_win", "deck_default#");

        // In the order they came, after the deck the constructor gave.
        Assert.Equal(["deck_royal", "grappa", "back_garden", "deck_default"], Shop.shopItemsBought);
        Assert.Contains("grappa", CSmilePackager.instance.validEmoticonList);
        // A background bought and a deck won are put to use at once. The win carries no amount, so
        // the gold stays at the 500 of the last purchase.
        Assert.Equal(("deck_default", "back_garden", 500), (Settings.myTableDeck, Settings.myTableBackground, Shop.goldAmount));
    }

    [Fact]
    public void OnlyASuccessOwnsAndAStateOutsideTheTableOwnsNothing()
    {
        // The fourth answer is a gift in a state that owns nothing; the fifth has an owning state
        // but an id the catalogue lacks. The purchases still bring their balance, hence 900 below.
        string[][] answers =
        [
            ["c_buy", "6;900;grappa#"],
            ["c_buy", "3;900;back_garden#"],
            ["c_buy", "SHOP_COMIING_SOON;900;grappa#"],
            ["c_gifted", "8;back_garden#"],
            ["c_buy", "5;900;unknown#"],
        ];
        foreach (var answer in answers)
        {
            Shop.HandleResponse(answer[0], answer[1]);
        }

        Assert.Equal(900, Shop.goldAmount);
        Assert.Equal(["deck_royal"], Shop.shopItemsBought);
        // The same gift with state 5 is owned, so it was the state that held it back.
        Shop.HandleResponse("c_gifted", "5;back_garden#");
        Assert.True(Shop.IsItemBought("back_garden"));
    }

    /// <summary>
    /// Several rows hold a readable amount, 100 or 50, before or beside the bad field. They would
    /// change the gold if an answer were applied while it is being read. The row with count 3 holds
    /// a single id.
    /// </summary>
    [Theory]
    [InlineData("c_buy", "5;lots;grappa#")]
    [InlineData("c_buy", "5;100")]
    [InlineData("c_buy", "perhaps;100;grappa#")]
    [InlineData("c_buy", "5;100;../grappa#")]
    [InlineData("c_gift", "9")]
    [InlineData("c_open", "yes;100")]
    [InlineData("c_get_list", "x;grappa#;")]
    [InlineData("c_get_list2", "50;3;grappa;flags;2030-01-01")]
    [InlineData("c_get_list2", "50;1;grappa;flags;someday")]
    [InlineData("c_get_list2", "many;1;grappa;flags;2030-01-01")]
    [InlineData("c_gifted", "5")]
    [InlineData("c_win", "")]
    public void ABadAnswerIsRefusedBeforeAnythingChanges(string action, string data)
    {
        Assert.Throws<CallRefusedException>(() => Shop.HandleResponse(action, data));

        Assert.Equal(1000, Shop.goldAmount);
        Assert.Equal(["deck_royal"], Shop.shopItemsBought);
        Assert.Equal(new DateTime(2030, 1, 1), ManagerShop.currentServerDate);
    }

    [Fact]
    public void ValidityDecidesWhatIsUsedAndWhatIsOffered()
    {
        // Gives validity, presence in the shop and use, in that order. An id the catalogue lacks
        // gives an empty array, which fails the comparison instead of throwing.
        bool[] Of(string id) => Shop.GetShopItem(id) is { } item ? [item.IsValid(), item.IsValidShop(), Shop.CanUseItem(id)] : [];

        // A disabled item with a price stays valid though it is no longer sold; a free one does
        // not. The default deck is usable without being bought, the royal one because it is owned,
        // and grappa is offered but not yet usable.
        Assert.Equal([true, false, false], Of("retired"));
        Assert.Equal([false, false, false], Of("retired_free"));
        Assert.Equal([false, false, false], Of("later"));
        Assert.Equal([true, true, true], Of("deck_default"));
        Assert.Equal([true, true, true], Of("deck_royal"));
        Assert.Equal([true, true, false], Of("grappa"));

        // Moves the server's date to the very day in the item's enable_after, which shows that the
        // day itself counts.
        Shop.HandleResponse("c_get_list2", "1000;0;natale;2030-06-01");
        Assert.Equal([true, true, false], Of("later"));

        Connector.pNet.m_bAdmin = true;
        Assert.True(Shop.GetShopItem("secret")!.IsValid());
        string[] offered = ["grappa", "later"];
        // The gift, the disabled items and the admin's item are left out, even with the admin flag
        // set.
        Assert.Equal(offered, Shop.OfferedItems(ManagerShop.shopPage.PAGE_EMOTICON, "emoticon").Select(item => item.id));
        Assert.Equal(["deck_default", "deck_royal"], Shop.UsableItems("deck").Select(item => item.id));
    }

    [Fact]
    public void APurchaseOnItsWayHoldsBackAnotherUntilItsAnswerOrForTenSeconds()
    {
        var garden = Shop.GetShopItem("back_garden")!;
        Assert.True(Shop.BuyItem(garden));
        Assert.False(Shop.BuyItem(garden));
        // A refused purchase is an answer too, and frees the next one.
        Shop.HandleResponse("c_buy", "2;1000;back_garden");
        Assert.True(Shop.BuyItem(garden));
        game.Wait(9);
        // This refused attempt must not start the ten seconds again: the purchase below passes
        // 10.5 seconds after the accepted one, but only 1.5 after this.
        Assert.False(Shop.BuyItem(garden));
        game.Wait(1.5);
        Assert.True(Shop.BuyItem(garden));
    }

    [Fact]
    public void TheCatalogueIsReadWhole()
    {
        var grappa = Shop.GetShopItem("grappa")!;
        Assert.Equal(("smiley_grappa_1", "icon_grappa", "Un goccio di grappa"), (grappa.data, grappa.shop_icon, grappa.description["IT"]));
        Assert.Equal("back_default", Shop.defaultBackground);
        Assert.Equal(new ManagerShop.ShopNews("PAGE_BACKGROUND", "back_garden", new DateTime(2999, 1, 1)), Shop.news);

        var garden = Customization.instance!.presetList.Single(preset => preset.presetName == "back_garden");
        var part = garden.parts.Single();
        Assert.Equal("bg_garden", garden.background);
        Assert.Equal(["part_vine_l", "part_flowers"], garden.images);
        Assert.Equal((1, 4, -70f, 180f), (part.imageId, part.anchor, part.offsetX, part.scaleY));
        Assert.Equal((true, false, 0.5f), (part.flipX, part.flipY, part.alpha));

        // Each copy breaks one thing. A Replace that no longer matches the catalogue leaves its
        // copy sound, and the load would then succeed, so keep these strings in step with it.
        string[] broken = [
            Catalogue.Replace("anchor=\"4\"", "anchor=\"four\""),
            Catalogue.Replace("flipX=\"TRUE\"", "flipX=\"yes\""),
            Catalogue.Replace(" src=\"d_royal\"", ""),
            Catalogue.Replace("2999-01-01", "2999/01"),
            Catalogue.Replace("</groups>", ""),
        ];
        foreach (var text in broken)
        {
            Assert.False(Shop.ShopLoad(5, text, cached: true));
        }

        // The same objects, not equal ones: a failed load has replaced nothing.
        Assert.Same(grappa, Shop.GetShopItem("grappa"));
        Assert.Same(garden, Customization.instance.presetList.Single(preset => preset.presetName == "back_garden"));
    }

    [Fact]
    public void IconsComeOneAtATimeAfterTheShopIsShownAndAreNotFetchedAgain()
    {
        // Serves two of the three icons; back_garden's is left out so that its download fails.
        using var host = new FileHost();
        host.Binaries["shop/icon_grappa.png"] = Pictures.EncodePng(Pictures.Get("Avatars/3"));
        host.Binaries["shop/icon_deck_royal.png"] = Pictures.EncodePng(Pictures.Get("Avatars/4"));
        Connector.pNet.m_HostSite = host.Address;
        // Until the shop has been shown the queue only waits, however many frames pass.
        game.Step(10);
        Assert.Equal(3, Shop.shopLoadingTextures.Count);

        // A quarter of a second apart.
        Shop.guiShowOneTime = true;
        // The first icon leaves at once. The second is still queued after 14 more steps and gone
        // after 16.
        game.Step();
        Assert.Equal(2, Shop.shopLoadingTextures.Count);
        game.Step(14);
        Assert.Equal(2, Shop.shopLoadingTextures.Count);
        game.Step(2);
        Assert.Single(Shop.shopLoadingTextures);
        game.WaitUntil(() => Shop.GetShopItemTexture("grappa") is not null && Shop.GetShopItemTexture("deck_royal") is not null);
        game.Step(20);
        Assert.Equal(3, Icons().Count);
        Assert.Null(Shop.GetShopItemTexture("back_garden"));

        // The icon that could not be had is tried again with the next catalogue; those that came are taken from the run's own.
        Assert.True(Shop.ShopLoad(4, Catalogue, cached: true));
        Assert.Equal(Shop.shopTextures["icon_grappa"], Shop.GetShopItemTexture("grappa"));
        game.Step(20);
        // Sorted, because the order of the requests is not what is tested: the missing icon was
        // asked for twice, the others once.
        Assert.Equal(["icon_back_garden.png", "icon_back_garden.png", "icon_deck_royal.png", "icon_grappa.png"], Icons().Order());

        List<string> Icons() => [.. game.WebRequests.Select(url => url.Segments[^1]).Where(name => name.StartsWith("icon_"))];
    }
}
