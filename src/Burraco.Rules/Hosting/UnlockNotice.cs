namespace Burraco.Rules;

/// <summary>The achievements that burrachi unlock. Each name is the key of its text.</summary>
public enum UnlockNotice
{
    TREBURRACHI_PRO,
    CINQUEBURRACHI_CHMP,
    SETTEBURRACHI_LEGG,
    PRIMO_BURRACO_SPROCO,
    _25_BURRACO_SPROCO,
    _100_BURRACO_SPROCO,
    _500_BURRACO_SPROCO,
    _PRIMO_BURRACO_PULITO,
    _10_BURRACO_PULITO,
    _50_BURRACO_PULITO,
    _200_BURRACO_PULITO,
    BurracoAssi,
    BurracoRe,
    BurracoRegine,
}
