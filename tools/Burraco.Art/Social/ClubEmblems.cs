using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>
/// The logos that a club chooses from and the banners of its page, which the web host serves. A logo is a shield of one of three
/// shapes in the club's colour, darker on its right half, with a rim and an emblem: a suit, a star or a crown. No two share both
/// shape and emblem, so each is known at the size of a list's row.
/// </summary>
public static class ClubEmblems
{
    private const int Side = 128;
    private const float LogoScale = 2;
    private const int BannerWidth = 960;
    private const int BannerHeight = 240;

    private const string Heater = "M64 12C80 20 96 22 108 20V60C108 88 88 106 64 116C40 106 20 88 20 60V20C32 22 48 20 64 12Z";
    private const string Round = "M64 14A50 50 0 1 1 63.99 14Z";
    private const string Pennant = "M24 16H104V82L64 116L24 82Z";
    private const string Crown = "M-44 22H44L50-26L24-2L0-36L-24-2L-50-26Z";

    private static readonly (string Shape, string Field, string Emblem, string Ink)[] Logos =
    [
        (Heater, Blue, "star", Gold),
        (Round, Red, "hearts", Cream),
        (Pennant, Green, "clubs", Cream),
        (Heater, Purple, "crown", Gold),
        (Round, Teal, "spades", Cream),
        (Pennant, Orange, "diamonds", Cream),
        (Heater, Red, "diamonds", Gold),
        (Round, Night, "star", Gold),
        (Pennant, Blue, "hearts", Gold),
        (Heater, Green, "spades", Gold),
        (Round, Purple, "clubs", Gold),
        (Pennant, Red, "crown", Gold),
    ];

    /// <summary>Every logo and banner, and the objectives' icons, with its path under the site's <c>Morvanta</c> folder and the scale at which it is drawn.</summary>
    public static IEnumerable<(Picture Picture, float Scale)> All() =>
    [
        .. Logos.Select((logo, index) => (new Picture($"clublogo/logo{index}", Side, Side, Logo(logo)), LogoScale)),
        .. Banners().Select(banner => (banner, 1f)),
        .. ClubObjectiveArt.Served(),
        .. TournamentArt.Served(),
    ];

    /// <summary>Brings the files under the site's <c>Morvanta</c> folder up to date and returns the names of those that changed.</summary>
    public static List<string> Write(string site)
    {
        var changed = new List<string>();
        foreach (var (picture, scale) in All())
        {
            var file = Path.Combine(site, "Morvanta", picture.Path + ".png");
            ArtFiles.Update(changed, file, ServedPictures.Paint(picture, scale), Path.GetFileName(file));
        }

        return changed;
    }

    /// <summary>A PNG on the felt with every logo and banner.</summary>
    public static byte[] ContactSheet() => ServedPictures.ContactSheet(All());

    private static string Logo((string Shape, string Field, string Emblem, string Ink) logo)
    {
        var id = $"half{logo.Shape.Length}{logo.Field[1..]}";
        var body = Fill(logo.Shape, logo.Field)
            + Clip(id, """<rect x="64" y="0" width="64" height="128"/>""", Fill(logo.Shape, Shade(logo.Field, 0.22f)))
            + Stroke(logo.Shape, logo.Ink == Gold ? Cream : Gold, 4);
        var centre = logo.Shape == Pennant ? 60 : 64;
        var emblem = logo.Emblem switch
        {
            "star" => Place(Fill(Shapes.Star, logo.Ink), 64, centre, 0.5),
            "crown" => Place(Fill(Crown, logo.Ink) + Place(Disc(5, Cream), 0, -36) + Place(Disc(5, Cream), -50, -26)
                + Place(Disc(5, Cream), 50, -26), 64, centre + 4, 0.56),
            var name => Suit.All.Single(suit => suit.Name == name).Pip(64, centre, 50, logo.Ink),
        };
        return Shadowed(body, blur: 3, drop: 3) + Shadowed(emblem, blur: 1.5, drop: 1.5, opacity: 0.3);
    }

    /// <summary>Four grounds that the club's page shows across its head: the felt, the night, a sunset and the sea.</summary>
    private static IEnumerable<Picture> Banners()
    {
        var grounds = new (string Top, string Bottom, string Mark)[]
        {
            (Tint(Felt, 0.1f), Shade(Felt, 0.3f), Cream),
            (Tint(Night, 0.08f), Night, Gold),
            (Orange, Shade(Red, 0.2f), Gold),
            (Tint(Blue, 0.15f), Shade(Teal, 0.25f), Cream),
        };
        return grounds.Select((ground, index) =>
        {
            var sky = Gradient($"ground{index}", ground.Top, ground.Bottom)
                + $"""<rect width="{BannerWidth}" height="{BannerHeight}" fill="url(#ground{index})"/>""";
            return new Picture($"banner/banner{index}", BannerWidth, BannerHeight, sky + Scenery(index, ground.Mark));
        });
    }

    private static string Scenery(int index, string mark)
    {
        var hills = $"M0 {BannerHeight}V170Q160 120 320 160T640 150T{BannerWidth} 140V{BannerHeight}Z";
        return index switch
        {
            // Pips scattered as if on a cloth, large and faint.
            0 => string.Concat(Suit.All.SelectMany((suit, i) => new[]
                {
                    (suit.Outline, X: 90 + (i * 230), Y: 80 + (i % 2 * 70)),
                    (suit.Outline, X: 200 + (i * 230), Y: 170 - (i % 2 * 80)),
                }).Select(pip => Place(Glaze(pip.Outline, mark, 0.14), pip.X, pip.Y, 0.9, (pip.X % 40) - 20))),

            // Stars over a dark hill.
            1 => string.Concat(Enumerable.Range(0, 14).Select(i =>
                    Place(Glaze(Shapes.Star, mark, 0.5 + (i % 3 * 0.15)), 40 + (i * 66), 40 + (i * 37 % 110), 0.12 + (i % 4 * 0.05))))
                + Fill(hills, Shade(Night, 0.2f)) + Place(Disc(34, Tint(Gold, 0.5f)), 820, 70),

            // The sun going down behind the hills.
            2 => Place(Disc(70, Tint(Gold, 0.35f)), 480, 170) + Fill(hills, Shade(Red, 0.45f))
                + Glaze($"M0 200Q240 180 480 205T{BannerWidth} 196V{BannerHeight}H0Z", Night, 0.35),

            // Waves, one over another.
            _ => string.Concat(Enumerable.Range(0, 3).Select(i => (Y: 110 + (i * 40), Opacity: 0.12 + (i * 0.08))).Select(wave =>
                Glaze($"M0 {wave.Y}Q120 {wave.Y - 30} 240 {wave.Y}T480 {wave.Y}T720 {wave.Y}T960 {wave.Y}V{BannerHeight}H0Z", mark,
                    wave.Opacity))),
        };
    }
}
