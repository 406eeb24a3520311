/*
 * Draws the event's icons and trees as SVG pictures, which All gathers under their paths. Each
 * icon is an emblem laid on the round ground that Badge makes. Each tree is worked out from one
 * row of Steps, upward from a fixed foot, and the row's index becomes the number in its path. The
 * snowy tree repeats the plain one and adds white on top, so the two line up.
 */
using System.Globalization;
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>
/// The club event's pictures: the three resources that members give to their club's tree (water, sunlight and soil), the joker
/// that stands in for any of them, and the tree at each of its four steps, plain and under snow.
/// </summary>
internal static class ClubEventPictures
{
    private const int IconSide = 64;
    private const int TreeWidth = 84;
    private const int TreeHeight = 124;

    private const string Trunk = "#7A4B2A";
    private const string Leaves = "#2E9E5B";
    private const string LeavesDark = "#1E7444";
    private const string Snow = "#F4FAFF";
    private const string Water = "#3A8FD9";
    private const string Soil = "#8A5A32";

    /// <summary>Step by step: the trunk's height and width, and the crown's discs (x, y, radius) around the trunk's top.</summary>
    private static readonly (double Trunk, double Width, (double X, double Y, double R)[] Crown)[] Steps =
    [
        (18, 4, [(0, -4, 9), (-7, 2, 6), (7, 2, 6)]),
        (34, 6, [(0, -8, 15), (-12, 2, 11), (12, 2, 11)]),
        (50, 9, [(0, -14, 20), (-17, 0, 15), (17, 0, 15), (0, 6, 15)]),
        (62, 11, [(0, -22, 24), (-22, -4, 19), (22, -4, 19), (-12, 10, 17), (12, 10, 17)]),
    ];

    /// <summary>
    /// The trees follow the rows of Steps, so a further row adds a plain and a snowy picture.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        new("Event/resource0", IconSide, IconSide, Badge(Blue, Drop())),
        new("Event/resource1", IconSide, IconSide, Badge(Orange, Sun())),
        new("Event/resource2", IconSide, IconSide, Badge(Green, Sprout())),
        new("Event/joker", IconSide, IconSide, Badge(Purple, Place(Fill(Shapes.Star, Gold), 32, 33, 0.42))),
        .. Steps.Select((_, step) => Tree(step, snowy: false)),
        .. Steps.Select((_, step) => Tree(step, snowy: true)),
    ];

    /// <summary>
    /// The smaller disc leaves a cream rim 4 wide. The glaze lightens the upper half and comes
    /// before the emblem, which keeps its own colours.
    /// </summary>
    private static string Badge(string colour, string emblem) =>
        """<circle cx="32" cy="32" r="30" fill="#FBF6EA"/>"""
        + $"""<circle cx="32" cy="32" r="26" fill="{colour}"/>"""
        + Glaze("M6 32A26 26 0 0 1 58 32Z", Cream, 0.12) + emblem;

    private static string Drop() =>
        Fill("M32 12C38 22 44 29 44 37A12 12 0 0 1 20 37C20 29 26 22 32 12Z", Water)
        + Stroke("M32 12C38 22 44 29 44 37A12 12 0 0 1 20 37C20 29 26 22 32 12Z", Cream, 2.5)
        + Glaze("M26 36A6 6 0 0 0 30 44", Cream, 0.8);

    /// <summary>
    /// The rays lie between 16 and 24 from the middle, clear of the disc and inside the badge's 26.
    /// They are turned about the origin first and then moved to the centre.
    /// </summary>
    private static string Sun() =>
        Place(Around(8, Fill("M-3-24L3-24L0-16Z", Gold)), 32, 32)
        + """<circle cx="32" cy="32" r="12" fill="#F2B632" stroke="#FBF6EA" stroke-width="2.5"/>""";

    private static string Sprout() =>
        Fill("M14 44Q32 36 50 44V50H14Z", Soil)
        + Stroke("M32 44V26", Cream, 3)
        + Fill("M32 30C26 30 20 26 19 19C26 19 31 23 32 30Z", Leaves)
        + Fill("M32 26C36 20 42 18 47 19C46 26 40 29 32 29Z", Leaves)
        + Stroke("M32 30C26 30 20 26 19 19C26 19 31 23 32 30Z", Cream, 1.5)
        + Stroke("M32 26C36 20 42 18 47 19C46 26 40 29 32 29Z", Cream, 1.5);

    /// <summary>A tree on its patch of ground, its foot at the bottom centre so that it grows upward when scaled.</summary>
    private static Picture Tree(int step, bool snowy)
    {
        var (trunk, width, crown) = Steps[step];
        const double Foot = TreeHeight - 8;
        // Y runs downward, so a taller trunk has a smaller top: at the last step 116 - 62 = 54.
        // Its highest disc then reaches 54 - 22 - 24 = 8, and its side discs span 1 to 83 of the
        // 84 across, so a larger crown would soon leave the picture.
        var top = Foot - trunk;
        var centre = TreeWidth / 2.0;
        var ground = $"""<ellipse cx="{N(centre)}" cy="{N(Foot + 2)}" rx="{N(18 + (step * 6))}" ry="5" fill="{Soil}"/>""";
        // One unit longer than the trunk, so that its end sinks into the ground.
        var stem = $"""<rect x="{N(centre - (width / 2))}" y="{N(top)}" width="{N(width)}" height="{N(trunk + 1)}" rx="{N(width / 3)}" fill="{Trunk}"/>""";
        var discs = string.Concat(crown.Select(disc => $"""<circle cx="{N(centre + disc.X)}" cy="{N(top + disc.Y)}" r="{N(disc.R)}" fill="{Leaves}"/>"""));
        // A smaller dark disc, down and to the right of each leaf disc. They come after all the
        // leaves, or a neighbouring disc would cover them.
        var shade = string.Concat(crown.Select(disc => $"""<circle cx="{N(centre + disc.X + (disc.R / 3))}" cy="{N(top + disc.Y + (disc.R / 3))}" r="{N(disc.R * 0.6)}" fill="{LeavesDark}" opacity="0.55"/>"""));
        // Each cap is an arc over a sagging lower edge, scaled to its disc. For a radius of 20 its
        // ends lie 16 to either side and 7 above the centre, and its top is 15 above, within the
        // disc. The snow on the ground is narrower than the soil, which still shows around it.
        var caps = snowy
            ? string.Concat(crown.Select(disc =>
                $"""<path d="M{N(centre + disc.X - (disc.R * 0.8))} {N(top + disc.Y - (disc.R * 0.35))}A{N(disc.R)} {N(disc.R)} 0 0 1 {N(centre + disc.X + (disc.R * 0.8))} {N(top + disc.Y - (disc.R * 0.35))}Q{N(centre + disc.X)} {N(top + disc.Y - (disc.R * 0.1))} {N(centre + disc.X - (disc.R * 0.8))} {N(top + disc.Y - (disc.R * 0.35))}Z" fill="{Snow}"/>"""))
                + $"""<ellipse cx="{N(centre)}" cy="{N(Foot + 1)}" rx="{N(16 + (step * 6))}" ry="3.5" fill="{Snow}"/>"""
            : "";
        var name = snowy ? $"Event/snowtree{N(step)}" : $"Event/tree{N(step)}";
        return new Picture(name, TreeWidth, TreeHeight, ground + stem + discs + shade + caps);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a point; a comma would split one SVG
    /// coordinate into two.
    /// </summary>
    private static string N(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
