using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Burraco.LocalServer;

/// <summary>The server's SQLite file. The holes of an interpolated statement become parameters, never part of the SQL.</summary>
public sealed class Database : IDisposable
{
    public const string FileName = "burraco.db";

    private readonly SqliteConnection connection;

    public Database(string directory)
    {
        PrivateFolder.Create(directory);
        var file = Path.Combine(directory, FileName);
        var source = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, ForeignKeys = true };
        connection = new SqliteConnection(source.ToString());
        connection.Open();
        Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
    }

    /// <summary>Runs a statement and answers how many rows it changed.</summary>
    public int Execute(FormattableString sql)
    {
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

    /// <summary>Keeps all of the statements that <paramref name="work"/> runs, or none if it throws.</summary>
    public void InTransaction(Action work)
    {
        using var transaction = connection.BeginTransaction();
        work();
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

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
