/*
 * Hands each of five rule variants to OnlineSimulation with a fixed seed, mixing seat counts, own
 * seat and transport, and then judges only the result it returns.
 */
using Burraco.Driver;
using Burraco.Rules;
using static Burraco.Rules.eRuleType;

namespace Burraco.Client.Tests;

/// <summary>Whole online matches by clicks, in which the table equals the server's after every frame of play.</summary>
public sealed class OnlineMatchJourney
{
    [Theory]
    [InlineData(BURRACO_ITALIAN, 4, 3, TransportKind.Udp)]
    [InlineData(BURRACO_REALE, 2, 1, TransportKind.Tcp)]
    [InlineData(BURRACO_CHIUSO, 2, 0, TransportKind.Udp)]
    [InlineData(BURRACO_CHIUSO_STBL, 4, 1, TransportKind.Tcp)]
    [InlineData(BURRACO_APERTO, 4, 2, TransportKind.Tcp)]
    public void AMatchIsPlayedToItsReport(eRuleType variant, int seats, int myId, TransportKind transport)
    {
        var result = OnlineSimulation.Play(new OnlineSetup(Seed: 3, variant, seats, myId, transport));

        // The violation doubles as the failure message.
        Assert.True(result.Violation is null, result.Violation);
        // No violation means little if hardly any frames were compared.
        Assert.True(result.Checks > 100, $"Only {result.Checks} frames were compared.");
        MoveKind[] moves = [MoveKind.Drew, MoveKind.TookPile, MoveKind.Melded, MoveKind.Attached, MoveKind.Discarded];
        // Except leaves the kinds of move that never happened.
        Assert.Empty(moves.Except(result.Moves));
    }
}
