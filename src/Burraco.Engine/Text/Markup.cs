using System.Globalization;
using System.Text;

namespace Burraco.Engine;

/// <summary>
/// Colour markup: "[rrggbb]" opens a colour and "[-]" closes it. Anything else in brackets is plain text. The immediate GUI also takes
/// a caption that starts with "&lt;size=N&gt;" (and may end with "&lt;/size&gt;") as set at N pixels.
/// </summary>
public static class Markup
{
    private const string Close = "[-]";
    private const int OpenLength = 8;
    private const string SizeOpen = "<size=";
    private const string SizeClose = "</size>";

    /// <summary>The largest size that a caption's own markup may ask for; a larger one is set at this.</summary>
    private const float LargestSize = 200;

    /// <summary>Invisible, and dropped when parsing; after a bracket it keeps that from starting a tag.</summary>
    private const char Guard = '\u2060';

    /// <summary>Makes another player's text safe to put inside a text with markup.</summary>
    public static string Escape(string text) =>
        text.Replace("[", $"[{Guard}", StringComparison.Ordinal).Replace("<", $"<{Guard}", StringComparison.Ordinal);

    /// <summary>The text, shown literally, in a colour.</summary>
    public static string Colored(string text, Color color) =>
        $"[{Color.ToByte(color.R):x2}{Color.ToByte(color.G):x2}{Color.ToByte(color.B):x2}]{Escape(text)}{Close}";

    public static string Strip(string text) => Parse(text).Text;

    /// <summary>
    /// A caption's leading size tag: the text without it (and without a closing tag at its end), and the size, never under
    /// <see cref="TextStyle.SmallestSize"/>; the text as it is and null when it has none.
    /// </summary>
    internal static (string Text, float? Size) TakeSize(string text)
    {
        var end = text.StartsWith(SizeOpen, StringComparison.Ordinal) ? text.IndexOf('>', SizeOpen.Length) : -1;
        if (end < 0 || !int.TryParse(text.AsSpan(SizeOpen.Length, end - SizeOpen.Length), NumberStyles.None, CultureInfo.InvariantCulture,
            out var size))
        {
            return (text, null);
        }

        var rest = text[(end + 1)..];
        rest = rest.EndsWith(SizeClose, StringComparison.Ordinal) ? rest[..^SizeClose.Length] : rest;
        return (rest, Math.Clamp(size, TextStyle.SmallestSize, LargestSize));
    }

    /// <summary>The visible text and each character's own colour, if it has one.</summary>
    internal static (string Text, List<Color?> Colors) Parse(string text)
    {
        var plain = new StringBuilder(text.Length);
        var colors = new List<Color?>(text.Length);
        var open = new Stack<Color>();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (rest.StartsWith(Close))
            {
                open.TryPop(out _);
                rest = rest[Close.Length..];
            }
            else if (OpenedColor(rest) is { } color)
            {
                open.Push(color);
                rest = rest[OpenLength..];
            }
            else
            {
                if (rest[0] != Guard)
                {
                    plain.Append(rest[0]);
                    colors.Add(open.TryPeek(out var current) ? current : null);
                }

                rest = rest[1..];
            }
        }

        return (plain.ToString(), colors);
    }

    private static Color? OpenedColor(ReadOnlySpan<char> text) =>
        text.Length >= OpenLength && text[0] == '[' && text[OpenLength - 1] == ']'
        && int.TryParse(text[1..(OpenLength - 1)], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb)
            ? Color.Hex(rgb)
            : null;
}
