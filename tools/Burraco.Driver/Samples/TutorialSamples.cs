using Burraco.Client;

namespace Burraco.Driver;

/// <summary>The lesson's first text, and a later one beside the cards.</summary>
public static class TutorialSamples
{
    [Sample(PanelTutorial.Path)]
    private static void Welcome(GameDriver game) => new Pupil(game).Obey(steps: 1);

    [Sample("Table/tutorial-run")]
    private static void FirstRun(GameDriver game) => new Pupil(game).Obey(steps: 5);
}
