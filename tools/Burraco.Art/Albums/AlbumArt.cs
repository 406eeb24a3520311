/*
 * Draws the album pictures as SVG markup put together from strings. All lists each picture with
 * its path and size and calls the function that composes it. Sticker and Cover both fetch their
 * subject from Motif, which passes the card on to the function of the album's theme. Motifs are
 * drawn around the origin, and the caller moves, scales and turns them with Place. What is
 * appended later is painted on top, so the order of the joined strings matters throughout.
 */
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>
/// The sticker albums: 120 stickers in twelve themes of the game's world, a cover for each album of both seasons, the card frames,
/// rosettes, rings and rarity marks, the packs in Italian and English, the badges of a completed album and of a prize to collect,
/// and the prize panel's two backgrounds.
/// </summary>
internal static class AlbumArt
{
    /// <summary>
    /// Paths are built from this prefix and carry no file extension.
    /// </summary>
    private const string Root = "Textures/Album";
    /// <summary>
    /// Sticker writes its coordinates out for this size, 4 + 152 + 4 = 160, so the two must be
    /// changed together.
    /// </summary>
    private const int StickerSide = 160;
    /// <summary>
    /// Cover's book reaches from 10 to 120 in both directions, which ties its numbers to this size.
    /// </summary>
    private const int CoverSide = 128;

    /// <summary>Each album's ground colour, in the order of its ids.</summary>
    private static readonly string[] Grounds =
        [Red, Felt, Blue, Orange, "#B5523B", Green, "#C0392B", Teal, Purple, "#D14C8A", "#6B4A2E", Gold];

    /// <summary>
    /// Albums and cards count from 0 in the code and from 1 in the paths, so album 0 and card 0
    /// become "Textures/Album/1/Cards/1/1". Rarity marks keep the 0 in their path and show one star
    /// more than their number. Stickers exist under season 1 alone, covers under 0 and 1.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        .. Enumerable.Range(0, 12).SelectMany(album => Enumerable.Range(0, 10).Select(card =>
            new Picture($"{Root}/1/Cards/{album + 1}/{card + 1}", StickerSide, StickerSide, Sticker(album, card)))),
        .. Enumerable.Range(0, 2).SelectMany(season => Enumerable.Range(0, 12).Select(album =>
            new Picture($"{Root}/{season}/Covers/{album + 1}", CoverSide, CoverSide, Cover(album, season)))),
        new Picture($"{Root}/Frames/missing", 150, 200, Frame("#C9D0CD", "#7A8884", "#8A9BA8")),
        new Picture($"{Root}/Frames/owned", 150, 200, Frame(Cream, "#E8DDC4", Gold)),
        new Picture($"{Root}/Frames/legend", 150, 200, Frame("#FFE9A8", Gold, "#B8862A")),
        new Picture($"{Root}/Rosettes/normal", 64, 64, Rosette(Blue)),
        new Picture($"{Root}/Rosettes/legend", 64, 64, Rosette(Gold)),
        new Picture($"{Root}/Circles/normal", 64, 64, Ring(Red)),
        new Picture($"{Root}/Circles/legend", 64, 64, Ring("#8A5A12")),
        .. new[] { Silver, "#57D0F4", "#9820AC", "#FECE33" }.Select((colour, rarity) =>
            new Picture($"{Root}/Rarity/{rarity}", 48, 48, RarityMark(rarity + 1, colour))),
        new Picture($"{Root}/Packs/pack_it", 120, 150, Pack("FIGURINE")),
        new Picture($"{Root}/Packs/pack_en", 120, 150, Pack("STICKERS")),
        new Picture($"{Root}/Badges/completed_it", 168, 84, Badge("COMPLETO", Green)),
        new Picture($"{Root}/Badges/completed_en", 168, 84, Badge("COMPLETE", Green)),
        new Picture($"{Root}/Badges/getprize_it", 168, 84, Badge("RITIRA!", Red)),
        new Picture($"{Root}/Badges/getprize_en", 168, 84, Badge("COLLECT!", Red)),
        new Picture($"{Root}/Prize/single", 200, 120, PrizeGround(Blue, 1)),
        new Picture($"{Root}/Prize/all", 200, 120, PrizeGround(Gold, 12)),
    ];

    /// <summary>A sticker: its album's ground, a glow, the card's motif and a border that says its rarity.</summary>
    private static string Sticker(int album, int card)
    {
        // The album must be 0 to 11; any other index throws here.
        var ground = Grounds[album];
        // The gradient takes this name and the clip path the same with a "c" in front. Album and
        // card make it distinct, so stickers would not mix up their fills if they shared one
        // document.
        var id = $"s{album}_{card}";
        // Gives each album five stickers of rarity 0, three of 1, one of 2 and one of 3: card 7
        // gets 1, card 8 gets 2 and card 9 gets 3.
        var rarity = card < 5 ? 0 : card < 8 ? 1 : card < 9 ? 2 : 3;
        // Rarities 1 and 2 repeat the colours of their marks in All, so a change belongs in both
        // places.
        var border = rarity switch { 0 => Tint(ground, 0.5f), 1 => "#57D0F4", 2 => "#9820AC", _ => Gold };
        // Rays belong to the rarest sticker alone. They start 80 from the centre, 4 beyond the
        // card's side, which is why they are clipped, and their tips at 30 vanish under the disc
        // of radius 52.
        var rays = rarity == 3 ? Place(Around(16, Fill("M-4-80L4-80L0-30Z", Tint(Gold, 0.4f))), 80, 80) : "";
        // Paints from back to front: ground, rays and glow, motif, border. The border follows the
        // ground's outline 4 inside the picture; at a width of 7 it spreads 3.5 outwards and so is
        // not cut off.
        return Gradient(id, Tint(ground, 0.35f), Shade(ground, 0.3f))
            + $"""<rect x="4" y="4" width="152" height="152" rx="18" fill="url(#{id})"/>"""
            + Clip($"c{id}", """<rect x="4" y="4" width="152" height="152" rx="18"/>""", rays + Place(Disc(52, Tint(ground, 0.55f)), 80, 84))
            + Shadowed(Place(Motif(album, card), 80, 82, 0.9), 2, 3, 0.35)
            + Stroke("M22 4H138A18 18 0 0 1 156 22V138A18 18 0 0 1 138 156H22A18 18 0 0 1 4 138V22A18 18 0 0 1 22 4Z", border, rarity == 0 ? 4 : 7);
    }

    /// <summary>What a card shows, about a hundred across: each theme has ten pictures of its own.</summary>
    private static string Motif(int album, int card) => album switch
    {
        0 => Suits(card),
        1 => TableThing(card),
        2 => card switch { 0 or 7 => Mountains(card), 1 => Lake(), 9 => Gondola(), _ => Towers(card) },
        3 => card switch { 8 => Arena(), 1 => Leaning(), _ => Towers(card + 3) },
        4 => card switch { 5 or 8 => Volcano(card == 8), 9 or 7 => Island(), 1 => Lake(), _ => Towers(card + 6) },
        5 => Season(card),
        6 => Kitchen(card),
        7 => Sea(card),
        8 => Music(card),
        9 => Festival(card),
        10 => Cafe(card),
        _ => Champion(card),
    };

    /// <summary>
    /// Cards 5, 7 and 9 share the joker and differ in its colour; the last also gets a star above
    /// it.
    /// </summary>
    private static string Suits(int card)
    {
        // The first four are named after an ace of hearts, a king of spades, a queen of diamonds and a jack of clubs.
        Suit[] named = [Suit.Hearts, Suit.Spades, Suit.Diamonds, Suit.Clubs];
        // The first arm guards the array, which has four entries. Card 8 puts the suits in a
        // square: the index's parity chooses left or right, and the first two go on top.
        return card switch
        {
            < 4 => named[card].Pip(0, 0, 90),
            4 => Suit.Hearts.Pip(-18, -14, 56) + Suit.Hearts.Pip(18, 14, 56),
            5 => Joker(Blue),
            6 => Suit.Diamonds.Pip(0, 0, 60) + Around(7, Place(Suit.Diamonds.Pip(0, 0, 14), 0, -44)),
            7 => Joker(Red),
            8 => string.Concat(Suit.All.Select((s, i) => s.Pip(i % 2 == 0 ? -22 : 22, i < 2 ? -22 : 22, 40))),
            _ => Joker(Gold) + Place(Fill(Shapes.Star, Gold), 0, -48, 0.3),
        };
    }

    /// <summary>
    /// The three small discs sit 2 above the tips of the cap's outline, so moving a tip means
    /// moving its disc. The face below reaches down to 54, slightly past the usual 50.
    /// </summary>
    private static string Joker(string colour) =>
        Outlined("M-36 10L-30-34L-12-4L0-44L12-4L30-34L36 10Z", colour, Shade(colour, 0.4f)) + Disc(0, colour)
        + Place(Disc(7, Cream), -30, -36) + Place(Disc(7, Cream), 0, -46) + Place(Disc(7, Cream), 30, -36)
        + Outlined("M-28 10H28V22H-28Z", Tint(colour, 0.3f), Shade(colour, 0.4f)) + Place(Disc(16, Cream), 0, 38);

    /// <summary>
    /// Repeated parts take their place from the index. The four cards of picture 3 move 8 right and
    /// 4 up each time while they turn from -12 to 12 degrees, and the pack of picture 5 rises by 5
    /// per card.
    /// </summary>
    private static string TableThing(int card) => card switch
    {
        0 => Outlined("M-46-30H46V30H-46Z", Felt, Shade(Felt, 0.4f)) + Stroke("M-38-22H38V22H-38Z", Tint(Felt, 0.3f), 2),
        1 => Outlined("M-30-42H30V42H-30Z", Paper, Ink) + string.Concat(Enumerable.Range(0, 5).Select(i => Stroke($"M-20 {-26 + (i * 13)}H20", Blue, 3))),
        2 => Place(Outlined("M-6-46H6V30L0 44L-6 30Z", Gold, Shade(Gold, 0.4f)), 0, 0, 1, 30),
        3 => string.Concat(Enumerable.Range(0, 4).Select(i => Place(CardBack(), (i * 8) - 12, (i * -4) + 6, 1, (i * 8) - 12))),
        4 => Place(CardBack(), -16, 4, 1, -14) + Place(CardFace(Suit.Spades), 14, 0, 1, 12),
        5 => string.Concat(Enumerable.Range(0, 6).Select(i => Place(CardBack(), 0, 12 - (i * 5)))),
        6 => Fan(Suit.Clubs, 5, wild: true),
        7 => Fan(Suit.Hearts, 5, wild: false),
        8 => Fan(Suit.Diamonds, 7, wild: false),
        _ => Outlined("M-46-20H46V20H-46Z", Felt, Gold) + Place(GoldStar(), 0, -34, 0.5) + Place(GoldStar(), -30, -30, 0.3) + Place(GoldStar(), 30, -30, 0.3),
    };

    /// <summary>
    /// Has the same outline as CardFace, 36 by 52 around the origin, so that Fan can swap one for
    /// the other.
    /// </summary>
    private static string CardBack() => Outlined("M-18-26H18V26H-18Z", Red, Cream) + Stroke("M-12-20H12V20H-12Z", Tint(Red, 0.4f), 2);

    private static string CardFace(Suit suit) => Outlined("M-18-26H18V26H-18Z", Paper, Ink) + suit.Pip(0, 0, 26);

    /// <summary>
    /// Lays the cards at one point and lets the angle alone spread them; later cards cover earlier
    /// ones. With wild set, the middle one shows its back.
    /// </summary>
    private static string Fan(Suit suit, int count, bool wild) => string.Concat(Enumerable.Range(0, count).Select(i =>
    {
        // Spreads the angles evenly around upright: five cards get -28, -14, 0, 14 and 28 degrees.
        // Dividing by 2.0 keeps the half for an even count, so four get -21, -7, 7 and 21 instead
        // of leaning to one side.
        var angle = (i - ((count - 1) / 2.0)) * 14;
        return Place(wild && i == count / 2 ? CardBack() : CardFace(suit), 0, 10, 1.1, angle);
    }));

    /// <summary>
    /// Callers scale it down, to between 0.3 and 0.5 of the full shape.
    /// </summary>
    private static string GoldStar() => Outlined(Shapes.Star, Gold, Shade(Gold, 0.4f));

    /// <summary>
    /// The white caps start at the two peaks of the outline, (-18, -30) and (16, -40), and must
    /// move with them. Card 0 gives grey rock, any other number tan.
    /// </summary>
    private static string Mountains(int card) =>
        Outlined("M-50 34L-18-30L0 0L16-40L50 34Z", card == 0 ? "#8A9BA8" : "#C9A27A", Shade("#8A9BA8", 0.4f))
        + Fill("M-18-30L-8-10L-18-14L-26-12Z", Paper) + Fill("M16-40L27-18L16-22L6-20Z", Paper);

    /// <summary>
    /// The water is painted after the mountains and hides their feet.
    /// </summary>
    private static string Lake() => Mountains(0) + Fill("M-50 20Q-25 10 0 20T50 20V40H-50Z", "#57A8D8") + Stroke("M-30 28Q-20 24-10 28", Paper, 2);

    /// <summary>
    /// The number decides colours and height, so callers shift it, by 3 and by 6 for two of the
    /// themes, to get other towers from the same drawing.
    /// </summary>
    private static string Towers(int card)
    {
        // Sixteen colours, read modulo their count: the highest number used is 12, and its
        // right-hand house asks for 17, which wraps to 1.
        var colours = new[] { Cream, "#E0B07A", "#D98C5F", "#C9D2DA", "#F0D9A8", "#E3A46F", "#BFA58A", "#F2E2C4", "#D6B48C", "#E8C39E", "#C4835A", "#EAD7B7", "#F5C98B", "#D9A066", "#B9C4CC", "#E0BC94" };
        // Gives heights from 30 to 69 that jump between neighbours: 5 gives 65 and 6 gives 32. The
        // highest in use is 65, or 81 with the roof, which at a sticker's scale of 0.9 still ends
        // about 9 below the top edge.
        var height = 30 + (card * 7 % 40);
        var main = Outlined($"M-12 40V{-height}H12V40Z", colours[card % colours.Length], Shade(colours[card % colours.Length], 0.5f))
            + Fill($"M-14 {-height}L0 {-height - 16}L14 {-height}Z", Red);
        var side = Outlined("M-40 40V0H-16V40Z", colours[(card + 3) % colours.Length], Ink) + Outlined("M16 40V-10H40V40Z", colours[(card + 5) % colours.Length], Ink);
        // The windows hang from the top, so they follow the height. The lowest ends 46 under it,
        // which even at a height of 30 is above the ground line at 40.
        var windows = string.Concat(Enumerable.Range(0, 3).Select(i => Fill($"M-4 {-height + 10 + (i * 14)}h8v8h-8Z", Night)));
        return side + main + windows;
    }

    /// <summary>
    /// Seven arches, 10 wide and 13 apart, run from -42 to 46 and stay inside walls that end at 48.
    /// </summary>
    private static string Arena() => Outlined("M-48 30V-6A48 22 0 0 1 48-6V30Z", "#D9A066", Shade("#D9A066", 0.5f))
        + string.Concat(Enumerable.Range(0, 7).Select(i => Fill($"M{-42 + (i * 13)} 22v-16a5 5 0 0 1 10 0v16Z", Shade("#D9A066", 0.5f))));

    /// <summary>
    /// The strip of grass comes last and covers the foot of the tower, which no longer stands level
    /// once it is turned by 8 degrees.
    /// </summary>
    private static string Leaning() => Place(Towers(4), 0, 0, 1, 8) + Fill("M-50 40H50V46H-50Z", Green);

    /// <summary>
    /// The flag chooses between two clouds above the crater and a flame that rises from it.
    /// </summary>
    private static string Volcano(bool smoke) =>
        Outlined("M-50 38L-14-22H14L50 38Z", "#7A5A4A", Shade("#7A5A4A", 0.5f)) + Fill("M-14-22H14L8-14H-8Z", Orange)
        + (smoke ? Place(Disc(12, "#C9D2DA"), -6, -38) + Place(Disc(10, "#DDE3E8"), 8, -48) : Fill("M-4-22L0-44L4-22Z", Red));

    /// <summary>
    /// The crown of five leaves is placed at (4, -26), where the trunk's line ends; the two belong
    /// together.
    /// </summary>
    private static string Island() => Fill("M-50 30Q0 10 50 30V44H-50Z", "#57A8D8") + Outlined("M-30 26Q0-10 30 26Z", "#E8C77A", Shade("#E8C77A", 0.4f))
        + Stroke("M0 20Q-2-10 4-26", "#6B4A2E", 4) + Place(Around(5, Fill("M0 0Q10-6 22-2Q10 2 0 0Z", Green)), 4, -26);

    /// <summary>
    /// The water is drawn last so that the hull appears to lie in it.
    /// </summary>
    private static string Gondola() => Fill("M-50 28Q0 42 50 20L46 30Q0 50-50 34Z", Night) + Stroke("M-30 24V-4M36 18L46 6", Night, 3)
        + Fill("M-50 38Q-25 32 0 38T50 38V46H-50Z", "#57A8D8");

    /// <summary>
    /// Paired numbers share a drawing, and where the function takes a colour, the card chooses it:
    /// the flower is yellow for 0 and pink for 5.
    /// </summary>
    private static string Season(int card) => card switch
    {
        0 or 5 => Flower(card == 5 ? "#F4A7C1" : "#F2E35C"),
        1 or 9 => Sun(card == 9 ? Orange : Gold),
        2 => Leaf(Orange),
        3 or 7 => Snowflake(),
        4 => Cloud() + string.Concat(Enumerable.Range(0, 3).Select(i => Place(Fill("M0-8Q6 2 0 8Q-6 2 0-8Z", "#57A8D8"), (i * 18) - 18, 30))),
        6 => Grapes(),
        _ => Rainbow(),
    };

    /// <summary>
    /// The six petals meet at the origin, and the disc drawn after them hides the spot.
    /// </summary>
    private static string Flower(string petals) => Around(6, Place(Fill("M0 0Q14-20 0-42Q-14-20 0 0Z", petals), 0, 0)) + Disc(12, Orange);

    /// <summary>
    /// The rays begin at 34 and the disc ends at 28, which leaves a ring free between them.
    /// </summary>
    private static string Sun(string colour) => Around(12, Fill("M-5-34L0-50L5-34Z", colour)) + Outlined("M0-28A28 28 0 1 1 0 28A28 28 0 1 1 0-28Z", colour, Shade(colour, 0.3f));

    private static string Leaf(string colour) => Outlined("M0-46Q36-20 0 46Q-36-20 0-46Z", colour, Shade(colour, 0.4f)) + Stroke("M0-40V46", Shade(colour, 0.4f), 3);

    /// <summary>
    /// The path is a single arm with two pairs of twigs; repeating it six times makes the crystal.
    /// </summary>
    private static string Snowflake() => Around(6, Stroke("M0 0V-44M0-30L-10-40M0-30L10-40M0-16L-8-24M0-16L8-24", Paper, 5));

    private static string Cloud() => Place(Disc(18, Paper), -16, 0) + Place(Disc(22, Paper), 8, -8) + Place(Disc(16, Paper), 26, 4) + Fill("M-34 4H42V18H-34Z", Paper);

    /// <summary>
    /// Three, two and one berries form the bunch. They are 16 apart with a radius of 9, so they
    /// overlap a little and leave no holes in a row.
    /// </summary>
    private static string Grapes() => string.Concat(new[] { (-16, -14), (0, -14), (16, -14), (-8, 0), (8, 0), (0, 14) }
        .Select(p => Place(Outlined("M0-9A9 9 0 1 1 0 9A9 9 0 1 1 0-9Z", Purple, Shade(Purple, 0.4f)), p.Item1, p.Item2))) + Stroke("M0-24V-36", Green, 4);

    /// <summary>
    /// Each arc has a radius 7 smaller than the one before, from 46 down to 18. The lines are 7
    /// wide as well, so the bands touch without a gap.
    /// </summary>
    private static string Rainbow() => string.Concat(new[] { Red, Orange, Gold, Green, Blue }.Select((c, i) =>
        Stroke($"M{-46 + (i * 7)} 30A{46 - (i * 7)} {46 - (i * 7)} 0 0 1 {46 - (i * 7)} 30", c, 7)));

    /// <summary>
    /// Toppings and fillings are joined after the food they lie on; the other way round they would
    /// be hidden.
    /// </summary>
    private static string Kitchen(int card) => card switch
    {
        0 => Outlined("M0-44L40 34H-40Z", "#E8B04A", "#B8862A") + Place(Disc(8, Red), -8, 10) + Place(Disc(7, Red), 12, 20) + Place(Disc(6, Red), 2, -12),
        1 => Outlined("M-40 10A40 26 0 0 0 40 10Z", Paper, Ink) + Stroke("M-24 4Q-10-10 0 4T24 4", "#E8C77A", 5),
        2 => Outlined("M0-30A34 34 0 1 1 0 38A34 34 0 1 1 0-30Z", Red, Shade(Red, 0.4f)) + Fill("M0-30Q-10-42-18-34Q-6-32 0-30Q6-42 18-34Q6-32 0-30Z", Green),
        3 => Leaf(Green) + Place(Leaf(Tint(Green, 0.2f)), 18, 8, 0.6, 40),
        4 => Outlined("M-18 0L0 46L18 0Z", "#D9A066", "#8A5A2E") + Place(Disc(16, "#F4A7C1"), 0, -6) + Place(Disc(12, "#F2E2C4"), 0, -22),
        5 => Place(Outlined("M-40-12H40V12H-40Z", "#D9A066", "#8A5A2E"), 0, 0, 1, -20) + Place(Disc(9, Paper), -30, 16) + Place(Disc(9, Paper), 30, -16),
        6 => Outlined("M-40 30L40 30L20-20Z", "#F2D27A", "#B8862A") + Place(Disc(4, "#E3C06A"), 10, 10) + Place(Disc(3, "#E3C06A"), 20, 20),
        7 => Outlined("M-14-40H14V-26L22-14V40H-22V-14L-14-26Z", "#8AA84A", Shade("#8AA84A", 0.5f)) + Fill("M-16 0H16V20H-16Z", Gold),
        8 => Outlined("M-40 8H40L30 34H-30Z", "#F2E2C4", "#8A5A2E") + Fill("M-36 8H36V-6H-36Z", "#6B4A2E") + Place(Disc(6, Paper), 0, -12),
        _ => Outlined("M0-32A30 30 0 1 1 0 32A30 30 0 1 1 0-32Z", "#E8DDC4", "#8A7A5E") + Place(Disc(6, "#BFA58A"), -10, -6) + Place(Disc(4, "#BFA58A"), 12, 8),
    };

    /// <summary>
    /// The ribs of picture 0 fan out from one point at the bottom to x from -28 to 28. In picture 8
    /// the sea covers the lower half of a full sun, which makes it set.
    /// </summary>
    private static string Sea(int card) => card switch
    {
        0 => Outlined("M0 36L-36-10A36 30 0 0 1 36-10Z", "#F4C2A8", "#B5523B") + string.Concat(Enumerable.Range(0, 5).Select(i => Stroke($"M0 34L{-28 + (i * 14)}-22", "#B5523B", 2))),
        1 => Stroke("M-40 0Q-20-20 0 0Q20-20 40 0", Paper, 7),
        2 => Fill("M-4-40H4V40H-4Z", "#6B4A2E") + Outlined("M-44-10Q0-50 44-10Z", Red, Shade(Red, 0.4f)) + Fill("M-22-26L-14-14M0-34V-10", Paper),
        3 => Around(5, Fill("M-10 0L0-44L10 0Z", Orange)) + Disc(12, Orange),
        4 => Fill("M-36 14H36L26 30H-26Z", "#6B4A2E") + Fill("M2-40V10H30Z", Paper),
        5 => Outlined("M-16 44H16L10-30H-10Z", Paper, Red) + Fill("M-10-10H10V4H-10ZM-12 18H12V30H-12Z", Red) + Fill("M-12-30H12L0-44Z", Red),
        6 => Outlined("M-46 10Q-10-40 30-4Q40 4 46-6L40 10Q10 30-46 10Z", "#6FA8C8", Shade("#6FA8C8", 0.4f)) + Place(Disc(3, Night), 22, -4),
        7 => Island(),
        8 => Sun(Orange) + Fill("M-50 10H50V46H-50Z", "#2E6A9C"),
        _ => Fill("M-40 20H40L30 36H-30Z", Gold) + Fill("M-2-40V16H30Z", Paper) + Fill("M-4-40V16H-34Z", Tint(Gold, 0.6f)),
    };

    /// <summary>
    /// The spacing of the white bars is wider than the bars, 11 against 7 in picture 3 and 10
    /// against 8 in picture 5, so the ground shows between them. Numbers without an arm of their
    /// own become a note.
    /// </summary>
    private static string Music(int card) => card switch
    {
        0 or 4 => Outlined("M-10 10A22 26 0 1 0 10 10V-40H-10Z", "#C4835A", "#6B4A2E") + Place(Disc(7, Night), 0, 26),
        1 => Outlined("M0-40A40 40 0 1 1 0 40A40 40 0 1 1 0-40Z", "#F2E2C4", "#8A5A2E") + Around(8, Place(Disc(5, Gold), 0, -36)),
        2 => Outlined("M0-40Q24-30 14 0Q26 30 0 44Q-26 30-14 0Q-24-30 0-40Z", "#A0522D", "#5A2E16") + Stroke("M-4-30V36M4-30V36", Ink, 1.5),
        3 => Outlined("M-40-30H40V30H-40Z", Red, Shade(Red, 0.4f)) + string.Concat(Enumerable.Range(0, 7).Select(i => Fill($"M{-36 + (i * 11)}-24h7v48h-7Z", Paper))),
        5 => Outlined("M-44-20H44V28H-44Z", Night, Ink) + string.Concat(Enumerable.Range(0, 8).Select(i => Fill($"M{-40 + (i * 10)}-16h8v40h-8Z", Paper))),
        _ => Note(card),
    };

    /// <summary>
    /// Head and stem are two overlapping shapes in one colour, which must be chosen alike in both:
    /// even numbers get ink, odd ones purple.
    /// </summary>
    private static string Note(int card) => Fill("M-18 30A12 9 0 1 1-6 22V-36H22V-22H-6", card % 2 == 0 ? Ink : Shade(Purple, 0.2f))
        + Fill("M10 22A12 9 0 1 1 22 14V-36H10Z", card % 2 == 0 ? Ink : Shade(Purple, 0.2f));

    /// <summary>
    /// Picture 2 scatters its confetti without chance, so that each build draws the same: the
    /// factors 37 and 53 modulo 80 put square 1 at (-3, 13) and square 2 at (34, -14).
    /// </summary>
    private static string Festival(int card) => card switch
    {
        0 or 1 => Outlined("M-44-14Q-22-30 0-14Q22-30 44-14Q40 20 0 24Q-40 20-44-14Z", card == 0 ? Purple : Gold, Ink) + Place(Disc(8, Night), -18, -4) + Place(Disc(8, Night), 18, -4),
        2 => string.Concat(Enumerable.Range(0, 14).Select(i => Place(Fill("M-3-3h6v6h-6Z", new[] { Red, Gold, Blue, Green }[i % 4]), ((i * 37) % 80) - 40, ((i * 53) % 80) - 40, 1, i * 20))),
        3 => Place(Outlined("M-4 40V-30", "#6B4A2E", "#6B4A2E"), 0, 0) + Stroke("M0 40V-20", "#6B4A2E", 5) + Place(Fill("M-20-40H20L0-10Z", Night), 0, 0),
        4 => Outlined("M-40 30H40V-10H-40Z", Red, Shade(Red, 0.4f)) + Fill("M-44-10L0-40L44-10Z", "#E3A46F"),
        5 => Around(12, Stroke("M0-12V-44", new[] { Gold, Red }[0], 4)) + Disc(10, Gold),
        6 => Flute() + Place(Flute(), 18, 0, 1, 20),
        7 => Sun(Gold) + Place(Fill("M-40 30H40V44H-40Z", "#57A8D8"), 0, 0),
        8 => Outlined("M-44 40V-16L0-40L44-16V40Z", Red, Gold) + Fill("M-44-16H44V-6H-44Z", Gold),
        _ => Gondola() + Place(Fill("M-6-30H6L0-44Z", Red), -30, 0),
    };

    /// <summary>
    /// Drawn upright around the origin, so that two can be set side by side with one of them
    /// turned.
    /// </summary>
    private static string Flute() => Outlined("M-10-40H10L4-6V26H12V32H-12V26H-4V-6Z", Tint(Gold, 0.6f), "#B8862A");

    /// <summary>
    /// Cards 0 and 2 are the same cup with another filling. In picture 4 the first of six lines is
    /// longer, darker and thicker than the rest, as a headline is.
    /// </summary>
    private static string Cafe(int card) => card switch
    {
        0 or 2 => Outlined("M-30-10H30V14A30 24 0 0 1-30 14Z", Paper, Ink) + Stroke("M30 0Q44 2 30 14", Ink, 4) + (card == 2 ? Fill("M-28-10H28V-2H-28Z", "#E8DDC4") : Fill("M-28-10H28V-4H-28Z", "#6B4A2E")),
        1 => Outlined("M-40 14Q0-44 40 14Q0 0-40 14Z", "#E3A46F", "#8A5A2E"),
        3 => Outlined("M-20-36H20L14 0H24L30 40H-30L-24 0H-14Z", Silver, Ink),
        4 => Outlined("M-36-40H36V40H-36Z", Paper, Ink) + string.Concat(Enumerable.Range(0, 6).Select(i => Stroke($"M-28 {-28 + (i * 10)}H{(i == 0 ? 28 : 10)}", i == 0 ? Ink : "#8A9BA8", i == 0 ? 5 : 2))),
        5 => Outlined("M-46 0H46V30H-46Z", "#6B4A2E", Shade("#6B4A2E", 0.4f)) + Fill("M-46-4H46V2H-46Z", Gold),
        6 => Outlined("M-24-30H24L0 4Z", Orange, Shade(Orange, 0.4f)) + Stroke("M0 4V34M-14 34H14", Silver, 4),
        7 => Outlined("M-44-26H44V26H-44Z", Felt, "#6B4A2E") + Place(Disc(7, Paper), -10, 0) + Place(Disc(7, Red), 10, 0),
        8 => Outlined("M-20-10A20 20 0 1 1 20-10V40H-20Z", Paper, Ink) + Place(Disc(16, "#F2D9C0"), 0, -20),
        _ => Fan(Suit.Spades, 4, wild: false) + Place(Outlined("M-12-10H12V6A12 10 0 0 1-12 6Z", Paper, Ink), 30, 28, 0.9),
    };

    /// <summary>
    /// The first three cards show one, two and three stars, centred by the half of the card number:
    /// card 1 puts them at -15 and 15, card 2 at -30, 0 and 30.
    /// </summary>
    private static string Champion(int card) => card switch
    {
        < 3 => string.Concat(Enumerable.Range(0, card + 1).Select(i => Place(GoldStar(), (i - (card / 2.0)) * 30, 0, 0.5))),
        3 => Fill("M-10-44L0-20L10-44Z", Red) + Outlined("M0-24A26 26 0 1 1 0 28A26 26 0 1 1 0-24Z", Gold, "#B8862A") + Place(GoldStar(), 0, 2, 0.35),
        4 or 5 or 6 => Cup(card == 4 ? Bronze : card == 5 ? Silver : Gold),
        7 => Outlined("M-30 20L-36-20L-14 0L0-30L14 0L36-20L30 20Z", Gold, "#B8862A") + Fill("M-30 20H30V30H-30Z", "#B8862A"),
        8 => Cup(Gold) + Place(GoldStar(), 0, -14, 0.3),
        _ => Cup(Gold) + Around(8, Place(Fill(Shapes.Star, Paper), 0, -46, 0.12)),
    };

    /// <summary>
    /// Handles, stem and rim derive their shade from the metal, so one colour is enough to make a
    /// cup; the base stays brown.
    /// </summary>
    private static string Cup(string metal) => Outlined("M-24-36H24V-8A24 24 0 0 1-24-8Z", metal, Shade(metal, 0.4f))
        + Stroke("M-24-28Q-40-26-24-6M24-28Q40-26 24-6", Shade(metal, 0.3f), 5) + Fill("M-6 14H6V28H-6Z", Shade(metal, 0.3f))
        + Outlined("M-20 28H20V38H-20Z", "#6B4A2E", Ink);

    /// <summary>
    /// The edge is 3 wide and centred on the outline, so a shape grows by 1.5 on each side. The
    /// text goes into the attributes unescaped and must be plain path data and colours.
    /// </summary>
    private static string Outlined(string outline, string fill, string edge) =>
        $"""<path d="{outline}" fill="{fill}" stroke="{edge}" stroke-width="3" stroke-linejoin="round"/>""";

    /// <summary>An album's cover: a book in its ground colour with the album's first sticker on its front.</summary>
    private static string Cover(int album, int season)
    {
        // Season 0 looks faded, as its colour is mixed with grey, and it shows motif 9 where
        // season 1 shows motif 0.
        var ground = season == 0 ? Mix(Grounds[album], "#8A9BA8", 0.6f) : Grounds[album];
        // The darker strip is painted over the left edge as the book's spine. The motif, about 60
        // wide at this scale, fits into the disc of 72 behind it.
        return Outlined("M18 10H112A8 8 0 0 1 120 18V112A8 8 0 0 1 112 120H18Z", ground, Shade(ground, 0.45f))
            + Fill("M10 10H22V120H10Z", Shade(ground, 0.35f))
            + Place(Disc(36, Tint(ground, 0.6f)), 68, 62) + Place(Motif(album, season == 0 ? 9 : 0), 68, 62, 0.6)
            + Stroke("M30 102H106", Tint(ground, 0.5f), 4);
    }

    /// <summary>A card's frame: its paper, a window for the picture and a strip for the name.</summary>
    private static string Frame(string paper, string edge, string trim) =>
        Outlined("M14 3H136A11 11 0 0 1 147 14V186A11 11 0 0 1 136 197H14A11 11 0 0 1 3 186V14A11 11 0 0 1 14 3Z", paper, edge)
        + Stroke("M18 12H132A6 6 0 0 1 138 18V140A6 6 0 0 1 132 146H18A6 6 0 0 1 12 140V18A6 6 0 0 1 18 12Z", trim, 3)
        + Fill("M12 156H138V186H12Z", Tint(paper, 0.4f));

    /// <summary>
    /// The inner tips of the rays reach in to 20, under the disc of radius 24, so no gap opens
    /// between them. The centre at 32 is the middle of a picture of 64.
    /// </summary>
    private static string Rosette(string colour) =>
        Place(Around(12, Fill("M-5-30L5-30L0-20Z", Shade(colour, 0.2f))) + Outlined("M0-24A24 24 0 1 1 0 24A24 24 0 1 1 0-24Z", colour, Shade(colour, 0.4f)), 32, 32);

    /// <summary>
    /// With its edge the circle reaches 27.5 from the centre and so stays inside the 32 available.
    /// </summary>
    private static string Ring(string colour) => Place(Outlined("M0-26A26 26 0 1 1 0 26A26 26 0 1 1 0-26Z", colour, Shade(colour, 0.4f)), 32, 32);

    /// <summary>
    /// Centres the row in a picture of 48: four stars lie 16.5 and 5.5 to each side of 24. Every
    /// second one sits 4 lower, and a single star is drawn larger because it has the room to
    /// itself.
    /// </summary>
    private static string RarityMark(int stars, string colour) => string.Concat(Enumerable.Range(0, stars).Select(i =>
        Place(Outlined(Shapes.Star, colour, Shade(colour, 0.4f)), 24 + ((i - ((stars - 1) / 2.0)) * 11), 24 + (i % 2 == 0 ? 0 : 4), stars == 1 ? 0.4 : 0.22)));

    private static string Pack(string word)
    {
        // The words are turned into outlines and filled as paths, so showing the picture needs no
        // font. They come after the light band, which would otherwise cover them.
        var packet = Outlined("M10 6H110L116 16V134L110 144H10L4 134V16Z", Teal, Shade(Teal, 0.45f))
            + Fill("M4 56H116V92H4Z", Tint(Teal, 0.5f)) + Place(Outlined(Shapes.Star, Gold, Shade(Gold, 0.4f)), 60, 34, 0.32)
            + Fill(Lettering.ExtraBold.Outline(word, 20, 60, 82, 100), Ink) + Fill(Lettering.ExtraBold.Outline("3", 34, 60, 128, 40), Paper);
        return packet;
    }

    /// <summary>
    /// The two points at a height of 42 cut 8 into the ends and make the shape a ribbon. The word
    /// is placed at 84, half the picture's width.
    /// </summary>
    private static string Badge(string word, string colour) =>
        Outlined("M10 12H158L150 42L158 72H10L18 42Z", colour, Shade(colour, 0.45f)) + Fill(Lettering.ExtraBold.Outline(word, 26, 84, 52, 128), Paper);

    /// <summary>
    /// At least six stars are drawn, as a single one would not form a ring: a count of 1 gives six
    /// and 12 gives twelve. The ring of radius 40 lies around the picture's middle at (100, 60).
    /// </summary>
    private static string PrizeGround(string colour, int stars) =>
        Outlined("M12 8H188A8 8 0 0 1 196 16V104A8 8 0 0 1 188 112H12A8 8 0 0 1 4 104V16A8 8 0 0 1 12 8Z", Tint(colour, 0.2f), Shade(colour, 0.4f))
        + Place(Around(Math.Max(stars, 6), Place(Outlined(Shapes.Star, Gold, Shade(Gold, 0.4f)), 0, -40, 0.2)), 100, 60);
}
