namespace Burraco.Client;

/// <summary>The slot machine, as the server has set it up.</summary>
public sealed partial class SlotPanel
{
    public static bool visibleInMenu;
    public static bool christmasMode;

    /// <summary>The player's tokens.</summary>
    public static int mygettoni;
}
