/*
 * Holds the portraits as data: a string of feature words, four colours and sometimes an eye
 * colour, with no drawing done here. CardFaces looks up a court by suit and rank and takes the
 * jokers directly, then calls Draw on the portrait and sets the result in a niche. The niche's
 * colour comes from the suit or from CardFaces, so a change of dress here should be checked
 * against it.
 */
using static Burraco.Art.Colouring;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>The people on the cards. Red suits dress in warm colours and black suits in cool ones.</summary>
internal static class Courts
{
    /// <summary>
    /// The jokers stand outside Figures because its keys need a suit, and they have none.
    /// </summary>
    public static readonly Portrait RedJoker =
        new("slim side-curls fools-cap eyes-wink brows-fine nose-small laugh motley", Fair, Ginger, Red, Purple);

    public static readonly Portrait BlackJoker =
        new("slim temples fools-cap eyes-laughing brows-fine nose-long grin goatee motley", Olive, Black, Purple, "#2B3A55");

    /// <summary>
    /// All twelve pairs of a suit with J, Q or K must be present, since the lookup in CardFaces has
    /// no fallback. A repeated key would not fail: the indexer form lets the later entry replace
    /// the earlier one. Kings share a crown, queens a tiara, lashes and gown, and jacks a doublet,
    /// while the word before "hand" differs on every card, as with goblet, rose and lute for
    /// hearts.
    /// </summary>
    public static readonly Dictionary<(Suit Suit, string Rank), Portrait> Figures = new()
    {
        [(Suit.Hearts, "K")] = new(
            "round mane crown-arched eyes-laughing brows-bushy beard-flowing smile moustache nose-big ermine goblet hand",
            Rosy, "#E4E1DE", Red, Gold),
        [(Suit.Hearts, "Q")] = new(
            "oval flowing tiara-heart eyes-open lashes brows-fine nose-small lips gown pearls rose hand",
            Fair, Blond, Red, Cream)
        { Eye = BlueEyes },
        [(Suit.Hearts, "J")] = new(
            "slim pageboy beret-plumed eyes-wink brows-wry nose-small grin doublet wide-collar lute hand",
            Rosy, Chestnut, Red, Gold),

        [(Suit.Clubs, "K")] = new(
            "square mane crown-leafed eyes-dot brows-bushy beard-forked smile handlebar nose-big ermine orb hand",
            Rosy, Ginger, Green, Gold),
        [(Suit.Clubs, "Q")] = new(
            "oval braid tiara-pearls eyes-dot lashes brows-fine nose-small lips-grin gown pendant daisy hand",
            Olive, Chestnut, Green, "#9CCFB0"),
        [(Suit.Clubs, "J")] = new(
            "oval side-curls cap-hunter eyes-dot brows-thick nose-small grin freckles doublet sash arrow hand",
            Fair, Blond, Green, "#9CCFB0"),

        [(Suit.Spades, "K")] = new(
            "square mane crown-spiked eyes-open brows-stern beard smirk moustache nose-long armour sword hand",
            Olive, "#55505A", Blue, Gold),
        [(Suit.Spades, "Q")] = new(
            "slim straight tiara-spear eyes-glance lashes brows-fine nose-long lips beauty-spot gown pearls fan hand",
            Fair, Black, Blue, "#A9C8EC"),
        [(Suit.Spades, "J")] = new(
            "long temples helmet eyes-glance brows-wry smirk pencil-moustache goatee nose-long doublet ruff halberd hand",
            Rosy, Black, Blue, "#5FA3DE"),

        [(Suit.Diamonds, "K")] = new(
            "round crown-turban eyes-open brows-thick beard grin handlebar nose-broad ermine chain sceptre hand",
            Tan, Black, Red, Orange),
        [(Suit.Diamonds, "Q")] = new(
            "slim fan-collar coiffed tiara-rays eyes-open lashes brows-fine nose-small lips-grin drops gown pendant mirror hand",
            Rosy, Auburn, "#DD5A2A", Gold)
        { Eye = GreenEyes },
        [(Suit.Diamonds, "J")] = new(
            "oval curly toque eyes-open brows-thick nose-broad smile doublet ruff pennant hand",
            Brown, Black, "#DD5A2A", Gold),
    };
}
