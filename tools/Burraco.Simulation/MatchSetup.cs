using Burraco.Rules;

namespace Burraco.Simulation;

/// <summary>Everything that decides a simulated match.</summary>
public sealed record MatchSetup(int Seed, eRuleType Rules, int Seats, Level NordSud, Level EstOvest, int Target)
{
    private static readonly eRuleType[] Variants = Enum.GetValues<eRuleType>();

    /// <summary>Any 120 seeds in a row cover every mix of seats, levels, variant and target.</summary>
    public static MatchSetup FromSeed(int seed)
    {
        var digits = (uint)seed;
        var seats = Pick(2, 4);
        var (nordSud, estOvest) = (Pick(Level.Easy, Level.Normal), Pick(Level.Easy, Level.Normal));
        return new MatchSetup(seed, Pick(Variants), seats, nordSud, estOvest, Target: Pick(1005, 1505, 2005));

        T Pick<T>(params T[] choices)
        {
            (digits, var index) = Math.DivRem(digits, (uint)choices.Length);
            return choices[index];
        }
    }
}
