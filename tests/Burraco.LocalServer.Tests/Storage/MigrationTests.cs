using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Burraco.LocalServer.Tests;

/// <summary>Databases of other versions: an old one is brought up to date whole, a newer one is left alone.</summary>
/// <remarks>
/// Data/unversioned.db was written by the server as it was before the schema had versions, through its own features: Capo, an
/// administrator, Anna, Bruno and Carla (renamed Carlotta since), each with the password "burraco1" and the name as first registered,
/// and a guest; four ranked results, a like, a mute, a review put off, and the notices of their first logins.
/// </remarks>
public sealed class MigrationTests : IDisposable
{
    private static readonly string OldDatabase = Path.Combine(AppContext.BaseDirectory, "Storage", "Data", "unversioned.db");

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("burraco-migration-");

    private string DatabaseFile => Path.Combine(folder.FullName, Database.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AnOldDatabaseMigratesAndKeepsItsAccountsScoresAndAllElse()
    {
        File.Copy(OldDatabase, DatabaseFile);
        var before = Dump(DatabaseFile);
        using var server = new TestServer(options => options with { DataDirectory = folder.FullName });

        Assert.Equal(before, Dump(DatabaseFile, leaving: ["last_used", "sender", "sender_name", "type", "extra"]));
        Assert.Equal(Schema.Migrations.Count, Version(DatabaseFile));
        Assert.Equal(LoginResult.Success, server.NewClient().LogIn("Anna", "burraco1Anna"));
        Assert.Equal(LoginResult.Success, server.NewClient().LogIn("Carlotta", "burraco1Carla"));
        Assert.Equal(LoginResult.BadLogin, server.NewClient().LogIn("Bruno", "burraco1Anna"));
        var accounts = server.Game.Accounts;
        var read = Enumerable.Range(1, accounts.Count()).Select(id => accounts.Find(id)!);
        Assert.Equal(
            [
                ("Capo", true, false), ("Anna", false, false), ("Bruno", false, false), ("Carlotta", false, false),
                ("Guest1004", false, true),
            ],
            read.Select(account => (account.Name, account.IsAdmin, account.IsGuest)));
    }

    [Fact]
    public void ANewDatabaseHasTheSameSchemaAsAMigratedOne()
    {
        var fresh = Directory.CreateDirectory(Path.Combine(folder.FullName, "fresh")).FullName;
        new Database(fresh).Dispose();
        File.Copy(OldDatabase, DatabaseFile);
        new Database(folder.FullName).Dispose();

        var freshFile = Path.Combine(fresh, Database.FileName);
        Assert.Equal(Tables(freshFile), Tables(DatabaseFile));
        Assert.Equal(Version(freshFile), Version(DatabaseFile));
    }

    [Fact]
    public void ADatabaseOfANewerVersionIsRefusedUnharmed()
    {
        File.Copy(OldDatabase, DatabaseFile);
        Run(DatabaseFile, $"PRAGMA journal_mode = DELETE; PRAGMA user_version = {Schema.Migrations.Count + 1}");
        var bytes = File.ReadAllBytes(DatabaseFile);

        var refusal = Assert.Throws<IOException>(() => new Database(folder.FullName));

        Assert.Contains("newer version", refusal.Message);
        Assert.Contains("--data-dir", refusal.Message);
        Assert.Equal(bytes, File.ReadAllBytes(DatabaseFile));
        Assert.Equal([Database.FileName], folder.GetFiles().Select(file => file.Name));
    }

    /// <summary>The wallets move into the economy as opening lines that add up to every balance, an empty one included, and each
    /// kind of prize that the ledger kept in a text of its own becomes the rewards that it pays.</summary>
    [Fact]
    public void TheWalletsAndThePrizesMoveIntoTheEconomyWhole()
    {
        new Database(folder.FullName, [.. Schema.Migrations.TakeWhile(migration => !migration.Script.Contains("CREATE TABLE balances"))]).Dispose();
        Run(DatabaseFile, """
            INSERT INTO accounts (id, name) VALUES (1, 'Anna'), (2, 'Bruno');
            INSERT INTO wallets (account, gold, tokens) VALUES (1, 1234, 7), (2, 0, 0);
            INSERT INTO prizes (account, key, kind, contents, created) VALUES
                (1, 'coins:1', 'coins', '9', 1), (1, 'slotprize:1', 'slotprize', '2', 2), (1, 'review', 'review', '2;100;', 3),
                (1, 'treasure-1', 'treasure', '0;100;2;50;', 4), (1, 'club-event:7', 'club-event', '0;5;4;100;3;2;', 5)
            """);

        using var server = new TestServer(options => options with { DataDirectory = folder.FullName });

        Assert.Equal((1234, 7, 0, 0), (server.GoldOf(1), server.TokensOf(1), server.GoldOf(2), server.TokensOf(2)));
        Assert.Equal([("opening", 1234)], server.HistoryOf(1, Currency.Gold).Select(line => (line.Reason, line.Amount)));
        Assert.Empty(server.BrokenBalances());
        Assert.Equal(
            ["tokens=9", "tokens=5", "gold=100", "points=100;gold=50", "club-resource-0=5;gold=100;club-resource-3=2"],
            server.WaitingPrizes(1).Select(prize => prize.Contents));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMigrationThatFailsMidwayLeavesTheDatabaseAtTheVersionBefore(bool old)
    {
        if (old)
        {
            File.Copy(OldDatabase, DatabaseFile);
        }

        new Database(folder.FullName).Dispose();

        var broken = new Migration("a step that fails after two statements", """
            INSERT INTO accounts (name) VALUES ('Intruder');
            CREATE TABLE half (done INTEGER);
            SELECT * FROM nowhere
            """);
        var kept = Dump(DatabaseFile);

        Assert.Throws<SqliteException>(() => new Database(folder.FullName, [.. Schema.Migrations, broken]));

        Assert.Equal(Schema.Migrations.Count, Version(DatabaseFile));
        Assert.Equal(kept, Dump(DatabaseFile));
        Assert.DoesNotContain(Tables(DatabaseFile), table => table.Contains("half"));
        new Database(folder.FullName).Dispose();
    }

    private static int Version(string file) => int.Parse(Rows(file, "PRAGMA user_version").Single(), CultureInfo.InvariantCulture);

    /// <summary>What sqlite_master says of each table and index, less where in the file it lies.</summary>
    private static List<string> Tables(string file) =>
        Rows(file, "SELECT type, name, tbl_name, sql FROM sqlite_master ORDER BY type, name");

    /// <summary>Every row of every table, table by table, with the columns that a later migration added <paramref name="leaving"/> out.</summary>
    private static List<string> Dump(string file, params string[] leaving) =>
    [
        .. Rows(file, "SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name").SelectMany(table =>
        {
            var columns = Rows(file, $"SELECT name FROM pragma_table_info('{table}')").Except(leaving).Select(column => $"\"{column}\"");
            return Rows(file, $"SELECT {string.Join(", ", columns)} FROM \"{table}\" ORDER BY rowid").Select(row => $"{table}: {row}");
        }),
    ];

    private static List<string> Rows(string file, string sql)
    {
        using var connection = Open(file);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
        {
            var values = Enumerable.Range(0, reader.FieldCount).Select(i => reader.IsDBNull(i) ? "null" : reader.GetValue(i));
            rows.Add(string.Join(" | ", values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture))));
        }

        return rows;
    }

    private static void Run(string file, string sql)
    {
        using var connection = Open(file);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static SqliteConnection Open(string file)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }
}
