using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>Seals for a finished burraco. They differ in their count of stars as well as in metal.</summary>
internal static class BurracoMarks
{
    private const int Size = 48;

    public static IEnumerable<Picture> All() =>
    [
        Seal("clean", Gold, Star(0, -6.5, 13) + Mirrored(Star(7, 5, 13))),
        Seal("semiclean", Silver, Mirrored(Star(7.2, 0, 15))),
        Seal("dirty", Bronze, Star(0, 0, 22)),
    ];

    private static Picture Seal(string name, string metal, string stars)
    {
        var rim = Around(12, Place(Disc(5.5, metal), 0, -18)) + Disc(19, metal) + Disc(17, Shade(metal, 0.62f));
        return new Picture($"Marks/burraco_{name}", Size, Size, Place(rim + stars, Size / 2, Size / 2));
    }

    private static string Star(double x, double y, double size) => Place(Fill(Shapes.Star, Cream), x, y, size / 100);
}
