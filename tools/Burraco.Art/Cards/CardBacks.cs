using static Burraco.Art.Markup;

namespace Burraco.Art;

/// <summary>The backs of the two decks: a lattice with a rosette, alike whichever way up the card lies.</summary>
internal static class CardBacks
{
    public static IEnumerable<Picture> All() => [Back("back_red", Palette.Red), Back("back_blue", Palette.Blue)];

    private static Picture Back(string name, string colour)
    {
        const string panel = """x="8.5" y="8.5" width="63" height="95" rx="2" """;
        var field = $"""<rect x="4.5" y="4.5" width="71" height="103" rx="4" fill="{colour}"/>""";
        var rule = $"""<rect {panel} fill="none" stroke="{Palette.Cream}" stroke-opacity=".85"/>""";
        return Card.Picture(name, field + Clip("panel", $"<rect {panel}/>", Lattice(colour)) + rule + Place(Rosette(colour), 40, 56));
    }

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
