using System.Xml.Linq;
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>
/// The table backgrounds that the shop sells: a cloth that covers the whole table at its widest, and parts that stand at the
/// corners, the middles of the edges and the thirds of the area where the melds lie. The preview shows them on a table.
/// </summary>
internal static class TableThemes
{
    /// <summary>The table at its widest, in layout pixels.</summary>
    public const int Width = 1366;

    public const int Height = 768;

    /// <summary>Parts are drawn at twice their size on the table, as the table may be drawn larger than its layout.</summary>
    private const float PartScale = 2;

    private const int PreviewWidth = 1024;

    /// <summary>Where the melds lie on the widest table with four seats: left, top, right and bottom.</summary>
    private const double Left = 116, Top = 72, Right = 1250, Bottom = 504;

    /// <summary>
    /// The twelve points that parts are placed from, in the order in which the table numbers them: clockwise from the top left
    /// corner of the meld area, through the middle of each side's area and the middle of the table.
    /// </summary>
    public static readonly (double X, double Y)[] Anchors =
    [
        (Left, Top), ((3 * Left + Right) / 4, Top), (Width / 2, Top), ((Left + 3 * Right) / 4, Top), (Right, Top),
        (Right, (Top + Bottom) / 2), (Right, Bottom), ((Left + 3 * Right) / 4, Bottom), (Width / 2, Bottom),
        ((3 * Left + Right) / 4, Bottom), (Left, Bottom), (Left, (Top + Bottom) / 2),
    ];

    /// <summary>The cloths by the name of their pictures.</summary>
    public static readonly Dictionary<string, string> Cloths = new()
    {
        ["bg_felt"] = Cloth("felt", Tint(Felt, 0.06f), Felt, Mix(Felt, "#0D3F33", 0.7f), "#0D3F33"),
        ["bg_garden"] = Cloth("garden", "#3C8F55", "#2C7A47", "#1E5C36", "#123B25") + Meadow(),
        ["bg_sea"] = Cloth("sea", "#2A8FA3", "#1F7488", "#165A6E", "#0B3446") + Ripples(),
        ["bg_xmas"] = Cloth("xmas", "#2A7A55", "#1E6546", "#164F38", "#0B2E24") + Snowfall(),
    };

    /// <summary>Every part, drawn at the size at which the catalogue places it.</summary>
    public static readonly Part[] Parts =
    [
        new("part_vine_l", 140, 180, CornerVine([Cream, Red, Gold])),
        new("part_vine_r", 140, 180, Flipped(140, CornerVine([Gold, Cream, Red]))),
        new("part_flowers", 160, 80, Fit(Bouquet(), 260, 96, 160, 80)),
        new("part_shell", 90, 90, Fit(Scallop(), 100, 92, 90, 90)),
        new("part_wave_l", 220, 70, Fit(Wave(), 300, 84, 220, 70)),
        new("part_wave_r", 220, 70, Flipped(220, Fit(Wave(), 300, 84, 220, 70))),
        new("part_starfish", 100, 100, Star()),
        new("part_garland", 420, 80, Fit(Swags(), 760, 120, 420, 80)),
        new("part_xmas_star", 80, 80, Fit(Shining(), 110, 110, 80, 80)),
        new("part_holly_l", 120, 120, Fit(Holly(), 150, 124, 120, 120)),
        new("part_holly_r", 120, 120, Flipped(120, Fit(Holly(), 150, 124, 120, 120))),
        new("part_bell", 80, 100, Fit(Bells(), 100, 112, 80, 100)),
        new("part_snow", 460, 60, Flakes()),
    ];

    /// <summary>The cloths and parts, and a preview of each background item of the catalogue as the catalogue dresses the table.</summary>
    public static IEnumerable<(Picture Picture, float Scale)> All(XElement catalogue) =>
    [
        .. Cloths.Select(cloth => (new Picture($"background/{cloth.Key}", Width, Height, cloth.Value), 1f)),
        .. Parts.Select(part => (part.Picture, PartScale)),
        .. Themes(catalogue).Select(theme => (Preview(theme), 1f)),
    ];

    /// <summary>The background items of the catalogue, with the parts that they place.</summary>
    public static IEnumerable<Theme> Themes(XElement catalogue) =>
        from item in catalogue.Descendants("item")
        where (string?)item.Parent?.Attribute("type") == "background"
        let pictures = item.Elements("image").Select(image => (string)image.Attribute("src")!).ToList()
        select new Theme(
            (string)item.Attribute("id")!,
            Cloths[(string)item.Element("background")!.Attribute("src")!],
            [.. item.Elements("part").Select(part => new Placing(
                PartNamed(pictures[(int)part.Attribute("img")!]),
                (int)part.Attribute("anchor")!,
                (double)part.Attribute("offsetX")!,
                (double)part.Attribute("offsetY")!,
                (double)part.Attribute("scaleX")!,
                (double)part.Attribute("scaleY")!,
                (bool)part.Attribute("flipX")!,
                (bool)part.Attribute("flipY")!,
                (double)part.Attribute("alpha")!))]);

    public static Part PartNamed(string name) => Parts.Single(part => part.Name == name);

    /// <summary>The theme on a table of the widest size with its meld areas and a few cards, at the size of the shop's preview.</summary>
    private static Picture Preview(Theme theme)
    {
        const double half = (Right - Left - 8) / 2;
        var areas = $"""<rect x="{Left}" y="{Top}" width="{half}" height="{Bottom - Top}" rx="14"/>"""
            + $"""<rect x="{Right - half}" y="{Top}" width="{half}" height="{Bottom - Top}" rx="14"/>""";
        var parts = string.Concat(theme.Parts.Select(placing => placing.Draw()));
        string Face(string name) => CardFaces.All().Single(face => face.Path == $"Cards/{name}").Body;
        var melds = string.Concat(new[] { "hearts_K", "hearts_Q", "hearts_J" }.Select((card, i) => Place(Face(card), 140, 120 + (i * 48))))
            + string.Concat(new[] { "spades_5", "spades_6", "spades_7" }.Select((card, i) => Place(Face(card), 228, 120 + (i * 48))))
            + string.Concat(new[] { "diamonds_A", "diamonds_2" }.Select((card, i) => Place(Face(card), 720, 120 + (i * 48))));
        var hand = string.Concat(new[] { "clubs_3", "clubs_K", "hearts_7", "hearts_9", "diamonds_Q", "spades_A", "joker_red" }
            .Select((card, i) => Place(Face(card), 430 + (i * 56), 644)));
        var north = string.Concat(Enumerable.Range(0, 8).Select(i => Place(CardBacks.All().First().Body, 540 + (i * 26), -46)));
        var cards = melds + hand + north;
        var table = theme.Ground + $"""<g fill="{Night}" opacity=".3">{areas}</g>""" + parts + cards;
        return new Picture($"shop/icon_{theme.Id}_full", PreviewWidth, PreviewWidth * Height / Width, Place(table, 0, 0, PreviewWidth / (double)Width));
    }

    /// <summary>The cloth: lighter in the middle, darker towards the edges.</summary>
    private static string Cloth(string name, params string[] colours) =>
        Radial($"cloth_{name}", colours) + $"""<rect width="{Width}" height="{Height}" fill="url(#cloth_{name})"/>""";

    /// <summary>A body drawn for the left, turned to face the right.</summary>
    private static string Flipped(double width, string body) => $"""<g transform="translate({width} 0) scale(-1 1)">{body}</g>""";

    /// <summary>A body drawn in one box, scaled evenly into another and standing at the middle of its bottom.</summary>
    private static string Fit(string body, double width, double height, double boxWidth, double boxHeight)
    {
        var scale = Math.Min(boxWidth / width, boxHeight / height);
        return Place(body, (boxWidth - (width * scale)) / 2, boxHeight - (height * scale), scale);
    }

    /// <summary>Scattered the same way on every run.</summary>
    private static string Strewn(int seed, int count, Func<Random, int, string> one)
    {
        var random = new Random(seed);
        return string.Concat(Enumerable.Range(0, count).Select(i => one(random, i)));
    }

    private static string Meadow()
    {
        var sprigs = Strewn(7, 150, (random, i) =>
        {
            var (x, y) = (random.NextDouble() * Width, random.NextDouble() * Height);
            var turn = random.NextDouble() * 360;
            return i % 5 == 0
                ? Place(Around(5, Fill("M0-2Q-3-7 0-10Q3-7 0-2Z", Cream)) + Disc(2, Gold), x, y, 1.3, turn)
                : Place(Fill("M0 0Q-5-6 0-16Q5-6 0 0Z", Tint(Green, 0.3f)), x, y, 1.2, turn);
        });
        return $"""<g opacity=".14">{sprigs}</g>""";
    }

    private static string Ripples()
    {
        var rows = Enumerable.Range(0, 17).Select(row =>
        {
            var shift = row % 2 * 45;
            var arcs = string.Concat(Enumerable.Range(-1, 17).Select(i => $"M{(i * 90) + shift} {row * 48}q22-14 45 0"));
            return arcs;
        });
        var bubbles = Strewn(11, 40, (random, _) =>
            $"""<circle cx="{random.NextDouble() * Width:0}" cy="{random.NextDouble() * Height:0}" r="{3 + (random.NextDouble() * 5):0.#}"/>""");
        return $"""<g opacity=".1">{Stroke(string.Concat(rows), Cream, 3)}<g fill="none" stroke="{Cream}" stroke-width="2">{bubbles}</g></g>""";
    }

    private static string Snowfall()
    {
        var flakes = Strewn(5, 90, (random, i) =>
        {
            var (x, y) = (random.NextDouble() * Width, random.NextDouble() * Height);
            return i % 3 == 0
                ? Place(Flake(), x, y, 0.8 + random.NextDouble(), random.NextDouble() * 60)
                : $"""<circle cx="{x:0}" cy="{y:0}" r="{2 + (random.NextDouble() * 2):0.#}" fill="{Cream}"/>""";
        });
        var glints = Strewn(6, 40, (random, _) =>
            $"""<circle cx="{random.NextDouble() * Width:0}" cy="{random.NextDouble() * Height:0}" r="2" fill="{Gold}"/>""");
        return $"""<g opacity=".13">{flakes}</g><g opacity=".22">{glints}</g>""";
    }

    private static string Flake(string colour = Cream) =>
        Around(6, Stroke("M0 0V-12M0-7l4-4M0-7l-4-4M0-2.5l2.5-2.5M0-2.5l-2.5-2.5", colour, 2));

    private static string Leaf(string colour, double length) =>
        Fill($"M0 0Q{-length * 0.32:0.##} {-length * 0.45:0.##} 0 {-length:0.##}Q{length * 0.32:0.##} {-length * 0.45:0.##} 0 0Z", colour)
        + Stroke($"M0-1V{-length * 0.8:0.##}", Shade(colour, 0.25f), 1.2);

    private static string Blossom(string colour) =>
        Around(5, Fill("M0-2Q-5-8 0-13Q5-8 0-2Z", colour)) + Disc(3.4, colour == Gold ? Orange : Gold);

    /// <summary>Two stems from a top left corner, one along the top and one down the side, with leaves and a few flowers.</summary>
    private static string CornerVine(string[] flowers)
    {
        (double X, double Y) Top(double t) => (8 + (124 * t), 10 + (5 * Math.Sin(t * 7)) + (14 * t * t));
        (double X, double Y) Side(double t) => (10 + (5 * Math.Sin(t * 6)) + (16 * t * t), 10 + (160 * t));
        string Stem(Func<double, (double X, double Y)> at) =>
            Stroke("M" + string.Join(" L", Enumerable.Range(0, 21).Select(i => at(i / 20.0)).Select(p => $"{p.X:0.#} {p.Y:0.#}")), "#2F6B3F", 4);
        string Leaves(Func<double, (double X, double Y)> at, double facing) => string.Concat(Enumerable.Range(1, 7).Select(i =>
        {
            var (x, y) = at(i / 7.5);
            var side = i % 2 == 0 ? 1 : -1;
            return Place(Leaf(i % 3 == 0 ? Tint(Green, 0.2f) : Green, 26), x, y, 1, facing + (side * 60));
        }));
        var blooms = Place(Blossom(flowers[0]), 16, 14, 1.5) + Place(Blossom(flowers[1]), Top(0.6).X, Top(0.6).Y + 4, 1.3)
            + Place(Blossom(flowers[2]), Side(0.62).X + 4, Side(0.62).Y, 1.3);
        return Shadowed(Stem(Top) + Stem(Side) + Leaves(Top, 90) + Leaves(Side, 180) + blooms, blur: 2.5, drop: 2);
    }

    /// <summary>A low bank of flowers among leaves.</summary>
    private static string Bouquet()
    {
        var leaves = string.Concat(Enumerable.Range(0, 11).Select(i =>
            Place(Leaf(i % 2 == 0 ? Green : Tint(Green, 0.2f), 40 - (Math.Abs(i - 5) * 2)), 40 + (i * 18), 86, 1, (i - 5) * 12)));
        var daisy = Around(10, Fill("M0-3Q-4-10 0-16Q4-10 0-3Z", Cream)) + Disc(5, Gold);
        var poppy = Around(5, Fill("M0 0Q-11-6-7-15Q0-19 7-15Q11-6 0 0Z", Red)) + Disc(4, Ink) + Around(6, Place(Disc(1, Gold), 0, -6));
        var bloom = Place(daisy, 60, 52, 1.3) + Place(poppy, 100, 44, 1.35) + Place(daisy, 132, 36, 1.5) + Place(poppy, 166, 48, 1.2)
            + Place(daisy, 204, 54, 1.25) + Place(Blossom(Gold), 82, 66, 1.2) + Place(Blossom(Cream), 186, 70, 1.1)
            + Place(Blossom(Tint(Blue, 0.35f)), 36, 70, 1.1) + Place(Blossom(Tint(Blue, 0.35f)), 228, 74, 1);
        return Shadowed(leaves + bloom, blur: 2.5, drop: 2);
    }

    private static string Scallop()
    {
        const string coral = "#F3A983";
        var fan = "M50 84L12 44Q10 10 50 8Q90 10 88 44Z";
        var ribs = string.Concat(Enumerable.Range(0, 7).Select(i =>
        {
            var angle = (-64 + (i * 21.3)) * Math.PI / 180;
            return $"M50 82L{50 + (40 * Math.Sin(angle)):0.##} {46 - (38 * Math.Cos(angle)):0.##}";
        }));
        var ears = Fill("M38 76L50 84L62 76L64 88H36Z", Shade(coral, 0.15f));
        var shell = Fill(fan, coral) + Stroke(ribs, Shade(coral, 0.22f), 2.2) + Stroke("M16 36Q50 0 84 36", Tint(coral, 0.5f), 3) + ears;
        return Shadowed(shell, blur: 2.5, drop: 2.5);
    }

    /// <summary>A wave that rolls to the left and curls over.</summary>
    private static string Wave()
    {
        var water = "M6 84C6 40 28 14 58 14C84 14 96 34 84 50C76 60 60 54 64 42C52 46 50 70 70 78C120 84 150 50 190 56"
            + "C230 62 260 72 296 64V84Z";
        var crest = "M20 60C24 34 44 22 62 24C78 26 84 38 76 44";
        var foam = Strewn(3, 7, (random, i) => Place(Disc(3 + (random.NextDouble() * 2), Cream), 100 + (i * 26), 64 + (random.NextDouble() * 6)));
        return Shadowed(Fill(water, Teal) + Glaze("M6 84C20 70 60 80 110 80C170 80 240 76 296 74V84Z", Shade(Teal, 0.3f), 0.8)
            + Stroke(crest, Cream, 5) + Stroke("M110 66C150 56 200 60 250 68", Tint(Teal, 0.45f), 3) + foam, blur: 2.5, drop: 2);
    }

    private static string Star()
    {
        var points = Enumerable.Range(0, 10).Select(i =>
        {
            var angle = i * Math.PI / 5;
            var radius = i % 2 == 0 ? 46 : 19;
            return $"{50 + (radius * Math.Sin(angle)):0.##} {52 - (radius * Math.Cos(angle)):0.##}";
        });
        var body = """<path d="M""" + string.Join(" L", points) + $"""Z" fill="{Orange}" stroke="{Orange}" stroke-width="9" stroke-linejoin="round"/>""";
        var dots = string.Concat(Enumerable.Range(0, 5).SelectMany(arm => new[] { 14.0, 26 }.Select(r =>
            Place(Disc(2.4, Tint(Orange, 0.55f)), 50 + (r * Math.Sin(arm * 2 * Math.PI / 5)), 52 - (r * Math.Cos(arm * 2 * Math.PI / 5))))));
        return Shadowed(body + dots + Place(Disc(5, Tint(Orange, 0.4f)), 50, 52), blur: 2.5, drop: 2.5);
    }

    /// <summary>Two swags of pine between three bows, with baubles where they hang lowest.</summary>
    private static string Swags()
    {
        (double X, double Y) At(double t)
        {
            var swag = t * 2 % 1;
            return (20 + (720 * t), 22 + (52 * Math.Sin(Math.PI * swag)));
        }

        var rope = Stroke("M" + string.Join(" L", Enumerable.Range(0, 61).Select(i => At(i / 60.0)).Select(p => $"{p.X:0.#} {p.Y:0.#}")), "#1E5A3A", 12);
        var needles = string.Concat(Enumerable.Range(0, 160).Select(i =>
        {
            var (x, y) = At(i / 159.0);
            var colour = i % 3 == 0 ? Tint(Green, 0.15f) : i % 3 == 1 ? "#1E5A3A" : Green;
            return Place(Stroke("M0 0l-10-11M0 0l10-11M0 0l-11 9M0 0l11 9", colour, 3.6), x, y, 1, i * 23 % 40);
        }));
        var baubles = string.Concat(new[] { (0.25, Red), (0.75, Red), (0.12, Gold), (0.38, Blue), (0.62, Gold), (0.88, Blue) }.Select(each =>
        {
            var (x, y) = At(each.Item1);
            var hang = each.Item2 == Red ? 24 : 16;
            var size = each.Item2 == Red ? 11 : 8;
            return Place(Stroke($"M0 0V{hang - size}", Gold, 1.5) + Place(Disc(size, each.Item2) + Place(Disc(size * 0.3, Tint(each.Item2, 0.6f)), -size * 0.35, -size * 0.35), 0, hang), x, y);
        }));
        var bows = string.Concat(new[] { 0.0, 0.5, 1.0 }.Select(t => Place(Bow(), At(t).X, At(t).Y)));
        return Shadowed(rope + needles + baubles + bows, blur: 2.5, drop: 2.5);
    }

    private static string Bow()
    {
        var loops = Mirrored(Fill("M0 0C-6-10-20-12-20-2C-20 6-8 6 0 0Z", Red)) + Mirrored(Fill("M0 0L-10 18L-5 19L0 8Z", Shade(Red, 0.15f)));
        return loops + Disc(4.5, Shade(Red, 0.2f));
    }

    private static string Shining()
    {
        var rays = Around(8, Glaze("M-2.5-28L0-54L2.5-28Z", Tint(Gold, 0.5f), 0.9));
        var star = Fill(Shapes.Star, Gold) + Glaze("M0-50L15-19 0 0Z M49-14L24 10 0 0Z M30 44L0 28 0 0Z", Tint(Gold, 0.5f), 0.6);
        return Place(rays + Shadowed(Place(star, 0, 0, 0.8), blur: 2, drop: 2), 55, 57);
    }

    private static string HollyLeafOutline =>
        "M0 0C-5-4-4-10-9-12C-7-16-5-20-9-24C-5-26-2-30-3-36C1-34 5-36 7-40C9-36 13-34 16-35"
        + "C14-29 15-24 19-22C15-19 14-14 16-10C11-9 8-6 7-2C5-2 2-1 0 0Z";

    /// <summary>Three leaves and a cluster of berries that hang from a top left corner.</summary>
    private static string Holly()
    {
        var leaf = Fill(HollyLeafOutline, "#1F6E45") + Stroke("M1-2C4-12 7-22 6-32", Tint("#1F6E45", 0.45f), 1.6);
        var leaves = Place(leaf, 46, 96, 1.7, 20) + Place(leaf, 46, 96, 1.6, 80) + Place(leaf, 46, 96, 1.5, -30);
        var berry = Disc(7, Red) + Place(Disc(2.2, Tint(Red, 0.55f)), -2.2, -2.2);
        var berries = Place(berry, 40, 92) + Place(berry, 54, 96) + Place(berry, 46, 104);
        return Shadowed($"""<g transform="translate(0 124) scale(1 -1)">{leaves + berries}</g>""", blur: 2.5, drop: 2.5);
    }

    private static string Bells()
    {
        var bell = Fill("M0-30C-12-30-14-18-14-6C-14 4-18 8-22 12H22C18 8 14 4 14-6C14-18 12-30 0-30Z", Gold)
            + Glaze("M6-28C12-22 12-12 12-6C12 4 16 8 20 12H22C18 8 14 4 14-6C14-18 12-30 0-30Z", Shade(Gold, 0.25f), 0.7)
            + Place(Disc(5, Shade(Gold, 0.35f)), 0, 15) + Fill("M-22 10H22V14H-22Z", Shade(Gold, 0.15f));
        var pair = Place(bell, 34, 66, 1, 16) + Place(bell, 66, 66, 1, -16);
        return Shadowed(pair + Place(Bow(), 50, 32, 1.3), blur: 2.5, drop: 2.5);
    }

    /// <summary>A band of snowflakes, thicker towards its middle.</summary>
    private static string Flakes()
    {
        var flakes = Strewn(13, 30, (random, i) =>
        {
            var x = 230 + ((random.NextDouble() - 0.5) * (random.NextDouble() + 1) * 215);
            var y = 12 + (random.NextDouble() * 36);
            return i % 3 == 2
                ? $"""<circle cx="{x:0}" cy="{y:0}" r="2.5" fill="{Cream}"/>"""
                : Place(Flake(), x, y, 0.45 + (random.NextDouble() * 0.5), random.NextDouble() * 60);
        });
        return Shadowed(flakes, blur: 1.5, drop: 1.5, opacity: 0.5);
    }

    /// <summary>A part's picture, by its size on the table.</summary>
    public sealed record Part(string Name, int Width, int Height, string Body)
    {
        public Picture Picture => new($"background/{Name}", Width, Height, Body);
    }

    /// <summary>
    /// A part as the catalogue places it: centred at an offset from one of the <see cref="Anchors"/>, rightwards and upwards, at a
    /// width and height in layout pixels, perhaps mirrored and see-through.
    /// </summary>
    public sealed record Placing(
        Part Part, int Anchor, double OffsetX, double OffsetY, double Wide, double High, bool FlipX, bool FlipY, double Alpha)
    {
        public string Draw()
        {
            var (x, y) = (Anchors[Anchor].X + OffsetX, Anchors[Anchor].Y - OffsetY);
            var (sx, sy) = (Wide / Part.Width * (FlipX ? -1 : 1), High / Part.Height * (FlipY ? -1 : 1));
            var transform = $"translate({x:0.##} {y:0.##}) scale({sx:0.###} {sy:0.###}) translate({-Part.Width / 2.0:0.##} {-Part.Height / 2.0:0.##})";
            return $"""<g transform="{transform}" opacity="{Alpha:0.##}">{Part.Body}</g>""";
        }
    }

    /// <summary>A background item: its catalogue id, its cloth and the parts that it places.</summary>
    public sealed record Theme(string Id, string Ground, Placing[] Parts);
}
