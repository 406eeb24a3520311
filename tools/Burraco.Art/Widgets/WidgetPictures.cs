/*
 * Composes the widgets' pictures as vector markup: the check box, the glint and the panel bodies
 * come out of All as separate pictures, while WriteAtlas puts the small pieces on one shared
 * sheet. AtlasPieces is the only place that knows where each piece lies, and WriteAtlas takes both
 * the image and its text description from that one list, so the two agree.
 */
using System.Globalization;
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>The pictures of the panels described as data: a check box's two states, a glint, and one atlas sheet.</summary>
public static class WidgetPictures
{
    public const string AtlasPath = "WidgetPanels/widgets_atlas";

    private const int BoxSide = 48;
    private const int FlareSide = 256;
    private const int AtlasSide = 256;
    private const int Cell = 64;

    internal static IEnumerable<Picture> All() =>
    [
        CheckBox(on: false), CheckBox(on: true), Flare(),
        Sheet("paper", 560, 400, Cream, "#B5AE9C"), Sheet("board", 640, 560, "#124A3B", "#3F8A70"),
    ];

    /// <summary>Brings the atlas sheet and its description up to date and returns the paths of those that changed.</summary>
    public static List<string> WriteAtlas(string assets)
    {
        var changed = new List<string>();
        var pieces = AtlasPieces();
        // One line for each piece, with its name, corner and size separated by semicolons, such as
        // "ribbon;0;64;128;64".
        var description = string.Concat(pieces.Select(piece =>
            string.Create(CultureInfo.InvariantCulture, $"{piece.Name};{piece.X};{piece.Y};{piece.Width};{piece.Height}\n")));
        // A piece is drawn from its own top left corner and moved to its cell here. Nothing clips
        // it, so a drawing that outgrows its cell would show up in its neighbour's.
        var body = string.Concat(pieces.Select(piece => Place(piece.Body, piece.X, piece.Y)));
        ArtFiles.Update(changed, Path.Combine(assets, AtlasPath + ".png"), ArtFiles.Png(AtlasSide, AtlasSide, body), AtlasPath + ".png");
        ArtFiles.Update(changed, Path.Combine(assets, AtlasPath + ".txt"), description, AtlasPath + ".txt");
        return changed;
    }

    private static Picture CheckBox(bool on)
    {
        // Both states share one outline, so the box doesn't shift when it is ticked. The empty
        // one's rim runs 1.5 inside the edge with a width of 3, so that its outer side falls
        // exactly on the edge.
        var box = on
            ? Fill("M8 4H40Q44 4 44 8V40Q44 44 40 44H8Q4 44 4 40V8Q4 4 8 4Z", Gold)
                + Stroke("M13 25L21 33L36 15", Ink, 5.5)
            : Fill("M8 4H40Q44 4 44 8V40Q44 44 40 44H8Q4 44 4 40V8Q4 4 8 4Z", Cream)
                + Stroke("M8 5.5H40Q42.5 5.5 42.5 8V40Q42.5 42.5 40 42.5H8Q5.5 42.5 5.5 40V8Q5.5 5.5 8 5.5Z", Night, 3);
        var shadow = Glaze("M8 6H40Q44 6 44 10V42Q44 46 40 46H8Q4 46 4 42V10Q4 6 8 6Z", Night, 0.35);
        return new Picture($"WidgetPanels/checkbox_{(on ? "on" : "off")}", BoxSide, BoxSide, shadow + box);
    }

    /// <summary>The body of a panel, drawn at the size that its layouts give it, so that its corners keep their shape.</summary>
    private static Picture Sheet(string name, int width, int height, string fill, string rim)
    {
        const int Margin = 12;
        const int Corner = 20;
        // The outline is smaller than the picture by the margin on each side, 536 by 376 for the
        // 560 by 400 paper. The shadow lies 4 pixels lower and still ends 8 pixels above the
        // picture's foot; a larger drop needs a larger margin.
        var (w, h) = (width - 2 * Margin, height - 2 * Margin);
        var outline = $"M{Corner} 0H{w - Corner}Q{w} 0 {w} {Corner}V{h - Corner}Q{w} {h} {w - Corner} {h}"
            + $"H{Corner}Q0 {h} 0 {h - Corner}V{Corner}Q0 0 {Corner} 0Z";
        var shadow = Place(Glaze(outline, Night, 0.35), Margin, Margin + 4);
        var body = Place(Fill(outline, fill) + Stroke(outline, rim, 1.5), Margin, Margin);
        return new Picture($"WidgetPanels/{name}", width, height, shadow + body);
    }

    /// <summary>A soft glint: a glow, long rays across and short ones between.</summary>
    private static Picture Flare()
    {
        const double Middle = FlareSide / 2.0;
        // All the parts are drawn around 0, 0 and moved to the middle together at the end. The
        // glow's radius of 128 reaches the picture's edge, where its last stop is fully
        // transparent, so no border shows.
        var glow = """<radialGradient id="glow"><stop stop-color="#FFF3C9" stop-opacity="0.9"/>"""
            + $"""<stop offset="0.35" stop-color="{Gold}" stop-opacity="0.35"/><stop offset="1" stop-color="{Gold}" stop-opacity="0"/>"""
            + """</radialGradient><circle r="128" fill="url(#glow)"/>""";
        var longRays = Around(4, Fill("M-124 0L0-5 124 0 0 5Z", Cream));
        // The turn of 45 degrees sets the short rays between the long ones.
        var shortRays = Place(Around(4, Fill("M-70 0L0-3 70 0 0 3Z", Tint(Gold, 0.5f))), 0, 0, 1, 45);
        var heart = Disc(14, Paper);
        return new Picture("WidgetPanels/flare", FlareSide, FlareSide, Place(glow + longRays + shortRays + heart, Middle, Middle));
    }

    /// <summary>
    /// The first row's four cells fill the sheet's 256 pixels and the ribbon takes two cells of the
    /// second, so the next free place is at 128, 64. Positions are given by hand, and nothing
    /// checks that pieces don't overlap or leave the sheet.
    /// </summary>
    private static List<(string Name, int X, int Y, int Width, int Height, string Body)> AtlasPieces() =>
    [
        ("coin", 0, 0, Cell, Cell, Place(Disc(29, "#C98412") + Place(Disc(27, "#FFD766"), 0, -1) + Place(Disc(20, "#E9A31B"), 0, -1)
            + Fill("M0-16q5 9 11 15q-6 6-11 15q-5-9-11-15q6-6 11-15Z", "#FFF3C9"), 32, 32)),
        ("star", Cell, 0, Cell, Cell, Place(Fill(Shapes.Star, Gold) + Glaze("M0-50L15-19 49-14 24 10 0 0Z", "#FFFFFF", 0.3), 32, 34, 0.56)),
        ("heart", 2 * Cell, 0, Cell, Cell,
            Place(Fill("M0 22C-30 2-28-22-13-22C-6-22-2-17 0-13C2-17 6-22 13-22C28-22 30 2 0 22Z", Red), 32, 34)),
        ("gem", 3 * Cell, 0, Cell, Cell, Place(Fill("M-18-18H18L28-4 0 26-28-4Z", Teal) + Fill("M-18-18H18L10-4H-10Z", Tint(Teal, 0.45f))
            + Fill("M-28-4H28L0 26Z", Shade(Teal, 0.2f)) + Fill("M-10-4H10L0 26Z", Teal), 32, 32)),
        ("ribbon", 0, Cell, 2 * Cell, Cell, Fill("M10 18H118L108 32 118 46H10L20 32Z", Shade(Red, 0.15f)) + Fill("M22 12H106V44H22Z", Red)
            + Stroke("M28 18H100", Tint(Red, 0.4f), 3)),
    ];
}
