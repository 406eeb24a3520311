using System.Xml.Linq;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.Protocol;
using Burraco.ServerHarness;
using static Burraco.Rules.eRuleType;

namespace Burraco.Client.Tests;

/// <summary>
/// The gift picker by clicks against the local server: what a tab offers, a gift that the gold does not cover, and the tables where
/// the gift button is not offered at all.
/// </summary>
public sealed class GiftPickerJourney
{
    private const string GiftFolder = "/Morvanta/data/gift/";
    private const string Rose = "gift_rose";

    private static readonly DriverOptions Quick = new() { FrameSeconds = 0.1 };

    /// <summary>The shipped packs, and copies of the rose under other names that the web host serves besides.</summary>
    private static readonly string[] Shipped =
        ["gift_rose", "coffee2", "gift_heart", "gift_clover", "gift_star", "gift_cake", "gift_champagne", "gift_trophy"];

    private static readonly string[] Copies = ["gift_rose_b", "gift_rose_c", "gift_rose_d", "gift_rose_e", "gift_rose_f"];

    /// <summary>A gift amid the valid ones that is on sale only in a season, which has not come.</summary>
    private const string OffSale = "gift_rose_off";
    private const string OffSeason = "natale";

    private static CBurracoGame Table => CGameClient.m_poInstance!.Table;

    /// <summary>
    /// The first tab holds fourteen gifts, thirteen of them on sale: it shows the first twelve on sale in the catalogue's order,
    /// each with its price. The other tabs hold none, and say so.
    /// </summary>
    [Fact]
    public void ATabShowsTheFirstTwelveGiftsOnSaleAndAnEmptyTabSaysSo()
    {
        List<string> onSale = [.. Shipped.Take(4), .. Copies, .. Shipped.Skip(4)];
        List<string> tab = [.. onSale.Take(2), OffSale, .. onSale.Skip(2)];
        using var game = GameDriver.StartOnline(options: Quick, server: options => options with { Catalogue = CatalogueOf(tab) });
        foreach (var copy in Copies.Append(OffSale))
        {
            game.Server.ServeFile(GiftFolder + copy + ".xml", RoseNamed(copy), "text/xml");
        }

        game.LogIn("Anna");
        SitDownWithBruno(game);

        game.ClickNamed("Gift");
        var picker = game.WaitFor<PanelGifts>();
        game.ClickNamed("0");
        game.WaitUntil(() => Shown(game, picker).Count == PanelGifts.MAX_VISIBLE_GIFTS_V2);
        Assert.Equal(onSale.Take(PanelGifts.MAX_VISIBLE_GIFTS_V2), Shown(game, picker));
        Assert.Equal(
            onSale.Take(PanelGifts.MAX_VISIBLE_GIFTS_V2).Select(PriceOf),
            picker.gifts_prices.Select(price => int.Parse(price.Text, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.False(game.Shows(eStrings.GIFT_NO_AVAILABLE));

        foreach (var empty in new[] { "2", "1" })
        {
            game.ClickNamed(empty);
            game.WaitUntil(() => game.Shows(eStrings.GIFT_NO_AVAILABLE));
            Assert.Empty(Shown(game, picker));
        }

        // The chosen tab stays chosen when the picker opens again.
        game.Press(Key.Escape);
        game.WaitUntil(() => Scenes.Find<PanelGifts>() is null);
        game.ClickNamed("Gift");
        picker = game.WaitFor<PanelGifts>();
        game.WaitUntil(() => game.Shows(eStrings.GIFT_NO_AVAILABLE));
        Assert.Equal(picker.colSelected, picker.categories[1].Style);
    }

    /// <summary>Thirty gold does not buy a rose of fifty: the server says so, nothing is taken or sent, and the gold stays shown.</summary>
    [Fact]
    public void AGiftThatTheGoldDoesNotCoverIsRefusedAndTheGoldStays()
    {
        const int Gold = 30;
        using var game = GameDriver.StartOnline(options: Quick);
        var anna = game.Server.Register("Anna").Id;
        game.Server.SetGold(anna, Gold);
        game.LogIn("Anna");
        var bruno = SitDownWithBruno(game);

        game.ClickNamed("Gift");
        var picker = game.WaitFor<PanelGifts>();
        game.WaitUntil(() => picker.labelGoldAmount.Text == $"{Gold}");
        game.ClickNamed("0");
        game.ClickNamed(Rose);
        game.ClickNamed("Yes");

        game.WaitUntil(() => game.Shows(eStrings.GIFT_TEMP_NO_ENOUGH_MONEY));
        Assert.Equal($"{Gold}", picker.labelGoldAmount.Text);
        Assert.Contains(game.See(), seen => seen.Widget == picker.labelGoldAmount && seen.Text == $"{Gold}");
        game.Wait(PanelGifts.DELAY_CLOSE_BUY_RESULT_WINDOW + 1);
        Assert.False(game.Shows(eStrings.GIFT_TEMP_NO_ENOUGH_MONEY));
        Assert.Equal($"{Gold}", picker.labelGoldAmount.Text);
        Assert.Equal(Gold, game.Server.GoldOf(anna));
        Assert.Empty(Table.tableGifts);
        Assert.Empty(bruno.Client.Calls(ServerCalls.SendGiftAtTable));
    }

    /// <summary>
    /// The button is for those seated at an online table: not in a match against the computer, even when logged in, nor for
    /// somebody who watches Bruno's table, although that server offers gifts.
    /// </summary>
    [Fact]
    public void TheGiftButtonIsHiddenInSinglePlayerAndForWatchers()
    {
        using var game = GameDriver.StartLoggedIn(options: Quick);
        Assert.NotNull(ManagerGifts.instance);
        game.OpenMenu(Menu.eMenu.MAIN);
        game.StartMatch(seats: 4, target: 2005);
        game.Wait(2);
        Assert.False(ShowsGiftButton(game));
        game.Click(eStrings.MENU_INGAME_MENU);
        game.Click(eStrings.MENU_INGAME_EXIT);
        game.Click(eStrings.YES);
        game.WaitForMenu(Menu.eMenu.MAIN);

        var bruno = new ScriptedPlayer(game.Server.LogIn("Bruno")) { Style = PlayStyle.Passive };
        game.Server.StartMatch(BURRACO_ITALIAN, Menu.SingleHand, bruno.Client.Id, null, null, null);
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        WatchingJourney.Watch(game, bruno);
        game.Wait(2);
        Assert.True(COptions.m_poInstance.m_bObserverMode);
        Assert.False(COptions.m_poInstance.m_bGiftInGameDisabled);
        Assert.False(ShowsGiftButton(game));
    }

    private static bool ShowsGiftButton(GameDriver game) =>
        game.See().Exists(widget => widget.IsClickable && widget.Path.EndsWith("/Gift", StringComparison.Ordinal));

    /// <summary>Anna south, Bruno west, computers north and east.</summary>
    private static ScriptedPlayer SitDownWithBruno(GameDriver game)
    {
        var bruno = new ScriptedPlayer(game.Server.LogIn("Bruno")) { Style = PlayStyle.Passive };
        game.StartOnlineMatch(BURRACO_ITALIAN, 0, seats: 4, myId: 0, bruno.Client.Id);
        return bruno;
    }

    /// <summary>The names of the gifts whose slots show, in the picker's order.</summary>
    private static List<string> Shown(GameDriver game, PanelGifts picker) =>
        [.. game.See().Where(seen => seen.IsClickable && picker.gifts.Any(slot => slot.Node == seen.Widget)).Select(seen => seen.Widget!.Name)];

    private static int PriceOf(string gift) => 50 + (10 * Array.IndexOf([.. Shipped, .. Copies, OffSale], gift));

    /// <summary>The shipped catalogue with its table gifts replaced by these, all in the first tab.</summary>
    private static ShopCatalogue CatalogueOf(List<string> gifts)
    {
        var root = XElement.Load(ShopCatalogue.ShippedFile);
        var group = root.Descendants("group").Single(group => (string?)group.Attribute("type") == "temp_gift");
        group.ReplaceNodes(gifts.Select(gift => new XElement(
            "item",
            new XAttribute("id", gift),
            new XAttribute("src", gift),
            new XAttribute("price", PriceOf(gift)),
            new XAttribute("cat", 0),
            new XAttribute("enabled", gift == OffSale ? 0 : 1),
            gift == OffSale ? new XAttribute("enable_on", OffSeason) : null,
            new[] { "IT", "EN", "PT" }.Select(lang => new XElement("text", new XAttribute("lang", lang), new XAttribute("text", gift))))));
        return ShopCatalogue.Parse(root.ToString()).WithoutNews();
    }

    /// <summary>The rose's pack, with its animation under another name; it draws from the rose's sheet.</summary>
    private static byte[] RoseNamed(string name)
    {
        var text = File.ReadAllText(Path.Combine(WebSite.FilesFolder, "Morvanta", "data", "gift", Rose + ".xml"));
        var renamed = text.Replace($"name=\"{Rose}\"", $"name=\"{name}\"", StringComparison.Ordinal);
        Assert.NotEqual(text, renamed);
        return System.Text.Encoding.UTF8.GetBytes(renamed);
    }
}
