namespace Burraco.Rules;

/// <summary>The hint balloons of the rules. Each name is the key of its text.</summary>
public enum TableHint
{
    /// <summary>Draw first.</summary>
    DeviPescare,

    /// <summary>A card must stay in hand for the discard.</summary>
    SenzaCarte,

    /// <summary>The closing discard may not be a wild card.</summary>
    NOScartoJolly,

    /// <summary>Nobody closes without a burraco.</summary>
    HAIGIABURRACO,

    FraseSimpatica1,
    FraseSimpatica2,
    FraseSimpatica3,
    FraseSimpatica4,
    FraseSimpatica5,
    FraseSimpatica6,
    FraseSimpatica7,
    FraseSimpatica8,
    FraseSimpatica9,
    FraseSimpatica10,
    FraseSimpatica11,
}
