using static Burraco.Art.Features;
using static Burraco.Art.Markup;
using static Burraco.Art.Presents;

namespace Burraco.Art;

/// <summary>The gift picker's category tabs, numbered as the catalogue's gift categories: tender things, luck, triumphs.</summary>
internal static class GiftTabs
{
    /// <summary>The size at which the picker shows its tabs.</summary>
    private const int Side = 41;

    public static IEnumerable<(Picture Picture, float Scale)> All() =>
    [
        (Tab(0, Place(Flipped(Foliage()), -10, 20, 0.9, 10) + Place(Foliage(), 10, 20, 0.9, -10) + Bloom(), 20.5, 22, 0.66), 1),
        (Tab(1, GoldStar(), 20.5, 22, 0.37), 1),
        (Tab(2, Trophy(), 20.5, 5.5, 0.41), 1),
    ];

    private static Picture Tab(int category, string body, double x, double y, double scale) =>
        new($"shop/gift_cat_{category}", Side, Side, Place(body, x, y, scale));
}
