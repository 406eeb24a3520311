namespace Burraco.Rules;

/// <summary>What kind of burraco a meld is.</summary>
public enum BurracoKind
{
    /// <summary>Fewer than seven cards.</summary>
    None,

    /// <summary>With a wild card.</summary>
    Sporco,

    /// <summary>Seven natural cards in a row beside a wild card; Italiano only.</summary>
    SemiPulito,

    /// <summary>Without a wild card.</summary>
    Pulito,

    /// <summary>A run of thirteen natural cards; not in Italiano.</summary>
    Nobile,

    /// <summary>A run of fourteen natural cards; not in Italiano.</summary>
    Reale,
}
