/*
 * Keeps what the pictures need to know of each suit in one record, whose value equality also lets
 * it serve as part of the key in Courts.Figures.
 */
namespace Burraco.Art;

/// <summary>A suit's file name, its ink, the pale ground behind its courts, and its pip, 100 units high about the origin.</summary>
internal sealed record Suit(string Name, string Colour, string Ground, string Outline)
{
    public static readonly Suit Hearts = new(
        "hearts", Palette.Red, "#FBE0DA", "M0 48C-14 28-49 10-49-19C-49-51-10-56 0-25C10-56 49-51 49-19C49 10 14 28 0 48Z");

    public static readonly Suit Clubs = new(
        "clubs",
        Palette.Ink,
        "#DCEEDD",
        "M-15-10A23 23 0 1 1 15-10A23 23 0 1 1 4 17Q6 40 19 50H-19Q-6 40-4 17A23 23 0 1 1-15-10Z");

    public static readonly Suit Spades = new(
        "spades",
        Palette.Ink,
        "#DCE6F5",
        "M0-52C12-30 46-14 46 11C46 35 16 39 4 21Q6 41 19 50H-19Q-6 41-4 21C-16 39-46 35-46 11C-46-14-12-30 0-52Z");

    public static readonly Suit Diamonds = new("diamonds", Palette.Red, "#FCEBC8", "M0-52Q17-23 41 0Q17 23 0 52Q-17 23-41 0Q-17-23 0-52Z");

    /// <summary>
    /// Must stay below the four suits: static fields are set in textual order, so higher up it
    /// would collect nulls.
    /// </summary>
    public static readonly Suit[] All = [Hearts, Clubs, Spades, Diamonds];

    /// <summary>
    /// Divides by 100 because the outlines are about 100 high: a height of 19 gives a scale of
    /// 0.19.
    /// </summary>
    public string Pip(double x, double y, double height, string? colour = null) =>
        Markup.Place(Markup.Fill(Outline, colour ?? Colour), x, y, height / 100);
}
