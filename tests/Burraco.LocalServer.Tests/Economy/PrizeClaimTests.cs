namespace Burraco.LocalServer.Tests;

/// <summary>A prize that waits for the player's request: shown unpaid at once and at each login, paid once when he asks.</summary>
public sealed class PrizeClaimTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void APrizeClaimedOnRequestIsShownUntilClaimedAndPaidOnce()
    {
        var anna = server.LogIn("Anna");
        var gold = server.GoldOf(anna.Id);
        Assert.True(server.OfferOnRequest(anna.Id, "chest-1", 300));
        Assert.False(server.OfferOnRequest(anna.Id, "chest-1", 300));
        Assert.Equal("chest-1", anna.Await(ServerCalls.PlayerShowRatingPrize)[0]);
        Assert.Equal(gold, server.GoldOf(anna.Id));

        anna.Disconnect();
        anna = server.LogIn("Anna");
        Assert.Equal("chest-1", anna.Await(ServerCalls.PlayerShowRatingPrize)[0]);
        Assert.Equal(gold, server.GoldOf(anna.Id));

        Assert.Equal((true, false), (server.Claim(anna.Id, "chest-1"), server.Claim(anna.Id, "chest-1")));
        Assert.Equal(gold + 300, server.GoldOf(anna.Id));
        Assert.Empty(server.WaitingPrizes(anna.Id));

        // Neither a prize that was never offered nor one that the ledger pays by itself is paid by a request.
        server.GiveTreasure(anna.Id);
        Assert.Equal((false, false), (server.Claim(anna.Id, "chest-2"), server.Claim(anna.Id, "treasure-1")));
        Assert.Equal(gold + 350, server.GoldOf(anna.Id));
    }
}
