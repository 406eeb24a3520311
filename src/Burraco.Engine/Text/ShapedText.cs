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
                lines.Add(LineWithin(start, i, width));
                start = i + 1;
            }
            else if (Text[i] == ' ')
            {
                lastSpace = i;
            }
            else
            {
                // The word that moves to the next line may be too wide for that one as well.
                while (i > start && Width(start, i + 1) > width + Slack)
                {
                    var betweenWords = lastSpace > start;
                    brokeAWord |= !betweenWords;
                    lines.Add(LineWithin(start, betweenWords ? lastSpace : i, width));
                    start = betweenWords ? lastSpace + 1 : i;
                }
            }
        }

        return lines;
    }

    /// <summary>Blanks never cause a break, so those that hang over the edge are no part of the line.</summary>
    private TextLine LineWithin(int start, int end, float width)
    {
        while (end > start && Text[end - 1] == ' ' && Width(start, end) > width + Slack)
        {
            end--;
        }

        return new TextLine(start, end);
    }
}
