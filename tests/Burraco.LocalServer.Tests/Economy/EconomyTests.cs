namespace Burraco.LocalServer.Tests;

/// <summary>The economy's rules for every currency: what a debit and a credit may do, once under a key, and the journal that
/// explains each balance.</summary>
public sealed class EconomyTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>Each case starts an account at <paramref name="held"/> and moves <paramref name="amount"/> in (a positive one) or
    /// out, once, or twice under one <paramref name="key"/>, in gold, tokens and a currency that nothing else knows. A debit again
    /// under its key has been paid already; a credit again under its key is not made.</summary>
    [Theory]
    [InlineData(1000, -300, null, "paid", 700)]
    [InlineData(1000, -1000, null, "paid", 0)]
    [InlineData(1000, -1001, null, "refused", 1000)]
    [InlineData(1000, -400, "fee", "paid paid", 600)]
    [InlineData(1000, 250, "refund", "paid refused", 1250)]
    [InlineData(0, int.MaxValue, null, "paid", int.MaxValue)]
    public void AMovementIsMadeWholeOnceOrNotAtAll(int held, int amount, string? key, string answers, int after)
    {
        var anna = server.Register("Anna");
        foreach (var currency in new[] { Currency.Gold, Currency.Tokens, new Currency("diamonds") })
        {
            server.SetBalance(anna.Id, currency, held);
            var given = answers.Split(' ').Select(_ => (amount < 0
                ? server.Debit(anna.Id, currency, -amount, "test", key)
                : server.Credit(anna.Id, currency, amount, "test", key)) ? "paid" : "refused");

            Assert.Equal(answers, string.Join(' ', given));
            Assert.Equal(after, server.BalanceOf(anna.Id, currency));
            var history = server.HistoryOf(anna.Id, currency);
            Assert.Equal(after, history.Sum(movement => (long)movement.Amount));
            Assert.Equal(after, history.Count > 0 ? history[^1].Balance : 0);
        }
    }

    /// <summary>A credit past the most that an account holds is refused with a clear error, and takes nothing of the transaction
    /// with it: no gold is cut off, no line is written.</summary>
    [Fact]
    public void ACreditPastTheCeilingIsRefusedNotCut()
    {
        var anna = server.Register("Anna");
        server.SetBalance(anna.Id, Currency.Gold, int.MaxValue - 10);
        var lines = server.HistoryOf(anna.Id, Currency.Gold).Count;

        var refused = Assert.Throws<CeilingException>(() => server.Credit(anna.Id, Currency.Gold, 11, "too much"));
        Assert.Contains("2147483647", refused.Message, StringComparison.Ordinal);
        Assert.Equal(int.MaxValue - 10, server.BalanceOf(anna.Id, Currency.Gold));
        Assert.Equal(lines, server.HistoryOf(anna.Id, Currency.Gold).Count);
    }

    /// <summary>The journal tells where the gold came from: the opening, each purchase and prize by its reason.</summary>
    [Fact]
    public void TheJournalSaysWhereABalanceCameFrom()
    {
        var anna = server.LogIn("Anna");
        server.GiveTreasure(anna.Id);
        anna.Await(ServerCalls.RequestOpenVIPTreasureChestResult);
        anna.Call(ClientCalls.HandleRequest.With("SHOP", "s_buy", "deck_royal"));
        anna.Await(ServerCalls.HandleResponse);

        Assert.Equal(
            [("opening", 1000, 1000), ("prize treasure-1", 50, 1050), ("purchase deck_royal", -300, 750)],
            server.HistoryOf(anna.Id, Currency.Gold).Select(line => (line.Reason, line.Amount, line.Balance)));
    }
}
