using System.Globalization;

namespace Burraco.Client;

/// <summary>A font whose letters are cut from one picture, as a BMFont text descriptor lists them.</summary>
public sealed class CustomBitmapFont(string? szFont, Texture FontTexture) : Behaviour
{
    /// <summary>The font last started.</summary>
    public static CustomBitmapFont? instance;

    public bool center_text;

    private readonly List<MyCharacterInfo> characterInfoList = [];

    public static Dictionary<string, string> ParseDataLine(string line)
    {
        var values = new Dictionary<string, string>();
        foreach (var part in line.Split(' '))
        {
            if (part.Split('=') is [var key, var value])
            {
                values[key] = value;
            }
        }

        return values;
    }

    /// <summary>Reads the descriptor up to its first faulty line.</summary>
    public void InitFont()
    {
        characterInfoList.Clear();
        var sheet = FontTexture.Size;
        foreach (var line in szFont?.Trim().Split('\n') ?? [])
        {
            if (line.StartsWith("common ", StringComparison.Ordinal) && Numbers(line, "scaleW", "scaleH") is [var across, var down])
            {
                sheet = new Vector2(across, down);
            }
            else if (line.StartsWith("char ", StringComparison.Ordinal) && GlyphOf(line, sheet) is { } glyph)
            {
                characterInfoList.Add(glyph);
            }
            else if (line.Split(' ')[0] is "common" or "char")
            {
                Log.Warning($"A bitmap font stops at a line that lacks a value: {line}");
                return;
            }
        }
    }

    public MyCharacterInfo? GetChar(int code) => characterInfoList.Find(glyph => glyph.index == code);

    /// <summary>The unscaled width of a text, which ends at the edge of its last letter.</summary>
    public float WidthOf(string text) =>
        text.Select((code, at) => GetChar(code) is not { } glyph ? 0 : at == text.Length - 1 ? glyph.width : glyph.xadvance).Sum();

    /// <summary>Characters that the font lacks are skipped.</summary>
    public void DrawText(int x, int y, string text, float scale)
    {
        x -= center_text ? (int)(scale * WidthOf(text) / 2) : 0;
        foreach (var glyph in text.Select(code => GetChar(code)).OfType<MyCharacterInfo>())
        {
            var rect = new Rect(x + glyph.xoffset * scale, y + glyph.yoffset * scale, glyph.width * scale, glyph.height * scale);
            Gui.Picture(rect, FontTexture, glyph.uv);
            x += (int)(glyph.xadvance * scale);
        }
    }

    protected override void Start()
    {
        instance = this;
        InitFont();
    }

    private static MyCharacterInfo? GlyphOf(string line, Vector2 sheet)
    {
        if (Numbers(line, "id", "x", "y", "width", "height", "xoffset", "yoffset", "xadvance")
            is not [var id, var x, var y, var width, var height, var xoffset, var yoffset, var xadvance])
        {
            return null;
        }

        var uv = new Rect(x / sheet.X, (sheet.Y - y - height) / sheet.Y, width / sheet.X, height / sheet.Y);
        return new MyCharacterInfo(id, uv, width, height, xoffset, yoffset, xadvance);
    }

    /// <summary>The numbers that the line gives for these keys; fewer when it lacks one.</summary>
    private static List<int> Numbers(string line, params string[] keys)
    {
        var (values, numbers) = (ParseDataLine(line), new List<int>());
        foreach (var key in keys)
        {
            if (int.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var number))
            {
                numbers.Add(number);
            }
        }

        return numbers;
    }

    /// <summary>One letter: its part of the picture, from the bottom left, and its measures in the picture's pixels.</summary>
    public sealed record MyCharacterInfo(int index, Rect uv, float width, float height, float xoffset, float yoffset, float xadvance);
}
