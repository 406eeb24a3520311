namespace Burraco.Engine;

/// <summary>A text broken into lines and fitted into a box. Layouts are immutable and shared.</summary>
internal sealed partial class TextLayout
{
    private const float LineSpacing = 1.3f;
    private const float EllipsisWidth = 0.85f;
    private const int CacheCapacity = 1024;

    private static readonly RecentCache<(string Text, FontWeight Weight, bool Markup), ShapedText> Shapes =
        new(CacheCapacity, key => new ShapedText(key.Text, key.Weight, key.Markup), new ShapeKeys());

    private static readonly RecentCache<(string Text, TextStyle Style, Vector2 Box), TextLayout> Layouts =
        new(CacheCapacity, key => new TextLayout(key.Text, key.Style, key.Box), new LayoutKeys());

    private readonly ShapedText shaped;
    private readonly List<TextLine> lines;
    private readonly float alignment;
    private readonly float markupShade;

    private TextLayout(string text, TextStyle style, Vector2 box)
    {
        shaped = Shapes[(text, style.Weight, style.Markup)];
        alignment = style.Align.Fraction().X;
        var smallest = style.Overflow == TextOverflow.Shrink ? Math.Min(style.Size, TextStyle.SmallestSize) : style.Size;

        bool fits;
        for (FontSize = style.Size; ; FontSize = Math.Max(smallest, FontSize - 1))
        {
            lines = shaped.BreakLines(style.Wrap ? box.X / FontSize : float.PositiveInfinity, out var brokeAWord);
            fits = lines.Count <= LinesThatFit(box.Y) && !lines.Exists(line => IsTooWide(line, box.X));

            // A box of free height is being measured: a word longer than its line is broken, since shrinking would hardly help.
            if (FontSize <= smallest || (fits && !(brokeAWord && float.IsFinite(box.Y))))
            {
                break;
            }
        }

        if (!fits)
        {
            CutToFit(box);
        }

        IsClipped = !fits && style.Overflow == TextOverflow.Shrink;
        IsCut = !fits;
        IsFromOutside = style.FromOutside;
        markupShade = style.MarkupShade;
        Size = new Vector2(lines.Max(WidthOf), lines.Count * LineHeight);
    }

    /// <summary>The text without its markup.</summary>
    public string Text => shaped.Text;

    public float FontSize { get; }

    public float LineHeight => LineHeightAt(FontSize);

    public Vector2 Size { get; }

    /// <summary>Whether a text that was meant to be read whole had to be cut.</summary>
    public bool IsClipped { get; }

    /// <summary>Whether the text had to be cut to fit, and so ends in an ellipsis.</summary>
    public bool IsCut { get; }

    /// <inheritdoc cref="TextStyle.FromOutside"/>
    public bool IsFromOutside { get; }

    public static TextLayout Of(string text, in TextStyle style, Vector2 box) => Layouts[(text, style with { Color = default }, box)];

    /// <summary>The size that a text takes when it may be as high as it likes.</summary>
    public static Vector2 Measure(string text, in TextStyle style, float width)
    {
        var size = Of(text, style, new Vector2(style.Wrap ? width : float.PositiveInfinity, float.PositiveInfinity)).Size;
        return new Vector2(MathF.Ceiling(size.X), size.Y);
    }

    public static float LineHeightAt(float fontSize) => MathF.Round(fontSize * LineSpacing);

    /// <summary>The top of a caret that stands before the given character.</summary>
    public Vector2 CaretAt(int character)
    {
        var row = lines.Count - 1;
        while (row > 0 && lines[row].Start > character)
        {
            row--;
        }

        var line = lines[row];
        return new Vector2(LeftOf(line) + shaped.Width(line.Start, Math.Min(character, line.End)) * FontSize, row * LineHeight);
    }

    /// <summary>The caret position nearest to a point.</summary>
    public int CharacterAt(Vector2 point)
    {
        var line = lines[(int)Math.Clamp(point.Y / LineHeight, 0, lines.Count - 1)];
        var x = (point.X - LeftOf(line)) / FontSize;
        var character = line.Start;
        while (character < line.End && shaped.Width(line.Start, character) + shaped.Width(character, character + 1) / 2 <= x)
        {
            character++;
        }

        return character;
    }

    /// <summary>One rectangle for each line that a range of characters touches.</summary>
    public IEnumerable<Rect> Cover(int start, int end)
    {
        for (var row = 0; row < lines.Count; row++)
        {
            var (from, to) = (Math.Max(start, lines[row].Start), Math.Min(end, lines[row].End));
            if (from < to)
            {
                yield return new Rect(CaretAt(from).X, row * LineHeight, shaped.Width(from, to) * FontSize, LineHeight);
            }
        }
    }

    /// <summary>The space between lines need not fit above the first and below the last.</summary>
    private float LinesThatFit(float height) => MathF.Floor((height + LineHeight - FontSize) / LineHeight + ShapedText.Slack);

    private float WidthOf(TextLine line) => (shaped.Width(line.Start, line.End) + (line.IsCut ? EllipsisWidth : 0)) * FontSize;

    private float LeftOf(TextLine line) => (Size.X - WidthOf(line)) * alignment;

    private bool IsTooWide(TextLine line, float width) => WidthOf(line) > width + 2 * ShapedText.Slack * FontSize;

    private void CutToFit(Vector2 box)
    {
        var kept = (int)Math.Clamp(LinesThatFit(box.Y), 1, lines.Count);
        if (kept < lines.Count)
        {
            lines.RemoveRange(kept, lines.Count - kept);
            lines[^1] = lines[^1] with { IsCut = true };
        }

        for (var i = 0; i < lines.Count; i++)
        {
            while (lines[i].End > lines[i].Start && IsTooWide(lines[i], box.X))
            {
                lines[i] = new TextLine(lines[i].Start, lines[i].End - 1, IsCut: true);
            }
        }
    }

    private sealed class ShapeKeys : IEqualityComparer<(string Text, FontWeight Weight, bool Markup)>
    {
        public bool Equals((string Text, FontWeight Weight, bool Markup) x, (string Text, FontWeight Weight, bool Markup) y) =>
            string.Equals(x.Text, y.Text, StringComparison.Ordinal) && x.Weight == y.Weight && x.Markup == y.Markup;

        public int GetHashCode((string Text, FontWeight Weight, bool Markup) key) =>
            (StringComparer.Ordinal.GetHashCode(key.Text) * 31) + ((int)key.Weight * 2) + (key.Markup ? 1 : 0);
    }

    private sealed class LayoutKeys : IEqualityComparer<(string Text, TextStyle Style, Vector2 Box)>
    {
        public bool Equals((string Text, TextStyle Style, Vector2 Box) x, (string Text, TextStyle Style, Vector2 Box) y) =>
            string.Equals(x.Text, y.Text, StringComparison.Ordinal) && x.Style.Equals(y.Style) && x.Box.Equals(y.Box);

        public int GetHashCode((string Text, TextStyle Style, Vector2 Box) key) =>
            (((StringComparer.Ordinal.GetHashCode(key.Text) * 31) + key.Style.GetHashCode()) * 31) + key.Box.GetHashCode();
    }
}
