using System.Text.RegularExpressions;
using SkiaSharp;

namespace Burraco.Art;

/// <summary>Turns text into outlines, because the game's SVG renderer draws no text elements.</summary>
internal sealed partial class Lettering(string fontFile)
{
    public static readonly Lettering Bold = new("Bold.ttf");
    public static readonly Lettering ExtraBold = new("ExtraBold.ttf");
    public static readonly Lettering Condensed = new("Condensed.ttf");

    // Glyphs are taken at the font's own grid and scaled afterwards, so that no platform's hinting moves a point.
    private const float DesignSize = 2048;

    private readonly SKFont font = new(SKTypeface.FromStream(Resources.Open(fontFile)), DesignSize) { Hinting = SKFontHinting.None };

    /// <summary>Path data for text centred on <paramref name="centre"/>, squeezed sideways if wider than allowed.</summary>
    public string Outline(string text, float size, float centre, float baseline, float maxWidth = float.MaxValue)
    {
        using var path = font.GetTextPath(text, SKPoint.Empty);
        var bounds = path.TightBounds;
        var scaleY = size / DesignSize;
        var scaleX = Math.Min(scaleY, maxWidth / bounds.Width);
        path.Transform(SKMatrix.CreateScaleTranslation(scaleX, scaleY, centre - (bounds.MidX * scaleX), baseline));
        return Fraction().Replace(path.ToSvgPathData(), number => $"{double.Parse(number.Value):0.##}");
    }

    [GeneratedRegex(@"\d+\.\d+(e-\d+)?")]
    private static partial Regex Fraction();
}
