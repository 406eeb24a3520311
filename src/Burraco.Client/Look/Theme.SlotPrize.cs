namespace Burraco.Client;

public static partial class Theme
{
    /// <summary>The window of a lucky spin's wheel: the symbols stand on cream, framed in gold.</summary>
    public static BoxStyle LuckySpinWindow { get; } = new(Cream, Corner) { Border = Gold, BorderWidth = 3 };

    /// <summary>The prize on the season's prize slot, in cream on its dark plate; the slot sets its size by the screen's.</summary>
    public static TextStyle SlotPrizeText => new(32, FontWeight.ExtraBold, Cream) { Align = Anchor.Center };

    /// <summary>What the season's prize slot says above its cabinet, on the dimmed screen.</summary>
    public static TextStyle SlotPrizeHint => Heading with { Align = Anchor.Center };

    /// <summary>The shade at the top and bottom of the prize slot's window, where the strip turns away like a drum.</summary>
    public static BoxStyle SlotPrizeDrumTop { get; } = new(DrumShade) { FillBottom = DrumShade.WithAlpha(0) };

    public static BoxStyle SlotPrizeDrumBottom { get; } = new(DrumShade.WithAlpha(0)) { FillBottom = DrumShade };

    private static Color DrumShade => Color.Hex(0x3C1F5E).WithAlpha(0.5f);
}
