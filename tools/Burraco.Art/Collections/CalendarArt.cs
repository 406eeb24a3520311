using static Burraco.Art.Features;
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;
using static Burraco.Art.Presents;
using static Burraco.Art.Props;

namespace Burraco.Art;

/// <summary>
/// The gift calendar: for each kind of gift a wrapped present, closed with its kind's badge, open with the kind rising out of it,
/// and missed in greys; and the glow that marks today's cell.
/// </summary>
internal static class CalendarArt
{
    private const string Folder = "Calendar";
    private const int Side = 128;
    private const int HighlightWidth = 184;
    private const int HighlightHeight = 224;
    private const int SantaSide = 256;

    /// <summary>The names of the kinds' pictures, in the order of the calendar's kinds of gift.</summary>
    private static readonly string[] Icons = ["points", "losses", "gold", "tokens", "smiley", "stickers"];

    /// <summary>Each kind's wrapping and what stands for it, in the order of the shared table's kinds.</summary>
    private static readonly (string Paper, Func<string> Emblem)[] Looks =
    [
        (Blue, PrizePictures.Points), (Red, () => PrizePictures.Eraser(Red)), (Orange, PrizePictures.GoldPile),
        (Purple, PrizePictures.Token), (Green, Smiley), (Teal, PrizePictures.Pack),
    ];

    public static IEnumerable<Picture> All() =>
    [
        .. Icons.SelectMany((icon, kind) => new[]
        {
            new Picture($"{Folder}/gift_{icon}_closed", Side, Side, Closed(Looks[kind].Paper, Looks[kind].Emblem())),
            new Picture($"{Folder}/gift_{icon}_open", Side, Side, Open(Looks[kind].Paper, Looks[kind].Emblem())),
            new Picture($"{Folder}/gift_{icon}_missed", Side, Side, Missed(Looks[kind].Emblem())),
        }),
        new Picture($"{Folder}/highlight", HighlightWidth, HighlightHeight, Highlight()),
        new Picture($"{Folder}/santa", SantaSide, SantaSide, Shadowed(Place(Santa(), SantaSide / 2.0, SantaSide / 2.0 + 10), 3, 3, 0.3)),
    ];

    /// <summary>Santa's head: a red cap with its white brim and bobble, a round face and a full white beard.</summary>
    private static string Santa()
    {
        const string skin = "#F2C6A0";
        var beardEdge = "#C9D2DA";
        var beard = Outlined("M-70-6Q-80 60-30 92Q0 110 30 92Q80 60 70-6Q40 20 0 16Q-40 20-70-6Z", Paper, beardEdge);
        var face = Outlined("M-52-30A52 48 0 1 1-52-29Z", skin, Shade(skin, 0.35f));
        var eyes = Place(Disc(6, Ink), -20, -26) + Place(Disc(6, Ink), 20, -26) + Place(Disc(9, Tint(Red, 0.45f)), 0, -8);
        var moustache = Outlined("M0 0Q-20-12-40 2Q-26 14 0 6Q26 14 40 2Q20-12 0 0Z", Paper, beardEdge);
        var cap = Outlined("M-60-50Q-40-120 30-110Q70-100 86-40Q60-80 20-80Q-20-80-60-50Z", Red, Shade(Red, 0.45f))
            + Place(Disc(16, Paper), 86, -40) + Outlined("M-70-56Q0-84 70-56V-36Q0-62-70-36Z", Paper, beardEdge);
        return cap + face + eyes + beard + Place(moustache, 0, 6);
    }

    /// <summary>A box under its ribbon and bow, its kind's badge on its corner.</summary>
    private static string Closed(string paper, string emblem) =>
        Shadowed(Place(Box(paper, Gold) + Place(Badge(emblem), 30, 30, 0.42), Side / 2.0, Side / 2.0 + 6), blur: 2, drop: 2, opacity: 0.35);

    /// <summary>The box unwrapped, its lid off to one side and its gift rising out of it.</summary>
    private static string Open(string paper, string emblem)
    {
        var edge = Shade(paper, 0.45f);
        var body = Outlined("M-36-8H36V40H-36Z", paper, edge) + Fill("M-6-8H6V40H-6Z", Gold) + Fill("M-36-8H36V-2H-36Z", Shade(paper, 0.3f));
        var lid = Place(Outlined("M-40-10H40V4H-40Z", Tint(paper, 0.15f), edge) + Fill("M-6-10H6V4H-6Z", Gold), -30, -30, 0.8, -35);
        return Shadowed(Place(lid + Place(emblem, 6, -26, 0.62) + body, Side / 2.0 + 4, Side / 2.0 + 10), blur: 2, drop: 2, opacity: 0.35);
    }

    /// <summary>The closed box gone grey, its badge faded: a day that was not opened in time.</summary>
    private static string Missed(string emblem) =>
        $"""<g opacity="0.75">{Place(Box(Tint(Grey, 0.3f), Tint(Grey, 0.6f)) + $"<g opacity=\"0.5\">{Place(Badge(emblem), 30, 30, 0.42)}</g>", Side / 2.0, Side / 2.0 + 6)}</g>""";

    private static string Box(string paper, string ribbon)
    {
        var edge = Shade(paper, 0.45f);
        var ribbonEdge = Shade(ribbon, 0.4f);
        var bow = Outlined("M0-30C-18-52-34-38-20-30Z", ribbon, ribbonEdge) + Outlined("M0-30C18-52 34-38 20-30Z", ribbon, ribbonEdge);
        return Outlined("M-40-26H40V40H-40Z", paper, edge) + Outlined("M-44-34H44V-18H-44Z", Tint(paper, 0.15f), edge)
            + Fill("M-7-34H7V40H-7Z", ribbon) + Stroke("M-7-34V40M7-34V40", ribbonEdge, 1.5) + bow + Place(Disc(6, ribbon), 0, -30)
            + Glaze("M-36-22H-18V36H-36Z", "#FFFFFF", 0.18);
    }

    /// <summary>A cream disc that carries the kind's picture.</summary>
    private static string Badge(string emblem) =>
        Outlined("M0-56A56 56 0 1 1 0 56A56 56 0 1 1 0-56Z", Paper, Shade(Gold, 0.4f)) + Place(emblem, 0, 0, 0.8);

    /// <summary>A plain yellow face with a smile, for a smiley gift.</summary>
    private static string Smiley() =>
        Outlined("M0-44A44 44 0 1 1 0 44A44 44 0 1 1 0-44Z", "#FFCF3D", "#C98A12") + Place(Disc(6, Ink), -15, -10) + Place(Disc(6, Ink), 15, -10)
        + Stroke("M-22 10Q0 32 22 10", Ink, 5);

    /// <summary>A soft gold glow with a bright rim round a cell.</summary>
    private static string Highlight()
    {
        var rim = $"M16 8H{HighlightWidth - 16}Q{HighlightWidth - 8} 8 {HighlightWidth - 8} 16V{HighlightHeight - 16}"
            + $"Q{HighlightWidth - 8} {HighlightHeight - 8} {HighlightWidth - 16} {HighlightHeight - 8}H16Q8 {HighlightHeight - 8} 8 {HighlightHeight - 16}V16Q8 8 16 8Z";
        return Glaze(rim, Gold, 0.35) + Stroke(rim, Gold, 6) + Stroke(rim, Tint(Gold, 0.6f), 2);
    }
}
