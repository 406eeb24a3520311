using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>
/// The club objectives' pictures: the panel's title in Italian and in the other languages, the icon's placeholder and the pet's
/// key; and the icons that the web host serves for each objective, a target for the month's points, coins for the gold given and
/// an arrow for the level.
/// </summary>
public static class ClubObjectiveArt
{
    private const int IconSide = 128;
    private const float IconScale = 2;
    private const int TitleWidth = 420;
    private const int TitleHeight = 56;
    private const int KeySide = 48;

    private const string Ribbon = "M14 6H406L396 28L406 50H14L24 28Z";
    private const string Tile = "M20 8H108Q120 8 120 20V108Q120 120 108 120H20Q8 120 8 108V20Q8 8 20 8Z";

    /// <summary>The pictures of the game's own assets.</summary>
    internal static IEnumerable<Picture> All() =>
    [
        Title("Club/objectives-title-it", "OBIETTIVI DEL CLUB"),
        Title("Club/objectives-title", ""),
        new Picture("Club/objective", IconSide, IconSide, Fill(Tile, "#E8ECEA") + Stroke(Tile, "#C9D0CD", 3)
            + Place(Stroke("M0-30A30 30 0 1 1-0.01-30Z", "#C9D0CD", 6), 64, 64)),
        new Picture("Club/key", KeySide, KeySide, Shadowed(Key(), blur: 1, drop: 1, opacity: 0.3)),
    ];

    /// <summary>The icons under the site's <c>Morvanta</c> folder, as <see cref="ClubEmblems"/> writes them.</summary>
    public static IEnumerable<(Picture Picture, float Scale)> Served() =>
    [
        (Icon("points", Blue, Target()), IconScale),
        (Icon("gold", Green, Coins()), IconScale),
        (Icon("level", Purple, Arrow()), IconScale),
    ];

    private static Picture Title(string path, string words)
    {
        var ribbon = Gradient("ribbon", Tint(Red, 0.1f), Shade(Red, 0.25f)) + """<path d="M14 6H406L396 28L406 50H14L24 28Z" fill="url(#ribbon)"/>""";
        var rim = Stroke(Ribbon, Gold, 2.5);
        // The ribbon of every other language has no words: the panel writes them on it in the player's language.
        var lettering = words == "" ? "" : Fill(Lettering.ExtraBold.Outline(words, 30, TitleWidth / 2f, 39, maxWidth: 340), Cream);
        return new Picture(path, TitleWidth, TitleHeight, Shadowed(ribbon + rim, blur: 2, drop: 2) + lettering);
    }

    private static Picture Icon(string name, string ground, string emblem)
    {
        var tile = Fill(Tile, ground) + Glaze("M8 64V20Q8 8 20 8H108Q120 8 120 20V64Z", Cream, 0.12) + Stroke(Tile, Gold, 4);
        return new Picture($"data/club_objective/{name}", IconSide, IconSide, Shadowed(tile, blur: 3, drop: 3) + emblem);
    }

    private static string Target() =>
        Place(Disc(42, Cream) + Disc(32, Red) + Disc(22, Cream) + Disc(12, Red), 64, 64)
        + Place(Fill(Shapes.Star, Gold), 64, 64, 0.22);

    private static string Coins()
    {
        string Coin(double x, double y) => Place(Disc(20, Shade(Gold, 0.3f)) + Place(Disc(17, Gold), 0, -1)
            + Place(Fill("M0-9Q3-3 8 0Q3 3 0 9Q-3 3-8 0Q-3-3 0-9Z", Cream), 0, -1), x, y);
        return Coin(44, 80) + Coin(84, 80) + Coin(64, 50);
    }

    private static string Arrow() =>
        Fill("M64 22L100 62H78V104H50V62H28Z", Gold) + Stroke("M64 22L100 62H78V104H50V62H28Z", Cream, 3);

    private static string Key() =>
        Place(Disc(11, Gold) + Place(Disc(5, Shade(Gold, 0.45f)), 0, 0), 15, 24)
        + Fill("M24 21H44V27H40V33H35V27H24Z", Gold);
}
