namespace Burraco.LocalServer;

/// <summary>
/// Each account's gold and slot-machine tokens, the server's one store of them: whatever pays or is paid, the shop, gifts, prizes, clubs and tournaments, goes
/// through here. A debit or a credit belongs to the transaction that also hands over what it pays for, so that gold is never taken
/// without the thing nor the thing given without the gold; outside one it is a fault of the server.
/// </summary>
internal sealed class Wallet(GameServer server)
{
    /// <summary>What an account holds before anything has been paid or won, guests' included.</summary>
    public const int StartingGold = 1000;

    private Database Database => server.Database;

    /// <summary>The account's gold. An account that has never had a wallet gets one now.</summary>
    public int Gold(long account)
    {
        Open(account);
        return Database.Query($"SELECT gold FROM wallets WHERE account = {account}", row => row.GetInt32(0)).Single();
    }

    /// <summary>Takes that much gold, or nothing when the account holds less, and answers which.</summary>
    /// <exception cref="InvalidOperationException">No transaction is open.</exception>
    public bool Debit(long account, int gold)
    {
        Check(gold);
        Open(account);
        return Database.Execute($"UPDATE wallets SET gold = gold - {gold} WHERE account = {account} AND gold >= {gold}") == 1;
    }

    /// <summary>Adds that much gold, up to the most that the client's number can show.</summary>
    /// <exception cref="InvalidOperationException">No transaction is open.</exception>
    public void Credit(long account, int gold)
    {
        Check(gold);
        Open(account);
        Database.Execute($"UPDATE wallets SET gold = MIN(gold + {gold}, {int.MaxValue}) WHERE account = {account}");
    }

    /// <summary>The account's slot-machine tokens. An account that has never had a wallet gets one now.</summary>
    public int Tokens(long account)
    {
        Open(account);
        return Database.Query($"SELECT tokens FROM wallets WHERE account = {account}", row => row.GetInt32(0)).Single();
    }

    /// <summary>Takes that many tokens, or none when the account holds fewer, and answers which.</summary>
    /// <exception cref="InvalidOperationException">No transaction is open.</exception>
    public bool DebitTokens(long account, int tokens)
    {
        Check(tokens);
        Open(account);
        return Database.Execute($"UPDATE wallets SET tokens = tokens - {tokens} WHERE account = {account} AND tokens >= {tokens}") == 1;
    }

    /// <summary>Adds that many tokens, up to the most that the client's number can show.</summary>
    /// <exception cref="InvalidOperationException">No transaction is open.</exception>
    public void CreditTokens(long account, int tokens)
    {
        Check(tokens);
        Open(account);
        Database.Execute($"UPDATE wallets SET tokens = MIN(tokens + {tokens}, {int.MaxValue}) WHERE account = {account}");
    }

    private void Open(long account) =>
        Database.Execute($"INSERT OR IGNORE INTO wallets (account, gold) VALUES ({account}, {StartingGold})");

    private void Check(int amount)
    {
        if (!Database.IsInTransaction)
        {
            throw new InvalidOperationException("Gold and tokens move only inside the transaction of what they pay for.");
        }

        ArgumentOutOfRangeException.ThrowIfNegative(amount);
    }
}
