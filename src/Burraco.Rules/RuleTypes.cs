namespace Burraco.Rules;

/// <summary>What sets the variants apart.</summary>
public static class RuleTypes
{
    /// <summary>Italiano has its own points for wild cards and knows the semipulito; the others know the nobile and the reale.</summary>
    public static bool IsItalian(this eRuleType rules) => rules == eRuleType.BURRACO_ITALIAN;

    /// <summary>The pile shows only its top card, and is taken only by melding or attaching that card.</summary>
    public static bool HasClosedPile(this eRuleType rules) => rules is eRuleType.BURRACO_CHIUSO or eRuleType.BURRACO_CHIUSO_STBL;

    public static bool HasJokers(this eRuleType rules) => rules != eRuleType.BURRACO_REALE;

    /// <summary>A pozzetto that nobody has taken refills the talon when that runs out.</summary>
    public static bool RefillsTalon(this eRuleType rules) => rules == eRuleType.BURRACO_REALE;
}
