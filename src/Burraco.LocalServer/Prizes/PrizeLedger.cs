namespace Burraco.LocalServer;

/// <summary>
/// Every prize that the server gives and the player must see: a chest, a slot's win, an item won, a club event's share. Each is
/// offered once under a key of its own, inside the transaction of what grants it, and paid from the server's own record of it in
/// the transaction that marks it claimed, all of its rewards one way: currencies to the <see cref="Economy"/>, items to what the
/// account owns, other kinds to the feature that keeps them. A prize is shown to its winner once that transaction has been kept;
/// one won while he was away, or whose showing was lost with his connection, waits for his next login. A kind claimed on request
/// is shown without being paid, at once and at each login, until <see cref="Claim"/> pays it.
/// </summary>
internal sealed class PrizeLedger
{
    private readonly GameServer server;
    private readonly Economy economy;
    private readonly OwnedItems owned;
    private readonly Dictionary<string, PrizeKind> kinds = [];
    private readonly Dictionary<string, Action<long, int>> payers = [];
    private readonly Dictionary<string, Currency> currencies = [];

    /// <summary>The players shown a prize of a kind that is shown once a connection, by kind.</summary>
    private readonly HashSet<(Player, string)> shownOnce = [];

    public PrizeLedger(GameServer server, Economy economy, OwnedItems owned)
    {
        (this.server, this.economy, this.owned) = (server, economy, owned);
        Pays(Currency.Gold);
        Pays(Currency.Tokens);
        payers[Reward.Points] = (_, _) => { };
        server.LoggedOut += player => shownOnce.RemoveWhere(shown => shown.Item1 == player);
    }

    private Database Database => server.Database;

    /// <summary>
    /// Says how a kind of prize is shown to the winner once paid; each feature that gives prizes says so for its kinds when it
    /// starts. A kind shown <paramref name="oncePerLogin"/>, such as a pop-up that the client would drop while another of its name
    /// waits, is shown one prize a connection: the others wait for the next login. A kind <paramref name="claimedOnRequest"/> is
    /// shown unpaid until the player asks for it.
    /// </summary>
    public void Handle(string kind, Action<Player, Prize> show, bool oncePerLogin = false, bool claimedOnRequest = false)
    {
        if (!kinds.TryAdd(kind, new PrizeKind(show, oncePerLogin, claimedOnRequest)))
        {
            throw new InvalidOperationException($"The prizes of kind {kind} are handled already.");
        }
    }

    /// <summary>Says who pays the rewards of a kind that is neither a currency of the ledger nor an item, inside the claim's
    /// transaction: the account and the amount.</summary>
    public void Pays(string rewardKind, Action<long, int> pay)
    {
        if (!payers.TryAdd(rewardKind, pay))
        {
            throw new InvalidOperationException($"The rewards of kind {rewardKind} are paid already.");
        }
    }

    /// <summary>Has rewards of the currency's name go to the economy.</summary>
    public void Pays(Currency currency)
    {
        currencies.Add(currency.Name, currency);
        payers.Add(currency.Name, (_, _) => throw new InvalidOperationException("A currency is paid by the economy."));
    }

    /// <summary>
    /// Records a prize for the account unless it has had one under that key, inside the transaction under way (its own when there
    /// is none), and hands it over at once when he is online; he is shown it once the transaction has been kept. Answers whether
    /// the prize is new.
    /// </summary>
    public bool Offer(long account, string key, string kind, IReadOnlyList<Reward> rewards)
    {
        if (!kinds.ContainsKey(kind))
        {
            throw new InvalidOperationException($"No feature handles the prizes of kind {kind}.");
        }

        if (rewards.FirstOrDefault(reward => !reward.IsItem && !payers.ContainsKey(reward.Kind)) is { } unpaid)
        {
            throw new InvalidOperationException($"Nothing pays the rewards of kind {unpaid.Kind}.");
        }

        var added = false;
        Database.InTransaction(() =>
        {
            added = Database.Execute($"""
                INSERT OR IGNORE INTO prizes (account, key, kind, contents, created)
                    VALUES ({account}, {key}, {kind}, {Reward.Write(rewards)}, {server.Now.Ticks})
                """) == 1;
            if (added && server.FindPlayer(account) is { IsOnline: true } player)
            {
                HandOver(player, key);
            }
        });
        return added;
    }

    /// <summary>
    /// Pays a prize of a kind claimed on request, in the transaction that marks it claimed, and shows it once kept. Answers whether
    /// it paid: a prize claimed already, or that the account was never offered, pays nothing.
    /// </summary>
    public bool Claim(Player player, string key)
    {
        Prize? claimed = null;
        Database.InTransaction(() =>
        {
            var kind = Database.Query($"SELECT kind FROM prizes WHERE account = {player.Id} AND key = {key}", row => row.GetString(0));
            if (kind is [var name] && kinds.TryGetValue(name, out var handled) && handled.ClaimedOnRequest
                && ClaimAndPay(player.Id, key) is { } prize)
            {
                claimed = prize;
                Database.AfterCommit(() => handled.Show(player, prize));
            }
        });
        return claimed is not null;
    }

    /// <summary>Whether the account has had a prize under that key, claimed or not.</summary>
    public bool Has(long account, string key) =>
        Database.Query($"SELECT 1 FROM prizes WHERE account = {account} AND key = {key}", _ => true).Count > 0;

    /// <summary>Every prize of a kind that the account has been offered, handed over or not, oldest first.</summary>
    public IReadOnlyList<Prize> Of(long account, string kind) => Database.Query($"""
        SELECT key, contents, created FROM prizes WHERE account = {account} AND kind = {kind} ORDER BY created, rowid
        """, row => new Prize(account, row.GetString(0), kind, Reward.Read(row.GetString(1)), new DateTime(row.GetInt64(2))));

    /// <summary>The account's prizes that wait to be handed over or claimed, oldest first.</summary>
    public IReadOnlyList<Prize> Waiting(long account) => Database.Query($"""
        SELECT key, kind, contents, created FROM prizes WHERE account = {account} AND claimed IS NULL ORDER BY created, rowid
        """, row => new Prize(account, row.GetString(0), row.GetString(1), Reward.Read(row.GetString(2)), new DateTime(row.GetInt64(3))));

    /// <summary>Hands over, at each login, what waits for the player, after everything else that greets him.</summary>
    public void HandOverAtLogin() => server.Greet(LoginGreeting.WaitingPrizes, player =>
    {
        foreach (var prize in Waiting(player.Id))
        {
            Database.InTransaction(() => HandOver(player, prize.Key));
        }
    });

    /// <summary>Claims and pays the prize, unless its kind waits for a request or for another connection, then shows it once the
    /// transaction has been kept. A prize whose rewards would pass the most that an account holds stays waiting.</summary>
    private void HandOver(Player player, string key)
    {
        if (Database.Query($"SELECT kind, contents, created FROM prizes WHERE account = {player.Id} AND key = {key} AND claimed IS NULL",
            row => new Prize(player.Id, key, row.GetString(0), Reward.Read(row.GetString(1)), new DateTime(row.GetInt64(2)))) is not [var prize]
            || !kinds.TryGetValue(prize.Kind, out var kind))
        {
            return;
        }

        if (kind.ClaimedOnRequest)
        {
            Database.AfterCommit(() => kind.Show(player, prize));
            return;
        }

        if ((kind.OncePerLogin && shownOnce.Contains((player, prize.Kind))) || ClaimAndPay(player.Id, key) is null)
        {
            return;
        }

        if (kind.OncePerLogin)
        {
            shownOnce.Add((player, prize.Kind));
        }

        Database.AfterCommit(() => kind.Show(player, prize));
    }

    /// <summary>Whether every currency of the prize fits under the most that an account holds; one that does not waits, whole,
    /// since the economy refuses a credit that would pass it.</summary>
    private bool Fits(Prize prize)
    {
        foreach (var group in prize.Rewards.Where(reward => currencies.ContainsKey(reward.Kind)).GroupBy(reward => reward.Kind))
        {
            var currency = currencies[group.Key];
            if ((long)economy.Balance(prize.Account, currency) + group.Sum(reward => (long)reward.Amount) > Economy.Ceiling)
            {
                server.Log(LogLevel.Warning, $"Prize {prize.Key} of account {prize.Account} waits: it would pass the most {currency} that an account holds.");
                return false;
            }
        }

        return true;
    }

    private Prize? ClaimAndPay(long account, string key)
    {
        var prize = Database.Query($"SELECT kind, contents, created FROM prizes WHERE account = {account} AND key = {key} AND claimed IS NULL",
            row => new Prize(account, key, row.GetString(0), Reward.Read(row.GetString(1)), new DateTime(row.GetInt64(2)))).SingleOrDefault();
        if (prize is null || !Fits(prize))
        {
            return null;
        }

        Database.Execute($"UPDATE prizes SET claimed = {server.Now.Ticks} WHERE account = {account} AND key = {key}");
        foreach (var reward in prize.Rewards)
        {
            Pay(account, reward, $"prize {key}");
        }

        return prize;
    }

    /// <summary>The one way that a reward is paid.</summary>
    private void Pay(long account, Reward reward, string reason)
    {
        if (reward.IsItem)
        {
            owned.Give(account, reward.Item);
        }
        else if (currencies.TryGetValue(reward.Kind, out var currency))
        {
            economy.Credit(account, currency, reward.Amount, reason, reason);
        }
        else
        {
            payers[reward.Kind](account, reward.Amount);
        }
    }

    private sealed record PrizeKind(Action<Player, Prize> Show, bool OncePerLogin, bool ClaimedOnRequest);
}
