namespace Burraco.LocalServer;

/// <summary>
/// Every prize that the server gives and the player must see: a chest, a slot's win of the season, a club event's share. Each is
/// offered once under a key of its own, credited from the server's own record of it in the transaction that marks it claimed, and
/// shown to its winner; one won while he was away, or whose showing was lost with his connection, waits for his next login.
/// </summary>
internal sealed class PrizeLedger(GameServer server)
{
    private readonly Dictionary<string, PrizeKind> kinds = [];

    private Database Database => server.Database;

    /// <summary>
    /// Says how a kind of prize is paid, inside the transaction that claims it, and how it is shown to the winner once paid. Each
    /// feature that gives prizes says so for its kinds when it starts. A kind whose <paramref name="ready"/> says that the player
    /// cannot be shown one now, such as a pop-up that the client would drop while another of its name waits, is neither paid nor
    /// shown then: the prize waits for his next login.
    /// </summary>
    public void Handle(string kind, Action<long, string> credit, Action<Player, Prize> show, Func<Player, bool>? ready = null)
    {
        if (!kinds.TryAdd(kind, new PrizeKind(credit, show, ready ?? (_ => true))))
        {
            throw new InvalidOperationException($"The prizes of kind {kind} are handled already.");
        }
    }

    /// <summary>
    /// Records a prize for the account unless it has had one under that key, and hands it over at once when he is online. Answers
    /// whether the prize is new. It runs its own transaction, so it is called outside one.
    /// </summary>
    public bool Offer(long account, string key, string kind, string contents)
    {
        if (!kinds.ContainsKey(kind))
        {
            throw new InvalidOperationException($"No feature handles the prizes of kind {kind}.");
        }

        if (Database.IsInTransaction)
        {
            throw new InvalidOperationException("A prize is offered outside a transaction, since handing it over opens its own.");
        }

        var added = Database.Execute($"""
            INSERT OR IGNORE INTO prizes (account, key, kind, contents, created) VALUES ({account}, {key}, {kind}, {contents}, {server.Now.Ticks})
            """) == 1;
        if (added && server.FindPlayer(account) is { IsOnline: true } player)
        {
            HandOver(player, key);
        }

        return added;
    }

    /// <summary>Whether the account has had a prize under that key, claimed or not.</summary>
    public bool Has(long account, string key) =>
        Database.Query($"SELECT 1 FROM prizes WHERE account = {account} AND key = {key}", _ => true).Count > 0;

    /// <summary>Every prize of a kind that the account has been offered, handed over or not, oldest first.</summary>
    public IReadOnlyList<Prize> Of(long account, string kind) => Database.Query($"""
        SELECT key, contents, created FROM prizes WHERE account = {account} AND kind = {kind} ORDER BY created, rowid
        """, row => new Prize(account, row.GetString(0), kind, row.GetString(1), new DateTime(row.GetInt64(2))));

    /// <summary>The account's prizes that wait to be handed over, oldest first.</summary>
    public IReadOnlyList<Prize> Waiting(long account) => Database.Query($"""
        SELECT key, kind, contents, created FROM prizes WHERE account = {account} AND claimed IS NULL ORDER BY created, rowid
        """, row => new Prize(account, row.GetString(0), row.GetString(1), row.GetString(2), new DateTime(row.GetInt64(3))));

    /// <summary>Hands over, at each login, what waits for the player, after everything else that greets him.</summary>
    public void HandOverAtLogin() => server.Greet(LoginGreeting.WaitingPrizes, player =>
    {
        foreach (var prize in Waiting(player.Id))
        {
            HandOver(player, prize.Key);
        }
    });

    /// <summary>Claims the prize and credits it in one transaction, then shows it; a prize claimed already is not paid again.</summary>
    private void HandOver(Player player, string key)
    {
        var kindOf = Database.Query($"SELECT kind FROM prizes WHERE account = {player.Id} AND key = {key}", row => row.GetString(0));
        if (kindOf is not [var name] || !kinds.TryGetValue(name, out var waiting) || !waiting.Ready(player))
        {
            return;
        }

        Prize? claimed = null;
        Database.InTransaction(() =>
        {
            var prize = Database.Query($"""
                SELECT kind, contents, created FROM prizes WHERE account = {player.Id} AND key = {key} AND claimed IS NULL
                """, row => new Prize(player.Id, key, row.GetString(0), row.GetString(1), new DateTime(row.GetInt64(2)))).SingleOrDefault();
            if (prize is null || !kinds.TryGetValue(prize.Kind, out var kind))
            {
                return;
            }

            Database.Execute($"UPDATE prizes SET claimed = {server.Now.Ticks} WHERE account = {player.Id} AND key = {key}");
            kind.Credit(player.Id, prize.Contents);
            claimed = prize;
        });
        if (claimed is not null)
        {
            kinds[claimed.Kind].Show(player, claimed);
        }
    }

    private sealed record PrizeKind(Action<long, string> Credit, Action<Player, Prize> Show, Func<Player, bool> Ready);
}
