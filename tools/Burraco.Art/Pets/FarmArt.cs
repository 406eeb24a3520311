/*
 * Draws the farm as vector markup and hands it out by two routes. All yields the plants, the
 * farmhouse and the silo as pictures, which Gallery.Write saves as SVG files, while Write paints
 * the three ground tiles side by side into one PNG and reports its path if it changed. Plants and
 * buildings are built upwards from an origin on the ground, and All moves that origin close to the
 * picture's lower edge. Growth stages run from 0 to 3 and become the number in the picture's path.
 */
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;
using static Burraco.Art.Props;

namespace Burraco.Art;

/// <summary>
/// The farm: a sheet of three tiles 64 by 64 (grass, bare ground, ploughed ground), four growth pictures each for tomatoes and wheat,
/// the template picture of the other plants, the farmhouse and the silo.
/// </summary>
public static class FarmArt
{
    public const string Tiles = "farm_tiles";

    /// <summary>
    /// The paths in Tile and Furrows are written out for 64 units, so this can't change without
    /// them.
    /// </summary>
    private const int TileSide = 64;
    private const int PlantSide = 64;

    private const string Grass = "#5FA84B";
    private const string Soil = "#A87A4E";
    private const string Ploughed = "#7A5236";
    private const string Leaf = "#3E9A3A";
    private const string Wheat = "#E8B84A";

    public static IEnumerable<Picture> All() =>
    [
        .. Enumerable.Range(0, 4).Select(stage => new Picture($"Farm/tomato_{stage}", PlantSide, PlantSide, Place(Tomato(stage), 32, 60))),
        .. Enumerable.Range(0, 4).Select(stage => new Picture($"Farm/wheat_{stage}", PlantSide, PlantSide, Place(WheatStage(stage), 32, 60))),
        new Picture("Farm/plant_template", PlantSide, PlantSide, Place(Stake(), 32, 60)),
        new Picture("Farm/farm", 160, 144, Shadowed(Place(House(), 80, 136))),
        new Picture("Farm/silo", 80, 160, Shadowed(Place(Silo(), 40, 154))),
    ];

    /// <summary>Brings the sheet of tiles up to date and returns its path when it changed.</summary>
    public static List<string> Write(string assets)
    {
        var changed = new List<string>();
        var path = $"Textures/{Tiles}.png";
        // The tiles start at x 0, 64 and 128 in a sheet of 192 by 64. The furrows come last and
        // are moved by two tiles, so that they lie on top of the ploughed ground only.
        var bytes = ArtFiles.Png(3 * TileSide, TileSide, Tile(0, Grass, Shade(Grass, 0.15f), tufts: true) + Tile(1, Soil, Shade(Soil, 0.12f), tufts: false)
            + Tile(2, Ploughed, Shade(Ploughed, 0.3f), tufts: false) + Place(Furrows(), 2 * TileSide, 0));
        ArtFiles.Update(changed, Path.Combine(assets, path), bytes, path);
        return changed;
    }

    private static string Tile(int index, string colour, string speck, bool tufts)
    {
        var body = Fill("M0 0H64V64H0Z", colour);
        body += tufts
            ? Stroke("M10 20L12 14M14 20L14 13M40 44L42 38M44 44L44 37M50 14L52 8M24 52L26 46", speck, 2)
            : Fill("M12 18h3v3h-3zM40 40h3v3h-3zM50 12h2v2h-2zM22 50h3v3h-3z", speck);
        return Place(body, index * TileSide, 0);
    }

    private static string Furrows() => Stroke("M4 12H60M4 28H60M4 44H60M4 58H60", Shade(Ploughed, 0.35f), 4);

    private static string Tomato(int stage)
    {
        // The stem grows by 12 units a stage, from 12 to 48.
        var plant = Stroke("M0 0V-" + (12 + (stage * 12)), Shade(Leaf, 0.3f), 4);
        plant += Place(Fill("M0 0Q-12-6-14-16Q-2-12 0 0Z", Leaf), 0, -8) + Place(Fill("M0 0Q12-6 14-16Q2-12 0 0Z", Leaf), 0, -8);
        // The second pair of leaves sits 22 units up, which the stem of 12 at stage 0 doesn't
        // reach but that of 24 at stage 1 does.
        if (stage >= 1)
        {
            plant += Place(Fill("M0 0Q-14-4-18-18Q-4-14 0 0Z", Leaf), 0, -22) + Place(Fill("M0 0Q14-4 18-18Q4-14 0 0Z", Leaf), 0, -22);
        }

        // Flowers belong to stage 2 alone: the test is for equality, so the fruit of stage 3
        // replaces them instead of joining them.
        if (stage == 2)
        {
            plant += Place(Around(5, Fill("M0 0L2-6L-2-6Z", "#FFE066")), -10, -30) + Place(Around(5, Fill("M0 0L2-6L-2-6Z", "#FFE066")), 10, -38);
        }

        if (stage == 3)
        {
            plant += Place(Outlined("M0-8A8 8 0 1 1 0 8A8 8 0 1 1 0-8Z", Red, Shade(Red, 0.4f)), -12, -30)
                + Place(Outlined("M0-8A8 8 0 1 1 0 8A8 8 0 1 1 0-8Z", Red, Shade(Red, 0.4f)), 12, -40)
                + Place(Outlined("M0-7A7 7 0 1 1 0 7A7 7 0 1 1 0-7Z", Red, Shade(Red, 0.4f)), 2, -20);
        }

        return plant;
    }

    private static string WheatStage(int stage)
    {
        var colour = stage < 3 ? Mix(Leaf, Wheat, stage / 3f) : Wheat;
        var height = 14 + (stage * 12);
        // Whole-number division keeps decimals out of the path: at stage 1, with a height of 26,
        // the left stalk is M-12 0Q-6 -13 -12 -26. The ears below are placed at these same end
        // points.
        var stalks = string.Concat(new[] { -12, 0, 12 }.Select(x => Stroke($"M{x} 0Q{x / 2} -{height / 2} {x} -{height}", Shade(colour, 0.2f), 3)));
        if (stage >= 2)
        {
            stalks += string.Concat(new[] { -12, 0, 12 }.Select(x => Place(Outlined("M0 0Q-5-8 0-18Q5-8 0 0Z", colour, Shade(colour, 0.4f)), x, -height)));
        }

        return stalks;
    }

    private static string Stake() =>
        Stroke("M0 0V-30", Shade(Leaf, 0.3f), 4) + Place(Fill("M0 0Q-12-6-14-16Q-2-12 0 0Z", Leaf), 0, -10) + Place(Fill("M0 0Q12-6 14-16Q2-12 0 0Z", Leaf), 0, -10)
        + Outlined("M14-4H30V-28H14Z", Cream, Shade(Cream, 0.5f)) + Stroke("M18-12H26M18-20H26", Shade(Cream, 0.5f), 2);

    /// <summary>
    /// Later shapes cover earlier ones. The roof reaches 4 units below the top of the walls so that
    /// no gap shows, and the dark strip at the ground crosses the foot of the door too.
    /// </summary>
    private static string House() =>
        Outlined("M-64 0V-70H64V0Z", Red, Shade(Red, 0.45f)) + Outlined("M-74-66L0-124L74-66Z", "#6E3B2A", Shade("#6E3B2A", 0.4f))
        + Outlined("M-18 0V-44H18V0Z", Cream, Shade(Cream, 0.5f)) + Stroke("M-18-44L18 0M18-44L-18 0", Shade(Cream, 0.5f), 3)
        + Outlined("M-52-54H-30V-32H-52ZM30-54H52V-32H30Z", "#BFE7F5", Shade(Cream, 0.5f)) + Fill("M-64-4H64V0H-64Z", Shade(Red, 0.3f));

    /// <summary>
    /// The dome starts 2 units below the top of the tower and is 2 units wider on each side, which
    /// hides the tower's upper edge.
    /// </summary>
    private static string Silo() =>
        Outlined("M-28 0V-116H28V0Z", Silver, Shade(Silver, 0.45f)) + Outlined("M-30-114Q-30-146 0-146Q30-146 30-114Z", Blue, Shade(Blue, 0.4f))
        + Stroke("M-28-30H28M-28-60H28M-28-90H28", Shade(Silver, 0.3f), 3) + Outlined("M-10 0V-22H10V0Z", Shade(Silver, 0.3f), Shade(Silver, 0.5f));
}
