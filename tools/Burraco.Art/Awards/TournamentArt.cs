using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>
/// The pictures of tournaments: the tournament page's trophy, a gold cup between laurel branches on a pedestal; the lobby's
/// tournament icon, that cup on a night disc with a gold rim; and the face of a hidden player in a bracket, served by the web host.
/// </summary>
public static class TournamentArt
{
    private const int TrophySide = 160;
    private const int IconSide = 96;
    private const int FaceSide = 128;
    private const float FaceScale = 1;

    /// <summary>One laurel branch on the left, bending up from the foot of the cup; the right one is its mirror.</summary>
    private static readonly string Branch = Stroke("M-58 96C-78 72-80 40-66 14", Tint(Green, 0.2f), 5)
        + string.Concat(Enumerable.Range(0, 5).Select(leaf => Place(Fill("M0 0C8-6 18-4 22 2C14 6 6 6 0 0Z", Tint(Green, 0.4f)),
            -66 - (leaf % 2 * 6) + (leaf * 1.5), 90 - (leaf * 17), 1, -120 + (leaf * 14))));

    internal static IEnumerable<Picture> All() => [Trophy(), Icon()];

    /// <summary>The hidden players' face under the site's <c>Morvanta</c> folder, as <see cref="ClubEmblems"/> writes it.</summary>
    public static IEnumerable<(Picture Picture, float Scale)> Served() => [(HiddenFace(), FaceScale)];

    private static string GoldCup(double x, double y, double scale) => Place(Cups.Cup("gold", Gold).Body, x, y, scale);

    private static Picture Trophy()
    {
        var laurel = Place(Mirrored(Branch), TrophySide / 2, 26);
        var pedestal = Fill("M34 146H126l-8-14H42Z", Shade(Night, 0.1f)) + Fill("M46 134H114v4H46Z", Gold);
        return new Picture("Tournaments/trophy", TrophySide, TrophySide,
            Shadowed(laurel + GoldCup(16, 6, 1.0) + pedestal, blur: 2, drop: 2, opacity: 0.3));
    }

    private static Picture Icon()
    {
        var disc = Place(Disc(44, Night) + Stroke("M0-44A44 44 0 1 1-0.01-44Z", Gold, 4), IconSide / 2, IconSide / 2);
        return new Picture("Tournaments/icon", IconSide, IconSide, Shadowed(disc, blur: 2, drop: 2) + GoldCup(19, 14, 0.45));
    }

    private static Picture HiddenFace()
    {
        var ground = Place(Disc(64, Felt) + Disc(56, Shade(Felt, 0.25f)), FaceSide / 2, FaceSide / 2);
        return new Picture("upload/cup", FaceSide, FaceSide, ground + GoldCup(26, 20, 0.6));
    }
}
