namespace Burraco.LocalServer;

/// <summary>The tables where computer players always wait, so that one person alone can play every variant.</summary>
internal sealed class HouseTables
{
    private static readonly Plan[] Plans =
    [
        new(ServerTexts.Get("HouseTables.Plans.1"), SeatCount: 2, Computers: [1], TableRules.ShortTarget),
        new(ServerTexts.Get("HouseTables.Plans.2"), SeatCount: 4, Computers: [0, 2, 3], TableRules.ShortTarget),
        new(ServerTexts.Get("HouseTables.Plans.3"), SeatCount: 2, Computers: [0], TableRules.LongTarget),
        new(ServerTexts.Get("HouseTables.Plans.4"), SeatCount: 4, Computers: [1, 3], TableRules.UsualTarget),
    ];

    public HouseTables(WaitingRoom room)
    {
        foreach (var variant in Enum.GetValues<eRuleType>())
        {
            foreach (var plan in Plans)
            {
                var target = variant.IsItalian() ? plan.ItalianTarget : TableRules.UsualTarget;
                var table = room.Open(TableKind.House, plan.Name, new TableRules(variant, plan.SeatCount, target));
                Array.ForEach(plan.Computers, seat => room.SeatComputer(table, seat));
            }
        }
    }

    /// <summary>One table of each variant, and the seats that its computer players hold.</summary>
    private sealed record Plan(LocalText Name, int SeatCount, int[] Computers, int ItalianTarget);
}
