using static Burraco.Art.Features;
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;
using static Burraco.Art.Props;

namespace Burraco.Art;

/// <summary>
/// The club event's gift box, shut and open. What comes out of it wears the event's own pictures of its resources and joker, and
/// gold the coin that the shop shows.
/// </summary>
internal static class ClubEventArt
{
    private const int BoxSide = 200;

    private const string Wrapping = "#D6334A";
    private const string Ribbon = Presents.Metal;
    private const string RibbonEdge = Presents.MetalEdge;

    public static IEnumerable<Picture> All() =>
    [
        new("ClubEvent/gift_closed", BoxSide, BoxSide, Box(open: false)),
        new("ClubEvent/gift_open", BoxSide, BoxSide, Box(open: true)),
    ];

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
}
