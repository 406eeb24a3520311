using static Burraco.Art.Features;
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>What smileys hold, wear and give off. Each is outlined, to read on the cream of a balloon as on the felt.</summary>
internal static class Props
{
    public const string Water = "#62C1F5";
    public const string WaterEdge = "#2374B8";
    public const string Love = "#EC3550";

    private const string GloveEdge = "#55606B";
    private const double Edge = 3.4;

    public static string Outlined(string outline, string colour, string edge) => Stroke(outline, edge, Edge) + Fill(outline, colour);

    public static string Cord(string path, string colour, string edge, double width) =>
        Stroke(path, edge, width + Edge) + Stroke(path, colour, width);

    public static string Heart() =>
        Outlined("M0 12C-22-2-11-19 0-7C11-19 22-2 0 12Z", Love, Shade(Love, 0.35f))
        + Stroke("M-9-4Q-8.5-8-5.5-7.5", Tint(Love, 0.7f), 2.2);

    public static string Drop() =>
        Outlined("M0-11C3-5 7-1 7 3A7 7 0 0 1-7 3C-7-1-3-5 0-11Z", Water, WaterEdge) + Oval(-2.5, 3, 1.6, 2.6, Paper);

    public static string Sparkle() => Outlined("M0-11Q2-2 11 0Q2 2 0 11Q-2 2-11 0Q-2-2 0-11Z", "#FFF6C9", "#E39B12");

    public static string Puff() =>
        Outlined("M-7 6A5.5 5.5 0 0 1-7-4A7 7 0 0 1 6-4A5.5 5.5 0 0 1 7 6Q0 10-7 6Z", Paper, "#9AA7B0");

    public static string Zed() => Cord("M-6-7H6L-6 7H6", Tint(Water, 0.5f), WaterEdge, 3.4);

    public static string QuestionMark() => Cord("M-6-7C-6-16 8-16 7-7C6-3 0-3 0 3M0 11v.1", Tint(Water, 0.3f), WaterEdge, 4.4);

    /// <summary>A hand with its wrist at the origin, fingers up and thumb to the left.</summary>
    public static string OpenHand(double spread = 1) => Hand(
        "M-10-17H10V-9Q10 0 0 0T-10-9Z",
        $"M7-15l{6 * spread:0.##}-10",
        $"M2.5-16l{3 * spread:0.##}-15",
        $"M-2.5-16l{-spread:0.##}-17",
        $"M-7-15l{-5 * spread:0.##}-14",
        "M-6-6l-10-7");

    public static string ThumbUp() =>
        Hand("M-10-6Q-4-9-2-9H6V15H-2Q-13 15-13 4Z", "M-6-3Q0-12-1-22") + Fingers("M2 13h7", "M2 7h9", "M1 1h11", "M1-5.5h11");

    /// <summary>A fist whose forefinger lies along the chin.</summary>
    public static string PonderingHand() =>
        Hand("M-11-3H8V9Q8 15-1 15Q-11 15-11 5Z", "M-8 2L-11-11", "M-2-1L21-5") + Fingers("M3 12h4", "M3 6h7");

    public static string Sunglasses(double glint)
    {
        var lenses = Mirrored(Fill("M3-9H35Q36 13 20 13Q5 13 3-9Z", Ink));
        var shine = Place(Glaze("M0-12H8L-4 14H-12ZM12-12H15L3 14H0Z", Paper, 0.75), (110 * glint) - 55, 0);
        var clip = Fill("M3-9H35Q36 13 20 13Q5 13 3-9ZM-3-9H-35Q-36 13-20 13Q-5 13-3-9Z", Ink);
        return lenses + Clip("lenses", clip, shine) + Stroke("M-41-8H41", Ink, 5) + Stroke("M-28-2l1 5M11-2l1 5", "#6F8790", 2.4);
    }

    public static string Nightcap() =>
        Outlined("M-38-22C-34-52-4-62 16-46L26-36Z", "#5B84D6", Blue) + Outlined("M-12-52Q-46-58-53-22Q-44-34-34-34Z", "#5B84D6", Blue)
        + Cord("M-38-21Q-12-42 26-35", Paper, GloveEdge, 8) + Place(Disc(7.5, GloveEdge) + Disc(5.8, Paper), -53, -17);

    public static string Crown() =>
        Outlined("M-20 0L-25-21L-11-12L0-26L11-12L25-21L20 0Q0-5-20 0Z", "#FFB320", "#9A5A0C")
        + Oval(0, -10, 3.6, 4.4, Love) + Mirrored(Oval(13, -6.5, 2.4, 2.4, Blue));

    /// <summary>A playing card held by the middle of its lower edge.</summary>
    public static string PlayingCard(double degrees, string pip) =>
        Place(Outlined("M-10-32H10V-2H-10Z", Paper, GloveEdge) + Place(pip, 0, -20, 0.45), 0, 0, 1, degrees);

    /// <summary>Where a saucer goes under the cup: a little above the bottom of the bowl, which then sits in it.</summary>
    public const double CupFoot = 10;

    public static string Cup() =>
        Cord("M12-5C25-8 24 7 10 6", Paper, GloveEdge, 3) + Outlined("M-15-10H15Q15 13 0 13T-15-10Z", Paper, GloveEdge)
        + Oval(0, -9.5, 13.5, 3.6, "#6F3F26") + Stroke("M-12.5 0Q0 4 12.5 0", Red, 2.6);

    public static string Saucer() => Outlined("M-22 0H22Q16 6 0 6T-22 0Z", Paper, GloveEdge);

    /// <summary>Something that swells, drifts by an offset and fades, as its age goes from 0 to 1.</summary>
    public static string Drifting(string body, double age, double x, double y, double dx, double dy, double size = 1) =>
        Faded(Place(body, x + (dx * age), y + (dy * age), size * Math.Min(1, 0.3 + (1.4 * age))), Math.Min(1, 4 * (1 - age)));

    private static string Fingers(params string[] paths) => string.Concat(paths.Select(path => Cord(path, Paper, GloveEdge, 5)));

    private static string Hand(string palm, params string[] fingers) =>
        Stroke(palm, GloveEdge, Edge) + string.Concat(fingers.Select(path => Cord(path, Paper, GloveEdge, 5.6))) + Fill(palm, Paper);

    /// <summary>A small tulip glass with its foot at the origin, a third full.</summary>
    public static string Glass()
    {
        const string bowl = "M-8-36Q-11-22-2-14V-3H-8V0H8V-3H2V-14Q11-22 8-36Z";
        var drink = Fill("M-9-26Q-8-18-2-14H2Q8-18 9-26Z", "#F6D77A");
        return Outlined(bowl, "#EAF6FA", GloveEdge) + drink + Stroke("M-5-33Q-7-26-4-20", Paper, 2);
    }

    /// <summary>A black top hat with a red band, its brim's middle at the origin.</summary>
    public static string TopHat() =>
        Outlined("M-15 0V-30Q-15-33-12-33H12Q15-33 15-30V0Z", "#2C3640", Ink) + Fill("M-15-9H15V-2H-15Z", Red)
        + Outlined("M-25 0Q0-6 25 0Q26 5 0 4Q-26 5-25 0Z", "#2C3640", Ink) + Stroke("M-9-27V-12", "#56626E", 3);

    /// <summary>A white beard and moustache about the mouth, which opens as the laugh goes on.</summary>
    public static string Beard(double laugh)
    {
        var beard = Outlined("M-38 2C-42 34-20 56 0 56C20 56 42 34 38 2C30 16 20 20 0 20C-20 20-30 16-38 2Z", Paper, "#9AA7B0");
        var mouth = Grin(12, 8 + (8 * laugh), 21);
        var moustache = Mirrored(Outlined("M0 14C-6 8-16 6-22 12C-18 18-8 18 0 14Z", Paper, "#9AA7B0"));
        return beard + mouth + moustache;
    }

    /// <summary>A red cap with a white trim, its tip and pompom swinging to the side.</summary>
    public static string SantaCap(double swing)
    {
        var tip = Place(Outlined("M-6 0Q16-10 30 10Q20 8 8 14Z", Red, Shade(Red, 0.4f)) + Place(Disc(8, GloveEdge) + Disc(6.3, Paper), 30, 12), 18, -56, 1, 14 * swing);
        var cap = Outlined("M-38-28C-34-58 6-70 30-50L40-30Z", Red, Shade(Red, 0.4f));
        return tip + cap + Cord("M-41-27Q0-46 41-27", Paper, GloveEdge, 11);
    }

    public static string Snowflake() => Around(6, Cord("M0 0V-9M0-5l3-3M0-5l-3-3", Paper, WaterEdge, 1.8));
}
