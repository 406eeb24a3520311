/*
 * Feeds fuzzer input to the program's XML readers, and to its settings parser and preference
 * store. Each of the two targets pairs a run method with a seed generator. A run splits its input
 * into a choice and the remaining bytes, and the choice selects the reader; the seeds are built
 * with the same numbering, so both sides must change together. An exception that a run does not
 * catch leaves the target, so only the expected refusals are swallowed.
 */
using System.Reflection;
using System.Text;
using System.Xml;
using Burraco.Client;
using Burraco.Desktop;
using Burraco.Engine;
using Burraco.LocalServer;

namespace Burraco.Fuzz;

/// <summary>The XML documents that cross the wire, and the files that the game reads at start.</summary>
internal static class DocumentTargets
{
    private const int Catalogue = 1;

    /// <summary>
    /// Looked up by name because the method is private: renaming it still compiles, but then the
    /// initialisation of this class throws.
    /// </summary>
    private static readonly MethodInfo ReadCatalogue =
        typeof(ManagerShop).GetMethod("ReadCatalogue", BindingFlags.NonPublic | BindingFlags.Static)
        ?? throw new MissingMethodException(nameof(ManagerShop), "ReadCatalogue");

    /// <summary>
    /// The position in this array is the choice that a seed carries, so a reader inserted before
    /// the end shifts the numbers used in DocumentSeeds and the constant Catalogue.
    /// </summary>
    private static readonly Action<string>[] XmlReaders =
    [
        text => _ = Burraco.Engine.SafeXml.TryParse(text, out _),
        text => ReadShopCatalogue(text),
        text => _ = ClubDocument.Read(text),
        text => _ = Burraco.LocalServer.SafeXml.TryParse(text, out _),
    ];

    /// <summary>
    /// Created on first use and shared by the runs of this process, which overwrite the same two
    /// files in it; it is deleted when the process exits.
    /// </summary>
    private static readonly Lazy<string> Folder = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("burraco-fuzz-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        return folder;
    });

    public static FuzzTarget Documents { get; } = new("documents", RunDocument, DocumentSeeds);

    public static FuzzTarget Settings { get; } = new("settings", RunSettings, SettingsSeeds);

    private static void RunDocument(byte[] input)
    {
        var (choice, rest) = FuzzTargets.Split(input, XmlReaders.Length);
        XmlReaders[choice](Encoding.UTF8.GetString(rest));
    }

    /// <summary>The shop reads the catalogue as the game does, which refuses a damaged one with these two exceptions.</summary>
    private static void ReadShopCatalogue(string text)
    {
        try
        {
            // Invoke wraps what the reader throws, so the filter below tests the inner exception;
            // one of another type passes through.
            _ = ReadCatalogue.Invoke(null, [text]);
        }
        catch (TargetInvocationException invocation) when (invocation.InnerException is XmlException or InvalidDataException)
        {
        }
    }

    /// <summary>The settings file as the game reads it at start, beside the command line; or the preference store.</summary>
    private static void RunSettings(byte[] input)
    {
        var (choice, rest) = FuzzTargets.Split(input, 2);
        var folders = GameFolders.Under(Folder.Value, Folder.Value);
        Directory.CreateDirectory(folders.Config);
        if (choice == 0)
        {
            // The bytes must be on disk before the parser starts, as it receives only the folder
            // and not the content.
            File.WriteAllBytes(Path.Combine(folders.Config, SettingsFile.Name), rest);
            try
            {
                _ = new OptionParser().Parse(["--data-dir", Folder.Value]);
            }
            catch (StartupException)
            {
            }
        }
        else
        {
            var file = Path.Combine(folders.Config, "preferences.json");
            File.WriteAllBytes(file, rest);
            _ = new Preferences(file).GetInt("volume");
        }
    }

    private static IEnumerable<(string, byte[])> DocumentSeeds()
    {
        (int Reader, string Text)[] documents =
        [
            (0, """<?xml version="1.0" encoding="UTF-8"?><news><item id="1" title="Ciao" /></news>"""),
            (Catalogue, Burraco.LocalServer.ShopCatalogue.Default.TextFor(new DateTime(2026, 1, 1))),
            (2, $"""<?xml version="1.0" encoding="UTF-8"?><club><change type="name" data="{ClubText.EncodeInput("Le Scope & co")}" /><change type="logo" data="logo4.png" /></club>"""),
            (3, """<texts><text lang="IT" value="Benvenuti" /><text lang="EN" value="Welcome" /></texts>"""),
        ];
        return documents.Select((document, index) =>
            ($"xml-{index}", FuzzTargets.Choose(document.Reader, Encoding.UTF8.GetBytes(document.Text))));
    }

    private static IEnumerable<(string, byte[])> SettingsSeeds()
    {
        string[] settings =
        [
            "# The local server\nserver = 127.0.0.1:14080\ntransport = tcp\nsize = 1280x720\n",
            "renderer = cpu\nphone\nweb-port = 14080\nlogin-port = 14242\ntcp-port = 14000\n",
        ];
        var store = """{"volume":"7","language":"it","last_user":"Anna"}""";
        // Choice 0 leads RunSettings to the option parser and choice 1 to the preference store, so
        // the JSON text carries 1.
        return settings.Select((text, index) => ($"settings-{index}", FuzzTargets.Choose(0, Encoding.UTF8.GetBytes(text))))
            .Append(("preferences", FuzzTargets.Choose(1, Encoding.UTF8.GetBytes(store))));
    }
}
