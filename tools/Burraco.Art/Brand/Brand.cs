using static Burraco.Art.Markup;

namespace Burraco.Art;

/// <summary>The pictures that stand for the game itself.</summary>
internal static class Brand
{
    public static Picture Logo()
    {
        var word = Lettering.ExtraBold.Outline("Burraco", 112, 230, 92);
        var body = Gradient("gold", "#FFD766", "#E9A31B") + Place(Fill(word, Palette.Night), 2, 6) + Fill(word, "url(#gold)");
        return new Picture("Logo", 464, 108, body);
    }
}
