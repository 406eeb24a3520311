using System.Globalization;
using System.Xml.Linq;

namespace Burraco.Client;

/// <summary>The quick-chat phrases: the server's catalogue, kept between runs, and those that the player used last.</summary>
public sealed partial class ManagerChat : Behaviour
{
    private const int MaxLastTexts = 10;
    private const char LastTextSeparator = '§';
    private const char FlagSeparator = '|';
    private const string Untranslated = "*";

    public static ManagerChat instance = null!;

    public readonly List<ChatButtonCategory> categories = [];

    /// <summary>The most recent first.</summary>
    public readonly List<string> lastTexts = [];

    /// <summary>The flags that the catalogue was last read with; null before that.</summary>
    private string? loadedFlags;

    /// <summary>Reads and stores a catalogue. One that cannot be read changes nothing.</summary>
    /// <param name="flags">The restricted groups and phrases that this player gets, joined by "|".</param>
    /// <param name="cached">The catalogue was stored by an earlier run, rather than just sent by the server.</param>
    public bool LoadChatXML(string xml, string flags, bool cached = false)
    {
        if (!SafeXml.TryParse(xml, out var root) || VersionOf(root) is not { } version)
        {
            // A stored catalogue may be missing or spoiled on the disk; a fresh one is as the server sent it.
            if (cached)
            {
                Log.Warning("LoadChatXML failed!");
            }
            else
            {
                Log.PeerFault("LoadChatXML failed!");
            }

            return false;
        }

        loadedFlags = flags;
        categories.Clear();
        categories.AddRange(ReadCategories(root, flags.Split(FlagSeparator)));
        App.Prefs.SetInt(PrefKeys.ChatVersion, version);
        App.Prefs.SetString(PrefKeys.ChatData, xml);
        ForgetLostPhrases();
        return true;
    }

    /// <summary>Reads the stored catalogue, or throws it away and asks for another.</summary>
    public void LoadCached(string flags)
    {
        if (LoadChatXML(App.Prefs.GetString(PrefKeys.ChatData), flags, cached: true))
        {
            return;
        }

        // A server that calls even version 0 current would otherwise be asked without pause.
        var hadVersion = App.Prefs.GetInt(PrefKeys.ChatVersion) != 0;
        App.Prefs.Delete(PrefKeys.ChatVersion);
        App.Prefs.Delete(PrefKeys.ChatData);
        if (hadVersion)
        {
            RequestChatXML();
        }
    }

    public void RequestChatXML() =>
        Connector.pNet.SendChatRequest(App.Prefs.GetInt(PrefKeys.ChatVersion).ToString(CultureInfo.InvariantCulture));

    public void StoreUsed(string text)
    {
        lastTexts.Remove(text);
        lastTexts.Insert(0, text);
        if (lastTexts.Count > MaxLastTexts)
        {
            lastTexts.RemoveRange(MaxLastTexts, lastTexts.Count - MaxLastTexts);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        lastTexts.AddRange(App.Prefs.GetString(PrefKeys.ChatLastItems).Split(LastTextSeparator, StringSplitOptions.RemoveEmptyEntries));
    }

    protected override void OnLanguageChanged()
    {
        if (loadedFlags is not null)
        {
            LoadCached(loadedFlags);
        }
    }

    protected override void OnQuit() => App.Prefs.SetString(PrefKeys.ChatLastItems, string.Join(LastTextSeparator, lastTexts));

    private static int? VersionOf(XElement root)
    {
        var text = root.DescendantsAndSelf("chat").FirstOrDefault()?.Attribute("version")?.Value;
        return int.TryParse(text, CultureInfo.InvariantCulture, out var version) ? version : null;
    }

    private static IEnumerable<ChatButtonCategory> ReadCategories(XElement root, string[] flags) =>
        from groupNode in root.DescendantsAndSelf("group")
        let caption = TextOf(groupNode, flags)
        where caption is not null
        let phrases = groupNode.Elements().Select(phrase => TextOf(phrase, flags)).OfType<string>()
        select new ChatButtonCategory(caption, [.. phrases.Select(phrase => new ChatButton(phrase))]);

    /// <summary>What a group or phrase says in the player's language; null when it is not for this player.</summary>
    private static string? TextOf(XElement node, string[] flags)
    {
        var language = ManagerLanguages.instance.Language switch
        {
            ManagerLanguages.English => "en",
            ManagerLanguages.Portuguese => "pt",
            _ => "it",
        };
        return _validNode(node, flags) && node.Attribute(language)?.Value is { } text and not Untranslated ? text : null;
    }

    private static bool _validNode(XElement node, string[] flags) =>
        node.Attribute("flags")?.Value is not { Length: > 0 } needed || flags.Contains(needed);

    private void ForgetLostPhrases()
    {
        var known = categories.SelectMany(category => category.chatButtons).Select(phrase => phrase.name);
        foreach (var lost in lastTexts.Except(known).ToList())
        {
            Log.Info("removing last phrase :" + lost);
            lastTexts.Remove(lost);
        }
    }
}
