/*
 * Follows two prizes from request to credit, comparing the call that shows a prize with the change
 * in the account's gold, so that one shown but not paid, or paid twice, fails. The clock starts at
 * a fixed time, which lets the next opening be computed exactly. Tests that log a player in again
 * first wait for the server to drop him, so that the second login is a new one.
 */
namespace Burraco.LocalServer.Tests;

/// <summary>The review's chest and the periodic treasure: each credited once, from the ledger, and handed over at a login if missed.</summary>
public sealed class TreasureTests : IDisposable
{
    /// <summary>
    /// The text is a run of pairs, kind and then amount. Kind 2 is gold and kind 0 is points, so
    /// this one is worth 100 gold and the treasure below 100 points and 50 gold.
    /// </summary>
    private const string ReviewPrize = "2;100;";
    private const string TreasurePrize = "0;100;2;50;";

    private static readonly DateTime Start = new(2026, 12, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly TestServer server = new(options => options with { StartTime = Start });

    public void Dispose() => server.Dispose();

    [Fact]
    public void TheReviewChestPaysOncePerAccountHoweverOftenItIsAskedFor()
    {
        var anna = server.LogIn("Anna");
        var gold = server.GoldOf(anna.Id);
        for (var ask = 0; ask < 3; ask++)
        {
            anna.Call(ClientCalls.RequestOpenChestReview.With());
            server.Run(0.5f);
        }

        // Three requests bring a single answer: the repeated ones are met with silence, not with
        // an empty prize.
        Assert.Equal([ReviewPrize], anna.Calls(ServerCalls.PlayerShowRatingPrize).Select(call => (string)call[0]!));
        Assert.Equal(gold + 100, server.GoldOf(anna.Id));

        anna.Disconnect();
        server.RunUntil(() => server.Game.Players.Count == 0, "the logout");
        anna = server.LogIn("Anna");
        anna.Call(ClientCalls.RequestOpenChestReview.With());
        server.Run(1);
        Assert.Empty(anna.Calls(ServerCalls.PlayerShowRatingPrize));
        Assert.Equal(gold + 100, server.GoldOf(anna.Id));

        // A second account still gets its chest, so the limit is kept for each account and not for
        // the server.
        var bruno = server.LogIn("Bruno");
        bruno.Call(ClientCalls.RequestOpenChestReview.With());
        Assert.Equal(ReviewPrize, bruno.Await(ServerCalls.PlayerShowRatingPrize)[0]);
    }

    /// <summary>A treasure given while its winner is away waits for his login, which shows and credits it once and no more.</summary>
    [Fact]
    public void ATreasureMissedWhileAwayIsHandedOverAtTheNextLoginOnly()
    {
        var bruno = server.Register("Bruno");
        var gold = server.GoldOf(bruno.Id);
        Assert.True(server.GiveTreasure(bruno.Id));
        Assert.Equal("points=100;gold=50", Assert.Single(server.WaitingPrizes(bruno.Id)).Contents);
        // While the winner is away the prize only waits; the gold moves at the login that shows
        // it.
        Assert.Equal(gold, server.GoldOf(bruno.Id));

        var client = server.LogIn("Bruno");
        var shown = client.Await(ServerCalls.RequestOpenVIPTreasureChestResult);
        var next = Start.AddDays(1).Ticks;
        // The arguments are 1 for an opened treasure, its contents, and the ticks of the next
        // opening.
        Assert.Equal([1, TreasurePrize, next], shown);
        Assert.Equal(next, client.Await(ServerCalls.TreasureNextDateOpen)[0]);
        Assert.Equal(gold + 50, server.GoldOf(bruno.Id));
        Assert.Empty(server.WaitingPrizes(bruno.Id));

        client.Disconnect();
        server.RunUntil(() => server.Game.Players.Count == 0, "the logout");
        client = server.LogIn("Bruno");
        server.Run(1);
        Assert.Empty(client.Calls(ServerCalls.RequestOpenVIPTreasureChestResult));
        Assert.Equal(gold + 50, server.GoldOf(bruno.Id));
    }

    /// <summary>A request opens the treasure once a day; between, it says when, and "!treasure" gives one whatever the date.</summary>
    [Fact]
    public void TheTreasureOpensOnRequestOnceADayAndOnTheAdministratorsCommand()
    {
        var capo = server.RegisterAdministrator("Capo");
        var client = server.LogIn("Capo");
        var gold = server.GoldOf(capo.Id);

        client.Call(ClientCalls.RequestOpenTreasureChest.With());
        server.Run(0.5f);
        client.Call(ClientCalls.RequestOpenTreasureChest.With());
        server.Run(0.5f);
        Say(client, "!treasure");
        var answers = client.Calls(ServerCalls.RequestOpenVIPTreasureChestResult).ToList();

        // The second request comes too early and gets 0 with no contents, while the command opens
        // a treasure in spite of the date.
        Assert.Equal([1, 0, 1], answers.Select(answer => (int)answer[0]!));
        Assert.Equal(["0;100;2;50;", "", "0;100;2;50;"], answers.Select(answer => (string)answer[1]!));
        // Two of the three answers paid, at 50 gold each.
        Assert.Equal(gold + 100, server.GoldOf(capo.Id));

        server.Step((float)TimeSpan.FromDays(1).TotalSeconds);
        client.Call(ClientCalls.RequestOpenTreasureChest.With());
        // The inbox still holds the three earlier answers, so the new one is the fourth.
        server.RunUntil(() => client.Calls(ServerCalls.RequestOpenVIPTreasureChestResult).Count() == 4, "the next day's treasure");
        Assert.Equal(gold + 150, server.GoldOf(capo.Id));
    }

    private void Say(ScriptedClient speaker, string text)
    {
        speaker.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)ChatType.Public, m_szString = text });
        // The run lets the server handle the command before the caller reads the answers.
        server.Run(0.3f);
    }
}
