using static Burraco.Art.Markup;
using static Burraco.Art.Palette;
using static Burraco.Art.Presents;
using static Burraco.Art.Props;

namespace Burraco.Art;

/// <summary>
/// The day's gold and the leagues: the login bonus's marks of a day reached and of a day to come, the objectives' marks of a goal open
/// and reached, and the five leagues' shields, bronze to diamond, each with one more point to its crest.
/// </summary>
internal static class ProgressionArt
{
    private const int MarkSide = 96;
    private const int LogoSide = 128;

    /// <summary>Body, rim and jewel of each league's shield, lowest first.</summary>
    private static readonly (string Name, string Body, string Rim)[] Leagues =
    [
        ("bronze", Bronze, Shade(Bronze, 0.45f)),
        ("silver", Silver, Shade(Silver, 0.5f)),
        ("gold", Gold, Shade(Gold, 0.45f)),
        ("platinum", "#D9E4EC", "#6C7F90"),
        ("diamond", "#8FD8F0", Shade(Blue, 0.3f)),
    ];

    public static IEnumerable<Picture> All() =>
    [
        new Picture("Collections/day_reached", MarkSide, MarkSide, Shadowed(Place(Day(reached: true), 48, 48), 2, 2)),
        new Picture("Collections/day_coming", MarkSide, MarkSide, Place(Day(reached: false), 48, 48)),
        new Picture("Collections/goal_reached", MarkSide, MarkSide, Shadowed(Place(Goal(reached: true), 48, 48), 2, 2)),
        new Picture("Collections/goal_open", MarkSide, MarkSide, Place(Goal(reached: false), 48, 48)),
        .. Leagues.Select((league, rank) =>
            new Picture($"Collections/league_{league.Name}", LogoSide, LogoSide, Shadowed(Place(Shield(league.Body, league.Rim, rank), 64, 66), 3, 3))),
    ];

    /// <summary>A calendar leaf: green with a gold coin once the day is reached, pale and dashed while it is to come.</summary>
    private static string Day(bool reached)
    {
        const string leaf = "M-34-30H34V36H-34Z";
        const string top = "M-34-30H34V-14H-34Z";
        if (!reached)
        {
            return Fill(leaf, Tint(Night, 0.75f)) + Stroke(leaf, Tint(Night, 0.45f), 3) + Fill(top, Tint(Night, 0.55f))
                + Stroke("M-18-38V-24M18-38V-24", Tint(Night, 0.35f), 6) + Place(Disc(14, Tint(Night, 0.6f)), 0, 12);
        }

        return Outlined(leaf, Cream, Shade(Green, 0.4f)) + Outlined(top, Green, Shade(Green, 0.4f))
            + Stroke("M-18-38V-24M18-38V-24", Metal, 6) + Place(Outlined("M0-16A16 16 0 1 1 0 16A16 16 0 1 1 0-16Z", Gold, Shade(Gold, 0.45f)), 0, 12)
            + Stroke("M-6 12H6M0 6V18", Shade(Gold, 0.3f), 3);
    }

    /// <summary>A target's rings: grey while open; gold with a tick once reached.</summary>
    private static string Goal(bool reached)
    {
        var (ring, middle) = reached ? (Gold, Shade(Gold, 0.45f)) : (Tint(Night, 0.7f), Tint(Night, 0.45f));
        var rings = Outlined("M0-38A38 38 0 1 1 0 38A38 38 0 1 1 0-38Z", ring, middle)
            + Stroke("M0-25A25 25 0 1 1 0 25A25 25 0 1 1 0-25Z", middle, 5) + Place(Disc(10, middle), 0, 0);
        return reached ? rings + Stroke("M-20 2L-6 16L22-14", Green, 9) + Stroke("M-20 2L-6 16L22-14", Cream, 3) : rings;
    }

    /// <summary>A shield in the league's metal, with a band across and as many gems on its crest as the league's rank, plus one.</summary>
    private static string Shield(string body, string rim, int rank)
    {
        const string outline = "M-44-46H44V-2C44 26 22 42 0 52C-22 42-44 26-44-2Z";
        var gems = string.Concat(Enumerable.Range(0, rank + 1).Select(gem =>
            Place(Outlined(Shapes.Star, Cream, rim), (gem - (rank / 2.0)) * 16, -30, 0.16)));
        return Outlined(outline, body, rim) + Glaze("M-44-46H0V52C-22 42-44 26-44-2Z", "#FFFFFF", 0.18)
            + Outlined("M-44-6H44V10H-44Z", Shade(body, 0.25f), rim) + gems
            + Place(Outlined("M0-16L6-4H18L8 4L12 16L0 9L-12 16L-8 4L-18-4H-6Z", Cream, rim), 0, 26, 0.9);
    }
}
