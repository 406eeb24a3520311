using static Burraco.Art.Features;
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;
using static Burraco.Art.Props;

namespace Burraco.Art;

/// <summary>
/// The things that players give each other at the table, outlined as the smileys' props are, each about a hundred across and drawn
/// about its middle. The animations and the category tabs are made of these.
/// </summary>
internal static class Presents
{
    public const string Leaf = "#4DB26A";
    public const string LeafEdge = "#1E5A36";
    public const string Grey = "#55606B";
    public const string Metal = "#FFC93C";
    public const string MetalEdge = "#9A5A0C";
    public const string Wine = "#F6D77A";
    public const string Wood = "#6F3F26";

    private const string Petal = "#E8384F";
    private const string Mist = "#B9D6C9";

    /// <summary>A rose's bloom, its cup's middle at the origin, with the bud's spiral turned by <paramref name="open"/>.</summary>
    public static string Bloom(double open = 0)
    {
        var edge = Shade(Petal, 0.45f);
        var back = Outlined("M-19 0C-26-20-8-30 0-22C8-30 26-20 19 0Z", Shade(Petal, 0.18f), edge);
        var bud = Outlined("M-13-6C-14-20 14-22 13-6C10 2-10 2-13-6Z", Petal, edge)
            + Place(Stroke("M-7-10C-6-17 7-16 6-10C5-6-2-6-3-10", Shade(Petal, 0.35f), 2.6), 0, 0, 1, 8 * open);
        var cup = Outlined("M-25-10C-27 12-10 20 0 20C10 20 27 12 25-10C18-2 8-2 0-8C-8-2-18-2-25-10Z", Petal, edge)
            + Stroke("M0-7V15", Shade(Petal, 0.25f), 2.4) + Stroke("M-19-2Q-18 8-9 13", Tint(Petal, 0.5f), 2.6);
        return back + bud + cup;
    }

    /// <summary>A leaf from its stalk at the origin, pointing right.</summary>
    public static string Foliage() =>
        Outlined("M0 0C6-9 18-11 26-5C18 4 7 6 0 0Z", Leaf, LeafEdge) + Stroke("M3-1Q12-5 21-5", Shade(Leaf, 0.3f), 1.8);

    /// <summary>A round four-leaf clover's leaf, its point at the origin and its lobes up.</summary>
    public static string CloverLeaf() =>
        Outlined("M0 0C-6-8-24-20-16-32C-10-40-2-37 0-30C2-37 10-40 16-32C24-20 6-8 0 0Z", Leaf, LeafEdge)
        + Stroke("M0-4V-24", Shade(Leaf, 0.3f), 2.2) + Stroke("M-12-28Q-14-22-10-18", Tint(Leaf, 0.45f), 2.2);

    /// <summary>A five-pointed star in gold, each point lit on one side, about 100 across.</summary>
    public static string GoldStar() =>
        Stroke(Shapes.Star, MetalEdge, 7) + Fill(Shapes.Star, Metal) + Around(5, Fill("M0 0V-50L15-19Z", Shade(Metal, 0.12f)))
        + Stroke("M-32-10L-14-14L-4-38", Tint(Metal, 0.6f), 3.4);

    /// <summary>A cup with two handles on a plinth, the rim's middle at the origin.</summary>
    public static string Trophy()
    {
        const string bowl = "M-30 0H30C31 32 20 48 0 48S-31 32-30 0Z";
        var handles = Mirrored(Cord("M-27 8C-46 4-48 30-22 36", Metal, MetalEdge, 5));
        var stem = Outlined("M-6 46H6C4 56 8 60 16 62V66H-16V62C-8 60-4 56-6 46Z", Shade(Metal, 0.12f), MetalEdge);
        var cup = Outlined(bowl, Metal, MetalEdge) + Glaze("M16 0H30C31 32 20 48 0 48C12 40 18 24 16 0Z", Shade(Metal, 0.2f), 0.7)
            + Stroke("M-21 10q0 16 6 26", Tint(Metal, 0.6f), 3.6) + Place(Fill(Shapes.Star, Tint(Metal, 0.65f)), 0, 20, 0.26);
        var rim = Outlined("M-33-4H33V3H-33Z", Tint(Metal, 0.25f), MetalEdge);
        var plinth = Outlined("M-22 66H22V82H-22Z", Wood, Shade(Wood, 0.4f)) + Fill("M-12 70H12V78H-12Z", Metal);
        return handles + stem + cup + rim + plinth;
    }

    /// <summary>A champagne flute with its foot at the origin, its bubbles risen by <paramref name="rise"/> of their way.</summary>
    public static string Flute(double rise)
    {
        const string bowl = "M-10-62Q-12-34-2-24V-4H-11V0H11V-4H2V-24Q12-34 10-62Z";
        const string drink = "M-10.6-48Q-10-32-2-25H2Q10-32 10.6-48Z";
        var bubbles = string.Concat(new[] { (-4.0, 0.0), (3.0, 0.35), (0.0, 0.7) }.Select(bubble =>
        {
            var age = (rise + bubble.Item2) % 1;
            return Oval(bubble.Item1, -27 - (20 * age), 1.3 + age, 1.3 + age, Tint(Wine, 0.7f));
        }));
        return Outlined(bowl, "#EAF6FA", Grey) + Fill(drink, Wine) + Clip($"drink{rise * 1000:0}", Fill(drink, Wine), bubbles)
            + Oval(0, -48, 10.4, 2.4, Tint(Wine, 0.55f)) + Stroke("M-6-58Q-8-44-4-34", Paper, 2.2);
    }

    /// <summary>A cup of coffee on its saucer, the bottom of the cup at the origin.</summary>
    public static string CoffeeCup()
    {
        const string body = "M-32-40H32Q32 0 0 0T-32-40Z";
        var saucer = Outlined("M-50-4H50Q40 8 0 8T-50-4Z", Paper, Grey);
        var handle = Cord("M26-32C54-38 54 -4 20-8", Paper, Grey, 6);
        var cup = Outlined(body, Paper, Grey) + Glaze("M14-40H32Q32 0 0 0Q16-8 14-40Z", Mist, 0.45)
            + Oval(0, -39, 29.5, 6.5, Wood) + Oval(-3, -39.5, 17, 3.6, "#9A6440") + Stroke("M-29-22Q0-14 29-22", Red, 5);
        return saucer + handle + cup;
    }

    /// <summary>A wisp of steam from the origin upwards, bent by <paramref name="curl"/> from -1 to 1.</summary>
    public static string Steam(double curl) => Cord($"M0 0q{7 * curl:0.##}-7 0-14t0-14", Paper, "#9AA7B0", 3.2);

    /// <summary>A candle from its foot at the origin, striped, with a flame that leans and grows as it flickers.</summary>
    public static string Candle(double height, string colour, double lean, double flare)
    {
        var stripes = $"M-3.5 {-height * 0.3:0.##}L3.5 {-height * 0.45:0.##}M-3.5 {-height * 0.7:0.##}L3.5 {-height * 0.85:0.##}";
        var wax = Outlined($"M-3.5 0V{-height:0.##}H3.5V0Z", colour, Shade(colour, 0.45f)) + Stroke(stripes, Paper, 1.8);
        var flame = Outlined("M0-14C4-8 6-4 6 0A6 6 0 0 1-6 0C-6-4-4-8 0-14Z", "#FFB320", "#D9601C")
            + Fill("M0-7C2-4 3-2 3 0A3 3 0 0 1-3 0C-3-2-2-4 0-7Z", "#FFF3C9");
        return wax + Stroke($"M0 {-height:0.##}v-3", Ink, 1.6) + Place(flame, 0, -height - 4, 0.9 + (0.2 * flare), lean);
    }

    /// <summary>A round tier of cake, its bottom's middle at the origin, with icing that runs down over its top.</summary>
    public static string Tier(double width, double height, string sponge, string icing, string trim)
    {
        var (w, h) = (width / 2, height);
        var body = Outlined($"M{-w:0.##} {-h:0.##}V-4Q0 4 {w:0.##}-4V{-h:0.##}Z", sponge, Shade(sponge, 0.45f));
        var r = width / 14;
        var drips = Enumerable.Range(0, 5).Select(i =>
        {
            var x = -w + (width * (i + 0.5) / 5);
            var depth = -h + (h * (i % 2 == 0 ? 0.42 : 0.28));
            return $"L{x - r:0.##} {-h:0.##}V{depth:0.##}A{r:0.##} {r:0.##} 0 0 0 {x + r:0.##} {depth:0.##}";
        });
        var icingPath = $"M{-w - 1:0.##} {-h - 6:0.##}V{-h + (h * 0.2):0.##}" + string.Concat(drips)
            + $"L{w + 1:0.##} {-h + (h * 0.2):0.##}V{-h - 6:0.##}Q0 {-h - 14:0.##} {-w - 1:0.##} {-h - 6:0.##}Z";
        var beads = string.Concat(Enumerable.Range(0, 6).Select(i => Place(Disc(1.8, trim), -w + (width * (i + 0.5) / 6), -6)));
        return body + Outlined(icingPath, icing, Shade(icing, 0.35f)) + beads;
    }

    /// <summary>A cherry on its stalk, sitting at the origin.</summary>
    public static string Cherry() =>
        Cord("M0-11Q1-17 5-19", "#3E9B5A", LeafEdge, 1.2) + Outlined("M-6-6A6 6 0 1 1 6-6A6 6 0 1 1-6-6Z", Red, Shade(Red, 0.45f))
        + Oval(-2, -8, 1.6, 1.6, Tint(Red, 0.6f));

    /// <summary>A sparkle whose size goes from 0 to 1 and back within its window of the loop.</summary>
    public static string Twinkle(Moment now, double start, double end, double x, double y, double size = 1) =>
        now.Hold(start, end, (end - start) / 2) is var glow and > 0 ? Place(Sparkle(), x, y, size * glow, 45 * glow) : "";
}
