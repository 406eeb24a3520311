using static Burraco.Art.Markup;
using static Burraco.Art.Palette;
using static Burraco.Art.Presents;
using static Burraco.Art.Props;

namespace Burraco.Art;

/// <summary>
/// The prizes: a picture for each kind that a prize list names, the chests that lists and leagues give, closed and open, and the
/// treasure panel's chests by kind, its flare and the three things that a treasure holds.
/// </summary>
internal static class PrizePictures
{
    private const int KindSide = 100;
    private const int ChestSide = 160;
    private const int ItemSide = 96;
    private const int FlareSide = 256;

    /// <summary>The chests of the lists and the leagues: body, band and the glow of what lies inside.</summary>
    private static readonly (string Name, string Body, string Band)[] Chests =
    [
        ("chest_basic_01", Wood, Metal),
        ("chest_basic_02", "#8A4E2E", Silver),
        ("chest_bronze", Shade(Bronze, 0.2f), Bronze),
        ("chest_silver", "#5B6A78", Silver),
        ("chest_gold", "#7A3E1A", Gold),
        ("chest_diamond", "#2E4E8A", "#9FE3F2"),
    ];

    /// <summary>The treasure panel's chests: 0 the ordinary one, 1 the album's, 2 the pet's.</summary>
    private static readonly (string Body, string Band)[] TreasureChests = [(Wood, Metal), (Blue, Silver), (Green, Metal)];

    public static IEnumerable<Picture> All() =>
    [
        .. Kinds(),
        .. Chests.SelectMany(chest => new[]
        {
            new Picture($"Prizes/treasures/{chest.Name}_closed", ChestSide, ChestSide, Chest(chest.Body, chest.Band, open: false)),
            new Picture($"Prizes/treasures/{chest.Name}_open", ChestSide, ChestSide, Chest(chest.Body, chest.Band, open: true)),
        }),
        .. TreasureChests.SelectMany((chest, kind) => new[]
        {
            new Picture($"Prizes/treasure/chest_{kind}_closed", ChestSide, ChestSide, Chest(chest.Body, chest.Band, open: false)),
            new Picture($"Prizes/treasure/chest_{kind}_open", ChestSide, ChestSide, Chest(chest.Body, chest.Band, open: true)),
        }),
        new Picture("Prizes/treasure/flare", FlareSide, FlareSide, Flare()),
        new Picture("Prizes/treasure/item_points", ItemSide, ItemSide, Place(Points(), ItemSide / 2, ItemSide / 2, 0.8)),
        new Picture("Prizes/treasure/item_tokens", ItemSide, ItemSide, Place(Token(), ItemSide / 2, ItemSide / 2, 0.8)),
        new Picture("Prizes/treasure/item_gold", ItemSide, ItemSide, Place(GoldPile(), ItemSide / 2, ItemSide / 2, 0.8)),
    ];

    private static IEnumerable<Picture> Kinds() =>
        new (string Name, string Body)[]
        {
            ("punti", Points()), ("gettoni", Token()), ("pacchetti", Pack()), ("ori", GoldPile()), ("sconfitte", Eraser(Red)),
            ("abbandoni", Eraser(Orange)), ("monete", Coins()), ("diamanti", Diamond()),
        }.Select(kind => new Picture($"Prizes/kinds/{kind.Name}", KindSide, KindSide, Shadowed(Place(kind.Body, 50, 48, 0.82), 2, 2)));

    /// <summary>A blue rosette with the gold star of points on it, about a hundred across.</summary>
    internal static string Points() =>
        Around(12, Outlined("M0-50L9-38H-9Z", Blue, Shade(Blue, 0.4f))) + Outlined("M0-40A40 40 0 1 1 0 40A40 40 0 1 1 0-40Z", Blue, Shade(Blue, 0.4f))
        + Place(GoldStar(), 0, 2, 0.62);

    /// <summary>A slot machine's token: a purple disc with notches round its rim and a seven in the middle.</summary>
    internal static string Token()
    {
        const string rim = "M0-46A46 46 0 1 1 0 46A46 46 0 1 1 0-46Z";
        const string face = "M0-32A32 32 0 1 1 0 32A32 32 0 1 1 0-32Z";
        return Outlined(rim, Purple, Shade(Purple, 0.45f)) + Around(8, Fill("M-6-46H6V-34H-6Z", Tint(Purple, 0.55f)))
            + Outlined(face, Tint(Purple, 0.2f), Shade(Purple, 0.45f)) + Stroke("M-13-14H13L-3 18", Metal, 9) + Stroke("M-13-14H13L-3 18", MetalEdge, 2);
    }

    /// <summary>A sticker pack: a sealed packet with a stripe and a star, tilted a little.</summary>
    internal static string Pack()
    {
        var packet = Outlined("M-30-44H30L34-36V36L30 44H-30L-34 36V-36Z", Teal, Shade(Teal, 0.45f))
            + Fill("M-34-10H34V10H-34Z", Tint(Teal, 0.5f)) + Place(Fill(Shapes.Star, Metal), 0, -26, 0.26)
            + Stroke("M-28-40V40", Tint(Teal, 0.35f), 3);
        return Place(packet, 0, 0, 1, -8);
    }

    /// <summary>A pile of gold pieces, three high with one beside.</summary>
    internal static string GoldPile() =>
        Piece(-14, 26) + Piece(-14, 12) + Piece(-14, -2) + Piece(16, 26) + Piece(16, 12);

    private static string Piece(double x, double y) =>
        Place(Outlined("M-24 0A24 9 0 0 1 24 0V8A24 9 0 0 1-24 8Z", Shade(Metal, 0.15f), MetalEdge)
            + Outlined("M-24 0A24 9 0 1 1 24 0A24 9 0 1 1-24 0Z", Metal, MetalEdge), x, y);

    /// <summary>Coins: two silver discs overlapping.</summary>
    private static string Coins()
    {
        const string disc = "M0-30A30 30 0 1 1 0 30A30 30 0 1 1 0-30Z";
        var coin = Outlined(disc, Silver, Shade(Silver, 0.5f)) + Stroke("M0-20A20 20 0 1 1 0 20A20 20 0 1 1 0-20Z", Tint(Silver, 0.6f), 3);
        return Place(coin, -12, 10) + Place(coin, 14, -8);
    }

    /// <summary>A cut stone, lit on its upper left.</summary>
    private static string Diamond()
    {
        const string stone = "M-40-12L-22-34H22L40-12L0 40Z";
        const string ice = "#8FD8F0";
        return Outlined(stone, ice, Shade(Blue, 0.3f)) + Fill("M-40-12H40L0 40Z", Shade(ice, 0.15f))
            + Stroke("M-22-34L-10-12L0-34L10-12L22-34M-10-12L0 40L10-12", Tint(ice, 0.5f), 2.2) + Glaze("M-22-34H0L-10-12H-40Z", "#FFFFFF", 0.45);
    }

    /// <summary>A record of games crossed out by a rubber: a sheet of lines with a stroke across it in the colour given.</summary>
    internal static string Eraser(string colour) =>
        Outlined("M-30-40H30V40H-30Z", Paper, Grey) + Stroke("M-20-24H20M-20-8H20M-20 8H20M-20 24H8", Grey, 3)
        + Place(Outlined("M-12-30H12V30H-12Z", colour, Shade(colour, 0.45f)) + Fill("M-12 16H12V30H-12Z", Tint(colour, 0.55f)), 14, 4, 1, 40);

    /// <summary>A chest about its middle, its lid shut, or thrown back over a glow of gold.</summary>
    internal static string Chest(string body, string band, bool open)
    {
        var edge = Shade(body, 0.5f);
        var bandEdge = Shade(band, 0.45f);
        var box = Outlined("M-60 0H60V50H-60Z", body, edge) + Fill("M-60 0H60V8H-60Z", Shade(body, 0.2f))
            + Outlined("M-60 -2H-44V50H-60ZM44-2H60V50H44Z", band, bandEdge) + Outlined("M-10 2H10V24H-10Z", band, bandEdge)
            + Fill("M-3 10H3V18H-3Z", Shade(band, 0.6f));
        string lid;
        if (open)
        {
            var glow = Fading("chestglow", "#FFF6C8", "#FFD24A");
            lid = $"""<defs>{glow}</defs><ellipse cx="0" cy="-6" rx="70" ry="42" fill="url(#chestglow)"/>"""
                + Outlined("M-56-4H56L60 0H-60Z", Shade(body, 0.55f), edge)
                + Outlined("M-60-8Q-60-48 0-48Q60-48 60-8H44V-40H-44V-8Z", Shade(body, 0.1f), edge)
                + Place(GoldPile(), 0, -10, 0.55);
        }
        else
        {
            lid = Outlined("M-60 0Q-60-44 0-44Q60-44 60 0Z", Tint(body, 0.12f), edge)
                + Outlined("M-60 0Q-60-44-44-44H-30Q-44-30-44 0ZM60 0Q60-44 44-44H30Q44-30 44 0Z", band, bandEdge)
                + Stroke("M-44-30Q0-40 44-30", Tint(body, 0.35f), 3);
        }

        return Shadowed(Place(lid + box, ChestSide / 2, 98), blur: 2, drop: 3, opacity: 0.35);
    }

    /// <summary>A radial gradient from a bright middle through a colour to nothing at its rim.</summary>
    private static string Fading(string id, string middle, string colour) =>
        $"""<radialGradient id="{id}" cx=".5" cy=".5" r=".5"><stop stop-color="{middle}"/><stop offset=".45" stop-color="{colour}" stop-opacity=".6"/>"""
        + $"""<stop offset="1" stop-color="{colour}" stop-opacity="0"/></radialGradient>""";

    /// <summary>The glow behind a closed chest: soft gold rays about a bright middle.</summary>
    private static string Flare()
    {
        var glow = Fading("flareglow", "#FFF3B0", "#FFD24A");
        var rays = Around(16, Glaze("M0 0L-10-122H10Z", "#FFE27A", 0.35));
        return $"""<defs>{glow}</defs>""" + Place(rays + """<circle r="110" fill="url(#flareglow)"/>""", FlareSide / 2, FlareSide / 2);
    }
}
