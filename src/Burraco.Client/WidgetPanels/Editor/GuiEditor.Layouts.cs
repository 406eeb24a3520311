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

    /// <summary>Reads the shipped layouts before anything else of the run can ask for a panel.</summary>
    protected override void OnCreate()
    {
        m_oStyleNone = m_oStyleNone with { Padding = default };
        foreach (var fault in LoadLayouts(Path.Combine(App.Folders.Assets, LayoutFolder)))
        {
            Log.Error(fault);
        }
    }

    /// <summary>
    /// Reads the editor's file of a layout folder and the panels that it lists, in its order, replacing what was there; answers
    /// what could not be read. A panel whose file cannot be read is left out, and so is an atlas whose description is broken.
    /// </summary>
    public List<string> LoadLayouts(string folder)
    {
        var faults = new List<string>();
        (panels, atlases) = ([], []);
        if (ReadCapped(Path.Combine(folder, EditorFile), PanelLayoutJson.MaxBytes, faults) is not { } text)
        {
            return faults;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            ReadEditor(document.RootElement, folder, faults);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            faults.Add($"Layout {EditorFile} cannot be read: {exception.Message}");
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

    private void ReadEditor(JsonElement root, string folder, List<string> faults)
    {
        foreach (var member in root.EnumerateObject())
        {
            var value = member.Value;
            switch (member.Name)
            {
                case "checkBoxStateOn": checkBoxStateOn = EditorPicture(value.GetString(), faults); break;
                case "checkBoxStateOff": checkBoxStateOff = EditorPicture(value.GetString(), faults); break;
                case "GUIStyleHighlight":
                    GUIStyleHighlight = PanelLayoutJson.StyleNamed(value.GetString() ?? "") ?? GUIStyleHighlight;
                    break;
                case "atlases":
                    atlases = [.. value.EnumerateArray().Select(entry => ReadAtlas(entry, folder, faults))];
                    break;
                case "panels":
                    foreach (var name in value.EnumerateArray().Select(entry => entry.GetString()))
                    {
                        ReadPanel(folder, name, faults);
                    }

                    break;
                default:
                    faults.Add($"Layout {EditorFile} has an unknown field {member.Name}");
                    break;
            }
        }
    }

    private void ReadPanel(string folder, string? name, List<string> faults)
    {
        if (!SafePath.IsSegment(name))
        {
            faults.Add($"Layout {EditorFile} lists a panel that is no file name: {name}");
            return;
        }

        if (ReadCapped(Path.Combine(folder, PanelFolder, name + ".json"), PanelLayoutJson.MaxBytes, faults) is not { } text)
        {
            return;
        }

        if (!PanelLayoutJson.TryRead(text, out var panel, out var error))
        {
            faults.Add($"Layout {name} cannot be read: {error}");
        }
        else if (panel.name != name)
        {
            faults.Add($"Layout {name} holds the panel {panel.name}");
        }
        else
        {
            panels.Add(panel);
        }
    }

    /// <summary>An atlas whose description cannot be read keeps its place, empty, so that the others keep their numbers.</summary>
    private static GuiEditorAtlas ReadAtlas(JsonElement entry, string folder, List<string> faults)
    {
        var atlas = new GuiEditorAtlas();
        var description = entry.GetProperty("asset").GetString();
        atlas.atlasTex = EditorPicture(entry.GetProperty("atlasTex").GetString(), faults);
        if (!SafePath.TryCombine(folder, description, out var file))
        {
            faults.Add($"Layout {EditorFile} names an atlas outside its folder: {description}");
            return atlas;
        }

        atlas.asset = ReadCapped(file, MaxAtlasBytes, faults) ?? "";
        atlas.Load();
        return atlas;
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
}
