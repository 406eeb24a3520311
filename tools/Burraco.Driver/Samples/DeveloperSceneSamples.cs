using Burraco.Client;
using Burraco.Engine;

namespace Burraco.Driver;

/// <summary>The developers' scenes that draw something of their own.</summary>
public static class DeveloperSceneSamples
{
    [Sample("DeveloperScenes/SpriteLab")]
    private static void SpriteLab(GameDriver game) => Open(game, DeveloperScenes.SpriteLab, seconds: 1);

    /// <summary>The laboratory with its sprites turned, faded and scaled, every second one hidden.</summary>
    [Sample("DeveloperScenes/SpriteLab/changed")]
    private static void SpriteLabChanged(GameDriver game)
    {
        Open(game, DeveloperScenes.SpriteLab, seconds: 0.2);
        foreach (var button in new[] { "Hide", "Fade", "Turn", "Scale" })
        {
            game.Click(button);
        }

        game.Wait(0.5);
    }

    [Sample("DeveloperScenes/CardTester")]
    private static void CardTester(GameDriver game) => Open(game, DeveloperScenes.CardTester, seconds: 0.5);

    [Sample("DeveloperScenes/CardTester/rows")]
    private static void CardTesterRows(GameDriver game)
    {
        Open(game, DeveloperScenes.CardTester, seconds: 0.2);
        game.Click("Rows");
        game.Wait(0.3);
    }

    /// <summary>The older table against the computer, once the deal is done.</summary>
    [Sample("DeveloperScenes/SceneGame")]
    private static void SceneGame(GameDriver game) => Open(game, DeveloperScenes.SceneGame, seconds: 20);

    /// <summary>The older table's sheet at the end of a match played by clicks, the cup over the winners.</summary>
    [Sample("DeveloperScenes/SceneGame/over", Device = SampleDevice.Tablet)]
    private static void SceneGameOver(GameDriver game)
    {
        (COptions.m_poInstance.m_bSinglePlayerNPlayers, COptions.m_poInstance.m_iSinglePlayerGameScore) = (4, 0);
        Open(game, DeveloperScenes.SceneGame, seconds: 0);
        new ClickPlayer(game, ClickTable.Of(Scenes.Root.Find<CBurraco>()!)).PlayMatch();
        game.Wait(0.5);
    }

    private static void Open(GameDriver game, string scene, double seconds)
    {
        DeveloperScenes.Open(scene);
        game.WaitUntil(() => Scenes.CurrentName == scene);
        game.Wait(seconds);
    }
}
