/*
 * Holds the hex colours that Avatars hands to Portrait, which mixes creases, brows, whiskers and
 * lighter or darker tones from them, so changing one value also moves every tone derived from it.
 */
namespace Burraco.Art;

/// <summary>Natural colours of skin, hair and eyes.</summary>
internal static class Colouring
{
    public const string Fair = "#FBD9C0";
    public const string Rosy = "#F5C4A4";
    public const string Olive = "#E6B184";
    public const string Tan = "#CE9260";
    public const string Brown = "#AC7048";
    public const string Dark = "#8A5638";

    public const string White = "#F3F1EE";
    public const string Ash = "#D2D3D8";
    public const string Grey = "#9C9CA4";
    public const string Lilac = "#D9CFEA";
    public const string Blond = "#E8BC5C";
    public const string Ginger = "#CC6428";
    public const string Auburn = "#96392A";
    public const string Chestnut = "#6B4027";
    public const string Black = "#2C252B";

    /// <summary>
    /// Needed only where a face departs from Portrait's default eye colour.
    /// </summary>
    public const string BlueEyes = "#3D7AB5";
    public const string GreenEyes = "#4B8652";
}
