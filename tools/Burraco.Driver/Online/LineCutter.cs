using Burraco.Client;
using Burraco.LocalServer;
using Burraco.Rules;
using Burraco.ServerHarness;

namespace Burraco.Driver;

/// <summary>Cuts the game off at random moments of a match, and knows whether it has come back yet.</summary>
internal sealed class LineCutter(GameDriver game, BadLine line, MirrorCheck mirror, OnlineSetup setup)
{
    private const int RarityWhenLate = 25;

    /// <summary>In how many frames of each kind of moment the cut falls, on average.</summary>
    private static readonly Dictionary<MatchMoment, int> Rarity = new()
    {
        [MatchMoment.Mixing] = 80,
        [MatchMoment.Deal] = 60,
        [MatchMoment.Turn] = 200,
        [MatchMoment.Pozzetto] = 6,
        [MatchMoment.ScoreSheet] = 50,
    };

    private readonly Random random = new(setup.Seed);
    private List<MatchMoment>? planned;
    private CGameClient? abandoned;

    public List<MatchMoment> Done { get; } = [];

    /// <summary>The line was cut, and no new table has been found equal to the server's yet.</summary>
    public bool IsCutOff => abandoned is not null;

    public void Step()
    {
        planned ??= [.. random.GetItems(Enum.GetValues<MatchMoment>(), setup.Drops)];
        var client = CGameClient.m_poInstance;
        if (client != abandoned && client is not null && mirror.LastChecked == client)
        {
            abandoned = null;
        }

        if (IsCutOff || planned.Count == 0 || client is null || mirror.Truth is not { } truth || MomentOf(client, truth) is not { } moment)
        {
            return;
        }

        // A planned moment may never come, so late in the match any will do; and the player deals too seldom to let a mixing pass.
        var isLate = truth.Totals.Zip(truth.MeldPoints, (total, melded) => total + melded).Max() > setup.Target * 2 / 3;
        var isWanted = isLate || moment == MatchMoment.Mixing || planned.Contains(moment);
        if (isWanted && random.Next(isLate ? RarityWhenLate : Rarity[moment]) == 0)
        {
            planned.RemoveAt(Math.Max(0, planned.IndexOf(moment)));
            Done.Add(moment);
            abandoned = client;
            Cut();
        }
    }

    private static MatchMoment? MomentOf(CGameClient client, TableState truth) => truth.Phase switch
    {
        MatchPhase.Mixing => MatchMoment.Mixing,
        MatchPhase.Cutting or MatchPhase.DealingHands or MatchPhase.DealingPozzetti => MatchMoment.Deal,
        MatchPhase.Playing => client.m_iPlayerTakeMazzetto == CGame.Nobody ? MatchMoment.Turn : MatchMoment.Pozzetto,
        MatchPhase.ScoreSheet => MatchMoment.ScoreSheet,
        _ => null,
    };

    /// <summary>Either the line just falls silent, which the game notices late, or the machine sleeps, and it is back at once.</summary>
    private void Cut()
    {
        line.Cut();
        if (random.Next(2) == 0)
        {
            game.Loop.Pause(true);
            game.Clock.Advance(COptions.m_poInstance.MAX_TIME_OUTSIDE_APP);
            game.Loop.Pause(false);
        }
    }
}
