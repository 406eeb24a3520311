/*
 * Builds the rank pictures as SVG markup on a shared grid centred on the origin, roughly 50 units
 * to each side. All lists the symbols in rank order, and a symbol's place in that list becomes its
 * file name, so order and count are part of the result. The helpers below return only markup; All
 * alone scales it and moves it into the picture.
 */
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>One symbol for each of the 38 bands of experience, numbered as the level table numbers them.</summary>
internal static class RankBadges
{
    private const int Size = 64;
    private const string Ice = "#8FDDF5";
    private const string Emerald = "#35BE72";
    private const string Sapphire = "#3F8CE8";
    private const string Amethyst = "#A565E3";
    private const string Ruby = "#E8414E";

    public static IEnumerable<Picture> All()
    {
        // These nine serve twice: plain as bands 0 to 8, then inside medallions as 13 to 21, so an
        // addition here shifts later bands by two places.
        string[] simple = [Star(Bronze), Star(Silver), Star(Gold), Star(Ice), TwoColourStar(), .. SuitsByWorth().Select(Pip)];
        string[] jewels = [Emerald, Sapphire, Amethyst, Ruby];
        // Nine simple signs, four rosettes (9 to 12), nine medallions, eight brilliants (22 to
        // 29), four gems (30 to 33) and four heart gems (34 to 37) make 38.
        string[] symbols =
        [
            .. simple,
            .. new[] { "#98A3AD", Emerald, Sapphire, Ruby }.Select(Rosette),
            .. simple.Select(Medallion),
            .. new[] { Silver, "#F58FBE", "#F58A33", Amethyst, "#F7D638", Emerald, Ruby, Sapphire }.Select(Brilliant),
            .. jewels.Select(Gem),
            .. jewels.Select(HeartGem),
        ];
        // At 0.58 the medallion's radius of 54 becomes about 31.3, just inside the half size of
        // 32; anything drawn wider would be cut off.
        return symbols.Select((symbol, band) => new Picture($"Ranks/{band}", Size, Size, Place(symbol, Size / 2, Size / 2, 0.58)));
    }

    private static Suit[] SuitsByWorth() => [Suit.Clubs, Suit.Spades, Suit.Diamonds, Suit.Hearts];

    private static string Star(string colour) => FacetedStar(Tint(colour, 0.2f), Shade(colour, 0.16f), Shade(colour, 0.45f));

    private static string TwoColourStar() => FacetedStar(Tint(Gold, 0.2f), Ruby, Shade(Ruby, 0.45f));

    /// <summary>
    /// The shaded wedge covers one half of an arm, from the centre to the tip, and is repeated for
    /// the five arms.
    /// </summary>
    private static string FacetedStar(string lit, string shaded, string edge) =>
        Place(Stroke(Shapes.Star, edge, 7) + Fill(Shapes.Star, lit) + Around(5, Fill("M0 0V-50L15-19Z", shaded)), 0, 2);

    // A cream disc under the suit, because a black suit with only an edge is lost on the dark rows and plates.
    private static string Pip(Suit suit) =>
        Disc(50, Shade(Cream, 0.35f)) + Disc(46, Cream) + Place(Fill(suit.Outline, suit.Colour), 0, 2, 0.66);

    /// <summary>Its pale centre, the middle of the picture, is left empty for the star that the game lays on it.</summary>
    private static string Rosette(string colour)
    {
        var tails = Mirrored(Fill("M-30 8L-50 44l17-2 8 12L0 20Z", Shade(colour, 0.25f)));
        var pleats = Around(12, Place(Disc(11, colour), 0, -32));
        return tails + pleats + Disc(33, Shade(colour, 0.3f)) + Disc(28, Cream);
    }

    /// <summary>
    /// At 0.72 a pip's disc of 50 shrinks to 36, which leaves a blue ring inside the radius of 44.
    /// </summary>
    private static string Medallion(string symbol) =>
        Disc(54, Shade(Gold, 0.3f)) + Disc(51, Gold) + Disc(44, "#1E3C70") + Place(symbol, 0, -1, 0.72);

    private static string Brilliant(string colour) => Cut(
        "M-28-38H28L50-10 0 46-50-10Z",
        colour,
        lit: "M-28-38L-20-10H-50ZM0-38L20-10H-20Z",
        shaded: "M50-10L0 46 20-10ZM0-38H28L20-10Z",
        table: "M-20-10H20L0 46Z");

    private static string Gem(string colour) => Cut(
        "M-20-50H20L40-30V30L20 50H-20L-40 30V-30Z",
        colour,
        lit: "M-20-50H20L11-31H-11L-22-20-40-30Z",
        shaded: "M40-30V30L20 50H-20L-11 31H11L22 20V-20Z",
        table: "M-11-31H11L22-20V20L11 31H-11L-22 20V-20Z");

    private static string HeartGem(string colour) => Cut(
        "M0-28L16-44H36L51-26V-4L0 48-51-4V-26L-36-44H-16Z",
        colour,
        lit: "M-51-26L-36-44H-16L-20-26-32-16ZM0-28L16-44H36L20-26 0-10Z",
        shaded: "M51-26V-4L0 48V24L32-8V-16Z",
        table: "M0-10L20-26 32-16V-8L0 24-32-8V-16L-20-26Z");

    /// <summary>
    /// The order matters: the fill hides the inner half of the edge's stroke, leaving 3 units
    /// outside, and the facets then go over the fill.
    /// </summary>
    private static string Cut(string outline, string colour, string lit, string shaded, string table) =>
        Stroke(outline, Shade(colour, 0.5f), 6) + Fill(outline, colour)
        + Fill(lit, Tint(colour, 0.6f)) + Fill(shaded, Shade(colour, 0.25f)) + Fill(table, Tint(colour, 0.28f));
}
