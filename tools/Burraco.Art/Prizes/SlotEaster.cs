/*
 * Draws the Easter prize slot as SVG markup and hands it out as six pictures: cabinet, plate and
 * four symbols. All is the way in and calls one drawing method per picture; those join fragments
 * from the shared helpers, and a later fragment is painted over an earlier one, so the order of
 * joining is the order of stacking. Symbols are drawn about the origin and centred by Symbol,
 * while cabinet and plate are laid out directly in their picture's pixels. Nothing is kept between
 * calls, but a gradient's id must match the url that refers to it.
 */
using static Burraco.Art.Features;
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;
using static Burraco.Art.Props;

namespace Burraco.Art;

/// <summary>
/// The season's prize slot: a spring-coloured cabinet with the reel's window and the prize's plate, the plate itself, and the four
/// symbols of its strip. The symbols keep the strip's proportions, a step of 266 of which 0.83 is drawn, so that they stand unstretched;
/// the golden egg, the largest prize, is the strip's first.
/// </summary>
internal static class SlotEaster
{
    private const string Folder = "Prizes/SlotEaster";
    private const int Width = 382;
    private const int Height = 400;
    private const int SymbolWidth = 266;
    /// <summary>
    /// The drawn part of a step, 266 × 0.83 = 220.78, rounded to a whole pixel.
    /// </summary>
    private const int SymbolHeight = 221;

    /// <summary>The reel's window and the prize's plate, in the background's pixels; the menu's scene object gives the same.</summary>
    private const double WindowX = 58;
    private const double WindowY = 36;
    /// <summary>
    /// Both openings are centred across the cabinet: 58 + 266 + 58 and 61 + 260 + 61 each make 382.
    /// The window ends at 36 + 221 = 257, which is 8 above the plate.
    /// </summary>
    private const double PlateX = 61;
    private const double PlateY = 265;
    private const double PlateWidth = 260;
    private const double PlateHeight = 92;

    private const string Lilac = "#B89BE0";
    private const string Violet = "#5B3A8E";
    private const string Plum = "#3C1F5E";
    private const string Mint = "#7ED9B5";
    private const string Rose = "#F59BB8";
    private const string Sky = "#86C8F2";
    private const string Shell = "#FFF4E0";

    /// <summary>An egg about 100 high, its middle at the origin.</summary>
    private const string Egg = "M0-50C26-50 40-12 40 12C40 36 22 50 0 50C-22 50-40 36-40 12C-40-12-26-50 0-50Z";

    /// <summary>
    /// A symbol's index becomes the number in its path, so reordering these calls changes which
    /// prize each number shows.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        new($"{Folder}/background", Width, Height, Background()),
        new($"{Folder}/plate", (int)PlateWidth, (int)PlateHeight, Plate()),
        Symbol(0, GoldenEgg()), Symbol(1, Chick()), Symbol(2, Bunny()), Symbol(3, PaintedEgg()),
    ];

    /// <summary>
    /// An egg 100 high comes out 180 high at this scale, leaving about 20 free above and below in
    /// the 221; a taller body must stay within about 61 of the origin.
    /// </summary>
    private static Picture Symbol(int index, string body) =>
        new($"{Folder}/symbol_{index}", SymbolWidth, SymbolHeight, Place(body, SymbolWidth / 2.0, SymbolHeight / 2.0, 1.8));

    private static string Background()
    {
        // The outline runs 4 inside the picture, so that the outer half of its stroke of 8 ends
        // exactly at the picture's edge.
        var cabinet = $"M24 4H{Width - 24}Q{Width - 4} 4 {Width - 4} 24V{Height - 24}Q{Width - 4} {Height - 4} {Width - 24} {Height - 4}"
            + $"H24Q4 {Height - 4} 4 {Height - 24}V24Q4 4 24 4Z";
        // The frame is 8 wide at the top and sides but only 3 at the bottom, ending at 260,
        // because the plate's recess begins at 261.
        var window = Recess(WindowX - 8, WindowY - 8, SymbolWidth + 16, SymbolHeight + 11, 14);
        var plate = Recess(PlateX - 4, PlateY - 4, PlateWidth + 8, PlateHeight + 8, 16);
        var glass = Fill(Box(WindowX, WindowY, SymbolWidth, SymbolHeight, 8), Cream);
        // Each entry is x, y and colour for the left side; the right one stands at Width - x, so
        // 31 gives 351. At 0.36 an egg is about 29 wide and fits between the cabinet's edge and
        // the window's frame at 50.
        var eggs = new[] { (31.0, 70.0, Rose), (31.0, 160.0, Mint), (31.0, 250.0, Sky), (31.0, 340.0, Gold) };
        var sides = string.Concat(eggs.Select(egg => Place(LittleEgg(egg.Item3), egg.Item1, egg.Item2, 0.36)
            + Place(LittleEgg(egg.Item3), Width - egg.Item1, egg.Item2, 0.36)));
        // The fill goes over the stroke and hides its inner half, so 4 of the 8 show. The glaze
        // comes before the window, which covers the glaze's middle.
        return Gradient("cabinet", Lilac, Violet) + Stroke(cabinet, Gold, 8) + Fill(cabinet, "url(#cabinet)")
            + Glaze($"M24 10H{Width - 24}Q{Width - 10} 10 {Width - 10} 24V60H10V24Q10 10 24 10Z", Paper, 0.12)
            + window + glass + plate + sides;
    }

    /// <summary>
    /// The plum fill covers the inner half of the stroke, which leaves a rim 2 wide outside the
    /// box.
    /// </summary>
    private static string Recess(double x, double y, double width, double height, double radius) =>
        Stroke(Box(x, y, width, height, radius), Tint(Gold, 0.3f), 4) + Fill(Box(x, y, width, height, radius), Plum);

    /// <summary>
    /// Each corner is a quadratic curve with the box's own corner as control point. The radius must
    /// not exceed half the shorter side, or the straight edges run backwards; the plate's glaze, 22
    /// high with radius 11, is just at that limit.
    /// </summary>
    private static string Box(double x, double y, double width, double height, double r) =>
        $"M{x + r:0.##} {y:0.##}H{x + width - r:0.##}Q{x + width:0.##} {y:0.##} {x + width:0.##} {y + r:0.##}"
        + $"V{y + height - r:0.##}Q{x + width:0.##} {y + height:0.##} {x + width - r:0.##} {y + height:0.##}"
        + $"H{x + r:0.##}Q{x:0.##} {y + height:0.##} {x:0.##} {y + height - r:0.##}V{y + r:0.##}Q{x:0.##} {y:0.##} {x + r:0.##} {y:0.##}Z";

    private static string Plate()
    {
        var ribbon = Box(4, 4, PlateWidth - 8, PlateHeight - 8, 30);
        return Gradient("plate", Shade(Violet, 0.1f), Plum) + Stroke(ribbon, Gold, 5) + Fill(ribbon, "url(#plate)")
            + Glaze(Box(14, 10, PlateWidth - 28, 22, 11), Paper, 0.14);
    }

    /// <summary>
    /// The band and the highlight are thick because the cabinet draws this at 0.36, where a stroke
    /// of 7 is about 2.5 wide.
    /// </summary>
    private static string LittleEgg(string colour) =>
        Outlined(Egg, colour, Shade(colour, 0.45f)) + Stroke("M-36 6Q0-6 36 6", Paper, 7) + Stroke("M-14-30Q-24-14-22 0", Tint(colour, 0.6f), 6);

    /// <summary>The largest prize: a golden egg with a star, glinting.</summary>
    private static string GoldenEgg()
    {
        var edge = Shade(Gold, 0.45f);
        return Outlined(Egg, Gold, edge)
            + Glaze("M14-44C30-34 40-8 40 12C40 36 22 50 0 50C20 40 30 16 14-44Z", Shade(Gold, 0.25f), 0.6)
            + Place(Fill(Shapes.Star, Tint(Gold, 0.55f)), 0, 10, 0.42) + Stroke("M-16-32Q-26-14-25 2", Tint(Gold, 0.7f), 5)
            + Place(Sparkle(), 36, -36, 1.1) + Place(Sparkle(), -40, 34, 0.8);
    }

    /// <summary>A chick peeping out of its broken shell.</summary>
    private static string Chick()
    {
        const string lower = "M-40 8L-28 0-18 10-6-2 6 10 18-2 28 8 40 0C40 34 22 50 0 50C-22 50-40 34-40 8Z";
        // The head reaches down to 14, below the deepest notch of the shell at 10, so no gap opens
        // between them.
        var head = Outlined("M0-46C22-46 32-30 32-12C32 6 18 14 0 14C-18 14-32 6-32-12C-32-30-22-46 0-46Z", Features.Yellow, Shade(Features.Yellow, 0.5f));
        // The glints sit 1.5 right of and above both pupils, as if lit from one side, so the eyes
        // are placed one by one and not mirrored as the cheeks are.
        var face = Place(Disc(4.5, Line), -12, -18) + Place(Disc(4.5, Line), 12, -18) + Place(Disc(1.5, Paper), -10.5, -19.5)
            + Place(Disc(1.5, Paper), 13.5, -19.5) + Outlined("M-7-8L7-8 0 2Z", Orange, Shade(Orange, 0.45f))
            + Faded(Mirrored(Oval(21, -6, 5, 3.5, Pink)), 0.5);
        var tuft = Cord("M0-46Q-4-58 4-60M0-46Q6-56 12-54", Features.Yellow, Shade(Features.Yellow, 0.5f), 2.4);
        // The tuft goes first so that the head covers its roots, and the shell last so that it
        // hides the chin.
        return tuft + head + face + Outlined(lower, Shell, "#B49C7A") + Stroke("M-22 26Q-24 36-16 42", Paper, 4);
    }

    /// <summary>A rabbit's head with its long ears up.</summary>
    private static string Bunny()
    {
        const string fur = "#F4F0F7";
        const string edge = "#8B7FA3";
        var ear = Outlined("M-14-12C-26-36-24-62-14-62C-4-62 0-36-4-12Z", fur, edge) + Fill("M-12-18C-20-36-19-54-14-54C-9-54-7-36-8-18Z", Rose);
        var head = Outlined("M0-20C26-20 38-2 38 16C38 36 20 48 0 48C-20 48-38 36-38 16C-38-2-26-20 0-20Z", fur, edge);
        var face = Place(Disc(4.5, Line), -14, 10) + Place(Disc(4.5, Line), 14, 10) + Place(Disc(1.5, Paper), -12.5, 8.5)
            + Place(Disc(1.5, Paper), 15.5, 8.5) + Outlined("M-5 20H5L0 26Z", Pink, Shade(Pink, 0.4f))
            + Stroke("M0 26V31M0 31Q-5 35-9 32M0 31Q5 35 9 32", Line, 2)
            + Mirrored(Stroke("M12 24L30 20M12 28L30 30", edge, 1.6)) + Faded(Mirrored(Oval(24, 22, 6, 4, Pink)), 0.45);
        // The ears start at -12, below the crown of the head at -20, and must be drawn before it
        // to hide their roots. Turning them by -8 and 8 leans them apart.
        return Place(ear, 0, 0, 1, -8) + Place(Flipped(ear), 0, 0, 1, 8) + head + face;
    }

    /// <summary>An egg painted in stripes and dots.</summary>
    private static string PaintedEgg()
    {
        var edge = Shade(Rose, 0.45f);
        var paint = Fill("M-40 0L-30-8-20 0-10-8 0 0 10-8 20 0 30-8 40 0V10L30 2 20 10 10 2 0 10-10 2-20 10-30 2-40 10Z", Teal)
            + Stroke("M-38 28Q0 40 38 28", Paper, 5) + Place(Disc(4, Gold), -18, -26) + Place(Disc(4, Gold), 0, -34)
            + Place(Disc(4, Gold), 18, -26) + Place(Disc(3.5, Purple), -12, 40) + Place(Disc(3.5, Purple), 12, 40);
        // The stripes and the curved line run slightly past the shell, and the clip cuts them to
        // it. Clip takes a drawn element, hence the filled egg; the highlight follows, so that it
        // lies over the paint.
        return Outlined(Egg, Rose, edge) + Clip("paintedEgg", Fill(Egg, Rose), paint)
            + Stroke("M-16-32Q-26-14-25 2", Tint(Rose, 0.6f), 5);
    }
}
