using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Burraco.Art;

/// <summary>A head and shoulders in a 128 x 128 square, stacked from the pieces named in a list separated by spaces.</summary>
/// <remarks>
/// A piece puts SVG elements on one or more layers, so that hair can lie both behind the neck and over the brow. Whatever is inside
/// <c>both</c> is drawn on the left and mirrored on the right. A colour is written <c>{hair}</c>, or <c>{hair-dark}</c> for a tone.
/// </remarks>
internal sealed partial record Portrait(string Pieces, string Skin, string Hair, string Cloth, string Accent)
{
    private const string SkinShadow = "#5E1C08";

    private static readonly string[] Layers =
        ["behind", "neck", "outfit", "head", "face", "beard", "mouth", "nose", "hair", "over", "prop"];

    public string Eye { get; init; } = "#5B3A24";

    public string Lip { get; init; } = "#CB4552";

    public string Frame { get; init; } = "#3A3036";

    public string Draw()
    {
        var pieces = $"base {Pieces}".Split(' ').Select(PieceLibrary.Get).ToList();
        var shapes = string.Concat(Layers.SelectMany(layer => pieces.Elements(layer).Elements()).Select(Expand));
        var painted = ColourName().Replace(shapes, name => Tone(Colour(name.Groups[1].Value), name.Groups[2].Value));
        return $"""<g fill="none" stroke-linecap="round" stroke-linejoin="round">{painted}</g>""";
    }

    private static string Expand(XElement shape)
    {
        if (shape.Name != "both")
        {
            return shape.ToString();
        }

        var left = string.Concat(shape.Elements());
        return $"""{left}<g transform="matrix(-1 0 0 1 128 0)">{left}</g>""";
    }

    private static string Tone(string colour, string tone) => tone switch
    {
        "" => colour,
        "light" => Palette.Tint(colour, 0.22f),
        "dark" => Palette.Shade(colour, 0.17f),
        "deep" => Palette.Shade(colour, 0.36f),
        _ => throw new ArgumentException($"There is no tone called '{tone}'.", nameof(tone)),
    };

    private string Colour(string name) => name switch
    {
        "skin" => Skin,
        "crease" => Palette.Mix(Skin, SkinShadow, 0.2f),
        "hair" => Hair,
        "brow" => Palette.Shade(Hair, 0.3f),
        "whisker" => Palette.Shade(Hair, 0.12f),
        "cloth" => Cloth,
        "accent" => Accent,
        "eye" => Eye,
        "lip" => Lip,
        "frame" => Frame,
        _ => throw new ArgumentException($"There is no colour called '{name}'.", nameof(name)),
    };

    [GeneratedRegex(@"\{(\w+)-?(\w*)\}")]
    private static partial Regex ColourName();
}
