using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>
/// The marks of the rankings' lines: a medal for each of the first three places and a plain disc for the others, each leaving a flat
/// centre for the place's number that the game writes on it; and the heart of the most liked players.
/// </summary>
internal static class RankingMarks
{
    private const int Size = 48;
    private const string Rim = "#3F8A70";

    public static IEnumerable<Picture> All() =>
    [
        Mark("place", Shadowed(Disc(19, Rim) + Disc(17, Mix(Night, Felt, 0.3f)), blur: 1.2, drop: 1.2)),
        Mark("place_1", Medal(Gold, Red)),
        Mark("place_2", Medal(Silver, Blue)),
        Mark("place_3", Medal(Bronze, Green)),
        Mark("heart", Heart()),
    ];

    private static Picture Mark(string name, string body) => new($"Ranking/{name}", Size, Size, Place(body, Size / 2, Size / 2));

    /// <summary>A scalloped disc of metal hanging from a ribbon folded in a V above it.</summary>
    private static string Medal(string metal, string ribbon)
    {
        var band = Mirrored(Fill("M-17-23H-8L4-8-4-4Z", ribbon) + Glaze("M-8-23H-4L6-9 4-8Z", Night, 0.25));
        var rim = Around(14, Place(Disc(3.2, Shade(metal, 0.3f)), 0, -16.5)) + Disc(16.5, Shade(metal, 0.3f));
        var face = Disc(15, metal) + Disc(12.5, Tint(metal, 0.3f)) + Glaze("M-12.5 0A12.5 12.5 0 0 1 9-8.7L-8.7 9A12.5 12.5 0 0 1-12.5 0Z", Cream, 0.25);
        return Shadowed(band + Place(rim + face, 0, 3), blur: 1.2, drop: 1.2);
    }

    private static string Heart()
    {
        const string Outline = "M0 17C-10 9-18 3-18-5C-18-16-4-17 0-7C4-17 18-16 18-5C18 3 10 9 0 17Z";
        var shine = Glaze("M-13-8C-13-13-7-14-5-10-8-10-11-8-12-5Z", Cream, 0.55);
        var shade = Glaze("M0 17C10 9 18 3 18-5 18-9 16-12 13-13 16-4 9 6 0 12Z", Shade(Red, 0.5f), 0.45);
        return Shadowed(Place(Fill(Outline, Red) + shade + shine, 0, 1), blur: 1.2, drop: 1.2);
    }
}
