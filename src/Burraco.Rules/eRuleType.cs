namespace Burraco.Rules;

/// <summary>The rules variant of a match. The numbers travel on the wire and are stored in saved matches.</summary>
public enum eRuleType
{
    BURRACO_ITALIAN = 0,
    BURRACO_REALE = 1,
    BURRACO_CHIUSO = 2,
    BURRACO_CHIUSO_STBL = 3,
    BURRACO_APERTO = 4,
}
