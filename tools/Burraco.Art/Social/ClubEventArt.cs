using static Burraco.Art.Features;
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;
using static Burraco.Art.Props;

namespace Burraco.Art;

/// <summary>
/// The club event's prizes: the gift box, shut and open, and what comes out of it, the three resources that make a club's tree
/// grow (water, sunshine and a sprout) and the joker that stands in for any of them. Gold is the coin that the shop shows.
/// </summary>
internal static class ClubEventArt
{
    private const int BoxSide = 200;
    private const int ItemSide = 96;

    private const string Wrapping = "#D6334A";
    private const string Ribbon = Presents.Metal;
    private const string RibbonEdge = Presents.MetalEdge;
    private const string Sun = "#FFC83A";
    private const string SunEdge = "#D9801C";
    private const string Soil = "#8A5A3B";

    public static IEnumerable<Picture> All() =>
    [
        new("ClubEvent/gift_closed", BoxSide, BoxSide, Box(open: false)),
        new("ClubEvent/gift_open", BoxSide, BoxSide, Box(open: true)),
        Item("resource_0", WaterDrop()),
        Item("resource_1", Sunshine()),
        Item("resource_2", Sprout()),
        Item("jolly", Joker()),
    ];

    private static Picture Item(string name, string body) =>
        new($"ClubEvent/{name}", ItemSide, ItemSide, Shadowed(Place(body, ItemSide / 2, ItemSide / 2), blur: 1.5, drop: 2, opacity: 0.35));

    /// <summary>The box about its base's middle; open, its lid lies tilted to one side and light rises out of it.</summary>
    private static string Box(bool open)
    {
        var edge = Shade(Wrapping, 0.45f);
        var body = Outlined("M-62-70H62V0H-62Z", Wrapping, edge) + Glaze("M20-70H62V0H20Z", Shade(Wrapping, 0.25f), 0.8)
            + Outlined("M-11-70H11V0H-11Z", Ribbon, RibbonEdge) + Stroke("M-52-62V-8", Tint(Wrapping, 0.35f), 4);
        var lid = Outlined("M-72-22H72V0H-72Z", Tint(Wrapping, 0.1f), edge) + Outlined("M-12-22H12V0H-12Z", Ribbon, RibbonEdge);
        var bow = Mirrored(Outlined("M0 0C-10-26-44-30-40-8C-38 4-16 4 0 0Z", Ribbon, RibbonEdge)
            + Stroke("M-8-4C-16-16-30-18-32-10", Tint(Ribbon, 0.5f), 3)) + Place(Disc(9, Ribbon) + Stroke("M-5-3h6", Tint(Ribbon, 0.6f), 3), 0, -2);
        var topped = lid + Place(bow, 0, -20, 1.3);
        if (!open)
        {
            return Shadowed(Place(Place(body, 0, 0) + Place(topped, 0, -68), BoxSide / 2, 182), blur: 2, drop: 3);
        }

        var rays = string.Concat(Enumerable.Range(0, 7).Select(i =>
            Place(Glaze("M-7 0L-22-110H22L7 0Z", "#FFF3B0", 0.55), 0, 0, 1, -54 + (18 * i))));
        var glow = Oval(0, -2, 58, 12, "#FFF6C9") + rays;
        var sparkles = Place(Sparkle(), -40, -120, 1.3) + Place(Sparkle(), 44, -104, 1) + Place(Sparkle(), 4, -150, 0.8);
        var tossed = Place(topped, -36, -112, 0.72, -30);
        var inside = Oval(0, -70, 62, 9, Shade(Wrapping, 0.6f));
        return Shadowed(Place(body + inside + Place(glow, 0, -72) + sparkles + tossed, BoxSide / 2, 182), blur: 2, drop: 3);
    }

    private static string WaterDrop() =>
        Outlined("M0-40C12-20 28-6 28 12A28 28 0 0 1-28 12C-28-6-12-20 0-40Z", Water, WaterEdge)
        + Stroke("M-14 6Q-16 20-4 28", Tint(Water, 0.7f), 5) + Oval(-9, -6, 3.5, 5.5, Paper);

    private static string Sunshine() =>
        Around(12, Outlined("M-5-26L0-42L5-26Z", Sun, SunEdge)) + Outlined("M-24 0A24 24 0 1 1 24 0A24 24 0 1 1-24 0Z", Sun, SunEdge)
        + Stroke("M-14-8Q-10-16-2-18", Tint(Sun, 0.7f), 4);

    private static string Sprout()
    {
        var mound = Outlined("M-34 38C-30 18 30 18 34 38Z", Soil, Shade(Soil, 0.4f));
        var stem = Cord("M0 26C0 10 2 0 0-8", Presents.Leaf, Presents.LeafEdge, 5);
        var right = Place(Presents.Foliage(), 1, -6, 1.6, -28);
        var left = Place($"""<g transform="scale(-1 1)">{Presents.Foliage()}</g>""", -1, -12, 1.6, 28);
        return mound + stem + right + left;
    }

    /// <summary>A star whose points take the colours of the three resources and of gold: it counts as any of them.</summary>
    private static string Joker()
    {
        string[] colours = [Water, Sun, Presents.Leaf, Purple, Tint(Red, 0.1f)];
        var points = string.Concat(colours.Select((colour, i) => Place(Fill("M0 0V-50L15-19L-15-19Z", colour), 0, 0, 1, 72 * i)));
        var star = Place(Stroke(Shapes.Star, Ink, 6) + Fill(Shapes.Star, Purple) + points
            + Fill("M0-22L6-8 21-6 10 4 13 19 0 12-13 19-10 4-21-6-6-8Z", Paper), 0, 4, 0.84);
        return star + Place(Sparkle(), 30, -30, 0.9);
    }
}
