using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>The badges of the five kinds of event that the lobby shows.</summary>
internal static class EventIcons
{
    private const int Size = 96;
    private const double Half = Size / 2.0;

    public static IEnumerable<Picture> All() =>
    [
        Badge("double_points", Blue, Figure("x2")),
        Badge("winning_streak", Orange, Streak()),
        Badge("triple_points", Purple, Figure("x3")),
        Badge("treasure_hunt", Teal, Chest()),
        Badge("tournament", Green, KnockOut()),
    ];

    /// <summary>A disc of the kind's colour with a gold rim, and its sign in the middle.</summary>
    private static Picture Badge(string name, string colour, string sign)
    {
        var rim = Disc(44, Shade(Gold, 0.15f)) + Disc(40, Gold) + Disc(36, colour);
        var light = Glaze("M-34 -6A34 34 0 0 1 34 -6A40 30 0 0 0 -34 -6Z", "#FFFFFF", 0.18);
        return new Picture($"Event/Icons/{name}", Size, Size, Place(Shadowed(rim + light + sign, blur: 2, drop: 2), Half, Half));
    }

    private static string Figure(string text) =>
        Fill(Lettering.ExtraBold.Outline(text, 40, 0, 14, maxWidth: 52), Cream);

    /// <summary>Three rising chevrons: wins one after another.</summary>
    private static string Streak() =>
        Stroke("M-18 6L-6 -6L6 6", Cream, 6) + Stroke("M-6 18L6 6L18 18", Tint(Gold, 0.3f), 6) + Stroke("M-6 -6L6 -18L18 -6", Cream, 6);

    private static string Chest()
    {
        var box = Fill("M-22 -2H22V20Q22 22 20 22H-20Q-22 22-22 20Z", "#8A5A2B");
        var lid = Fill("M-22 -2V-10Q-22 -22 0 -22Q22 -22 22 -10V-2Z", "#A86D35");
        var bands = Stroke("M-22 -2H22", Gold, 3) + Stroke("M0 -22V22", Gold, 3);
        var clasp = Fill("M-4 -6H4V4H-4Z", Gold);
        return box + lid + bands + clasp;
    }

    /// <summary>
    /// The knock-out of eight: four players on each side paired into two matches, then one, meeting at a gold star in the middle.
    /// It has no cup, so that it is never taken for the tournaments' icon beside it.
    /// </summary>
    private static string KnockOut()
    {
        const double width = 3.5;
        var players = Stroke("M-28 -18H-20V-6H-28M-28 6H-20V18H-28", Cream, width);
        var matches = Stroke("M-20 -12H-12V12H-20", Cream, width);
        var semiFinal = Stroke("M-12 0H-7", Gold, width);
        return Mirrored(players + matches + semiFinal) + Place(Fill(Shapes.Star, Gold), 0, 0, 0.13);
    }
}
