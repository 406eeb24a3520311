using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Burraco.LocalServer;

/// <summary>The server's SQLite file. The holes of an interpolated statement become parameters, never part of the SQL.</summary>
public sealed class Database : IDisposable
{
    public const string FileName = "burraco.db";

    /// <summary>The files that SQLite keeps beside the database while it runs, and after a crash.</summary>
    public static readonly IReadOnlyList<string> CompanionSuffixes = ["-journal", "-wal", "-shm"];

    private readonly SqliteConnection connection;
    private bool inTransaction;
    private List<Action> afterCommit = [];

    /// <summary>Opens the folder's database, made if need be, and brings it to the server's <see cref="Schema"/>.</summary>
    /// <exception cref="IOException">The database is of a newer version than this server.</exception>
    public Database(string directory)
        : this(directory, Schema.Migrations)
    {
    }

    /// <summary>Opens the folder's database and runs those of <paramref name="migrations"/> that it has not had yet, in order.</summary>
    /// <exception cref="IOException">The database has had more migrations than there are.</exception>
    public Database(string directory, IReadOnlyList<Migration> migrations)
    {
        // SQLite gives its journal and write-ahead files the rights of the database, so a private database keeps them private too.
        PrivateFolder.Create(directory);
        var file = Path.Combine(directory, FileName);
        PrivateFolder.CreateFile(file);
        foreach (var companion in CompanionSuffixes)
        {
            PrivateFolder.TightenFile(file + companion);
        }

        var source = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, ForeignKeys = true };
        connection = new SqliteConnection(source.ToString());
        try
        {
            connection.Open();

            // Even the journal mode is a change to the file, and a newer server may want another.
            _ = KnownVersion(file, migrations.Count);
            Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            Migrate(file, migrations);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs a statement and answers how many rows it changed.</summary>
    public int Execute(FormattableString sql)
    {
        BeforeWrite?.Invoke(sql.Format);
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>Whether the statements run now belong to a transaction of <see cref="InTransaction"/>.</summary>
    public bool IsInTransaction => inTransaction;

    /// <summary>Called with the text of each statement of <see cref="Execute"/> before it runs, its holes unfilled; a fault that
    /// it throws stops the statement and the transaction around it, as if the server had stopped there.</summary>
    public Action<string>? BeforeWrite { get; set; }

    /// <summary>
    /// Keeps all of the statements that <paramref name="work"/> runs, or none if it throws. Called inside another transaction it
    /// joins that one, so that whatever a feature does for another is kept or dropped with the other's work.
    /// </summary>
    public void InTransaction(Action work)
    {
        if (inTransaction)
        {
            work();
            return;
        }

        using var transaction = connection.BeginTransaction();
        inTransaction = true;
        List<Action> done;
        try
        {
            work();
            transaction.Commit();
        }
        finally
        {
            inTransaction = false;
            done = afterCommit;
            afterCommit = [];
        }

        done.ForEach(action => action());
    }

    /// <summary>
    /// Runs <paramref name="action"/> once the transaction under way has been kept, and never if it is dropped; outside one, at
    /// once. What a player is told of a change waits here, so that he hears of nothing that a fault then takes back.
    /// </summary>
    public void AfterCommit(Action action)
    {
        if (inTransaction)
        {
            afterCommit.Add(action);
        }
        else
        {
            action();
        }
    }

    public void Dispose() => connection.Dispose();

    /// <summary>Each migration is kept together with its number, so one that fails leaves the database as it was before it.</summary>
    /// <remarks>The version is read again under the write lock, in case another process has migrated the file meanwhile.</remarks>
    private void Migrate(string file, IReadOnlyList<Migration> migrations)
    {
        while (true)
        {
            using var transaction = connection.BeginTransaction();
            var version = KnownVersion(file, migrations.Count);
            if (version == migrations.Count)
            {
                return;
            }

            Run(migrations[version].Script);
            Run(string.Create(CultureInfo.InvariantCulture, $"PRAGMA user_version = {version + 1}"));
            transaction.Commit();
        }
    }

    /// <exception cref="IOException">The version is above <paramref name="known"/>.</exception>
    private int KnownVersion(string file, int known)
    {
        var version = Version();
        return version <= known ? version : throw new IOException(
            $"{file} was written by a newer version of the server (schema {version}; this one knows {known}). It is left as it "
            + "is: run the newer server, or give this one another --data-dir.");
    }

    private int Version() => Query($"PRAGMA user_version", row => row.GetInt32(0)).Single();

    /// <summary>Runs statements with no holes, which <see cref="Prepare"/> would take braces in for.</summary>
    private void Run(string script)
    {
        using var command = connection.CreateCommand();
        command.CommandText = script;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = command.Parameters.AddWithValue($"$p{i}", sql.GetArgument(i) ?? DBNull.Value).ParameterName;
        }

        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}
