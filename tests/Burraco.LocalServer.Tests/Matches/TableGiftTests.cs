using System.Globalization;

namespace Burraco.LocalServer.Tests;

/// <summary>Gifts sent at a table, paid in gold: who sees them, what refuses them, what stays of them, and the seats' birthdays.</summary>
public sealed class TableGiftTests : IDisposable
{
    private const string Channel = "GIFT";
    private const int Start = 1000;
    private const float Minute = 60;

    private readonly TestServer server;

    public TableGiftTests()
        : this(new DateTime(2025, 6, 2, 20, 0, 0, DateTimeKind.Utc))
    {
    }

    private TableGiftTests(DateTime now) => server = new(options => options with { StartTime = now });

    public void Dispose() => server.Dispose();

    /// <summary>One price for the whole table. Every seat but the sender's gets the gift, seen by players and watchers alike; only
    /// the person among the receivers keeps a record, since computer players have no profile.</summary>
    [Fact]
    public void AGiftToEverybodyIsPaidOnceAndFliesToEverySeatButTheSendersOnEveryScreen()
    {
        var (anna, bruno, seats) = Seat();
        var carla = Watch("Carla", anna);
        carla.Await(ServerCalls.ShowGiftButton);

        Assert.Equal($"5;{Start - 120}", Send(anna, "-1;gift_star"));

        object?[][] flights = [.. seats[1..].Select(to => new object?[] { anna.Id, to, "gift_star", 0f, Minute })];
        Assert.All([anna, bruno, carla], viewer => Assert.Equal(flights, Flights(viewer, 3)));
        Assert.Equal(Start - 120, server.GoldOf(anna.Id));
        Assert.Equal($"1;{anna.Id};Anna;gift_star;{Today()};", History(anna, bruno.Id, 0));
        Assert.Equal("0;", History(anna, anna.Id, 0));
    }

    /// <summary>Each refusal in turn, none of which takes any gold: the gift must be readable and the catalogue's, a receiver may
    /// hold one gift at a time, a block either way stops it, and gold must be enough. A second request before the first one's
    /// answer is refused whatever it asks.</summary>
    [Fact]
    public void EachRefusalTakesNothing()
    {
        var (anna, bruno, seats) = Seat();
        var (carla, dario) = (server.LogIn("Carla"), server.Register("Dario"));
        server.Block(carla.Id, anna.Id, "rude");
        var gold = Start;

        foreach (var (data, state, price) in new (string, int, int)[]
        {
            ("gift_rose", 1, 0), ($"{bruno.Id}", 1, 0), ("x;gift_rose", 1, 0), ("-1;nothing", 1, 0), ("-1;grappa", 1, 0),
            ($"{anna.Id};gift_rose", 1, 0), ($"{bruno.Id};gift_rose;x", 1, 0), ("987654;gift_rose", 1, 0),
            ($"{carla.Id};gift_rose", 12, 0),
            ($"{bruno.Id};gift_rose", 5, 50), ($"{bruno.Id};gift_heart", 10, 0), ("-1;gift_heart", 11, 0),
            ($"{dario.Id};gift_trophy", 5, 300),
        })
        {
            gold -= price;
            Assert.Equal($"{state};{gold}", Send(anna, data));

            // Unreadable requests are warnings, and too many in a second would drop the connection.
            server.Run(0.25f);
        }

        server.SetGold(anna.Id, 99);
        Assert.Equal("2;99", Send(anna, $"{seats[1]};gift_clover"));

        // A double click: the first is paid, the second refused before it is judged.
        var before = Answers(anna).Count;
        anna.Call(ClientCalls.HandleRequest.With(Channel, "s_gift", $"{seats[3]};gift_rose"));
        anna.Call(ClientCalls.HandleRequest.With(Channel, "s_gift", $"{seats[3]};gift_rose"));
        server.RunUntil(() => Answers(anna).Count == before + 2, "both answers");
        Assert.Equal(["0;99", "5;49"], Answers(anna)[before..]);

        // Away from any table nobody can be given a gift.
        Assert.Equal($"1;{Start}", Send(carla, $"{anna.Id};gift_rose"));
        Assert.Equal(49, server.GoldOf(anna.Id));
    }

    /// <summary>A tournament's table takes no gift to everybody, but one to a single player.</summary>
    [Fact]
    public void ATournamentTableRefusesOnlyAGiftToEverybody()
    {
        var (anna, bruno, _) = Seat(tournament: true);

        Assert.Equal($"13;{Start}", Send(anna, "-1;gift_rose"));
        Assert.Equal($"5;{Start - 50}", Send(anna, $"{bruno.Id};gift_rose"));
    }

    /// <summary>Six to a page, the newest first; a page beyond the last is empty but still gives the count of pages.</summary>
    [Fact]
    public void TheHistoryGoesSixToAPageNewestFirst()
    {
        var (anna, _, _) = Seat();
        var dario = server.LogIn("Dario");
        string[] gifts = ["gift_rose", "coffee2", "gift_heart", "gift_clover", "gift_star", "gift_cake", "gift_champagne", "gift_rose"];
        foreach (var gift in gifts)
        {
            Assert.StartsWith("5;", Send(anna, $"{dario.Id};{gift}"), StringComparison.Ordinal);
        }

        var rows = gifts.Reverse().Select(gift => $"{anna.Id};Anna;{gift};{Today()};").ToList();
        Assert.Equal($"2;{string.Concat(rows[..6])}", History(dario, dario.Id, 0));
        Assert.Equal($"2;{string.Concat(rows[6..])}", History(anna, dario.Id, 1));
        Assert.Equal("2;", History(anna, dario.Id, 2));
    }

    /// <summary>Whoever comes in later, to watch or after a drop, sees the gifts that still rest, as arrived and with what is
    /// left of their minute, once his table is up to date; one that has expired is gone, and the seat may have another.</summary>
    [Fact]
    public void AViewerWhoComesInLaterSeesTheGiftsThatStillRest()
    {
        var (anna, bruno, _) = Seat();
        Assert.Equal($"5;{Start - 150}", Send(anna, $"{bruno.Id};gift_cake"));
        var sentAt = server.Game.Seconds;
        server.Run(20);

        var carla = Watch("Carla", anna);
        bruno.Disconnect();
        bruno = server.LogIn("Bruno");
        foreach (var viewer in new[] { carla, bruno })
        {
            server.RunUntil(() => viewer.Calls(ServerCalls.SendGiftAtTable).Any(), "the resting gift");
            var calls = viewer.Inbox.Select(packet => packet.Record).OfType<RemoteCall>().Select(call => call.m_szString).ToList();
            var gift = calls.IndexOf(ServerCalls.SendGiftAtTable.Name);
            Assert.InRange(calls.IndexOf(ServerCalls.RecoverGameState.Name), 0, gift);
            Assert.InRange(calls.IndexOf(ServerCalls.SendTimerCurrentPlayer.Name), 0, gift);

            var flight = Assert.Single(viewer.Calls(ServerCalls.SendGiftAtTable));
            Assert.Equal([anna.Id, bruno.Id, "gift_cake", 1f], flight[..4]);
            Assert.InRange((float)flight[4]!, Minute - (server.Game.Seconds - sentAt) - 0.01, Minute - 20);
        }

        server.Run(Minute - 20);
        var dario = Watch("Dario", anna);
        server.RunUntil(() => dario.Calls(ServerCalls.ShowGiftButton).Any(), "Dario's table");
        server.Run(0.2f);
        Assert.Empty(dario.Calls(ServerCalls.SendGiftAtTable));
        Assert.Equal($"5;{Start - 150 - 50}", Send(anna, $"{bruno.Id};gift_rose"));
    }

    /// <summary>A birthday on the 29th of February falls on the 28th in the other years; the seat shows it from the account's own
    /// day, never a computer player's, both when a match begins and when a watcher comes in.</summary>
    [Theory]
    [InlineData(2026, 2, 28, true)]
    [InlineData(2028, 2, 28, false)]
    [InlineData(2028, 2, 29, true)]
    [InlineData(2026, 3, 1, false)]
    public void TheSeatsShowTheirPlayersBirthdays(int year, int month, int day, bool annasBirthday)
    {
        using var fixture = new TableGiftTests(new DateTime(year, month, day, 23, 30, 0, DateTimeKind.Utc));
        var test = fixture.server;
        var anna = test.LogIn("Anna");
        test.Game.Feature<Details>().Give(anna.Id, 2, 29, "", "");
        var bruno = test.LogIn("Bruno");
        test.StartMatch(eRuleType.BURRACO_ITALIAN, 0, anna.Id, null, bruno.Id, null);

        bool[] expected = [annasBirthday, false, false, false];
        var seating = bruno.Await(ServerCalls.SendClientPlayersIDNew);
        Assert.Equal(expected, seating[^4..].Cast<bool>());
        Assert.Equal([true], bruno.Await(ServerCalls.ShowGiftButton));

        var carla = fixture.Watch("Carla", anna);
        carla.Await(ServerCalls.ShowGiftButton);
        Assert.Equal(expected, carla.Calls(ServerCalls.RecoverGameState).Single()[^4..].Cast<bool>());
    }

    /// <summary>A catalogue with no table gifts hides the table's gift button.</summary>
    [Fact]
    public void WithoutGiftsInTheCatalogueTheButtonIsHidden()
    {
        var catalogue = File.ReadAllText(ShopCatalogue.ShippedFile);
        var cut = catalogue.IndexOf("<group type=\"temp_gift\">", StringComparison.Ordinal);
        var end = catalogue.IndexOf("</group>", cut, StringComparison.Ordinal) + "</group>".Length;
        using var test = new TestServer(options => options with { Catalogue = ShopCatalogue.Parse(catalogue.Remove(cut, end - cut)) });
        var (anna, bruno) = (test.LogIn("Anna"), test.LogIn("Bruno"));
        test.StartMatch(eRuleType.BURRACO_ITALIAN, 0, anna.Id, bruno.Id);

        Assert.Equal([false], anna.Await(ServerCalls.ShowGiftButton));
    }

    private static string Today() => LocalText.Day(new DateTime(2025, 6, 2, 20, 0, 0, DateTimeKind.Utc));

    private static List<string> Answers(ScriptedClient client) =>
        [.. client.Calls(ServerCalls.HandleResponse).Where(call => (string)call[0]! == Channel).Select(call => (string)call[2]!)];

    /// <summary>Anna south and Bruno north, computer players west and east, both tables up; and the ids of the four seats.</summary>
    private (ScriptedClient Anna, ScriptedClient Bruno, long[] Seats) Seat(bool tournament = false)
    {
        var (anna, bruno) = (server.LogIn("Anna"), server.LogIn("Bruno"));
        long?[] seats = [anna.Id, null, bruno.Id, null];
        if (tournament)
        {
            server.StartTournamentMatch(eRuleType.BURRACO_ITALIAN, 0, seats);
        }
        else
        {
            server.StartMatch(eRuleType.BURRACO_ITALIAN, 0, seats);
        }

        var seating = anna.Await(ServerCalls.SendClientPlayersIDNew);
        bruno.Await(ServerCalls.ShowGiftButton);
        anna.Await(ServerCalls.ShowGiftButton);
        return (anna, bruno, [.. seating[10..14].Cast<long>()]);
    }

    /// <summary>A new watcher behind the player's chair, whose table is still on its way.</summary>
    private ScriptedClient Watch(string name, ScriptedClient player)
    {
        var watcher = server.LogIn(name);
        watcher.Call(ClientCalls.RequestObservGame.With(player.Id));
        return watcher;
    }

    /// <summary>Sends a gift and answers the data of its answer.</summary>
    private string Send(ScriptedClient sender, string data)
    {
        var before = Answers(sender).Count;
        sender.Call(ClientCalls.HandleRequest.With(Channel, "s_gift", data));
        server.RunUntil(() => Answers(sender).Count > before, "the answer to a gift");
        return Answers(sender)[^1];
    }

    private List<object?[]> Flights(ScriptedClient viewer, int count)
    {
        var flights = new List<object?[]>();
        for (var i = 0; i < count; i++)
        {
            flights.Add(viewer.Await(ServerCalls.SendGiftAtTable));
        }

        return flights;
    }

    private string History(ScriptedClient asker, long accountId, int page)
    {
        asker.Call(ClientCalls.RequestGiftHistory.With(accountId, page));
        var answer = asker.Await(ServerCalls.GiftHistory);
        return string.Create(CultureInfo.InvariantCulture, $"{answer[0]};{answer[1]}");
    }
}
