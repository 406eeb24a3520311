/*
 * Numbers the variants from 0 and words them; a new one needs both Count and Names changed.
 */
using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The rules variants as the online screens number and name them.</summary>
public static class Variants
{
    public const int Italiano = (int)eRuleType.BURRACO_ITALIAN;
    /// <summary>
    /// Also sizes the per-variant arrays in Menu, so IsKnown accepts exactly their indexes, 0 to 4.
    /// </summary>
    public const int Count = 5;

    /// <summary>
    /// Each read builds a new list.
    /// </summary>
    public static IReadOnlyList<Wording> Names =>
    [
        eStrings.MENU_MPLAYER_CREATE_BURRACO_GAME_TYPE_ITALIAN,
        eStrings.MENU_MPLAYER_CREATE_BURRACO_GAME_TYPE_ROYAL,
        eStrings.MENU_MPLAYER_CREATE_BURRACO_GAME_TYPE_CHIUSO,
        eStrings.MENU_MPLAYER_CREATE_BURRACO_GAME_TYPE_CHIUSO_STBL,
        eStrings.MENU_MPLAYER_CREATE_BURRACO_GAME_TYPE_APERTO,
    ];

    public static bool IsKnown(int variant) => variant is >= 0 and < Count;
}
