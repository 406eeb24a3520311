namespace Burraco.Client;

/// <summary>Reads the two tables shipped with the game and the one downloaded after each login.</summary>
public sealed partial class ManagerLanguages
{
    private const int HeaderRows = 1;

    /// <summary>The built-in table in file order, header included.</summary>
    private readonly List<LocaleText> strings = [];
    private readonly Dictionary<Caption, LocaleText> captions = [];

    /// <summary>The downloaded table: the server's messages and the tips.</summary>
    private readonly Dictionary<string, LocaleText> strDictionary = [];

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

    private static List<LocaleText> ReadAsset(string path)
    {
        var file = Path.Combine(App.Folders.Assets, $"{path}.csv");
        if (!File.Exists(file))
        {
            Log.Error("Can't load language file!");
            return [];
        }

        return ArrayFromText(File.ReadAllText(file));
    }

    private static List<LocaleText> ArrayFromText(string text)
    {
        var rows = Rows(text).ToList();
        foreach (var broken in rows.Where(row => row.m_strings is [not ""]))
        {
            Log.Error($"ERRORE NEL CSV verificare che non ci sono degli INVIO : {broken.Key}");
        }

        return rows;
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
