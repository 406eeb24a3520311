namespace Burraco.Rules;

/// <summary>The two kinds of meld. The numbers travel on the wire.</summary>
public enum eColumnType
{
    /// <summary>A run: one suit, from the highest rank down.</summary>
    STRAIGHT = 0,

    /// <summary>A set: one value, its wild card last.</summary>
    SAME_CARDS = 1,
}
