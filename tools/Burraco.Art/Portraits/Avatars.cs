/*
 * Builds the choosable faces as recipes, the women's followed by the men's, and turns each into a
 * round picture on a coloured ground. A face's number is its place in the joined list, and that
 * number picks both its file name and its ground. Each recipe goes to Portrait, which looks its
 * words up in PieceLibrary and returns SVG; the result is then placed, backed and clipped here.
 * Nothing is drawn until the sequence is enumerated, so a misspelt piece or colour throws only
 * then.
 */
using static Burraco.Art.Colouring;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>The faces that players choose from. A face's number is stored and sent to others, so the order is fixed.</summary>
internal static class Avatars
{
    /// <summary>
    /// Portrait draws in a 128-unit square, and the ground path and the disc in Draw repeat that
    /// size as literals, so all of them must change together.
    /// </summary>
    private const int Size = 128;

    // Seven grounds against rows of four, so that neighbours in the chooser differ. All are deep enough to set off white hair.
    private static readonly string[] Grounds = ["#F7CF8B", "#8FBFE6", "#F0A6A8", "#9CCF9E", "#BDA9E2", "#7FCBCB", "#F2AE7E"];

    /// <summary>
    /// The words are piece names split on single spaces: an unknown word, or the empty one left by
    /// a double space, throws. Where two pieces draw on the same layer, the later word is painted
    /// on top. The four colours after them are skin, hair, cloth and accent. With fourteen entries
    /// these are numbers 0 to 13, so adding or removing one here renumbers all the men.
    /// </summary>
    private static readonly Portrait[] Women =
    [
        new("oval flowing eyes-open lashes brows-fine nose-small lips-grin scoop-neck pendant",
            Rosy, Chestnut, Blue, Gold),
        new("round bun eyes-dot brows-fine nose-small smile laugh-lines glasses-round pearl-earrings cardigan",
            Fair, White, Purple, Cream) { Frame = "#A9762B" },
        new("slim bob eyes-open lashes brows-fine nose-small lips crew-neck stripes",
            Fair, Black, Paper, Blue) { Lip = Red },
        new("oval coiffed eyes-open brows-fine nose-long lips laugh-lines pearl-earrings scoop-neck pearls",
            Rosy, Ash, Red, Gold) { Eye = BlueEyes },
        new("oval afro eyes-open lashes brows-fine nose-broad lips-grin hoops scoop-neck",
            Brown, Black, Orange, Gold) { Lip = "#8F2A3A" },
        new("round perm eyes-laughing brows-fine nose-small lips-grin laugh-lines blouse",
            Rosy, White, Blue, Gold),
        new("slim braid eyes-dot lashes brows-fine nose-small grin freckles crew-neck",
            Fair, Ginger, Green, Cream),
        new("oval pixie eyes-dot brows-fine nose-long lips laugh-lines glasses-winged drops roll-neck",
            Olive, Grey, Teal, Red) { Frame = Red },
        new("round waves eyes-open lashes brows-fine nose-small lips-grin laugh-lines sunglasses-up scoop-neck dots",
            Fair, Blond, Red, Gold) { Eye = GreenEyes, Frame = Paper },
        new("round headwrap eyes-dot lashes brows-fine nose-broad lips-grin laugh-lines hoops scoop-neck beads",
            Dark, Black, Gold, Teal) { Lip = "#7A2236" },
        new("slim sleek eyes-dot brows-fine nose-long lips laugh-lines glasses-reading crew-neck scarf",
            Fair, "#8B5A3C", "#34405C", Orange) { Frame = Purple },
        new("slim ponytail eyes-wink brows-fine nose-small lips-grin beauty-spot drops open-shirt",
            Tan, Auburn, Teal, Gold),
        new("oval side-curls sun-hat eyes-dot lashes brows-fine nose-small lips laugh-lines cardigan pearls",
            Tan, Lilac, Green, "#D8577C"),
        new("oval straight eyes-dot lashes brows-fine nose-small lips glasses-square blouse",
            Olive, Black, Purple, Gold) { Frame = "#9A5B2C" },
    ];

    /// <summary>
    /// Numbers 14 to 27, following straight on from the women, so a new face of either kind can go
    /// only at the end of this list without moving others. Bald heads still need a hair colour,
    /// because the brow and whisker shades are derived from it.
    /// </summary>
    private static readonly Portrait[] Men =
    [
        new("square parted eyes-open brows-thick nose-long grin open-shirt",
            Olive, Black, Blue, Gold),
        new("round bald temples eyes-dot brows-bushy smile moustache nose-big brow-lines laugh-lines pullover",
            Rosy, White, Red, "#DCE8F4"),
        new("square quiff eyes-dot brows-thick nose-long beard grin crew-neck",
            Rosy, Chestnut, Green, Gold),
        new("long temples flat-cap eyes-laughing brows-bushy nose-big smile laugh-lines jacket",
            Olive, Ash, "#7A5638", "#6D7683"),
        new("oval cropped eyes-open brows-thick nose-broad grin jacket tie",
            Dark, Black, "#34405C", Gold),
        new("square swept eyes-dot brows-thick nose-long beard smile brow-lines glasses-square roll-neck",
            Rosy, White, "#34405C", Gold),
        new("slim tousled eyes-dot brows-thick nose-small laugh freckles crew-neck stripes",
            Fair, Ginger, Teal, Paper),
        new("long tufts bald eyes-dot brows-bushy nose-long grin brow-lines laugh-lines glasses-round jacket bow-tie",
            Fair, White, Green, Red),
        new("round temples panama eyes-dot brows-thick smile handlebar nose-big laugh-lines open-shirt",
            Tan, Grey, Orange, Blue),
        new("square curly eyes-open brows-thick nose-long stubble smirk crew-neck",
            Tan, Black, Red, Gold) { Eye = GreenEyes },
        new("square parted eyes-open brows-thick nose-long smile laugh-lines jacket tie",
            Rosy, Ash, Blue, Red) { Eye = BlueEyes },
        new("round bald eyes-laughing brows-thick nose-broad beard laugh brow-lines cardigan",
            Brown, Ash, Purple, Cream),
        new("oval quiff eyes-dot brows-wry nose-small smirk glasses-square pullover",
            Fair, Blond, Teal, Paper),
        new("round swept eyes-wink brows-bushy grin moustache nose-big laugh-lines open-shirt braces",
            Olive, "#55505A", "#E4EBF2", Red),
    ];

    /// <summary>
    /// Select passes the index in the joined list as Draw's number, so the count runs on from one
    /// list into the other.
    /// </summary>
    public static IEnumerable<Picture> All() => Women.Concat(Men).Select(Draw);

    /// <summary>
    /// At 1.05 the 128-unit figure is 134.4 wide, and the shift of -3.2 splits the extra 6.4 evenly
    /// between left and right. The shift of -1 leaves most of the extra height below the bottom
    /// edge.
    /// </summary>
    private static Picture Draw(Portrait portrait, int number)
    {
        // Slightly enlarged: at the table the whole disc is only about 56 pixels across.
        var figure = Markup.Place(portrait.Draw(), -3.2, -1, 1.05);
        // The remainder repeats the seven grounds: face 9 takes ground 2, and face 14, the first
        // man, starts again at ground 0.
        var ground = Markup.Fill("M0 0h128v128H0Z", Grounds[number % Grounds.Length]);
        // The ground comes before the figure because SVG paints in document order. The clip cuts
        // off both the square's corners and the figure's overspill.
        return new Picture($"Avatars/{number}", Size, Size, Markup.Clip("disc", """<circle cx="64" cy="64" r="64"/>""", ground + figure));
    }
}
