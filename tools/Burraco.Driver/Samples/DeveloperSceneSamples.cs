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

    /// <summary>The older table's options, over a hand that the computer plays for the player.</summary>
    [Sample("DeveloperScenes/SceneGame/options")]
    private static void SceneGameOptions(GameDriver game)
    {
        COptions.m_poInstance.AUTO_PLAY = 1;
        Open(game, DeveloperScenes.SceneGame, seconds: 40);
        OpenOlderPage(game, eStrings.MENU_OPTIONS, eStrings.MENU_OPT_SAVE);
    }

    /// <summary>The question before leaving the older table.</summary>
    [Sample("DeveloperScenes/SceneGame/leave")]
    private static void SceneGameLeave(GameDriver game)
    {
        Open(game, DeveloperScenes.SceneGame, seconds: 20);
        OpenOlderPage(game, eStrings.MENU_INGAME_EXIT, eStrings.SicuroVuoiUscire);
    }

    /// <summary>The points so far of a hand that the computer has played for the player for a minute.</summary>
    [Sample("DeveloperScenes/SceneGame/points")]
    private static void SceneGamePoints(GameDriver game)
    {
        COptions.m_poInstance.AUTO_PLAY = 1;
        Open(game, DeveloperScenes.SceneGame, seconds: 80);
        OpenOlderPage(game, eStrings.MENU_INGAME_POINTS, eStrings.FINALSCORE_PUNTEGGIO_A_TERRA);
    }

    private static void OpenOlderPage(GameDriver game, Wording choice, Wording shows)
    {
        game.Click(eStrings.MENU_INGAME_MENU);
        game.Click(choice);
        game.WaitUntil(() => game.Shows(shows));
        game.Wait(0.2);
    }

    private static void Open(GameDriver game, string scene, double seconds)
    {
        DeveloperScenes.Open(scene);
        game.WaitUntil(() => Scenes.CurrentName == scene);
        game.Wait(seconds);
    }
}
