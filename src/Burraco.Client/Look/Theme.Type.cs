namespace Burraco.Client;

public static partial class Theme
{
    public static TextStyle Title => new(28, FontWeight.ExtraBold, Cream);

    public static TextStyle Heading => new(21, FontWeight.Bold, Cream);

    public static TextStyle Body => new(18, FontWeight.Regular, Cream);

    public static TextStyle Paragraph => Body with { Wrap = true };

    public static TextStyle Strong => new(18, FontWeight.Bold, Cream);

    public static TextStyle Note => new(16, FontWeight.Regular, Mist);

    /// <summary>A name that a player chose, which may be of any length.</summary>
    public static TextStyle PlayerName => Strong with { Overflow = TextOverflow.Ellipsis };

    public static TextStyle Score => new(26, FontWeight.ExtraBold, Gold);

    public static TextStyle Error => Paragraph with { Color = Coral, Weight = FontWeight.SemiBold };

    public static TextStyle DialogTitle => Title with { Color = Ink, Align = Anchor.Center, Wrap = true };

    public static TextStyle DialogText => new(20, FontWeight.Regular, Ink) { Align = Anchor.Center, Wrap = true };

    public static TextStyle DialogNote => DialogText with { Size = 16, Color = Slate };

    private static TextStyle ButtonText => new(20, FontWeight.Bold, Cream) { Align = Anchor.Center };
}
