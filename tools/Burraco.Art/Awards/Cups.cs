using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>The cups for first, second, third and fifth place.</summary>
internal static class Cups
{
    private const int Size = 128;

    /// <summary>The fifth place's metal: a darker, bluer grey than silver, so that the four read apart at a glance.</summary>
    private const string Pewter = "#9AA3A8";

    public static IEnumerable<Picture> All() => [Cup("gold", Gold), Cup("silver", Silver), Cup("bronze", Bronze), Cup("pewter", Pewter)];

    internal static Picture Cup(string name, string metal)
    {
        var shaded = Shade(metal, 0.18f);
        var handles = Mirrored(Stroke("M-30 24H-50C-52 48-40 60-22 63", shaded, 7));
        var stem = Fill("M-7 72H7C5 88 8 94 20 98v6H-20V98C-8 94-5 88-7 72Z", shaded) + Stroke("M-8 84H8", metal, 6);
        var bowl = Fill("M-35 12H35C36 54 24 78 0 78S-36 54-35 12Z", metal)
            + Glaze("M20 12H35C36 54 24 78 0 78C16 68 22 44 20 12Z", shaded, 0.7);
        var shine = Stroke("M-26 26q0 18 6 30", Tint(metal, 0.65f), 4) + Stroke("M-36 11H36", Tint(metal, 0.35f), 8);
        var plinth = Fill("M-26 102H26q4 0 4 4v12h4v6H-34v-6h4V106q0-4 4-4Z", "#6F3F26") + Fill("M-15 108H15v9H-15Z", metal);
        var star = Place(Fill(Shapes.Star, Tint(metal, 0.75f)), 0, 43, 0.32);
        return new Picture($"Cups/{name}", Size, Size, Place(handles + stem + bowl + shine + star + plinth, Size / 2, 0));
    }
}
