using System.Collections.Concurrent;

namespace Burraco.LocalServer;

/// <summary>
/// The server's own texts, in the three languages, by key: a table beside the client's, in its form ("Key;Italian;Portuguese;English",
/// no ';' inside a text, "\n" for a line break). It is read whole at start, and a table that cannot be read stops the server.
/// Features take their texts in static fields, so that every key is asked for when its feature's type is first used.
/// </summary>
public static class ServerTexts
{
    public const string FileName = "server.csv";

    private const string Header = "Key;Italian;Portuguese;English";
    private const int Cells = 4;

    private static readonly Lazy<IReadOnlyDictionary<string, LocalText>> Table = new(() => Read(File.ReadAllText(TablePath)));
    private static readonly ConcurrentDictionary<string, byte> Asked = new(StringComparer.Ordinal);

    /// <summary>Where the table is shipped, beside the program.</summary>
    public static string TablePath => Path.Combine(AppContext.BaseDirectory, "assets", "Locale", FileName);

    /// <summary>Every key of the table.</summary>
    public static IEnumerable<string> Keys => Table.Value.Keys;

    /// <summary>The keys that code has asked for so far.</summary>
    public static IEnumerable<string> AskedKeys => Asked.Keys;

    /// <summary>Reads the table, once; a table that is missing or damaged throws.</summary>
    public static void Load() => _ = Table.Value;

    /// <exception cref="KeyNotFoundException">The table has no such row: a fault of ours.</exception>
    public static LocalText Get(string key)
    {
        Asked.TryAdd(key, 0);
        return Table.Value.TryGetValue(key, out var text) ? text : throw new KeyNotFoundException($"The server's texts have no row {key}.");
    }

    /// <exception cref="FormatException">A line is not a key and three texts, or a key stands twice.</exception>
    public static IReadOnlyDictionary<string, LocalText> Read(string table)
    {
        var lines = table.TrimEnd('\n').Split('\n');
        if (lines[0] != Header)
        {
            throw new FormatException($"The server's texts do not begin with \"{Header}\".");
        }

        var texts = new Dictionary<string, LocalText>(StringComparer.Ordinal);
        foreach (var (line, number) in lines.Skip(1).Select((line, index) => (line, index + 2)))
        {
            var cells = line.Split(';').Select(cell => cell.Replace("\\n", "\n", StringComparison.Ordinal)).ToArray();
            if (cells.Length != Cells || cells.Any(string.IsNullOrWhiteSpace))
            {
                throw new FormatException($"Line {number} of the server's texts is not a key and a text in each language.");
            }

            if (!texts.TryAdd(cells[0], new LocalText(cells[1], cells[3], cells[2])))
            {
                throw new FormatException($"Line {number} of the server's texts repeats the key {cells[0]}.");
            }
        }

        return texts;
    }
}
