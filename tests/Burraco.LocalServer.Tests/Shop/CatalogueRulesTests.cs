using System.Globalization;

namespace Burraco.LocalServer.Tests;

/// <summary>Which items are on sale and which may be used, by the client's own rules, on a catalogue of one deck for each rule.</summary>
public sealed class CatalogueRulesTests : IDisposable
{
    private const string Channel = "SHOP";

    private static readonly string[] Languages = ["IT", "EN", "PT"];

    private static readonly ShopCatalogue Rules = ShopCatalogue.Parse(Catalogue(
        Deck("deck_default", """price="0" default_item="1" """),
        Deck("deck_plain", """price="300" """),
        Deck("deck_retired", """price="300" enabled="0" """),
        Deck("deck_gone", """price="0" enabled="0" """),
        Deck("deck_later", """price="200" enabled="0" enable_after="2025-07-01" """),
        Deck("deck_xmas", """price="100" enabled="0" enable_on="natale" """),
        Deck("deck_staff", """price="100" admin="1" """)));

    private readonly TestServer server = new(options => options with { Catalogue = Rules });

    public void Dispose() => server.Dispose();

    /// <summary>What is free, an administrator's, or off sale with no season to bring it back is never sold; a season's item is
    /// sold while its flag is up, and a later one from its day by the shop's date.</summary>
    [Theory]
    [InlineData("deck_plain", null, null, "5;700")]
    [InlineData("deck_default", null, null, "1;1000")]
    [InlineData("deck_retired", null, null, "1;1000")]
    [InlineData("deck_gone", null, null, "1;1000")]
    [InlineData("deck_staff", null, null, "1;1000")]
    [InlineData("deck_xmas", null, null, "1;1000")]
    [InlineData("deck_xmas", "natale", null, "5;900")]
    [InlineData("deck_xmas", "pasqua", null, "1;1000")]
    [InlineData("deck_later", null, null, "1;1000")]
    [InlineData("deck_later", null, "2025-06-30", "1;1000")]
    [InlineData("deck_later", null, "2025-07-01", "5;800")]
    public void OnlyWhatIsOnSaleNowIsSoldEvenToAnAdministrator(string item, string? flag, string? date, string answer)
    {
        server.RegisterAdministrator("Capo");
        var client = server.LogIn("Capo");
        if (flag is not null)
        {
            server.SetShopFlag(flag, up: true);
        }

        if (date is not null)
        {
            server.SetShopDate(DateTime.Parse(date, CultureInfo.InvariantCulture));
        }

        client.Call(ClientCalls.HandleRequest.With(Channel, "s_buy", item));

        Assert.Equal([Channel, "c_buy", $"{answer};{item}#"], client.Await(ServerCalls.HandleResponse));
    }

    /// <summary>A deck is stored only when its player may use it: everybody's, or his own and still valid. One merely taken off sale
    /// stays good for those who paid for it; a season's is good only in its season; an administrator's only for administrators.</summary>
    [Theory]
    [InlineData("deck_default", false, false, true)]
    [InlineData("deck_plain", false, false, false)]
    [InlineData("deck_plain", true, false, true)]
    [InlineData("deck_retired", true, false, true)]
    [InlineData("deck_retired", false, false, false)]
    [InlineData("deck_gone", true, false, false)]
    [InlineData("deck_xmas", true, false, false)]
    [InlineData("deck_later", true, false, false)]
    [InlineData("deck_staff", true, false, false)]
    [InlineData("deck_staff", true, true, true)]
    [InlineData("55", false, false, false)]
    public void ADeckIsStoredOnlyWhenItsPlayerMayUseIt(string deck, bool owned, bool admin, bool stored)
    {
        var account = server.Register("Anna");
        account.IsAdmin = admin;
        account.Deck = "deck_plain";
        server.Game.Accounts.Save(account);
        if (owned)
        {
            server.Award(account.Id, deck);
        }

        var anna = server.LogIn("Anna");
        anna.Call(ClientCalls.ChangeSettings.With("deck", deck));
        server.Run(0.5f);

        Assert.Equal(stored ? deck : "deck_plain", server.Game.Accounts.Find(anna.Id)!.Deck);
    }

    /// <summary>A catalogue that a client would refuse, or whose names could not be files, is refused whole. Each case spoils one
    /// thing of a catalogue that is taken.</summary>
    [Theory]
    [InlineData("version=\"5\"", "version=\"0\"")]
    [InlineData("version=\"5\"", "")]
    [InlineData("groups>", "other>")]
    [InlineData("group type=\"deck\"", "group")]
    [InlineData("id=\"deck_plain\"", "")]
    [InlineData("id=\"deck_plain\"", "id=\"deck_default\"")]
    [InlineData("price=\"300\"", "price=\"3OO\"")]
    [InlineData("price=\"300\"", "price=\"-300\"")]
    [InlineData("src=\"d_deck_plain\"", "src=\"../d\"")]
    [InlineData("src=\"d_deck_plain\"", "")]
    [InlineData("enable_after=\"2025-07-01\"", "enable_after=\"soon\"")]
    [InlineData("<text lang=\"PT\" text=\"deck_plain\"/>", "")]
    [InlineData("id=\"back_default\" days", "id=\"back_nowhere\" days")]
    [InlineData("img=\"0\"", "img=\"1\"")]
    [InlineData("anchor=\"11\"", "anchor=\"12\"")]
    [InlineData("flipX=\"false\"", "flipX=\"no\"")]
    [InlineData("alpha=\"1\"", "")]
    [InlineData("cat=\"2\"", "cat=\"3\"")]
    [InlineData("cat=\"2\"", "")]
    public void ABrokenCatalogueIsRefusedWhole(string part, string spoilt)
    {
        var whole = Catalogue();
        Assert.Equal(5, ShopCatalogue.Parse(whole).Version);
        Assert.Contains(part, whole, StringComparison.Ordinal);

        Assert.Throws<InvalidDataException>(() => ShopCatalogue.Parse(whole.Replace(part, spoilt, StringComparison.Ordinal)));
    }

    private static string Item(string id, string attributes, string inside = "") =>
        $"""<item id="{id}" {attributes}>{string.Concat(Languages.Select(language => $"<text lang=\"{language}\" text=\"{id}\"/>"))}"""
        + $"""{inside}</item>""";

    private static string Deck(string id, string attributes) => Item(id, $"src=\"d_{id}\" {attributes}");

    /// <summary>The decks given, or the default one, a plain one and a later one, a background with a part, and a table gift.</summary>
    private static string Catalogue(params string[] decks)
    {
        string[] some = decks is [] ? [Deck("deck_default", """price="0" default_item="1" """), Deck("deck_plain", """price="300" """),
            Deck("deck_later", """price="200" enabled="0" enable_after="2025-07-01" """)] : decks;
        var part = """
            <part img="0" anchor="11" offsetX="1.5" offsetY="-2" scaleX="100" scaleY="50" flipX="false" flipY="true" alpha="1"/>
            """;
        var background = Item("back_default", """price="0" default="1" """, $"""<background src="bg_felt"/><image src="part_x"/>{part}""");
        var gift = Item("gift_x", """src="gift_x" price="50" cat="2" """);
        return $"""
            <shop version="5"><shop_news page="PAGE_BACKGROUND" id="back_default" days="3"/><groups>
            <group type="deck">{string.Concat(some)}</group><group type="background">{background}</group>
            <group type="temp_gift">{gift}</group></groups></shop>
            """;
    }
}
