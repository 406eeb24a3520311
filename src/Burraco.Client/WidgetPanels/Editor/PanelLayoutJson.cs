/*
 * Turns a panel of widgets into JSON text and back, refusing a layout outright rather than loading
 * part of it. Write walks the panel and emits its keys through a JSON writer. TryRead parses the
 * text and hands the root to ReadPanel, which builds the widgets through ReadWidget; small typed
 * readers check the kind and range of a value and throw a FormatException that says where it
 * stands. TryRead turns that exception into false and a message. Both directions share the table
 * of theme styles, built by reflection on first use, and must agree on the key names.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Burraco.Client;

/// <summary>
/// A panel as a layout file: one key for each field of the panel and of its widgets, in their order, the callbacks left out. A
/// picture is its path, a style the name of one of the theme's, a colour four numbers from 0 to 1.
/// </summary>
public static class PanelLayoutJson
{
    /// <summary>Far more than a panel of many widgets takes, and little enough to read at start.</summary>
    public const int MaxBytes = 256 * 1024;

    private static readonly JsonWriterOptions Indented = new() { Indented = true };

    /// <summary>The theme's control and text styles by name, and back.</summary>
    private static Dictionary<string, ControlStyle> Styles => field ??= FindThemeStyles();

    /// <summary>
    /// Numbers must be finite, since the JSON writer throws on NaN and infinity. The text ends with
    /// a line feed.
    /// </summary>
    public static string Write(GuiEditor.Panel panel)
    {
        using var stream = new MemoryStream();
        // The writer is disposed before the stream is read, because it buffers: disposing flushes
        // the last of the text, and without that the result would be cut short.
        using (var json = new Utf8JsonWriter(stream, Indented))
        {
            json.WriteStartObject();
            json.WriteString("name", panel.name);
            json.WriteNumber("offsetX", panel.offsetX);
            json.WriteNumber("offsetY", panel.offsetY);
            json.WriteStartArray("panelWidgets");
            foreach (var widget in panel.panelWidgets)
            {
                WriteWidget(json, widget);
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    /// <summary>Reads a layout, or answers why it cannot be read.</summary>
    public static bool TryRead(string text, [NotNullWhen(true)] out GuiEditor.Panel? panel, out string error)
    {
        (panel, error) = (null, "");
        try
        {
            // The limit counts UTF-8 bytes, not characters, so an accented letter such as "è"
            // counts as two. The exception is thrown inside the try, so an overlong text is
            // answered like any other fault.
            if (Encoding.UTF8.GetByteCount(text) > MaxBytes)
            {
                throw new FormatException($"longer than {MaxBytes} bytes");
            }

            // The elements are views into the document and die with it. ReadPanel therefore has to
            // finish its lazy sequences before returning, and the panel may keep strings and
            // numbers but no element.
            using var document = JsonDocument.Parse(text);
            panel = ReadPanel(document.RootElement);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException)
        {
            // The panel is assigned after ReadPanel has returned, so it is still null here and a
            // half-read one does not get out.
            error = exception.Message;
            return false;
        }
    }

    /// <summary>The name of a theme style, or "" for one that the theme does not have.</summary>
    public static string StyleName(ControlStyle? style) =>
        style is null ? "" : Styles.FirstOrDefault(pair => ReferenceEquals(pair.Value, style)).Key ?? "";

    /// <summary>
    /// Null when the theme has no style of that name; upper and lower case count. The layout reader
    /// treats null as a fault, while the editor keeps its present highlight.
    /// </summary>
    public static ControlStyle? StyleNamed(string name) => Styles.GetValueOrDefault(name);

    /// <summary>
    /// A field added here needs a case in ReadWidget, which refuses unknown keys. The id goes first
    /// because ReadWidget puts the id it has read so far into its messages.
    /// </summary>
    private static void WriteWidget(Utf8JsonWriter json, GuiEditor.PanelWidgets widget)
    {
        json.WriteStartObject();
        json.WriteString("id", widget.id);
        json.WriteBoolean("send_up", widget.send_up);
        json.WriteBoolean("send_down", widget.send_down);
        json.WriteBoolean("visible", widget.visible);
        json.WriteNumber("type", (int)widget.type);
        json.WriteStartObject("rect");
        json.WriteNumber("x", widget.rect.X);
        json.WriteNumber("y", widget.rect.Y);
        json.WriteNumber("width", widget.rect.Width);
        json.WriteNumber("height", widget.rect.Height);
        json.WriteEndObject();
        json.WriteNumber("widgetScale", widget.widgetScale);
        // No picture is written as "", which Picture turns back into null. Any other name must be
        // one that Pictures.Find knows, or the panel cannot be read again.
        json.WriteString("texture", widget.texture?.Name ?? "");
        json.WriteNumber("atlasId", widget.atlasId);
        json.WriteString("label", widget.label);
        json.WriteNumber("group", widget.group);
        json.WriteBoolean("selected", widget.selected);
        json.WriteNumber("labelAlign", (int)widget.labelAlign);
        json.WriteNumber("localizedLabel", (int)widget.localizedLabel);
        json.WriteString("localizestring", widget.localizestring);
        json.WriteNumber("fontSize", widget.fontSize);
        // Styles are recognised by reference, so a copy changed with a "with" expression is
        // written as "" and comes back as null.
        json.WriteString("Style", StyleName(widget.Style));
        json.WriteBoolean("use_style", widget.use_style);
        json.WriteBoolean("enabled", widget.enabled);
        WriteColor(json, "color", widget.color);
        json.WriteNumber("max_lenght", widget.max_lenght);
        json.WriteBoolean("shadow", widget.shadow);
        json.WriteStartObject("offset_shadow");
        json.WriteNumber("x", widget.offset_shadow.X);
        json.WriteNumber("y", widget.offset_shadow.Y);
        json.WriteEndObject();
        WriteColor(json, "shadow_color", widget.shadow_color);
        json.WriteBoolean("runtimeLoad", widget.runtimeLoad);
        json.WriteBoolean("runtimeLoadFlag", widget.runtimeLoadFlag);
        json.WriteString("runtimeAsset", widget.runtimeAsset);
        json.WriteBoolean("editorSelected", widget.editorSelected);
        json.WriteString("instance_panel_id", widget.instance_panel_id);
        json.WriteEndObject();
    }

    /// <summary>
    /// The order red, green, blue, alpha is the one ReadColor expects, which also accepts no
    /// component outside 0 to 1.
    /// </summary>
    private static void WriteColor(Utf8JsonWriter json, string key, Color color)
    {
        json.WriteStartArray(key);
        json.WriteNumberValue(color.R);
        json.WriteNumberValue(color.G);
        json.WriteNumberValue(color.B);
        json.WriteNumberValue(color.A);
        json.WriteEndArray();
    }

    /// <summary>
    /// Keys may come in any order; a missing one leaves the field's default and a repeated one
    /// overwrites the earlier value. An unknown key ends the reading.
    /// </summary>
    private static GuiEditor.Panel ReadPanel(JsonElement root)
    {
        var panel = new GuiEditor.Panel();
        foreach (var (key, value) in Members(root, "the panel"))
        {
            switch (key)
            {
                case "name": panel.name = Text(value, key); break;
                case "offsetX": panel.offsetX = Number(value, key); break;
                case "offsetY": panel.offsetY = Number(value, key); break;
                case "panelWidgets":
                    // The spread runs through the list at once, while the document is open, and
                    // keeps the file's order, which is the drawing order.
                    panel.panelWidgets = [.. Items(value, key).Select(ReadWidget)];
                    break;
                default: throw new FormatException($"the panel has an unknown field {key}");
            }
        }

        // A missing name and an empty one end alike, since the field starts as "". Panels are
        // looked up by name, so one is required.
        return panel.name != "" ? panel : throw new FormatException("the panel has no name");
    }

    /// <summary>
    /// Starts from the defaults of the class, so a widget without the keys is visible, enabled and
    /// has atlasId -1. Ids are not compared between widgets.
    /// </summary>
    private static GuiEditor.PanelWidgets ReadWidget(JsonElement element)
    {
        var widget = new GuiEditor.PanelWidgets();
        foreach (var (key, value) in Members(element, "a widget"))
        {
            // Names the spot for messages: in a widget "ok" a type of 99 gives "ok.type has no
            // value 99". A key standing before the id gets an empty widget name.
            var where = $"{widget.id}.{key}";
            switch (key)
            {
                case "id": widget.id = Text(value, key); break;
                case "send_up": widget.send_up = Flag(value, where); break;
                case "send_down": widget.send_down = Flag(value, where); break;
                case "visible": widget.visible = Flag(value, where); break;
                case "type": widget.type = Choice<GuiEditor.GuiType>(value, where); break;
                case "rect": widget.rect = ReadRect(value, where); break;
                case "widgetScale": widget.widgetScale = Number(value, where); break;
                case "texture": widget.texture = Picture(Text(value, where), where); break;
                case "atlasId": widget.atlasId = Whole(value, where); break;
                case "label": widget.label = Text(value, where); break;
                case "group": widget.group = Whole(value, where); break;
                case "selected": widget.selected = Flag(value, where); break;
                case "labelAlign": widget.labelAlign = Choice<GuiEditor.TextAnchor>(value, where); break;
                case "localizedLabel": widget.localizedLabel = Choice<eStrings>(value, where); break;
                case "localizestring": widget.localizestring = Text(value, where); break;
                case "fontSize": widget.fontSize = Whole(value, where); break;
                case "Style": widget.Style = Style(Text(value, where), where); break;
                case "use_style": widget.use_style = Flag(value, where); break;
                case "enabled": widget.enabled = Flag(value, where); break;
                case "color": widget.color = ReadColor(value, where); break;
                // A negative length becomes 0, which means no limit: -5 is read as 0.
                case "max_lenght": widget.max_lenght = Math.Max(0, Whole(value, where)); break;
                case "shadow": widget.shadow = Flag(value, where); break;
                case "offset_shadow": widget.offset_shadow = ReadVector(value, where); break;
                case "shadow_color": widget.shadow_color = ReadColor(value, where); break;
                case "runtimeLoad": widget.runtimeLoad = Flag(value, where); break;
                case "runtimeLoadFlag": widget.runtimeLoadFlag = Flag(value, where); break;
                case "runtimeAsset": widget.runtimeAsset = Text(value, where); break;
                case "editorSelected": widget.editorSelected = Flag(value, where); break;
                case "instance_panel_id": widget.instance_panel_id = Text(value, where); break;
                // A misspelt key thus fails the whole layout instead of silently leaving a
                // default.
                default: throw new FormatException($"widget {widget.id} has an unknown field {key}");
            }
        }

        return widget;
    }

    /// <summary>
    /// The names are passed in the order of the constructor's arguments; changing one without the
    /// other would swap the numbers.
    /// </summary>
    private static Rect ReadRect(JsonElement value, string where)
    {
        var numbers = Fields(value, where, "x", "y", "width", "height");
        return new Rect(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    private static Vector2 ReadVector(JsonElement value, string where)
    {
        var numbers = Fields(value, where, "x", "y");
        return new Vector2(numbers[0], numbers[1]);
    }

    /// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
    private static Color ReadColor(JsonElement value, string where)
    {
        var numbers = Items(value, where).Select(item => Number(item, where)).ToArray();
        return numbers.Length == 4 && numbers.All(number => number is >= 0 and <= 1)
            ? new ColorRGB(numbers[0], numbers[1], numbers[2], numbers[3])
            : throw new FormatException($"{where} is not four numbers from 0 to 1");
    }

    /// <summary>
    /// Answers the numbers in the order of the names, whatever the order in the file: {"y":5,"x":2}
    /// read for "x", "y" gives 2, 5. A missing key leaves 0.
    /// </summary>
    private static float[] Fields(JsonElement value, string where, params string[] names)
    {
        var numbers = new float[names.Length];
        foreach (var (key, item) in Members(value, where))
        {
            var at = Array.IndexOf(names, key);
            // The index is worked out before the value is read, so an unknown key is reported
            // first, even if its value is faulty too.
            numbers[at >= 0 ? at : throw new FormatException($"{where} has an unknown field {key}")] = Number(item, $"{where}.{key}");
        }

        return numbers;
    }

    /// <summary>
    /// The kind is checked at the call, before anything is enumerated, so that the message names
    /// the place; the parser's own exception would not.
    /// </summary>
    private static IEnumerable<(string Key, JsonElement Value)> Members(JsonElement element, string where) =>
        element.ValueKind == JsonValueKind.Object
            ? element.EnumerateObject().Select(member => (member.Name, member.Value))
            : throw new FormatException($"{where} is not an object");

    private static JsonElement.ArrayEnumerator Items(JsonElement element, string where) =>
        element.ValueKind == JsonValueKind.Array ? element.EnumerateArray() : throw new FormatException($"{where} is not a list");

    /// <summary>
    /// A JSON null is refused as well, so the string behind the "!" is not null.
    /// </summary>
    private static string Text(JsonElement value, string where) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : throw new FormatException($"{where} is not a text");

    /// <summary>
    /// Takes the JSON literals; 0, 1 and "true" in quotes are refused.
    /// </summary>
    private static bool Flag(JsonElement value, string where) => value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw new FormatException($"{where} is not true or false"),
    };

    /// <summary>
    /// The kind comes first, because TryGetSingle throws on anything but a number. The finite check
    /// catches overflow: 1e39 is beyond a float and would otherwise become infinity.
    /// </summary>
    private static float Number(JsonElement value, string where) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var number) && float.IsFinite(number)
            ? number : throw new FormatException($"{where} is not a number");

    /// <summary>
    /// Both 2.5 and 3000000000 are refused: the one has a fraction, the other does not fit an int.
    /// </summary>
    private static int Whole(JsonElement value, string where) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)
            ? number : throw new FormatException($"{where} is not a whole number");

    /// <summary>
    /// ToObject accepts a number that has no member, so IsDefined does the checking: a labelAlign
    /// of 8 is LowerRight, and 9 is refused.
    /// </summary>
    private static T Choice<T>(JsonElement value, string where)
        where T : struct, Enum
    {
        var number = Whole(value, where);
        var choice = (T)Enum.ToObject(typeof(T), number);
        return Enum.IsDefined(choice) ? choice : throw new FormatException($"{where} has no value {number}");
    }

    /// <summary>
    /// An empty path means no picture, but an unknown one fails the panel. A runtimeAsset does not
    /// pass through here; ShowPanel looks it up.
    /// </summary>
    private static Texture? Picture(string path, string where) =>
        path == "" ? null : Pictures.Find(path) ?? throw new FormatException($"{where} names no picture {path}");

    private static ControlStyle? Style(string name, string where) =>
        name == "" ? null : StyleNamed(name) ?? throw new FormatException($"{where} names no style of the theme {name}");

    /// <summary>
    /// The property names of the theme are the style names in the layout files, so renaming such a
    /// property makes files that use the old name unreadable.
    /// </summary>
    private static Dictionary<string, ControlStyle> FindThemeStyles()
    {
        var styles = new Dictionary<string, ControlStyle>(StringComparer.Ordinal);
        foreach (var property in typeof(Theme).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            // Read once: a second reading of each would make the runtime compile a stub for it.
            switch (property.GetValue(null))
            {
                case ControlStyle control:
                    styles[property.Name] = control;
                    break;
                case TextStyle text:
                    // The table holds the converted ControlStyle, so a style handed out by
                    // StyleNamed is the very object that StyleName finds again when the panel is
                    // written.
                    styles[property.Name] = text;
                    break;
            }
        }

        return styles;
    }
}
