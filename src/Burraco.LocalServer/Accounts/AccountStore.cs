using Microsoft.Data.Sqlite;

namespace Burraco.LocalServer;

/// <summary>The accounts in the database. There is one object for each, so no stale copy can overwrite a change.</summary>
public sealed class AccountStore
{
    private readonly Database database;
    private readonly ServerOptions options;
    private readonly Dictionary<long, Account> loaded = [];

    public AccountStore(Database database, ServerOptions options)
    {
        this.database = database;
        this.options = options;
    }

    public int Count() => database.Query($"SELECT COUNT(*) FROM accounts", row => row.GetInt32(0)).Single();

    public Account? Find(long id) => One($"SELECT * FROM accounts WHERE id = {id}");

    /// <summary>Names and addresses are compared without regard to case.</summary>
    public Account? FindByName(string name) => One($"SELECT * FROM accounts WHERE name = {name}");

    /// <summary>The name that asks for a guest account counts too: nobody could log in with it.</summary>
    public bool IsNameTaken(string name) => name == options.GuestMarker || FindByName(name) is not null;

    public Account? FindByEmail(string email) => One($"SELECT * FROM accounts WHERE email = {email}");

    /// <summary>Makes an account, hashing its password here and now: only for tools and tests, never on a running server's frame.</summary>
    public Account Create(string name, string password, string? email) =>
        CreateWithHash(name, Passwords.Hash(Passwords.Digest(password), options.PasswordIterations), email, options.StartTime);

    /// <summary>Makes an account, a guest's when it has no address. The caller has checked that name and address are free, and has
    /// had the password hashed by <see cref="HashWorkers"/>.</summary>
    public Account CreateWithHash(string name, string passwordHash, string? email, DateTime lastUsed)
    {
        Account? account = null;
        database.InTransaction(() =>
        {
            var id = database.Query($"INSERT INTO accounts (name) VALUES ({name}) RETURNING id", row => row.GetInt64(0)).Single();
            account = new Account(id) { Name = name, Email = email, PasswordHash = passwordHash, LastUsed = lastUsed };
            Save(account);
            database.Execute($"INSERT INTO profiles (account, registered) VALUES ({id}, {lastUsed.Ticks})");
        });
        return loaded[account!.Id] = account;
    }

    /// <summary>Removes at most <paramref name="most"/> guests last used before <paramref name="cutoff"/>, with all that they own, and
    /// answers how many went. Those in <paramref name="spared"/> stay; those whose use was never recorded count as used <paramref name="now"/>.</summary>
    public int DeleteGuestsUnusedSince(DateTime cutoff, DateTime now, int most, IReadOnlySet<long> spared)
    {
        database.Execute($"UPDATE accounts SET last_used = {now.Ticks} WHERE last_used IS NULL AND email IS NULL");
        var gone = database.Query(
            $"SELECT id FROM accounts WHERE email IS NULL AND last_used < {cutoff.Ticks} ORDER BY last_used LIMIT {most + spared.Count}",
            row => row.GetInt64(0)).Where(id => !spared.Contains(id)).Take(most).ToList();
        database.InTransaction(() => gone.ForEach(id => database.Execute($"DELETE FROM accounts WHERE id = {id}")));
        gone.ForEach(id => loaded.Remove(id));
        return gone.Count;
    }

    public void Save(Account account) => database.Execute($"""
        UPDATE accounts SET
            name = {account.Name}, email = {account.Email}, password_hash = {account.PasswordHash}, status = {account.Status},
            is_admin = {account.IsAdmin}, accepted_terms = {account.AcceptedTerms}, logins = {account.Logins}, avatar = {account.Avatar},
            bot_enabled = {account.BotEnabled}, messages_from = {account.MessagesFrom},
            accepts_invitations = {account.AcceptsInvitations}, deck = {account.Deck}, background = {account.Background},
            last_used = {account.LastUsed.Ticks}
        WHERE id = {account.Id}
        """);

    public void Delete(Account account)
    {
        database.Execute($"DELETE FROM accounts WHERE id = {account.Id}");
        loaded.Remove(account.Id);
    }

    private Account? One(FormattableString sql) => database.Query(sql, Read).SingleOrDefault();

    private Account Read(SqliteDataReader row)
    {
        var id = (long)row["id"];
        var account = loaded[id] = loaded.GetValueOrDefault(id) ?? new Account(id);
        account.Name = (string)row["name"];
        account.Email = row["email"] as string;
        account.PasswordHash = (string)row["password_hash"];
        account.Status = (AccountStatus)(long)row["status"];
        account.IsAdmin = (long)row["is_admin"] != 0;
        account.AcceptedTerms = (long)row["accepted_terms"] != 0;
        account.Logins = (int)(long)row["logins"];
        account.Avatar = (string)row["avatar"];
        account.BotEnabled = (long)row["bot_enabled"] != 0;
        account.MessagesFrom = (Audience)(long)row["messages_from"];
        account.AcceptsInvitations = (long)row["accepts_invitations"] != 0;
        account.Deck = (string)row["deck"];
        account.Background = (string)row["background"];
        account.LastUsed = row["last_used"] is long ticks ? new DateTime(ticks, DateTimeKind.Utc) : options.StartTime;
        return account;
    }
}
