/*
 * Supplies the slot machine's artwork as SVG markup: two sets of eight symbols and seven parts of
 * the machine. All pairs each path and size with a body, and the bodies are built by joining
 * fragments, later ones painted over earlier ones. Symbol numbers go through Ordinary or
 * Christmas, which pick a drawing made about the origin, and Symbol then centres it and adds the
 * shadow. The machine's parts are drawn in their own picture's pixels instead, so their
 * coordinates depend on the sizes given in All. No state is shared beyond the constants.
 */
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>
/// The hub's slot machine: its eight symbols in an ordinary and a Christmas set (numbered as the shared symbol table
/// numbers them), the ring's light on and off, the reel's frame, the lever, the two result windows and the payout table's frame.
/// </summary>
internal static class SlotMachine
{
    /// <summary>
    /// Symbols are drawn about the origin, so a body has 48 in each direction, less what the shadow
    /// needs.
    /// </summary>
    public const int SymbolSide = 96;

    /// <summary>The pictures of a set, numbered as the game's shared symbol table numbers them.</summary>
    private const int Symbols = 8;

    /// <summary>
    /// Number 7 has no name here: it falls to the default arm of both switches, as the book or the
    /// tree. If Symbols were raised to 9, the new number would draw that same picture again until
    /// it had an arm of its own.
    /// </summary>
    private const int SevenSymbol = 0, CherrySymbol = 1, BellSymbol = 2, LemonSymbol = 3, CloverSymbol = 4, StarSymbol = 5, HeartSymbol = 6;

    /// <summary>The result windows are a banner under the reels, so that the winning line stays in sight.</summary>
    private const int ResultWidth = 560, ResultHeight = 92;

    private const string Folder = "Slot";
    private const string Lemon = "#F4D23C";
    private const string Leaf = "#2F9A4A";

    /// <summary>
    /// Both sets use the same numbers and file names and differ only in their folder, so one number
    /// finds the matching symbol in either.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        .. Enumerable.Range(0, Symbols).Select(i => Symbol($"{Folder}/symbols/symbol_{i}", Ordinary(i))),
        .. Enumerable.Range(0, Symbols).Select(i => Symbol($"{Folder}/christmas/symbol_{i}", Christmas(i))),
        new($"{Folder}/light_on", 24, 24, Light(on: true)),
        new($"{Folder}/light_off", 24, 24, Light(on: false)),
        new($"{Folder}/reel_frame", 124, 332, ReelFrame()),
        new($"{Folder}/lever", 48, 180, Lever()),
        new($"{Folder}/result_window", ResultWidth, ResultHeight, Window(Gold)),
        new($"{Folder}/result_stickers", ResultWidth, ResultHeight, Window(Blue) + Place(Packs(), 50, ResultHeight / 2, 0.7)),
        new($"{Folder}/payout_frame", 560, 470, PayoutFrame()),
    ];

    /// <summary>
    /// The shadow is added after the body is placed, so it covers the whole symbol as one shape and
    /// not each fragment.
    /// </summary>
    private static Picture Symbol(string path, string body) =>
        new(path, SymbolSide, SymbolSide, Shadowed(Place(body, SymbolSide / 2, SymbolSide / 2), blur: 1.5, drop: 2, opacity: 0.3));

    private static string Ordinary(int symbol) => symbol switch
    {
        SevenSymbol => Seven(Red, Gold),
        CherrySymbol => Cherries(),
        BellSymbol => Bell(Gold),
        LemonSymbol => Outlined("M-34 0C-34-22-12-30 0-30S34-22 34 0 12 30 0 30-34 22-34 0Z", Lemon)
            + Glaze("M-20-12C-14-22 0-24 8-22", Paper, 0.6),
        CloverSymbol => Clover(),
        StarSymbol => Star(Gold, 38),
        HeartSymbol => Heart(Red),
        _ => Book(),
    };

    /// <summary>
    /// The constants are named after the ordinary set; here the same numbers select other motifs,
    /// so the cherries' number draws a bauble.
    /// </summary>
    private static string Christmas(int symbol) => symbol switch
    {
        SevenSymbol => Seven(Green, Paper),
        CherrySymbol => Bauble(),
        BellSymbol => Bell(Gold) + Place(Outlined("M-14 0L0-8 14 0 0 8Z", Red), 0, -30),
        LemonSymbol => CandyCane(),
        CloverSymbol => Holly(),
        StarSymbol => Star(Paper, 38) + Star(Gold, 20),
        HeartSymbol => Present(),
        _ => Tree(),
    };

    /// <summary>A circle about the origin, as a path that can be outlined.</summary>
    private static string Circle(double r) => $"M{-r} 0a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z";

    /// <summary>
    /// The stroke is centred on the outline and reaches 1.5 beyond the shape. It scales with the
    /// drawing: the packs, placed at 0.7, get an edge about 2.1 wide.
    /// </summary>
    private static string Outlined(string outline, string colour) =>
        Fill(outline, colour) + Stroke(outline, Shade(colour, 0.45f), 3);

    /// <summary>
    /// The figure is drawn as a path and not as text, so rendering the SVG needs no font. The rim
    /// is painted over the fill and takes 2 from the figure's inside.
    /// </summary>
    private static string Seven(string colour, string rim) =>
        $"""<path d="{Lettering.ExtraBold.Outline("7", 92, 0, 32)}" fill="{colour}" stroke="{rim}" stroke-width="4" stroke-linejoin="round"/>""";

    /// <summary>
    /// The stems come first because they start inside the cherries, at (-14, 8) and (16, 4), where
    /// the fruit hides their ends. The leaf, raised by 12, begins at (14, -32), near their meeting
    /// point.
    /// </summary>
    private static string Cherries() =>
        Stroke("M-14 8C-10-14 0-28 14-36M16 4C14-14 14-26 14-36", Leaf, 4)
        + Place(Outlined(Circle(14), Red), -14, 4)
        + Place(Outlined(Circle(14), Red), 16, 10)
        + Place(Fill("M14 -20C26-30 34-26 38-20 30-16 22-14 14-20Z", Leaf), 0, -12);

    /// <summary>
    /// The clapper's middle is at 28 and its radius is 7, so nearly all of it hangs below the
    /// bell's edge at 22.
    /// </summary>
    private static string Bell(string colour) =>
        Outlined("M-30 22C-26 14-24 6-24-6-24-22-12-30 0-30S24-22 24-6C24 6 26 14 30 22Z", colour)
        + Place(Disc(7, Shade(colour, 0.35f)), 0, 28)
        + Glaze("M-14-18C-10-24-4-26 2-26", Paper, 0.7);

    /// <summary>
    /// The circles stand 14 from a centre raised by 6, which leaves room for the stem. Opposite
    /// ones are 28 apart, less than their diameter of 30, so they close the middle without a hole.
    /// </summary>
    private static string Clover() =>
        Stroke("M0 8C4 20 8 28 14 34", Shade(Leaf, 0.2f), 5)
        + string.Concat(new[] { (0, -14), (14, 0), (0, 14), (-14, 0) }
            .Select(leaf => Place(Outlined(Circle(15), Leaf), leaf.Item1, leaf.Item2 - 6)));

    private static string Star(string colour, double radius)
    {
        var points = Enumerable.Range(0, 10).Select(i =>
        {
            // Even steps are tips and odd ones are the notches between them, at 0.45 of the
            // radius.
            var r = i % 2 == 0 ? radius : radius * 0.45;
            // Steps of 36 degrees, starting at -90 so that the first tip points up, since y grows
            // downwards. With radius 38 the first point is (0, -38) and the second, at 17.1 from
            // the middle, is (10.05, -13.83).
            var angle = Math.PI * i / 5 - Math.PI / 2;
            return $"{r * Math.Cos(angle):0.##} {r * Math.Sin(angle):0.##}";
        });
        return Outlined($"M{string.Join("L", points)}Z", colour);
    }

    /// <summary>
    /// One C serves six curves, since SVG repeats a command for each further group of coordinates;
    /// three lead to the notch at (0, -24) and three mirror them back.
    /// </summary>
    private static string Heart(string colour) =>
        Outlined("M0 32C-22 16-36 2-36-12-36-26-24-34-14-34-6-34-2-28 0-24 2-28 6-34 14-34 24-34 36-26 36-12 36 2 22 16 0 32Z", colour)
        + Glaze("M-24-18C-22-26-16-28-10-26", Paper, 0.6);

    /// <summary>
    /// The pages are painted over the covers and are smaller, so that a blue border stays visible
    /// round them.
    /// </summary>
    private static string Book() =>
        Outlined("M-34-24H-2V30H-34Z", Blue) + Outlined("M2-24H34V30H2Z", Blue)
        + Fill("M-30-20H-4V26H-30Z", Paper) + Fill("M4-20H30V26H4Z", Paper)
        + Stroke("M-26-10H-8M-26 0H-8M-26 10H-8M8-10H26M8 0H26M8 10H26", Shade(Silver, 0.2f), 2);

    /// <summary>
    /// The cap's lower edge, 4 - 28 = -24, meets the top of the ball, 6 - 30 = -24; move one and
    /// the other must follow.
    /// </summary>
    private static string Bauble() =>
        Place(Outlined(Circle(30), Red), 0, 6) + Place(Fill("M-8-6H8V4H-8Z", Gold), 0, -28)
        + Stroke("M-26 8C-10 18 10 18 26 8", Gold, 4) + Glaze("M-14-6C-10-14-4-16 2-16", Paper, 0.6);

    /// <summary>
    /// Red dashes of 7 with gaps of 7 lie over a solid pale stroke, which shows through as the
    /// other stripe. Both paths and widths must stay equal.
    /// </summary>
    private static string CandyCane() =>
        Stroke("M10 38V-16C10-34-18-34-18-16", Paper, 14)
        + $"""<path d="M10 38V-16C10-34-18-34-18-16" fill="none" stroke="{Red}" stroke-width="14" stroke-dasharray="7 7"/>""";

    /// <summary>
    /// The leaf points right from the origin; -20 raises it to the right and 200 raises it equally
    /// to the left. The berries come last to cover where the leaves meet.
    /// </summary>
    private static string Holly() =>
        Place(Outlined("M0 0C10-8 22-8 34-2 28 2 30 8 24 10 18 8 14 12 10 14 6 10 2 8 0 0Z", Leaf), -4, -4, 1, 200)
        + Place(Outlined("M0 0C10-8 22-8 34-2 28 2 30 8 24 10 18 8 14 12 10 14 6 10 2 8 0 0Z", Leaf), 4, -4, 1, -20)
        + string.Concat(new[] { (-8, 6), (8, 6), (0, -4) }.Select(b => Place(Outlined(Circle(8), Red), b.Item1, b.Item2)));

    /// <summary>
    /// The lid overlaps the box by 4, and the ribbon is drawn after both so that it runs unbroken.
    /// </summary>
    private static string Present() =>
        Outlined("M-30-14H30V32H-30Z", Red) + Outlined("M-34-24H34V-10H-34Z", Shade(Red, 0.1f))
        + Fill("M-5-24H5V32H-5Z", Gold) + Stroke("M0-24C-10-40-24-34-14-26M0-24C10-40 24-34 14-26", Gold, 4);

    private static string Tree() =>
        Outlined("M0-38L26 0H12L32 26H-32L-12 0H-26Z", Leaf) + Fill("M-6 26H6V38H-6Z", Bronze)
        + string.Concat(new[] { (-10, 10, Red), (12, 16, Gold), (4, -8, Red), (-16, 20, Gold) }
            .Select(b => Place(Disc(4, b.Item3), b.Item1, b.Item2)));

    /// <summary>
    /// Both states have the same disc and ring in the same place, so swapping the pictures shifts
    /// nothing. The ring reaches 10.75 from the middle, inside the 12 available.
    /// </summary>
    private static string Light(bool on) =>
        Place(on
            ? Radial("lit", "#FFFBE0", "#FFD75A", "#E08A10") + Disc(10, "url(#lit)") + Stroke("M-10 0a10 10 0 1 0 20 0a10 10 0 1 0-20 0", "#8A4A08", 1.5)
            : Disc(10, "#5A4A3A") + Stroke("M-10 0a10 10 0 1 0 20 0a10 10 0 1 0-20 0", "#2A2018", 1.5)
                + Glaze("M-5-5C-3-7 0-8 3-7", Paper, 0.35), 12, 12);

    /// <summary>
    /// Only the top and bottom 50 are shaded, fading inwards; from 52 to 280 nothing is filled, so
    /// a reel beneath stays visible. The dark line runs along the middle of the gold one, leaving
    /// 1.75 of gold on each side.
    /// </summary>
    private static string ReelFrame() =>
        $"""<linearGradient id="reelTop" x2="0" y2="1"><stop stop-color="{Night}"/><stop offset="1" stop-color="{Night}" stop-opacity="0"/></linearGradient>"""
        + $"""<linearGradient id="reelBottom" x2="0" y2="1"><stop stop-color="{Night}" stop-opacity="0"/><stop offset="1" stop-color="{Night}"/></linearGradient>"""
        + $"""<rect x="2" y="2" width="120" height="50" fill="url(#reelTop)" opacity="0.8"/>"""
        + $"""<rect x="2" y="280" width="120" height="50" fill="url(#reelBottom)" opacity="0.8"/>"""
        + $"""<rect x="3" y="3" width="118" height="326" rx="10" fill="none" stroke="{Gold}" stroke-width="5"/>"""
        + $"""<rect x="3" y="3" width="118" height="326" rx="10" fill="none" stroke="{Shade(Gold, 0.4f)}" stroke-width="1.5"/>""";

    /// <summary>
    /// The knob and the foot are drawn after the stick to cover its two ends.
    /// </summary>
    private static string Lever() =>
        Gradient("stick", Silver, Shade(Silver, 0.4f))
        + $"""<rect x="19" y="30" width="10" height="130" rx="5" fill="url(#stick)"/>"""
        + $"""<rect x="8" y="152" width="32" height="24" rx="6" fill="{Shade(Silver, 0.5f)}"/>"""
        + Place(Radial("knob", Tint(Red, 0.5f), Red, Shade(Red, 0.4f)) + Disc(20, "url(#knob)"), 24, 24);

    /// <summary>
    /// The dashed line lies 8 further in, and its radius is 8 less, 14 against 22, so both corners
    /// share a centre.
    /// </summary>
    private static string Window(string rim) =>
        $"""<rect x="4" y="4" width="{ResultWidth - 8}" height="{ResultHeight - 8}" rx="22" fill="{Cream}" stroke="{rim}" stroke-width="6"/>"""
        + $"""<rect x="12" y="12" width="{ResultWidth - 24}" height="{ResultHeight - 24}" rx="14" fill="none" stroke="{Shade(rim, 0.3f)}" """
        + """stroke-width="1.5" stroke-dasharray="6 6"/>""";

    /// <summary>
    /// The star is centred on the front pack, which is drawn second and overlaps the other.
    /// </summary>
    private static string Packs() =>
        Place(Outlined("M-22-30H22V30H-22Z", Teal), -6, 4, 1, -10)
        + Place(Outlined("M-22-30H22V30H-22Z", Purple), 6, 0, 1, 8)
        + Place(Star(Gold, 14), 6, 0);

    /// <summary>
    /// These numbers follow from the 560 by 470 given in All, less 4 or 16 on each side, and must
    /// change with it. Only the fill is translucent; the rims are solid.
    /// </summary>
    private static string PayoutFrame() =>
        $"""<rect x="4" y="4" width="552" height="462" rx="24" fill="{Night}" fill-opacity="0.85" stroke="{Gold}" stroke-width="6"/>"""
        + $"""<rect x="16" y="16" width="528" height="438" rx="16" fill="none" stroke="{Shade(Gold, 0.35f)}" stroke-width="2"/>""";
}
