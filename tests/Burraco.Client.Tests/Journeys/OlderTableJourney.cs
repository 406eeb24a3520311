using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using Burraco.Rules;
using static Burraco.Protocol.ePacketId;

namespace Burraco.Client.Tests;

/// <summary>The older table's scene, played against the computer by clicks alone with its own HUD.</summary>
public sealed class OlderTableJourney
{
    [Theory]
    [InlineData(2, 1005)]
    [InlineData(4, 0)]
    public void AMatchIsPlayedToItsEndAndLeftByTheSheet(int seats, int target)
    {
        using var game = GameDriver.Start();
        (COptions.m_poInstance.m_bSinglePlayerNPlayers, COptions.m_poInstance.m_iSinglePlayerGameScore) = (seats, target);
        DeveloperScenes.Open(DeveloperScenes.SceneGame);
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_GAME);
        var table = Scenes.Root.Find<CBurraco>()!;
        var player = new ClickPlayer(game, ClickTable.Of(table));

        player.PlayMatch();

        var match = table.GetCurrentGame();
        Assert.Equal((seats, true), (match.m_aPlayers.Length, match.m_bGameOver));
        Assert.Contains(MoveKind.Discarded, player.Moves.Keys);
        Assert.True(game.Shows(eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_TOTALE_PARTITA));
        Assert.True(game.Shows($"{match.m_iNordSudScore}"));
        game.Click(eStrings.TornaAlMenu);
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_MENU);
    }

    [Fact]
    public void AFreshPlayerSitsSouthUnderTheMenusName()
    {
        using var game = GameDriver.Start(launch: new LaunchOptions { DevScene = DeveloperScenes.SceneGame });
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_GAME);
        var table = Scenes.Root.Find<CBurraco>()!;

        Assert.Equal(Menu.DefaultPlayerName, table.GetCurrentGame().m_aPlayers[0].m_szName);
        Assert.True(game.Shows($"{Menu.DefaultPlayerName} - "));
    }

    [Fact]
    public void AShoutShowsItsBalloonForFiveSecondsWithTheChatSound()
    {
        using var game = GameDriver.Start(launch: new LaunchOptions { DevScene = DeveloperScenes.SceneGame });
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_GAME);
        var table = Scenes.Root.Find<CBurraco>()!;
        game.Sounds.Clear();

        var shout = new GameActionChat134 { m_ucType = (byte)ChatType.Notice, m_szString = "Server restart soon", m_DateTime = App.Now };
        table.m_Handler.OnMessage(new IncomingMessage(shout.ToMessage(PACKET_SERVER_CHAT).Bytes.ToArray()));
        game.Step();

        Assert.True(game.Shows("Server restart soon"));
        Assert.Equal(["Sounds/WindowsOpen", "Sounds/Chat"], game.Sounds);
        game.Wait(4.8);
        Assert.True(game.Shows("Server restart soon"));
        game.Wait(0.4);
        Assert.False(game.Shows("Server restart soon"));
    }
}
