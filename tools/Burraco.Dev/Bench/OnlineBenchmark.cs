using Burraco.Client;
using Burraco.Driver;
using Burraco.LocalServer;
using Burraco.Rules;

namespace Burraco.Dev.Bench;

/// <summary>How many frames pass between a click on the pile and the discard lying there, with the server on loopback.</summary>
/// <remarks>The server runs in this process and ticks once in each frame of the game.</remarks>
internal sealed class OnlineBenchmark : IBenchmark
{
    private const int Discards = 40;

    public string Name => "online";

    public IEnumerable<Measurement> Run()
    {
        foreach (var transport in Enum.GetValues<TransportKind>())
        {
            var frames = TimeDiscards(transport);
            yield return new($"click to discard on the pile, {transport}, mean", frames.Average(), "frames");
            yield return new($"click to discard on the pile, {transport}, worst", frames.Max(), "frames");
        }
    }

    private static List<long> TimeDiscards(TransportKind transport)
    {
        var pace = TableSettings.Brisk with { OffersMixing = false };
        using var game = GameDriver.StartLoggedIn(transport: transport, server: options => options with { Tables = pace });
        var client = game.StartOnlineMatch(eRuleType.BURRACO_ITALIAN, target: 100_000, seats: 2, myId: 0);
        var player = new ClickPlayer(game, client.Table);
        List<long> frames = [];
        while (frames.Count < Discards)
        {
            game.WaitUntil(() => player.IsOnTurn);
            if (client.m_iGameStatus == ClientStatus.CLIENT_DRAW_A_CARD)
            {
                player.Draw();
                continue;
            }

            var card = client.m_oMyPlayer!.m_oPlayerCards[0];
            var pile = client.Table.m_oView.DiscardPile_Rect.Center;
            player.Select([card]);
            game.PressAt(pile);

            // The frame that takes the release counts as the first.
            var start = Engine.Time.Frame;
            game.ReleaseAt(pile);
            game.WaitUntil(() => client.m_oDiscardPile.m_oCards.Contains(card));
            frames.Add(Engine.Time.Frame - start);
        }

        return frames;
    }
}
