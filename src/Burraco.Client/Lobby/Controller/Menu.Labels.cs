namespace Burraco.Client;

/// <summary>The captions of the choices that the screens offer, each list in the order of the choice's stored numbers.</summary>
public sealed partial class Menu
{
    public static Wording[] szGameSpeedStrings =>
        [eStrings.MENU_OPT_SPEED_SLOW, eStrings.MENU_OPT_SPEED_MEDIUM, eStrings.MENU_OPT_SPEED_FAST];

    public static Wording[] szMyServerScoreStrings => [.. SinglePlayerTargets.Select(target => $"{target}")];

    public static Wording[] szMyServerTypeStrings => [eStrings.MENU_4_PLAYERS, eStrings.MENU_2_PLAYERS];

    public static Wording[] szMyAITypeStrings => [eStrings.MENU_NEWGAME_EASY, eStrings.MENU_NEWGAME_NORMAL];
}
