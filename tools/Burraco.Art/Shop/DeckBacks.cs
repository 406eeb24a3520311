using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>
/// The backs of the decks that the shop sells, each in the red and the blue of the game's two packs. They share the built-in backs'
/// card, margin and panel, and differ in pattern and emblem: crowns for the royal deck, leaves and a daisy for the garden, stars
/// and a moon for the night.
/// </summary>
internal static class DeckBacks
{
    /// <summary>Twice the size of the built-in backs, which the table draws at whatever size its cards have.</summary>
    private const float Scale = 2;

    public static IEnumerable<(Picture Picture, float Scale)> All() =>
        from deck in Decks
        from side in new[] { ("r", Red), ("b", Blue) }
        select (Card.At($"deck/{deck.Name}_{side.Item1}", deck.Print(side.Item2)), Scale);

    /// <summary>The decks by the name of their pictures, with what each prints on a field of a colour.</summary>
    public static readonly (string Name, Func<string, string> Print)[] Decks =
    [
        ("d_royal", colour => CardBacks.Print(colour, Damask(colour), Crowned(colour), Gold)),
        ("d_garden", colour => CardBacks.Print(Mix(colour, Green, 0.12f), Leaves(colour), Daisy(colour))),
        ("d_night", colour => CardBacks.Print(Shade(colour, 0.4f), Stars(), Moon(colour), Gold)),
    ];

    /// <summary>Fine diagonal rules both ways, with a gold bead where they cross.</summary>
    private static string Damask(string colour)
    {
        var rules = string.Concat(Enumerable.Range(-8, 20).Select(i => $"M{i * 9} 0l112 112M{i * 9} 112l112-112"));
        var beads =
            from row in Enumerable.Range(0, 14)
            from column in Enumerable.Range(0, 10)
            where (row + column) % 2 == 0
            select $"""<circle cx="{column * 9:0.##}" cy="{row * 9:0.##}" r=".9"/>""";
        return Stroke(rules, Shade(colour, 0.25f), 1.1) + $"""<g fill="{Tint(Gold, 0.2f)}" fill-opacity=".8">{string.Concat(beads)}</g>""";
    }

    /// <summary>A crown on a medallion, its jewels in the colour of the pack.</summary>
    private static string Crowned(string colour)
    {
        var medallion = $"""<ellipse rx="17" ry="23" fill="{Shade(colour, 0.35f)}" stroke="{Gold}" stroke-width="1.6"/>"""
            + $"""<ellipse rx="13.5" ry="19.5" fill="none" stroke="{Cream}" stroke-width=".7" stroke-opacity=".7"/>""";
        var crown = Fill("M-11 6L-13-8L-6-2L0-11L6-2L13-8L11 6Z", Gold) + Fill("M-11 6H11V10H-11Z", Shade(Gold, 0.2f))
            + Place(Disc(1.6, Cream), -13, -9) + Place(Disc(1.6, Cream), 0, -12) + Place(Disc(1.6, Cream), 13, -9)
            + Place(Disc(2.2, Tint(colour, 0.25f)), 0, 2) + Place(Disc(1.4, Tint(colour, 0.25f)), -6.5, 3)
            + Place(Disc(1.4, Tint(colour, 0.25f)), 6.5, 3);
        return medallion + Place(crown, 0, 0);
    }

    /// <summary>Leaves on a trellis, slanting one way on a row and the other way on the next.</summary>
    private static string Leaves(string colour)
    {
        const string leaf = "M0 0Q-3.5-4.5 0-10Q3.5-4.5 0 0Z";
        var trellis = string.Concat(Enumerable.Range(-8, 20).Select(i => $"M{i * 14} 0l112 112M{i * 14} 112l112-112"));
        var leaves =
            from row in Enumerable.Range(0, 17)
            from column in Enumerable.Range(0, 7)
            select Place(Fill(leaf, Tint(colour, 0.28f)), (column * 14) + (row % 2 * 7), row * 7, 1, row % 2 == 0 ? 45 : -135);
        return Stroke(trellis, Shade(colour, 0.12f), 1) + string.Concat(leaves);
    }

    private static string Daisy(string colour)
    {
        var ring = $"""<circle r="20" fill="{Shade(colour, 0.3f)}" stroke="{Cream}" stroke-width="1.4"/>""";
        var leaf = Place(Fill("M0 0Q-4-4 0-9Q4-4 0 0Z", Tint(Green, 0.35f)), 0, -19);
        var petal = Fill("M0-3Q-4-9 0-15Q4-9 0-3Z", Cream);
        return ring + Around(8, leaf) + Place(Around(10, petal), 0, 0, degrees: 18) + Disc(4.5, Gold) + Disc(2, Shade(Gold, 0.25f));
    }

    /// <summary>Twinkles and dots strewn without a pattern, the same on every card.</summary>
    private static string Stars()
    {
        var random = new Random(19);
        var sky = new System.Text.StringBuilder();
        for (var i = 0; i < 46; i++)
        {
            var (x, y, size) = (random.NextDouble() * 80, random.NextDouble() * 112, 0.5 + random.NextDouble());
            sky.Append(i % 3 == 0
                ? Place(Glaze("M0-4Q.6-.6 4 0Q.6 .6 0 4Q-.6 .6-4 0Q-.6-.6 0-4Z", Cream, 0.85), x, y, size)
                : $"""<circle cx="{x:0.##}" cy="{y:0.##}" r="{size * 0.55:0.##}" fill="{Cream}" fill-opacity=".55"/>""");
        }

        return sky.ToString();
    }

    private static string Moon(string colour)
    {
        var ring = $"""<circle r="20" fill="{Shade(colour, 0.6f)}" stroke="{Gold}" stroke-width="1.4"/>""";
        // A disc of the sky over a gold one leaves a crescent.
        var crescent = Place(Disc(13, Gold), -3, 1) + Place(Disc(11, Shade(colour, 0.6f)), 3, -3);
        var star = Place(Fill(Shapes.Star, Tint(Gold, 0.5f)), 7, -6, 0.1);
        return ring + crescent + star + Place(Fill(Shapes.Star, Tint(Gold, 0.5f)), 13, 3, 0.06);
    }
}
