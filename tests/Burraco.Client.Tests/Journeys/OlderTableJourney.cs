/*
 * Opens the older table through DeveloperScenes or a launch option and drives it by menu clicks,
 * by a ClickPlayer or by its own auto-play. Each test waits until LEVEL_GAME is the current scene
 * before it looks up CBurraco, because the table exists only in that scene. Match state is read
 * from GetCurrentGame and compared with what the screen shows. Choices live in the shared COptions
 * instance, so those that shape a match are set before the scene is opened.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using Burraco.Rules;
using static Burraco.Protocol.ePacketId;

namespace Burraco.Client.Tests;

/// <summary>The older table's scene, played against the computer by clicks alone with its own HUD.</summary>
public sealed class OlderTableJourney
{
    /// <summary>
    /// The two cases differ in both seats and target: two players play towards 1005 points, four
    /// play with a target of 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1005)]
    [InlineData(4, 0)]
    public void AMatchIsPlayedToItsEndAndLeftByTheSheet(int seats, int target)
    {
        // Set before the scene opens, because the match created there must have this many seats.
        using var game = GameDriver.Start();
        (COptions.m_poInstance.m_bSinglePlayerNPlayers, COptions.m_poInstance.m_iSinglePlayerGameScore) = (seats, target);
        DeveloperScenes.Open(DeveloperScenes.SceneGame);
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_GAME);
        var table = Scenes.Root.Find<CBurraco>()!;
        var player = new ClickPlayer(game, ClickTable.Of(table));

        player.PlayMatch();

        var match = table.GetCurrentGame();
        // Compared as a pair, so a failure shows the seat count and the end flag together.
        Assert.Equal((seats, true), (match.m_aPlayers.Length, match.m_bGameOver));
        Assert.Contains(MoveKind.Discarded, player.Moves.Keys);
        Assert.True(game.Shows(eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_TOTALE_PARTITA));
        // The sheet must show the very score that the match holds.
        Assert.True(game.Shows($"{match.m_iNordSudScore}"));
        game.Click(eStrings.TornaAlMenu);
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_MENU);
    }

    [Fact]
    public void WithAutoPlayOnAMatchReachesItsEndWithNoClickOnTheTable()
    {
        using var game = GameDriver.Start();
        (COptions.m_poInstance.m_bSinglePlayerNPlayers, COptions.m_poInstance.m_iSinglePlayerGameScore) = (2, 1005);
        DeveloperScenes.Open(DeveloperScenes.SceneGame);
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_GAME);
        var table = Scenes.Root.Find<CBurraco>()!;
        var match = table.GetCurrentGame();
        // Auto-play has to start switched off, or the click on its option below would turn it off
        // instead of on.
        Assert.Equal(0, COptions.m_poInstance.AUTO_PLAY);
        List<MoveKind> south = [];
        // Keeps only the kinds of move made by player 0; a move by anyone else adds an empty list.
        match.Moved += move => south.AddRange(move.Player == match.m_aPlayers[0] ? [move.Kind] : []);

        OpenPage(game, eStrings.MENU_OPTIONS, eStrings.MENU_OPT_SAVE);
        game.Click(Caption.OlderAutoPlay);
        game.Click(eStrings.MENU_OPT_SAVE);
        Assert.Equal(1, COptions.m_poInstance.AUTO_PLAY);
        // One hand does not reach the target: between two hands the sheet counts the seconds down from 15, and then the next
        // hand is dealt by itself.
        game.WaitUntil(() => match.m_bSessionOver, 3600);
        Assert.False(match.m_bGameOver);
        // The one-second limit catches the countdown at its first value, 15, before it moves on.
        game.WaitUntil(() => game.Shows(ManagerLanguages.L(Caption.TableNextHandIn, 15)), 1);
        game.Wait(5);
        // Five seconds after 15 the sheet must say 10.
        Assert.True(game.Shows(ManagerLanguages.L(Caption.TableNextHandIn, 10)));
        game.Click("X");
        game.WaitUntil(() => !game.Shows(eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_TOTALE_MANO));
        OpenPage(game, eStrings.MENU_REOPEN_SCORESCREEN, eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_TOTALE_MANO);
        // About 10 seconds were left before the sheet was closed and reopened, so 11 is enough
        // only if the countdown kept running meanwhile.
        game.WaitUntil(() => !match.m_bSessionOver, 11);

        game.WaitUntil(() => match.m_bGameOver, 3600);

        // No card was clicked in this test, so these moves of the south player can only come from
        // auto-play.
        Assert.Contains(MoveKind.Melded, south);
        Assert.Contains(MoveKind.Discarded, south);
        Assert.True(game.Shows(eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_TOTALE_PARTITA));
        game.Click(eStrings.TornaAlMenu);
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_MENU);
    }

    [Fact]
    public void TheMenuAsksBeforeLeavingAndItsOptionsAreKeptOnlyBySave()
    {
        using var game = GameDriver.Start(launch: new LaunchOptions { DevScene = DeveloperScenes.SceneGame });
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_GAME);
        var table = Scenes.Root.Find<CBurraco>()!;

        OpenPage(game, eStrings.MENU_INGAME_EXIT, eStrings.SicuroVuoiUscire);
        // The question holds the game still; answering no must release the pause and stay in the
        // scene.
        Assert.True(table.m_bPause);
        game.Click(eStrings.NO);
        Assert.Equal((false, CBurraco.eMenu.MAIN, COptions.LEVEL_GAME), (table.m_bPause, table.m_MenuCurrent, Scenes.CurrentName));

        // Remembered rather than assumed, so the check after going back holds whether the sound
        // began on or off.
        var audio = Connector.pAudio.IsAudioEnabled();
        OpenPage(game, eStrings.MENU_OPTIONS, eStrings.MENU_OPT_SAVE);
        game.Click(eStrings.MENU_OPT_SPEED_FAST);
        game.Click(eStrings.MENU_OPT_AUDIO_OFF);
        game.Click(table.m_szLocaleBack);
        // Back throws away both choices: the speed is still 0, although fast was clicked, and the
        // sound is as before.
        Assert.Equal((0, audio), (COptions.m_poInstance.m_iGameSpeed, Connector.pAudio.IsAudioEnabled()));
        OpenPage(game, eStrings.MENU_OPTIONS, eStrings.MENU_OPT_SAVE);
        game.Click(eStrings.MENU_OPT_SPEED_FAST);
        game.Click(eStrings.MENU_OPT_CARD_SORT);
        game.Click(eStrings.MENU_OPT_SAVE);
        // Fast is speed 2, in memory and in the preferences. The sorting preference is stored the
        // other way round: custom sorting on is written as 0 under CustomSortOff. Reading it with
        // a default of 1 makes a key that was never written fail the check.
        Assert.Equal((2, 2, true, 0), (COptions.m_poInstance.m_iGameSpeed, App.Prefs.GetInt(PrefKeys.Speed),
            COptions.m_poInstance.m_bEnableCustomSort, App.Prefs.GetInt(PrefKeys.CustomSortOff, 1)));

        OpenPage(game, eStrings.MENU_INGAME_POINTS, eStrings.FINALSCORE_PUNTEGGIO_A_TERRA);
        game.Click("X");
        game.WaitUntil(() => !game.Shows(eStrings.FINALSCORE_PUNTEGGIO_A_TERRA));

        OpenPage(game, eStrings.MENU_INGAME_EXIT, eStrings.SicuroVuoiUscire);
        game.Click(eStrings.YES);
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_MENU);
    }

    [Fact]
    public void ConnectedItWearsThePlayersBackgroundOnItsOwnFelt()
    {
        using var game = GameDriver.StartLoggedIn();
        // The background comes with the player's shop items, so the shop has to be ready before
        // the table opens.
        game.WaitUntil(() => ManagerShop.instance.IsShopReady());
        DeveloperScenes.Open(DeveloperScenes.SceneGame);
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_GAME);
        var theme = Customization.instance!;

        game.WaitUntil(() => theme.currentPreset?.presetName == COptions.m_poInstance.myTableBackground);

        // Same instance, not just an equal one: the theme must paint the picture that belongs to
        // this table's own field.
        Assert.Same(Scenes.Root.Find(Customization.FieldName)?.Get<Picture>(), theme.backgroundObject);
        Assert.Equal(CBurraco.ThemeAnchors, theme.anchor.Count);
    }

    /// <summary>Opens a page from the table's menu, and lets it settle for a frame as a person's eye would.</summary>
    private static void OpenPage(GameDriver game, Wording choice, Wording shows)
    {
        game.Click(eStrings.MENU_INGAME_MENU);
        game.Click(choice);
        // The second wording must be one that appears on the opened page and not on the table
        // before it, or the wait ends at once.
        game.WaitUntil(() => game.Shows(shows));
        game.Step();
    }

    [Fact]
    public void AFreshPlayerSitsSouthUnderTheMenusName()
    {
        using var game = GameDriver.Start(launch: new LaunchOptions { DevScene = DeveloperScenes.SceneGame });
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_GAME);
        var table = Scenes.Root.Find<CBurraco>()!;

        // Player 0 is the one who sits south.
        Assert.Equal(Menu.DefaultPlayerName, table.GetCurrentGame().m_aPlayers[0].m_szName);
        Assert.True(game.Shows($"{Menu.DefaultPlayerName} - "));
    }

    [Fact]
    public void AShoutShowsItsBalloonForFiveSecondsWithTheChatSound()
    {
        using var game = GameDriver.Start(launch: new LaunchOptions { DevScene = DeveloperScenes.SceneGame });
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_GAME);
        var table = Scenes.Root.Find<CBurraco>()!;
        // Drops the sounds made while the scene was loading, so the list compared below holds only
        // those of the shout.
        game.Sounds.Clear();

        var shout = new GameActionChat134 { m_ucType = (byte)ChatType.Notice, m_szString = "Server restart soon", m_DateTime = App.Now };
        // The message goes straight to the table's handler as bytes, so no server is needed to
        // receive a notice.
        table.m_Handler.OnMessage(new IncomingMessage(shout.ToMessage(PACKET_SERVER_CHAT).Bytes.ToArray()));
        game.Step();

        Assert.True(game.Shows("Server restart soon"));
        Assert.Equal(["Sounds/WindowsOpen", "Sounds/Chat"], game.Sounds);
        // Together with the frame above this stays just under five seconds; the further 0.4 passes
        // the limit, at about 5.2.
        game.Wait(4.8);
        Assert.True(game.Shows("Server restart soon"));
        game.Wait(0.4);
        Assert.False(game.Shows("Server restart soon"));
    }
}
