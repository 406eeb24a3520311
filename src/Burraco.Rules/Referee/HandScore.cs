namespace Burraco.Rules;

/// <summary>One side's lines on the score sheet of a hand. The penalties are zero or negative.</summary>
public readonly record struct HandScore(MeldScore Melds, int Closing, int MazzettoPenalty, int CardsInHand)
{
    public int Total => Melds.Total + Closing + MazzettoPenalty + CardsInHand;
}
