/*
 * Checks how club event prizes are granted, shown and paid, against a test server of its own for
 * each test. A test grants prizes as a text of KIND;AMOUNT; pairs under an event's name, runs the
 * server for a moment so that the gift box goes out, then compares what the client was sent with
 * the account's gold and its waiting prizes. The last test grants through the chat command
 * instead, where Say both sends the line and runs the server.
 */
namespace Burraco.LocalServer.Tests;

/// <summary>A club event's prizes: each event's once to each member, paid as they are shown, and one gift box a connection.</summary>
public sealed class ClubEventPrizeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so accounts, gold and event names do
    /// not carry over from one to the next.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void AMemberOnlineIsShownAndPaidEachEventsPrizesOnce()
    {
        var anna = server.LogIn("Anna");
        var gold = server.GoldOf(anna.Id);

        Assert.True(server.GrantClubPrize(anna.Id, "autumn", "4;250"));
        // The event's name makes this a repeat, not the text: another amount under "autumn" is
        // refused, and the gold below rises by 250 alone.
        Assert.False(server.GrantClubPrize(anna.Id, "autumn", "4;900;"));
        server.Run(0.5f);

        // The first argument counts the pairs, and the text comes out with a closing semicolon
        // that the grant lacked.
        Assert.Equal([[1, "4;250;"]], anna.Calls(ServerCalls.ClanEventWinItems));
        Assert.Equal(gold + 250, server.GoldOf(anna.Id));
        Assert.Empty(server.WaitingPrizes(anna.Id));
    }

    /// <summary>
    /// The client's queue would drop a second gift box while the first waits, so a connection is shown one: what else was won
    /// waits, unpaid, for the next login, which again shows one.
    /// </summary>
    [Fact]
    public void AMemberWhoWasAwayGetsThemAtHisNextLoginOneBoxAtATimeAndNeverTwice()
    {
        // Registered but not logged in, so the grants have no connection to be shown on and must
        // wait unpaid.
        var anna = server.Register("Anna");
        var gold = server.GoldOf(anna.Id);
        Assert.True(server.GrantClubPrize(anna.Id, "spring", "4;100;"));
        Assert.True(server.GrantClubPrize(anna.Id, "summer", "4;20;"));
        Assert.Equal(2, server.WaitingPrizes(anna.Id).Count);
        Assert.Equal(gold, server.GoldOf(anna.Id));

        var first = server.LogIn("Anna");
        server.Run(0.5f);
        Assert.Equal([[1, "4;100;"]], first.Calls(ServerCalls.ClanEventWinItems));
        // Granted while she is online, yet this connection has already had its box, so the prize
        // joins the queue behind "summer".
        Assert.True(server.GrantClubPrize(anna.Id, "autumn", "4;3;"));
        server.Run(0.5f);
        Assert.Single(first.Calls(ServerCalls.ClanEventWinItems));
        Assert.Equal(gold + 100, server.GoldOf(anna.Id));

        first.Disconnect();
        var second = server.LogIn("Anna");
        server.Run(0.5f);
        Assert.Equal([[1, "4;20;"]], second.Calls(ServerCalls.ClanEventWinItems));

        second.Disconnect();
        var third = server.LogIn("Anna");
        server.Run(0.5f);
        Assert.Equal([[1, "4;3;"]], third.Calls(ServerCalls.ClanEventWinItems));
        // The three boxes were paid in the order they were granted: 100 + 20 + 3 = 123.
        Assert.Equal(gold + 123, server.GoldOf(anna.Id));

        third.Disconnect();
        var fourth = server.LogIn("Anna");
        server.Run(0.5f);
        Assert.Empty(fourth.Calls(ServerCalls.ClanEventWinItems));
        Assert.Equal(gold + 123, server.GoldOf(anna.Id));
    }

    [Fact]
    public void ResourcesAndJokersGoToTheEventsStockAndATextThatCannotBePaidGivesNothing()
    {
        var anna = server.LogIn("Anna");
        var gold = server.GoldOf(anna.Id);
        // Refused in turn: no pair at all, an amount that is no number, a kind above 4, a zero, a
        // negative, a space, an amount over the limit, and seven pairs where six are allowed.
        string[] unpaid = ["", ";", "4;x;", "5;1;", "4;0;", "4;-3;", "4; 3;", "4;1000001;", "4;1;4;1;4;1;4;1;4;1;4;1;4;1;"];
        foreach (var text in unpaid)
        {
            // Each text gets an event name of its own, so a refusal can only come from the text
            // and not from a repeated event.
            Assert.False(server.GrantClubPrize(anna.Id, $"event {text}", text), text);
        }

        var stocked = new List<(long, int, int)>();
        // Records what would go to the event's stock. Of the four pairs granted below, "4;10" is
        // gold and goes to the wallet, so three entries arrive here.
        server.StockClubResources((account, kind, amount) => stocked.Add((account, kind, amount)));
        Assert.True(server.GrantClubPrize(anna.Id, "winter", "0;3;3;1;4;10;2;5"));
        server.Run(0.5f);

        Assert.Equal([[4, "0;3;3;1;4;10;2;5;"]], anna.Calls(ServerCalls.ClanEventWinItems));
        Assert.Equal([(anna.Id, 0, 3), (anna.Id, 3, 1), (anna.Id, 2, 5)], stocked);
        Assert.Equal(gold + 10, server.GoldOf(anna.Id));
        Assert.Empty(server.WaitingPrizes(anna.Id));
    }

    [Fact]
    public void AnAdministratorGivesPrizesByNameAndNobodyElseCan()
    {
        server.RegisterAdministrator("Capo");
        var (administrator, bruno) = (server.LogIn("Capo"), server.LogIn("Bruno"));
        var gold = server.GoldOf(bruno.Id);

        Say(bruno, "!clubprize Bruno 4;500;");
        foreach (var command in new[] { "!clubprize Bruno", "!clubprize Bruno 4;x;", "!clubprize Nessuno 4;5;" })
        {
            Say(administrator, command);
        }

        Assert.Empty(bruno.Calls(ServerCalls.ClanEventWinItems));
        const string usage = "Type “!clubprize NAME KIND;AMOUNT;…”, with kinds 0 to 4 (4 is gold) and at most 6 prizes.";
        // The last three notices answer the three commands in order, whatever notices came before
        // them.
        Assert.Equal(
            [usage, usage, "No player has that name."],
            administrator.Calls(ServerCalls.NotifyShowNew).Select(notice => (string)notice[1]!).TakeLast(3));

        // Each command is an event of its own, so the same prizes may be given again; the second box waits for his next login.
        Say(administrator, "!clubprize Bruno 4;500;");
        Say(administrator, "!clubprize Bruno 4;500;");
        Assert.Equal([[1, "4;500;"]], bruno.Calls(ServerCalls.ClanEventWinItems));
        Assert.Equal("Bruno has been given the prizes 4;500;.", (string)administrator.Calls(ServerCalls.NotifyShowNew).Last()[1]!);
        Assert.Equal(gold + 500, server.GoldOf(bruno.Id));
        Assert.Single(server.WaitingPrizes(bruno.Id));
    }

    private void Say(ScriptedClient speaker, string text)
    {
        // Commands travel as ordinary public chat. The short run lets the server handle the line
        // before the caller asserts anything.
        speaker.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)ChatType.Public, m_szString = text });
        server.Run(0.2f);
    }
}
