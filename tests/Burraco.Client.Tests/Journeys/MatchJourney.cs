/*
 * Plays a full match against computer players, with ClickPlayer making the moves, then checks the
 * result screen and the saved statistics. The match object is kept from the start, so its final
 * scores decide which texts, cup and counter are expected.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Rules;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Client.Tests;

/// <summary>Whole matches against the computer by clicks alone: from the main screen, through the score sheets, and back.</summary>
public sealed class MatchJourney
{
    [Theory]
    [InlineData(4, false, COptions.LEVEL_GAME_WG)]
    [InlineData(2, false, COptions.LEVEL_GAME_WG)]
    [InlineData(4, true, COptions.LEVEL_GAME_WG_MOBILE)]
    public void AMatchIsPlayedToItsEndAndCountedAfterARestart(int seats, bool phone, string scene)
    {
        var options = ReturningPlayer.Options with { Device = new DeviceInfo(phone), Width = phone ? 1366 : 1024 };
        using var game = ReturningPlayer.Start(options);
        var table = game.StartMatch(seats, target: 2005);
        var (match, player) = (table.GetCurrentGame(), new ClickPlayer(game, table));
        Assert.Equal((scene, seats), (Scenes.CurrentName, match.m_aPlayers.Length));

        player.PlayMatch();

        // In pairs the partner may always be first to the pozzetto.
        MoveKind[] moves = [MoveKind.Drew, MoveKind.TookPile, MoveKind.Melded, MoveKind.Attached, MoveKind.Discarded];
        // Except leaves the kinds of move that never happened, so an empty result means each
        // required kind was played.
        Assert.Empty((seats == 2 ? [.. moves, MoveKind.TookMazzetto] : moves).Except(player.Moves.Keys));
        var won = match.m_iNordSudScore > match.m_iEstOvestScore;
        Assert.True(game.Shows(won ? Caption.TableMatchWon : Caption.TableMatchLost));
        Assert.NotNull(Scenes.Find(won ? "CupNordSud" : "CupEstOvest"));
        game.Click(eStrings.MENU_INGAME_EXIT);
        game.WaitForMenu(MAIN);

        game.Restart();
        game.WaitForMenu(MAIN);
        game.Click(eStrings.MENU_SINGLE);
        game.Click(eStrings.SINGLE_PLAYER_STATS);
        var stats = game.WaitForMenu(SINGLE_STATS).m_oSinglePlayer.Stats;
        // Each mode has two neighbouring counters, won then lost. Two seats use mode 2, so slots 4
        // and 5; four seats use mode 5, so slots 10 and 11. A lost match for four thus raises slot
        // 11.
        var mode = seats == 2 ? 2 : 5;
        Assert.Equal((1, 3), (stats[2 * mode + (won ? 0 : 1)], stats.Sum()));
        Assert.Equal(3, game.See().Count(widget => widget.Text == "1"));
        Assert.Empty(game.WebRequests);
    }
}
