/*
 * Plays one screen effect per sample over a dealt table: Show opens the table, waits for the CSnow
 * component, hands it to the sample's callback and lets the effect run.
 */
using Burraco.Client;

namespace Burraco.Driver;

/// <summary>The screen effects over a table, each at its fullest.</summary>
public static class EffectSamples
{
    [Sample("Effects/snow")]
    private static void Snow(GameDriver game) => Show(game, effects => effects.BeginMerryChistmas(bMessage: true), seconds: 9);

    [Sample("Effects/stars")]
    private static void Stars(GameDriver game) => Show(game, effects => effects.BeginStars(bMessage: false));

    [Sample("Effects/confetti")]
    private static void Confetti(GameDriver game) => Show(game, effects => effects.BeginTournamentResult());

    [Sample("Effects/sparkles")]
    private static void Sparkles(GameDriver game) => Show(game, effects => effects.StartEffectPreimpostato());

    /// <summary>
    /// The effect runs for five seconds unless the sample asks otherwise, as the snow does with
    /// nine.
    /// </summary>
    private static void Show(GameDriver game, Action<CSnow> begin, double seconds = 5)
    {
        game.OpenDealtTable();
        begin(game.WaitFor<CSnow>());
        game.Wait(seconds);
    }
}
