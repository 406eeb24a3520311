namespace Burraco.Client;

public static partial class Theme
{
    /// <summary>The prize on the season's prize slot, in cream on its dark plate; the slot sets its size by the screen's.</summary>
    /// <summary>The window of a lucky spin's wheel: the symbols stand on cream, framed in gold.</summary>
    public static BoxStyle LuckySpinWindow { get; } = new(Cream, Corner) { Border = Gold, BorderWidth = 3 };

    public static TextStyle SlotPrizeText => new(32, FontWeight.ExtraBold, Cream) { Align = Anchor.Center };
}
