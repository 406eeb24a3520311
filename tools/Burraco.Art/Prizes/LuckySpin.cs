/*
 * Draws two sets of five wheel symbols and a bulb in two states, as SVG strings built from path
 * data. Each symbol method draws about the point 0,0, and Symbol then moves the result to the
 * middle of its square and adds the shadow. Pieces are painted in the order they are joined, so
 * whatever comes later in a sum covers what came before.
 */
using static Burraco.Art.Features;
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;
using static Burraco.Art.Presents;
using static Burraco.Art.Props;

namespace Burraco.Art;

/// <summary>
/// The five symbols of the lucky spin's wheels, in their ordinary look and in their Christmas one, each on a square about a symbol's
/// step of its wheel, and the bulb of its ring of lights, lit and unlit.
/// </summary>
internal static class LuckySpin
{
    private const string Folder = "Prizes/LuckySpin";
    private const int Side = 128;
    private const int BulbSide = 32;

    /// <summary>
    /// A symbol's place in its array becomes the number in its file name, so reordering swaps
    /// pictures: Bell is normal_1 and Tree christmas_1.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        .. new[] { Cherries(), Bell(), Place(GoldStar(), 0, 0, 0.9), Clover(), Gem() }.Select((body, i) => Symbol("normal", i, body)),
        .. new[] { Bauble(), Tree(), Parcel(), CandyCane(), Snowflake() }.Select((body, i) => Symbol("christmas", i, body)),
        Bulb(on: false), Bulb(on: true),
    ];

    private static Picture Symbol(string look, int index, string body) =>
        new($"{Folder}/{look}_{index}", Side, Side, Shadowed(Place(body, Side / 2.0, Side / 2.0), blur: 2, drop: 2, opacity: 0.3));

    /// <summary>
    /// The glass has radius 9 about 16,16, which leaves about 7 units on each side for the halo to
    /// show.
    /// </summary>
    private static Picture Bulb(bool on)
    {
        var glass = on ? Tint(Gold, 0.35f) : Shade(Gold, 0.55f);
        const string halo = """<radialGradient id="bulbGlow" cx=".5" cy=".5" r=".5"><stop stop-color="#FFF6C9"/>"""
            + """<stop offset="1" stop-color="#FFF6C9" stop-opacity="0"/></radialGradient>""";
        // Put before the glass so that it shines from behind; the gradient fades to nothing just
        // at the square's edges. The unlit bulb gets no halo.
        var glow = on ? halo + Fill("M0 0H32V32H0Z", "url(#bulbGlow)") : "";
        return new($"{Folder}/bulb_{(on ? "on" : "off")}", BulbSide, BulbSide,
            glow + Place(Outlined("M-9 0A9 9 0 1 1 9 0A9 9 0 1 1-9 0Z", glass, Shade(Gold, 0.6f)) + Oval(-3, -3, 2.5, 2.5, Paper), 16, 16));
    }

    private static string Cherries() =>
        Cord("M-14 8Q-8-28 10-42M14 14Q10-20 10-42", "#3E9B5A", LeafEdge, 3) + Place(Foliage(), 10, -42, 1, -20)
        + Place(Cherry(), -14, 22, 2.6) + Place(Cherry(), 14, 28, 2.6);

    /// <summary>
    /// The clapper's flat top lies on the rim at y = 28, and its half circle hangs down to 38.
    /// </summary>
    private static string Bell()
    {
        var edge = Shade(Gold, 0.45f);
        return Outlined("M0-46C-4-46-6-42-6-40C-24-36-28-16-28 0C-28 14-34 22-42 28H42C34 22 28 14 28 0C28-16 24-36 6-40C6-42 4-46 0-46Z",
                Gold, edge)
            + Outlined("M-10 28A10 10 0 0 0 10 28Z", Shade(Gold, 0.2f), edge) + Stroke("M-16-20Q-20-4-20 12", Tint(Gold, 0.6f), 5);
    }

    private static string Clover() =>
        Around(4, Place(CloverLeaf(), 0, 0, 1.15)) + Cord("M0 0Q6 30 18 44", LeafEdge, LeafEdge, 3);

    /// <summary>
    /// Facets come from overpainting: the whole stone gets a light tint, Blue covers all below y =
    /// -12, and the palest tint fills the top middle, leaving the first tint only in the two upper
    /// corners.
    /// </summary>
    private static string Gem()
    {
        const string outline = "M-40-12L-22-34H22L40-12 0 40Z";
        var edge = Shade(Blue, 0.4f);
        return Outlined(outline, Tint(Blue, 0.35f), edge) + Fill("M-40-12H40L0 40Z", Blue) + Fill("M-22-34L-10-12H10L22-34Z", Tint(Blue, 0.6f))
            + Stroke("M-40-12H40M-10-12L0 40 10-12", edge, 2) + Place(Sparkle(), 24, -30, 0.9);
    }

    private static string Bauble()
    {
        var edge = Shade(Red, 0.45f);
        return Outlined("M-8-46H8V-36H-8Z", Gold, Shade(Gold, 0.5f)) + Stroke("M0-46Q-8-56 0-58Q8-56 0-46", Shade(Gold, 0.5f), 2.4)
            + Outlined("M0-38A36 36 0 1 1 0 34A36 36 0 1 1 0-38Z", Red, edge)
            + Stroke("M-34-6Q0 6 34-6", Gold, 5) + Place(Fill(Shapes.Star, Paper), 0, 14, 0.18) + Oval(-14, -18, 7, 10, Tint(Red, 0.5f));
    }

    /// <summary>
    /// The trunk is joined first and the star last, whatever order the locals are built in.
    /// </summary>
    private static string Tree()
    {
        var edge = Shade(Green, 0.45f);
        var tiers = Outlined("M0-48L-24-14H-12L-34 14H-18L-44 38H44L18 14H34L12-14H24Z", Green, edge);
        var lights = Place(Disc(4, Red), -10, -8) + Place(Disc(4, Gold), 12, 4) + Place(Disc(4, Blue), -18, 26) + Place(Disc(4, Red), 20, 28);
        return Outlined("M-8 38H8V50H-8Z", Presents.Wood, Shade(Presents.Wood, 0.4f)) + tiers + lights
            + Place(Fill(Shapes.Star, Gold), 0, -48, 0.26);
    }

    /// <summary>
    /// The lid is 4 units wider than the box on each side and overlaps its top; the ribbon then
    /// crosses both.
    /// </summary>
    private static string Parcel()
    {
        var edge = Shade(Blue, 0.45f);
        return Outlined("M-38-14H38V42H-38Z", Blue, edge) + Outlined("M-42-26H42V-10H-42Z", Tint(Blue, 0.2f), edge)
            + Fill("M-7-26H7V42H-7Z", Gold) + Cord("M0-26C-16-46-30-36-14-28M0-26C16-46 30-36 14-28", Gold, Shade(Gold, 0.5f), 4);
    }

    private static string CandyCane()
    {
        // One path stroked three times: 20 wide in dark red, then 16 in white, leaving a 2-unit
        // edge on each side, then red dashes of 9 with gaps of 9 that let the white show as
        // stripes.
        const string cane = "M10 46V-20A18 18 0 0 0-26-20";
        return Stroke(cane, Shade(Red, 0.45f), 20) + Stroke(cane, Paper, 16)
            + $"""<path d="{cane}" fill="none" stroke="{Red}" stroke-width="16" stroke-dasharray="9 9"/>""";
    }

    private static string Snowflake()
    {
        // Both strokes must keep the same path, since the wider dark one serves as the outline of
        // the pale one.
        var arm = Stroke("M0 0V-44M0-18L-12-30M0-18L12-30M0-32L-8-40M0-32L8-40", "#2C6FA8", 8)
            + Stroke("M0 0V-44M0-18L-12-30M0-18L12-30M0-32L-8-40M0-32L8-40", "#DFF3FF", 4);
        // The disc covers the hub, where the dark edges of the six arms cross one another.
        return Around(6, arm) + Disc(6, "#DFF3FF");
    }
}
