namespace Burraco.LocalServer;

/// <summary>The tables where computer players always wait, so that one person alone can play every variant.</summary>
internal sealed class HouseTables
{
    private static readonly Plan[] Plans =
    [
        new(new("Testa a testa", "Head to head", "Mano a mano"), SeatCount: 2, Computers: [1], TableRules.ShortTarget),
        new(new("Manca il quarto", "Be our fourth", "Falta o quarto"), SeatCount: 4, Computers: [0, 2, 3], TableRules.ShortTarget),
        new(new("La sfida", "The challenge", "O desafio"), SeatCount: 2, Computers: [0], TableRules.LongTarget),
        new(new("Porta un amico", "Bring a friend", "Traga um amigo"), SeatCount: 4, Computers: [1, 3], TableRules.UsualTarget),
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
