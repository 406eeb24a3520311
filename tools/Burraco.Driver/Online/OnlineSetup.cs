using Burraco.Client;
using Burraco.Rules;

namespace Burraco.Driver;

/// <summary>One match of the real game against the local server's computer players.</summary>
/// <param name="MyId">The game's player id at the table.</param>
public sealed record OnlineSetup(int Seed, eRuleType Variant, int Seats, int MyId, TransportKind Transport = TransportKind.Udp)
{
    public int Target { get; init; } = 1005;

    /// <summary>The share of datagrams that the line loses. With this or <see cref="Drops"/> it also delays and reorders them.</summary>
    public int LossPercent { get; init; }

    /// <summary>How many times the line is cut.</summary>
    public int Drops { get; init; }

    /// <summary>Successive seeds go through the variants, both sizes of table and every seat.</summary>
    public static OnlineSetup FromSeed(int seed)
    {
        var variants = Enum.GetValues<eRuleType>();
        var index = seed & int.MaxValue;
        var seats = index % 2 == 0 ? 2 : CGame.MaxPlayers;
        return new OnlineSetup(seed, variants[index % variants.Length], seats, MyId: index / 2 % seats);
    }
}
