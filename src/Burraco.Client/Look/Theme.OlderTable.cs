/*
 * Holds the text styles and balloon of the older table, each built anew whenever it is read. Score
 * and banner text derive from OlderText, so a change there reaches both, while the white, black
 * and small styles set their own size and weight.
 */
namespace Burraco.Client;

public static partial class Theme
{
    /// <summary>The older table's gold, for its scores and headings.</summary>
    public static Color OlderGold => Color.Hex(0xF3C833);

    public static TextStyle OlderText => new(TypeSize.Body, FontWeight.Bold, OlderGold);

    public static TextStyle OlderTextWhite => new(TypeSize.Body, FontWeight.Bold, Color.White);

    public static TextStyle OlderTextBlack => new(TypeSize.Body, FontWeight.Bold, Color.Black.WithAlpha(0.6f));

    public static TextStyle OlderTextSmall => new(TypeSize.Note, FontWeight.Regular, Color.Hex(0x545454)) { Align = Anchor.Top };

    public static TextStyle OlderDeckCount => OlderTextWhite with { Size = 20, Align = Anchor.Center };

    public static TextStyle OlderBarName => PlayerName with { Size = TypeSize.Note };

    /// <summary>A side's points on the older table's bar.</summary>
    public static TextStyle OlderScore => OlderText with { Align = Anchor.Right };

    public static TextStyle OlderBannerText => OlderText with { Align = Anchor.Center };

    /// <summary>
    /// Only size and weight come from OlderTextBlack here; Night replaces its translucent black.
    /// </summary>
    public static ControlStyle OlderBalloon => new(new Look(Paper, Night), OlderTextBlack with
    {
        Color = Night,
        Wrap = true,
        Align = Anchor.Center,
    });
}
