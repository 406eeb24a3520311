namespace Burraco.Client;

public static partial class Theme
{
    /// <summary>The prize on the season's prize slot, in cream on its dark plate; the slot sets its size by the screen's.</summary>
    public static TextStyle SlotPrizeText => new(32, FontWeight.ExtraBold, Cream) { Align = Anchor.Center };
}
