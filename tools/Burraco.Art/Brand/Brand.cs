/*
 * Builds the wordmark and the app icon as SVG strings from lettering outlines, suit pips and
 * gradients, where whatever is added later lies on top.
 */
using static Burraco.Art.Markup;

namespace Burraco.Art;

/// <summary>The pictures that stand for the game itself.</summary>
internal static class Brand
{
    public static IEnumerable<Picture> All() => [Logo(), AppIcon()];

    private static Picture Logo()
    {
        var word = Lettering.ExtraBold.Outline("Burraco", 112, 230, 92);
        // The Night copy goes first, 2 right and 6 down, so that the gradient copy leaves only its
        // edge showing.
        var body = Gradient("gold", "#FFD766", "#E9A31B") + Place(Fill(word, Palette.Night), 2, 6) + Fill(word, "url(#gold)");
        return new Picture("Logo", 464, 108, body);
    }

    private static Picture AppIcon()
    {
        var tile = Gradient("felt", "#23906B", "#0D3F33") + """<rect x="8" y="8" width="240" height="240" rx="54" fill="url(#felt)"/>""";
        var initial = Fill(Lettering.ExtraBold.Outline("B", 74, 1, -6), Palette.Ink) + Suit.Hearts.Pip(0, 34, 56);
        // The pips sit near the outer top corners, at x -28 and 30, because the upright card added
        // last covers the middle.
        var fan = FannedCard(Suit.Spades.Pip(-28, -46, 32), 88, 134, -20) + FannedCard(Suit.Diamonds.Pip(30, -46, 34), 168, 134, 20);
        return new Picture("AppIcon", 256, 256, tile + fan + FannedCard(initial, 128, 126, 0, 1.04));
    }

    private static string FannedCard(string print, double x, double y, double degrees, double scale = 0.92)
    {
        // Reaches 4 past the card on either side and 8 below it.
        const string shadow = $"""<rect x="-56" y="-74" width="112" height="156" rx="15" fill="{Palette.Night}" fill-opacity=".3"/>""";
        const string card = $"""<rect x="-52" y="-74" width="104" height="148" rx="12" fill="{Palette.Paper}"/>""";
        return Place(shadow + card + print, x, y, scale, degrees);
    }
}
