namespace Burraco.LocalServer;

/// <summary>
/// Every movement of gold that tournaments make: the entry taken, its refund and the prizes, each in the economy's journal under a
/// key of its own, made of the tournament, the account and the kind of movement, and so made at most once: a repeated request, a
/// repeated end or a restart never takes or pays twice. The purse's own rows say which entries a tournament holds, for the
/// restart that gives them back. Each movement belongs to the caller's transaction.
/// </summary>
internal sealed class TournamentPurse(GameServer server, Economy economy)
{
    private enum Movement
    {
        Entry,
        Refund,
        Prize,
    }

    private Database Database => server.Database;

    /// <summary>Takes the entry, or nothing when the account holds less; an entry already taken and not given back counts as taken.</summary>
    public bool TakeEntry(long tournament, long account, int gold)
    {
        var entry = Entries(tournament, account);
        if (Made(Key(tournament, account, Movement.Entry, entry)))
        {
            return true;
        }

        var key = Key(tournament, account, Movement.Entry, entry);
        if (!economy.Debit(account, Currency.Gold, gold, Reason(tournament, Movement.Entry), key))
        {
            return false;
        }

        Write(tournament, account, Movement.Entry, key, gold);
        return true;
    }

    /// <summary>Gives back the entry that was taken and not yet given back, and answers how much; 0 when there is none.</summary>
    public int Refund(long tournament, long account)
    {
        var entry = Entries(tournament, account);
        if (GoldOf(Key(tournament, account, Movement.Entry, entry)) is not { } gold)
        {
            return 0;
        }

        var key = Key(tournament, account, Movement.Refund, entry);
        if (!economy.Credit(account, Currency.Gold, gold, Reason(tournament, Movement.Refund), key))
        {
            return 0;
        }

        Write(tournament, account, Movement.Refund, key, gold);
        return gold;
    }

    /// <summary>Pays the prize of the tournament to the account, once. A prize of no gold is written too: it settles the entry, which
    /// a restart then no longer gives back.</summary>
    public void PayPrize(long tournament, long account, int gold)
    {
        var key = Key(tournament, account, Movement.Prize, 0);
        if (!Made(key))
        {
            economy.Credit(account, Currency.Gold, gold, Reason(tournament, Movement.Prize), key);
            Write(tournament, account, Movement.Prize, key, gold);
        }
    }

    /// <summary>The accounts whose entry to the tournament was taken and neither given back nor settled by a prize.</summary>
    public List<long> Unsettled(long tournament) => Database.Query(
        $"SELECT DISTINCT account FROM tournament_purse WHERE tournament = {tournament} ORDER BY account", row => row.GetInt64(0))
        .FindAll(account => Made(Key(tournament, account, Movement.Entry, Entries(tournament, account)))
            && !Made(Key(tournament, account, Movement.Prize, 0)));

    /// <summary>An account that leaves before the start and enters again pays a new entry: each given back closes one, and the
    /// keys count them.</summary>
    private int Entries(long tournament, long account) => Database.Query(
        $"SELECT COUNT(*) FROM tournament_purse WHERE tournament = {tournament} AND account = {account} AND movement = {(int)Movement.Refund}",
        row => row.GetInt32(0)).Single();

    private static string Reason(long tournament, Movement movement) =>
        FormattableString.Invariant($"tournament {movement.ToString().ToLowerInvariant()} {tournament}");

    private static string Key(long tournament, long account, Movement movement, int entry) =>
        FormattableString.Invariant($"tournament {tournament} account {account} {movement.ToString().ToLowerInvariant()} {entry}");

    private bool Made(string key) => Database.Query($"SELECT 1 FROM tournament_purse WHERE key = {key}", _ => true).Count > 0;

    private int? GoldOf(string key) =>
        Database.Query($"SELECT gold FROM tournament_purse WHERE key = {key}", row => (int?)row.GetInt32(0)).FirstOrDefault();

    private void Write(long tournament, long account, Movement movement, string key, int gold) => Database.Execute(
        $"""
        INSERT INTO tournament_purse (key, tournament, account, movement, gold, at)
        VALUES ({key}, {tournament}, {account}, {(int)movement}, {gold}, {server.Now.Ticks})
        """);
}
