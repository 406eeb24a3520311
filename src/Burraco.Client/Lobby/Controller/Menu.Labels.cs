/*
 * Builds caption lists anew at each read, so a caller may change its array without harming the
 * next reader. Numeric lists follow the order of their value arrays, while the others are written
 * out by hand.
 */
namespace Burraco.Client;

/// <summary>The captions of the choices that the screens offer, each list in the order of the choice's stored numbers.</summary>
public sealed partial class Menu
{
    /// <summary>
    /// ReadStoredOptions clamps the stored speed to 0 to 2, so a fourth caption needs that bound
    /// raised too.
    /// </summary>
    public static Wording[] szGameSpeedStrings =>
        [eStrings.MENU_OPT_SPEED_SLOW, eStrings.MENU_OPT_SPEED_MEDIUM, eStrings.MENU_OPT_SPEED_FAST];

    /// <summary>
    /// Choice 1 reads "1505", the second of TableTargets.
    /// </summary>
    public static Wording[] szMyServerScoreStrings => Numbers(TableTargets);

    public static Wording[] szMyServerScoreStringsPlayNow => [.. ItalianQuickTargets.Select(TargetCaption)];

    public static Wording[] szMyServerScoreStringsPlayNowOtherMode => [.. OtherQuickTargets.Select(TargetCaption)];

    public static Wording[] szMaxTurnTime => Numbers(TurnSeconds);

    public static Wording[] szMyServerRankStrings => [eStrings.MENU_CLASSIFICA, eStrings.MENU_DIVERTIMENTO];

    public static Wording[] szMyServerTypeStrings => [eStrings.MENU_4_PLAYERS, eStrings.MENU_2_PLAYERS];

    public static Wording[] szMyAITypeStrings => [eStrings.MENU_NEWGAME_EASY, eStrings.MENU_NEWGAME_NORMAL];

    private static Wording[] Numbers(IEnumerable<int> values) => [.. values.Select(value => $"{value}")];

    private static Wording TargetCaption(int target) =>
        target == SingleHand ? eStrings.GIOCA_SUBITO_SINGOLA_SMAZZATA : (Wording)$"{target}";
}
