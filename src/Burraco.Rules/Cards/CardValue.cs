namespace Burraco.Rules;

/// <summary>The card values with a meaning of their own. Values run from the ace downward, so one more is one rank lower.</summary>
public static class CardValue
{
    public const int Ace = 0;
    public const int King = 1;
    public const int Queen = 2;
    public const int Eight = 6;
    public const int Four = 10;
    public const int Three = 11;
    public const int Deuce = 12;
    public const int FirstJoker = 13;
    public const int SecondJoker = 14;

    /// <summary>Not a value: the place of an ace that stands below the deuce.</summary>
    public const int LowAcePlace = 13;

    /// <summary>A wild card that stands for nothing but itself.</summary>
    public const int Unassigned = -1;

    /// <summary>The value and the suit of a card that was never given any.</summary>
    public const int Unknown = -100;
}
