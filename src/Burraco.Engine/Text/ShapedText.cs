namespace Burraco.Engine;

/// <summary>A text as glyphs, ready to be broken into lines at any size and width.</summary>
internal sealed class ShapedText
{
    /// <summary>Absorbs rounding, so that a text always fits the width that was measured for it.</summary>
    public const float Slack = 0.001f;

    private const int MaxLength = 20_000;

    private readonly List<Color?>? colors;

    /// <summary>The pen position before each character and after the last, for a font size of 1.</summary>
    private readonly float[] pen;

    public ShapedText(string text, FontWeight weight, bool markup)
    {
        text = text.Length > MaxLength ? text[..MaxLength] : text;
        (Text, colors) = markup ? Markup.Parse(text) : (text, null);
        Typeface = Typeface.Of(weight);
        Glyphs = Typeface.Shape(Text.Any(char.IsControl) ? string.Concat(Text.Select(c => char.IsControl(c) ? ' ' : c)) : Text);

        pen = new float[Text.Length + 1];
        foreach (var glyph in Glyphs)
        {
            pen[glyph.Character + 1] += glyph.Advance;
        }

        for (var i = 1; i < pen.Length; i++)
        {
            pen[i] += pen[i - 1];
        }
    }

    public string Text { get; }

    public Typeface Typeface { get; }

    public Glyph[] Glyphs { get; }

    public Color? ColorAt(int character) => colors?[character];

    public float Width(int start, int end) => pen[end] - pen[start];

    /// <summary>Breaks at line feeds and, where a line would be wider than <paramref name="width"/>, between words.</summary>
    public List<TextLine> BreakLines(float width, out bool brokeAWord)
    {
        var lines = new List<TextLine>();
        var (start, lastSpace) = (0, -1);
        brokeAWord = false;
        for (var i = 0; i <= Text.Length; i++)
        {
            if (i == Text.Length || Text[i] == '\n')
            {
                lines.Add(new TextLine(start, i));
                start = i + 1;
            }
            else if (Text[i] == ' ')
            {
                lastSpace = i;
            }
            else if (i > start && Width(start, i + 1) > width + Slack)
            {
                var betweenWords = lastSpace > start;
                brokeAWord |= !betweenWords;
                lines.Add(new TextLine(start, betweenWords ? lastSpace : i));
                start = betweenWords ? lastSpace + 1 : i;
            }
        }

        return lines;
    }
}
