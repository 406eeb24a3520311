using System.Globalization;

namespace Burraco.Desktop;

/// <summary>The size of the window's content in the desktop's own units, written WxH.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Minimum = new(640, 360);
    public static readonly WindowSize Maximum = new(8192, 8192);

    /// <summary>Null unless the text is a size that a window may have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, CultureInfo.InvariantCulture, out var width) && width >= Minimum.Width && width <= Maximum.Width
        && int.TryParse(second, CultureInfo.InvariantCulture, out var height) && height >= Minimum.Height && height <= Maximum.Height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
