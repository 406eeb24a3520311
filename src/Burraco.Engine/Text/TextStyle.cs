namespace Burraco.Engine;

/// <summary>How a text is set.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight, Color Color)
{
    /// <summary>Nothing is set smaller than this, so that it stays legible.</summary>
    public const float SmallestSize = 14;

    /// <summary>Where the text sits in its box; lines are aligned the same way.</summary>
    public Anchor Align { get; init; } = Anchor.Left;

    /// <summary>Whether long lines break between words.</summary>
    public bool Wrap { get; init; }

    /// <summary>
    /// Whether "[rrggbb]" and "[-]" colour the text. It is off by default, so what other players write is shown literally.
    /// </summary>
    public bool Markup { get; init; }

    /// <summary>
    /// How far the markup's colours are darkened, from 0 (as written) to 1 (black): a text on a light ground keeps the colours that
    /// a name or a figure is given for the dark felt readable.
    /// </summary>
    public float MarkupShade { get; init; }

    public TextOverflow Overflow { get; init; }

    /// <summary>
    /// Whether the text was written outside the game, as a player's name or words or a server's notice are. Only such a text may be
    /// cut short with an ellipsis: the game's own captions must fit whole.
    /// </summary>
    public bool FromOutside { get; init; }
}
