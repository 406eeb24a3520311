using static Burraco.Art.Markup;

namespace Burraco.Art;

/// <summary>The backs of the two decks: a lattice with a rosette, alike whichever way up the card lies.</summary>
internal static class CardBacks
{
    /// <summary>The middle of a card, where a back's emblem goes.</summary>
    public const double MiddleX = 40;

    public const double MiddleY = 56;

    private const string Panel = """x="8.5" y="8.5" width="63" height="95" rx="2" """;

    public static IEnumerable<Picture> All() => [Back("back_red", Palette.Red), Back("back_blue", Palette.Blue)];

    /// <summary>
    /// What every back shares: a field of its colour within the white margin, a pattern cut to the panel inside it, the panel's
    /// thin rule, and an emblem drawn about the middle of the card.
    /// </summary>
    public static string Print(string field, string pattern, string emblem, string rule = Palette.Cream)
    {
        var ground = $"""<rect x="4.5" y="4.5" width="71" height="103" rx="4" fill="{field}"/>""";
        var frame = $"""<rect {Panel} fill="none" stroke="{rule}" stroke-opacity=".85"/>""";
        return ground + Clip("panel", $"<rect {Panel}/>", pattern) + frame + Place(emblem, MiddleX, MiddleY);
    }

    private static Picture Back(string name, string colour) => Card.Picture(name, Print(colour, Lattice(colour), Rosette(colour)));

    private static string Lattice(string colour)
    {
        var diamonds =
            from row in Enumerable.Range(0, 7)
            from column in Enumerable.Range(0, 7)
            select $"M{8.5 + (column * 10.5)} {row * 16}l5.25 8-5.25 8-5.25-8Z";
        return Fill(string.Concat(diamonds), Palette.Shade(colour, 0.2f));
    }

    private static string Rosette(string colour)
    {
        var disc = $"""<circle r="20" fill="{Palette.Shade(colour, 0.35f)}" stroke="{Palette.Gold}" stroke-width="1.5"/>""";
        var petal = Fill("M0-3Q-6-10 0-17Q6-10 0-3Z", Palette.Cream);
        var sepal = Place(Fill("M0-5Q-4-10 0-15Q4-10 0-5Z", Palette.Gold), 0, 0, degrees: 45);
        return disc + Around(4, petal + sepal) + Disc(2.5, Palette.Gold);
    }
}
