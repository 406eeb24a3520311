/*
 * Drives the lobby through scripted clients that send requests and wait for the server's answers.
 * The tests open a table with Create, ask for seats with Sit, which hands back the server's answer
 * code, and compare table lists that List requests and Records cuts into fields. Clients that
 * monitor the lobby also get lists pushed to them, and those are read in the order of the changes
 * that caused them. The last test goes beyond the lobby: it ends a duel by forfeit, restarts the
 * server and reads the result from the web pages.
 */
using System.Globalization;

namespace Burraco.LocalServer.Tests;

/// <summary>Table lists, seats, new tables and quick matches.</summary>
public sealed class LobbyTests : MatchFixture
{
    /// <summary>
    /// These are codes sent to the server, not head counts: four players is 0 and two players is 1.
    /// </summary>
    private const int FourPlayers = 0;
    private const int TwoPlayers = 1;
    private const int Reale = (int)eRuleType.BURRACO_REALE;

    [Fact]
    public void OnePersonCanPlayEveryVariantAndTheHouseTablesStay()
    {
        // Every variant gets an account of its own, because the one before is still in its match
        // when the loop comes round.
        foreach (var variant in Enum.GetValues<eRuleType>())
        {
            var client = Server.LogIn($"Anna{(int)variant}");
            var before = List(client, (int)variant);
            // Field 3 of a record is the table's id and field 4 the number seated, so "3" picks a
            // table that one more person completes.
            var table = long.Parse(before.First(lines => lines[4] == "3")[3]);
            client.Call(ClientCalls.RequestTableInfo.With(table));
            var freeSeat = Array.IndexOf(client.Await(ServerCalls.SendTableInformationNew)[2..6], "");

            Assert.Equal(1, Sit(client, table, freeSeat));
            Assert.Equal([(int)variant], client.Await(ServerCalls.SetBurracoGameType));
            Assert.Equal([4, freeSeat], client.Await(ServerCalls.SendClientPlayersIDNew)[..2]);
            // The whole list must match, ids and seated counts included, although the player now
            // sits in a match. Asking for the same seat again is then answered with -2.
            Assert.Equal(before, List(client, (int)variant));
            Assert.Equal(-2, Sit(client, table, freeSeat));
        }
    }

    [Fact]
    public void ANewTableIsListedForThoseWhoLookAndGoesWithItsLastPlayer()
    {
        var (anna, bruno) = (Server.LogIn("Anna"), Server.LogIn("Bruno"));
        bruno.Call(ClientCalls.MonitorHostPage.With(true));
        var houseTables = List(bruno, Reale).Length;

        // Records splits on the bar and the line feed, so a name that kept them would break the
        // list apart. The spade is dropped too, but the space after it stays, which gives "Caffè
        // club".
        var table = Create(anna, "Caff\u00e8|\n\u2660 club", password: "segreta", wins: 2);
        string[] expected = ["", "Caff\u00e8 club", "pwd", $"{table}", "1", "4", "1505", "1", "1", "0", "0", "2", "1", "2", ""];
        var listed = Records(bruno.Await<TableList>());
        Assert.Equal(expected, listed[0]);

        // The tab of a variant counts whoever its list shows seated, computer players too; with no match yet, all of them wait.
        var counts = bruno.Calls(ServerCalls.ServerSeatedCountV2).Last();
        Assert.Equal(listed.Sum(lines => int.Parse(lines[4], CultureInfo.InvariantCulture)), counts[Reale]);
        Assert.Equal(counts[..5], counts[5..]);
        Assert.All(counts, count => Assert.True((int)count! > 0));

        // Create has already seated Anna, as the "1" in field 4 shows, so this moves her to
        // another seat. The list pushed afterwards must still hold just one table more than at the
        // start.
        Assert.Equal(1, Sit(anna, table, 3));
        Assert.Equal(houseTables + 1, Records(bruno.Await<TableList>()).Length);
        anna.Disconnect();
        Assert.Equal(houseTables, Records(bruno.Await<TableList>()).Length);

        bruno.Send(ePacketId.PACKET_CLIENT_MASTERSERVER_LIST_REQUEST, new TableListRequest { ListType = 1 });
        Server.RunUntil(() => bruno.Inbox.Exists(packet => packet.Id == ePacketId.PACKET_SERVER_MASTERSERVER_LIST), "the older list");
    }

    /// <summary>
    /// Bruno is a new account in each case. Seats 0, 4 and -1 share the answer -2, a password
    /// differing in case gives -1, and asking for 1 win gives -9 where 99 gives -11.
    /// </summary>
    [Theory]
    [InlineData("segreta", 0, 0, 1, "segreta", 1)]
    [InlineData("segreta", 0, 0, 1, "Segreta", -1)]
    [InlineData("", 0, 0, 0, "", -2)]
    [InlineData("", 0, 0, 4, "", -2)]
    [InlineData("", 0, 0, -1, "", -2)]
    [InlineData("", 1, 0, 1, "", -8)]
    [InlineData("", 0, 1, 1, "", -9)]
    [InlineData("", 0, 99, 1, "", -11)]
    public void EveryRequestForASeatIsAnswered(string password, int crown, int wins, int seat, string given, int result)
    {
        var table = Create(Server.LogIn("Anna"), "", password, crown, wins);
        var bruno = Server.LogIn("Bruno");

        Assert.Equal(result, Sit(bruno, table, seat, given));
        // Table -3 with seat -3 is answered with 1, whether or not Bruno was given a seat just
        // before.
        Assert.Equal(1, Sit(bruno, -3, -3));
    }

    [Fact]
    public void AQuickMatchJoinsThoseWhoAskAlikeAndComputersFillIt()
    {
        ScriptedClient[] clients = [Server.LogIn("Anna"), Server.LogIn("Bruno"), Server.LogIn("Carla"), Server.LogIn("Dario")];
        var (anna, bruno, carla, dario) = (clients[0], clients[1], clients[2], clients[3]);
        Array.ForEach(
            clients, client => client.Call(ClientCalls.RequestGameFastJoin.With(client == carla ? TwoPlayers : FourPlayers, Reale, 1505)));
        // Withdraws Dario's request before the match is made, so he ends without a table and Anna
        // and Bruno are the only people at theirs.
        Assert.Equal(1, Sit(dario, -3, -3));

        anna.Await(ServerCalls.SendClientPlayersIDNew);
        Server.Run(2);

        Assert.Equal(0, anna.Calls(ServerCalls.FastPlayStatus).Last()[0]);
        Assert.Equal([anna.Id, bruno.Id], Server.TableOf(anna.Id)!.AccountIds.Where(id => id > 0));
        // Carla asked for two players, so she is not put with the others and faces a computer
        // player instead.
        Assert.Equal([false, true], Server.TableOf(carla.Id)!.ComputerPlays);
        Assert.Null(Server.TableOf(dario.Id));
    }

    [Fact]
    public async Task AWinOutlivesTheServerOpensTablesAndShowsOnTheWeb()
    {
        var (loser, winner) = StartDuel();
        var (loserName, winnerName) = (NameOf(loser), NameOf(winner));
        loser.Client.Call(ClientCalls.ClientRequestLeaveCurrentGame.With(loser.Table.Seat));
        // The report shows that the match is over before the server restarts. The forfeit is worth
        // 3 to the winner, just enough for the table opened below with wins: 3, while the loser is
        // turned away with -11.
        AwaitReport(winner, expectedUse: 0);
        Server.Restart();

        var client = Server.LogIn(winnerName);
        var table = Create(Server.LogIn("Carla"), "", "", wins: 3);
        Assert.Equal(1, Sit(client, table, 1));
        Assert.Equal(-11, Sit(Server.LogIn(loserName), table, 2));

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var key = client.Await(ServerCalls.SiteKeyAccess)[0];
        Task<string> Page(string name, long user) => http.GetStringAsync(
            $"http://{Server.Ports.WebAddress}{WebSite.PagePath}?page={name}&lang=EN&key={key}&log_user={user}",
            TestContext.Current.CancellationToken);
        Assert.Contains($"<td>1</td><td>{winnerName}</td><td>1</td><td>3</td>", await Page("rankingall", 0));
        Assert.Contains("<td>1 (100%)</td>", await Page("user_panel", client.Id));
        Assert.Contains($"<td>{loserName}</td><td>0 : 0</td><td>Won</td>", await Page("match_history", client.Id));
        Assert.Contains("<h2>", await Page("news", 0));
        // The key was sent to the winner, so asking for the loser's history with it must fail.
        // GetStringAsync throws on an error status.
        await Assert.ThrowsAsync<HttpRequestException>(() => Page("match_history", loser.Client.Id));
    }

    /// <summary>
    /// Crown and wins restrict who may sit down; with both at 0 a new account is let in. The id
    /// returned is the one the server announces, and the maker must then be sent to that same
    /// table.
    /// </summary>
    private static long Create(ScriptedClient maker, string name, string password, int crown = 0, int wins = 0)
    {
        maker.Call(
            ClientCalls.CreateGameNew_Filters_134.With(name, password, FourPlayers, 1505, true, Reale, 0, crown, wins, 1, 2, "", ""));
        var table = (long)maker.Await(ServerCalls.IDTableOpened)[0]!;
        Assert.Equal([0, table], maker.Await(ServerCalls.ForceServerRefreshToPage));
        return table;
    }

    private static int Sit(ScriptedClient client, long table, int seat, string password = "")
    {
        client.Call(ClientCalls.ChangeLobbySeat.With(table, seat, password));
        return (int)client.Await(ServerCalls.ChangeLobbySeatFeedback)[0]!;
    }

    private static string[][] List(ScriptedClient client, int variant)
    {
        client.Send(ePacketId.PACKET_CLIENT_MASTERSERVER_LIST_REQUEST_NEW, new VariantTableListRequest { ListType = 1, Variant = variant });
        return Records(client.Await<TableList>());
    }

    private static string[][] Records(TableList list)
    {
        // The text opens with its own count: "2|a|b" splits into three records, the first being
        // "2", so the count must be one less than the length. That header is cut off before the
        // tables are returned.
        string[][] records = [.. list.Text.Split('|').Select(record => record.Split('\n'))];
        Assert.Equal($"{records.Length - 1}", records[0][0]);
        return records[1..];
    }
}
