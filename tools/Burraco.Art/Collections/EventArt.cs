using static Burraco.Art.Features;
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;
using static Burraco.Art.Presents;
using static Burraco.Art.Props;

namespace Burraco.Art;

/// <summary>
/// The collection events: the double and triple points badges, the star of a win in a row, the mark of a hunt's defeat.
/// </summary>
internal static class EventArt
{
    private const string Folder = "Event";
    private const int BadgeSide = 160;
    private const int StarSide = 96;
    private const int MarkSide = 48;

    public static IEnumerable<Picture> All() =>
    [
        new Picture($"{Folder}/double", BadgeSide, BadgeSide, Place(Multiplier("x2", Blue), BadgeSide / 2.0, BadgeSide / 2.0)),
        new Picture($"{Folder}/triple", BadgeSide, BadgeSide, Place(Multiplier("x3", Red), BadgeSide / 2.0, BadgeSide / 2.0)),
        new Picture($"{Folder}/star", StarSide, StarSide, Shadowed(Place(GoldStar(), StarSide / 2.0, StarSide / 2.0 + 4, 0.8), 2, 2)),
        new Picture($"{Folder}/defeat", MarkSide, MarkSide, Place(Defeat(), MarkSide / 2.0, MarkSide / 2.0)),
    ];

    /// <summary>A gold-rimmed disc of its colour with the multiplier lettered on it, about 150 across.</summary>
    private static string Multiplier(string text, string colour)
    {
        const string rim = "M0-74A74 74 0 1 1 0 74A74 74 0 1 1 0-74Z";
        const string face = "M0-60A60 60 0 1 1 0 60A60 60 0 1 1 0-60Z";
        var letters = Lettering.ExtraBold.Outline(text, 76, 0, 26, maxWidth: 104);
        return Outlined(rim, Gold, Shade(Gold, 0.5f)) + Outlined(face, colour, Shade(colour, 0.45f))
            + Stroke(letters, Shade(colour, 0.6f), 6) + Fill(letters, Paper) + Glaze("M-52-28Q0-70 52-28Q0-48-52-28Z", "#FFFFFF", 0.22);
    }

    /// <summary>A red disc with a white cross.</summary>
    private static string Defeat() =>
        Outlined("M0-20A20 20 0 1 1 0 20A20 20 0 1 1 0-20Z", Red, Shade(Red, 0.45f)) + Stroke("M-8-8L8 8M8-8L-8 8", Paper, 5);
}
