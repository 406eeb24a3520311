namespace Burraco.Client;

public static partial class Theme
{
    public static TextStyle Title => new(TypeSize.Title, FontWeight.ExtraBold, Cream);

    public static TextStyle Heading => new(TypeSize.Heading, FontWeight.Bold, Cream);

    public static TextStyle Subtitle => Heading with { Size = TypeSize.Subtitle };

    public static TextStyle Body => new(TypeSize.Body, FontWeight.Regular, Cream);

    public static TextStyle Paragraph => Body with { Wrap = true };

    public static TextStyle Strong => new(TypeSize.Body, FontWeight.Bold, Cream);

    public static TextStyle Note => new(TypeSize.Note, FontWeight.Regular, Mist);

    /// <summary>A name that a player chose, which may be of any length.</summary>
    public static TextStyle PlayerName => Strong with { Overflow = TextOverflow.Ellipsis, FromOutside = true };

    public static TextStyle Score => new(TypeSize.Figure, FontWeight.ExtraBold, Gold);

    /// <summary>A hand's total on the score sheet, a step above its lines.</summary>
    public static TextStyle HandTotal => Score with { Size = 22 };

    /// <summary>The match's total on the score sheet.</summary>
    public static TextStyle MatchTotal => Score with { Size = TypeSize.Title };

    /// <summary>A team's score in the report of an online match, between <see cref="Score"/> and a display.</summary>
    public static TextStyle TeamScore => Score with { Size = 32 };

    public static TextStyle Error => Paragraph with { Color = Coral, Weight = FontWeight.SemiBold };

    public static TextStyle DialogTitle => Title with { Color = Ink, Align = Anchor.Center, Wrap = true };

    /// <summary>How far a colour of markup meant for the dark felt is darkened on a dialog's paper, as the invitation's orange name is.</summary>
    public const float MarkupOnPaper = 0.45f;

    public static TextStyle DialogText => new(TypeSize.Large, FontWeight.Regular, Ink) { Align = Anchor.Center, Wrap = true };

    /// <summary>A dialog's text that runs to a paragraph or more: centred lines of that length are hard to follow.</summary>
    public static TextStyle DialogLongText => DialogText with { Align = Anchor.TopLeft };

    /// <summary>What a dialog asks or tells, when that is all it holds.</summary>
    public static TextStyle DialogQuestion => DialogText with { Size = TypeSize.Heading, Weight = FontWeight.SemiBold };

    /// <summary>The smaller lines of a dialog that explain its fields or its choice.</summary>
    public static TextStyle DialogDetail => DialogText with { Size = TypeSize.Body };

    public static TextStyle DialogNote => DialogText with { Size = TypeSize.Note, Color = Slate };

    /// <summary>The level that a feature waits for, large on its medal.</summary>
    public static TextStyle LevelNumber => DialogTitle with { Size = 40 };

    /// <summary>The count on a badge, which fits a small disc.</summary>
    public static TextStyle BadgeCount => new(15, FontWeight.Bold, Color.White) { Align = Anchor.Center };

    /// <summary>The seconds left of a turn, on the corner of the seat's clock.</summary>
    public static TextStyle TurnSeconds => new(TypeSize.Caption, FontWeight.ExtraBold, ClockCalm) { Align = Anchor.Center };

    /// <summary>The last seconds of the player's own turn, beside the hand, where nobody can miss them.</summary>
    public static TextStyle Countdown => new(56, FontWeight.ExtraBold, Cream) { Align = Anchor.Center };

    /// <summary>The game's name on the splash screen.</summary>
    public static TextStyle Lettering => Title with { Size = 116, Color = Gold, Align = Anchor.Center };

    private static TextStyle ButtonText => new(TypeSize.Large, FontWeight.Bold, Cream) { Align = Anchor.Center };
}
