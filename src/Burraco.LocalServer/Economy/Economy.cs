using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// Every account's balances, in any number of currencies, and the journal of every movement that made them: the server's one store
/// of money. Whatever pays or is paid, the shop, gifts, prizes, clubs and administrators, goes through here, inside the
/// transaction of what it pays for, so that the thing and the money change hands together or not at all. The journal of an
/// account always adds up to its balance, which <see cref="Audit"/> checks.
/// </summary>
internal sealed class Economy(GameServer server)
{
    /// <summary>The most that an account may hold of a currency: the most that the client's number shows.</summary>
    public const int Ceiling = int.MaxValue;

    private Database Database => server.Database;

    /// <summary>Heard after the transaction of a movement has been kept: the account and the currency that moved.</summary>
    public event Action<long, Currency>? Moved;

    /// <summary>What the account holds. An account that has never held the currency opens its balance now.</summary>
    public int Balance(long account, Currency currency)
    {
        if (Held(account, currency) is { } held)
        {
            return held;
        }

        var opened = 0;
        Database.InTransaction(() => opened = Open(account, currency));
        return opened;
    }

    /// <summary>
    /// Takes the amount, or nothing when the account holds less, and answers which. A movement under a key that has moved already
    /// is not made again, and answers true.
    /// </summary>
    /// <exception cref="InvalidOperationException">No transaction is open.</exception>
    public bool Debit(long account, Currency currency, int amount, string reason, string? key = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        Require();
        if (HasMoved(account, currency, key))
        {
            return true;
        }

        var held = Open(account, currency);
        if (held < amount)
        {
            return false;
        }

        Write(account, currency, -amount, held - amount, reason, key);
        return true;
    }

    /// <summary>Adds the amount, and answers whether it did: a movement under a key that has moved already is not made again.</summary>
    /// <exception cref="InvalidOperationException">No transaction is open.</exception>
    /// <exception cref="CeilingException">The balance would pass <see cref="Ceiling"/>; nothing is added.</exception>
    public bool Credit(long account, Currency currency, int amount, string reason, string? key = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        Require();
        if (HasMoved(account, currency, key))
        {
            return false;
        }

        var held = Open(account, currency);
        if ((long)held + amount > Ceiling)
        {
            throw new CeilingException(account, currency, held, amount);
        }

        Write(account, currency, amount, held + amount, reason, key);
        return true;
    }

    /// <summary>Brings the balance to that amount by one movement, as administrators may.</summary>
    public void Set(long account, Currency currency, int amount, string reason)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        Database.InTransaction(() =>
        {
            var held = Open(account, currency);
            if (held != amount)
            {
                Write(account, currency, amount - held, amount, reason, key: null);
            }
        });
    }

    /// <summary>Where the account's balance came from: its movements in the currency, oldest first.</summary>
    public IReadOnlyList<Movement> History(long account, Currency currency) => Database.Query(
        $"""
        SELECT amount, balance, reason, key, at FROM movements WHERE account = {account} AND currency = {currency.Name} ORDER BY id
        """,
        row => new Movement(
            account, currency.Name, row.GetInt32(0), row.GetInt32(1), row.GetString(2), row.IsDBNull(3) ? null : row.GetString(3),
            new DateTime(row.GetInt64(4), DateTimeKind.Utc)));

    /// <summary>Every account's every currency, balance against journal, by account.</summary>
    public static IReadOnlyList<AuditLine> Audit(Database database) => database.Query(
        $"""
        SELECT account, currency, SUM(balance), SUM(journal) FROM (
            SELECT account, currency, amount AS balance, 0 AS journal FROM balances
            UNION ALL SELECT account, currency, 0, amount FROM movements)
        GROUP BY account, currency ORDER BY account, currency
        """,
        row => new AuditLine(row.GetInt64(0), row.GetString(1), row.GetInt64(2), row.GetInt64(3)));

    private void Require()
    {
        if (!Database.IsInTransaction)
        {
            throw new InvalidOperationException("Money moves only inside the transaction of what it pays for.");
        }
    }

    private bool HasMoved(long account, Currency currency, string? key) => key is not null && Database.Query(
        $"SELECT 1 FROM movements WHERE account = {account} AND currency = {currency.Name} AND key = {key}", _ => true).Count > 0;

    /// <summary>The balance, opened with the currency's opening amount, and its line in the journal, when the account has none.</summary>
    private int Open(long account, Currency currency)
    {
        if (Held(account, currency) is { } held)
        {
            return held;
        }

        Database.Execute($"INSERT INTO balances (account, currency, amount) VALUES ({account}, {currency.Name}, 0)");
        if (currency.Opening > 0)
        {
            Write(account, currency, currency.Opening, currency.Opening, "opening", key: null);
        }

        return currency.Opening;
    }

    private int? Held(long account, Currency currency) => Database.Query(
        $"SELECT amount FROM balances WHERE account = {account} AND currency = {currency.Name}", row => row.GetInt32(0)) is [var held] ? held : null;

    private void Write(long account, Currency currency, int amount, int balance, string reason, string? key)
    {
        Database.Execute($"UPDATE balances SET amount = {balance} WHERE account = {account} AND currency = {currency.Name}");
        Database.Execute($"""
            INSERT INTO movements (account, currency, amount, balance, reason, key, at)
                VALUES ({account}, {currency.Name}, {amount}, {balance}, {reason}, {key}, {server.Now.Ticks})
            """);
        Database.AfterCommit(() => Moved?.Invoke(account, currency));
    }
}

/// <summary>A credit that would take a balance past <see cref="Economy.Ceiling"/>, which is refused whole, never cut.</summary>
public sealed class CeilingException(long account, Currency currency, int held, int amount) : InvalidOperationException(
    string.Create(CultureInfo.InvariantCulture, $"Account {account} holds {held} {currency}, and {amount} more would pass the most of {Economy.Ceiling}."));
