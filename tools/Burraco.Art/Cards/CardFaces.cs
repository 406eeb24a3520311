/*
 * Builds each face as SVG that Card lays over the blank card. A suited face is an emblem, chosen
 * by rank, with an index of rank and two pips drawn over it; a joker has three stars in place of
 * the index. Courts and jokers both pass through Figure, which sets a portrait from Courts in a
 * niche.
 */
using static Burraco.Art.Markup;

namespace Burraco.Art;

/// <summary>The 54 faces. Each reads from its left 26 pixels alone (a fanned hand) and from its top 26 (a meld).</summary>
internal static class CardFaces
{
    private const float IndexX = 14.5f;
    private const float RankBaseline = 23.5f;
    private const float RankSize = 26;
    /// <summary>
    /// Limits the 10 alone: centred on 14.5, it spans at most 3.5 to 25.5, inside the left 26
    /// pixels.
    /// </summary>
    private const float RankWidth = 22;
    private const double SmallPip = 19;
    private const double UpperPipY = 14.5;
    private const double LowerPipY = 39;
    private const double RightPipX = 66;
    private const double EmblemX = 47;
    private const double EmblemY = 80;

    /// <summary>
    /// These strings must match the switch arms below and the keys of Courts.Figures, and they end
    /// up in picture names such as hearts_10.
    /// </summary>
    private static readonly string[] Ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    public static IEnumerable<Picture> All() =>
    [
        .. Suit.All.SelectMany(suit => Ranks.Select(rank => Card.Picture($"{suit.Name}_{rank}", Emblem(suit, rank) + Index(suit, rank)))),
        Joker("joker_red", Courts.RedJoker, Palette.Red),
        Joker("joker_black", Courts.BlackJoker, Palette.Ink),
    ];

    private static string Index(Suit suit, string rank) =>
        Fill(RankOutline(rank), suit.Colour) + suit.Pip(IndexX, LowerPipY, SmallPip) + suit.Pip(RightPipX, UpperPipY, SmallPip);

    private static string RankOutline(string rank) => rank switch
    {
        "10" => Lettering.Condensed.Outline(rank, RankSize, IndexX, RankBaseline, RankWidth),

        // The font's J is a bare stem that hangs below the line; this one stands on it and has a full hook.
        "J" => "M11 4.9h9.5V17c0 4.5-2.6 6.8-6.7 6.8c-3.8 0-6.2-2-6.5-6.1h3.9"
            + "c.2 1.9 1 2.8 2.6 2.8c1.8 0 2.7-1 2.7-3.4V8.2H11Z",

        // Smaller and higher, to keep the tail inside the top strip.
        "Q" => Lettering.Bold.Outline(rank, RankSize - 2, IndexX, RankBaseline - 1.5f),
        _ => Lettering.Bold.Outline(rank, RankSize, IndexX, RankBaseline),
    };

    /// <summary>
    /// Number cards carry one large pip whatever their rank, so only the index tells them apart. A
    /// court missing from Courts.Figures throws here.
    /// </summary>
    private static string Emblem(Suit suit, string rank) => rank switch
    {
        "J" or "Q" or "K" => Figure(Courts.Figures[(suit, rank)], suit.Ground),
        "A" => Ace(suit),
        _ => suit.Pip(EmblemX, EmblemY, 46),
    };

    private static string Ace(Suit suit)
    {
        const string leaf = "M0 0Q-4.5-4-1-9Q3-5 0 0ZM0 0Q1.5-5.5 7-5.5Q6 0 0 0Z";
        var sprig = Place(Fill(leaf, "#E0A226"), -25, 0, 0.85);
        // Seven sprigs, 25 from the centre, turn from -76 to 32 degrees, from near the foot to the
        // upper left, so the mirrored wreath stays open at the top.
        var branch = string.Concat(Enumerable.Range(0, 7).Select(i => Place(sprig, 0, 0, degrees: (i * 18) - 76)));
        return Place(Mirrored(branch), EmblemX - 2, EmblemY - 2) + suit.Pip(EmblemX - 2, EmblemY - 4, 35);
    }

    private static string Figure(Portrait portrait, string ground)
    {
        // The arch peaks at 35.5, its spring line of 64 less the radius of 28.5. Its foot at 110
        // overruns the inside edge at 108.5, and the clip trims it.
        var niche = Fill("M19.5 110V64a28.5 28.5 0 0 1 57 0v46Z", ground);
        return Clip("inside", Card.Inside, niche + Place(portrait.Draw(), 8.2, 27.5, 0.63));
    }

    private static Picture Joker(string name, Portrait jester, string colour)
    {
        var stars = Star(IndexX, UpperPipY + 0.5, 23, Palette.Purple) + Star(IndexX, LowerPipY - 2, 15, colour);
        return Card.Picture(name, Figure(jester, "#EBDFF6") + stars + Star(RightPipX, UpperPipY, SmallPip, colour));
    }

    private static string Star(double x, double y, double size, string colour) => Place(Fill(Shapes.Star, colour), x, y, size / 100);
}
