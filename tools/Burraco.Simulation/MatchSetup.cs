using Burraco.Rules;

namespace Burraco.Simulation;

/// <summary>Everything that decides a simulated match.</summary>
public sealed record MatchSetup(int Seed, eRuleType Rules, int Seats, Level NordSud, Level EstOvest, int Target)
{
    private static readonly eRuleType[] Variants = Enum.GetValues<eRuleType>();
    private static readonly int[] SeatCounts = [2, 4];
    private static readonly Level[] Levels = [Level.Easy, Level.Normal];
    private static readonly int[] Targets = [1005, 1505, 2005];

    /// <summary>Any 120 seeds in a row cover every mix of seats, levels, variant and target.</summary>
    /// <remarks>The seed's digits in mixed radix choose, in this order: seats, both levels, variant, target.</remarks>
    public static MatchSetup FromSeed(int seed)
    {
        var digits = (uint)seed;
        var seats = SeatCounts[Pick(SeatCounts.Length)];
        var (nordSud, estOvest) = (Levels[Pick(Levels.Length)], Levels[Pick(Levels.Length)]);
        var rules = Variants[Pick(Variants.Length)];
        return new MatchSetup(seed, rules, seats, nordSud, estOvest, Target: Targets[Pick(Targets.Length)]);

        // Not generic: one copy of the code, where a generic one would be compiled for every kind of choice.
        int Pick(int choices)
        {
            (digits, var index) = Math.DivRem(digits, (uint)choices);
            return (int)index;
        }
    }
}
