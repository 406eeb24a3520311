using System.Text.Json;

namespace Burraco.Client;

public sealed partial class GuiEditor
{
    /// <summary>The layouts' folder under the assets: the editor's own file, and one for each panel in <see cref="PanelFolder"/>.</summary>
    public const string LayoutFolder = "WidgetPanels";

    public const string EditorFile = "GuiEditor.json";

    public const string PanelFolder = "Panels";

    /// <summary>An atlas's description: a line for each of a few dozen pictures.</summary>
    public const int MaxAtlasBytes = 64 * 1024;

    private List<GuiEditorAtlas> atlasList = [];
    private List<Panel> panelList = [];

    /// <summary>The shipped layouts while they are being read on their own thread; null once they are in place.</summary>
    private Thread? layoutReader;

    private LayoutFiles? readLayouts;

    /// <summary>
    /// Starts reading the shipped layouts on a thread of its own. The first reading of a panel's description compiles the JSON
    /// reader, which would hold up the first frame by a sixtieth of a second, and no panel of the first screen needs one: whatever
    /// asks for the panels first waits for the reading to end, and an update puts them in place as soon as it has.
    /// </summary>
    protected override void OnCreate()
    {
        m_oStyleNone = m_oStyleNone with { Padding = default };
        var folder = Path.Combine(App.Folders.Assets, LayoutFolder);
        layoutReader = new Thread(() => readLayouts = ReadFiles(folder)) { Name = "Layouts", IsBackground = true };
        layoutReader.Start();
    }

    /// <summary>
    /// Reads the editor's file of a layout folder and the panels that it lists, in its order, replacing what was there; answers
    /// what could not be read. A panel whose file cannot be read is left out, and so is an atlas whose description is broken.
    /// </summary>
    public List<string> LoadLayouts(string folder)
    {
        AwaitLayouts();
        return Apply(ReadFiles(folder));
    }

    /// <summary>Waits for the shipped layouts that are being read, puts them in place and logs what could not be read.</summary>
    private GuiEditor AwaitLayouts()
    {
        if (layoutReader is { } reader)
        {
            reader.Join();
            layoutReader = null;
            foreach (var fault in Apply(readLayouts!))
            {
                Log.Error(fault);
            }

            readLayouts = null;
        }

        return this;
    }

    private void PlaceLayoutsOnceRead()
    {
        if (layoutReader is { IsAlive: false })
        {
            AwaitLayouts();
        }
    }

    /// <summary>Reads the files alone, touching nothing of the game, so that it can run on any thread.</summary>
    private static LayoutFiles ReadFiles(string folder)
    {
        var files = new LayoutFiles();
        if (ReadCapped(Path.Combine(folder, EditorFile), PanelLayoutJson.MaxBytes, files.Faults) is not { } text)
        {
            return files;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            ReadEditor(document.RootElement, folder, files);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            files.Faults.Add($"Layout {EditorFile} cannot be read: {exception.Message}");
        }

        return files;
    }

    /// <summary>Puts what was read in place, with its pictures, which only the game's thread may load; answers the faults.</summary>
    private List<string> Apply(LayoutFiles files)
    {
        var faults = files.Faults;
        (panelList, atlasList) = (files.Panels, []);
        foreach (var (name, path) in files.Pictures)
        {
            var picture = EditorPicture(path, faults);
            switch (name)
            {
                case "checkBoxStateOn": checkBoxStateOn = picture; break;
                case "checkBoxStateOff": checkBoxStateOff = picture; break;
            }
        }

        if (files.Highlight is { } highlight)
        {
            GUIStyleHighlight = PanelLayoutJson.StyleNamed(highlight) ?? GUIStyleHighlight;
        }

        foreach (var (picture, description) in files.Atlases)
        {
            var atlas = new GuiEditorAtlas { atlasTex = EditorPicture(picture, faults) };
            if (description is not null)
            {
                atlas.asset = description;
                atlas.Load();
            }

            atlasList.Add(atlas);
        }

        return faults;
    }

    private static string? ReadCapped(string file, int maxBytes, List<string> faults)
    {
        try
        {
            var info = new FileInfo(file);
            if (info.Length > maxBytes)
            {
                faults.Add($"Layout {info.Name} is longer than {maxBytes} bytes");
                return null;
            }

            return File.ReadAllText(file);
        }
        catch (IOException exception)
        {
            faults.Add($"Layout {Path.GetFileName(file)} cannot be read: {exception.Message}");
            return null;
        }
    }

    private static void ReadEditor(JsonElement root, string folder, LayoutFiles files)
    {
        foreach (var member in root.EnumerateObject())
        {
            var value = member.Value;
            switch (member.Name)
            {
                case "checkBoxStateOn" or "checkBoxStateOff":
                    files.Pictures.Add((member.Name, value.GetString()));
                    break;
                case "GUIStyleHighlight":
                    files.Highlight = value.GetString() ?? "";
                    break;
                case "atlases":
                    files.Atlases.AddRange(value.EnumerateArray().Select(entry => ReadAtlas(entry, folder, files.Faults)));
                    break;
                case "panels":
                    foreach (var name in value.EnumerateArray().Select(entry => entry.GetString()))
                    {
                        ReadPanel(folder, name, files);
                    }

                    break;
                default:
                    files.Faults.Add($"Layout {EditorFile} has an unknown field {member.Name}");
                    break;
            }
        }
    }

    private static void ReadPanel(string folder, string? name, LayoutFiles files)
    {
        if (!SafePath.IsSegment(name))
        {
            files.Faults.Add($"Layout {EditorFile} lists a panel that is no file name: {name}");
            return;
        }

        if (ReadCapped(Path.Combine(folder, PanelFolder, name + ".json"), PanelLayoutJson.MaxBytes, files.Faults) is not { } text)
        {
            return;
        }

        if (!PanelLayoutJson.TryRead(text, out var panel, out var error))
        {
            files.Faults.Add($"Layout {name} cannot be read: {error}");
        }
        else if (panel.name != name)
        {
            files.Faults.Add($"Layout {name} holds the panel {panel.name}");
        }
        else
        {
            files.Panels.Add(panel);
        }
    }

    /// <summary>
    /// An atlas's picture and description; one whose description cannot be read keeps its place, empty, so that the others keep
    /// their numbers.
    /// </summary>
    private static (string? Picture, string? Description) ReadAtlas(JsonElement entry, string folder, List<string> faults)
    {
        var description = entry.GetProperty("asset").GetString();
        var picture = entry.GetProperty("atlasTex").GetString();
        if (!SafePath.TryCombine(folder, description, out var file))
        {
            faults.Add($"Layout {EditorFile} names an atlas outside its folder: {description}");
            return (picture, null);
        }

        return (picture, ReadCapped(file, MaxAtlasBytes, faults) ?? "");
    }

    private static Texture? EditorPicture(string? path, List<string> faults)
    {
        if (path is null or "")
        {
            return null;
        }

        var picture = Pictures.Find(path);
        if (picture is null)
        {
            faults.Add($"Layout {EditorFile} names no picture {path}");
        }

        return picture;
    }

    /// <summary>What the layout files hold, read apart from the game: the pictures are named, not loaded.</summary>
    private sealed class LayoutFiles
    {
        public List<string> Faults { get; } = [];

        public List<Panel> Panels { get; } = [];

        public List<(string Name, string? Path)> Pictures { get; } = [];

        public List<(string? Picture, string? Description)> Atlases { get; } = [];

        public string? Highlight { get; set; }
    }
}
