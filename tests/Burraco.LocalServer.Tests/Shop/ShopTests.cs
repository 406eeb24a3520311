using System.Xml.Linq;

namespace Burraco.LocalServer.Tests;

/// <summary>The shop on the shipped catalogue: purchases, gifts, what a player may dress his table in, and the commands.</summary>
public sealed class ShopTests : IDisposable
{
    private const string Channel = "SHOP";

    private readonly TestServer server = new(options => options with { Catalogue = ShopCatalogue.Default });

    public void Dispose() => server.Dispose();

    /// <summary>Each check hides the ones after it: an owned item is "owned" however poor the buyer, one off sale is "not found"
    /// however owned, and so is a table gift, which is sent and never kept. A refusal changes neither the gold nor the list.</summary>
    [Fact]
    public void PurchasesAreJudgedInTheirOrder()
    {
        var anna = server.LogIn("Anna");
        server.Award(anna.Id, "babbo");
        server.Award(anna.Id, "deck_royal");
        server.SetGold(anna.Id, 100);

        Assert.Equal("1;100;nothing#", Buy(anna, "nothing"));
        Assert.Equal("1;100;", Buy(anna, "a;b#c"));
        Assert.Equal("1;100;deck_default#", Buy(anna, "deck_default"));
        Assert.Equal("1;100;babbo#", Buy(anna, "babbo"));
        Assert.Equal("3;100;deck_royal#", Buy(anna, "deck_royal"));
        Assert.Equal("2;100;deck_night#", Buy(anna, "deck_night"));
        Assert.Equal("1;100;gift_rose#", Buy(anna, "gift_rose"));
        server.SetShopOpen(false);
        Assert.Equal("4;100;grappa#", Buy(anna, "grappa"));
        Assert.Equal("0;100", Ask(anna, "s_open", "", "c_open"));
        server.SetShopOpen(true);
        server.SetGold(anna.Id, 200);
        Assert.Equal("5;0;bravo#", Buy(anna, "bravo"));

        Assert.Equal("0;3;babbo;deck_royal;bravo;;2025-06-02", Ask(anna, "s_get_list", "", "c_get_list2"));
    }

    /// <summary>A second tap that leaves before the first one's answer must not pay again, and what was paid for is kept.</summary>
    [Fact]
    public void TwoQuickPurchasesPayOnceAndBothOutliveARestart()
    {
        var anna = server.LogIn("Anna");
        Assert.Equal("1;1000", Ask(anna, "s_open", "", "c_open"));

        anna.Call(ClientCalls.HandleRequest.With(Channel, "s_buy", "deck_royal"));
        anna.Call(ClientCalls.HandleRequest.With(Channel, "s_buy", "deck_royal"));
        server.RunUntil(() => Answers(anna, "c_buy").Count() == 2, "both answers");

        Assert.Equal(["5;700;deck_royal#", "3;700;deck_royal#"], Answers(anna, "c_buy"));
        server.Restart();
        anna = server.LogIn("Anna");
        Assert.Equal("700;1;deck_royal;;2025-06-02", Ask(anna, "s_get_list", "", "c_get_list2"));
    }

    /// <summary>When the item cannot be handed over, the gold taken for it comes back in the same instant.</summary>
    [Fact]
    public void APurchaseThatFailsHalfwayTakesNoGold()
    {
        var anna = server.LogIn("Anna");
        server.Game.Database.Execute($"CREATE TRIGGER jammed BEFORE INSERT ON owned_items BEGIN SELECT RAISE(ABORT, 'jammed'); END");

        anna.Call(ClientCalls.HandleRequest.With(Channel, "s_buy", "deck_royal"));
        Assert.Throws<InvalidOperationException>(() => server.Run(0.5f));

        server.Game.Database.Execute($"DROP TRIGGER jammed");
        Assert.Equal(1000, server.GoldOf(anna.Id));
        Assert.Equal("1000;0;;2025-06-02", Ask(anna, "s_get_list", "", "c_get_list2"));
    }

    [Fact]
    public void AGiftGoesToAnotherPlayerWhoLacksItAndIsPaidByTheGiver()
    {
        var (anna, bruno) = (server.LogIn("Anna"), server.LogIn("Bruno"));
        var carla = server.Register("Carla");
        server.Befriend(anna.Id, bruno.Id);
        server.Befriend(anna.Id, carla.Id);
        server.Award(bruno.Id, "bravo");

        Assert.Equal("1;1000", Ask(anna, "s_shop_gift", "grappa", "c_gift"));
        Assert.Equal("1;1000", Ask(anna, "s_shop_gift", "grappa;-3", "c_gift"));
        Assert.Equal("1;1000", Ask(anna, "s_shop_gift", "grappa;999999", "c_gift"));
        Assert.Equal("1;1000", Ask(anna, "s_shop_gift", $"grappa;{anna.Id}", "c_gift"));
        Assert.Equal("1;1000", Ask(anna, "s_shop_gift", $"deck_royal;{bruno.Id}", "c_gift"));
        Assert.Equal("8;1000", Ask(anna, "s_shop_gift", $"bravo;{bruno.Id}", "c_gift"));
        server.SetGold(anna.Id, 149);
        Assert.Equal("2;149", Ask(anna, "s_shop_gift", $"grappa;{bruno.Id}", "c_gift"));
        server.SetGold(anna.Id, 500);

        Assert.Equal("9;350", Ask(anna, "s_shop_gift", $"grappa;{bruno.Id}", "c_gift"));
        Assert.Equal(["5;grappa#"], Answers(bruno, "c_gifted"));
        Assert.Equal("9;150", Ask(anna, "s_shop_gift", $"bravo;{carla.Id}", "c_gift"));
        Assert.Equal("1000;2;bravo;grappa;;2025-06-02", Ask(bruno, "s_get_list", "", "c_get_list2"));
        Assert.Equal("1000;1;bravo;;2025-06-02", Ask(server.LogIn("Carla"), "s_get_list", "", "c_get_list2"));
        Assert.Equal("150;0;;2025-06-02", Ask(anna, "s_get_list", "", "c_get_list2"));
    }

    /// <summary>The shop's picker offers the giver's friends and the other members of his club, so nobody else can be given a
    /// present; nor can anybody who blocks the giver, though a block leaves him in the club. A refusal takes no gold and tells the
    /// recipient nothing.</summary>
    [Fact]
    public void AGiftGoesOnlyToWhomThePickerOffersAndNeverToWhoBlocksTheGiver()
    {
        var anna = server.LogIn("Anna");
        var (friend, member, stranger, blocker) = (server.LogIn("Bruno"), server.LogIn("Carla"), server.LogIn("Dario"), server.LogIn("Elio"));
        var club = ClubCalls.Found(member, "Porto");
        ClubCalls.Join(anna, club);
        ClubCalls.Join(blocker, club);
        server.Befriend(anna.Id, friend.Id);
        server.Befriend(anna.Id, blocker.Id);
        server.Block(blocker.Id, anna.Id, "rude");

        foreach (var (recipient, answer, gifted) in new (ScriptedClient, string, bool)[]
        {
            (stranger, "1;1000", false), (blocker, "12;1000", false), (friend, "9;850", true), (member, "9;700", true),
        })
        {
            Assert.Equal(answer, Ask(anna, "s_shop_gift", $"grappa;{recipient.Id}", "c_gift"));
            server.Run(0.5f);
            Assert.Equal(gifted ? ["5;grappa#"] : [], Answers(recipient, "c_gifted"));
        }
    }

    /// <summary>A client shows a deck or background in use as soon as it is told that the player owns it, so that is his choice
    /// from then on; an item that he is not told of, or that is no theme, changes nothing.</summary>
    [Fact]
    public void ADeckOrBackgroundJustOwnedIsTheChoiceThatTheNextLoginBrings()
    {
        var anna = server.LogIn("Anna");
        server.SetGold(anna.Id, 400);
        Assert.Equal("2;400;deck_night#", Buy(anna, "deck_night"));
        Assert.Equal("5;100;deck_royal#", Buy(anna, "deck_royal"));
        server.Award(anna.Id, "back_sea");
        server.Award(anna.Id, "grappa");
        var carla = server.Register("Carla");
        server.Award(carla.Id, "deck_garden");
        anna.Disconnect();
        server.Restart();

        Assert.Equal("deck_royal;back_sea", ThemeAtLogin("Anna"));
        Assert.Equal("deck_default;back_default", ThemeAtLogin("Carla"));
    }

    /// <summary>A table shows its maker's theme to everybody, so it may only be one that he could choose in his options.</summary>
    [Theory]
    [InlineData("deck_default", "back_default", false, true)]
    [InlineData("deck_royal", "back_default", false, false)]
    [InlineData("deck_royal", "back_sea", true, true)]
    [InlineData("deck_default", "back_garden", false, false)]
    [InlineData("55", "back_default", false, false)]
    public void ATableWearsItsMakersThemeOnlyWhenItIsHis(string deck, string background, bool owned, bool shown)
    {
        var (anna, bruno) = (server.LogIn("Anna"), server.LogIn("Bruno"));
        if (owned)
        {
            server.Award(anna.Id, deck);
            server.Award(anna.Id, background);
        }

        const int TwoPlayers = 1;
        anna.Call(ClientCalls.CreateGameNew_Filters_134.With(
            "Da Anna", "", TwoPlayers, 1505, true, (int)eRuleType.BURRACO_ITALIAN, 0, 0, 0, 0, 0, deck, background));
        var table = (long)anna.Await(ServerCalls.IDTableOpened)[0]!;
        bruno.Call(ClientCalls.ChangeLobbySeat.With(table, 1, ""));
        bruno.Await(ServerCalls.SendClientPlayersIDNew);
        server.Run(1);

        Assert.Equal(shown ? [[deck, background]] : [], bruno.Calls(ServerCalls.ChangeTableGfx));
    }

    /// <summary>Commands of the shop are an administrator's: from anybody else they change nothing.</summary>
    [Fact]
    public void OnlyAnAdministratorsCommandsMoveGoldItemsFlagsTheDateAndTheShop()
    {
        server.RegisterAdministrator("Capo");
        var bruno = server.LogIn("Bruno");
        string[] commands = ["!gold 7", "!win deck_night", "!flag natale on", "!date 2025-12-24", "!shop closed"];

        foreach (var command in commands)
        {
            Say(bruno, command);
        }

        Assert.Equal("1000;0;;2025-06-02", Ask(bruno, "s_get_list", "", "c_get_list2"));
        Assert.Equal("1;1000", Ask(bruno, "s_open", "", "c_open"));

        var administrator = server.LogIn("Capo");
        foreach (var command in commands.Append($"!gold 42 {bruno.Id}").Append($"!win bravo {bruno.Id}"))
        {
            Say(administrator, command);
        }

        Assert.Equal(["deck_night#"], Answers(administrator, "c_win"));
        Assert.Equal(["bravo#"], Answers(bruno, "c_win"));
        Assert.Equal("7;1;deck_night;natale;2025-12-24", Ask(administrator, "s_get_list", "", "c_get_list2"));
        Assert.Equal("0;42", Ask(bruno, "s_open", "", "c_open"));
    }

    /// <summary>An item won while away is the player's, and told him, at his next login and no other; and once his client has its
    /// owned list, each movement of his gold is told it at once.</summary>
    [Fact]
    public void AnItemWonWhileAwayAndEveryMoveOfGoldReachTheClient()
    {
        var bruno = server.Register("Bruno");
        server.Award(bruno.Id, "bravo");
        var client = server.LogIn("Bruno");
        server.Run(0.5f);
        Assert.Equal(["bravo#"], Answers(client, "c_win"));

        server.CreditGold(bruno.Id, 5, "refund");
        server.Run(0.5f);
        Assert.Empty(Answers(client, "c_get_list"));
        Assert.StartsWith("1005;1;bravo;", Ask(client, "s_get_list", "", "c_get_list2"), StringComparison.Ordinal);
        server.CreditGold(bruno.Id, 5, "refund");
        server.SetGold(bruno.Id, 3);
        server.Run(0.5f);
        Assert.Equal(["1010;", "3;"], Answers(client, "c_get_list"));

        client.Disconnect();
        client = server.LogIn("Bruno");
        server.Run(0.5f);
        Assert.Empty(Answers(client, "c_win"));
    }

    /// <summary>A client that keeps the current catalogue is told so; one that keeps none, or an older one, is sent it.</summary>
    [Fact]
    public void TheCatalogueIsSentUnlessTheClientKeepsTheCurrentOne()
    {
        var anna = server.LogIn("Anna");
        var version = ShopCatalogue.Default.Version;

        foreach (var kept in new[] { 0, version - 1, version, -1 })
        {
            anna.Call(ClientCalls.ShopRequest.With(kept));
        }

        server.RunUntil(() => anna.Calls(ServerCalls.ShopGet).Count() == 3, "three catalogues");
        Assert.Single(anna.Calls(ServerCalls.ShopGetCached));
        Assert.All(anna.Calls(ServerCalls.ShopGet), sent => Assert.Equal(version, sent[0]));

        // The news is new for a year from the server's date.
        var news = XElement.Parse((string)anna.Calls(ServerCalls.ShopGet).First()[1]!).Element("shop_news")!;
        Assert.Equal("back_garden", (string?)news.Attribute("id"));
        Assert.Equal("2026-06-02", (string?)news.Attribute("new_until"));
        Assert.Null(news.Attribute("days"));
    }

    private static IEnumerable<string> Answers(ScriptedClient client, string action) =>
        client.Calls(ServerCalls.HandleResponse).Where(call => (string)call[0]! == Channel && (string)call[1]! == action)
            .Select(call => (string)call[2]!);

    /// <summary>The deck and background that the server tells a client at its login, as "deck;background".</summary>
    private string ThemeAtLogin(string name)
    {
        var config = XElement.Parse((string)server.LogIn(name).Await(ServerCalls.ServerConfig)[0]!);
        return config.Elements("data").Single(setting => (string?)setting.Attribute("name") == "options").Attribute("value")!.Value;
    }

    private string Buy(ScriptedClient client, string item) => Ask(client, "s_buy", item, "c_buy");

    /// <summary>Sends a request and answers the data of the answer that it brings.</summary>
    private string Ask(ScriptedClient client, string action, string data, string answer)
    {
        var before = Answers(client, answer).Count();
        client.Call(ClientCalls.HandleRequest.With(Channel, action, data));
        server.RunUntil(() => Answers(client, answer).Count() > before, answer);
        return Answers(client, answer).Last();
    }

    private void Say(ScriptedClient speaker, string text)
    {
        speaker.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)ChatType.Public, m_szString = text });
        server.Run(0.3f);
    }
}
