namespace Burraco.Client;

/// <summary>Reads the two tables shipped with the game and the one downloaded after each login.</summary>
public sealed partial class ManagerLanguages
{
    private const int HeaderRows = 1;

    /// <summary>Shipped tables being read on another thread, by path; each is taken once.</summary>
    private static readonly Dictionary<string, Task<List<LocaleText>?>> ReadingAhead = [];

    /// <summary>The built-in table in file order, header included.</summary>
    private readonly List<LocaleText> strings = [];
    private readonly Dictionary<Caption, LocaleText> captions = [];

    /// <summary>The downloaded table: the server's messages and the tips.</summary>
    private readonly Dictionary<string, LocaleText> strDictionary = [];

    /// <summary>Every text of both tables in a language, for the checks that read what the screens say.</summary>
    public IEnumerable<string> AllTexts(int language) =>
        strings.Concat(captions.Values).Select(row => row.In(language)).OfType<string>();

    /// <summary>The texts whose row reads the same in every language, as names and the words kept in Italian everywhere do.</summary>
    public IEnumerable<string> SameInEveryLanguage() =>
        from row in strings.Concat(captions.Values)
        let italian = row.In(Italian)
        where !string.IsNullOrWhiteSpace(italian) && italian == row.In(English) && italian == row.In(Portuguese)
        select italian;

    public void LoadFromFile(string path) => strings.AddRange(ReadAsset(path));

    /// <summary>Adds the table of widget captions, whose rows go by name and in any order.</summary>
    public void AddToWgLocale(string path)
    {
        foreach (var row in ReadAsset(path).Skip(HeaderRows))
        {
            if (Enum.TryParse(row.Key, out Caption key))
            {
                captions[key] = row;
            }
        }
    }

    /// <summary>Downloads a table and merges it into the downloaded one. A failure leaves that as it was.</summary>
    public static void LoadFromWeb(string url) => instance.StartRoutine(instance.Download(url));

    public void DictionaryFromText(string text)
    {
        foreach (var row in Rows(text))
        {
            // The web host ends every key with one character that is no part of it.
            if (row.Key.Trim() is { Length: >= 2 } key)
            {
                strDictionary[key[..^1]] = row;
            }
        }
    }

    private static IEnumerable<LocaleText> Rows(string text) => text.Split('\n').Select(line => new LocaleText(line.TrimEnd('\r')));

    /// <summary>
    /// Starts reading shipped tables on another thread, each of which takes milliseconds to read and split that the first screen
    /// would otherwise wait for. What they find wrong is logged as they are taken, on the game's thread.
    /// </summary>
    public static void ReadAhead(params string[] paths)
    {
        var assets = App.Folders.Assets;
        foreach (var path in paths)
        {
            ReadingAhead[path] = Task.Factory.StartNew(
                () => ReadRows(assets, path), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }
    }

    private static List<LocaleText> ReadAsset(string path)
    {
        var rows = ReadingAhead.Remove(path, out var ahead) ? ahead.GetAwaiter().GetResult() : ReadRows(App.Folders.Assets, path);
        if (rows is null)
        {
            Log.Error("Can't load language file!");
            return [];
        }

        foreach (var broken in rows.Where(row => row.m_strings is [not ""]))
        {
            Log.Error($"ERRORE NEL CSV verificare che non ci sono degli INVIO : {broken.Key}");
        }

        return rows;
    }

    /// <summary>The rows of a shipped table, or null when there is no such file.</summary>
    private static List<LocaleText>? ReadRows(string assets, string path)
    {
        var file = Path.Combine(assets, $"{path}.csv");
        return File.Exists(file) ? [.. Rows(File.ReadAllText(file))] : null;
    }

    private IEnumerable<Wait> Download(string url)
    {
        var request = PlatformTools.StartWebRequest(url);
        yield return request;
        if (request.Succeeded)
        {
            DictionaryFromText(request.Text);
        }
    }
}
